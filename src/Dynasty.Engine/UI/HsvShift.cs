namespace Dynasty.Engine.UI;

/// <summary>
/// The hue/saturation/value tint of sprite pixels, done on the CPU: the window tints a sprite copy once,
/// the portrait compositor tints each layer as it lays it down. Hue turns by <see cref="HsvTint.Hue"/>
/// degrees; saturation and value are scaled and stop at full.
/// </summary>
public static class HsvShift
{
    /// <summary>Tint RGBA bytes in place; see-through pixels are left alone.</summary>
    public static void Apply(byte[] rgba, HsvTint tint)
    {
        if (tint.IsNone) return;
        for (var i = 0; i < rgba.Length; i += 4)
        {
            if (rgba[i + 3] == 0) continue;
            (rgba[i], rgba[i + 1], rgba[i + 2]) = Pixel(rgba[i], rgba[i + 1], rgba[i + 2], tint);
        }
    }

    /// <summary>One colour tinted.</summary>
    public static (byte r, byte g, byte b) Pixel(byte r, byte g, byte b, HsvTint tint)
    {
        int max = Math.Max(r, Math.Max(g, b)), min = Math.Min(r, Math.Min(g, b));
        var v = max / 255f * tint.Value;
        if (v > 1) v = 1;
        if (max == 0 || v <= 0) return (0, 0, 0);
        var d = max - min;
        var s = (float)d / max * tint.Saturation;
        if (s > 1) s = 1;
        if (d == 0 || s <= 0)
        {
            var grey = Byte(v);
            return (grey, grey, grey);
        }
        float h = max == r ? 60f * (g - b) / d : max == g ? 60f * (b - r) / d + 120 : 60f * (r - g) / d + 240;
        h = (h + tint.Hue) % 360;
        if (h < 0) h += 360;
        return ToRgb(h, s, v);
    }

    private static (byte r, byte g, byte b) ToRgb(float h, float s, float v)
    {
        var c = v * s;
        var x = c * (1 - MathF.Abs(h / 60 % 2 - 1));
        var m = v - c;
        var (r, g, b) = (int)(h / 60) switch
        {
            0 => (c, x, 0f),
            1 => (x, c, 0f),
            2 => (0f, c, x),
            3 => (0f, x, c),
            4 => (x, 0f, c),
            _ => (c, 0f, x),
        };
        return (Byte(r + m), Byte(g + m), Byte(b + m));
    }

    private static byte Byte(float f) => (byte)Math.Clamp((int)(f * 255 + 0.5f), 0, 255);
}
