/*
 * Checks tickroyalchildren, through which a ruler's child asks for a foster parent and for a
 * companion. Requests are collected in dns.apply[3], with kind 9 for a foster parent and 8 for a
 * companion, followed by the child and the person asked for. The foster part opens with its own
 * draw and is skipped once the child's ma is set, which the companion tests use to reach the
 * second part with a single draw.
 */
using static Dynasty.Game.Tests.Persons.Folk;

namespace Dynasty.Game.Tests.Persons.Tick;

public class TickRoyalChildrenTests
{
    private static readonly TickCtx none = new();

    /// <summary>
    /// The defaults are equal and modest, so raising one value makes that officer the best in just
    /// that measure.
    /// </summary>
    private static person officer(int eff = 100, float pre = 10, float skill0 = 20, float skill1 = 20, int age = 40)
    {
        var o = Add(3, age);
        o.eff = eff;
        o.pre = pre;
        o.skill0 = skill0;
        o.skill1 = skill1;
        dns.allofficer.Add(o.id);
        return o;
    }

    [Theory]
    [InlineData(4, 1f, 1f, new[] { 0.05f, 0.5f }, 0)]
    [InlineData(3, 1f, 1f, new[] { 0.05f, 0.2f }, 1)]
    [InlineData(3, 1f, 2f, new[] { 0.05f, 0.5f }, 3)]
    [InlineData(4, 1f, 1f, new[] { 0.05f, 0.9f, 0.5f }, 2)]
    public void The_foster_parent_asked_for_is_the_officer_best_in_the_measure_the_child_draws(
        int sex, float talent0, float talent1, float[] draws, int expected)
    {
        var rng = Start();
        var k = Ruler(4);
        var child = Child(null, k, sex, 12);
        (child.skills0, child.skills1) = (talent0, talent1);
        person[] best = [officer(eff: 500), officer(pre: 50), officer(skill0: 80), officer(skill1: 80)];
        // These two would win in each measure, but one is only 12 and the other has a loyalty of
        // -1 to the child.
        officer(eff: 9999, pre: 99, skill0: 99, skill1: 99, age: 12);
        officer(eff: 9999, pre: 99, skill0: 99, skill1: 99).loyalty[child.id] = -1;
        // The row's draws open the foster part and choose the measure; the added 0.9 closes the
        // companion part.
        rng.Then(draws).Then(0.9f);

        Assert.False(child.tickroyalchildren(none));

        Assert.Equal([[9, child.id, best[expected].id]], dns.apply[3]);
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void Officers_without_any_of_the_measure_are_never_asked_for()
    {
        var rng = Start();
        var k = Ruler(4);
        var child = Child(null, k, 3, 12);
        officer(pre: 0);
        officer(pre: -20);
        // 0.2 picks pre, as in the second row above. The best value there is 0, which does not
        // count, so the draws are spent without a request.
        rng.Then(0.05f, 0.2f, 0.9f);
        child.tickroyalchildren(none);
        Assert.Empty(dns.apply[3]);
    }

    [Theory]
    [InlineData(50, true)]
    [InlineData(51, false)]
    public void The_loved_companion_is_asked_for_unless_the_trusted_one_leads_by_more_than_twenty(int trust, bool lovedwins)
    {
        var rng = Start();
        var k = Ruler(4);
        var child = Child(null, k, 3, 12);
        child.ma = Add(4, 40).id;
        var loved = Add(4, 14);
        var trusted = Add(3, 9);
        var sibling = Child(null, k, 3, 11);
        child.love[loved.id] = 30;
        // Against a love of 30, a trust of 50 leads by exactly 20 and loses, while 51 wins. The
        // sibling's 90 would beat both if siblings were allowed.
        child.loyalty[trusted.id] = trust;
        child.loyalty[sibling.id] = 90;
        rng.Then(0.05f);

        child.tickroyalchildren(none);

        Assert.Equal([[8, child.id, (lovedwins ? loved : trusted).id]], dns.apply[3]);
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void Companions_are_looked_for_only_at_the_capital_among_the_free_and_of_about_the_same_age()
    {
        var rng = Start();
        var k = Ruler(4);
        var child = Child(null, k, 3, 12);
        child.ma = Add(4, 40).id;
        var elsewhere = Add(3, 12);
        elsewhere.pos = 4;
        var tooold = Add(3, 18);
        var taken = Add(3, 12);
        var other = Child(null, k, 4, 14);
        other.fr0 = taken.id;
        // Each of the three is trusted at 60, so only place, an age gap of six years, or being
        // another royal child's fr0 keeps them out. The opening draw is still taken.
        foreach (var p in new[] { elsewhere, tooold, taken }) child.loyalty[p.id] = 60;
        rng.Then(0.05f);

        child.tickroyalchildren(none);

        Assert.Empty(dns.apply[3]);
        Assert.Equal(0, rng.Remaining);
    }

    [Theory]
    [InlineData(31, 21, 0)]
    [InlineData(30, 21, 1)]
    [InlineData(30, 20, 2)]
    public void Foster_parents_are_asked_for_up_to_thirty_and_companions_up_to_twenty(int forfoster, int forcompanion, int draws)
    {
        var rng = Start();
        var k = Ruler(4);
        var child = Child(null, k, 3, forfoster);
        rng.Then(0.9f, 0.9f);
        child.tickroyalchildren(none);
        // Setting ma silences the foster part, so a draw in the second call can only come from the
        // companion part.
        child.ma = Add(4, 60).id;
        child.age = forcompanion;
        child.tickroyalchildren(none);
        Assert.Equal(draws, rng.Draws);
    }
}
