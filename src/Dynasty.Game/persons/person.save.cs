using System.Text;
using System.Text.Json;

namespace Dynasty;

/// <summary>The saved form: sets and maps laid out as flat arrays, written as one compact JSON object.</summary>
public partial class person
{
    public int[]? _f, _t, _l1k, _l1v, _l2k, _l2v, _r1k, _r1v, _r2k, _r2v, _w, _s, c0, c1, c2, c3;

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
        // one builder for the whole text: the arrays are written into it, not made as texts of their own
        var sb = new StringBuilder(1024).Append("{\"ni\":");
        myjson.appendints(sb, ni).Append(",\"nb\":").Append(myjson.array(nb)).Append(",\"didsave\":");
        myjson.appendints(sb, _s);
        foreach (var (key, get, _) in savedarrays) myjson.appendints(sb.Append(",\"").Append(key).Append("\":"), get(this));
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

    /// <summary>
    /// Reads a saved text into a new person, rebuilds its collections and registers it under its id.
    /// Short arrays and missing optional keys are taken; an unknown or repeated key, a missing
    /// required one or a value of the wrong kind is an error, and nothing is registered.
    /// </summary>
    public static person readsaved(string text)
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
        dns.persons[p.id] = p;
        return p;
    }

    private void readfield(string key, JsonElement value)
    {
        switch (key)
        {
            case "ni":
                ni = myjson.readarray<int>(value) ?? throw new FormatException("ni is null");
                return;
            case "nb":
                nb = myjson.readarray<bool>(value) ?? throw new FormatException("nb is null");
                return;
            case "didsave":
                didsave = [.. myjson.readarray<int>(value) ?? []];
                return;
        }
        var field = Array.FindIndex(savedarrays, a => a.key == key);
        if (field < 0) throw new FormatException($"unknown key {key} in a person text");
        savedarrays[field].set(this, myjson.readarray<int>(value));
    }
}
