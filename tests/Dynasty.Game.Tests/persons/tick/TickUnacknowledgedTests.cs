/*
 * Checks tickunacknowledged, the monthly attempt of a child with tag 19 to be owned by its real
 * father. The helper builds the ruler, the mother, the father and the child, and a test then
 * changes what decides the answer: the father's love for the mother, his other children, or
 * whether he is alive. Success clears the tag, sets fa and adds the child to the father's cds, so
 * those three must stay in step.
 */
using static Dynasty.Game.Tests.Persons.Folk;

namespace Dynasty.Game.Tests.Persons.Tick;

public class TickUnacknowledgedTests
{
    /// <summary>
    /// The child knows its mother but has no fa; the real father stands only in fa0. Tests call
    /// Start before this.
    /// </summary>
    private static (person x, person y, person mother) Unacknowledged(int age = 20)
    {
        Ruler();
        var mother = Add(4, 45);
        var y = Add(3, 45);
        var x = Child(null, mother, 3, age);
        x.fa0 = y.id;
        x.tags.Add(19);
        return (x, y, mother);
    }

    [Fact]
    public void A_father_who_loves_the_mother_and_answers_to_nobody_acknowledges_the_child()
    {
        var rng = Start();
        var (x, y, mother) = Unacknowledged();
        y.setlove(mother.id, 75);
        // Two whole numbers are drawn when the child is owned; a refusal is scripted with none.
        rng.ThenInts(90, 90);

        x.tickunacknowledged();

        Assert.DoesNotContain(19, x.tags);
        Assert.Equal(y.id, x.fa);
        Assert.Contains(x.id, y.cds);
        Assert.Equal([113, y.id], Gossip().Single());
        Assert.Equal(469, Records(x).Single()[0]);
        Assert.Equal(Records(x).Single(), Records(y).Single());
        Assert.Equal(0, rng.Remaining);
    }

    // The father the child was known by no longer lists it once its real father owns it: he kept it among
    // his children while its record named the other (seeds 3001 and 3014, a child acknowledged at 18).
    [Fact]
    public void A_child_taken_for_the_husbands_leaves_his_children_when_its_father_owns_it()
    {
        var rng = Start();
        var (x, y, mother) = Unacknowledged();
        var husband = Add(3, 45);
        x.fa = husband.id;
        husband.cds.Add(x.id);
        // Cleared first, so that finding it true afterwards shows that the step itself marked the
        // husband as changed.
        husband.oc = false;
        y.setlove(mother.id, 75);
        rng.ThenInts(90, 90);

        x.tickunacknowledged();

        Assert.Equal(y.id, x.fa);
        Assert.DoesNotContain(x.id, husband.cds);
        Assert.True(husband.oc);
        Assert.Contains(x.id, mother.cds);
    }

    /// <summary>
    /// Three calls on the same people: the first is refused and stored in rfa, the second adds no
    /// further record, and the third succeeds with code 476 once the father's other child is dead.
    /// </summary>
    [Fact]
    public void A_cold_father_refuses_and_may_relent_once_his_last_child_is_gone()
    {
        var rng = Start();
        var (x, y, _) = Unacknowledged();
        var own = Child(y, null, 4, 10);
        x.eff = 50;

        x.tickunacknowledged();

        Assert.Equal(y.id, x.rfa);
        Assert.InRange(x.getloyalty(y.id), -100, -30);
        Assert.Equal(470, Records(y).Single()[0]);

        x.tickunacknowledged();
        Assert.Single(y.history);

        own.live = false;
        rng.ThenInts(90, 90);
        x.tickunacknowledged();
        Assert.Equal(y.id, x.fa);
        Assert.Equal(476, Records(y).Last()[0]);
        Assert.Equal(0, rng.Remaining);
    }

    /// <summary>
    /// Outcome 0 means nothing happens, 58 an event naming child and father with the tag left on,
    /// and 471 a grandmother's record with the tag cleared.
    /// </summary>
    [Theory]
    [InlineData(17, false, false, 0)]
    [InlineData(20, true, false, 58)]
    [InlineData(20, false, false, 0)]
    [InlineData(20, false, true, 471)]
    public void The_seeking_goes_to_the_ruler_or_a_grandparent_when_the_father_cannot_answer(int age, bool rulersson, bool grandparent, int outcome)
    {
        var rng = Start();
        var (x, y, _) = Unacknowledged(age);
        var gm = Add(4, 70);
        y.mo = gm.id;
        gm.cds.Add(y.id);
        if (rulersson)
        {
            // The father stays alive in this row; having the ruler as his mother is enough to send
            // the matter there.
            y.mo = dns.kingid;
        }
        else
        {
            y.live = false;
            gm.live = grandparent;
        }
        if (outcome == 471) rng.ThenInts(90, 90);

        x.tickunacknowledged();

        Assert.Equal(outcome == 58 ? [[58, x.id, y.id]] : new List<int[]>(), dns.events);
        Assert.Equal(outcome == 471, !x.tags.Contains(19));
        if (outcome == 471) Assert.Equal(471, Records(gm).Single()[0]);
        Assert.Equal(0, rng.Remaining);
    }
}
