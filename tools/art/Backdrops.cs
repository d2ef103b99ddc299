/*
 * Paints the game's full-screen pictures from code and writes them as PNG files. WriteAll walks a
 * table that pairs a file name with a drawing call, mostly to Hall, Court or Garden with switches
 * for the details, and Atlas.Single supplies the canvas. Scenes are painted back to front, so the
 * order of the calls decides what covers what. Scattered details come from Random with fixed
 * seeds, so a picture comes out the same on each run, and one more random draw in a loop shifts
 * whatever follows it.
 */
using SkiaSharp;
using static Dynasty.Art.Ink;

namespace Dynasty.Art;

/// <summary>
/// The 1280 × 720 pictures: halls and courtyards in ink wash, the four seasons, the gatherings' and the
/// palace places' backdrops, the two endings and the realm map. Calm in the middle, where panels sit.
/// </summary>
public static class Backdrops
{
    public const int W = 1280, H = 720;

    /// <summary>
    /// The order matters: the numeric value is added to the seeds for paper, mountains and weather,
    /// so moving a member changes the pictures. Colours and Weather treat any value but the first
    /// three as winter.
    /// </summary>
    public enum Season { Spring, Summer, Autumn, Winter }

    /// <summary>
    /// The name becomes the file name, so renaming an entry changes which file is written. Entries
    /// may share a scene: bg21 and timebg1 make the same Court call and give equal pictures, while
    /// bg3 differs from timebg0 by its lanterns alone.
    /// </summary>
    private static readonly (string name, Action<SKCanvas> draw)[] pictures =
    [
        ("bg0", c => Hall(c, Ink.Red, lanterns: 4, throne: true)),
        ("bg1", c => { Hall(c, Ink.DeepRed, lanterns: 8, night: true); Tables(c); }),
        ("bg2", c => Garden(c, Season.Summer, water: true, willow: true)),
        ("bg3", c => Court(c, Season.Winter, lanterns: true)),
        ("bg4", c => Garden(c, Season.Spring, water: true, blossom: true)),
        ("bg5", c => Garden(c, Season.Autumn, bamboo: true, pavilion: true)),
        ("bg6", c => Garden(c, Season.Spring, flowers: true, pavilion: true)),
        ("bg7", c => { Hall(c, SKColor.Parse("#9a1e1e"), lanterns: 6, hangings: SKColor.Parse("#b3221b")); Tables(c); }),
        ("bg8", c => { Hall(c, Ink.Red, lanterns: 6, hangings: Gold); Tables(c); }),
        ("bg9", c => Hall(c, SKColor.Parse("#6a625a"), lanterns: 0, hangings: SKColor.Parse("#e8e4da"), mourning: true)),
        // a stroll of two
        ("bg10", c => Garden(c, Season.Spring, water: true, flowers: true, bridge: true)),
        // an audience at a feast
        ("bg11", c => { Hall(c, SKColor.Parse("#9a1e1e"), lanterns: 8, hangings: Gold); Tables(c); }),
        ("bg12", c => Study(c)),
        // an audience by the lake
        ("bg14", c => Garden(c, Season.Summer, water: true, willow: true, bridge: true)),
        ("bg20", c => Garden(c, Season.Autumn, water: true, pavilion: true, willow: true)),
        ("bg21", c => Court(c, Season.Spring, lanterns: false)),
        ("bg22", c => Court(c, Season.Autumn, lanterns: false, pines: true)),
        ("bg23", c => Garden(c, Season.Summer, water: true, bamboo: true, bridge: true)),
        ("bg24", c => Chamber(c)),
        // an audience in the inner palace
        ("bg25", c => Hall(c, SKColor.Parse("#7a2a3a"), lanterns: 4, hangings: SKColor.Parse("#c0707a"))),
        // the seasons by the game's month: winter (11 to 1), spring (2 to 4), summer (5 to 7), autumn (8 to 10)
        ("timebg0", c => Court(c, Season.Winter, lanterns: false)),
        ("timebg1", c => Court(c, Season.Spring, lanterns: false)),
        ("timebg2", c => Court(c, Season.Summer, lanterns: false)),
        ("timebg3", c => Court(c, Season.Autumn, lanterns: false)),
        ("cg0", Glory),
        ("cg1", Fall),
        ("map", RealmMap.Draw),
    ];

    public static void WriteAll(string folder)
    {
        foreach (var (name, draw) in pictures)
            Atlas.Single(Path.Combine(folder, name + ".png"), W, H, c =>
            {
                draw(c);
                // Calm has to come last, as it lightens what is already painted. The map goes out
                // just as RealmMap draws it.
                if (name != "map") Calm(c);
            });
    }

    // ---- paper and wash ----

    public static void Paper(SKCanvas c, SKColor top, SKColor bottom, int seed)
    {
        // A gradient from top to bottom covers the whole canvas, so Paper has to be the first call
        // of a scene. The 26 blurred blots over it are faint, with an alpha of 10 to 23 out of
        // 255.
        using var paint = new SKPaint { Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, H), [top, bottom], SKShaderTileMode.Clamp) };
        c.DrawRect(0, 0, W, H, paint);
        var rnd = new Random(seed);
        for (var i = 0; i < 26; i++)
        {
            using var blot = Ellipse(rnd.Next(W), rnd.Next(H), 60 + rnd.Next(160), 30 + rnd.Next(90));
            using var p = new SKPaint { Color = (rnd.Next(2) == 0 ? Ink.Paper : Ink.Paper2).WithAlpha((byte)(10 + rnd.Next(14))), IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 40) };
            c.DrawPath(blot, p);
        }
    }

    // the middle, where the panels sit, washed lighter and quieter
    private static void Calm(SKCanvas c)
    {
        // The wash has alpha 70 in the centre and fades to 0 at a radius of 560. The middle of the
        // top edge, 360 away, still gets about 25, while the outer 80 pixels at the left and right
        // get none.
        using var wash = new SKPaint
        {
            Shader = SKShader.CreateRadialGradient(new SKPoint(W / 2f, H / 2f), 560, [Ink.Paper.WithAlpha(70), Ink.Paper.WithAlpha(0)], SKShaderTileMode.Clamp),
        };
        c.DrawRect(0, 0, W, H, wash);
    }

    private static void Blur(SKCanvas c, SKPath p, SKColor colour, float sigma)
    {
        using var paint = new SKPaint { Color = colour, IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma) };
        c.DrawPath(p, paint);
    }

    /// <summary>
    /// Takes a corner and a size, unlike SKRect, which takes four edges. The line width is handed
    /// on to Region; the large wall passes 0.
    /// </summary>
    private static void Rect(SKCanvas c, float x, float y, float w, float h, SKColor colour, float line = 2)
    {
        using var p = new SKPath();
        p.AddRect(new SKRect(x, y, x + w, y + h));
        Region(c, p, colour, line);
    }

    // ---- halls ----

    private static void Hall(SKCanvas c, SKColor pillars, int lanterns, bool throne = false, bool night = false, SKColor? hangings = null, bool mourning = false)
    {
        // The seed depends on the number of lanterns, so halls with the same count share their
        // paper blots. Night darkens just the upper end of the gradient here, and the wall and
        // floor further down.
        Paper(c, night ? SKColor.Parse("#5a3a2a") : SKColor.Parse("#d9c3a0"), SKColor.Parse("#b89a72"), 11 + lanterns);
        // Night is tested first, so it would win over mourning if both were set.
        var wall = night ? SKColor.Parse("#6a4632") : mourning ? SKColor.Parse("#cfc8ba") : SKColor.Parse("#d8c09a");
        Rect(c, 0, 90, W, 430, wall, 0);
        // lattice screens between the columns
        for (var i = 0; i < 6; i++)
        {
            // The screens stand 210 apart but the columns 205, so the gap to the next column
            // shrinks from 15 to -10. The last screen therefore reaches behind the last column,
            // which covers it because columns are drawn later.
            float x = 40 + i * 210, y = 150;
            Rect(c, x + 30, y, 150, 330, Shade(wall, 0.92f));
            using var grid = new SKPath();
            // Squares of 25: five inner lines split the width of 150 evenly, while twelve across
            // the height of 330 leave a bottom row of 30.
            for (var gx = 1; gx < 6; gx++) { grid.MoveTo(x + 30 + gx * 25, y); grid.LineTo(x + 30 + gx * 25, y + 330); }
            for (var gy = 1; gy < 13; gy++) { grid.MoveTo(x + 30, y + gy * 25); grid.LineTo(x + 180, y + gy * 25); }
            Stroke(c, grid, 1.2f, Shade(wall, 0.7f).WithAlpha(160));
        }
        // floor
        using (var floor = Poly(0, 520, W, 520, W, H, 0, H)) Region(c, floor, night ? SKColor.Parse("#4a3024") : SKColor.Parse("#9a7456"), 0);
        using (var seams = new SKPath())
        {
            // The seams are 40 apart at the wall and 160 at the lower edge, which makes the floor
            // run towards the viewer. The cross seams widen for the same reason, at 520, 556 and
            // 624.
            for (var i = -8; i <= 8; i++) { seams.MoveTo(W / 2f + i * 40, 520); seams.LineTo(W / 2f + i * 160, H); }
            for (var j = 0; j < 4; j++) { var y = 520 + j * j * 16 + j * 20; seams.MoveTo(0, y); seams.LineTo(W, y); }
            Stroke(c, seams, 1.2f, Line.WithAlpha(60));
        }
        // Has to come before the columns, which stand in front of the screen. That is also why
        // column 3 is left out below: at 645 to 679 it would be painted across the seat.
        if (throne) Throne(c);
        // columns and beams
        for (var i = 0; i < 7; i++)
        {
            // the throne stands clear of the middle column
            if (throne && i == 3) continue;
            // Seven columns from 30 to 1260; the last is cut by the picture's right edge at 1280.
            var x = 30 + i * 205f;
            Rect(c, x, 90, 34, 440, pillars);
            using var shade = new SKPath();
            // The darker strip covers the right 12 of the column's 34 pixels, which makes it look
            // round and lit from the left.
            shade.AddRect(new SKRect(x + 22, 90, x + 34, 530));
            Fill(c, shade, Shade(pillars, 0.75f));
            Rect(c, x - 8, 520, 50, 16, Ink.DarkGold);
            Rect(c, x - 6, 96, 46, 14, Ink.Gold);
        }
        // The beam ends at 100 and is painted over the column tops, which begin at 90, so no joint
        // shows. Hangings and lantern cords start from that same 100.
        Rect(c, 0, 50, W, 50, Shade(pillars, 0.85f));
        using (var band = new SKPath())
        {
            for (var i = 0; i < 32; i++) band.AddOval(new SKRect(i * 40 + 10, 64, i * 40 + 34, 86));
            Stroke(c, band, 1.5f, Ink.Gold);
        }
        // With null no cloth is drawn. A cloth starts from the right edge of a column, 64 + 205 ×
        // i, and hangs in the gap of 171 up to the next one.
        if (hangings is { } h)
        {
            for (var i = 0; i < 6; i++)
            {
                var x = 64 + i * 205f;
                using var cloth = Smooth(x + 20, 100, x + 150, 100, x + 140, 180, x + 85, 200, x + 30, 180);
                Region(c, cloth, h, 1.6f);
            }
        }
        // Spreads the lanterns from 110 to 1170, with every second one 30 lower: four of them
        // stand about 353 apart. Math.Max keeps a single lantern from dividing by zero, which
        // would make its x not a number.
        for (var i = 0; i < lanterns; i++) Lantern(c, 110 + i * (1060f / Math.Max(1, lanterns - 1)), 150 + i % 2 * 30);
    }

    // the dais with its steps, a five-leaf screen with the red sun, and the seat with its arms
    private static void Throne(SKCanvas c)
    {
        using var screen = new SKPath();
        // Leaves 64 wide at steps of 68 leave slits of 4. Their tops run 254, 232, 210, 232, 254,
        // so the middle leaf is the highest and frames the sun.
        for (var i = 0; i < 5; i++) screen.AddRect(new SKRect(470 + i * 68, 210 + Math.Abs(i - 2) * 22, 534 + i * 68, 470));
        Region(c, screen, SKColor.Parse("#b8945a"));
        using var sun = Ellipse(640, 290, 44, 44);
        Region(c, sun, Ink.Scarlet, 2);
        using var clouds = new SKPath();
        foreach (var (x, y) in new[] { (520f, 380f), (760f, 360f), (600f, 420f), (700f, 410f) })
        {
            clouds.MoveTo(x - 24, y);
            clouds.QuadTo(x - 12, y - 16, x, y);
            clouds.QuadTo(x + 12, y - 16, x + 24, y);
        }
        Stroke(c, clouds, 2, Ink.DarkGold);
        for (var i = 0; i < 3; i++)
        {
            // Each lower step is 20 wider on both sides, from 420–860 on top to 380–900 at the
            // bottom. The top one begins at 500, where the seat ends.
            using var step = Poly(420 - i * 20, 500 + i * 18, 860 + i * 20, 500 + i * 18, 860 + i * 20, 518 + i * 18, 420 - i * 20, 518 + i * 18);
            Region(c, step, i == 0 ? Ink.Gold : Ink.DarkGold);
        }
        using var back = Smooth(572, 470, 568, 380, 600, 360, 640, 352, 680, 360, 712, 380, 708, 470);
        Region(c, back, Ink.Gold);
        using var seat = Poly(548, 470, 732, 470, 740, 500, 540, 500);
        Region(c, seat, Ink.Scarlet);
        // Just the left arm is outlined; Both mirrors it about x = 640, the middle of the seat.
        using var arms = Both(Smooth(540, 500, 536, 430, 560, 420, 572, 440, 566, 500), 640);
        Region(c, arms, Ink.DarkGold);
    }

    /// <summary>
    /// x and y are the centre of the body, and from is the height the cord hangs from: by default
    /// the lower edge of the hall's beam.
    /// </summary>
    private static void Lantern(SKCanvas c, float x, float y, float from = 100)
    {
        using var cord = Line2(x, from, x, y - 34);
        Stroke(c, cord, 1.5f);
        using var glow = Ellipse(x, y, 60, 60);
        // The glow goes under the body, or it would tint the red. The cord stops at y - 34, where
        // the upper cap, drawn later, hides its end.
        Blur(c, glow, SKColor.Parse("#f0c060").WithAlpha(50), 30);
        using var body = Ellipse(x, y, 26, 32);
        Region(c, body, Ink.Scarlet);
        Rect(c, x - 14, y - 38, 28, 8, Ink.Gold, 1.5f);
        Rect(c, x - 14, y + 30, 28, 8, Ink.Gold, 1.5f);
        using var ribs = Line2(x, y - 30, x, y + 30);
        Stroke(c, ribs, 1, Shade(Ink.Scarlet, 0.7f));
        using var tassel = Line2(x, y + 38, x, y + 64);
        Stroke(c, tassel, 3, Ink.Scarlet);
    }

    private static void Tables(SKCanvas c)
    {
        // Two tables on either side leave the floor free from 460 to 820. Called after Hall, since
        // they stand on its floor.
        foreach (var x in new[] { 120f, 360f, 920f, 1160f })
        {
            using var top = Poly(x - 90, 560, x + 90, 560, x + 100, 580, x - 100, 580);
            Region(c, top, SKColor.Parse("#6e1414"));
            Rect(c, x - 90, 580, 10, 50, SKColor.Parse("#5a1010"));
            Rect(c, x + 80, 580, 10, 50, SKColor.Parse("#5a1010"));
            foreach (var d in new[] { -50f, 0f, 50f })
            {
                using var dish = Ellipse(x + d, 560, 16, 6);
                Region(c, dish, Ink.Paper, 1.5f);
            }
        }
    }

    private static void Study(SKCanvas c)
    {
        // Hall paints the whole canvas, so it goes first; shelves and desk then cover parts of its
        // screens and columns.
        Hall(c, SKColor.Parse("#6a3a28"), lanterns: 2);
        foreach (var x in new[] { 80f, 1000f })
        {
            Rect(c, x, 200, 200, 300, SKColor.Parse("#7a5030"));
            for (var row = 0; row < 4; row++)
                for (var i = 0; i < 9; i++)
                {
                    // Nine scroll ends at steps of 21 begin 16 in from the left, so the last is
                    // centred at 184 and stays within the shelf's 200. The tint follows the place
                    // in the row, so the paler and darker ends line up in columns.
                    using var scroll = Ellipse(x + 16 + i * 21, 230 + row * 72, 9, 9);
                    Region(c, scroll, i % 3 == 0 ? Ink.Paper2 : Ink.Paper, 1.4f);
                }
        }
        using var desk = Poly(480, 560, 800, 560, 820, 590, 460, 590);
        Region(c, desk, SKColor.Parse("#5a3a22"));
        using var paper = Poly(560, 550, 700, 550, 710, 560, 550, 560);
        Region(c, paper, Ink.Paper, 1.4f);
    }

    private static void Chamber(SKCanvas c)
    {
        Hall(c, SKColor.Parse("#7a2a3a"), lanterns: 2, hangings: SKColor.Parse("#c0707a"));
        using var screen = new SKPath();
        for (var i = 0; i < 4; i++) screen.AddRect(new SKRect(880 + i * 80, 300, 950 + i * 80, 520));
        Region(c, screen, SKColor.Parse("#efe2c8"), 2);
        // One blossom per leaf of the screen, on its middle line: the first leaf runs from 880 to
        // 950, so its blossom is at 915.
        foreach (var (x, y) in new[] { (915f, 380f), (995f, 420f), (1075f, 360f), (1155f, 400f) })
            Hats.Blossom(c, x, y, 14, SKColor.Parse("#d89a9a"));
        // a canopy bed: posts, a roof of cloth, curtains drawn back to the posts
        Rect(c, 60, 470, 380, 40, SKColor.Parse("#6e3a28"));
        foreach (var x in new[] { 66f, 420f }) Rect(c, x, 230, 14, 280, SKColor.Parse("#5a2e20"), 1.6f);
        Rect(c, 52, 216, 396, 26, SKColor.Parse("#8a1c1c"));
        using var quilt = Smooth(90, 470, 120, 430, 300, 420, 410, 440, 410, 470);
        Region(c, quilt, SKColor.Parse("#c0707a"));
        // x is the inner edge of a bed post, 80 on the left and 420 on the right, and dir turns
        // the curtain inwards from it, so one outline serves both sides.
        foreach (var (x, dir) in new[] { (80f, 1f), (420f, -1f) })
        {
            using var curtain = Smooth(x, 242, x + dir * 70, 242, x + dir * 24, 330, x + dir * 30, 470, x, 470);
            Region(c, curtain, SKColor.Parse("#e8b7b7").WithAlpha(220), 1.4f);
            using var tie = Line2(x - 2 * dir, 330, x + dir * 26, 332);
            Stroke(c, tie, 3, Gold);
        }
    }

    // ---- courtyards and gardens ----

    private static (SKColor sky, SKColor ground, SKColor leaf, SKColor leaf2) Colours(Season s) => s switch
    {
        Season.Spring => (SKColor.Parse("#e8e0cc"), SKColor.Parse("#c9c08a"), SKColor.Parse("#a9c48f"), SKColor.Parse("#e8b7b7")),
        Season.Summer => (SKColor.Parse("#dfe2cc"), SKColor.Parse("#9ab07a"), SKColor.Parse("#6f9a6a"), SKColor.Parse("#4f7a56")),
        Season.Autumn => (SKColor.Parse("#ead6b0"), SKColor.Parse("#c8a070"), SKColor.Parse("#c8923e"), SKColor.Parse("#9a5a2e")),
        _ => (SKColor.Parse("#d6dade"), SKColor.Parse("#e6e8ea"), SKColor.Parse("#c9cdd2"), SKColor.Parse("#8c96a3")),
    };

    private static void Mountains(SKCanvas c, SKColor colour, float baseY, int seed)
    {
        // Two ridges of 17 points each. The second lies 40 lower and is stronger, alpha 120
        // against 70, so it reads as nearer. Peaks of the first stand 40 to 129 above baseY.
        var rnd = new Random(seed);
        for (var layer = 0; layer < 2; layer++)
        {
            using var p = new SKPath();
            p.MoveTo(0, baseY);
            for (var x = 0; x <= W; x += 80) p.LineTo(x, baseY - 40 - rnd.Next(90) + layer * 40);
            p.LineTo(W, baseY + 60);
            p.LineTo(0, baseY + 60);
            p.Close();
            using var smooth = new SKPath();
            Blur(c, p, colour.WithAlpha((byte)(70 + layer * 50)), 6);
        }
    }

    /// <summary>
    /// cx is the middle, y a height near the top of the tiles, and half is half the width without
    /// the swept corners, which reach 48 further out. The wall ends at y + 190, so a caller lays
    /// its ground from about there.
    /// </summary>
    private static void Roof(SKCanvas c, float cx, float y, float half, SKColor wall, SKColor tiles, bool snow = false)
    {
        Rect(c, cx - half + 40, y + 40, half * 2 - 80, 150, wall);
        // Spaces six posts evenly along the wall: with cx 640 and half 420 they stand 140 apart,
        // from 280 to 980.
        for (var i = 0; i < 6; i++) Rect(c, cx - half + 60 + i * (half * 2 - 140) / 5, y + 40, 18, 150, Ink.Red, 1.5f);
        // a hip roof whose eaves sweep up at the corners
        using var roof = Smooth(cx - half * 0.55f, y - 26, cx + half * 0.55f, y - 26, cx + half - 10, y + 30, cx + half + 48, y + 4,
            cx + half + 26, y + 50, cx, y + 50, cx - half - 26, y + 50, cx - half - 48, y + 4, cx - half + 10, y + 30);
        Region(c, roof, tiles, 2.4f);
        if (snow)
        {
            // The drift ends at y + 22, above the eaves at y + 50, so the lower tiles stay bare.
            using var drift = Ellipse(cx, y - 40, half + 60, 62);
            SoftShade(c, roof, drift, SKColor.Parse("#f2f2ee"), 3);
        }
        using var ridge = Line2(cx - half * 0.6f, y - 12, cx, y - 32, cx + half * 0.6f, y - 12);
        Stroke(c, ridge, 4, Ink.DarkGold);
        using var rows = new SKPath();
        // The rows of tiles spread from steps of half / 9 at the top to half / 8 at the eaves, and
        // start lower towards the sides to follow the slope of the ridge.
        for (var i = -8; i <= 8; i++) { rows.MoveTo(cx + i * half / 9, y - 24 + Math.Abs(i) * 3); rows.LineTo(cx + i * half / 8, y + 44); }
        Stroke(c, rows, 1, Shade(tiles, 0.6f));
    }

    // a trunk that forks into branches, and a dome of small leaf clusters in two tones
    private static void Tree(SKCanvas c, float x, float y, float size, SKColor leaf, SKColor leaf2, bool snow, int seed)
    {
        // x and y are the foot of the trunk and size is about the tree's height; most other
        // measures are fractions of it.
        var bark = SKColor.Parse("#5a3e2e");
        using var trunk = Smooth(x - 10, y, x - 7, y - size * 0.5f, x - 2, y - size * 0.62f, x + 6, y - size * 0.5f, x + 12, y);
        Region(c, trunk, bark);
        using var branches = new SKPath();
        foreach (var (dx, dy) in new[] { (-0.32f, -0.86f), (0.3f, -0.9f), (-0.06f, -1f), (0.42f, -0.76f), (-0.44f, -0.74f) })
        {
            branches.MoveTo(x, y - size * 0.5f);
            branches.QuadTo(x + dx * size * 0.4f, y - size * 0.62f, x + dx * size, y + dy * size);
        }
        Stroke(c, branches, 4, bark);
        var rnd = new Random(seed);
        for (var i = 0; i < 26; i++)
        {
            // The angle runs from -0.4 to π + 0.4, a little more than the upper half circle, so
            // the crown is a dome whose ends droop slightly.
            var a = rnd.NextDouble() * (Math.PI + 0.8) - 0.4;
            var r = (0.08 + rnd.NextDouble() * 0.34) * size;
            // Stretching by 1.3 and flattening by 0.6 makes the crown wider than high: at size 300
            // it is centred 258 above the foot and its clusters lie up to 164 sideways and 76 up.
            float cx = x + (float)(Math.Cos(a) * r * 1.3), cy = y - size * 0.86f - (float)(Math.Sin(a) * r * 0.6);
            using var cluster = Ellipse(cx, cy, size * 0.11f, size * 0.08f);
            Region(c, cluster, i % 3 == 0 ? leaf2 : leaf, 1.1f);
            // Snow takes no random numbers, so a tree with the same seed keeps its shape through
            // the seasons.
            if (!snow) continue;
            using var cap = Ellipse(cx, cy - size * 0.05f, size * 0.08f, size * 0.025f);
            Fill(c, cap, SKColor.Parse("#f2f2ee"));
        }
    }

    private static void Pine(SKCanvas c, float x, float y, float size)
    {
        Rect(c, x - 6, y - size, 12, size, SKColor.Parse("#5a3e2e"));
        for (var i = 0; i < 4; i++)
        {
            // Tiers go from the lowest up, so a higher one overlaps the one below. Each is 20
            // narrower in total, 300 down to 240 at size 300, and the last peaks at 1.05 × size,
            // which hides the top of the trunk.
            using var tier = Smooth(x - size * 0.5f + i * 10, y - size * 0.3f - i * size * 0.2f, x, y - size * 0.45f - i * size * 0.2f, x + size * 0.5f - i * 10, y - size * 0.3f - i * size * 0.2f, x, y - size * 0.22f - i * size * 0.2f);
            Region(c, tier, SKColor.Parse("#3f5a46"), 1.6f);
        }
    }

    private static void Weather(SKCanvas c, Season s, int seed)
    {
        // Called at the end of a scene, so the 90 marks fall in front of everything painted
        // before. Two random numbers are used per mark whatever the season.
        var rnd = new Random(seed);
        for (var i = 0; i < 90; i++)
        {
            float x = rnd.Next(W), y = rnd.Next(H);
            switch (s)
            {
                case Season.Spring:
                    using (var petal = Ellipse(x, y, 4, 2.5f)) Fill(c, petal, SKColor.Parse("#e8b7b7").WithAlpha(200));
                    break;
                case Season.Summer:
                    using (var rain = Line2(x, y, x - 8, y + 30)) Stroke(c, rain, 1.2f, SKColor.Parse("#8c96a3").WithAlpha(110));
                    break;
                case Season.Autumn:
                    using (var leaf = Smooth(x, y, x + 7, y + 3, x, y + 7, x - 3, y + 3)) Fill(c, leaf, SKColor.Parse(i % 2 == 0 ? "#c8923e" : "#9a5a2e").WithAlpha(210));
                    break;
                default:
                    using (var flake = Ellipse(x, y, 3, 3)) Fill(c, flake, SKColor.Parse("#f6f6f2").WithAlpha(220));
                    break;
            }
        }
    }

    private static void Court(SKCanvas c, Season s, bool lanterns, bool pines = false)
    {
        var (sky, ground, leaf, leaf2) = Colours(s);
        Paper(c, sky, Shade(sky, 0.92f), 30 + (int)s);
        Mountains(c, SKColor.Parse("#8c96a3"), 280, 5 + (int)s);
        // In winter the tiles turn a lighter grey and carry snow. The wall under this roof ends at
        // 400, just where the steps begin.
        Roof(c, 640, 210, 420, SKColor.Parse("#c8a070"), s == Season.Winter ? SKColor.Parse("#6a6e74") : SKColor.Parse("#3a3e44"), s == Season.Winter);
        using (var yard = Poly(0, 430, W, 430, W, H, 0, H)) Region(c, yard, ground, 0);
        using (var steps = new SKPath())
        {
            // Five steps of 14 widen by 20 on both sides and come down to 470, over the yard,
            // which therefore has to be painted first.
            for (var i = 0; i < 5; i++) steps.AddRect(new SKRect(500 - i * 20, 400 + i * 14, 780 + i * 20, 414 + i * 14));
            Region(c, steps, SKColor.Parse("#e6e0d2"), 1.4f);
        }
        using (var rail = new SKPath())
        {
            rail.MoveTo(0, 440); rail.LineTo(470, 440); rail.MoveTo(810, 440); rail.LineTo(W, 440);
            // Posts are left out strictly between 470 and 810, the opening for the steps, so the
            // last on the left is at 450 and the first on the right at 810.
            for (var x = 10; x < W; x += 40) { if (x is > 470 and < 810) continue; rail.MoveTo(x, 440); rail.LineTo(x, 470); }
            Stroke(c, rail, 3, SKColor.Parse("#d8d2c2"));
            // The same path is stroked again, thin and dark over the broad pale line, to mark the
            // middle of the rail; swapped, the pale stroke would cover it.
            Stroke(c, rail, 1, Line.WithAlpha(120));
        }
        if (pines) { Pine(c, 120, 660, 300); Pine(c, 1160, 660, 280); }
        else
        {
            Tree(c, 140, 680, 300, leaf, leaf2, s == Season.Winter, 1);
            Tree(c, 1150, 690, 280, leaf, leaf2, s == Season.Winter, 2);
        }
        // The cords start at 262, just under the eaves of the roof, which end at 260.
        if (lanterns) { Lantern(c, 420, 330, 262); Lantern(c, 860, 330, 262); }
        Weather(c, s, 77 + (int)s);
    }

    private static void Garden(SKCanvas c, Season s, bool water = false, bool willow = false, bool blossom = false, bool bamboo = false,
        bool pavilion = false, bool flowers = false, bool bridge = false)
    {
        // The switches are independent and painted in a fixed order, so a scene can combine them
        // freely. Land, rock and the tree at the right appear in each garden.
        var (sky, ground, leaf, leaf2) = Colours(s);
        Paper(c, sky, Shade(sky, 0.93f), 50 + (int)s);
        Mountains(c, SKColor.Parse("#7a8a86"), 300, 9 + (int)s);
        using (var land = Poly(0, 380, W, 400, W, H, 0, H)) Region(c, land, ground, 0);
        if (water)
        {
            using var pond = Smooth(180, 520, 640, 470, 1100, 520, 980, 650, 640, 690, 300, 650);
            Region(c, pond, SKColor.Parse("#9aaca4"), 2);
            using var ripples = new SKPath();
            for (var i = 0; i < 6; i++) { ripples.MoveTo(320 + i * 110, 560 + i % 2 * 40); ripples.QuadTo(350 + i * 110, 552 + i % 2 * 40, 380 + i * 110, 560 + i % 2 * 40); }
            Stroke(c, ripples, 1.4f, SKColor.Parse("#c9d5cf"));
        }
        if (bridge)
        {
            // Comes after the pond, so the arch, 420 to 860, lies across its water.
            using var arch = Smooth(420, 560, 640, 470, 860, 560, 640, 500);
            Region(c, arch, SKColor.Parse("#b3221b"), 2);
        }
        if (pavilion)
        {
            Rect(c, 880, 300, 12, 130, Ink.Red, 1.5f);
            Rect(c, 1040, 300, 12, 130, Ink.Red, 1.5f);
            // Roof and floor come after the two posts and cover their ends; the roof overhangs
            // them by about 50 on both sides.
            using var roof = Smooth(830, 300, 966, 220, 1100, 300, 966, 290);
            Region(c, roof, SKColor.Parse("#3a3e44"), 2);
            Rect(c, 860, 430, 212, 16, SKColor.Parse("#d8d2c2"));
        }
        // garden rock
        using (var rock = Smooth(90, 470, 120, 330, 180, 300, 230, 360, 210, 470))
        {
            Region(c, rock, SKColor.Parse("#a8a49a"));
            using var hole = Ellipse(165, 380, 14, 20);
            Region(c, hole, SKColor.Parse("#7a766e"), 1.4f);
        }
        if (bamboo)
            for (var i = 0; i < 7; i++)
            {
                // Stems start at 120, 150 or 180 in turn, while the leaves drop by 20 from stem to
                // stem, so the clump doesn't look like a fence.
                var x = 1120 + i * 22f;
                Rect(c, x, 120 + i % 3 * 30, 7, 360, SKColor.Parse("#6f9a6a"), 1.2f);
                using var leaves = Smooth(x, 200 + i * 20, x + 40, 190 + i * 20, x + 6, 206 + i * 20);
                Region(c, leaves, SKColor.Parse("#4f7a56"), 1);
            }
        if (willow)
        {
            Rect(c, 300, 180, 16, 260, SKColor.Parse("#5a3e2e"));
            using var fronds = new SKPath();
            // All fronds leave from one point near the top of the trunk and end from 200 to 408,
            // at three different heights.
            for (var i = 0; i < 14; i++) { fronds.MoveTo(308, 190); fronds.QuadTo(220 + i * 14, 220, 200 + i * 16, 360 + i % 3 * 30); }
            Stroke(c, fronds, 2, leaf);
        }
        // The season's second tone is passed as the main leaf colour, which Tree gives to about
        // two clusters in three. In spring that is the pink one, so the crown reads as blossom.
        if (blossom) Tree(c, 380, 520, 260, leaf2, SKColor.Parse("#f2e6cf"), false, 3);
        if (flowers)
            for (var i = 0; i < 16; i++)
                Hats.Blossom(c, 80 + i * 75, 600 + i % 3 * 30, 18, i % 2 == 0 ? SKColor.Parse("#c0506a") : SKColor.Parse("#e8b7b7"));
        Tree(c, 1200, 560, 200, leaf, leaf2, s == Season.Winter, 4);
        Weather(c, s, 91 + (int)s);
    }

    // ---- the endings ----

    private static void Glory(SKCanvas c)
    {
        // Court paints its whole scene, falling petals included, and the sun, banners and crowd
        // are laid over it.
        Court(c, Season.Spring, lanterns: true);
        using var sun = Ellipse(640, 120, 70, 70);
        Blur(c, sun, SKColor.Parse("#f0c060").WithAlpha(160), 20);
        Region(c, sun, SKColor.Parse("#e8a040"), 0);
        foreach (var x in new[] { 200f, 320f, 960f, 1080f })
        {
            Rect(c, x, 300, 6, 260, SKColor.Parse("#5a3e2e"), 1.2f);
            using var banner = Poly(x + 6, 300, x + 70, 310, x + 60, 360, x + 6, 370);
            Region(c, banner, Ink.Scarlet, 1.6f);
        }
        for (var row = 0; row < 3; row++)
            for (var i = 0; i < 12; i++)
            {
                // Rows are painted from the back to the front. A figure reaches from y - 21 to y +
                // 30, 51 in all, while rows are 44 apart, so the heads in front overlap the robes
                // behind. Each nearer row shifts 10 to the left.
                float x = 380 + i * 48 - row * 10, y = 560 + row * 44;
                using var figure = Smooth(x - 12, y + 30, x - 10, y, x, y - 8, x + 10, y, x + 12, y + 30);
                Region(c, figure, row == 0 ? Ink.Purple : row == 1 ? Ink.Scarlet : Ink.Green, 1.4f);
                using var head = Ellipse(x, y - 14, 7, 7);
                Region(c, head, Line, 0);
            }
    }

    private static void Fall(SKCanvas c)
    {
        Paper(c, SKColor.Parse("#4a3a34"), SKColor.Parse("#2e2420"), 99);
        // The fire's glow is painted before the roof, so the dark building stands out against it.
        using var glow = Ellipse(640, 420, 620, 240);
        Blur(c, glow, SKColor.Parse("#b3401b").WithAlpha(120), 60);
        Roof(c, 640, 250, 420, SKColor.Parse("#5a4a3a"), SKColor.Parse("#2a2a2e"));
        using var broken = Poly(520, 210, 600, 240, 560, 300, 480, 280);
        Region(c, broken, SKColor.Parse("#3a2a22"), 2);
        using (var yard = Poly(0, 470, W, 470, W, H, 0, H)) Region(c, yard, SKColor.Parse("#4a3e36"), 0);
        var rnd = new Random(7);
        for (var i = 0; i < 14; i++)
        {
            // x, y and the flame's height are drawn from rnd in that order. The tip rises 40 to 79
            // above the base, which lies in the yard between 480 and 679.
            float x = 100 + rnd.Next(1080), y = 480 + rnd.Next(200);
            using var flame = Smooth(x - 14, y, x - 6, y - 40 - rnd.Next(40), x, y - 24, x + 8, y - 50, x + 14, y);
            Region(c, flame, SKColor.Parse(i % 2 == 0 ? "#c8602e" : "#e8a040"), 1.4f);
        }
        // The winter flakes drift over the burning court here; the season has no other effect on
        // this scene.
        Weather(c, Season.Winter, 5);
    }
}
