/*
 * Tests for the frame of the monthly tick: addday, and the groups tickpresent and tickcourt, with
 * attention to where a month stops. Marks that a later step would clear are planted beforehand, so
 * their survival proves that the step was not reached. The tests also look at Root.errors, where
 * an exception caught during the tick is reported.
 */
using Dynasty.Engine.Platform;
using Dynasty.Game.Tests.Support;
using static Dynasty.Game.Tests.Persons.Folk;

namespace Dynasty.Game.Tests.Persons.Tick;

public class TickFrameTests
{
    [Fact]
    public void A_person_who_died_earlier_this_month_is_left_exactly_as_it_was()
    {
        Start();
        var d = Add();
        d.live = false;
        // A living person's tick removes flag 73 and sets oc back to true, so both unchanged show
        // that the dead are left before any work.
        d.flags.Add(73);
        d.oc = false;

        d.addday();

        Assert.Equal((false, false), (d.live, d.oc));
        Assert.Contains(73, d.flags);
        Assert.Empty(Root.errors);
    }

    [Fact]
    public void An_absent_person_ends_with_the_absence_step_even_when_it_does_nothing()
    {
        Start();
        var a = Add();
        a.leave = true;
        a.oc = false;
        // Flag 73 is cleared at the start of the tick, while 8 and tag 18 would go only in steps
        // after the absence step.
        a.flags.UnionWith([73, 8, 7]);
        a.tags.Add(18);

        a.addday();

        Assert.True(a.oc);
        Assert.DoesNotContain(73, a.flags);
        // the markers and the stale pregnancy mark belong to the later steps, which never ran
        Assert.Contains(8, a.flags);
        Assert.Contains(18, a.tags);
        Assert.Empty(Root.errors);
    }

    [Fact]
    public void The_ruler_ends_after_the_mourning_count_and_never_reaches_the_long_illness()
    {
        var rng = Start();
        var k = Ruler();
        k.tags.Add(17);
        k.illtimer = 40;
        k.mourning = 3;
        // healing fails; the illness mishap fails; the illness death and the sudden death spare the ruler
        rng.Then(0.99f, 0.99f, 0.0f, 0.0f);

        k.addday();

        Assert.Empty(Root.errors);
        Assert.True(k.live);
        // Mourning goes from 3 to 2, but illtimer stays at 40, which shows the tick stopped
        // between the two steps.
        Assert.Equal((2, 40), (k.mourning, k.illtimer));
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void A_plain_month_up_to_the_late_steps_takes_only_the_chances_of_illness_sudden_death_flight_and_mishap()
    {
        var rng = Start();
        Ruler();
        var x = Add(age: 30);
        var t = new TickCtx();
        var lover = Add(4);
        // Love of 80 is enough for lover to be found and put in the context, which later steps
        // read instead of searching again.
        x.setlove(lover.id, 80);
        rng.Then(0.99f, 0.99f, 0.99f, 0.99f);

        Assert.False(x.tickpresent(t));
        Assert.False(x.tickcourt(t));

        Assert.Equal(0, rng.Remaining);
        Assert.Equal((lover.id, x.id), (t.lover, t.boss));
        Assert.Contains(x.id, t.sfami);
    }

    [Fact]
    public void An_error_ends_the_tick_with_one_report_and_keeps_what_was_done()
    {
        var rng = Start();
        Ruler();
        var x = Add(age: 30);
        // A birthday this month raises the age from 30 to 31 before the error, which proves that
        // finished work is not undone.
        x.birthm = dns.ints["month"];
        // a paired title whose spouse is missing from the registry cannot be checked
        x.ni[18] = 84;
        x.par = 999;
        // The flag would be cleared by a later step, so it must still be there after the error.
        x.flags.Add(8);

        x.addday();

        Assert.Equal(31, x.age);
        Assert.Contains(8, x.flags);
        var report = Assert.Single(Root.errors);
        Assert.Contains(nameof(KeyNotFoundException), report);
        Assert.Contains(" at ", report);
        Assert.Contains(DebugLog.Recent(), l => !l.Contains('\n') && l.Length > 0);
        // The error comes before the first chance of the month, so nothing is drawn.
        Assert.Equal(0, rng.Draws);
    }
}
