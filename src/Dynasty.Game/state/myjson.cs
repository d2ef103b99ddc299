using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Dynasty;

/// <summary>Compact JSON pieces for the saved texts: writers in a fixed form, strict element readers.</summary>
public static class myjson
{
    public static string str(string s) => appendstr(new StringBuilder(s.Length + 2), s).ToString();

    // the characters a JSON string cannot carry as they are, and halves of characters
    private static readonly SearchValues<char> special = SearchValues.Create(
        string.Concat(Enumerable.Range(0, 0x20).Select(c => (char)c)) + "\"\\" + string.Concat(Enumerable.Range(0xD800, 0x800).Select(c => (char)c)));

    /// <summary>Appends the JSON string of <paramref name="s"/>: plain runs are copied whole, only the special characters one by one.</summary>
    public static StringBuilder appendstr(StringBuilder b, string s)
    {
        b.Append('"');
        var rest = s.AsSpan();
        var at = 0;
        while (true)
        {
            var i = rest.IndexOfAny(special);
            if (i < 0)
            {
                b.Append(rest);
                return b.Append('"');
            }
            b.Append(rest[..i]);
            at += i;
            var c = s[at];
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
                    if (char.IsHighSurrogate(c) && at + 1 < s.Length && char.IsLowSurrogate(s[at + 1]))
                    {
                        b.Append(c).Append(s[at + 1]);
                        at++;
                    }
                    else if (char.IsSurrogate(c)) b.Append('\uFFFD');
                    else b.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
                    break;
            }
            at++;
            rest = s.AsSpan(at);
        }
    }

    /// <summary>Appends a JSON array of whole numbers; null reads as an empty one.</summary>
    public static StringBuilder appendints(StringBuilder b, int[]? items)
    {
        b.Append('[');
        if (items != null)
        {
            // each number is formatted into a small span and copied in, with no text of its own
            Span<char> digits = stackalloc char[12];
            for (var i = 0; i < items.Length; i++)
            {
                if (i > 0) b.Append(',');
                items[i].TryFormat(digits, out var n, default, CultureInfo.InvariantCulture);
                b.Append(digits[..n]);
            }
        }
        return b.Append(']');
    }

    public static string array(int[]? items) => appendints(new StringBuilder(items == null ? 2 : items.Length * 4 + 2), items).ToString();

    /// <summary>The JSON string of a text as the UTF-8 bytes a file holds, quotes included.</summary>
    public static byte[] strbytes(string s)
    {
        var text = s.AsSpan();
        // a saved text is plain ASCII whose only special character is the quote: written in one pass
        if (!Ascii.IsValid(text) || text.IndexOfAnyInRange('\0', '\u001f') >= 0 || text.Contains('\\'))
            return Encoding.UTF8.GetBytes(str(s));
        var bytes = new byte[text.Length + text.Count('"') + 2];
        bytes[0] = (byte)'"';
        var at = 1;
        while (true)
        {
            var i = text.IndexOf('"');
            var run = i < 0 ? text : text[..i];
            Ascii.FromUtf16(run, bytes.AsSpan(at), out var n);
            at += n;
            if (i < 0) break;
            bytes[at++] = (byte)'\\';
            bytes[at++] = (byte)'"';
            text = text[(i + 1)..];
        }
        bytes[at] = (byte)'"';
        return bytes;
    }

    /// <summary>
    /// The bytes of the {"re":[…]} form of texts already quoted by <see cref="strbytes"/>: a file's worth of
    /// long texts is put together once, with no text of the whole built on the way.
    /// </summary>
    public static byte[] widewrap(IReadOnlyCollection<byte[]> quoted)
    {
        ReadOnlySpan<byte> head = "{\"re\":["u8, tail = "]}"u8;
        var size = head.Length + tail.Length + Math.Max(0, quoted.Count - 1);
        foreach (var q in quoted) size += q.Length;
        var bytes = new byte[size];
        head.CopyTo(bytes);
        var at = head.Length;
        var first = true;
        foreach (var q in quoted)
        {
            if (!first) bytes[at++] = (byte)',';
            first = false;
            q.CopyTo(bytes, at);
            at += q.Length;
        }
        tail.CopyTo(bytes.AsSpan(at));
        return bytes;
    }

    /// <summary>The {"re":[…]} form of a list of texts, built in one pass.</summary>
    public static string wrap(ICollection<string> items)
    {
        var b = new StringBuilder(items.Sum(t => t.Length + 8) + 16).Append("{\"re\":[");
        var first = true;
        foreach (var t in items)
        {
            if (!first) b.Append(',');
            first = false;
            appendstr(b, t);
        }
        return b.Append("]}").ToString();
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
