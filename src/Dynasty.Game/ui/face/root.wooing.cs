namespace Dynasty;

// What the court and the night acts share: the outcome rows and the tables of lines for an acceptance.
public partial class root
{
    /// <summary>An outcome row: action points (−1 the night's price), accepted, the love gain's range, the five pools.</summary>
    private sealed record Wooing(int cost, bool accepted, int low, int high, int[][]? pools);

    /// <summary>A case of a line table: when it holds, the tag-16 line (−1 none), the preset persons' pools, the character pools.</summary>
    private sealed record LineCase(Func<root, person, int, bool> when, int tag16, int[][]? preset, int[][]? cha);

    // The persons of the founding population who speak lines of their own to the founding ruler.
    private static readonly int[] presetspeakers = [2, 288, 290, 291];

    private static int presetcol(person t) => dns.kingid == 1 ? Array.IndexOf(presetspeakers, t.id) : -1;

    /// <summary>The same pool in all five columns.</summary>
    private static int[][] every(int n) => [[n], [n], [n], [n], [n]];

    /// <summary>Five single-line columns: the tag-16 line, then four numbers in a row, one per character.</summary>
    private static int[][] fromcha(int tag16, int first) => [[tag16], [first], [first + 1], [first + 2], [first + 3]];

    /// <summary>Four single-line pools in a row, one per character.</summary>
    private static int[][] four(int first) => [[first], [first + 1], [first + 2], [first + 3]];

    /// <summary>Four pairs, one per character: the first of a row and the one a step further on.</summary>
    private static int[][] pairs(int first, int step) => [[first, first + step], [first + 1, first + 1 + step], [first + 2, first + 2 + step], [first + 3, first + 3 + step]];

    /// <summary>The talk number of the first case that holds.</summary>
    private int drawline(LineCase[] table, person t, int love)
    {
        foreach (var c in table)
        {
            if (!c.when(this, t, love)) continue;
            if (c.tag16 != -1 && t.tags.Contains(16)) return c.tag16;
            var col = presetcol(t);
            if (c.preset != null && col != -1) return drawtalk(c.preset[col]);
            if (c.cha != null) return drawtalk(c.cha[chacol(t)]);
        }
        throw new InvalidOperationException("no line for " + t.id);
    }

    /// <summary>The kind of place or gathering an act took place at, for its records.</summary>
    private int actplace => onparty ? gatheringtype : nowpos;

    private int gatheringtype => dns.partycontent.Length > 0 ? dns.partycontent[0] : -1;

    /// <summary>At the funeral attended, one of the family of the one who died.</summary>
    private bool kinofdead(person t) =>
        onparty && gatheringtype == 11 && dns.partycontent.Length > 2 && dns.getfami1(dns.partycontent[2], true, true).Contains(t.id);
}
