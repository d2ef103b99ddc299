using Dynasty;
using Dynasty.Engine.Hosting;
using Dynasty.Engine.Platform;
using Dynasty.Engine.UI;
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.App;

/// <summary>A controller on the headless host that writes down the standing screens it is asked to show.</summary>
public sealed class StartRoot : root
{
    public readonly List<string> screens = new();

    public override void showmain() => screens.Add("showmain");

    public override void showtop() => screens.Add("showtop");
}

/// <summary>
/// The packaged scene on the headless host with a fresh controller attached through test doubles:
/// memory settings and data folder, a fake device, silent audio and an unreachable server.
/// </summary>
public sealed class StartWorld
{
    public readonly HeadlessHost host;
    public readonly StartRoot r = new();
    public readonly MemorySettings settings;
    public readonly MemoryDataFolder data;
    public readonly FakeDevice device = new() { DeviceId = "dev-5c1f2e9a7b30" };

    public StartWorld(MemorySettings? settings = null, MemoryDataFolder? data = null)
    {
        TestWorld.Reset();
        this.settings = settings ?? new MemorySettings();
        this.data = data ?? new MemoryDataFolder();
        host = Worlds.Host(Worlds.Services(this.settings, this.data, device: device, seed: 3));
        Worlds.Attach(r, host, main: false);
    }

    /// <summary>Scene start, as the engine calls it once the scene is up.</summary>
    public StartWorld Start()
    {
        r.start();
        host.Step();
        return this;
    }

    public bool shown(string path) => host.IsShown("this1/" + path);

    public string text(string path) => host.TextOf("this1/" + path);

    public bool click(string path) => host.Click("this1/" + path);

    public const string creator = "startgame/content/";

    /// <summary>A new game up to the open creator, as the first run reaches it after the simplified language.</summary>
    public static StartWorld Creator()
    {
        var w = new StartWorld().Start();
        w.click("canvas3/lanchoose/bt0");
        return w;
    }

    /// <summary>Types a name into one of the creator's fields, replacing what it held.</summary>
    public void name(string field, string value) =>
        host.Need("this1/" + creator + field + "/InputField").Get<InputField>()!.Text = value;

    /// <summary>Taps the backdrop once its text is up (after its 0.5 s fade).</summary>
    public void tap()
    {
        host.Advance(0.6);
        click("blackevent");
    }
}
