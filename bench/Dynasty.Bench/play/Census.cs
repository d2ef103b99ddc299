using Dynasty;

namespace Dynasty.Bench.Play;

/// <summary>What a cached world holds in memory after its load: records, feelings and the heap they take.</summary>
public static class Census
{
    public static int Run(int year)
    {
        var g = WorldCache.load(year);
        var all = dns.persons.Values.ToList();
        var living = all.Where(p => p.live).ToList();
        var dead = all.Where(p => !p.live).ToList();
        long entries(IEnumerable<person> ps, Func<person, Dictionary<int, int>> map) => ps.Sum(p => (long)map(p).Count);
        Console.WriteLine($"year {g.year}: {living.Count} living, {dead.Count} dead records, heap {GC.GetTotalMemory(true) / 1e6:F0} MB");
        Console.WriteLine($"history records held by persons: {all.Sum(p => (long)p.history.Count)}");
        foreach (var (name, map) in new (string, Func<person, Dictionary<int, int>>)[] { ("loyalty", p => p.loyalty), ("reloyalty", p => p.reloyalty), ("love", p => p.love), ("relove", p => p.relove) })
            Console.WriteLine($"{name,-9}  living {entries(living, map),9}  dead {entries(dead, map),9}");
        return 0;
    }
}
