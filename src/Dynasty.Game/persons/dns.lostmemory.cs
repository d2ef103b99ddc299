namespace Dynasty;

/// <summary>A person who left under a new identity is recognised by a relative of the old one.</summary>
public static partial class dns
{
    /// <summary><paramref name="p2"/> finds <paramref name="p1"/>, who once lived as <paramref name="p0"/>.</summary>
    public static void findlostmemoryp(person p2, person p1, person p0)
    {
        if (p1.flags.Contains(51))
        {
            p1.addflag(52);
            int[] found = [599, p2.id, p1.id];
            foreach (var p in new[] { p1, p2, p0 }) p.addhistory(found);
            addgossip([66, p0.id]);
            familytransfer(p1, p0);
            toolds(p0, p1, found);
            return;
        }
        if (p1.getloyalty(p0.fa) <= -30 || p1.getloyalty(p0.mo) <= -30)
        {
            addgossip([66, p0.id]);
            addgossip([67, p0.id]);
            p1.addflag(53);
            int[] refused = [585, p1.id, p0.rejobint(false), p0.id, p2.id];
            foreach (var p in new[] { p1, p2, p0 }) p.addhistory(refused);
            familytransfer(p1, p0);
            toolds(p0, p1, refused);
            if (checklive(p1.par)) persons[p1.par].addhistory(refused);
            return;
        }
        var v = rnd.Value();
        addgossip([67, p0.id]);
        int[] back;
        if (v < 0.8f) back = [582, p1.id, p0.rejobint(false), p0.id];
        else
        {
            if (v < 0.9f) p1.removetag(20);
            else p1.lostmemory();
            back = [v < 0.9f ? 583 : 584, p1.id, p0.rejobint(false), p0.id, p2.id];
        }
        p1.addhistory(back);
        foreach (var k in new[] { p0.fa, p0.mo, p0.par, p1.par })
            if (checklive(k)) persons[k].addhistory(back);
        p0.setreturn(p1.id, v >= 0.8f);
        p0.oid = p0.nid = p1.oid = p1.nid = -1;
    }

    // The old family's loyalty toward the old self reaches the new one where it is higher.
    private static void familytransfer(person p1, person p0)
    {
        foreach (var k in getfami(p0.id, false, true))
        {
            var kin = persons[k];
            var old = kin.getloyalty(p0.id);
            if (old > kin.getloyalty(p1.id)) kin.setloyalty(p1.id, old, false, true);
        }
    }

    // The old self's living parents and spouse hear of it; the spouse loves the new self as the old.
    private static void toolds(person p0, person p1, int[] record)
    {
        foreach (var k in new[] { p0.fa, p0.mo })
            if (checklive(k)) persons[k].addhistory(record);
        if (!checklive(p0.par)) return;
        var spouse = persons[p0.par];
        spouse.addhistory(record);
        spouse.setlove(p1.id, spouse.getlove(p0.id));
    }
}
