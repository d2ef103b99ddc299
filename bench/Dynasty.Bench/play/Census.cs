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
        long entries(IEnumerable<person> ps, Func<person, FeelingDictionary> map) => ps.Sum(p => (long)map(p).Count);
        Console.WriteLine($"year {g.year}: {living.Count} living, {dead.Count} dead records, heap {GC.GetTotalMemory(true) / 1e6:F0} MB");
        // a seat left empty would hold a player's month back
        Console.WriteLine($"leading seats vacant: {dns.minister.Count(j => !dns.jobcontain(j))} of {dns.minister.Length}");
        var records = all.SelectMany(p => p.history).ToList();
        var bytes = records.Sum(r => 24L + (4 * r.Length + 7) / 8 * 8 + 8);
        Console.WriteLine($"history records held by persons: {records.Count}, {records.Average(r => r.Length):F1} numbers each, about {bytes / 1e6:F0} MB");
        foreach (var (name, map) in new (string, Func<person, FeelingDictionary>)[] { ("loyalty", p => p.loyalty), ("reloyalty", p => p.reloyalty), ("love", p => p.love), ("relove", p => p.relove) })
            Console.WriteLine($"{name,-9}  living {entries(living, map),9}  dead {entries(dead, map),9}");
        // what the monthly walks over the living's loyalty maps meet: ties the closing talk skips by value, and the rest by liveness
        long warm = 0, strong = 0, cold = 0, strongdead = 0, colddead = 0;
        foreach (var (k, v) in living.SelectMany(p => p.loyalty))
        {
            if (v is > -1 and < 50) warm++;
            else if (v >= 50) { strong++; if (!dns.checklive(k)) strongdead++; }
            else { cold++; if (!dns.checklive(k)) colddead++; }
        }
        var hist = living.SelectMany(p => p.loyalty.Values).GroupBy(v => v switch { 0 => "0", < -29 => "<=-30", < 0 => "-29..-1", < 50 => "1..49", _ => ">=50" }).Select(g => $"{g.Key}: {g.Count()}");
        Console.WriteLine("living's loyalty values: " + string.Join(", ", hist));
        Console.WriteLine($"living's loyalty: lukewarm {warm}, liked {strong} ({strongdead} not living), disliked {cold} ({colddead} not living)");
        return 0;
    }
}
