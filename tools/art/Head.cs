/*
 * Holds the measures of one portrait head and draws its skin, ears, eyes, brows and mouth from
 * them. The child and female flags fix the anchor heights and widths, and the drawing methods
 * offset from those, so hats placed by Top and Cheek move with the face. Paired features are built
 * on the left of the canvas and doubled by Ink.Both. Eye and EyeColour split one eye over two
 * layers and must be given the same EyeShape to fit. The records at the end carry the numbers that
 * differ from face to face.
 */
using SkiaSharp;
using static Dynasty.Art.Ink;

namespace Dynasty.Art;

/// <summary>Where the head sits on the 192 × 192 portrait canvas, and the face parts drawn on it.</summary>
public sealed class Head(bool female, bool child)
{
    /// <summary>
    /// Half of the 192 canvas, and the same 96 that Ink.Both and Ink.Mirror take as their default
    /// mirror line. If one changes without the other, the mirrored half of each feature lands off
    /// centre.
    /// </summary>
    public const float X = 96;
    public readonly bool Female = female, Child = child;

    /// <summary>
    /// A child's eyes lie 48 of the 82 units from top to chin, a man's 49 of 89, so they sit lower
    /// in the face and make it look younger.
    /// </summary>
    public float EyeY => Child ? 100 : 93;
    public float EyeDx => Child ? 15 : 14;
    public float BrowY => EyeY - (Child ? 11 : 13);
    public float MouthY => Child ? 122 : 117;
    public float Top => Child ? 52 : 44;
    /// <summary>
    /// Child is tested before Female, here and in Cheek, so boys and girls share one face size.
    /// </summary>
    public float ChinY => Child ? 134 : Female ? 129 : 133;
    /// <summary>
    /// Half the face's width, measured from X: a man's face runs from about 65 to 127.
    /// </summary>
    public float Cheek => Child ? 31 : Female ? 29 : 31;

    /// <summary>The face's outline for a jaw width, a chin width and how far the chin drops.</summary>
    public SKPath Face(float jaw, float chin, float drop = 0)
    {
        // The outline runs clockwise from the crown. jaw and chin are half widths, and drop moves
        // only the points taken from cy: a child's jaw of 24 is 48 wide at height 120, which is
        // 134 - 14.
        float t = Top, cy = ChinY + drop, w = Cheek;
        return Smooth(
            X, t, X + w * 0.72f, t + 4, X + w, t + 20, X + w + 1, EyeY - 2, X + w - 1, EyeY + 10,
            X + jaw, cy - 14, X + chin, cy - 3, X, cy,
            X - chin, cy - 3, X - jaw, cy - 14, X - w + 1, EyeY + 10, X - w - 1, EyeY - 2, X - w, t + 20, X - w * 0.72f, t + 4);
    }

    public SKPath Neck()
    {
        // The neck starts 14 above the chin so that the face, drawn later, hides its upper edge at
        // any small drop.
        var nw = Child ? 10 : Female ? 10 : 13;
        var top = ChinY - 14;
        return Poly(X - nw, top, X + nw, top, X + nw + 1, 162, X - nw - 1, 162);
    }

    public SKPath Shoulders()
    {
        var y = Child ? 162 : 154;
        var half = Child ? 62 : Female ? 76 : 86;
        // The lower points lie at 200, below the 192 canvas, which keeps the bottom outline out of
        // the picture.
        return Smooth(X - 18, y - 4, X + 18, y - 4, X + half - 10, y + 6, X + half + 4, 200, X - half - 4, 200, X - half + 10, y + 6);
    }

    /// <summary>Head, neck, shoulders and nose in skin; the neck shaded under the chin.</summary>
    public void Body(SKCanvas c, float jaw, float chin, float drop, int nose)
    {
        using var face = Face(jaw, chin, drop);
        using var neck = Neck();
        using var shoulders = Shoulders();
        // The order is what joins the parts: the neck covers the shoulders' upper line, the shade
        // goes on the neck, and the face then covers the top of both. Shading after the face would
        // darken the chin.
        Region(c, shoulders, Skin);
        Region(c, neck, Skin);
        // The shadow follows drop, so it stays under a lengthened chin.
        using var under = Ellipse(X, ChinY + drop + 2, 16, 10);
        SoftShade(c, neck, under, Shade(Skin, 0.78f), 4);
        Region(c, face, Skin);
        // The ellipse is centred 6 outside the cheek with a half width of 12, so after clipping
        // only a strip along the right edge is shaded. It is not mirrored, which leaves the left
        // side lit.
        using var cheek = Ellipse(X + Cheek + 6, EyeY + 14, 12, 24);
        SoftShade(c, face, cheek, Shade(Skin, 0.9f), 6);
        if (Female || Child)
        {
            using var blush = Both(Ellipse(X - 17, EyeY + 13, 7, 4));
            SoftShade(c, face, blush, Mix(Skin, Lip, 0.35f), 3);
        }
        Nose(c, nose);
    }

    private void Nose(SKCanvas c, int kind)
    {
        // kind picks a line for the bridge or tip; a number outside 0 to 3 gets the last shape.
        var y = EyeY + (Child ? 11 : 13);
        using var p = kind switch
        {
            0 => Line2(X + 2, y - 6, X + 3, y, X, y + 2),
            1 => Line2(X - 3, y + 1, X, y + 3, X + 3, y + 1),
            2 => Line2(X + 3, y - 9, X + 4, y - 1, X + 1, y + 2, X - 2, y + 1),
            3 => Line2(X - 4, y, X - 1, y + 2),
            _ => Line2(X + 1, y - 4, X + 4, y + 1, X + 1, y + 3),
        };
        Stroke(c, p, 1.3f);
        // Kind 3 already has its mark on the left, where this nostril would fall.
        if (kind != 3)
        {
            using var n2 = Line2(X - 4, y + 1, X - 2, y + 2);
            Stroke(c, n2, 1.1f);
        }
    }

    public void Ear(SKCanvas c, bool ring)
    {
        var y = EyeY + 4;
        // The ear is anchored one unit outside the cheek, with its root reaching 3 back inwards so
        // that it overlaps the face and leaves no gap.
        var x = X - Cheek - 1;
        using var ear = Smooth(x + 3, y - 9, x - 4, y - 8, x - 6, y, x - 3, y + 9, x + 3, y + 8);
        using var both = Both(ear);
        Region(c, both, Skin, 1.6f);
        using var inner = Both(Line2(x - 2, y - 4, x - 3, y + 1, x, y + 4));
        Stroke(c, inner, 1f);
        if (!ring) return;
        using var hoop = Both(Ellipse(x - 2, y + 13, 2.5f, 3.5f));
        Stroke(c, hoop, 2f, Gold);
    }

    // ---- eyes ----

    /// <summary>An eye's opening (left eye; the right is its mirror) by its shape parameters.</summary>
    public SKPath Opening(EyeShape e)
    {
        // Points run from the inner corner at ex + w over the upper lid to the outer corner at ex
        // - w and back below. As y grows downwards, a negative Tilt lifts the outer corner. Eye
        // repeats these points for its lid lines, so the two must change together.
        float ex = X - EyeDx, ey = EyeY, w = e.W;
        return Smooth(ex + w, ey + e.Inner, ex + w * 0.3f, ey - e.Up, ex - w * 0.5f, ey - e.Up * 0.75f + e.Tilt * 0.5f,
            ex - w, ey + e.Tilt, ex - w * 0.2f, ey + e.Down, ex + w * 0.6f, ey + e.Down * 0.7f);
    }

    public SKPath Iris(EyeShape e)
    {
        // Look shifts the left iris to the right, and mirroring turns that into a shift to the
        // left for the other eye, so a positive value brings both towards the nose.
        float ex = X - EyeDx + e.Look, ey = EyeY - e.Up * 0.25f + e.Down * 0.25f;
        // The smaller of width and height sets the radius, so narrow eyes do not get an oversized
        // iris: W 10, Up 5 and Down 3 give min(6.2, 4.96) = 4.96.
        var r = Math.Min(e.W * 0.62f, (e.Up + e.Down) * 0.62f);
        return Ellipse(ex, ey, r, r);
    }

    /// <summary>The whites and the lid lines; the iris is its own layer.</summary>
    public void Eye(SKCanvas c, EyeShape e, bool ruler)
    {
        using var open = Opening(e);
        using var iris = Iris(e);
        // The iris is cut out of the white, leaving a hole for the layer that EyeColour draws.
        // That layer can then be recoloured without touching the white.
        using var white = open.Op(iris, SKPathOp.Difference);
        using var whites = Both(white);
        Fill(c, whites, SKColor.Parse("#f1e7d6"));
        float ex = X - EyeDx, ey = EyeY, w = e.W;
        using var upper = Line2(ex + w, ey + e.Inner, ex + w * 0.3f, ey - e.Up, ex - w * 0.5f, ey - e.Up * 0.75f + e.Tilt * 0.5f, ex - w - 1.5f, ey + e.Tilt - 0.5f);
        using var lids = Both(upper);
        Stroke(c, lids, e.Lid);
        using var lower = Both(Line2(ex - w * 0.8f, ey + e.Tilt + 1.5f, ex - w * 0.2f, ey + e.Down, ex + w * 0.6f, ey + e.Down * 0.7f));
        Stroke(c, lower, 0.9f, Ink.Mix(Line, Skin, 0.45f));
        if (e.Crease)
        {
            using var crease = Both(Line2(ex + w * 0.6f, ey - e.Up - 1.5f, ex - w * 0.1f, ey - e.Up - 3, ex - w * 0.9f, ey + e.Tilt - 2.5f));
            Stroke(c, crease, 0.9f);
        }
        // Women get the flick in ink; with ruler set anyone gets it, in scarlet, along with the
        // liner below.
        if (Female || ruler)
        {
            using var flick = Both(Line2(ex - w - 1, ey + e.Tilt - 0.5f, ex - w - 4, ey + e.Tilt - 3));
            Stroke(c, flick, 1.5f, ruler ? Scarlet : Line);
        }
        if (ruler)
        {
            using var liner = Both(Line2(ex - w * 0.4f, ey - e.Up - 0.5f, ex - w - 3, ey + e.Tilt - 2));
            Stroke(c, liner, 1.3f, Ink.Mix(Scarlet, Line, 0.3f));
        }
    }

    public void EyeColour(SKCanvas c, EyeShape e)
    {
        using var open = Opening(e);
        using var iris = Iris(e);
        // Clipping the iris to the opening lets the lids cut it off, where the full circle would
        // spill over the lid lines.
        using var shown = open.Op(iris, SKPathOp.Intersect);
        using var both = Both(shown);
        Fill(c, both, Ink.Iris);
        // The same formula as in Iris; the pupil and the glint are sized by it and would no longer
        // match if only one were changed.
        var r = Math.Min(e.W * 0.62f, (e.Up + e.Down) * 0.62f);
        var b = iris.Bounds;
        using var pupil = Both(Ellipse(b.MidX, b.MidY, r * 0.45f, r * 0.45f).Op(open, SKPathOp.Intersect));
        Fill(c, pupil, FromHsv(20, 0.5f, 0.14f));
        // The glint sits up and to the left in the left eye; mirrored, it falls on the outer side
        // of both eyes.
        using var glint = Both(Ellipse(b.MidX - r * 0.35f, b.MidY - r * 0.35f, 1.3f, 1.3f));
        Fill(c, glint, SKColor.Parse("#f4ecdc"));
    }

    // ---- brows ----

    public void Brow(SKCanvas c, BrowShape b)
    {
        float bx = X - EyeDx, by = BrowY;
        // ix is the inner end and ox the outer. Gap moves the inner end towards the nose: for an
        // adult, 0 leaves 10 units between the brows and 2 leaves 6.
        float ix = bx + 9 + b.Gap, ox = bx - 11 - b.Long;
        // The upper edge runs from the inner end to the outer and the lower edge runs back, so
        // joined they make one ring. Reversing either list would cross the shape over itself.
        var top = new[] { ix, by + b.Knit - b.Thick, bx + 1, by - b.Arch - b.Thick * 0.8f, ox + 4, by - b.Arch * 0.5f + b.Tail - b.Thick * 0.5f, ox, by + b.Tail };
        var bottom = new[] { ox + 4, by - b.Arch * 0.5f + b.Tail + 0.4f, bx + 1, by - b.Arch + b.Thick * 0.3f, ix, by + b.Knit + b.Thick * 0.5f };
        using var p = Smooth([.. top, .. bottom]);
        using var both = Both(p);
        Fill(c, both, SKColor.Parse("#3a2a22"));
    }

    // ---- mouths ----

    public void Mouth(SKCanvas c, MouthShape m)
    {
        // The lip strength is a mixing share: women get the full Lip colour, others 55 per cent of
        // it over skin.
        float y = MouthY, w = m.W, lip = Female ? 1 : 0.55f;
        var colour = Mix(Skin, Lip, lip);
        // The mouth is drawn whole, not mirrored, because Skew moves only the right side; a
        // positive value lowers that corner.
        using var upper = Smooth(X - w, y + m.Corner, X - w * 0.45f, y - m.Up - 1, X, y - m.Up + 0.6f, X + w * 0.45f, y - m.Up - 1 + m.Skew,
            X + w, y + m.Corner + m.Skew, X, y + m.Open * 0.3f);
        using var lower = Smooth(X - w * 0.9f, y + m.Corner + 0.5f, X, y + m.Open + 0.5f, X + w * 0.9f, y + m.Corner + m.Skew + 0.5f,
            X + w * 0.45f, y + m.Open + m.Down, X - w * 0.45f, y + m.Open + m.Down);
        Fill(c, lower, colour);
        Fill(c, upper, Shade(colour, 0.9f));
        // At 1.5 or less the mouth counts as closed, and Teeth has no effect. Above that the dark
        // inside goes over the lips, and the teeth over that.
        if (m.Open > 1.5f)
        {
            using var inside = Smooth(X - w * 0.75f, y + m.Corner * 0.7f, X, y - 0.5f, X + w * 0.75f, y + m.Corner * 0.7f + m.Skew, X, y + m.Open);
            Fill(c, inside, SKColor.Parse("#5a2420"));
            if (m.Teeth)
            {
                using var teeth = Smooth(X - w * 0.6f, y + 0.2f, X, y - 0.2f, X + w * 0.6f, y + 0.2f + m.Skew * 0.5f, X, y + m.Open * 0.45f);
                Fill(c, teeth, SKColor.Parse("#efe6d6"));
            }
        }
        // The parting line comes last so that it stays visible over the lips, the inside and the
        // teeth.
        using var line = Line2(X - w - 0.5f, y + m.Corner, X - w * 0.4f, y + m.Open * 0.2f, X, y + m.Open * 0.3f + 0.4f, X + w * 0.4f, y + m.Open * 0.2f + m.Skew * 0.6f, X + w + 0.5f, y + m.Corner + m.Skew);
        Stroke(c, line, 1.3f);
        if (m.Dimples)
        {
            using var d = Line2(X - w - 3, y + m.Corner - 2, X - w - 2, y + m.Corner + 1);
            using var dd = Both(d);
            Stroke(c, dd, 1f, Mix(Line, Skin, 0.4f));
        }
        if (m.Moustache > 0) Moustache(c, m.Moustache, w);
    }

    private void Moustache(SKCanvas c, int kind, float w)
    {
        var y = MouthY - 4;
        var hair = SKColor.Parse("#3a2a22");
        // Kind 1 is nearly level, dropping 4 at the tips; the other kinds droop by 10. Kind 3 adds
        // a tuft below the lip.
        using var left = kind == 1
            ? Smooth(X - 1, y - 1.5f, X - w * 0.6f, y - 1.8f, X - w - 4, y + 4, X - w * 0.6f, y + 0.5f, X - 1, y + 1)
            : Smooth(X - 1, y - 2, X - w * 0.7f, y - 2, X - w - 2, y + 10, X - w * 0.8f, y + 1, X - 1, y + 1);
        using var both = Both(left);
        Fill(c, both, hair);
        if (kind != 3) return;
        using var tuft = Smooth(X - 3, MouthY + 8, X + 3, MouthY + 8, X + 1, MouthY + 17, X - 1, MouthY + 17);
        Fill(c, tuft, hair);
    }
}

/// <summary>
/// W is half the eye's width; Up and Down are the lid distances from EyeY. The defaults apply only
/// through this constructor: a default EyeShape has Lid and the rest at zero.
/// </summary>
public readonly record struct EyeShape(float W, float Up, float Down, float Tilt, float Inner = 0.5f, float Lid = 2.2f, bool Crease = false, float Look = 0.5f);

/// <summary>
/// A positive Knit lowers the inner end, a positive Tail lowers the outer end, and Arch lifts the
/// middle.
/// </summary>
public readonly record struct BrowShape(float Arch, float Thick, float Tail, float Knit = 0, float Long = 0, float Gap = 0);

/// <summary>
/// W is half the mouth's width. A negative Corner raises both corners into a smile, and Moustache 0
/// means none.
/// </summary>
public readonly record struct MouthShape(float W, float Up, float Down, float Corner, float Open = 0, float Skew = 0, bool Teeth = false, bool Dimples = false, int Moustache = 0);
