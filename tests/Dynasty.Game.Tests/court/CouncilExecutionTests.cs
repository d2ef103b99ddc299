/*
 * Checks acceptpro, which carries out the project under debate and returns the text of the result.
 * Realmworld adds the people and numbers that projects act on to a CouncilWorld, and the Projects
 * table gives each case its set-up, expected record, payment, text and effects for one shared
 * theory. A project is an int array with its type first and its arguments after it. The remaining
 * tests cover which other proposals an accepted one clears, and who turns on a newly named heir or
 * consort.
 */
using Dynasty;
using Dynasty.Game.Tests.Support;
using Realm = Dynasty.Game.Tests.State.Court;

namespace Dynasty.Game.Tests.Court;

public class CouncilExecutionTests
{
    // The realm the projects act on: an heir candidate (60), a consort (61), a person to send (62), army
    // 0's and army 1's commanders (63, 67), a holder of title 2 (64), province 3's governor (65), both
    // foreign rulers (66, 68) and kingdom 0's commander (69); an envoy of each kingdom (70, 71).
    private sealed class Realmworld
    {
        /// <summary>
        /// Field initialisers run before the constructor body, so the council world is in place
        /// when the people below are added to it.
        /// </summary>
        public readonly CouncilWorld w = new();

        public Realmworld()
        {
            // At 15 she is one year short of the age at which an heir also receives a post, so a
            // case can cross that line by changing her age alone.
            Realm.add(60, sex: 4, age: 15, job: 40).mo = 1;
            Realm.add(61, age: 30, job: 50, jobl: 4, pjob: 3).par = 1;
            Realm.add(62, age: 30, job: 45, jobl: 5);
            Realm.add(63, job: 2000, pos: 2);
            Realm.add(64, pjob: 2);
            Realm.add(65, job: 500, pos: 3);
            Realm.add(66, pjob: 80, pos: 20);
            Realm.add(67, job: 2100, pos: 8);
            Realm.add(68, pjob: 90, pos: 30);
            Realm.add(69, pjob: 83, pos: 20);
            Realm.add(70, pjob: 82, pos: 0);
            // Being the child of kingdom 1's ruler decides which title this envoy gets when he
            // goes home.
            Realm.add(71, pjob: 92, pos: 0).fa = 68;
            // Runs after the last person is added, so that the lookups include them all.
            Realm.rebuild();
            dns.ints["army0"] = 5000;
            dns.ints["army1"] = 3000;
            dns.ints["provpopu3"] = 100000;
            // Any value but 0 will do: the examination has to bring it back to 0.
            dns.ints["kejutime"] = 3;
        }

        public static person P(int id) => dns.persons[id];

        /// <summary>
        /// Loyalty toward the ruler, the figure most effects are measured by. It reads 30 for
        /// someone no project has touched.
        /// </summary>
        public static int lo(int id) => P(id).getloyalty(dns.kingid);
    }

    // name, project, proposer, set-up, the ruler's record, whether its cost is paid, the result text, the effects
    public static TheoryData<string, int[], int, Action, int[], bool, Func<string>, Action> Projects
    {
        // Text and effects are delegates because the rows are built before the world of their case
        // exists; names, loyalties and flags can be read only once the theory has run its set-up.
        get
        {
            string T(string k) => dns.af[k];
            string N(int id) => dns.rename(id);
            // The duration of a work or mission: the better office d performs, the shorter it is.
            // With an effect of 1, m stays as it is; with 0.5, 12 becomes 18. The cast cuts
            // fractions off.
            int W(int d, int m) => (int)((2 - dns.getofficeeffforuse(d)) * m);
            var P = Realmworld.P;
            var lo = Realmworld.lo;
            var data = new TheoryData<string, int[], int, Action, int[], bool, Func<string>, Action>
            {
                { "the examination", [0], 50, () => { }, [19], false, () => T("eventt190"), () =>
                    Assert.Equal((true, 0), (dns.flags["pro0"], dns.ints["kejutime"])) },
                { "an heir of 15", [1, 60], 50, () => { }, [20, 60], false, () => T("eventt200") + N(60) + T("eventt201"), () =>
                {
                    // Below 16 the heir gets title 9 but stays in post 40.
                    Assert.Equal((9, 40, 60, 20f), (P(60).pjob, P(60).job, lo(60), P(60).pre));
                    Assert.True(CouncilWorld.wrote(P(60), 11, 60, 9));
                    Assert.Equal(60, dns.repjobp(9));
                } },
                { "an heir of 16, at the level of the post, with a wedded spouse", [1, 60], 50, () => { P(60).age = 16; P(60).par = 62; }, [20, 60], false, () => T("eventt200") + N(60) + T("eventt201"), () =>
                {
                    // From 16 on post 11 comes with the title, at that post's own level, and a
                    // wedded spouse receives title 10. The next case shows that a betrothed one,
                    // with waitm still running, receives nothing.
                    Assert.Equal((11, dns.getjobl(11), 10), (P(60).job, P(60).jobl, P(62).pjob));
                    Assert.True(CouncilWorld.wrote(P(62), 11, 62, 10));
                } },
                { "an heir only betrothed", [1, 60], 50, () => { P(60).par = 62; P(60).waitm = 3; }, [20, 60], false, () => T("eventt200") + N(60) + T("eventt201"), () =>
                    Assert.Equal(0, P(62).pjob) },
                { "the principal consort", [2, 61], 50, () => { }, [21, 61], false, () => T("eventt210") + N(61) + T("eventt211"), () =>
                {
                    // The title replaces her office, so post and level both drop to 0, and the
                    // ruler's par now points to her.
                    Assert.Equal((1, 0, 0, 61, 60, 20f), (P(61).pjob, P(61).job, P(61).jobl, P(1).par, lo(61), P(61).pre));
                    Assert.True(CouncilWorld.wrote(P(61), 11, 61, 1));
                } },
                { "the institution", [3], 50, () => { }, [22], false, () => T("eventt220"), () => Assert.True(dns.flags["pro3"]) },
                { "raising army 0 by 1000", [4, 0, 1000], 50, () => { }, [23, 0, 1000], true, () => T("eventt230") + T("army0") + T("army") + T("eventt231") + "1000" + T("ren"), () =>
                    Assert.Equal((6000, 34), (dns.ints["army0"], lo(63))) },
                { "raising an army worn to nothing", [4, 0, 1000], 50, () => dns.ints["army0"] = 0, [23, 0, 1000], true, () => T("eventt230") + T("army0") + T("army") + T("eventt231") + "1000" + T("ren"), () =>
                    Assert.Equal((1000, 130), (dns.ints["army0"], lo(63))) },
                { "cutting army 1 by 1000", [5, 1, 1000], 50, () => { }, [24, 1, 1000], false, () => T("eventt240") + T("army1") + T("army") + T("eventt241") + "1000" + T("ren"), () =>
                    Assert.Equal((2000, 20), (dns.ints["army1"], lo(67))) },
                { "cutting army 1 to nothing", [5, 1, 4000], 50, () => P(67).loyalty[1] = -55, [24, 1, 4000], false, () => T("eventt240") + T("army1") + T("army") + T("eventt241") + "4000" + T("ren"), () =>
                    Assert.Equal((1, -30), (dns.ints["army1"], lo(67))) },
                { "palace works", [6], 50, () => { }, [25, 0], true, () => T("eventt250") + T("pal0"), () =>
                    Assert.Equal((true, W(8, 12), 10f), (dns.flags["pal0"], dns.ints["waitpal0"], P(1).pre)) },
                { "a residence with a holder", [7, 2], 50, () => { }, [25, 2], true, () => T("eventt250") + T("pal2"), () =>
                    Assert.Equal((true, W(8, 7), 60, 20f), (dns.flags["pal2"], dns.ints["waitpal2"], lo(64), P(64).pre)) },
                { "relief of a trouble", [8, 3, 100], 50, () => dns.flags["prov3t0"] = true, [26, 3], true, () => T("eventt260") + T("province3") + T("eventt261"), () =>
                {
                    // The governor gains 10 for the relief, from 30 to 40. In the next case the
                    // trouble is already gone, so the money is spent but neither gain nor event
                    // follows.
                    Assert.Equal((false, 40), (dns.flags["prov3t0"], lo(65)));
                    Assert.Equal([[1, 3]], dns.events);
                } },
                { "relief of a trouble that has passed", [8, 3, 100], 50, () => { }, [26, 3], true, () => T("eventt260") + T("province3") + T("eventt261"), () =>
                    Assert.Equal((0, 30), (dns.events.Count, lo(65))) },
                { "province works", [9, 3, 24], 65, () => { }, [27, 3], true, () => T("eventt270") + T("province3") + T("eventt271"), () =>
                    Assert.Equal((true, W(8, 12)), (dns.flags["prov3s0"], dns.ints["waitprov3s0"])) },
                { "the dykes", [10, 3, 24], 65, () => { }, [28, 3], true, () => T("eventt280") + T("province3") + T("eventt281"), () =>
                    Assert.Equal((true, 120), (dns.flags["prov3s1"], dns.ints["waitprov3s1"])) },
                { "a cure", [11, 3, 100], 65, () => dns.flags["prov3t1"] = true, [29, 3], true, () => T("eventt290") + T("province3") + T("eventt291"), () =>
                {
                    Assert.False(dns.flags["prov3t1"]);
                    // A cure reports 0 before the province where relief reports 1, so the two
                    // events can be told apart.
                    Assert.Equal([[0, 3]], dns.events);
                } },
                { "war on kingdom 0", [12, 0], 50, () => { }, [30, 0], false, () => T("eventt300") + T("kingdom0") + T("eventt301"), () =>
                {
                    // a loyalty change that would land on 0 lands on 1
                    Assert.Equal((true, 1), (dns.flags["onwar0"], lo(66)));
                    // The war is written to both the foreign ruler and his commander.
                    Assert.True(CouncilWorld.wrote(P(66), 876, 0) && CouncilWorld.wrote(P(69), 876, 0));
                } },
                { "the market mission", [13, 1], 50, () => { }, [31, 1], true, () => T("eventt310") + T("kingdom1") + T("eventt311"), () =>
                    Assert.Equal((true, W(9, 5)), (dns.flags["kingdom1t0"], dns.ints["waitkingdom1t0"])) },
                { "the alliance mission, on the one timer", [15, 0], 50, () => { }, [33, 0], true, () => T("eventt330") + T("kingdom0") + T("eventt331"), () =>
                    Assert.Equal((true, W(9, 5), 0), (dns.flags["kingdom0t2"], dns.ints["waitkingdom0t0"], dns.ints["waitkingdom0t2"])) },
                { "the gift mission", [16, 1], 50, () => { }, [34, 1], true, () => T("eventt340") + T("kingdom1") + T("eventt341"), () =>
                    Assert.True(dns.flags["kingdom1t3"]) },
                { "an agent to kingdom 0", [17, 0, 62], 50, () => { }, [35, 0, 62], true, () => T("eventt350") + N(62) + T("eventt351") + T("kingdom0"), () =>
                {
                    // The mission runs on the kingdom's shared timer, waitkingdom0t0, while the
                    // int kingdom0t4 keeps the agent's id.
                    Assert.Equal((true, W(9, 12), 62), (dns.flags["kingdom0t4"], dns.ints["waitkingdom0t0"], dns.ints["kingdom0t4"]));
                    // The agent gives up post and level, moves to kingdom 0's place 20 and holds
                    // title 81 there.
                    Assert.Equal((0, 0, 20, 81), (P(62).job, P(62).jobl, P(62).pos, P(62).pjob));
                } },
                { "the great ceremony", [18], 50, () => { }, [36], true, () => T("eventt360"), () =>
                    Assert.Equal((true, W(9, 6)), (dns.flags["pro18"], dns.ints["waitpro18"])) },
                { "the history", [19], 50, () => { }, [37], true, () => T("eventt370"), () =>
                    Assert.Equal((true, W(9, 36), 5f), (dns.flags["pro19"], dns.ints["waitpro19"], P(1).pre)) },
                { "the medicine bureau", [20], 50, () => { }, [38], true, () => T("eventt380"), () =>
                    Assert.Equal((true, W(8, 6)), (dns.flags["pro20"], dns.ints["waitpro20"])) },
                { "the great voyage", [24], 50, () => { }, [292], true, () => T("eventt2920"), () =>
                    Assert.True(dns.flags["pro24"] && dns.ints["waitpro24"] is >= 60 and <= 119) },
                { "kingdom 0's market", [21, 0], 70, () => dns.ints["waitkingdom0t0"] = 4, [51, 0], false, () => T("eventt510") + T("kingdom0") + T("eventt511"), () =>
                {
                    // The pending mission timer of 4 is cleared. From the usual 30 the partner
                    // gains 6, and the other kingdom's ruler loses 6.
                    Assert.Equal((true, 0, 24, 36), (dns.flags["kingdom0s0"], dns.ints["waitkingdom0t0"], lo(68), lo(66)));
                    // The envoy goes home with title 86, since he is not the child of that
                    // kingdom's ruler.
                    Assert.Equal((20, 86), (P(70).pos, P(70).pjob));
                    Assert.True(CouncilWorld.wrote(P(66), 48) && CouncilWorld.wrote(P(70), 50, 70));
                    Assert.Equal([[5, 0, 70]], dns.events);
                } },
                { "kingdom 1's treaty", [22, 1], 71, () => dns.ints["kingdom1onenvoy"] = 1, [52, 1], false, () => T("eventt520") + T("kingdom1") + T("eventt521"), () =>
                {
                    // Unlike the market and the alliance, a treaty leaves the other kingdom's
                    // ruler at 30.
                    Assert.Equal((true, 120, 30, 36), (dns.flags["kingdom1s1"], dns.ints["waitkingdom1s1"], lo(66), lo(68)));
                    // As the ruler's child this envoy gets title 91 rather than 96, and the marker
                    // for an envoy on his way is cleared.
                    Assert.Equal((30, 91, 0), (P(71).pos, P(71).pjob, dns.ints["kingdom1onenvoy"]));
                } },
                { "a fatherless envoy of an empty throne", [22, 1], 71, () => { P(68).pjob = 0; P(71).fa = -1; dns.cpjobnum(); }, [52, 1], false, () => T("eventt520") + T("kingdom1") + T("eventt521"), () =>
                {
                    // A missing father must not count as a match for a missing ruler, so he gets
                    // 96 like any envoy who is not the ruler's child.
                    Assert.Equal((30, 96), (P(71).pos, P(71).pjob));
                    // With the throne empty, its former holder must not receive the record a
                    // ruling partner gets.
                    Assert.DoesNotContain(P(68).history, h => h[3] == 48);
                } },
                { "kingdom 0's alliance", [23, 0], 70, () => { }, [53, 0], false, () => T("eventt530") + T("kingdom0") + T("eventt531"), () =>
                    Assert.Equal((true, 120, 20, 36), (dns.flags["kingdom0s2"], dns.ints["waitkingdom0s2"], lo(68), lo(66))) },
            };
            return data;
        }
    }

    [Theory]
    [MemberData(nameof(Projects))]
    public void A_passed_project_is_carried_out_with_its_records_money_and_effects(
        string name, int[] content, int pid, Action setup, int[] kingrecord, bool paid, Func<string> text, Action effects)
    {
        var r = new Realmworld();
        // Changes the realm before the debate opens, so both the debate and the acceptance see the
        // altered state.
        setup();
        var p = r.w.debate(content, pid);
        // Taken after the debate has been set up, so the comparison below measures acceptance
        // alone.
        var money = r.w.r.money;
        // Worked out beforehand, because acceptance changes the state that a price may depend on.
        var cost = dns.getpromoney(content);
        var proposer = Realmworld.P(pid);
        // Must be read before acceptance, which can change the proposer's own title: envoy 70 goes
        // from 82 to 86, while his record keeps the standing he proposed with.
        var standing = proposer.rejobint(false);
        Assert.Equal(text(), r.w.r.acceptpro());
        Assert.True(CouncilWorld.wrote(proposer, [817, standing, pid, .. content]), name);
        Assert.True(CouncilWorld.wrote(r.w.king, kingrecord), name);
        Assert.Equal(paid ? money - cost : money, r.w.r.money);
        // A paid project that cost 0 would pass the money check without proving anything.
        Assert.True(!paid || cost > 0, name);
        effects();
        Assert.Equal(p.id, dns.ints["nowpro"]);
        CouncilWorld.readable();
    }

    [Fact]
    public void A_type_the_council_does_not_know_writes_only_the_proposers_record()
    {
        var r = new Realmworld();
        r.w.debate([30, 1]);
        // Counts every person's records, so the single extra one below can only be the proposer's
        // and nobody else gained any.
        var records = dns.persons.Values.Sum(q => q.history.Count);
        Assert.Equal("", r.w.r.acceptpro());
        Assert.Equal(records + 1, dns.persons.Values.Sum(q => q.history.Count));
        Assert.Equal(10_000_000, r.w.r.money);
    }

    [Fact]
    public void An_agreement_clears_its_rivals_about_the_same_kingdom_only()
    {
        var r = new Realmworld();
        var war0 = r.w.r.addpro(50, [12, 0], 24);
        var treaty0 = r.w.r.addpro(50, [14, 0], 36);
        var market0 = r.w.r.addpro(50, [13, 0], 36);
        var war1 = r.w.r.addpro(50, [12, 1], 24);
        r.w.debate([22, 0], 70);
        r.w.r.acceptpro();
        // War and treaty about kingdom 0 are gone, while its market proposal and the war on
        // kingdom 1 remain. The accepted project stays listed too, and as the newest it comes last
        // in id order.
        Assert.Equal([market0, war1, dns.ints["nowpro"]], dns.pros.Keys.Order());
        Assert.DoesNotContain(war0, dns.pros.Keys);
        Assert.DoesNotContain(treaty0, dns.pros.Keys);
    }

    [Fact]
    public void War_and_missions_clear_every_mission_and_offer_about_that_kingdom()
    {
        var r = new Realmworld();
        // One proposal of each mission and offer type about kingdom 1; all seven have to go, along
        // with the agent's below.
        foreach (var t in new[] { 13, 14, 15, 16, 21, 22, 23 }) r.w.r.addpro(50, [t, 1], 36);
        var other = r.w.r.addpro(50, [13, 0], 36);
        var agent = r.w.r.addpro(50, [17, 1, 62], 36);
        r.w.debate([14, 1]);
        r.w.r.acceptpro();
        // The accepted project belongs to the types it clears, so it leaves the list as well and
        // only the one about kingdom 0 is left.
        Assert.Equal([other], dns.pros.Keys);
        Assert.DoesNotContain(agent, dns.pros.Keys);
    }

    [Fact]
    public void Naming_an_heir_or_consort_clears_every_rival_proposal_of_its_kind()
    {
        var r = new Realmworld();
        // A second child of the ruler, so that a rival proposal for heir can exist.
        Realm.add(72, sex: 4, age: 12).mo = 1;
        Realm.rebuild();
        r.w.r.addpro(50, [1, 72], 120);
        var consort = r.w.r.addpro(50, [2, 61], 120);
        r.w.debate([1, 60]);
        r.w.r.acceptpro();
        // The proposal for a consort is of another kind and survives; the rival heir's and the
        // accepted one are both removed.
        Assert.Equal([consort], dns.pros.Keys);
    }

    // loyalty toward the winner and scandals of a rival: whether the rival turns
    [Theory]
    [InlineData(40, 0, 0.5f, false)]
    [InlineData(40, 101, 0.99f, true)]
    [InlineData(29, 0, 0.99f, true)]
    public void A_passed_over_child_turns_on_the_heir_by_her_feelings_and_scandals(int toward, int scandals, float draw, bool turns)
    {
        var r = new Realmworld();
        // A fixed draw makes the chance repeatable. With a feeling of 40 and no scandal, 0.5
        // leaves her calm; at 0.99 either 101 scandals or a feeling of 29 is enough to turn her.
        dns.rnd = new FixedRandom(draw);
        var king = r.w.king;
        var rival = Realm.add(72, sex: 4, age: 14);
        rival.blacknum = scandals;
        rival.loyalty[60] = toward;
        // never turned: a son, a child under 12, a dead child
        Realm.add(73, sex: 3, age: 20).loyalty[60] = -50;
        // All three would have reason to turn, or be of age to, but each misses one condition: the
        // sex, the age by a single year, or being alive.
        Realm.add(74, sex: 4, age: 11).loyalty[60] = -50;
        Realm.add(75, sex: 4, age: 30).live = false;
        // The ruler's own list of children is filled by hand here, with the new heir in it, who
        // must not turn on herself.
        foreach (var c in new[] { 60, 72, 73, 74, 75 }) king.cds.Add(c);
        Realm.rebuild();
        r.w.debate([1, 60]);
        r.w.r.acceptpro();
        // Turning costs 30: 40 falls to 10, and 29 to -1.
        Assert.Equal(turns ? toward - 30 : toward, rival.getloyalty(60));
        // The same record goes to the heir, the ruler and the rival, or to none of them.
        foreach (var who in new[] { Realmworld.P(60), king, rival })
            Assert.Equal(turns, CouncilWorld.wrote(who, 171, 72, 60));
        CouncilWorld.readable();
        // The first number of a gossip entry is left out of the comparison; the rest must name the
        // rival and then the heir, exactly once.
        Assert.Equal(turns ? 1 : 0, dns.gossips.Count(g => g.Skip(1).SequenceEqual(new[] { 93, 72, 60 })));
        // Looks through everyone's history, so a turn by any of the children ruled out above would
        // show up here.
        Assert.DoesNotContain(dns.persons.Values, q => q.history.Any(h => h[3] == 171 && h[4] != 72));
    }

    [Fact]
    public void Every_consort_who_resents_the_new_principal_one_turns_on_him()
    {
        var r = new Realmworld();
        dns.rnd = new FixedRandom(0.99f);
        var rival = Realm.add(72, pjob: 4);
        rival.par = 1;
        // Just below 0, against 10 for the other consort, so with the same draw only their
        // feelings toward the new principal consort set them apart.
        rival.loyalty[61] = -1;
        var content = Realm.add(73, pjob: 5);
        content.par = 1;
        content.loyalty[61] = 10;
        Realm.rebuild();
        r.w.debate([2, 61]);
        r.w.r.acceptpro();
        // The same loss of 30 as for a passed-over child: -1 becomes -31.
        Assert.Equal(-31, rival.getloyalty(61));
        Assert.Equal(10, content.getloyalty(61));
        foreach (var who in new[] { rival, Realmworld.P(61), r.w.king })
            Assert.True(CouncilWorld.wrote(who, 173, 4, 72, 61));
        CouncilWorld.readable();
    }
}
