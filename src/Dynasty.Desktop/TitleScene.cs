using System.Text.Json;
using Dynasty.Engine.Platform;
using Dynasty.Engine.UI;

namespace Dynasty.Desktop;

/// <summary>
/// The scene the window opens on: every packaged scene file loaded, every panel hidden but the title,
/// whose captions come from the simplified text dictionary.
/// </summary>
public static class TitleScene
{
    public const string Panel = "title";

    private static readonly (string path, string key)[] captions =
    [
        ("title/name", "desktoptitle0"),
        ("title/sub", "desktoptitle1"),
        ("title/hint", "desktoptitle2"),
    ];

    public static Scene Load(EngineServices services)
    {
        var scene = new Scene();
        new SceneLoader(scene).LoadFolder(Path.Combine(AppContext.BaseDirectory, "assets", "scene"));
        foreach (var panel in scene.Root.Children) panel.SetActive(panel.Name == Panel);
        var texts = Dictionary(services.Resources);
        foreach (var (path, key) in captions)
            scene.Need(path).Label!.Text = texts.TryGetValue(key, out var t) ? t : throw new KeyNotFoundException($"no text {key}");
        scene.Relayout();
        return scene;
    }

    private static Dictionary<string, string> Dictionary(IResources resources)
    {
        var json = resources.LoadText("chstext/af") ?? throw new FileNotFoundException("text dictionary chstext/af missing");
        return JsonSerializer.Deserialize<Dictionary<string, string>>(json) ?? new();
    }
}
