/*
 * Splits text into lines greedily for TextMeasurer.Layout, which then shifts the x values by the
 * anchor. Break sums scaled advances and kerning per code point and remembers the latest allowed
 * break; on overflow it ends the line there and rewinds to measure the carried characters again.
 * The caller's glyphX needs a slot for each char of text.
 */
namespace Dynasty.Engine.Text;

/// <summary>The marks a line may not start with, and those it may not end with.</summary>
public static class LineRules
{
    private const string Closing = "，。、；：？！）」』】》〉”’…—·,.;:?!)]}%";
    private const string Opening = "（「『【《〈“‘([{";

    public static bool NoLineStart(char c) => Closing.Contains(c);

    public static bool NoLineEnd(char c) => Opening.Contains(c);
}

/// <summary>Finds line ends and each character's x within its line.</summary>
internal static class LineBreaker
{
    public static List<(int start, int length, float width)> Break(string text, FontFace face, float scale, float wrapAt, float[] glyphX)
    {
        var lines = new List<(int, int, float)>();
        if (text.Length == 0) return lines;
        var lineStart = 0;
        var x = 0f;
        var prevCp = -1;
        var lastBreak = -1;
        var i = 0;
        while (i <= text.Length)
        {
            if (i == text.Length)
            {
                lines.Add(Line(text, lineStart, i, glyphX, x));
                break;
            }
            if (text[i] == '\n')
            {
                lines.Add(Line(text, lineStart, i, glyphX, x));
                glyphX[i] = x;
                i++;
                (lineStart, x, prevCp, lastBreak) = (i, 0f, -1, -1);
                if (i < text.Length) continue;
                // a closing line feed still opens an empty last line
                lines.Add((i, 0, 0f));
                break;
            }
            var at = i;
            var cp = TextMeasurer.CodePoint(text, ref i);
            var advance = (face.AdvanceUnits(cp) + (prevCp >= 0 ? face.KernUnits(prevCp, cp) : 0)) * scale;
            if (at > lineStart && CanBreakBefore(text, at)) lastBreak = at;
            // Requiring at > lineStart leaves at least one code point on a line, so the loop
            // advances even when wrapAt is narrower than a glyph.
            if (x + advance > wrapAt && at > lineStart && cp != ' ')
            {
                var end = lastBreak > lineStart ? lastBreak : at;
                // At end == at, glyphX[at] is not yet written for this line, so x gives the width.
                lines.Add(Line(text, lineStart, end, glyphX, end == at ? x : glyphX[end]));
                var next = end;
                while (next < text.Length && text[next] == ' ') next++;
                (lineStart, prevCp, lastBreak) = (next, -1, -1);
                x = 0f;
                i = next;
                continue;
            }
            glyphX[at] = x;
            if (i > at) glyphX[i] = x;
            x += advance;
            prevCp = cp;
            i++;
        }
        return lines;
    }

    // trailing spaces hang past the edge and do not count
    private static (int, int, float) Line(string text, int start, int end, float[] glyphX, float endX)
    {
        var e = end;
        while (e > start && text[e - 1] == ' ') e--;
        // The first trailing space's x is the width: "ab " with advances of 10 gives length 2,
        // width 20, not 30.
        return (start, e - start, e == end ? endX : glyphX[e]);
    }

    /// <summary>
    /// Needs i &gt; 0. The space test precedes the punctuation test, so a closing mark after a
    /// space may start a line.
    /// </summary>
    private static bool CanBreakBefore(string text, int i)
    {
        var cur = text[i];
        var prev = text[i - 1];
        if (cur == ' ') return false;
        if (prev == ' ') return true;
        if (LineRules.NoLineStart(cur) || LineRules.NoLineEnd(prev)) return false;
        return IsWide(cur) || IsWide(prev);
    }

    /// <summary>
    /// High surrogates count as wide, so a line can break before a surrogate pair.
    /// </summary>
    private static bool IsWide(char c) => c >= 0x2E80 && !char.IsLowSurrogate(c);
}
