namespace Dynasty.Engine.UI;

/// <summary>
/// Sets its node's width and/or height to the node's preferred size (its layout group's or label's) once a
/// frame, writing only when the size differs.
/// </summary>
public sealed class SizeFitter : Component
{
    public bool FitWidth { get; set; }
    public bool FitHeight { get; set; }

    /// <summary>Never smaller than the parent (a list inside a scroll view fills the view when short).</summary>
    public bool AtLeastParent { get; set; }

    /// <summary>Applies the fit now; the scene calls it in its layout pass.</summary>
    public void Fit()
    {
        var size = Node.Size;
        var parent = Node.Parent?.Size ?? size;
        var w = FitWidth ? LayoutSizes.PreferredWidth(Node) : size.X;
        var h = FitHeight ? LayoutSizes.PreferredHeight(Node) : size.Y;
        if (AtLeastParent)
        {
            if (FitWidth) w = Math.Max(w, parent.X);
            if (FitHeight) h = Math.Max(h, parent.Y);
        }
        if (w != size.X || h != size.Y) Node.SetSize(w, h);
    }
}
