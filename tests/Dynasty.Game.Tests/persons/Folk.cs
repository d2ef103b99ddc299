using Dynasty.Engine.Platform;
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.Persons;

/// <summary>Persons made to order for the relationship rules, in a fresh world with scripted chance.</summary>
internal static class Folk
{
    public static ScriptedRandom Start(bool strict = true)
    {
        TestWorld.Reset();
        var r = new ScriptedRandom(strict);
        dns.rnd = r;
        return r;
    }

    public static RecordingRoot Root => (RecordingRoot)dns.root0!;

    public static person Add(int sex = 3, int age = 30)
    {
        var p = new person { id = dns.persons.Count == 0 ? 1 : dns.persons.Keys.Max() + 1, sex = sex, age = age };
        dns.persons[p.id] = p;
        dns.liveperson.Add(p.id);
        return p;
    }

    public static person Ruler(int sex = 3)
    {
        var k = Add(sex, 40);
        k.ni[17] = 1;
        dns.jobp[1] = [k.id];
        return k;
    }

    public static person Child(person? fa, person? mo, int sex = 3, int age = 10)
    {
        var c = Add(sex, age);
        if (fa != null)
        {
            c.fa = fa.id;
            fa.cds.Add(c.id);
        }
        if (mo != null)
        {
            c.mo = mo.id;
            mo.cds.Add(c.id);
        }
        return c;
    }

    /// <summary>Puts a person in an office and level without the career rules.</summary>
    public static void Post(person p, int job, int jobl)
    {
        p.ni[17] = job;
        p.ni[16] = jobl;
    }

    public static void Wed(person a, person b, int waitm = 0)
    {
        a.par = b.id;
        b.par = a.id;
        a.waitm = b.waitm = waitm;
    }

    /// <summary>The records written on a person, without owner, year and month.</summary>
    public static List<int[]> Records(person p) => p.history.Select(h => h[3..]).ToList();

    public static List<int[]> Gossip() => dns.gossips.Select(g => g[1..]).ToList();
}
