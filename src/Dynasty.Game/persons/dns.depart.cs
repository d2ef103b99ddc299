using Dynasty.Engine.Platform;

namespace Dynasty;

/// <summary>Leaving under a new identity: a new record for the same human being, linked both ways.</summary>
public static partial class dns
{
    /// <summary>A new record with the old one's body and nature; the caller decides what becomes of the old one.</summary>
    public static int leaveperson(int id, bool withskill)
    {
        var o = persons[id];
        var n = persons[creatperson(o.sex, 0, o.age)];
        DebugLog.Log(id + "_" + n.id);
        o.nid = n.id;
        n.oid = id;
        personsface[n.id] = copyface(personsface[id], n.id);
        savenewface(personsface[n.id]);
        n.takeslots(o, person.skills0slot, person.skills1slot);
        if (withskill) n.takeslots(o, person.skill0slot, person.skill1slot);
        n.pos = o.pos;
        n.prov = o.prov;
        n.takeslots(o, person.blslot);
        n.cha = o.cha;
        n.blacknum = o.blacknum;
        n.pre = 0;
        n.tags = new TagSet(o.tags);
        n.tags.Remove(19);
        n.par0 = o.par0;
        for (var f = 10; f <= 20; f++)
            if (o.flags.Contains(f)) n.addflag(f);
        if (n.checkpreg(false))
        {
            n.addflag(6);
            // the spouse left behind is the other parent of the child on the way
            if (o.par0 == -1) n.par0 = o.par;
        }
        n.cds0 = new HashSet<int>(o.cds0);
        foreach (var k in n.cds0)
        {
            if (n.sex == 3) persons[k].fa0 = n.id;
            else persons[k].mo0 = n.id;
            persons[k].oc = true;
        }
        DebugLog.Log(id + "_" + n.id);
        return n.id;
    }

    /// <summary>A full departure: the person goes elsewhere under a new name, keeping birth, blood parents and feelings.</summary>
    public static int leaveperson0(int id, int pos)
    {
        var o = persons[id];
        var n = persons[leaveperson(id, true)];
        n.birthd = o.birthd;
        n.birthm = o.birthm;
        n.fa0 = o.fa0 != -1 ? o.fa0 : o.fa;
        n.mo0 = o.mo0 != -1 ? o.mo0 : o.mo;
        foreach (var (k, v) in o.love)
        {
            n.love[k] = v;
            persons[k].relove[n.id] = v;
        }
        foreach (var (k, v) in o.loyalty)
        {
            n.loyalty[k] = v;
            persons[k].reloyalty[n.id] = v;
        }
        if (o.flags.Contains(0)) n.addflag(0);
        n.job = 0;
        n.jobl = 0;
        n.pjob = 0;
        n.removeflag(6);
        o.leave = true;
        n.addflag(51);
        n.pos = pos == -1 ? rnd.Range(0, 10) : pos;
        n.addhistory([601, n.pos]);
        return n.id;
    }

    /// <summary>A copy of a face record under another owner.</summary>
    internal static int[] copyface(int[] face, int owner)
    {
        var copy = (int[])face.Clone();
        copy[0] = owner;
        return copy;
    }
}
