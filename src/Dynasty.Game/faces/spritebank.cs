using System.Text.Json;
using Dynasty.Engine.Platform;
using StbImageSharp;

namespace Dynasty;

/// <summary>
/// One sprite's pixels: a cropped block of RGBA bytes placed at (x, y) on a full canvas of
/// <see cref="width"/> × <see cref="height"/>, the rest of the canvas see-through.
/// </summary>
public sealed record FaceSprite(int width, int height, int x, int y, int w, int h, byte[] rgba)
{
    /// <summary>The sprite on its whole canvas.</summary>
    public byte[] canvas()
    {
        var full = new byte[width * height * 4];
        for (var row = 0; row < h; row++)
            Buffer.BlockCopy(rgba, row * w * 4, full, ((y + row) * width + x) * 4, w * 4);
        return full;
    }
}

/// <summary>
/// Sprites by path, decoded once: a PNG of its own ("body/faceico3"), or a sprite of a packed atlas
/// ("body/c3/c3_eye5" from the atlas "body/c3": its PNG and an index of where each sprite sits).
/// Whether a sprite is there is read from the index alone: the face check of every birth asks it of
/// sprites that are never drawn, and a decoded sheet is megabytes the rules then kept for nothing.
/// </summary>
public sealed class SpriteBank(IResources resources)
{
    private readonly Dictionary<string, FaceSprite?> sprites = new();
    private readonly Dictionary<string, atlas?> atlases = new();
    private readonly Dictionary<string, bool> known = new();

    private static readonly Dictionary<object, SpriteBank> banks = new();

    /// <summary>The one bank of a resource folder (two readers of the same folder share it).</summary>
    public static SpriteBank of(IResources resources)
    {
        object key = resources is FolderResources folder ? Path.GetFullPath(folder.Root) : resources;
        lock (banks)
        {
            if (!banks.TryGetValue(key, out var bank)) banks[key] = bank = new SpriteBank(resources);
            return bank;
        }
    }

    public bool has(string path)
    {
        lock (sprites)
        {
            if (sprites.TryGetValue(path, out var s)) return s != null;
            if (!known.TryGetValue(path, out var there)) known[path] = there = findable(path);
            return there;
        }
    }

    /// <summary>Whether the atlas at a path ("body/c3") can be loaded.</summary>
    public bool hasatlas(string path)
    {
        lock (sprites) return load(path) != null;
    }

    public FaceSprite? get(string path)
    {
        lock (sprites)
        {
            if (sprites.TryGetValue(path, out var s)) return s;
            return sprites[path] = find(path);
        }
    }

    private FaceSprite? find(string path)
    {
        if (resources.LoadBytes(path) is { } bytes)
        {
            var img = decode(bytes);
            return new FaceSprite(img.Width, img.Height, 0, 0, img.Width, img.Height, img.Data);
        }
        var cut = path.LastIndexOf('/');
        if (cut <= 0) return null;
        return load(path[..cut])?.cut(path[(cut + 1)..]);
    }

    // what find would give something for, without decoding or cutting
    private bool findable(string path)
    {
        if (resources.LoadBytes(path) != null) return true;
        var cut = path.LastIndexOf('/');
        return cut > 0 && load(path[..cut]) is { } a && a.holds(path[(cut + 1)..]);
    }

    // the index at once, the sheet when a sprite is first cut from it
    private atlas? load(string path)
    {
        if (atlases.TryGetValue(path, out var a)) return a;
        var index = resources.LoadText("sprites/" + path);
        var png = index == null ? null : resources.LoadBytes(path);
        return atlases[path] = png == null ? null : new atlas(png, index!);
    }

    private static ImageResult decode(byte[] png) => ImageResult.FromMemory(png, ColorComponents.RedGreenBlueAlpha);

    /// <summary>A packed sheet and its index: {"size":[192,192],"sprites":{"c3_eye5":[x,y,w,h,ox,oy],…}}.</summary>
    private sealed class atlas
    {
        // the file as read, a fraction of the decoded sheet's size, until the first cut decodes it
        private byte[]? png;
        private ImageResult? sheet;
        private readonly int width, height;
        private readonly Dictionary<string, int[]> places = new();

        public atlas(byte[] png, string index)
        {
            this.png = png;
            using var doc = JsonDocument.Parse(index);
            var size = doc.RootElement.GetProperty("size");
            (width, height) = (size[0].GetInt32(), size[1].GetInt32());
            foreach (var e in doc.RootElement.GetProperty("sprites").EnumerateObject())
                places[e.Name] = e.Value.EnumerateArray().Select(v => v.GetInt32()).ToArray();
        }

        public bool holds(string name) => places.ContainsKey(name);

        public FaceSprite? cut(string name)
        {
            if (!places.TryGetValue(name, out var p)) return null;
            if (sheet == null)
            {
                sheet = decode(png!);
                png = null;
            }
            var (x, y, w, h) = (p[0], p[1], p[2], p[3]);
            var rgba = new byte[w * h * 4];
            for (var row = 0; row < h; row++)
                Buffer.BlockCopy(sheet.Data, ((y + row) * sheet.Width + x) * 4, rgba, row * w * 4, w * 4);
            return new FaceSprite(width, height, p[4], p[5], w, h, rgba);
        }
    }
}
