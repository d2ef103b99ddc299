/*
 * Offers the roll's close button whenever the roll is shown, and on a 0.5 chance adds one
 * pressable card's button picked from the whole list.
 */
using Dynasty.Engine.UI;

namespace Dynasty.Game.Tests.Play;

/// <summary>The examination's roll, which a passed examination project brings: a graduate appointed now and then, then closed.</summary>
public sealed class ExamPresses : IPresses
{
    public int layer => Layers.board;

    public IEnumerable<Press> offer(Player p)
    {
        const string roll = "this1/keju";
        if (!p.shown(roll)) return [];
        var presses = p.button(roll + "/bts/enterbt", "exam: close").ToList();
        var open = cards(p.host.Need(roll + "/mask/content")).Select(c => Player.path(c) + "/bt0").Where(p.pressable).ToList();
        // The count is tested first, so with no pressable card no chance is drawn and nothing is
        // picked from an empty list.
        if (open.Count > 0 && p.chance(0.5)) presses.AddRange(p.button(p.any(open), "exam: appoint a graduate"));
        return presses;
    }

    /// <summary>
    /// Walks depth first, a card before its descendants, so cards nested at any depth are found.
    /// </summary>
    private static IEnumerable<Node> cards(Node n)
    {
        foreach (var c in n.Children)
        {
            if (c.Name.StartsWith("face")) yield return c;
            foreach (var d in cards(c)) yield return d;
        }
    }
}
