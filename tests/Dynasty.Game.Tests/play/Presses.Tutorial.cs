using Dynasty;

namespace Dynasty.Game.Tests.Play;

/// <summary>The new game's question answered for the tour, by a player who takes it.</summary>
public sealed class TourQuestionPresses : IPresses
{
    public int layer => Layers.dialog + 10;

    public IEnumerable<Press> offer(Player p)
    {
        if (!p.tour || !p.shown("this1/yesorno") || p.host.TextOf("this1/yesorno/Image/Text") != dns.af["asktutor"]) return [];
        return p.button("this1/yesorno/Image/nobt", "tour: take it");
    }
}

/// <summary>
/// While a pointer of the tour shows, now and then the control under its middle, as a newcomer presses what
/// the tour points at: the main bar and its menu, the board, the council, the panel's acts, the meeting and
/// the face-to-face screen. A pointer is no box: it ranks above the screens so that the player follows it,
/// and below the boxes, which a person answers first and which tell the player whether the game waits for
/// an answer.
/// </summary>
public sealed class TourPointerPresses : IPresses
{
    public int layer => Layers.dialog - 1;

    public IEnumerable<Press> offer(Player p)
    {
        if (!p.tour || p.shown("this1/helps") || !p.chance(0.5)) return [];
        return p.host.Need("this1").Children.Where(n => n.IsShown && n.Name.StartsWith("tutor", StringComparison.Ordinal))
            .Select(n => (n.Name, b: p.host.Scene.ButtonAt(n.ScreenRect.Centre.X, n.ScreenRect.Centre.Y)))
            .Where(e => e.b is { Interactable: true })
            .SelectMany(e => p.button(Player.path(e.b!.Node), "tour: " + e.Name));
    }
}
