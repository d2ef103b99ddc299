using System.Text.Json;

namespace Dynasty;

/// <summary>The plain JSON of the saved queues: whole numbers, arrays of them, and lists of those.</summary>
public static class savejson
{
    public static string records(IEnumerable<int[]> list) => "[" + string.Join(",", list.Select(r => myjson.array(r))) + "]";

    public static string queues(IEnumerable<List<int[]>> lists) => "[" + string.Join(",", lists.Select(records)) + "]";

    public static string texts(IEnumerable<string> list) => myjson.array(list);

    public static List<int[]> readrecords(string text)
    {
        using var doc = JsonDocument.Parse(text);
        return records(doc.RootElement);
    }

    /// <summary>Exactly <paramref name="count"/> lists of records; any other shape is damage.</summary>
    public static List<int[]>[] readqueues(string text, int count)
    {
        using var doc = JsonDocument.Parse(text);
        var root = doc.RootElement;
        if (root.ValueKind != JsonValueKind.Array || root.GetArrayLength() != count)
            throw new FormatException($"expected {count} lists");
        return root.EnumerateArray().Select(records).ToArray();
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
