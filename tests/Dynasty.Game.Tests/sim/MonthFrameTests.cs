/*
 * Checks the turn of the month: shownext1 runs the month's steps, moves the calendar and hands
 * over, while rulerupkeep sees to the ruler's age, illness, marks and betrothal. Frame() installs
 * a HandOverRoot as the root, so that the hand-over is noted and goes no further. The upkeep tests
 * call Root.rulerupkeep directly, after setting the state on the ruler that Crown() returns.
 */
using Dynasty.Game.Tests.Support;
using static Dynasty.Game.Tests.Sim.World;

namespace Dynasty.Game.Tests.Sim;

public class MonthFrameTests
{
    /// <summary>Writes down which step the month handed over to, and in which month.</summary>
    private sealed class HandOverRoot : RecordingRoot
    {
        public readonly List<string> steps = new();

        /// <summary>
        /// The month is read at the moment of the call, which shows that the calendar had already
        /// turned by then.
        /// </summary>
        public override void shownext2() => steps.Add("shownext2@" + dns.ints["month"]);

        public override void showyearmoney() => steps.Add("showyearmoney@" + dns.ints["month"]);
    }

    /// <summary>
    /// The recorder is installed after Start(), under both dns.root0 and dns.canvas, so a call
    /// through either one reaches it.
    /// </summary>
    private static HandOverRoot Frame(int month, int year = 3)
    {
        Start(strict: false);
        var r = new HandOverRoot();
        dns.root0 = dns.canvas = r;
        dns.ints["month"] = month;
        dns.ints["year"] = year;
        return r;
    }

    /// <summary>
    /// From month 12 only the year accounts are entered, with year 3 already turned to 4; shownext1
    /// does not call the wrap-up itself in that case.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 3, "shownext2@2")]
    [InlineData(11, 12, 3, "shownext2@12")]
    [InlineData(12, 1, 4, "showyearmoney@1")]
    public void The_calendar_turns_and_hands_over_to_the_wrap_up_or_first_to_the_year_accounts(int month, int next, int year, string steps)
    {
        var r = Frame(month);
        Crown();

        r.shownext1();

        Assert.Equal((next, year), (dns.ints["month"], dns.ints["year"]));
        Assert.Equal(steps, string.Join(",", r.steps));
        Assert.Empty(r.errors);
    }

    [Fact]
    public void A_fault_in_one_step_is_reported_and_the_rest_of_the_month_still_runs()
    {
        var r = Frame(4);
        var k = Crown();
        k.birthm = 4;
        // Nobody here has this id, so steps that look it up fail. The birth month equals the
        // current one, so the age going from 40 to 41 shows that the ruler's upkeep ran all the
        // same.
        dns.liveperson.Add(999);

        r.shownext1();

        // the stray id trips every step that walks the living, each reported on its own
        Assert.All(r.errors, e => Assert.StartsWith("montherror", e));
        Assert.Contains(r.errors, e => e.StartsWith("montherroraddday999 "));
        Assert.Equal(41, k.age);
        Assert.Equal(5, dns.ints["month"]);
        Assert.Single(r.steps);
    }

    [Theory]
    [InlineData(6, 41)]
    [InlineData(7, 40)]
    public void The_ruler_ages_only_in_the_birth_month(int birthm, int age)
    {
        Start();
        dns.ints["month"] = 6;
        var k = Crown();
        k.birthm = birthm;
        // Cleared so that the check below sees the upkeep mark the ruler even in a month without a
        // birthday.
        k.oc = false;

        Root.rulerupkeep();

        Assert.Equal(age, k.age);
        Assert.True(k.oc);
    }

    [Fact]
    public void An_absent_ruler_gets_no_upkeep()
    {
        Start();
        dns.ints["month"] = 6;
        var k = Crown();
        k.birthm = 6;
        k.tags.Add(18);
        // leave stops the upkeep as a whole: a birthday is due and tag 18 is set, but neither is
        // touched.
        k.leave = true;

        Root.rulerupkeep();

        Assert.Equal(40, k.age);
        Assert.Contains(18, k.tags);
    }

    [Fact]
    public void A_foster_parent_turned_rebel_is_cut_off_and_the_pregnancy_marks_go()
    {
        Start();
        var k = Crown();
        var m = Add(sex: 4, age: 60, pjob: 21);
        k.ma = m.id;
        m.apps.Add(k.id);
        k.tags.Add(18);
        // Four of these go and 21 is kept, so the flags are removed by number and the list is not
        // simply emptied.
        foreach (var f in new[] { 10, 15, 20, 21, 75 }) k.flags.Add(f);

        Root.rulerupkeep();

        Assert.Equal(-1, k.ma);
        Assert.Empty(m.apps);
        int[] rec = [878, k.rejobint(false), k.id, m.rejobint(false), m.id];
        Assert.Equal(new[] { rec }, Records(k));
        Assert.Equal(new[] { rec }, Records(m));
        Assert.DoesNotContain(18, k.tags);
        Assert.Equal(new[] { 21 }, k.flags);
    }

    /// <summary>
    /// The bar is 0.3 at age 40, about 0.15 at 56 and about 0.001 at 70; with pro20 set, a draw of
    /// 0.1 is enough even at 70.
    /// </summary>
    [Theory]
    [InlineData(40, false, 0.29f, true)]
    [InlineData(40, false, 0.3f, false)]
    [InlineData(56, false, 0.149f, true)]
    [InlineData(56, false, 0.151f, false)]
    [InlineData(70, false, 0.0009f, true)]
    [InlineData(70, false, 0.002f, false)]
    [InlineData(70, true, 0.1f, true)]
    public void An_ill_ruler_recovers_by_age_and_the_finished_health_project(int age, bool pro20, float draw, bool recovers)
    {
        var rng = Start();
        var k = Crown();
        k.age = age;
        // No month is numbered 13, so no birthday can shift the age under test.
        k.birthm = 13;
        k.tags.Add(17);
        dns.flags["pro20"] = pro20;
        rng.Then(draw);

        Root.rulerupkeep();

        Assert.Equal(!recovers, k.tags.Contains(17));
        Assert.Equal(recovers ? 1 : 0, Codes(k).Count(c => c == 844));
        Assert.Equal(0, rng.Remaining);
    }

    /// <summary>
    /// A living partner's own counter is left alone; for a dead one the new count is copied, 3 to
    /// 2. Flag 70 holds the wait at 1 and keeps flag 75 off.
    /// </summary>
    [Theory]
    [InlineData(5, false, true, 4, 75)]
    [InlineData(1, true, true, 1, -1)]
    [InlineData(3, false, false, 2, 75)]
    public void The_betrothal_wait_counts_down_and_a_wedding_already_arranged_holds(int waitm, bool arranged, bool betrothedlives, int left, int flag)
    {
        Start();
        var k = Crown();
        var b = Add(sex: 4, age: 20);
        Wed(k, b, waitm);
        if (arranged) k.flags.Add(70);
        b.live = betrothedlives;
        b.oc = false;

        Root.rulerupkeep();

        Assert.Equal(left, k.waitm);
        Assert.Equal(betrothedlives ? waitm : left, b.waitm);
        // the count copied onto the dead, archived at the death, is written again only when marked
        Assert.Equal(!betrothedlives, b.oc);
        Assert.Equal(flag == 75, k.flags.Contains(75));
        Assert.Equal((b.id, k.id), (k.par, b.par));
    }

    /// <summary>
    /// With one month left and the partner dead, both links go to −1, and the same 886 record,
    /// naming the dead first, lands on both.
    /// </summary>
    [Fact]
    public void A_betrothal_to_the_dead_ends_on_both_sides_when_the_wait_runs_out()
    {
        Start();
        var k = Crown();
        var b = Add(sex: 4, age: 20);
        Wed(k, b, 1);
        b.live = false;

        Root.rulerupkeep();

        Assert.Equal((-1, 0, -1, 0), (k.par, k.waitm, b.par, b.waitm));
        Assert.Equal(new[] { new[] { 886, b.id, k.id } }, Records(k));
        Assert.Equal(new[] { new[] { 886, b.id, k.id } }, Records(b));
    }
}
