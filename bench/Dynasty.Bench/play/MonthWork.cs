using Dynasty;
using Dynasty.Engine.Platform;

namespace Dynasty.Bench.Play;

/// <summary>
/// What the rules do in one month of a bench world, per 1,000 living persons: the random draws they make
/// and the loyalties they write, beside the ties each living person holds toward the living, which the
/// month's walks go through. The month's cost follows these, so a year's figures set beside year 1's tell
/// how much of a later month's cost is the rules' own larger work.
/// </summary>
public static class MonthWork
{
    public readonly record struct Work(int year, int living, double ties, double draws, double written);

    public static Work of(int year)
    {
        var g = WorldCache.load(year);
        var living = dns.liveperson.Select(id => dns.persons[id]).ToList();
        var ties = living.Sum(p => (double)p.loyalty.Keys.Count(dns.checklive)) / living.Count;
        var before = living.ToDictionary(p => p.id, p => p.loyalty.ToDictionary(e => e.Key, e => e.Value));
        var counter = new Counting(dns.rnd);
        dns.rnd = counter;
        try
        {
            g.r.shownext1();
        }
        finally
        {
            dns.rnd = counter.inner;
        }
        long written = 0;
        foreach (var p in living)
        {
            var had = before[p.id];
            foreach (var (k, v) in p.loyalty)
                if (!had.TryGetValue(k, out var was) || was != v) written++;
        }
        return new Work(year, living.Count, ties, counter.draws * 1000.0 / living.Count, written * 1000.0 / living.Count);
    }

    /// <summary>The figures of every bench world, each set beside year 1's.</summary>
    public static void print()
    {
        var all = WorldCache.years.Select(of).ToList();
        var first = all[0];
        Console.WriteLine("the rules' work in one month (June), per 1,000 living, and the ties each living person holds toward the living:");
        foreach (var w in all)
            Console.WriteLine($"year {w.year,3}: {w.living} living, {w.ties,6:F1} ties each; {w.draws,8:F0} draws, {w.written,7:F0} loyalties written"
                + $"; against year {first.year}: ties {w.ties / first.ties:F1}x, draws {w.draws / first.draws:F1}x, written {w.written / first.written:F1}x");
    }

    public static int Run()
    {
        print();
        return 0;
    }

    private sealed class Counting(IRandom inner) : IRandom
    {
        public readonly IRandom inner = inner;
        public long draws;

        public int Range(int min, int max)
        {
            draws++;
            return inner.Range(min, max);
        }

        public float Range(float min, float max)
        {
            draws++;
            return inner.Range(min, max);
        }

        public float Value()
        {
            draws++;
            return inner.Value();
        }
    }
}
