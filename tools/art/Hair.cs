/*
 * Draws hair in two layers around a head: Back and ChildBack make what lies behind the face, Front
 * and ChildFront what falls over the brow, so a caller draws the face between them. For adults a
 * variant number v picks the style through remainders, which lets length, buns, parting and locks
 * vary apart from one another. Shapes are measured from the head's top, cheek and eye line, and
 * nearly all pass through Mass, which gives them the same colour and sheen. The class keeps no
 * state beyond two shades of the base colour.
 */
using SkiaSharp;
using static Dynasty.Art.Ink;

namespace Dynasty.Art;

/// <summary>Back hair (behind the head) and front hair (over the brow), drawn in the hair base the material tints.</summary>
public static class Hair
{
    /// <summary>
    /// The Ink prefix is needed, since plain Hair means this class here.
    /// </summary>
    private static readonly SKColor Sheen = Shade(Ink.Hair, 1.9f);
    private static readonly SKColor Strand = Shade(Ink.Hair, 0.55f);

    /// <summary>
    /// The sheen is centred on the head, not on the shape passed in: it spans Head.X - 26 to Head.X
    /// + 14, and highY sets just its height.
    /// </summary>
    private static void Mass(SKCanvas c, SKPath p, float highY)
    {
        Region(c, p, Ink.Hair);
        using var sheen = Ellipse(Head.X - 6, highY, 20, 5);
        SoftShade(c, p, sheen, Sheen, 4);
    }

    /// <summary>The skull's hair, a bun or two, long hair down the back: by variant.</summary>
    public static void Back(SKCanvas c, Head h, int v, bool tight = false)
    {
        float x = Head.X, top = h.Top;
        if (tight)
        {
            // Close-fitting hair is 2 units narrower at each side and 3 shorter above and below
            // than the normal skull, and the early return skips long hair and buns.
            using var cap = Ellipse(x, top + 22, h.Cheek + 3, 24);
            Mass(c, cap, top + 8);
            return;
        }
        var female = h.Female;
        var longhair = female ? v % 3 != 1 : v is 3 or 8 or 12 or 15;
        if (longhair)
        {
            // The lower end is a canvas position, not an offset from the head. A woman with v = 6
            // has long hair (6 % 3 = 0) ending near 170, with a spread of 47.
            var fall = female ? 150 + v % 4 * 10 : 140 + v % 3 * 12;
            var spread = female ? 44 + v % 5 * 3 : 40;
            using var back = Smooth(x - h.Cheek - 4, top + 14, x, top - 4, x + h.Cheek + 4, top + 14, x + spread, fall - 30, x + spread - 6, fall, x, fall + 6, x - spread + 6, fall, x - spread, fall - 30);
            Mass(c, back, top + 4);
            using var lines = new SKPath();
            for (var i = -2; i <= 2; i++)
            {
                lines.MoveTo(x + i * 12, top + 30);
                lines.QuadTo(x + i * 16, fall - 40, x + i * 14, fall - 8);
            }
            Stroke(c, lines, 0.9f, Strand);
        }
        // Comes after the long hair so that the skull covers its upper edge; the buns then go over
        // both.
        using var skull = Ellipse(x, top + 22, h.Cheek + 5, 27);
        Mass(c, skull, top + 6);
        foreach (var (bx, by, rx, ry) in Buns(h, v)) Bun(c, bx, by, rx, ry);
    }

    private static IEnumerable<(float x, float y, float rx, float ry)> Buns(Head h, int v)
    {
        float x = Head.X, t = h.Top;
        if (!h.Female)
        {
            // Two of the four long-haired male variants wear it loose; 8 and 15 keep a topknot as
            // well.
            if (v is 3 or 12) yield break;
            var size = 9 + v % 4 * 2;
            // For v = 5 the knot is 11 wide in radius at t - 8, and the next line stacks a smaller
            // one at t - 18.
            yield return (x + (v % 5 == 2 ? 6 : 0), t - 4 - v % 3 * 2, size, size * 0.8f);
            if (v is 5 or 11) yield return (x, t - 14 - v % 3 * 2, size * 0.6f, size * 0.5f);
            yield break;
        }
        switch (v % 6)
        {
            case 0: yield return (x, t - 6, 16, 11); break;
            case 1: yield return (x, t - 14, 20, 18); yield return (x, t - 30, 12, 10); break;
            case 2: yield return (x - 22, t, 12, 12); yield return (x + 22, t, 12, 12); break;
            case 3: yield return (x + 10, t - 12, 26, 14); break;
            case 4: yield return (x - 14, t - 12, 13, 15); yield return (x + 14, t - 12, 13, 15); break;
            default: yield return (x - 30, t + 8, 13, 15); yield return (x, t - 8, 14, 10); break;
        }
        // From 12 on the six styles repeat, and this low, flat roll sets them apart from the first
        // round.
        if (v >= 12) yield return (x, t - 2, 20, 8);
    }

    private static void Bun(SKCanvas c, float x, float y, float rx, float ry)
    {
        using var bun = Ellipse(x, y, rx, ry);
        Mass(c, bun, y - ry * 0.4f);
        using var coil = Line2(x - rx * 0.6f, y + ry * 0.2f, x, y - ry * 0.5f, x + rx * 0.6f, y + ry * 0.1f);
        Stroke(c, coil, 1f, Strand);
    }

    /// <summary>The hairline over the brow: its parting, how low it comes, locks beside the face, a fringe.</summary>
    public static void Front(SKCanvas c, Head h, int v)
    {
        float x = Head.X, t = h.Top, w = h.Cheek;
        var part = (v % 5) switch { 0 => 0f, 1 => -9f, 2 => 9f, 3 => 0f, _ => -4f };
        var line = t + 15 + v % 4 * 2;
        // Larger y is lower, so women's side hair ends 4 to 16 units below the eye line and men's
        // 2 to 8 above it.
        var side = h.Female ? h.EyeY + 4 + v % 3 * 6 : h.EyeY - 8 + v % 3 * 3;
        var peak = v % 5 == 3;
        // One closed outline: over the skull from left to right, then back along the hairline. The
        // middle point normally lies 3 units above its neighbours, opening a parting; with a peak
        // it dips 4 below them. For v = 8 that is t + 20 against t + 16.
        using var p = Smooth(
            x - w - 4, side, x - w - 5, t + 16, x - w * 0.6f, t - 2, x, t - 5, x + w * 0.6f, t - 2, x + w + 5, t + 16, x + w + 4, side,
            x + w - 2, side - 6, x + w - 6, line + 8, x + part + 10, line + 1, x + part, line + (peak ? 7 : 0) - 2,
            x + part - 10, line + 1, x - w + 6, line + 8, x - w + 2, side - 6);
        Mass(c, p, t + 6);
        using var parting = Line2(x + part, line + (peak ? 5 : -1), x + part * 0.6f, t + 2, x + part * 0.3f, t - 4);
        Stroke(c, parting, 1f, Strand);
        using var flow = new SKPath();
        for (var i = 1; i <= 3; i++)
        {
            flow.MoveTo(x + part - 4 - i * 7, line - 1 + i);
            flow.QuadTo(x - w * 0.5f - i * 3, t + 6, x - w + i, side - 10);
            flow.MoveTo(x + part + 4 + i * 7, line - 1 + i);
            flow.QuadTo(x + w * 0.5f + i * 3, t + 6, x + w - i, side - 10);
        }
        Stroke(c, flow, 0.8f, Strand);
        // Variants 4 and 11 get a fringe, as does everything from 16 up. It is drawn after the
        // strands, so it covers them.
        if (v % 7 == 4 || v >= 16) Fringe(c, h, line, v);
        if (v % 4 == 2 || (h.Female && v % 3 == 0)) Locks(c, h, side, v);
    }

    private static void Fringe(SKCanvas c, Head h, float line, int v)
    {
        float x = Head.X, y = line + 6 + v % 3 * 2, w = h.Cheek - 6;
        using var p = Smooth(x - w, line - 8, x + w, line - 8, x + w + 1, y - 2, x + w * 0.5f, y + 1, x, y - 1, x - w * 0.5f, y + 1, x - w - 1, y - 2);
        Mass(c, p, line - 2);
    }

    /// <summary>
    /// Starts 14 units above the side hair's end, so the lock overlaps it and leaves no gap.
    /// </summary>
    private static void Locks(SKCanvas c, Head h, float side, int v)
    {
        float x = Head.X - h.Cheek - 2, len = h.Female ? 40 + v % 3 * 8 : 22;
        using var lk = Smooth(x - 3, side - 14, x + 4, side - 12, x + 3, side + len * 0.6f, x - 1, side + len, x - 5, side + len * 0.5f);
        using var both = Both(lk);
        Mass(c, both, side);
    }

    /// <summary>Children: a boy's tufts over a shaved crown, a girl's paired buns.</summary>
    public static void ChildFront(SKCanvas c, Head h, bool girl)
    {
        // Children have no variant number; head and sex alone decide the shape.
        float x = Head.X, t = h.Top, w = h.Cheek;
        if (girl)
        {
            using var p = Smooth(x - w - 3, h.EyeY, x - w - 4, t + 14, x, t - 4, x + w + 4, t + 14, x + w + 3, h.EyeY, x + w - 4, t + 22, x, t + 20, x - w + 4, t + 22);
            Mass(c, p, t + 4);
            using var fringe = Smooth(x - w + 4, t + 12, x + w - 4, t + 12, x + w - 6, t + 26, x, t + 24, x - w + 6, t + 26);
            Mass(c, fringe, t + 16);
            return;
        }
        using var tuft = Smooth(x - 8, t + 6, x, t - 2, x + 8, t + 6, x + 5, t + 20, x, t + 24, x - 5, t + 20);
        Mass(c, tuft, t + 6);
    }

    public static void ChildBack(SKCanvas c, Head h, bool girl)
    {
        float x = Head.X, t = h.Top;
        using var skull = Ellipse(x, t + 24, h.Cheek + 4, 28);
        if (girl)
        {
            Mass(c, skull, t + 8);
            Bun(c, x - 26, t + 2, 12, 12);
            Bun(c, x + 26, t + 2, 12, 12);
            // Stroked after the buns so the ribbons stay visible where they cross them.
            using var ribbons = Both(Line2(x - 30, t + 10, x - 36, t + 34, x - 32, t + 46));
            Stroke(c, ribbons, 2.4f, Scarlet);
            return;
        }
        // a shaved crown: only a thin shadow of hair, tufts at the sides
        Fill(c, skull, Ink.Hair.WithAlpha(60));
        // Side tufts use Mass at full strength, so they stand out from the crown's tint of about
        // 24 percent.
        foreach (var s in new[] { -1, 1 })
        {
            using var tuft = Ellipse(x + s * 24, t + 4, 9, 10);
            Mass(c, tuft, t);
        }
    }
}
