using Dynasty;
using Dynasty.Engine.Hosting;
using Dynasty.Engine.Platform;
using Dynasty.Game.Tests.Support;
using Realm = Dynasty.Game.Tests.State.Court;

namespace Dynasty.Game.Tests.Court;

/// <summary>A controller that writes down the tips and the months started instead of running them.</summary>
public sealed class CouncilRoot : root
{
    public readonly List<string> tips = new();
    public readonly List<int> infos = new();
    public int months;

    public override void showtip(string tip, string func0)
    {
        tips.Add(tip);
        if (onscreen) base.showtip(tip, func0);
    }

    public override void shownext() => months++;

    public override void showinfo(int p0n) => infos.Add(p0n);

    public bool onscreen;
}

/// <summary>
/// The ruler (1, aged 40), a council member on each seat not left vacant (id 100 + post) and a proposer
/// outside the council (50); every member agrees on a palace project until his opposition is set.
/// With <paramref name="screen"/> the packaged scene runs on the headless host.
/// </summary>
public sealed class CouncilWorld
{
    public readonly CouncilRoot r = new();
    public readonly person king, proposer;
    public readonly Dictionary<int, person> seat = new();
    public readonly HeadlessHost? host;

    public CouncilWorld(bool screen = false, params int[] vacant)
    {
        TestWorld.Reset();
        dns.rnd = new SeededRandom(3);
        king = Realm.add(1, age: 40);
        foreach (var post in dns.gover)
        {
            if (vacant.Contains(post)) continue;
            var m = Realm.add(100 + post, job: post, jobl: 1, age: 45);
            m.skill0 = 50;
            m.loyalty[1] = 70;
            seat[post] = m;
        }
        proposer = Realm.add(50, age: 35);
        Realm.crown();
        dns.ints["nowpro"] = -1;
        dns.ints["money"] = 10_000_000;
        dns.ints["hp"] = 15;
        if (!screen)
        {
            dns.canvas = dns.root0 = r;
            return;
        }
        host = Worlds.Host(Worlds.Services());
        Worlds.Attach(r, host);
        r.onscreen = true;
        r.showtop();
        r.premain();
        r.showmain();
        Dynasty.Engine.UI.Node.Misses.Clear();
    }

    public person member(int post) => seat[post];

    /// <summary>Every minister's office held, so the month may be ended.</summary>
    public void staffministers()
    {
        var id = 300;
        foreach (var job in dns.minister)
            if (!dns.jobcontain(job)) Realm.add(id++, job: job, jobl: 1);
        Realm.rebuild();
    }

    /// <summary>A member's opposition to a palace project (type 6 weighs only his loyalty): the stored loyalty that gives it.</summary>
    public void opp(int post, int o) => seat[post].loyalty[1] = 70 - o;

    /// <summary>Raises a project by the proposer (or <paramref name="pid"/>) and puts it under debate.</summary>
    public pro debate(int[] content, int pid = 50, int time = 24)
    {
        var id = r.addpro(pid, content, time);
        dns.ints["nowpro"] = id;
        return dns.pros[id];
    }

    public int goveropp(int post) => dns.ints["goveropp" + post];

    /// <summary>The records written on a person, without owner, year and month.</summary>
    public static List<int[]> records(person p) => Worlds.Records(p);

    public static bool wrote(person p, params int[] record) => records(p).Any(h => h.SequenceEqual(record));

    /// <summary>Every record anyone holds reads as a line of the log.</summary>
    public static void readable() => Invariants.Readable();
}
