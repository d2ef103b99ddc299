namespace Dynasty.Engine.UI;

/// <summary>
/// Pixels made at run time (a rendered portrait, for instance): RGBA bytes, row by row from the top.
/// <see cref="Version"/> grows on each change so the window knows to upload it again.
/// </summary>
public sealed class RuntimeTexture
{
    public RuntimeTexture(int width, int height, byte[]? rgba = null)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width));
        rgba ??= new byte[width * height * 4];
        if (rgba.Length != width * height * 4) throw new ArgumentException("pixel data does not match the size");
        (Width, Height, Rgba) = (width, height, rgba);
    }

    public int Width { get; }
    public int Height { get; }
    public byte[] Rgba { get; }
    public int Version { get; private set; }

    /// <summary>Call after writing into <see cref="Rgba"/>.</summary>
    public void Changed() => Version++;
}

/// <summary>
/// An image: a packaged sprite by path ("bg/bg3"), or a run-time texture when one is set (it wins), drawn
/// stretched over the rectangle, multiplied by <see cref="Color"/>, with an optional hue/saturation/value tint.
/// Without sprite or texture it is a plain coloured rectangle.
/// </summary>
public sealed class Image : Component
{
    public string Sprite { get; set; } = "";

    public RuntimeTexture? Texture { get; set; }

    public Color Color { get; set; } = Color.White;

    public HsvTint Tint { get; set; } = HsvTint.None;

    /// <summary>Whether the image catches pointer presses (it then shields what lies below).</summary>
    public bool CatchesPointer { get; set; } = true;

    /// <summary>
    /// Whether a press on the image stays there instead of reaching a button around it: a card on a screen
    /// whose dim ground is its way back.
    /// </summary>
    public bool HoldsPress { get; set; }
}
