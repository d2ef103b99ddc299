/*
 * Returns clipboard text as a string, with the expected failures turned into an empty one. Null
 * from the SDL step sends control on to xclip, while an empty string counts as an answer and ends
 * the search.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Dynasty.Engine.Platform;
using static Dynasty.Desktop.NativeSdl;

namespace Dynasty.Desktop;

/// <summary>
/// The system clipboard's text. SDL is already loaded by the window, so its clipboard is asked first;
/// where that fails, xclip serves on X11.
/// </summary>
public static class Clipboard
{
    public static string Read()
    {
        try
        {
            var text = SdlText();
            if (text != null) return text;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            DebugLog.Log("clipboard: no SDL, trying xclip");
        }
        return XclipText();
    }

    private static string? SdlText()
    {
        // Empty, not null: a clipboard without text must not start an xclip process.
        if (SDL_HasClipboardText() == 0) return "";
        var p = SDL_GetClipboardText();
        if (p == IntPtr.Zero) return null;
        // The managed string is built before the finally block frees SDL's buffer.
        try { return Marshal.PtrToStringUTF8(p); }
        finally { SDL_free(p); }
    }

    private static string XclipText()
    {
        try
        {
            using var xclip = Process.Start(new ProcessStartInfo("xclip", "-o -selection clipboard")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            });
            if (xclip == null) return "";
            // The read starts before the wait, so xclip can't stall on a full pipe and the
            // two-second limit still holds.
            var text = xclip.StandardOutput.ReadToEndAsync();
            if (!xclip.WaitForExit(2000))
            {
                xclip.Kill();
                return "";
            }
            return text.Result;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            // Process.Start throws Win32Exception when xclip isn't installed.
            DebugLog.Log("clipboard: xclip unavailable");
            return "";
        }
    }
}
