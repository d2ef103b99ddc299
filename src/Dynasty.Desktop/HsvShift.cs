using Dynasty.Engine.UI;

namespace Dynasty.Desktop;

/// <summary>
/// The hue/saturation/value tint applied to sprite pixels on the CPU when a tinted copy is first needed,
/// so no shader has to be built for the desktop.
/// </summary>
public static class HsvShift
{
    /// <summary>Rotate hue by <see cref="HsvTint.Hue"/> degrees and scale saturation and value, in place on RGBA bytes.</summary>
    public static void Apply(byte[] rgba, HsvTint tint)
    {
        if (tint.IsNone) return;
        for (var i = 0; i < rgba.Length; i += 4)
        {
            if (rgba[i + 3] == 0) continue;
            var (h, s, v) = ToHsv(rgba[i], rgba[i + 1], rgba[i + 2]);
            h = ((h + tint.Hue) % 360 + 360) % 360;
            s = Math.Clamp(s * tint.Saturation, 0, 1);
            v = Math.Clamp(v * tint.Value, 0, 1);
            (rgba[i], rgba[i + 1], rgba[i + 2]) = ToRgb(h, s, v);
        }
    }

    internal static (float h, float s, float v) ToHsv(byte r, byte g, byte b)
    {
        float rf = r / 255f, gf = g / 255f, bf = b / 255f;
        var max = MathF.Max(rf, MathF.Max(gf, bf));
        var min = MathF.Min(rf, MathF.Min(gf, bf));
        var d = max - min;
        var h = d == 0 ? 0 : max == rf ? 60 * ((gf - bf) / d % 6) : max == gf ? 60 * ((bf - rf) / d + 2) : 60 * ((rf - gf) / d + 4);
        return (h < 0 ? h + 360 : h, max == 0 ? 0 : d / max, max);
    }

    internal static (byte r, byte g, byte b) ToRgb(float h, float s, float v)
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

    private static byte Byte(float f) => (byte)Math.Clamp(MathF.Round(f * 255), 0, 255);
}
