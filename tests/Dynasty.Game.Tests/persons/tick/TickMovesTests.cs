/*
 * Covers the ticks that change where a person lives or whom it serves: tickspouseapart for couples
 * and lovers, tickrebelkin for rebels and exiles, and tickbanished for banished youths and women
 * of a foreign court. Folk builds the people, titles go into ni[18], and the draws are queued in
 * the order the tick asks for them. tickspouseapart returns true when the person has moved, which
 * ends its month. A draw left in the queue shows that a chance was not reached.
 */
using Dynasty.Game.Tests.Persons;

namespace Dynasty.Game.Tests.Persons.Tick;

public class TickMovesTests
{
    /// <summary>
    /// Holds no family and no loved ones; the rebel test needs a list of kin and therefore builds
    /// its own.
    /// </summary>
    private static readonly TickCtx none = new();

    // A couple at two places whose posts keep both there (a level 1 to 5 office may not move).
    private static (person a, person b) postedapart(int agea, int ageb)
    {
        var a = Folk.Add(3, agea);
        var b = Folk.Add(4, ageb);
        Folk.Wed(a, b);
        Folk.Post(a, 11, 3);
        Folk.Post(b, 12, 3);
        b.pos = 4;
        return (a, b);
    }

    /// <summary>
    /// The age limit holds for the pair: 40 with 39 still grows apart, 40 with 40 does not, and
    /// then no chance is drawn.
    /// </summary>
    [Theory]
    [InlineData(40, 39, true)]
    [InlineData(39, 45, true)]
    [InlineData(40, 40, false)]
    public void Spouses_posted_apart_grow_apart_unless_both_are_forty(int agea, int ageb, bool estranged)
    {
        var rng = Folk.Start();
        var (a, b) = postedapart(agea, ageb);
        // If a were free to move it would join its spouse and there would be no estrangement to
        // test.
        Assert.False(a.canmove(false));
        // After the passing chance come four feelings, love before loyalty and the spouse's before
        // self's: -30 and -11 are the loves of b and a, -20 and -15 their loyalties.
        if (estranged) rng.Then(0.05f).ThenInts(-30, -11, -20, -15);
        Assert.False(a.tickspouseapart(none));
        int[] rec = [720, a.rejobint(false), a.id, b.rejobint(false), b.id];
        Assert.Equal(estranged ? [rec] : [], Folk.Records(a));
        if (estranged)
        {
            Assert.Equal([rec], Folk.Records(b));
            Assert.Equal([-11, -30], new[] { a.love[b.id], b.love[a.id] });
            Assert.Equal([-15, -20], new[] { a.loyalty[b.id], b.loyalty[a.id] });
        }
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void A_year_end_leave_of_either_office_keeps_the_couple_as_they_are()
    {
        var rng = Folk.Start().Then(0.05f);
        var (a, b) = postedapart(30, 30);
        // The flag is set for the spouse's office, not for that of a. The 0.05 is still used up,
        // so the leave is looked at after the chance has passed.
        dns.flags["feast" + b.job] = true;
        a.tickspouseapart(none);
        Assert.Empty(a.history);
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void A_free_person_loyal_to_its_spouse_joins_it_and_ends_the_month()
    {
        var rng = Folk.Start();
        var a = Folk.Add(3, 30);
        var b = Folk.Add(4, 30);
        Folk.Wed(a, b);
        b.pos = 5;
        // A loyalty of 1 is enough, and joining the spouse needs no luck, so no draw is queued.
        a.setloyalty(b.id, 1, false, false);
        Assert.True(a.tickspouseapart(none));
        Assert.Equal(5, a.pos);
        Assert.Equal([[493, 0, a.id, 5, b.id]], Folk.Records(a));
        Assert.Equal(0, rng.Remaining);
    }

    /// <summary>
    /// The spouse stands at the same place as a. Wedded and liked at 1 it holds a back; wedded at
    /// -5, or only betrothed at 50, it does not, and 0.04 passes the chance to follow the loved one
    /// to place 7.
    /// </summary>
    [Theory]
    [InlineData(true, 1, false)]
    [InlineData(true, -5, true)]
    [InlineData(false, 50, true)]
    public void The_loved_one_is_followed_only_without_a_loyal_wedded_spouse_here(bool wed, int loyaltytospouse, bool follows)
    {
        var rng = Folk.Start();
        var a = Folk.Add(3, 30);
        var b = Folk.Add(4, 30);
        var m = Folk.Add(4, 28);
        Folk.Wed(a, b, wed ? 0 : 6);
        a.setloyalty(b.id, loyaltytospouse, false, false);
        a.love[m.id] = 80;
        m.pos = 7;
        if (follows) rng.Then(0.04f);
        Assert.Equal(follows, a.tickspouseapart(none));
        Assert.Equal(follows ? 7 : 0, a.pos);
        Assert.Equal(follows ? [[494, 0, a.id, 0, m.id, 7]] : [], Folk.Records(a));
        Assert.Equal(0, rng.Remaining);
    }

    [Theory]
    [InlineData(85)]
    [InlineData(-1)]
    [InlineData(21)]
    public void Foreign_court_women_the_disgraced_and_rebels_never_move(int pjob)
    {
        var rng = Folk.Start();
        var a = Folk.Add(4, 30);
        var m = Folk.Add(3, 30);
        a.ni[18] = pjob;
        // A love of 80 at another place gives each of them a reason to go, so the title alone must
        // keep them where they are.
        a.love[m.id] = 80;
        m.pos = 3;
        Assert.False(a.tickspouseapart(none));
        Assert.Equal(0, a.pos);
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void A_rebel_shames_every_member_taken_until_the_first_cools()
    {
        var rng = Folk.Start();
        var r = Folk.Add(3, 30);
        r.ni[18] = 20;
        var cold = Folk.Add(3, 50);
        var warm = Folk.Add(4, 50);
        var cool = Folk.Add(3, 20);
        var last = Folk.Add(4, 18);
        warm.setloyalty(r.id, 60, false, false);
        // The order of the list matters, because the walk ends at the first member who cools. cool
        // stands before last for that reason, and warm's loyalty of 60 keeps her from being that
        // member.
        var t = new TickCtx { fami = [r.id, warm.id, cold.id, cool.id, last.id] };
        rng.Then(0.05f, 0.5f, 0.05f).ThenInts(-7);
        r.tickrebelkin(t);
        Assert.Equal(4, Folk.Gossip().Count(g => g is [145, var x] && x == r.id));
        // The drawn -7 becomes the loyalty of cool, the one with record 510; cold, who comes
        // earlier, is left without a record.
        Assert.Equal(-7, cool.getloyalty(r.id));
        Assert.Equal([[510, 0, cool.id, r.id]], Folk.Records(cool));
        Assert.Empty(cold.history);
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void An_exile_joins_the_first_army_with_its_exiled_family_and_partners_who_stay_break_off()
    {
        var rng = Folk.Start();
        var ex = Folk.Add(3, 45);
        var wife = Folk.Add(4, 40);
        Folk.Wed(ex, wife);
        var son = Folk.Child(ex, wife, 3, 20);
        var sonswife = Folk.Add(4, 20);
        Folk.Wed(son, sonswife, 6);
        var daughter = Folk.Child(ex, wife, 4, 18);
        // The daughter is left out on purpose: she keeps title 0 and must not be taken along with
        // the exiles.
        foreach (var p in new[] { ex, wife, son }) p.ni[18] = -1;
        // Both armies stand, and the lower number must win. It is the 0 at the end of record 511.
        dns.flags["rarmy0"] = true;
        dns.flags["rarmy1"] = true;
        rng.Then(0.01f, 0.99f, 0.99f);
        ex.tickrebelkin(new TickCtx());
        Assert.All(new[] { ex, wife, son }, p =>
        {
            Assert.Equal(22, p.pjob);
            Assert.Equal(2, p.pos);
            Assert.Contains(71, p.flags);
        });
        Assert.Equal(0, daughter.pjob);
        Assert.Contains([511, ex.rejobint(false), ex.id, 0], Folk.Records(ex));
        // The son leaves while his betrothed stays, so the engagement is broken: she gets record
        // 275 and her par goes back to -1.
        Assert.Contains([275, son.id, 0, sonswife.id, 2], Folk.Records(sonswife));
        Assert.Equal(-1, sonswife.par);
        // The gossip names those who were taken along, not the exile who led them.
        Assert.Equal([[146, wife.id], [146, son.id]], Folk.Gossip().Where(g => g[0] == 146).ToList());
        Assert.Equal(0, rng.Remaining);
    }

    /// <summary>
    /// Without marks a rank draw of 0.0 gives job 6 and 0.9 gives job 8. Tag 14 worsens the 6 to 7,
    /// tag 15 betters the 8 to 7, and tag 16 makes up for tag 14, so the pair gives 6 again.
    /// </summary>
    [Theory]
    [InlineData(0.0f, new int[0], 6)]
    [InlineData(0.0f, new[] { 14 }, 7)]
    [InlineData(0.0f, new[] { 14, 16 }, 6)]
    [InlineData(0.5f, new[] { 16 }, 6)]
    [InlineData(0.9f, new[] { 15 }, 7)]
    [InlineData(0.9f, new int[0], 8)]
    public void A_banished_youth_enters_the_service_its_marks_allow(float rank, int[] tags, int job)
    {
        var rng = Folk.Start();
        var y = Folk.Add(3, 20);
        y.ni[18] = -2;
        y.tags.UnionWith(tags);
        rng.Then(0.05f, rank);
        y.tickbanished(none);
        Assert.Equal(job, y.job);
        Assert.Equal([[512, y.id, job]], Folk.Records(y));
        Assert.Equal(0, rng.Remaining);
    }

    /// <summary>
    /// Both ages lie one step outside the range. The title is the same -2 that gets a youth of 20
    /// taken above.
    /// </summary>
    [Theory]
    [InlineData(17)]
    [InlineData(31)]
    public void Only_banished_persons_of_eighteen_to_thirty_are_taken(int age)
    {
        var rng = Folk.Start();
        var y = Folk.Add(3, age);
        y.ni[18] = -2;
        y.tickbanished(none);
        Assert.Equal(0, y.job);
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void A_woman_of_the_foreign_court_is_marked_once()
    {
        var rng = Folk.Start();
        var w = Folk.Add(4, 25);
        w.ni[18] = 95;
        // Two passing draws are used up over the two calls, and still there is a single record, so
        // the mark from the first call must stop a second one.
        rng.Then(0.05f, 0.05f);
        w.tickbanished(none);
        w.tickbanished(none);
        Assert.Equal([[683, 95, w.id]], Folk.Records(w));
        Assert.Equal(0, rng.Remaining);
    }
}
