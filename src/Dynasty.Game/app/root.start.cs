using Dynasty.Engine.Platform;
using Dynasty.Engine.UI;

namespace Dynasty;

// What runs when the scene comes up and on every frame after: the set-up (texts, the device id, the
// first-run language choice or the load of the running game), the language chooser, the per-frame hook
// and quitting. The controller's other fields start with their defaults where their screens declare them.
public partial class root
{
    /// <summary>The language chooser's canvas.</summary>
    public Node canvas3 => panel("canvas3");

    /// <summary>
    /// The set-up at scene start. The rules reach the controller, the packaged resources and the one
    /// source of chance through the store, so those are handed over first; the per-frame hook is
    /// attached to the canvas, where it runs before the frame's timed steps.
    /// </summary>
    public void start()
    {
        dns.canvas = this;
        dns.resources = services.Resources;
        dns.rnd = services.Random;
        scene.Root.Add(new FrameAction(_ => update()));
        startfaces();
        dns.init();
        _uuid = services.Settings.Get("uuid0");
        if (_uuid.Length == 0) _uuid = recoverdeviceid();
        if (_uuid.Length > 0)
        {
            // a disk that is full or read-only must not keep the reign from loading: the saves there tell the player
            guarded(keepdeviceid);
            startall();
            return;
        }
        _uuid = services.Device.DeviceId;
        guarded(keepdeviceid);
        // a set left from lost settings would keep its archive chunks beside the new game's files
        moveaside();
        showsetlan(1);
    }

    /// <summary>Begins the running game: the load of the running set and the loyalty-change ticker.</summary>
    public void startall()
    {
        DebugLog.Log("startall");
        loadgame(0);
        startticker();
    }

    /// <summary>
    /// The language chooser: 1 on the first run, 0 from the settings screen. Its ✕ keeps the language in
    /// use; on the first run that still goes on to the new game, so the box never leaves a blank screen.
    /// </summary>
    public void showsetlan(int type)
    {
        canvas3.SetActive(true);
        var t0 = need(canvas3, "lanchoose");
        var close = need(t0, "closebt").Button!;
        close.Interactable = true;
        close.Bind(() =>
        {
            if (type == 1)
            {
                chooselan(type, dns.sf["lan"]);
                return;
            }
            playsebt();
            canvas3.SetActive(false);
        });
        for (var i = 0; i < 2; i++)
        {
            var lan = dns.digits(i);
            var bt = need(t0, "bt" + lan);
            need(bt, "Text").Label!.Text = dns.lf["lan" + lan];
            bt.Button!.Bind(() => chooselan(type, lan));
        }
    }

    private void chooselan(int type, string lan)
    {
        playsebt();
        dns.sf["lan"] = lan;
        canvas3.SetActive(false);
        if (type != 1)
        {
            refreshlan();
            return;
        }
        dns.init();
        showmask();
        startgame();
    }

    /// <summary>Re-reads the text tables and rebuilds the standing screens.</summary>
    public void refreshlan()
    {
        dns.init();
        showrect();
    }

    /// <summary>The per-frame hook: the phone's back key asks to quit; a held pointer drags the touch effect.</summary>
    public void update()
    {
        if (services.Device.Platform == "android" && scene.BackPressed)
            showask(dns.af["askquit"], "quitgame", null, "", null);
        if (!scene.PointerHeld) return;
        var touch = panel("touchp");
        touch.Position = new(scene.PointerPosition.X, Scene.CanvasHeight - scene.PointerPosition.Y);
        touch.Need<Animations>().Play("touchp");
    }

    /// <summary>Ends the app; the game is saved first when it may be, so acts since the last month are kept.</summary>
    public void quitgame()
    {
        savebeforequit();
        services.Device.Quit();
    }

    private bool quitsaved;

    /// <summary>The save on the way out (the quit button, the window closing, the session ending), once, when a save may be written now.</summary>
    public void savebeforequit()
    {
        if (quitsaved) return;
        if (dns.temppersons != null)
        {
            // a kept reign is on view: the running game comes back first, and is saved if it rested when parked
            loadgametemp();
            if (!parkedatrest) return;
        }
        else if (!cansavenow()) return;
        quitsaved = true;
        DebugLog.Log("quitsave");
        savegame1("");
        // No frame follows on the way out: a big batch of the dead would keep its later slices unwritten,
        // and the set, whole only once both writers have appended, would be refused at the next start.
        for (var frames = 0; (onsavelog || onsavedead) && frames < 100_000; frames++) scene.Scheduler.Step(0);
    }

    // A new world is saved first when its introduction ends: the main screen built under the introduction's
    // last text, or beneath the tutorial question, is not yet a game to come back to.
    private bool unsavedworld;

    /// <summary>A game rests on the main screen, or the people list, between two months and no save or archive writer runs.</summary>
    public bool cansavenow() =>
        onscene && !onsave && !onsavelog && !onsavedead && !onskip && !unsavedworld && dns.persons.ContainsKey(dns.kingid)
        && (canvas.Find("sysbt") is { IsShown: true } || restsatpeople());

    /// <summary>The object at a path below <paramref name="t0"/>, or an error naming it.</summary>
    private static Node need(Node t0, string path) => t0.Find(path) ?? throw new InvalidOperationException($"no scene object {t0.PathName}/{path}");
}
