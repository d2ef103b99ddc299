/*
 * Pins tickacquaint, in which a person may meet someone at the same place. pair sets up the two
 * people and scripts the draws that lead to a meeting; each test then adds the draws for what
 * comes of it, the first being the kind of meeting. Results are read from the record code, the
 * loyalty and love on both sides, and the number of draws used, since a draw too many or too few
 * shifts the meaning of those after it.
 */
using Dynasty.Engine.Platform;
using static Dynasty.Game.Tests.Persons.Folk;

namespace Dynasty.Game.Tests.Persons.Tick;

public class TickAcquaintTests
{
    private static readonly TickCtx none = new();

    // A man of 25 at the capital with one other person there, whom the draws pick.
    private static (person self, person c) pair(ScriptedRandom rng, int cage = 22)
    {
        var self = Add(3, 25);
        var c = Add(4, cage);
        dns.posperson[0] = [self.id, c.id];
        rng.Then(0.05f).ThenInts(1);
        return (self, c);
    }

    [Fact]
    public void A_first_impression_needs_no_earlier_acquaintance()
    {
        var rng = Start();
        var (self, c) = pair(rng);
        // Loyalty held beforehand does not stop kind 0: self goes from 40 to 70, while c, who held
        // none, ends at 10.
        self.loyalty[c.id] = 40;
        rng.ThenInts(0, 4, 10).Then(0.9f, 0.9f);

        Assert.False(self.tickacquaint(none));

        int[] rec = [770, 0, self.id, 4, 0, c.id];
        Assert.Equal([rec], Records(self));
        Assert.Equal([rec], Records(c));
        Assert.Equal((70, 10), (self.getloyalty(c.id), c.getloyalty(self.id)));
        Assert.Equal(0, rng.Remaining);
    }

    [Theory]
    [InlineData(1, 771, 4)]
    [InlineData(11, 774, 9)]
    public void A_stranger_or_a_lonely_persons_meeting_may_turn_into_love(int kind, int code, int x)
    {
        var rng = Start();
        var (self, c) = pair(rng);
        // The 0.1 passes the chance of love and the 60 becomes the love itself; the loyalty of 50
        // takes no draw.
        rng.ThenInts(kind).Then(0.1f).ThenInts(60);

        self.tickacquaint(none);

        Assert.Equal([[code, 0, self.id, x, 0, c.id]], Records(c));
        Assert.Equal((50, 60), (self.getloyalty(c.id), self.getlove(c.id)));
        Assert.Equal(0, rng.Remaining);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(7, false)]
    [InlineData(7, true)]
    public void Only_a_first_impression_happens_to_those_who_know_each_other_or_to_one_already_in_love(int kind, bool inlove)
    {
        var rng = Start();
        var (self, c) = pair(rng);
        // The loved one is a third person who is not listed at the capital, so c is still the one
        // met.
        if (inlove) self.love[Add(4, 24).id] = 80;
        else self.loyalty[c.id] = 5;
        rng.ThenInts(kind);

        self.tickacquaint(none);

        Assert.Empty(self.history);
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void With_a_youth_the_loyalties_change_but_love_never_does()
    {
        var rng = Start();
        var (self, c) = pair(rng, cage: 15);
        // The 0.1 that brings love between adults here leads on to two drawn loyalties, 8 for self
        // and 9 for c.
        rng.ThenInts(2).Then(0.1f).ThenInts(8, 9);

        self.tickacquaint(none);

        Assert.Equal([[772, 0, self.id, 5, 0, c.id]], Records(self));
        Assert.Equal((8, 9), (self.getloyalty(c.id), c.getloyalty(self.id)));
        Assert.Empty(self.love);
        Assert.Empty(c.love);
        Assert.Equal(0, rng.Remaining);
    }

    [Theory]
    [InlineData(4, 2)]
    [InlineData(5, 1)]
    public void A_person_who_knows_many_needs_the_first_chance(int known, int draws)
    {
        var rng = Start();
        var self = Add(3, 25);
        for (var i = 0; i < known; i++) self.loyalty[100 + i] = 10;
        // With four known, the failed 0.2 is followed by a second chance at 0.9; with five, the
        // first failure ends it. One draw is then left over, so Draws is checked and not
        // Remaining.
        rng.Then(0.2f, 0.9f);
        self.tickacquaint(none);
        Assert.Equal(draws, rng.Draws);
    }

    [Fact]
    public void Alone_abroad_a_person_meets_nobody_though_a_newcomer_is_made_at_the_border()
    {
        Start();
        dns.rnd = new ScriptedRandom().Then(0.05f);
        Ruler();
        var self = Add(3, 25);
        self.pos = 20;
        var before = dns.persons.Keys.ToHashSet();

        self.tickacquaint(none);

        // The newcomer is found as the one id that was not there before. It stands at 2 while self
        // is at 20, so the two do not meet.
        var made = dns.persons.Values.Single(p => !before.Contains(p.id));
        Assert.Equal(2, made.pos);
        Assert.Empty(self.history);
        Assert.Empty(self.loyalty);
    }
}
