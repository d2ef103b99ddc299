using Dynasty;

namespace Dynasty.Game.Tests.Play;

// The council: the court menu's council entry, the list of open projects, a project's page and the debate
// with its lobbying and vote.

/// <summary>The court menu's council entry, now and then while projects wait.</summary>
public sealed class CouncilMenuPresses : IPresses
{
    public int layer => Layers.main;

    public IEnumerable<Press> offer(Player p)
    {
        // while a vacant seat holds the month back the player sees to the board first
        if (dns.pros.Count == 0 || !p.shown("Canvas/sysbt") || !p.pressable("Canvas/sysbt/nextbt")) return [];
        if (p.shown("Canvas/sysbt0")) return p.button("Canvas/sysbt0/bt02", "court menu: council");
        if (!p.pressable("Canvas/sysbt/bt0") || !p.chance(0.3)) return [];
        return
        [
            new Press("council", () =>
            {
                p.host.Click("Canvas/sysbt/bt0");
                p.host.Click("Canvas/sysbt0/bt02");
            }),
        ];
    }
}

/// <summary>The list of open projects: a project's page, or back.</summary>
public sealed class CouncilListPresses : IPresses
{
    public int layer => Layers.board;

    public IEnumerable<Press> offer(Player p)
    {
        if (!p.shown("this1/gov") || p.shown("this1/gov/detail")) return [];
        var rows = p.host.Need("this1/gov/rect/content").Children;
        if (rows.Count == 0 || p.chance(0.3)) return p.button("this1/gov/bts/backbt", "council: back");
        return p.button(Player.path(p.any(rows)), "council: a project");
    }
}

/// <summary>A project's page: to the council, refused now and then, its proposer, or closed.</summary>
public sealed class CouncilPagePresses : IPresses
{
    public int layer => Layers.board + 5;

    public IEnumerable<Press> offer(Player p)
    {
        const string page = "this1/gov/detail";
        if (!p.shown(page)) return [];
        // the council doesn't sit with a seat of its four empty: the player closes the page and fills it first
        var sits = dns.gover1.All(dns.jobcontain);
        var presses = sits ? p.button(page + "/bt1", "project: debate").ToList() : [];
        if (!sits || p.chance(0.3)) presses.AddRange(p.button(page, "project: close"));
        if (p.chance(0.2)) presses.AddRange(p.button(page + "/bt0", "project: refuse"));
        if (p.chance(0.1)) presses.AddRange(p.button(page + "/text0/namebt", "project: proposer"));
        return presses;
    }
}

/// <summary>The debate: lobbying a member who objects, meeting one, the vote, leaving it open or setting it aside.</summary>
public sealed class DebatePresses : IPresses
{
    public int layer => Layers.board;

    public IEnumerable<Press> offer(Player p)
    {
        const string gov1 = "this1/gov1";
        if (!p.shown(gov1)) return [];
        var presses = p.button(gov1 + "/bts/enterbt", "debate: decide").ToList();
        var lobby = p.host.Need(gov1 + "/rrect/content").Children
            .Select(card => Player.path(card) + "/bt0").Where(p.pressable).ToList();
        if (lobby.Count > 0 && p.r.hp >= 5) presses.AddRange(p.button(p.any(lobby), "debate: lobby"));
        // a member met face to face from the table, where his panel can move or take him while the debate stays open
        var members = p.host.Need(gov1 + "/rrect/content").Children.Select(card => Player.path(card) + "/namebt").Where(p.pressable).ToList();
        if (members.Count > 0 && p.chance(0.1)) presses.AddRange(p.button(p.any(members), "debate: a member face to face"));
        // a council that can't be swayed is left, open or set aside
        if (p.chance(0.3))
            presses.AddRange(p.button(gov1 + "/bts/backbt", "debate: back").Concat(p.button(gov1 + "/bts/bt0", "debate: to the list")));
        return presses;
    }
}
