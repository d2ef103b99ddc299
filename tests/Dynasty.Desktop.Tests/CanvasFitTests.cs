using Microsoft.Xna.Framework;

namespace Dynasty.Desktop.Tests;

public class CanvasFitTests
{
    [Theory]
    [InlineData(1280, 720, 0, 0, 1.0f)]
    [InlineData(1920, 1080, 0, 0, 1.5f)]
    [InlineData(1280, 1024, 0, 152, 1.0f)] // taller window: bars above and below
    [InlineData(2000, 720, 360, 0, 1.0f)] // wider window: bars left and right
    [InlineData(640, 480, 0, 60, 0.5f)]
    public void Canvas_keeps_its_shape_and_sits_centred(int w, int h, float x, float y, float scale)
    {
        var fit = CanvasFit.For(w, h);
        Assert.Equal(scale, fit.Scale, 4);
        Assert.Equal(x, fit.X, 3);
        Assert.Equal(y, fit.Y, 3);
        var area = fit.Area;
        Assert.InRange(area.Width + 2 * area.X, w - 1, w + 1);
        Assert.InRange(area.Height + 2 * area.Y, h - 1, h + 1);
    }

    [Fact]
    public void Window_points_map_back_onto_the_canvas_they_were_drawn_from()
    {
        var fit = CanvasFit.For(1000, 900);
        var canvasPoint = new Vector2(640, 100);
        var screen = fit.ToScreen(canvasPoint);
        var back = fit.ToCanvas(new Point((int)MathF.Round(screen.X), (int)MathF.Round(screen.Y)));
        Assert.InRange(back.X, 639, 641);
        Assert.InRange(back.Y, 99, 101);
    }

    [Fact]
    public void Neighbouring_rectangles_meet_without_a_gap_at_any_scale()
    {
        var fit = CanvasFit.For(1111, 777);
        var left = fit.ToScreen(10.3f, 0, 100.4f, 50);
        var right = fit.ToScreen(110.7f, 0, 30, 50);
        Assert.Equal(left.Right, right.Left);
    }

    [Fact]
    public void A_zero_sized_window_draws_one_to_one_rather_than_dividing_by_zero()
    {
        Assert.Equal(CanvasFit.Identity, CanvasFit.For(0, 0));
    }

    [Fact]
    public void At_the_minimum_window_size_the_smallest_text_of_the_screens_is_still_twelve_pixels_high()
    {
        var scene = new Dynasty.Engine.UI.Scene();
        Dynasty.root.widgets(new Dynasty.Engine.UI.SceneLoader(scene)).LoadFolder(Path.Combine(AppContext.BaseDirectory, "assets", "scene"));
        static IEnumerable<Dynasty.Engine.UI.Node> All(Dynasty.Engine.UI.Node n) => n.Children.SelectMany(All).Prepend(n);
        var smallest = All(scene.Root).Where(n => n.Label != null).Min(n => n.Label!.FontSize);
        var scale = CanvasFit.For(DynastyGame.MinimumWidth, DynastyGame.MinimumHeight).Scale;
        Assert.True(smallest * scale >= 12, $"{smallest} px text at scale {scale}");
    }
}
