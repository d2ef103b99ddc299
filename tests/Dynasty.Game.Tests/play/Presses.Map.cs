namespace Dynasty.Game.Tests.Play;

/// <summary>The court menu's realm map, now and then while the menu is open.</summary>
public sealed class MapMenuPresses : IPresses
{
    public int layer => Layers.main;

    public IEnumerable<Press> offer(Player p) =>
        p.shown("Canvas/sysbt0") && p.chance(0.1) ? p.button("Canvas/sysbt0/bt04", "court menu: map") : [];
}

/// <summary>The realm map: a province, army or kingdom, its page's head or the page closed, or back.</summary>
public sealed class MapPresses : IPresses
{
    private const string map = "this1/map/";

    public int layer => Layers.board;

    public IEnumerable<Press> offer(Player p)
    {
        if (!p.shown("this1/map")) return [];
        if (p.shown(map + "info"))
        {
            var page = p.button(map + "info", "map page: close").ToList();
            if (p.chance(0.3)) page.AddRange(p.button(map + "info/namebt", "map page: the head"));
            return page;
        }
        var presses = p.button(map + "bts/backbt", "map: back").ToList();
        var items = p.host.Need(map + "content").Children.Where(n => n.Name.StartsWith("bt", StringComparison.Ordinal)).ToList();
        if (items.Count > 0 && p.chance(0.7)) presses.AddRange(p.button(Player.path(p.any(items)), "map: an item"));
        return presses;
    }
}
