using Dynasty;

namespace Dynasty.Game.Tests.Play;

/// <summary>The petitions entry of the court menu, now and then while petitions wait.</summary>
public sealed class PetitionMenuPresses : IPresses
{
    public int layer => Layers.main;

    public IEnumerable<Press> offer(Player p)
    {
        if (!dns.apply.Any(q => q.Any(r => r.Length > 0))) return [];
        if (p.shown("Canvas/sysbt0")) return p.button("Canvas/sysbt0/bt03", "court menu: petitions");
        if (!p.pressable("Canvas/sysbt/bt0") || !p.chance(0.7)) return [];
        return
        [
            new Press("petitions", () =>
            {
                p.host.Click("Canvas/sysbt/bt0");
                p.host.Click("Canvas/sysbt0/bt03");
            }),
        ];
    }
}

/// <summary>The petition list: unfold a section, open a petition, ask for help, or go back.</summary>
public sealed class PetitionListPresses : IPresses
{
    private static readonly string screen = Player.at("apply/");

    /// <summary>The queue and entry of the petition whose page was opened last.</summary>
    public static (int q, int k) opened;

    public int layer => Layers.board;

    public IEnumerable<Press> offer(Player p)
    {
        if (!p.shown(Player.at("apply")) || p.shown(Player.at("applydetail"))) return [];
        // the people list borrows the panel; its headers have no help seal
        if (p.host.Need(screen + "content").TryFind("bt0")?.Find("helpbt") is { ActiveSelf: false }) return [];
        var back = p.button(screen + "bts/backbt", "petitions: back").ToList();
        if (p.chance(0.1)) return back;
        var content = p.host.Need(screen + "content");
        var headers = new List<Press>(back);
        var lines = new List<Press>();
        foreach (var n in content.Children)
        {
            var path = Player.path(n);
            if (n.Name.StartsWith("bt", StringComparison.Ordinal))
            {
                headers.AddRange(p.button(path, "petitions: section " + n.Name));
                if (p.chance(0.05)) headers.AddRange(p.button(path + "/helpbt", "petitions: help " + n.Name));
                continue;
            }
            var q = int.Parse(n.Name[2..]);
            foreach (var line in n.Children)
            {
                var k = int.Parse(line.Name[2..]);
                lines.AddRange(p.button(Player.path(line), "petitions: " + n.Name + "/" + line.Name)
                    .Select(press => press with { act = () => { opened = (q, k); press.act(); } }));
            }
        }
        // an open section's petitions are read first
        return lines.Count > 0 && p.chance(0.8) ? lines : headers;
    }
}

/// <summary>A petition's page: one of its answers, the petitioner's panel, or back to the list.</summary>
public sealed class PetitionPagePresses : IPresses
{
    private static readonly string page = Player.at("applydetail/");

    public int layer => Layers.board + 5;

    public IEnumerable<Press> offer(Player p)
    {
        if (!p.shown(Player.at("applydetail"))) return [];
        var presses = p.button(Player.at("applydetail"), "petition: close").ToList();
        presses.AddRange(p.button(page + "text0/namebt", "petition: petitioner"));
        // the audience a granted request opens has no presses of its own yet
        var (q, e) = PetitionListPresses.opened;
        var audience = q == 3 && dns.apply[q][e] is [7, ..];
        for (var k = 0; k < 3; k++)
        {
            if (audience && k == 1) continue;
            presses.AddRange(p.button(page + "bt" + k, "petition: answer " + p.host.TextOf(page + "bt" + k)));
        }
        return presses;
    }
}
