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
/// While a pointer of the tour shows on the main screen, now and then the control it points at. A pointer
/// is no box: it ranks above the screens so that the player follows it, and below the boxes, which a
/// person answers first and which tell the player whether the game waits for an answer.
/// </summary>
public sealed class TourPointerPresses : IPresses
{
    // the main screen's pointers and what they point at
    private static readonly (string pointer, string path)[] pointed =
    [
        ("tutor0", "Canvas/sysbt/bt0"), ("tutor1", "Canvas/sysbt0/bt01"), ("tutor8", "Canvas/sysbt0/bt02"),
    ];

    public int layer => Layers.dialog - 1;

    public IEnumerable<Press> offer(Player p)
    {
        if (!p.tour || p.shown("this1/helps") || !p.chance(0.5)) return [];
        return pointed.Where(e => p.shown("this1/" + e.pointer)).SelectMany(e => p.button(e.path, "tour: " + e.pointer));
    }
}
