/*
 * Checks how tickpastlife lets a living person draw in people who were bound to the person it was
 * in an earlier life. The reborn helper links a living woman to a dead man through pastlife, and
 * bond puts a new person into one of his feeling maps. A scripted generator supplies the draws in
 * order, so a test fixes both who qualifies and who is taken. Remaining at zero proves that the
 * script was used up, which also shows who was passed over without a draw.
 */
using static Dynasty.Game.Tests.Persons.Folk;

namespace Dynasty.Game.Tests.Persons.Tick;

public class TickPastLifeTests
{
    private static readonly TickCtx none = new();

    // A woman of 20 who is the next life of a dead man.
    private static (person self, person e) reborn()
    {
        var e = Add(3, 60);
        e.live = false;
        var self = Add(4, 20);
        self.pastlife = e.id;
        return (self, e);
    }

    private static person bond(FeelingDictionary map, int value, int sex = 3)
    {
        var k = Add(sex, 25);
        map[k.id] = value;
        return k;
    }

    [Fact]
    public void An_old_lover_whose_draw_fails_lets_the_next_one_in_the_map_be_drawn_to_the_person()
    {
        var rng = Start();
        var (self, e) = reborn();
        var first = bond(e.relove, 90);
        var second = bond(e.relove, 70);
        // 0.1 opens the search, 0.5 fails for first and 0.05 succeeds for second, so the order in
        // which the bonds were added decides who draws first.
        rng.Then(0.1f, 0.5f, 0.05f);

        Assert.False(self.tickpastlife(none));

        int[] rec = [684, 0, second.id, 0, self.id, e.id];
        Assert.Equal([rec], Records(second));
        Assert.Equal([rec], Records(self));
        Assert.Empty(first.history);
        Assert.Equal((70, 70), (second.getlove(self.id), second.getloyalty(self.id)));
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void Keys_dead_elsewhere_or_with_a_weak_bond_never_qualify_and_take_no_draw()
    {
        var rng = Start();
        var (self, e) = reborn();
        bond(e.relove, 100).live = false;
        bond(e.reloyalty, 100).pos = 3;
        // 69 falls just short of a bond that counts, while 70 in relove was enough in the test
        // above.
        bond(e.love, 69);
        var border = bond(e.loyalty, 80);
        self.pos = 2;
        border.pos = 20;
        // only the follower at the border place, which counts as the same place, reaches its draw
        rng.Then(0.1f, 0.5f);

        self.tickpastlife(none);

        Assert.Empty(self.history);
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void An_old_follower_is_found_only_when_no_old_lover_was_and_its_kin_share_the_rise()
    {
        var rng = Start();
        var (self, e) = reborn();
        var cool = bond(e.relove, 90);
        // This old lover already feels 50 for the person, so it is passed over without a draw and
        // the 0.05 goes to the follower.
        cool.loyalty[self.id] = 50;
        var gfa = Add(3, 50);
        var follower = Child(gfa, null, 3, 25);
        e.reloyalty[follower.id] = 75;
        rng.Then(0.1f, 0.05f);

        self.tickpastlife(none);

        int[] rec = [685, 0, follower.id, 0, self.id];
        Assert.Equal([rec], Records(follower));
        Assert.Equal([rec], Records(self));
        Assert.True(follower.getloyalty(self.id) >= 40);
        Assert.True(gfa.getloyalty(self.id) > 0);
        Assert.Equal(0, rng.Remaining);
    }

    [Theory]
    [InlineData(true, 747, 70)]
    [InlineData(false, 685, 0)]
    public void The_persons_own_old_loves_and_lords_carry_the_earlier_life_on_its_record_only(bool lovemap, int code, int love)
    {
        var rng = Start();
        var (self, e) = reborn();
        // The bond of 80 is not copied: an entry in love gives 70 for both feelings, one in
        // loyalty gives loyalty 40 and no love.
        var k = bond(lovemap ? e.love : e.loyalty, 80);
        rng.Then(0.1f, 0.05f);

        self.tickpastlife(none);

        Assert.Equal([[code, 0, self.id, 0, k.id]], Records(k));
        Assert.Equal([[code, 0, k.id, 0, self.id, e.id]], Records(self));
        Assert.Equal(lovemap ? 70 : 40, self.getloyalty(k.id));
        Assert.Equal(love, self.getlove(k.id));
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void A_person_under_sixteen_or_without_a_past_life_takes_no_draw()
    {
        var rng = Start();
        var (self, e) = reborn();
        bond(e.relove, 90);
        self.age = 15;
        self.tickpastlife(none);
        self.age = 30;
        // At 30 the age no longer bars the search, so only the missing past life can hold back the
        // draw.
        self.pastlife = -1;
        self.tickpastlife(none);
        Assert.Equal(0, rng.Draws);
    }
}
