/*
 * Gathers ids of relatives, consorts and subordinates into new lists by reading the shared tables
 * `persons`, `pjobp`, `jobp` and `jobc`. The family methods pick starting people and follow child
 * links for a fixed number of generations, so even a loop in the links ends. An id of -1 means
 * nobody and has to be filtered out before `persons` is indexed with it. The office methods
 * instead find a job's row in `jobc` and take the holders from the row after it.
 */
namespace Dynasty;

/// <summary>Kin along blood lines, descendants, the ruler's consorts and an official's subordinates.</summary>
public static partial class dns
{
    /// <summary>
    /// Starts from grandparents, parents and pid, and goes three generations down from each: a
    /// grandparent's line reaches uncles (1), cousins (2) and cousins' children (3), while pid's
    /// own reaches great-grandchildren. An unknown pid gives an empty list.
    /// </summary>
    public static List<int> getbloodfami(int pid)
    {
        if (!persons.TryGetValue(pid, out var subject)) return new();
        var roots = new IdCircle();
        foreach (var parent in new[] { subject.getfa(), subject.getmo() })
        {
            if (parent == -1) continue;
            var p = persons[parent];
            roots.addifset(p.getfa());
            roots.addifset(p.getmo());
            roots.add(parent);
        }
        roots.add(pid);
        var result = new IdCircle();
        foreach (var r in roots.items) walkblood(result, r, 0);
        return result.tolist();
    }

    private static void walkblood(IdCircle result, int x, int depth)
    {
        // An id already in the result is still walked: someone met at depth 2 under a grandparent
        // has one generation left there, but three when walked as a root.
        result.add(x);
        if (depth >= 3) return;
        foreach (var c in persons[x].cds0) walkblood(result, c, depth + 1);
    }

    public static List<int> getbloodfami1(int pid)
    {
        if (!persons.TryGetValue(pid, out var subject)) return new();
        var roots = new IdCircle();
        foreach (var parent in new[] { subject.getfa1(), subject.getmo1() })
        {
            if (parent == -1) continue;
            var x = persons[parent];
            roots.add(x.oid);
            roots.add(x.nid);
            foreach (var grand in new[] { x.getfa1(), x.getmo1() })
            {
                if (grand == -1) continue;
                var g = persons[grand];
                roots.add(grand);
                roots.add(g.oid);
                roots.add(g.nid);
            }
            roots.add(parent);
        }
        roots.add(pid);
        roots.add(subject.oid);
        roots.add(subject.nid);
        var result = new IdCircle();
        foreach (var r in roots.items)
        {
            // Roots were added unchecked, so -1 or an id with no record may be among them, and the
            // walk indexes `persons` directly.
            if (persons.ContainsKey(r)) walkidentities(result, r, 0);
        }
        var list = result.tolist();
        // The walk adds `oid` and `nid` even when they are -1.
        list.Remove(-1);
        return list;
    }

    // Every identity of a person counts as the same blood, and so do the children of each.
    private static void walkidentities(IdCircle result, int x, int depth)
    {
        var p = persons[x];
        result.add(x);
        result.add(p.oid);
        result.add(p.nid);
        if (depth >= 3) return;
        // A copy, so that adding the other identities' children leaves the person's own `cds`
        // untouched.
        var children = new List<int>(p.cds);
        if (p.oid != -1) children.AddRange(persons[p.oid].cds);
        if (p.nid != -1) children.AddRange(persons[p.nid].cds);
        foreach (var c in children) walkidentities(result, c, depth + 1);
    }

    /// <summary>The line that stands by pid: a child who is hostile to pid, or dead when asked, is cut off with its own line.</summary>
    public static List<int> getson(int pid, bool eney, bool live)
    {
        var result = new List<int>();
        walkline(result, persons[pid], pid, eney, live, 3);
        return result;
    }

    private static void walkline(List<int> result, person parent, int pid, bool eney, bool live, int generations)
    {
        foreach (var c in parent.cds)
        {
            var child = persons[c];
            // Loyalty is measured towards pid in every generation, not towards the child's own
            // parent. Skipping here also skips the descent below.
            if (eney && child.getloyalty(pid) < 0) continue;
            if (live && !child.live) continue;
            result.Add(c);
            if (generations > 1) walkline(result, child, pid, eney, live, generations - 1);
        }
    }

    /// <summary>
    /// Children come first, then each child's children followed by their children. A descendant
    /// reached through two parents is listed twice.
    /// </summary>
    public static List<int> getchild(int pid)
    {
        var subject = persons[pid];
        var result = new List<int>(subject.cds);
        foreach (var c in subject.cds)
        {
            var child = persons[c];
            result.AddRange(child.cds);
            foreach (var g in child.cds) result.AddRange(persons[g].cds);
        }
        return result;
    }

    public static List<int> getallwife()
    {
        var result = new List<int>();
        foreach (var title in wifepjob)
        {
            if (pjobcontain(title)) result.AddRange(pjobp[title]);
        }
        // consorts of a former ruler keep their titles but no longer count
        result.RemoveAll(w => !checklive(w) || persons[w].job is 2 or 3);
        return result;
    }

    // the foreign-affairs department also counts the foreign courts' people staying at the capital
    private const int foreigndepartment = 9;

    public static List<int> getunder(int pid, bool eney, bool withpar)
    {
        if (!persons.TryGetValue(pid, out var subject)) return new();
        var (department, row) = findofficerow(subject.job);
        // The last row has nobody under it; the -1 test must come first, as it guards the index.
        if (department == -1 || row == jobc[department].Length - 1) return new();
        var result = new IdCircle();
        if (department == foreigndepartment)
        {
            foreach (var k in liveperson)
            {
                // Added directly, so `eney` and `withpar` have no effect on these people.
                if (persons[k].pjob is 85 or 95 && checklive(k) && persons[k].pos == 0) result.add(k);
            }
        }
        foreach (var office in jobc[department][row + 1])
        {
            if (!jobp.TryGetValue(office, out var holders)) continue;
            foreach (var h in holders) addmember(result, h, pid, eney, withpar);
        }
        return result.tolist();
    }

    /// <summary>
    /// The first row holding the job wins, searching departments in order; (-1, -1) means none
    /// does.
    /// </summary>
    private static (int department, int row) findofficerow(int job)
    {
        for (var d = 0; d < jobc.Length; d++)
        {
            for (var r = 0; r < jobc[d].Length; r++)
            {
                if (jobc[d][r].Contains(job)) return (d, r);
            }
        }
        return (-1, -1);
    }
}
