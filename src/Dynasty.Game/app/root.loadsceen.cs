using System.Collections;
using Dynasty.Engine.Platform;

namespace Dynasty;

// After a good load: ids that name nobody any more are cleared, then the screens are built and the
// step the last save named runs.
public partial class root
{
    // The person-id slots that default to −1: toid, pleadid, master, fa, mo, ma, fa0, mo0, par, par0, pfami,
    // pastlife, nextlife, oid, nid, rfa, fr0, fr1, lookinto, fakeid, fakeid1, fakeid2, ben, lostmemoryid.
    private static readonly int[] idslots = [0, 14, 15, 23, 24, 25, 26, 27, 28, 30, 31, 34, 35, 36, 37, 39, 42, 43, 44, 45, 46, 47, 48, 49];

    public void loadsceen() => startnow(loadsceensteps());

    private IEnumerator loadsceensteps()
    {
        foreach (var p in dns.persons.Values) repair(p);
        DebugLog.Log("loadsceen");
        yield return null;
        dns.cliveperson(true);
        showrect();
        refreshmoney(1);
        start1();
        var resumed = dns.helps["savefunc"];
        // a step the month's autosave named goes on with the month, which keeps the main screen hidden
        // until its end: shown beneath, its buttons would take presses between two of the month's dialogs
        // (the next month, or the chronicle that parks the world the rest of the month works on), and the
        // save on the way out would write the month half done as one that is over
        if (resumed.Length > 0) dismain();
        call(resumed);
    }

    private static void repair(person p)
    {
        var known = dns.persons;
        if (p.job > 10) p.ni[16] = dns.getjobl(p.job);
        p.cds.RemoveWhere(id => !known.ContainsKey(id));
        p.cds0.RemoveWhere(id => !known.ContainsKey(id));
        p.apps.RemoveWhere(id => !known.ContainsKey(id));
        foreach (var slot in idslots)
            if (!known.ContainsKey(p.ni[slot])) p.ni[slot] = -1;
        var first = true;
        foreach (var (id, value) in p.love.ToList())
        {
            if (!known.ContainsKey(id))
            {
                p.love.Remove(id);
                continue;
            }
            // only one living person may be loved at 70 or more, unless the person is fickle by tag 12
            if (p.tags.Contains(12) || value < 70 || !dns.checklive(id)) continue;
            if (first) first = false;
            else p.setlove(id, 69);
        }
        foreach (var map in new[] { p.relove, p.loyalty, p.reloyalty })
            foreach (var id in map.Keys.Where(id => !known.ContainsKey(id)).ToList())
                map.Remove(id);
    }
}
