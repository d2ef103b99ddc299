using System.Text;
using System.Text.Json;

namespace Dynasty;

/// <summary>The saved form: sets and maps laid out as flat arrays, written as one compact JSON object.</summary>
public partial class person
{
    public int[]? _f, _t, _l1k, _l1v, _l2k, _l2v, _r1k, _r1v, _r2k, _r2v, _w, _s, c0, c1, c2, c3;

    // the flat arrays live only while a text is read or written: kept, they would hold every map twice
    private void dropflat() => _f = _t = _l1k = _l1v = _l2k = _l2v = _r1k = _r1v = _r2k = _r2v = _w = _s = c0 = c1 = c2 = c3 = null;

    /// <summary>Lays the sets and maps out as the flat arrays of the saved form.</summary>
    public void save()
    {
        _t = [.. tags];
        _f = [.. flags];
        (_l1k, _l1v) = loyalty.split();
        (_l2k, _l2v) = love.split();
        (_r1k, _r1v) = reloyalty.split();
        (_r2k, _r2v) = relove.split();
        _w = [.. didwife];
        _s = [.. didsave];
        c0 = [.. cds];
        c1 = [.. cds0];
        c2 = [.. apps];
        c3 = [.. employee];
    }

    /// <summary>Rebuilds the sets and maps from the flat arrays after a text was read.</summary>
    public void load()
    {
        if (ni.Length < tempint.Length)
        {
            Array.Copy(ni, tempint, ni.Length);
            ni = tempint;
        }
        if (nb.Length < tempbool.Length)
        {
            Array.Copy(nb, tempbool, nb.Length);
            nb = tempbool;
        }
        flags = new FlagSet(_f ?? []);
        tags = new TagSet(_t ?? []);
        if (_w != null) didwife = new HashSet<int>(_w);
        if (_s != null) didsave = new List<int>(_s);
        cds = new KinSet(c0 ?? []);
        cds0 = new HashSet<int>(c1 ?? []);
        apps = new HashSet<int>(c2 ?? []);
        if (c3 != null) employee = new HashSet<int>(c3);
        loyalty.Clear();
        if (_l1k == null) return;
        fillmap(loyalty, _l1k, _l1v);
        reloyalty.Clear();
        fillmap(reloyalty, _r1k, _r1v);
        love.Clear();
        fillmap(love, _l2k, _l2v);
        relove.Clear();
        fillmap(relove, _r2k, _r2v);
    }

    private static void fillmap(FeelingDictionary map, int[]? keys, int[]? values)
    {
        if (keys == null) return;
        if (values == null || values.Length != keys.Length) throw new FormatException("map keys and values differ in length");
        for (var i = 0; i < keys.Length; i++)
        {
            if (!map.TryAdd(keys[i], values[i])) throw new FormatException($"key {keys[i]} occurs twice");
        }
    }

    /// <summary>Writes this person for the save set: lays out the arrays, clears the changed mark, serialises.</summary>
    public string tosaved()
    {
        save();
        oc = false;
        // one builder for the whole text: the arrays are written into it, not made as texts of their own
        var sb = new StringBuilder(1024).Append("{\"ni\":");
        myjson.appendints(sb, ni).Append(",\"nb\":").Append(myjson.array(nb)).Append(",\"didsave\":");
        myjson.appendints(sb, _s);
        foreach (var (key, get, _) in savedarrays) myjson.appendints(sb.Append(",\"").Append(key).Append("\":"), get(this));
        dropflat();
        return sb.Append('}').ToString();
    }

    private static readonly (string key, Func<person, int[]?> get, Action<person, int[]?> set)[] savedarrays =
    [
        ("_f", p => p._f, (p, v) => p._f = v),
        ("_t", p => p._t, (p, v) => p._t = v),
        ("_l1k", p => p._l1k, (p, v) => p._l1k = v),
        ("_l1v", p => p._l1v, (p, v) => p._l1v = v),
        ("_l2k", p => p._l2k, (p, v) => p._l2k = v),
        ("_l2v", p => p._l2v, (p, v) => p._l2v = v),
        ("_r1k", p => p._r1k, (p, v) => p._r1k = v),
        ("_r1v", p => p._r1v, (p, v) => p._r1v = v),
        ("_r2k", p => p._r2k, (p, v) => p._r2k = v),
        ("_r2v", p => p._r2v, (p, v) => p._r2v = v),
        ("_w", p => p._w, (p, v) => p._w = v),
        ("_s", p => p._s, (p, v) => p._s = v),
        ("c0", p => p.c0, (p, v) => p.c0 = v),
        ("c1", p => p.c1, (p, v) => p.c1 = v),
        ("c2", p => p.c2, (p, v) => p.c2 = v),
        ("c3", p => p.c3, (p, v) => p.c3 = v),
    ];

    private static readonly string[] requiredkeys = ["_f", "_t", "c0", "c1", "c2"];

    // the keys of a saved text: ni, nb, didsave, then the saved arrays in their order
    private static readonly byte[][] savedkeys =
        [.. new[] { "ni", "nb", "didsave" }.Concat(savedarrays.Select(a => a.key)).Select(Encoding.UTF8.GetBytes)];

    private static readonly int requiredmask = requiredkeys.Aggregate(0, (m, k) => m | 1 << (3 + Array.FindIndex(savedarrays, a => a.key == k)));

    /// <summary>
    /// Reads a saved text into a new person, rebuilds its collections and registers it under its id.
    /// Short arrays and missing optional keys are taken; an unknown or repeated key, a missing
    /// required one or a value of the wrong kind is an error, and nothing is registered.
    /// </summary>
    public static person readsaved(string text) => readsaved(Encoding.UTF8.GetBytes(text));

    /// <summary>The same from the UTF-8 bytes of the text; read as it streams past, no document is built for a person.</summary>
    public static person readsaved(ReadOnlySpan<byte> text)
    {
        var p = parsesaved(text);
        dns.persons[p.id] = p;
        return p;
    }

    /// <summary>A saved text read into a new person that is not registered yet; it touches nothing shared, so texts may be read side by side.</summary>
    public static person parsesaved(ReadOnlySpan<byte> text)
    {
        var p = new person();
        var r = new Utf8JsonReader(text);
        if (!r.Read() || r.TokenType != JsonTokenType.StartObject) throw new FormatException("a person text is a JSON object");
        var seen = 0;
        while (r.Read() && r.TokenType == JsonTokenType.PropertyName)
        {
            var field = savedkeys.Length - 1;
            if (r.ValueIsEscaped)
                while (field >= 0 && !r.ValueTextEquals(savedkeys[field])) field--;
            else
                while (field >= 0 && !r.ValueSpan.SequenceEqual(savedkeys[field])) field--;
            if (field < 0) throw new FormatException($"unknown key {r.GetString()} in a person text");
            if ((seen & 1 << field) != 0) throw new FormatException($"key {r.GetString()} occurs twice");
            seen |= 1 << field;
            r.Read();
            switch (field)
            {
                case 0: p.ni = readints(ref r) ?? throw new FormatException("ni is null"); break;
                case 1: p.nb = readbools(ref r) ?? throw new FormatException("nb is null"); break;
                case 2: p.didsave = [.. readints(ref r) ?? []]; break;
                default: savedarrays[field - 3].set(p, readints(ref r)); break;
            }
        }
        if (r.TokenType != JsonTokenType.EndObject || r.Read()) throw new FormatException("a person text is one JSON object");
        if ((seen & requiredmask) != requiredmask) throw new FormatException("person text lacks a required key");
        p.load();
        p.dropflat();
        return p;
    }

    // one buffer for the numbers of the array being read, for each thread that reads
    [ThreadStatic]
    private static List<int>? reading;

    private static int[]? readints(ref Utf8JsonReader r)
    {
        if (r.TokenType == JsonTokenType.Null) return null;
        if (r.TokenType != JsonTokenType.StartArray) throw new FormatException($"expected an array, found {r.TokenType}");
        var reading = person.reading ??= new();
        reading.Clear();
        while (r.Read() && r.TokenType != JsonTokenType.EndArray)
            reading.Add(r.TokenType == JsonTokenType.Number && r.TryGetInt32(out var v) ? v : throw new FormatException($"expected an integer, found {r.TokenType}"));
        return [.. reading];
    }

    private static bool[]? readbools(ref Utf8JsonReader r)
    {
        if (r.TokenType == JsonTokenType.Null) return null;
        if (r.TokenType != JsonTokenType.StartArray) throw new FormatException($"expected an array, found {r.TokenType}");
        var list = new List<bool>();
        while (r.Read() && r.TokenType != JsonTokenType.EndArray)
            list.Add(r.TokenType switch { JsonTokenType.True => true, JsonTokenType.False => false, _ => throw new FormatException($"expected true or false, found {r.TokenType}") });
        return [.. list];
    }
}
