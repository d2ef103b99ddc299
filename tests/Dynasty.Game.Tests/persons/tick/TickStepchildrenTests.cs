/*
 * Checks tickstepchildren, one monthly step that goes through several matters in turn:
 * stepchildren, a loved servant, those who love or hate a disgraced person, and fellow exiles. A
 * test sets up only the people one matter needs, so the others find nobody and draw nothing. The
 * script must follow the order of the matters, with the exile draw at the end. Results are read
 * from the records, the petitions in dns.apply[3] and the changed feelings.
 */
using static Dynasty.Game.Tests.Persons.Folk;

namespace Dynasty.Game.Tests.Persons.Tick;

public class TickStepchildrenTests
{
    // The last draw of every case: no holder of title −1 is looked at.
    private const float noexile = 0.9f;

    /// <summary>
    /// The child is the wife's, and setting fa0 to self makes self its real father. With a bad name
    /// of 50 the step-parent gives 546 and the real parent 545; with no bad name and fondness 48
    /// the code is 544. Only 546 takes two amounts: -6 pulls the child's loyalty below its starting
    /// 0, and 3 becomes its own bad name.
    /// </summary>
    [Theory]
    [InlineData(50, false, 0, 546)]
    [InlineData(50, true, 0, 545)]
    [InlineData(0, false, 48, 544)]
    public void A_stepchild_suffers_under_a_step_parent_with_a_bad_name_unless_it_is_the_real_parent(int blacknum, bool real, int fondness, int code)
    {
        var rng = Start();
        var self = Add(3, 40);
        var wife = Add(4, 38);
        Wed(self, wife);
        var c = Child(null, wife, 4, 12);
        if (real) c.fa0 = self.id;
        c.loyalty[self.id] = fondness;
        self.blacknum = blacknum;
        int[] amounts = code == 546 ? [-6, 3] : [4];
        rng.Then(0.1f).ThenInts(amounts).Then(noexile);

        Assert.False(self.tickstepchildren(new TickCtx()));

        // The order matters here: the child's entry is written before the step-parent's.
        Assert.Equal([c.id, self.id], dns.allhistory.Select(h => h[0]));
        Assert.Equal([code, 0, self.id, c.id], Records(c)[0]);
        Assert.Equal(code == 546, c.getloyalty(self.id) < fondness);
        Assert.Equal(code == 546 ? 3 : 0, c.blacknum);
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void A_stepchild_of_the_ruler_taken_by_the_draw_ends_the_step_and_no_other_is_tried()
    {
        var rng = Start();
        var k = Ruler(4);
        var self = Add(4, 40);
        var husband = Add(3, 42);
        Wed(self, husband);
        // The ruler's child is added first so that it meets the draw first. The 0.1 takes it and
        // nothing is recorded; trying the second child would need a draw the script does not hold.
        Child(husband, k, 3, 10);
        Child(husband, null, 3, 8);
        rng.Then(0.1f, noexile);

        self.tickstepchildren(new TickCtx());

        Assert.Empty(dns.allhistory);
        Assert.Equal(0, rng.Remaining);
    }

    /// <summary>
    /// The 0.05 is spent in both rows, so the place is checked only after the draw. When favoured,
    /// the scripted 2 goes to the servant's pre and the 20 to its love for self.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(20, false)]
    public void A_powerful_person_favours_a_loved_servant_only_at_the_very_same_place(int servantpos, bool favoured)
    {
        var rng = Start();
        var self = Add(3, 40);
        self.eff = 100;
        self.pos = 2;
        var x = Add(4, 20);
        x.pos = servantpos;
        Post(x, 6, 0);
        rng.Then(0.05f);
        if (favoured) rng.ThenInts(2, 20);
        rng.Then(noexile);

        self.tickstepchildren(new TickCtx { loved = [x.id] });

        Assert.Equal(favoured ? [[548, 0, self.id, 6, x.id]] : new List<int[]>(), Records(x));
        // Only the servant keeps the record; the one who favours gets none.
        Assert.Empty(self.history);
        Assert.Equal(favoured ? 2f : 0f, x.pre);
        Assert.Equal(favoured ? 20 : 0, x.getlove(self.id));
        Assert.Equal(favoured ? 1 : 0, Gossip().Count(g => g.SequenceEqual([152, self.id, x.id])));
        Assert.Equal(0, rng.Remaining);
    }

    [Theory]
    [InlineData(-1, 101, 5)]
    [InlineData(-2, 101, 6)]
    [InlineData(-1, 100, 0)]
    public void Those_in_love_with_a_disgraced_person_plead_for_it_when_powerful_enough(int pjob, int eff, int kind)
    {
        var rng = Start();
        Ruler();
        var self = Add(3, 30);
        self.ni[18] = pjob;
        var x = Add(4, 30);
        x.eff = eff;
        // relove is kept on the person loved and keyed by the one who loves, so this is x's love
        // for self.
        self.relove[x.id] = 80;
        // At eff 100 the lover is ruled out before any draw; at 101 one draw is spent and the
        // petition carries ten times that eff, 1010.
        if (kind != 0) rng.Then(0.05f);
        rng.Then(noexile);

        self.tickstepchildren(new TickCtx());

        int[][] expected = kind == 0 ? [] : [[kind, x.id, self.id, 10 * eff]];
        Assert.Equal(expected, dns.apply[3]);
        Assert.Equal(0, rng.Remaining);
    }

    // one elsewhere is passed over without a draw
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void One_who_hates_a_disgraced_person_here_does_it_harm(bool here)
    {
        var rng = Start();
        var self = Add(3, 30);
        self.ni[18] = -1;
        var e = Add(3, 30);
        if (!here) e.pos = self.pos + 1;
        // Like relove, this is keyed by the one who feels: e's loyalty to self is -5, which makes
        // e the hater.
        self.reloyalty[e.id] = -5;
        if (here) rng.Then(0.01f).ThenInts(-20, 4);
        rng.Then(noexile);

        self.tickstepchildren(new TickCtx());

        if (!here)
        {
            Assert.Empty(dns.allhistory);
            Assert.Equal(0, rng.Remaining);
            return;
        }
        Assert.Equal([e.id, self.id], dns.allhistory.Select(h => h[0]));
        Assert.Equal([550, 0, e.id, self.id], Records(self)[0]);
        Assert.Equal((-20, 4), (self.getloyalty(e.id), self.blacknum));
        Assert.Equal(0, rng.Remaining);
    }

    /// <summary>
    /// A bad name of 100 stops the matter after its opening draw. Otherwise one more draw and the
    /// amount 60 are used, and only x gains: shunned is out because self's loyalty to it is -5, and
    /// banished because its title is -2.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(100, false)]
    public void An_exile_here_takes_up_the_cause_of_one_not_hostile_to_it(int blacknum, bool taken)
    {
        var rng = Start();
        var self = Add(3, 30);
        self.blacknum = blacknum;
        var banished = Add(3, 30);
        var shunned = Add(3, 30);
        var x = Add(3, 30);
        self.loyalty[shunned.id] = -5;
        // the exiles are found by their title among the living, whatever the title index holds
        foreach (var p in new[] { self, shunned, x }) p.pjob = -1;
        banished.pjob = -2;
        dns.pjobp.Remove(-1);
        rng.Then(0.0f);
        if (taken) rng.Then(0.05f).ThenInts(60);

        self.tickstepchildren(new TickCtx());

        Assert.Equal(taken ? 60 : 0, x.getloyalty(self.id));
        int[] owners = taken ? [x.id, self.id] : [];
        Assert.Equal(owners, dns.allhistory.Select(h => h[0]));
        Assert.Empty(shunned.history);
        Assert.Empty(banished.history);
        Assert.Equal(0, rng.Remaining);
    }
}
