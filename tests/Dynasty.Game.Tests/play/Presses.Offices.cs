using Dynasty.Engine.UI;

namespace Dynasty.Game.Tests.Play;

// The office side of the court: the court menu's appointment entry, the board with its vacant seats,
// the full chart, the office chooser and the office list of the person on the panel.

/// <summary>The court menu: opened now and then, and whenever a vacant seat holds the month back; rarely the abdication.</summary>
public sealed class CourtMenuPresses : IPresses
{
    public int layer => Layers.main;

    public IEnumerable<Press> offer(Player p)
    {
        if (!p.shown("Canvas/sysbt")) return [];
        var stuck = !p.pressable("Canvas/sysbt/nextbt");
        // a vacant seat holds the month back: the way to the board, not out of the menu
        if (p.shown("Canvas/sysbt0"))
        {
            var menu = p.button("Canvas/sysbt0/bt01", "court menu: offices").Concat(stuck ? [] : p.button("Canvas/sysbt0", "court menu: close"));
            // the abdication, offered while a grown heir waits, now and then: a long play then sees a new reign begun
            return stuck || !p.chance(0.2) ? menu : menu.Concat(p.button("Canvas/sysbt0/bt05", "court menu: abdicate"));
        }
        return stuck || p.chance(0.15) ? p.button("Canvas/sysbt/bt0", "court menu") : [];
    }
}

/// <summary>
/// The board: a vacant seat first, else a post, the full chart, the commit or back; once the seats are
/// marked full while the month is held back, only the commit. While the player looks for someone to star,
/// a holder's panel.
/// </summary>
public sealed class BoardPresses : IPresses
{
    public int layer => Layers.board;

    public IEnumerable<Press> offer(Player p)
    {
        if (!p.shown("this1/setjob")) return [];
        var posts = p.host.Need("this1/setjob/content").Children.Where(n => n.Name.StartsWith("bt")).ToList();
        var vacant = posts.Where(n => n.Find("Image")!.IsShown).ToList();
        var commit = p.button("this1/setjob/bts/enterbt", "board: commit");
        // no one listed could fill the seat: a holder's panel, where the search for someone to star begins
        if (vacant.Count > 0 && p.scouting && posts.Select(n => Player.path(n) + "/content/jnamebt").Where(p.pressable).ToList() is { Count: > 0 } held)
            return p.button(p.any(held), "board: a holder");
        // filling one seat from another leading post empties that one: commit now and then all the same
        if (vacant.Count > 0) return p.button(Player.path(p.any(vacant)), "board: a vacant seat").Concat(p.chance(0.3) ? commit : []);
        if (!p.pressable("Canvas/sysbt/nextbt")) return commit;
        var presses = commit.Concat(p.button("this1/setjob/bts/backbt", "board: back")).ToList();
        if (p.chance(0.3)) presses.AddRange(p.button(Player.path(p.any(posts)), "board: a post"));
        if (p.chance(0.1)) presses.AddRange(p.button("this1/setjob/bts/bt1", "board: full chart"));
        if (p.chance(0.3)) presses.AddRange(p.button(Player.path(p.any(posts)) + "/content/jnamebt", "board: a holder"));
        return presses;
    }
}

/// <summary>The full chart: an office (the chooser), a holder (the panel) or back.</summary>
public sealed class ChartPresses : IPresses
{
    public int layer => Layers.board + 5;

    public IEnumerable<Press> offer(Player p)
    {
        if (!p.shown("this1/alljob")) return [];
        var presses = p.button("this1/alljob/bts/backbt", "chart: back").ToList();
        if (!p.chance(0.5)) return presses;
        var offices = p.host.Need("this1/alljob/content").Children.Where(n => n.Name.StartsWith("jbt")).ToList();
        var office = p.any(offices);
        presses.AddRange(p.button(Player.path(office), "chart: an office"));
        if (office.Find("content")!.Children.Count > 0)
            presses.AddRange(p.button(Player.path(p.any(office.Find("content")!.Children)), "chart: a holder"));
        return presses;
    }
}

/// <summary>
/// The person chooser: a tab, a candidate of the open tab, the confirm once someone is picked, or back.
/// While a vacant seat holds the month back it goes straight for a candidate who holds no leading post
/// and is marked for none, so filling one seat empties no other; when no tab lists one, it goes back to
/// look for someone to star.
/// </summary>
public sealed class ChooserPresses : IPresses
{
    public int layer => Layers.panel + 15;

    public IEnumerable<Press> offer(Player p)
    {
        if (!p.shown("this1/chooselist1")) return [];
        var content = p.host.Need("this1/chooselist1/content");
        var open = content.Children.FirstOrDefault(n => n.Name.StartsWith("bg") && n.ActiveSelf && n.Children.Count > 0);
        if (filling(p))
        {
            if (fill(p, content, open) is { } guided) return guided;
            return p.button("this1/chooselist1", "chooser: back").Select(b => new Press(b.name, () =>
            {
                p.scouting = true;
                b.act();
            }));
        }
        var presses = new List<Press>();
        if (open != null) presses.AddRange(p.button(Player.path(p.any(open.Children)) + "/namebt", "chooser: a candidate"));
        else
        {
            var tabs = content.Children.Where(n => n.Name.StartsWith("bt")).ToList();
            if (tabs.Count > 0) presses.AddRange(p.button(Player.path(p.any(tabs)), "chooser: a tab"));
        }
        if (p.r.temppid != -1) presses.AddRange(p.button("this1/chooselist1/bts/backbt", "chooser: confirm"));
        if (p.chance(0.1) || presses.Count == 0) presses.AddRange(p.button("this1/chooselist1", "chooser: back"));
        return presses;
    }

    private static bool filling(Player p) =>
        p.shown("this1/setjob") && !p.pressable("Canvas/sysbt/nextbt") && dns.minister.Contains(dns.ints["tempjob"]);

    // the tab holding a fitting candidate opens, then the candidate, then the confirm; null when no one fits
    private static IEnumerable<Press>? fill(Player p, Node content, Node? open)
    {
        if (fits(p.r.temppid)) return p.button("this1/chooselist1/bts/backbt", "chooser: confirm");
        var rows = open?.Children.Where(fits).ToList() ?? [];
        if (rows.Count > 0) return p.button(Player.path(p.any(rows)) + "/namebt", "chooser: a candidate");
        var tab = content.Children.FirstOrDefault(n => n.Name.StartsWith("bg") && n != open && n.Children.Any(fits));
        return tab == null ? null : p.button(Player.path(content.Find("bt" + tab.Name[2..])!), "chooser: a tab");
    }

    private static bool fits(Node row) => fits(int.Parse(row.Name["face".Length..]));

    private static bool fits(int id) =>
        dns.persons.TryGetValue(id, out var c) && c.tempjob == -1 && !dns.minister.Contains(c.job);

    /// <summary>Whether a person the chooser would list, once starred, could fill a leading seat without emptying another.</summary>
    public static bool free(int id) =>
        id != dns.kingid && dns.liveperson.Contains(id) && dns.checklive(id) && dns.cansetjob(id) && fits(id);
}

/// <summary>The office list of the person on the panel, with its place chooser.</summary>
public sealed class OfficeListPresses : IPresses
{
    public int layer => Layers.panel + 5;

    public IEnumerable<Press> offer(Player p)
    {
        if (p.shown("this1/movelist"))
        {
            var rows = p.host.Need("this1/movelist/box/content").Children;
            return p.button(Player.path(p.any(rows)), "places: one").Concat(p.button("this1/movelist", "places: close"));
        }
        if (!p.shown("this1/infoalljob")) return [];
        var presses = p.button("this1/infoalljob/bts/backbt", "office list: back").Concat(p.button("this1/infoalljob/bts/enterbt", "office list: commit")).ToList();
        var options = p.host.Need("this1/infoalljob/rrect/mask/content").Children.Where(n => n.Button != null).ToList();
        if (options.Count > 0) presses.AddRange(p.button(Player.path(p.any(options)), "office list: an option"));
        var offices = p.host.Need("this1/infoalljob/content").Children.Where(n => n.Name.StartsWith("jbt")).ToList();
        presses.AddRange(p.button(Player.path(p.any(offices)), "office list: an office"));
        return presses;
    }
}
