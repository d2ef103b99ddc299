using Dynasty.Engine.UI;

namespace Dynasty.Engine.Text;

/// <summary>Where a label's text sits inside its rectangle.</summary>
public enum TextAnchor
{
    UpperLeft, UpperCenter, UpperRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    LowerLeft, LowerCenter, LowerRight,
}

/// <summary>How a text is set: pixel size, weight, wrapping, placement, line spacing factor, markup on or off.</summary>
public readonly record struct TextStyle(
    float Size = 28, bool Bold = false, bool Wrap = true, TextAnchor Anchor = TextAnchor.UpperLeft,
    float LineSpacing = 1f, bool RichText = true);

/// <summary>
/// One laid-out line. <see cref="Start"/>/<see cref="Length"/> index the shown text (markup removed);
/// <see cref="X"/> is where its first glyph starts, <see cref="Top"/> and <see cref="Baseline"/> are measured
/// down from the top of the label's rectangle.
/// </summary>
public readonly record struct TextLine(int Start, int Length, string Text, float X, float Top, float Baseline, float Width);

/// <summary>A stretch of one line in one colour, ready to draw: null colour means the label's own.</summary>
public readonly record struct TextPiece(string Text, float X, float Top, float Baseline, Color? Color);

/// <summary>
/// The result of setting a text into a box, in the box's own coordinates (origin at its top-left, y down).
/// It is immutable and cached by the label, so the window draws glyphs exactly where a test measured them.
/// </summary>
public sealed class TextLayout
{
    internal TextLayout(string plain, ColorSpan[] spans, TextLine[] lines, float[] glyphX, float lineHeight, float ascent, float width)
    {
        Plain = plain;
        Spans = spans;
        Lines = lines;
        GlyphX = glyphX;
        LineHeight = lineHeight;
        Ascent = ascent;
        Width = width;
        Height = lines.Length * lineHeight;
        Pieces = MakePieces();
    }

    /// <summary>The text as shown, markup removed.</summary>
    public string Plain { get; }

    public IReadOnlyList<ColorSpan> Spans { get; }
    public IReadOnlyList<TextLine> Lines { get; }

    /// <summary>The x of each character of <see cref="Plain"/> (the low half of a surrogate pair shares its high half's).</summary>
    public IReadOnlyList<float> GlyphX { get; }

    public float LineHeight { get; }
    public float Ascent { get; }

    /// <summary>The widest line.</summary>
    public float Width { get; }

    /// <summary>All lines' height.</summary>
    public float Height { get; }

    /// <summary>Same-colour stretches per line in drawing order.</summary>
    public IReadOnlyList<TextPiece> Pieces { get; }

    private TextPiece[] MakePieces()
    {
        var pieces = new List<TextPiece>();
        foreach (var line in Lines)
        {
            var at = line.Start;
            var end = line.Start + line.Length;
            while (at < end)
            {
                var (color, runEnd) = ColorAt(at, end);
                pieces.Add(new TextPiece(Plain.Substring(at, runEnd - at), GlyphX[at], line.Top, line.Baseline, color));
                at = runEnd;
            }
        }
        return pieces.ToArray();
    }

    private (Color? color, int end) ColorAt(int index, int lineEnd)
    {
        var nextStart = lineEnd;
        foreach (var s in Spans)
        {
            if (index >= s.Start && index < s.Start + s.Length) return (s.Color, Math.Min(lineEnd, s.Start + s.Length));
            if (s.Start > index) nextStart = Math.Min(nextStart, s.Start);
        }
        return (null, nextStart);
    }
}
