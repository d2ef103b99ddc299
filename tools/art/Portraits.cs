/*
 * Turns a sprite name and an atlas number into drawing calls. The atlas number gives age and sex,
 * the name splits into a part, a number and a layer suffix, and Draw sends the part to Head, Hats,
 * Hair, Robes, Costumes or a private method here. For hats and robes it first asks Sprites which
 * layers exist, so that a tinted layer and its plain companion divide the work. Old-age marks, the
 * eye patch and the baby are drawn here directly, and Icon stands apart from the naming scheme.
 */
using System.Text.RegularExpressions;
using SkiaSharp;
using static Dynasty.Art.Ink;

namespace Dynasty.Art;

/// <summary>Draws one portrait sprite by its name in an atlas ("c3_eye5", "c4_acch20_c", "c1_babybody").</summary>
public static partial class Portraits
{
    /// <summary>
    /// The part is matched lazily, but the end anchor makes it grow until number and suffix fit:
    /// "acch20_u_c" gives acch, 20 and _u_c. Names arrive without the atlas prefix; "c4_acch20_c"
    /// would not match.
    /// </summary>
    [GeneratedRegex(@"^(?<part>[a-z]+?)(?<n>-?\d+)?(?<form>_u_c|_b_c|_u|_b|_c)?$")]
    private static partial Regex NamePattern();

    public static void Draw(SKCanvas c, int atlas, string name)
    {
        // Atlases up to 2 are children and even ones female, so 1 is a boy, 2 a girl, 3 a man and
        // 4 a woman.
        var child = atlas <= 2;
        var female = atlas % 2 == 0;
        var h = new Head(female, child);
        var m = NamePattern().Match(name);
        if (!m.Success) throw new ArgumentException("no drawing for " + name);
        var part = m.Groups["part"].Value;
        // A name without a number counts as 0, so "ear" and "ear0" draw the same.
        var n = m.Groups["n"].Success ? int.Parse(m.Groups["n"].Value) : 0;
        var form = m.Groups["form"].Value;
        // Babies leave before the switch, since their parts reuse names such as body and cloth:
        // "babybody" is passed on as "body".
        if (part.StartsWith("baby")) { Baby(c, female, part[4..], n); return; }
        switch (part)
        {
            case "body":
                if (child) new Head(female, true).Body(c, 24, 12, 0, 1);
                else
                {
                    // For adults n indexes the table for their sex directly, here and for brows
                    // and mouths, so a sprite name must not go beyond the table. Children have a
                    // single shape and ignore n.
                    var b = (female ? Features.FemaleBodies : Features.MaleBodies)[n];
                    h.Body(c, b.jaw, b.chin, b.drop, b.nose);
                }
                return;
            case "ear": h.Ear(c, n == 1); return;
            case "brow": h.Brow(c, child ? Features.ChildBrow : (female ? Features.FemaleBrows : Features.MaleBrows)[n]); return;
            case "eye": h.Eye(c, Eye(child, female, n), false); return;
            case "eyee": h.Eye(c, Eye(child, female, n), true); return;
            case "eyeb": h.EyeColour(c, Eye(child, female, n)); return;
            case "mou": h.Mouth(c, child ? Features.ChildMouth : (female ? Features.FemaleMouths : Features.MaleMouths)[n]); return;
            case "bhair":
                // A child with a negative number falls through to Hair.Back, which is also told
                // that the number was negative.
                if (child && n >= 0) Hair.ChildBack(c, h, female);
                else Hair.Back(c, h, n, n < 0);
                return;
            case "fhair":
                if (child) Hair.ChildFront(c, h, female);
                else Hair.Front(c, h, n);
                return;
            case "olde": OldEyes(c, h, n); return;
            case "oldm": OldMouth(c, h, n); return;
            case "accf": EyePatch(c, h, n == 1); return;
            case "acce": Costumes.Ornament(c, h, n); return;
            case "acch":
                Hat(c, h, atlas, n, form);
                return;
            case "cloth":
                var robe = Costumes.Robe(n, female, child);
                // When both layers exist, the tinted one draws the outer part and the plain one
                // the under part. If either is missing, the one that is left draws the whole robe.
                var both = Sprites.Has(atlas, $"cloth{n}_c") && Sprites.Has(atlas, $"cloth{n}");
                if (form == "_c") Robes.Draw(c, h, robe, both ? RobePart.Outer : RobePart.Whole, Tinted);
                else Robes.Draw(c, h, robe, both ? RobePart.Under : RobePart.Whole, null);
                return;
        }
        // Reached when the name has the right form but its part has no case above.
        throw new ArgumentException("no drawing for " + name);
    }

    // A hat layer beside its tinted companion draws the ornaments, the companion the body; alone, either draws the whole hat.
    private static void Hat(SKCanvas c, Head h, int atlas, int key, string form)
    {
        var style = Costumes.Hat(key, h.Female);
        var tinted = form.EndsWith("_c");
        // Cuts off the "_c" to get the layer's place: "_u_c" becomes "_u", "_b_c" becomes "_b" and
        // "_c" becomes empty.
        var place = tinted ? form[..^2] : form;
        SKColor? tint = tinted ? (style.Dark ? TintedDark : Tinted) : null;
        if (place == "_b")
        {
            Hats.Draw(c, h, style, HatPart.Back, tint);
            return;
        }
        // The companion is looked up at the same place, so "acch20_u" pairs with "acch20_u_c" and
        // not with "acch20_c".
        var pair = Sprites.Has(atlas, $"acch{key}{place}") && Sprites.Has(atlas, $"acch{key}{place}_c");
        // With a pair, one of these two lines runs; alone, both do, body first so that the
        // ornaments lie on top.
        if (tinted || !pair) Hats.Draw(c, h, style, HatPart.Body, tint);
        if (!tinted || !pair) Hats.Draw(c, h, style, HatPart.Ornament, tint);
    }

    private static EyeShape Eye(bool child, bool female, int n) =>
        child ? Features.ChildEye : (female ? Features.FemaleEyes : Features.MaleEyes)[n];

    private static readonly SKColor Grey = SKColor.Parse("#b9b2a6");
    /// <summary>
    /// Two thirds opaque, so the wrinkles take on some of the skin beneath them.
    /// </summary>
    private static readonly SKColor Crease = SKColor.Parse("#6a4a3a").WithAlpha(170);

    /// <summary>Lines at the eyes and greyed temples; the second form adds bags under the eyes.</summary>
    private static void OldEyes(SKCanvas c, Head h, int n)
    {
        float x = Head.X - h.EyeDx, y = h.EyeY;
        using var feet = Both(Line2(x - 12, y - 2, x - 16, y - 4));
        using var feet2 = Both(Line2(x - 12, y + 1, x - 16, y + 3));
        Stroke(c, feet, 1f, Crease);
        Stroke(c, feet2, 1f, Crease);
        using var under = Both(Line2(x - 6, y + 6, x, y + 7.5f, x + 6, y + 6));
        Stroke(c, under, n == 1 ? 1.2f : 0.9f, Crease);
        if (n == 1)
        {
            using var bag = Both(Line2(x - 5, y + 9, x, y + 10.5f, x + 5, y + 9));
            Stroke(c, bag, 0.9f, Crease);
        }
        using var forehead = Line2(Head.X - 10, h.BrowY - 9, Head.X, h.BrowY - 10, Head.X + 10, h.BrowY - 9);
        Stroke(c, forehead, 0.9f, Crease);
        // greying at the temples: light strands over the hair beside the ears
        using var strands = new SKPath();
        // The four strands start 3 lower and end 1 higher each time, while moving 1.6 inwards. For
        // a man the first runs from (62, 62) to (63, 91), just above eye level.
        for (var i = 0; i < 4; i++)
        {
            var sx = Head.X - h.Cheek - 3 + i * 1.6f;
            strands.MoveTo(sx, h.Top + 18 + i * 3);
            strands.QuadTo(sx - 2, (h.Top + y) / 2 + 6, sx + 1, y - 2 - i);
        }
        using var both = Both(strands);
        Stroke(c, both, 1.1f, Grey.WithAlpha(210));
    }

    /// <summary>Folds beside the mouth; men's forms add a grey beard of one cut or another.</summary>
    private static void OldMouth(SKCanvas c, Head h, int n)
    {
        float x = Head.X, y = h.MouthY;
        using var folds = Both(Line2(x - 10, y - 12, x - 14, y - 2, x - 12, y + 5));
        Stroke(c, folds, 1.1f, Crease);
        // Form 0 has only the folds; the other numbers go on to a moustache.
        if (n == 0) return;
        var beard = Grey;
        // The moustache's reach varies with the number: n % 3 * 2 adds 2 for form 1, 4 for form 2
        // and nothing for form 3.
        using var moustache = Both(Smooth(x - 1, y - 5, x - 9, y - 5, x - 14 - n % 3 * 2, y + 4, x - 8, y - 1, x - 1, y - 2));
        Region(c, moustache, beard, 1f);
        // Beard length by form, with 34 for numbers not listed. Form 1 has length 0 and stops at
        // the moustache.
        var len = n switch { 1 => 0, 2 => 10, 3 => 16, 4 => 8, 5 => 22, 20 => 28, 21 => 18, _ => 34 };
        if (len == 0) return;
        // Half the beard's width. Form 5 is 28 wide and 22 long, so on an adult it runs from 122
        // to 144.
        var wide = n is 5 or 20 ? 14 : 7;
        using var chin = Smooth(x - wide, y + 5, x, y + 3, x + wide, y + 5, x + wide * 0.6f, y + 5 + len * 0.7f, x, y + 5 + len, x - wide * 0.6f, y + 5 + len * 0.7f);
        Region(c, chin, beard, 1.2f);
        using var strands = Line2(x - 2, y + 8, x - 1, y + len);
        Stroke(c, strands, 0.8f, Shade(beard, 0.7f));
    }

    private static void EyePatch(SKCanvas c, Head h, bool bald)
    {
        float x = Head.X - h.EyeDx, y = h.EyeY;
        // The band slants from below the left temple up to the right side. Without hair it ends 10
        // higher. Neither band nor patch is mirrored, so only the eye on the left is covered.
        using var band = Line2(Head.X - h.Cheek - 2, y - 6, x, y - 2, Head.X + h.Cheek + 2, h.Top + (bald ? 14 : 24));
        Stroke(c, band, 2.4f, Line);
        using var patch = Smooth(x - 10, y - 4, x + 9, y - 5, x + 8, y + 6, x, y + 9, x - 9, y + 5);
        Region(c, patch, SKColor.Parse("#3a2e28"), 1.4f);
    }

    private static void Baby(SKCanvas c, bool girl, string part, int n)
    {
        // Babies do not use Head's measures: everything is set out from this centre, with a half
        // width of about 38.
        float x = Head.X, y = 96;
        switch (part)
        {
            case "body":
                using (var head = Smooth(x, y - 40, x + 34, y - 26, x + 38, y + 4, x + 28, y + 30, x, y + 38, x - 28, y + 30, x - 38, y + 4, x - 34, y - 26))
                {
                    Region(c, head, Skin);
                    using var blush = Both(Ellipse(x - 20, y + 12, 7, 4.5f));
                    SoftShade(c, head, blush, Mix(Skin, Lip, 0.45f), 3);
                }
                using (var eyes = Both(Line2(x - 20, y, x - 14, y + 3, x - 8, y)))
                    Stroke(c, eyes, 1.8f);
                using (var nose = Line2(x - 2, y + 12, x, y + 13, x + 2, y + 12)) Stroke(c, nose, 1.2f);
                using (var mouth = Smooth(x - 4, y + 20, x + 4, y + 20, x, y + 24)) Region(c, mouth, Mix(Skin, Lip, 0.8f), 1.2f);
                return;
            case "ear":
                using (var ear = Both(Ellipse(x - 38, y + 4, 5, 8))) Region(c, ear, Skin, 1.5f);
                if (n == 1)
                {
                    using var hoop = Both(Ellipse(x - 38, y + 15, 2.5f, 3));
                    Stroke(c, hoop, 1.8f, Gold);
                }
                return;
            case "hair":
                using (var curl = Smooth(x - 10, y - 36, x, y - 46, x + 10, y - 38, x + 4, y - 28, x - 2, y - 34))
                    Region(c, curl, Ink.Hair, 1.4f);
                return;
            case "cloth":
                // The wrap runs to 204, past the lower edge of the canvas, so that its bottom
                // outline does not show.
                using (var wrap = Smooth(x - 30, y + 28, x, y + 44, x + 30, y + 28, x + 62, 160, x + 66, 204, x - 66, 204, x - 62, 160))
                {
                    Region(c, wrap, girl ? SKColor.Parse("#d89a9a") : SKColor.Parse("#e0c48a"));
                    using var fold = Line2(x - 40, 170, x, 156, x + 44, 178);
                    Stroke(c, fold, 1.4f);
                    using var knot = Both(Line2(x - 50, 188, x, 176));
                    Stroke(c, knot, 3, Scarlet);
                }
                return;
            case "acch":
                // The hood is a full ellipse, larger than the baby's head and with no opening, so
                // the face shows only if its layer is drawn after this one.
                using (var hood = Ellipse(x, y - 4, 52, 56)) Region(c, hood, girl ? SKColor.Parse("#c98484") : SKColor.Parse("#c8a86a"));
                // the blossom is a girl's mark, as on the grown women's hair: a swaddled son wears a plain hood
                if (girl) Hats.Blossom(c, x + 36, y - 40, 9, Paper);
                return;
        }
        throw new ArgumentException("no baby drawing " + part);
    }

    /// <summary>The sex mark in the corner: a plum blossom for women, a round seal for men.</summary>
    public static void Icon(SKCanvas c, int sex)
    {
        // Only 4 gives the blossom; any other value gets the seal. Both are centred at 176, and
        // the blossom's radius of 13 leaves 3 units to the canvas edge.
        if (sex == 4)
        {
            Hats.Blossom(c, 176, 176, 13, SKColor.Parse("#b4443a"));
            return;
        }
        using var seal = Ellipse(176, 176, 10, 10);
        Region(c, seal, Blue, 1.6f);
        using var ring = Ellipse(176, 176, 5, 5);
        Stroke(c, ring, 1.4f, Paper2);
    }
}
