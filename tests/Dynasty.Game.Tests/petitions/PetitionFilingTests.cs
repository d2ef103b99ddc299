/*
 * Checks which petitions dns.addapply lets into the queues and when dns.check10apply0 makes a
 * censor file an accusation. The constructor creates six adults and lists person 1 under job 1 as
 * ruler, without whom nothing is filed. The censor tests add a holder of job 133 and script the
 * random draws, so the outcome depends on office, loyalty, power and luck.
 */
using Dynasty;
using Dynasty.Engine.Platform;
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.Petitions;

public class PetitionFilingTests
{
    public PetitionFilingTests()
    {
        TestWorld.Reset();
        for (var id = 1; id <= 6; id++) dns.persons[id] = new person { id = id, age = 30 };
        dns.jobp[1] = [1];
    }

    [Fact]
    public void Without_a_ruler_nothing_is_filed()
    {
        dns.jobp.Clear();
        dns.addapply(3, [0, 2, 3]);
        Assert.All(dns.apply, q => Assert.Empty(q));
    }

    [Theory]
    [InlineData(0, 2, 2, false)]
    [InlineData(1, 2, 2, false)]
    [InlineData(3, 2, 2, true)]
    [InlineData(0, 2, 3, true)]
    [InlineData(2, -1, 3, true)]
    public void A_petitioner_cannot_accuse_himself(int queue, int petitioner, int target, bool filed)
    {
        // Queues 0 and 1 drop a record whose petitioner is also its target, while queue 3 keeps
        // it. A petitioner of -1 in queue 2 is accepted.
        int[] record = [5, petitioner, target];
        dns.addapply(queue, record);
        Assert.Equal(filed, dns.apply[queue].Count == 1 && ReferenceEquals(record, dns.apply[queue][0]));
    }

    [Theory]
    [InlineData(9, true, false)]
    [InlineData(10, true, true)]
    [InlineData(9, false, true)]
    public void A_living_child_files_nothing(int age, bool live, bool filed)
    {
        // Age 10 is the first that may file; the age test spares the dead, so a dead child of 9
        // still gets through.
        dns.persons[2].age = age;
        dns.persons[2].live = live;
        dns.addapply(3, [0, 2, 3]);
        Assert.Equal(filed, dns.apply[3].Count == 1);
    }

    [Fact]
    public void An_invitation_is_remembered_by_the_host_and_the_honoured()
    {
        dns.addapply(2, [8, 2, 3]);
        // The unused second place for an honoured person is filled with job 0 and id -1.
        int[] expected = [819, 8, dns.persons[2].rejobint(false), 2, dns.persons[3].rejobint(false), 3, 0, -1];
        Assert.Equal(expected, dns.persons[2].history.Single()[3..]);
        Assert.Equal(expected, dns.persons[3].history.Single()[3..]);

        dns.addapply(2, [0, -1]);
        Assert.Equal(2, dns.apply[2].Count);
        // The festival without a host was queued but added no history to the two entries of the
        // first invitation.
        Assert.Equal(2, dns.allhistory.Count);
    }

    /// <summary>
    /// Makes person 4 the censor and returns the generator already installed in dns.rnd, so draws a
    /// test adds afterwards are the ones the code reads.
    /// </summary>
    private ScriptedRandom Censor(int loyaltytoaccused, int eff = 500)
    {
        dns.persons[4].job = 133;
        dns.jobp[133] = [4];
        dns.persons[4].loyalty[2] = loyaltytoaccused;
        dns.persons[2].eff = eff;
        var draws = new ScriptedRandom(strict: true);
        dns.rnd = draws;
        return draws;
    }

    [Fact]
    public void A_censor_with_no_regard_accuses_the_powerful()
    {
        // Both draws lie just on the accusing side: the first passes at 0.5 but not at 0.49, the
        // second at 0.04 but not at 0.05.
        Censor(0).Then(0.5f, 0.04f);
        dns.check10apply0(9, 2);
        Assert.Equal([9, 4, 2, 1], dns.apply[0].Single());
    }

    [Theory]
    [InlineData(85, 0, 500, new float[0])]
    [InlineData(0, 0, 499, new[] { 0.9f })]
    [InlineData(0, 0, 500, new[] { 0.49f })]
    [InlineData(0, 1, 500, new[] { 0.9f })]
    [InlineData(0, 0, 500, new[] { 0.9f, 0.05f })]
    public void Foreign_courtiers_the_weak_and_the_lucky_go_unaccused(int pjob, int loyalty, int eff, float[] draws)
    {
        var rnd = Censor(loyalty, eff).Then(draws);
        dns.persons[2].pjob = pjob;
        dns.check10apply0(0, 2);
        Assert.Empty(dns.apply[0]);
        // No draw left over shows how far the check went: pjob 85 stops it before any draw, and
        // only the last row reaches the second.
        Assert.Equal(0, rnd.Remaining);
    }

    [Fact]
    public void A_censor_never_accuses_himself()
    {
        Censor(0).Then(0.9f);
        // Power 500 and loyalty 0 would qualify him, so only being the censor himself prevents the
        // accusation.
        dns.persons[4].eff = 500;
        dns.persons[4].loyalty[4] = 0;
        dns.check10apply0(0, 4);
        Assert.Empty(dns.apply[0]);
    }
}
