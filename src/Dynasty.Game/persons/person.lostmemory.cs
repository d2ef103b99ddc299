using Dynasty.Engine.Platform;

namespace Dynasty;

/// <summary>Copying a whole person onto another record, and losing one's memory.</summary>
public partial class person
{
    /// <summary><paramref name="p0"/> becomes a copy of this person under its own id; with the history too when asked.</summary>
    public void copyto(person p0, bool withlog)
    {
        DebugLog.Log(id + "_" + p0.id);
        if (id == p0.id) return;
        var keep = p0.id;
        p0.ni = (int[])ni.Clone();
        p0.id = keep;
        p0.nb = (bool[])nb.Clone();
        p0.tags = new TagSet(tags);
        p0.flags = new FlagSet(flags);
        p0.love = new FeelingDictionary(love);
        p0.relove = new FeelingDictionary(relove);
        p0.loyalty = new FeelingDictionary(loyalty);
        p0.reloyalty = new FeelingDictionary(reloyalty);
        p0.didsave = new List<int>(didsave);
        p0.didwife = new HashSet<int>(didwife);
        p0.cds = new KinSet(cds);
        p0.cds0 = new HashSet<int>(cds0);
        p0.apps = new HashSet<int>(apps);
        p0.employee = new HashSet<int>(employee);
        if (dns.personsface.TryGetValue(id, out var face))
        {
            dns.personsface[keep] = dns.copyface(face, keep);
            dns.savenewface(dns.personsface[keep]);
        }
        if (withlog) p0.takehistory(this);
    }

    /// <summary>Appends a copy of each of the other's records, owned by this person; not to the month's list.</summary>
    internal void takehistory(person from)
    {
        foreach (var h in from.history)
        {
            var copy = (int[])h.Clone();
            copy[0] = id;
            history.Add(copy);
            dns.saveinfohistory.Add(copy);
        }
    }

    /// <summary>Forgets everyone: the old self is kept in a hidden copy, every love and loyalty becomes 0.</summary>
    public void lostmemory()
    {
        var h = of(dns.creatperson(3, 0, -1));
        copyto(h, false);
        h.live = false;
        lostmemoryid = h.id;
        if (checkpreg(false)) addflag(6);
        foreach (var k in loyalty.Keys.ToArray()) setloyalty(k, 0, false, true);
        foreach (var k in love.Keys.ToArray()) setlove(k, 0);
        addtag(20);
        blacknum = 0;
    }
}
