/*
 * Paints a robe in layers, from the cloth up: body, fold and sleeves first, then the collar, then
 * gold roundels and a sash. Draw takes the outline from Shape, and the RobePart decides which
 * layers run, so one Style can yield a single picture or two separate ones. All positions hang
 * from Head.X and a neckline that sits lower for a child, and later shapes cover earlier ones, so
 * the drawing order matters.
 */
using SkiaSharp;
using static Dynasty.Art.Ink;

namespace Dynasty.Art;

/// <summary>
/// Outer stops after the body and sleeves, Under skips those and draws the rest, and Whole does
/// both.
/// </summary>
public enum RobePart { Whole, Under, Outer }

/// <summary>Robes on the shoulders by collar and cloth; a robe with a tinted layer splits into its fixed trim and its tinted body.</summary>
public static class Robes
{
    public enum Collar { Cross, Round, Left, Armour, Hemp, Fur, Servant, Swaddle }

    /// <summary>
    /// A tint passed to Draw replaces Main; Inner and the gold of Pattern keep their colour.
    /// </summary>
    public sealed record Style(Collar Collar, SKColor Main, SKColor Trim, SKColor Inner, bool Pattern = false, bool Sash = false);

    private static SKPath Shape(Head h)
    {
        // Half the shoulder width: a grown man's 88 puts the hem at 94 either side of the centre,
        // a child's 64 at 70.
        float x = Head.X, y = h.Child ? 158 : 148, half = h.Child ? 64 : h.Female ? 78 : 88;
        return Smooth(x - 20, y, x + 20, y, x + half - 12, y + 10, x + half + 6, 204, x - half - 6, 204, x - half + 12, y + 10);
    }

    public static void Draw(SKCanvas c, Head h, Style s, RobePart part, SKColor? tint)
    {
        // Must match y in Shape, or the collar comes away from the shoulders.
        float x = Head.X, y = h.Child ? 158 : 148;
        var main = tint ?? s.Main;
        // A tinted whole robe gets trim from its own tint, darkened; drawn as Under it keeps the
        // style's trim.
        var trim = part == RobePart.Whole && tint != null ? Shade(tint.Value, 0.6f) : s.Trim;
        using var robe = Shape(h);
        if (part != RobePart.Under)
        {
            Region(c, robe, main);
            using var fold = Ellipse(x + 70, 190, 26, 40);
            SoftShade(c, robe, fold, Shade(main, 0.82f), 8);
            using var sleeves = Both(Line2(x - 52, y + 22, x - 58, 200));
            Stroke(c, sleeves, 1.2f, Shade(main, 0.6f));
            if (part == RobePart.Outer) return;
        }
        switch (s.Collar)
        {
            case Collar.Cross:
            case Collar.Left:
            case Collar.Hemp:
            case Collar.Fur:
            case Collar.Servant:
                // Mirrors the lapels: the upper band runs from x + 17 down to x - 20, and for Left
                // from x - 17 to x + 20.
                var flip = s.Collar == Collar.Left ? -1 : 1;
                using (var inner = Poly(x - 17, y - 2, x + 17, y - 2, x, y + 30)) Region(c, inner, s.Inner, 1.4f);
                using (var under = Poly(x - 17 * flip, y - 2, x - 9 * flip, y - 2, x + 4 * flip, y + 24, x - 1 * flip, y + 26))
                    Region(c, under, trim, 1.4f);
                var wide = s.Collar == Collar.Fur ? 12 : 8;
                using (var over = Poly(x + 17 * flip, y - 2, x + (17 - wide) * flip, y - 2, x - 20 * flip, 204, x - (20 - wide) * flip, 204))
                    Region(c, over, s.Collar == Collar.Fur ? Fur : trim, 1.6f);
                if (s.Collar == Collar.Hemp)
                {
                    using var rough = new SKPath();
                    for (var i = 0; i < 6; i++)
                    {
                        // Odd strokes sit 6 lower, so the starts alternate between 175 and 181.
                        rough.MoveTo(x - 70 + i * 24, 175 + i % 2 * 6);
                        rough.LineTo(x - 62 + i * 24, 182 + i % 2 * 6);
                    }
                    Stroke(c, rough, 1f, Shade(main, 0.7f));
                }
                if (s.Collar == Collar.Servant)
                {
                    // Sized from the head, not the shoulders, so it follows Cheek and Top.
                    using var cap = Smooth(x - h.Cheek - 3, h.Top + 22, x - h.Cheek, h.Top, x, h.Top - 8, x + h.Cheek, h.Top, x + h.Cheek + 3, h.Top + 22, x, h.Top + 17);
                    Region(c, cap, Shade(main, 0.7f));
                }
                break;
            case Collar.Round:
                using (var neck = Smooth(x - 20, y - 4, x, y - 8, x + 20, y - 4, x + 18, y + 8, x, y + 12, x - 18, y + 8))
                    Region(c, neck, trim, 1.6f);
                using (var hole = Smooth(x - 13, y - 3, x, y - 6, x + 13, y - 3, x + 11, y + 4, x, y + 6, x - 11, y + 4))
                    Region(c, hole, s.Inner, 1.2f);
                break;
            case Collar.Armour:
                using (var plates = new SKPath())
                {
                    // Plates are 10 by 8 on a 12 by 10 grid, leaving gaps of 2.
                    for (var row = 0; row < 4; row++)
                        for (var col = -5; col <= 5; col++)
                            plates.AddRoundRect(new SKRect(x + col * 12 - 5, y + 12 + row * 10, x + col * 12 + 5, y + 20 + row * 10), 2, 2);
                    // The outer columns reach x ± 65, past a child's shoulders, so the plates are
                    // cut to the robe.
                    using var clipped = plates.Op(robe, SKPathOp.Intersect);
                    Region(c, clipped, Shade(main, 1.15f), 0.9f);
                }
                using (var pauldrons = Both(Smooth(x - 40, y + 6, x - 78, y + 18, x - 84, y + 40, x - 54, y + 34)))
                    Region(c, pauldrons, trim, 1.6f);
                using (var mirror = Ellipse(x, y + 30, 11, 11)) Region(c, mirror, SKColor.Parse("#c9c4b4"), 1.6f);
                using (var gorget = Smooth(x - 18, y - 2, x, y - 6, x + 18, y - 2, x + 16, y + 10, x, y + 14, x - 16, y + 10))
                    Region(c, gorget, s.Inner, 1.4f);
                break;
            case Collar.Swaddle:
                break;
        }
        if (s.Pattern)
        {
            foreach (var (px, py) in new[] { (x - 46f, 180f), (x + 46f, 180f), (x - 24f, 196f) })
            {
                using var roundel = Ellipse(px, py, 8, 8);
                Stroke(c, roundel, 1.4f, Gold);
                using var swirl = Line2(px - 4, py + 1, px, py - 3, px + 4, py + 1);
                Stroke(c, swirl, 1.1f, Gold);
            }
        }
        if (s.Sash)
        {
            // Uses the style's trim even when the collar's is derived from a tint.
            using var sash = Smooth(x - 80, 192, x, 186, x + 80, 192, x + 80, 200, x, 194, x - 80, 200);
            Region(c, sash, s.Trim, 1.4f);
        }
    }
}
