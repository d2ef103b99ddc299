/*
 * Builds a palace of daughters or consorts with officials bound to them, then runs heirproposals
 * or consortproposals and compares the book in order. The result depends on the order in which
 * backers were added and on the scripted draws, one for each backer who gets as far as a chance.
 */
using static Dynasty.Game.Tests.Sim.ProposalTests;
using static Dynasty.Game.Tests.Sim.World;

namespace Dynasty.Game.Tests.Sim;

/// <summary>Proposals for the empty titles of the heir and the principal consort.</summary>
public class ProposalHeirTests
{
    private static person Daughter(person king, int pjob)
    {
        var d = Add(sex: 4, age: 16, pjob: pjob);
        Child(king, d);
        return d;
    }

    /// <summary>
    /// Without an heir, the first backer names the elder, and the second adds nothing because she
    /// is already proposed. The busy official waits on his open project and the royal daughter is
    /// passed over, so the mother names the younger. A daughter at pjob 9 is the named heir, and
    /// then nobody proposes or draws.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Backers_put_forward_each_daughter_they_favour_once_while_no_heir_is_named(bool heirnamed)
    {
        var rng = Start();
        var k = Crown();
        var elder = Daughter(k, 10);
        var younger = Daughter(k, 12);
        var busy = Official(12);
        Loyal(busy, younger, 90);
        var first = Official(13);
        Loyal(first, elder, 70);
        var second = Official(14);
        Loyal(second, elder, 90);
        var royal = Daughter(k, 11);
        Loyal(royal, younger, 90);
        var mother = Add(sex: 4, pjob: 11);
        Loyal(mother, younger, 80);
        if (heirnamed) Daughter(k, 9);
        Open(busy, [18]);
        Index();
        if (!heirnamed) rng.Then(0.099f, 0.099f);

        Root.heirproposals();

        (int, int[], int)[] expected = heirnamed ? [] : [(first.id, [1, elder.id], 120), (mother.id, [1, younger.id], 120)];
        // Skips the project opened for the busy official, which stands first in the book.
        Assert.Equal(expected, Book().Skip(1));
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void The_court_puts_forward_the_consort_it_is_bound_to_or_else_the_most_esteemed_one()
    {
        var rng = Start();
        Crown();
        var second = Add(sex: 4, pjob: 2);
        var third = Add(sex: 4, pjob: 3);
        var fourth = Add(sex: 4, pjob: 4);
        (second.pre, third.pre, fourth.pre) = (40, 55, 5);
        var loyal = Official(12);
        Loyal(loyal, second, 60);
        // held dear but not enough to raise a consort of no standing: only a weak choice
        var lover = Official(13);
        lover.love[fourth.id] = 89;
        Loyal(lover, fourth, 60);
        var devoted = Official(14);
        devoted.love[fourth.id] = 90;
        Official(15);
        var follower = Official(16);
        Index();
        // One draw for each official in turn. The same 0.099 succeeds for the loyal and the
        // devoted but fails for the lover, whose choice is weak. The two without ties follow the
        // highest pre, the third consort's 55, at a smaller chance: 0.02 misses and 0.019
        // succeeds.
        rng.Then(0.099f, 0.099f, 0.099f, 0.02f, 0.019f);

        Root.consortproposals();

        (int, int[], int)[] expected = [(loyal.id, [2, second.id], 120), (devoted.id, [2, fourth.id], 120), (follower.id, [2, third.id], 120)];
        Assert.Equal(expected, Book());
        Assert.Equal(0, rng.Remaining);
    }
}
