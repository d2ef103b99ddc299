using Dynasty;
using Dynasty.Engine.Platform;
using Dynasty.Engine.UI;
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.Palace;

/// <summary>A main controller that writes down the steps the succession hands over to.</summary>
public sealed class SuccessionRoot : root
{
    public readonly List<string> steps = new();

    public override void shownext() => steps.Add("shownext");

    public override void newgame0() => steps.Add("newgame0");

    public override void showinfo(int p0n) => steps.Add("showinfo " + p0n);
}

/// <summary>The packaged scene on the headless host with a <see cref="SuccessionRoot"/> driving it and scripted chance.</summary>
public sealed class SuccessionWorld
{
    public readonly UiWorld ui = new();
    public readonly SuccessionRoot r = new();
    public readonly ScriptedRandom draws = new();

    public SuccessionWorld()
    {
        Worlds.Attach(r, ui.host);
        dns.rnd = draws;
    }

    public Engine.Hosting.HeadlessHost host => ui.host;

    public bool shown(string path) => host.IsShown(path);

    public void click(string path) => Assert.True(host.Click(path), path + " could not be clicked");

    /// <summary>Every text shown below a node, in tree order, joined.</summary>
    public string textbelow(string path) => string.Concat(labels(host.Need(path)));

    private static IEnumerable<string> labels(Node n)
    {
        if (n.Label is { } l) yield return l.Text;
        foreach (var c in n.Children)
            foreach (var t in labels(c)) yield return t;
    }
}
