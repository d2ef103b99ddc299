/*
 * Turns drawing callbacks into PNG files. Write draws each sprite on its own square canvas, finds
 * its covered box, places the boxes in rows on one sheet and saves the sheet with a JSON index;
 * Single draws one picture at a given size without cutting it. Both save through Save, which
 * overwrites an existing file but needs its folder to exist.
 */
using System.Text;
using SkiaSharp;

namespace Dynasty.Art;

/// <summary>Packs sprites drawn on the 192 × 192 portrait canvas, each cut to what it covers, into one sheet and its index.</summary>
public static class Atlas
{
    public const int Size = 192;
    private const int SheetWidth = 2048;

    /// <summary>
    /// Names must be unique, as they key the placements, and must need no JSON escaping, as they
    /// are written as they stand.
    /// </summary>
    public static void Write(string basePath, IEnumerable<(string name, Action<SKCanvas> draw)> sprites)
    {
        var cut = new List<(string name, SKBitmap bmp, SKRectI box)>();
        foreach (var (name, draw) in sprites.OrderBy(s => s.name, StringComparer.Ordinal))
        {
            var bmp = new SKBitmap(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul));
            using (var canvas = new SKCanvas(bmp))
            {
                canvas.Clear(SKColors.Transparent);
                draw(canvas);
            }
            cut.Add((name, bmp, Box(bmp)));
        }
        var placed = new Dictionary<string, int[]>();
        int x = 0, y = 0, row = 0;
        // Tallest first, so the first sprite of a row sets its height and the later ones fit under
        // it. The name breaks ties and keeps the sheet the same from run to run.
        foreach (var (name, _, box) in cut.OrderByDescending(c => c.box.Height).ThenBy(c => c.name, StringComparer.Ordinal))
        {
            // Starts a new row when the box would cross the sheet's edge: at x = 1900 a box 150
            // wide would end at 2050, past 2048. The extra 1 keeps a clear pixel between
            // neighbours.
            if (x + box.Width > SheetWidth) (x, y, row) = (0, y + row + 1, 0);
            // Place on the sheet, size, then the offset on the drawing canvas, which a reader
            // needs to put the cut sprite back where it was drawn.
            placed[name] = [x, y, box.Width, box.Height, box.Left, box.Top];
            x += box.Width + 1;
            row = Math.Max(row, box.Height);
        }
        var height = y + row + 1;
        using var sheet = new SKBitmap(new SKImageInfo(SheetWidth, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        sheet.Erase(SKColors.Transparent);
        foreach (var (name, bmp, box) in cut)
        {
            var p = placed[name];
            for (var r = 0; r < box.Height; r++)
                for (var col = 0; col < box.Width; col++)
                    sheet.SetPixel(p[0] + col, p[1] + r, bmp.GetPixel(box.Left + col, box.Top + r));
            bmp.Dispose();
        }
        Save(sheet, basePath + ".png");
        var json = new StringBuilder("{\"size\":[192,192],\"sprites\":{");
        json.AppendJoin(",", placed.OrderBy(p => p.Key, StringComparer.Ordinal).Select(p => $"\n\"{p.Key}\":[{string.Join(",", p.Value)}]"));
        json.Append("\n}}\n");
        File.WriteAllText(basePath + ".json", json.ToString());
    }

    public static void Single(string path, int width, int height, Action<SKCanvas> draw)
    {
        using var bmp = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using (var canvas = new SKCanvas(bmp))
        {
            canvas.Clear(SKColors.Transparent);
            draw(canvas);
        }
        Save(bmp, path);
    }

    public static void Save(SKBitmap bmp, string path)
    {
        using var data = bmp.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    // what a sprite covers; an empty one keeps a single pixel
    private static SKRectI Box(SKBitmap bmp)
    {
        // The bounds start inside out, so the first covered pixel sets all four, and r stays at -1
        // if there is none. Right and bottom are exclusive: columns 10 to 19 give a box from 10 to
        // 20, 10 wide.
        int l = Size, t = Size, r = -1, b = -1;
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
            {
                if (bmp.GetPixel(x, y).Alpha == 0) continue;
                (l, t, r, b) = (Math.Min(l, x), Math.Min(t, y), Math.Max(r, x), Math.Max(b, y));
            }
        return r < 0 ? new SKRectI(0, 0, 1, 1) : new SKRectI(l, t, r + 1, b + 1);
    }
}
