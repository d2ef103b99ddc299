using Dynasty.Game.Tests.Support;
using static Dynasty.Game.Tests.Sim.World;

namespace Dynasty.Game.Tests.Sim;

public class TurnDriverTests
{
    /// <summary>Counts the months that reached the wrap-up; it has no main screen to hide.</summary>
    private sealed class TurnRoot : RecordingRoot
    {
        public int wrapups;

        public override void shownext2() => wrapups++;

        public override void dismain()
        {
        }
    }

    /// <summary>A ruler of the given age in the given year, both foreign thrones held, the death roll scripted.</summary>
    private static (TurnRoot r, person king) Press(int age, int year, params float[] draws)
    {
        var rnd = Start(strict: false);
        var r = new TurnRoot();
        dns.root0 = dns.canvas = r;
        dns.ints["year"] = year;
        dns.ints["month"] = 3;
        var king = Crown();
        king.age = age;
        dns.pjobp[80] = [Add(pjob: 80, pos: 20).id];
        dns.pjobp[90] = [Add(pjob: 90, pos: 30).id];
        rnd.Then(draws);
        return (r, king);
    }

    private static void Heir(person king) => Child(king, Add(sex: 4, age: 10));

    [Theory]
    // ill with an heir: the first test kills, except in year 1, where only the fifth can
    [InlineData(50, 2, true, new[] { 17 }, new[] { 0.01f }, 228)]
    [InlineData(50, 1, true, new[] { 17 }, new[] { 0.01f, 0.5f, 0.01f }, 380)]
    // ill without an heir and under 47: no test but the rare fourth applies
    [InlineData(40, 2, false, new[] { 17 }, new[] { 0.5f }, 0)]
    // old age kills by the ruler's own risk, never in year 1
    [InlineData(70, 5, false, new int[0], new[] { 0f }, 230)]
    [InlineData(70, 1, false, new int[0], new[] { 0f, 0.5f }, 0)]
    // frail and past 47: only with an heir
    [InlineData(50, 5, true, new[] { 0 }, new[] { 0.05f }, 380)]
    [InlineData(50, 5, false, new[] { 0 }, new[] { 0.05f, 0.5f }, 0)]
    // one in a thousand a month, from year 31 on
    [InlineData(40, 31, false, new int[0], new[] { 0.0005f }, 380)]
    [InlineData(40, 30, false, new int[0], new[] { 0.0005f }, 0)]
    public void The_rulers_death_roll_takes_the_first_test_that_passes(int age, int year, bool heir, int[] tags, float[] draws, int record)
    {
        var (r, king) = Press(age, year, draws);
        if (heir) Heir(king);
        foreach (var t in tags) king.tags.Add(t);

        r.shownext();

        if (record == 0)
        {
            Assert.True(king.live);
            Assert.Equal((1, 4), (r.wrapups, dns.ints["month"]));
            return;
        }
        Assert.False(king.live);
        Assert.Equal(record, king.history[0][3]);
        Assert.Equal((1, 0, 3), (r.kingdeaths, r.wrapups, dns.ints["month"]));
    }

    [Fact]
    public void Held_petitions_join_their_queues_while_the_unanswered_ones_are_settled()
    {
        var (r, _) = Press(30, 2, 0.5f);
        var (a, b) = (Add(), Add());
        int[] invitation = [0, a.id], gift = [0, a.id, 10], heldgift = [0, b.id, 20];
        dns.apply[0].Add([0, a.id, b.id, 1]);
        dns.apply[2].Add(invitation);
        dns.apply[4].Add(gift);
        dns.tempapply[4].Add(heldgift);
        int[][] later = [[0, b.id, a.id, 1], [1, b.id, a.id], [1, b.id], [7, b.id]];
        var held = new List<int[]>[4];
        for (var q = 0; q < 4; q++)
        {
            held[q] = dns.tempapply[q];
            held[q].Add(later[q]);
        }

        r.shownext();

        Assert.Same(invitation, dns.partycontent);
        for (var q = 0; q < 4; q++)
        {
            Assert.Same(held[q], dns.apply[q]);
            Assert.Same(later[q], Assert.Single(dns.apply[q]));
            Assert.Empty(dns.tempapply[q]);
        }
        Assert.Empty(dns.apply[4]);
        Assert.Same(heldgift, Assert.Single(dns.tempapply[4]));
    }

    // A feast left unanswered is held at the press: a guest wounded there by an enemy accuses him. The
    // accusation used to land in the queue about to be refused, so the ruler dismissed it unread.
    [Fact]
    public void What_an_unanswered_gathering_raises_waits_for_the_coming_turn()
    {
        // the feast's incident roll, a romance, a small event and the follow-up all fail; the attack
        // comes, the enemy is found and the blow wounds; then the ruler's death roll fails
        var (r, king) = Press(30, 2, 0.99f, 0.99f, 0.99f, 0.99f, 0f, 0f, 0.5f, 0.5f);
        var (host, enemy) = (Add(age: 40), Add(age: 40));
        Worlds.Loyal(enemy, host, -60);
        dns.cliveperson(true);
        host.eff = enemy.eff = 600;
        dns.apply[2].Add([4, host.id]);

        r.shownext();

        Assert.Contains(host.history, h => h[3] == 147);
        Assert.Contains(dns.apply[0], a => a.SequenceEqual([16, host.id, enemy.id, 1, host.id]));
        Assert.DoesNotContain(king.history, h => h[3] == 54);
    }

    [Fact]
    public void A_death_press_empties_every_queue_and_makes_no_month()
    {
        var (r, king) = Press(50, 2, 0.01f);
        king.tags.Add(17);
        Heir(king);
        dns.tempapply[1].Add([1, 5, 6]);
        r.lotexts.Add([16, 0, king.id, 1]);

        r.shownext();

        Assert.All(dns.apply, q => Assert.Empty(q));
        Assert.Empty(r.lotexts);
        Assert.Equal(0, r.wrapups);
    }

    [Fact]
    public void Vacant_foreign_thrones_are_filled_kingdom_0_first_before_the_month()
    {
        var (r, _) = Press(30, 2);
        dns.pjobp[80] = [];
        dns.pjobp[90] = [];

        r.shownext();

        Assert.NotEqual(-1, dns.kingdom0id);
        Assert.NotEqual(-1, dns.kingdom1id);
        Assert.True(dns.kingdom0id < dns.kingdom1id);
        Assert.Equal(1, r.wrapups);
    }
}
