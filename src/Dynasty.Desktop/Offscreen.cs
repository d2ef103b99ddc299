using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Dynasty.Desktop;

/// <summary>Draws into a render target of its own instead of the window, and reads the pixels back.</summary>
public static class Offscreen
{
    /// <summary>Run <paramref name="draw"/> against a fresh target of the given size cleared to <paramref name="clear"/>.</summary>
    public static RenderTarget2D Render(GraphicsDevice device, int width, int height, Color clear, Action draw)
    {
        var target = new RenderTarget2D(device, width, height, false, SurfaceFormat.Color, DepthFormat.None);
        var previous = device.GetRenderTargets();
        device.SetRenderTarget(target);
        try
        {
            device.Clear(clear);
            draw();
        }
        finally
        {
            device.SetRenderTargets(previous);
        }
        return target;
    }

    public static RgbaImage ReadBack(RenderTarget2D target)
    {
        var bytes = new byte[target.Width * target.Height * 4];
        target.GetData(bytes);
        return new RgbaImage(target.Width, target.Height, bytes);
    }

    /// <summary>Render and read back in one step, as a portrait needs.</summary>
    public static RgbaImage Capture(GraphicsDevice device, int width, int height, Color clear, Action draw)
    {
        using var target = Render(device, width, height, clear, draw);
        return ReadBack(target);
    }

    public static void SavePng(RenderTarget2D target, string path)
    {
        var dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (dir != null) Directory.CreateDirectory(dir);
        using var file = File.Create(path);
        target.SaveAsPng(file, target.Width, target.Height);
    }
}
