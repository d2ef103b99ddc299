using System.IO.Compression;
using System.Text.Json;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using BenchmarkDotNet.Reports;
using Dynasty.Bench.Play;
using Dynasty.Engine.Platform;

namespace Dynasty.Bench;

/// <summary>
/// The save, the load and the start of the game on the cached worlds of year 1, 30 and 100, each beside its
/// raw baseline: writing the set's bytes as plain files made durable once, and reading them back with every
/// JSON text in them parsed by System.Text.Json. <see cref="goals"/> prints the goals' ratios after the run.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 2, iterationCount: 15, invocationCount: 1)]
public class SaveLoadBench
{
    [Params(1, 30, 100)]
    public int year;

    private HeadlessGame game = null!;
    private (string name, byte[] bytes)[] files = [];
    private string raw = "";
    private string set = "";
    private string start = "";

    [GlobalSetup]
    public void Setup()
    {
        warm();
        game = WorldCache.load(year);
        var data = (DiskDataFolder)game.r.datafolder;
        set = data.Root;
        files = [.. game.r.setfilenames(Dynasty.root.runningsuffix).Append(Dynasty.root.recordname)
            .Select(n => n + Dynasty.root.runningsuffix).Select(n => (n, data.ReadBytes(n)))];
        raw = Directory.CreateTempSubdirectory("dynasty-raw-").FullName;
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(raw, true);

    private static bool warmed;

    // A game saves once a month and loads once a start, so the runtime compiles the save and the load fully
    // only after dozens of them, in the background; timed from the first, they ran on quickly compiled code
    // that a game has long left behind (the year-1 save then read twice its steady cost), while the raw
    // baselines run the framework's precompiled code from the start. Once a process, the year-1 world is
    // saved and loaded that often first, with pauses for the compiler.
    private static void warm()
    {
        if (warmed) return;
        warmed = true;
        var g = WorldCache.load(1);
        for (var round = 0; round < 2; round++)
        {
            for (var i = 0; i < 40; i++)
            {
                save(g);
                load(g);
            }
            Thread.Sleep(1000);
        }
    }

    private static void save(HeadlessGame g)
    {
        g.r.savegame1("");
        while (g.r.onsavelog || g.r.onsavedead) g.host.Scene.Frame(0.1f);
    }

    private static void load(HeadlessGame g)
    {
        g.r.varinit();
        g.r.loadgame(0);
        while (g.r.loadoverlayshown || !Dynasty.dns.persons.ContainsKey(Dynasty.dns.kingid)) g.host.Scene.Frame(1 / 60f);
        g.host.Scene.Frame(1 / 60f);
        g.host.Scene.Frame(1 / 60f);
    }

    /// <summary>The autosave of the loaded world, to the end of its archive writers.</summary>
    [Benchmark]
    public void Save() => save(game);

    /// <summary>The same bytes written as whole files, made durable once as a save makes its files.</summary>
    [Benchmark(Baseline = true)]
    public void RawWrite()
    {
        var folder = new DiskDataFolder(raw);
        foreach (var (name, bytes) in files) folder.WriteBytes(name, bytes);
        folder.Sync();
    }

    /// <summary>The load of the running set in the started game, up to its screens.</summary>
    [Benchmark]
    public void Load() => load(game);

    /// <summary>The same bytes read back, compressed ones inflated, and every JSON text in them parsed, persons' inner texts too.</summary>
    [Benchmark]
    public int RawRead()
    {
        var tokens = 0;
        foreach (var (name, _) in files)
        {
            var bytes = File.ReadAllBytes(Path.Combine(set, name));
            if (name.StartsWith('z'))
            {
                using var z = new ZLibStream(new MemoryStream(bytes), CompressionMode.Decompress);
                using var plain = new MemoryStream();
                z.CopyTo(plain);
                bytes = plain.ToArray();
            }
            tokens += parse(bytes);
        }
        return tokens;
    }

    // a comma-terminated run is read as the array it stands for; texts that hold JSON are parsed in turn
    private static int parse(byte[] bytes)
    {
        if (bytes.Length == 0 || bytes[0] is not ((byte)'[' or (byte)'{' or (byte)'"')) return bytes.Length;
        if (bytes[^1] == ',') bytes = [(byte)'[', .. bytes.AsSpan(0, bytes.Length - 1), (byte)']'];
        using var doc = JsonDocument.Parse(bytes);
        return count(doc.RootElement);
    }

    private static int count(JsonElement e) => e.ValueKind switch
    {
        JsonValueKind.Array => e.EnumerateArray().Sum(count),
        JsonValueKind.Object => e.EnumerateObject().Sum(p => count(p.Value)),
        JsonValueKind.String when e.GetString() is { Length: > 0 } s && s[0] == '{' => parse(System.Text.Encoding.UTF8.GetBytes(s)),
        _ => 1,
    };

    [IterationSetup(Target = nameof(Start))]
    public void CopyForStart()
    {
        start = Directory.CreateTempSubdirectory("dynasty-start-").FullName;
        foreach (var file in Directory.GetFiles(WorldCache.saveset(year))) File.Copy(file, Path.Combine(start, Path.GetFileName(file)));
    }

    [IterationCleanup(Target = nameof(Start))]
    public void DropStart() => Directory.Delete(start, true);

    /// <summary>The program's start on the world: the scene, the set-up and the load, to the main screen.</summary>
    [Benchmark]
    public void Start() => HeadlessGame.Load(WorldCache.seed, new DiskDataFolder(start));

    /// <summary>Saving against writing raw (goal at most 2), loading against reading and parsing (at most 3), the start at year 100 (at most 1.5 s).</summary>
    public static void goals(IEnumerable<Summary> summaries)
    {
        var median = new Dictionary<(string, int), double>();
        foreach (var report in summaries.SelectMany(s => s.Reports))
        {
            if (report.BenchmarkCase.Descriptor.Type != typeof(SaveLoadBench) || report.ResultStatistics is not { } stats) continue;
            var year = (int)report.BenchmarkCase.Parameters["year"];
            median[(report.BenchmarkCase.Descriptor.WorkloadMethod.Name, year)] = stats.Median / 1e6;
        }
        foreach (var year in WorldCache.years)
        {
            if (median.TryGetValue(("Save", year), out var save) && median.TryGetValue(("RawWrite", year), out var write))
                Console.WriteLine($"save in year {year,3}: {save,8:F1} ms, raw write {write,8:F1} ms: ratio {save / write,5:F2} (goal at most 2)");
            if (median.TryGetValue(("Load", year), out var load) && median.TryGetValue(("RawRead", year), out var read))
                Console.WriteLine($"load in year {year,3}: {load,8:F1} ms, raw read and parse {read,8:F1} ms: ratio {load / read,5:F2} (goal at most 3)");
            if (median.TryGetValue(("Start", year), out var up))
                Console.WriteLine($"start in year {year,3}: {up,8:F1} ms to the main screen (goal at most 1500 ms in year 100)");
        }
    }
}
