using System.Diagnostics;
using System.Reflection;
using System.Security.Cryptography;
using System.Text;

namespace Dynasty.Engine.Platform;

/// <summary>Facts about the machine and the program, and the two things it may ask of the system.</summary>
public interface IDevice
{
    /// <summary>A stable identifier of this machine and user.</summary>
    string DeviceId { get; }

    string AppVersion { get; }

    /// <summary>"pc" on the desktop.</summary>
    string Platform { get; }

    /// <summary>Asks the program to end.</summary>
    void Quit();

    /// <summary>Opens an http or https address in the browser; any other address is refused (false).</summary>
    bool OpenUrl(string url);

    /// <summary>Asks for 1920×1080 full screen (true) or the 1280×720 window (false); nothing where the screen cannot change.</summary>
    void SetFullScreen(bool fullScreen) { }
}

/// <summary>Shared checks for device implementations.</summary>
public static class WebAddress
{
    /// <summary>True for an absolute http or https address.</summary>
    public static bool IsWeb(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var u) && (u.Scheme == Uri.UriSchemeHttp || u.Scheme == Uri.UriSchemeHttps);
}

/// <summary>The desktop: the id is a hash of the machine id (or machine and user name); quitting raises <see cref="QuitRequested"/>.</summary>
public sealed class DesktopDevice : IDevice
{
    public DesktopDevice() => DeviceId = MakeId();

    public string DeviceId { get; }

    public string AppVersion { get; } = Assembly.GetEntryAssembly()?.GetName().Version?.ToString(3) ?? "1.0.0";

    public string Platform => "pc";

    /// <summary>The window closes itself when this fires.</summary>
    public event Action? QuitRequested;

    /// <summary>The window switches its mode when this fires (true: full screen).</summary>
    public event Action<bool>? FullScreenRequested;

    public void Quit() => QuitRequested?.Invoke();

    public void SetFullScreen(bool fullScreen) => FullScreenRequested?.Invoke(fullScreen);

    public bool OpenUrl(string url)
    {
        if (!WebAddress.IsWeb(url)) return false;
        try
        {
            Process.Start(new ProcessStartInfo(url) { UseShellExecute = true });
            return true;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            DebugLog.Log($"cannot open {url}: {e.Message}");
            return false;
        }
    }

    private static string MakeId()
    {
        var seed = Environment.MachineName + "|" + Environment.UserName;
        foreach (var f in new[] { "/etc/machine-id", "/var/lib/dbus/machine-id" })
            if (File.Exists(f)) seed = File.ReadAllText(f).Trim() + "|" + Environment.UserName;
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(seed)))[..32].ToLowerInvariant();
    }
}

/// <summary>A device double: fixed facts; quits and opened addresses are recorded.</summary>
public sealed class FakeDevice : IDevice
{
    public string DeviceId { get; set; } = "test-device";
    public string AppVersion { get; set; } = "1.0.0";
    public string Platform { get; set; } = "pc";
    public int Quits { get; private set; }
    public List<string> Opened { get; } = new();

    /// <summary>The last screen mode asked for; null when none was.</summary>
    public bool? FullScreen { get; private set; }

    public void Quit() => Quits++;

    public void SetFullScreen(bool fullScreen) => FullScreen = fullScreen;

    public bool OpenUrl(string url)
    {
        if (!WebAddress.IsWeb(url)) return false;
        Opened.Add(url);
        return true;
    }
}
