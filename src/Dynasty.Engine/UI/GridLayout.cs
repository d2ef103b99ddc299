/*
 * Sizes and places a node's children in equal cells. Arrange and both preferred sizes count the
 * children that take part, then ask Shape for columns and rows, so measuring and placing share one
 * rule. Nothing is cached: each read walks the child list again and sees the current settings.
 */
using System.Numerics;

namespace Dynasty.Engine.UI;

public enum GridConstraint
{
    /// <summary>As many columns as fit the width.</summary>
    Flexible,
    FixedColumns,
    FixedRows,
}

/// <summary>Children in cells of one size, filled row by row from the top-left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100, 100);
    public Vector2 Spacing { get; set; }
    public GridConstraint Constraint { get; set; }
    public int ConstraintCount { get; set; } = 1;

    private int Count()
    {
        var n = 0;
        foreach (var c in Node.ChildList)
            if (LayoutSizes.Takes(c)) n++;
        return n;
    }

    private (int cols, int rows) Shape(int n)
    {
        // An empty grid leaves here, since capping the columns at n would make them 0 and the row
        // division below would fail.
        if (n == 0) return (0, 0);
        int cols;
        switch (Constraint)
        {
            case GridConstraint.FixedColumns:
                cols = Math.Max(1, ConstraintCount);
                break;
            case GridConstraint.FixedRows:
                var fixedRows = Math.Max(1, ConstraintCount);
                return ((n + fixedRows - 1) / fixedRows, Math.Min(n, fixedRows));
            default:
                var inner = Node.Width - Padding.Left - Padding.Right;
                // One spacing is added to the width because the last column has no gap after it:
                // width 320, cells 100, spacing 10 give 330 / 110 = 3 columns.
                cols = Math.Max(1, (int)((inner + Spacing.X) / (CellSize.X + Spacing.X)));
                break;
        }
        // Columns beyond the child count would widen the block with empty cells and upset its
        // alignment.
        cols = Math.Min(cols, n);
        return (cols, (n + cols - 1) / cols);
    }

    public override float PreferredWidth
    {
        get
        {
            var (cols, _) = Shape(Count());
            return Padding.Left + Padding.Right + (cols == 0 ? 0 : cols * CellSize.X + (cols - 1) * Spacing.X);
        }
    }

    public override float PreferredHeight
    {
        get
        {
            var (_, rows) = Shape(Count());
            return Padding.Top + Padding.Bottom + (rows == 0 ? 0 : rows * CellSize.Y + (rows - 1) * Spacing.Y);
        }
    }

    public override void Arrange()
    {
        var (cols, _) = Shape(Count());
        if (cols == 0) return;
        if (Constraint == GridConstraint.FixedRows) cols = Math.Max(1, cols);
        var blockW = PreferredWidth - Padding.Left - Padding.Right;
        var blockH = PreferredHeight - Padding.Top - Padding.Bottom;
        // The anchor's number splits into column (% 3) and row (/ 3): 5 gives column 2, row 1, so
        // the block sits right and halfway down.
        var x0 = Padding.Left + Align((int)ChildAlignment % 3, Node.Width - Padding.Left - Padding.Right - blockW);
        var y0 = Padding.Top + Align((int)ChildAlignment / 3, Node.Height - Padding.Top - Padding.Bottom - blockH);
        var i = 0;
        foreach (var c in Node.ChildList)
        {
            if (!LayoutSizes.Takes(c)) continue;
            // The index moves on only for children that take part, so skipped ones leave no hole;
            // with 3 columns, index 4 lands in row 1, column 1.
            var (r, k) = Math.DivRem(i++, cols);
            Place(c, x0 + k * (CellSize.X + Spacing.X), y0 + r * (CellSize.Y + Spacing.Y), CellSize.X, CellSize.Y);
        }
    }
}
