using Dynasty;
using Dynasty.Engine.Hosting;
using Dynasty.Engine.Platform;
using Dynasty.Engine.UI;
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.Editor;

/// <summary>The editor's own scene on the headless host, opened on a data folder as its scene start does.</summary>
public sealed class EditorScene
{
    public readonly HeadlessHost host = new();
    public readonly addp editor;
    public readonly MemoryDataFolder data;

    public EditorScene(MemoryDataFolder? data = null)
    {
        TestWorld.Reset();
        dns.root0 = null;
        this.data = data ?? new MemoryDataFolder();
        root.widgets(host.Loader);
        host.Load(Path.Combine(HeadlessHost.SceneFolder, "editor"));
        editor = new addp(this.data);
        editor.open(host.Scene);
        host.Step();
    }

    /// <summary>A data folder holding a few random persons written by an editor.</summary>
    public static MemoryDataFolder Population(int count)
    {
        var data = new MemoryDataFolder();
        var e = EditorWorld.Open(data);
        for (var i = 0; i < count; i++) e.creatperson0(3 + i % 2);
        e.savef();
        return data;
    }

    public bool click(string path) => host.Click("addp/" + path);

    public string show(string path) => host.TextOf("addp/" + path);

    public void type(string row, string value) => host.Need("addp/" + row + "/InputField").Get<InputField>()!.Text = value;

    public IEnumerable<string> rows(string list) => host.Need("addp/" + list).Children.Select(c => c.Name);
}
