using System.Numerics;
using Dynasty.Engine.Text;

namespace Dynasty.Engine.UI;

/// <summary>Inner margins of a layout group.</summary>
public readonly record struct Padding(float Left = 0, float Right = 0, float Top = 0, float Bottom = 0);

/// <summary>
/// Places the shown children of its node; the scene arranges every group once a frame, after the
/// components' updates, children before parents. Arranged children are anchored at the top-left corner.
/// </summary>
public abstract class LayoutGroup : Component
{
    public Padding Padding { get; set; }

    /// <summary>Where the block of children sits when it is smaller than the node.</summary>
    public TextAnchor ChildAlignment { get; set; } = TextAnchor.UpperLeft;

    public abstract float PreferredWidth { get; }
    public abstract float PreferredHeight { get; }

    /// <summary>Positions (and, where the group controls them, sizes) the children.</summary>
    public abstract void Arrange();

    /// <summary>Puts a child's top-left corner at (left, top) measured from the group's top-left, y down.</summary>
    protected static void Place(Node child, float left, float top, float width, float height)
    {
        var size = new Vector2(width, height);
        if (child.AnchorMin != new Vector2(0, 1) || child.AnchorMax != new Vector2(0, 1)) child.SetAnchor(0, 1);
        if (child.SizeDelta != size) child.SizeDelta = size;
        var pos = new Vector2(left + width * child.Pivot.X, -top - height * (1 - child.Pivot.Y));
        if (child.Position != pos) child.Position = pos;
    }

    /// <summary>The offset that aligns a block of the given extent in the free space, by column (0..2) or row.</summary>
    protected static float Align(int slot, float free) => free <= 0 ? 0 : slot switch { 0 => 0, 1 => free / 2, _ => free };
}
