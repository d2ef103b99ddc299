using System.Text.Json;

namespace Dynasty;

public static partial class dns
{
    /// <summary>
    /// Loads the texts of the chosen language, the name lists and the code-built tables. Runs at scene
    /// start, after a language change and after a load; a missing or malformed resource throws.
    /// </summary>
    public static void init()
    {
        lf = readtexts("lan");
        root0 = canvas ?? throw new InvalidOperationException("no main controller on the Canvas object");
        string dictionary, other;
        if (sf["lan"] != "1")
        {
            sf["lan"] = "0";
            (dictionary, other) = ("chstext/af", "chztext/af");
        }
        else
        {
            (dictionary, other) = ("chztext/af", "chstext/af");
        }
        af = readtexts(dictionary);
        setnamescript(other);
        namel = namelist("allnamel");
        namef3 = namelist("allnamef");
        namef4 = namelist("allnamef1");
        soulname = namelist("soulname");
        setjobstate();
        setlayers();
    }

    /// <summary>A packaged JSON object of key to text.</summary>
    public static Dictionary<string, string> readtexts(string name)
    {
        var text = resources.LoadText(name) ?? throw new FileNotFoundException("no text resource " + name);
        using var doc = JsonDocument.Parse(text);
        if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new FormatException(name + " is not a JSON object");
        var map = new Dictionary<string, string>();
        foreach (var m in doc.RootElement.EnumerateObject())
        {
            if (m.Value.ValueKind != JsonValueKind.String) throw new FormatException($"{name}: {m.Name} is not a text");
            if (!map.TryAdd(m.Name, m.Value.GetString()!)) throw new FormatException($"{name}: {m.Name} twice");
        }
        return map;
    }

    // Every piece counts, empty ones included: indexes into these lists are saved with the persons.
    private static string[] namelist(string key) =>
        af.TryGetValue(key, out var entry) ? entry.Split(',') : throw new KeyNotFoundException("no name list " + key);
}
