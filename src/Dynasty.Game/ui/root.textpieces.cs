using System.Globalization;
using System.Numerics;
using System.Text;
using Dynasty.Engine.Text;
using Dynasty.Engine.UI;

namespace Dynasty;

// A line of text pieces laid out as running text that wraps at its container's width; every name token
// ("name" + person id) becomes buttons with the person's name that open the person panel.
public partial class root
{
    private const float lineh = 36;
    private const float lineend = 32;

    /// <summary>Lays the pieces out into the container, replacing what it held, and sizes it to the lines used.</summary>
    public void showtextwithbt(Node clone, string[] text) => showtextwithbt(clone, text, 0);

    /// <summary>
    /// The pieces at a font size of their own (0: the pieces' own), so a line with names reads at the size
    /// of the plain lines around it; the line pitch follows the size.
    /// </summary>
    public void showtextwithbt(Node clone, string[] text, float size)
    {
        clone.DestroyChildren();
        var own = scene.Template("text0")!.Label!.FontSize;
        var at = new PiecePen(clone.Width, size, size > 0 ? lineh * size / own : lineh);
        foreach (var piece in text)
        {
            if (piece.Length > 4 && piece.StartsWith("name", StringComparison.Ordinal)) layname(clone, piece, at);
            else laytext(clone, piece, at);
        }
        if (at.x == 0) at.y -= at.h;
        clone.SetSize(at.w, at.y + at.h);
    }

    /// <summary>Where the next piece goes: x along the current line, y down from the top; the pieces' size and line pitch.</summary>
    private sealed class PiecePen(float w, float size, float h)
    {
        public readonly float w = w;
        public readonly float size = size;
        public readonly float h = h;
        public float x, y;

        public void newline()
        {
            x = 0;
            y += h;
        }
    }

    private Node place(string template, Node clone, PiecePen at)
    {
        var n = scene.Instantiate(template, clone);
        n.Position = new Vector2(at.x, -at.y);
        if (at.size > 0 && (n.Label ?? n.Find("Text")?.Label) is { } label) label.FontSize = at.size;
        return n;
    }

    private void layname(Node clone, string piece, PiecePen at)
    {
        var id = int.Parse(piece.AsSpan(4), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
        if (!dns.persons.TryGetValue(id, out var p)) return;
        var rest = dns.rename(id) + (p.onstar ? "★" : "");
        for (var k = 0; k < 100 && rest.Length > 0; k++)
        {
            var bt = place("namebt0", clone, at);
            bt.Button!.Bind(() =>
            {
                playsebt();
                shownamepanel(clone, id);
            });
            var label = bt.Find("Text")!.Label!;
            label.Text = rest;
            for (var r = 0; r < 100 && label.Text.Length > 0 && label.PreferredWidth > at.w - at.x; r++)
                label.Text = label.Text[..^1];
            bt.SetSize(label.PreferredWidth + 6, at.h);
            at.x += label.PreferredWidth;
            if (at.w - at.x < lineend) at.newline();
            if (label.Text.Length < rest.Length)
            {
                if (at.x != 0) at.newline();
                rest = rest[label.Text.Length..];
            }
            else rest = "";
        }
    }

    /// <summary>Splits plain text into its tags and the stretches between them; it starts with one empty segment.</summary>
    private static List<string> segments(string piece)
    {
        var segs = new List<string> { "" };
        var cur = new StringBuilder();
        var intag = false;
        foreach (var ch in piece)
        {
            if (!intag && ch == '<')
            {
                segs[^1] = cur.ToString();
                cur.Clear().Append(ch);
                segs.Add("");
                intag = true;
            }
            else if (intag && ch == '>')
            {
                segs[^1] = cur.Append(ch).ToString();
                cur.Clear();
                segs.Add("");
                intag = false;
            }
            else cur.Append(ch);
        }
        segs[^1] = cur.ToString();
        return segs;
    }

    private void laytext(Node clone, string piece, PiecePen at)
    {
        var segs = segments(piece);
        for (var k = 0; k < 100 && segs.Count > 0; k++)
        {
            var t0 = place("text0", clone, at);
            t0.SetSize(at.w - at.x, at.h);
            var label = t0.Label!;
            label.Text = "";
            var shown = new StringBuilder();
            var coloured = false;
            int full = -1, used = 0;
            for (var i = 0; i < segs.Count && full < 0; i++)
            {
                var s = segs[i];
                if (s.Length == 0) continue;
                if (s[0] == '<')
                {
                    // tags take no room while measuring; they only open or close a coloured run
                    if (s.Length > 1 && s[1] == 'c') coloured = true;
                    else if (s.Length > 1 && s[1] == '/') coloured = false;
                    continue;
                }
                for (var j = 0; j < s.Length; j++)
                {
                    label.Text = shown.Append(s[j]).ToString();
                    if (at.w - at.x - label.PreferredWidth < lineend)
                    {
                        (full, used) = (i, j + 1);
                        // a comma or a closing mark does not start the next line: the character before it
                        // goes down with it; nor does an opening mark end this one
                        while (used > 1 && used < s.Length && (LineRules.NoLineStart(s[used]) || LineRules.NoLineEnd(s[used - 1]))) used--;
                        break;
                    }
                }
            }
            if (full < 0)
            {
                // a piece's closing blank (a date's, say) still parts it from the name that follows
                var width = label.RunWidth;
                label.Text = string.Concat(segs);
                segs.Clear();
                at.x += width;
                return;
            }
            var closing = coloured && full + 1 < segs.Count ? segs[full + 1] : "";
            label.Text = string.Concat(segs.Take(full)) + segs[full][..used] + closing;
            if (used < segs[full].Length)
            {
                segs[full] = segs[full][used..];
                // the run's opening tag stays so the next line reopens the colour
                segs.RemoveRange(0, coloured ? full - 1 : full);
            }
            else segs.RemoveRange(0, Math.Min(segs.Count, full + 1 + (coloured ? 1 : 0)));
            at.newline();
        }
    }

    /// <summary>Puts the text into a speech bubble: short texts on one line, longer ones wrapped at 395.</summary>
    public void showtalk(string text, Node t0)
    {
        var label = t0.Find("Text")!.Label!;
        // never wider than what holds it: the cards of a meeting stand side by side, and a wider bubble
        // would run over its neighbours'
        var wide = t0.Parent is { Width: > 0 and < 395 } holder ? holder.Width : 395;
        label.Text = text;
        if (text.Length < 13 && label.PreferredWidth + 55 <= wide)
        {
            t0.SetSize(label.PreferredWidth + 55, 50);
            return;
        }
        t0.SetSize(wide, 50);
        t0.SetSize(wide, label.PreferredHeight + 22);
    }
}
