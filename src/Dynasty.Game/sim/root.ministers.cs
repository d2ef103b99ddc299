namespace Dynasty;

// The foreign princes at the capital court the ministers, and the ministers deal with one another.
public partial class root
{
    // The foreign courts' hostages at the capital.
    private static readonly int[] hostagetitles = [85, 95];

    /// <summary>The holders of the court's minister posts (the provincial and army heads left out), post by post.</summary>
    private static List<int> ministerlist()
    {
        var m = new List<int>();
        foreach (var office in dns.minister)
            if (office < 300 && dns.jobcontain(office)) m.AddRange(dns.jobp[office]);
        return m;
    }

    private static void foreignresidents(List<int> m)
    {
        foreach (var title in hostagetitles)
        {
            if (!dns.pjobcontain(title)) continue;
            foreach (var pid in dns.pjobp[title].ToList())
            {
                var p = of(pid);
                if (!dns.checklive(pid) || p.sex != 3 || p.pos != 0 || !dns.chance(0.2f)) continue;
                var best = -1;
                var high = -1;
                foreach (var id in m)
                {
                    if (!dns.checklive(id)) continue;
                    var lo = of(id).getloyalty(pid);
                    if (lo > high)
                    {
                        high = lo;
                        best = id;
                    }
                }
                if (best == -1) continue;
                var x = of(best);
                both(pairrecord(676, p, x, dns.rnd.Range(2, 7)), p, x);
                gain(x, p, dns.rnd.Range(1, 10));
            }
        }
    }

    private static void ministers(List<int> m)
    {
        foreach (var gid in m)
        {
            if (!dns.checklive(gid) || !dns.chance(0.1f)) continue;
            var xid = m[dns.rnd.Range(0, m.Count)];
            if (xid == gid || !dns.checklive(xid)) continue;
            var (g, x) = (of(gid), of(xid));
            var lo = g.getloyalty(xid);
            var code = g.getsfami().Contains(xid) ? 752 : lo < 10 ? 750 : lo > 39 ? 752 : dns.chance(0.5f) ? 751 : 752;
            both(pairrecord(code, g, x), g, x);
            gain(x, g, code == 752 ? 5 : -5);
        }
    }
}
