using System.Runtime.InteropServices;
using System.Text;

namespace Dynasty.Desktop.Tests;

[Collection("window")]
public partial class WindowTests(WindowFixture window)
{
    [WindowFact]
    public void Full_screen_is_1920_by_1080_with_the_canvas_scaled_and_windowed_is_1280_by_720_again()
    {
        var (full, fullScale) = window.Run(g =>
        {
            g.SetFullScreen(true);
            var pp = g.GraphicsDevice.PresentationParameters;
            return ((pp.BackBufferWidth, pp.BackBufferHeight), g.Fit.Scale);
        });
        var windowed = window.Run(g =>
        {
            g.SetFullScreen(false);
            var pp = g.GraphicsDevice.PresentationParameters;
            return (pp.BackBufferWidth, pp.BackBufferHeight);
        });
        Assert.Equal((1920, 1080), full);
        Assert.Equal(1.5f, fullScale);
        Assert.Equal((1280, 720), windowed);
    }

    [WindowFact]
    public void Paste_reads_the_systems_clipboard()
    {
        if (!OperatingSystem.IsLinux()) return;
        var text = window.Run(_ =>
        {
            SDL_SetClipboardText(Encoding.UTF8.GetBytes("谨奏陛下\0"));
            return Clipboard.Read();
        });
        Assert.Equal("谨奏陛下", text);
    }

    [LibraryImport("libSDL2-2.0.so.0")]
    private static partial int SDL_SetClipboardText(byte[] utf8);
}
