namespace Dynasty.Engine.Text;

/// <summary>
/// Measures and lays out text with the packaged serif font (regular and bold), the same way headless and
/// in the window. A pixel size is the ascent-to-descent height; a line is ascent − descent + line gap,
/// times the style's line spacing. Chinese breaks between any two characters (not before closing or after
/// opening punctuation); other scripts break at spaces; a word longer than a line breaks anywhere.
/// </summary>
public sealed class TextMeasurer(FontFace regular, FontFace bold)
{
    private static TextMeasurer? shared;
    private static readonly object sharedGate = new();

    /// <summary>The measurer every label uses; loaded from the fonts beside the program unless set first.</summary>
    public static TextMeasurer Shared
    {
        get
        {
            lock (sharedGate) return shared ??= FromAssets(Path.Combine(AppContext.BaseDirectory, "assets"));
        }
        set
        {
            lock (sharedGate) shared = value;
        }
    }

    /// <summary>The two faces from assets/fonts.</summary>
    public static TextMeasurer FromAssets(string assetsRoot) => new(
        FontFace.FromFile(Path.Combine(assetsRoot, "fonts", "NotoSerifSC-Regular.ttf")),
        FontFace.FromFile(Path.Combine(assetsRoot, "fonts", "NotoSerifSC-Bold.ttf")));

    public FontFace Face(bool isBold) => isBold ? bold : regular;

    /// <summary>Ascent above the baseline in pixels.</summary>
    public float Ascent(float size, bool isBold = false) => Face(isBold).AscentUnits * Face(isBold).Scale(size);

    /// <summary>Distance between two baselines at line spacing 1.</summary>
    public float LineHeight(float size, bool isBold = false)
    {
        var f = Face(isBold);
        return (f.AscentUnits - f.DescentUnits + f.LineGapUnits) * f.Scale(size);
    }

    /// <summary>Width of plain text on one line (line breaks are not honoured here).</summary>
    public float Width(ReadOnlySpan<char> text, float size, bool isBold = false)
    {
        var f = Face(isBold);
        var units = 0f;
        var prev = -1;
        for (var i = 0; i < text.Length; i++)
        {
            var cp = CodePoint(text, ref i);
            if (prev >= 0) units += f.KernUnits(prev, cp);
            units += f.AdvanceUnits(cp);
            prev = cp;
        }
        return units * f.Scale(size);
    }

    /// <summary>
    /// Sets a text into a box of the given size; with wrapping off (or a width of 0 or less) lines break only at
    /// line feeds. The box height only places the text vertically.
    /// </summary>
    public TextLayout Layout(string text, TextStyle style, float boxWidth, float boxHeight)
    {
        var (plain, spans) = style.RichText ? Markup.Parse(text) : (text, Array.Empty<ColorSpan>());
        var face = Face(style.Bold);
        var scale = face.Scale(style.Size);
        var lineHeight = LineHeight(style.Size, style.Bold) * style.LineSpacing;
        var ascent = face.AscentUnits * scale;
        var wrapAt = style.Wrap && boxWidth > 0 ? boxWidth : float.PositiveInfinity;
        var glyphX = new float[plain.Length];
        var breaks = LineBreaker.Break(plain, face, scale, wrapAt, glyphX);

        var lines = new TextLine[breaks.Count];
        var widest = 0f;
        for (var i = 0; i < breaks.Count; i++) widest = Math.Max(widest, breaks[i].width);
        var textHeight = breaks.Count * lineHeight;
        var col = (int)style.Anchor % 3;
        var row = (int)style.Anchor / 3;
        var top = row switch { 0 => 0f, 1 => (boxHeight - textHeight) / 2, _ => boxHeight - textHeight };
        var alignWidth = boxWidth > 0 ? boxWidth : widest;
        for (var i = 0; i < breaks.Count; i++)
        {
            var (start, length, width) = breaks[i];
            var x = col switch { 0 => 0f, 1 => (alignWidth - width) / 2, _ => alignWidth - width };
            for (var k = start; k < start + length; k++) glyphX[k] += x;
            var lineTop = top + i * lineHeight;
            lines[i] = new TextLine(start, length, plain.Substring(start, length), x, lineTop, lineTop + ascent, width);
        }
        return new TextLayout(plain, spans, lines, glyphX, lineHeight, ascent, widest);
    }

    internal static int CodePoint(ReadOnlySpan<char> text, ref int i)
    {
        if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
        {
            var cp = char.ConvertToUtf32(text[i], text[i + 1]);
            i++;
            return cp;
        }
        return text[i];
    }
}
