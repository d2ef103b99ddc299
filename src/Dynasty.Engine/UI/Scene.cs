using Dynasty.Engine.Timing;

namespace Dynasty.Engine.UI;

/// <summary>
/// The scene: a 1280×720 canvas node holding the panels, the templates by name, and the scheduler of timed
/// routines. Each <see cref="Frame"/> runs, in order: the components' updates (shown nodes, tree order), the
/// routines, then the layout pass (size fitters and layout groups, children before parents).
/// </summary>
public sealed partial class Scene
{
    public const float CanvasWidth = 1280;
    public const float CanvasHeight = 720;

    private readonly Dictionary<string, Node> templates = new();

    public Scene()
    {
        Root = new Node("canvas") { Pivot = new(0, 0), SizeDelta = new(CanvasWidth, CanvasHeight) };
        Root.SetAnchor(0, 0);
    }

    /// <summary>The canvas; panels are its children.</summary>
    public Node Root { get; }

    public Scheduler Scheduler { get; } = new();

    /// <summary>Seconds since the scene began.</summary>
    public double Time => Scheduler.Now;

    /// <summary>The length of the frame being run.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Frames run so far.</summary>
    public long FrameCount => Scheduler.Frame;

    /// <summary>A panel path from the canvas ("top/face/name"); misses are recorded in <see cref="Node.Misses"/>.</summary>
    public Node? Find(string path) => Root.Find(path);

    /// <summary>The node at a path, or an error naming the path.</summary>
    public Node Need(string path) => Root.TryFind(path) ?? throw new InvalidOperationException($"no scene object {path}");

    public IReadOnlyDictionary<string, Node> Templates => templates;

    /// <summary>Keeps a node as a template (detached; its copies are independent of it).</summary>
    public void AddTemplate(Node template)
    {
        template.SetParent(null);
        templates[template.Name] = template;
    }

    /// <summary>The template of that name, or null (logged) when there is none.</summary>
    public Node? Template(string name)
    {
        if (templates.TryGetValue(name, out var t)) return t;
        Node.Misses.Record("template", name);
        return null;
    }

    /// <summary>A fresh copy of a template under <paramref name="parent"/>; an error when the template is missing.</summary>
    public Node Instantiate(string template, Node parent) =>
        (Template(template) ?? throw new InvalidOperationException($"no template {template}")).Instantiate(parent);

    /// <summary>Runs one frame of the given length.</summary>
    public void Frame(float deltaSeconds)
    {
        DeltaTime = deltaSeconds;
        UpdateTree(Root, deltaSeconds);
        Scheduler.Step(deltaSeconds);
        LayoutTree(Root);
        EndInputFrame();
    }

    private static void UpdateTree(Node node, float dt)
    {
        if (!node.ActiveSelf || node.IsDestroyed) return;
        var comps = node.Components;
        for (var i = 0; i < comps.Count; i++)
            if (comps[i].Enabled) comps[i].Tick(dt);
        var kids = node.Children;
        for (var i = 0; i < kids.Count; i++) UpdateTree(kids[i], dt);
    }

    /// <summary>Runs the layout pass now (fitters and groups below the canvas, children first).</summary>
    public void Relayout() => LayoutTree(Root);

    private static void LayoutTree(Node node)
    {
        if (!node.ActiveSelf) return;
        var kids = node.Children;
        for (var i = 0; i < kids.Count; i++) LayoutTree(kids[i]);
        var comps = node.Components;
        for (var i = 0; i < comps.Count; i++)
            if (comps[i].Enabled && comps[i] is SizeFitter f) f.Fit();
        for (var i = 0; i < comps.Count; i++)
            if (comps[i].Enabled && comps[i] is LayoutGroup g) g.Arrange();
    }
}
