using System.Globalization;
using System.Text;

namespace Dynasty;

/// <summary>The rows of every history code, read from the packaged row file once, when first used.</summary>
public static class HistoryTable
{
    /// <summary>The row file, built into the program from assets/data.</summary>
    public const string resource = "historyrows.txt";

    /// <summary>The code of the empty log's line.</summary>
    public const int emptylog = 9999;

    private static Dictionary<int, HistoryRow>? loaded;

    internal static Dictionary<int, HistoryRow> rows => loaded ??= load(readrows(resource));

    /// <summary>Every code that has a row.</summary>
    public static IReadOnlyCollection<int> codes => rows.Keys;

    /// <summary>A row file built into the program.</summary>
    internal static string readrows(string name)
    {
        using var stream = typeof(HistoryTable).Assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException("no resource " + name);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    internal static Dictionary<int, HistoryRow> load(string text)
    {
        var parsed = HistoryParse.rows(text);
        var missing = Enumerable.Range(0, 906).Append(emptylog).Where(c => !parsed.ContainsKey(c)).ToList();
        if (missing.Count > 0) throw new FormatException("history rows lack codes " + string.Join(",", missing));
        var extra = parsed.Keys.Where(c => c > 905 && c != emptylog).ToList();
        if (extra.Count > 0) throw new FormatException("history rows for unknown codes " + string.Join(",", extra));
        return parsed;
    }

    /// <summary>
    /// The pieces of one record's line; null for a code without a row. Any failure while building
    /// is logged and reported with the record's numbers and gives null too.
    /// </summary>
    public static string[]? render(int[] record, IHistorySource src)
    {
        var table = rows;
        try
        {
            var c = new HistoryCtx(record, src);
            if (c.copy.Length < 3) throw new ArgumentException("history record without a code");
            return table.TryGetValue(c.copy[2], out var row) ? row.build(c) : null;
        }
        catch (Exception e)
        {
            report("logerror", record, e, src);
            return null;
        }
    }

    // marks that may end a line as they stand; the rest of the closing marks end a quote inside one
    private const string stops = "。！？…";

    /// <summary>
    /// A line read as a sentence: a fifth of the rows end on a name, a sum or a place, and the log would
    /// show those without the full stop the others have.
    /// </summary>
    public static string[] closed(string[] pieces)
    {
        var last = pieces.LastOrDefault(p => p.Length > 0);
        return pieces.Length == 0 || (last != null && endssentence(last)) ? pieces : [.. pieces, "。"];
    }

    private static bool endssentence(string text) =>
        stops.Contains(text[^1]) || (text.Length > 1 && "”」』）".Contains(text[^1]) && stops.Contains(text[^2]));

    /// <summary>Logs a failed line and posts the marker, each number of the record followed by ",", and the error.</summary>
    internal static void report(string marker, int[] record, Exception e, IHistorySource src)
    {
        src.log("!!!!" + e);
        var text = new StringBuilder(marker);
        foreach (var v in record)
        {
            var number = v.ToString(CultureInfo.InvariantCulture);
            text.Append(number).Append(',');
            src.log(number);
        }
        text.Append(e);
        src.posterr(text.ToString());
    }

    /// <summary>Every dictionary key a row names as it stands, once each.</summary>
    public static IEnumerable<string> fixedkeys() =>
        allatoms().SelectMany(a => a.atom.fixedkeys()).Distinct();

    /// <summary>Every key a row builds from numbers, with the code of that row.</summary>
    public static IEnumerable<(int code, historykeyfamily family)> families() =>
        allatoms().SelectMany(a => a.atom.families().Select(f => (a.code, f)));

    private static IEnumerable<(int code, HistoryAtom atom)> allatoms() =>
        rows.Values.SelectMany(r => r.shapes().SelectMany(s => s).SelectMany(p => p.atoms()).Select(a => (r.code, a)));
}
