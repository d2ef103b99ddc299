/*
 * Checks tickrivals, which takes two chances in turn: a disliked peer may become a rival, and then
 * someone liked may share a moment or, if sick, be visited. The first draw opens or closes the
 * rivalry and a later one the moment, so several tests begin with 0.9 and 0.1 to reach the second
 * part directly. TickCtx brings in the loved ones at hand and the close family; with no loved one
 * there, the company is drawn by liking.
 */
using static Dynasty.Game.Tests.Persons.Folk;

namespace Dynasty.Game.Tests.Persons.Tick;

public class TickRivalsTests
{
    /// <summary>
    /// A dislike of -10 is not enough, so only the two opening draws are taken. -11 adds one draw
    /// for the peer and two for the failed revenges. A lead of 11 (41 against 30) gives 783 and a
    /// lead of 10 gives 784, so the peer must lead by more than 10 to win.
    /// </summary>
    [Theory]
    [InlineData(-10, 0f, new[] { 0.05f, 0.9f }, 0)]
    [InlineData(-11, 11f, new[] { 0.05f, 0.05f, 0.9f, 0.9f, 0.9f }, 783)]
    [InlineData(-11, 10f, new[] { 0.05f, 0.05f, 0.9f, 0.9f, 0.9f }, 784)]
    public void A_disliked_peer_becomes_a_rival_and_the_better_one_in_the_second_skill_wins(int dislike, float lead, float[] draws, int code)
    {
        var rng = Start();
        var self = Add(3, 20);
        var r = Add(3, 22);
        self.skill1 = 30;
        r.skill1 = 30 + lead;
        self.loyalty[r.id] = dislike;
        rng.Then(draws);

        Assert.False(self.tickrivals(new TickCtx()));

        Assert.Equal(0, rng.Remaining);
        if (code == 0)
        {
            Assert.Empty(self.history);
            return;
        }
        // both families then feud in private, and here both revenges fail
        int[] feud = [593, 18, 0, self.id, 0, r.id, 0, self.id], back = [593, 18, 0, r.id, 0, self.id, 0, r.id];
        Assert.Equal([[code, 0, self.id, 0, r.id], feud, back], Records(self));
        Assert.Equal(Records(self), Records(r));
        int[] gossip = code == 783 ? [151, self.id, r.id] : [151, r.id, self.id];
        Assert.Equal([gossip], Gossip());
        Assert.Equal(-30, r.getloyalty(self.id));
        // Starting from -11, the person drops by 30 to -41 when beaten, but only by 10 to -21 when
        // it wins.
        Assert.Equal(code == 783 ? -41 : -21, self.getloyalty(r.id));
    }

    [Fact]
    public void A_peer_whose_family_head_outranks_the_person_is_left_alone()
    {
        var rng = Start();
        var self = Add(3, 20);
        Post(self, 0, 3);
        var head = Add(3, 50);
        head.eff = 500;
        Post(head, 0, 2);
        var r = Child(head, null, 3, 22);
        self.loyalty[r.id] = -50;
        // The second 0.05 is spent on the peer before the head's rank, 2 against 3, stops the
        // rivalry; 0.9 then closes the moment part.
        rng.Then(0.05f, 0.05f, 0.9f);

        self.tickrivals(new TickCtx());

        Assert.Empty(self.history);
        Assert.Equal(0, rng.Remaining);
    }

    [Theory]
    [InlineData(0, false, 15, 529, true)]
    [InlineData(0, false, 20, 539, true)]
    [InlineData(16, false, 20, 539, true)]
    [InlineData(8, true, 20, 532, true)]
    [InlineData(8, false, 20, 541, false)]
    [InlineData(2, false, 20, 794, false)]
    public void A_shared_moment_with_a_loved_one_here_follows_the_table_of_kinds(int m, bool mark, int age, int code, bool pleasant)
    {
        var rng = Start();
        var self = Add(3, age);
        var c = Add(3, age);
        self.love[c.id] = 80;
        if (mark) self.tags.Add(16);
        // The integers pick the loved one, the kind of moment and the change in the companion's
        // loyalty.
        rng.Then(0.9f, 0.1f).ThenInts(0, m, pleasant ? 3 : -3);

        self.tickrivals(new TickCtx { loved = [c.id] });

        int[] rec = code == 539 ? [539, 0, c.id, 0, self.id] : [code, 0, self.id, 0, c.id];
        Assert.Equal([rec], Records(self));
        Assert.Equal([rec], Records(c));
        Assert.Equal(pleasant ? 3 : -3, c.getloyalty(self.id));
        // Kind 2 costs the person 5 loyalty and 10 love, from 80 to 70. A pleasant moment adds 5
        // loyalty, and the other unpleasant one leaves the person's own feelings as they were.
        Assert.Equal(m == 2 ? (-5, 70) : (pleasant ? 5 : 0, 80), (self.getloyalty(c.id), self.getlove(c.id)));
        Assert.Equal(0, rng.Remaining);
    }

    [Theory]
    [InlineData(0.05f, 666, 13)]
    [InlineData(0.5f, 667, 3)]
    public void A_sick_companion_is_visited_instead_of_a_moment_and_it_always_ends_well(float draw, int code, int loyalty)
    {
        var rng = Start();
        var self = Add(3, 20);
        var c = Add(3, 21);
        c.tags.Add(17);
        // The draw in the middle replaces the kind of moment: 0.05 adds 10 to the drawn 3, making
        // 13, while 0.5 leaves the 3 alone.
        rng.Then(0.9f, 0.1f).ThenInts(0).Then(draw).ThenInts(3);

        self.tickrivals(new TickCtx { loved = [c.id] });

        Assert.Equal([[code, 0, self.id, 0, c.id]], Records(self));
        Assert.Equal(loyalty, c.getloyalty(self.id));
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void Without_a_loved_one_here_the_company_is_drawn_by_liking_never_from_the_close_family_nor_without_a_ruler_of_the_other_sex()
    {
        var rng = Start();
        var self = Add(3, 20);
        var brother = Add(3, 22);
        var woman = Add(4, 20);
        var friend = Add(3, 21);
        foreach (var p in new[] { brother, woman, friend })
        {
            self.loyalty[p.id] = 100;
            p.loyalty[self.id] = 10;
        }
        // friend is liked least, 40 against 100, so he can only be reached if brother and woman
        // are left out altogether.
        self.loyalty[friend.id] = 40;
        rng.Then(0.9f, 0.1f, 0.0f, 0.0f, 0.1f).ThenInts(1, 3);

        self.tickrivals(new TickCtx { sfami = [self.id, brother.id] });

        Assert.Equal([[793, 0, self.id, 0, friend.id]], Records(self));
        Assert.Equal(0, rng.Remaining);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(6, 1)]
    public void A_married_person_shares_no_moment_but_a_betrothed_one_may(int waitm, int draws)
    {
        var rng = Start();
        var self = Add(3, 20);
        self.cha = 3;
        Wed(self, Add(4, 20), waitm);
        // The value stays unused for the married person, which is why the count of draws is
        // compared and not what remains.
        rng.Then(0.9f);
        self.tickrivals(new TickCtx());
        Assert.Equal(draws, rng.Draws);
    }
}
