using Dynasty.Engine.Platform;
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.Sim;

/// <summary>A fresh world for the world's month: a recording controller, scripted chance and hand-made persons.</summary>
internal static class World
{
    public static ScriptedRandom Start(bool strict = true)
    {
        TestWorld.Reset();
        var r = new ScriptedRandom(strict);
        dns.rnd = r;
        return r;
    }

    public static root Root => dns.root0!;

    public static person Add(int sex = 3, int age = 30, int job = 0, int pjob = 0, int pos = 0, float skill = 0)
    {
        var p = new person { id = dns.newpersonid(), sex = sex, age = age, pos = pos };
        p.ni[17] = job;
        p.ni[18] = pjob;
        p.skill0 = p.skill1 = skill;
        dns.persons[p.id] = p;
        dns.liveperson.Add(p.id);
        return p;
    }

    /// <summary>The realm's ruler: office 1, and never in the list of the living.</summary>
    public static person Crown()
    {
        var k = Add(age: 40, job: 1);
        dns.liveperson.Remove(k.id);
        dns.jobp[1] = [k.id];
        return k;
    }

    /// <summary>Rebuilds the office and title holders from the living.</summary>
    public static void Index()
    {
        dns.cjobnum();
        dns.cpjobnum();
    }

    /// <summary>Stores a loyalty with its mirror; toward the ruler the stored value reads 30 higher.</summary>
    public static void Loyal(person who, person toward, int stored)
    {
        who.loyalty[toward.id] = stored;
        toward.reloyalty[who.id] = stored;
    }

    public static void Child(person parent, person child)
    {
        parent.cds.Add(child.id);
        if (parent.sex == 3) child.fa = parent.id;
        else child.mo = parent.id;
    }

    public static void Wed(person a, person b, int waitm = 0)
    {
        a.par = b.id;
        b.par = a.id;
        a.waitm = b.waitm = waitm;
    }

    /// <summary>The records written on a person, without owner, year and month.</summary>
    public static List<int[]> Records(person p) => p.history.Select(h => h[3..]).ToList();

    public static List<int> Codes(person p) => p.history.Select(h => h[3]).ToList();
}
