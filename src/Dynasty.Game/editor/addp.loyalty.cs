namespace Dynasty;

/// <summary>Seeding every person's loyalty toward its kin from a base per kind of relation and a small random term.</summary>
public partial class addp
{
    // Persons whose feelings the author sets by hand: the founder and the founding companions.
    private static readonly HashSet<int> handseeded = [1, 2, 287, 288, 289, 290, 291];

    /// <summary>Seeds every person but the hand-set ones; one whom no relation reached gets a middling loyalty toward person 1.</summary>
    public void setlo()
    {
        foreach (var p in dns.persons.Values)
        {
            if (handseeded.Contains(p.id)) continue;
            setlo0(p);
            if (p.getloyalty(1) == 0) p.setloyalty(1, dns.rnd.Range(20, 40), true, true);
        }
    }

    public void setlo0(person p0)
    {
        p0.loyalty.Clear();
        kinline(p0, p0.fa, p0.ma);
        kinline(p0, p0.mo, p0.ma);
        seed(p0, p0.ma, 70);
        if (find(p0.ma) is { } a)
        {
            seed(p0, a.fa, 14);
            seed(p0, a.mo, 14);
            seed(p0, a.par, 56);
            seed(p0, a.ma, 28);
            seedall(p0, a.apps, 35);
            seedall(p0, a.cds, 35);
            siblingsof(p0, a, 3.5f);
        }
        kinline(p0, p0.par, null);
        foreach (var c in p0.cds) childline(p0, c);
        foreach (var d in p0.apps) fosterline(p0, d);
        if (find(p0.fa) is { } f) siblingline(p0, f);
        if (find(p0.mo) is { } m) siblingline(p0, m);
    }

    // A parent or the spouse, with their parents, foster parent (a parent's only when it is not the
    // person's own), foster children and siblings.
    private static void kinline(person p0, int kin, int? ownfoster)
    {
        seed(p0, kin, 80);
        if (find(kin) is not { } x) return;
        seed(p0, x.fa, 64);
        seed(p0, x.mo, 64);
        if (x.ma != ownfoster) seed(p0, x.ma, 32);
        seedall(p0, x.apps, 48);
        siblingsof(p0, x, 24);
    }

    private static void childline(person p0, int c)
    {
        seed(p0, c, 80);
        var child = dns.persons[c];
        seed(p0, child.par, 64);
        if (find(child.par) is { } spouse)
        {
            seed(p0, spouse.fa, 32);
            seed(p0, spouse.mo, 32);
            seed(p0, spouse.ma, 12.8f);
        }
        seedall(p0, child.apps, 8);
        seedall(p0, child.cds, 40);
        seed(p0, child.ma, 24);
    }

    private static void fosterline(person p0, int d)
    {
        seed(p0, d, 60);
        var fosterchild = dns.persons[d];
        seed(p0, fosterchild.fa, 36);
        seed(p0, fosterchild.mo, 36);
        seed(p0, fosterchild.par, 36);
        seedall(p0, fosterchild.apps, 8);
        seedall(p0, fosterchild.cds, 24);
    }

    // Each child of the parent but the person: a full sibling comes through both parents and is seeded twice.
    private static void siblingline(person p0, person parent)
    {
        foreach (var b in parent.cds)
        {
            if (b == p0.id) continue;
            seed(p0, b, 30);
            var sibling = dns.persons[b];
            seed(p0, sibling.par, 18);
            seed(p0, sibling.ma, 18);
            seedall(p0, sibling.cds, 18);
            seedall(p0, sibling.apps, 9);
        }
    }

    // The children of x's father and of x's mother, x left out.
    private static void siblingsof(person p0, person x, float amount)
    {
        foreach (var grand in new[] { x.fa, x.mo })
        {
            if (find(grand) is not { } g) continue;
            foreach (var b in g.cds)
            {
                if (b != x.id) seed(p0, b, amount);
            }
        }
    }

    private static person? find(int id) => id == -1 ? null : dns.persons[id];

    private static void seedall(person p0, HashSet<int> ids, float amount)
    {
        foreach (var k in ids) seed(p0, k, amount);
    }

    private static void seed(person p0, int k, float amount)
    {
        if (k == -1) return;
        var delta = (int)(amount + dns.rnd.Range(-10, 10));
        p0.setloyalty(k, p0.getloyalty(k) + delta, true, true);
    }
}
