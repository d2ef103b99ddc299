using System.Collections;
using Dynasty.Engine.Calls;
using Dynasty.Engine.Platform;
using Dynasty.Engine.Timing;
using Dynasty.Engine.UI;

namespace Dynasty;

// The main controller's hold on the engine: its scene, the panel layer and the platform seams.
public partial class root
{
    private Scene? scene0;
    private EngineServices? services0;
    private Node? layer;

    /// <summary>The scene the controller drives; set by <see cref="attach"/>.</summary>
    public Scene scene => scene0 ?? throw new InvalidOperationException("the main controller is on no scene");

    public EngineServices services => services0 ?? throw new InvalidOperationException("the main controller has no engine services");

    /// <summary>The panel layer: boards, panels, dialogs and overlays above the main screen.</summary>
    public Node this1 => layer ?? throw new InvalidOperationException("the main controller is on no scene");

    /// <summary>Puts the controller on a loaded scene with the platform seams it talks through.</summary>
    public void attach(Scene scene, EngineServices services)
    {
        scene0 = scene;
        services0 = services;
        layer = scene.Need("this1");
        space0 = layer.Find("space0");
        keeptourviews();
        layer.Add(new tutorwatch(scene.Root.TryFind("Canvas")));
        myurl = serverurl(services.Settings);
        services.Audio.Player("bgm").Loop = true;
        setmusicvolume();
        setsevolume();
    }

    /// <summary>Calls a step of the controller by name, with the argument when one is given; "" calls nothing.</summary>
    public void call(string name, object? elm = null)
    {
        if (elm == null) NameCaller.Call(this, name);
        else NameCaller.Call(this, name, elm);
    }

    /// <summary>Starts a timed routine on the scene's scheduler.</summary>
    public Routine startroutine(IEnumerator routine) => scene.Scheduler.Start(routine);

    /// <summary>The node at a path below the panel layer, or an error naming it.</summary>
    private Node panel(string path) => this1.Find(path) ?? throw new InvalidOperationException($"no scene object this1/{path}");

    /// <summary>The game's own scene widgets, by the type names scene files give them.</summary>
    public static SceneLoader widgets(SceneLoader loader) => loader
        .Register("showints", () => new showints())
        .Register("showfloats", () => new showfloats())
        .Register("showfloatstoint", () => new showfloatstoint())
        .Register("showlove", () => new showlove())
        .Register("showloyalty", () => new showloyalty())
        .Register("mybt", () => new mybt())
        .Register("resizec", () => new resizec())
        .Register("resizec0", () => new resizec0())
        .Register("resizec1", () => new resizec1())
        .Register("resizec2", () => new resizec2())
        .Register("resizec3", () => new resizec3())
        .Register("resizew", () => new resizew())
        .Register("dishelp", () => new dishelp());
}
