using Dynasty.Engine.UI;

namespace Dynasty;

/// <summary>
/// Keeps the tour's pointers on the screens they explain: a pointer whose screen is covered or closed is
/// put away, and comes back when its screen is on top again, unless a step was taken meanwhile (its step
/// has then ended). Sits on the panel layer and looks once a frame while the tour runs.
/// </summary>
public sealed class tutorwatch(Node? canvas) : Component
{
    // "" is the main screen's bar, "menu" its open menu, "move" the meeting screen; the rest are boards of the panel layer
    private static readonly Dictionary<string, string[]> screens = new()
    {
        ["tutor0"] = [""], ["tutor1"] = ["menu"], ["tutor2"] = ["setjob"], ["tutor3"] = ["chooselist1"],
        ["tutor4"] = ["chooselist1"], ["tutor5"] = ["chooselist1", "setjob"], ["tutor7"] = ["yesorno", "yesornowithrect", "yesornowithbt"],
        ["tutor8"] = ["menu"], ["tutor9"] = ["gov"], ["tutor10"] = ["gov", "gov1"], ["tutor11"] = ["gov1"],
        ["tutor12"] = ["gov1"], ["tutor120"] = ["gov1"], ["tutor14"] = ["gov1", "infotoface", "move"],
        ["tutor140"] = ["infotoface"], ["tutor15"] = ["info"], ["tutor16"] = ["info"], ["tutor17"] = ["info"],
        ["tutor20"] = ["info"], ["tutor22"] = ["infotoface"], ["tutor24"] = ["move"], ["tutor28"] = ["gov1"],
        ["tutor29"] = [""],
    };

    // what covers the main screen, in the layer's drawing order: boards, then the boxes that wait for an answer
    private static readonly string[] covers =
    [
        "map", "keju", "setjob", "alljob", "gov", "gov1", "apply", "applydetail", "memorylist", "memory", "infotoface",
        "alllog", "chooseking", "info", "infolog", "infofami", "infoalljob", "movelist", "chooselist1", "startgame", "redname",
        "blackevent", "config", "shop", "enter", "yesorno", "yesornowithrect", "yesornowithbt", "enterwithbt",
        "enterwithrect", "yesornowithchild",
    ];

    // pointers on acts: the scroll view that shows the act, and the act. The acts a person is offered decide
    // where in the row the act comes, so the pointer frames its act wherever it is; it shows while the act is
    // inside its view, which a panel opened at its top, above its acts, is not, nor a person without the act.
    // The pointer on the children frames the first child's name (a path ending in "/" names a row's first
    // button): the chancellor's eldest son, whom the tour takes into the palace, and not his married sister.
    private static readonly Dictionary<string, (string view, string act)> onacts = new()
    {
        ["tutor15"] = ("info", "info/bg/content/group0/tags/content/"),
        ["tutor16"] = ("info", "info/bg/content/bts/bt5"), ["tutor17"] = ("info", "info/bg/content/bts/bt3"),
        ["tutor20"] = ("info", "info/bg/content/bts/bt0"), ["tutor22"] = ("infotoface/bts", "infotoface/bts/mask/content/bt2"),
    };

    // the steps that end the step of a pointer put away; those of the month (its start, the examination's
    // tips) neither show nor end one, so a pointer put away over a month comes back after it
    private static readonly int[] steps =
    [
        1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 13, 14, 15, 16, 17, 19, 20, 21, 22, 23, 24, 26, 27, 29, 140, 230, 280, 310,
    ];

    // "tutor5" frames the office board's confirm, at the place of the next-month button, which it frames
    // on the main screen once the tour's last tip has been read
    private static string[] on(string name, mydicbool flags) =>
        name == "tutor5" && flags["tutor29"] ? [""] : screens[name];

    // the question's pointer while its question was declined: on the screen that asked it, the pointer on the
    // control that asks it again stands in for it, until the question is back or a step is taken
    private static readonly Dictionary<string, string> askedfrom = new() { ["setjob"] = "tutor5", ["info"] = "tutor17" };

    // the screen on top when the question's pointer was put away: the one that asked it
    private string? askedon;
    private string? standin;

    // pointers put away, with the number of steps taken when they were
    private readonly Dictionary<string, int> away = new();

    public override void Update(float deltaTime)
    {
        // while a kept reign is read the running game's flags are parked, its pointers with them
        var flags = dns.tempflags ?? dns.flags;
        if (!flags["ontutor"])
        {
            away.Clear();
            offact.Clear();
            standin = null;
            return;
        }
        var top = topscreen();
        placenamepointer(top);
        var taken = steps.Count(n => flags[dns.numkey("tutor", n)]);
        foreach (var name in screens.Keys)
        {
            if (Node.TryFind(name) is not { } pointer) continue;
            var reachable = on(name, flags).Contains(top) && onact(name, pointer);
            if (pointer.ActiveSelf && !reachable)
            {
                pointer.SetActive(false);
                away[name] = taken;
                if (name == "tutor7") askedon = top;
            }
            else if (away.TryGetValue(name, out var when) && (reachable || when != taken))
            {
                away.Remove(name);
                if (when == taken) pointer.SetActive(true);
            }
        }
        standfor(top, taken);
    }

    private void standfor(string? top, int taken)
    {
        var want = top is not null && top == askedon && away.TryGetValue("tutor7", out var when) && when == taken
            ? askedfrom.GetValueOrDefault(top) : null;
        if (standin == want) return;
        if (standin is not null)
        {
            Node.TryFind(standin)?.SetActive(false);
            away.Remove(standin);
        }
        standin = want;
        if (want is not null) Node.TryFind(want)?.SetActive(true);
    }

    // pointers found off their acts last frame: a row built this frame is laid out only at its end
    private readonly HashSet<string> offact = new();

    /// <summary>Whether the pointer's act is in sight, framed by it, when it points at one; a shown pointer gets one frame of grace.</summary>
    private bool onact(string name, Node pointer)
    {
        if (!onacts.TryGetValue(name, out var at)) return true;
        var act = at.act.EndsWith('/') ? Node.TryFind(at.act.TrimEnd('/'))?.Children.FirstOrDefault(c => c.IsShown) : Node.TryFind(at.act);
        if (act is { IsShown: true } && Node.TryFind(at.view) is { } view && insight(view, act))
        {
            frame(pointer, act.ScreenRect);
            offact.Remove(name);
            return true;
        }
        return pointer.ActiveSelf && offact.Add(name);
    }

    private static bool insight(Node view, Node act)
    {
        var (x, y) = act.ScreenRect.Centre;
        return view.ScreenRect.Contains(x, y);
    }

    // a pointer round a control, a few pixels wider on each side
    private void frame(Node pointer, RectF b)
    {
        var layer = Node.ScreenRect;
        pointer.Position = new(b.X - layer.X - 6, -(b.Y - layer.Y - 6));
        pointer.SizeDelta = new(b.Width + 12, b.Height + 12);
    }

    // the pointer to meet a person stands on the debate's first name; the audience shows the same call on
    // its card, so there it frames the card's name, and goes back to its own place for the debate
    private (System.Numerics.Vector2 pos, System.Numerics.Vector2 size)? namespot;

    private void placenamepointer(string? top)
    {
        if (Node.TryFind("tutor14") is not { } pointer) return;
        namespot ??= (pointer.Position, pointer.SizeDelta);
        if (top == "move" && canvas?.TryFind("move/rrect/content") is { } cards
            && cards.Children.FirstOrDefault(c => c.IsShown)?.TryFind("namebt") is { IsShown: true } bt)
            frame(pointer, bt.ScreenRect);
        else (pointer.Position, pointer.SizeDelta) = namespot.Value;
    }

    /// <summary>The screen on top: the last cover shown, else the main screen's menu or bar, else the meeting screen; null for none.</summary>
    private string? topscreen()
    {
        for (var i = covers.Length - 1; i >= 0; i--)
            if (Node.TryFind(covers[i]) is { IsShown: true }) return covers[i];
        if (canvas?.TryFind("sysbt0") is { IsShown: true }) return "menu";
        if (canvas?.TryFind("sysbt") is { IsShown: true }) return "";
        return canvas?.TryFind("move") is { IsShown: true } ? "move" : null;
    }
}
