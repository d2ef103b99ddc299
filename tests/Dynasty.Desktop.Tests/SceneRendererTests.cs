using Dynasty.Engine.UI;

namespace Dynasty.Desktop.Tests;

[Collection("window")]
public class SceneRendererTests(WindowFixture window)
{
    // characters and sizes no other case draws, so every glyph here is new to the window's fonts
    private static readonly (string text, float size, bool bold)[] Texts =
    [
        ("龘靐齉爩　<color=#c0392b>鱻麤</color>", 23, false),
        ("灪籲饢驫\n鸞纛", 21, true),
        ("鼉鼈鼇鼊鼆", 17, false),
    ];

    [WindowFact]
    public void The_glyphs_of_a_frame_are_rasterised_before_it_draws_at_the_size_it_draws_them()
    {
        var scene = new Scene();
        var panel = Place(new Node("panel"), scene.Root, 100, 100, 400, 300);
        panel.ClipsChildren = true;
        panel.Add(new Image { Color = new Color(240, 230, 210) });
        for (var i = 0; i < Texts.Length; i++)
        {
            var (text, size, bold) = Texts[i];
            // each in its own clipped box, so each is a batch of its own
            var box = Place(new Node("box" + i), panel, 10, 10 + i * 90, 380, 80);
            box.ClipsChildren = true;
            Place(new Node("Text"), box, 0, 0, 380, 80).Add(new Label { Text = text, FontSize = size, Bold = bold, Color = new Color(32, 32, 32) });
        }
        scene.Relayout();

        var (prepared, drawn, shot) = window.Run(g =>
        {
            g.Scene = scene;
            var start = g.GlyphsRasterised;
            // a picture smaller than the canvas: the glyphs are rasterised at the scaled size
            g.Prepare(CanvasFit.For(960, 540));
            var prepared = g.GlyphsRasterised - start;
            var shot = g.CaptureCanvas(960, 540);
            return (prepared, g.GlyphsRasterised - start - prepared, shot);
        });

        Assert.True(prepared > 0, $"only {prepared} glyphs rasterised before drawing");
        Assert.Equal(0, drawn);
        var ink = new Ink(shot, (240, 230, 210));
        for (var i = 0; i < Texts.Length; i++)
            Assert.True(ink.Count(new RectF(0.75f * 110, 0.75f * (110 + i * 90), 0.75f * 380, 0.75f * 80)) > 40, $"text {i} not drawn");
    }

    /// <summary>Top-left placement in the parent, y down.</summary>
    private static Node Place(Node node, Node parent, float x, float y, float w, float h)
    {
        (node.Pivot, node.Position, node.SizeDelta) = (new(0, 1), new(x, -y), new(w, h));
        node.SetAnchor(0, 1);
        return parent.Add(node);
    }
}
