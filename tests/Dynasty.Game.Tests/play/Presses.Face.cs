namespace Dynasty.Game.Tests.Play;

/// <summary>
/// The way to a person between two months: the ruler's name in the top bar, then on a panel a relative's
/// name or the audience button, now and then.
/// </summary>
public sealed class AudiencePresses : IPresses
{
    private const string content = "this1/info/bg/content/";

    public int layer => Layers.panel;

    public IEnumerable<Press> offer(Player p)
    {
        if (!p.shown("this1/info")) return [];
        var presses = new List<Press>();
        if (p.chance(0.6)) presses.AddRange(p.button(content + "bts/bt0", "panel: audience"));
        if (!p.chance(0.3)) return presses;
        var names = new[] { "text10", "text11", "text12", "text13", "text14" }.Select(n => content + n + "/namebt")
            .Concat(p.host.Need(content + "group0/tags/content").Children.Select(Player.path));
        presses.AddRange(names.SelectMany(n => p.button(n, "panel: a relative")));
        return presses;
    }
}

/// <summary>The ruler's name in the top bar between two months, now and then.</summary>
public sealed class RulerNamePresses : IPresses
{
    public int layer => Layers.main;

    public IEnumerable<Press> offer(Player p) =>
        p.shown("Canvas/sysbt") && p.chance(0.5) ? p.button("Canvas/top/face/namebt", "main: the ruler") : [];
}

/// <summary>The meeting screen: a card to meet face to face, or the way out.</summary>
public sealed class MeetingPresses : IPresses
{
    public int layer => Layers.board;

    public IEnumerable<Press> offer(Player p)
    {
        if (!p.shown("Canvas/move") || p.shown("this1/infotoface") || p.shown("Canvas/eventwithbt")) return [];
        var cards = p.host.Need("Canvas/move/rrect/content").Children;
        var presses = cards.SelectMany(c => p.button(Player.path(c) + "/namebt", "meeting: face to face")).ToList();
        presses.AddRange(p.button("Canvas/move/bts/bt0", "meeting: leave"));
        return presses;
    }
}

/// <summary>Face to face: any act offered, the help, the name, or a tap beside the sheet to end the meeting.</summary>
public sealed class FaceToFacePresses : IPresses
{
    public int layer => Layers.board + 10;

    public IEnumerable<Press> offer(Player p)
    {
        if (!p.shown("this1/infotoface")) return [];
        var acts = p.host.Need("this1/infotoface/bts/mask/content").Children.Where(c => c.Name.StartsWith("bt", StringComparison.Ordinal));
        var presses = acts.SelectMany(c => p.button(Player.path(c), "face to face: " + c.Name)).ToList();
        if (p.chance(0.1)) presses.AddRange(p.button("this1/infotoface/face/namebt", "face to face: name"));
        if (p.chance(0.1)) presses.AddRange(p.button("this1/infotoface/bts/helpbt", "face to face: help"));
        presses.AddRange(p.button("this1/infotoface", "face to face: done"));
        return presses;
    }
}

/// <summary>The pages of an attack over the meeting screen and the tap-to-go-on sheet, both taken at once.</summary>
public sealed class MeetingTapPresses : IPresses
{
    public int layer => Layers.dialog;

    public IEnumerable<Press> offer(Player p) =>
        p.button("Canvas/eventwithbt", "meeting: next page").Concat(p.button("this1/waitclick", "tap to go on"));
}
