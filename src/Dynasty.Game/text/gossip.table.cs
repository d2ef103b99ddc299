namespace Dynasty;

/// <summary>The lines of every gossip code, read from the packaged row file once, when first used.</summary>
public static class GossipTable
{
    /// <summary>The row file, built into the program from assets/data.</summary>
    public const string resource = "gossiprows.txt";

    /// <summary>Gossip codes run from 0 to this one.</summary>
    public const int lastcode = 162;

    private static Dictionary<int, HistoryRow>? loaded;

    internal static Dictionary<int, HistoryRow> rows => loaded ??= load(HistoryTable.readrows(resource));

    internal static Dictionary<int, HistoryRow> load(string text)
    {
        var parsed = HistoryParse.rows(text, "gossip rows", GossipParse.condition, GossipParse.pieces);
        var missing = Enumerable.Range(0, lastcode + 1).Where(c => !parsed.ContainsKey(c)).ToList();
        if (missing.Count > 0) throw new FormatException("gossip rows lack codes " + string.Join(",", missing));
        var extra = parsed.Keys.Where(c => c is < 0 or > lastcode).ToList();
        if (extra.Count > 0) throw new FormatException("gossip rows for unknown codes " + string.Join(",", extra));
        return parsed;
    }

    internal static string[]? render(int p0n, int[] list0)
    {
        var table = rows;
        try
        {
            var src = new GossipDns(dns.persons[p0n]);
            // The history context reads argument k at element 3 + k: three blanks in front make it slot k.
            return table.TryGetValue(list0[1], out var row) ? row.build(new HistoryCtx([0, 0, 0, .. list0], src)) : null;
        }
        catch (Exception e)
        {
            HistoryTable.report("gossiperror", list0, e, HistoryDns.instance);
            return null;
        }
    }

    /// <summary>Every dictionary key a line can name, once each.</summary>
    public static IEnumerable<string> fixedkeys() =>
        rows.Values.SelectMany(r => r.shapes()).SelectMany(s => s).SelectMany(p => p.atoms()).SelectMany(a => a.fixedkeys()).Distinct();
}
