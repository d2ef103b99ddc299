/*
 * Draws a label's text and the caret of the focused input field, both from the positions the
 * label's layout already holds. Visit calls both methods inside an open sprite batch, with canvas
 * coordinates that the shared fit turns into screen pixels. Neither method measures or wraps text,
 * so the layout alone decides where glyphs and caret stand.
 */
using Dynasty.Engine.UI;
using FontStashSharp;
using Microsoft.Xna.Framework;

namespace Dynasty.Desktop;

public sealed partial class SceneRenderer
{
    private const float CaretBlinkSeconds = 0.5f;

    /// <summary>Each glyph at its laid-out x on its line's baseline, scaled with the canvas; colour runs as laid out.</summary>
    private void DrawLabel(Label label, float left, float top, float alpha)
    {
        var layout = label.Layout;
        var lines = layout.Lines;
        if (lines.Count == 0) return;
        // Must equal the size PrepareGlyphs computes, or glyphs get rasterised in the middle of a
        // batch.
        var size = label.FontSize * fit.Scale;
        var font = fonts.Get(size, label.Bold);
        var ascent = fonts.Ascent(size, label.Bold);
        var plain = layout.Plain;
        var glyphX = layout.GlyphX;
        var pieces = layout.Pieces;
        var p = 0;
        for (var li = 0; li < lines.Count; li++)
        {
            var line = lines[li];
            // The baseline is rounded to a whole pixel before the ascent is taken off, because
            // DrawText places text by its top.
            var y = MathF.Round(fit.Y + (top + line.Baseline) * fit.Scale) - ascent;
            var at = line.Start;
            var end = line.Start + line.Length;
            while (at < end && p < pieces.Count)
            {
                // p runs on across lines: pieces are consumed in text order, none expected to
                // cross a line's end.
                var piece = pieces[p++];
                var color = Premultiplied(piece.Color ?? label.Color, alpha);
                var runEnd = at + piece.Text.Length;
                for (var k = at; k < runEnd; k++)
                {
                    var ch = plain[k];
                    if (char.IsLowSurrogate(ch) || char.IsWhiteSpace(ch)) continue;
                    // A surrogate pair is drawn as one glyph from its high half.
                    var len = char.IsHighSurrogate(ch) && k + 1 < plain.Length ? 2 : 1;
                    var x = MathF.Round(fit.X + (left + glyphX[k]) * fit.Scale);
                    font.DrawText(batch, new StringSegment(plain, k, len), new Vector2(x, y), color);
                }
                at = runEnd;
            }
        }
    }

    /// <summary>A thin blinking bar after the focused field's text.</summary>
    private void DrawCaret(Node field, RectF rect, float alpha)
    {
        // Shown from 0 to 0.5 s, hidden from 0.5 to 1 s, and so on.
        if ((int)(scene!.Time / CaretBlinkSeconds) % 2 == 1) return;
        var text = field.Child("Text");
        var label = text?.Label;
        if (text == null || label == null) return;
        var layout = label.Layout;
        var r = text.LocalRect;
        var textLeft = rect.X + r.X;
        // LocalRect.Y counts up from the field's bottom: height 40, Y 4 and text height 30 put the
        // top 6 below the field's.
        var textTop = rect.Y + (rect.Height - r.Y - r.Height);
        var line = layout.Lines.Count > 0 ? layout.Lines[^1] : default;
        var caretX = textLeft + (layout.Lines.Count > 0 ? line.X + line.Width : 0) + 1;
        var caretTop = textTop + (layout.Lines.Count > 0 ? line.Top : (r.Height - layout.LineHeight) / 2);
        var height = layout.LineHeight > 0 ? layout.LineHeight : label.FontSize;
        batch.Draw(white, fit.ToScreen(caretX, caretTop, 2, height), Premultiplied(label.Color, alpha));
    }
}
