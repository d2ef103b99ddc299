/*
 * Tests for tickfoster, which covers foster bonds from several sides: what a foster parent does
 * for its foster children, the company kept by a ruler's child, ties between foster siblings, and
 * the search for a foster parent. Each test builds only the people its branch needs and queues the
 * chances in the order they are drawn. Shared events must leave the same record with both people.
 */
using Dynasty.Engine.Platform;
using static Dynasty.Game.Tests.Persons.Folk;

namespace Dynasty.Game.Tests.Persons.Tick;

public class TickFosterTests
{
    private static readonly TickCtx none = new();

    // A foster parent of 50 whose better skill is the one named.
    private static person mentor(bool firstbetter)
    {
        var m = Add(3, 50);
        (m.skill0, m.skill1) = firstbetter ? (60f, 20f) : (20f, 60f);
        return m;
    }

    /// <summary>
    /// Ties both ends, ma on the child and apps on the foster parent. The foster parent starts with
    /// loyalty 10 toward the child, while the child's own loyalty starts unset.
    /// </summary>
    private static person fosterchild(person m, int age, float skill)
    {
        var f = Add(3, age);
        f.skill0 = f.skill1 = skill;
        f.ma = m.id;
        m.apps.Add(f.id);
        m.loyalty[f.id] = 10;
        return f;
    }

    [Fact]
    public void A_better_adult_foster_child_becomes_a_protege_and_gains_in_the_first_skill_whatever_the_mentor_teaches()
    {
        var rng = Start();
        // The mentor's better skill is skill1, yet the gain of 5 must land in the protégé's
        // skill0, from 70 to 75.
        var m = mentor(firstbetter: false);
        var adult = fosterchild(m, 25, 70);
        // A young foster child is present too, but the protégé ends the matter: only two draws are
        // queued and none is left for the child.
        fosterchild(m, 15, 30);
        rng.Then(0.05f, 0.05f);

        Assert.False(m.tickfoster(none));

        Assert.Equal(75f, adult.skill0);
        Assert.Equal([[694, 0, m.id, adult.id]], Records(m));
        Assert.Equal(Records(m), Records(adult));
        Assert.Equal([[147, adult.id, m.id]], Gossip());
        Assert.Equal(60, m.getloyalty(adult.id));
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void A_failed_protege_draw_with_no_young_foster_child_here_changes_nothing()
    {
        var rng = Start();
        var m = mentor(firstbetter: true);
        var adult = fosterchild(m, 25, 70);
        var away = fosterchild(m, 15, 30);
        // Being in another place rules the young one out, so after the failed protégé draw nobody
        // is left to act on.
        away.pos = 5;
        rng.Then(0.05f, 0.5f);

        m.tickfoster(none);

        Assert.Empty(m.history);
        Assert.Equal((10, 0), (m.getloyalty(adult.id), adult.getloyalty(m.id)));
        Assert.Equal(0, rng.Remaining);
    }

    [Theory]
    [InlineData(true, 695)]
    [InlineData(false, 696)]
    public void The_young_foster_child_grows_closer_with_the_record_of_the_mentors_better_skill(bool firstbetter, int code)
    {
        var rng = Start();
        var m = mentor(firstbetter);
        var young = fosterchild(m, 15, 30);
        // The first draw opens the step and the second refuses an alliance of the families,
        // leaving the plain growth in closeness of 5 on each side.
        rng.Then(0.05f, 0.5f);

        m.tickfoster(none);

        // The two records name the pair in opposite order: 695 puts the child first, 696 the
        // mentor.
        int[] rec = code == 695 ? [695, young.id, m.id] : [696, 0, m.id, young.id];
        Assert.Equal([rec], Records(m));
        Assert.Equal([rec], Records(young));
        Assert.Equal((15, 5), (m.getloyalty(young.id), young.getloyalty(m.id)));
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void A_young_foster_child_here_may_ally_the_two_families()
    {
        Start();
        // Here the second draw succeeds as well and brings the alliance. Only the first record of
        // each person is checked, as the alliance may write more.
        dns.rnd = new ScriptedRandom().Then(0.05f, 0.05f);
        var m = mentor(firstbetter: true);
        var young = fosterchild(m, 15, 30);

        m.tickfoster(none);

        Assert.Equal([748, 0, m.id, young.id], Records(young)[0]);
        Assert.Equal([748, 0, m.id, young.id], Records(m)[0]);
    }

    [Theory]
    [InlineData(true, 0.3f, 1)]
    [InlineData(true, 0.7f, 0)]
    [InlineData(false, 0.3f, -1)]
    public void A_child_of_the_ruler_spends_time_with_a_companion_here(bool fr0here, float half, int expected)
    {
        var rng = Start();
        var k = Ruler(4);
        var child = Child(null, k, 3, 12);
        person[] fr = [Add(3, 12), Add(3, 13)];
        child.fr0 = fr[0].id;
        child.fr1 = fr0here ? fr[1].id : -1;
        // With the first companion elsewhere and no second one, nobody can be picked, though both
        // chances are still drawn.
        if (!fr0here) fr[0].pos = 3;
        // The second draw picks the companion: 0.3 gives fr1 and 0.7 gives fr0.
        rng.Then(0.05f, half);
        // Of these three numbers the 12 returns as the companion's loyalty toward the child.
        if (expected != -1) rng.ThenInts(10, 12, 2);

        child.tickfoster(none);

        Assert.Equal(0, rng.Remaining);
        if (expected == -1)
        {
            Assert.Empty(child.history);
            return;
        }
        var c = fr[expected];
        Assert.Equal([[688, child.rejobint(false), child.id, 61, c.id]], Records(child));
        Assert.Equal(Records(child), Records(c));
        Assert.Equal(12, c.getloyalty(child.id));
    }

    [Theory]
    [InlineData(40, 690)]
    [InlineData(0, 689)]
    public void Foster_siblings_compete_when_the_person_has_a_bad_name_and_bond_otherwise(int blacknum, int code)
    {
        var rng = Start();
        Ruler();
        var m = Add(4, 45);
        var self = fosterchild(m, 12, 0);
        var elder = fosterchild(m, 14, 0);
        // The same rivalry draw of 0.1 succeeds with a bad name of 40 and fails with 0, so this
        // value alone turns a contest into a bond.
        self.blacknum = blacknum;
        // the foster parent's own draw fails; foster siblings; the one sibling here; the rivalry draw
        rng.Then(0.9f, 0.05f, 0.0f, 0.1f);
        if (code == 690) rng.ThenInts(4);
        else rng.ThenInts(6, 7, 2);

        self.tickfoster(none);

        int[] rec = code == 690 ? [690, 3, elder.id, self.id] : [689, 0, self.id, 3, elder.id];
        Assert.Equal([rec], Records(self));
        Assert.Equal([rec], Records(elder));
        Assert.Equal(code != 690, elder.getloyalty(self.id) > 0);
        Assert.Equal(0, rng.Remaining);
    }

    [Theory]
    [InlineData(50f, true)]
    [InlineData(60f, false)]
    public void A_foster_parent_is_taken_only_when_it_outdoes_both_parents(float fatherskill, bool taken)
    {
        var rng = Start();
        Ruler();
        var fa = Add(3, 45);
        // The father's skill is compared with the best candidate's 60: at 50 he is outdone, at 60
        // the tie keeps the child at home.
        fa.skill0 = fatherskill;
        var self = Child(fa, null, 3, 12);
        var gm = Add(4, 70);
        var best = Add(3, 40);
        var young = Add(3, 24);
        var busy = Add(3, 40);
        (best.skill0, gm.skill0, young.skill0, busy.skill0) = (60f, 90f, 90f, 90f);
        // Ten foster children already fill this candidate's list; the ids belong to nobody and
        // only the count matters.
        for (var i = 0; i < 10; i++) busy.apps.Add(1000 + i);
        // All five are liked equally, so a wrong pick cannot be put down to loyalty. Those with
        // skill 90 would win if their bar were dropped: gm is in sfami, young is 24 and busy is
        // full.
        foreach (var p in new[] { fa, gm, young, busy, best }) self.loyalty[p.id] = 10;
        rng.Then(0.05f, 0.5f);

        self.tickfoster(new TickCtx { sfami = [self.id, fa.id, gm.id] });

        Assert.Equal(taken ? best.id : -1, self.ma);
        Assert.Equal(taken, best.apps.Contains(self.id));
        if (taken)
        {
            Assert.Equal([[273, 0, self.id, 0, best.id]], Records(self));
            Assert.Equal([[98, self.id, best.id]], Gossip());
            Assert.Equal(30, best.getloyalty(self.id));
        }
        Assert.Equal(0, rng.Remaining);
    }
}
