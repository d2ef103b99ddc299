/*
 * Sets up a small household around a ruler, runs tickhousehold or tickexclusivelove, and checks
 * which titles, foster ties, marks, places and loves survive. A title is written to ni[18] and
 * read back as pjob. Neither tick is given a random draw here, so the outcome rests on the state
 * set up before the call.
 */
using static Dynasty.Game.Tests.Persons.Folk;

namespace Dynasty.Game.Tests.Persons.Tick;

public class TickHouseholdTests
{
    /// <summary>
    /// Title 84 falls to 0 without a spouse, and 10 falls to 0 beside a 13. It stays beside a 9
    /// even when that spouse is dead, as 94 stays beside a 90.
    /// </summary>
    [Theory]
    [InlineData(84, false, 0, true, 0)]
    [InlineData(10, true, 9, false, 10)]
    [InlineData(10, true, 13, true, 0)]
    [InlineData(94, true, 90, true, 94)]
    public void A_paired_title_follows_the_spouses_title_even_a_dead_spouses(int title, bool wed, int spousetitle, bool spousealive, int after)
    {
        Start();
        Ruler();
        var x = Add(4);
        x.ni[18] = title;
        var s = Add();
        s.ni[18] = spousetitle;
        s.live = spousealive;
        if (wed) Wed(x, s);

        x.tickhousehold();

        Assert.Equal(after, x.pjob);
    }

    [Theory]
    [InlineData(false, 9, true)]
    [InlineData(true, 9, false)]
    [InlineData(false, 0, false)]
    public void A_clan_child_drops_a_foster_parent_turned_rebel(bool childrebel, int title, bool dropped)
    {
        Start();
        Ruler();
        var m = Add();
        m.ni[18] = 20;
        var x = Add(4, 12);
        x.ni[18] = childrebel ? 21 : title;
        x.ma = m.id;
        // The foster tie is held on both sides, ma on the child and apps on the foster parent, and
        // dropping it must clear both.
        m.apps.Add(x.id);

        x.tickhousehold();

        Assert.Equal(dropped ? -1 : m.id, x.ma);
        Assert.Equal(!dropped, m.apps.Contains(x.id));
        Assert.Equal(dropped ? 1 : 0, m.history.Count);
    }

    [Fact]
    public void Stale_marks_are_cleared_and_the_rulers_spouse_comes_home_without_office()
    {
        Start();
        var k = Ruler();
        var x = Add(4);
        x.tags.Add(18);
        x.ni[18] = 85;
        x.pos = 20;
        var y = Add(4);
        Wed(y, k);
        // Coming home moves pos from 4 to 0 and leaves the place just left in lpos.
        y.pos = 4;
        Post(y, 300, 5);

        x.tickhousehold();
        y.tickhousehold();

        Assert.DoesNotContain(18, x.tags);
        Assert.Equal(0, x.pos);
        Assert.Equal((0, 0, 0, 4), (y.job, y.jobl, y.pos, y.lpos));
    }

    [Theory]
    [InlineData(new[] { 80, 90 }, new[] { true, true }, false, new[] { 80, 69 })]
    [InlineData(new[] { 100, 75 }, new[] { false, true }, false, new[] { 100, 75 })]
    [InlineData(new[] { 95, 71 }, new[] { true, true }, true, new[] { 69, 69 })]
    public void Only_one_living_love_of_70_or_more_counts(int[] loves, bool[] alive, bool lovesruler, int[] after)
    {
        Start();
        var k = Ruler();
        var x = Add();
        var loved = loves.Select((v, i) =>
        {
            var l = Add(4);
            l.live = alive[i];
            x.setlove(l.id, v);
            return l;
        }).ToList();
        // Love for the ruler outranks stronger loves: at 80 it pushes both 95 and 71 down to 69,
        // one below the bar. Without it the strongest living love stays, and a dead one at 100
        // does not push down a living 75.
        if (lovesruler) x.setlove(k.id, 80);

        x.tickexclusivelove();

        Assert.Equal(after, loved.Select(l => x.love[l.id]));
        if (lovesruler) Assert.Equal(80, x.love[k.id]);
    }
}
