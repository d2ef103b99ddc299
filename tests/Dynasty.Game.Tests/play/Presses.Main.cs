namespace Dynasty.Game.Tests.Play;

/// <summary>The main screen between two months: "next month" whenever it may be pressed, now and then the run of months instead.</summary>
public sealed class MainPresses : IPresses
{
    public int layer => Layers.main;

    public IEnumerable<Press> offer(Player p)
    {
        if (!p.shown("Canvas/sysbt")) return [];
        // the run goes on by itself until its month log's stop is pressed
        return p.chance(0.02) ? p.button("Canvas/sysbt/skipbt", "run of months") : p.button("Canvas/sysbt/nextbt", "next month");
    }
}

/// <summary>The top bar's tips between two months, now and then: the year's accounts, the alerts, the help, the purchases asked for.</summary>
public sealed class TopBarPresses : IPresses
{
    private static readonly (string path, string name)[] tips =
    [
        ("Image/text1bt", "income"), ("Image/text2bt", "spending"), ("helpbt", "help"), ("alert/bt0", "alert: no heir"),
        ("alert/bt1", "alert: deficit"), ("alert/bt2", "alert: war"), ("alert/bt3", "alert: revolt"),
        ("Image/text3/addbt", "more silver"), ("face/addbt", "more action points"),
    ];

    public int layer => Layers.main;

    public IEnumerable<Press> offer(Player p)
    {
        if (!p.shown("Canvas/sysbt") || !p.chance(0.05)) return [];
        return tips.SelectMany(t => p.button("Canvas/top/" + t.path, "top bar: " + t.name));
    }
}
