using Dynasty;
using Dynasty.Engine.Platform;

namespace Dynasty.Game.Tests.Support;

/// <summary>
/// A plausible world made only with the game's own creation rules, for long headless runs: a ruler
/// with consorts and children, household servants, one holder for every office of the court, the
/// provinces and the armies, married couples with children, both foreign courts and the troops.
/// </summary>
public sealed class SoakWorld
{
    public readonly RecordingRoot root;
    public readonly int king;
    private int complaints;

    /// <summary>Every history record written since the world was made, with its owner.</summary>
    public readonly List<int[]> written = new();

    public SoakWorld(int seed, int couples = 40)
    {
        root = TestWorld.Reset();
        dns.rnd = new SeededRandom(seed);
        calendar();
        king = ruler();
        dns.cliveperson(false);
        consorts();
        household();
        offices();
        families(couples);
        dns.changeforiking(80, null);
        dns.changeforiking(90, null);
        dns.changepjob83(83);
        dns.changepjob83(93);
        troops();
        works();
        dns.cliveperson(true);
        collect();
    }

    private static void calendar()
    {
        dns.ints["year"] = 1;
        dns.ints["month"] = 1;
        dns.ints["dyear0"] = 1;
        dns.helps["dyear0"] = dns.rannamer();
        dns.helps["dname"] = dns.rannamer();
        dns.ints["money"] = 5000000;
    }

    private static int ruler()
    {
        var r = dns.persons[dns.creatperson(3, 0, 32)];
        r.changejob(1);
        r.pos = 0;
        return r.id;
    }

    // A principal consort and four lesser ones, each with a child of the ruler; the eldest daughter is the heir.
    private void consorts()
    {
        foreach (var title in new[] { 1, 2, 3, 4, 5 })
        {
            var w = dns.creatperson(4, 0, dns.rnd.Range(18, 30));
            dns.takewife0(title, w);
            var c = dns.creatson(king, w, -1, king, w);
            dns.persons[c].age = dns.rnd.Range(0, 14);
        }
        var heir = dns.persons[king].cds.Select(c => dns.persons[c]).Where(c => c.sex == 4).MaxBy(c => c.age);
        if (heir != null) heir.pjob = 9;
    }

    private static void household()
    {
        foreach (var job in new[] { 6, 7, 8, 9, 10 })
            for (var i = 0; i < 3; i++) dns.creatpersonjob(job, 0);
    }

    // One holder for each empty office: the court's departments, the nine provinces and the two armies.
    private static void offices()
    {
        var all = new List<int>();
        foreach (var dept in dns.jobc)
            foreach (var row in dept) all.AddRange(row);
        foreach (var key in dns.jobstate.Keys)
        {
            if (key is >= 200 and < 2000)
                for (var prov = 1; prov <= 9; prov++) all.Add(key + 100 * prov);
            else if (key >= 2000)
                for (var army = 0; army <= 1; army++) all.Add(key + 100 * army);
        }
        foreach (var office in all)
        {
            if (dns.jobshort(office) != 4) continue;
            var p = dns.persons[dns.creatperson(dns.rnd.Value() < 0.85f ? 3 : 4, 0, dns.rnd.Range(25, 60))];
            p.changejob(office);
            dns.cjobnum();
        }
    }

    // Couples wed by the wedding rule, most with a child or two.
    private static void families(int couples)
    {
        for (var i = 0; i < couples; i++)
        {
            var a = dns.creatperson(3, 0, dns.rnd.Range(22, 45));
            var b = dns.creatperson(4, 0, dns.rnd.Range(20, 40));
            dns.premarry(a, b, false);
            dns.cmarry(a, b, 1);
            for (var n = dns.rnd.Range(0, 3); n > 0; n--)
            {
                var c = dns.creatson(a, b, -1, a, b);
                if (c != -1) dns.persons[c].age = dns.rnd.Range(0, 16);
            }
        }
        for (var i = 0; i < 20; i++) dns.creatranperson(dns.rnd.Range(0, 10));
    }

    // Works and projects under way, and a prince of each foreign court kept at the capital.
    private static void works()
    {
        for (var p = 0; p <= 5; p++)
        {
            dns.flags["pal" + dns.digits(p)] = true;
            dns.ints["waitpal" + dns.digits(p)] = dns.rnd.Range(2, 20);
        }
        foreach (var key in new[] { "pro18", "pro19", "pro20", "pro24" })
        {
            dns.flags[key] = true;
            dns.ints["wait" + key] = dns.rnd.Range(2, 12);
        }
        for (var k = 0; k <= 1; k++)
        {
            var h = dns.persons[dns.creatperson(3, 8 + k, dns.rnd.Range(16, 30))];
            h.pjob = 85 + 10 * k;
            h.pos = 0;
        }
    }

    private static void troops()
    {
        for (var n = 0; n <= 1; n++)
        {
            dns.ints[dns.numkey("army", n)] = 60000;
            dns.ints["kingdom" + dns.digits(n) + "army"] = 50000;
        }
        for (var prov = 1; prov <= 9; prov++) dns.ints[dns.numkey("provpopu", prov)] = 600000;
    }

    /// <summary>
    /// One month as the turn flow runs it: the ticker is emptied, the ruler sends the filed accusations
    /// and complaints to be heard (every other complaint to the principal consort), the world's month,
    /// then the log and the event dialogs take their records and the living are rebuilt.
    /// </summary>
    public void month()
    {
        root.lotexts.Clear();
        hear();
        root.shownext1();
        collect();
        dns.allhistory.Clear();
        dns.events.Clear();
        dns.cliveperson(true);
    }

    private void hear()
    {
        for (var q = 0; q <= 1; q++)
            foreach (var rec in dns.apply[q])
                dns.cases[q == 1 && complaints++ % 2 == 1 ? 3 : q].Add([dns.rnd.Range(1, 4), .. rec]);
        foreach (var queue in dns.apply) queue.Clear();
    }

    private void collect()
    {
        written.AddRange(dns.saveinfohistory);
        dns.saveinfohistory.Clear();
    }

    /// <summary>The records that render to no line.</summary>
    public List<int[]> unrendered() => Invariants.Unrendered(written);

    /// <summary>What is wrong with the registry's links and indexes, one line per fault.</summary>
    public List<string> inconsistencies() => Invariants.Faults([]);
}
