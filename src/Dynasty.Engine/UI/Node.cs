using System.Numerics;

namespace Dynasty.Engine.UI;

/// <summary>
/// One object of the scene tree. Rectangles follow anchor/pivot rules in a y-up space whose unit is one
/// pixel of the 1280×720 reference canvas: <see cref="AnchorMin"/>/<see cref="AnchorMax"/> are fractions of
/// the parent's rectangle, <see cref="Pivot"/> a fraction of this one, <see cref="Position"/> the pivot's
/// offset from the anchor point, and <see cref="SizeDelta"/> the size beyond the anchors' span (with both
/// anchors at one point it is the size itself).
/// </summary>
public sealed partial class Node
{
    private readonly List<Node> children = new();
    private readonly List<Component> components = new();

    /// <summary>Makes a node; a fresh node is shown, anchored and pivoted at its parent's centre, size 100×100.</summary>
    public Node(string name = "")
    {
        Name = name;
    }

    public string Name { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>The children in draw order (later ones are drawn on top).</summary>
    public IReadOnlyList<Node> Children => children;

    // the concrete list, so engine loops run without an enumerator allocation
    internal List<Node> ChildList => children;

    /// <summary>The node's own show flag; it is drawn only when it and all its ancestors are active.</summary>
    public bool ActiveSelf
    {
        get => activeSelf;
        set
        {
            if (value && !activeSelf) Reshown++;
            activeSelf = value;
        }
    }

    private bool activeSelf = true;

    /// <summary>How often the node was shown again after being hidden: a box opened anew shows a new question with the same buttons.</summary>
    public int Reshown { get; private set; }

    /// <summary>True when this node and every ancestor is active.</summary>
    public bool IsShown
    {
        get
        {
            for (var n = this; n != null; n = n.Parent)
                if (!n.ActiveSelf) return false;
            return !IsDestroyed;
        }
    }

    public bool IsDestroyed { get; private set; }

    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);
    public Vector2 Position { get; set; }
    public Vector2 SizeDelta { get; set; } = new(100, 100);

    /// <summary>Opacity of this node and everything under it (multiplied down the tree).</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>When true, children are drawn and hit only inside this node's rectangle.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>Free slot for the host (the desktop keeps its texture cache key here, for example).</summary>
    public object? Tag { get; set; }

    /// <summary>Sets the show flag (a hidden parent hides its children whatever their own flags).</summary>
    public void SetActive(bool active) => ActiveSelf = active;

    /// <summary>Anchors both corners to one point of the parent.</summary>
    public void SetAnchor(float x, float y) => (AnchorMin, AnchorMax) = (new(x, y), new(x, y));

    /// <summary>The size of the parent's rectangle (the node's own delta when it has no parent).</summary>
    private Vector2 ParentSize => Parent?.Size ?? Vector2.Zero;

    /// <summary>The resolved width and height.</summary>
    public Vector2 Size => SizeIn(ParentSize);

    public float Width => Size.X;
    public float Height => Size.Y;

    internal Vector2 SizeIn(Vector2 parentSize) => parentSize * (AnchorMax - AnchorMin) + SizeDelta;

    /// <summary>Sets the resolved size, whatever the anchors (like a stretch-aware size setter).</summary>
    public void SetSize(float width, float height) => SizeDelta = new Vector2(width, height) - ParentSize * (AnchorMax - AnchorMin);

    public void SetWidth(float width) => SetSize(width, Height);

    public void SetHeight(float height) => SetSize(Width, height);

    /// <summary>The rectangle relative to the parent's lower-left corner, y up.</summary>
    public RectF LocalRect => LocalRectIn(ParentSize);

    internal RectF LocalRectIn(Vector2 parentSize)
    {
        var size = SizeIn(parentSize);
        var anchorPoint = parentSize * AnchorMin + parentSize * (AnchorMax - AnchorMin) * Pivot;
        var min = anchorPoint + Position - size * Pivot;
        return new RectF(min.X, min.Y, size.X, size.Y);
    }

    /// <summary>The rectangle in canvas space, y up, origin at the canvas's lower-left corner.</summary>
    public RectF WorldRect
    {
        get
        {
            var local = LocalRect;
            if (Parent == null) return local;
            var p = Parent.WorldRect;
            return local with { X = local.X + p.X, Y = local.Y + p.Y };
        }
    }

    /// <summary>The rectangle in screen order: origin at the canvas's top-left corner, y down.</summary>
    public RectF ScreenRect
    {
        get
        {
            var w = WorldRect;
            return new RectF(w.X, Scene.CanvasHeight - w.Top, w.Width, w.Height);
        }
    }

    /// <summary>"panel/child/name" from the top of the tree, for debug lines.</summary>
    public string PathName => Parent == null ? Name : Parent.PathName + "/" + Name;

    public override string ToString() => PathName;
}
