/*
 * Runs the month-end steps addday1, addday2 and addday3 on small hand-built courts and checks who
 * ends up in which office. The world lives in static state, so a test begins with Start, which
 * resets it and installs a FillRoot that notes screens. People are then added, World.Index is
 * called where offices are to be filled, and the step runs through R. Chance is scripted
 * beforehand through the ScriptedRandom that Start returns.
 */
using Dynasty.Engine.Platform;
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.Sim;

public class OfficeFillTests
{
    /// <summary>Writes down the screens the month's end returns to instead of drawing them.</summary>
    private sealed class FillRoot : RecordingRoot
    {
        public readonly List<string> screens = new();

        public override void showtop() => screens.Add("showtop");

        public override void showmain() => screens.Add("showmain");

        public override void showskip() => screens.Add("showskip");
    }

    /// <summary>
    /// The cast holds only after Start has run, because Start is what puts a FillRoot in place of
    /// the controller.
    /// </summary>
    private static FillRoot R => (FillRoot)World.Root;

    private static ScriptedRandom Start(bool strict = true)
    {
        var rnd = World.Start(strict);
        // Both fields get the same instance, so calls made through either one land in the same
        // screens and tips. It follows World.Start so that this recorder is the one left standing.
        dns.root0 = dns.canvas = new FillRoot();
        return rnd;
    }

    /// <summary>An official out of office who keeps a level; on the military ladder with isgen 1.</summary>
    private static person Idle(int level, int isgen = 0)
    {
        var p = World.Add();
        p.ni[16] = level;
        p.isgen = isgen;
        return p;
    }

    /// <summary>Holders of an office, one per skill given (skill0 and skill1 alike).</summary>
    private static List<person> Seat(int office, params float[] skills) =>
        skills.Select(s => World.Add(job: office, pjob: 10, skill: s)).ToList();

    /// <summary>A free person the pools may pick: no office, no level, a title they accept.</summary>
    private static person Free(int age = 30, int eff = 200, float skill = 20, int pos = 5)
    {
        var p = World.Add(age: age, pos: pos, skill: skill);
        p.eff = eff;
        return p;
    }

    /// <summary>
    /// The count falls only in month 4 with pro0 set: 2 becomes 1 and nothing is held, while 1 runs
    /// out, the examination is held and the count starts again at 3. In month 5, or without pro0,
    /// it stays at 1.
    /// </summary>
    [Theory]
    [InlineData(4, true, 2, 1, false)]
    [InlineData(4, true, 1, 3, true)]
    [InlineData(4, false, 1, 1, false)]
    [InlineData(5, true, 1, 1, false)]
    public void The_examination_is_held_in_month_4_when_its_count_runs_out(int month, bool enacted, int before, int after, bool held)
    {
        Start();
        dns.ints["month"] = month;
        dns.flags["pro0"] = enacted;
        dns.ints["kejutime"] = before;
        R.addday2();
        Assert.Equal(after, dns.ints["kejutime"]);
        Assert.Equal(held, R.tips.Contains((dns.af["showkeju"], "showkeju1")));
        // Without an examination addday2 runs straight on into addday3; with one, the log must
        // show that the month stopped at the examination's tip.
        Assert.Equal(!held, DebugLog.Recent().Contains("addday3"));
    }

    [Theory]
    [InlineData(false, "showmain")]
    [InlineData(true, "showskip")]
    public void After_the_autosave_the_ruler_gets_the_months_action_points_and_the_month_runs_on_to_its_end(bool skip, string screen)
    {
        Start();
        var king = World.Add(age: 40, job: 1);
        king.addtag(0);
        king.addtag(2);
        dns.flags["pro0"] = true;
        R.onskip = skip;
        R.addday1();
        Assert.Equal(10, dns.ints["hp"]);
        Assert.DoesNotContain(king.id, dns.liveperson);
        // The log can hold a step more than once. Distinct keeps the first appearance of each, so
        // the comparison still proves the order of the three steps.
        var steps = DebugLog.Recent().Where(l => l.StartsWith("addday", StringComparison.Ordinal)).Distinct();
        Assert.Equal(["addday1", "addday2", "addday3"], steps);
        Assert.Equal(["showtop", screen], R.screens);
    }

    [Fact]
    public void Idle_officials_take_the_first_vacancy_of_their_level_on_their_own_ladder_and_ministers_stay_vacant()
    {
        Start();
        // With pro0 set, the court's recommendations stay out of addday3, so the offices seen
        // below come from the levels alone.
        dns.flags["pro0"] = true;
        var civil = Idle(4);
        var soldier = Idle(4, isgen: 1);
        var high = Idle(2);
        // Sickness is tag 18. This official differs from the others by it, and he must still be
        // without office at the end.
        var sick = Idle(5);
        sick.addtag(18);
        World.Index();
        R.addday3();
        Assert.Equal(14, civil.job);
        Assert.Equal(142, soldier.job);
        Assert.Equal(0, high.job);
        Assert.Equal(0, sick.job);
        foreach (var minister in dns.minister1) Assert.False(dns.jobcontain(minister));
    }

    /// <summary>
    /// Staffing is judged as a share of the seats, not by heads. Two of two in 51 ties with one of
    /// one in 53, and the earlier office gives; one of two in 51 loses to one of one in 53. With 51
    /// and 55 both half full, nobody moves and 50 keeps its single holder.
    /// </summary>
    [Theory]
    // holders of 51, 53, 55, 57 (two, one, two and one seats); which of them gives up a holder to 50
    [InlineData(new[] { 2, 1, 0, 0 }, 0)]
    [InlineData(new[] { 1, 1, 0, 0 }, 1)]
    [InlineData(new[] { 1, 0, 1, 0 }, -1)]
    public void A_vacancy_takes_the_best_holder_of_the_first_best_staffed_office_below_it(int[] below, int from)
    {
        Start();
        dns.flags["pro0"] = true;
        Seat(49, 50, 50);
        Seat(50, 50);
        var lower = new[] { 51, 53, 55, 57 }.Select((o, i) => Seat(o, Enumerable.Repeat(10f, below[i]).ToArray())).ToList();
        // Two holders need different powers to show which is best. The second, at 140 against 60,
        // must rise although his bare skill is lower.
        if (from >= 0 && lower[from].Count == 2)
        {
            // an empty court coordinates nothing, so power counts in full: 40 + 1000 / 10 beats 60
            lower[from][0].skill0 = 60;
            lower[from][1].skill0 = 40;
            lower[from][1].eff = 1000;
        }
        World.Index();
        R.addday3();
        Assert.Equal(from == -1 ? 1 : 2, dns.jobp[50].Count);
        // The last holder is the expected one in both cases: the sole holder of 53, or the
        // stronger of the two in 51.
        if (from >= 0) Assert.Equal(50, lower[from][^1].job);
    }

    [Fact]
    public void Bottom_rows_take_the_head_of_the_list_and_a_sick_candidate_loses_the_place()
    {
        Start();
        dns.flags["pro0"] = true;
        var sick = Free(age: 19);
        sick.addtag(18);
        var dead = Free(age: 19);
        dead.live = false;
        var well = Free(age: 19);
        World.Index();
        // The order of this list decides the posts. The dead man is passed over without using up a
        // row, the sick man uses up 22 but does not get it, and so the third gets 23.
        R.freeofficer.AddRange([dead.id, sick.id, well.id]);
        R.addday3();
        Assert.Equal((0, 0, 23), (dead.job, sick.job, well.job));
        Assert.Empty(R.freeofficer);
    }

    [Fact]
    public void A_graduate_also_left_over_from_the_military_pool_takes_one_post_and_keeps_it()
    {
        Start();
        dns.flags["pro0"] = true;
        var twice = Free(age: 25);
        var other = Free(age: 19);
        World.Index();
        // the examination appends to what the month before left, so the same person can be listed twice
        R.freeofficer.AddRange([twice.id, other.id, twice.id]);
        R.addday3();
        // His second entry must neither move him to a later post nor seat him again, so 22 lists
        // him once and 23 goes to the other.
        Assert.Equal((22, 23), (twice.job, other.job));
        Assert.Equal([twice.id], dns.jobp[22]);
    }

    /// <summary>
    /// The number is how many of the five provincial offices are filled beforehand, in the order
    /// 505, 515, 516, 517, 518. The leftover graduate gets the first one with room: with one full
    /// it is 515, with four full 518, and with all five full he serves in the capital at 222.
    /// </summary>
    [Theory]
    [InlineData(0, 505)]
    [InlineData(1, 515)]
    [InlineData(4, 518)]
    [InlineData(5, 222)]
    public void Graduates_left_over_serve_in_the_province_drawn_for_them_or_in_the_capital(int full, int office)
    {
        var rnd = Start(strict: false);
        dns.flags["pro0"] = true;
        // Each office is filled up to the seat count held in the jobstate entry numbered 300 below
        // it, so 505 reads entry 205.
        foreach (var b in new[] { 205, 215, 216, 217, 218 }.Take(full)) Seat(b + 300, Enumerable.Repeat(10f, dns.jobstate[b][3]).ToArray());
        var bottoms = Enumerable.Range(1, 10).Sum(d => dns.jobc[d][^1].Length);
        // One graduate more than the bottom rows can hold, so the last in the list is certain to
        // be left over and shows where such people go.
        var listed = Enumerable.Range(0, bottoms).Select(_ => Free(age: 19)).Append(Free(age: 19)).ToList();
        World.Index();
        R.freeofficer.AddRange(listed.Select(p => p.id));
        rnd.ThenInts(3, 2);
        R.addday3();
        Assert.Equal(office, listed[^1].job);
        Assert.All(listed, p => Assert.NotEqual(0, p.job));
    }

    /// <summary>
    /// The chance depends on the spouse, measured against the candidate's own skill of 20. Without
    /// a spouse, or with one who has no level, a draw of 0.09 succeeds. A more skilled spouse at
    /// level 3 cuts that about a hundredfold, so 0.0009 passes and 0.0011 fails. A spouse of equal
    /// skill, or an eff of 99, rules the candidate out even at a draw of 0.
    /// </summary>
    [Theory]
    // no living spouse, a spouse without office, a more skilled spouse in office (barely), an equal one
    [InlineData(false, 0, 0f, 200, 0.09f, true)]
    [InlineData(false, 0, 0f, 200, 0.11f, false)]
    [InlineData(true, 0, 50f, 200, 0.09f, true)]
    [InlineData(true, 3, 50f, 200, 0.0009f, true)]
    [InlineData(true, 3, 50f, 200, 0.0011f, false)]
    [InlineData(true, 3, 20f, 200, 0f, false)]
    [InlineData(false, 0, 0f, 99, 0f, false)]
    public void Without_the_examination_the_court_recommends_free_persons_for_the_bottom_rows(bool wed, int spouselevel, float spouseskill, int eff, float draw, bool recommended)
    {
        Start().Then(draw);
        var p = Free(age: 18, eff: eff);
        if (wed)
        {
            var spouse = World.Add(sex: 4, pjob: 10, skill: spouseskill);
            spouse.ni[16] = spouselevel;
            World.Wed(p, spouse);
        }
        World.Index();
        R.addday3();
        Assert.Contains("没开科举", DebugLog.Recent());
        // Taking office clears the title, so pos goes to 0; a person not recommended keeps the 5
        // that Free gave.
        Assert.Equal(recommended ? (22, 0) : (0, 5), (p.job, p.pos));
    }

    [Fact]
    public void The_recommended_are_listed_by_power_and_the_military_pool_ignores_sickness()
    {
        // The draws must be scripted before addday3, which uses them up in the order given.
        Start().Then(0f, 0f, 0.5f, 0f, 0f);
        var weak = Free(age: 18, eff: 120);
        var strong = Free(age: 18, eff: 300);
        var soldier = Free(age: 25, eff: 150);
        soldier.addtag(18);
        var scholar = Free(age: 25, eff: 150, skill: 30);
        World.Index();
        R.addday3();
        // Power is skill plus a tenth of eff, so the strong one counts 50 and the weak one 32. He
        // takes 22 although he was added later.
        Assert.Equal((22, 23), (strong.job, weak.job));
        Assert.Equal(144, soldier.job);
        Assert.Equal(0, scholar.job);
        Assert.Equal(0, soldier.pos);
    }

    /// <summary>
    /// With one holder of the first seat there is a vacancy and the best second rises; with two it
    /// is full and the second stays. A rises of -1 matches no index, so the loop then expects
    /// everyone to stay.
    /// </summary>
    [Theory]
    // the best so far is beaten by a skill above its whole part: 60.9 takes the seat after 60.5
    [InlineData(0, 1, new[] { 40f, 60.5f, 60.9f }, 2)]
    [InlineData(1, 1, new[] { 40f, 60.5f, 60.9f }, 2)]
    [InlineData(0, 2, new[] { 40f }, -1)]
    public void A_first_army_seat_below_its_count_takes_the_best_second(int army, int firsts, float[] seconds, int rises)
    {
        Start();
        dns.flags["pro0"] = true;
        // The armies' offices lie 100 apart: army 0 uses 2001 and 2002, army 1 uses 2101 and 2102.
        var b = 2000 + 100 * army;
        Seat(b + 1, Enumerable.Repeat(50f, firsts).ToArray());
        var second = Seat(b + 2, seconds);
        World.Index();
        R.addday3();
        for (var i = 0; i < seconds.Length; i++) Assert.Equal(i == rises ? b + 1 : b + 2, second[i].job);
    }

    /// <summary>
    /// Nine seconds leave a vacancy and ten do not, so even a skill of 80 stays put in the last
    /// row. The bar is strict: a third at exactly 50 is refused, one at 50.5 rises.
    /// </summary>
    [Theory]
    [InlineData(9, new[] { 50f, 45f }, -1)]
    [InlineData(9, new[] { 50f, 50.5f }, 1)]
    [InlineData(10, new[] { 50f, 80f }, -1)]
    public void A_second_army_seat_below_its_count_takes_the_best_third_above_50(int seconds, float[] thirds, int rises)
    {
        Start();
        dns.flags["pro0"] = true;
        // Both first seats are filled so that no second is promoted, which would open a further
        // vacancy and spoil the count.
        Seat(2001, 50, 50);
        Seat(2002, Enumerable.Repeat(50f, seconds).ToArray());
        var third = Seat(2003, thirds);
        World.Index();
        R.addday3();
        for (var i = 0; i < thirds.Length; i++) Assert.Equal(i == rises ? 2002 : 2003, third[i].job);
    }

    [Fact]
    public void The_tours_office_step_comes_once_after_the_examination_step()
    {
        Start();
        dns.flags["pro0"] = true;
        dns.flags["ontutor"] = true;
        // The first run comes before tutor32 is set and must give no tip. The second gives the tip
        // and sets tutor33, and that flag keeps the third run silent.
        R.addday3();
        dns.flags["tutor32"] = true;
        R.addday3();
        R.addday3();
        Assert.Equal([(dns.af["tutor33"], "")], R.tips);
        Assert.True(dns.flags["tutor33"]);
    }
}
