using System.Diagnostics;
using Dynasty;
using Dynasty.Engine.Platform;

namespace Dynasty.Game.Tests.App;

/// <summary>
/// The test assembly run as a program: "savekill DIR" plays a game that saves over and over into DIR,
/// each save adding one person and ending another's life, after first loading what DIR holds and
/// checking it is one whole save. It runs until it is killed.
/// </summary>
public static class SaveKillChild
{
    public static int Main(string[] args)
    {
        if (args.Length != 2 || args[0] != "savekill") return 0;
        var disk = new DiskDataFolder(args[1]);
        disk.RemoveLeftovers();
        var r = SaveWorld.Start(disk);
        var tick = 0;
        if (disk.Exists("ints_key" + root.runningsuffix))
        {
            SaveWorld.Load(r);
            if (whole() is { } fault)
            {
                Console.WriteLine("broken " + fault);
                return 3;
            }
            tick = dns.ints["tick"];
        }
        Console.WriteLine("loaded " + dns.digits(tick));
        while (true)
        {
            tick++;
            live(tick);
            SaveWorld.Save(r);
            if (r.tips.Count > 0) return 4;
            Console.WriteLine("saved " + dns.digits(tick));
        }
    }

    private const int first = 100;

    // Save number t adds person first + t (its age is t, with a face and a record) and ends the life of
    // the one added two saves before, so each person file, each chunk and the stores all move together.
    private static void live(int tick)
    {
        dns.ints["tick"] = tick;
        var p = new person { id = first + tick, sex = 3 + tick % 2, age = tick };
        dns.persons[p.id] = p;
        var face = dns.creatface(p.id, p.sex, 0);
        dns.personsface[p.id] = face;
        dns.savenewface(face);
        p.addhistory([11, p.id, tick]);
        if (dns.persons.TryGetValue(first + tick - 2, out var old)) old.live = false;
        dns.cliveperson(true);
    }

    /// <summary>What is wrong with the loaded world, or null when it is exactly what save number "tick" wrote.</summary>
    public static string? whole()
    {
        var tick = dns.ints["tick"];
        var added = dns.persons.Keys.Where(id => id > first).Order().ToList();
        if (!added.SequenceEqual(Enumerable.Range(first + 1, tick))) return $"save {tick} holds persons {string.Join(",", added)}";
        foreach (var id in added)
        {
            var p = dns.persons[id];
            var t = id - first;
            if (p.age != t || p.live != t > tick - 2) return $"person {id} of save {tick} is not as saved";
            if (!p.history.Any(h => h[3..].SequenceEqual([11, id, t]))) return $"person {id} lost its record";
            if (!dns.personsface.ContainsKey(id)) return $"person {id} lost its face";
        }
        return null;
    }
}

public class SaveKillTests
{
    // The test assembly itself, run by the same dotnet host that runs the tests.
    private static Process child(string dir)
    {
        var dll = typeof(SaveKillChild).Assembly.Location;
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } h ? h : "dotnet";
        var start = new ProcessStartInfo(host)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var a in new[] { "exec", dll, "savekill", dir }) start.ArgumentList.Add(a);
        var p = Process.Start(start)!;
        p.ErrorDataReceived += (_, _) => { };
        p.BeginErrorReadLine();
        return p;
    }

    [Fact]
    public async Task A_program_killed_while_it_saves_always_loads_again_as_the_last_save_or_the_one_it_was_writing()
    {
        var dir = Directory.CreateTempSubdirectory("savekill");
        var random = new Random(20261227);
        try
        {
            var saved = 0;
            // thirty kills at the least, and on until thirty saves got through: on a busy machine a save can
            // outlast the wait before the kill
            for (var kill = 0; kill < 30 || saved <= 30; kill++)
            {
                Assert.True(kill < 300, $"only {saved} saves in {kill} runs");
                using var p = child(dir.FullName);
                var lines = new List<string>();
                var loaded = await p.StandardOutput.ReadLineAsync() ?? "";
                Assert.StartsWith("loaded ", loaded);
                var at = int.Parse(loaded["loaded ".Length..]);
                // the last save it finished, or the one it was killed in if that got whole
                Assert.InRange(at, saved, saved + 1);
                var reader = Task.Run(() =>
                {
                    while (p.StandardOutput.ReadLine() is { } line) lock (lines) lines.Add(line);
                });
                await Task.Delay(random.Next(150, 700));
                p.Kill(true);
                await p.WaitForExitAsync();
                await reader.WaitAsync(TimeSpan.FromSeconds(5));
                lock (lines)
                {
                    Assert.DoesNotContain(lines, l => l.StartsWith("broken", StringComparison.Ordinal));
                    saved = lines.Count > 0 ? int.Parse(lines[^1]["saved ".Length..]) : at;
                }
            }
        }
        finally
        {
            // a failed removal must not hide what failed above
            try { dir.Delete(true); }
            catch (IOException) { }
            catch (UnauthorizedAccessException) { }
        }
    }
}
