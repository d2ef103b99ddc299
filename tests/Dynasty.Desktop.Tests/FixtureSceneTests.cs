using Dynasty.Engine.UI;

namespace Dynasty.Desktop.Tests;

/// <summary>The fixture scene drawn in a real window and read back: glyphs, colour runs, clipping, looks.</summary>
[Collection("window")]
public class FixtureSceneTests(WindowFixture window)
{
    private static readonly (byte, byte, byte) Paper = (0xf3, 0xea, 0xd8);
    private static readonly (byte, byte, byte) White = (0xff, 0xff, 0xff);

    private static Scene Load()
    {
        var scene = new Scene();
        var file = Path.Combine(AppContext.BaseDirectory, "Fixtures", "window-fixture.json");
        new SceneLoader(scene).LoadText(File.ReadAllText(file), "window-fixture.json");
        scene.Relayout();
        return scene;
    }

    private Ink Shoot(Scene scene, Action<TestGame>? before = null) => new(window.Run(g =>
    {
        g.Scene = scene;
        before?.Invoke(g);
        return g.CaptureCanvas();
    }), Paper);

    /// <summary>Where the headless layout put a label's text, in canvas pixels from the top-left.</summary>
    private static RectF TextBox(Node node)
    {
        var r = node.ScreenRect;
        var layout = node.Label!.Layout;
        var left = layout.Lines.Min(l => l.X);
        return new RectF(r.X + left, r.Y + layout.Lines[0].Top, layout.Width, layout.Height);
    }

    [WindowFact]
    public void Glyphs_are_drawn_inside_the_headless_layout_of_their_label_and_nowhere_far_outside()
    {
        var scene = Load();
        var image = Shoot(scene).Image;
        var field = scene.Need("shot/name").ScreenRect;
        foreach (var (path, paper, within) in new[] { ("shot/notice", Paper, (RectF?)null), ("shot/name/Placeholder", White, field) })
        {
            var ink = new Ink(image, paper);
            var box = TextBox(scene.Need(path));
            Assert.True(ink.Count(box) > 200, $"{path}: little ink inside {box}");
            Assert.Equal(0, ink.CountAround(box, slack: 2, grownBy: 40, within));
        }
    }

    [WindowFact]
    public void Wrapped_text_is_drawn_line_by_line_where_the_layout_broke_it()
    {
        var scene = Load();
        var node = scene.Need("shot/decree");
        var layout = node.Label!.Layout;
        Assert.True(layout.Lines.Count >= 3, "the fixture's decree should wrap");
        var r = node.ScreenRect;
        var ink = Shoot(scene);
        var lines = layout.Lines.Select(l => new RectF(r.X + l.X, r.Y + l.Top, l.Width, layout.LineHeight)).ToList();
        foreach (var line in lines) Assert.True(ink.Count(line) > 100, $"no ink on line {line}");
        var stray = ink.Pixels(Ink.Grow(r, 40)).Count(p => !lines.Any(l => Ink.Grow(l, 2).Contains(p.x + 0.5f, p.y + 0.5f)));
        Assert.Equal(0, stray);
    }

    [WindowFact]
    public void A_labels_drawn_width_matches_its_measured_preferred_width_within_a_pixel()
    {
        var scene = Load();
        var node = scene.Need("shot/notice");
        var label = node.Label!;
        var ink = Shoot(scene);
        var (inkLeft, inkRight) = ink.Extent(Ink.Grow(TextBox(node), 2), (0x20, 0x20, 0x20));
        var text = label.Layout.Plain;
        var (left, right) = Glyphs.SideBearings(text[0], text[^1], label.FontSize);
        Assert.InRange(inkRight - inkLeft + left + right, label.PreferredWidth - 1, label.PreferredWidth + 1);
    }

    [WindowFact]
    public void A_colour_run_is_drawn_in_its_colour_and_only_over_its_characters()
    {
        var scene = Load();
        var node = scene.Need("shot/notice");
        var layout = node.Label!.Layout;
        var span = layout.Spans.Single();
        var r = node.ScreenRect;
        var box = TextBox(node);
        var runLeft = r.X + layout.GlyphX[span.Start];
        var runRight = r.X + layout.GlyphX[span.Start + span.Length];
        var ink = Shoot(scene);
        bool Red((int x, int y) p)
        {
            var (cr, cg, cb, _) = ink.Image[p.x, p.y];
            return cr > 120 && cr > cg + 50 && cr > cb + 50;
        }
        var inside = ink.Pixels(box with { X = runLeft, Width = runRight - runLeft }).ToList();
        var outside = ink.Pixels(box).Where(p => p.x < runLeft - 1 || p.x > runRight + 1).ToList();
        Assert.True(inside.Count(Red) > inside.Count / 3, "the run is not red");
        Assert.DoesNotContain(outside, Red);
    }

    [WindowFact]
    public void A_scroll_view_clips_its_content_and_shows_the_rest_when_scrolled()
    {
        var scene = Load();
        var list = scene.Need("shot/list");
        var view = list.ScreenRect;
        var lastRow = scene.Need("shot/list/content/row5");
        Assert.True(lastRow.ScreenRect.Y > view.Top, "the fixture's last row should start below the list");

        var below = new RectF(view.X, view.Top + 1, view.Width, 100);
        Assert.Equal(0, Shoot(scene).Count(below));

        list.Need<ScrollView>().VerticalNormalizedPosition = 0;
        scene.Relayout();
        var ink = Shoot(scene);
        var shown = TextBox(lastRow);
        Assert.True(shown.Y >= view.Y && shown.Top <= view.Top, $"scrolled row {shown} should be inside {view}");
        Assert.True(ink.Count(shown) > 100);
        Assert.Equal(0, ink.Count(below));
        Assert.Equal(0, ink.Count(new RectF(view.X, view.Y - 60, view.Width, 59)));
    }

    [WindowFact]
    public void Buttons_look_lighter_under_the_pointer_darker_while_pressed_and_faded_when_disabled()
    {
        var scene = Load();
        var button = scene.Need("shot/ok").Button!;
        var r = button.Node.ScreenRect;
        var (x, y) = ((int)r.X + 6, (int)r.Y + 6);
        int Red(Action<TestGame> look) => Shoot(scene, look).Image[x, y].R;

        var normal = Red(g => g.Hover(null));
        var hovered = Red(g => g.Hover(button));
        button.OnPointerDown();
        var pressed = Red(g => g.Hover(button));
        button.OnPointerUp();
        button.Interactable = false;
        var disabled = Shoot(scene, g => g.Hover(button)).Image[x, y];

        Assert.True(hovered > normal, $"hover {hovered} vs {normal}");
        Assert.True(pressed < normal, $"pressed {pressed} vs {normal}");
        Assert.True(disabled.G > 60, "a disabled button is faded towards the paper");
    }

    [WindowFact]
    public void The_canvas_scales_with_the_window_and_text_stays_in_its_scaled_place()
    {
        var scene = Load();
        var node = scene.Need("shot/notice");
        var image = window.Run(g =>
        {
            g.Scene = scene;
            return g.CaptureCanvas(1920, 1080);
        });
        var ink = new Ink(image, Paper);
        var box = TextBox(node);
        var scaled = new RectF(box.X * 1.5f, box.Y * 1.5f, box.Width * 1.5f, box.Height * 1.5f);
        Assert.True(ink.Count(scaled) > 400);
        Assert.Equal(0, ink.CountAround(scaled, slack: 3, grownBy: 60));
    }
}
