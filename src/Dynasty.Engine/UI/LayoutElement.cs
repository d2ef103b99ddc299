namespace Dynasty.Engine.UI;

/// <summary>Overrides what a layout group reads of a child: its preferred size (a negative value: not set) or leaving it out.</summary>
public sealed class LayoutElement : Component
{
    public float PreferredWidth { get; set; } = -1;
    public float PreferredHeight { get; set; } = -1;
    public bool IgnoreLayout { get; set; }
}

/// <summary>Preferred sizes as layout groups and fitters read them.</summary>
public static class LayoutSizes
{
    /// <summary>A layout element's value, else the node's layout group's, else its label's, else its current width.</summary>
    public static float PreferredWidth(Node node)
    {
        if (node.Get<LayoutElement>() is { PreferredWidth: >= 0 } e) return e.PreferredWidth;
        if (node.Get<LayoutGroup>() is { } g) return g.PreferredWidth;
        if (node.Label is { } l) return l.PreferredWidth;
        return node.Width;
    }

    /// <summary>As <see cref="PreferredWidth"/> for the height; a label's preferred height wraps at its current width.</summary>
    public static float PreferredHeight(Node node)
    {
        if (node.Get<LayoutElement>() is { PreferredHeight: >= 0 } e) return e.PreferredHeight;
        if (node.Get<LayoutGroup>() is { } g) return g.PreferredHeight;
        if (node.Label is { } l) return l.PreferredHeight;
        return node.Height;
    }

    internal static bool Takes(Node child) => child.ActiveSelf && child.Get<LayoutElement>() is not { IgnoreLayout: true };
}
