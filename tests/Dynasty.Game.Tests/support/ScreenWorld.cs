using Dynasty;
using Dynasty.Engine.Hosting;
using Dynasty.Engine.Platform;

namespace Dynasty.Game.Tests.Support;

/// <summary>The packaged scene with a screen's own controller on it, scripted chance and a male ruler of id 1 aged 40.</summary>
public abstract class ScreenWorld<T> where T : root
{
    public readonly UiWorld ui = new();
    public readonly T r;
    public readonly ScriptedRandom rnd = new();
    public readonly person king;

    protected ScreenWorld(T r)
    {
        this.r = Worlds.Attach(r, ui.host);
        dns.rnd = rnd;
        king = Worlds.Crown(Worlds.Person(1, 3, 40), unlist: false);
    }

    public HeadlessHost host => ui.host;

    /// <summary>Nothing the screens looked up was missing from the scene.</summary>
    public void nomisses() => Assert.Empty(HeadlessHost.MissedLookups);
}
