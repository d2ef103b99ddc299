using Dynasty.Engine.Platform;
using Dynasty.Engine.UI;
using Microsoft.Xna.Framework.Graphics;

namespace Dynasty.Desktop;

/// <summary>
/// GPU copies of packaged sprites (one per sprite and tint) and of run-time textures (uploaded again
/// when their pixels change). Run-time textures and tinted copies are released once nothing has drawn
/// them for a while: a colour slider dragged through its range must not leave a copy for every value.
/// </summary>
public sealed class TextureCache(GraphicsDevice device, IResources resources) : IDisposable
{
    private const int KeepUnusedFrames = 120;

    private readonly Dictionary<(string, HsvTint), Texture2D?> sprites = new();
    private readonly Dictionary<(string, HsvTint), long> tintedused = new();
    private readonly Dictionary<RuntimeTexture, Uploaded> runtime = new(ReferenceEqualityComparer.Instance);
    private readonly List<RuntimeTexture> stale = new();
    private readonly List<(string, HsvTint)> staletints = new();
    private long frame;

    /// <summary>The sprite at a resource path ("bg/bg3"), or null when there is none.</summary>
    public Texture2D? Sprite(string path, HsvTint tint)
    {
        if (!tint.IsNone) tintedused[(path, tint)] = frame;
        if (sprites.TryGetValue((path, tint), out var t)) return t;
        t = LoadSprite(path, tint);
        sprites[(path, tint)] = t;
        return t;
    }

    /// <summary>How many tinted sprite copies are held now.</summary>
    public int TintedCount => tintedused.Count;

    public Texture2D Runtime(RuntimeTexture source)
    {
        if (runtime.TryGetValue(source, out var up) && up.Version == source.Version)
        {
            up.LastUsed = frame;
            return up.Texture;
        }
        var pixels = (byte[])source.Rgba.Clone();
        DefaultColorProcessors.PremultiplyAlpha(pixels);
        var texture = up?.Texture is { } old && old.Width == source.Width && old.Height == source.Height
            ? old
            : new Texture2D(device, source.Width, source.Height);
        if (up != null && texture != up.Texture) up.Texture.Dispose();
        texture.SetData(pixels);
        runtime[source] = new Uploaded(texture, source.Version) { LastUsed = frame };
        return texture;
    }

    /// <summary>Once a frame: let go of run-time textures and tinted copies nobody draws any more.</summary>
    public void EndFrame()
    {
        frame++;
        if (frame % 60 != 0) return;
        staletints.Clear();
        foreach (var (key, used) in tintedused)
            if (frame - used > KeepUnusedFrames) staletints.Add(key);
        foreach (var key in staletints)
        {
            sprites[key]?.Dispose();
            sprites.Remove(key);
            tintedused.Remove(key);
        }
        stale.Clear();
        foreach (var (source, up) in runtime)
            if (frame - up.LastUsed > KeepUnusedFrames) stale.Add(source);
        foreach (var source in stale)
        {
            runtime[source].Texture.Dispose();
            runtime.Remove(source);
        }
    }

    private Texture2D? LoadSprite(string path, HsvTint tint)
    {
        var bytes = resources.LoadBytes(path);
        if (bytes == null) return LoadAtlasSprite(path, tint);
        using var stream = new MemoryStream(bytes);
        return Texture2D.FromStream(device, stream, pixels =>
        {
            HsvShift.Apply(pixels, tint);
            DefaultColorProcessors.PremultiplyAlpha(pixels);
        });
    }

    // a sprite packed in an atlas ("body/c4/c4_eye3") comes on its whole canvas, so layers need no offsets
    private Texture2D? LoadAtlasSprite(string path, HsvTint tint)
    {
        if (SpriteBank.of(resources).get(path) is not { } sprite)
        {
            DebugLog.Log($"no sprite {path}");
            return null;
        }
        var pixels = sprite.canvas();
        HsvShift.Apply(pixels, tint);
        DefaultColorProcessors.PremultiplyAlpha(pixels);
        var texture = new Texture2D(device, sprite.width, sprite.height);
        texture.SetData(pixels);
        return texture;
    }

    /// <summary>How many run-time pictures have a copy on the graphics card now.</summary>
    public int RuntimeCount => runtime.Count;

    public void Dispose()
    {
        foreach (var t in sprites.Values) t?.Dispose();
        foreach (var up in runtime.Values) up.Texture.Dispose();
        sprites.Clear();
        runtime.Clear();
    }

    private sealed class Uploaded(Texture2D texture, int version)
    {
        public Texture2D Texture { get; } = texture;
        public int Version { get; } = version;
        public long LastUsed { get; set; }
    }
}
