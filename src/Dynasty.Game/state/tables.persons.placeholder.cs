namespace Dynasty;

// Least forms of the person, family, face and creation services the tables call, until the
// persons' own work lands; delete each member as its real one arrives.
public partial class person
{
    public void addhistory(int[] list)
    {
        int[] record = [id, Math.Max(dns.ints["year"], 1), dns.ints["month"], .. list];
        history.Add(record);
        dns.allhistory.Add(record);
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
        foreach (var id in new[] { p.fa, p.mo, p.par }.Concat(p.cds))
            if (id != -1 && !circle.Contains(id)) circle.Add(id);
        return circle;
    }

    public static int creatperson(int sex, int nation, int age)
    {
        var p = new person { sex = sex == -1 ? rnd.Range(3, 5) : sex, age = age == -1 ? rnd.Range(10, 40) : age };
        p.id = persons.Count + 1;
        while (persons.ContainsKey(p.id)) p.id++;
        persons[p.id] = p;
        personsface[p.id] = new int[46];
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
