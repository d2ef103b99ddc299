using Dynasty.Engine.Platform;
using Dynasty.Engine.UI;

namespace Dynasty;

// The main screen between two months: the bar of main buttons, its two menus and the marks that tell
// the ruler what needs attention.
public partial class root
{
    /// <summary>The main canvas: the main screen, the top bar and the backdrop.</summary>
    private Node canvas => scene.Need("Canvas");

    /// <summary>The overlay with the screen-change mask.</summary>
    private Node canvas2 => scene.Need("canvas2");

    /// <summary>Rules also run where no screen is shown (tests, headless runs); there is then nothing to redraw.</summary>
    private bool onscene => scene0 != null;

    public virtual void premain()
    {
        var bar = canvas.Find("sysbt")!;
        var menu0 = canvas.Find("sysbt0")!;
        var menu3 = canvas.Find("sysbt3")!;
        mainbt(bar, "bt0", "sysbt0", () =>
        {
            // the second visit is the one after the audience: a menu opened again before it keeps its pointer
            if (!dns.flags["tutor1"]) tutorstep(1, () => tutorswap("tutor0", "tutor1"));
            else if (dns.flags["tutor24"]) tutorstep(26, () => tutorswap("tutor0", "tutor8"));
            menupointer();
            menu0.SetActive(true);
        });
        mainbt(bar, "bt2", "sysbt1", showpeople);
        mainbt(bar, "bt1", "sysbt2", showmove);
        mainbt(bar, "bt3", "sysbt3", () => menu3.SetActive(true));
        mainbt(bar, "nextbt", "nextbt", () =>
        {
            shownext();
            this1.Find("tutor5")!.SetActive(false);
        });
        mainbt(bar, "skipbt", "skipbt", () =>
        {
            showskip();
            this1.Find("tutor5")!.SetActive(false);
        });
        menu0.Button!.Bind(() => menu0.SetActive(false));
        mainbt(menu0, "bt01", "sysbt01", () =>
        {
            tutorstep(2, () =>
            {
                tutorswap("tutor1", "tutor2");
                if (standingpanel("setjob")?.Get<ScrollView>() is { } board) board.Vertical = false;
            });
            showsetjob();
        });
        mainbt(menu0, "bt02", "sysbt02", showgov);
        mainbt(menu0, "bt03", "sysbt03", showapply);
        // the map, like the settings below, opens over the main screen: its menu closes first
        mainbt(menu0, "bt04", "sysbt04", () =>
        {
            menu0.SetActive(false);
            showmap();
        });
        // the heir may have gone missing since the menu was drawn (at a gathering attended): the reign would
        // then pass to no one and end, so the entry only goes away
        mainbt(menu0, "bt05", "sysbt05", () =>
        {
            if (readyheir() != -1) showask(dns.af["kingdeadt5"], "kingdead00", null, "", null);
            else refreshmain();
        });
        menu3.Button!.Bind(() => menu3.SetActive(false));
        mainbt(menu3, "bt01", "sysbt31", showmemory);
        // the settings open over the main screen without leaving it: the menu closes first, or it would be
        // waiting there afterwards and take the next press
        mainbt(menu3, "bt02", "sysbt32", () =>
        {
            menu3.SetActive(false);
            showconfig();
        });
        var alert = canvas.Find("top/alert")!;
        alertbt(alert, "bt0", () => dns.af["alert0"]);
        alertbt(alert, "bt1", () => dns.af["alert1"]);
        alertbt(alert, "bt2", () => perside("onwar", k => dns.af["alert2"] + dns.af[dns.numkey("kingdom", k)] + dns.af["alert2_1"]));
        alertbt(alert, "bt3", () => perside("rarmy", k => dns.af[dns.numkey("army", k)] + dns.af["army"] + dns.af["alert3"]));
        menu0.Find("bt05")!.SetActive(false);
    }

    /// <summary>Captions a button and binds it to the click sound and its action.</summary>
    private void mainbt(Node parent, string path, string caption, Action action)
    {
        var bt = parent.Find(path)!;
        bt.Find("Text")!.Label!.Text = dns.af[caption];
        bt.Button!.Bind(() =>
        {
            playsebt();
            action();
        });
    }

    private void alertbt(Node alert, string path, Func<string> tip) => alert.Find(path)!.Button!.Bind(() =>
    {
        playsebt();
        showtip(tip(), "");
    });

    // one sentence for each of the two sides whose flag is set, side 0 first
    private static string perside(string flag, Func<int, string> sentence) =>
        string.Concat(Enumerable.Range(0, 2).Where(k => dns.flags[dns.numkey(flag, k)]).Select(sentence));

    public virtual void showmain()
    {
        // a story held for an audience ends with the screen it was told on
        dropstories();
        canvas.Find("sysbt")!.SetActive(true);
        canvas.Find("sysbt0")!.SetActive(false);
        canvas.Find("sysbt3")!.SetActive(false);
        var bg = canvas.Find("bgimage")!;
        bg.SetActive(true);
        canvas.Find("top/helpbt")!.SetActive(true);
        bg.Image!.Sprite = "bg/bg0";
        refreshmain();
    }

    public virtual void dismain()
    {
        foreach (var part in new[] { "bgimage", "sysbt", "sysbt0", "sysbt3", "top/helpbt" }) canvas.Find(part)!.SetActive(false);
    }

    public virtual void clearscreen()
    {
        foreach (var n in canvas.Children)
            if (n.Name is not ("Image" or "space0")) n.SetActive(false);
        foreach (var n in this1.Children)
            if (n.Name is not ("lotexta" or "space0")) n.SetActive(false);
        canvas.Find("Image")!.SetActive(true);
        asidebox = null;
    }

    public void changebg(int num)
    {
        DebugLog.Log("changebg" + dns.digits(num));
        canvas.Find("bgimage")!.Image!.Sprite = dns.numkey("bg/bg", num);
    }

    // an answered petition leaves an empty record in its queue until the screen opens again
    private static bool waiting(int queue) => dns.apply[queue].Any(r => r.Length > 0);

    // The disabled colour reaches only a bar button's dark rim, not its red face and caption: the whole
    // button fades, so that a month held back by a vacant post looks held back.
    private static void holdmonth(Node bt, bool held)
    {
        bt.Button!.Interactable = !held;
        bt.Alpha = held ? 0.45f : 1f;
    }

    /// <summary>The marks, the alert buttons and whether the month may be ended, all from the world state.</summary>
    public virtual void refreshmain()
    {
        DebugLog.Log("refreshmain");
        if (!onscene) return;
        var vacant = dns.minister.Any(job => !dns.jobcontain(job));
        var petitions = waiting(0) || waiting(1);
        var requests = waiting(3);
        // a debate kept on a project whose proposer or subject died since awaits nobody: the council drops it when opened
        var council = dns.pros.TryGetValue(dns.ints["nowpro"], out var debated) && stillstands(debated);
        var bar = canvas.Find("sysbt")!;
        bar.Find("bt0/Image")!.SetActive(petitions || requests || council || vacant);
        foreach (var month in new[] { "nextbt", "skipbt" }) holdmonth(bar.Find(month)!, vacant);
        var menu0 = canvas.Find("sysbt0")!;
        menu0.Find("bt01/Image")!.SetActive(vacant);
        menu0.Find("bt02/Image")!.SetActive(council);
        menu0.Find("bt03/Image")!.SetActive(petitions || requests);
        var alert = canvas.Find("top/alert")!;
        alert.Find("bt0")!.SetActive(dns.princess().Count == 0);
        alert.Find("bt1")!.SetActive(dns.ints["yearin"] < dns.ints["yearout"]);
        alert.Find("bt2")!.SetActive(dns.flags["onwar0"] || dns.flags["onwar1"]);
        alert.Find("bt3")!.SetActive(dns.flags["rarmy0"] || dns.flags["rarmy1"]);
        // the reign may be ended only with a grown heir at court to take it: one away would be passed over,
        // and with no grown daughter the dynasty would end with the abdication
        var abdicate = readyheir() != -1;
        menu0.Find("bt05")!.SetActive(abdicate);
        fitcourtmenu(menu0, abdicate);
    }

    // The court menu's frame is drawn for five entries; without the abdication, the lowest, its foot comes
    // up to the lowest entry shown, as far below it as the frame's top stands above the first, so no empty
    // row is left under the map. The entries keep their places, where the tour points.
    private static void fitcourtmenu(Node menu0, bool abdicate)
    {
        var frame = menu0.Find("panel")!;
        var first = menu0.Find("bt01")!;
        var lowest = menu0.Find(abdicate ? "bt05" : "bt04")!;
        var top = frame.Position.Y + frame.SizeDelta.Y;
        var foot = lowest.Position.Y - (top - first.Position.Y - first.SizeDelta.Y);
        frame.Position = frame.Position with { Y = foot };
        frame.SizeDelta = frame.SizeDelta with { Y = top - foot };
    }

    /// <summary>A screen transition: the mask plays when it is up.</summary>
    public virtual void showmask()
    {
        var mask = canvas2.Find("mask")!;
        if (mask.IsShown) mask.Need<Animations>().Play("mask");
    }

    /// <summary>Rebuilds every standing screen, after a load, a new game's introduction or a change of language.</summary>
    public void showrect()
    {
        showtop();
        premain();
        presetjob();
        prealljob(0);
        prealljob(1);
        preconfig();
        // only the month's setter puts the season picture up: a fresh scene would keep the bare backdrop
        // until the first month had passed
        month = dns.ints["month"];
        showmain();
    }

    /// <summary>A standing screen of another part of the game, when it is on the scene.</summary>
    private Node? standingpanel(string name) => this1.TryFind(name) ?? canvas.TryFind(name);

    /// <summary>
    /// A step of the guided tour, taken the first time its action happens while the tour runs: it marks
    /// itself done and then has its effects.
    /// </summary>
    public void tutorstep(int step, Action effects)
    {
        var flag = dns.numkey("tutor", step);
        if (!dns.flags["ontutor"] || dns.flags[flag]) return;
        DebugLog.Log(dns.digits(step));
        dns.flags[flag] = true;
        effects();
    }

    /// <summary>
    /// The tour's pointer into the menu while its step is at hand: a start after a quit shows no pointer
    /// until a step is taken, and the menu's steps were taken by the press that showed it.
    /// </summary>
    private void menupointer()
    {
        if (!dns.flags["ontutor"]) return;
        bool at(int done, int next) => dns.flags[dns.numkey("tutor", done)] && !dns.flags[dns.numkey("tutor", next)];
        if (at(1, 2)) this1.Find("tutor1")!.SetActive(true);
        else if (at(8, 9) || at(26, 27)) this1.Find("tutor8")!.SetActive(true);
    }

    /// <summary>Hides one pointing overlay and shows the next.</summary>
    public void tutorswap(string hide, string show)
    {
        this1.Find(hide)!.SetActive(false);
        this1.Find(show)!.SetActive(true);
    }
}
