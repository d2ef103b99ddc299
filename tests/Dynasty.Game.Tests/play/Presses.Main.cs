namespace Dynasty.Game.Tests.Play;

/// <summary>The main screen between two months: "next month" whenever it may be pressed.</summary>
public sealed class MainPresses : IPresses
{
    public int layer => Layers.main;

    public IEnumerable<Press> offer(Player p) =>
        p.shown("Canvas/sysbt") ? p.button("Canvas/sysbt/nextbt", "next month") : [];
}
