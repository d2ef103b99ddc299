using System.Globalization;
using System.Reflection;
using Dynasty;
using Dynasty.Engine.Hosting;
using Dynasty.Engine.Platform;
using Dynasty.Engine.UI;
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.Play;

/// <summary>The real controller, with the error reports and the month log's records written down.</summary>
public sealed class PlayRoot : root
{
    public readonly List<string> errors = new();
    public readonly List<int[]> logged = new();

    /// <summary>The events opened so far, the latest last.</summary>
    public readonly List<int[]> opened = new();

    public override void posterr(string text) => errors.Add(text);

    public override void showevent()
    {
        if (dns.events.Count > 0) opened.Add(dns.events[0]);
        base.showevent();
    }

    public override void showallhistory()
    {
        logged.AddRange(dns.allhistory.Where(h => h.Length > 3 && h[3] != 9999));
        base.showallhistory();
    }
}

/// <summary>
/// A seeded random player: starts a new game through the screens on the headless host and plays on by
/// pressing, at random, one of the presses the screens offer (see <see cref="IPresses"/>). It fails on a
/// month that can't be advanced, an error report, a log record without a line, a scene path that is not
/// there, a sprite missing from an atlas that has art, an exception caught and logged, or a start after a
/// quit that brings the persons or the stores back otherwise than the quit left them.
/// </summary>
public sealed class Player
{
    public HeadlessHost host { get; private set; }
    public PlayRoot r { get; private set; } = new();
    public Random pick { get; private set; }
    // the double clicks draw from a source of their own, so the rest of a seed's presses are drawn as before
    private Random twin;
    public readonly List<string> pressed = new();
    private readonly IPresses[] screens;

    // what outlives the program: the device, its stored settings and the data folder
    private readonly int seed;
    private readonly FakeDevice device;
    private readonly MemorySettings settings = new();
    private readonly MemoryDataFolder data = new();
    private readonly IResources? resources;

    /// <summary>The times the program was quit and started again.</summary>
    public int relaunches;

    // The date and the reign count at the last press of "next month" in the month being played; null before it.
    private (int year, int month, int endings)? nextat;

    // Seconds of game time without anything to press before the player calls the month stuck.
    private const double patience = 60;

    // Seconds a person takes between two presses while the tour runs.
    private const double tourpace = 0.5;

    // The share of a button's presses that are double clicks.
    private const double doubled = 0.1;

    // Presses within one month before the player calls it one that can't be advanced.
    private const int maxpresses = 400;

    // Past this many presses in one month the player takes the way out of a screen whenever one is offered.
    private const int wander = maxpresses / 2;

    // The press names that lead out of a screen, as every presses file names them.
    private static readonly string[] exits = [": back", ": done", ": leave", ": close", ": confirm", ": commit", "next month", ": leave the palace", ": back to the main screen"];

    // Faults a screen or a rule catches and only logs (a missing text piece, a record it can't read): the
    // player sees a blank, the log gets the exception, and nothing else would tell.
    private readonly List<string> caught = new();
    private static readonly System.Text.RegularExpressions.Regex exceptionline = new(@"^[\w.]+Exception: ");

    /// <summary>A player on the packaged resources, or on others (a preset of the player's own).</summary>
    public Player(int seed, IResources? resources = null)
    {
        this.resources = resources;
        TestWorld.Reset();
        DebugLog.Sink = line =>
        {
            if (caught.Count < 10 && exceptionline.IsMatch(line)) caught.Add(line);
        };
        this.seed = seed;
        pick = new Random(seed);
        twin = new Random(~seed);
        device = new FakeDevice { DeviceId = "play-" + seed.ToString("x8") };
        host = launch();
        screens = typeof(Player).Assembly.GetTypes()
            .Where(t => typeof(IPresses).IsAssignableFrom(t) && t is { IsClass: true, IsAbstract: false })
            .OrderBy(t => t.FullName, StringComparer.Ordinal)
            .Select(t => (IPresses)Activator.CreateInstance(t)!)
            .ToArray();
    }

    // The program's scene on a fresh host with the controller attached; each launch draws from its own seed.
    private HeadlessHost launch()
    {
        var h = Worlds.Host(Worlds.Services(settings: settings, data: data, device: device, seed: seed + relaunches, resources: resources));
        Worlds.Attach(r, h, main: false);
        return h;
    }

    /// <summary>
    /// Quits through the yes button at a path, then starts the program again as a person would: a fresh
    /// world loads the running set, and every person and store must come back as the quit's save left them.
    /// </summary>
    public void quit(string yes)
    {
        var quits = device.Quits;
        click(yes);
        if (device.Quits == quits) throw new InvalidOperationException("the quit's yes did not end the program\n" + state());
        startagain(true);
    }

    /// <summary>
    /// Closes the window as the desktop does, with its save on the way out, then starts the program again.
    /// Where the game rests the start must bring back what the close saved; elsewhere it saved nothing.
    /// </summary>
    public void closewindow()
    {
        var saves = r.cansavenow();
        r.savebeforequit();
        startagain(saves);
    }

    private void startagain(bool saves)
    {
        // the program ends with this frame: writers still running are cut off
        var saved = snapshot();
        relaunches++;
        TestWorld.Reset();
        r = new PlayRoot();
        host = launch();
        r.start();
        // the load runs a step a frame under its overlay
        for (var i = 0; i < 6000 && shown("canvas4"); i++) host.Step();
        play(() => !shown("canvas4") && shown("Canvas/sysbt") && !dialogup(), "the start after a quit");
        if (saves && otherwise(saved) is { Length: > 0 } faults)
            throw new InvalidOperationException($"the start after a quit brought back otherwise than saved: {faults}\n{state()}");
    }

    /// <summary>The path of a node of the panel layer.</summary>
    public static string at(string path) => "this1/" + path;

    public bool shown(string path) => host.Scene.Root.TryFind(path) is { } n && n.IsShown;

    /// <summary>Whether the button at a path could be pressed now.</summary>
    public bool pressable(string path) =>
        host.Scene.Root.TryFind(path) is { Button: { Interactable: true } } n && n.IsShown;

    /// <summary>A press of the button at a path, when it can be pressed now.</summary>
    public IEnumerable<Press> button(string path, string? name = null)
    {
        if (pressable(path)) yield return new Press(name ?? path, () => host.Click(path)) { at = path };
    }

    /// <summary>The path of a node from the scene's root, as Find takes it.</summary>
    public static string path(Node n) => n.PathName[(n.PathName.IndexOf('/') + 1)..];

    /// <summary>One element of a list, drawn from the player's own source.</summary>
    public T any<T>(IReadOnlyList<T> list) => list[pick.Next(list.Count)];

    public bool chance(double p) => pick.NextDouble() < p;

    /// <summary>The player takes the tour when a new game offers it.</summary>
    public bool tour;

    /// <summary>
    /// Set when the office chooser lists nobody who could fill a vacant leading seat without emptying
    /// another: the player then looks through the panels for someone to star, whom the chooser's starred
    /// tab offers next. Each month starts without it.
    /// </summary>
    public bool scouting;

    /// <summary>The reigns that ended on the way (by an ending or a restart); each is followed by a new game.</summary>
    public int endings;

    /// <summary>The player's choices and the world's chance both start again from a seed.</summary>
    public void reseed(int s)
    {
        pick = new Random(s);
        twin = new Random(~s);
        dns.rnd = new SeededRandom(s);
    }

    /// <summary>The creator filled in and the introduction played, up to the main screen.</summary>
    public void create()
    {
        fill();
        introduce();
    }

    /// <summary>A new game through the first-run screens: the language, the creator, the introduction.</summary>
    public Player start()
    {
        begin();
        introduce();
        return this;
    }

    /// <summary>A new game up to its introduction: the language and the creator; the backdrop's first text is still to come.</summary>
    public Player begin()
    {
        r.start();
        host.Step();
        click(at("canvas3/lanchoose/bt" + pick.Next(2)));
        fill();
        return this;
    }

    // The creator with the player's names.
    private void fill()
    {
        const string creator = "startgame/content/";
        host.Need(at(creator + "bg1/input0/InputField")).Get<InputField>()!.Text = "李世";
        host.Need(at(creator + "bg7/text1/InputField")).Get<InputField>()!.Text = "永安";
        click(at(creator + "enterbt"));
    }

    // The introduction up to the main screen.
    private void introduce() => play(() => shown("Canvas/sysbt") && !dialogup(), "the new game's introduction");

    // The way out of the keep-this-reign list leads to the creator, which the player fills in for the new reign.
    private void newreign()
    {
        endings++;
        fill();
        introduce();
    }

    private void click(string path)
    {
        if (!host.Click(path)) throw new InvalidOperationException("could not press " + path + "\n" + state());
        check(path);
    }

    /// <summary>Plays months until the calendar has gone on by this many.</summary>
    public void months(int n)
    {
        for (var i = 0; i < n; i++) month();
    }

    /// <summary>
    /// Every person's saved record and history, by id: what a save must bring back. Feelings toward the dead
    /// for good are left out, and so are the marks they leave on the dead for good (the acquaintance with
    /// the ruler): a load drops them, and no rule reads them. So are the mirrors of the dead: a return or a
    /// departure writes into hundreds of them, and archiving each of those again would triple the archive.
    /// The loves the load's repair holds at 69 are taken as it holds them.
    /// </summary>
    public static List<string> persons()
    {
        var held = heldback();
        return dns.persons.Values.OrderBy(p => p.id).Select(p => record(p, held)).ToList();
    }

    private static string record(person p, HashSet<(int lover, int loved)> held)
    {
        var kept = (p.love, p.relove, p.loyalty, p.reloyalty, p.flags, p.oc);
        (p.love, p.loyalty) = (living(p.love), living(p.loyalty));
        p.love = holding(p.love, k => held.Contains((p.id, k)));
        p.relove = holding(p.relove, k => held.Contains((k, p.id)));
        if (!p.live) (p.relove, p.reloyalty) = (new(), new());
        if (p.deadforgood()) p.flags = [.. p.flags.Where(f => f != 0)];
        try
        {
            return p.id + (p.live ? "L" : "D") + " " + p.tosaved() + SaveJson.records(p.history);
        }
        finally
        {
            (p.love, p.relove, p.loyalty, p.reloyalty, p.flags, p.oc) = kept;
        }
    }

    // A load's repair keeps, of a lover's loves of 70 or more toward the living, only the first in the map's
    // order (tag 12 aside) and holds the others at 69. The monthly tick holds the living's loves so already;
    // a dead lover's are held only by a load, once one loved while away comes back.
    private static HashSet<(int lover, int loved)> heldback()
    {
        var held = new HashSet<(int, int)>();
        foreach (var p in dns.persons.Values)
        {
            if (p.id == dns.kingid || p.tags.Contains(12)) continue;
            var first = true;
            foreach (var (k, v) in p.love)
            {
                if (v < 70 || !dns.checklive(k)) continue;
                if (first) first = false;
                else held.Add((p.id, k));
            }
        }
        return held;
    }

    private static FeelingDictionary holding(FeelingDictionary map, Func<int, bool> held)
    {
        if (!map.Keys.Any(held)) return map;
        var copy = new FeelingDictionary(map);
        foreach (var k in map.Keys.Where(held).ToList()) copy[k] = 69;
        return copy;
    }

    private static FeelingDictionary living(FeelingDictionary map)
    {
        var kept = new FeelingDictionary();
        foreach (var (k, v) in map)
            if (!dns.persons.TryGetValue(k, out var q) || !q.deadforgood()) kept[k] = v;
        return kept;
    }

    /// <summary>
    /// Every other store a save set holds, by name: the keyed stores (in their order), the queues, the open
    /// projects, the starred and the faces. Left out are the keys a load sets itself: the switch that says the
    /// older starred marks were read, and the year's forecast, which the top bar reckons again from the world.
    /// </summary>
    public static List<(string store, string saved)> stores()
    {
        var list = new List<(string, string)>
        {
            ("ints", keyed(dns.ints.re)), ("floats", keyed(dns.floats.re)), ("flags", keyed(dns.flags.re)),
            ("helps", keyed(dns.helps.re)), ("sf", keyed(dns.sf.re)),
            ("apply", SaveJson.queues(dns.apply)), ("tempapply", SaveJson.queues(dns.tempapply)), ("cases", SaveJson.queues(dns.cases)),
            ("gossips", SaveJson.records(dns.gossips)), ("events", SaveJson.records(dns.events)), ("onstars", myjson.array(dns.onstars)),
        };
        foreach (var p in dns.pros.Values.OrderBy(p => p.id))
        {
            p.save();
            list.Add(("pros " + p.id, p.tojson()));
        }
        list.Add(("personsface", string.Join(" ", dns.personsface.OrderBy(e => e.Key).Select(e => myjson.array(e.Value)))));
        return list;
    }

    private static readonly HashSet<string> setbyload = ["newonstar", "yearin", "yearout"];

    private static string keyed<T>(Dictionary<string, T> store) =>
        string.Join(",", store.Where(e => !setbyload.Contains(e.Key)).Select(e => e.Key + "=" + Convert.ToString(e.Value, CultureInfo.InvariantCulture)));

    /// <summary>The persons and the stores as they stand, to be set beside what a load brings back.</summary>
    public static (List<string> persons, List<(string store, string saved)> stores) snapshot() => (persons(), stores());

    /// <summary>What the world now holds otherwise than the snapshot: counts, persons' ids and stores' names; empty when nothing.</summary>
    public static string otherwise((List<string> persons, List<(string store, string saved)> stores) saved)
    {
        var (loaded, back) = snapshot();
        var faults = new List<string>();
        if (saved.persons.Count != loaded.Count) faults.Add($"{loaded.Count} persons of {saved.persons.Count}");
        var differ = saved.persons.Zip(loaded).Where(e => e.First != e.Second).Select(e => e.First[..e.First.IndexOf(' ')]).ToList();
        if (differ.Count > 0) faults.Add("persons " + string.Join(", ", differ.Take(20)));
        if (!saved.stores.Select(e => e.store).SequenceEqual(back.Select(e => e.store)))
            faults.Add("the stores " + string.Join(", ", back.Select(e => e.store)));
        var changed = saved.stores.Zip(back).Where(e => e.First.saved != e.Second.saved).Select(e => e.First.store).ToList();
        if (changed.Count > 0) faults.Add("stores " + string.Join(", ", changed));
        return string.Join("; ", faults);
    }

    /// <summary>Saves on the main screen, then loads the set as a start of the program does; answers the persons and the stores as saved.</summary>
    public (List<string> persons, List<(string store, string saved)> stores) reload()
    {
        r.savegame1("");
        while (r.onsavelog || r.onsavedead) host.Advance(0.1);
        var saved = snapshot();
        r.varinit();
        r.loadgame(0);
        for (var i = 0; i < 600 && r.scene.Scheduler.Count > 0; i++) host.Advance(0.1);
        return saved;
    }

    /// <summary>Plays until the calendar moves on: presses on the main screen, "next", the month's dialogs.</summary>
    public void month()
    {
        var (y, m) = (dns.ints["year"], dns.ints["month"]);
        nextat = null;
        scouting = false;
        // a new reign begun meanwhile has its own calendar: the month ends when "next month" moved it on,
        // or ended the reign
        play(() => nextat is { } at && (dns.ints["year"], dns.ints["month"], endings) != at && shown("Canvas/sysbt") && !dialogup(),
            $"the month {y}/{m}");
        if (nextat is { } n && n.endings == endings && (dns.ints["year"] * 12 + dns.ints["month"]) - (n.year * 12 + n.month) != 1)
            throw new InvalidOperationException($"one press of next month went from {n.year}/{n.month} to {dns.ints["year"]}/{dns.ints["month"]}\n{state()}");
        // the month's dialogs may still take a life, listed living until the next rebuild
        fail(Invariants.Faults([], rebuilt: false), $"the month {y}/{m}");
        checksprites();
    }

    /// <summary>Plays until done() holds, as within a month.</summary>
    public void until(Func<bool> done, string what) => play(done, what);

    private bool dialogup() => offers().layer >= Layers.dialog;

    // Presses (or waits) until done() holds; each press is checked for faults.
    private void play(Func<bool> done, string what)
    {
        var idle = 0.0;
        var presses = 0;
        while (!done())
        {
            var (_, list) = offers();
            if (list.Count == 0 && shown(at("startgame")))
            {
                newreign();
                continue;
            }
            if (list.Count == 0)
            {
                host.Advance(0.1);
                idle += 0.1;
                check("waiting");
                if (idle > patience) throw new InvalidOperationException($"{what} is stuck: nothing to press\n{state()}");
                continue;
            }
            idle = 0;
            if (++presses > maxpresses) throw new InvalidOperationException($"{what} can't be advanced\n{state()}");
            var p = any(presses > wander ? leaving(list) : list);
            pressed.Add(p.name);
            if (p.name == "next month") nextat = (dns.ints["year"], dns.ints["month"], endings);
            var again = p.at != null && twin.NextDouble() < doubled ? host.Need(p.at) : null;
            p.act();
            if (again != null) twice(p.name, again.Button!, again.ScreenRect);
            host.Step();
            // the tour's pointers come up half a second after the act that calls them, before a person's next press
            if (dns.flags["ontutor"]) host.Advance(tourpace);
            check(p.name);
        }
    }

    // A person's double click: a second press at the point just pressed, in the same frame or a frame or two
    // later. The window lets it reach only the button the first press clicked, there still or shown again
    // for the next box; what else came up at that point is left alone.
    private void twice(string name, Button first, RectF rect)
    {
        host.Step(twin.Next(3));
        var (x, y) = rect.Centre;
        if (host.Scene.ButtonAt(x, y) != first) return;
        pressed.Add("again: " + name);
        host.Scene.PointerDown(x, y);
        host.Scene.PointerUp(x, y);
        check("again: " + name);
    }

    /// <summary>The presses that lead out of the screen, or all when none does.</summary>
    private static List<Press> leaving(List<Press> list)
    {
        var way = list.Where(p => exits.Any(p.name.EndsWith)).ToList();
        return way.Count > 0 ? way : list;
    }

    /// <summary>The presses of the highest layer that offers any.</summary>
    private (int layer, List<Press> list) offers()
    {
        foreach (var g in screens.GroupBy(s => s.layer).OrderByDescending(g => g.Key))
        {
            // the black backdrop covers the whole screen, before its text is up too: nothing below takes a press
            if (g.Key < Layers.dialog && shown(at("blackevent"))) return (Layers.dialog, new());
            var list = g.SelectMany(s => s.offer(this)).ToList();
            if (list.Count > 0) return (g.Key, list);
        }
        return (int.MinValue, new());
    }

    private void check(string after)
    {
        if (r.errors.Count > 0) throw new InvalidOperationException($"error report after {after}: {r.errors[0]}\n{state()}");
        if (caught.Count > 0) throw new InvalidOperationException($"a caught fault was logged after {after}: {caught[0]}\n{state()}");
        fail(Invariants.Surface(r.logged), after);
        r.logged.Clear();
    }

    private void fail(List<string> faults, string after)
    {
        if (faults.Count > 0) throw new InvalidOperationException($"after {after}: {string.Join("; ", faults.Take(10))}\n{state()}");
    }

    // A sprite is missing when its atlas folder has art but not that sprite; atlases without art are still to be drawn.
    private void checksprites()
    {
        var art = Path.Combine(AppContext.BaseDirectory, "assets", "sprites");
        foreach (var n in walk(host.Scene.Root))
        {
            if (n.Image is not { Sprite: { Length: > 0 } sprite }) continue;
            var slash = sprite.LastIndexOf('/');
            var atlas = Path.Combine(art, slash < 0 ? "" : sprite[..slash]);
            if (slash < 0 || !Directory.Exists(atlas)) continue;
            if (!File.Exists(Path.Combine(art, sprite + ".png"))) throw new InvalidOperationException($"missing sprite {sprite} at {n.PathName}");
        }
    }

    private static IEnumerable<Node> walk(Node n)
    {
        if (!n.IsShown) yield break;
        yield return n;
        foreach (var c in n.Children)
            foreach (var d in walk(c)) yield return d;
    }

    /// <summary>What is on the screen: the shown panels, the date and the last presses.</summary>
    public string state()
    {
        var panels = host.Scene.Root.Children.SelectMany(c => c.Children.Where(n => n.IsShown).Select(path));
        return $"date {dns.ints["year"]}/{dns.ints["month"]}; shown: {string.Join(", ", panels)}; "
            + $"next month pressable: {pressable("Canvas/sysbt/nextbt")}; last presses: {string.Join(" | ", pressed.TakeLast(12))}; "
            + $"last events: {string.Join(" ", r.opened.TakeLast(3).Select(e => "[" + string.Join(",", e) + "]"))}; "
            + $"events left: {string.Join(" ", dns.events.Take(4).Select(e => "[" + string.Join(",", e) + "]"))}; "
            + $"last log lines: {string.Join(" | ", DebugLog.Recent().TakeLast(12))}";
    }
}
