using Dynasty;
using Dynasty.Engine.Hosting;

namespace Dynasty.Game.Tests.Support;

/// <summary>
/// What must hold of any world between two steps, checked the same way by every long run: the registry's
/// links, the indexes over it, the seats of offices and titles, the mirrors of feelings, every record
/// rendering a line and no scene path missed.
/// </summary>
public static class Invariants
{
    /// <summary>
    /// Fails with every fault found; <paramref name="records"/> default to every record anyone holds.
    /// Without <paramref name="marriages"/> spouses are not held to point at each other; without
    /// <paramref name="rebuilt"/> (within a month) the dead may still be listed living until the next rebuild.
    /// </summary>
    public static void Check(IEnumerable<int[]>? records = null, bool marriages = true, bool rebuilt = true) =>
        fail(Faults(records, marriages, rebuilt));

    /// <summary>Only the records: each renders a line.</summary>
    public static void Readable(IEnumerable<int[]>? records = null) => fail(unread(records));

    /// <summary>What must hold even within a month: the records render and no scene path was missed.</summary>
    public static List<string> Surface(IEnumerable<int[]> records) => unread(records).Concat(missed()).ToList();

    /// <summary>Every fault found, one line each.</summary>
    public static List<string> Faults(IEnumerable<int[]>? records = null, bool marriages = true, bool rebuilt = true)
    {
        var faults = new List<string>();
        links(faults, marriages);
        liveness(faults);
        indexes(faults, rebuilt);
        seats(faults);
        mirrors(faults);
        faults.AddRange(unread(records));
        faults.AddRange(missed());
        return faults;
    }

    private static IEnumerable<string> missed() => HeadlessHost.MissedLookups.Select(path => "missing scene path " + path);

    /// <summary>The records that render to no line.</summary>
    public static List<int[]> Unrendered(IEnumerable<int[]> records) => records.Where(h => history.re(h) is not { Length: > 0 }).ToList();

    private static IEnumerable<string> unread(IEnumerable<int[]>? records) =>
        Unrendered(records ?? dns.persons.Values.SelectMany(p => p.history)).Select(h => "no line for record " + string.Join(",", h));

    private static void fail(IEnumerable<string> faults)
    {
        var list = faults.ToList();
        Assert.True(list.Count == 0, string.Join("\n", list.Take(20)));
    }

    // The registry's table of the living agrees with every person's own state.
    private static void liveness(List<string> faults)
    {
        foreach (var (id, p) in dns.persons)
        {
            var own = id >= 1 && p.live && !p.leave && !p.flags.Contains(73);
            if (dns.checklive(id) != own) faults.Add(id + " counts as " + (own ? "dead" : "living") + " in the registry");
            if (dns.persons.breathing(id) != p.live) faults.Add(id + " is " + (p.live ? "dead" : "alive") + " in the registry");
            if (dns.persons.exile(id) != (p.pjob == -1)) faults.Add(id + " holds title " + p.pjob + ", the registry says otherwise");
        }
    }

    // Every link names a registered person; parents and children, mentors and pupils name each other; spouses
    // point at each other (every consort points at the ruler, who points back at one at most).
    private static void links(List<string> faults, bool marriages)
    {
        var ruler = dns.kingid;
        // the hidden copies of a former self (lost memory, an impostor's own person) never live and keep
        // the links they were copied with
        var copies = dns.persons.Values.SelectMany(p => new[] { p.lostmemoryid, p.fakeid2 }).Where(id => id != -1).ToHashSet();
        bool kept(person p) => retired(p) || (!p.live && copies.Contains(p.id));
        foreach (var p in dns.persons.Values)
        {
            foreach (var link in new[] { p.par, p.fa, p.mo, p.ma, p.fr0, p.fr1 })
                if (link != -1 && !dns.persons.ContainsKey(link)) faults.Add(p.id + " links to unregistered " + link);
            // a retired record keeps its links for reference, though its children now
            // name the record that returned; a hidden copy keeps those it was copied with
            foreach (var c in p.cds)
                if (!dns.persons.TryGetValue(c, out var child) || (child.fa != p.id && child.mo != p.id && !kept(p)))
                    faults.Add(p.id + " lists " + c + " as a child");
            // a teacher's list may keep a pupil who has since found another teacher while this one was away
            foreach (var a in p.apps)
                if (!dns.persons.ContainsKey(a)) faults.Add(p.id + " lists unregistered " + a + " as a pupil");
            // a child born after the father's death is not added to the dead father's list; the teacher of a
            // retired record or a hidden copy lists the living record instead
            foreach (var (parent, kids) in new[] { (p.fa, "children"), (p.mo, "children"), (p.ma, "pupils") })
                if (parent != -1 && !kept(p) && dns.persons.TryGetValue(parent, out var q) && q.live && !(kids == "pupils" ? q.apps : q.cds).Contains(p.id))
                    faults.Add(parent + " does not list " + p.id + " among the " + kids);
            // one away, or one just returned from another record, counts as gone, and the partner may match
            // again before the return settles it
            if (!marriages || !p.live || p.leave || p.flags.Contains(73) || p.par == -1 || !dns.persons.TryGetValue(p.par, out var s) || !s.live) continue;
            if (s.id == ruler && p.par == ruler) continue;
            if (s.par != p.id) faults.Add(p.id + " is wed to " + s.id + ", who is wed to " + s.par);
        }
    }

    // a return marks the record it retires with flag 9; the impostor's record undone by the truth is retired
    // without it, only pointing on to the hidden copy that lives again
    private static bool retired(person p) => !p.live && (p.flags.Contains(9) || dns.persons.ContainsKey(p.toid));

    // No office has more holders than its seats, and a title of one holder has one at most.
    private static void seats(List<string> faults)
    {
        foreach (var (job, set) in dns.jobp)
            if (job >= 11 && dns.jobstate.TryGetValue(dns.rejobstate(job), out var row) && row[3] > 0 && set.Count > row[3])
                faults.Add($"office {job} has {set.Count} holders for {row[3]} seats: {string.Join(",", set)}");
        foreach (var (pjob, list) in dns.pjobp)
            if (dns.pjobstate.TryGetValue(pjob, out var row) && row[3] == 1 && list.Count > 1)
                faults.Add($"title {pjob} has {list.Count} holders for one: {string.Join(",", list)}");
    }

    // Between two living persons every love and loyalty has its mirror on the other side, and every mirror
    // its feeling; a love is read within 0 to 100, and its mirror may keep the value before that reading.
    private static void mirrors(List<string> faults)
    {
        static bool living(int id, out person q) => dns.persons.TryGetValue(id, out q!) && q.live;
        foreach (var p in dns.persons.Values)
        {
            if (!p.live) continue;
            foreach (var (k, v) in p.love)
                if (k != p.id && living(k, out var q) && !(q.relove.TryGetValue(p.id, out var m) && Math.Clamp(m, 0, 100) == Math.Clamp(v, 0, 100)))
                    faults.Add($"{p.id}'s love {v} toward {k} is mirrored as {(q.relove.TryGetValue(p.id, out var w) ? w : "nothing")}");
            // the editor's drawn persons write their feeling toward person 1, the founder to be, past the
            // mirror the loyalty rule left there: a court of one's own starts with those mirrors off by value
            foreach (var (k, v) in p.loyalty)
                if (k != p.id && living(k, out var q) && !(q.reloyalty.TryGetValue(p.id, out var m) && (m == v || k == 1)))
                    faults.Add($"{p.id}'s loyalty {v} toward {k} is mirrored as {(q.reloyalty.TryGetValue(p.id, out var w) ? w : "nothing")}");
            foreach (var k in p.relove.Keys)
                if (k != p.id && living(k, out var q) && !q.love.ContainsKey(p.id)) faults.Add($"{p.id} mirrors a love of {k} that {k} does not feel");
            foreach (var k in p.reloyalty.Keys)
                if (k != p.id && living(k, out var q) && !q.loyalty.ContainsKey(p.id)) faults.Add($"{p.id} mirrors a loyalty of {k} that {k} does not feel");
        }
    }

    // The living list holds registered persons (the living, once rebuilt) but the ruler; the office and title holders are registered persons.
    private static void indexes(List<string> faults, bool rebuilt)
    {
        if (dns.liveperson.Contains(dns.kingid)) faults.Add("the ruler is in the living list");
        foreach (var id in dns.liveperson)
            if (!dns.persons.TryGetValue(id, out var p) || (rebuilt && !p.live)) faults.Add(id + " is listed living");
        foreach (var (job, set) in dns.jobp)
            foreach (var id in set)
                if (!dns.persons.ContainsKey(id)) faults.Add(id + " holds office " + job + " unregistered");
        foreach (var (pjob, list) in dns.pjobp)
            foreach (var id in list)
                if (!dns.persons.ContainsKey(id)) faults.Add(id + " holds title " + pjob + " unregistered");
    }
}
