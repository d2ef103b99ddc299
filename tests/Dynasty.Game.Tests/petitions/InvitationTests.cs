/*
 * Checks what dns.acceptapply2 does with an invitation array of kind, host and further persons.
 * The honoured gain 2 prestige and 5 loyalty to the king, and they and the king get the same
 * history record of code 59. Kinds 0 and 1 honour nobody, and kind 5 honours only the first person
 * named.
 */
using Dynasty;
using Realm = Dynasty.Game.Tests.State.Court;

namespace Dynasty.Game.Tests.Petitions;

/// <summary>What the ruler's acceptance of an invitation does for the persons it honours.</summary>
public class InvitationTests
{
    private const int king = 1;

    public InvitationTests()
    {
        Realm.Reset();
        for (var id = 2; id <= 4; id++) Realm.add(id, job: 10 + id).pre = 10;
        Realm.crown();
    }

    private static person p(int id) => dns.persons[id];

    /// <summary>
    /// Slot 3 of a history entry is its code, so the slots before it are cut off.
    /// </summary>
    private static int[][] attended(int id) => p(id).history.Where(h => h[3] == 59).Select(h => h[3..]).ToArray();

    [Theory]
    [InlineData(new[] { 1, -1 }, new int[0])]
    [InlineData(new[] { 0, -1 }, new int[0])]
    [InlineData(new[] { 4, 2 }, new[] { 2 })]
    [InlineData(new[] { 5, 2, 3 }, new[] { 2 })]
    [InlineData(new[] { 7, 2, 3, 4 }, new[] { 2, 3, 4 })]
    [InlineData(new[] { 8, 2, 3 }, new[] { 2, 3 })]
    [InlineData(new[] { 9, 3, 2 }, new[] { 3, 2 })]
    public void The_honoured_gain_prestige_and_loyalty_and_all_remember_the_visit(int[] invitation, int[] honoured)
    {
        var before = new[] { 2, 3, 4 }.ToDictionary(id => id, id => p(id).getloyalty(king));
        dns.acceptapply2(invitation);
        int[] expected = [59, invitation[0], 0, 0, 0, 0, 0, 0];
        // Job and id fill the slots in pairs: [7, 2, 3, 4] gives [59, 7, 12, 2, 13, 3, 14, 4], and
        // unused pairs stay 0.
        for (var k = 0; k < honoured.Length; k++) (expected[2 + 2 * k], expected[3 + 2 * k]) = (10 + honoured[k], honoured[k]);
        Assert.Equal([expected], attended(king));
        foreach (var id in new[] { 2, 3, 4 })
        {
            var h = honoured.Contains(id);
            Assert.Equal(h ? 12f : 10f, p(id).pre);
            Assert.Equal(before[id] + (h ? 5 : 0), p(id).getloyalty(king));
            Assert.Equal(h ? [expected] : [], attended(id));
        }
    }

    [Fact]
    public void A_funeral_honours_the_dead_as_one_of_the_living()
    {
        // The dead person still goes from 10 to 12 prestige.
        p(3).live = false;
        dns.acceptapply2([11, 2, 3]);
        Assert.Equal(12f, p(3).pre);
        Assert.Single(attended(3));
    }
}
