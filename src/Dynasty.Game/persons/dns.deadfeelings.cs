using System.Runtime.CompilerServices;

namespace Dynasty;

// Feelings toward persons dead for good are dropped, so a person's maps hold what the living can still
// use and a month's walks over them stay short however long the history grows. Every reader treats a
// missing entry as 0 and asks whether the other lives before it counts, picks or draws, so the world goes
// on exactly as with the entries kept. A map is rebuilt in its own order, and only while it has no free
// slot, so the order later entries take is the order they would have taken.
// The sweep runs once a year, too seldom for the runtime ever to compile it fully on its own: left to it,
// its walks of millions of ties stay on quickly made code, several times slower.
public static partial class dns
{
    /// <summary>Drops the entries toward the persons who have become dead for good since the last call.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void forgetdead()
    {
        var forgotten = persons.forgotten;
        var linked = linkedids();
        // the sweep asks of millions of ties whether they name the gone: a table by id answers at once
        var gone = new IdMask();
        var goneids = new List<int>();
        foreach (var (id, p) in persons)
            if (!forgotten.Contains(id) && !linked.Contains(id) && p.deadforgood())
            {
                gone.Add(id);
                goneids.Add(id);
            }
        if (goneids.Count == 0) return;
        // a person's own feelings toward the dead are found through the dead one's mirror maps
        var held = new IdMask();
        var holders = new List<person>();
        foreach (var id in goneids)
        {
            var p = persons[id];
            foreach (var map in (FeelingDictionary[])[p.reloyalty, p.relove])
                foreach (var k in map.Keys)
                    if (!held.Contains(k) && persons.TryGetValue(k, out var q))
                    {
                        held.Add(k);
                        holders.Add(q);
                    }
        }
        // each map is rebuilt on its own, so a load's sweep of thousands of them runs on every core
        Parallel.ForEach(holders, [MethodImpl(MethodImplOptions.AggressiveOptimization)] (q) =>
        {
            q.loyalty = without(q.loyalty, gone, keptloyalty, hostile, int.MaxValue);
            q.love = without(q.love, gone, 0, int.MinValue, keptlove + 1);
        });
        forgotten.UnionWith(goneids);
        var dead = new IdMask();
        foreach (var id in forgotten) dead.Add(id);
        // A mirror of the dead for good is read only for its living holders (an old bond woken by a
        // rebirth, the dead's supporters on the panel, a parent's old lovers): holders dead for good
        // themselves never answer, so they leave the mirrors of the newly gone and of those gone before.
        // The living keep theirs whole: a return hands a record's mirrors on, the dead holders too.
        Parallel.ForEach(goneids, [MethodImpl(MethodImplOptions.AggressiveOptimization)] (id) =>
        {
            var p = persons[id];
            dropmirrors(p, dead);
            // the history and the feelings of one gone for good are as long as they will be
            p.history.TrimExcess();
            p.loyalty.compact();
            p.love.compact();
        });
        var named = new IdMask();
        var earlier = new List<person>();
        foreach (var id in goneids)
        {
            var p = persons[id];
            foreach (var map in (FeelingDictionary[])[p.loyalty, p.love])
                foreach (var k in map.Keys)
                    if (dead.Contains(k) && !gone.Contains(k) && !named.Contains(k))
                    {
                        named.Add(k);
                        earlier.Add(persons[k]);
                    }
        }
        // hundreds of the long gone, each with its own mirrors of hundreds of ties
        Parallel.ForEach(earlier, [MethodImpl(MethodImplOptions.AggressiveOptimization)] (k) => dropmirrors(k, gone));
    }

    // The ruler, whose dead predecessor hands the court's feelings on; persons another record names as its
    // other self, its impostor, its schemer, its earlier life or the father of the child it carries (whose
    // newborn takes the feelings toward him); and every number a queue, a record, a
    // guest list, an office list or a keyed number holds, since any of them may name someone a rule still
    // asks about (a number that names nobody only keeps nothing from being dropped).
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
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

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void dropmirrors(person p, IdMask holders)
    {
        p.reloyalty = without(p.reloyalty, holders, 0, int.MinValue, int.MaxValue);
        p.relove = without(p.relove, holders, 0, int.MinValue, int.MaxValue);
        // the mirrors of one dead for good change only as the living's feelings toward it do, seldom
        p.reloyalty.compact();
        p.relove.compact();
    }

    /// <summary>A set of ids as a table by id.</summary>
    private sealed class IdMask
    {
        private bool[] bits = new bool[persons.Count + 64];

        public bool Contains(int id) => (uint)id < (uint)bits.Length && bits[id];

        public void Add(int id)
        {
            if (id < 0) return;
            if (id >= bits.Length) Array.Resize(ref bits, Math.Max(id + 1, bits.Length * 2));
            bits[id] = true;
        }
    }

    // the acquaintance step asks whether someone knows four persons or fewer, counting the dead
    private const int keptloyalty = 5;

    // the family walks leave out a branch where either side is hostile, the dead included
    private const int hostile = -30;

    // the gathering's strongest love above 50 or 70 may be one for the dead, which then keeps the lover home
    private const int keptlove = 50;

    // The map without the entries toward the gone, in its own order. Entries at or below `keepbelow` or
    // at or above `keepfrom` stay, and so do the first droppable ones while the map would hold fewer than `least`.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static FeelingDictionary without(FeelingDictionary map, IdMask gone, int least, int keepbelow, int keepfrom)
    {
        if (map.freecount > 0) return map;
        bool keep(int v) => v <= keepbelow || v >= keepfrom;
        var droppable = 0;
        foreach (var (k, v) in map)
            if (gone.Contains(k) && !keep(v)) droppable++;
        var drop = Math.Min(droppable, map.Count - Math.Min(map.Count, least));
        if (drop <= 0) return map;
        var spared = droppable - drop;
        var kept = new FeelingDictionary(map.Count - drop);
        foreach (var (k, v) in map)
        {
            if (gone.Contains(k) && !keep(v) && spared-- <= 0) continue;
            kept.Add(k, v);
        }
        return kept;
    }
}
