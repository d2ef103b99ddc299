using System.Diagnostics;
using System.Reflection;
using System.Runtime.InteropServices;
using Dynasty.Engine.Platform;

namespace Dynasty.Desktop;

/// <summary>
/// The system clipboard's text. SDL is already loaded by the window, so its clipboard is asked first;
/// where that fails, xclip serves on X11.
/// </summary>
public static partial class Clipboard
{
    private const string Sdl = "SDL2";

    static Clipboard() => NativeLibrary.SetDllImportResolver(typeof(Clipboard).Assembly, ResolveSdl);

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
        if (SDL_HasClipboardText() == 0) return "";
        var p = SDL_GetClipboardText();
        if (p == IntPtr.Zero) return null;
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
            DebugLog.Log("clipboard: xclip unavailable");
            return "";
        }
    }

    private static IntPtr ResolveSdl(string name, Assembly assembly, DllImportSearchPath? path)
    {
        if (name != Sdl) return IntPtr.Zero;
        foreach (var candidate in new[] { "libSDL2-2.0.so.0", "libSDL2-2.0.0.dylib", "SDL2.dll", "SDL2" })
            if (NativeLibrary.TryLoad(candidate, assembly, path, out var handle)) return handle;
        return IntPtr.Zero;
    }

    [LibraryImport(Sdl)]
    private static partial int SDL_HasClipboardText();

    [LibraryImport(Sdl)]
    private static partial IntPtr SDL_GetClipboardText();

    [LibraryImport(Sdl)]
    private static partial void SDL_free(IntPtr memory);
}
