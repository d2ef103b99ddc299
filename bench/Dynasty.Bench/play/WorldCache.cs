using System.Text.Json;
using Dynasty;
using Dynasty.Engine.Platform;

namespace Dynasty.Bench.Play;

/// <summary>
/// Worlds of game year 1, 30 and 100, made once by playing one seed headless from a new game and kept on
/// disk as running save sets, one folder per year, under a folder keyed by the seed and the game's build.
/// Each is the set the autosave wrote in the sixth month of its year. The save and load benches use them too.
/// </summary>
public static class WorldCache
{
    public const int seed = 1;

    public static readonly int[] years = [1, 30, 100];

    /// <summary>Set by the "worlds" command, the one process that plays the worlds into being.</summary>
    public static bool building;

    /// <summary>The cache's root: DYNASTY_BENCH_CACHE, else a folder in the temp folder.</summary>
    public static string cacheroot =>
        Environment.GetEnvironmentVariable("DYNASTY_BENCH_CACHE") is { Length: > 0 } dir ? dir : Path.Combine(Path.GetTempPath(), "dynasty-bench");

    // a rebuilt game, or a headless player that plays otherwise, makes other worlds, so the two builds name
    // the folder; DYNASTY_BENCH_WORLDS names one made by another build, to set a change meant as a pure
    // speed-up beside the build before it
    private static string folder =>
        Environment.GetEnvironmentVariable("DYNASTY_BENCH_WORLDS") is { Length: > 0 } pinned ? pinned
            : Path.Combine(cacheroot, $"seed{seed}-{typeof(root).Assembly.ManifestModule.ModuleVersionId:N}{typeof(WorldCache).Assembly.ManifestModule.ModuleVersionId:N}");

    /// <summary>The folder of the save set of a year's world, made first when missing.</summary>
    public static string saveset(int year)
    {
        ensure();
        return Path.Combine(folder, "y" + year);
    }

    /// <summary>What the world of a year held when it was saved.</summary>
    public static (int living, int registry) count(int year)
    {
        var info = JsonSerializer.Deserialize<int[]>(File.ReadAllText(Path.Combine(saveset(year), "..", $"y{year}.json")))!;
        return (info[0], info[1]);
    }

    // the copy the last load played on: a bench loads a world for every run, 30 to 100 MB each
    private static string? copied;

    /// <summary>
    /// A copy of a year's save set in a fresh temp folder, loaded as a start of the game does it. The copy
    /// of the load before goes, since its game is done with once the next is loaded; the last goes at exit.
    /// </summary>
    public static HeadlessGame load(int year)
    {
        drop();
        if (copied == null) AppDomain.CurrentDomain.ProcessExit += (_, _) => drop();
        var work = copied = Directory.CreateTempSubdirectory("dynasty-world-").FullName;
        foreach (var file in Directory.GetFiles(saveset(year))) File.Copy(file, Path.Combine(work, Path.GetFileName(file)));
        return HeadlessGame.Load(seed, new DiskDataFolder(work));
    }

    private static void drop()
    {
        if (copied != null && Directory.Exists(copied)) Directory.Delete(copied, true);
    }

    private static void ensure()
    {
        if (years.All(y => File.Exists(Path.Combine(folder, $"y{y}.json")))) return;
        // a game played in this process would leave its world behind the one loaded next: another makes them
        if (!building)
        {
            var host = Environment.ProcessPath!;
            string[] args = Path.GetFileNameWithoutExtension(host) == "dotnet" ? [typeof(WorldCache).Assembly.Location, "worlds"] : ["worlds"];
            using var maker = System.Diagnostics.Process.Start(host, args)!;
            maker.WaitForExit();
            if (maker.ExitCode != 0 || !years.All(y => File.Exists(Path.Combine(folder, $"y{y}.json"))))
                throw new InvalidOperationException("the bench worlds could not be made");
            return;
        }
        var work = Directory.CreateTempSubdirectory("dynasty-build-");
        try
        {
            build(work.FullName);
        }
        finally
        {
            work.Delete(true);
        }
    }

    // The autosave runs at each year's end, so the staging lists stay as a player's would, and in the
    // month before each wanted world.
    private static void build(string work)
    {
        Console.WriteLine($"building the bench worlds of years {string.Join(", ", years)} in {folder}");
        var g = HeadlessGame.New(seed, new DiskDataFolder(work));
        foreach (var year in years)
        {
            while (g.year < year || g.month < 6)
            {
                var next = g.month == 12 ? (g.year + 1, 1) : (g.year, g.month + 1);
                g.autosave = next == (year, 6) || next.Item2 == 1;
                g.play();
            }
            var dir = Path.Combine(folder, "y" + year);
            Directory.CreateDirectory(dir);
            foreach (var file in Directory.GetFiles(work)) File.Copy(file, Path.Combine(dir, Path.GetFileName(file)), true);
            File.WriteAllText(Path.Combine(folder, $"y{year}.json"), JsonSerializer.Serialize(new[] { dns.liveperson.Count, dns.persons.Count }));
            Console.WriteLine($"year {year}: {dns.liveperson.Count} living, {dns.persons.Count} registered");
        }
    }
}
