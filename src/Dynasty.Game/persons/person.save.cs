using System.Text;
using System.Text.Json;

namespace Dynasty;

/// <summary>The saved form: sets and maps laid out as flat arrays, written as one compact JSON object.</summary>
public partial class person
{
    public int[]? _f, _t, _l1k, _l1v, _l2k, _l2v, _r1k, _r1v, _r2k, _r2v, _w, _s, c0, c1, c2, c3;

    private static readonly string[] savedkeys =
        ["ni", "nb", "didsave", "_f", "_t", "_l1k", "_l1v", "_l2k", "_l2v", "_r1k", "_r1v", "_r2k", "_r2v", "_w", "_s", "c0", "c1", "c2", "c3"];

    private static readonly string[] requiredkeys = ["_f", "_t", "c0", "c1", "c2"];

    /// <summary>Lays the sets and maps out as the flat arrays of the saved form.</summary>
    public void save()
    {
        _t = [.. tags];
        _f = [.. flags];
        (_l1k, _l1v) = (loyalty.Keys.ToArray(), loyalty.Values.ToArray());
        (_l2k, _l2v) = (love.Keys.ToArray(), love.Values.ToArray());
        (_r1k, _r1v) = (reloyalty.Keys.ToArray(), reloyalty.Values.ToArray());
        (_r2k, _r2v) = (relove.Keys.ToArray(), relove.Values.ToArray());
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
        flags = new HashSet<int>(_f ?? []);
        tags = new HashSet<int>(_t ?? []);
        if (_w != null) didwife = new HashSet<int>(_w);
        if (_s != null) didsave = new List<int>(_s);
        cds = new HashSet<int>(c0 ?? []);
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

    private static void fillmap(Dictionary<int, int> map, int[]? keys, int[]? values)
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
        var sb = new StringBuilder(512);
        sb.Append('{');
        for (var i = 0; i < savedkeys.Length; i++)
        {
            if (i > 0) sb.Append(',');
            sb.Append('"').Append(savedkeys[i]).Append("\":");
            if (savedkeys[i] == "nb") writebools(sb, nb);
            else writeints(sb, savedarray(savedkeys[i]));
        }
        return sb.Append('}').ToString();
    }

    private IEnumerable<int> savedarray(string key) => key switch
    {
        "ni" => ni,
        "didsave" => didsave,
        "_f" => _f!,
        "_t" => _t!,
        "_l1k" => _l1k!,
        "_l1v" => _l1v!,
        "_l2k" => _l2k!,
        "_l2v" => _l2v!,
        "_r1k" => _r1k!,
        "_r1v" => _r1v!,
        "_r2k" => _r2k!,
        "_r2v" => _r2v!,
        "_w" => _w!,
        "_s" => _s!,
        "c0" => c0!,
        "c1" => c1!,
        "c2" => c2!,
        _ => c3!,
    };

    private static void writeints(StringBuilder sb, IEnumerable<int> values)
    {
        sb.Append('[');
        var first = true;
        foreach (var v in values)
        {
            if (!first) sb.Append(',');
            sb.Append(v.ToString(System.Globalization.CultureInfo.InvariantCulture));
            first = false;
        }
        sb.Append(']');
    }

    private static void writebools(StringBuilder sb, bool[] values)
    {
        sb.Append('[');
        for (var i = 0; i < values.Length; i++)
        {
            if (i > 0) sb.Append(',');
            sb.Append(values[i] ? "true" : "false");
        }
        sb.Append(']');
    }

    /// <summary>
    /// Reads a saved text into a new person and rebuilds its collections; the caller registers it.
    /// Short arrays and missing optional keys are taken; an unknown key, a missing required one or a
    /// value of the wrong kind is an error.
    /// </summary>
    public static person fromsaved(string text)
    {
        var p = new person();
        using var doc = JsonDocument.Parse(text);
        if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new FormatException("a person text is a JSON object");
        var seen = new HashSet<string>();
        foreach (var prop in doc.RootElement.EnumerateObject())
        {
            if (!seen.Add(prop.Name)) throw new FormatException($"key {prop.Name} occurs twice");
            p.readfield(prop.Name, prop.Value);
        }
        foreach (var key in requiredkeys)
        {
            if (!seen.Contains(key)) throw new FormatException($"person text lacks {key}");
        }
        p.load();
        return p;
    }

    private void readfield(string key, JsonElement value)
    {
        switch (key)
        {
            case "ni": ni = readints(value); break;
            case "nb": nb = value.EnumerateArray().Select(e => e.GetBoolean()).ToArray(); break;
            case "didsave": didsave = [.. readints(value)]; break;
            case "_f": _f = readints(value); break;
            case "_t": _t = readints(value); break;
            case "_l1k": _l1k = readints(value); break;
            case "_l1v": _l1v = readints(value); break;
            case "_l2k": _l2k = readints(value); break;
            case "_l2v": _l2v = readints(value); break;
            case "_r1k": _r1k = readints(value); break;
            case "_r1v": _r1v = readints(value); break;
            case "_r2k": _r2k = readints(value); break;
            case "_r2v": _r2v = readints(value); break;
            case "_w": _w = readints(value); break;
            case "_s": _s = readints(value); break;
            case "c0": c0 = readints(value); break;
            case "c1": c1 = readints(value); break;
            case "c2": c2 = readints(value); break;
            case "c3": c3 = readints(value); break;
            default: throw new FormatException($"unknown key {key} in a person text");
        }
    }

    private static int[] readints(JsonElement value) => value.EnumerateArray().Select(e => e.GetInt32()).ToArray();
}
