using Dynasty.Engine.Platform;
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.Sim;

/// <summary>A fresh world for the world's month: a recording controller, scripted chance and hand-made persons.</summary>
internal static class World
{
    public static ScriptedRandom Start(bool strict = true) => TestWorld.Scripted(strict);

    public static root Root => dns.root0!;

    public static person Add(int sex = 3, int age = 30, int job = 0, int pjob = 0, int pos = 0, float skill = 0)
    {
        var p = Worlds.Person(dns.newpersonid(), sex, age);
        p.pos = pos;
        p.ni[17] = job;
        p.ni[18] = pjob;
        p.skill0 = p.skill1 = skill;
        return p;
    }

    /// <summary>The realm's ruler: office 1, and never in the list of the living.</summary>
    public static person Crown() => Worlds.Crown(Add(age: 40));

    /// <summary>Rebuilds the office and title holders from the living.</summary>
    public static void Index()
    {
        dns.cjobnum();
        dns.cpjobnum();
    }

    /// <summary>Stores a loyalty with its mirror; toward the ruler the stored value reads 30 higher.</summary>
    public static void Loyal(person who, person toward, int stored) => Worlds.Loyal(who, toward, stored);

    public static void Child(person parent, person child) =>
        Worlds.Child(child, parent.sex == 3 ? parent : null, parent.sex == 3 ? null : parent);

    public static void Wed(person a, person b, int waitm = 0) => Worlds.Wed(a, b, waitm);

    /// <summary>The records written on a person, without owner, year and month.</summary>
    public static List<int[]> Records(person p) => Worlds.Records(p);

    public static List<int> Codes(person p) => p.history.Select(h => h[3]).ToList();
}
