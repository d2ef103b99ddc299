using Dynasty;
using Dynasty.Engine.Hosting;
using Dynasty.Engine.Platform;
using Dynasty.Engine.UI;

namespace Dynasty.Game.Tests.Support;

/// <summary>A main controller on the headless host that writes down the steps it is called by name.</summary>
public sealed class UiRoot : root
{
    public readonly List<string> steps = new();
    public readonly List<int> infos = new();
    public int histories;
    public int fishes;

    public override void showinfo(int p0n) => infos.Add(p0n);

    public override void show10history() => histories++;

    public override void refreshfish() => fishes++;

    public void teststep() => steps.Add("teststep");

    public void teststepint(int elm) => steps.Add("teststepint " + elm);

    public void teststeparray(int[] elm) => steps.Add("teststeparray " + string.Join(",", elm));

    public void testopt() => steps.Add("testopt");

    public void testopt(int elm) => steps.Add("testopt " + elm);

    public void testreply(string text) => steps.Add("testreply " + text);

    public void testretry() => steps.Add("testretry");

    public void testnonet() => steps.Add("testnonet");
}

/// <summary>
/// A fresh world with the packaged scene on the headless host and a controller attached to it, talking
/// through test doubles: scripted web, silent audio, a fake device and memory settings.
/// </summary>
public sealed class UiWorld
{
    public readonly HeadlessHost host;
    public readonly UiRoot r;
    public readonly ScriptedWeb web = new();
    public readonly SilentAudio audio = new();
    public readonly MemorySettings settings = new();
    public readonly FakeDevice device = new() { AppVersion = "1.2.3" };

    public UiWorld(string server = "game.test", IWeb? realweb = null)
    {
        TestWorld.Reset();
        settings.Set(root.serversetting, server);
        host = Worlds.Host(Worlds.Services(settings, web: realweb ?? web, device: device, audio: audio));
        r = Worlds.Attach(new UiRoot { uuid = "dev-1" }, host);
    }

    public Scene scene => host.Scene;

    public string tip => host.TextOf("this1/helps/Image/Text");

    public bool tipshown => host.IsShown("this1/helps");

    /// <summary>A bare node of the given width under the canvas, anchored at its top-left corner.</summary>
    public Node box(float width, float height = 36)
    {
        var n = scene.Root.Add(new Node("testbox") { Pivot = new(0, 1) });
        n.SetAnchor(0, 1);
        n.SetSize(width, height);
        return n;
    }

    /// <summary>A living person in the registry with the first surname and given name.</summary>
    public static person person(int id, int sex = 3) => Worlds.Person(id, sex);
}
