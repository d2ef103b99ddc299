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
    public void ANarrowerCentredContentStaysCentredWhenScrolledToTheStart()
    {
        var view = new Node("view") { SizeDelta = new(300, 200) };
        // 40 in from either side, as a panel narrower than the screen is laid out
        var content = view.Add(new Node("content") { AnchorMin = new(0, 1), AnchorMax = new(1, 1), Pivot = new(0.5f, 1), SizeDelta = new(-80, 600) });
        var s = view.Add<ScrollView>();
        s.Content = content;
        s.NormalizedPosition = new(0, 0);
        Assert.Equal(40, content.LocalRect.X, 3);
        Assert.Equal(400, s.ContentPosition.Y, 3);
    }

    [Theory]
    [InlineData(ScrollMovement.Clamped)]
    [InlineData(ScrollMovement.Elastic)]
    public void A_narrower_centred_content_scrolling_both_ways_keeps_its_place_and_a_sideways_pull_springs_back(ScrollMovement movement)
    {
        var view = new Node("view") { SizeDelta = new(300, 200) };
        var content = view.Add(new Node("content") { SizeDelta = new(200, 600) });
        var s = view.Add<ScrollView>();
        (s.Content, s.Horizontal, s.Vertical, s.Movement) = (content, true, true, movement);
        for (var i = 0; i < 120; i++) s.Update(1f / 60);
        Assert.Equal(50, content.LocalRect.X, 3);

        s.BeginDrag();
        s.ScrollBy(-80, 0);
        s.EndDrag();
        for (var i = 0; i < 120; i++) s.Update(1f / 60);
        Assert.Equal(50, content.LocalRect.X, 3);

        // one wider than the view still scrolls between its ends
        content.SizeDelta = new(500, 600);
        s.ScrollBy(-60, 0);
        for (var i = 0; i < 120; i++) s.Update(1f / 60);
        Assert.Equal(-160, content.LocalRect.X, 3);
        s.ScrollBy(-100, 0);
        for (var i = 0; i < 120; i++) s.Update(1f / 60);
        Assert.Equal(-200, content.LocalRect.X, 3);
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

    [Fact]
    public void A_clamped_content_that_shrinks_comes_back_within_its_ends_on_the_next_update()
    {
        var s = View(600);
        s.VerticalNormalizedPosition = 0;
        s.Content!.SizeDelta = new(0, 300);
        s.Update(1f / 60);
        // 100 hidden now, and the view shows the last of it
        Assert.Equal(100, s.ContentPosition.Y, 3);
        s.Content.SizeDelta = new(0, 120);
        s.Update(1f / 60);
        Assert.Equal(0, s.ContentPosition.Y, 3);
        Assert.Equal(1, s.VerticalNormalizedPosition);
    }

    [Theory]
    [InlineData(ScrollMovement.Clamped)]
    [InlineData(ScrollMovement.Elastic)]
    public void The_wheel_stops_at_either_end_of_the_content(ScrollMovement movement)
    {
        var s = View(600, movement);
        s.Wheel(50);
        Assert.Equal(400, s.ContentPosition.Y, 3);
        s.Wheel(-3);
        Assert.Equal(400 - 3 * s.WheelStep, s.ContentPosition.Y, 3);
        s.Wheel(-50);
        Assert.Equal(0, s.ContentPosition.Y, 3);
    }

    /// <summary>A long page (300×200 showing 600 of height) holding a sideways strip of tags and an empty stretch.</summary>
    private static (Scene scene, ScrollView page, ScrollView strip) Page()
    {
        var scene = new Scene();
        var view = scene.Root.Add(new Node("page") { SizeDelta = new(300, 200), ClipsChildren = true });
        var content = view.Add(new Node("content") { AnchorMin = new(0, 1), AnchorMax = new(1, 1), Pivot = new(0, 1), SizeDelta = new(0, 600) });
        var page = view.Add<ScrollView>();
        page.Content = content;
        page.Movement = ScrollMovement.Clamped;
        var tags = content.Add(new Node("tags") { AnchorMin = new(0, 1), AnchorMax = new(1, 1), Pivot = new(0, 1), SizeDelta = new(0, 50) });
        var row = tags.Add(new Node("row") { AnchorMin = new(0, 1), AnchorMax = new(0, 1), Pivot = new(0, 1), SizeDelta = new(900, 50) });
        row.Add<Image>();
        var strip = tags.Add<ScrollView>();
        (strip.Content, strip.Horizontal, strip.Vertical, strip.Movement) = (row, true, false, ScrollMovement.Clamped);
        scene.Relayout();
        return (scene, page, strip);
    }

    [Fact]
    public void The_wheel_scrolls_the_page_wherever_the_pointer_is_inside_it_even_over_a_sideways_strip()
    {
        var (scene, page, _) = Page();
        // over the strip at the top, then over the empty stretch below it
        foreach (var y in new[] { 265f, 400f })
        {
            page.VerticalNormalizedPosition = 1;
            scene.PointerMove(640, y);
            scene.Wheel(1);
            Assert.True(page.VerticalNormalizedPosition < 1, $"no scroll at y {y}: {scene.HitTest(640, y)?.PathName} {page.ContentPosition}");
        }
    }

    [Fact]
    public void The_wheel_over_a_row_that_scrolls_only_sideways_moves_it_across_and_stops_at_its_end()
    {
        // a row of cards 900 wide seen through 300, as the guests of a gathering
        var scene = new Scene();
        var view = scene.Root.Add(new Node("row") { SizeDelta = new(300, 200), ClipsChildren = true });
        var cards = view.Add(new Node("content") { AnchorMin = new(0, 1), AnchorMax = new(0, 1), Pivot = new(0, 1), SizeDelta = new(900, 200) });
        cards.Add<Image>();
        var row = view.Add<ScrollView>();
        (row.Content, row.Horizontal, row.Vertical, row.Movement) = (cards, true, false, ScrollMovement.Elastic);
        scene.Relayout();

        scene.PointerMove(640, 360);
        scene.Wheel(1);
        Assert.Equal(-row.WheelStep, row.ContentPosition.X, 3);
        scene.Wheel(50);
        Assert.Equal(-600, row.ContentPosition.X, 3);
        scene.Wheel(-50);
        Assert.Equal(0, row.ContentPosition.X, 3);
        Assert.Equal(0, row.ContentPosition.Y, 3);
    }

    [Fact]
    public void An_upward_drag_over_the_strip_moves_the_page_and_a_sideways_one_the_strip()
    {
        var (scene, page, strip) = Page();
        scene.PointerDown(640, 270);
        scene.PointerMove(640, 230);
        scene.PointerUp(640, 230);
        Assert.Equal(40, page.ContentPosition.Y, 3);
        Assert.Equal(0, strip.ContentPosition.X, 3);

        // the strip now shows its lowest ten pixels under the page's top edge
        scene.PointerDown(640, 265);
        scene.PointerMove(580, 265);
        scene.PointerUp(580, 265);
        Assert.Equal(40, page.ContentPosition.Y, 3);
        Assert.Equal(-60, strip.ContentPosition.X, 3);
    }
}
