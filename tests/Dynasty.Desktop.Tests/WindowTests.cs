/*
 * Tests the window itself through the system: its size and full screen, the fit of the canvas,
 * mouse events and the clipboard. Several tests call SDL directly to act as the desktop or the
 * player would, then poll from the test thread, since the window learns of a change only when it
 * handles its events. The window is shared with the other window tests, so a test that resizes it
 * has to put it back to 1280 by 720.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Dynasty.Desktop.Tests;

[Collection("window")]
public partial class WindowTests(WindowFixture window)
{
    [WindowFact]
    public void Full_screen_takes_the_displays_size_with_the_canvas_letterboxed_and_windowed_is_1280_by_720_again()
    {
        var (display, full, fit) = window.Run(g =>
        {
            g.SetFullScreen(true);
            var pp = g.GraphicsDevice.PresentationParameters;
            return (g.DisplaySize(), (pp.BackBufferWidth, pp.BackBufferHeight), g.Fit);
        });
        // Going back to windowed comes before the asserts, so a failed check does not leave the
        // shared window in full screen.
        var windowed = window.Run(g =>
        {
            g.SetFullScreen(false);
            var pp = g.GraphicsDevice.PresentationParameters;
            return (pp.BackBufferWidth, pp.BackBufferHeight);
        });
        Assert.Equal(display, full);
        Assert.Equal(CanvasFit.For(display.width, display.height), fit);
        Assert.Equal((1280, 720), windowed);
    }

    [WindowFact]
    public void The_window_shrinks_no_further_than_its_minimum_size()
    {
        // The SDL imports name the Linux library file, so on other systems the test returns
        // without checking anything.
        if (!OperatingSystem.IsLinux()) return;
        window.Run(g => SDL_SetWindowSize(g.Window.Handle, 300, 200));
        var size = window.Run(g => Size(g));
        // Waits up to about a second for the size to leave 1280 by 720, the size the test starts
        // from; the assert then judges whatever size was reached.
        for (var i = 0; i < 50 && size == (1280, 720); i++)
        {
            Thread.Sleep(20);
            size = window.Run(g => Size(g));
        }
        Restore();
        Assert.Equal((DynastyGame.MinimumWidth, DynastyGame.MinimumHeight), size);
    }

    private static (int, int) Size(TestGame g)
    {
        SDL_GetWindowSize(g.Window.Handle, out var w, out var h);
        return (w, h);
    }

    // the next test starts from the 1280×720 window
    private void Restore()
    {
        // Waiting for the fit, not just the size, makes sure the game has taken in the change
        // before the next test runs.
        window.Run(g => SDL_SetWindowSize(g.Window.Handle, 1280, 720));
        for (var i = 0; i < 50 && window.Run(g => g.Fit) != CanvasFit.For(1280, 720); i++) Thread.Sleep(20);
    }

    [WindowFact]
    public void A_press_and_release_reported_between_two_frames_still_click()
    {
        if (!OperatingSystem.IsLinux()) return;
        var scene = new Dynasty.Engine.UI.Scene();
        var file = Path.Combine(AppContext.BaseDirectory, "Fixtures", "window-fixture.json");
        new Dynasty.Engine.UI.SceneLoader(scene).LoadText(File.ReadAllText(file), "window-fixture.json");
        scene.Relayout();
        var clicks = 0;
        scene.Need("shot/ok").Button!.Bind(() => clicks++);
        window.Run(g =>
        {
            g.Scene = scene;
            var r = scene.Need("shot/ok").ScreenRect;
            var at = g.Fit.ToScreen(new Microsoft.Xna.Framework.Vector2(r.X + r.Width / 2, r.Y + r.Height / 2));
            // Both events are queued within one job, so no frame can come between the press and
            // the release.
            Push(0x401, (int)at.X, (int)at.Y);
            Push(0x402, (int)at.X, (int)at.Y);
        });
        // the next frame's update hands both to the scene
        window.Run(_ => { });
        Assert.Equal(1, window.Run(_ => clicks));
    }

    /// <summary>A left-button event as the system queues it.</summary>
    private static void Push(uint type, int x, int y)
    {
        // The bytes follow SDL's mouse button event: the type at 0, the button at 16, pressed or
        // released at 17, the click count at 18, and the position in the window at 20 and 24.
        var e = new byte[56];
        BitConverter.TryWriteBytes(e.AsSpan(0), type);
        e[16] = 1;
        e[17] = (byte)(type == 0x401 ? 1 : 0);
        e[18] = 1;
        BitConverter.TryWriteBytes(e.AsSpan(20), x);
        BitConverter.TryWriteBytes(e.AsSpan(24), y);
        // SDL returns 1 when the event was queued; 0 would mean that a filter dropped it.
        Assert.Equal(1, SDL_PushEvent(e));
    }

    [WindowFact]
    public void A_resized_window_keeps_its_size_and_the_canvas_whole_and_centred_with_bars()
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
        // asking for the window again, as every opening of the settings does, leaves the player's size alone
        window.Run(g => g.SetFullScreen(false));
        var kept = window.Run(g => (Size(g), g.Fit));
        Restore();
        Assert.Equal(want, fit);
        // The width limits the scale: 1000 / 1280 is 0.78125, which makes the canvas 562.5 high
        // and leaves 337.5 of the 900, or 168.75 for each bar.
        Assert.Equal((0f, 168.75f, 1000 / 1280f), (fit.X, fit.Y, fit.Scale));
        Assert.Equal(((1000, 900), want), kept);
    }

    [WindowFact]
    public void Paste_reads_the_systems_clipboard()
    {
        if (!OperatingSystem.IsLinux()) return;
        var text = window.Run(_ =>
        {
            // SDL reads a C string and the byte array carries no length, so the text must bring
            // its own closing zero.
            SDL_SetClipboardText(Encoding.UTF8.GetBytes("谨奏陛下\0"));
            return Clipboard.Read();
        });
        Assert.Equal("谨奏陛下", text);
    }

    [LibraryImport("libSDL2-2.0.so.0")]
    private static partial int SDL_SetClipboardText(byte[] utf8);

    [LibraryImport("libSDL2-2.0.so.0")]
    private static partial void SDL_SetWindowSize(IntPtr window, int width, int height);

    [LibraryImport("libSDL2-2.0.so.0")]
    private static partial void SDL_GetWindowSize(IntPtr window, out int width, out int height);

    [LibraryImport("libSDL2-2.0.so.0")]
    private static partial int SDL_PushEvent(byte[] e);
}
