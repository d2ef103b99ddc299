using Dynasty;
using Dynasty.Engine.Platform;
using Dynasty.Game.Tests.Persons;
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.Gatherings;

/// <summary>Small worlds for gatherings: a ruler, persons with loyalty and love, and a gathering set as it stands.</summary>
internal static class GatheringFolk
{
    /// <summary>A fresh world with a ruler and a random source that answers from the script, then from a seed.</summary>
    public static (ScriptedRandom rng, person king) Start(bool strict = false)
    {
        var rng = Folk.Start(strict);
        return (rng, Folk.Ruler());
    }

    /// <summary>After the scripted draws every chance fails and every range gives its top.</summary>
    public static ScriptedRandom ThenQuiet(this ScriptedRandom rng) => rng.Then(Enumerable.Repeat(0.99f, 500).ToArray());

    public static person Add(int sex = 3, int age = 30, int pos = 0)
    {
        var p = Folk.Add(sex, age);
        p.pos = pos;
        return p;
    }

    /// <summary>The stored loyalty of a toward b with its mirror.</summary>
    public static void Loyal(person a, person b, int value) => Worlds.Loyal(a, b, value);

    public static void Love(person a, person b, int value) => a.setlove(b.id, value);

    /// <summary>The gathering of the record with these guests, nothing raised yet.</summary>
    public static void Gathering(int[] record, params person[] guests)
    {
        dns.partycontent = record;
        dns.partyp = guests.Select(g => g.id).ToList();
    }

    public static int[] Ids(params person[] ps) => ps.Select(p => p.id).ToArray();

    /// <summary>The records written on a person with this code, without owner, year and month.</summary>
    public static List<int[]> Coded(person p, int code) => Folk.Records(p).Where(r => r[0] == code).ToList();

    public static List<int[]> Gossip(int code) => Folk.Gossip().Where(g => g[0] == code).ToList();
}
