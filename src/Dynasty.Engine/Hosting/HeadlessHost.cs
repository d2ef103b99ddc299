using Dynasty.Engine.Platform;
using Dynasty.Engine.UI;

namespace Dynasty.Engine.Hosting;

/// <summary>
/// Runs a scene without a window, at a fixed 60 frames a second, for tests: load scene files, press,
/// type, scroll, step frames or seconds, and read what is shown.
/// </summary>
public sealed class HeadlessHost
{
    public const float FrameTime = 1f / 60;

    public HeadlessHost(EngineServices? services = null)
    {
        Services = services ?? EngineServices.ForTests();
        Loader = new SceneLoader(Scene);
    }

    public Scene Scene { get; } = new();

    public SceneLoader Loader { get; }

    public EngineServices Services { get; }

    /// <summary>The packaged scene folder beside the program.</summary>
    public static string SceneFolder => Path.Combine(AppContext.BaseDirectory, "assets", "scene");

    /// <summary>Loads every scene file of a folder (the packaged one by default).</summary>
    public HeadlessHost Load(string? folder = null)
    {
        Loader.LoadFolder(folder ?? SceneFolder);
        Scene.Relayout();
        return this;
    }

    public Node Need(string path) => Scene.Need(path);

    /// <summary>Presses and releases the button at a path; false when it is hidden or not interactable.</summary>
    public bool Click(string path)
    {
        var b = Need(path).Button ?? throw new InvalidOperationException($"{path} is no button");
        if (!b.Interactable || !b.Node.IsShown) return false;
        b.OnPointerDown();
        b.OnPointerUp();
        return b.Click();
    }

    /// <summary>Types into the input field at a path (within its limit).</summary>
    public void Type(string path, string text) =>
        (Need(path).Get<InputField>() ?? throw new InvalidOperationException($"{path} is no input field")).Type(text);

    /// <summary>Scrolls the scroll view at (or above) a path by dy canvas pixels; positive shows what lies further down.</summary>
    public void Scroll(string path, float dy) =>
        (Need(path).GetInParents<ScrollView>() ?? throw new InvalidOperationException($"{path} is in no scroll view")).ScrollBy(0, dy);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Scene.Frame(FrameTime);
    }

    /// <summary>Runs frames until at least this many seconds have passed.</summary>
    public void Advance(double seconds)
    {
        var until = Scene.Time + seconds - 1e-9;
        while (Scene.Time < until) Scene.Frame(FrameTime);
    }

    /// <summary>The text shown at a path: its label's, its input field's, or its child "Text" label's.</summary>
    public string TextOf(string path)
    {
        var n = Need(path);
        if (n.Label is { } l) return l.Text;
        if (n.Get<InputField>() is { } f) return f.Text;
        return n.Child("Text")?.Label?.Text ?? throw new InvalidOperationException($"{path} shows no text");
    }

    public bool IsShown(string path) => Need(path).IsShown;

    /// <summary>Every path looked up with Find (or template asked for) so far that was missing; clear <see cref="Node.Misses"/> first.</summary>
    public static IReadOnlyCollection<string> MissedLookups => Node.Misses.Missing;

    /// <summary>Paths among these that the loaded scene lacks (templates count by name).</summary>
    public IReadOnlyList<string> MissingPaths(IEnumerable<string> paths) =>
        paths.Where(p => Scene.Root.TryFind(p) == null && !Scene.Templates.ContainsKey(p)).ToList();
}
