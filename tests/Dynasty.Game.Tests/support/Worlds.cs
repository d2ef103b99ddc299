using Dynasty;
using Dynasty.Engine.Hosting;
using Dynasty.Engine.Platform;
using Dynasty.Engine.UI;

namespace Dynasty.Game.Tests.Support;

/// <summary>
/// The one place test worlds are made: the packaged scene on the headless host with test doubles, a
/// controller attached to it, and registered persons, rulers, couples, children and loyalties. The named
/// worlds of each folder are small set-ups over these.
/// </summary>
public static class Worlds
{
    /// <summary>
    /// Test doubles for the engine: memory settings and folders, silent audio, a fake device and an
    /// unreachable server unless a web is given.
    /// </summary>
    public static EngineServices Services(MemorySettings? settings = null, IDataFolder? data = null, IWeb? web = null,
        FakeDevice? device = null, int seed = 1, SilentAudio? audio = null, IResources? resources = null) => new()
        {
            Settings = settings ?? new MemorySettings(),
            Data = data ?? new MemoryDataFolder(),
            AppData = new MemoryDataFolder(),
            Resources = resources ?? FolderResources.BesideProgram(),
            Web = web ?? new ScriptedWeb { Reachable = false },
            Audio = audio ?? new SilentAudio(),
            Device = device ?? new FakeDevice(),
            Random = new SeededRandom(seed),
        };

    /// <summary>The packaged scene loaded on a headless host.</summary>
    public static HeadlessHost Host(EngineServices services)
    {
        var host = new HeadlessHost(services);
        root.widgets(host.Loader);
        host.Load();
        return host;
    }

    /// <summary>Makes a controller the main one and attaches it to the host's scene; the path misses start empty.</summary>
    public static T Attach<T>(T r, HeadlessHost host, bool main = true) where T : root
    {
        if (main) dns.canvas = dns.root0 = r;
        r.attach(host.Scene, host.Services);
        // a running game's main screen has its picture and bars up; the scene brings them up only with a game
        if (main)
        {
            foreach (var part in new[] { "Canvas/bgimage", "Canvas/top", "Canvas/sysbt" }) host.Need(part).SetActive(true);
        }
        Node.Misses.Clear();
        return r;
    }

    /// <summary>Registers a person; a living one is also listed with the living.</summary>
    public static person Person(int id, int sex = 3, int age = 30, bool living = true)
    {
        var p = new person { id = id, sex = sex, age = age };
        dns.persons[id] = p;
        if (living) dns.liveperson.Add(id);
        return p;
    }

    /// <summary>The next free id of the registry.</summary>
    public static int NextId() => dns.persons.Count == 0 ? 1 : dns.persons.Keys.Max() + 1;

    /// <summary>Makes a person the ruler, the one holder of office 1; the ruler is never in the list of the living.</summary>
    public static person Crown(person k, bool unlist = true)
    {
        k.ni[17] = 1;
        dns.jobp[1] = [k.id];
        if (unlist) dns.liveperson.Remove(k.id);
        return k;
    }

    public static void Wed(person a, person b, int waitm = 0)
    {
        (a.par, b.par) = (b.id, a.id);
        (a.waitm, b.waitm) = (waitm, waitm);
    }

    /// <summary>Links a child to the parents given, as registered (and blood) parents when <paramref name="blood"/>.</summary>
    public static person Child(person c, person? fa, person? mo, bool blood = false)
    {
        foreach (var parent in new[] { fa, mo })
        {
            if (parent == null) continue;
            if (parent == fa) c.fa = parent.id;
            else c.mo = parent.id;
            parent.cds.Add(c.id);
            if (blood) parent.cds0.Add(c.id);
        }
        return c;
    }

    /// <summary>Stores a loyalty and its mirror the way the loyalty rules keep them.</summary>
    public static void Loyal(person who, person toward, int value)
    {
        who.loyalty[toward.id] = value;
        toward.reloyalty[who.id] = value;
    }

    /// <summary>The records written on a person, without owner, year and month.</summary>
    public static List<int[]> Records(person p) => p.history.Select(h => h[3..]).ToList();
}
