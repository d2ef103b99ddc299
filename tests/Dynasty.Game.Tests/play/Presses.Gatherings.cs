using Dynasty;

namespace Dynasty.Game.Tests.Play;

/// <summary>
/// The gathering the ruler attends: another round, a guest face to face, or leaving, which grows likelier
/// with every round so that a gathering ends within its month.
/// </summary>
public sealed class GatheringPresses : IPresses
{
    public int layer => Layers.board + 1;

    public IEnumerable<Press> offer(Player p)
    {
        if (!p.r.onparty || !p.shown("Canvas/move") || p.shown("this1/infotoface") || p.shown("Canvas/eventwithbt")) return [];
        if (p.chance(Math.Min(0.9, 0.1 * p.r.inpartytime))) return p.button("Canvas/move/bts/bt0", "gathering: leave");
        var presses = p.button("Canvas/move/bts/bt1", "gathering: another round").ToList();
        if (p.chance(0.15))
            presses.AddRange(p.host.Need("Canvas/move/rrect/content").Children
                .SelectMany(c => p.button(Player.path(c) + "/namebt", "gathering: a guest face to face")));
        return presses;
    }
}

/// <summary>The question whether to leave the gathering: mostly yes, so that the gathering ends.</summary>
public sealed class GatheringLeavePresses : IPresses
{
    private const string ask = "this1/yesorno";

    public int layer => Layers.dialog + 1;

    public IEnumerable<Press> offer(Player p)
    {
        if (!p.r.onparty || !p.shown(ask) || p.host.TextOf(ask + "/Image/Text") != dns.af["askleaveparty"]) return [];
        return p.button(ask + (p.chance(0.9) ? "/Image/yesbt" : "/Image/nobt"), "gathering: answer the leave question");
    }
}
