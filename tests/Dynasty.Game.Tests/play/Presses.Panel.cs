namespace Dynasty.Game.Tests.Play;

/// <summary>The person panel opened by any name button: a gift now and then, else back to where it came from.</summary>
public sealed class PanelPresses : IPresses
{
    private const string content = "this1/info/bg/content/";

    public int layer => Layers.panel;

    public IEnumerable<Press> offer(Player p)
    {
        if (!p.shown("this1/info")) return [];
        var presses = p.button(content + "backbt", "panel: back").ToList();
        if (p.chance(0.3)) presses.AddRange(p.button(content + "bts/bt1", "panel: gift"));
        return presses;
    }
}
