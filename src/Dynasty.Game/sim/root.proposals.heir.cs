namespace Dynasty;

// While the heir's or the principal consort's title stands empty, the court and the title-11 holders
// put forward the daughter or the consort they favour.
public partial class root
{
    internal void heirproposals()
    {
        if (dns.pjobcontain(9)) return;
        foreach (var c in familypool())
        {
            var d = dns.persons[c].supportp();
            if (d != -1 && !isopen(1, d) && dns.chance(0.1f)) addpro(c, [1, d], 120);
        }
    }

    internal void consortproposals()
    {
        if (dns.pjobcontain(1)) return;
        var consorts = new List<int>();
        for (var t = 2; t <= 5; t++)
            if (dns.pjobcontain(t)) consorts.Add(dns.repjobp(t));
        if (consorts.Count == 0) return;
        var top = highest(consorts, id => dns.persons[id].pre);
        var weak = top != -1 && (int)dns.persons[top].pre >= 50;
        foreach (var c in familypool())
        {
            var (choice, strong) = consortchoice(dns.persons[c], consorts, weak ? top : -1);
            if (choice == -1 || isopen(2, choice)) continue;
            var draw = dns.rnd.Value();
            if (draw < 0.02f || (strong && draw < 0.1f)) addpro(c, [2, choice], 120);
        }
    }

    // The court and the title-11 holders, without the ruler's own children and without one place of each proposer.
    private static List<int> familypool()
    {
        var pool = dns.rejobtp0();
        if (dns.pjobp.TryGetValue(11, out var t11)) pool.AddRange(t11);
        var king = dns.kingid;
        if (dns.persons.TryGetValue(king, out var r))
            foreach (var c in r.cds) pool.Remove(c);
        foreach (var p in dns.pros.Values) pool.Remove(p.pid);
        return pool;
    }

    // The consort a candidate is attached to by loyalty or love; else the most esteemed one, weakly.
    private static (int choice, bool strong) consortchoice(person q, List<int> consorts, int weakchoice)
    {
        var l = highest(consorts, id => q.getloyalty(id));
        var v = highest(consorts, id => q.getlove(id));
        var lo = l == -1 ? 0 : q.getloyalty(l);
        var lv = v == -1 ? 0 : q.getlove(v);
        if (lo >= 60 && dns.persons[l].pre >= 10) return (l, true);
        if (lv >= 60 && dns.persons[v].pre >= 10) return (v, true);
        if (lo >= 90) return (l, true);
        if (lv >= 90) return (v, true);
        return (weakchoice, false);
    }

    // The first of the highest value above 0; −1 when none is above 0.
    private static int highest(List<int> ids, Func<int, float> value)
    {
        int best = -1;
        var top = 0f;
        foreach (var id in ids)
        {
            var x = value(id);
            if (x <= top) continue;
            best = id;
            top = x;
        }
        return best;
    }
}
