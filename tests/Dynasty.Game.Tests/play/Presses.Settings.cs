using Dynasty;

namespace Dynasty.Game.Tests.Play;

// The settings screen: its switches, the language chooser, the pages and tips, quitting (followed by the
// program started again on the same device and data) and, rarely, the restart into a new reign.

/// <summary>The settings entry of the main screen's system menu, now and then between months.</summary>
public sealed class SettingsMenuPresses : IPresses
{
    public int layer => Layers.main;

    public IEnumerable<Press> offer(Player p) => SystemMenu.entry(p, "bt02", "settings", 0.05);
}

/// <summary>
/// The settings screen: either button of every switch row shown, the language, the tips and the pages;
/// quitting now and then, the restart rarely, so that most reigns still run long; else back.
/// </summary>
public sealed class SettingsPresses : IPresses
{
    private const string rows = "this1/config/content/";

    private static readonly (string row, string name)[] switches =
    [
        ("bg0/text0", "music"), ("bg5/text5", "sound"), ("bg6/text6", "loyalty hidden"),
        ("bg12/text12", "log filter"), ("bg3/text3", "full screen"),
    ];

    private static readonly (string path, string name)[] others =
    [
        ("bg6/text6/helpbt", "loyalty help"), ("bg12/text12/helpbt", "log filter help"), ("bg8/text8/bt", "language"),
        ("bg9/text11/textbt", "community page"), ("bg2/text2/text0", "staff page 0"), ("bg2/text2/text1", "staff page 1"),
        ("bg2/text2/text2", "staff page 2"),
    ];

    public int layer => Layers.panel + 5;

    public IEnumerable<Press> offer(Player p)
    {
        if (!p.shown("this1/config")) return [];
        // about one restart a visit in fifteen: alone, so that it is taken when drawn
        if (p.chance(0.005) && p.pressable(rows + "bg1/restartbt")) return p.button(rows + "bg1/restartbt", "settings: restart");
        var presses = p.button("this1/config/bts/backbt", "settings: back").ToList();
        foreach (var (row, name) in switches)
            for (var i = 0; i < 2; i++)
                presses.AddRange(p.button(rows + row + "/bt" + i, "settings: " + name + (i == 0 ? " on" : " off")));
        foreach (var (path, name) in others)
            if (p.chance(0.3)) presses.AddRange(p.button(rows + path, "settings: " + name));
        if (p.chance(0.1)) presses.AddRange(p.button(rows + "bg1/quitbt", "settings: quit"));
        return presses;
    }
}

/// <summary>The language chooser the settings open: either language, or its ✕ that keeps the one in use.</summary>
public sealed class LanguagePresses : IPresses
{
    private const string chooser = "this1/canvas3/lanchoose/";

    public int layer => Layers.dialog + 2;

    public IEnumerable<Press> offer(Player p)
    {
        if (!p.shown("this1/canvas3")) return [];
        return p.button(chooser + "bt0", "language: 0").Concat(p.button(chooser + "bt1", "language: 1"))
            .Concat(p.button(chooser + "closebt", "language: close"));
    }
}

/// <summary>
/// The quit question: mostly no; a yes ends the program, which the player then starts again, as a person
/// would, on the same device and data.
/// </summary>
public sealed class QuitPresses : IPresses
{
    private const string ask = "this1/yesorno";

    public int layer => Layers.dialog + 1;

    public IEnumerable<Press> offer(Player p)
    {
        if (!p.shown(ask) || p.host.TextOf(ask + "/Image/Text") != dns.af["askquit"]) return [];
        if (!p.chance(0.5)) return p.button(ask + "/Image/nobt", "quit: no");
        return p.pressable(ask + "/Image/yesbt") ? [new Press("quit: yes", () => p.quit(ask + "/Image/yesbt"))] : [];
    }
}
