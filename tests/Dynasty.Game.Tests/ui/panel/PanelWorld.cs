using Dynasty;
using Dynasty.Engine.Hosting;
using Dynasty.Engine.Platform;
using Dynasty.Engine.UI;
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.Ui.Panel;

/// <summary>The real panel on the headless host; tips are also written down in order.</summary>
public sealed class PanelRoot : root
{
    public readonly List<string> tips = new();

    public override void showtip(string tip, string func0)
    {
        tips.Add(tip);
        base.showtip(tip, func0);
    }
}

/// <summary>The packaged scene with the real panel controller on it, scripted chance and a ruler of id 1.</summary>
public sealed class PanelWorld() : ScreenWorld<PanelRoot>(new PanelRoot { uuid = "dev-1" })
{
    /// <summary>A living person at the capital.</summary>
    public static person add(int id, int sex = 3, int age = 30)
    {
        return Worlds.Person(id, sex, age);
    }

    public static person child(int id, person? fa, person? mo, int age = 10, int sex = 3) => Worlds.Child(add(id, sex, age), fa, mo);

    public static void wed(person a, person b, int waitm = 0) => Worlds.Wed(a, b, waitm);

    public Node node(string path) => host.Need("this1/" + path);

    public Node info(string path) => node("info/bg/content/" + path);

    public string text(string path) => host.TextOf("this1/info/bg/content/" + path);

    public bool shown(string path) => info(path).IsShown;

    /// <summary>The names of the buttons in the act row, in order.</summary>
    public string[] acts => info("bts").Children.Select(c => c.Name).ToArray();
}
