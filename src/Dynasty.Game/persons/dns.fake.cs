namespace Dynasty;

/// <summary>A false identity comes to light and the three records involved are set right.</summary>
public static partial class dns
{
    // titles that go back to the impostor's real self rather than stay with the name it wore
    private static readonly int[] hiddencopytitles = [9, 11, 13, 15, 17, 81, 83, 86, 91, 93, 96];
    private static readonly int[] impostormarks = [13, 14, 15, 16, 17, 18, 20];

    /// <summary>
    /// Undoes the impostor <paramref name="p0"/>'s hold on <paramref name="pfake"/>; its real self
    /// comes back and takes over <paramref name="pnow"/>, the life it leads at present.
    /// </summary>
    public static void replacefake(person p0, person pfake, person pnow)
    {
        p0.oc = pfake.oc = pnow.oc = true;
        var h = getboss(p0.id);
        var k = p0.fakeid1;
        var c = persons[p0.fakeid2];
        c.oc = true;
        c.oid = c.nid = -1;
        pfake.oid = pfake.nid = -1;
        p0.toid = p0.fakeid2;
        foreach (var p in persons.Values)
        {
            if (p.par0 != p0.id) continue;
            p.par0 = pfake.id;
            p.oc = true;
        }
        givebackhistory(p0, pfake);
        givebackfeelings(p0, pfake);
        givebacklife(p0, pfake);
        givebackkin(p0, pfake, c);
        givebacktitles(p0, pfake, c);
        revivecopy(p0, c);
        c.setreturn(pnow.id, true);
        shameteacher(pfake);
        shamepartner(p0, pfake, pnow, c, h);
        var w = p0.par;
        if (checklive(w) && persons[w].par != p0.id)
        {
            var married = p0.waitm < 1;
            int[] record = [622, p0.rejobint(false), p0.id, persons[w].rejobint(false), w, married ? 2 : 1, pfake.id];
            p0.addhistory(record);
            persons[w].addhistory(record);
            if (!married) p0.addlove(w, 30, false);
            p0.par = -1;
            p0.waitm = 0;
        }
        foreach (var p in new[] { p0, pfake })
            if (checklive(p.par) && p.waitm < 1) changemarrypjob(p, persons[p.par]);
        foreach (var child in pfake.cds.ToArray())
        {
            var x = persons[child];
            x.pre -= 10;
            if (x.namel == p0.namel && x.namels == p0.namels)
            {
                x.namel = pfake.namel;
                x.namels = pfake.namels;
            }
            x.addhistory([623, pfake.id, child, p0.id]);
            addgossip([48, child, p0.id]);
        }
        if (k != -1 && k != h && rnd.Value() < 0.5f)
        {
            var head = persons[h];
            head.addhistory([624, head.rejobint(false), h, persons[k].rejobint(false), k, p0.id]);
            head.addlo(k, -80, false, true);
            addgossip([49, pfake.id, p0.id, k]);
        }
        p0.fakeid = p0.fakeid1 = p0.fakeid2 = -1;
        c.addlo(pfake.id, -80, false, true);
        pfake.blacknum += 50;
        p0.live = false;
        p0.toid = c.id;
    }

    // What was lived under the assumed name after the deceit began is written back to that name.
    private static void givebackhistory(person p0, person pfake)
    {
        var passed = false;
        foreach (var rec in p0.history)
        {
            if (passed)
            {
                var copy = (int[])rec.Clone();
                copy[0] = pfake.id;
                // the date and the code are no person ids, even where the numbers happen to match
                for (var i = 4; i < copy.Length; i++)
                    if (copy[i] == p0.id) copy[i] = pfake.id;
                pfake.history.Add(copy);
                saveinfohistory.Add(copy);
            }
            else if (rec.Length > 3 && rec[3] == 571) passed = true;
        }
    }

    private static void givebackfeelings(person p0, person pfake)
    {
        pfake.love = withoutself(p0.love, pfake.id);
        foreach (var (k, v) in pfake.love) marked(k).relove[pfake.id] = v;
        pfake.relove = withoutself(p0.relove, pfake.id);
        foreach (var (k, v) in pfake.relove) marked(k).love[pfake.id] = v;
        pfake.loyalty = withoutself(p0.loyalty, pfake.id);
        foreach (var (k, v) in pfake.loyalty) marked(k).reloyalty[pfake.id] = v;
    }

    // The other side of a tie written here, marked changed: a dead one is archived again only when marked,
    // and would load back without the tie
    private static person marked(int k)
    {
        var q = persons[k];
        q.oc = true;
        return q;
    }

    // Feelings the impostor held toward the name it wore would become feelings toward oneself.
    private static FeelingDictionary withoutself(FeelingDictionary map, int self)
    {
        var copy = new FeelingDictionary(map);
        copy.Remove(self);
        return copy;
    }

    private static void givebacklife(person p0, person pfake)
    {
        pfake.pre -= 50;
        pfake.live = p0.live;
        pfake.leave = p0.leave;
        // the impostor's star comes off first, so a full list of stars still has room for the name
        var star = p0.onstar;
        p0.onstar = false;
        pfake.onstar = star;
        pfake.par = p0.par;
        pfake.age = p0.age;
        pfake.takeslots(p0, person.skill0slot, person.skill1slot);
        pfake.pos = p0.pos;
        pfake.waitm = p0.waitm;
        if (p0.par != -1)
        {
            var x = persons[p0.par];
            if (person.isking(x.id) && pfake.waitm < 1)
            {
                pfake.pjob = p0.pjob;
                p0.pjob = 0;
            }
            // the spouse stays with the name it married, not with the record that wore it
            if (x.par == p0.id)
            {
                x.par = pfake.id;
                x.oc = true;
            }
            p0.par = -1;
        }
        pfake.ma = p0.ma;
        if (p0.ma != -1)
        {
            persons[p0.ma].relist(persons[p0.ma].apps, p0.id, pfake.id);
            p0.ma = -1;
        }
        // the blood parents the impostor was listed with when it took the name, registered ones included
        foreach (var b in new[] { pfake.getfa(), pfake.getmo() })
            if (b != -1) persons[b].relist(persons[b].cds0, p0.id, pfake.id);
        foreach (var a in p0.apps)
            if (persons[a].ma == p0.id) reteach(persons[a], -1);
        foreach (var a in pfake.apps.ToArray())
        {
            if (persons[a].ma == p0.id) reteach(persons[a], pfake.id);
            else pfake.apps.Remove(a);
        }
        pfake.pleadid = p0.pleadid;
        pfake.pfami = p0.pfami;
        pfake.mourning = 0;
    }

    // a pupil who died was archived then: only a marked record is written again
    internal static void reteach(person pupil, int teacher)
    {
        pupil.ma = teacher;
        pupil.oc = true;
    }

    // The children raised under the assumed name go with it; those of the real self stay with the copy.
    private static void givebackkin(person p0, person pfake, person c)
    {
        foreach (var x in c.cds) p0.cds.Remove(x);
        foreach (var x in c.cds0) p0.cds0.Remove(x);
        var male = pfake.sex == 3;
        // own copies: two records sharing one set would part ways at the next save and load
        pfake.cds = new KinSet(p0.cds);
        foreach (var x in pfake.cds)
        {
            if (male) persons[x].fa = pfake.id;
            else persons[x].mo = pfake.id;
            persons[x].oc = true;
        }
        pfake.cds0 = new HashSet<int>(p0.cds0);
        foreach (var x in pfake.cds0)
        {
            var child = persons[x];
            if (male && child.fa0 == p0.id) child.fa0 = pfake.id;
            else if (!male && child.mo0 == p0.id) child.mo0 = pfake.id;
            child.oc = true;
        }
        pfake.flags = new FlagSet(p0.flags);
        foreach (var t in impostormarks)
            if (p0.tags.Contains(t)) pfake.tags.Add(t);
        pfake.flags.Remove(9);
        pfake.toid = -1;
    }

    private static void givebacktitles(person p0, person pfake, person c)
    {
        if (hiddencopytitles.Contains(pfake.pjob))
        {
            c.pjob = pfake.pjob;
            pfake.pjob = 0;
        }
        if (p0.job is 2 or 3)
        {
            pfake.job = p0.job;
            pfake.jobl = 0;
        }
        if (hougongpjob.Contains(p0.pjob) || p0.isrebel())
        {
            pfake.pjob = p0.pjob;
            pfake.job = 0;
            pfake.jobl = 0;
        }
    }
}
