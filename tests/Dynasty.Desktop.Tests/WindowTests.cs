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
    public void A_resized_window_keeps_the_canvas_whole_and_centred_with_bars()
    {
        if (!OperatingSystem.IsLinux()) return;
        var want = CanvasFit.For(1000, 900);
        window.Run(g => SDL_SetWindowSize(g.Window.Handle, 1000, 900));
        var fit = window.Run(g => g.Fit);
        // the window hears of its new size with the next events
        for (var i = 0; i < 50 && fit != want; i++)
        {
            Thread.Sleep(20);
            fit = window.Run(g => g.Fit);
        }
        window.Run(g => g.SetFullScreen(false));
        Assert.Equal(want, fit);
        Assert.Equal((0f, 168.75f, 1000 / 1280f), (fit.X, fit.Y, fit.Scale));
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

    [LibraryImport("libSDL2-2.0.so.0")]
    private static partial void SDL_SetWindowSize(IntPtr window, int width, int height);
}
