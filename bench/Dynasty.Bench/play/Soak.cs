using System.Diagnostics;
using Dynasty;
using Dynasty.Engine.Platform;

namespace Dynasty.Bench.Play;

/// <summary>
/// Plays one seed for many years headless and prints, for each game year, the median month per 1,000
/// living persons, the living and registered persons and the heap after a full collection. The running
/// set is saved once a year, at the year's last month, so what the staging lists hold stays bounded.
/// A year of a throwaway game of the same seed is played first, with a pause after each month, so that
/// year 1 is timed on compiled code as the later years are, not on the warm-up of the process. A lost
/// reign ends the soak with the year and the way it ended.
/// </summary>
public static class Soak
{
    public static int Run(int seed, int years)
    {
        var dir = Directory.CreateTempSubdirectory("dynasty-soak-");
        try
        {
            warmup(seed);
            var g = HeadlessGame.New(seed, new DiskDataFolder(dir.FullName));
            Console.WriteLine($"soak: seed {seed}, {years} years");
            Console.WriteLine("year  living  registry  month/1000 living (ms, median)  month max (ms)  heap (MB)");
            var all = Stopwatch.StartNew();
            while (g.year <= years)
            {
                var year = g.year;
                List<double> costs;
                try
                {
                    costs = playyear(g);
                }
                catch (HeadlessGame.ReignEndedException end)
                {
                    // the soak is of one reign's world: a lost reign ends it, as it ends the player's game
                    Console.WriteLine($"soak: {end.Message}");
                    break;
                }
                costs.Sort();
                var heap = GC.GetTotalMemory(true) / 1e6;
                Console.WriteLine($"{year,4}  {dns.liveperson.Count,6}  {dns.persons.Count,8}  {costs[costs.Count / 2],30:F2}  {costs[^1],14:F1}  {heap,9:F0}");
                if (g.r.errors.Count > 0) Console.WriteLine("  errors: " + string.Join(" | ", g.r.errors.Select(e => e.Split('\n')[0])));
                g.r.errors.Clear();
            }
            Console.WriteLine($"soak: {all.Elapsed.TotalSeconds:F0} s");
            return 0;
        }
        finally
        {
            dir.Delete(true);
        }
    }

    // The runtime compiles a method fully only in the background, and only once no new method has been
    // compiled for a while: months played back to back keep most of the first years on quickly compiled
    // code, several times slower (most of the samples of a soak's first three years were there). A player
    // waits between months; so does the throwaway year, after each of its months.
    private static void warmup(int seed)
    {
        var dir = Directory.CreateTempSubdirectory("dynasty-soak-warm-");
        try
        {
            playyear(HeadlessGame.New(seed, new DiskDataFolder(dir.FullName)), TimeSpan.FromMilliseconds(400));
        }
        finally
        {
            dir.Delete(true);
        }
    }

    // The months left of the game's year, each one's cost per 1,000 living; saved at the year's last.
    private static List<double> playyear(HeadlessGame g, TimeSpan pause = default)
    {
        var year = g.year;
        var costs = new List<double>();
        while (g.year == year)
        {
            g.autosave = g.month == 12;
            var living = dns.liveperson.Count;
            g.play();
            costs.Add(g.r.lastmonth.TotalMilliseconds * 1000 / Math.Max(living, 1));
            if (pause > TimeSpan.Zero) Thread.Sleep(pause);
        }
        return costs;
    }
}
