using Dynasty.Engine.UI;

namespace Dynasty.Engine.Text;

/// <summary>A stretch of the shown text drawn in its own colour.</summary>
public readonly record struct ColorSpan(int Start, int Length, Color Color);

/// <summary>
/// The label markup: "&lt;color=#RRGGBB&gt;…&lt;/color&gt;" (or a plain name such as red) colours a run;
/// any tag starting with "&lt;/" closes the innermost run; other tags are dropped from the shown text.
/// A "&lt;" without a closing "&gt;" is shown as it is.
/// </summary>
public static class Markup
{
    public static (string plain, ColorSpan[] spans) Parse(string text)
    {
        if (text.IndexOf('<') < 0) return (text, Array.Empty<ColorSpan>());
        var plain = new System.Text.StringBuilder(text.Length);
        var spans = new List<ColorSpan>();
        var colors = new Stack<Color>();
        var runStart = 0;
        var i = 0;
        while (i < text.Length)
        {
            var close = text[i] == '<' ? text.IndexOf('>', i + 1) : -1;
            if (close < 0)
            {
                plain.Append(text[i++]);
                continue;
            }
            var tag = text.AsSpan(i + 1, close - i - 1);
            i = close + 1;
            var closes = tag.StartsWith("/");
            var opens = !closes && tag.StartsWith("color=") ? Color.Parse(tag[6..].Trim('"').ToString()) : null;
            if (!closes && opens == null) continue;
            if (colors.Count > 0 && plain.Length > runStart) spans.Add(new ColorSpan(runStart, plain.Length - runStart, colors.Peek()));
            runStart = plain.Length;
            if (closes) colors.TryPop(out _);
            else colors.Push(opens!.Value);
        }
        if (colors.Count > 0 && plain.Length > runStart) spans.Add(new ColorSpan(runStart, plain.Length - runStart, colors.Peek()));
        return (plain.ToString(), spans.ToArray());
    }
}
