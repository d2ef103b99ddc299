/*
 * Tests dns.forgetdead, which drops loyalty and love entries held toward people who are dead for
 * good. Each test starts a fresh world with Folk.Start, ties people together with Feel, runs the
 * pruning and checks which keys are left. The order of the keys is checked too, because the maps'
 * iteration order is part of the expected result.
 */
using Dynasty;

namespace Dynasty.Game.Tests.Persons;

public class DeadFeelingsTests
{
    /// <summary>
    /// A person counts as dead for good here through three things together: live is false, deadyear
    /// is set and the id is gone from dns.liveperson. The Kept cases change one detail of this
    /// state or add one reference to the person.
    /// </summary>
    private static person Dead()
    {
        var d = Folk.Add();
        d.live = false;
        d.deadyear = 3;
        dns.liveperson.Remove(d.id);
        return d;
    }

    /// <summary>
    /// Writes both the holder's map and the mirror on the target, since the tests assert on either
    /// side. A love of 0 writes no entry at all, so the love maps hold only real ties.
    /// </summary>
    private static void Feel(person who, person toward, int loyalty, int love = 0)
    {
        who.loyalty[toward.id] = loyalty;
        toward.reloyalty[who.id] = loyalty;
        if (love == 0) return;
        who.love[toward.id] = love;
        toward.relove[who.id] = love;
    }

    [Fact]
    public void Feelings_toward_the_dead_for_good_go_in_map_order_but_hostility_strong_love_and_five_ties_stay()
    {
        Folk.Start();
        var h = Folk.Add();
        var (a, b, c) = (Folk.Add(), Folk.Add(), Folk.Add());
        var (d1, d2, d3, d4, d5) = (Dead(), Dead(), Dead(), Dead(), Dead());
        // Eight ties go in and three leave, d3, d4 and d5, which brings the map down to exactly
        // five. The love of 40 for d3 goes with it, while the 60 for d1 stays.
        Feel(h, a, 10, 30);
        Feel(h, d1, 20, 60);
        Feel(h, d2, -40);
        Feel(h, d3, 5, 40);
        Feel(h, b, 7);
        Feel(h, d4, 3);
        Feel(h, d5, 1);
        Feel(h, c, 2);

        dns.forgetdead();

        // four could go, but the acquaintance step counts ties up to five, the dead among them
        Assert.Equal([(a.id, 10), (d1.id, 20), (d2.id, -40), (b.id, 7), (c.id, 2)], h.loyalty.Select(e => (e.Key, e.Value)));
        Assert.Equal([(a.id, 30), (d1.id, 60)], h.love.Select(e => (e.Key, e.Value)));
        // the mirrors on the dead keep their living holders
        Assert.Equal(1, d5.reloyalty[h.id]);
    }

    [Fact]
    public void The_mirrors_of_the_dead_for_good_lose_holders_dead_for_good_while_the_living_keep_theirs_whole()
    {
        Folk.Start();
        var (h, away, friend) = (Folk.Add(), Folk.Add(), Folk.Add());
        var (old, later, first) = (Dead(), Dead(), Dead());
        Feel(h, old, 80, 90);
        Feel(old, first, 60, 75);
        Feel(away, first, 40);
        Feel(later, first, 70);
        Feel(h, friend, 30);
        Feel(later, friend, 50, 80);
        // Leaving is what sets this one apart from old and later: of the three holders on first,
        // only away survives the pruning.
        away.live = false;
        away.deadyear = 3;
        away.leave = true;

        dns.forgetdead();

        // the living and the one away still answer for the dead; the dead for good never will
        Assert.Equal([h.id], old.reloyalty.Keys);
        Assert.Equal([away.id], first.reloyalty.Keys);
        Assert.Empty(first.relove);
        // a return hands the living's mirrors on as they are, dead holders too
        Assert.Equal([h.id, later.id], friend.reloyalty.Keys);
        Assert.Equal([later.id], friend.relove.Keys);

        // one who becomes dead for good later leaves the mirrors of those gone before
        var newly = Folk.Add();
        Feel(newly, first, 90, 95);
        newly.live = false;
        newly.deadyear = 4;
        dns.liveperson.Remove(newly.id);
        dns.forgetdead();

        Assert.Equal([away.id], first.reloyalty.Keys);
        Assert.Empty(first.relove);
        Assert.Equal([h.id], old.reloyalty.Keys);
    }

    public static TheoryData<string, Action<person>> Kept => new()
    {
        { "away", d => d.leave = true },
        { "living", d => d.live = true },
        { "never died of record", d => d.deadyear = 0 },
        { "a hidden copy", d => d.addflag(23) },
        { "the earlier life of the living", d => Folk.Add().pastlife = d.id },
        { "the father of a child still unborn", d => Folk.Add(4).par0 = d.id },
        { "named by an event still to be shown", d => dns.events.Add([26, d.id]) },
        { "the ruler", d => dns.jobp[1] = [d.id] },
    };

    [Theory]
    [MemberData(nameof(Kept))]
    public void Feelings_stay_toward_one_who_may_still_be_asked_about(string why, Action<person> arrange)
    {
        Folk.Start();
        var h = Folk.Add();
        // Five living ties come first so that the dead one is the sixth; with five or fewer the
        // count alone would keep it.
        for (var i = 0; i < 5; i++) Feel(h, Folk.Add(), 10);
        var d = Dead();
        Feel(h, d, 4);
        arrange(d);

        dns.forgetdead();

        Assert.True(h.loyalty.ContainsKey(d.id), why);
    }

    [Fact]
    public void A_map_with_a_free_slot_keeps_everything_since_a_rebuilt_one_would_place_the_next_tie_elsewhere()
    {
        Folk.Start();
        var h = Folk.Add();
        var gone = Folk.Add();
        for (var i = 0; i < 5; i++) Feel(h, Folk.Add(), 10);
        Feel(h, gone, 8);
        var d = Dead();
        Feel(h, d, 4);
        // Six ties remain after the removal, still above five, so the count does not explain why d
        // stays. The freed slot does: a dictionary puts its next new key there, whereas a rebuilt
        // one would append it.
        h.loyalty.Remove(gone.id);

        dns.forgetdead();

        Assert.True(h.loyalty.ContainsKey(d.id));
    }
}
