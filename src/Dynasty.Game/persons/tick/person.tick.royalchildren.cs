using static Dynasty.latestep;

namespace Dynasty;

// A child of the ruler asks by petition for a foster parent among the high officials and for a
// companion among the young people of the capital it loves or trusts; the ruler answers later.
public partial class person
{
    internal bool tickroyalchildren(TickCtx t)
    {
        if (mo != dns.kingid || age < 6) return false;
        if (!dns.checklive(ma) && age <= 30 && chance(0.1f)) askfosterparent();
        if ((!dns.checklive(fr0) || !dns.checklive(fr1)) && age <= 20 && chance(0.1f)) askcompanion();
        return false;
    }

    private void askfosterparent()
    {
        Func<person, float> measure = sex == 4 && chance(0.8f) ? p => p.eff
            : chance(0.3f) ? p => p.pre
            : skills0 < skills1 ? p => p.skill1 : p => p.skill0;
        var best = 0f;
        var candidate = -1;
        foreach (var x in dns.allofficer)
        {
            var k = of(x);
            if (x == id || k.getloyalty(id) < 0 || k.age <= age || getloyalty(x) < 0) continue;
            var v = measure(k);
            if (v <= best) continue;
            best = v;
            candidate = x;
        }
        if (candidate != -1) dns.addapply(3, [9, id, candidate]);
    }

    private void askcompanion()
    {
        var (loved, bestlove) = bestcompanion(love, _ => true);
        var king = dns.kingid;
        var (trusted, bestloy) = bestcompanion(loyalty, k => k.mo != king && k.getloyalty(id) >= 0);
        if (loved != -1 && bestloy - 20 <= bestlove) dns.addapply(3, [8, id, loved]);
        else if (trusted != -1) dns.addapply(3, [8, id, trusted]);
    }

    // The key with the highest stored value above 0 among the free young people at the capital.
    private (int who, int best) bestcompanion(FeelingDictionary map, Func<person, bool> test)
    {
        int best = 0, who = -1;
        foreach (var (x, v) in map)
        {
            if (!dns.checklive(x) || x == id) continue;
            var k = of(x);
            if (k.isfr() || k.pos != 0 || k.age < 5 || Math.Abs(k.age - age) > 5) continue;
            if (!test(k) || v <= best) continue;
            best = v;
            who = x;
        }
        return (who, best);
    }
}
