using System.Runtime.CompilerServices;

namespace Dynasty;

// Feelings toward persons dead for good are dropped, so a person's maps hold what the living can still
// use and a month's walks over them stay short however long the history grows. Every reader treats a
// missing entry as 0 and asks whether the other lives before it counts, picks or draws, so the world goes
// on exactly as with the entries kept. A map is rebuilt in its own order, and only while it has no free
// slot, so the order later entries take is the order they would have taken.
public static partial class dns
{
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_freeCount")]
    private static extern ref int freecount(Dictionary<int, int> map);

    /// <summary>Drops the entries toward the persons who have become dead for good since the last call.</summary>
    public static void forgetdead()
    {
        var forgotten = persons.forgotten;
        var linked = linkedids();
        var gone = new HashSet<int>();
        foreach (var (id, p) in persons)
            if (!forgotten.Contains(id) && !linked.Contains(id) && p.deadforgood()) gone.Add(id);
        if (gone.Count == 0) return;
        // a person's own feelings toward the dead are found through the dead one's mirror maps
        var holders = new HashSet<person>();
        foreach (var id in gone)
        {
            var p = persons[id];
            foreach (var k in p.reloyalty.Keys.Concat(p.relove.Keys))
                if (persons.TryGetValue(k, out var q)) holders.Add(q);
        }
        foreach (var q in holders)
        {
            q.loyalty = without(q.loyalty, gone, keptloyalty, v => v <= hostile);
            q.love = without(q.love, gone, 0, v => v > keptlove);
        }
        forgotten.UnionWith(gone);
        // A mirror of the dead for good is read only for its living holders (an old bond woken by a
        // rebirth, the dead's supporters on the panel, a parent's old lovers): holders dead for good
        // themselves never answer, so they leave the mirrors of the newly gone and of those gone before.
        foreach (var id in gone) dropmirrors(persons[id], forgotten);
        var named = new HashSet<int>();
        foreach (var id in gone)
        {
            var p = persons[id];
            foreach (var k in p.loyalty.Keys.Concat(p.love.Keys))
                if (forgotten.Contains(k) && !gone.Contains(k)) named.Add(k);
        }
        foreach (var k in named) dropmirrors(persons[k], gone);
    }

    // The ruler, whose dead predecessor hands the court's feelings on; persons another record names as its
    // other self, its impostor, its schemer, its earlier life or the father of the child it carries (whose
    // newborn takes the feelings toward him); and every number a queue, a record, a
    // guest list, an office list or a keyed number holds, since any of them may name someone a rule still
    // asks about (a number that names nobody only keeps nothing from being dropped).
    private static HashSet<int> linkedids()
    {
        var ids = new HashSet<int> { kingid, partywiner, partyevent };
        foreach (var p in persons.Values)
        {
            ids.Add(p.toid);
            ids.Add(p.oid);
            ids.Add(p.nid);
            ids.Add(p.fakeid);
            ids.Add(p.fakeid1);
            ids.Add(p.fakeid2);
            ids.Add(p.pastlife);
            ids.Add(p.nextlife);
            ids.Add(p.lostmemoryid);
            ids.Add(p.par0);
        }
        foreach (var list in (List<int[]>[])[events, gossips, .. apply, .. tempapply, .. cases])
            foreach (var rec in list) ids.UnionWith(rec);
        foreach (var p in pros.Values)
        {
            ids.Add(p.pid);
            ids.UnionWith(p.content);
            ids.UnionWith(p.talk.Keys);
        }
        ids.UnionWith(partyp);
        ids.UnionWith(partype);
        ids.UnionWith(partycontent);
        ids.UnionWith(onstars);
        ids.UnionWith(didgossip);
        ids.UnionWith(ints.re.Values);
        foreach (var holders in jobp.Values) ids.UnionWith(holders);
        foreach (var holders in pjobp.Values) ids.UnionWith(holders);
        return ids;
    }

    private static void dropmirrors(person p, HashSet<int> holders)
    {
        p.reloyalty = without(p.reloyalty, holders, 0, _ => false);
        p.relove = without(p.relove, holders, 0, _ => false);
    }

    // the acquaintance step asks whether someone knows four persons or fewer, counting the dead
    private const int keptloyalty = 5;

    // the family walks leave out a branch where either side is hostile, the dead included
    private const int hostile = -30;

    // the gathering's strongest love above 50 or 70 may be one for the dead, which then keeps the lover home
    private const int keptlove = 50;

    // The map without the entries toward the gone, in its own order. Entries whose value `keep` asks for
    // stay, and so do the first droppable ones while the map would hold fewer than `least`.
    private static Dictionary<int, int> without(Dictionary<int, int> map, HashSet<int> gone, int least, Func<int, bool> keep)
    {
        if (freecount(map) > 0) return map;
        var droppable = 0;
        foreach (var (k, v) in map)
            if (gone.Contains(k) && !keep(v)) droppable++;
        var drop = Math.Min(droppable, map.Count - Math.Min(map.Count, least));
        if (drop <= 0) return map;
        var spared = droppable - drop;
        var kept = new Dictionary<int, int>(map.Count - drop);
        foreach (var (k, v) in map)
        {
            if (gone.Contains(k) && !keep(v) && spared-- <= 0) continue;
            kept.Add(k, v);
        }
        return kept;
    }
}
