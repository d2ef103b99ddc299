using Dynasty.Engine.Platform;

namespace Dynasty;

// Taking a consort: one rule decides whether the person enters the palace at the bottom of the consort
// ladder and tells why; the panel reports it with a tip, the meeting with the person's own answer and the
// jealousy of those present. Only an accepted proposal costs its two action points.
public partial class root
{
    private const int consortcost = 2;

    /// <summary>The result codes that mean the person was taken.</summary>
    private static readonly int[] takencodes = [0, 2, 6, 8, 13];

    /// <summary>Asks <paramref name="pid"/> to become a consort of title <paramref name="type"/> (6 or 19); the result code says how it went.</summary>
    public int takewife(int type, int pid)
    {
        return proposewife(type, pid);
    }

    private int proposewife(int type, int pid)
    {
        if (hp < consortcost)
        {
            showtip(dns.af["nohp"], "");
            return -5;
        }
        var p = dns.persons[pid];
        var king = ruler;
        var c = p.checkfamionls(true);
        if (p.bahu()) return 1;
        if (c != -1)
        {
            hp -= consortcost;
            var rel = p.checkfamionlsid(true);
            p.pfami = rel;
            p.addhistory([247, p.rejobint(false), pid, c, rel, type]);
            dns.takewife0(type, pid);
            return 0;
        }
        if (p.getloyalty(king.id) < 0)
        {
            p.addhistory([75, p.rejobint(false), pid]);
            return 12;
        }
        if (p.tags.Contains(18) && p.par0 == king.id)
        {
            hp -= consortcost;
            dns.takewife0(type, pid);
            p.addhistory([250, p.rejobint(false), pid, king.id, type]);
            p.addlove(king.id, 30, false);
            consortgain(p, type);
            return 2;
        }
        if (dns.checklive(p.par) && p.par != king.id && boundtopartner(p) is { } bound) return bound;
        if (p.jobl is >= 1 and <= 5) return 1;
        var f = p.reseteff();
        if (type == 6 && f >= 200)
        {
            p.addlo(king.id, -5, false, false);
            return 5;
        }
        var g = p.getlove(king.id);
        if (g >= 70 || g >= 50 && p.flags.Contains(5))
        {
            hp -= consortcost;
            dns.takewife0(type, pid);
            p.addhistory([251, p.rejobint(false), pid, type]);
            p.addlove(king.id, 30, false);
            consortgain(p, type);
            return 6;
        }
        if (p.love.Any(e => e.Key != king.id && e.Value >= 70)) return 7;
        var t = type == 19 && f < 500 ? 30 : 50;
        if (p.jobl != 0 || p.getloyalty(king.id) < t || !parentloyal(p.fa, t) || !parentloyal(p.mo, t)) return 9;
        hp -= consortcost;
        consortgain(p, type);
        var orphan = p.fa == -1 && p.mo == -1;
        p.addhistory([orphan ? 818 : 252, p.rejobint(false), pid, type]);
        dns.takewife0(type, pid);
        p.addlove(king.id, 30, false);
        return orphan ? 13 : 8;
    }

    /// <summary>A refusal for a living partner who is not the ruler: 4 when married, 3 when the betrothal holds; null when it gives way.</summary>
    private static int? boundtopartner(person p)
    {
        if (p.waitm < 1) return 4;
        if (p.tags.Contains(11)) return 3;
        if (p.getlove(dns.kingid) <= 69 && (p.getlove(p.par) > 49 || p.getloyalty(p.par) > 49)) return 3;
        return null;
    }

    // a parent on record, living or dead, must be loyal enough too
    private static bool parentloyal(int id, int t) => id == -1 || !dns.persons.TryGetValue(id, out var q) || q.getloyalty(dns.kingid) >= t;

    /// <summary>The loyalty a new consort gains: the title's weight over the post's, for one weaker than the ruler; at least 1.</summary>
    private static void consortgain(person p, int type)
    {
        var king = dns.persons[dns.kingid];
        // a ruler of no power counts everyone as his equal, not a division by zero
        var q = king.eff > 0 ? p.eff / king.eff : 1;
        var post = dns.jobstate.TryGetValue(p.job, out var js) ? js[2] : 0;
        var k = (dns.pjobstate[type][2] - post) * (1 - q);
        p.addlo(king.id, k > 0 ? k : 1, false, true);
    }

    public void infoact5() => takewifeinfoact(6);

    public void infoact6() => takewifeinfoact(19);

    /// <summary>The panel's proposal to the shown person: a tip with the answer, the panel drawn again when taken.</summary>
    public void takewifeinfoact(int type)
    {
        var pid = infoid;
        var res = takewife(type, pid);
        if (res == -5) return;
        var func = "";
        if (res == 8 && dns.flags["ontutor"] && !dns.flags["tutor17"])
        {
            DebugLog.Log("17");
            dns.flags["tutor17"] = true;
            panel("tutor16").SetActive(false);
            func = "tutor17";
        }
        showtip(dns.rename(pid) + dns.af[dns.numkey("infoact5t", res)], func);
        if (takencodes.Contains(res)) showinfo(pid);
    }

    public void act7() => faceconsort(6);

    public void act8() => faceconsort(19);

    private void faceconsort(int type)
    {
        if (hp > 1) takewifeact(type);
        else showtip(dns.af["nohp"], "");
    }

    // the faced person's answer: the tag-16 line, then one per character, by result code
    private static readonly Dictionary<int, (int marked, int bycha)> consortreplies = new()
    {
        [0] = (2309, 2183), [1] = (2310, 2271), [2] = (2309, 2191), [3] = (2310, 2195), [4] = (2310, 2199),
        [5] = (2310, 2203), [6] = (2309, 2207), [7] = (2310, 2211), [8] = (2309, 2215), [9] = (2310, 2187),
        [12] = (2310, 2311), [13] = (2309, 2215),
    };

    /// <summary>The proposal face to face: the person answers aloud, and whoever loves the ruler or is wed to him takes it ill.</summary>
    public void takewifeact(int type)
    {
        var pid = tofaceid;
        var res = takewife(type, pid);
        var p = dns.persons[pid];
        if (consortreplies.TryGetValue(res, out var line)) say(p.tags.Contains(16) ? line.marked : line.bycha + chacol(p));
        refreshtofacebt();
        if (toface.Count < 2) return;
        var king = ruler;
        foreach (var k in toface.ToArray())
        {
            if (k == pid) continue;
            var o = dns.persons[k];
            if (o.getlove(king.id) <= 69 && !wedtoruler(o)) continue;
            o.addlo(king.id, dns.rnd.Range(-14, -4), false, false);
            o.addlove(king.id, dns.rnd.Range(-6, 0), false);
            if (moveface(k) is not { } card) continue;
            var bubble = card.Find("talk")!;
            bubble.Image!.Color = rgba(dns.normalc);
            showtalk(talk(p.tags.Contains(16) ? 1107 : 425 + chacol(p)), bubble);
        }
    }
}
