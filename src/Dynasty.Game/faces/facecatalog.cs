namespace Dynasty;

/// <summary>
/// Every sprite path a dressing can name, found by dressing sample persons over the stations, ages and
/// face variants the rules tell apart. The art program draws exactly these and a test checks them.
/// </summary>
public static class FaceCatalog
{
    // Offices the ladder tells apart: the palace ones, a court and a provincial office of every level,
    // guards, generals, and offices no rung names.
    private static int[] offices =>
    [
        0, 1, 2, 3, 6, 7, 8, 9, 10, 166, 199, 2000, 2001, 2002, 2003, 140,
        .. dns.jobstate.Where(e => e.Key is >= 11 and <= 139 or >= 200 and <= 1999).GroupBy(e => e.Value[0]).Select(g => g.First().Key),
    ];

    private static readonly int[] titles = [-2, -1, .. Enumerable.Range(0, 24), .. Enumerable.Range(80, 17), 110];
    private static readonly int[] costumes = [0, 104, 105];
    private static readonly (int slot, int[] counts)[] parts =
    [
        (2, dns.c_bodyn), (3, [1, 1]), (4, dns.c_brown), (5, dns.c_eyen), (6, dns.c_moun), (7, dns.c_bhairn), (8, dns.c_fhairn),
    ];
    private static readonly (int slot, int[] counts)[] variants =
    [
        (9, dns.c_cloth1n), (22, dns.c_cloth2n), (26, dns.c_cloth3n), (30, dns.c_cloth4n), (34, dns.c_hacc1n),
        (36, dns.c_hacc2n), (38, dns.c_hacc3n), (40, dns.c_hacc4n), (42, dns.c_cloth5n),
    ];

    private static SortedSet<string>? all;

    /// <summary>The sprite paths, sorted ("body/c3/c3_acch20_c", "body/faceico4", …).</summary>
    public static SortedSet<string> reachable()
    {
        if (all != null) return all;
        dns.facetables();
        var names = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var sex in new[] { 3, 4 })
        {
            foreach (var ear in new[] { 0, 1 })
            {
                add(names, facewith(sex, ear), sample(sex, 2, 0, 0, 0, 0, -1), nofacts);
                foreach (var t in titles)
                    foreach (var sp in costumes)
                        foreach (var rich in new[] { false, true })
                            add(names, facewith(sex, ear), sample(sex, 10, 0, t, sp, 0, 13), new FaceFacts(dns.getjobl, () => false, () => false, () => rich));
            }
            foreach (var v in Enumerable.Range(0, 7))
                stations(names, sex, v);
            foreach (var v in Enumerable.Range(0, 25))
                foreach (var tag in new[] { -1, 13 })
                    foreach (var job in new[] { 0, 1, 9 })
                        foreach (var sp in costumes)
                            add(names, facewith(sex, v), sample(sex, 60, job, 0, 0, sp, tag), nofacts);
        }
        return all = names;
    }

    private static void stations(SortedSet<string> names, int sex, int v)
    {
        var face = facewith(sex, 0);
        // each variant only as far as a face draws it: one past its range fails the whole dressing, and
        // with it the hats the other variants reach (a married person's fourth hat goes up to 6)
        foreach (var (slot, counts) in variants) face[slot] = Math.Min(v, counts[sex - 3]);
        foreach (var job in offices)
            foreach (var t in titles)
                foreach (var sp in costumes)
                    foreach (var level in new[] { 3, 4, 5, 6 })
                    {
                        if (level != 3 && job is < 140 or > 165) continue;
                        var p = sample(sex, 30, job, t, sp, level, -1);
                        foreach (var facts in everyfact) add(names, face, p, facts);
                    }
    }

    private static IEnumerable<FaceFacts> everyfact =>
        from a in new[] { false, true }
        from b in new[] { false, true }
        from c in new[] { false, true }
        select new FaceFacts(dns.getjobl, () => a, () => b, () => c);

    private static readonly FaceFacts nofacts = new(dns.getjobl, () => false, () => false, () => false);

    private static void add(SortedSet<string> names, int[] face, person p, FaceFacts facts)
    {
        try
        {
            var rig = FaceDress.dress(face, p, facts, _ => true);
            foreach (var l in rig.shown) names.Add(l.sprite);
        }
        catch (Exception e) when (e is KeyNotFoundException or IndexOutOfRangeException)
        {
            // a station the tables lack fails dressing: it names no sprite
        }
    }

    private static int[] facewith(int sex, int v)
    {
        var face = new int[46];
        face[1] = sex;
        foreach (var (slot, counts) in parts) face[slot] = Math.Min(v, counts[sex - 3]);
        return face;
    }

    private static person sample(int sex, int age, int job, int title, int sp, int level, int tag)
    {
        var p = new person { sp = sp };
        (p.ni[4], p.ni[7], p.ni[16], p.ni[17], p.ni[18]) = (age, sex, level, job, title);
        if (tag >= 0) p.tags.Add(tag);
        return p;
    }
}

public static partial class dns
{
    /// <summary>The office and costume tables dressing reads, filled when nothing has filled them yet.</summary>
    public static void facetables()
    {
        if (jobstate.Count == 0) setjobstate();
        if (hair3h.Count == 0) setlayers();
    }
}
