/*
 * Plays out asking the person in tofaceid to stay the night. act2 has nightrow choose a row of
 * nightrows; a row of cost -1 is paid for and passes through nightfavour, then the line is spoken,
 * and night records the event, adds love and runs jealousy and conception. The scene ends in
 * act2_0, which still reads tofaceid, so the meeting must stay open until then. nightrows,
 * nightrow and nightfavour share the row numbers and must change together.
 */
using Dynasty.Engine.Platform;

namespace Dynasty;

// The night: the person met is asked to stay; the answer goes by standing, feelings, bonds and who else is
// there. An accepted night costs one action point at a finished residence, three elsewhere, marks the
// ruler's favour, may begin a child, stirs jealousy, and ends with the morning after.
public partial class root
{
    /// <summary>
    /// A cost of -1 stands for nightcost, read when act2 runs. The rows that have it are exactly
    /// the accepted ones, so a refusal is free. Row 6 may add no love at all, its range being 0 to
    /// 2, and row 7 has no replies here and draws from nightlines.
    /// </summary>
    private static readonly Wooing[] nightrows =
    [
        new(0, false, 0, 0, every(2484)),
        new(-1, true, 1, 9, fromcha(460, 2243)),
        new(0, false, 0, 0, fromcha(459, 2247)),
        new(0, false, 0, 0, fromcha(460, 2251)),
        new(-1, true, 1, 9, fromcha(3, 2084)),
        new(-1, true, 0, 2, fromcha(3, 2332)),
        new(-1, true, 1, 9, null),
        new(0, false, 0, 0, fromcha(459, 2096)),
        new(0, false, 0, 0, fromcha(2315, 2088)),
    ];

    private static bool favoured(person t) => t.flags.Contains(5);

    /// <summary>
    /// Used by row 7 only. Several favoured cases have a twin further down with the same pjob or
    /// job test, so the narrower case is listed first. night sets flag 5 only after the line is
    /// drawn, so a person who comes without it is answered as not favoured this time.
    /// </summary>
    private static readonly LineCase[] nightlines =
    [
        new((_, t, l) => l <= 29 && wedtoruler(t), 3, null, four(2100)),
        new((r, t, _) => r.atownwedding(t), 454, null, four(2171)),
        new((_, t, _) => favoured(t) && wedtoruler(t), 446, null, four(2108)),
        new((_, t, _) => favoured(t) && t.pjob is >= 80 and <= 89, 446, null, four(2112)),
        new((_, t, _) => favoured(t) && t.pjob is >= 90 and <= 99, 446, null, four(2116)),
        new((_, t, _) => favoured(t) && t.pjob >= 110, 446, null, four(2299)),
        new((_, t, _) => favoured(t) && presetcol(t) != -1, 446, four(2283), null),
        new((_, t, _) => favoured(t) && t.jobl > 5, 446, null, four(2124)),
        new((_, t, _) => favoured(t) && t.jobl < 1 && t.job == 9, 446, null, [[2166], [2166], [2166], [2166]]),
        new((_, t, _) => favoured(t) && t.jobl < 1 && t.job is 6 or 7 or 8, 446, null, four(2167)),
        new((_, t, _) => favoured(t) && t.jobl < 1, 446, null, four(2128)),
        new((_, t, _) => favoured(t), 446, null, four(2120)),
        new((_, t, _) => t.job == 9, 454, null, [[2165], [2165], [2165], [2165]]),
        new((_, t, _) => presetcol(t) != -1, 454, four(2287), null),
        new((_, t, _) => t.pjob is >= 80 and <= 89, 454, null, four(2112)),
        new((_, t, _) => t.pjob is >= 90 and <= 99, 454, null, four(2116)),
        new((_, t, _) => t.pjob >= 110, 454, null, four(2303)),
        new((_, _, _) => true, 454, null, four(2104)),
    ];

    /// <summary>The row of the night's table that applies, numbered from 1.</summary>
    private int nightrow(person t, int love, int loyalty, int accused)
    {
        var alone = toface.Count == 1;
        var near = love > 69 || wedtoruler(t);
        if (kinofdead(t)) return 1;
        if (t.bahu() && near && alone) return 2;
        if (t.bahu() && near) return 3;
        if (t.bahu()) return 4;
        // An accused value counts only when the person is alone. With two in toface, pjob 3 and
        // loyalty 20, the same person falls through to row 8.
        if (accused != -1 && alone) return 5;
        if (t.pjob < 0) return 6;
        if ((loyalty >= 0 || wedtoruler(t)) && toface.Count < 2) return 7;
        // Row 8 is for someone who passes the loyalty test but is not alone; row 9 is for negative
        // loyalty in a person not wed to the ruler, alone or in company.
        return loyalty >= 0 || wedtoruler(t) ? 8 : 9;
    }

    public virtual void act2()
    {
        var t = dns.persons[tofaceid];
        var king = ruler;
        var cost = nightcost;
        var (love, loyalty, accused) = (lovek(t), loyk(t), t.checkfamionls(true));
        var row = nightrow(t, love, loyalty, accused);
        var rule = nightrows[row - 1];
        if (rule.cost == -1)
        {
            // Checked before any effect, so a night that can't be paid for leaves loyalty, love
            // and history as they were.
            if (hp < cost)
            {
                showtip(dns.af["nohp"], "");
                // the tour's night can't be had today: its pointer goes on to the meeting's way out, as after the night
                if (dns.flags["ontutor"] && dns.flags["tutor22"] && !dns.flags["tutor230"]) tutor23();
                return;
            }
            hp -= cost;
            nightfavour(t, row, accused);
        }
        var n = rule.pools == null ? drawline(nightlines, t, love) : drawtalk(byspeaker(t, rule.pools));
        showtofacetalk([n == 2087 ? talkaround(n, dns.af[dns.numkey("srela", accused)]) : talk(n)]);
        if (rule.accepted) night(t, king, dns.rnd.Range(rule.low, rule.high + 1));
        checkothers();
    }

    /// <summary>What an accepted night's row adds before the line: loyalty, or the accused relative's hold.</summary>
    private static void nightfavour(person t, int row, int accused)
    {
        var king = dns.kingid;
        if (row == 2) t.addlo(king, 1, false, true);
        if (row == 5)
        {
            t.pfami = t.checkfamionlsid(true);
            t.addhistory([873, t.rejobint(false), t.id, accused, t.pfami]);
        }
        // Row 6 gets nothing from this method.
        if (row != 7) return;
        // The tour's first row 7 night gives a flat 10 loyalty. tutor310 makes that happen once;
        // other row 7 nights give 0 to 4 to a person wed to the ruler and 2 to anyone else.
        if (dns.flags["ontutor"] && !dns.flags["tutor310"])
        {
            dns.flags["tutor310"] = true;
            DebugLog.Log("31");
            t.addlo(king, 10, false, true);
            return;
        }
        t.addlo(king, wedtoruler(t) ? dns.rnd.Range(0, 5) : 2, false, true);
    }

    private void night(person t, person king, int gain)
    {
        t.addflag(5);
        t.sexnum++;
        var st = t.rejobint(false);
        t.addhistory([237, st, t.id, king.id]);
        king.addhistory([238, st, t.id]);
        dns.checkflag9(t);
        t.addlove(king.id, gain, false);
        // Consorts are gone through only when t is wed to the ruler, admirers in either case.
        if (wedtoruler(t)) jealousconsorts(t);
        jealousadmirers(t, king);
        conceive(t, king);
        if (dns.flags["ontutor"] && !dns.flags["tutor230"])
        {
            dns.flags["tutor230"] = true;
            DebugLog.Log("230");
            panel("tutor22").SetActive(false);
        }
        // act2_0 is named here by a string, so renaming the method means changing this text too.
        showwaitclick("act2_0", true);
    }

    private static void jealousconsorts(person t)
    {
        var king = dns.kingid;
        foreach (var w in dns.getallwife())
        {
            var wife = dns.persons[w];
            if (wife.getlove(king) < 70) continue;
            // The upper ends are left out, so blacknum rises by 0 to 2 and loyalty toward t falls
            // by 1 or 2.
            wife.blacknum += dns.rnd.Range(0, 3);
            wife.addlo(t.id, -dns.rnd.Range(1, 3), false, true);
        }
    }

    private static void jealousadmirers(person t, person king)
    {
        // The loop walks a copy, so a change to relove while it runs can't break the enumeration.
        foreach (var (aid, love) in king.relove.ToArray())
        {
            if (love < 70 || !dns.checklive(aid) || aid == t.id) continue;
            var a = dns.persons[aid];
            // An admirer must match t in ishougong() and be at least 18, and then reacts one time
            // in ten. The rise in blacknum can still be 0, but the record is written regardless.
            if (a.ishougong() != t.ishougong() || a.age < 18 || !dns.chance(0.1f)) continue;
            a.blacknum += dns.rnd.Range(0, 5);
            a.addhistory([522, t.rejobint(false), t.id, a.rejobint(false), aid]);
        }
    }

    private static void conceive(person t, person king)
    {
        // Two draws must succeed, the first at one in ten and the second against pregran(): at 0.5
        // that makes about 5 nights in 100. A child already on the way rules it out.
        if (!dns.chance(0.1f) || t.checkpreg(true) || !(dns.rnd.Value() < t.pregran())) return;
        t.addflag(10);
        if (wedtoruler(t)) return;
        // Reached only for a person not wed to the ruler, for whom par0 keeps the ruler's id; one
        // wed to the ruler gets flag 10 alone.
        t.addflag(1);
        t.par0 = king.id;
    }

    /// <summary>The morning after: the face-to-face screen closes, the person speaks on the card, a tip tells of the night.</summary>
    public void act2_0()
    {
        var t = dns.persons[tofaceid];
        panel("infotoface").SetActive(false);
        int[][] mornings = [[454], [429, 461, 465], [430, 462, 466], [431, 463, 467], [432, 464, 468]];
        var line = talk(drawtalk(byspeaker(t, mornings)));
        // When no card of the person is shown beneath, the line is dropped, but the tip still
        // appears.
        if (moveface(t.id) is { } card) showtalk(line, card.Find("talk")!);
        // Closes the meeting only after t has been read from it; the tip below relies on t alone.
        tofaceid = -1;
        var next = "";
        // Only the first morning of the tour passes a next step to the tip; otherwise it stays
        // empty.
        if (dns.flags["ontutor"] && !dns.flags["tutor23"])
        {
            dns.flags["tutor23"] = true;
            DebugLog.Log("23");
            next = "tutor23";
        }
        showtip(dns.af["sleep0"] + dns.rename(t.id) + dns.af["sleep1"], next);
    }
}
