/*
 * Checks the world a new game leaves in the static dns tables: the preset people and history, the
 * starting numbers, and the posts, homes and proposal derived from them. StartWorld.Creator brings
 * the game up to the creator, where that world already stands, so most tests only read the tables
 * afterwards. The last ones dirty the world, files or views first and call newgame again, to show
 * what is replaced and what is kept.
 */
using Dynasty;
using Dynasty.Engine.Platform;
using Dynasty.Engine.UI;

namespace Dynasty.Game.Tests.App;

public class NewGameTests
{
    /// <summary>
    /// Reads a preset list as raw strings, one for each entry; the test uses only their number.
    /// </summary>
    private static List<string> preset(string name) => mylist<string>.fromjson(dns.resources.LoadText("preperson/" + name)!).re;

    [Fact]
    public void A_new_game_is_the_preset_population_with_the_starting_numbers_and_a_founding_empress()
    {
        var w = StartWorld.Creator();

        Assert.Equal((1, 3, 1, -1), (dns.ints["year"], dns.ints["month"], dns.ints["dyear0"], dns.ints["nowpro"]));
        Assert.Equal(100000000, dns.ints["money"]);
        // The keys are asked for with province 9 first, so 240000 belongs to provpopu9 and 150000
        // to provpopu1.
        Assert.Equal([240000, 150000, 130000, 110000, 150000, 170000, 160000, 180000, 110000],
            new[] { 9, 1, 2, 3, 4, 5, 6, 7, 8 }.Select(n => dns.ints["provpopu" + n]));
        Assert.All(new[] { "army0", "army1", "kingdom0army", "kingdom1army" }, k => Assert.Equal(10000, dns.ints[k]));

        var persons = preset("fperson");
        Assert.Equal(persons.Count, dns.persons.Count);
        Assert.All(dns.persons.Values, p => Assert.True(p.oc));
        // Jobs of 10 and below are left out, as the ruler's job 1 is; for the rest jobl must agree
        // with what getjobl derives from the job.
        var officials = dns.persons.Values.Where(p => p.job > 10).ToList();
        Assert.NotEmpty(officials);
        Assert.All(officials, p => Assert.Equal(dns.getjobl(p.job), p.jobl));
        Assert.Equal(preset("fpersonf").Count, dns.saveface.Count);
        Assert.Equal(dns.personsface.Keys.Order(), dns.saveface.Keys.Order());
        var log = SaveJson.readrecords(dns.resources.LoadText("preperson/fpersonlog")!);
        // the preset history, then the proposer's record of the standing proposal
        Assert.Equal(log.Count + 1, dns.saveinfohistory.Count);
        Assert.Equal(log.Select(r => string.Join(",", r)), dns.saveinfohistory.Take(log.Count).Select(r => string.Join(",", r)));
        // A record begins with the id of its person and has to stand in that person's own history
        // as well as in the common list.
        Assert.All(dns.saveinfohistory, r => Assert.Contains(r, dns.persons[r[0]].history));

        var king = dns.persons[1];
        Assert.Equal(1, dns.kingid);
        // The ruler is reached through dns.kingid and must not be counted in liveperson.
        Assert.DoesNotContain(1, dns.liveperson);
        Assert.Equal((4, 26, 1, 1, 1), (king.sex, king.age, king.birthm, king.birthd, king.job));
        Assert.Equal((76f, 98f, 1.01f, 1.3f, 100f, 100f), (king.skill0, king.skill1, king.skills0, king.skills1, king.pre, king.bl));
        Assert.Contains(0, king.tags);
        Assert.True(king.namels && king.namefs);
        Assert.NotEmpty(king.cds);
        Assert.All(king.cds, c => Assert.Equal(dns.helps["hnamel"], dns.renamel(c)));
        Assert.All(king.cds, c => Assert.True(dns.persons[c].namels));
        Assert.Equal(0, king.namef);
        Assert.Equal(15, w.r.getmaxhp());

        // The expected values follow the order of root.facedefaults, so a change of that order
        // needs the same change here.
        Assert.Equal([2, 1, 8, 3, 7, 14, 11, 0, 0, 41, 33], root.facedefaults.Select(f => dns.ints[f.key]));
    }

    /// <summary>
    /// Jobs 140 to 165 and from 2000 up are military and need isgen 1; a job such as 200 is not and
    /// needs 0. The chooser's military tab must then offer just those of them that cansetjob lets
    /// through.
    /// </summary>
    [Fact]
    public void The_presets_guards_and_army_commanders_stand_on_the_military_ladder_and_fill_the_office_choosers_military_tab()
    {
        var w = StartWorld.Creator();

        var officers = dns.persons.Values.Where(p => p.job > 10).ToList();
        var military = officers.Where(p => p.job is >= 140 and <= 165 or >= 2000).ToList();
        Assert.NotEmpty(military);
        Assert.All(officers, p => Assert.Equal(military.Contains(p) ? 1 : 0, p.isgen));
        Assert.Equal(military.Where(p => dns.cansetjob(p.id)).Select(p => p.id).Order(), w.r.candidates(4, 1).Order());
    }

    [Fact]
    public void The_presets_governors_and_army_commanders_live_at_their_posts_with_their_households()
    {
        StartWorld.Creator();

        // Posts from 200 to 2199 lie outside the capital. Those below 2000 must between them cover
        // places 1 to 9, while jobs 11 to 199 stay at place 0.
        var away = dns.persons.Values.Where(p => p.job is >= 200 and < 2200).ToList();
        Assert.NotEmpty(away);
        Assert.All(away, p => Assert.Equal(person.seatplace(p.job), p.pos));
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9], away.Where(p => p.job < 2000).Select(p => p.pos).Distinct().Order());
        // a wed spouse free to move went along, and the capital's officials stayed
        var spouses = away.Where(p => dns.checklive(p.par) && p.waitm < 1 && dns.persons[p.par].canmove(false)).ToList();
        // Without this check the next one would pass on an empty list and prove nothing.
        Assert.NotEmpty(spouses);
        Assert.All(spouses, p => Assert.Equal(p.pos, dns.persons[p.par].pos));
        Assert.All(dns.persons.Values.Where(p => p.job is > 10 and < 200), p => Assert.Equal(0, p.pos));
    }

    /// <summary>
    /// The heir is the living person whose pjob is 9. Once 18, tickretire seats the heir in job 11
    /// and puts the former holder at job 0.
    /// </summary>
    [Fact]
    public void The_heir_of_age_takes_the_first_council_seat_from_the_one_who_held_it()
    {
        StartWorld.Creator();

        var held = Assert.Single(dns.persons.Values, p => p.job == 11);
        var heir = Assert.Single(dns.persons.Values, p => p.pjob == 9 && p.live);
        heir.age = 18;
        heir.tickretire();
        // Recounts the holders of each job, so that jobp shows the change just made.
        dns.cjobnum();
        Assert.Equal([heir.id], dns.jobp[11]);
        Assert.Equal(0, held.job);
        // The range takes elements 3, 4 and 5 of the displaced holder's latest record: 9, the
        // holder's own id and the job lost, 11.
        Assert.Equal([9, held.id, 11], held.history[^1][3..6]);
    }

    [Fact]
    public void The_standing_examination_proposal_is_open_from_the_first_month_and_never_expires()
    {
        StartWorld.Creator();

        var p = Assert.Single(dns.pros.Values);
        Assert.Equal((0, 2, 999), (p.id, p.pid, p.time));
        Assert.Equal([0], p.content);
        var proposer = dns.persons[2];
        var record = proposer.history[^1];
        // The record opens with the proposer's id 2, year 1 and month 3, the date on which the
        // game starts.
        Assert.Equal([2, 1, 3, 45, proposer.rejobint(false), 2, 0], record);
        Assert.Contains(record, dns.allhistory);
    }

    [Fact]
    public void A_new_game_after_another_keeps_the_settings_and_deletes_only_the_running_set_and_the_old_months_lines()
    {
        var w = StartWorld.Creator();
        dns.ints["year"] = 30;
        // an ending's record on the ruler, for one of the old world
        int[] ending = [0, 30, 7, 870, 88, 660];
        dns.allhistory.Add(ending);
        dns.persons[5].age = 90;
        dns.sf["music"] = "1";
        dns.sf["lan"] = "0";
        dns.sf["filterlog"] = "1";
        // Two files of the running set, two backups and one memory slot. Their content does not
        // matter, as only their presence is checked after newgame.
        foreach (var name in new[] { "ints_key.sa", "zpersons_log0.sa", "ints_key_backup.sa", "ints_key_backup1.sa", "ints_key_memory0.sa" })
            w.data.WriteText(name, "x");

        w.r.newgame();

        Assert.Contains("newgame", DebugLog.Recent());
        Assert.False(w.data.Exists("ints_key.sa"));
        Assert.False(w.data.Exists("zpersons_log0.sa"));
        Assert.All(new[] { "ints_key_backup.sa", "ints_key_backup1.sa", "ints_key_memory0.sa" }, n => Assert.True(w.data.Exists(n)));
        Assert.Equal(("1", "0", "1"), (dns.sf["music"], dns.sf["lan"], dns.sf["filterlog"]));
        Assert.Equal(1, dns.ints["year"]);
        // The preset has a person 5 too, so the age of 90 set above shows whether the old person
        // was really replaced.
        Assert.NotEqual(90, dns.persons[5].age);
        Assert.Single(dns.pros);
        Assert.DoesNotContain(ending, dns.allhistory);
    }

    // A panel or a meeting left open on someone born late in the old reign named nobody of the new world,
    // and the new game's first appointments refreshed them and failed.
    [Fact]
    public void A_new_game_closes_the_person_panel_and_the_meeting_of_the_old_world()
    {
        var w = StartWorld.Creator();
        // An id this far above the highest one cannot turn up in the preset population again.
        var late = dns.persons.Keys.Max() + 1000;
        Support.Family.add(late, 3, 20);
        w.r.showinfo(late);
        w.r.tofaceid = late;
        Assert.Equal(late, w.r.infoid);

        w.r.newgame();

        Assert.False(dns.persons.ContainsKey(late));
        // The value -1 means that nobody is shown. The two refreshes below would look the person
        // up if an old id were left, and the test fails if either throws.
        Assert.Equal((-1, -1), (w.r.infoid, w.r.tofaceid));
        w.r.refreshinfojob();
        w.r.refreshtofacejob();
    }

    // A tour left half-way for a new game (from the settings' restart, or the reign's end) held the council's
    // list still, the panel scrolling freely and the office board under its masks, in a new game that may
    // not take the tour at all: each is given back as the scene has it, as in a game the program starts with.
    [Fact]
    public void A_new_game_gives_back_the_views_and_masks_a_tour_left_half_way_held()
    {
        var w = StartWorld.Creator();
        ScrollView view(string path) => w.host.Need("this1/" + path).Need<ScrollView>();
        (bool, bool, ScrollMovement) state(string path) => (view(path).Vertical, view(path).Horizontal, view(path).Movement);
        // The views whose scrolling the tour changes; their state is taken before the tour starts,
        // as the measure for the end.
        string[] held = ["gov/rect", "gov1/rrect", "info"];
        var before = held.Select(state).ToList();
        dns.flags["ontutor"] = true;
        w.r.showgov();
        w.r.tutor12();
        w.r.tutor16();
        foreach (var mask in new[] { "setjob/mask", "chooselist1/mask" }) w.host.Need("this1/" + mask).SetActive(true);
        // Makes sure the two tour steps did change at least one view, or the comparison after
        // newgame would hold without anything being given back.
        Assert.NotEqual(before, held.Select(state).ToList());

        w.r.newgame();

        Assert.False(dns.flags["ontutor"]);
        Assert.Equal(before, held.Select(state).ToList());
        Assert.False(w.host.Need("this1/setjob/mask").ActiveSelf || w.host.Need("this1/chooselist1/mask").ActiveSelf);
    }
}
