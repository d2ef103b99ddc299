using Dynasty.Engine.Platform;

namespace Dynasty;

// A new game throws the running world away and builds a fresh one from the preset population, then
// opens the dynasty creator. Nothing of it is saved before the introduction's end.
public partial class root
{
    // The world's starting numbers, written in this order; the treasury follows them.
    private static readonly (string key, int value)[] startints =
    [
        ("year", 1), ("month", 3), ("dyear0", 1), ("nowpro", -1),
        ("provpopu9", 240000), ("provpopu1", 150000), ("provpopu2", 130000), ("provpopu3", 110000),
        ("provpopu4", 150000), ("provpopu5", 170000), ("provpopu6", 160000), ("provpopu7", 180000),
        ("provpopu8", 110000),
        ("army0", 10000), ("army1", 10000), ("kingdom0army", 10000), ("kingdom1army", 10000),
    ];

    private const int startmoney = 100000000;

    /// <summary>The creator's face choices with their defaults; the ruler's birth month and day follow them.</summary>
    public static readonly (string key, int value)[] facedefaults =
    [
        ("bd", 2), ("bdc", 1), ("e", 8), ("ec", 3), ("br", 7), ("m", 14),
        ("fh", 11), ("bh", 0), ("hhue", 0), ("hsat", 41), ("hval", 33),
    ];

    private const int startbirthm = 1, startbirthd = 1;

    /// <summary>Throws the running game away, its save set with it, and starts a new one.</summary>
    public void newgame()
    {
        DebugLog.Log("newgame");
        showmask();
        deletesave();
        startgame();
    }

    /// <summary>Deletes the running save set; the before-save and last-good-load copies stay.</summary>
    public void deletesave() => deletesavewithname(runningsuffix);

    /// <summary>Builds the new world from the preset population and opens the dynasty creator.</summary>
    public void startgame()
    {
        clearscreen();
        releasetour();
        unsavedworld = true;
        // the person panel and the meeting went with the screens; whom they showed belongs to the old
        // world, and the refreshers that follow every appointment would look for them in the new one
        infoid = -1;
        tofaceid = -1;
        // the reset keeps the month's list, and an ending leaves its records there: they name persons of
        // the old world, and the new game's first month log would show them
        dns.allhistory.Clear();
        var namel = dns.af["fnamel"];
        var namef = dns.af["fnamef"];
        var dname = dns.af["dname"];
        var reign = dns.rannamer();
        varinit();
        keepsettings();
        foreach (var (key, value) in startints) dns.ints[key] = value;
        money = startmoney;
        readpreset();
        dns.jobp.Clear();
        dns.pjobp.Clear();
        dns.cliveperson(true);
        addpro(2, [0], 999);
        founder(dns.persons[1]);
        foreach (var (key, value) in facedefaults) dns.ints[key] = value;
        showstartgame(namel, namef, dname, reign);
    }

    // Until the new reign's first save the running set holds nothing, so a quit in the creator or the
    // introduction lost the settings with it: the language picked at the first run came back simplified.
    // The settings files go ahead on their own; the rest of the set follows at the first save.
    private void keepsettings() => guarded(() =>
    {
        var keys = dns.EncryptDES(dns.sf.keytojson(), _uuid);
        var values = dns.EncryptDES(dns.sf.valuetojson(), _uuid);
        if (keys.Length == 0 || values.Length == 0) return;
        setwrite("sf_key", keys);
        setwrite("sf_value", values);
    });

    // The three packaged files of the preset: persons, face records and history records.
    private static void readpreset()
    {
        foreach (var text in mylist<string>.fromjson(preset("fperson")).re)
        {
            var p = person.readsaved(text);
            p.oc = true;
            // the preset files carry offices without their levels, as a load repairs them, and without the
            // ladder an appointment puts their holders on
            if (p.job > 10)
            {
                p.ni[16] = dns.getjobl(p.job);
                p.isgen = person.seatladder(p.job);
            }
        }
        foreach (var text in mylist<string>.fromjson(preset("fpersonf")).re)
        {
            var face = myarray<int>.fromjson(text).re;
            dns.personsface[face[0]] = face;
            dns.savenewface(face);
        }
        dns.saveinfohistory = SaveJson.readrecords(preset("fpersonlog"));
        foreach (var r in dns.saveinfohistory) dns.persons[r[0]].history.Add(r);
        // the preset files place nobody at a post: the holders of posts away from the capital live there with
        // the household an appointment takes along, as they did before the reign began (so without lines of a move)
        foreach (var p in dns.persons.Values.Where(p => p.job is >= 200 and < 2200 && dns.checklive(p.id)).ToList())
            dns.changefamipos(p.id, person.seatplace(p.job), true, told: false);
    }

    private static string preset(string name) =>
        dns.resources.LoadText("preperson/" + name) ?? throw new FileNotFoundException("no preset resource preperson/" + name);

    // The preset's first person becomes the founding ruler; the creator gives the names and the face.
    private static void founder(person p)
    {
        p.id = 1;
        p.sex = 4;
        p.age = 26;
        p.birthm = startbirthm;
        p.birthd = startbirthd;
        p.skill0 = 76;
        p.skill1 = 98;
        p.skills0 = 1.01f;
        p.skills1 = 1.3f;
        p.job = 1;
        p.pre = 100;
        p.bl = 100;
        p.addtag(0);
        // the house surname goes down to her children and their line, who bore her old one in the preset
        p.changelastname0(p.namel, true, p.prov, p.pos);
        p.namefs = true;
        p.namef = 0;
    }
}
