/*
 * Stacks a node's children along one axis, which the two sealed classes choose through IsVertical.
 * Along adds up extents on that axis and Across takes the largest on the other; the preferred
 * sizes combine them with the padding. Arrange uses the preferred size to align the whole block,
 * then walks the children with a cursor.
 */
namespace Dynasty.Engine.UI;

/// <summary>Children in a column (vertical) or a row, with spacing; optionally sized by the group.</summary>
public abstract class LinearLayout : LayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>Children take their preferred size along the axis instead of keeping their own.</summary>
    public bool ControlChildSize { get; set; }

    /// <summary>Children are stretched across the axis to the group's inner extent.</summary>
    public bool StretchAcross { get; set; }

    protected abstract bool IsVertical { get; }

    public override float PreferredWidth => IsVertical ? Padding.Left + Padding.Right + Across(w: true) : Padding.Left + Padding.Right + Along(w: true);

    public override float PreferredHeight => IsVertical ? Padding.Top + Padding.Bottom + Along(w: false) : Padding.Top + Padding.Bottom + Across(w: false);

    /// <summary>
    /// Measuring and placing both take a child's extent from here, so the aligned block matches
    /// what is laid out.
    /// </summary>
    private float ChildAlong(Node c, bool w) => ControlChildSize ? (w ? LayoutSizes.PreferredWidth(c) : LayoutSizes.PreferredHeight(c)) : (w ? c.Width : c.Height);

    private float Along(bool w)
    {
        var sum = 0f;
        var n = 0;
        foreach (var c in Node.ChildList)
        {
            if (!LayoutSizes.Takes(c)) continue;
            sum += ChildAlong(c, w);
            n++;
        }
        // Gaps lie only between children: three of 50 with spacing 10 make 170. Without the check
        // for none, the sum would be minus one spacing.
        return n == 0 ? 0 : sum + Spacing * (n - 1);
    }

    /// <summary>
    /// Reads preferred sizes even when ControlChildSize is off; that flag governs only the stacking
    /// axis.
    /// </summary>
    private float Across(bool w)
    {
        var max = 0f;
        foreach (var c in Node.ChildList)
            if (LayoutSizes.Takes(c)) max = Math.Max(max, w ? LayoutSizes.PreferredWidth(c) : LayoutSizes.PreferredHeight(c));
        return max;
    }

    public override void Arrange()
    {
        var size = Node.Size;
        var innerW = size.X - Padding.Left - Padding.Right;
        var innerH = size.Y - Padding.Top - Padding.Bottom;
        var col = (int)ChildAlignment % 3;
        var row = (int)ChildAlignment / 3;
        // The preferred size includes padding, so it is taken off before comparing with the inner
        // extent. A block of 170 in 300, middle row, starts 65 below the top padding; one that is
        // too big starts at the padding and runs over the far edge.
        var cursor = IsVertical
            ? Padding.Top + Align(row, innerH - (PreferredHeight - Padding.Top - Padding.Bottom))
            : Padding.Left + Align(col, innerW - (PreferredWidth - Padding.Left - Padding.Right));
        foreach (var c in Node.ChildList)
        {
            if (!LayoutSizes.Takes(c)) continue;
            if (IsVertical)
            {
                var h = ChildAlong(c, w: false);
                var w = StretchAcross ? innerW : c.Width;
                // Across the axis each child is aligned by its own width, not as part of the
                // block; a stretched child leaves no free space, so its offset is 0.
                Place(c, Padding.Left + Align(col, innerW - w), cursor, w, h);
                cursor += h + Spacing;
            }
            else
            {
                var w = ChildAlong(c, w: true);
                var h = StretchAcross ? innerH : c.Height;
                Place(c, cursor, Padding.Top + Align(row, innerH - h), w, h);
                cursor += w + Spacing;
            }
        }
    }
}

/// <summary>Children one under the other, from the top.</summary>
public sealed class VerticalLayout : LinearLayout
{
    protected override bool IsVertical => true;
}

/// <summary>Children side by side, from the left.</summary>
public sealed class HorizontalLayout : LinearLayout
{
    protected override bool IsVertical => false;
}
