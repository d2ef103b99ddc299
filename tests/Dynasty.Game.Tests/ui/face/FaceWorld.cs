using Dynasty;
using Dynasty.Engine.Hosting;
using Dynasty.Engine.Platform;
using Dynasty.Engine.UI;
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.Ui.Face;

/// <summary>The real meeting screens on the headless host; tips, sentences and returns to a gathering are written down.</summary>
public sealed class FaceRoot : root
{
    public readonly List<string> tips = new();
    public readonly List<string> sentences = new();
    public int backtoparty;

    public override void showtip(string tip, string func0)
    {
        tips.Add(tip);
        base.showtip(tip, func0);
    }

    public override void showpunish(int[] content, string func)
    {
        sentences.Add(string.Join(",", content) + " " + func);
        base.showpunish(content, func);
    }

    public override void showparty0()
    {
        backtoparty++;
        base.showparty0();
    }
}

/// <summary>The packaged scene with the meeting screens, scripted chance, and a male ruler of id 1 aged 40.</summary>
public sealed class FaceWorld : ScreenWorld<FaceRoot>
{
    public FaceWorld() : base(new FaceRoot { uuid = "dev-1" })
    {
        dns.ints["month"] = 3;
        dns.ints["year"] = 4;
        dns.ints["hp"] = 10;
        dns.ints["money"] = 5000;
    }

    /// <summary>A living person at the capital who has met the ruler and bears the ruler no grudge.</summary>
    public static person add(int id, int sex = 4, int age = 30)
    {
        return Worlds.Person(id, sex, age);
    }

    /// <summary>A person the ruler has met, loyal as read at 30, with the given love toward the ruler.</summary>
    public person met(int id, int love = 0, int sex = 4, int age = 30)
    {
        var p = add(id, sex, age);
        p.flags.Add(0);
        p.love[1] = love;
        king.relove[id] = love;
        return p;
    }

    /// <summary>Opens the face-to-face screen on the person, with the others present on the meeting screen.</summary>
    public void face(person p, params person[] others)
    {
        r.toface = [p.id, .. others.Select(o => o.id)];
        var content = host.Need("Canvas/move/rrect/content");
        content.DestroyChildren();
        host.Need("Canvas/move").SetActive(true);
        foreach (var id in r.toface) r.showmoveface(id, content, "");
        r.showinfotoface(p.id, host.Need(dns.numkey("Canvas/move/rrect/content/face", p.id) + "/Image").Image!);
    }

    public Node node(string path) => host.Need(path);

    /// <summary>The names of the grid's cells in order, fillers as "-".</summary>
    public string[] grid => node("this1/infotoface/bts/mask/content").Children.Select(c => c.Name.StartsWith("bt") ? c.Name : "-").ToArray();

    /// <summary>The laid-out text of the face-to-face bubble.</summary>
    public string bubble => string.Concat(node("this1/infotoface/face/talk/Text").Children.Select(piece => piece.Label?.Text ?? piece.Find("Text")?.Label?.Text ?? ""));

    public string card(int id) => host.TextOf(dns.numkey("Canvas/move/rrect/content/face", id) + "/talk/Text");

    public bool shown(string path) => host.IsShown(path);

    public void click(string path) => Assert.True(host.Click(path), path);

    public static string line(int n) => root.talk(n);
}
