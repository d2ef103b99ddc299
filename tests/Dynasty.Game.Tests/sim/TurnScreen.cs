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
        host = Worlds.Host(Worlds.Services());
        r = Worlds.Attach(new TurnRoot { _uuid = "dev-7a41c9e2b05d" }, host);
        dns.ints["year"] = 2;
        dns.ints["month"] = 3;
        king = Worlds.Crown(add(3, 40));
    }

    /// <summary>A living person with the next id.</summary>
    public person add(int sex = 3, int age = 30, int pjob = 0)
    {
        var p = Worlds.Person(dns.persons.Count + 1, sex, age);
        p.ni[18] = pjob;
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
