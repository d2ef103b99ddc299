using Dynasty.Engine.UI;

namespace Dynasty.Game.Tests.Play;

/// <summary>
/// The boxes that stop the game until they are answered: tips, questions, notices, the month log, the
/// introduction's backdrop, the succession's boxes and the save note over the whole screen. Only the
/// topmost one shown takes a press, and any of its buttons may be pressed; a name button in its text now
/// and then. A box that closes by itself is waited for.
/// </summary>
public sealed class DialogPresses : IPresses
{
    private static readonly HashSet<string> boxes =
    [
        "helps", "enter", "yesorno", "yesornowithrect", "yesornowithbt", "enterwithbt", "enterwithrect",
        "yesornowithchild", "alllog", "blackevent", "chooseking", "redname", "eventwithbt", "helps1",
    ];

    public int layer => Layers.dialog;

    public IEnumerable<Press> offer(Player p)
    {
        var layer = p.host.Scene.Root.Find("this1")!;
        // the panel layer lies above the main canvas, where the endings tell their pages
        var top = layer.Children.LastOrDefault(n => n.IsShown && boxes.Contains(n.Name))
            ?? p.host.Scene.Root.Find("Canvas")!.Children.LastOrDefault(n => n.IsShown && boxes.Contains(n.Name));
        if (top == null) return [];
        var all = buttons(top).ToList();
        // a line's name buttons open the panel; the box's own buttons go on with the game
        var names = all.Where(n => n.Name.StartsWith("namebt")).ToList();
        var own = all.Except(names).ToList();
        var presses = own.SelectMany(n => p.button(Player.path(n))).ToList();
        // in a run of months the box closes by itself: a person waits for it, not pressing its names every frame
        if (own.Count > 0 && presses.Count == 0) presses.Add(new Press("wait for the box", () => p.host.Advance(0.5)));
        if (names.Count > 0 && (presses.Count == 0 || p.chance(0.25))) presses.AddRange(p.button(Player.path(p.any(names))));
        return presses;
    }

    private static IEnumerable<Node> buttons(Node n)
    {
        if (!n.IsShown) yield break;
        if (n.Button != null) yield return n;
        foreach (var c in n.Children)
            foreach (var b in buttons(c)) yield return b;
    }
}
