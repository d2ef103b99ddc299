using Dynasty.Engine.UI;

namespace Dynasty.Engine.Tests.UI;

public class ScrollViewTests
{
    private static ScrollView View(float contentHeight, ScrollMovement movement = ScrollMovement.Clamped)
    {
        var view = new Node("view") { SizeDelta = new(300, 200) };
        var content = view.Add(new Node("content") { AnchorMin = new(0, 1), AnchorMax = new(1, 1), Pivot = new(0, 1), SizeDelta = new(0, contentHeight) });
        var s = view.Add<ScrollView>();
        s.Content = content;
        s.Movement = movement;
        return s;
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.25f)]
    [InlineData(0.5f)]
    [InlineData(1f)]
    public void NormalisedPositionRoundTrips(float v)
    {
        var s = View(600);
        s.VerticalNormalizedPosition = v;
        Assert.Equal(v, s.VerticalNormalizedPosition, 4);
        // 400 of hidden height: at v the content has moved up by (1 − v) × 400
        Assert.Equal((1 - v) * 400, s.ContentPosition.Y, 3);
    }

    [Fact]
    public void TopIsOneAndShortContentSitsAtTheTop()
    {
        var s = View(600);
        Assert.Equal(1, s.VerticalNormalizedPosition);
        s.NormalizedPosition = new(0, 0);
        Assert.Equal(400, s.ContentPosition.Y, 3);

        var shortList = View(100);
        shortList.VerticalNormalizedPosition = 0;
        Assert.Equal(1, shortList.VerticalNormalizedPosition);
        Assert.Equal(0, shortList.ContentPosition.Y);
    }

    [Fact]
    public void ClampedStaysInRangeAndElasticSpringsBack()
    {
        var clamped = View(600);
        clamped.ScrollBy(0, 1000);
        Assert.Equal(0, clamped.VerticalNormalizedPosition, 4);
        clamped.ScrollBy(0, -5000);
        Assert.Equal(1, clamped.VerticalNormalizedPosition, 4);

        var elastic = View(600, ScrollMovement.Elastic);
        elastic.BeginDrag();
        elastic.ScrollBy(0, 500);
        Assert.True(elastic.ContentPosition.Y > 401, "pulled past the end while dragging");
        elastic.EndDrag();
        for (var i = 0; i < 120; i++) elastic.Update(1f / 60);
        Assert.Equal(400, elastic.ContentPosition.Y, 3);
    }
}
