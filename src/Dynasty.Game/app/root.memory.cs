using System.Collections;
using System.Globalization;
using System.Text;
using Dynasty.Engine.UI;

namespace Dynasty;

// The memory slots: five kept reigns, each a whole copy of the save set taken when the reign ended plus a
// summary in the settings store. Kept from the keep-this-reign list after an ending or a restart; viewed
// from the slot list with the running game parked meanwhile.
public partial class root
{
    public const int memoryslots = 5;

    /// <summary>The slot chosen in the keep-this-reign list.</summary>
    public int savemn;

    private static string memorykey(int k, string part) => "memory" + dns.digits(k) + part;

    // kept with the saved reign once its keep-this-reign list is up: that it ended, and how
    private const string endedkey = "gameover";

    public static bool memoryused(int k) => dns.sf[memorykey(k, "dname")].Length > 0;

    /// <summary>A slot's summary line; label is the word after the dynasty's name.</summary>
    public static string memoryline(int k, string label)
    {
        if (!memoryused(k)) return dns.af["nomemory"];
        return dns.named(dns.sf[memorykey(k, "dname")]) + label + " " + dns.af["memory0"] + dns.named(dns.sf[memorykey(k, "name")]) + " "
            + dns.af["memory1"] + dns.sf[memorykey(k, "year")] + dns.af["date1"] + "\n"
            + dns.af["mgameover" + dns.sf[memorykey(k, "r")]];
    }

    /// <summary>The keep-this-reign list: the reign is saved, then kept in a chosen slot or let go; a new game follows.</summary>
    public virtual void newgame0()
    {
        // the reign is closed: what its last steps (the ruler's own death among them) left for the ticker
        // speaks of a ruler who is gone, and would float over the list
        lotexts.Clear();
        // the set saved here is of a reign that is over: a start after a quit at the list comes back to the
        // list, with the way the reign ended, and never to the lost reign's main screen
        if (dns.helps[endedkey].Length > 0)
        {
            gameovernum = int.Parse(dns.helps[endedkey], CultureInfo.InvariantCulture);
            clearscreen();
        }
        dns.helps[endedkey] = dns.digits(gameovernum);
        savegame1("newgame0");
        // a restart leaves the main screen beneath the list, whose buttons and whose save on the way out
        // would take the reign up again
        dismain();
        // the settings' restart leads here: the settings screen lies above the list and would hide it
        panel("config").SetActive(false);
        var list = openmemorylist(dns.af["asksavef"], dns.af["cancelbt"], () =>
        {
            panel("memorylist").SetActive(false);
            startroutine(leavereign(false));
        });
        // the word after the dynasty's name is the memory list's: the creator's default dynasty name would
        // stand there as a second name
        fillmemorylist(list, dns.af["dname0"], _ => true, savememory);
    }

    public void savememory(int i)
    {
        savemn = i;
        if (memoryused(i)) showask(dns.af["asksavememory"], "savememory0", null, "", null);
        else savememory0();
    }

    /// <summary>Keeps the saved reign in slot savemn, then starts a new game.</summary>
    public void savememory0()
    {
        // the files first: a summary only ever names a slot whose copy is whole
        copysavewithname(runningsuffix, memorysuffix(savemn));
        dns.sf[memorykey(savemn, "dname")] = dns.helps["dname"];
        dns.sf[memorykey(savemn, "name")] = dns.rename(1);
        dns.sf[memorykey(savemn, "year")] = dns.digits(dns.ints["year"]);
        dns.sf[memorykey(savemn, "r")] = dns.digits(gameovernum);
        panel("memorylist").SetActive(false);
        startroutine(leavereign(true));
    }

    // The new game deletes the running set, and until the new reign's first save a start falls back to the
    // copy taken before the last save: that copy is made the ended reign at its list first, so such a start
    // neither takes the reign up again nor loses a slot's summary (kept in the settings store, saved now).
    private IEnumerator leavereign(bool summary)
    {
        while (onsave || onsavelog || onsavedead) yield return null;
        if (summary)
        {
            savegame1("newgame0");
            while (onsave || onsavelog || onsavedead) yield return null;
        }
        guarded(() => copysavewithname(runningsuffix, backupsuffix));
        newgame();
    }

    /// <summary>The memory slot list on the main screen: the running game is parked until its back button.</summary>
    public virtual void showmemory()
    {
        parkedatrest = cansavenow();
        savegametemp();
        foreach (var part in new[] { "bgimage", "sysbt", "sysbt0", "sysbt3", "top" }) canvas.Find(part)!.SetActive(false);
        dns.ongame = false;
        var list = openmemorylist(dns.af["choosememory"], dns.af["backbt"], () =>
        {
            loadgametemp();
            panel("memorylist").SetActive(false);
            dns.ongame = true;
            showmain();
            showtop();
        });
        fillmemorylist(list, dns.af["dname0"], memoryused, k =>
        {
            // hidden first: a slot that fails at once shows the list again
            panel("memorylist").SetActive(false);
            loadmemory(k);
        });
    }

    private Node openmemorylist(string title, string button, Action back)
    {
        var list = panel("memorylist");
        list.SetActive(true);
        list.Find("title/Text")!.Label!.Text = title;
        var bt = list.Find("bts/enterbt")!;
        bt.Find("Text")!.Label!.Text = button;
        bindclick(bt, back);
        return list;
    }

    private void fillmemorylist(Node list, string label, Func<int, bool> open, Action<int> pick)
    {
        var content = list.Find("mask/content")!;
        content.DestroyChildren();
        for (var k = 0; k < memoryslots; k++)
        {
            var bt = scene.Instantiate("memorybt", content);
            bt.Name = "bt" + dns.digits(k);
            bt.Find("Text")!.Label!.Text = memoryline(k, label);
            bt.Button!.Interactable = open(k);
            var slot = k;
            bindclick(bt, () => pick(slot));
        }
    }

    // The running game was parked from the main screen between two months: a quit while a kept reign is
    // on view brings it back to be saved as it was.
    private bool parkedatrest;

    // The generation of the kept reign on view, whole and loaded; null while none is.
    private string? viewedslot;

    /// <summary>
    /// The stars of a kept reign are its own: one set or taken off while it is viewed is written to its
    /// copy at once, since the parked game coming back replaces them and a quit may come first.
    /// </summary>
    public void keepviewedstars()
    {
        if (viewedslot is not { } b || dns.temppersons == null) return;
        var bytes = Encoding.UTF8.GetBytes(myjson.array(dns.onstars));
        if (!guarded(() => rewritesetfile("onstars", b, bytes))) showtip(dns.af["memorystarerr"], "");
    }

    /// <summary>Closes the stored-reign viewer and shows the slot list again.</summary>
    public void returngame()
    {
        panel("memory").SetActive(false);
        panel("memorylist").SetActive(true);
    }

    public void memoryerr()
    {
        loadrecord = null;
        showtip(dns.af["memoryerr"], "");
        hideloadoverlay();
        panel("memorylist").SetActive(true);
    }

    /// <summary>Moves the running game's seven stores aside and puts fresh ones in their place.</summary>
    public void savegametemp()
    {
        // a portrait asked for by one world would be dressed from the other's persons and faces
        clearfacequeues();
        (dns.tempints, dns.ints) = (dns.ints, new());
        (dns.tempflags, dns.flags) = (dns.flags, new());
        (dns.tempfloats, dns.floats) = (dns.floats, new());
        (dns.temphelps, dns.helps) = (dns.helps, new());
        (dns.temppersons, dns.persons) = (dns.persons, new());
        (dns.temppersonsface, dns.personsface) = (dns.personsface, new());
        (dns.temponstars, dns.onstars) = (dns.onstars, new());
    }

    public void loadgametemp()
    {
        clearfacequeues();
        dns.ints = dns.tempints!;
        dns.flags = dns.tempflags!;
        dns.floats = dns.tempfloats!;
        dns.helps = dns.temphelps!;
        dns.persons = dns.temppersons!;
        dns.persons.refreshall();
        dns.personsface = dns.temppersonsface!;
        dns.onstars = dns.temponstars!;
        viewedslot = null;
        (dns.tempints, dns.tempflags, dns.tempfloats, dns.temphelps) = (null, null, null, null);
        (dns.temppersons, dns.temppersonsface, dns.temponstars) = (null, null, null);
    }
}
