using Dynasty.Engine.Platform;
using FontStashSharp;
using FontStashSharp.Interfaces;
using FontStashSharp.Rasterizers.StbTrueTypeSharp;

namespace Dynasty.Desktop;

/// <summary>The packaged Noto Serif SC faces as FontStashSharp systems, regular and bold.</summary>
public sealed class FontBank : IDisposable
{
    private readonly FontSystem regular;
    private readonly FontSystem bold;
    private readonly IFontSource regularSource;
    private readonly IFontSource boldSource;
    private readonly Dictionary<(bool, float), int> ascents = new();

    public FontBank(IResources resources)
    {
        (regular, regularSource) = Load(resources, "fonts/NotoSerifSC-Regular.ttf");
        (bold, boldSource) = Load(resources, "fonts/NotoSerifSC-Bold.ttf");
    }

    /// <summary>How many glyphs the faces have rasterised into their atlases so far.</summary>
    public int Rasterised { get; private set; }

    public DynamicSpriteFont Get(float size, bool isBold) => (isBold ? bold : regular).GetFont(size);

    /// <summary>
    /// The ascent FontStashSharp adds below a draw position; subtracting it from a baseline gives the
    /// position that puts the glyph on that baseline.
    /// </summary>
    public int Ascent(float size, bool isBold)
    {
        if (ascents.TryGetValue((isBold, size), out var a)) return a;
        (isBold ? boldSource : regularSource).GetMetricsForSize(size, out a, out _, out _);
        ascents[(isBold, size)] = a;
        return a;
    }

    private (FontSystem, IFontSource) Load(IResources resources, string path)
    {
        var loader = new CapturingLoader(new StbTrueTypeSharpLoader(new StbTrueTypeSharpSettings()));
        var system = new FontSystem(new FontSystemSettings { FontLoader = loader, GlyphRenderer = Count });
        system.AddFont(resources.LoadBytes(path) ?? throw new FileNotFoundException($"font missing: {path}"));
        return (system, loader.Source ?? throw new InvalidOperationException($"font not loaded: {path}"));
    }

    private void Count(byte[] input, byte[] output, GlyphRenderOptions options)
    {
        Rasterised++;
        GlyphRenderers.Default(input, output, options);
    }

    public void Dispose()
    {
        regular.Dispose();
        bold.Dispose();
    }

    /// <summary>Keeps the font source so its metrics can be read for placement.</summary>
    private sealed class CapturingLoader(IFontLoader inner) : IFontLoader
    {
        public IFontSource? Source { get; private set; }

        public IFontSource Load(byte[] data) => Source = inner.Load(data);
    }
}
