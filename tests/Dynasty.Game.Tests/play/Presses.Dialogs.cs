using Dynasty.Engine.UI;

namespace Dynasty.Game.Tests.Play;

/// <summary>
/// The boxes that stop the game until they are answered: tips, questions, notices, the month log, the
/// introduction's backdrop and the succession's boxes. Only the topmost one shown takes a press, and any
/// of its buttons may be pressed.
/// </summary>
public sealed class DialogPresses : IPresses
{
    private static readonly HashSet<string> boxes =
    [
        "helps", "enter", "yesorno", "yesornowithrect", "yesornowithbt", "enterwithbt", "enterwithrect",
        "yesornowithchild", "alllog", "blackevent", "chooseking", "redname", "eventwithbt",
    ];

    public int layer => Layers.dialog;

    public IEnumerable<Press> offer(Player p)
    {
        var layer = p.host.Scene.Root.Find("this1")!;
        var top = layer.Children.LastOrDefault(n => n.IsShown && boxes.Contains(n.Name));
        if (top == null) return [];
        return buttons(top).Select(Player.path).SelectMany(path => p.button(path)).ToList();
    }

    private static IEnumerable<Node> buttons(Node n)
    {
        if (!n.IsShown) yield break;
        if (n.Button != null) yield return n;
        foreach (var c in n.Children)
            foreach (var b in buttons(c)) yield return b;
    }
}
