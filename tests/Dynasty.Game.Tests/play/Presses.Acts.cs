namespace Dynasty.Game.Tests.Play;

/// <summary>The panel's acts on one person now and then: a consort, the three choosers, the title, the pardon, medicine.</summary>
public sealed class ActsPresses : IPresses
{
    private const string bts = "this1/info/bg/content/bts/";

    private static readonly (string bt, string name)[] acts =
    [
        ("bt5", "panel: consort"), ("bt6", "panel: consort of 19"), ("bt8", "panel: foster parent"),
        ("bt9", "panel: companions"), ("bt11", "panel: spouse"), ("bt10", "panel: title"),
        ("bt12", "panel: pardon"), ("bt13", "panel: medicine"),
    ];

    public int layer => Layers.panel;

    public IEnumerable<Press> offer(Player p)
    {
        if (!p.shown("this1/info")) return [];
        var offered = acts.SelectMany(a => p.button(bts + a.bt, a.name)).ToList();
        // one act now and then, so the panel is still left soon enough
        return offered.Count > 0 && p.chance(0.3) ? [p.any(offered)] : [];
    }
}

/// <summary>The foster parent, companion and spouse chooser: empty a slot now and then, or confirm the choice.</summary>
public sealed class FamilyChooserPresses : IPresses
{
    private const string list = "this1/chooselist1/";

    public int layer => Layers.panel + 15;

    public IEnumerable<Press> offer(Player p)
    {
        // the office chooser shows no slot headers
        if (!p.shown("this1/chooselist1") || !p.shown(list + "bt0")) return [];
        var presses = p.button(list + "bts/backbt", "family chooser: confirm").ToList();
        if (p.chance(0.2)) presses.AddRange(p.button(list + "bt0", "family chooser: empty the first slot"));
        if (p.chance(0.2)) presses.AddRange(p.button(list + "bt1", "family chooser: empty the second slot"));
        return presses;
    }
}
