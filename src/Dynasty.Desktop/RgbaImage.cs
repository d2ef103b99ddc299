namespace Dynasty.Desktop;

/// <summary>Pixels read back from the graphics card, row by row from the top, four bytes (RGBA) each.</summary>
public sealed record RgbaImage(int Width, int Height, byte[] Rgba)
{
    public byte Alpha(int x, int y) => Rgba[(y * Width + x) * 4 + 3];

    public (byte R, byte G, byte B, byte A) this[int x, int y]
    {
        get
        {
            var i = (y * Width + x) * 4;
            return (Rgba[i], Rgba[i + 1], Rgba[i + 2], Rgba[i + 3]);
        }
    }
}
