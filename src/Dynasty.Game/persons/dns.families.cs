namespace Dynasty;

/// <summary>Family circles along the recorded links, and the hostility test they share.</summary>
public static partial class dns
{
    public static bool checken(int id1, int id2)
    {
        if (!persons.TryGetValue(id1, out var p1) || !persons.TryGetValue(id2, out var p2)) return false;
        // asked of every member a family walk meets: the ruler is looked up once for both reads
        var king = kingid;
        return p1.loyaltywith(king, id2) < -29 || p2.loyaltywith(king, id1) < -29;
    }

    private static bool ismarriedlink(person p) => p.par != -1 && p.waitm <= 0;

    /// <summary>Adds a candidate unless the filter finds it hostile; a married member brings its spouse along.</summary>
    private static void addmember(IdCircle result, int candidate, int pid, bool eney, bool withpar)
    {
        if (eney && checken(candidate, pid)) return;
        result.add(candidate);
        if (!withpar) return;
        var p = persons[candidate];
        if (ismarriedlink(p)) result.add(p.par);
    }

    private static void walkdown(IdCircle result, int x, int depth, int maxdepth, int pid, bool eney, bool withpar)
    {
        if (!result.reach(x, depth)) return;
        addmember(result, x, pid, eney, withpar);
        if (depth >= maxdepth) return;
        foreach (var c in persons[x].cds) walkdown(result, c, depth + 1, maxdepth, pid, eney, withpar);
    }

    // The parent itself comes after its own parents.
    private static void addparentroot(IdCircle roots, int parent)
    {
        if (parent == -1) return;
        var p = persons[parent];
        roots.addifset(p.fa);
        roots.addifset(p.mo);
        roots.add(parent);
    }

    public static List<int> getfami(int pid, bool eney, bool withpar) => famicircle(pid, eney, withpar)?.tolist() ?? new();

    private static IdCircle? famicircle(int pid, bool eney, bool withpar)
    {
        if (!persons.TryGetValue(pid, out var subject)) return null;
        var roots = new IdCircle();
        addparentroot(roots, subject.fa);
        addparentroot(roots, subject.mo);
        roots.add(pid);
        if (withpar && checklive(subject.par)) addparentroot(roots, subject.par);
        var result = new IdCircle();
        foreach (var r in roots.items) walkdown(result, r, 0, 3, pid, eney, withpar);
        result.walked();
        return result;
    }

    public static List<int> getfami1(int pid, bool eney, bool withpar)
    {
        if (!persons.TryGetValue(pid, out var subject)) return new();
        var roots = new IdCircle();
        roots.addifset(subject.fa);
        roots.addifset(subject.mo);
        if (roots.items.Count == 0) roots.add(pid);
        var result = new IdCircle();
        foreach (var r in roots.items) walkdown(result, r, 0, 4, pid, eney, withpar);
        result.walked();
        var list = result.tolist();
        list.Remove(kingid);
        return list;
    }

    /// <summary>The near family; both switches are accepted and unused, the circle has one shape.</summary>
    public static List<int> getfami2(int pid, bool eney, bool withpar)
    {
        if (!persons.TryGetValue(pid, out var subject)) return new();
        var result = new IdCircle();
        result.addifset(subject.fa);
        result.addifset(subject.mo);
        result.addifset(subject.par);
        result.add(pid);
        foreach (var c in subject.cds) result.add(c);
        foreach (var c in subject.cds)
        {
            foreach (var g in persons[c].cds) result.add(g);
        }
        return result.tolist();
    }

    public static HashSet<int> getfami3(int pid) => getfami3(pid, fami3spouse(pid));

    /// <summary>The married living spouse and the spouse's parents (−1 where unset), or none: the end of <see cref="getfami3"/>.</summary>
    internal static (int par, int fa, int mo)? fami3spouse(int pid)
    {
        var subject = persons[pid];
        if (!checklive(subject.par) || subject.waitm > 0) return null;
        var partner = persons[subject.par];
        return (subject.par, partner.fa, partner.mo);
    }

    /// <summary>The circle along the links as they stand now, with a spouse part taken before.</summary>
    internal static HashSet<int> getfami3(int pid, (int par, int fa, int mo)? spouse)
    {
        var result = famicircle(pid, false, false)?.takeset() ?? new();
        if (spouse is var (par, fa, mo))
        {
            result.Add(par);
            if (fa != -1) result.Add(fa);
            if (mo != -1) result.Add(mo);
        }
        return result;
    }

    // The tick whose circle is still owed: it reads only the parent and child links and the registry, so
    // a change to one of them has it walked first, on the links as they stood.
    private static TickCtx? owedcircle;

    // one owed at a time: a tick started inside another has the outer one's walked first
    internal static void owecircle(TickCtx t)
    {
        familychanging();
        owedcircle = t;
    }

    internal static void familychanging()
    {
        var t = owedcircle;
        if (t == null) return;
        owedcircle = null;
        t.takefami();
    }

    internal static void forgetcircle(TickCtx t)
    {
        if (owedcircle == t) owedcircle = null;
    }

    public static HashSet<int> getfamiold(int pid, bool eney, bool withpar)
    {
        if (!persons.TryGetValue(pid, out var subject)) return new();
        var grands = new IdCircle();
        var line = new List<int>();
        var result = new IdCircle();
        foreach (var parent in new[] { subject.fa, subject.mo })
        {
            if (parent == -1) continue;
            var p = persons[parent];
            grands.addifset(p.fa);
            grands.addifset(p.mo);
            line.Add(parent);
            result.add(parent);
        }
        foreach (var g in grands.items)
        {
            addmember(result, g, pid, eney, withpar);
            var children = persons[g].cds;
            line.AddRange(children);
            foreach (var c in children) addmember(result, c, pid, eney, withpar);
        }
        foreach (var x in line)
        {
            foreach (var c in persons[x].cds) addmember(result, c, pid, eney, withpar);
        }
        return result.toset();
    }

    public static HashSet<int> getfami3withpunish(int pid)
    {
        var s = getfami3(pid);
        s.Add(pid);
        var king = kingid;
        s.Remove(king);
        if (king != -1) spareline(s, persons[king].cds, 3);
        foreach (var m in s.ToArray())
        {
            var p = persons[m];
            if ((king != -1 && p.par == king) || !checklive(m) || (p.pjob >= 80 && p.pjob != 85 && p.pjob != 95)) s.Remove(m);
        }
        return s;
    }

    // The ruler's own line, down to the great-grandchildren, never shares a family's punishment.
    private static void spareline(HashSet<int> s, IEnumerable<int> children, int generations)
    {
        foreach (var c in children)
        {
            s.Remove(c);
            if (generations > 1 && persons.TryGetValue(c, out var child)) spareline(s, child.cds, generations - 1);
        }
    }
}
