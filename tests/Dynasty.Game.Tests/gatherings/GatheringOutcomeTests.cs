/*
 * Checks cpartyresult, which settles a gathering as a whole: the consort's meetings, harm at the
 * summer festival, the contest, and what becomes of newlyweds. Tests prepare dns.partycontent,
 * dns.partyp and the relations, call it once, and compare records, gossip and flags. The festival
 * harm also opens a case, kept in three entries of dns.ints, and queues an event in dns.events.
 * Two tests follow that event through the screen, from showevent to the closing tip.
 */
using Dynasty;
using Dynasty.Engine.Platform;
using Dynasty.Game.Tests.Persons;
using Dynasty.Game.Tests.Support;
using static Dynasty.Game.Tests.Gatherings.GatheringFolk;

namespace Dynasty.Game.Tests.Gatherings;

public class GatheringOutcomeTests
{
    private readonly ScriptedRandom rng;
    private readonly person king;

    public GatheringOutcomeTests()
    {
        (rng, king) = Start();
        dns.root0 = null;
    }

    [Fact]
    public void At_the_winter_festival_a_consort_meets_the_guests_she_loves()
    {
        var consort = Add(4, 30);
        consort.ni[18] = 2;
        dns.pjobp[2] = [consort.id];
        var (g1, g2, absent) = (Add(3, 30), Add(3, 30), Add(3, 30));
        Love(consort, g1, 80);
        Love(consort, g2, 75);
        // The absent one is loved most, at 90, but is not on the guest list, so no meeting with
        // him may be written.
        Love(consort, absent, 90);
        Love(g1, consort, 80);
        Love(g2, consort, 60);
        // Flag 3 is given to guests and to the absent alike. Afterwards g1 must have lost it and
        // the absent one must still have it, so the clearing keeps to the guests.
        foreach (var p in new[] { g1, g2 }) p.addflag(3);
        absent.addflag(3);
        Gathering([2, -1], consort, g1, g2);
        rng.Then(0.2f, 0.9f);

        dns.cpartyresult();

        // A meeting that goes well is written on both persons as 161. The one with g2 gives 163,
        // on the consort alone.
        int[] met = [161, consort.rejobint(false), consort.id, g1.rejobint(false), g1.id];
        Assert.Equal([met], Coded(consort, 161));
        Assert.Equal([met], Coded(g1, 161));
        Assert.Equal([[163, consort.rejobint(false), consort.id, g2.rejobint(false), g2.id]], Coded(consort, 163));
        Assert.Empty(Coded(g2, 163));
        Assert.DoesNotContain(3, g1.flags);
        Assert.Contains(3, absent.flags);
    }

    // A child of the ruler at the summer festival, and a courtier who bears the child a grudge.
    private static (person victim, person suspect) Festival(int age, person ruler)
    {
        var v = Folk.Child(ruler, null, 3, age);
        var k = Add(3, 40);
        // This grudge is what makes the courtier the suspect of the case, though he is no guest.
        Loyal(k, v, -10);
        Gathering([1, -1], v);
        return (v, k);
    }

    [Theory]
    [InlineData(0.49f, 20, 0, new int[0])]
    [InlineData(0.5f, 20, 1, new[] { 17 })]
    [InlineData(0.81f, 20, 6, new int[0])]
    [InlineData(0.83f, 20, 2, new[] { 14, 17 })]
    [InlineData(0.85f, 20, 3, new[] { 15, 17 })]
    [InlineData(0.87f, 20, 4, new[] { 13, 17 })]
    [InlineData(0.9f, 20, 5, new int[0])]
    [InlineData(0.95f, 9, 0, new int[0])]
    public void Harm_at_the_summer_festival_opens_a_case(float r, int age, int outcome, int[] tags)
    {
        var (v, k) = Festival(age, king);
        // Taken before the call, so that the expected record holds the victim's standing from
        // before the harm.
        var st = v.rejobint(false);
        // A grown victim goes through three more draws before the harm is reached, and 0.9 lets
        // them pass without effect. For the child of 9 they would shift the script.
        if (age > 15) rng.Then(0.9f, 0.9f, 0.9f);
        rng.Then(0.1f, 0.05f, 0.1f, r);

        dns.cpartyresult();

        // The last number is the outcome that r chose. Outcome 6 is death, 5 makes the victim
        // leave, 1 to 4 give tag 17, and 2, 3 and 4 add 14, 15 and 13. At age 9 even 0.95 gives
        // only 0.
        Assert.Equal([[175, st, v.id, 1, 0, -1, outcome]], Coded(v, 175));
        // Only these four tags are compared, in rising order, so other tags and the order of
        // adding do not matter.
        Assert.Equal(tags, v.tags.Intersect([13, 14, 15, 17]).Order());
        Assert.Equal(outcome != 6, v.live);
        Assert.Equal(outcome == 5, v.leave && v.flags.Contains(30) && v.flags.Contains(63));
        Assert.Equal((2, v.id, k.id), (dns.ints["partyevents0time"], dns.ints["partyevents0id1"], dns.ints["partyevents0id2"]));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(-1, 1)]
    public void An_incident_that_ended_the_gathering_or_an_open_case_leaves_the_festival_in_peace(int incident, int open)
    {
        var (v, _) = Festival(20, king);
        // Incident 0 is a real one, since none is -1. The first row therefore tests an incident,
        // the second a case still open.
        dns.partyevent = incident;
        dns.ints["partyevents0time"] = open;
        dns.rnd = new FixedRandom(0.01f);

        dns.cpartyresult();

        Assert.Empty(Coded(v, 175));
        Assert.Equal(0, dns.ints["partyevents0id1"]);
    }

    [Fact]
    public void The_festival_harm_waits_among_the_months_events_and_its_close_tells_that_the_victim_went_missing()
    {
        var ui = new UiWorld();
        var script = new ScriptedRandom().Then(0.9f, 0.9f, 0.9f, 0.1f, 0.05f, 0.1f, 0.9f);
        // The source and the ruler are set again after UiWorld is built, in place of those from
        // the constructor.
        dns.rnd = script;
        var (v, _) = Festival(20, Folk.Ruler());

        dns.cpartyresult();

        // Settling the gathering only queues the event. The box opens when showevent takes it up,
        // and the button then brings the closing tip.
        Assert.False(ui.host.IsShown("this1/enterwithbt"));
        Assert.Equal([dns.festivalharmevent, v.id], Assert.Single(dns.events));
        ui.r.showevent();
        Assert.True(ui.host.IsShown("this1/enterwithbt"));
        Assert.True(ui.host.Click("this1/enterwithbt/Image/enterbt"));
        Assert.Equal(v.rejobints(false) + dns.rename(v.id) + dns.af["partyevents02"], ui.tip);
    }

    // The closing word's tip and the month's next event box opened together, one over the other.
    [Fact]
    public void The_next_event_of_the_month_waits_for_the_festival_harms_closing_word()
    {
        var ui = new UiWorld();
        dns.rnd = new ScriptedRandom().Then(0.9f, 0.9f, 0.9f, 0.1f, 0.05f, 0.1f, 0.9f);
        var (v, _) = Festival(20, Folk.Ruler());
        dns.cpartyresult();
        // A second event is queued behind the harm, so there is something that could open too
        // early.
        dns.events.Add([59, v.id]);

        ui.r.showevent();
        Assert.True(ui.host.Click("this1/enterwithbt/Image/enterbt"));
        // Time passes while the tip is still up, and the second event must stay in the queue. Only
        // a click on the tip, followed by more time, opens its box and empties the queue.
        ui.host.Advance(0.5);

        Assert.True(ui.tipshown);
        Assert.False(ui.host.IsShown("this1/enterwithbt"));
        Assert.Single(dns.events);
        Assert.True(ui.host.Click("this1/helps"));
        ui.host.Advance(0.5);
        Assert.True(ui.host.IsShown("this1/enterwithbt"));
        Assert.Empty(dns.events);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_contest_is_held_once(bool held, bool contest)
    {
        var host = Add(3, 30);
        host.skill1 = 50f;
        Gathering([4, host.id], host);
        dns.partyeventh = held;
        // All chances get 0.99, yet the contest is held, so it does not hang on a lucky draw. With
        // partyeventh already set, no record 131 is written.
        dns.rnd = new FixedRandom(0.99f);

        dns.cpartyresult();

        Assert.Equal(contest ? 1 : 0, Coded(host, 131).Count);
    }

    [Theory]
    [InlineData(0.05f, 1, 0, false)]
    [InlineData(0.05f, 0, 1, false)]
    [InlineData(0.05f, 3, 3, false)]
    [InlineData(0.5f, 1, 0, true)]
    public void The_newlyweds_may_turn_cold_or_expect_a_child(float draw, int s1other, int s2other, bool childless)
    {
        var host = Add(3, 50);
        var s1 = Add(3, 25);
        var s2 = Add(4, 25);
        var x = Add(4, 25);
        if (s1other > 0) Love(s1, x, 80);
        if (s2other > 0) Love(s2, x, 80);
        // A value of 3 adds tag 12 to the love for another. In that row both love x and the draw
        // is low, yet neither turns cold.
        if (s1other > 1) s1.tags.Add(12);
        if (s2other > 1) s2.tags.Add(12);
        Loyal(s1, s2, 20);
        Gathering([7, host.id, s1.id, s2.id]);
        dns.rnd = new FixedRandom(draw);

        dns.cpartyresult();

        Assert.Equal((s2.id, s1.id), (s1.par, s2.par));
        Assert.Equal([s1.id, s2.id], Gossip(51).Single()[1..]);
        // The record names first the one who turned cold, and both get the same one. A draw of 0.5
        // leaves the pair warm and gives the gossip 41 instead.
        int[][] cold = s1other == 1 && draw < 0.1f ? [[368, s1.id, s2.id]] : s2other == 1 && s1other == 0 ? [[368, s2.id, s1.id]] : [];
        Assert.Equal(cold, Coded(s1, 368));
        Assert.Equal(cold, Coded(s2, 368));
        Assert.Equal(cold.Length, Gossip(40).Count);
        Assert.Equal(childless ? [[41, s1.id]] : [], Gossip(41));
    }

    [Fact]
    public void A_bride_killed_by_an_enemy_at_her_own_wedding_leaves_no_talk_of_the_match_and_no_child_of_it()
    {
        var host = Add(3, 50);
        var s1 = Add(3, 25);
        var s2 = Add(4, 25);
        var enemy = Add(3, 40);
        Love(s1, s2, 90);
        Love(s2, s1, 90);
        Loyal(enemy, s2, -60);
        Gathering([7, host.id, s1.id, s2.id], s2);
        // One low draw serves for everything, so the attack succeeds and later chances would pass
        // too. The missing gossip and pregnancy must therefore come from the bride's death.
        dns.rnd = new FixedRandom(0.0005f);

        dns.cpartyresult();

        Assert.False(s2.live);
        Assert.Equal(1, Coded(s2, 124).Single()[^1]);
        Assert.Empty(Gossip(12).Concat(Gossip(51)).Concat(Gossip(52)).Concat(Gossip(41)));
        Assert.False(s1.checkpreg(true) || s2.checkpreg(true));
    }
}
