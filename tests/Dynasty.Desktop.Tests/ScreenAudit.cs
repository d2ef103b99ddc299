using Dynasty.Engine.UI;

namespace Dynasty.Desktop.Tests;

/// <summary>
/// What one frame draws, read in draw order the way the renderer walks the scene, and the faults a player
/// would see in it: texts over texts with nothing opaque between, texts drawn over another screen without
/// a backing of their own, texts outside their panel or the canvas, back buttons out of reach.
/// </summary>
public sealed class ScreenAudit : ISceneVisitor
{
    private const float Slack = 2;

    private readonly List<Drawn> drawn = new();
    private readonly Scene scene;

    private ScreenAudit(Scene scene) => this.scene = scene;

    private abstract record Drawn(Node Node, RectF Visible, int Order);

    /// <summary>A plain fill; opaque when nothing behind it shows through.</summary>
    private sealed record Fill(Node Node, RectF Visible, int Order, bool Opaque) : Drawn(Node, Visible, Order);

    /// <summary>One laid-out line of a label: the whole box, and the part its clip lets show.</summary>
    private sealed record Line(Node Node, RectF Box, RectF Visible, int Order, string Text) : Drawn(Node, Visible, Order);

    public static List<string> Faults(Scene scene, string screen)
    {
        var audit = new ScreenAudit(scene);
        scene.Walk(audit);
        return [.. audit.Check().Distinct().Select(f => screen + ": " + f)];
    }

    public void Visit(Node node, RectF rect, RectF clip, float alpha)
    {
        if (alpha <= 0.05f) return;
        if (node.Image is { Enabled: true } image && image.Color.A * alpha > 12)
            drawn.Add(new Fill(node, rect.Intersect(clip), drawn.Count, image.Color.A * alpha >= 250));
        if (node.Label is not { Enabled: true } label) return;
        var layout = label.Layout;
        foreach (var l in layout.Lines)
        {
            if (l.Width <= 0) continue;
            var box = new RectF(rect.X + l.X, rect.Y + l.Top, l.Width, layout.LineHeight);
            var text = layout.Plain.Substring(l.Start, l.Length).Trim();
            if (text.Length > 0) drawn.Add(new Line(node, box, box.Intersect(clip), drawn.Count, text));
        }
    }

    // the ticker line floats over whatever is open by design and is gone within a second
    private static readonly HashSet<string> Floating = ["lotexta"];

    private static bool floats(Node n) => Floating.Contains(n.Name) || (n.Parent is { } p && Floating.Contains(p.Name));

    private IEnumerable<string> Check()
    {
        var lines = drawn.OfType<Line>().Where(l => l.Visible.Width > 0 && l.Visible.Height > 0 && !floats(l.Node)).ToList();
        var fills = drawn.OfType<Fill>().ToList();
        foreach (var l in drawn.OfType<Line>().Where(l => Scrolled(l.Node) && !floats(l.Node)))
        {
            // what a view scrolls can be brought into it; a line beyond its content never can
            var scroll = ScrollOf(l.Node)!;
            if (scroll.Content is { } content && !Within(l.Box, content.ScreenRect))
                yield return $"{Name(l)} runs off what {scroll.Node.PathName} scrolls ({l.Box} outside {content.ScreenRect})";
        }
        // a text drawn wholly off the canvas is as lost as one cut by its edge
        foreach (var l in drawn.OfType<Line>().Where(l => !Scrolled(l.Node) && !floats(l.Node)))
        {
            if (!Within(l.Box, new RectF(0, 0, Scene.CanvasWidth, Scene.CanvasHeight))) yield return $"{Name(l)} leaves the canvas at {l.Box}";
            if (Panel(l) is { } panel && !Within(l.Box, panel.Visible))
                yield return $"{Name(l)} leaves its panel {panel.Node.PathName} ({l.Box} outside {panel.Visible})";
        }
        for (var i = 0; i < lines.Count; i++)
        {
            for (var j = i + 1; j < lines.Count; j++)
            {
                var (a, b) = (lines[i], lines[j]);
                if (a.Node == b.Node) continue;
                var both = Shrink(a.Visible).Intersect(Shrink(b.Visible));
                if (both.Width < 3 || both.Height < 3) continue;
                if (Covered(both, a.Order, b.Order, fills)) continue;
                yield return $"{Name(b)} is drawn over {Name(a)}" + (Screen(a.Node) == Screen(b.Node) ? "" : " with no backing between");
            }
        }
        foreach (var f in BackingFaults(lines, fills)) yield return f;
        foreach (var f in SizeFaults(lines)) yield return f;
        foreach (var f in BackButtonFaults()) yield return f;
    }

    // the history and log lines with name buttons, each with the plain line of its kind
    private static readonly Dictionary<string, string> PlainOf = new() { ["infoevent1"] = "infoevent0", ["mevent1"] = "mevent0" };

    /// <summary>A history or log line holding name buttons reads at the size of the plain lines of its kind.</summary>
    private IEnumerable<string> SizeFaults(List<Line> lines)
    {
        foreach (var l in lines)
        {
            var owner = l.Node.Parent;
            while (owner != null && !PlainOf.ContainsKey(owner.Name)) owner = owner.Parent;
            if (owner == null) continue;
            var plain = scene.Template(PlainOf[owner.Name])!.Find("text1")!.Label!.FontSize;
            if (l.Node.Label!.FontSize != plain) yield return $"{Name(l)} reads at {l.Node.Label.FontSize}, the plain lines ({PlainOf[owner.Name]}) at {plain}";
        }
    }

    /// <summary>A text of one screen drawn where another screen drew, with no opaque fill of its own screen between.</summary>
    private static IEnumerable<string> BackingFaults(List<Line> lines, List<Fill> fills)
    {
        foreach (var l in lines)
        {
            var screen = Screen(l.Node);
            var under = fills.LastOrDefault(f => f.Order < l.Order && Screen(f.Node) != screen && Overlaps(f.Visible, l.Visible));
            if (under == null) continue;
            var own = fills.Any(f => f.Opaque && f.Order > under.Order && f.Order < l.Order && Screen(f.Node) == screen && Within(Shrink(l.Visible), f.Visible));
            if (!own) yield return $"{Name(l)} is drawn over {under.Node.PathName} with no backing of its own";
        }
    }

    /// <summary>
    /// The back buttons of what is on top lie on the canvas (or, in a scroll view, within what it scrolls) and
    /// the pointer at their centre reaches them. Only those drawn above the last layer that covers the whole
    /// canvas and catches the pointer count: what lies under a modal layer waits until it closes, and a page
    /// that closes with a tap anywhere on it is its own way back.
    /// </summary>
    private IEnumerable<string> BackButtonFaults()
    {
        var canvas = new RectF(0, 0, Scene.CanvasWidth, Scene.CanvasHeight);
        var fills = drawn.OfType<Fill>().ToList();
        var page = fills.LastOrDefault(f => (f.Node.Button != null || f.Node.Image!.CatchesPointer) && Within(canvas, f.Visible));
        foreach (var f in fills.Where(f => f.Order > (page?.Order ?? -1) && f.Node.Button is { Interactable: true } && IsBack(f.Node)))
        {
            var r = f.Node.ScreenRect;
            if (ScrollOf(f.Node) is { Content: { } content } scroll)
            {
                if (!Within(r, content.ScreenRect)) yield return $"back button {f.Node.PathName} lies beyond what {scroll.Node.PathName} scrolls";
                continue;
            }
            if (!Within(r, canvas)) yield return $"back button {f.Node.PathName} lies off the canvas at {r}";
            var (x, y) = ScreenTour.Centre(f.Node);
            var hit = scene.ButtonAt(x, y);
            if (hit != f.Node.Button) yield return $"back button {f.Node.PathName} is covered by {hit?.Node.PathName ?? "nothing"}";
        }
    }

    private static readonly HashSet<string> BackNames = ["backbt", "closebt", "quitbt"];
    // "起驾" leaves an audience the way "返回" leaves a page
    private static readonly HashSet<string> BackTexts = ["返回", "关闭", "關閉", "×", "✕", "起驾", "起駕"];

    public static bool IsBack(Node n) =>
        BackNames.Contains(n.Name) || n.Child("Text")?.Label?.Text is { } t && BackTexts.Contains(t.Trim());

    /// <summary>The nearest drawn fill above the label that a line could sit in: the panel its text belongs in.</summary>
    private Fill? Panel(Line l)
    {
        for (var n = l.Node.Parent; n != null; n = n.Parent)
            if (drawn.OfType<Fill>().FirstOrDefault(f => f.Node == n) is { } f && f.Visible.Height >= l.Box.Height) return f;
        return null;
    }

    /// <summary>Content of a scroll view may be cut by its edges while scrolled; the clip shows only what fits.</summary>
    private static bool Scrolled(Node n) => ScrollOf(n) != null;

    /// <summary>The scroll view whose content holds the node, if any.</summary>
    public static ScrollView? ScrollOf(Node n)
    {
        for (var p = n.Parent; p != null; p = p.Parent)
        {
            if (p.Get<ScrollView>() is not { Content: { } content } s) continue;
            for (var q = n; q != null && q != p; q = q.Parent)
                if (q == content) return s;
        }
        return null;
    }

    private static bool Covered(RectF area, int after, int before, List<Fill> fills) =>
        fills.Any(f => f.Opaque && f.Order > after && f.Order < before && Within(area, f.Visible));

    /// <summary>The screen a node belongs to: the panel directly under the layer, or the top node.</summary>
    private static string Screen(Node n)
    {
        var path = n.PathName.Split('/');
        return path.Length > 2 && path[1] == "this1" ? path[2] : path.Length > 1 ? path[1] : path[0];
    }

    private static string Name(Line l) => $"{l.Node.PathName} \"{l.Text}\"";

    private static RectF Shrink(RectF r) => new(r.X + 1, r.Y + 1, MathF.Max(0, r.Width - 2), MathF.Max(0, r.Height - 2));

    private static bool Overlaps(RectF a, RectF b) => a.Intersect(b) is { Width: > 2, Height: > 2 };

    private static bool Within(RectF inner, RectF outer) =>
        inner.X >= outer.X - Slack && inner.Y >= outer.Y - Slack && inner.Right <= outer.Right + Slack && inner.Top <= outer.Top + Slack;
}
