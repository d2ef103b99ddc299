using System.Text;
using System.Text.Json;

namespace Dynasty;

/// <summary>The plain JSON of the saved queues: whole numbers, arrays of them, and lists of those.</summary>
public static class SaveJson
{
    public static string records(IEnumerable<int[]> list) => appendrecords(new StringBuilder(), list).ToString();

    public static string queues(IEnumerable<List<int[]>> lists)
    {
        var b = new StringBuilder().Append('[');
        var first = true;
        foreach (var list in lists)
        {
            if (!first) b.Append(',');
            first = false;
            appendrecords(b, list);
        }
        return b.Append(']').ToString();
    }

    private static StringBuilder appendrecords(StringBuilder b, IEnumerable<int[]> list)
    {
        b.Append('[');
        var first = true;
        foreach (var r in list)
        {
            if (!first) b.Append(',');
            first = false;
            myjson.appendints(b, r);
        }
        return b.Append(']');
    }

    public static string texts(IEnumerable<string> list) => myjson.array(list);

    /// <summary>
    /// A run of records cut into about <paramref name="parts"/> runs of whole records, each ending with its
    /// comma, to be read side by side; records hold numbers only, so a cut goes after a closing bracket
    /// and its comma.
    /// </summary>
    public static List<(int start, int length)> split(byte[] run, int parts)
    {
        var pieces = new List<(int, int)>();
        var start = 0;
        for (var k = 1; k < parts && start < run.Length; k++)
        {
            var at = Math.Max(start, (int)((long)run.Length * k / parts));
            while (at < run.Length && run[at] != ']') at++;
            while (at < run.Length && run[at] != ',') at++;
            if (at >= run.Length - 1) break;
            pieces.Add((start, at + 1 - start));
            start = at + 1;
        }
        pieces.Add((start, run.Length - start));
        return pieces;
    }

    /// <summary>
    /// A chunk's run of records, each an integer array followed by ",", read straight from its UTF-8 bytes;
    /// blanks between the parts are allowed, anything else (and a run not ending in ",") is damage.
    /// </summary>
    public static List<int[]> readrun(ReadOnlySpan<byte> run)
    {
        var records = new List<int[]>();
        var record = new List<int>();
        var at = 0;
        skip(run, ref at);
        if (at == run.Length) throw new FormatException("an empty run");
        while (at < run.Length)
        {
            expect(run, ref at, (byte)'[');
            record.Clear();
            skip(run, ref at);
            if (at < run.Length && run[at] == ']') at++;
            else
                while (true)
                {
                    record.Add(number(run, ref at));
                    skip(run, ref at);
                    if (at < run.Length && run[at] == ']')
                    {
                        at++;
                        break;
                    }
                    expect(run, ref at, (byte)',');
                    skip(run, ref at);
                }
            records.Add([.. record]);
            skip(run, ref at);
            expect(run, ref at, (byte)',');
            skip(run, ref at);
        }
        return records;
    }

    private static void skip(ReadOnlySpan<byte> run, ref int at)
    {
        while (at < run.Length && run[at] is (byte)' ' or (byte)'\t' or (byte)'\n' or (byte)'\r') at++;
    }

    private static void expect(ReadOnlySpan<byte> run, ref int at, byte c)
    {
        if (at >= run.Length || run[at] != c) throw new FormatException($"expected '{(char)c}' at {at}");
        at++;
    }

    private static int number(ReadOnlySpan<byte> run, ref int at)
    {
        var negative = at < run.Length && run[at] == '-';
        if (negative) at++;
        var start = at;
        long v = 0;
        while (at < run.Length && run[at] is >= (byte)'0' and <= (byte)'9' && at - start < 11) v = v * 10 + (run[at++] - '0');
        // JSON numbers have no leading zeros; a fraction, an exponent or a too big number is no record entry
        if (at == start || (run[start] == '0' && at - start > 1)) throw new FormatException($"expected an integer at {start}");
        if (negative) v = -v;
        if (v is < int.MinValue or > int.MaxValue || (at < run.Length && run[at] is (byte)'.' or (byte)'e' or (byte)'E' or >= (byte)'0' and <= (byte)'9'))
            throw new FormatException($"not a whole number in range at {start}");
        return (int)v;
    }

    public static List<int[]> readrecords(string text)
    {
        using var doc = JsonDocument.Parse(text);
        return records(doc.RootElement);
    }

    /// <summary>
    /// The shortest record each petition queue can hold. An accusation may be three numbers of any kind: a
    /// censor's after a rebuke is kind, censor and accused, and so is the charge of bewitching the ruler.
    /// </summary>
    public static readonly Func<int[], int>[] petitionlengths = [petition(3), petition(4), petition(2), petition(2), petition(2)];

    // an answered petition stays in its queue as an empty record until the next month clears it
    private static Func<int[], int> petition(int shortest) => r => r.Length == 0 ? 0 : shortest;

    /// <summary>The four court-case lists: the months to wait before a petition record, so one more than the queue it came from (accusations, complaints, accusations for the heir, complaints for the consort).</summary>
    public static readonly Func<int[], int>[] caselengths = [_ => 4, _ => 5, _ => 4, _ => 5];

    /// <summary>Exactly one list of records per entry of <paramref name="shortest"/>, none shorter than it allows; anything else is damage.</summary>
    public static List<int[]>[] readqueues(string text, Func<int[], int>[] shortest)
    {
        using var doc = JsonDocument.Parse(text);
        var root = doc.RootElement;
        if (root.ValueKind != JsonValueKind.Array || root.GetArrayLength() != shortest.Length)
            throw new FormatException($"expected {shortest.Length} lists");
        var lists = root.EnumerateArray().Select(records).ToArray();
        for (var q = 0; q < lists.Length; q++)
            if (lists[q].FirstOrDefault(r => r.Length < shortest[q](r)) is { } cut)
                throw new FormatException($"a record of list {q} is too short: [{string.Join(",", cut)}]");
        return lists;
    }

    public static HashSet<int> readints(string text)
    {
        using var doc = JsonDocument.Parse(text);
        return new HashSet<int>(myjson.readarray<int>(doc.RootElement) ?? throw new FormatException("expected an array"));
    }

    private static List<int[]> records(JsonElement e)
    {
        if (e.ValueKind != JsonValueKind.Array) throw new FormatException("expected a list of records");
        return e.EnumerateArray().Select(r => myjson.readarray<int>(r) ?? throw new FormatException("a record is null")).ToList();
    }
}
