/*
 * Leads one person into an accident, an abduction or an attack by scripting the draws of
 * tickmishaps. The first draw, 0.0001, lets a mishap happen at all, and the later ones choose its
 * kind. An enemy, if there is one, gets a chance before the plain mishaps. The tick returns true
 * when the person is killed, and false when the person vanishes, is hurt or escapes.
 */
using Dynasty.Game.Tests.Support;
using static Dynasty.Game.Tests.Persons.Folk;

namespace Dynasty.Game.Tests.Persons.Tick;

public class TickMishapTests
{
    private static person Unlucky()
    {
        Ruler();
        var x = Add(4, 30);
        ForeignCourts.Seat();
        return x;
    }

    private static person Enemy(person x)
    {
        var e = Add(3, 20);
        // A loyalty of -5 toward the person is enough to count as an enemy.
        e.addlo0(x.id, -5, true);
        return e;
    }

    /// <summary>
    /// The first draw splits the mishaps: 0.3 leads on to absence 31. 0.5 leads to a second split,
    /// where 0.3 gives 32 and 0.6 gives 33. Only the way through 32 is recorded as 604 and stays
    /// out of the gossip.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.3f, 0.95f }, 31, 603)]
    [InlineData(new[] { 0.5f, 0.3f, 0.1f }, 32, 604)]
    [InlineData(new[] { 0.5f, 0.6f, 0.95f }, 33, 603)]
    public void Without_an_enemy_a_mishap_may_make_the_person_vanish(float[] draws, int absence, int code)
    {
        var rng = Start();
        var x = Unlucky();
        rng.Then(0.0001f).Then(draws);

        Assert.False(x.tickmishaps());

        Assert.True(x.leave);
        Assert.Contains(absence, x.flags);
        Assert.Contains(63, x.flags);
        Assert.Equal(code, Records(x).Single()[0]);
        Assert.Equal(code == 604 ? 0 : 1, Gossip().Count);
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void A_murderer_who_is_the_first_enemy_is_named_twice_in_the_talk()
    {
        var rng = Start();
        var x = Unlucky();
        var a = Enemy(x);
        rng.Then(0.0001f, 0.05f, 0.3f, 0.3f).ThenInts(1).Then(0.3f);

        Assert.True(x.tickmishaps());

        Assert.False(x.live);
        Assert.Equal([595, x.rejobint(false), x.id, a.rejobint(false), a.id], Records(a).Single());
        // The talk names the murderer once and the first enemy once. With a single enemy these are
        // the same person, so two equal entries are right.
        Assert.Equal([[78, x.id, a.id], [78, x.id, a.id]], Gossip().Where(g => g[0] == 78));
        Assert.Equal([598, x.id, a.rejobint(false), a.id], Records(x).Last());
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void An_important_person_is_not_assaulted_while_an_earlier_assault_is_followed_up()
    {
        var rng = Start();
        var x = Unlucky();
        // Being a child of the ruler makes the person important.
        x.mo = dns.kingid;
        Enemy(x);
        // A time other than 0 means that an earlier assault is still being followed up. No event
        // is raised then, and the record ends in 2 instead of 0.
        dns.ints["partyevents0time"] = 1;
        rng.Then(0.0001f, 0.05f, 0.6f, 0.3f, 0.1f);

        Assert.False(x.tickmishaps());

        Assert.Empty(dns.events);
        Assert.Equal([603, x.rejobint(false), x.id, 2], Records(x).Single());
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void An_assault_on_an_important_person_is_reported_and_its_follow_up_kept()
    {
        var rng = Start();
        var x = Unlucky();
        x.mo = dns.kingid;
        var a = Enemy(x);
        rng.Then(0.0001f, 0.05f, 0.6f, 0.4f, 0.1f);

        x.tickmishaps();

        Assert.Equal([61, x.id], dns.events.Single());
        // The follow-up is kept in dns.ints: a time of 2, then the victim and the attacker.
        Assert.Equal((2, x.id, a.id), (dns.ints["partyevents0time"], dns.ints["partyevents0id1"], dns.ints["partyevents0id2"]));
        Assert.Equal([603, x.rejobint(false), x.id, 0], Records(x).Single());
    }

    [Fact]
    public void A_pregnancy_does_not_survive_an_injury()
    {
        var rng = Start();
        var x = Unlucky();
        x.flags.Add(14);
        // 0.3 takes the same branch as absence 31 above, but 0.72 in place of 0.95 ends in an
        // injury and not in vanishing.
        rng.Then(0.0001f, 0.3f, 0.72f, 0.5f, 0.5f);

        Assert.False(x.tickmishaps());

        Assert.Contains(17, x.tags);
        Assert.Contains(15, x.tags);
        // The injury is recorded before the loss of the child, 603 and then 489.
        Assert.Equal([603, 489], Records(x).Select(r => r[0]).Take(2));
        Assert.False(x.checkpreg(false));
        Assert.Equal(0, rng.Remaining);
    }
}
