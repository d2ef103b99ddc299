namespace Dynasty;

/// <summary>After a false identity is undone: the real self lives again, and the name's teacher and partner learn the truth.</summary>
public static partial class dns
{
    // The hidden copy lives again and its kin, teacher, master and feelings point at it once more.
    private static void revivecopy(person p0, person c)
    {
        c.live = true;
        c.leave = false;
        p0.toid = c.id;
        c.age = p0.age;
        c.toid = -1;
        c.fakeid = c.fakeid1 = c.fakeid2 = c.oid = c.nid = -1;
        // the blood parents are the registered ones where no other is named, as when the copy was made
        foreach (var (parent, set) in new[] { (c.fa, 0), (c.mo, 0), (c.ma, 1), (c.getmo(), 2), (c.getfa(), 2) })
        {
            if (parent == -1) continue;
            var p = persons[parent];
            p.relist(set switch { 0 => p.cds, 1 => p.apps, _ => p.cds0 }, p0.id, c.id);
        }
        foreach (var x in c.cds)
        {
            var child = persons[x];
            if (child.fa == p0.id) child.fa = c.id;
            if (child.mo == p0.id) child.mo = c.id;
            child.oc = true;
        }
        foreach (var x in c.cds0)
        {
            var child = persons[x];
            if (child.fa0 == p0.id) child.fa0 = c.id;
            if (child.mo0 == p0.id) child.mo0 = c.id;
            child.oc = true;
        }
        foreach (var a in c.apps.ToArray())
        {
            if (persons[a].ma == p0.id || persons[a].ma == -1) reteach(persons[a], c.id);
            else c.apps.Remove(a);
        }
        if (c.master != -1)
        {
            // the copy leaves the master for good: neither the impostor nor the copy stays listed
            var m = persons[c.master];
            m.employee.Remove(p0.id);
            m.employee.Remove(c.id);
            m.oc = true;
            c.master = -1;
        }
        foreach (var (k, v) in c.love) marked(k).relove[c.id] = v;
        foreach (var (k, v) in c.relove) marked(k).love[c.id] = v;
        foreach (var (k, v) in c.loyalty) marked(k).reloyalty[c.id] = v;
        foreach (var (k, v) in c.reloyalty) marked(k).loyalty[c.id] = v;
    }

    private static void shameteacher(person pfake)
    {
        if (!checklive(pfake.ma)) return;
        var t = persons[pfake.ma];
        t.addlo(pfake.id, -20, false, false);
        t.apps.Remove(pfake.id);
        t.oc = true;
        pfake.ma = -1;
        int[] record = [614, pfake.id, t.rejobint(false), t.id];
        t.addhistory(record);
        pfake.addhistory(record);
        addgossip([43, pfake.id, t.id]);
    }

    // The partner of the assumed name learns whom it was matched with.
    private static void shamepartner(person p0, person pfake, person pnow, person c, int h)
    {
        if (!checklive(pfake.par)) return;
        var s = persons[pfake.par];
        s.addlo(pfake.id, -50, false, false);
        var king = kingid;
        if (pfake.ishougong())
        {
            both(pfake, king, [615, pfake.rejobint(false), p0.id, pfake.id]);
            return;
        }
        if (s.id == king)
        {
            both(pfake, king, [616, p0.rejobint(false), p0.id]);
            addevent([62, p0.id]);
            pfake.breakpremarry(true);
            return;
        }
        if (pfake.waitm < 1)
        {
            if (s.getlove(pfake.id) < 70 && rnd.Value() < 0.7f)
            {
                both(pfake, s.id, [620, s.rejobint(false), s.id, pfake.id]);
                s.breakmarry(true);
                return;
            }
            both(pfake, s.id, [621, s.rejobint(false), s.id, pfake.id, p0.id]);
            addgossip([47, pfake.id, s.id, p0.id]);
            return;
        }
        if (s.getlove(pfake.id) > 69 && rnd.Value() < 0.3f)
        {
            both(pfake, s.id, [617, p0.id, pfake.id, s.id]);
            addgossip([44, p0.id, pfake.id, s.id]);
            return;
        }
        // a partner without a family head has nobody to keep the match for it
        var f = s.getfamifa();
        if (f == -1 || persons[f].getloyalty(h) < 50 || checklive(pnow.par))
        {
            both(pfake, s.id, [619, p0.id, s.id]);
            s.breakpremarry(true);
            addgossip([46, p0.id, pfake.id, s.id]);
            return;
        }
        both(pfake, s.id, [618, p0.id, s.id]);
        p0.addhistory([618, p0.id, s.id]);
        s.breakpremarry(true);
        // the match passes to the person the impostor really is, who lives on in the copy
        premarry(s.id, c.id, true);
        addgossip([45, p0.id, pfake.id, s.id]);
    }

    private static void both(person first, int second, int[] record)
    {
        first.addhistory(record);
        if (persons.TryGetValue(second, out var p)) p.addhistory(record);
    }
}
