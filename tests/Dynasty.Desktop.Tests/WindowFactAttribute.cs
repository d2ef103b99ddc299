namespace Dynasty.Desktop.Tests;

/// <summary>
/// A case that needs a real window. Without a display it is skipped on a developer's machine and
/// runs (and fails) in CI, where a missing display is a broken set-up rather than a choice.
/// </summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!Display.Present && !Display.Required)
            Skip = "no display (DISPLAY and WAYLAND_DISPLAY unset): run under Xvfb, as .ci/run does";
    }
}

public static class Display
{
    public static bool Present =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ||
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    public static bool Required => string.Equals(Environment.GetEnvironmentVariable("CI"), "true", StringComparison.OrdinalIgnoreCase);

    /// <summary>Fails the case with the reason when CI runs it without a display.</summary>
    public static void Require()
    {
        if (!Present) Assert.Fail("CI=true but no display: window tests must run under Xvfb (xvfb-run -a dotnet test)");
    }
}
