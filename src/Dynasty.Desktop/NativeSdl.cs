using System.Reflection;
using System.Runtime.InteropServices;

namespace Dynasty.Desktop;

/// <summary>The few SDL calls MonoGame does not wrap; SDL itself is already loaded by the window.</summary>
internal static partial class NativeSdl
{
    private const string Sdl = "SDL2";

    static NativeSdl() => NativeLibrary.SetDllImportResolver(typeof(NativeSdl).Assembly, Resolve);

    private static IntPtr Resolve(string name, Assembly assembly, DllImportSearchPath? path)
    {
        if (name != Sdl) return IntPtr.Zero;
        foreach (var candidate in new[] { "libSDL2-2.0.so.0", "libSDL2-2.0.0.dylib", "SDL2.dll", "SDL2" })
            if (NativeLibrary.TryLoad(candidate, assembly, path, out var handle)) return handle;
        return IntPtr.Zero;
    }

    [StructLayout(LayoutKind.Sequential)]
    public struct Rect(int x, int y, int w, int h)
    {
        public int X = x, Y = y, W = w, H = h;
    }

    [LibraryImport(Sdl)]
    public static partial int SDL_HasClipboardText();

    [LibraryImport(Sdl)]
    public static partial IntPtr SDL_GetClipboardText();

    [LibraryImport(Sdl)]
    public static partial void SDL_free(IntPtr memory);

    /// <summary>Where the input method should open its candidate list, in window pixels.</summary>
    [LibraryImport(Sdl)]
    public static partial void SDL_SetTextInputRect(ref Rect rect);
}
