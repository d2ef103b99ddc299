using SkiaSharp;
using static Dynasty.Art.Ink;

namespace Dynasty.Art;

/// <summary>
/// The realm map on parchment: steppe and mountains beyond the northern wall, two great rivers, the
/// coast and the sea in the south-east, the provinces as lightly tinted regions where their buttons sit.
/// </summary>
public static class RealmMap
{
    public static void Draw(SKCanvas c)
    {
        const int W = Backdrops.W;
        Backdrops.Paper(c, SKColor.Parse("#eadbb8"), SKColor.Parse("#dcc594"), 3);
        // north of the wall: the two kingdoms' steppe
        using (var steppe = Poly(0, 0, W, 0, W, 232, 0, 232)) Fill(c, steppe, SKColor.Parse("#c8b48a").WithAlpha(120));
        var tints = new[] { "#c9a45c", "#a9c48f", "#e8b7b7", "#c8923e", "#9aaca4", "#b8a0c0" };
        var i = 0;
        // three rows of provinces around the capital; the far west reaches only the middle row
        foreach (var y in new[] { 305f, 445f, 585f })
            foreach (var x in new[] { 140f, 390f, 640f, 890f })
            {
                if (x < 200 && y != 445) continue;
                using var region = Ink.Smooth(x - 112, y - 56, x + 4, y - 66, x + 116, y - 52, x + 120, y + 50, x - 6, y + 64, x - 118, y + 54);
                Fill(c, region, SKColor.Parse(tints[i++ % tints.Length]).WithAlpha(70));
                using var dash = new SKPaint { Color = DeepRed.WithAlpha(120), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.6f, PathEffect = SKPathEffect.CreateDash([8, 6], 0) };
                c.DrawPath(region, dash);
            }
        // the coast and the sea
        using (var sea = Ink.Smooth(1000, 720, 984, 560, 998, 392, 1060, 330, 1280, 290, 1280, 720))
        {
            Region(c, sea, SKColor.Parse("#9aaca4"), 2);
            using var waves = new SKPath();
            for (var row = 0; row < 8; row++)
                for (var col = 0; col < 5; col++)
                {
                    float wx = 1060 + col * 44 + row % 2 * 22, wy = 380 + row * 42;
                    if (wx < 1010) continue;
                    waves.MoveTo(wx, wy);
                    waves.QuadTo(wx + 10, wy - 10, wx + 20, wy);
                }
            Stroke(c, waves, 1.4f, SKColor.Parse("#c9d5cf"));
        }
        // rivers
        using (var yellow = Line2(0, 250, 200, 270, 380, 250, 520, 300, 760, 280, 900, 330, 1000, 322))
            Stroke(c, yellow, 4, SKColor.Parse("#7a9aa0"));
        using (var great = Line2(0, 520, 240, 510, 420, 540, 660, 515, 840, 545, 990, 532))
            Stroke(c, great, 5, SKColor.Parse("#7a9aa0"));
        // mountains as brush strokes
        var rnd = new Random(12);
        for (var k = 0; k < 40; k++)
        {
            float x = rnd.Next(20, 1200), y = k < 24 ? rnd.Next(40, 210) : rnd.Next(260, 700);
            if (x > 1000 && y > 320) continue;
            using var hill = Line2(x - 22, y + 8, x - 6, y - 12, x + 4, y - 4, x + 14, y - 16, x + 28, y + 8);
            Stroke(c, hill, 2.2f, Line.WithAlpha(150));
        }
        // the wall along the border
        using (var wall = Line2(20, 235, 320, 228, 640, 238, 960, 228, 1260, 236))
        {
            Stroke(c, wall, 6, DeepRed);
            using var merlons = new SKPaint { Color = DeepRed, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5, PathEffect = SKPathEffect.CreateDash([6, 10], 0) };
            using var top = Line2(20, 229, 320, 222, 640, 232, 960, 222, 1260, 230);
            c.DrawPath(top, merlons);
        }
        // compass rose
        using var rose = Ellipse(90, 650, 30, 30);
        Stroke(c, rose, 2);
        using var needle = Poly(90, 614, 96, 650, 90, 686, 84, 650);
        Region(c, needle, Scarlet, 1.4f);
    }
}
