using Dynasty.Engine.UI;
using StbTrueTypeSharp;

namespace Dynasty.Desktop.Tests;

/// <summary>Reads a drawn picture: which pixels differ from the background, where, and in what colour.</summary>
public sealed class Ink(RgbaImage image, (byte R, byte G, byte B) background, int threshold = 40)
{
    public RgbaImage Image { get; } = image;

    public bool At(int x, int y)
    {
        var (r, g, b, _) = Image[x, y];
        return Math.Abs(r - background.R) + Math.Abs(g - background.G) + Math.Abs(b - background.B) > threshold;
    }

    /// <summary>Inked pixels inside a rectangle (clipped to the picture).</summary>
    public int Count(RectF r) => Pixels(r).Count();

    public IEnumerable<(int x, int y)> Pixels(RectF r)
    {
        var x0 = Math.Max(0, (int)MathF.Floor(r.X));
        var y0 = Math.Max(0, (int)MathF.Floor(r.Y));
        var x1 = Math.Min(Image.Width, (int)MathF.Ceiling(r.Right));
        var y1 = Math.Min(Image.Height, (int)MathF.Ceiling(r.Top));
        for (var y = y0; y < y1; y++)
            for (var x = x0; x < x1; x++)
                if (At(x, y)) yield return (x, y);
    }

    /// <summary>
    /// The inked pixels in the band around <paramref name="inner"/> grown by <paramref name="grownBy"/> (kept
    /// within <paramref name="within"/> when given), minus <paramref name="inner"/> grown by <paramref name="slack"/>.
    /// </summary>
    public int CountAround(RectF inner, float slack, float grownBy, RectF? within = null)
    {
        var allowed = Grow(inner, slack);
        var band = Grow(inner, grownBy);
        if (within is { } w) band = band.Intersect(w);
        return Pixels(band).Count(p => !allowed.Contains(p.x + 0.5f, p.y + 0.5f));
    }

    /// <summary>
    /// The left and right edges of what is drawn inside a box in <paramref name="color"/>, to a fraction of a
    /// pixel: an edge column's coverage says how far into it the outline reaches.
    /// </summary>
    public (float left, float right) Extent(RectF box, (byte R, byte G, byte B) color)
    {
        var x0 = Math.Max(0, (int)MathF.Floor(box.X));
        var x1 = Math.Min(Image.Width, (int)MathF.Ceiling(box.Right));
        var y0 = Math.Max(0, (int)MathF.Floor(box.Y));
        var y1 = Math.Min(Image.Height, (int)MathF.Ceiling(box.Top));
        float[] dir = [color.R - background.R, color.G - background.G, color.B - background.B];
        var full = dir[0] * dir[0] + dir[1] * dir[1] + dir[2] * dir[2];
        float Column(int x)
        {
            var best = 0f;
            for (var y = y0; y < y1; y++)
            {
                var (r, g, b, _) = Image[x, y];
                var c = ((r - background.R) * dir[0] + (g - background.G) * dir[1] + (b - background.B) * dir[2]) / full;
                best = Math.Max(best, Math.Clamp(c, 0, 1));
            }
            return best;
        }
        const float seen = 0.05f;
        var left = x0;
        while (left < x1 && Column(left) < seen) left++;
        var right = x1 - 1;
        while (right > left && Column(right) < seen) right--;
        return (left + 1 - Column(left), right + Column(right));
    }

    public static RectF Grow(RectF r, float by) => new(r.X - by, r.Y - by, r.Width + 2 * by, r.Height + 2 * by);
}

/// <summary>Side bearings straight from the font file, to turn an inked extent back into an advance width.</summary>
public static unsafe class Glyphs
{
    private static readonly Dictionary<bool, StbTrueType.stbtt_fontinfo> faces = new();

    private static StbTrueType.stbtt_fontinfo Face(bool bold)
    {
        lock (faces)
        {
            if (faces.TryGetValue(bold, out var f)) return f;
            var file = Path.Combine(AppContext.BaseDirectory, "assets", "fonts", bold ? "NotoSerifSC-Bold.ttf" : "NotoSerifSC-Regular.ttf");
            return faces[bold] = StbTrueType.CreateFont(File.ReadAllBytes(file), 0)!;
        }
    }

    /// <summary>Blank space left of the first glyph's outline and right of the last's, in pixels at that size.</summary>
    public static (float left, float right) SideBearings(int first, int last, float size, bool bold = false)
    {
        var info = Face(bold);
        int ascent, descent, gap, x0, y0, x1, y1, advance, lsb;
        StbTrueType.stbtt_GetFontVMetrics(info, &ascent, &descent, &gap);
        var scale = size / (ascent - descent);
        StbTrueType.stbtt_GetCodepointBox(info, first, &x0, &y0, &x1, &y1);
        var left = x0 * scale;
        StbTrueType.stbtt_GetCodepointHMetrics(info, last, &advance, &lsb);
        StbTrueType.stbtt_GetCodepointBox(info, last, &x0, &y0, &x1, &y1);
        return (left, (advance - x1) * scale);
    }
}
