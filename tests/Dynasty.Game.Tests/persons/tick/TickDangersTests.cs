/*
 * Pins tickdangers, the month's run of illness, sickness of the place, war and rebel fronts,
 * frailty and sudden death. Each danger that applies takes its draws in turn, and one that strikes
 * ends the run with true, whether the person dies, is wounded or only falls ill; false lets the
 * month go on. The scripted draws therefore have meaning by position: a leading 0.99 escapes
 * illness, and the next draw belongs to the next danger that applies.
 */
using Dynasty.Game.Tests.Support;
using static Dynasty.Game.Tests.Persons.Folk;

namespace Dynasty.Game.Tests.Persons.Tick;

public class TickDangersTests
{
    private static person Exposed(int pos = 0, int age = 30)
    {
        Ruler();
        // Year 3 is past the first year, which spares people some of these dangers; the last test
        // sets the year back to 1 to see that.
        dns.ints["year"] = 3;
        var x = Add(age: age);
        x.pos = pos;
        ForeignCourts.Seat();
        return x;
    }

    [Fact]
    public void Falling_ill_ends_the_month_and_the_ill_never_fall_ill_again()
    {
        var rng = Start();
        var x = Exposed();
        rng.Then(0.0f);

        Assert.True(x.tickdangers());
        Assert.Equal([348, x.rejobint(false), x.id], Records(x).Single());

        // already ill: straight to the illness mishap, the illness death and the sudden death
        rng.Then(0.5f, 0.5f, 0.5f);
        Assert.False(x.tickdangers());
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void The_places_sickness_kills_by_its_own_record()
    {
        var rng = Start();
        var x = Exposed(pos: 4);
        dns.flags["prov4t1"] = true;
        // The 0.99 escapes ordinary illness and the 0.01 falls to the sickness flagged for place
        // 4, where the person stands.
        rng.Then(0.99f, 0.01f);

        Assert.True(x.tickdangers());

        Assert.False(x.live);
        Assert.Equal([350, x.id, 4], Records(x)[0].Where((_, i) => i != 1));
    }

    [Theory]
    [InlineData(2002, 0.005f, 15, 0, 356)]
    [InlineData(2001, 0.015f, 14, 2001, 357)]
    [InlineData(2002, 0.5f, -1, 2002, 552)]
    public void A_wounded_commander_keeps_the_command_unless_marked_below_the_armys_first_posts(int job, float w, int mark, int after, int code)
    {
        var rng = Start();
        var x = Exposed(pos: 2);
        Post(x, job, 3);
        dns.flags["onwar0"] = true;
        rng.Then(0.99f, 0.01f, 0.9f, w);
        // Only a marked person takes this extra draw, and it becomes the blacknum of 7. The draw w
        // picks the mark: 0.005 gives tag 15, 0.015 gives tag 14 and 0.5 gives none.
        if (mark != -1) rng.ThenInts(7);

        Assert.True(x.tickdangers());

        // Only 2002 with a mark loses the command: 2001 keeps it though marked, and 2002 keeps it
        // when unmarked.
        Assert.Equal(after, x.job);
        Assert.Contains(17, x.tags);
        Assert.Equal(code, Records(x).Single()[0]);
        if (mark == -1) return;
        Assert.Contains(mark, x.tags);
        Assert.Equal(7, x.blacknum);
        Assert.Equal(mark == 15 ? 1 : 2, Records(x).Single()[^1]);
    }

    [Theory]
    [InlineData(81, 557)]
    [InlineData(0, 359)]
    public void A_person_wounded_at_the_war_front_is_written_with_the_kind_of_wound_its_line_tells(int pjob, int code)
    {
        var rng = Start();
        var x = Exposed(pos: 2);
        x.pjob = pjob;
        dns.flags["onwar0"] = true;
        rng.Then(0.99f, 0.01f, 0.25f).ThenInts(7).Then(0.2f);

        Assert.True(x.tickdangers());

        var record = Records(x).Single();
        Assert.Equal([code, x.rejobint(false), x.id, 0, 2], record);
        // The record must also turn into a line of text, so its entries have to match what the
        // line for that code reads.
        Assert.NotNull(history.re(x.history.Single()));
        Assert.Empty(Root.errors);
    }

    [Fact]
    public void Spared_at_the_war_front_a_person_at_the_rebel_front_falls_ill_and_may_die_of_it_at_once()
    {
        var rng = Start();
        var x = Exposed(pos: 2);
        dns.flags["onwar0"] = true;
        dns.flags["rarmy0"] = true;
        // In order: no illness, spared at the war front, caught at the rebel front, two draws that
        // lead to illness, and the 0.04 that kills.
        rng.Then(0.99f, 0.5f, 0.01f, 0.5f, 0.5f, 0.04f);

        Assert.True(x.tickdangers());

        Assert.False(x.live);
        Assert.Equal([559, 228], Records(x).Select(r => r[0]).Take(2));
        Assert.Equal(0, rng.Remaining);
    }

    [Theory]
    [InlineData(70, false, new[] { 0.99f, 0.0f, 0.0f }, false)]
    [InlineData(47, true, new[] { 0.99f, 0.05f }, true)]
    public void The_first_year_spares_the_old_but_not_the_frail(int age, bool frail, float[] draws, bool dies)
    {
        var rng = Start();
        var x = Exposed(age: age);
        dns.ints["year"] = 1;
        if (frail) x.tags.Add(0);
        // At 70 the person outlives even draws of 0.0, the lowest there are, and the draws are
        // still taken. The frail one of 47 dies at 0.05.
        rng.Then(draws);

        Assert.Equal(dies, x.tickdangers());

        Assert.Equal(!dies, x.live);
        Assert.Equal(0, rng.Remaining);
    }
}
