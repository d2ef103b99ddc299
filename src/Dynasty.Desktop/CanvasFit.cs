using Microsoft.Xna.Framework;

namespace Dynasty.Desktop;

/// <summary>Where the 16:9 reference canvas sits in a window of any size: scaled to fit, centred, bars on the rest.</summary>
public readonly record struct CanvasFit(float X, float Y, float Scale)
{
    public const int CanvasWidth = 1280;
    public const int CanvasHeight = 720;

    /// <summary>The canvas drawn one to one, as into an off-screen target of the canvas's own size.</summary>
    public static CanvasFit Identity => new(0, 0, 1);

    public static CanvasFit For(int windowWidth, int windowHeight)
    {
        var scale = MathF.Min(windowWidth / (float)CanvasWidth, windowHeight / (float)CanvasHeight);
        if (scale <= 0) return Identity;
        return new((windowWidth - CanvasWidth * scale) / 2, (windowHeight - CanvasHeight * scale) / 2, scale);
    }

    /// <summary>The canvas's area in window pixels.</summary>
    public Rectangle Area => ToScreen(0, 0, CanvasWidth, CanvasHeight);

    public Vector2 ToScreen(Vector2 canvas) => new(X + canvas.X * Scale, Y + canvas.Y * Scale);

    /// <summary>A canvas rectangle in whole window pixels; edges are rounded so neighbours meet without gaps.</summary>
    public Rectangle ToScreen(float x, float y, float width, float height)
    {
        var left = (int)MathF.Round(X + x * Scale);
        var top = (int)MathF.Round(Y + y * Scale);
        var right = (int)MathF.Round(X + (x + width) * Scale);
        var bottom = (int)MathF.Round(Y + (y + height) * Scale);
        return new Rectangle(left, top, right - left, bottom - top);
    }

    public Vector2 ToCanvas(Point window) => new((window.X - X) / Scale, (window.Y - Y) / Scale);
}
