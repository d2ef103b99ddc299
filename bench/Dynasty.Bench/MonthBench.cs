using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Engines;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Toolchains.InProcess.Emit;
using Dynasty.Bench.Play;

namespace Dynasty.Bench;

/// <summary>
/// One month of the world (its phases, every person's tick and the wrap-up up to the month log; the
/// ruler's death roll before it is left out, since a world loaded afresh draws the same each time and an
/// old ruler would die in every run) on the cached worlds of year 1, 30 and 100, each from the freshly
/// loaded save, on one thread. The year-1 month is the baseline the later
/// ones are set beside; <see cref="goals"/> prints the goals' ratios after the run. It runs in the
/// launching process, whose build of the game is the one the cached worlds were made with.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(MonthConfig))]
public class MonthBench
{
    private sealed class MonthConfig : ManualConfig
    {
        public MonthConfig() => AddJob(Job.Default.WithToolchain(InProcessEmitToolchain.Instance).WithStrategy(RunStrategy.Monitoring)
            .WithLaunchCount(1).WithWarmupCount(2).WithIterationCount(15).WithInvocationCount(1).WithUnrollFactor(1));
    }

    private HeadlessGame game = null!;

    [GlobalSetup]
    public void Setup()
    {
        foreach (var year in WorldCache.years) WorldCache.saveset(year);
        warm();
    }

    // The runtime compiles a method fully only after it has run a while, in the background: two warm-up
    // months would leave much of the first benchmark's month on quickly compiled code, which a player's game
    // has long left behind. A few months on each world, with pauses for the compiler, reach the code a game
    // runs in its second year.
    private static void warm()
    {
        for (var round = 0; round < 3; round++)
        {
            foreach (var year in WorldCache.years)
                for (var m = 0; m < 2; m++) WorldCache.load(year).r.shownext1();
            Thread.Sleep(1000);
        }
    }

    [IterationSetup(Target = nameof(Year1))]
    public void Load1() => game = WorldCache.load(1);

    [IterationSetup(Target = nameof(Year30))]
    public void Load30() => game = WorldCache.load(30);

    [IterationSetup(Target = nameof(Year100))]
    public void Load100() => game = WorldCache.load(100);

    [Benchmark(Baseline = true)]
    public void Year1() => game.r.shownext1();

    [Benchmark]
    public void Year30() => game.r.shownext1();

    [Benchmark]
    public void Year100() => game.r.shownext1();

    /// <summary>The month per 1,000 living against its 5 ms goal, and year 100's month against year 1's at the same population.</summary>
    public static void goals(IEnumerable<Summary> summaries)
    {
        var perliving = new Dictionary<int, double>();
        foreach (var report in summaries.SelectMany(s => s.Reports))
        {
            if (report.BenchmarkCase.Descriptor.Type != typeof(MonthBench) || report.ResultStatistics is not { } stats) continue;
            var year = int.Parse(report.BenchmarkCase.Descriptor.WorkloadMethod.Name["Year".Length..]);
            var living = WorldCache.count(year).living;
            perliving[year] = stats.Median / 1e6 * 1000 / living;
            Console.WriteLine($"month in year {year,3}: {stats.Median / 1e6,8:F1} ms median, {living} living, {perliving[year],6:F2} ms per 1,000 living; goal 5 ms: ratio {perliving[year] / 5,5:F2}");
        }
        if (perliving.TryGetValue(1, out var first) && perliving.TryGetValue(100, out var last))
        {
            Console.WriteLine($"month per 1,000 living, year 100 / year 1: {last / first:F2} (goal at most 1.2)");
            // the ratio beside what the rules do in each of those months
            MonthWork.print();
        }
    }
}
