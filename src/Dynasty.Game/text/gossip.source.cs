namespace Dynasty;

/// <summary>The running game as one speaker sees it: the history source with the speaker's feelings and a person's standing.</summary>
internal sealed class GossipDns(person speaker) : HistoryDns
{
    public override string text(string fn, int x) => fn switch
    {
        "standing" => dns.persons[x].rejobints(false),
        "erxi" => dns.erxi(x),
        _ => base.text(fn, x),
    };

    public override int number(string fn, int x) => fn switch
    {
        "loyalty" => speaker.getloyalty(x),
        "love" => speaker.getlove(x),
        _ => base.number(fn, x),
    };
}

/// <summary>The speaker's loyalty (L) or love (V) toward the person of a slot, below or at least a bound.</summary>
internal sealed class GossipFeel(string fn, int slot, bool below, int bound) : HistoryCond
{
    public override bool test(HistoryCtx c)
    {
        int v = c.src.number(fn, c.arg(slot));
        return below ? v < bound : v >= bound;
    }
}

/// <summary>Tests joined by "or": tried left to right, stopping at the first that holds.</summary>
internal sealed class GossipAny(HistoryCond[] parts) : HistoryCond
{
    public override bool test(HistoryCtx c) => parts.Any(p => p.test(c));
}
