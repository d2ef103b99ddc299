using System.Collections.Concurrent;
using StbTrueTypeSharp;

namespace Dynasty.Engine.Text;

/// <summary>
/// Metrics of one font file, read with StbTrueTypeSharp. Everything is kept in font units and scaled on
/// demand, so one cache serves every pixel size; the pixel size is the ascent-to-descent height.
/// </summary>
public sealed unsafe class FontFace
{
    private readonly StbTrueType.stbtt_fontinfo info;
    private readonly float[] bmpAdvance = new float[65536];
    private readonly int[] bmpGlyph = new int[65536];
    private readonly ConcurrentDictionary<int, (int glyph, float advance)> astral = new();
    private readonly ConcurrentDictionary<long, float> kerns = new();
    private readonly bool hasKerning;
    private readonly object gate = new();

    public FontFace(byte[] fontFile)
    {
        info = StbTrueType.CreateFont(fontFile, 0) ?? throw new InvalidDataException("not a font file");
        int ascent, descent, lineGap;
        StbTrueType.stbtt_GetFontVMetrics(info, &ascent, &descent, &lineGap);
        AscentUnits = ascent;
        DescentUnits = descent;
        LineGapUnits = lineGap;
        hasKerning = info.kern != 0 || info.gpos != 0;
        Array.Fill(bmpGlyph, -1);
    }

    public static FontFace FromFile(string path) => new(File.ReadAllBytes(path));

    public int AscentUnits { get; }

    /// <summary>Below the baseline, negative.</summary>
    public int DescentUnits { get; }

    public int LineGapUnits { get; }

    /// <summary>Pixels per font unit at a pixel size.</summary>
    public float Scale(float pixelSize) => pixelSize / (AscentUnits - DescentUnits);

    /// <summary>The glyph index of a code point (0 when the font lacks it).</summary>
    public int Glyph(int codePoint) => Lookup(codePoint).glyph;

    /// <summary>The advance width of a code point, in font units.</summary>
    public float AdvanceUnits(int codePoint) => Lookup(codePoint).advance;

    /// <summary>The kerning between two code points, in font units.</summary>
    public float KernUnits(int first, int second)
    {
        if (!hasKerning) return 0;
        var key = ((long)first << 32) | (uint)second;
        if (kerns.TryGetValue(key, out var k)) return k;
        lock (gate) k = StbTrueType.stbtt_GetGlyphKernAdvance(info, Glyph(first), Glyph(second));
        kerns[key] = k;
        return k;
    }

    private (int glyph, float advance) Lookup(int cp)
    {
        if (cp is >= 0 and < 65536)
        {
            var g = Volatile.Read(ref bmpGlyph[cp]);
            if (g >= 0) return (g, bmpAdvance[cp]);
            var found = Read(cp);
            bmpAdvance[cp] = found.advance;
            Volatile.Write(ref bmpGlyph[cp], found.glyph);
            return found;
        }
        return astral.GetOrAdd(cp, Read);
    }

    private (int glyph, float advance) Read(int cp)
    {
        lock (gate)
        {
            var g = StbTrueType.stbtt_FindGlyphIndex(info, cp);
            int advance, bearing;
            StbTrueType.stbtt_GetGlyphHMetrics(info, g, &advance, &bearing);
            return (g, advance);
        }
    }
}
