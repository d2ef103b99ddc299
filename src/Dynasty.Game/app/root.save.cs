using System.Collections;
using Dynasty.Engine.Platform;
using Dynasty.Engine.Timing;

namespace Dynasty;

// Writing the running save set: the before-save copy first, then every file of the set, then the two
// archive writers. The callback named by the save is kept in the set, so a later load resumes there.
public partial class root
{
    /// <summary>A save is being written.</summary>
    public bool onsave;

    // The keyed stores in the order their files are written.
    private static (string name, Func<string> keys, Func<string> values)[] keyedfiles =>
    [
        ("ints", dns.ints.keytojson, dns.ints.valuetojson),
        ("floats", dns.floats.keytojson, dns.floats.valuetojson),
        ("flags", dns.flags.keytojson, dns.flags.valuetojson),
        ("helps", dns.helps.keytojson, dns.helps.valuetojson),
        ("sf", dns.sf.keytojson, dns.sf.valuetojson),
    ];

    /// <summary>The save behind its overlay, then the callback by name, exactly once.</summary>
    public void savegame(string func1) => startnow(savegamesteps(func1));

    // The saves begun so far; the overlay belongs to the latest.
    private int savesbegun;

    private IEnumerator savegamesteps(string func1)
    {
        var mine = ++savesbegun;
        if (!onskip)
        {
            saveoverlayshown = true;
            saveoverlaytext = dns.af["waitsave"];
        }
        yield return null;
        savegame1(func1);
        yield return null;
        if (!onskip)
        {
            saveoverlaytext = dns.af["saveover"];
            saveoverlayclick = () =>
            {
                DebugLog.Log("saveover");
                playsebt();
                saveoverlayclick = null;
                saveoverlayshown = false;
                var func = func1;
                func1 = "";
                call(func);
            };
            yield return Wait.Seconds(1.0);
            // a note tapped away early lets the next month's save begin within this second; its note is not
            // this one's to take down, or the main screen would be open before that month's end has run
            if (mine == savesbegun)
            {
                saveoverlayclick = null;
                saveoverlayshown = false;
            }
        }
        var after = func1;
        func1 = "";
        call(after);
    }

    /// <summary>Writes the whole running set; refused silently while a save or an archive writer runs.</summary>
    public void savegame1(string func)
    {
        if (onsave || onsavelog || onsavedead) return;
        unsavedworld = false;
        dns.helps["savefunc"] = func;
        try
        {
            writeset();
        }
        catch (Exception e)
        {
            DebugLog.Log(e.ToString());
            saveerr();
        }
    }

    // The staging lists (new faces, history, the newly dead) are emptied only once the set is whole
    // again, so a save that fails and is rolled back loses none of them: the next save has them.
    private void writeset()
    {
        keepdeviceid();
        onsave = true;
        backedup = false;
        savebackup();
        backedup = true;
        markwriting(runningsuffix);
        foreach (var (name, keys, values) in keyedfiles)
            if (!writekeyed(name + "_key", keys()) || !writekeyed(name + "_value", values()))
                return;
        writepersons();
        savedfaces = writefaces();
        writeprojects();
        writequeues();
        dns.saveinfohistory1 = dns.saveinfohistory;
        dns.saveinfohistory = new();
        archivesleft = 2;
        savebroken = false;
        savelog();
        savedeadperson();
        onsave = false;
    }

    // The copy before the save is whole; until then the running set is untouched and the copy is not fit to restore.
    private bool backedup;

    // The save in hand waits for its two archive writers; the set is whole when both have appended.
    private int archivesleft;
    private bool savebroken;
    private List<int> savedfaces = new();

    /// <summary>An archive writer is through; the last one closes the save, or rolls it back when either failed.</summary>
    private void archivedone(bool ok)
    {
        if (archivesleft == 0) return;
        savebroken |= !ok;
        if (--archivesleft > 0) return;
        if (!savebroken && guarded(commitset))
        {
            foreach (var id in savedfaces) dns.saveface.Remove(id);
            savedfaces = new();
            // the written batches were kept only for a set that would not commit
            historywritten = new();
            deadwritten = new();
            return;
        }
        // what the writers had appended is gone with the rolled-back set, so it waits for the next save
        dns.saveinfohistory.InsertRange(0, historywritten);
        foreach (var (id, text) in deadwritten) dns.deadpersonstring.TryAdd(id, text);
        saveerr();
    }

    private bool writekeyed(string name, string json)
    {
        var text = dns.EncryptDES(json, _uuid);
        if (text.Length == 0)
        {
            saveerr();
            return false;
        }
        setwrite(name, text);
        return true;
    }

    private void writepersons()
    {
        foreach (var id in dns.liveperson) dns.persons[id].oc = true;
        // the living list never holds the ruler, whose changes would otherwise wait for a mark
        if (dns.persons.TryGetValue(dns.kingid, out var ruler)) ruler.oc = true;
        // the living's texts are not kept from one save to the next (at a long reign they are tens of
        // megabytes): everyone the file holds is written anew
        foreach (var id in dns.personstring.Keys) dns.persons[id].oc = true;
        // the changed persons' texts are written side by side, then filed in the registry's order
        var changed = new List<(int id, person p)>();
        foreach (var (id, p) in dns.persons)
            if (p.oc) changed.Add((id, p));
        var texts = new string[changed.Count];
        // the living's texts are quoted as the file holds them, so the file is only put together
        var quoted = new byte[changed.Count][];
        sidebyside(changed.Count, i =>
        {
            texts[i] = changed[i].p.tosaved();
            if (changed[i].p.live) quoted[i] = myjson.strbytes(texts[i]);
        });
        for (var i = 0; i < changed.Count; i++)
        {
            var (id, p) = changed[i];
            if (p.live)
            {
                dns.personstring[id] = quoted[i];
                continue;
            }
            dns.deadpersonstring[id] = texts[i];
            dns.personstring.Remove(id);
        }
        datafolder.Delete("zpersons_value" + runningsuffix);
        setwrite("persons_value", myjson.widewrap(dns.personstring.Values.Select(q => q!).ToList()));
        foreach (var id in dns.personstring.Keys.ToList()) dns.personstring[id] = null;
    }

    /// <summary>Appends the faces made since the last save; answers whose they were.</summary>
    private List<int> writefaces()
    {
        const string faces = "persons_face" + runningsuffix, old = "zpersons_face" + runningsuffix;
        if (datafolder.Exists(old) && !datafolder.Exists(faces))
        {
            setwrite("persons_face", uncompress(datafolder.ReadBytes(old)));
            datafolder.Delete(old);
        }
        var ids = dns.saveface.Keys.ToList();
        var json = myjson.wrap(dns.saveface.Values);
        if (json.Length < 10) return [];
        var run = json[7..^2];
        if (run.Length == 0) return [];
        datafolder.AppendText(faces, run + ",");
        return ids;
    }

    private void writeprojects()
    {
        var texts = new List<string>();
        foreach (var p in dns.pros.Values)
        {
            p.save();
            texts.Add(p.tojson());
        }
        setwrite("pros", myjson.wrap(texts));
    }

    private void writequeues()
    {
        setwrite("apply", SaveJson.queues(dns.apply));
        setwrite("tempapply", SaveJson.queues(dns.tempapply));
        setwrite("cases", SaveJson.queues(dns.cases));
        setwrite("gossips", SaveJson.records(dns.gossips));
        setwrite("events", SaveJson.records(dns.events));
        setwrite("onstars", myjson.array(dns.onstars));
    }

    /// <summary>A failed save: the player is told and the running set is put back as it was before.</summary>
    public void saveerr()
    {
        DebugLog.Log("saveerr");
        showtip(dns.af["saveerr"], "");
        hideloadoverlay();
        onsave = false;
        archivesleft = 0;
        // the disk may refuse the restore too; the before-save copy then stays the one that loads. A save
        // that failed while it made that copy has not touched the running set, which a half copy would undo.
        if (backedup) guarded(resaveclear);
        saveoverlayshown = false;
    }
}
