namespace Dynasty.Game.Tests.Play;

/// <summary>The person panel opened by any name button: a gift, a promotion or demotion, the office list now and then, else back to where it came from.</summary>
public sealed class PanelPresses : IPresses
{
    private const string content = "this1/info/bg/content/";

    public int layer => Layers.panel;

    public IEnumerable<Press> offer(Player p)
    {
        if (!p.shown("this1/info")) return [];
        var presses = p.button(content + "backbt", "panel: back").ToList();
        if (p.chance(0.3)) presses.AddRange(p.button(content + "bts/bt1", "panel: gift"));
        if (p.chance(0.3)) presses.AddRange(p.button(content + "bts/bt3", "panel: promote"));
        if (p.chance(0.3)) presses.AddRange(p.button(content + "bts/bt4", "panel: demote"));
        if (p.chance(0.3)) presses.AddRange(p.button(content + "bts/bt7", "panel: office list"));
        if (p.chance(0.3)) presses.AddRange(p.button(content + "bts/bt23", "panel: leave the post"));
        return presses;
    }
}
