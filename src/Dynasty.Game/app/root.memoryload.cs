using System.Collections;

namespace Dynasty;

// Loading a kept reign: one fixed generation read into the fresh stores of a parked game, a step a frame
// behind the loading overlay. It reads no settings, projects or queues and does none of the main load's
// closing work; whatever fails ends in memoryerr with the running game still parked and whole.
public partial class root
{
    public void loadmemory(int num) => loadgame1(num, "showmemorycontent");

    /// <summary>Loads slot num (−1: the spare copy) into the stores, then calls func by name.</summary>
    public void loadgame1(int num, string func) => startnow(loadgame1steps(num, func));

    private IEnumerator loadgame1steps(int num, string func)
    {
        var b = num == -1 ? tempsuffix : memorysuffix(num);
        viewedslot = null;
        showloadoverlay();
        var w = loadoverlaywidth;
        var s = 0;
        (string name, Func<string, string, bool> setre)[] stores =
        [
            ("ints", (k, v) => dns.ints.setre(k, v)),
            ("floats", (k, v) => dns.floats.setre(k, v)),
            ("helps", (k, v) => dns.helps.setre(k, v)),
            ("flags", (k, v) => dns.flags.setre(k, v)),
        ];
        if (!guarded(() => openrecord(b)) || !stores.All(e => readkeyed(e.name, b, _uuid, e.setre)))
        {
            memoryerr();
            yield break;
        }
        loadbarwidth = w * ++s / loadsteps;
        yield return null;

        if (!guarded(() => readslotdead(b)))
        {
            memoryerr();
            yield break;
        }
        var share = s / (float)loadsteps;
        var fault = new LoadFault();
        yield return eachchunk(n => readdeadchunk(n, b), n => loadbarwidth = w * (share + n * 0.01f), fault);
        if (fault.failed)
        {
            memoryerr();
            yield break;
        }

        yield return null;
        loadbarwidth = w * ++s / loadsteps;
        if (!guarded(() => readslotliving(b)))
        {
            memoryerr();
            yield break;
        }

        yield return null;
        loadbarwidth = w * ++s / loadsteps;
        if (!guarded(() => readslotfaces(b)))
        {
            memoryerr();
            yield break;
        }

        yield return null;
        loadbarwidth = w * ++s / loadsteps;
        var t = s / (float)loadsteps;
        yield return eachchunk(n => compressoldchunk(n, b), _ => { }, fault);
        if (!fault.failed)
            yield return eachchunk(n => readhistorychunk(n, b), n =>
            {
                if (n == 0) return;
                t += 0.01f;
                loadbarwidth = w * t;
            }, fault);
        if (fault.failed || !guarded(() => readslotstars(b)))
        {
            memoryerr();
            yield break;
        }
        loadrecord = null;
        viewedslot = b;
        loadbarwidth = w;
        hideloadoverlay();
        call(func);
    }

    // the registry and the faces start empty; the older single dead-person file comes first when there is one
    private void readslotdead(string b)
    {
        // the portraits of a reign viewed before are not drawn from this one
        clearfacequeues();
        dns.persons.Clear();
        dns.personsface.Clear();
        string plain = "deadpersons_value" + b, packed = "zdeadpersons_value" + b;
        string text;
        if (datafolder.Exists(plain)) text = readsettext(plain);
        else if (datafolder.Exists(packed)) text = readcompressed(packed);
        else return;
        foreach (var p in dropandwrap(text)) buildperson(p);
    }

    // the texts stay out of the running game's table of saved persons, so its next save is as before the visit
    private void readslotliving(string b)
    {
        var packed = "zpersons_value" + b;
        var text = datafolder.Exists(packed) ? readcompressed(packed) : readsettext("persons_value" + b);
        foreach (var p in mylist<string>.fromjson(text).re) buildperson(p);
    }

    private void readslotfaces(string b)
    {
        var packed = "zpersons_face" + b;
        var text = datafolder.Exists(packed) ? readcompressed(packed) : readsettext("persons_face" + b);
        foreach (var f in dropandwrap(text)) mergeface(myarray<int>.fromjson(f).re);
    }

    private void readslotstars(string b)
    {
        // a slot without the file has no stars, not those of the slot viewed before it
        dns.onstars = datafolder.Exists("onstars" + b) ? SaveJson.readints(readsettext("onstars" + b)) : new();
    }
}
