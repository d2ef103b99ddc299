using BenchmarkDotNet.Running;
using Dynasty.Bench;
using Dynasty.Bench.Play;

// "soak [years] [seed]" plays one seed headless and prints the month cost per game year; "hash [years] [seed]"
// prints a digest of the world at each year's start; "worlds" makes the bench worlds;
// "census [year]" tells what a bench world holds in memory; "work" counts what the rules do in a month of each
// bench world; anything else runs the benchmarks.
int number(int i, int fallback) => args.Length > i ? int.Parse(args[i]) : fallback;
if (args.Length > 0 && args[0] == "soak") return Soak.Run(number(2, 1), number(1, 300));
if (args.Length > 0 && args[0] == "hash") return WorldHash.Run(number(2, 1), number(1, 30));
if (args.Length > 0 && args[0] == "profile") return Profile.Run(number(1, 100), number(2, 24));
if (args.Length > 0 && args[0] == "census") return Census.Run(number(1, 100));
if (args.Length > 0 && args[0] == "work") return MonthWork.Run();
if (args.Length > 0 && args[0] == "worlds")
{
    WorldCache.building = true;
    foreach (var year in WorldCache.years) Console.WriteLine($"year {year}: {WorldCache.saveset(year)} {WorldCache.count(year)}");
    return 0;
}
var summaries = BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args).ToList();
MonthBench.goals(summaries);
SaveLoadBench.goals(summaries);
return 0;
