/*
 * Supplies the colours, path builders and painting calls that the other drawing classes import
 * with using static. The builders turn flat lists of x, y numbers into new paths, which the caller
 * must dispose; Fill, Stroke, Region and SoftShade then paint them and leave the path as it was.
 * Smooth and Line2 share one curve routine, and Both completes a shape that was given for the left
 * side alone.
 */
using SkiaSharp;

namespace Dynasty.Art;

/// <summary>The palette and the brush: flat fills, one soft shade, fine dark ink outlines.</summary>
public static class Ink
{
    public static readonly SKColor Line = SKColor.Parse("#2b1a14");
    public static readonly SKColor Paper = SKColor.Parse("#f2e6cf");
    public static readonly SKColor Paper2 = SKColor.Parse("#e8d5b0");
    public static readonly SKColor Red = SKColor.Parse("#8a1c1c");
    public static readonly SKColor DeepRed = SKColor.Parse("#6e1414");
    public static readonly SKColor Gold = SKColor.Parse("#c8a060");
    public static readonly SKColor DarkGold = SKColor.Parse("#a8803e");
    public static readonly SKColor Purple = SKColor.Parse("#5b3a6b");
    public static readonly SKColor Scarlet = SKColor.Parse("#a3262a");
    public static readonly SKColor Green = SKColor.Parse("#3f6b4a");
    public static readonly SKColor Blue = SKColor.Parse("#3a5478");
    public static readonly SKColor Plain = SKColor.Parse("#7a6a58");
    public static readonly SKColor Jade = SKColor.Parse("#7fa88a");
    public static readonly SKColor Hemp = SKColor.Parse("#d8d2c2");
    public static readonly SKColor Steel = SKColor.Parse("#6f7478");
    public static readonly SKColor Fur = SKColor.Parse("#9a7a58");

    // the tinted bases: the material turns these per person
    public static readonly SKColor Skin = FromHsv(25, 0.36f, 0.9f);
    /// <summary>
    /// Mouths and blushes mix this with Skin, so both colours shift together in the face's own
    /// layer.
    /// </summary>
    public static readonly SKColor Lip = FromHsv(4, 0.5f, 0.78f);
    public static readonly SKColor Hair = FromHsv(20, 0.22f, 0.2f);
    public static readonly SKColor Iris = FromHsv(22, 0.5f, 0.4f);
    public static readonly SKColor Tinted = FromHsv(0, 0.38f, 0.5f);
    public static readonly SKColor TintedDark = FromHsv(0, 0.2f, 0.22f);

    /// <summary>
    /// Takes s and v from 0 to 1 and scales them to the 0 to 100 that SkiaSharp expects; h stays in
    /// degrees.
    /// </summary>
    public static SKColor FromHsv(float h, float s, float v) => SKColor.FromHsv(h, s * 100, v * 100);

    /// <summary>
    /// Multiplies the channels and keeps alpha. The cap keeps the cast within a byte: a red of 200
    /// at 1.4 would be 280 and becomes 255. A negative factor is not guarded against.
    /// </summary>
    public static SKColor Shade(SKColor c, float f) =>
        new((byte)Math.Min(255, c.Red * f), (byte)Math.Min(255, c.Green * f), (byte)Math.Min(255, c.Blue * f), c.Alpha);

    /// <summary>
    /// t is the share of b: 0 gives a, 1 gives b, and channels 100 and 200 at 0.5 give 150. It is
    /// not clamped, so callers keep it between 0 and 1.
    /// </summary>
    public static SKColor Mix(SKColor a, SKColor b, float t) =>
        new((byte)(a.Red + (b.Red - a.Red) * t), (byte)(a.Green + (b.Green - a.Green) * t), (byte)(a.Blue + (b.Blue - a.Blue) * t),
            (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));

    public static void Fill(SKCanvas c, SKPath p, SKColor color)
    {
        using var paint = new SKPaint { Color = color, IsAntialias = true, Style = SKPaintStyle.Fill };
        c.DrawPath(p, paint);
    }

    public static void Stroke(SKCanvas c, SKPath p, float width, SKColor? color = null)
    {
        using var paint = new SKPaint
        {
            Color = color ?? Line, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
        };
        c.DrawPath(p, paint);
    }

    /// <summary>A flat region with its ink outline.</summary>
    public static void Region(SKCanvas c, SKPath p, SKColor color, float line = 2f)
    {
        // The fill comes first because the stroke is centred on the edge and half its width lies
        // inside the shape. A line of 0 or less leaves the outline out.
        Fill(c, p, color);
        if (line > 0) Stroke(c, p, line);
    }

    /// <summary>The one soft shade of a region: a shape blurred and clipped to the region.</summary>
    public static void SoftShade(SKCanvas c, SKPath region, SKPath shade, SKColor color, float blur = 4)
    {
        // The clip lasts until Restore; without the pair, later drawing on this canvas would be
        // cut to the region as well.
        c.Save();
        c.ClipPath(region, SKClipOperation.Intersect, true);
        using var paint = new SKPaint { Color = color, IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) };
        c.DrawPath(shade, paint);
        c.Restore();
    }

    public static SKPath Ellipse(float cx, float cy, float rx, float ry)
    {
        var p = new SKPath();
        p.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        return p;
    }

    /// <summary>
    /// Straight-sided and closed. It needs whole x, y pairs, at least one: an odd count reads past
    /// the end and throws.
    /// </summary>
    public static SKPath Poly(params float[] xy)
    {
        var p = new SKPath();
        p.MoveTo(xy[0], xy[1]);
        for (var i = 2; i < xy.Length; i += 2) p.LineTo(xy[i], xy[i + 1]);
        p.Close();
        return p;
    }

    /// <summary>A closed smooth shape through the points (Catmull-Rom turned to cubic curves).</summary>
    public static SKPath Smooth(params float[] xy) => Curve(xy, true);

    /// <summary>An open smooth line through the points.</summary>
    public static SKPath Line2(params float[] xy) => Curve(xy, false);

    private static SKPath Curve(float[] xy, bool closed)
    {
        var n = xy.Length / 2;
        // Supplies the neighbours beyond the ends. A closed curve wraps round, so -1 is the last
        // point; an open one repeats its end point. An empty list fails in either case.
        SKPoint P(int i) => closed ? new SKPoint(xy[(i + n) % n * 2], xy[(i + n) % n * 2 + 1]) : new SKPoint(xy[Math.Clamp(i, 0, n - 1) * 2], xy[Math.Clamp(i, 0, n - 1) * 2 + 1]);
        var p = new SKPath();
        p.MoveTo(P(0));
        // A closed curve needs one more segment, from the last point back to the first.
        var segments = closed ? n : n - 1;
        for (var i = 0; i < segments; i++)
        {
            SKPoint p0 = P(i - 1), p1 = P(i), p2 = P(i + 1), p3 = P(i + 2);
            // Each control point lies a sixth of the neighbours' distance from its end, so joins
            // are smooth. For an open line through (0,0), (6,0), (12,6) the first segment has
            // controls (1,0) and (4,-1), and the slight dip shows that curves can overshoot their
            // points.
            p.CubicTo(p1.X + (p2.X - p0.X) / 6, p1.Y + (p2.Y - p0.Y) / 6, p2.X - (p3.X - p1.X) / 6, p2.Y - (p3.Y - p1.Y) / 6, p2.X, p2.Y);
        }
        if (closed) p.Close();
        return p;
    }

    /// <summary>A path and its mirror about the portrait's middle line, as one.</summary>
    public static SKPath Both(SKPath left, float mid = 96)
    {
        var p = new SKPath(left);
        using var m = new SKPath(left);
        // Scaling by -1 about mid sends x to 2 * mid - x, so 76 becomes 116. The mirrored contour
        // runs the opposite way, so where two filled halves overlap the windings cancel and leave
        // a hole; keep filled shapes on their own side.
        m.Transform(SKMatrix.CreateScale(-1, 1, mid, 0));
        p.AddPath(m);
        return p;
    }

    public static SKPath Mirror(SKPath left, float mid = 96)
    {
        var m = new SKPath(left);
        m.Transform(SKMatrix.CreateScale(-1, 1, mid, 0));
        return m;
    }
}
