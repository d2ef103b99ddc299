/*
 * Tests for tickfriction, which handles quarrels with parents, the ill-treatment of a marked
 * orphan, and a closing talk that shifts loyalties among other people. The quarrel's chance is
 * drawn first even for someone with no bad name, so a script starts with a value for it. The step
 * returns true in the cases checked, which ends the person's month.
 */
using static Dynasty.Game.Tests.Persons.Folk;

namespace Dynasty.Game.Tests.Persons.Tick;

public class TickFrictionTests
{
    // The parent quarrel's chance for a person with no bad name: it always fails.
    private const float noquarrel = 0.9f;

    /// <summary>
    /// Ten is the least bad name that leads to a quarrel, and at 35 a person is too old for one
    /// even with 90.
    /// </summary>
    [Theory]
    [InlineData(10, 5, true)]
    [InlineData(9, 5, false)]
    [InlineData(90, 35, false)]
    public void A_young_person_with_a_bad_name_quarrels_with_a_parent_here(int blacknum, int age, bool quarrels)
    {
        var rng = Start();
        var fa = Add(3, 45);
        var mo = Add(4, 40);
        var self = Child(fa, mo, 3, age);
        self.blacknum = blacknum;
        rng.Then(0.0f);
        // Both parents are present, and index 1 picks the second of them, the mother.
        if (quarrels) rng.ThenInts(1);

        Assert.True(self.tickfriction(new TickCtx()));

        var expected = quarrels ? new List<int[]> { new[] { 809, 0, self.id, mo.id } } : [];
        Assert.Equal(expected, Records(self));
        Assert.Equal(expected, Records(mo));
        Assert.Equal(quarrels ? (-5, -5) : (0, 0), (self.getloyalty(mo.id), mo.getloyalty(self.id)));
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void A_marked_orphan_of_bad_character_suffers_all_three_from_the_first_stronger_relative_once_a_cousin_is_found()
    {
        var rng = Start();
        Ruler(4);
        var gf = Add(3, 70);
        var fa = Child(gf, null, 3, 45);
        var mo = Add(4, 43);
        var uncle = Child(gf, null, 3, 42);
        var self = Child(fa, mo, 3, 15);
        var brother = Child(fa, mo, 3, 17);
        var cousin = Child(uncle, Add(4, 40), 3, 16);
        // The ill-treatment needs an orphan, so both parents die only after the children have been
        // linked to them.
        fa.live = mo.live = false;
        self.tags.Add(13);
        self.cha = 3;
        // Brother and cousin are made equally strong and equally ill-famed, so only the order of
        // the search can favour the brother.
        foreach (var r in new[] { brother, cousin })
        {
            r.eff = 100;
            r.blacknum = 20;
        }
        // After the failed quarrel each further chance succeeds, so all three kinds of
        // ill-treatment happen in one month.
        rng.Then(noquarrel, 0.05f, 0.05f, 0.05f, 0.05f, 0.05f);

        self.tickfriction(new TickCtx());

        Assert.Equal([810, 811, 812], Records(self).Select(r => r[0]));
        Assert.All(Records(self), r => Assert.Equal([0, self.id, 1, brother.id], r[1..]));
        Assert.Equal(Records(self), Records(brother));
        Assert.Empty(cousin.history);
        Assert.Equal(15, self.blacknum);
        Assert.Equal(3, Gossip().Count(g => g.SequenceEqual([155, self.id])));
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void Relatives_no_stronger_than_the_person_or_without_a_bad_name_never_mistreat_it()
    {
        var rng = Start();
        Ruler(4);
        var fa = Add(3, 45);
        var self = Child(fa, null, 3, 15);
        var equal = Child(fa, null, 3, 16);
        var clean = Child(fa, null, 3, 17);
        fa.live = false;
        self.tags.Add(13);
        (self.eff, equal.eff, clean.eff) = (50, 50, 100);
        // A blacknum of 1 does not count as a bad name here, so this relative does no harm
        // although its 100 beats the person's 50.
        clean.blacknum = 1;
        // The 0.0 would let a real chance through, so the empty history comes from the relatives
        // themselves and not from luck.
        rng.Then(noquarrel, 0.0f);

        self.tickfriction(new TickCtx());

        Assert.Empty(self.history);
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void The_closing_talk_turns_a_trusted_one_against_the_disliked_and_toward_the_liked_twice()
    {
        var rng = Start();
        var self = Add(3, 30);
        var (a, c, d, b) = (Add(3, 30), Add(3, 30), Add(3, 30), Add(3, 30));
        var dead = Add(3, 30);
        dead.live = false;
        // The trusted are a and c, in that order, and b is the disliked one; the ints queued below
        // are indexes into such lists.
        foreach (var (p, v) in new[] { (a, 60), (c, 60), (d, 50), (dead, 90), (b, -10) }) self.loyalty[p.id] = v;
        a.loyalty[self.id] = 60;
        a.loyalty[b.id] = 20;
        a.loyalty[c.id] = 10;
        rng.Then(noquarrel);
        // Each pass holds two talks. Indexes 0, 0 set a against b, and 0, 1 draw a toward c, by 5
        // each time. Two passes take a's loyalty to b from 20 to 10 and to c from 10 to 20.
        for (var pass = 0; pass < 2; pass++) rng.Then(0.1f).ThenInts(0, 0).Then(0.1f).ThenInts(0, 1);

        Assert.True(self.tickfriction(new TickCtx()));

        Assert.Equal((10, 20), (a.getloyalty(b.id), a.getloyalty(c.id)));
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void A_five_year_old_ends_the_month_before_the_talk()
    {
        var rng = Start();
        var self = Add(3, 5);
        // There are people to trust and one to dislike, so only the age of five can keep the talk
        // from starting.
        foreach (var v in new[] { 90, 90, 90, -50 }) self.loyalty[Add(3, 30).id] = v;
        rng.Then(noquarrel);
        Assert.True(self.tickfriction(new TickCtx()));
        // The one draw is the parent quarrel's; the talk would have taken more.
        Assert.Equal(1, rng.Draws);
    }
}
