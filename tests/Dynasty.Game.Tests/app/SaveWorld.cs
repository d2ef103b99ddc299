using Dynasty;
using Dynasty.Engine.Hosting;
using Dynasty.Engine.Platform;
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.App;

/// <summary>A controller on the headless host that writes down the tips, screens and resumed steps the save flows reach.</summary>
public class SaveRoot : RecordingRoot
{
    public readonly List<string> screens = new();
    public int resumes;
    public HeadlessHost host = null!;

    /// <summary>The one-button box, when it is up: its text.</summary>
    public string? enter => host.IsShown("this1/enter") ? host.TextOf("this1/enter/Image/Text") : null;

    public override void showmain() => screens.Add("showmain");

    // the top bar reckons the year's books into the stores; these tests compare the stores as saved
    public override void showtop()
    {
    }

    public override void start1() => screens.Add("start1");

    /// <summary>The step a save names to run after a later load.</summary>
    public void resumed()
    {
        resumes++;
        screens.Add("resumed");
    }
}

/// <summary>
/// A small world worth saving: a ruler, a consort with loves and loyalties in a set order, their child,
/// a dead elder, faces, history, every keyed store, the queues and an open project.
/// </summary>
public static class SaveWorld
{
    public const int ruler = 1, consort = 2, child = 3, elder = 4;

    public static SaveRoot Start(IDataFolder? folder = null)
    {
        TestWorld.Reset();
        var host = Worlds.Host(Worlds.Services(data: folder));
        var r = Worlds.Attach(new SaveRoot { _uuid = "dev-7a41c9e2b05d", host = host }, host);
        Build();
        return r;
    }

    /// <summary>The world on a plain controller, whose screens are the packaged ones.</summary>
    public static (root r, HeadlessHost host) StartPlain(IDataFolder folder)
    {
        TestWorld.Reset();
        var host = Worlds.Host(Worlds.Services(data: folder));
        var r = Worlds.Attach(new root { _uuid = "dev-7a41c9e2b05d" }, host);
        Build();
        return (r, host);
    }

    private static void Build()
    {
        dns.ints["year"] = 3;
        dns.ints["month"] = 7;
        dns.ints["money"] = 120000;
        dns.floats["tax"] = 0.35f;
        dns.flags["pro0"] = true;
        dns.flags["newonstar"] = true;
        dns.helps["dname"] = "大周";
        dns.sf["lan"] = "0";

        var king = add(ruler, 3, 40);
        king.ni[17] = 1;
        var wife = add(consort, 4, 35);
        wife.pjob = 1;
        var son = add(child, 3, 12);
        son.fa = ruler;
        son.mo = consort;
        king.cds.Add(child);
        wife.cds.UnionWith([child, 9]);
        wife.cds.Remove(9);
        foreach (var (id, v) in new[] { (child, 50), (ruler, 80), (elder, -5) }) wife.loyalty[id] = v;
        wife.loyalty.Remove(child);
        wife.loyalty[child] = 60;
        wife.love[ruler] = 90;
        king.relove[consort] = 90;
        wife.tags.UnionWith([3, 12, 7]);
        var old = add(elder, 3, 80);
        old.live = false;
        old.deadyear = 2;

        dns.cliveperson(true);
        foreach (var p in dns.persons.Values)
        {
            var face = dns.creatface(p.id, p.sex, 0);
            dns.personsface[p.id] = face;
            dns.savenewface(face);
        }
        king.addhistory([5, ruler]);
        wife.addhistory([45, consort, 2]);
        son.addhistory([7]);
        old.addhistory([300, elder]);

        dns.apply[0].Add([1, 2, 3, 1]);
        dns.apply[3].Add([0, 3]);
        dns.tempapply[4].Add([2, 2]);
        dns.cases[2].Add([3, 1, 2, 3, 1]);
        dns.gossips.Add([6, 15, 3]);
        dns.events.Add([42, 1, 2]);
        dns.onstars.UnionWith([3, 2]);
        var plan = new pro { id = 0, pid = consort, addf = true, content = [7, 3], time = 12 };
        plan.talk[consort] = 2;
        plan.talk[ruler] = 1;
        dns.pros[0] = plan;
    }

    private static person add(int id, int sex, int age) => Worlds.Person(id, sex, age, living: false);

    /// <summary>What a month brings between two saves: a newborn with a face and history, and the child's death.</summary>
    public static void Live()
    {
        var newborn = new person { id = 5, sex = 4, age = 0 };
        dns.persons[5] = newborn;
        var face = dns.creatface(5, 4, 0);
        dns.personsface[5] = face;
        dns.savenewface(face);
        newborn.addhistory([11, 5]);
        dns.persons[child].live = false;
        dns.ints["month"] = 8;
        dns.cliveperson(true);
    }

    /// <summary>Takes the running set's record away, as a set written before sets carried one.</summary>
    public static void Unrecord(IDataFolder folder) => folder.Delete(root.recordname + root.runningsuffix);

    /// <summary>Steps the manual clock a frame at a time until no timed routine is left.</summary>
    public static void Run(root r, int frames = 2000)
    {
        for (var i = 0; i < frames && r.scene.Scheduler.Count > 0; i++) Frame(r);
    }

    public static void Frame(root r) => r.scene.Frame(HeadlessHost.FrameTime);

    /// <summary>A save with the given callback, run to the end of its archive writers.</summary>
    public static void Save(root r, string func = "")
    {
        r.savegame1(func);
        Run(r);
    }

    /// <summary>The stores renewed as at a cold start, then the running set loaded to the end.</summary>
    public static void Load(root r)
    {
        r.varinit();
        r.loadgame(0);
        Run(r);
    }

    /// <summary>Everything a save set must bring back, in a form that compares order and content.</summary>
    public static List<string> Snapshot()
    {
        var all = new List<string>
        {
            dns.ints.keytojson() + dns.ints.valuetojson(),
            dns.floats.keytojson() + dns.floats.valuetojson(),
            dns.flags.keytojson() + dns.flags.valuetojson(),
            dns.helps.keytojson() + dns.helps.valuetojson(),
            dns.sf.keytojson() + dns.sf.valuetojson(),
            SaveJson.queues(dns.apply), SaveJson.queues(dns.tempapply), SaveJson.queues(dns.cases),
            SaveJson.records(dns.gossips), SaveJson.records(dns.events), myjson.array(dns.onstars),
        };
        foreach (var p in dns.pros.Values.OrderBy(p => p.id))
        {
            p.save();
            all.Add(p.tojson());
        }
        foreach (var p in dns.persons.Values.OrderBy(p => p.id))
        {
            all.Add(p.tosaved());
            all.Add(SaveJson.records(p.history));
            all.Add(myjson.array(dns.personsface[p.id]));
        }
        return all;
    }
}
