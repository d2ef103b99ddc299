namespace Dynasty;

// Proposals about the two foreign kingdoms: missions raised by the council, agreements offered by their envoys.
public partial class root
{
    // Per agreement: the foreign ruler's loyalty at which his envoy offers it unasked.
    private static readonly int[] offerbound = [70, 65, 85];

    internal void foreignproposals()
    {
        var pool = dns.rejobtp(9, true, true);
        for (var k = 0; k <= 1; k++)
            if (!dns.flags["onwar" + dns.digits(k)]) foreignproposals(k, pool);
    }

    private void foreignproposals(int k, List<int> pool)
    {
        if (!scan(pool, oftype(16, k)))
            propose(firstwilling(pool, q => loyaltytoruler(q) >= 65 && q.cha is 1 or 2, 0.02f), [16, k], 36);
        var r = kingdomruler(k);
        var lo = dns.getkingdomlo(k);
        if (r != -1 && dns.persons[r].cha is 1 or 2 && dns.ints[kingdomkey(k, "onenvoy")] <= 0 && dns.chance(0.02f)) getenvoy(k);
        // while a mission is under way the council waits for its outcome
        if (missionunderway(k)) return;
        for (var j = 0; j <= 2; j++) agreementproposals(k, j, lo, pool);
        if (scan(pool, oftype(17, k))) return;
        var t = 85 + 10 * k;
        if (!dns.pjobcontain(t)) return;
        var h = dns.pjobp[t].FirstOrDefault(id => dns.checklive(id) && dns.persons[id].sex == 3, -1);
        if (h == -1) return;
        propose(firstwilling(pool, q => q.getloyalty(h) >= 50, 0.02f), [17, k, h], 36);
    }

    private static bool missionunderway(int k)
    {
        for (var j = 0; j <= 4; j++)
            if (dns.flags[kingdomkey(k, "t" + dns.digits(j))]) return true;
        return false;
    }

    // The council sends a mission for agreement j when the kingdom is willing; else its envoy may offer it.
    private void agreementproposals(int k, int j, int lo, List<int> pool)
    {
        if (scan(pool, c => (c[0] == 13 + j || c[0] == 21 + j) && c.Length > 1 && c[1] == k)) return;
        var granted = dns.flags[kingdomkey(k, "s" + dns.digits(j))];
        var made = false;
        if (!granted && getkingdomsc(k, j) >= 60)
        {
            var c = firstwilling(pool, q => loyaltytoruler(q) >= 65, 0.02f);
            propose(c, [13 + j, k], 36);
            made = c != -1;
        }
        if (lo < offerbound[j] || made || granted || dns.ints[kingdomkey(k, "onenvoy")] > 0 || !dns.chance(0.05f)) return;
        addpro(getenvoy(k), [21 + j, k], 6);
    }

    /// <summary>Kingdom <paramref name="i"/> sends an envoy to the court, a man of its court or a new one; returns his id.</summary>
    public int getenvoy(int i)
    {
        var prince = 10 * i + 81;
        var agent = dns.ints[kingdomkey(i, "t4")];
        var id = dns.pjobp.TryGetValue(prince, out var list)
            ? list.FirstOrDefault(p => dns.checklive(p) && p != agent && dns.persons[p].age >= 18 && dns.persons[p].sex == 3, -1)
            : -1;
        if (id == -1)
        {
            id = dns.creatperson(3, i + 8, dns.rnd.Range(18, 40));
            var made = dns.persons[id];
            made.pjob = 10 * i + 86;
            made.addhistory([i == 0 ? 5 : 7]);
        }
        dns.ints[kingdomkey(i, "onenvoy")] = 6;
        var envoy = dns.persons[id];
        envoy.addhistory([340, envoy.rejobint(false), id]);
        envoy.pjob = i == 0 ? 82 : 92;
        envoy.pos = 0;
        dns.addevent([23, i, id]);
        dns.historyon(dns.kingid, [341, i, id]);
        return id;
    }
}
