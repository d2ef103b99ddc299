/*
 * Settles one attempt to court the person in tofaceid. act1 reads love, loyalty and the accused
 * value, courtrow turns them into a row number, and courtrows gives that row's cost, acceptance,
 * gain range and replies; a row without replies of its own goes on to courtlines. Row numbers tie
 * the parts together: inserting or moving a row means changing courtrow's returns and act1's tests
 * for rows 5, 9 and 11 as well.
 */
namespace Dynasty;

// Courting the person met: the answer goes by the person's standing toward the ruler, feelings, bonds and
// the occasion; most answers cost an action point, an acceptance raises love, and those present react.
public partial class root
{
    /// <summary>
    /// act1 reads row n at index n - 1. Rows 4 and 9 cost a point though they refuse, and row 11's
    /// gain is drawn in act1 itself, not from the range given here.
    /// </summary>
    private static readonly Wooing[] courtrows =
    [
        new(0, false, 0, 0, every(2484)),
        new(1, true, 1, 9, fromcha(446, 2316)),
        new(1, true, 1, 4, fromcha(446, 2324)),
        new(1, false, 0, 0, fromcha(459, 2320)),
        new(1, true, 1, 4, [[3], [2076, 2077], [2078, 2079], [2080, 2081], [2082, 2083]]),
        new(1, true, 1, 2, fromcha(3, 2328)),
        new(0, false, 0, 0, fromcha(2315, 2004)),
        new(1, true, 1, 9, fromcha(454, 2148)),
        new(1, false, 0, 0, fromcha(459, 2144)),
        new(0, false, 0, 0, fromcha(459, 2152)),
        new(1, true, 1, 9, null),
        new(0, false, 0, 0, fromcha(459, 2008)),
    ];

    /// <summary>
    /// Consulted for row 11 only, with l as the person's love. The last test is always true, so
    /// there is a case for whoever fits nothing above. In "jobl &lt; 1 &amp;&amp; job is 6 or 7 or
    /// 8" the numbers form one pattern, so jobl &lt; 1 is required for all three.
    /// </summary>
    private static readonly LineCase[] courtlines =
    [
        new((_, t, l) => (l < 30 && (wedtoruler(t) || t.flags.Contains(5))) || (l is >= 30 and < 50 && t.flags.Contains(5)), 3, null, pairs(2020, 32)),
        new((_, t, _) => t.pjob is >= 80 and <= 89, 446, null, pairs(2024, 32)),
        new((_, t, _) => t.pjob is >= 90 and <= 99, 446, null, pairs(2028, 32)),
        new((_, t, _) => t.pjob >= 110, 446, null, [[2291, 2292], [2293, 2294], [2295, 2296], [2297, 2298]]),
        new((_, t, l) => l >= 30 && (wedtoruler(t) || (l >= 50 && t.flags.Contains(5))), 446, [[2469, 2479], [2470, 2471], [2472, 2473], [2474, 2475]], pairs(2012, 32)),
        new((_, _, l) => l >= 70, 446, [[2461, 2462], [2463, 2464], [2465, 2466], [2467, 2468]], pairs(2016, 32)),
        new((_, t, _) => presetcol(t) != -1, -1, [[2275, 2276], [2277, 2278], [2279, 2280], [2281, 2282]], null),
        new((_, t, _) => t.jobl > 5, 459, null, pairs(2036, 32)),
        new((_, t, _) => t.jobl < 1 && t.job is 6 or 7 or 8, 454, null, [[2156, 2157], [2158, 2159], [2160, 2161], [2162, 2163]]),
        new((_, t, _) => t.jobl < 1 && t.job == 9, 3, null, [[2164], [2164], [2164], [2164]]),
        new((_, t, _) => t.jobl < 1, 454, null, pairs(2040, 32)),
        new((_, _, _) => true, 454, null, pairs(2032, 32)),
    ];

    /// <summary>The row of the court act's table that applies, numbered from 1.</summary>
    private int courtrow(person t, int love, int loyalty, int accused)
    {
        var king = dns.kingid;
        var free = t.islove(king) && (!t.ismarried(false) || wedtoruler(t));
        // The first match returns, so the order sets the priority: bahu() with love 75 and an
        // accused value gives row 2, not 5, and a pjob below 0 gives row 6 even when loyalty is
        // negative.
        if (kinofdead(t)) return 1;
        if (t.bahu() && love >= 70) return 2;
        if (t.bahu() && (free || t.tags.Contains(12))) return 3;
        if (t.bahu()) return 4;
        if (accused != -1) return 5;
        if (t.pjob < 0) return 6;
        if (loyalty < 0) return 7;
        if (atownwedding(t)) return love >= 70 ? 8 : 9;
        if (onparty && gatheringtype == 11) return 10;
        // Without tag 12, someone married to another than the ruler gets row 11 only if islove
        // holds and love is at least 70.
        if (t.tags.Contains(12) || (t.islove(king) && (love > 69 || !t.ismarried(false) || wedtoruler(t)))) return 11;
        return 12;
    }

    public virtual void act1()
    {
        if (tofaceid == -1 || dns.kingid == -1) return;
        var t = dns.persons[tofaceid];
        var king = ruler;
        var (love, loyalty, accused) = (lovek(t), loyk(t), t.checkfamionls(true));
        var row = courtrow(t, love, loyalty, accused);
        var rule = courtrows[row - 1];
        if (rule.cost == 1)
        {
            // The row is chosen before this check, so an answer that costs nothing is still given
            // at 0 points; leaving here means no line, no record and no change of love.
            if (hp < 1)
            {
                showtip(dns.af["nohp"], "");
                return;
            }
            hp -= 1;
        }
        // Range leaves out its upper end, hence high + 1: row 6 gives 1 or 2. Row 11 gives 1 to 9,
        // but only 1 or 2 for job 9.
        var gain = !rule.accepted ? 0 : row == 11 ? dns.rnd.Range(1, t.job == 9 ? 3 : 10) : dns.rnd.Range(rule.low, rule.high + 1);
        if (row == 5) t.addhistory([873, t.rejobint(false), t.id, accused, t.checkfamionlsid(true)]);
        // Row 9 takes 6 to 15 points of loyalty on top of the action point.
        if (row == 9) t.addlo(king.id, dns.rnd.Range(-15, -5), false, false);
        var n = rule.pools == null ? drawline(courtlines, t, love) : drawtalk(byspeaker(t, rule.pools));
        var line = n switch
        {
            2076 or 2078 or 2080 or 2082 => talkaround(n, dns.af[dns.numkey("srela", accused)]),
            2031 => talkaround(n, dns.named(dns.helps["dname"])),
            _ => talk(n),
        };
        showtofacetalk([line]);
        var st = t.rejobint(false);
        var at = actplace;
        var (rcode, tcode) = (rule.accepted, onparty) switch
        {
            (true, true) => (254, 256),
            (true, false) => (255, 257),
            (false, true) => (258, 260),
            _ => (259, 261),
        };
        king.addhistory([rcode, st, t.id, at]);
        t.addhistory([tcode, st, t.id, king.id, at]);
        // The row was chosen with the love read at the start, so this gain first counts at the
        // next attempt.
        if (rule.accepted) t.addlove(king.id, gain, false);
        checkothers();
    }
}
