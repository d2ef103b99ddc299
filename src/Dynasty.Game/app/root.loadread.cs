using System.Text;
using System.Text.Json;
using Dynasty.Engine.Platform;

namespace Dynasty;

// Readers of the set's files, one per load step. They throw on damage; the load turns that into a fallback.
public partial class root
{
    // Both files must be there, decrypt to something and rebuild the store.
    private bool readkeyed(string name, string suffix, string key, Func<string, string, bool> setre)
    {
        var ok = false;
        guarded(() =>
        {
            string keyfile = name + "_key" + suffix, valuefile = name + "_value" + suffix;
            if (!datafolder.Exists(keyfile) || !datafolder.Exists(valuefile)) return;
            var keys = dns.DecryptDES(readsettext(keyfile), key);
            var values = dns.DecryptDES(readsettext(valuefile), key);
            ok = keys.Length > 0 && values.Length > 0 && setre(keys, values);
        });
        return ok;
    }

    private static person buildperson(string text) => registerloaded(person.parsesaved(Encoding.UTF8.GetBytes(text)));

    // a person read from the set is registered as it was saved, with nothing changed since
    private static person registerloaded(person p)
    {
        dns.persons[p.id] = p;
        p.oc = false;
        return p;
    }

    /// <summary>Each text of a comma-terminated run of JSON strings, as its UTF-8 bytes, read straight from the run's bytes.</summary>
    public static void eachtext(byte[] run, Action<ReadOnlySpan<byte>> take)
    {
        if (run.Length == 0 || run[^1] != ',') throw new InvalidDataException("a run ends with its comma");
        // the run without its last comma, between brackets, is one JSON array of texts
        var list = new byte[run.Length + 1];
        list[0] = (byte)'[';
        run.AsSpan(0, run.Length - 1).CopyTo(list.AsSpan(1));
        list[^1] = (byte)']';
        var r = new Utf8JsonReader(list);
        if (!r.Read() || r.TokenType != JsonTokenType.StartArray) throw new FormatException("not a run of texts");
        var text = Array.Empty<byte>();
        while (r.Read() && r.TokenType == JsonTokenType.String)
        {
            if (text.Length < r.ValueSpan.Length) text = new byte[r.ValueSpan.Length * 2];
            take(text.AsSpan(0, r.CopyString(text)));
        }
        if (r.TokenType != JsonTokenType.EndArray || r.Read()) throw new FormatException("not a run of texts");
    }

    /// <summary>Empties the registry and reads the older dead-person file; true when there was one.</summary>
    private bool readolddead(string suffix)
    {
        dns.deadpersonstring.Clear();
        dns.persons.Clear();
        if (datafolder.Exists(chunkname(deadchunk, 0, suffix)))
        {
            foreach (var old in new[] { "deadpersons_value" + suffix, "zdeadpersons_value" + suffix })
            {
                if (!datafolder.Exists(old)) continue;
                datafolder.Delete(old);
                loadchanged = true;
            }
            return false;
        }
        string plain = "deadpersons_value" + suffix, packed = "zdeadpersons_value" + suffix;
        string text;
        if (datafolder.Exists(plain)) text = readsettext(plain);
        else if (datafolder.Exists(packed)) text = readcompressed(packed);
        else return false;
        // read from the older layout, so they are archived again after the load
        foreach (var t in dropandwrap(text)) dns.deadpersonstring[buildperson(t).id] = t;
        return true;
    }

    // Runs the reads on every core and fails as the first failing read would have alone.
    private static void sidebyside(int count, Action<int> read)
    {
        try
        {
            Parallel.For(0, count, read);
        }
        catch (AggregateException e) when (e.InnerExceptions.Count > 0)
        {
            throw first(e);
        }
    }

    // the first failure of work done on other threads, thrown again with its own trace
    private static AggregateException first(AggregateException e)
    {
        System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(e.InnerExceptions[0]).Throw();
        return e;
    }

    // The archive's chunks of a set being loaded, read, inflated and parsed ahead on other threads while
    // the load goes on; each is taken, in its turn, by the step that reads it.
    private readonly Dictionary<string, Task<object>> readahead = new();

    /// <summary>Starts reading every dead and history chunk of the set ahead; the old plain history is left to its own steps.</summary>
    private void readarchiveahead(string suffix)
    {
        readahead.Clear();
        for (var n = 0; datafolder.Exists(chunkname(deadchunk, n, suffix)); n++)
        {
            var name = chunkname(deadchunk, n, suffix);
            readahead[name] = Task.Run(() => (object)parsedeadchunk(name));
        }
        if (datafolder.Exists(chunkname("persons_log", 0, suffix))) return;
        for (var n = 0; datafolder.Exists(chunkname(historychunk, n, suffix)); n++)
        {
            var name = chunkname(historychunk, n, suffix);
            readahead[name] = Task.Run(() => (object)parsehistorychunk(name));
        }
    }

    // what was read ahead for the file, or its reading now; a failure shows where the file is taken
    private T takeahead<T>(string name, Func<string, T> read)
    {
        if (!readahead.Remove(name, out var ahead)) return read(name);
        try
        {
            return (T)ahead.GetAwaiter().GetResult();
        }
        catch (AggregateException e) when (e.InnerExceptions.Count > 0)
        {
            throw first(e);
        }
    }

    // the chunk's thousands of persons are read side by side, to be registered in their order
    private person[] parsedeadchunk(string name)
    {
        var texts = new List<byte[]>();
        eachtext(ZChunk.inflate(readsetbytes(name)), t => texts.Add(t.ToArray()));
        var read = new person[texts.Count];
        sidebyside(texts.Count, i => read[i] = person.parsesaved(texts[i]));
        return read;
    }

    private List<int[]>[] parsehistorychunk(string name)
    {
        var run = ZChunk.inflate(readsetbytes(name));
        var pieces = SaveJson.split(run, Environment.ProcessorCount);
        var read = new List<int[]>[pieces.Count];
        sidebyside(pieces.Count, i => read[i] = SaveJson.readrun(run.AsSpan(pieces[i].start, pieces[i].length)));
        return read;
    }

    private bool readdeadchunk(int n, string suffix)
    {
        var name = chunkname(deadchunk, n, suffix);
        if (!datafolder.Exists(name)) return false;
        foreach (var p in takeahead(name, parsedeadchunk)) registerloaded(p);
        return true;
    }

    private void readliving(string suffix)
    {
        dns.personstring.Clear();
        var plain = "persons_value" + suffix;
        // read as bytes: the file parsed as one text would leave a buffer its size in the shared pool for good
        var file = datafolder.Exists(plain) ? readsetbytes(plain) : ZChunk.inflate(readsetbytes("zpersons_value" + suffix));
        var texts = wrappedtexts(file);
        var read = new person[texts.Count];
        sidebyside(texts.Count, i =>
        {
            var r = new Utf8JsonReader(file.AsSpan(texts[i].start, texts[i].length));
            r.Read();
            var text = new byte[r.ValueSpan.Length];
            read[i] = person.parsesaved(text.AsSpan(0, r.CopyString(text)));
        });
        // the next save writes every one of them anew, in this order
        for (var i = 0; i < read.Length; i++) dns.personstring[registerloaded(read[i]).id] = null;
    }

    /// <summary>Where each text of a {"re":[…]} file lies in its bytes, quotes included.</summary>
    public static List<(int start, int length)> wrappedtexts(byte[] file)
    {
        var r = new Utf8JsonReader(file);
        if (!r.Read() || r.TokenType != JsonTokenType.StartObject || !r.Read() || r.TokenType != JsonTokenType.PropertyName
            || !r.ValueTextEquals("re"u8) || !r.Read() || r.TokenType != JsonTokenType.StartArray)
            throw new FormatException("not a {\"re\":[…]} text");
        var texts = new List<(int, int)>();
        while (r.Read() && r.TokenType == JsonTokenType.String)
            texts.Add(((int)r.TokenStartIndex, (int)(r.BytesConsumed - r.TokenStartIndex)));
        if (r.TokenType != JsonTokenType.EndArray || !r.Read() || r.TokenType != JsonTokenType.EndObject || r.Read())
            throw new FormatException("not a {\"re\":[…]} text of texts");
        return texts;
    }

    private void readfaces(string suffix)
    {
        var plain = "persons_face" + suffix;
        var text = datafolder.Exists(plain) ? readsettext(plain) : readcompressed("zpersons_face" + suffix);
        foreach (var t in dropandwrap(text)) mergeface(myarray<int>.fromjson(t).re);
        dns.saveface.Clear();
    }

    // A later record wins unless it is shorter, or has no body and would blank a face already held.
    private static void mergeface(int[] r)
    {
        var id = r[0];
        if (!dns.personsface.TryGetValue(id, out var held) || (r.Length >= held.Length && r[1] != 0))
        {
            dns.personsface[id] = r;
            return;
        }
        if (r.Length >= held.Length) DebugLog.Log("脸部缺失" + dns.digits(id));
    }

    /// <summary>Compresses an older plain history chunk in place; false when there is no such chunk.</summary>
    private bool compressoldchunk(int n, string suffix)
    {
        var name = chunkname("persons_log", n, suffix);
        if (!datafolder.Exists(name)) return false;
        datafolder.WriteBytes(chunkname(historychunk, n, suffix), compress(readsetbytes(name)));
        datafolder.Delete(name);
        loadchanged = true;
        return true;
    }

    private bool readhistorychunk(int n, string suffix)
    {
        var name = chunkname(historychunk, n, suffix);
        if (!datafolder.Exists(name)) return false;
        var read = takeahead(name, parsehistorychunk);
        // each lane takes the owners of its own ids, so every history still grows in the run's order
        var lanes = Environment.ProcessorCount;
        sidebyside(lanes, lane =>
        {
            foreach (var records in read)
                foreach (var r in records)
                    if ((uint)r[0] % lanes == lane && dns.persons.TryGetValue(r[0], out var p)) p.history.Add(r);
        });
        return true;
    }

    // The older single history file: its records are kept and archived again.
    private void readoldhistory(string suffix)
    {
        foreach (var t in dropandwrap(datafolder.ReadText("persons_log" + suffix)))
        {
            var r = myarray<int>.fromjson(t).re;
            if (!dns.persons.TryGetValue(r[0], out var p)) continue;
            p.history.Add(r);
            dns.saveinfohistory1.Add(r);
        }
    }

    private static bool everyonehasface()
    {
        var missing = dns.persons.Keys.Where(id => !dns.personsface.ContainsKey(id)).ToList();
        foreach (var id in missing) DebugLog.Log(dns.digits(id));
        return missing.Count == 0;
    }

    private void readprojects(string suffix)
    {
        dns.pros.Clear();
        var name = "pros" + suffix;
        if (!datafolder.Exists(name)) return;
        foreach (var t in mylist<string>.fromjson(readsettext(name)).re)
        {
            var p = pro.fromjson(t);
            p.load();
            dns.pros[p.id] = p;
        }
    }

    // A missing queue file leaves the store as the reset left it.
    private void readqueues(string suffix)
    {
        string? read(string name) => datafolder.Exists(name + suffix) ? readsettext(name + suffix) : null;
        if (read("apply") is { } apply) dns.apply = SaveJson.readqueues(apply, SaveJson.petitionlengths);
        if (read("tempapply") is { } tempapply) dns.tempapply = SaveJson.readqueues(tempapply, SaveJson.petitionlengths);
        if (read("cases") is { } cases) dns.cases = SaveJson.readqueues(cases, SaveJson.caselengths);
        if (read("gossips") is { } gossips) dns.gossips = SaveJson.readrecords(gossips);
        if (read("events") is { } events) dns.events = SaveJson.readrecords(events);
        if (read("onstars") is { } onstars) dns.onstars = SaveJson.readints(onstars);
    }
}
