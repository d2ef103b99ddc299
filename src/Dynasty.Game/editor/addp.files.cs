using System.Globalization;
using System.Text.Json;
using Dynasty.Engine.Platform;

namespace Dynasty;

/// <summary>The three preset population files: persons, face records and opening history records.</summary>
public partial class addp
{
    public const string personfile = "/fperson.txt";
    public const string facefile = "/fpersonf.txt";
    public const string logfile = "/fpersonlog.txt";

    /// <summary>Writes every person, every face record and every unarchived history record, in store order.</summary>
    public void savef()
    {
        var persons = new mylist<string>();
        foreach (var p in dns.persons.Values) persons.re.Add(p.tosaved());
        data.WriteText(personfile, persons.tojson());
        var faces = new mylist<string>();
        foreach (var face in dns.personsface.Values) faces.re.Add(new myarray<int> { re = face }.tojson());
        data.WriteText(facefile, faces.tojson());
        data.WriteText(logfile, JsonSerializer.Serialize(dns.saveinfohistory));
    }

    /// <summary>Reads the files of the last session; without a person file the editor opens empty.</summary>
    public void loadf()
    {
        if (!data.Exists(personfile)) return;
        foreach (var text in mylist<string>.fromjson(data.ReadText(personfile)).re) person.readsaved(text);
        foreach (var text in mylist<string>.fromjson(data.ReadText(facefile)).re)
        {
            var face = myarray<int>.fromjson(text).re;
            dns.personsface[face[0]] = face;
        }
        DebugLog.Log(dns.persons.Count.ToString(CultureInfo.InvariantCulture));
        if (data.Exists(logfile)) dns.saveinfohistory = readrecords(data.ReadText(logfile));
    }

    /// <summary>A JSON array of integer arrays, as the history file holds them.</summary>
    public static List<int[]> readrecords(string text)
    {
        var records = JsonSerializer.Deserialize<List<int[]>>(text);
        if (records == null || records.Contains(null!)) throw new FormatException("a history record is null");
        return records;
    }
}
