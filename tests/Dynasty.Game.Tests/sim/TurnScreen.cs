using Dynasty;
using Dynasty.Engine.Hosting;
using Dynasty.Engine.Platform;
using Dynasty.Engine.UI;
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.Sim;

/// <summary>A controller on the headless host that holds the punishment chooser and the naming dialog open, writing them down.</summary>
public sealed class TurnRoot : root
{
    public readonly List<string> opened = new();
    public readonly List<string> errors = new();

    public override void showpunish(int[] content, string func) => opened.Add("punish " + string.Join(",", content) + " " + func);

    public override void showrename(int type, int pid, int cid, string func) => opened.Add($"rename {type} {cid} {func}");

    public override void showinfo(int p0n)
    {
    }

    public override void posterr(string text) => errors.Add(text);
}

/// <summary>The packaged scene on the headless host with a ruler, a scripted chance and the controller on it.</summary>
public sealed class TurnScreen
{
    public readonly HeadlessHost host;
    public readonly TurnRoot r;
    public readonly person king;
    public readonly ScriptedRandom rnd;

    public TurnScreen()
    {
        TestWorld.Reset();
        rnd = new ScriptedRandom();
        dns.rnd = rnd;
        var services = new EngineServices
        {
            Settings = new MemorySettings(),
            Data = new MemoryDataFolder(),
            AppData = new MemoryDataFolder(),
            Resources = FolderResources.BesideProgram(),
            Web = new ScriptedWeb { Reachable = false },
            Audio = new SilentAudio(),
            Device = new FakeDevice(),
            Random = new SeededRandom(1),
        };
        host = new HeadlessHost(services);
        root.widgets(host.Loader);
        host.Load();
        r = new TurnRoot { _uuid = "dev-7a41c9e2b05d" };
        dns.canvas = dns.root0 = r;
        r.attach(host.Scene, services);
        dns.ints["year"] = 2;
        dns.ints["month"] = 3;
        king = add(3, 40);
        king.ni[17] = 1;
        dns.liveperson.Remove(king.id);
        dns.jobp[1] = [king.id];
        Node.Misses.Clear();
    }

    /// <summary>A living person with the next id.</summary>
    public person add(int sex = 3, int age = 30, int pjob = 0)
    {
        var p = new person { id = dns.persons.Count + 1, sex = sex, age = age };
        p.ni[18] = pjob;
        dns.persons[p.id] = p;
        dns.liveperson.Add(p.id);
        return p;
    }

    /// <summary>Every office of the board held, so the month may be ended.</summary>
    public void staff()
    {
        foreach (var job in dns.minister) dns.jobp[job] = [add().id];
    }

    public bool shown(string path) => host.IsShown(path);

    public string text(string path) => host.TextOf(path);

    /// <summary>The texts of a line of pieces, in layout order: names from their buttons, the rest as laid out.</summary>
    public List<string> pieces(string path) =>
        host.Need(path).Children.Select(n => n.Label?.Text ?? n.Child("Text")!.Label!.Text).ToList();
}
