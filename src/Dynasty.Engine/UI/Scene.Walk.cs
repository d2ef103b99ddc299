namespace Dynasty.Engine.UI;

/// <summary>Receives the shown nodes in draw order with where and how to draw them.</summary>
public interface ISceneVisitor
{
    /// <summary>
    /// One shown node: its rectangle and the clip rectangle in screen order (top-left origin, y down), and its
    /// opacity with its ancestors' multiplied in.
    /// </summary>
    void Visit(Node node, RectF screenRect, RectF clip, float alpha);
}

public sealed partial class Scene
{
    /// <summary>
    /// Visits every shown node from the canvas down, parents before children, siblings in order, computing
    /// each rectangle once from its parent's; nothing is allocated, so the window can call it every frame.
    /// A node that clips with nothing left inside its clip is visited, but its subtree is skipped.
    /// </summary>
    public void Walk(ISceneVisitor visitor)
    {
        var canvas = new RectF(0, 0, CanvasWidth, CanvasHeight);
        Walk(Root, visitor, 0, 0, Root.SizeDelta, canvas, 1f, isRoot: true);
    }

    private static void Walk(Node node, ISceneVisitor visitor, float parentX, float parentY, System.Numerics.Vector2 parentSize, RectF clip, float alpha, bool isRoot)
    {
        if (!node.ActiveSelf) return;
        var local = isRoot ? node.LocalRect : node.LocalRectIn(parentSize);
        var wx = parentX + local.X;
        var wy = parentY + local.Y;
        var screen = new RectF(wx, CanvasHeight - (wy + local.Height), local.Width, local.Height);
        var a = alpha * node.Alpha;
        visitor.Visit(node, screen, clip, a);
        var childClip = node.ClipsChildren ? clip.Intersect(screen) : clip;
        if (node.ClipsChildren && (childClip.Width <= 0 || childClip.Height <= 0)) return;
        var size = new System.Numerics.Vector2(local.Width, local.Height);
        var kids = node.ChildList;
        for (var i = 0; i < kids.Count; i++) Walk(kids[i], visitor, wx, wy, size, childClip, a, false);
    }
}
