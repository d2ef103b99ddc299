using Dynasty;
using Dynasty.Engine.Platform;
using Dynasty.Engine.UI;

namespace Dynasty.Desktop.Tests;

/// <summary>
/// The whole game in the real window, driven as a player would: every press goes through the pointer at
/// the button's centre, so a button that something covers can't be pressed. Runs on the window's thread.
/// </summary>
public sealed class ScreenTour
{
    public ScreenTour(EngineServices services)
    {
        (Scene, Controller) = GameStart.Load(services);
    }

    /// <summary>A tour on the test services, talking to a configured game server through the given web.</summary>
    public static ScreenTour WithServer(IWeb web)
    {
        var settings = new MemorySettings();
        settings.Set(root.serversetting, "game.test");
        var t = EngineServices.ForTests();
        return new ScreenTour(new EngineServices
        {
            Settings = settings, Data = t.Data, AppData = t.AppData, Resources = t.Resources,
            Web = web, Audio = t.Audio, Device = t.Device, Random = t.Random,
        });
    }

    public Scene Scene { get; }

    public root Controller { get; }

    /// <summary>Presses the shown button at a path with the pointer; fails when the pointer can't reach it.</summary>
    public void Click(string path) => Click(Scene.Need(path));

    public void Click(Node node)
    {
        var path = node.PathName;
        var button = node.Button ?? throw new InvalidOperationException($"{path} is no button");
        if (!node.IsShown || !button.Interactable) throw new InvalidOperationException($"{path} is not pressable");
        // a tip that came up meanwhile (the server's network tip among them) is read and tapped away first
        if (node.Name != "helps" && Shown("this1/helps")) Click("this1/helps");
        ScrollTo(node);
        var (x, y) = Centre(node);
        if (Scene.ButtonAt(x, y) != button) throw new InvalidOperationException($"{path} is covered by {Scene.HitTest(x, y)?.PathName}");
        Scene.PointerDown(x, y);
        Scene.PointerUp(x, y);
        Advance(0.7);
    }

    /// <summary>A node in a scroll view is first wheeled into its view, as a player would.</summary>
    private void ScrollTo(Node node)
    {
        var scroll = ScreenAudit.ScrollOf(node);
        if (scroll == null) return;
        var view = scroll.ViewportNode.ScreenRect;
        var (vx, vy) = Centre(scroll.ViewportNode);
        Scene.PointerMove(vx, vy);
        for (var i = 0; i < 100; i++)
        {
            var r = node.ScreenRect;
            if (r.Y >= view.Y && r.Top <= view.Top) return;
            Scene.Wheel(r.Y < view.Y ? -1 : 1);
            Advance(0.05);
        }
        throw new InvalidOperationException($"{node.PathName} at {node.ScreenRect} can't be scrolled into {scroll.Node.PathName} {view} (the wheel reaches {Scene.HitTest(vx, vy)?.PathName})");
    }

    /// <summary>Presses a backdrop button near its top-left corner, clear of what it holds.</summary>
    public void Dismiss(string path)
    {
        var node = Scene.Need(path);
        // a menu may have closed itself with its choice
        if (!node.IsShown) return;
        var r = node.ScreenRect;
        var (x, y) = (r.X + 4, r.Y + 4);
        if (Scene.ButtonAt(x, y) != node.Button) throw new InvalidOperationException($"{path} can't be reached at its corner");
        Scene.PointerDown(x, y);
        Scene.PointerUp(x, y);
        Advance(0.7);
    }

    public static (float x, float y) Centre(Node n)
    {
        var r = n.ScreenRect;
        return (r.X + r.Width / 2, r.Y + r.Height / 2);
    }

    public void Advance(double seconds)
    {
        var until = Scene.Time + seconds - 1e-9;
        while (Scene.Time < until) Scene.Frame(1 / 60f);
    }

    public bool Shown(string path) => Scene.Find(path)?.IsShown == true;

    /// <summary>The shown, pressable buttons in draw order (the last is on top).</summary>
    private IEnumerable<Node> Buttons(Node under)
    {
        if (!under.ActiveSelf) yield break;
        if (under.Button is { Interactable: true }) yield return under;
        foreach (var c in under.Children)
            foreach (var b in Buttons(c)) yield return b;
    }

    /// <summary>Presses the topmost back or close button on screen.</summary>
    public void Back()
    {
        var back = Buttons(Scene.Root).LastOrDefault(ScreenAudit.IsBack) ?? throw new InvalidOperationException("no back button on screen");
        Click(back);
    }

    /// <summary>Presses the first shown button under a path whose name starts so.</summary>
    public void ClickFirst(string under, string prefix)
    {
        var b = Buttons(Scene.Need(under)).FirstOrDefault(n => n.Name.StartsWith(prefix, StringComparison.Ordinal))
            ?? throw new InvalidOperationException($"no button {prefix}… under {under}");
        Click(b);
    }

    /// <summary>Presses the person panel's act captioned with the text of a key.</summary>
    public void ClickAct(string key)
    {
        var b = Buttons(Scene.Need("this1/info")).FirstOrDefault(n => n.Child("Text")?.Label?.Text == dns.af[key])
            ?? throw new InvalidOperationException($"no act {dns.af[key]} on the panel");
        Click(b);
    }

    /// <summary>A wheel turn over the middle of a scroll view, in canvas pixels (positive shows what lies below).</summary>
    public void Scroll(string path, float dy)
    {
        var (x, y) = Centre(Scene.Need(path));
        Scene.PointerMove(x, y);
        Scene.Wheel(dy / (Scene.Need(path).GetInParents<ScrollView>()?.WheelStep ?? 60));
        Advance(0.5);
    }

    /// <summary>A living person other than the ruler, with both parents known when there is one.</summary>
    public int Someone() => dns.liveperson.Where(id => id != dns.kingid && dns.persons[id].pjob >= 0)
        .OrderByDescending(id => dns.persons[id].fa >= 0 && dns.persons[id].mo >= 0).First();

    /// <summary>Whether a dialog waits for an answer, giving the month's next one a few seconds to come up.</summary>
    public bool AnyDialog()
    {
        for (var i = 0; i < 4; i++)
        {
            if (Buttons(Scene.Root).Any(n => Answers.Contains(n.Name))) return true;
            Advance(1);
        }
        return false;
    }

    private static readonly HashSet<string> Answers = ["enterbt", "yesbt", "closebt", "helps", "blackevent"];

    /// <summary>Answers the dialog on top: its confirming button, or a tap on the backdrop.</summary>
    public void Answer()
    {
        var b = Buttons(Scene.Root).LastOrDefault(n => Answers.Contains(n.Name))
            ?? throw new InvalidOperationException("no answer on screen");
        Click(b);
    }
}
