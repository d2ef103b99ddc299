using System.Collections;
using Dynasty.Engine.Platform;

namespace Dynasty;

// Loading reads one save generation a step a frame behind the loading overlay. Any failed step renews
// the per-game stores and tries the next generation: the running set, the before-save copy, the
// last-good-load copy; when all three fail a new game is offered.
public partial class root
{
    private const int loadsteps = 15;

    private static readonly string[] generations = [runningsuffix, backupsuffix, lastgoodsuffix];

    /// <summary>Starts loading generation bb: 0 the running set, 1 the before-save copy, 2 the last-good-load copy.</summary>
    public void loadgame(int bb) => startnow(loadgamesteps(bb));

    // The generation being read had older files converted or dropped after its record was checked.
    private bool loadchanged;

    private IEnumerator loadgamesteps(int bb)
    {
        loadchanged = false;
        var suffix = generations[bb];
        var key = useuuidold ? _uuidold : _uuid;
        showloadoverlay();
        var w = loadoverlaywidth;
        loadbarwidth = 0;
        var count = 0;
        clearscreen();
        if (!datafolder.Exists("ints_key" + suffix) || !guarded(() => openrecord(suffix))
            || !readkeyed("ints", suffix, key, (k, v) => dns.ints.setre(k, v)))
        {
            loadbreak(bb);
            yield break;
        }
        yield return null;

        (string name, Func<string, string, bool> setre)[] stores =
        [
            ("floats", (k, v) => dns.floats.setre(k, v)),
            ("helps", (k, v) => dns.helps.setre(k, v)),
            ("flags", (k, v) => dns.flags.setre(k, v)),
            ("sf", (k, v) => dns.sf.setre(k, v)),
        ];
        foreach (var (name, setre) in stores)
        {
            loadbarwidth = w * ++count / loadsteps;
            if (!readkeyed(name, suffix, key, setre))
            {
                loadbreak(bb);
                yield break;
            }
            yield return null;
        }

        loadbarwidth = w * ++count / loadsteps;
        var olddead = false;
        if (!guarded(() => olddead = readolddead(suffix)))
        {
            loadbreak(bb);
            yield break;
        }
        yield return null;

        var fault = new LoadFault();
        if (!olddead)
        {
            readarchiveahead(suffix);
            var share = count / (float)loadsteps;
            yield return eachchunk(n => readdeadchunk(n, suffix), n => loadbarwidth = w * (share + n * 0.01f), fault);
            if (fault.failed)
            {
                loadbreak(bb);
                yield break;
            }
        }

        loadbarwidth = w * ++count / loadsteps;
        if (!guarded(() => readliving(suffix)))
        {
            loadbreak(bb);
            yield break;
        }
        yield return null;

        loadbarwidth = w * ++count / loadsteps;
        if (!guarded(() => readfaces(suffix)))
        {
            loadbreak(bb);
            yield break;
        }
        yield return null;

        loadbarwidth = w * ++count / loadsteps;
        dns.saveinfohistory.Clear();
        dns.saveinfohistory1.Clear();
        var rearchive = false;
        if (datafolder.Exists(chunkname("persons_log", 0, suffix)))
        {
            yield return null;
            yield return eachchunk(n => compressoldchunk(n, suffix), _ => { }, fault);
        }
        var chunked = false;
        if (!fault.failed) fault.failed = !guarded(() => chunked = historychoice(suffix));
        if (chunked)
        {
            var fraction = count / (float)loadsteps;
            yield return eachchunk(n => readhistorychunk(n, suffix), n =>
            {
                if (n == 0) return;
                fraction += 0.01f;
                loadbarwidth = w * fraction;
            }, fault);
        }
        else if (!fault.failed && datafolder.Exists("persons_log" + suffix))
        {
            fault.failed = !guarded(() => readoldhistory(suffix));
            rearchive = true;
        }
        if (fault.failed || !everyonehasface())
        {
            loadbreak(bb);
            yield break;
        }
        yield return null;

        loadbarwidth = w * 0.95f;
        if (!guarded(() => readprojects(suffix)))
        {
            loadbreak(bb);
            yield break;
        }
        yield return null;

        if (!guarded(() => readqueues(suffix)))
        {
            loadbreak(bb);
            yield break;
        }
        yield return null;

        loadbarwidth = w;
        var ruled = false;
        if (!guarded(() =>
            {
                dns.cliveperson(false);
                ruled = dns.persons.ContainsKey(dns.kingid);
            }) || !ruled)
        {
            loadbreak(bb);
            yield break;
        }
        loaded(bb, rearchive);
    }

    private sealed class LoadFault
    {
        public bool failed;
    }

    // Numbered files one a frame, from 0 up to the first missing one (read answers false for it).
    private static IEnumerator eachchunk(Func<int, bool> read, Action<int> bar, LoadFault fault)
    {
        for (var n = 0; ; n++)
        {
            bar(n);
            var found = false;
            fault.failed = !guarded(() => found = read(n));
            if (fault.failed || !found) yield break;
            yield return null;
        }
    }

    /// <summary>True when the history is in chunks; the older single file is then left over and goes.</summary>
    private bool historychoice(string suffix)
    {
        if (!datafolder.Exists(chunkname(historychunk, 0, suffix))) return false;
        datafolder.Delete("persons_log" + suffix);
        return true;
    }

    // The generation read well: keep it, archive again what came from the older files, and build the screens.
    private void loaded(int bb, bool rearchive)
    {
        // a recorded set that the archive writers leave alone after the load can vouch for itself again at once;
        // any other waits for its next save
        var recordagain = loadchanged && loadrecord != null && !rearchive && dns.deadpersonstring.Count == 0;
        loadrecord = null;
        readahead.Clear();
        try
        {
            savebackup1(bb);
            datafolder.Sync();
            knowrunning();
            // the files the load converted or dropped are no longer those the record vouches for
            if (recordagain)
            {
                commitset();
                copysavewithname(runningsuffix, lastgoodsuffix);
            }
        }
        catch (Exception e)
        {
            DebugLog.Log("备份存档失败");
            DebugLog.Log(e.ToString());
        }
        if (rearchive)
        {
            DebugLog.Log("savealllog");
            savelog();
        }
        if (dns.deadpersonstring.Count > 0) savedeadperson();
        // the archive keeps the dead as they died: their feelings go as the yearly sweep lets them go
        dns.forgetdead();
        foreach (var p in dns.persons.Values) p.history.TrimExcess();
        if (!dns.flags["newonstar"])
        {
            // the starred mark used to live in the person's sixth flag slot
            foreach (var (id, p) in dns.persons)
                if (p.nb[5]) dns.onstars.Add(id);
            dns.flags["newonstar"] = true;
        }
        hideloadoverlay();
        loadsceen();
        playbgm("bgm0");
        getv(1);
    }

    /// <summary>Generation bb failed: renew the stores and try the next one, or offer a new game.</summary>
    public void loadbreak(int bb)
    {
        readahead.Clear();
        loadrecord = null;
        failedsets.Add(generations[bb]);
        varinit();
        DebugLog.Log("loadbreak");
        if (bb < generations.Length - 1)
        {
            loadgame(bb + 1);
            return;
        }
        // Nothing loaded, but the running set's settings are the latest kept (a new reign writes them ahead
        // of its first save): the box and the new game are told in the language they hold.
        readkeyed("sf", runningsuffix, _uuid, (k, v) => dns.sf.setre(k, v));
        dns.init();
        hideloadoverlay();
        showmask();
        showenter(dns.af["nosavedate"], "newgame");
    }

    /// <summary>Renews every per-game store; the settings, the history batch in hand and the month's list stay.</summary>
    public void varinit()
    {
        lotexts = new();
        dns.tf = new();
        dns.ints = new();
        dns.helps = new();
        dns.flags = new();
        dns.floats = new();
        dns.persons = new();
        dns.liveperson = new();
        dns.personstring = new();
        dns.deadpersonstring = new();
        dns.personsface = new();
        dns.saveface = new();
        dns.saveinfohistory = new();
        dns.onstars = new();
        dns.pros = new();
        dns.cases = dns.queues(4);
        dns.apply = dns.queues(5);
        dns.tempapply = dns.queues(5);
        dns.gossips = new();
        dns.events = new();
        clearfacequeues();
    }
}
