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

    /// <summary>Calls the filter with every event as it is queued, before the window polls it.</summary>
    [LibraryImport(Sdl)]
    public static unsafe partial void SDL_AddEventWatch(delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int> filter, IntPtr userdata);

    [LibraryImport(Sdl)]
    public static unsafe partial void SDL_DelEventWatch(delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int> filter, IntPtr userdata);

    [LibraryImport(Sdl)]
    public static partial void SDL_SetWindowMinimumSize(IntPtr window, int width, int height);

    /// <summary>The size of the display the window is on, in its current mode.</summary>
    [LibraryImport(Sdl)]
    public static partial int SDL_GetCurrentDisplayMode(int display, out DisplayMode mode);

    [LibraryImport(Sdl)]
    public static partial int SDL_GetWindowDisplayIndex(IntPtr window);

    [StructLayout(LayoutKind.Sequential)]
    public struct DisplayMode
    {
        public uint Format;
        public int W, H, RefreshRate;
        public IntPtr DriverData;
    }

    /// <summary>Where the input method should open its candidate list, in window pixels.</summary>
    [LibraryImport(Sdl)]
    public static partial void SDL_SetTextInputRect(ref Rect rect);
}
