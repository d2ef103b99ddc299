/*
 * Checks dns.cparty, which settles a gathering without opening its screen: whether it is held at
 * that place, who attends, what prestige the hosts gain and which incident is prepared. The
 * results are left in the dns party fields and in the persons.
 */
using Dynasty;
using Dynasty.Engine.Platform;
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.Gatherings;

public class GatheringAwayTests
{
    public GatheringAwayTests()
    {
        TestWorld.Reset();
        dns.rnd = new FixedRandom(0.99f);
        for (var id = 1; id <= 4; id++) dns.persons[id] = new person { id = id, age = 40 };
        dns.jobp[1] = [1];
        // Remains of an earlier gathering, so the tests can see that cparty clears them even when
        // nothing is held.
        dns.partyevent = 3;
        dns.partywiner = 2;
        dns.partyeventh = true;
        dns.partype.Add(2);
        dns.partyp.Add(3);
    }

    [Theory]
    [InlineData(6, 20)]
    [InlineData(10, 30)]
    public void Some_gatherings_are_not_held_abroad(int type, int pos)
    {
        int[] record = [type, 2, 3];
        dns.cparty(record, pos, true);
        Assert.Same(record, dns.partycontent);
        Assert.Equal((-1, -1, false), (dns.partyevent, dns.partywiner, dns.partyeventh));
        Assert.Empty(dns.partype);
        Assert.Equal([3], dns.partyp);
        Assert.Equal(0f, dns.persons[2].pre);
        Assert.Empty(dns.persons[2].history);
    }

    [Fact]
    public void The_hosts_gain_prestige_and_the_host_remembers_it()
    {
        // One tie seen from both ends; it brings person 4 in as a guest though the record does not
        // name him.
        dns.persons[2].loyalty[4] = 60;
        dns.persons[4].reloyalty[2] = 60;
        int[] record = [5, 2, 3];
        dns.cparty(record, 0, true);
        Assert.Same(record, dns.partycontent);
        Assert.Equal([3, 2, 4], dns.partyp);
        Assert.Equal((2f, 2f), (dns.persons[2].pre, dns.persons[3].pre));
        var st2 = dns.persons[2].rejobint(false);
        var st3 = dns.persons[3].rejobint(false);
        // After the code come post and id of the host, the type, then post and id of the second
        // host. Without a second host those are 0, as in the next gathering.
        Assert.Equal([102, st2, 2, 5, st3, 3, 0, 0], dns.persons[2].history.Single()[3..]);

        dns.cparty([4, 2], 1, true);
        Assert.Equal([102, st2, 2, 4, 0, 0, 0, 0], dns.persons[2].history[1][3..]);
        Assert.Equal(4f, dns.persons[2].pre);
        Assert.Equal([2], dns.partyp);
    }

    [Fact]
    public void An_unanswered_invitation_brings_no_prestige()
    {
        // With false as last argument prestige and entry 102 are left out, yet the wedding takes
        // place: 3 and 4 become each other's par.
        dns.cparty([7, 2, 3, 4], 0, false);
        Assert.Equal(0f, dns.persons[2].pre);
        Assert.DoesNotContain(dns.allhistory, h => h[3] == 102);
        Assert.Equal((4, 3), (dns.persons[3].par, dns.persons[4].par));
    }

    // A birthday of guest 3 hosted by guest 2, who brings three old servants; the two young guests love each other.
    private static void lovers(int pos)
    {
        var a = dns.persons[2];
        var b = dns.persons[3];
        (a.sex, b.sex) = (3, 4);
        foreach (var p in new[] { a, b })
        {
            p.age = 25;
            p.pos = pos;
            p.skill1 = 50f;
        }
        a.setlove(3, 80);
        b.setlove(2, 80);
        b.loyalty[2] = 50;
        a.reloyalty[3] = 50;
        a.loyalty[3] = 50;
        b.reloyalty[2] = 50;
        for (var id = 5; id <= 7; id++)
        {
            dns.persons[id] = new person { id = id, age = 50, job = 6, pos = pos };
            a.employee.Add(id);
        }
    }

    /// <summary>
    /// The first draw picks the kind. At place 0, 0.04 gives kind 1 and 0.2 kind 10; at place 30
    /// neither is available, so 0.04 gives kind 2 and 0.2 nothing. Types 4 and 12 get none from
    /// draws that would serve type 8.
    /// </summary>
    [Theory]
    [InlineData(8, 0, 0.04f, 1)]
    [InlineData(8, 0, 0.07f, 2)]
    [InlineData(8, 0, 0.12f, 3)]
    [InlineData(8, 0, 0.2f, 10)]
    [InlineData(8, 0, 0.3f, -1)]
    [InlineData(8, 30, 0.04f, 2)]
    [InlineData(8, 30, 0.12f, 3)]
    [InlineData(8, 30, 0.2f, -1)]
    [InlineData(4, 0, 0.04f, -1)]
    [InlineData(12, 0, 0.12f, -1)]
    public void One_draw_decides_the_incident_by_type_and_place(int type, int pos, float v, int kind)
    {
        lovers(pos);
        dns.rnd = new ScriptedRandom().Then(v, 0.05f, 0.01f);
        dns.cparty(type == 8 ? [8, 2, 3] : [type, 2], pos, false);
        Assert.Equal(kind, dns.partyevent);
    }
}
