using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Dynasty;

// Each save set carries a record, written last and atomically: the save's number and every file's length
// and hash. While a set is written, copied or deleted its record says "writing", so a set cut short by a
// crash, or one with a damaged file, disagrees with its record and fails to load as a whole. A set without
// any record was written before records existed and loads as it is.
public partial class root
{
    public const string recordname = "setrecord";

    /// <summary>The number of the last save of the running set (0 before the first recorded one).</summary>
    public int saveno;

    // The running set's files as last written or verified: base name → length and hash.
    private Dictionary<string, (long length, string hash)> knownfiles = new();

    // The record of the generation being loaded, by full file name; null while no recorded set is read.
    private Dictionary<string, (long length, string hash)>? loadrecord;

    public static string hashof(byte[] bytes) => Convert.ToHexString(SHA256.HashData(bytes));

    /// <summary>The base names of the set files and chunks that exist with this suffix (the record not among them).</summary>
    public IEnumerable<string> setfilenames(string suffix)
    {
        foreach (var name in dns.files)
            if (datafolder.Exists(name + suffix)) yield return name;
        foreach (var kind in chunkkinds)
            for (var n = 0; datafolder.Exists(chunkname(kind, n, suffix)); n++)
                yield return chunkname(kind, n, "");
    }

    private void markwriting(string suffix) =>
        datafolder.WriteText(recordname + suffix, "{\"n\":" + dns.digits(saveno) + ",\"writing\":true}");

    /// <summary>Writes a file of the running set whole and remembers what it holds.</summary>
    private void setwrite(string name, byte[] bytes)
    {
        datafolder.WriteBytes(name + runningsuffix, bytes);
        knownfiles[name] = (bytes.LongLength, hashof(bytes));
    }

    private void setwrite(string name, string text) => setwrite(name, Encoding.UTF8.GetBytes(text));

    /// <summary>The running set is whole again: its record lists every file as it now is.</summary>
    private void commitset()
    {
        var files = new Dictionary<string, (long length, string hash)>();
        foreach (var name in setfilenames(runningsuffix))
        {
            var size = datafolder.Size(name + runningsuffix);
            // a file this program did not write itself since (an append, a copy) is read once to be known
            files[name] = knownfiles.TryGetValue(name, out var known) && known.length == size
                ? known
                : (size, hashof(datafolder.ReadBytes(name + runningsuffix)));
        }
        saveno++;
        // the files are settled on the storage before the record that vouches for them; until the record
        // itself is, the set falls back whole to the copy before it
        datafolder.Sync();
        writerecord(runningsuffix, saveno, files);
        knownfiles = files;
    }

    private void writerecord(string suffix, int n, Dictionary<string, (long length, string hash)> files)
    {
        var text = new StringBuilder("{\"n\":").Append(dns.digits(n)).Append(",\"files\":[");
        var first = true;
        foreach (var (name, (length, hash)) in files)
        {
            if (!first) text.Append(',');
            first = false;
            text.Append('[').Append(myjson.str(name)).Append(',').Append(length).Append(",\"").Append(hash).Append("\"]");
        }
        datafolder.WriteText(recordname + suffix, text.Append("]}").ToString());
    }

    /// <summary>
    /// Writes one file of a set that is not the running one, its record kept true: "writing" until the
    /// file is down, then the same number with the file's new length and hash.
    /// </summary>
    private void rewritesetfile(string name, string suffix, byte[] bytes)
    {
        var record = readrecord(suffix);
        if (record is var (n, _)) datafolder.WriteText(recordname + suffix, "{\"n\":" + dns.digits(n) + ",\"writing\":true}");
        datafolder.WriteBytes(name + suffix, bytes);
        if (record is not var (number, files)) return;
        files[name] = (bytes.LongLength, hashof(bytes));
        datafolder.Sync();
        writerecord(suffix, number, files);
    }

    /// <summary>
    /// A set's record: its number and files by base name; null when the set has none (written before
    /// records). A record that cannot be read or says the set is being written is damage.
    /// </summary>
    public (int n, Dictionary<string, (long length, string hash)> files)? readrecord(string suffix)
    {
        if (!datafolder.Exists(recordname + suffix)) return null;
        using var doc = JsonDocument.Parse(datafolder.ReadBytes(recordname + suffix));
        var root = doc.RootElement;
        if (root.TryGetProperty("writing", out _)) throw new InvalidDataException("the set was being written");
        var files = new Dictionary<string, (long, string)>();
        foreach (var f in root.GetProperty("files").EnumerateArray())
            files.Add(f[0].GetString()!, (f[1].GetInt64(), f[2].GetString()!));
        return (root.GetProperty("n").GetInt32(), files);
    }

    /// <summary>
    /// Before a generation is read: its record, when it has one, must list exactly the files that are
    /// there, each of its length; their contents are checked as they are read.
    /// </summary>
    private void openrecord(string suffix)
    {
        loadrecord = null;
        if (readrecord(suffix) is not var (_, files)) return;
        var there = setfilenames(suffix).ToHashSet();
        foreach (var (name, (length, _)) in files)
            if (!there.Remove(name) || datafolder.Size(name + suffix) != length)
                throw new InvalidDataException("not as recorded: " + name + suffix);
        if (there.Count > 0) throw new InvalidDataException("not recorded: " + string.Join(",", there));
        loadrecord = files.ToDictionary(e => e.Key + suffix, e => e.Value);
    }

    /// <summary>The bytes of a file of the set being read, checked against its record.</summary>
    public byte[] readsetbytes(string name)
    {
        var bytes = datafolder.ReadBytes(name);
        if (loadrecord == null) return bytes;
        if (!loadrecord.TryGetValue(name, out var r) || r.length != bytes.LongLength || r.hash != hashof(bytes))
            throw new InvalidDataException("damaged: " + name);
        return bytes;
    }

    public string readsettext(string name) => Encoding.UTF8.GetString(readsetbytes(name));

    /// <summary>A set's record; null without a readable one that says the set is whole.</summary>
    private (int n, Dictionary<string, (long length, string hash)> files)? tryrecord(string suffix)
    {
        try
        {
            return readrecord(suffix);
        }
        catch (Exception e) when (e is JsonException or InvalidDataException or InvalidOperationException or KeyNotFoundException or IndexOutOfRangeException)
        {
            return null;
        }
    }

    /// <summary>What the running set now holds, from its record; without one the files are hashed again at the next save.</summary>
    private void knowrunning()
    {
        var record = tryrecord(runningsuffix);
        knownfiles = record?.files ?? new();
        if (record is var (n, _)) saveno = n;
    }
}
