namespace Dynasty;

// The rebuke: once a month, free, it costs the person loyalty and prestige (more the weaker the person
// is beside the ruler), and may cost an overbearing official his followers' regard or break a betrothal.
public partial class root
{
    public void infoact2()
    {
        rebuke(infoid);
        showtip(dns.rename(infoid) + dns.af["infoact2t"], "");
        refreshinfoactbt(true);
        refreshinfopreandeff();
        refreshinfogroup3();
    }

    public void rebuke(int pid)
    {
        var p = dns.persons[pid];
        p.addflag(8);
        var king = dns.persons[dns.kingid];
        var k = Math.Min(Math.Max((1f - weakness(p, king)) * 10f, 1f), 10f);
        p.addlo(king.id, -5, false, true);
        p.pre -= (int)k;
        p.addhistory([242, p.rejobint(false), pid, king.id]);
        king.addhistory([243, p.rejobint(false), pid]);
        if (p.bahu())
        {
            shunbahu(p, king);
            return;
        }
        if (p.mo == king.id || dns.rnd.Value() >= k / 10f) return;
        if (p.waitm >= 1 && dns.checklive(p.par))
        {
            var s = dns.persons[p.par];
            // the ruler's child keeps the engagement
            if (s.mo == king.id) return;
            p.addhistory([225, king.id, p.rejobint(false), pid, s.rejobint(false), s.id]);
            p.breakpremarry(true);
            return;
        }
        if (engagedchild(p, king.id) is not { } c) return;
        var betrothed = dns.persons[c.par];
        if (c.getlove(betrothed.id) < 70 || dns.rnd.Value() >= 0.5f) breakchild(p, c, betrothed, king.id);
        else refusebreak(p, c, betrothed, king.id);
    }

    // the ruler's most devoted followers think less of an overbearing official the ruler had to rebuke
    private static void shunbahu(person p, person king)
    {
        foreach (var (k, v) in king.reloyalty.ToList())
            if (v >= 70 && dns.checklive(k)) dns.persons[k].addlo(p.id, -dns.rnd.Range(0, 8), false, true);
    }

    /// <summary>The first living child engaged to a living partner, where neither is a child of the ruler.</summary>
    private static person? engagedchild(person p, int king)
    {
        foreach (var id in p.cds)
        {
            if (!dns.checklive(id)) continue;
            var c = dns.persons[id];
            if (c.waitm < 1 || !dns.checklive(c.par) || c.mo == king || dns.persons[c.par].mo == king) continue;
            return c;
        }
        return null;
    }

    private static void breakchild(person p, person c, person s, int king)
    {
        int[] record = [245, king, p.rejobint(false), p.id, c.id, s.rejobint(false), s.id];
        foreach (var q in new[] { p, c, s }) q.addhistory(record);
        c.breakpremarry(true);
        // the loves are read after the break, so a side that regretted counts with its raised love
        if (c.getlove(s.id) >= 50)
        {
            c.addlo(king, -10, false, true);
            c.addlo(p.id, -10, false, true);
            c.blacknum += dns.rnd.Range(0, 10);
        }
        if (s.getlove(c.id) >= 50)
        {
            s.addlo(king, -10, false, true);
            s.addlo(p.id, -20, false, true);
            s.blacknum += dns.rnd.Range(0, 10);
        }
    }

    private static void refusebreak(person p, person c, person s, int king)
    {
        int[] record = [201, king, p.rejobint(false), p.id, c.id, s.rejobint(false), s.id];
        foreach (var q in new[] { p, c, s }) q.addhistory(record);
        s.addlove(c.id, 30, false);
        dns.addgossip([100, c.id, s.id]);
    }
}
