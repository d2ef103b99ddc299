using Dynasty.Engine.UI;

namespace Dynasty.Game.Tests.Play;

/// <summary>The main screen's palace and people buttons, now and then while the month may be ended.</summary>
public sealed class PalaceMainPresses : IPresses
{
    public int layer => Layers.main;

    public IEnumerable<Press> offer(Player p)
    {
        // a seat left vacant holds the month back: the court menu comes first then
        if (!p.shown("Canvas/sysbt") || !p.pressable("Canvas/sysbt/nextbt")) return [];
        var presses = new List<Press>();
        if (p.chance(0.25)) presses.AddRange(p.button("Canvas/sysbt/bt1", "main: palace"));
        if (p.chance(0.1)) presses.AddRange(p.button("Canvas/sysbt/bt2", "main: people"));
        return presses;
    }
}

/// <summary>The visit's rest button at the garden when offered, and the way back through the place list.</summary>
public sealed class PalaceVisitPresses : IPresses
{
    public int layer => Layers.board;

    public IEnumerable<Press> offer(Player p)
    {
        if (!p.shown("Canvas/move") || p.shown("Canvas/eventwithbt") || p.shown("this1/infotoface") || !p.r.onpal) return [];
        var presses = p.button("Canvas/move/bts/bt1", "visit: rest").ToList();
        presses.AddRange(p.button("Canvas/move/bts/bt0").Select(b => new Press("visit: leave the palace", () =>
        {
            b.act();
            if (p.pressable("this1/movelist/box/content/bt99")) p.host.Click("this1/movelist/box/content/bt99");
        })));
        return presses;
    }
}

/// <summary>The place list's way back to the main screen, beside the places the list offers.</summary>
public sealed class PalaceListPresses : IPresses
{
    public int layer => Layers.panel + 5;

    public IEnumerable<Press> offer(Player p) =>
        p.shown("this1/movelist") ? p.button("this1/movelist/box/content/bt99", "places: back to the main screen") : [];
}

/// <summary>The naming dialog: the offered name, another stock name, a name of the player's own, or blanks.</summary>
public sealed class NamingPresses : IPresses
{
    private static readonly string[] typed = ["明远", "长乐安康", "  ", "", "云\u0007舒", "𠂇𠃌𠅤"];

    public int layer => Layers.dialog - 5;

    public IEnumerable<Press> offer(Player p)
    {
        if (!p.shown("this1/rename")) return [];
        var field = p.host.Need("this1/rename/Image/input0/InputField").Get<InputField>()!;
        var name = p.chance(0.3) ? p.any(typed) : null;
        return p.button("this1/rename/Image/bt").Select(b => new Press(b.name, () =>
        {
            if (name != null) field.Text = name;
            b.act();
        }));
    }
}

/// <summary>The punishment chooser: any sentence offered; its question is answered by the dialog presses.</summary>
public sealed class PunishPresses : IPresses
{
    public int layer => Layers.dialog - 5;

    public IEnumerable<Press> offer(Player p)
    {
        if (!p.shown("this1/punish")) return [];
        var kinds = p.host.Need("this1/punish/list/content").Children;
        return kinds.SelectMany(k => p.button(Player.path(k), "punish: " + k.Name));
    }
}

/// <summary>The people list: a section's header, a person's name, or the way back.</summary>
public sealed class PeoplePresses : IPresses
{
    public int layer => Layers.panel - 5;

    public IEnumerable<Press> offer(Player p)
    {
        if (!p.shown("this1/apply")) return [];
        var content = p.host.Need("this1/apply/content");
        // the petition screen shares the panel; its headers keep their help seal
        if (content.TryFind("bt0")?.Find("helpbt") is not { ActiveSelf: false }) return [];
        var presses = content.Children.Where(c => c.Name.StartsWith("bt")).SelectMany(c => p.button(Player.path(c), "people: " + c.Name)).ToList();
        var rows = content.Children.Where(c => c.Name.StartsWith("bg") && c.IsShown).SelectMany(c => c.Children).ToList();
        if (rows.Count > 0 && p.chance(0.3)) presses.AddRange(p.button(Player.path(p.any(rows)) + "/namebt", "people: a name"));
        presses.AddRange(p.button("this1/apply/bts/backbt", "people: back"));
        return presses;
    }
}
