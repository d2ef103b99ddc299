using Dynasty.Engine.Platform;
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.Persons;

/// <summary>Persons made to order for the relationship rules, in a fresh world with scripted chance.</summary>
internal static class Folk
{
    public static ScriptedRandom Start(bool strict = true) => TestWorld.Scripted(strict);

    public static RecordingRoot Root => (RecordingRoot)dns.root0!;

    public static person Add(int sex = 3, int age = 30) => Worlds.Person(Worlds.NextId(), sex, age);

    public static person Ruler(int sex = 3) => Worlds.Crown(Add(sex, 40), unlist: false);

    public static person Child(person? fa, person? mo, int sex = 3, int age = 10) => Worlds.Child(Add(sex, age), fa, mo);

    /// <summary>Puts a person in an office and level without the career rules.</summary>
    public static void Post(person p, int job, int jobl)
    {
        p.ni[17] = job;
        p.ni[16] = jobl;
    }

    public static void Wed(person a, person b, int waitm = 0) => Worlds.Wed(a, b, waitm);

    /// <summary>The records written on a person, without owner, year and month.</summary>
    public static List<int[]> Records(person p) => Worlds.Records(p);

    public static List<int[]> Gossip() => dns.gossips.Select(g => g[1..]).ToList();

    /// <summary>
    /// Struck dead by an enemy at a feast held in the person's own month, under draws that let every chance
    /// come up: no later step of that month ran for the dead (falling ill, meeting a stranger, a word to a
    /// loved one, married life).
    /// </summary>
    public static void StruckDeadAtTheFeast(person p)
    {
        Assert.False(p.live);
        Assert.Contains(Records(p), r => r[0] == 124);
        Assert.DoesNotContain(Records(p), r => r[0] is 348 or 770 or 777 or 804 or 807);
    }
}
