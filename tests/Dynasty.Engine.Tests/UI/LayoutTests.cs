using Dynasty.Engine.UI;

namespace Dynasty.Engine.Tests.UI;

public class LayoutTests
{
    [Fact]
    public void VerticalGroupStacksShownChildrenAndFitterFollows()
    {
        var scene = new Scene();
        var list = scene.Root.Add(new Node("list") { Pivot = new(0, 1), SizeDelta = new(300, 10) });
        list.SetAnchor(0, 1);
        var group = list.Add<VerticalLayout>();
        group.Padding = new Padding(5, 5, 10, 10);
        group.Spacing = 4;
        list.Add<SizeFitter>().FitHeight = true;
        foreach (var h in new[] { 30f, 50f, 20f }) list.Add(new Node("row") { SizeDelta = new(100, h) });
        list.Children[2].SetActive(false);

        scene.Frame(1f / 60);

        Assert.Equal(10 + 30 + 4 + 50 + 10, list.Height);
        Assert.Equal(new RectF(5, 10, 100, 30), list.Children[0].ScreenRect);
        Assert.Equal(new RectF(5, 44, 100, 50), list.Children[1].ScreenRect);
    }

    [Theory]
    [InlineData(GridConstraint.FixedColumns, 3, 7, 3 * 50 + 2 * 10, 3 * 40 + 2 * 5)]
    [InlineData(GridConstraint.FixedRows, 2, 7, 4 * 50 + 3 * 10, 2 * 40 + 1 * 5)]
    [InlineData(GridConstraint.Flexible, 0, 5, 4 * 50 + 3 * 10, 2 * 40 + 1 * 5)]
    public void GridPreferredSizeFollowsItsShape(GridConstraint constraint, int count, int children, float w, float h)
    {
        var grid = new Node("grid") { SizeDelta = new(245, 100) };
        var g = grid.Add<GridLayout>();
        (g.CellSize, g.Spacing, g.Constraint, g.ConstraintCount) = (new(50, 40), new(10, 5), constraint, count);
        for (var i = 0; i < children; i++) grid.Add(new Node("cell"));
        Assert.Equal(w, g.PreferredWidth);
        Assert.Equal(h, g.PreferredHeight);
    }
}
