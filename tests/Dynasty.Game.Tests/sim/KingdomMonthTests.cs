/*
 * Runs one month of a foreign kingdom through Root.kingdommonth and checks betrothals, the envoy's
 * return, missions, an agent's coup and expiring agreements. court() sets up the realm's ruler and
 * usually a married foreign one; mission() marks a mission as under way. Pending work lives in
 * dns.flags and dns.ints under keys built from the kingdom's number, and results appear in
 * dns.events, personal records and stored loyalties. dns is shared, so Start() has to come first.
 */
using Dynasty.Game.Tests.Support;
using static Dynasty.Game.Tests.Sim.World;

namespace Dynasty.Game.Tests.Sim;

public class KingdomMonthTests
{
    private person king = null!;

    // The realm's ruler and kingdom k's married ruler, whose loyalty toward the ruler reads 100 (a base score of 50).
    private person court(int k, bool withruler = true)
    {
        king = Crown();
        person? ruler = null;
        if (withruler)
        {
            // Kingdom 0 has titles from 80 and place 20, kingdom 1 titles from 90 and place 30.
            // The ruler is married so that the month does not seek a match for him.
            ruler = Add(pjob: 80 + 10 * k, pos: 20 + 10 * k, age: 40);
            Wed(ruler, Add(sex: 4, pjob: 86 + 10 * k, pos: 20 + 10 * k, age: 38));
            Loyal(ruler, king, 70);
        }
        ForeignCourts.Seat();
        Index();
        // Null when withruler is false, in spite of the return type; a test that asks for this has
        // to check.
        return ruler!;
    }

    /// <summary>
    /// The missions of a kingdom share one countdown, kept under t0 whatever j is. With wait at 1
    /// the next month settles them; with 2 it only drops to 1 and the flag stays.
    /// </summary>
    private static void mission(int k, int j, int wait = 1)
    {
        dns.flags["kingdom" + k + "t" + j] = true;
        dns.ints["waitkingdom" + k + "t0"] = wait;
    }

    [Fact]
    public void An_unwed_ruler_who_loves_nobody_is_betrothed_to_a_new_courtier_of_his_own_land()
    {
        var r = Start(strict: false);
        king = Crown();
        var ruler = Add(pjob: 90, pos: 30, age: 4);
        Index();
        // The draw is added to the ruler's age: 4 − 5 = −1, which is raised to the lowest age of
        // 1.
        r.ThenInts(-5);
        Root.kingdommonth(1);
        var bride = dns.persons[ruler.par];
        Assert.Equal((4, 96, 30, 1), (bride.sex, bride.pjob, bride.pos, bride.age));
        Assert.Equal(dns.namel.Length - 2, bride.namel);
        Assert.Equal(ruler.id, bride.par);
        Assert.Equal([7], Records(bride)[0]);
        Assert.True(ruler.waitm > 0);
    }

    [Fact]
    public void Only_the_first_living_son_is_considered_for_a_match()
    {
        var r = Start(strict: false);
        var ruler = court(0);
        var dead = Add(pos: 20);
        dead.live = false;
        var daughter = Add(sex: 4, pos: 20);
        var inlove = Add(pos: 20, age: 20);
        var free = Add(pos: 20, age: 20);
        foreach (var c in new[] { dead, daughter, inlove, free }) Child(ruler, c);
        var beloved = Add(sex: 4);
        inlove.love[beloved.id] = 80;
        var count = dns.persons.Count;
        // The first living son loves someone at 80, so no bride is created, and the month does not
        // move on to the free son.
        Root.kingdommonth(0);
        Assert.Equal(count, dns.persons.Count);
        inlove.love.Clear();
        r.ThenInts(0);
        Root.kingdommonth(0);
        var bride = dns.persons[inlove.par];
        Assert.Equal((4, 86, 20, 20), (bride.sex, bride.pjob, bride.pos, bride.age));
        Assert.Equal([5], Records(bride)[0]);
        Assert.Equal(-1, free.par);
    }

    /// <summary>
    /// The stay counts down even with nobody away, 3 to 2, but a return needs people holding title
    /// 92. War ends a stay of 5 at once, yet a counter already at 0 brings nobody home.
    /// </summary>
    [Theory]
    [InlineData(1, false, true, true)]
    [InlineData(2, false, true, false)]
    [InlineData(5, true, true, true)]
    [InlineData(0, true, true, false)]
    [InlineData(3, true, false, false)]
    public void The_envoy_goes_home_when_the_stay_is_over_or_at_once_in_war(int left, bool war, bool present, bool home)
    {
        Start();
        var ruler = court(1);
        var son = Add(pjob: 92);
        Child(ruler, son);
        // Married so that the search for a match leaves the son alone.
        Wed(son, Add(sex: 4));
        var aide = Add(pjob: 92);
        if (!present) son.pjob = aide.pjob = 96;
        dns.ints["kingdom1onenvoy"] = left;
        dns.flags["onwar1"] = war;
        Root.kingdommonth(1);
        Assert.Equal(home ? 0 : Math.Max(left - 1, 0), dns.ints["kingdom1onenvoy"]);
        if (!home)
        {
            Assert.Empty(dns.events);
            return;
        }
        Assert.Equal([[5, 1, son.id], [5, 1, aide.id]], dns.events);
        Assert.Equal((91, 30), (son.pjob, son.pos));
        Assert.Equal((96, 30), (aide.pjob, aide.pos));
        Assert.Equal([50, aide.id], Records(aide).Single());
    }

    /// <summary>
    /// For this court the bars are 30, 25 and 20 for j = 0, 1 and 2, and a draw equal to the bar
    /// fails.
    /// </summary>
    [Theory]
    [InlineData(0, 29, true)]
    [InlineData(0, 30, false)]
    [InlineData(1, 24, true)]
    [InlineData(1, 25, false)]
    [InlineData(2, 19, true)]
    [InlineData(2, 20, false)]
    public void Treaty_missions_succeed_on_a_draw_below_the_kingdoms_willingness(int j, int draw, bool won)
    {
        var r = Start();
        var ruler = court(0);
        var other = Add(pjob: 90, pos: 30);
        Loyal(other, king, 20);
        Index();
        mission(0, j);
        r.ThenInts(draw);
        Root.kingdommonth(0);
        // One row per j: the event code, the king's record for success and for failure, then the
        // foreign ruler's for success and for failure.
        int[][] codes = [[72, 295, 298, 301, 304], [68, 296, 299, 302, 305], [69, 297, 300, 303, 306]];
        var c = codes[j];
        Assert.Equal([[c[0], 0, won ? 0 : 1]], dns.events);
        Assert.Equal([won ? c[1] : c[2], 0], Records(king).Last());
        Assert.Equal([won ? c[3] : c[4]], Records(ruler).Last());
        Assert.Equal(won, dns.flags["kingdom0s" + j]);
        // the month it is made already counts toward its 120
        Assert.Equal(won && j > 0 ? 119 : 0, dns.ints["waitkingdom0s" + j]);
        // Of the three agreements only j = 2 costs the king something with the other kingdom's
        // ruler: 10 of his loyalty.
        Assert.Equal(won && j == 2 ? 10 : 20, other.loyalty[king.id]);
        Assert.False(dns.flags["kingdom0t" + j]);
    }

    /// <summary>
    /// A base score of 50 gives 50 / 20 = 2.5, cut to 2, so 70 becomes 72; at −20 the share comes
    /// to nothing. The event and both records are the same either way.
    /// </summary>
    [Theory]
    [InlineData(70, 72)]
    [InlineData(-20, -20)]
    public void A_gift_mission_warms_the_foreign_ruler_by_a_twentieth_of_the_score(int stored, int after)
    {
        Start();
        var ruler = court(1);
        Loyal(ruler, king, stored);
        mission(1, 3);
        Root.kingdommonth(1);
        Assert.Equal([[70, 1]], dns.events);
        Assert.Equal(after, ruler.loyalty[king.id]);
        Assert.Equal([307, 1], Records(king).Last());
        Assert.Equal([308], Records(ruler).Last());
    }

    /// <summary>
    /// With skills of 80 against 20 the bar is 42, so 41 wins and 42 fails. On an empty throne the
    /// sex-3 agent wins even on 99, while the sex-4 agent fails on 1.
    /// </summary>
    [Theory]
    [InlineData(3, true, 41, true)]
    [InlineData(3, true, 42, false)]
    [InlineData(4, false, 1, false)]
    [InlineData(3, false, 99, true)]
    public void An_agent_takes_the_throne_or_dies_trying(int sex, bool withruler, int draw, bool won)
    {
        var r = Start();
        var ruler = court(0, withruler);
        ruler?.skill0 = 20;
        var agent = Add(sex: sex, age: 30, skill: 80);
        Index();
        // The same key serves twice: dns.ints holds the agent's id, dns.flags the mark that the
        // mission is under way.
        dns.ints["kingdom0t4"] = agent.id;
        mission(0, 4);
        r.ThenInts(draw);
        if (won) r.ThenInts(7);
        Root.kingdommonth(0);
        Assert.Equal([71, 0, agent.id, won ? 0 : 1], dns.events.Last());
        Assert.Equal([won ? 312 : 313, 0, agent.id], Records(king).Last());
        if (won)
        {
            Assert.Equal(80, agent.pjob);
            Assert.Equal(agent.id, dns.kingdom0id);
            Assert.True(agent.live);
            Assert.Equal(310, Records(agent).Last()[0]);
            if (ruler != null) Assert.False(ruler.live);
        }
        else
        {
            Assert.False(agent.live);
            Assert.Contains(Records(agent), h => h[0] == 309);
            if (ruler != null) Assert.Equal(40, ruler.loyalty[king.id]);
        }
    }

    /// <summary>
    /// War drops the shared countdown from 3 to 0 in one month and clears all five flags; kingdom
    /// 1, at peace, goes from 2 to 1 and keeps its mission.
    /// </summary>
    [Fact]
    public void War_cancels_missions_without_a_trace_and_a_running_countdown_only_counts_down()
    {
        Start();
        court(0);
        for (var j = 0; j <= 4; j++) mission(0, j, 3);
        dns.flags["onwar0"] = true;
        mission(1, 3, 2);
        Root.kingdommonth(0);
        Root.kingdommonth(1);
        Assert.Equal(0, dns.ints["waitkingdom0t0"]);
        for (var j = 0; j <= 4; j++) Assert.False(dns.flags["kingdom0t" + j]);
        Assert.Equal(1, dns.ints["waitkingdom1t0"]);
        Assert.True(dns.flags["kingdom1t3"]);
        Assert.Empty(dns.events);
    }

    /// <summary>
    /// Agreement 0 is given no countdown and stays; 1 ends as its counter goes from 1 to 0, and 2
    /// goes from 3 to 2.
    /// </summary>
    [Fact]
    public void Timed_agreements_run_out_and_the_lasting_one_stays()
    {
        Start();
        court(0);
        foreach (var a in new[] { 0, 1, 2 }) dns.flags["kingdom0s" + a] = true;
        dns.ints["waitkingdom0s1"] = 1;
        dns.ints["waitkingdom0s2"] = 3;
        Root.kingdommonth(0);
        Assert.Equal([[7, 0, 1]], dns.events);
        Assert.Equal([824, 0, 1], Records(king).Single());
        Assert.Equal((true, false, true), (dns.flags["kingdom0s0"], dns.flags["kingdom0s1"], dns.flags["kingdom0s2"]));
        Assert.Equal(2, dns.ints["waitkingdom0s2"]);
    }
}
