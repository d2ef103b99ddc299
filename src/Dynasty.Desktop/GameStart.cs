using Dynasty.Engine.Platform;
using Dynasty.Engine.UI;

namespace Dynasty.Desktop;

/// <summary>
/// The scene the window runs: every packaged scene file loaded with the game's own widgets, and the main
/// controller put on it with the window's services. Its set-up runs here; its per-frame hook then runs
/// with every frame of the scene.
/// </summary>
public static class GameStart
{
    public static (Scene scene, root controller) Load(EngineServices services)
    {
        var scene = new Scene();
        root.widgets(new SceneLoader(scene)).LoadFolder(Path.Combine(AppContext.BaseDirectory, "assets", "scene"));
        scene.Relayout();
        var controller = new root();
        controller.attach(scene, services);
        controller.start();
        return (scene, controller);
    }

    /// <summary>The population editor's own scene and controller, without the main controller.</summary>
    public static Scene LoadEditor(EngineServices services)
    {
        var scene = new Scene();
        root.widgets(new SceneLoader(scene)).LoadFolder(Path.Combine(AppContext.BaseDirectory, "assets", "scene", "editor"));
        scene.Relayout();
        addp.openeditor(scene, services);
        return scene;
    }
}
