using System.Security.Cryptography;
using System.Text;
using Dynasty;

namespace Dynasty.Bench.Play;

/// <summary>
/// A digest of the whole world: the keyed stores, the queues and every person's saved record. Feelings
/// toward persons dead for good are left out of it, and so are the marks those feelings leave on the dead
/// (the mirrors of the feelings, the acquaintance with the ruler), which no rule reads: a world that drops
/// them digests as one that keeps them.
/// </summary>
public static class WorldHash
{
    public static string Of()
    {
        var text = new StringBuilder();
        foreach (var store in (Func<string>[])[dns.ints.valuetojson, dns.floats.valuetojson, dns.flags.valuetojson, dns.helps.valuetojson])
            text.Append(store()).Append('\n');
        text.Append(SaveJson.queues(dns.apply)).Append(SaveJson.queues(dns.cases)).Append(SaveJson.records(dns.events)).Append('\n');
        text.Append(string.Join(",", dns.liveperson)).Append('\n');
        foreach (var p in dns.persons.Values) text.Append(record(p)).Append('\n');
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text.ToString())))[..16];
    }

    private static string record(person p)
    {
        var kept = (p.love, p.relove, p.loyalty, p.reloyalty, p.flags);
        var gone = p.deadforgood();
        (p.love, p.loyalty) = (living(p.love), living(p.loyalty));
        // the succession marks everyone in the new ruler's map as acquainted, the dead too, who never ask
        if (gone) (p.relove, p.reloyalty, p.flags) = (new(), new(), [.. p.flags.Where(f => f != 0)]);
        var oc = p.oc;
        try
        {
            return p.tosaved();
        }
        finally
        {
            (p.love, p.relove, p.loyalty, p.reloyalty, p.flags) = kept;
            p.oc = oc;
        }
    }

    private static FeelingDictionary living(FeelingDictionary map)
    {
        var kept = new FeelingDictionary();
        foreach (var (k, v) in map)
            if (!dns.persons.TryGetValue(k, out var q) || !q.deadforgood()) kept[k] = v;
        return kept;
    }

    // loyalty entries per living person, and how many of them are toward the dead for good
    private static string ties()
    {
        var living = dns.liveperson.Select(id => dns.persons[id]).ToList();
        var all = living.Sum(p => p.loyalty.Count);
        var dead = living.Sum(p => p.loyalty.Keys.Count(k => dns.persons.TryGetValue(k, out var q) && q.deadforgood()));
        return $"{all / Math.Max(living.Count, 1)} ({dead / Math.Max(living.Count, 1)} dead)";
    }

    /// <summary>Plays <paramref name="years"/> years of one seed without saving and prints the digest at each year's start.</summary>
    public static int Run(int seed, int years)
    {
        var g = HeadlessGame.New(seed, new Dynasty.Engine.Platform.MemoryDataFolder());
        g.autosave = false;
        var last = g.year;
        var monthly = Environment.GetEnvironmentVariable("DYNASTY_HASH_MONTHLY") == "1";
        var dump = Environment.GetEnvironmentVariable("DYNASTY_HASH_DUMP");
        while (g.year <= years)
        {
            g.play();
            if (dump == $"{g.year}.{g.month}")
                File.WriteAllLines("dump.txt", dns.persons.Values.Select(record));
            if (g.year == last && !monthly) continue;
            last = g.year;
            Console.WriteLine($"year {g.year,4}.{g.month,-2} living {dns.liveperson.Count,5}  registry {dns.persons.Count,6}  {Of()}  ties {ties()}");
            foreach (var e in g.r.errors) Console.WriteLine("  error: " + e.Split('\n')[0]);
            g.r.errors.Clear();
        }
        return 0;
    }
}
