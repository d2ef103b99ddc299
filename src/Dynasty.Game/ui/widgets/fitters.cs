using Dynasty.Engine.UI;

namespace Dynasty;

/// <summary>Keeps its height at its vertical layout group's preferred height (width kept).</summary>
public class resizec : Component
{
    public override void Update(float deltaTime) => fitheight<VerticalLayout>(Node);

    /// <summary>Sets the height to the group's preferred height when they differ; tells whether it did.</summary>
    internal static bool fitheight<G>(Node node) where G : LayoutGroup
    {
        var h = node.Need<G>().PreferredHeight;
        if (h == node.Height) return false;
        node.SetHeight(h);
        return true;
    }
}

/// <summary>The same with a grid layout group.</summary>
public sealed class resizec1 : Component
{
    public override void Update(float deltaTime) => resizec.fitheight<GridLayout>(Node);
}

/// <summary>Keeps its width at its horizontal layout group's preferred width (height kept).</summary>
public sealed class resizew : Component
{
    public override void Update(float deltaTime)
    {
        var w = Node.Need<HorizontalLayout>().PreferredWidth;
        if (w != Node.Width) Node.SetWidth(w);
    }
}

/// <summary>A fitter that a list may switch off while it adds lines.</summary>
public class resizecbase : Component
{
    public bool onset;
    public int type;

    public void typeset(int type0) => type = type0;
}

/// <summary>Fits its height like <see cref="resizec"/>.</summary>
public sealed class resizec2 : resizecbase
{
    public int tt;
    public float sy;

    public override void Update(float deltaTime) => resizec.fitheight<VerticalLayout>(Node);
}

/// <summary>Fits its height, and pulled past its end loads the person log's next batch.</summary>
public sealed class resizec3 : resizecbase
{
    public float sy;

    public override void Update(float deltaTime)
    {
        if (resizec.fitheight<VerticalLayout>(Node) || !onset) return;
        var range = Node.Height - Node.Parent!.Height;
        if (range > 0 && Node.Position.Y - 1 >= range) dns.root0?.show10history();
    }
}

/// <summary>
/// A log kept at its newest line: at least as tall as its scroll view; the first overflow jumps to the
/// bottom, later growth follows only while the reader is at (or near) the bottom.
/// </summary>
public sealed class resizec0 : Component
{
    public bool fl;

    private ScrollView? view => Node.Parent?.GetInParents<ScrollView>();

    public override void Start()
    {
        if (view is { } v) v.NormalizedPosition = new(0, 0);
    }

    public override void Update(float deltaTime)
    {
        var parent = Node.Parent!.Height;
        var target = Math.Max(Node.Need<VerticalLayout>().PreferredHeight, parent);
        if (target == Node.Height) return;
        var v = view;
        var was = v?.VerticalNormalizedPosition ?? 0;
        Node.SetHeight(target);
        if (v == null) return;
        if (target > parent && !fl)
        {
            fl = true;
            v.NormalizedPosition = new(0, 0);
        }
        else if (was <= 0.1f) v.NormalizedPosition = new(0, 0);
    }
}
