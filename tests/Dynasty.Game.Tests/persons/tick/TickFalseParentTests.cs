/*
 * Tests for tickfalseparent, which lets the truth about a child's real parents come out. The
 * fields fa and mo hold the registered parents, while fa0 and mo0 hold the real ones, so a
 * mismatch makes a parent deceived. As the scripts show, the step tries a quiet discovery first,
 * then a censor's report, then an open discovery, and the queued chances must follow that order. A
 * result of true ends the person's month, and false lets the tick go on.
 */
using static Dynasty.Game.Tests.Persons.Folk;

namespace Dynasty.Game.Tests.Persons.Tick;

public class TickFalseParentTests
{
    /// <summary>
    /// Shared by the tests here and left unfilled; a test that needs values in its context should
    /// build its own, since TickCtx can be written to.
    /// </summary>
    private static readonly TickCtx none = new();

    // A boy of 15 with registered parents; his real father is someone else.
    private static (person self, person fa, person mo, person real) deceived()
    {
        var fa = Add(3, 45);
        var mo = Add(4, 42);
        var self = Child(fa, mo, 3, 15);
        var real = Add(3, 45);
        // Only the father is false here; a test that wants a false mother as well sets mo0 itself.
        self.fa0 = real.id;
        return (self, fa, mo, real);
    }

    /// <summary>
    /// A row of allhistory starts with three values, the first being the id of the person who holds
    /// the record. Dropping them turns [id, _, _, 764, 0, fa, self] into [764, 0, fa, self], which
    /// can be compared across holders.
    /// </summary>
    private static int[] body(int[] h) => h[3..];

    /// <summary>
    /// The father is the deceived one only when strictly stronger: 10 against 5 picks him, while 5
    /// against 5 picks the mother.
    /// </summary>
    [Theory]
    [InlineData(10, 5, true)]
    [InlineData(5, 10, false)]
    [InlineData(5, 5, false)]
    public void With_both_parents_false_the_stronger_one_is_the_deceived_and_the_mother_on_a_tie(int faeff, int moeff, bool fatherdeceived)
    {
        var rng = Start();
        var (self, fa, mo, _) = deceived();
        self.mo0 = Add(4, 40).id;
        (fa.eff, mo.eff) = (faeff, moeff);
        var (d, o) = fatherdeceived ? (fa, mo) : (mo, fa);
        // One success is enough: the quiet discovery tells the parents and no later chance is
        // drawn in this case.
        rng.Then(0.001f);

        Assert.False(self.tickfalseparent(none));

        int[] rec = [765, 0, d.id, self.id, o.id];
        // The order of writing matters: the child first, then the other parent, then the deceived
        // one.
        Assert.Equal([self.id, o.id, d.id], dns.allhistory.Select(h => h[0]));
        Assert.All(dns.allhistory, h => Assert.Equal(rec, body(h)));
        Assert.Equal([[148, d.id, self.id], [149, d.id, self.id]], Gossip());
        Assert.Equal((-10, -10, -10), (o.getloyalty(d.id), d.getloyalty(o.id), d.getloyalty(self.id)));
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void With_the_other_parent_dead_the_deceived_hears_it_first_and_the_truth_may_still_come_out()
    {
        var rng = Start();
        var (self, fa, mo, _) = deceived();
        // With the mother dead the record is 764, which names no other parent, and only the father
        // and the child hold it.
        mo.live = false;
        // the quiet discovery, then no censor's chance without the mother, only the discovery draw
        rng.Then(0.001f, 0.9f);

        self.tickfalseparent(none);

        Assert.Equal([fa.id, self.id], dns.allhistory.Select(h => h[0]));
        Assert.All(dns.allhistory, h => Assert.Equal([764, 0, fa.id, self.id], body(h)));
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void A_parent_who_is_a_later_identity_of_the_real_one_learns_nothing()
    {
        var rng = Start();
        var (self, fa, _, real) = deceived();
        // The father's oid points to the real father, so he counts as the same man. The quiet
        // discovery succeeds at 0.001 but teaches nothing, and the two later draws still follow
        // and fail.
        fa.oid = real.id;
        rng.Then(0.001f, 0.9f, 0.9f);

        self.tickfalseparent(none);

        Assert.Empty(dns.allhistory);
        Assert.Empty(dns.gossips);
        Assert.Equal(0, rng.Remaining);
    }

    [Theory]
    [InlineData(9, true)]
    [InlineData(0, false)]
    public void A_censor_reports_the_false_parentage_of_a_high_clan_member_and_nothing_else_happens(int pjob, bool filed)
    {
        var rng = Start();
        Ruler();
        var (self, fa, mo, _) = deceived();
        // The father's place in ni[18] decides the case: with 9 a report is filed, with 0 nothing
        // is, although the same two draws are used.
        fa.ni[18] = pjob;
        var office = dns.jobc[10][0][0];
        var fond = Add(3, 50);
        var censor = Add(3, 50);
        Post(fond, office, 3);
        Post(censor, office, 3);
        dns.jobp[office] = [fond.id, censor.id];
        // The first censor in the office is loyal to the mother and is passed over, so the report
        // must carry the second one's id.
        fond.loyalty[mo.id] = 20;
        // The quiet discovery fails at 0.9 and the censor's chance succeeds at 0.001; the open
        // discovery is then not drawn.
        rng.Then(0.9f, 0.001f);

        Assert.False(self.tickfalseparent(none));

        int[][] expected = filed ? [[28, censor.id, mo.id, 1, self.id]] : [];
        Assert.Equal(expected, dns.apply[0]);
        Assert.Empty(dns.gossips);
        Assert.Equal(0, rng.Remaining);
    }

    [Theory]
    [InlineData(40, false)]
    [InlineData(60, true)]
    public void Once_the_truth_is_out_the_father_disowns_the_child_or_keeps_it_as_adopted_and_the_tick_ends(int fondness, bool kept)
    {
        var rng = Start();
        var (self, fa, mo, _) = deceived();
        Wed(fa, mo);
        // The discovery costs 30 love. From 80 the father still has 50 and stays married, so no
        // divorce draws are queued.
        fa.love[mo.id] = 80;
        fa.loyalty[self.id] = fondness;
        // The quiet discovery and the censor both fail, and the third draw brings the truth into
        // the open.
        rng.Then(0.9f, 0.9f, 0.001f);

        Assert.True(self.tickfalseparent(none));

        Assert.Equal(mo.id, fa.par);
        Assert.Equal(50, fa.getlove(mo.id));
        Assert.Equal(-30f, mo.pre);
        Assert.Equal([766, 0, fa.id, self.id, mo.id], Records(self)[0]);
        int[] last = kept ? [768, self.id, fa.id] : [769, fa.id, self.id];
        // The first three rows tell of the discovery itself, so they are skipped to reach the
        // father's decision, written to the child, the father and the mother in that order.
        Assert.Equal([self.id, fa.id, mo.id], dns.allhistory.Skip(3).Select(h => h[0]));
        Assert.All(dns.allhistory.Skip(3), h => Assert.Equal(last, body(h)));
        Assert.Equal(kept, self.tags.Contains(21));
        // Disowning must cut both ends of the link, the child's fa and the father's cds; keeping
        // leaves both and adds tag 21.
        Assert.Equal(kept ? fa.id : -1, self.fa);
        Assert.Equal(kept, fa.cds.Contains(self.id));
        Assert.Equal((kept ? 0 : 50, kept ? -10f : -30f), (self.blacknum, self.pre));
        // Keeping the child costs 20 loyalty (60 to 40), disowning it costs 50 (40 to -10).
        Assert.Equal(kept ? 40 : -10, fa.getloyalty(self.id));
        int[] lastgossip = kept ? [156, fa.id, self.id] : [48, self.id, fa.id];
        Assert.Equal(lastgossip, Gossip()[^1]);
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void A_deceived_husband_who_loves_his_wife_little_divorces_her()
    {
        var rng = Start();
        var (self, fa, mo, _) = deceived();
        Wed(fa, mo);
        // Love of 60 drops to 30, too little to hold the marriage, whereas 80 dropping to 50 was
        // enough.
        fa.love[mo.id] = 60;
        fa.loyalty[self.id] = 60;
        // no censor, the discovery, then neither side regrets the divorce
        rng.Then(0.9f, 0.9f, 0.001f, 0.9f, 0.9f);

        self.tickfalseparent(none);

        Assert.Equal((-1, -1), (fa.par, mo.par));
        Assert.Equal(30, fa.getlove(mo.id));
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void A_deceived_mother_who_disowns_the_child_cuts_her_own_link_and_the_father_keeps_his()
    {
        var rng = Start();
        var fa = Add(3, 45);
        var mo = Add(4, 42);
        var self = Child(fa, mo, 4, 15);
        // Only the mother is false here, so she alone decides, and the father's link must stay
        // whole at both ends.
        self.mo0 = Add(4, 40).id;
        rng.Then(0.9f, 0.9f, 0.001f);

        Assert.True(self.tickfalseparent(none));

        Assert.Equal((fa.id, -1), (self.fa, self.mo));
        Assert.DoesNotContain(self.id, mo.cds);
        Assert.Contains(self.id, fa.cds);
        Assert.Equal(0, rng.Remaining);
    }
}
