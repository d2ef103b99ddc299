using System.Collections;
using System.Text;

namespace Dynasty;

// History records and dead persons only ever grow, so a save appends them to compressed chunk files
// of the running set instead of rewriting them. Chunks are capped by size and big batches go in slices,
// one a frame, so no single step recompresses an unbounded amount.
public partial class root
{
    public const string historychunk = "zpersons_log";
    public const string deadchunk = "zdeadpersons_value";

    /// <summary>A chunk bigger than this (compressed) is closed; one of exactly this size still takes more.</summary>
    public const long chunklimit = 5_000_000;

    public const int historyslice = 500_000;
    public const int deadslice = 2_000;

    /// <summary>The history archive writer runs.</summary>
    public bool onsavelog;

    /// <summary>The dead-person archive writer runs.</summary>
    public bool onsavedead;

    // What the writers of the save in hand appended, put back for the next save when the save is rolled back.
    private List<int[]> historywritten = new();
    private List<KeyValuePair<int, string>> deadwritten = new();

    /// <summary>Archives the history batch handed over by a save (or read from the old single history file).</summary>
    public void savelog() => startnow(savelogsteps());

    /// <summary>Archives the persons saved as dead since the last archive.</summary>
    public void savedeadperson() => startnow(savedeadsteps());

    /// <summary>The newest chunk of a kind, or the next number when the newest is full; 0 when there is none.</summary>
    public int choosechunk(string kind)
    {
        var n = 0;
        while (datafolder.Exists(chunkname(kind, n, runningsuffix))) n++;
        if (n > 0) n--;
        var name = chunkname(kind, n, runningsuffix);
        if (datafolder.Exists(name) && datafolder.Size(name) > chunklimit) n++;
        return n;
    }

    /// <summary>Appends the items of a JSON array, each followed by ",", to chunk n (written anew whole).</summary>
    public void appendchunk(string kind, int n, string json)
    {
        if (json.Length <= 2) return;
        var inner = json[1..^1];
        if (inner.Length == 0) return;
        var name = chunkname(kind, n, runningsuffix);
        var text = Encoding.UTF8.GetBytes(inner + ",");
        // the chunk takes the new text behind what it holds, without being read back or recompressed
        setwrite(chunkname(kind, n, ""), datafolder.Exists(name) ? ZChunk.append(datafolder.ReadBytes(name), text) : ZChunk.start(text));
    }

    // A failed chunk write leaves the old chunk as it was; what was not written goes back to the
    // staging lists for the next save, and the switch is cleared so saving is not refused for good.
    private IEnumerator savelogsteps()
    {
        onsavelog = true;
        var batch = dns.saveinfohistory1;
        var n = 0;
        var at = 0;
        var ok = guarded(() => n = choosechunk(historychunk));
        while (ok && at < batch.Count)
        {
            var slice = batch.GetRange(at, Math.Min(historyslice, batch.Count - at));
            ok = guarded(() => appendchunk(historychunk, n, SaveJson.records(slice)));
            if (!ok) break;
            at += slice.Count;
            if (at == batch.Count) break;
            // the next slice starts a new chunk whatever the size
            n++;
            yield return null;
        }
        if (!ok) dns.saveinfohistory.InsertRange(0, batch.Skip(at));
        historywritten = batch.GetRange(0, at);
        dns.saveinfohistory1 = new();
        onsavelog = false;
        archivedone(ok);
    }

    private IEnumerator savedeadsteps()
    {
        onsavedead = true;
        var batch = dns.deadpersonstring.ToList();
        dns.deadpersonstring.Clear();
        var n = 0;
        var at = 0;
        var ok = guarded(() => n = choosechunk(deadchunk));
        while (ok && at < batch.Count)
        {
            var slice = batch.GetRange(at, Math.Min(deadslice, batch.Count - at));
            ok = guarded(() => appendchunk(deadchunk, n, SaveJson.texts(slice.Select(e => e.Value))));
            if (!ok) break;
            at += slice.Count;
            if (at < batch.Count)
            {
                n++;
                yield return null;
            }
        }
        // a person saved as dead again meanwhile keeps the newer text
        if (!ok)
            foreach (var (id, text) in batch.Skip(at)) dns.deadpersonstring.TryAdd(id, text);
        deadwritten = batch.GetRange(0, at);
        archivedone(ok);
        // the writer ends a frame after its last append
        if (ok && at > 0) yield return null;
        onsavedead = false;
    }
}
