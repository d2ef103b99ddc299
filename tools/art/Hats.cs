/*
 * Draws head wear as vector shapes on a Skia canvas, one layer per call. Portraits picks a Style
 * and calls Draw with a part and an optional tint; Draw takes its anchors from Head, switches on
 * the kind and builds the paths with the helpers of Ink. Several kinds hand their back layer to
 * Ribbons, and Blossom also serves the baby and the icon in Portraits. Nothing is kept between
 * calls, so where body and ornaments share a canvas the body has to be drawn first, or it would
 * cover them.
 */
using SkiaSharp;
using static Dynasty.Art.Ink;

namespace Dynasty.Art;

/// <summary>
/// Each kind decides how far it heeds the part: Gauze and Wings draw nothing for Ornament, Hood and
/// GuardCap draw the same shapes for Body and Ornament, and Veil ignores the part altogether.
/// </summary>
public enum HatPart { Body, Ornament, Back }

/// <summary>Head wear by kind; a kind draws its body, its ornaments and its back part, each in its own colour or the tinted base.</summary>
public static class Hats
{
    /// <summary>
    /// Draw has no default case, so a kind added here draws nothing, and raises no error, until it
    /// gets a case there.
    /// </summary>
    public enum Kind { Crown, Phoenix, Gauze, Wings, Helmet, Hood, Band, Pins, FurHat, Tall, Turban, Flowers, GuardCap, Veil }

    /// <summary>
    /// Without a tint, Colour fills the body and Jewel the ornaments. Size scales only some
    /// measures: those of the Crown, the Phoenix's crest and gems, the wings and the helmet's
    /// plume. Dark makes Portraits choose the darker tint and lets a tinted Helmet keep its bowl.
    /// </summary>
    public sealed record Style(Kind Kind, SKColor Colour, SKColor Jewel, float Size = 1, bool Dark = false);

    /// <summary>
    /// Offsets start from the head's middle line, its top and its half width at the cheek, with y
    /// growing downwards, so top - 20 is above the head. The hems of Hood and Veil use fixed canvas
    /// heights instead. A null tint means the style's own colours.
    /// </summary>
    public static void Draw(SKCanvas c, Head h, Style s, HatPart part, SKColor? tint)
    {
        var body = tint ?? s.Colour;
        // Under a tint the Jewel colour gives way to the same tint made a quarter brighter, so the
        // ornaments still stand out from the body once recoloured.
        var orn = tint is { } t ? Shade(t, 1.25f) : s.Jewel;
        float x = Head.X, top = h.Top, w = h.Cheek;
        switch (s.Kind)
        {
            case Kind.Crown:
                // The crown's streamers take the ornament colour; the other kinds that use Ribbons
                // pass the body colour.
                if (part == HatPart.Back) { Ribbons(c, h, orn); return; }
                if (part == HatPart.Body)
                {
                    // At Size 1 the crown is 26 wide at the foot and rises from top - 2 through
                    // top - 14 to a peak at top - 20.
                    var ch = 14 * s.Size;
                    using var crown = Smooth(x - 13 * s.Size, top - 2, x - 10 * s.Size, top - ch, x, top - ch - 6 * s.Size, x + 10 * s.Size, top - ch, x + 13 * s.Size, top - 2, x, top + 2);
                    Region(c, crown, body);
                    using var band = Line2(x - 12 * s.Size, top - 4, x, top - 1, x + 12 * s.Size, top - 4);
                    Stroke(c, band, 1.4f, Shade(body, 0.7f));
                }
                else
                {
                    using var pin = Line2(x - 26 * s.Size, top - 8, x + 26 * s.Size, top - 12);
                    // The pin is stroked twice along one path: 3 wide in ink, then 1.6 wide in
                    // gold, which leaves 0.7 of dark edge on either side. In the other order the
                    // ink would hide the gold.
                    Stroke(c, pin, 3, Line);
                    Stroke(c, pin, 1.6f, Gold);
                    using var gem = Ellipse(x, top - 8 * s.Size, 3.5f, 3.5f);
                    Region(c, gem, orn, 1.2f);
                }
                return;
            case Kind.Phoenix:
                if (part == HatPart.Back)
                {
                    using var wings = Both(Smooth(x - 20, top + 6, x - 44, top - 6, x - 52, top + 14, x - 36, top + 22));
                    Region(c, wings, Shade(body, 0.9f), 1.6f);
                    return;
                }
                if (part == HatPart.Body)
                {
                    using var crown = Smooth(x - w - 6, top + 14, x - w, top - 10, x - 14, top - 24 * s.Size, x, top - 30 * s.Size, x + 14, top - 24 * s.Size, x + w, top - 10, x + w + 6, top + 14, x, top + 6);
                    Region(c, crown, body);
                    using var rim = Line2(x - w - 4, top + 10, x, top + 4, x + w + 4, top + 10);
                    Stroke(c, rim, 2.2f, Shade(body, 0.65f));
                }
                // Five gems follow the crest, drawn for Body and Ornament alike. At Size 1 they
                // sit 11 apart, at top - 8, top - 14, top - 20, top - 14 and top - 8.
                for (var i = -2; i <= 2; i++)
                {
                    using var g = Ellipse(x + i * 11, top - 8 - (2 - Math.Abs(i)) * 6 * s.Size, 3.2f, 3.2f);
                    Region(c, g, orn, 1f);
                }
                // The hanging strings are gold whatever the tint, so a tinted body layer leaves
                // them out and they come from the Ornament call or from an untinted body.
                if (part == HatPart.Ornament || tint == null)
                {
                    using var dangle = Both(Line2(x - w - 4, top + 12, x - w - 8, top + 40, x - w - 6, top + 60));
                    Stroke(c, dangle, 1.4f, Gold);
                    using var beads = Both(Ellipse(x - w - 6, top + 62, 2.5f, 2.5f));
                    Region(c, beads, orn, 1f);
                }
                return;
            case Kind.Gauze:
            case Kind.Wings:
                // Gauze has its side wings only in the back layer. Wings repeats them in the body,
                // beneath the cap, because the cap is drawn afterwards.
                if (part == HatPart.Back || (s.Kind == Kind.Wings && part == HatPart.Body))
                {
                    using var wing = Both(Poly(x - 20, top + 14, x - 84 * s.Size, top + 10, x - 84 * s.Size, top + 15, x - 20, top + 20));
                    Region(c, wing, body, 1.5f);
                    if (part == HatPart.Back) return;
                }
                if (part == HatPart.Body)
                {
                    // the gauze cap: a tall squared back over the topknot, a low front, a band at the brow
                    using var back = Smooth(x - 17, top + 4, x - 17, top - 20, x, top - 27, x + 17, top - 20, x + 17, top + 4);
                    Region(c, back, Shade(body, 1.2f));
                    using var cap = Smooth(x - w - 3, top + 23, x - w - 2, top + 4, x - 12, top - 5, x, top - 6, x + 12, top - 5, x + w + 2, top + 4, x + w + 3, top + 23, x, top + 18);
                    Region(c, cap, body);
                    using var band = Line2(x - w - 2, top + 17, x, top + 12, x + w + 2, top + 17);
                    // A factor above 2 suits a dark cap: Shade multiplies the channels and stops
                    // at 255, so a light body colour would turn the band almost white.
                    Stroke(c, band, 2.2f, Shade(body, 2.2f));
                    using var ridge = Line2(x - 14, top - 12, x, top - 16, x + 14, top - 12);
                    Stroke(c, ridge, 1f, Shade(body, 2f));
                }
                return;
            case Kind.Helmet:
                if (part == HatPart.Back)
                {
                    using var guard = Smooth(x - w - 8, top + 20, x + w + 8, top + 20, x + w + 12, top + 62, x, top + 66, x - w - 12, top + 62);
                    Region(c, guard, tint ?? Shade(s.Colour, 0.85f), 1.6f);
                    return;
                }
                // The && binds first, so this reads: Body, and either untinted or Dark. With a
                // tint and no Dark the bowl is skipped and only the plume below is drawn in the
                // tint.
                if (part == HatPart.Body && tint == null || s.Dark && part == HatPart.Body)
                {
                    using var bowl = Smooth(x - w - 5, top + 20, x - w - 2, top - 4, x, top - 14, x + w + 2, top - 4, x + w + 5, top + 20, x, top + 14);
                    Region(c, bowl, tint == null ? s.Colour : Shade(body, 0.8f));
                    using var brim = Line2(x - w - 6, top + 20, x, top + 13, x + w + 6, top + 20);
                    Stroke(c, brim, 3.5f, Shade(tint ?? s.Colour, 0.6f));
                    using var ridge = Line2(x, top + 12, x, top - 13);
                    Stroke(c, ridge, 1.5f, Shade(tint ?? s.Colour, 1.4f));
                }
                // The plume belongs to Ornament, but a tinted Body draws it too. An untinted Body
                // leaves it out and shows the bowl alone.
                if (part != HatPart.Body || tint != null)
                {
                    using var plume = Smooth(x - 5, top - 14, x, top - 40 * s.Size, x + 5, top - 14);
                    Region(c, plume, tint ?? s.Jewel, 1.4f);
                }
                return;
            case Kind.Hood:
                if (part == HatPart.Back)
                {
                    // The flaps end at fixed heights of 170 and 176, over the shoulders, so they
                    // reach the same line for a child and an adult although their tops differ.
                    using var flaps = Smooth(x - w - 10, top + 10, x + w + 10, top + 10, x + w + 16, 170, x, 176, x - w - 16, 170);
                    Region(c, flaps, body, 1.6f);
                    return;
                }
                // The statement form of using is needed here, since C# does not allow a using
                // declaration directly in a switch section. The same holds for the later cases.
                // Body and Ornament both come through here and draw the whole hood.
                using (var hood = Smooth(x - w - 8, top + 28, x - w - 6, top - 2, x, top - 14, x + w + 6, top - 2, x + w + 8, top + 28, x, top + 18))
                {
                    Region(c, hood, body);
                    using var fold = Line2(x - w, top + 6, x, top - 2, x + w, top + 6);
                    Stroke(c, fold, 1f, Shade(body, 0.75f));
                    using var cord = Both(Line2(x - w - 6, top + 26, x - w - 10, top + 50));
                    Stroke(c, cord, 2f, Shade(body, 0.7f));
                }
                return;
            case Kind.Band:
                if (part == HatPart.Back) { Ribbons(c, h, body); return; }
                if (part == HatPart.Body)
                {
                    using var band = Smooth(x - w - 3, top + 16, x, top + 8, x + w + 3, top + 16, x + w + 3, top + 23, x, top + 16, x - w - 3, top + 23);
                    Region(c, band, body, 1.5f);
                }
                // The gem is drawn outside the Body test, so both parts show it: Body over the
                // band, Ornament by itself.
                using (var gem = Ellipse(x, top + 13, 4, 3.5f)) Region(c, gem, orn, 1.2f);
                return;
            case Kind.Pins:
                if (part == HatPart.Back) { Ribbons(c, h, body); return; }
                for (var i = 0; i < 3; i++)
                {
                    // The loop gives a the values -30, 0 and 30, which set the pins at x - 27, x
                    // and x + 27. The outer two sit 6 lower (30 * 0.2), following the curve of the
                    // head.
                    var a = -30 + i * 30;
                    var px = x + a * 0.9f;
                    using var pin = Line2(px - 12, top - 4 + Math.Abs(a) * 0.2f, px + 12, top - 14 + Math.Abs(a) * 0.2f);
                    Stroke(c, pin, 3, Line);
                    Stroke(c, pin, 1.8f, part == HatPart.Body ? body : Gold);
                    using var head = Smooth(px + 10, top - 19 + Math.Abs(a) * 0.2f, px + 17, top - 14 + Math.Abs(a) * 0.2f, px + 12, top - 8 + Math.Abs(a) * 0.2f, px + 6, top - 13 + Math.Abs(a) * 0.2f);
                    Region(c, head, part == HatPart.Body ? body : orn, 1.2f);
                }
                if (part == HatPart.Ornament)
                {
                    using var drop = Line2(x + 36, top - 6, x + 40, top + 24);
                    Stroke(c, drop, 1.2f, Gold);
                    using var bead = Ellipse(x + 40, top + 27, 2.6f, 3.2f);
                    Region(c, bead, orn, 1f);
                }
                return;
            case Kind.FurHat:
            case Kind.Tall:
                if (part == HatPart.Back) { Ribbons(c, h, body); return; }
                var tall = s.Kind == Kind.Tall;
                // The crown comes before the brim so that the fur covers its lower edge. Body and
                // Ornament draw the same shape and differ only in its colour.
                using (var crownp = tall
                    ? Smooth(x - 12, top + 4, x - 14, top - 44, x, top - 52, x + 14, top - 44, x + 12, top + 4)
                    : Smooth(x - w - 2, top + 10, x - w + 2, top - 12, x, top - 24, x + w - 2, top - 12, x + w + 2, top + 10))
                    Region(c, crownp, part == HatPart.Body ? body : orn);
                using (var brim = Smooth(x - w - 7, top + 4, x, top - 6, x + w + 7, top + 4, x + w + 6, top + 20, x, top + 14, x - w - 6, top + 20))
                {
                    // Fur keeps its own colour under a tint; only the crown above it is
                    // recoloured.
                    Region(c, brim, Fur);
                    using var tufts = Line2(x - w, top + 8, x - w + 6, top + 12, x - w + 12, top + 7, x - w + 18, top + 11);
                    Stroke(c, tufts, 0.9f, Shade(Fur, 0.6f));
                }
                return;
            case Kind.Turban:
                if (part == HatPart.Back) { Ribbons(c, h, body); return; }
                using (var wrap = Smooth(x - w - 6, top + 20, x - w - 4, top - 6, x, top - 20, x + w + 4, top - 6, x + w + 6, top + 20, x, top + 12))
                {
                    Region(c, wrap, body);
                    using var folds = new SKPath();
                    for (var i = 0; i < 3; i++)
                    {
                        // Each fold lies 9 higher than the last at its ends and 11 higher at its
                        // control point, so the upper folds arch a little more. The right end sits
                        // 4 above the left, which gives the cloth its slant.
                        folds.MoveTo(x - w - 3, top + 14 - i * 9);
                        folds.QuadTo(x, top + 2 - i * 11, x + w + 3, top + 10 - i * 9);
                    }
                    Stroke(c, folds, 1f, Shade(body, 0.7f));
                }
                using (var gem = Ellipse(x, top + 4, 4.5f, 5)) Region(c, gem, orn, 1.2f);
                return;
            case Kind.Flowers:
                if (part == HatPart.Back) { Ribbons(c, h, body); return; }
                // Five blossoms stand 14 apart and drop 5 for each step from the middle: the
                // centre one at top - 6, the outermost at top + 4.
                for (var i = -2; i <= 2; i++)
                    Blossom(c, x + i * 14, top - 6 + Math.Abs(i) * 5, 7, part == HatPart.Body ? body : orn);
                return;
            case Kind.GuardCap:
                if (part == HatPart.Back)
                {
                    using var tail = Both(Smooth(x - w - 2, top + 16, x - w - 14, top + 40, x - w - 4, top + 46));
                    Region(c, tail, Shade(body, 0.8f), 1.5f);
                    return;
                }
                using (var cap = Smooth(x - w - 3, top + 22, x - w - 1, top - 2, x, top - 12, x + w + 1, top - 2, x + w + 3, top + 22, x, top + 16))
                    Region(c, cap, body);
                using (var band = Line2(x - w - 3, top + 19, x, top + 13, x + w + 3, top + 19))
                    Stroke(c, band, 4, s.Jewel);
                return;
            case Kind.Veil:
                // The veil is filled at alpha 200 of 255, so what lies beneath shows through. Each
                // further draw on the same canvas makes it denser. Its outline stays opaque,
                // because Region strokes in Line.
                using (var veil = Smooth(x - w - 10, top + 8, x, top - 10, x + w + 10, top + 8, x + w + 14, 150, x, 156, x - w - 14, 150))
                    Region(c, veil, body.WithAlpha(200), 1.4f);
                return;
        }
    }

    private static void Ribbons(SKCanvas c, Head h, SKColor colour)
    {
        // The offsets are fixed and take no account of Size or cheek width. Only the left streamer
        // is given; Both adds the right one.
        float x = Head.X, top = h.Top;
        // two narrow streamers from behind the head, falling past the shoulders
        using var r = Both(Smooth(x - 20, top + 2, x - 44, top + 36, x - 52, top + 104, x - 46, top + 106, x - 38, top + 40, x - 16, top + 8));
        Region(c, r, colour, 1.3f);
    }

    /// <summary>
    /// Draws a five-petalled flower within radius r of (x, y), with a gold heart that ignores the
    /// given colour.
    /// </summary>
    public static void Blossom(SKCanvas c, float x, float y, float r, SKColor colour)
    {
        using var petals = new SKPath();
        for (var i = 0; i < 5; i++)
        {
            // The petals are 72 degrees apart, and the quarter turn taken off puts the first one
            // straight up, as y grows downwards.
            var a = i * MathF.PI * 2 / 5 - MathF.PI / 2;
            // Each petal is a circle of radius 0.45 r centred 0.55 r out, so its tip lands exactly
            // on r. Neighbouring centres are about 0.65 r apart, less than two radii, so the
            // petals overlap without gaps.
            petals.AddOval(new SKRect(x + MathF.Cos(a) * r * 0.55f - r * 0.45f, y + MathF.Sin(a) * r * 0.55f - r * 0.45f, x + MathF.Cos(a) * r * 0.55f + r * 0.45f, y + MathF.Sin(a) * r * 0.55f + r * 0.45f));
        }
        // The petals share one path, so all fills go down before any outline. Drawn one by one,
        // each petal would cover part of its neighbour's edge.
        Region(c, petals, colour, 1.1f);
        using var heart = Ellipse(x, y, r * 0.22f, r * 0.22f);
        Fill(c, heart, Gold);
    }
}
