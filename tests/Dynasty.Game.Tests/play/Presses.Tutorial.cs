using Dynasty;

namespace Dynasty.Game.Tests.Play;

/// <summary>
/// The tour, for a player who takes it: the new game's question answered for the tour, and, while a
/// pointer shows on the main screen, now and then the control it points at.
/// </summary>
public sealed class TutorialPresses : IPresses
{
    // the main screen's pointers and what they point at
    private static readonly (string pointer, string path)[] pointed =
    [
        ("tutor0", "Canvas/sysbt/bt0"), ("tutor1", "Canvas/sysbt0/bt01"), ("tutor8", "Canvas/sysbt0/bt02"),
    ];

    public int layer => Layers.dialog + 10;

    public IEnumerable<Press> offer(Player p)
    {
        if (!p.tour) return [];
        if (p.shown("this1/yesorno") && p.host.TextOf("this1/yesorno/Image/Text") == dns.af["asktutor"])
            return p.button("this1/yesorno/Image/nobt", "tour: take it");
        if (p.shown("this1/helps") || !p.chance(0.5)) return [];
        return pointed.Where(e => p.shown("this1/" + e.pointer)).SelectMany(e => p.button(e.path, "tour: " + e.pointer));
    }
}
