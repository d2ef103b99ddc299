/*
 * Renders a fixed cast of people through the game's own face code and saves them as one image
 * grid; a second class draws a faint bust for an empty portrait. Write loads the face tables,
 * seeds the shared random source and opens the sprite bank, then makes, dresses and composes each
 * person and blends the pixels into the next cell. The tables and the random source are static
 * state on dns, so they are set up before the first face is made. Blank stands apart from that
 * path and needs just a canvas.
 */
using Dynasty.Engine.Platform;
using SkiaSharp;

namespace Dynasty.Art;

/// <summary>
/// A sheet of portraits dressed and drawn by the game's own compositor from the packaged sprites: babies,
/// children, adults and the old of both sexes, officials of several ranks, consorts, foreign rulers,
/// wedding and mourning. Not read by the game; it shows the art at a glance.
/// </summary>
public static class ContactSheet
{
    // sex, age, office, office level, title, costume override, nation, married-costume type (-1 none), rich
    private static readonly (int sex, int age, int job, int jobl, int pjob, int sp, int nation, int wife, bool rich)[] people =
    [
        (4, 2, 0, 0, 0, 0, 0, -1, false), (3, 1, 0, 0, 0, 0, 0, -1, false), (3, 8, 0, 0, 13, 0, 0, -1, false), (4, 10, 0, 0, 9, 0, 0, -1, false),
        (3, 12, 0, 0, 0, 0, 0, -1, true), (4, 7, 0, 0, 0, 0, 0, -1, false), (4, 30, 1, 0, 0, 0, 0, -1, false), (4, 62, 1, 0, 0, 0, 0, -1, false),
        (4, 19, 0, 0, 9, 0, 0, -1, false), (3, 26, 0, 0, 1, 0, 0, -1, false), (3, 24, 0, 0, 2, 0, 0, -1, false), (3, 22, 0, 0, 6, 0, 0, -1, false),
        (3, 50, 12, 2, 0, 0, 0, -1, false), (3, 38, 48, 2, 0, 0, 0, -1, false), (4, 44, 50, 4, 0, 0, 0, -1, false), (3, 58, 64, 4, 0, 0, 0, -1, false),
        (3, 33, 72, 6, 0, 0, 0, -1, false), (4, 29, 44, 8, 0, 0, 0, -1, false), (3, 40, 2000, 2, 0, 0, 0, -1, false), (3, 30, 143, 5, 0, 0, 0, -1, false),
        (3, 45, 0, 0, 80, 0, 8, -1, false), (4, 36, 0, 0, 84, 0, 8, -1, false), (3, 41, 0, 0, 90, 0, 9, -1, false), (4, 31, 0, 0, 94, 0, 9, -1, false),
        (3, 27, 0, 0, 0, 104, 0, -1, false), (4, 23, 0, 0, 0, 104, 0, -1, false), (3, 52, 0, 0, 0, 105, 0, -1, false), (4, 47, 0, 0, 0, 105, 0, -1, false),
        (3, 70, 0, 0, 0, 0, 0, -1, false), (4, 75, 0, 0, 0, 0, 0, -1, true), (3, 64, 0, 0, 17, 0, 0, -1, false), (4, 34, 0, 0, 0, 0, 0, 0, false),
        (3, 35, 0, 0, 0, 0, 0, 1, false), (4, 28, 0, 0, 0, 0, 0, -1, true), (3, 20, 10, 0, 0, 0, 0, -1, false), (3, 30, 9, 0, 0, 0, 0, -1, false),
        (4, 26, 8, 0, 0, 0, 0, -1, false), (3, 39, 0, 0, 110, 0, 11, -1, false), (3, 48, 0, 0, -1, 0, 0, -1, false), (4, 21, 0, 0, 12, 0, 0, -1, false),
    ];

    public static void Write(string repo, string path)
    {
        dns.facetables();
        // The fixed seed starts dns.rnd at the same point on each run, so sheets from two runs can
        // be compared.
        dns.rnd = new SeededRandom(20261227);
        var bank = SpriteBank.of(new FolderResources(Path.Combine(repo, "assets")));
        const int cell = 200, cols = 8;
        // Rounds up so that a part-filled last row still gets space: 40 people in 8 columns give
        // 47 / 8 = 5 rows, and a 41st would give 6.
        var rows = (people.Length + cols - 1) / cols;
        using var sheet = new SKBitmap(new SKImageInfo(cols * cell, rows * cell, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using (var canvas = new SKCanvas(sheet)) canvas.Clear(Ink.Paper2);
        for (var i = 0; i < people.Length; i++)
        {
            var (sex, age, job, jobl, pjob, sp, nation, wife, rich) = people[i];
            var p = new person { sp = sp };
            (p.ni[3], p.ni[4], p.ni[7], p.ni[16], p.ni[17], p.ni[18]) = (i + 1, age, sex, jobl, job, pjob);
            // The person's place in the list feeds the face number, so a new entry put anywhere
            // but the end renumbers those after it.
            var face = dns.creatface(i + 1, sex, nation);
            // A wife value of -1 leaves both marriage tests false; 0 turns on the first and 1 the
            // second, never both.
            var facts = new FaceFacts(dns.getjobl, () => wife == 0, () => wife == 1, () => rich);
            var picture = FaceCompose.render(FaceDress.dress(face, p, facts, bank.has), bank);
            int ox = i % cols * cell + 4, oy = i / cols * cell + 4;
            for (var y = 0; y < picture.Height; y++)
                for (var x = 0; x < picture.Width; x++)
                {
                    var o = (y * picture.Width + x) * 4;
                    var a = picture.Rgba[o + 3] / 255f;
                    if (a == 0) continue;
                    var under = sheet.GetPixel(ox + x, oy + y);
                    // Mixes unpremultiplied colour over what the sheet already holds and drops the
                    // fraction: at alpha 128, a is about 0.502, so 200 over 100 gives 150.
                    byte Blend(byte top, byte low) => (byte)(top * a + low * (1 - a));
                    sheet.SetPixel(ox + x, oy + y, new SKColor(Blend(picture.Rgba[o], under.Red), Blend(picture.Rgba[o + 1], under.Green), Blend(picture.Rgba[o + 2], under.Blue)));
                }
        }
        Atlas.Save(sheet, path);
    }
}

/// <summary>The empty portrait before a face arrives: a faint ink bust on nothing.</summary>
public static class Blank
{
    public static void Draw(SKCanvas c)
    {
        var h = new Head(false, false);
        using var head = h.Face(26, 12);
        using var shoulders = h.Shoulders();
        // Alpha 40 of 255 is about 16 percent ink.
        var faint = Ink.Line.WithAlpha(40);
        Ink.Fill(c, shoulders, faint);
        Ink.Fill(c, head, faint);
    }
}
