/*
 * Drives Root.provmonth and checks what one month does to the nine provinces' people, calamities,
 * works and protection. The tests share the static dns tables, so each begins with Start and
 * Crown, then sets the month and the provinces before the call. Chance comes from the scripted
 * draws queued with Then, which are used up in province order, so a queue has to list them exactly
 * as the provinces ask. Outcomes are read back from the province flags and numbers and from
 * dns.events, where an entry is a code followed by the provinces concerned.
 */
using static Dynasty.Game.Tests.Sim.World;

namespace Dynasty.Game.Tests.Sim;

public class ProvinceMonthTests
{
    private static void month(int m) => dns.ints["month"] = m;

    private static void popu(int n, int p) => dns.ints["provpopu" + n] = p;

    private static int popu(int n) => dns.ints["provpopu" + n];

    private static bool flag(int n, string suffix) => dns.flags["prov" + n + suffix];

    private static void flag(int n, string suffix, bool on) => dns.flags["prov" + n + suffix] = on;

    /// <summary>
    /// Overwrites all nine provinces, so a test that wants another figure for one of them has to
    /// set it afterwards.
    /// </summary>
    private static void provinces(int p)
    {
        for (var n = 1; n <= 9; n++) popu(n, p);
    }

    // The official of office 300, whose skills bend every province's chances.
    private static void official(float skill0, float skill1)
    {
        var g = Add(job: 300);
        g.skill0 = skill0;
        g.skill1 = skill1;
        Index();
    }

    /// <summary>
    /// With 500000 people, a vacant governor alone costs 5000 (495000), one border flag another
    /// 2500 (492500), and two flags 5000 more (490000). Provinces 5 and 6 start on the bounds: a
    /// vacancy would take 100000 down to 99000, but the floor holds it, and a governor of skill 100
    /// cannot lift 2000000 any higher.
    /// </summary>
    [Fact]
    public void People_grow_by_the_governors_and_shrink_by_wars_and_rebels_within_their_bounds()
    {
        Start();
        Crown();
        var g6 = Add(job: 800, skill: 100);
        Index();
        month(1);
        provinces(500000);
        popu(5, 100000);
        popu(6, 2000000);
        dns.flags["onwar0"] = dns.flags["rarmy0"] = dns.flags["rarmy1"] = true;
        dns.flags["kingdom0s0"] = true;
        Root.provmonth();
        // A vacant governor costs a hundredth; each war or rebel flag on the border half of that again.
        Assert.Equal(495000, popu(1));
        Assert.Equal(490000, popu(2));
        Assert.Equal(492500, popu(3));
        Assert.Equal(496000, popu(4));
        Assert.Equal(100000, popu(5));
        Assert.Equal(2000000, popu(6));
        Assert.Equal(492500, popu(7));
        Assert.Equal(492500, popu(8));
        Assert.Equal(495000, popu(9));
        Assert.Empty(dns.events);
        Assert.Equal(100, g6.skill0);
    }

    [Fact]
    public void The_spreading_calamity_ends_and_passes_round_the_ring_as_the_earlier_provinces_left_it()
    {
        var r = Start();
        Crown();
        month(1);
        provinces(500000);
        // The suffix t1 marks the spreading calamity and t0 the lasting one; a province can move
        // from the second to the first.
        flag(3, "t1", true);
        flag(4, "t0", true);
        flag(6, "t0", true);
        r.Then(
            0.5f, // 1 does not catch it from 3
            0.2f, // 2 catches it from 3
            0.05f, 0.29f, // 3 recovers, then catches it back from 2
            0.09f, 0.9f, // 4's lasting calamity ends; 3 passes nothing on
            0.05f, // 6's lasting calamity ends and no longer breeds the spreading one
            0.5f); // 9 does not catch it from 2
        Root.provmonth();
        Assert.Equal(0, r.Remaining);
        // Code 3 names the province that catches it and then its source, so [3, 2, 3] is 2
        // infected by 3. Code 0 is a recovery and code 1 the end of a lasting calamity. The order
        // shows that 3 recovers before it is infected again by 2, which caught it earlier in the
        // same pass.
        Assert.Equal([[3, 2, 3], [0, 3], [3, 3, 2], [1, 4], [1, 6]], dns.events);
        Assert.True(flag(2, "t1") && flag(3, "t1"));
        Assert.False(flag(4, "t0") || flag(4, "t1") || flag(6, "t0") || flag(6, "t1") || flag(9, "t1"));
    }

    /// <summary>
    /// The chance of turning is 0.3 with nobody in office 300 and 0.1 under a skill of 100. A draw
    /// must lie below the chance, so 0.3 itself does not spread. A skill of -1 stands for the
    /// vacant office.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0.29f, true)]
    [InlineData(-1f, 0.3f, false)]
    [InlineData(100f, 0.099f, true)]
    [InlineData(100f, 0.1001f, false)]
    public void A_lasting_calamity_turns_into_the_spreading_one_less_often_under_a_skilled_official(float skill0, float draw, bool spreads)
    {
        var r = Start();
        Crown();
        if (skill0 >= 0) official(skill0, 0);
        month(1);
        provinces(500000);
        flag(5, "t0", true);
        // The first draw is too high to end the calamity, which lets the second one decide whether
        // it turns.
        r.Then(0.99f, draw);
        // once 5 has it, 6 draws against catching it
        if (spreads) r.Then(0.99f);
        Root.provmonth();
        Assert.Equal(spreads, flag(5, "t1"));
        Assert.Equal(!spreads, flag(5, "t0"));
        Assert.Equal(spreads ? [[2, 5]] : [], dns.events);
    }

    [Fact]
    public void The_capitals_province_catches_it_from_anywhere_but_passes_it_to_nobody()
    {
        var r = Start();
        Crown();
        month(1);
        provinces(500000);
        flag(5, "t1", true);
        flag(7, "t1", true);
        // 1 draws against 5 (missed), then 7 (caught), then the onset chance; then 4, 6 and 8 draw against
        // their infected neighbours and 5 and 7 keep theirs. Nobody draws against 1.
        r.Then(0.5f, 0.05f, 0.1f, 0.99f, 0.99f, 0.99f, 0.99f, 0.99f);
        Root.provmonth();
        // An empty queue is the proof that no neighbour drew against province 1, since such a draw
        // would have shifted the rest.
        Assert.Equal(0, r.Remaining);
        Assert.Equal([[3, 1, 7]], dns.events);
    }

    // Months 5 to 8 draw once for each of the nine provinces; a summer disaster also draws its share of the people.
    [Theory]
    [InlineData(5, "", -1f, 0.2f)]
    [InlineData(5, "works3", -1f, 0.2f)]
    [InlineData(5, "works0", -1f, 0.04f)]
    [InlineData(5, "", 80f, 0.04f)]
    [InlineData(5, "", 60f, 0.1f)]
    [InlineData(5, "", 59f, 0.2f)]
    [InlineData(5, "ocex3", -1f, 0.04f)]
    [InlineData(5, "works0 ocex3", 80f, 0.0016f)]
    [InlineData(6, "", -1f, 0.3f)]
    [InlineData(7, "guard5", -1f, 0.03f)]
    [InlineData(8, "guard0", -1f, 0.3f)]
    [InlineData(6, "", 80f, 0.06f)]
    [InlineData(6, "ocex3", -1f, 0.3f)]
    public void Seasonal_chances_follow_the_measures_and_the_official(int m, string setup, float skill0, float c)
    {
        // Each row runs twice from a fresh start, once with draws just under the expected chance
        // and once just over it, which pins the chance to within one percent. Finished works,
        // skill 80 and ocex3 each cut month 5's 0.2 to a fifth, so all three give 0.2 / 125 =
        // 0.0016. Skill 60 halves it and 59 does nothing.
        foreach (var struck in new[] { true, false })
        {
            var r = Start();
            Crown();
            if (skill0 >= 0) official(skill0, 0);
            month(m);
            provinces(500000);
            for (var n = 1; n <= 9; n++)
            {
                // Both works rows set the flag; works3 also leaves three months to wait, and works
                // still under way do not lower the chance. Protection is the reverse: guard5, with
                // months left, cuts 0.3 to 0.03, while guard0 has no effect.
                if (setup.Contains("works")) flag(n, "s0", true);
                if (setup.Contains("works3")) dns.ints["waitprov" + n + "s0"] = 3;
                if (setup.Contains("guard")) flag(n, "s1", true);
                if (setup.Contains("guard5")) dns.ints["waitprov" + n + "s1"] = 5;
            }
            dns.flags["ocex3"] = setup.Contains("ocex3");
            var u = struck ? c * 0.99f : c * 1.01f;
            for (var n = 1; n <= 9; n++)
            {
                r.Then(u);
                // A struck province in months 6 to 8 takes a second draw for its losses before the
                // next province draws, so the two kinds must alternate in the queue.
                if (struck && m > 5) r.Then(0.5f);
            }
            Root.provmonth();
            Assert.Equal(0, r.Remaining);
            for (var n = 1; n <= 9; n++) Assert.Equal(struck, flag(n, m == 5 ? "t0" : "t2"));
        }
    }

    [Fact]
    public void A_summer_disaster_may_leave_fewer_than_the_floor_until_next_month()
    {
        var r = Start();
        Crown();
        month(6);
        provinces(500000);
        popu(4, 100000);
        // Provinces 1 to 3 are spared, 4 is struck by 0.1, and the 1 that follows sets its losses
        // at a tenth. The last five draws spare 5 to 9.
        r.Then(0.99f, 0.99f, 0.99f, 0.1f, 1f, 0.99f, 0.99f, 0.99f, 0.99f, 0.99f);
        Root.provmonth();
        Assert.Equal([[4, 4]], dns.events);
        // 100000 less a tenth is 90000, under the floor, so the disaster's toll comes after the
        // bounds are applied. The next month's run lifts the province back to 100000.
        Assert.Equal(90000, popu(4));
        Assert.True(flag(4, "t2"));
        month(9);
        Root.provmonth();
        Assert.Equal(100000, popu(4));
        Assert.False(flag(4, "t2"));
    }

    /// <summary>
    /// Province 3 has one month of work left and reports completion in the first run, not again in
    /// the second. Province 4's works have no wait set and report nothing. Protection of one and
    /// two months is gone after two runs, while finished works keep their flag.
    /// </summary>
    [Fact]
    public void Works_finish_once_and_summer_protection_runs_out()
    {
        Start();
        var king = Crown();
        month(1);
        provinces(500000);
        flag(3, "s0", true);
        dns.ints["waitprov3s0"] = 1;
        flag(4, "s0", true);
        flag(5, "s1", true);
        dns.ints["waitprov5s1"] = 1;
        flag(6, "s1", true);
        dns.ints["waitprov6s1"] = 2;
        Root.provmonth();
        Root.provmonth();
        Assert.Equal([[46, 3]], dns.events);
        Assert.Equal([[437, 3]], Records(king));
        Assert.True(flag(3, "s0") && flag(4, "s0"));
        Assert.False(flag(5, "s1") || flag(6, "s1"));
        Assert.Equal(0, dns.ints["waitprov6s1"]);
    }
}
