/*
 * Checks how council projects are opened, counted down, reviewed, refused and dropped, without
 * building a screen. Each test makes a CouncilWorld, adds persons through Realm where it needs
 * them, opens projects with addpro or debate, and then drives clearpro, refusepro or kingdommonth.
 * clearpro(true) is the monthly pass that counts down, and clearpro(false) is the review made when
 * the council opens. Results are read from the shared static tables of dns and from the persons'
 * histories, so tests that add persons call Realm.rebuild before they open a project.
 */
using Dynasty;
using Dynasty.Engine.Platform;
using Realm = Dynasty.Game.Tests.State.Court;

namespace Dynasty.Game.Tests.Court;

/// <summary>
/// A raw history entry carries the kind of record at index 3, while CouncilWorld.records yields it
/// at index 0, so h[3] == 46 and h[0] == 50 in these tests both ask for a kind.
/// </summary>
public class CouncilLifecycleTests
{
    [Fact]
    public void A_project_takes_the_lowest_free_id_and_its_proposer_records_it()
    {
        var w = new CouncilWorld();
        // Ids 0 to 3 are handed out here. Removing 2 leaves 0, 1 and 3, so the next project gets 2
        // and not 4; removing 0 afterwards makes 0 the lowest gap.
        for (var i = 0; i < 4; i++) w.r.addpro(50, [6], 120);
        dns.pros.Remove(2);
        Assert.Equal(2, w.r.addpro(50, [18], 120));
        dns.pros.Remove(0);
        int[] content = [4, 1, 500];
        Assert.Equal(0, w.r.addpro(50, content, 24));
        // the project holds the very array it was given
        Assert.Same(content, dns.pros[0].content);
        Assert.True(CouncilWorld.wrote(w.proposer, 45, w.proposer.rejobint(false), 50, 4, 1, 500));
    }

    [Theory]
    [InlineData(10, 9, 1)]
    [InlineData(998, 5, 993)]
    [InlineData(999, 5, 999)]
    public void The_months_pass_count_a_project_down_unless_it_is_open_ended(int time, int passes, int left)
    {
        // Nine passes take 10 down to 1, which still keeps the project, and five take 998 to 993.
        // A time of 999 marks an open-ended project and stays 999, while 998, just below it, is an
        // ordinary term.
        var w = new CouncilWorld();
        var p = w.debate([6], time: time);
        for (var i = 0; i < passes; i++) w.r.clearpro(true);
        // opening the council never counts down
        w.r.clearpro(false);
        Assert.Equal(left, p.time);
        Assert.Same(p, dns.pros[p.id]);
        Assert.Equal(p.id, dns.ints["nowpro"]);
    }

    [Fact]
    public void A_project_that_runs_out_is_refused_with_the_proposers_record_and_resentment()
    {
        var w = new CouncilWorld();
        w.debate([6], time: 10);
        var before = w.proposer.getloyalty(1);
        // The tenth pass brings the time from 1 to 0 and refuses the project in that same pass:
        // record 46, five off the proposer's loyalty to person 1, and nowpro back at -1.
        for (var i = 0; i < 10; i++) w.r.clearpro(true);
        Assert.Empty(dns.pros);
        Assert.Equal(-1, dns.ints["nowpro"]);
        Assert.True(CouncilWorld.wrote(w.proposer, 46, 50));
        Assert.Equal(before - 5, w.proposer.getloyalty(1));
        Assert.Contains("refusepro", DebugLog.Recent());
    }

    /// <summary>
    /// With time 1 the projects would run out in this very pass, with time 10 they would not, and
    /// both must end alike. The proposer's death has to win over the lapse, or the first row would
    /// leave a record 46 and an envoy's event behind.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    public void A_dead_proposers_project_is_dropped_without_a_word_whether_or_not_it_ran_out(int time)
    {
        var w = new CouncilWorld();
        var envoy = Realm.add(70, pjob: 82, pos: 0);
        var foreign = Realm.add(71, pjob: 80, pos: 20);
        Realm.rebuild();
        w.debate([6], time: time);
        w.debate([21, 0], pid: 70, time: time);
        w.proposer.live = false;
        envoy.live = false;
        w.r.clearpro(true);
        Assert.Empty(dns.pros);
        Assert.DoesNotContain(w.proposer.history, h => h[3] == 46);
        Assert.Empty(foreign.history);
        Assert.Empty(dns.events);
        Assert.Equal((0, 0), (envoy.pos, dns.ints["kingdom0onenvoy"]));
    }

    // name, project, what changes the world, whether it still stands afterwards
    public static TheoryData<string, int[], Action, bool> Reviews => new()
    {
        { "an heir of the ruler", [1, 60], () => { }, true },
        { "an heir whose mother no longer rules", [1, 60], () => dns.persons[60].mo = 2, false },
        { "a dead heir", [1, 60], () => dns.persons[60].live = false, false },
        { "a consort of the ruler", [2, 61], () => { }, true },
        { "a consort no longer married to the ruler", [2, 61], () => dns.persons[61].par = -1, false },
        { "a war in peace", [12, 0], () => { }, true },
        { "a war already fought", [12, 0], () => dns.flags["onwar0"] = true, false },
        { "a war while the kingdom pays tribute", [12, 0], () => dns.ints["kingdom0time"] = 3, false },
        { "a war against an ally", [12, 1], () => dns.flags["kingdom1s2"] = true, false },
        { "a war during a revolt", [12, 1], () => dns.flags["rarmy1"] = true, false },
        { "a mission at war", [14, 1], () => dns.flags["onwar1"] = true, false },
        { "a mission to the other kingdom at war", [14, 1], () => dns.flags["onwar0"] = true, true },
        { "an envoy's offer at war", [22, 0], () => dns.flags["onwar0"] = true, false },
        { "an agent sent who died", [17, 0, 62], () => dns.persons[62].live = false, false },
        { "relief after the trouble spread", [8, 3, 100], () => dns.flags["prov3t1"] = true, false },
        { "a cure for a spread that ended", [11, 3, 100], () => dns.flags["prov3t1"] = false, false },
        { "a cure while it spreads", [11, 3, 100], () => dns.flags["prov3t1"] = true, true },
    };

    /// <summary>
    /// Each row changes the world after the project was proposed, then opens the council once. The
    /// pass must only drop or keep: the time stays 24, and neither a record nor an event is added.
    /// </summary>
    [Theory]
    [MemberData(nameof(Reviews))]
    public void Opening_the_council_drops_what_no_longer_qualifies_without_records(string name, int[] content, Action change, bool stands)
    {
        var w = new CouncilWorld();
        Realm.add(60, sex: 4, age: 10).mo = 1;
        Realm.add(61, age: 30).par = 1;
        Realm.add(62, age: 30);
        Realm.rebuild();
        // Set before the project is proposed, so the cure rows begin with a spread under way and
        // one of them can end it.
        dns.flags["prov3t1"] = true;
        var p = w.debate(content, time: 24);
        // Counted after the project is opened, because proposing writes a record of its own (45).
        var records = w.proposer.history.Count;
        change();
        w.r.clearpro(false);
        Assert.True(stands == dns.pros.ContainsKey(p.id), name);
        Assert.Equal(stands ? p.id : -1, dns.ints["nowpro"]);
        Assert.Equal(24, p.time);
        Assert.Equal(records, w.proposer.history.Count);
        Assert.Empty(dns.events);
    }

    /// <summary>
    /// Both ways out, six monthly passes or a direct refusepro, must end the same. For kingdom 0
    /// the ruler holds post 80 in place 20, and his envoy goes from post 82 in place 0 to post 81
    /// in place 20; for kingdom 1 the numbers are 90, 30, 92 and 91.
    /// </summary>
    [Theory]
    [InlineData(0, 80, 20, 81)]
    [InlineData(1, 90, 30, 91)]
    public void A_refused_or_lapsed_envoy_goes_home_and_his_ruler_takes_offence(int k, int title, int land, int home)
    {
        foreach (var lapse in new[] { false, true })
        {
            var w = new CouncilWorld();
            var envoy = Realm.add(70, pjob: title + 2, pos: 0);
            var foreign = Realm.add(71, pjob: title, pos: land);
            Realm.rebuild();
            dns.ints["kingdom" + k + "onenvoy"] = 1;
            var p = w.debate([22, k], pid: 70, time: 6);
            var before = foreign.getloyalty(1);
            if (lapse)
                for (var i = 0; i < 6; i++) w.r.clearpro(true);
            else w.r.refusepro(p);
            Assert.Empty(dns.pros);
            Assert.Equal((land, home, 0), (envoy.pos, envoy.pjob, dns.ints["kingdom" + k + "onenvoy"]));
            Assert.Equal([[5, k, 70]], dns.events);
            // Record 45 was written when the offer was made, so it is left out; the homecoming
            // adds exactly one record.
            Assert.Equal([[50, 70]], CouncilWorld.records(envoy).Where(h => h[0] != 45));
            Assert.True(CouncilWorld.wrote(foreign, 48));
            Assert.Equal(before - 5, foreign.getloyalty(1));
            CouncilWorld.readable();
        }
    }

    /// <summary>
    /// Here the envoy ends in the ruler's post plus 6 (80 gives 86), where refusepro alone leaves
    /// him in the ruler's post plus 1. The post therefore tells which of the two sent him home.
    /// </summary>
    [Theory]
    [InlineData(0, 80, 20, 86)]
    [InlineData(1, 90, 30, 96)]
    public void An_offer_left_unanswered_lapses_as_the_envoys_stay_ends_and_he_goes_home_once(int k, int title, int land, int home)
    {
        var w = new CouncilWorld();
        var envoy = Realm.add(70, pjob: title + 2, pos: 0);
        var foreign = Realm.add(71, pjob: title, pos: land);
        Realm.rebuild();
        // the stay and the offer begin together and are counted in the same month, the kingdom's court first
        dns.ints["kingdom" + k + "onenvoy"] = 6;
        w.r.addpro(70, [21 + k, k], 6);
        for (var m = 0; m < 6; m++)
        {
            // kingdommonth runs ahead of clearpro, so in the sixth month the stay ends first and
            // the lapsing offer finds the envoy already gone. A second homecoming would show as a
            // second event 5 or a second record 50.
            w.r.kingdommonth(k);
            w.r.clearpro(true);
        }
        Assert.Empty(dns.pros);
        Assert.Equal((land, home), (envoy.pos, envoy.pjob));
        Assert.Equal([[5, k, 70]], dns.events.Where(e => e[0] == 5));
        Assert.Equal([[50, 70]], CouncilWorld.records(envoy).Where(h => h[0] == 50));
        Assert.True(CouncilWorld.wrote(foreign, 48));
    }

    [Fact]
    public void An_envoy_of_an_empty_throne_still_goes_home_and_nobody_else_is_blamed()
    {
        var w = new CouncilWorld();
        var envoy = Realm.add(70, pjob: 82, pos: 0);
        Realm.rebuild();
        // No one holds post 80, so there is no foreign ruler to offend. The homecoming must not
        // depend on finding one.
        var p = w.debate([21, 0], pid: 70, time: 6);
        w.r.refusepro(p);
        Assert.Equal([[5, 0, 70]], dns.events);
        Assert.Equal((20, 81), (envoy.pos, envoy.pjob));
        Assert.DoesNotContain(dns.persons.Values, q => q.history.Any(h => h[3] is 46 or 48));
    }
}
