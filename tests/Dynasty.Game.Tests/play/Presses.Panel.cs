namespace Dynasty.Game.Tests.Play;

/// <summary>
/// The person panel opened by any name button: a gift, a rebuke, a promotion or demotion, the office list,
/// the star, the help and number tips, the former and later lives, the life story and the family tree now
/// and then, else back to where it came from.
/// </summary>
public sealed class PanelPresses : IPresses
{
    private const string content = "this1/info/bg/content/";

    private static readonly (string path, string name, double chance)[] sometimes =
    [
        ("bts/bt1", "gift", 0.3), ("bts/bt2", "rebuke", 0.2), ("bts/bt3", "promote", 0.3), ("bts/bt4", "demote", 0.3),
        ("bts/bt7", "office list", 0.3), ("bts/bt23", "leave the post", 0.3), ("text0/starbt", "star", 0.1),
        ("helpbt", "help", 0.05), ("lo/bt", "loyalty tip", 0.05), ("heart/bt", "love tip", 0.05),
        ("pastbt", "former life", 0.2), ("nextbt", "later life", 0.2), ("reinbt", "rebirth", 0.05),
        ("historybt", "life story", 0.1), ("famibt", "family tree", 0.1),
    ];

    public int layer => Layers.panel;

    public IEnumerable<Press> offer(Player p)
    {
        if (!p.shown("this1/info")) return [];
        var presses = p.button(content + "backbt", "panel: back").ToList();
        foreach (var (path, name, chance) in sometimes)
            if (p.chance(chance)) presses.AddRange(p.button(content + path, "panel: " + name));
        return presses;
    }
}

/// <summary>
/// The search for someone to star while the office chooser lists nobody who could fill a vacant leading
/// seat: on the panel, the star of the person shown when he could fill it, else a relative's name, one who
/// could fill it first; back to the board when the panel names none. The panel's other presses wait.
/// </summary>
public sealed class ScoutPresses : IPresses
{
    private const string content = "this1/info/bg/content/";

    public int layer => Layers.panel + 1;

    public IEnumerable<Press> offer(Player p)
    {
        if (!p.shown("this1/info") || !p.scouting) return [];
        var shown = p.r.infoid;
        if (ChooserPresses.free(shown))
            return p.button(content + "text0/starbt", "scout: star").Select(b => new Press(b.name, () =>
            {
                b.act();
                p.scouting = !dns.persons[shown].onstar;
            }));
        var kin = relatives(dns.persons[shown]).Where(k => p.pressable(content + k.path)).ToList();
        if (kin.Count == 0) return p.button(content + "backbt", "scout: back");
        var next = kin.Where(k => ChooserPresses.free(k.id)).ToList() is { Count: > 0 } fitting ? fitting : kin;
        return p.button(content + p.any(next).path, "scout: a relative");
    }

    // The name buttons of the panel and whom each names.
    private static IEnumerable<(string path, int id)> relatives(person q)
    {
        yield return ("text10/namebt", q.mo);
        yield return ("text11/namebt", q.fa);
        yield return ("text12/namebt", q.ma);
        yield return ("text13/namebt", q.par);
        yield return ("text14/namebt", q.par);
        yield return ("text15/namebt0", q.fr0);
        yield return ("text15/namebt1", q.fr1);
        foreach (var (group, ids) in new[] { ("group0", q.cds), ("group1", q.apps) })
            foreach (var id in ids)
                yield return ($"{group}/tags/content/{dns.numkey("tagbt", id)}", id);
    }
}

/// <summary>The life story over the panel: a page back or on, the loyalty lines shown or hidden, or back.</summary>
public sealed class LifeStoryPresses : IPresses
{
    private const string page = "this1/infolog/";

    public int layer => Layers.panel + 5;

    public IEnumerable<Press> offer(Player p)
    {
        if (!p.shown("this1/infolog")) return [];
        var presses = p.button(page + "backbt", "life story: back").ToList();
        if (p.chance(0.3)) presses.AddRange(p.button(page + "prebt", "life story: page back"));
        if (p.chance(0.3)) presses.AddRange(p.button(page + "nextbt", "life story: page on"));
        if (p.chance(0.2)) presses.AddRange(p.button(page + "lobt", "life story: loyalty lines"));
        return presses;
    }
}

/// <summary>The family tree over the panel: a relative's card, which opens that one's panel, or back.</summary>
public sealed class FamilyTreePresses : IPresses
{
    private const string page = "this1/infofami/";

    public int layer => Layers.panel + 5;

    public IEnumerable<Press> offer(Player p)
    {
        if (!p.shown("this1/infofami")) return [];
        var presses = p.button(page + "bts/enterbt", "family tree: back").ToList();
        var cards = p.host.Need(page + "content").Children.ToList();
        if (cards.Count > 0 && p.chance(0.4)) presses.AddRange(p.button(Player.path(p.any(cards)) + "/namebt", "family tree: a relative"));
        return presses;
    }
}
