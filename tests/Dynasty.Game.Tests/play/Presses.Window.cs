using Dynasty;

namespace Dynasty.Game.Tests.Play;

/// <summary>
/// The window closed now and then off the main screen, where its save on the way out is the only one: on
/// the people list or a person panel over it, and while a kept reign is viewed (the parked game comes back
/// to be saved). The player then starts the program again.
/// </summary>
public sealed class WindowPresses : IPresses
{
    // above the list and the panel, below every box, which is answered first
    public int layer => Layers.panel + 1;

    public IEnumerable<Press> offer(Player p)
    {
        var there = p.r.restsatpeople() || (dns.temppersons != null && !p.r.loadoverlayshown);
        if (!there || !p.chance(0.02)) return [];
        return [new Press("window: close", p.closewindow)];
    }
}
