using Dynasty;

namespace Dynasty.Game.Tests.Play;

// The kept reigns: the main screen's chronicle entry, the slot list (to keep a reign after an ending, or to
// choose one to read) and the stored-reign viewer.

/// <summary>The chronicle entry of the main screen's system menu, now and then between months.</summary>
public sealed class MemoryMenuPresses : IPresses
{
    public int layer => Layers.main;

    public IEnumerable<Press> offer(Player p) => SystemMenu.entry(p, "bt01", "chronicle", 0.05);
}

/// <summary>The main screen's system menu ("其他"), whose entries the player takes between months.</summary>
public static class SystemMenu
{
    /// <summary>The entry while the menu is open; else now and then the menu and the entry in one press.</summary>
    public static IEnumerable<Press> entry(Player p, string bt, string name, double chance)
    {
        if (!p.shown("Canvas/sysbt") || !p.pressable("Canvas/sysbt/nextbt")) return [];
        if (p.shown("Canvas/sysbt3")) return p.button("Canvas/sysbt3/" + bt, "system menu: " + name);
        if (!p.pressable("Canvas/sysbt/bt3") || !p.chance(chance)) return [];
        return [new Press(name, () =>
        {
            p.host.Click("Canvas/sysbt/bt3");
            p.host.Click("Canvas/sysbt3/" + bt);
        })];
    }
}

/// <summary>The slot list: a slot that can be pressed, or the list's own button (back, or keep none).</summary>
public sealed class MemoryListPresses : IPresses
{
    private const string list = "this1/memorylist/";

    public int layer => Layers.board;

    public IEnumerable<Press> offer(Player p)
    {
        if (!p.shown("this1/memorylist")) return [];
        var presses = p.button(list + "bts/enterbt", "memory list: its button").ToList();
        for (var k = 0; k < root.memoryslots; k++)
            if (p.chance(0.3)) presses.AddRange(p.button(list + "mask/content/bt" + k, "memory list: slot " + k));
        return presses;
    }
}

/// <summary>The stored-reign viewer: a ruler, a page of people, a person, or back to the list.</summary>
public sealed class MemoryViewPresses : IPresses
{
    private const string view = "this1/memory/";

    public int layer => Layers.board + 5;

    public IEnumerable<Press> offer(Player p)
    {
        if (!p.shown("this1/memory")) return [];
        var presses = p.button(view + "bts/backbt", "memory: back").ToList();
        if (p.chance(0.3)) presses.AddRange(p.button(view + "title1/bt", "memory: the ruler's panel"));
        foreach (var column in new[] { "lrect", "rrect" })
        {
            var entries = p.host.Need(view + column + "/content").Children.Where(n => n.IsShown && n.Button != null).ToList();
            if (entries.Count > 0 && p.chance(0.4)) presses.AddRange(p.button(Player.path(p.any(entries)), "memory: " + column));
        }
        return presses;
    }
}
