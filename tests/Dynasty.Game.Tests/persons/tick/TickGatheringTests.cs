/*
 * Tests for tickgathering, where a person of some power holds a feast or other affair, and for
 * tickfosterrequest, where a ruler's child asks for a foster parent. A gathering ends up either as
 * an invitation to the ruler in dns.apply[2] or directly in dns.partycontent. The last test runs a
 * whole month through addday, to show that a host killed at his own gathering takes no further
 * steps.
 */
using Dynasty.Game.Tests.Support;
using static Dynasty.Game.Tests.Persons.Folk;

namespace Dynasty.Game.Tests.Persons.Tick;

public class TickGatheringTests
{
    [Theory]
    [InlineData(3, 0, 0, false, 6, true)]
    [InlineData(3, 0, 0, true, 12, false)]
    [InlineData(5, 0, 0, false, 6, false)]
    [InlineData(0, 11, 0, true, 4, true)]
    [InlineData(0, 11, 3, true, 4, false)]
    public void A_court_affair_at_the_capital_goes_to_the_ruler_as_an_invitation(int jobl, int pjob, int pos, bool even, int kind, bool invites)
    {
        var rng = Start(strict: false);
        Ruler();
        var x = Add(age: 30);
        Post(x, 12, jobl);
        x.ni[18] = pjob;
        x.eff = 300;
        x.pos = pos;
        x.skill0 = x.skill1 = 50f;
        // This first chance raises the gathering; the draws after it choose its kind.
        rng.Then(0.005f);
        // The pair of draws selects the kind: 0.1 then 0.3 gives 12, 0.1 then 0.7 gives 4, and 0.9
        // then 0.1 gives 6.
        rng.Then(even ? [0.1f, kind == 12 ? 0.3f : 0.7f] : [0.9f, 0.1f]);
        rng.Then(0.3f);

        x.tickgathering();

        int[] record = [kind, x.id];
        // An invitation needs rank, place and kind together: 11 in ni[18] invites at place 0 but
        // not at 3, and kind 12 does not invite even there.
        if (invites) Assert.Equal(record, dns.apply[2].Single());
        else Assert.Equal(record, dns.partycontent);
        Assert.Equal(0, rng.Remaining);
    }

    /// <summary>
    /// The limits are 300 for strength and an age above 17; below either, not even the first chance
    /// is drawn.
    /// </summary>
    [Theory]
    [InlineData(299, 30, 0)]
    [InlineData(300, 17, 0)]
    [InlineData(300, 30, 1)]
    public void Only_a_grown_person_of_some_power_raises_a_gathering(int eff, int age, int draws)
    {
        var rng = Start();
        var x = Add(age: age);
        x.eff = eff;
        rng.Then(0.5f);

        x.tickgathering();

        Assert.Equal(draws, rng.Draws);
    }

    [Fact]
    public void A_child_of_the_ruler_asks_once_for_a_foster_parent()
    {
        Start();
        var k = Ruler(4);
        var c = Child(null, k, 3, 4);

        c.tickfosterrequest();
        Assert.Empty(dns.events);

        // Four is too young and five is old enough. The second call adds no event, because the
        // "askma" flag with the child's id remembers the first.
        c.age = 5;
        c.tickfosterrequest();
        c.tickfosterrequest();
        Assert.Equal([47, c.id], dns.events.Single());
        Assert.True(dns.flags["askma" + c.id]);
    }

    [Fact]
    public void A_host_struck_dead_at_the_gathering_he_raised_lives_no_more_of_the_month()
    {
        Start(strict: false);
        Ruler();
        var x = Add(age: 30);
        // Loyalty of -60 toward the host supplies the enemy among the guests.
        Worlds.Loyal(Add(3, 40), x, -60);
        var friend = Add(4, 30);
        Worlds.Loyal(friend, x, 60);
        // The friend's loyalty and love give the later steps something to act on, so a month that
        // wrongly went on would show.
        x.setlove(friend.id, 90);
        x.skill0 = 50f;
        x.skill1 = 0f;
        // The new people must be in the live list before the tick looks for guests.
        dns.cliveperson(true);
        x.eff = 300;
        // every chance comes up: a feast, an enemy among the guests, and any later step would leave its mark
        dns.rnd = new FixedRandom(0.0005f);

        x.addday();

        StruckDeadAtTheFeast(x);
    }
}
