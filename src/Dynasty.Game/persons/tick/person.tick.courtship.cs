using static Dynasty.latestep;

namespace Dynasty;

public partial class person
{
    /// <summary>How a courtship of the loved one ends the month's courtship step.</summary>
    private enum courtend { done, eloped, familymatch }

    /// <summary>
    /// The courtship step: a marriageable adult courts its loved one, or its family head looks for a
    /// match among the families of its loyal followers. True when the person eloped.
    /// </summary>
    internal bool tickcourtship(TickCtx t)
    {
        if (!canmarry(false) || !chance(0.1f) || age < 18) return false;
        if (dns.checklive(t.lover) && t.lover != dns.kingid)
        {
            var end = new courtship(this, t).run();
            if (end == courtend.eloped) return true;
            if (end == courtend.done) return false;
        }
        headsmatch(t);
        return false;
    }

    // The family head betroths the person to the strongest free person in its followers' families.
    private void headsmatch(TickCtx t)
    {
        if (ismarried(true) || ishougong() || isking(mo) || t.boss == id) return;
        if (!chance(0.1f)) return;
        var g = of(t.boss);
        var sponsors = new List<int>();
        var cands = new List<int>();
        foreach (var (k, v) in g.loyalty.ToList())
        {
            if (v < 50 || !dns.checklive(k) || of(k).getloyalty(t.boss) < 50) continue;
            foreach (var m in followerfamily(of(k)))
            {
                if (!matchable(m, k)) continue;
                sponsors.Add(k);
                cands.Add(m);
            }
        }
        int best = 0, pick = -1;
        for (var i = 0; i < cands.Count; i++)
        {
            var e = of(cands[i]).eff;
            if (e <= best) continue;
            best = e;
            pick = i;
        }
        if (pick == -1) return;
        person p = of(sponsors[pick]), c = of(cands[pick]);
        if (!c.canmove(false) && !canmove(false) && c.pos != pos) return;
        dns.addgossip([143, id, c.id]);
        write([715, st(g), g.id, st(p), p.id, id, c.id], this, c, g, p == c ? null : p);
        dns.premarry(id, c.id, true);
    }

    // the follower, its children, then its grandchildren in the order of its children
    private static List<int> followerfamily(person k)
    {
        var all = new List<int> { k.id };
        all.AddRange(k.cds);
        foreach (var c in k.cds) all.AddRange(of(c).cds);
        return all;
    }

    // A follower who loves somebody else is not offered; its descendants are, whatever they love.
    private bool matchable(int m, int follower)
    {
        if (!dns.checklive(m)) return false;
        var x = of(m);
        if (x.ismarried(true) || x.ishougong() || !x.checkcanlovewithage(id, false, 5)) return false;
        if (x.isrebel() || x.pjob < 0 || x.isjian() || isking(x.mo)) return false;
        var loves = x.findlove();
        return m != follower || loves == -1 || loves == id;
    }
}
