using System.Text;

namespace Dynasty;

// A save set is the 23 files of dns.files plus numbered chunk files, all with one suffix naming the copy:
// the running game, the copy taken before each save, the copy of the last set that loaded, a memory slot.
public partial class root
{
    public const string runningsuffix = ".sa";
    public const string backupsuffix = "_backup.sa";
    public const string lastgoodsuffix = "_backup1.sa";
    public const string tempsuffix = "temp.sa";

    // Numbered files of a set; each kind runs 0, 1, 2, … and ends at the first missing number.
    private static readonly string[] chunkkinds = ["persons_log", "zpersons_log", "zdeadpersons_value"];

    /// <summary>The generations that failed to load in this run, by suffix.</summary>
    private readonly HashSet<string> failedsets = new();

    public static string memorysuffix(int slot) => "_memory" + dns.digits(slot) + ".sa";

    public static string chunkname(string kind, int n, string suffix) => kind + dns.digits(n) + suffix;

    /// <summary>Copies the whole set with suffix oname onto suffix dname, leaving nothing of the old destination.</summary>
    public void copysavewithname(string oname, string dname) => copysavewithname(oname, dname, null);

    // The copy's files are its own, so that a file damaged where it lies leaves the other generations whole;
    // only the file named `replaced`, which the caller writes anew at once, starts as a second name for it.
    private void copysavewithname(string oname, string dname, string? replaced)
    {
        if (oname == dname) return;
        var from = tryrecord(oname)?.files;
        // a generation that failed to load holds files its record does not vouch for
        var to = failedsets.Contains(dname) ? null : tryrecord(dname)?.files;
        // the destination's record says "writing" until the copy is whole, then it takes the source's
        markwriting(dname);
        var names = setfilenames(oname).ToList();
        foreach (var name in setfilenames(dname).Except(names).ToList()) datafolder.Delete(name + dname);
        foreach (var name in names)
        {
            // what both records say the destination already holds as the source does is not copied again
            if (from != null && to != null && from.TryGetValue(name, out var f) && to.TryGetValue(name, out var t) && f == t
                && datafolder.Exists(name + dname) && datafolder.Size(name + dname) == t.length)
                continue;
            if (name == replaced) datafolder.Link(name + oname, name + dname);
            else datafolder.Copy(name + oname, name + dname);
        }
        if (!datafolder.Copy(recordname + oname, recordname + dname)) datafolder.Delete(recordname + dname);
        failedsets.Remove(dname);
        if (dname == runningsuffix) knowrunning();
    }

    public void deletesavewithname(string backup)
    {
        markwriting(backup);
        deletefiles(backup);
        datafolder.Delete(recordname + backup);
        if (backup == runningsuffix) knownfiles = new();
    }

    private void deletefiles(string backup)
    {
        foreach (var name in dns.files) datafolder.Delete(name + backup);
        foreach (var kind in chunkkinds)
            for (var n = 0; datafolder.Exists(chunkname(kind, n, backup)); n++)
                datafolder.Delete(chunkname(kind, n, backup));
    }

    // every save writes the living persons whole, the set's biggest file by far: the copy before it need not
    // take their bytes
    public void savebackup() => copysavewithname(runningsuffix, backupsuffix, "persons_value");

    public void resaveclear() => copysavewithname(backupsuffix, runningsuffix);

    /// <summary>The generation that loaded becomes the running set and the last-good-load copy.</summary>
    public void savebackup1(int bb)
    {
        var source = bb switch { 2 => lastgoodsuffix, 1 => backupsuffix, _ => runningsuffix };
        copysavewithname(source, runningsuffix);
        copysavewithname(source, lastgoodsuffix);
    }

    public void copysavetemp() => copysavewithname(runningsuffix, tempsuffix);

    /// <summary>The compressed form of a whole file: one zlib stream at the best level, in the chunks' appendable form.</summary>
    public static byte[] compress(byte[] plain) => ZChunk.start(plain);

    public static byte[] compress(string text) => compress(Encoding.UTF8.GetBytes(text));

    /// <summary>The UTF-8 text of a compressed file (checked against the record of the set being read).</summary>
    public string readcompressed(string name) => uncompress(readsetbytes(name));

    public static string uncompress(byte[] packed) => Encoding.UTF8.GetString(ZChunk.inflate(packed));

    /// <summary>A comma-terminated run of JSON texts read as a list: the last comma dropped, the rest wrapped.</summary>
    public static List<string> dropandwrap(string text) =>
        mylist<string>.fromjson("{\"re\":[" + (text.Length > 0 ? text[..^1] : "") + "]}").re;

    /// <summary>A comma-terminated run of records read as a list.</summary>
    public static List<int[]> droprecords(string text) => SaveJson.readrecords("[" + (text.Length > 0 ? text[..^1] : "") + "]");
}
