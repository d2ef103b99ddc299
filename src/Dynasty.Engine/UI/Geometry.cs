using System.Globalization;

namespace Dynasty.Engine.UI;

/// <summary>A rectangle; <see cref="X"/>/<see cref="Y"/> is its lower-left corner in y-up space unless said otherwise.</summary>
public readonly record struct RectF(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;
    public float Top => Y + Height;

    /// <summary>The middle, where a press on what the rectangle frames is aimed.</summary>
    public (float X, float Y) Centre => (X + Width / 2, Y + Height / 2);

    public bool Contains(float px, float py) => px >= X && px < X + Width && py >= Y && py < Y + Height;

    public RectF Intersect(RectF o)
    {
        var x0 = MathF.Max(X, o.X);
        var y0 = MathF.Max(Y, o.Y);
        var x1 = MathF.Min(Right, o.Right);
        var y1 = MathF.Min(Top, o.Top);
        return new RectF(x0, y0, MathF.Max(0, x1 - x0), MathF.Max(0, y1 - y0));
    }
}

/// <summary>An RGBA colour with 0..255 channels.</summary>
public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Color White = new(255, 255, 255);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    private static readonly Dictionary<string, Color> named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = White, ["black"] = Black, ["red"] = new(255, 0, 0), ["green"] = new(0, 128, 0),
        ["blue"] = new(0, 0, 255), ["yellow"] = new(255, 255, 0), ["grey"] = new(128, 128, 128),
        ["gray"] = new(128, 128, 128), ["orange"] = new(255, 165, 0), ["purple"] = new(128, 0, 128),
        ["clear"] = Clear,
    };

    /// <summary>"#RRGGBB", "#RRGGBBAA" or a few plain names; null when the text is neither.</summary>
    public static Color? Parse(string text)
    {
        if (named.TryGetValue(text, out var c)) return c;
        if (text.Length is not (7 or 9) || text[0] != '#') return null;
        if (!uint.TryParse(text.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var v)) return null;
        if (text.Length == 7) v = (v << 8) | 0xFF;
        return new Color((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
    }

    public Color WithAlpha(float factor) => this with { A = (byte)Math.Clamp(A * factor, 0, 255) };
}

/// <summary>Hue shift in degrees and saturation/value factors, applied to a sprite's pixels when drawn.</summary>
public readonly record struct HsvTint(float Hue, float Saturation, float Value)
{
    public static readonly HsvTint None = new(0, 1, 1);
    public bool IsNone => Hue == 0 && Saturation == 1 && Value == 1;
}
