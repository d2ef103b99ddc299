/*
 * Loads the preset population as a new game does and checks that it is consistent and fills the
 * court. Both tests go through loadasnewgame, which first lets write rebuild the files if the
 * environment variable asks for it, then resets the static world and fills it. The order inside
 * matters: persons come first, then faces, then records, which are attached to persons by id.
 */
using Dynasty;
using Dynasty.Engine.Platform;
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.Editor;

/// <summary>
/// The packaged preset population. With DYNASTY_WRITE_PRESET=1 the editor first builds it afresh and
/// writes it into assets/text/preperson/ (commit the result); otherwise only the committed files are checked.
/// </summary>
public class PresetPopulationTests
{
    /// <summary>
    /// Used only when the files are built; the checks on existing files do not depend on it.
    /// </summary>
    private const int seed = 1;
    /// <summary>
    /// The order must match the files array in write and the indexes used in loadasnewgame:
    /// persons, faces, history.
    /// </summary>
    private static readonly string[] names = ["fperson", "fpersonf", "fpersonlog"];

    [Fact]
    public void The_committed_preset_loads_as_a_new_game_reads_it_and_holds_together()
    {
        var count = loadasnewgame();
        // The count comes from the saved texts, so two texts with the same id would leave fewer
        // persons than texts.
        Assert.Equal(count, dns.persons.Count);
        Assert.InRange(count, 300, 1000);
        foreach (var p in dns.persons.Values)
        {
            Assert.True(dns.personsface.TryGetValue(p.id, out var face), $"no face for {p.id}");
            // A face starts with the person's id and sex, and both must agree with the person.
            Assert.Equal((p.id, p.sex, dns.facelength), (face![0], face[1], face.Length));
            linked(p);
            Assert.NotEmpty(p.history);
        }
        Invariants.Check(dns.saveinfohistory);
        seats();
        // Loading queues every face for the save, so the queue must hold one for each person.
        Assert.Equal(dns.persons.Count, dns.saveface.Count);
    }

    [Fact]
    public void The_court_has_its_ruler_consorts_heirs_officials_governors_commanders_and_foreign_rulers()
    {
        loadasnewgame();
        var living = dns.persons.Values.Where(p => p.live).ToList();
        Assert.Equal(1, dns.persons[1].job);
        Assert.Contains(living, p => p.pjob == 1 && p.par == 1);
        Assert.Contains(living, p => p.pjob == 9 && p.mo == 1);
        // The computed part runs from 200 + 100 * 1 = 300 to 200 + 100 * 9 = 1100, one post for
        // each of nine provinces.
        foreach (var job in new[] { 12, 13, 2000, 2100 }.Concat(Enumerable.Range(1, 9).Select(k => 200 + 100 * k)))
            Assert.Contains(living, p => p.job == job);
        Assert.Contains(living, p => p.pjob == 80 && p.pos == 20);
        Assert.Contains(living, p => p.pjob == 90 && p.pos == 30);
        Assert.InRange(living.Count(p => p.job is >= 13 and <= 165), 150, 355);
        Assert.Contains(living, p => p.job == 0 && p.pjob == 0 && p.age >= 18);
        Assert.Contains(living, p => p.ma != -1);
    }

    /// <summary>
    /// Static because xUnit makes a new instance for each test. It is set before the build starts,
    /// so a failed build is not tried again in the same run.
    /// </summary>
    private static bool written;

    private static void write()
    {
        if (written || Environment.GetEnvironmentVariable("DYNASTY_WRITE_PRESET") != "1") return;
        written = true;
        TestWorld.Reset();
        dns.root0 = null;
        var data = new MemoryDataFolder();
        var editor = new addp(data);
        editor.start();
        editor.buildpreset(seed);
        var files = new[] { addp.personfile, addp.facefile, addp.logfile };
        // The walk upward from the test output relies on Dynasty.slnx standing in one of the
        // folders above it.
        var repo = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(repo.FullName, "Dynasty.slnx"))) repo = repo.Parent!;
        // The files go to the repository for the commit and also to the folder of the running
        // tests.
        foreach (var root in new[] { repo.FullName, AppContext.BaseDirectory })
        {
            var folder = Path.Combine(root, "assets", "text", "preperson");
            Directory.CreateDirectory(folder);
            for (var i = 0; i < files.Length; i++) File.WriteAllText(Path.Combine(folder, names[i] + ".json"), data.ReadText(files[i]));
        }
    }

    // The reading of a new game: persons marked changed, faces queued for the save, records to their owners.
    private static int loadasnewgame()
    {
        // Building the preset fills the same static world, so it has to come before the reset.
        write();
        TestWorld.Reset();
        dns.helps["dname"] = "大安";
        dns.ints["year"] = 1;
        dns.ints["month"] = 3;
        var texts = names.Select(n => dns.resources.LoadText("preperson/" + n) ?? throw new FileNotFoundException(n)).ToArray();
        var persons = mylist<string>.fromjson(texts[0]).re;
        // Reading a saved text also enters the person into dns.persons, which the records below
        // rely on.
        foreach (var text in persons) person.readsaved(text).oc = true;
        foreach (var text in mylist<string>.fromjson(texts[1]).re)
        {
            var face = myarray<int>.fromjson(text).re;
            dns.personsface[face[0]] = face;
            dns.savenewface(face);
        }
        dns.saveinfohistory = addp.readrecords(texts[2]);
        // The first number of a record is its owner's id; an id without a person throws here.
        foreach (var r in dns.saveinfohistory) dns.persons[r[0]].history.Add(r);
        dns.cliveperson(true);
        return persons.Count;
    }

    /// <summary>
    /// Checks that links hold from both ends: an apprentice names its foster parent and is in that
    /// one's set, and a child is in the sets of both parents. A father must be at least 18 years
    /// older than his child.
    /// </summary>
    private static void linked(person p)
    {
        Assert.Equal(p.cds, p.cds0);
        foreach (var a in p.apps) Assert.Equal(p.id, dns.persons[a].ma);
        if (p.ma != -1) Assert.Contains(p.id, dns.persons[p.ma].apps);
        if (p.fa != -1) Assert.Contains(p.id, dns.persons[p.fa].cds);
        if (p.mo != -1) Assert.Contains(p.id, dns.persons[p.mo].cds);
        if (p.fa != -1) Assert.True(dns.persons[p.fa].age >= p.age + 18, $"{p.fa} too young for {p.id}");
    }

    /// <summary>
    /// Counts living holders only. Offices from 11 up are held against the seat number of their
    /// jobstate row, found through rejobstate, and a limit of 0 or less is not checked. Titles
    /// whose row has 1 in the fourth place allow a single holder, and office 1, below that range,
    /// is checked on its own.
    /// </summary>
    private static void seats()
    {
        var living = dns.persons.Values.Where(p => p.live).ToList();
        foreach (var held in living.Where(p => p.job >= 11).GroupBy(p => p.job))
        {
            var limit = dns.jobstate[dns.rejobstate(held.Key)][3];
            if (limit > 0) Assert.True(held.Count() <= limit, $"office {held.Key} has {held.Count()} of {limit}");
        }
        foreach (var held in living.Where(p => p.pjob != 0).GroupBy(p => p.pjob))
        {
            if (dns.pjobstate.TryGetValue(held.Key, out var row) && row[3] == 1)
                Assert.True(held.Count() == 1, $"title {held.Key} has {held.Count()} holders");
        }
        Assert.Single(living, p => p.job == 1);
    }
}
