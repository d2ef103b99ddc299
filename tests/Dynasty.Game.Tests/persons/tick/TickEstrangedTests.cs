/*
 * Tests for tickestranged, the monthly step in which a person turns away from a partner. The tests
 * build a couple, set loyalty, love and strength (eff) by hand, and queue the chances the step
 * will draw. They then compare the history records, the gossip and the tie left between the two.
 * The closing check on rng.Remaining shows that the queued draws were used up, so a branch that
 * draws fewer chances fails even if its result looks right.
 */
using Dynasty.Game.Tests.Persons;

namespace Dynasty.Game.Tests.Persons.Tick;

public class TickEstrangedTests
{
    // A couple with the partner's family head h: self's own head is self.
    private static (person self, person s, person h) couple(bool engaged)
    {
        var self = Folk.Add(3, 25);
        var h = Folk.Add(3, 55);
        var s = Folk.Child(h, null, 4, 22);
        // The third argument sets the waiting time: 6 leaves the two betrothed, 0 makes them
        // married at once.
        Folk.Wed(self, s, engaged ? 6 : 0);
        return (self, s, h);
    }

    [Theory]
    // cares, strong head, much weaker, engaged → code, gossip, broken
    [InlineData(true, true, false, true, 724, 137, false)]
    [InlineData(true, true, false, false, 849, 158, false)]
    [InlineData(true, false, false, true, 723, 0, true)]
    [InlineData(true, false, true, false, 851, 158, false)]
    [InlineData(false, false, false, false, 848, 0, true)]
    public void A_person_who_no_longer_cares_breaks_or_is_held_by_the_partners_side(
        bool cares, bool stronghead, bool weaker, bool engaged, int code, int gossip, bool broken)
    {
        var rng = Folk.Start();
        var (self, s, h) = couple(engaged);
        // The row's "cares" is the partner's loyalty toward self; self's own loyalty toward the
        // partner is not set in any row.
        if (cares) s.setloyalty(self.id, 60, false, false);
        h.eff = 1000;
        h.isbahu = stronghead;
        s.eff = weaker ? 300 : 100;
        self.eff = 100;
        var t = new TickCtx { boss = self.id, lover = -1 };
        rng.Then(0.05f);
        // A break takes two more draws, and 0.99 makes both fail so that the bond really ends and
        // par becomes -1.
        if (broken) rng.Then(0.99f, 0.99f);
        // Codes 723 and 851 also draw a whole number, and the 7 queued here must come back as the
        // partner's blacknum.
        if (code is 723 or 851) rng.ThenInts(7);
        self.tickestranged(t);
        Assert.Equal(code, Folk.Records(self)[0][0]);
        Assert.Equal(Folk.Records(self)[0], Folk.Records(s)[0]);
        Assert.Equal(gossip != 0, Folk.Gossip().Any(g => g[0] == gossip && g[1] == self.id));
        Assert.Equal(broken, self.par == -1);
        Assert.Equal(code is 723 or 851 ? 7 : 0, s.blacknum);
        Assert.Equal(code is 723 or 848 ? -5 : 0, self.pre);
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void A_powerless_betrothed_is_pushed_away_by_a_partner_of_five_hundred()
    {
        var rng = Folk.Start();
        var (self, s, _) = couple(true);
        self.setloyalty(s.id, 40, false, false);
        self.love[s.id] = 40;
        s.love[self.id] = 40;
        // The partner's 500 is what lets it push self away; loyalty and love of 40 each then fall
        // by 10 to 30.
        s.eff = 500;
        rng.Then(0.05f);
        self.tickestranged(new TickCtx { boss = self.id });
        Assert.Equal([[721, 0, self.id, 0, s.id]], Folk.Records(self));
        Assert.Equal([[138, self.id]], Folk.Gossip());
        Assert.Equal(30, self.getloyalty(s.id));
        Assert.Equal(30, self.getlove(s.id));
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void A_love_of_thirty_for_the_partner_skips_the_first_test_and_a_new_love_breaks_the_match()
    {
        var rng = Folk.Start();
        var (self, s, _) = couple(false);
        var l = Folk.Add(4, 24);
        self.love[s.id] = 30;
        s.setloyalty(self.id, 60, false, false);
        s.eff = 500;
        var t = new TickCtx { boss = self.id, lover = l.id };
        rng.Then(0.05f);
        self.tickestranged(t);
        Assert.Equal([[855, 0, self.id, 0, l.id, 0, s.id]], Folk.Records(self));
        Assert.Equal([[137, self.id, s.id]], Folk.Gossip());
        // The record names the new love, yet the tie stays: par still points to the partner.
        Assert.Equal(s.id, self.par);
        Assert.Equal(0, rng.Remaining);
    }
}
