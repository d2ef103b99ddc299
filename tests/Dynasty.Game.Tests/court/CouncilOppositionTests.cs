/*
 * Checks the number that measures how strongly a council member opposes the project under debate.
 * A test opens a debate, sets up the member's loyalty, love and character and the state of the
 * realm, then calls refreshopp and reads the result back through goveropp. Both work on shared
 * state: the debated project's talk counts and the goveropp entries of dns.ints, kept by seat. The
 * entry is therefore set to -1 before each refresh, so that a value from an earlier step can't
 * pass for the new one.
 */
using Dynasty;
using Realm = Dynasty.Game.Tests.State.Court;

namespace Dynasty.Game.Tests.Court;

public class CouncilOppositionTests
{
    // The member weighed is the one of seat 12 (lo 100 unless a case lowers it, skill 50, character 0).
    private static int judge(CouncilWorld w, int[] content, int talks = 0)
    {
        var p = w.debate(content);
        var m = w.member(12);
        // Without talks no entry is made here, so the case also covers a member who has not been
        // lobbied.
        if (talks > 0) p.talk[m.id] = talks;
        // Opposition never falls below 0, so a -1 that survives the refresh means nothing was
        // written for this seat.
        dns.ints["goveropp12"] = -1;
        w.r.refreshopp(m.id, false);
        return w.goveropp(12);
    }

    /// <summary>
    /// For this project the loyalty weighed comes to the stored value plus 30, and the base is 100
    /// minus that. Stored 57 gives 100 − 87 = 13, and one talk makes it 8. Stored 58 gives 12, and
    /// three talks would make −3, which is held at 0. There is no cap at 100: stored −60 gives 130,
    /// less four talks is 110.
    /// </summary>
    [Theory]
    [InlineData(70, 0, 0)]
    [InlineData(58, 3, 0)]
    [InlineData(57, 0, 13)]
    [InlineData(57, 1, 8)]
    [InlineData(-30, 0, 100)]
    [InlineData(-60, 4, 110)]
    public void Each_lobbying_takes_five_off_the_base_and_opposition_never_falls_below_nought(int stored, int talks, int opposition)
    {
        var w = new CouncilWorld();
        w.member(12).loyalty[1] = stored;
        Assert.Equal(opposition, judge(w, [6], talks));
    }

    // name, project, what the case sets up, the opposition of the seat-12 member
    public static TheoryData<string, int[], Action<CouncilWorld>, int> Bases => new()
    {
        { "the examination, no noble house: (100 − lo) / 5", [0], w => w.member(12).loyalty[1] = 20, 10 },
        { "an heir, nobody backed and no princess", [1, 60], w => { }, 1000 },
        { "an heir, nobody backed: lobbied twice", [1, 60], w => dns.pros.Values.First().talk[112] = 2, 990 },
        { "an heir he backs himself", [1, 60], w => { dns.persons[1].cds.Add(60); dns.persons[60].pjob = 12; w.member(12).cha = 1; w.member(12).love[60] = 80; }, 0 },
        { "a consort against nobody: 0 − (−80) + 100", [2, 61], w => { }, 180 },
        { "a consort he favours against nobody", [2, 61], w => { w.member(12).loyalty[61] = 50; w.member(12).love[61] = 60; }, 70 },
        { "the institution with the books balanced", [3], w => dns.ints["yearin"] = 100_000_000, 50 },
        { "the institution the year cannot bear", [3], w => { }, 150 },
        { "raising an army at war, fond of its commander", [4, 0, 1000], w => { dns.flags["onwar0"] = true; w.member(12).loyalty[1] = 50; w.member(12).loyalty[63] = 15; }, 5 },
        { "raising an army in deficit", [4, 0, 1000], w => dns.ints["yearout"] = 5, 100 },
        { "cutting an army in surplus, fond of its commander", [5, 0, 1000], w => { dns.ints["yearin"] = 5; w.member(12).loyalty[63] = 15; }, 15 },
        { "cutting an army in peace", [5, 1, 1000], w => { }, 0 },
        { "a residence, fond of its holder", [7, 2], w => { w.member(12).loyalty[1] = 40; w.member(12).love[64] = 25; }, 5 },
        { "relief of a trouble", [8, 3, 100], w => { dns.flags["prov3t0"] = true; w.member(12).loyalty[1] = 40; }, 30 },
        { "relief without a trouble", [8, 3, 100], w => w.member(12).loyalty[1] = -50, 80 },
        { "province works, fond of the governor", [9, 3, 24], w => { w.member(12).loyalty[1] = 0; w.member(12).loyalty[65] = 30; }, 40 },
        { "a cure while it spreads", [11, 3, 100], w => { dns.flags["prov3t1"] = true; w.member(12).loyalty[1] = 0; }, 70 },
        { "war, character 0, the kingdom not outmatched", [12, 0], w => dns.ints["kingdom0army"] = 1_000_000, 20 },
        { "war on a friendly kingdom", [12, 0], w => { dns.ints["kingdom0army"] = 1_000_000; dns.persons[66].loyalty[1] = 20; }, 50 },
        { "war, character 3, the kingdom outmatched", [12, 0], w => { w.member(12).cha = 3; dns.persons[63].skill1 = 60; dns.ints["army0"] = 1_000_000; }, 20 },
        { "an envoy's offer, character 0", [21, 0], w => w.member(12).loyalty[1] = 20, 30 },
        { "an envoy's offer, character 2", [23, 1], w => { w.member(12).cha = 2; w.member(12).loyalty[1] = 20; }, 20 },
        { "the great voyage the treasury cannot pay", [24], w => dns.ints["money"] = 0, 100 },
        { "the great voyage, paid and balanced", [24], w => w.member(12).loyalty[1] = 40, 30 },
        { "a type the council does not know", [30], w => w.member(12).loyalty[1] = -100, 0 },
    };

    /// <summary>
    /// The persons added here are the ones the rows name by id: 60 the heir, 61 the consort, 63 the
    /// army's commander, 64 the residence's holder, 65 the governor and 66 the foreign ruler. In
    /// the consort rows both feelings come off the base, so 180 − 50 − 60 = 70.
    /// </summary>
    [Theory]
    [MemberData(nameof(Bases))]
    public void The_base_follows_the_projects_type(string name, int[] content, Action<CouncilWorld> setup, int opposition)
    {
        var w = new CouncilWorld();
        Realm.add(60, sex: 4, age: 10).mo = 1;
        Realm.add(61, age: 30).par = 1;
        Realm.add(63, job: 2000, pos: 2);
        Realm.add(64, pjob: 2);
        Realm.add(65, job: 500, pos: 3);
        Realm.add(66, pjob: 80, pos: 20);
        Realm.rebuild();
        dns.ints["provpopu3"] = 1000;
        w.member(12).cha = 0;
        // The project has to exist before setup runs, because one row reaches into dns.pros to set
        // the talk count of member 112.
        var p = w.debate(content);
        setup(w);
        var m = w.member(12);
        dns.ints["goveropp12"] = -1;
        w.r.refreshopp(m.id, false);
        Assert.True(opposition == w.goveropp(12), $"{name}: {w.goveropp(12)}");
        // The refresh itself enters the member in the talk table, even when no one has lobbied
        // him.
        Assert.True(p.talk.ContainsKey(m.id));
    }

    [Fact]
    public void A_mission_weighs_the_kingdoms_attitude_and_an_agent_his_chances()
    {
        var w = new CouncilWorld();
        Realm.add(62, age: 30).skill0 = 20;
        Realm.add(66, pjob: 80, pos: 20).skill0 = 30;
        Realm.rebuild();
        // Stored 0 counts as a loyalty of 30, which is where the 170 (200 − 30) in the first check
        // and the −30 in the agent's check come from.
        w.member(12).loyalty[1] = 0;
        // Each call of judge opens a further debate in the same world, and the refresh weighs the
        // newest one.
        Assert.Equal(Math.Max(0, 170 - w.r.getkingdomsc(0, 2)), judge(w, [15, 0]));
        // an agent weaker than the foreign ruler has a long way to go
        var weak = (int)((-10 * 0.7f + dns.getofficeeffforuse(9) * 0.7f) * 100);
        Assert.Equal(200 - 30 - 50 - weak, judge(w, [17, 0, 62]));
        // Raising the agent from 20 to 90 turns his margin over the foreign ruler's 30 from −10
        // into 60. That takes more off than the base holds, so the result stops at 0.
        dns.persons[62].skill0 = 90;
        Assert.Equal(0, judge(w, [17, 0, 62]));
    }

    [Fact]
    public void The_proposer_agrees_without_a_talk_entry_and_a_member_off_the_council_is_not_counted()
    {
        var w = new CouncilWorld();
        // Set to 40 so that the 0 below can come only from his being the proposer.
        w.opp(13, 40);
        var p = w.debate([6], pid: w.member(13).id);
        dns.ints["goveropp13"] = -1;
        w.r.refreshopp(w.member(13).id, false);
        Assert.Equal(0, w.goveropp(13));
        Assert.Empty(p.talk);

        // Clearing ni[17] takes him off the council. His entry then stays at -1 and no talk entry
        // appears, and the id -1, which stands for nobody, passes without effect.
        w.member(12).ni[17] = 0;
        dns.ints["goveropp12"] = -1;
        w.r.refreshopp(w.member(12).id, false);
        w.r.refreshopp(-1, false);
        Assert.Equal(-1, w.goveropp(12));
        Assert.Empty(p.talk);
    }
}
