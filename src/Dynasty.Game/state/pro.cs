using System.Globalization;
using System.Text.Json;

namespace Dynasty;

/// <summary>An open council project.</summary>
public class pro
{
    public int id;
    public int pid = -1;
    /// <summary>Set when the project is first opened for debate, so the proposer's record is written once.</summary>
    public bool addf;
    /// <summary>[0] the proposal type, then its subjects.</summary>
    public int[] content = [];
    /// <summary>Months left; 999 = open-ended.</summary>
    public int time = 999;
    /// <summary>Lobbying talks held with each council member; saved through the two arrays below.</summary>
    public Dictionary<int, int> talk = new();
    public int[]? _talk_key;
    public int[]? _talk_value;

    public void save()
    {
        _talk_key = talk.Keys.ToArray();
        _talk_value = talk.Values.ToArray();
    }

    /// <summary>Throws on a repeated member or a value list shorter than the key list.</summary>
    public void load()
    {
        talk = new();
        if (_talk_key == null) return;
        if (_talk_value == null || _talk_value.Length < _talk_key.Length)
            throw new InvalidDataException($"project {id}: fewer talk values than members");
        for (var i = 0; i < _talk_key.Length; i++)
            if (!talk.TryAdd(_talk_key[i], _talk_value[i]))
                throw new InvalidDataException($"project {id}: member {_talk_key[i]} twice");
    }

    public string tojson() => string.Concat(
        "{\"id\":", id.ToString(CultureInfo.InvariantCulture),
        ",\"pid\":", pid.ToString(CultureInfo.InvariantCulture),
        ",\"addf\":", addf ? "true" : "false",
        ",\"content\":", myjson.array(content),
        ",\"time\":", time.ToString(CultureInfo.InvariantCulture),
        ",\"_talk_key\":", myjson.array(_talk_key),
        ",\"_talk_value\":", myjson.array(_talk_value), "}");

    /// <summary>A missing member keeps its default; an unknown member or a wrong type throws.</summary>
    public static pro fromjson(string text)
    {
        using var doc = JsonDocument.Parse(text);
        if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new FormatException("a project is a JSON object");
        var p = new pro();
        foreach (var m in doc.RootElement.EnumerateObject())
            switch (m.Name)
            {
                case "id": p.id = myjson.read<int>(m.Value); break;
                case "pid": p.pid = myjson.read<int>(m.Value); break;
                case "addf": p.addf = myjson.read<bool>(m.Value); break;
                case "content": p.content = myjson.readarray<int>(m.Value) ?? []; break;
                case "time": p.time = myjson.read<int>(m.Value); break;
                case "_talk_key": p._talk_key = myjson.readarray<int>(m.Value); break;
                case "_talk_value": p._talk_value = myjson.readarray<int>(m.Value); break;
                default: throw new FormatException("unknown project member " + m.Name);
            }
        return p;
    }
}
