/*
 * Keeps a person's loyalty, love, tags, flags and history, and lets dns create persons and link
 * them through the shared tables. addlo and addlo0 read with getloyalty and write with setloyalty,
 * which mirrors the value into the other person's reloyalty. leaveperson and changefamipos index
 * persons directly, so the id must already be registered there, as creatperson does.
 */
namespace Dynasty;

// Least forms of the person and family services the tables call, until their owners' work lands;
// delete each member here as its real one arrives.
public partial class person
{
    public int reseteff() => eff = dns.jobeff(job, pjob, jobl);

    public void resetbahu() => isbahu = false;

    public bool bahu() => live && isbahu;

    public bool isrebel() => pjob is >= 20 and <= 23;

    public int getloyalty(int id0)
    {
        var king = dns.kingid;
        if (id == king || id0 == id) return 0;
        var v = loyalty.TryGetValue(id0, out var stored) ? stored : 0;
        // The 30 toward the king is added on reading: a stored 50 reads as 80, or as 50 while
        // onedit is set.
        return id0 == king && !dns.onedit ? v + 30 : v;
    }

    public void setloyalty(int id0, int value, bool oncreat, bool canheat)
    {
        if (!live || id == dns.kingid || id0 == id) return;
        loyalty[id0] = value;
        if (dns.persons.TryGetValue(id0, out var other)) other.reloyalty[id] = value;
        oc = true;
    }

    public void addlo(int id0, int add, bool istemp, bool canheat) => setloyalty(id0, getloyalty(id0) + add, false, canheat);

    public void addlo0(int id0, int add, bool canheat) => setloyalty(id0, getloyalty(id0) + add, false, canheat);

    public int getlove(int id0) => love.TryGetValue(id0, out var v) ? Math.Clamp(v, 0, 100) : 0;

    /// <summary>
    /// The sum starts from the clamped reading but is stored unclamped: 95 plus 10 stores 105,
    /// reads as 100, and a later −10 stores 90.
    /// </summary>
    public void addlove(int id0, int add, bool h) => love[id0] = getlove(id0) + add;

    public bool checkcanlove(int id0, bool withlowlove) => id0 != id && dns.persons.TryGetValue(id0, out var o) && o.sex != sex;

    public void reben(int id0, int c0, int c1, int c2) => ben = id0;

    public int rejobint(bool ontemp) => job > 0 ? job : pjob > 0 ? 10000 + pjob : pjob < 0 ? 12000 + pjob : 0;

    public void addhistory(int[] list)
    {
        int[] record = [id, Math.Max(dns.ints["year"], 1), dns.ints["month"], .. list];
        history.Add(record);
        dns.allhistory.Add(record);
        // history and allhistory share one array; this list gets its own copy, so a change to one
        // does not reach the other.
        dns.saveinfohistory.Add(record.ToArray());
    }

    public void addtag(int n)
    {
        oc = true;
        tags.Add(n);
    }

    public void removetag(int n)
    {
        if (tags.Remove(n)) oc = true;
    }

    public void addflag(int n)
    {
        flags.Add(n);
        oc = true;
    }
}

public static partial class dns
{
    public static List<int> getfami(int pid, bool eney, bool withpar)
    {
        var circle = new List<int>();
        if (!persons.TryGetValue(pid, out var p)) return circle;
        // −1 marks an empty link, and an id reached by two links is listed once.
        foreach (var id in new[] { p.fa, p.mo, p.par }.Concat(p.cds))
            if (id != -1 && !circle.Contains(id)) circle.Add(id);
        return circle;
    }

    public static int creatperson(int sex, int nation, int age)
    {
        var p = new person { sex = sex == -1 ? rnd.Range(3, 5) : sex, age = age == -1 ? rnd.Range(10, 40) : age };
        // The search starts past the count and steps over taken ids: with 1, 2 and 4 in use it
        // tries 4, then settles on 5.
        p.id = persons.Count + 1;
        while (persons.ContainsKey(p.id)) p.id++;
        persons[p.id] = p;
        personsface[p.id] = new int[46];
        // Element 0 carries the owner's id, which savenewface uses as its key.
        personsface[p.id][0] = p.id;
        liveperson.Add(p.id);
        return p.id;
    }

    public static int leaveperson(int id, bool withskill)
    {
        var old = persons[id];
        var n = creatperson(old.sex, 0, old.age);
        old.nid = n;
        persons[n].oid = id;
        return n;
    }

    public static int[] beauty(int[] face) => face;

    public static void savenewface(int[] face) => saveface[face[0]] = string.Join(",", face);

    public static void changefamipos(int pid, int pos, bool keeplpos)
    {
        var p = persons[pid];
        if (keeplpos) p.lpos = p.pos;
        p.pos = pos;
    }
}
