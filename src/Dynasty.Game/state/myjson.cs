using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Dynasty;

/// <summary>Compact JSON pieces for the saved texts: writers in a fixed form, strict element readers.</summary>
public static class myjson
{
    public static string str(string s)
    {
        var b = new StringBuilder(s.Length + 2).Append('"');
        for (var i = 0; i < s.Length; i++)
        {
            var c = s[i];
            switch (c)
            {
                case '"': b.Append("\\\""); break;
                case '\\': b.Append("\\\\"); break;
                case '\n': b.Append("\\n"); break;
                case '\r': b.Append("\\r"); break;
                case '\t': b.Append("\\t"); break;
                case '\b': b.Append("\\b"); break;
                case '\f': b.Append("\\f"); break;
                default:
                    // half a character (a cut surrogate pair) would make the whole saved text unreadable
                    var lone = char.IsHighSurrogate(c) ? i + 1 >= s.Length || !char.IsLowSurrogate(s[i + 1])
                        : char.IsLowSurrogate(c) && (i == 0 || !char.IsHighSurrogate(s[i - 1]));
                    if (lone) b.Append('\uFFFD');
                    else if (c < ' ') b.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
                    else b.Append(c);
                    break;
            }
        }
        return b.Append('"').ToString();
    }

    /// <summary>Shortest text that reads back as the same float; non-finite values travel as named strings.</summary>
    public static string num(float f)
    {
        if (float.IsNaN(f)) return "\"NaN\"";
        if (float.IsPositiveInfinity(f)) return "\"Infinity\"";
        if (float.IsNegativeInfinity(f)) return "\"-Infinity\"";
        return f.ToString("R", CultureInfo.InvariantCulture);
    }

    public static string value<T>(T v) => v switch
    {
        int i => i.ToString(CultureInfo.InvariantCulture),
        float f => num(f),
        bool b => b ? "true" : "false",
        string s => str(s),
        _ => throw new NotSupportedException("no JSON form for " + typeof(T).Name),
    };

    public static string array<T>(IEnumerable<T>? items) =>
        items == null ? "[]" : "[" + string.Join(",", items.Select(value)) + "]";

    public static string wrap<T>(IEnumerable<T> items) => "{\"re\":" + array(items) + "}";

    public static T read<T>(JsonElement e)
    {
        object v;
        if (typeof(T) == typeof(int))
            v = e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out var i) ? i : throw bad(e, "an integer");
        else if (typeof(T) == typeof(bool))
            v = e.ValueKind switch { JsonValueKind.True => true, JsonValueKind.False => false, _ => throw bad(e, "true or false") };
        else if (typeof(T) == typeof(string))
            v = e.ValueKind == JsonValueKind.String ? e.GetString()! : throw bad(e, "a text");
        else if (typeof(T) == typeof(float))
            v = readfloat(e);
        else
            throw new NotSupportedException("no JSON form for " + typeof(T).Name);
        return (T)v;
    }

    private static float readfloat(JsonElement e)
    {
        if (e.ValueKind == JsonValueKind.Number && e.TryGetSingle(out var f)) return f;
        if (e.ValueKind == JsonValueKind.String)
            switch (e.GetString())
            {
                case "NaN": return float.NaN;
                case "Infinity": return float.PositiveInfinity;
                case "-Infinity": return float.NegativeInfinity;
            }
        throw bad(e, "a number");
    }

    /// <summary>An array of T, or null for a JSON null.</summary>
    public static T[]? readarray<T>(JsonElement e)
    {
        if (e.ValueKind == JsonValueKind.Null) return null;
        if (e.ValueKind != JsonValueKind.Array) throw bad(e, "an array");
        var list = new T[e.GetArrayLength()];
        var n = 0;
        foreach (var x in e.EnumerateArray()) list[n++] = read<T>(x);
        return list;
    }

    public static List<T> unwrap<T>(string text)
    {
        using var doc = JsonDocument.Parse(text);
        var root = doc.RootElement;
        if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("re", out var re) || re.ValueKind != JsonValueKind.Array)
            throw new FormatException("not a {\"re\":[…]} text");
        var list = new List<T>(re.GetArrayLength());
        foreach (var x in re.EnumerateArray()) list.Add(read<T>(x));
        return list;
    }

    private static FormatException bad(JsonElement e, string want) => new($"expected {want}, found {e.ValueKind}");
}
