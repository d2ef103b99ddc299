namespace Dynasty;

/// <summary>The work shared by the four keyed stores.</summary>
internal static class mydic
{
    public static string keytojson<T>(Dictionary<string, T> re, mylist<string> a1)
    {
        a1.re = new List<string>(re.Keys);
        var text = a1.tojson();
        a1.re = new();
        return text;
    }

    public static string valuetojson<T>(Dictionary<string, T> re, mylist<T> a2)
    {
        a2.re = new List<T>(re.Values);
        var text = a2.tojson();
        a2.re = new();
        return text;
    }

    /// <summary>
    /// Rebuilds the map from its two saved lists. The new map is built aside and put in place only
    /// when the whole read succeeded, so a broken copy never costs the settings already held.
    /// </summary>
    public static bool setre<T>(Dictionary<string, T> re, ref mylist<string> a1, ref mylist<T> a2, string keys, string values)
    {
        try
        {
            a1 = mylist<string>.fromjson(keys);
            a2 = mylist<T>.fromjson(values);
            if (a2.re.Count < a1.re.Count) return false;
            var fresh = new Dictionary<string, T>(a1.re.Count);
            for (var i = 0; i < a1.re.Count; i++)
                if (!fresh.TryAdd(a1.re[i], a2.re[i])) return false;
            re.Clear();
            foreach (var kv in fresh) re.Add(kv.Key, kv.Value);
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }
}

/// <summary>Text-keyed whole numbers; a missing key reads 0.</summary>
public class mydicint
{
    public Dictionary<string, int> re = new();
    private mylist<string> a1 = new();
    private mylist<int> a2 = new();

    public int this[string key]
    {
        get => re.TryGetValue(key, out var v) ? v : 0;
        set => re[key] = value;
    }

    public string keytojson() => mydic.keytojson(re, a1);
    public string valuetojson() => mydic.valuetojson(re, a2);
    public bool setre(string keys, string values) => mydic.setre(re, ref a1, ref a2, keys, values);
}

/// <summary>Text-keyed decimals; a missing key reads 0.</summary>
public class mydicfloat
{
    public Dictionary<string, float> re = new();
    private mylist<string> a1 = new();
    private mylist<float> a2 = new();

    public float this[string key]
    {
        get => re.TryGetValue(key, out var v) ? v : 0f;
        set => re[key] = value;
    }

    public string keytojson() => mydic.keytojson(re, a1);
    public string valuetojson() => mydic.valuetojson(re, a2);
    public bool setre(string keys, string values) => mydic.setre(re, ref a1, ref a2, keys, values);
}

/// <summary>Text-keyed switches; a missing key reads false.</summary>
public class mydicbool
{
    public Dictionary<string, bool> re = new();
    private mylist<string> a1 = new();
    private mylist<bool> a2 = new();

    public bool this[string key]
    {
        get => re.TryGetValue(key, out var v) && v;
        set => re[key] = value;
    }

    public string keytojson() => mydic.keytojson(re, a1);
    public string valuetojson() => mydic.valuetojson(re, a2);
    public bool setre(string keys, string values) => mydic.setre(re, ref a1, ref a2, keys, values);
}

/// <summary>Text-keyed texts; a missing key reads "" (never null).</summary>
public class mydicstring
{
    public Dictionary<string, string> re = new();
    private mylist<string> a1 = new();
    private mylist<string> a2 = new();

    public string this[string key]
    {
        get => re.TryGetValue(key, out var v) ? v : "";
        set => re[key] = value;
    }

    public string keytojson() => mydic.keytojson(re, a1);
    public string valuetojson() => mydic.valuetojson(re, a2);
    public bool setre(string keys, string values) => mydic.setre(re, ref a1, ref a2, keys, values);
}
