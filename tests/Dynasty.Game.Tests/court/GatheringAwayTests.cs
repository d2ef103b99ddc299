/*
 * Holds gatherings through dns.cparty and checks who gains prestige, what the host's history
 * records and how the shared party fields are left. The constructor fills those static fields with
 * leftovers, so that a test can see cparty clear them. A record lists the gathering's type, then
 * the host, then the other persons.
 */
using Dynasty;
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.Court;

public class GatheringAwayTests
{
    public GatheringAwayTests()
    {
        TestWorld.Reset();
        for (var id = 1; id <= 4; id++) dns.persons[id] = new person { id = id, age = 40 };
        dns.jobp[1] = [1];
        dns.partyevent = 3;
        dns.partywiner = 2;
        dns.partyeventh = true;
        dns.partype.Add(2);
        dns.partyp.Add(3);
    }

    /// <summary>
    /// partype is emptied but partyp keeps its 3, so the two lists are not treated alike.
    /// </summary>
    private void AssertFreshState(int[] record)
    {
        Assert.Same(record, dns.partycontent);
        Assert.Equal((-1, -1, false), (dns.partyevent, dns.partywiner, dns.partyeventh));
        Assert.Empty(dns.partype);
        Assert.Equal([3], dns.partyp);
    }

    [Theory]
    [InlineData(6, 20)]
    [InlineData(10, 30)]
    public void Some_gatherings_are_not_held_abroad(int type, int pos)
    {
        int[] record = [type, 2, 3];
        dns.cparty(record, pos, true);
        AssertFreshState(record);
        Assert.Equal(0f, dns.persons[2].pre);
        Assert.Empty(dns.persons[2].history);
    }

    [Fact]
    public void The_hosts_gain_prestige_and_the_host_remembers_it()
    {
        int[] record = [5, 2, 3];
        dns.cparty(record, 0, true);
        AssertFreshState(record);
        Assert.Equal((2f, 2f), (dns.persons[2].pre, dns.persons[3].pre));
        var st2 = dns.persons[2].rejobint(false);
        var st3 = dns.persons[3].rejobint(false);
        // After the type 5, each further person takes a pair, his rejobint value and his id; empty
        // pairs stay 0.
        Assert.Equal([102, st2, 2, 5, st3, 3, 0, 0], dns.persons[2].history.Single()[3..]);

        dns.cparty([4, 2], 1, true);
        Assert.Equal([102, st2, 2, 4, 0, 0, 0, 0], dns.persons[2].history[1][3..]);
        // 2 from the first gathering and 2 from this one.
        Assert.Equal(4f, dns.persons[2].pre);
    }

    [Fact]
    public void An_unanswered_invitation_brings_no_prestige()
    {
        dns.cparty([7, 2, 3, 4], 0, false);
        Assert.Equal(0f, dns.persons[2].pre);
        Assert.Empty(dns.allhistory);
    }
}
