using Dynasty;
using Dynasty.Engine.Hosting;
using Dynasty.Engine.Platform;
using Dynasty.Engine.UI;

namespace Dynasty.Bench.Play;

/// <summary>
/// The packaged scene without a window and the game on it, played as a person would: a new game from the
/// preset population, then month after month with auto-advance, answering the questions that stop it
/// with a seeded choice. The data folder holds the running save set.
/// </summary>
public sealed class HeadlessGame
{
    public const string device = "bench-0d1c2b3a4f5e";

    // simulated seconds a step of the clock moves; every wait of the game is a multiple of 0.1 s
    private const float tick = 0.1f;

    private const double patience = 3600;

    public readonly HeadlessHost host;
    public readonly PlayRoot r = new();
    private readonly Random answers;

    /// <summary>The autosave runs only while this is set; the player may keep it off between save points.</summary>
    public bool autosave = true;

    private HeadlessGame(int seed, IDataFolder data)
    {
        answers = new Random(seed);
        // the debug lines go to the console: a player never waits on them, the timings should not either
        Console.SetError(TextWriter.Null);
        var settings = new MemorySettings();
        settings.Set("uuid0", data.Exists("ints_key.sa") ? device : "");
        var services = new EngineServices
        {
            Settings = settings,
            Data = data,
            AppData = new MemoryDataFolder(),
            Resources = FolderResources.BesideProgram(),
            Web = new ScriptedWeb { Reachable = false },
            Audio = new SilentAudio(),
            Device = new FakeDevice { DeviceId = device },
            Random = Environment.GetEnvironmentVariable("DYNASTY_DRAWLOG") is { } log ? new DrawLog(new SeededRandom(seed), log) : new SeededRandom(seed),
        };
        host = new HeadlessHost(services);
        root.widgets(host.Loader);
        host.Load();
        r.attach(host.Scene, services);
        r.start();
        host.Step();
    }

    /// <summary>A new game from the preset population with the creator's defaults, up to the main screen.</summary>
    public static HeadlessGame New(int seed, IDataFolder data)
    {
        var g = new HeadlessGame(seed, data);
        g.press("this1/canvas3/lanchoose/bt0");
        g.press("this1/startgame/content/enterbt");
        for (var i = 0; i < 2; i++)
        {
            g.host.Advance(0.6);
            g.press("this1/blackevent");
        }
        g.host.Advance(0.6);
        g.press("this1/yesorno/Image/yesbt");
        g.host.Advance(1);
        return g;
    }

    /// <summary>The running game of the data folder, loaded as a start of the program does it.</summary>
    public static HeadlessGame Load(int seed, IDataFolder data)
    {
        var g = new HeadlessGame(seed, data);
        g.host.Advance(1);
        return g;
    }

    public int year => dns.ints["year"];

    public int month => dns.ints["month"];

    /// <summary>
    /// One month from the main screen back to it: the press of next (the month is run even while an
    /// office the player must fill stands vacant, since the office board is not there yet), the
    /// autosave, the events and the office filling.
    /// </summary>
    public void play()
    {
        var before = year;
        muster();
        r.monthdone = false;
        r.onskip = true;
        var save = autosave;
        r.onsave = !save;
        r.shownext();
        var waited = 0.0;
        // the player never opens the keep-this-reign list: up within a month, it closes a lost reign
        var keepreign = host.Need("this1/memorylist");
        while (!r.monthdone)
        {
            if (keepreign.IsShown) throw new ReignEndedException(before, r.gameovernum);
            if (!answer()) host.Scene.Frame(tick);
            waited += tick;
            if (waited > patience) throw new InvalidOperationException("the month does not end; open: " + string.Join(", ", open())
                + "; ending " + r.gameovernum + ", money " + dns.ints["money"] + ", year's expenditure " + dns.ints["yearout"] + "; last log lines: " + string.Join(" ", DebugLog.Recent().TakeLast(30)));
        }
        // let the archive writers finish their slices before the next press
        while (r.onsavelog || r.onsavedead) host.Scene.Frame(tick);
        if (!save) r.onsave = false;
        if (year < before) throw new ReignEndedException(before, r.gameovernum);
    }

    /// <summary>The reign was lost within the month of <paramref name="year"/>, in the way <paramref name="ending"/> tells.</summary>
    public sealed class ReignEndedException(int year, int ending) : Exception($"the reign ended in year {year}: {endings.GetValueOrDefault(ending, "ending " + ending)}")
    {
        // the ways the game numbers, in its order
        private static readonly Dictionary<int, string> endings = new()
        {
            [0] = "the treasury ran dry",
            [1] = "no heir was left",
            [2] = "the rebels took the capital",
            [3] = "a foreign kingdom took the capital",
        };
    }

    /// <summary>
    /// What a player does between months: the armies are kept stronger than the foreign ones and the
    /// rebels', the treasury is refilled, an heir is named while the title stands empty, and the leading
    /// seats are filled, so the dynasty does not fall to a war, to debt or to a lack of heirs and the world
    /// can be played for centuries as a player could play it.
    /// </summary>
    private void muster()
    {
        for (var k = 0; k <= 1; k++)
        {
            var foe = Math.Max(dns.getkingdompow(k), dns.getrarmypow(k));
            var army = dns.numkey("army", k);
            // a commander of little skill needs a host the treasury's integers cannot pay: no more than a
            // tenth of their range a year
            var perman = Math.Max(dns.getarmycostadd(100000) / 100000.0, 1e-6);
            var most = (int)Math.Min(int.MaxValue / 2.0, int.MaxValue / 10.0 / perman);
            var need = Math.Clamp(dns.powtoarmynum(k, 3 * foe), 10000, Math.Max(most, 10000));
            if (dns.ints[army] < need) dns.ints[army] = need;
        }
        nameheir();
        staff();
        // the reckoning after the raise: the army's pay is most of the year's expenditure, and a council
        // may add a project within the month, so the treasury holds well over a year of it
        r.refreshyearout();
        var upkeep = (int)Math.Min(int.MaxValue / 4, Math.Max(100000000L, 3L * dns.ints["yearout"]));
        if (dns.ints["money"] < upkeep) dns.ints["money"] = 2 * upkeep;
    }

    // A vacant leading seat holds a player's month back until the board fills it: each goes to the ablest
    // official or general who may be appointed and holds no leading seat, else to the ablest grown person
    // at the capital, whom a player would star to find in the chooser.
    private void staff()
    {
        var vacant = dns.minister.Where(j => !dns.jobcontain(j)).ToList();
        if (vacant.Count == 0 || !dns.persons.ContainsKey(dns.kingid)) return;
        var marked = false;
        foreach (var j in vacant)
        {
            Func<person, float> skill = j >= 2000 ? p => p.skill1 : p => p.skill0;
            var fits = dns.liveperson.Where(id => id != dns.kingid && dns.checklive(id) && dns.cansetjob(id)).Select(id => dns.persons[id])
                .Where(p => p.tempjob == -1 && !dns.minister.Contains(p.job)).ToList();
            var pick = fits.Where(p => p.jobl >= 1 || p.isgen == 1).MaxBy(skill)
                ?? fits.Where(p => p.pos == 0 && p.age > 17 && p.pjob == 0).MaxBy(skill);
            if (pick == null) continue;
            r.settempjob(pick.id, j);
            marked = true;
        }
        if (marked) r.cchangejob(false, -1);
    }

    // The eldest daughter of the ruler past 15, else the eldest grown child, grandchild or kin, else the
    // eldest grown untitled person at the capital: the succession takes whoever holds the title.
    private static void nameheir()
    {
        if (dns.pjobcontain(9) && dns.checklive(dns.repjobp(9)) || !dns.persons.TryGetValue(dns.kingid, out var king)) return;
        var children = king.cds.ToList();
        var grandchildren = children.SelectMany(c => dns.persons[c].cds).ToList();
        var heir = eldest(children, c => c.sex == 4) ?? eldest(children) ?? eldest(grandchildren) ?? eldest(dns.getfami(king.id, false, false).ToList())
            ?? eldest(dns.liveperson, p => p.pos == 0 && p.pjob == 0 && p.age <= 40);
        if (heir == null) return;
        heir.pjob = 9;
        dns.cpjobnum();
    }

    private static person? eldest(IEnumerable<int> ids, Func<person, bool>? fits = null) =>
        ids.Where(dns.checklive).Select(id => dns.persons[id]).Where(p => p.age > 15 && p.id != dns.kingid && (fits == null || fits(p))).MaxBy(p => p.age);

    // the boxes that wait for a press; the month log and the tips close themselves under auto-advance,
    // and a press on the log would end it
    private static readonly HashSet<string> boxes =
    [
        "enter", "yesorno", "yesornowithrect", "yesornowithbt", "yesornowithchild", "enterwithbt", "enterwithrect",
        "chooseking", "redname", "keju", "rename",
    ];

    /// <summary>Presses one of the buttons of the topmost box on show (never a name in its text); false when none is up.</summary>
    private bool answer()
    {
        var top = host.Need("this1").Children.LastOrDefault(n => n.IsShown && boxes.Contains(n.Name))
            ?? host.Need("Canvas").Children.LastOrDefault(n => n.IsShown && n.Name == "eventwithbt");
        if (top == null) return punishment();
        // the examination's cards open the appointment board; its close goes on with the month
        if (top.Name == "keju") return press("this1/keju/bts/enterbt");
        var choices = buttons(top).Where(n => !n.Name.StartsWith("namebt")).ToList();
        if (choices.Count == 0) return false;
        return click(choices[answers.Next(choices.Count)]);
    }

    // an upheld case waits for a sentence: one of those offered, whose question the boxes then answer
    private bool punishment()
    {
        var chooser = host.Need("this1/punish");
        if (!chooser.IsShown) return false;
        var kinds = buttons(host.Need("this1/punish/list/content")).ToList();
        if (kinds.Count == 0) return false;
        return click(kinds[answers.Next(kinds.Count)]);
    }

    private static bool click(Node n)
    {
        var b = n.Button!;
        b.OnPointerDown();
        b.OnPointerUp();
        return b.Click();
    }

    private static IEnumerable<Node> buttons(Node n)
    {
        if (!n.IsShown) yield break;
        if (n.Button is { Interactable: true }) yield return n;
        foreach (var c in n.Children)
            foreach (var b in buttons(c)) yield return b;
    }

    private bool press(string path) => host.Click(path);

    /// <summary>The panels on show, for a month that does not end.</summary>
    private IEnumerable<string> open() => shown(host.Scene.Root, 0);

    private static IEnumerable<string> shown(Node n, int depth)
    {
        if (!n.IsShown || depth > 6) yield break;
        if (n.Button is { Interactable: true }) yield return n.PathName;
        foreach (var c in n.Children)
            foreach (var s in shown(c, depth + 1)) yield return s;
    }
}
