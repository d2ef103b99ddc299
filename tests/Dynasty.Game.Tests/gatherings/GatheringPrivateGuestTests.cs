/*
 * Checks whom cpartyp invites when a gathering has a host, kinds 4 to 12. The record holds the
 * kind, the host and, for some kinds, a second host or the person honoured or buried. Held stores
 * it, runs cpartyp for a place and returns dns.partyp in order. Many cases stand right at a limit
 * of age, loyalty or skill, so a limit moved by one breaks a test.
 */
using Dynasty;
using Dynasty.Game.Tests.Persons;
using Dynasty.Game.Tests.Support;
using static Dynasty.Game.Tests.Gatherings.GatheringFolk;

namespace Dynasty.Game.Tests.Gatherings;

public class GatheringPrivateGuestTests
{
    private readonly person host;

    public GatheringPrivateGuestTests()
    {
        Start();
        // Replaces the scripted source, so all draws are 0.9 and guest lists do not vary.
        dns.rnd = new FixedRandom(0.9f);
        host = Add(3, 40);
    }

    private static int[] Held(int[] record, int pos = 0)
    {
        dns.partycontent = record;
        dns.cpartyp(pos);
        return dns.partyp.ToArray();
    }

    private person Friend(int age, int regard = 0, int held = 50, person? of = null)
    {
        var f = Add(4, age);
        // Friendship has two sides: held is what the host feels for the friend, regard what the
        // friend feels for the host. With of given, that person takes the host's place.
        Loyal(of ?? host, f, held);
        Loyal(f, of ?? host, regard);
        return f;
    }

    [Fact]
    public void Young_friends_come_and_close_friends_bring_theirs()
    {
        // Ages 12 and 36 are let in, 11 and 37 are not. A friend held at 44 or with a regard of -1
        // stays out as well.
        var f12 = Friend(12);
        Friend(11);
        Friend(37);
        var f36 = Friend(36);
        Friend(20, held: 44);
        Friend(20, regard: -1);
        // At 40 and in mourning, this friend does not come, but a regard of 45 still brings in a
        // friend of his. One with 44 comes alone.
        var close = Friend(40, regard: 45);
        close.mourning = 1;
        var ofclose = Friend(20, of: close);
        var notclose = Friend(20, regard: 44);
        Friend(20, of: notclose);
        var abroad = Friend(20);
        abroad.pos = 20;

        Assert.Equal(Ids(host, f12, f36, ofclose, notclose), Held([4, host.id]));
        Assert.Equal(Ids(host, f12, f36, ofclose, notclose), Held([12, host.id]));
    }

    /// <summary>
    /// The limits are age 46 and skill 40: one year more or a hundredth less keeps the friend away.
    /// </summary>
    [Theory]
    [InlineData(46, 40f, true)]
    [InlineData(47, 40f, false)]
    [InlineData(30, 39.99f, false)]
    public void Only_skilled_friends_come_to_a_gathering_of_the_arts(int age, float skill, bool comes)
    {
        var f = Friend(age);
        f.skill0 = skill;
        Assert.Equal(comes ? Ids(host, f) : Ids(host), Held([6, host.id]));
    }

    [Fact]
    public void The_second_host_comes_first()
    {
        var second = Add(3, 30);
        var old = Friend(60);
        Assert.Equal(Ids(second, host, old), Held([5, host.id, second.id]));
    }

    // Three household servants already in the host's service.
    private person[] Staff()
    {
        // The servants are at place 5, which is none of the places where the gatherings are held,
        // so they must be found through the host's service.
        var staff = Enumerable.Range(0, 3).Select(_ => Add(4, 30, pos: 5)).ToArray();
        foreach (var p in staff)
        {
            p.ni[17] = 7;
            host.employee.Add(p.id);
        }
        return staff;
    }

    [Theory]
    [InlineData(8, 2, true)]
    [InlineData(8, 20, false)]
    [InlineData(10, 20, false)]
    [InlineData(9, 20, true)]
    public void Staff_attend_a_hosted_celebration_at_home_and_a_victory_feast_anywhere(int type, int pos, bool staffed)
    {
        var staff = Staff();
        var honoured = Add(3, 60, pos);
        host.pos = pos;
        int[] record = type == 10 ? [10, host.id] : [type, host.id, honoured.id];
        var guests = Held(record, pos);
        Assert.Equal(staffed, staff.All(p => guests.Contains(p.id)));
        // Staff who attend stand at the head of the list in their order of service. For the other
        // rows nothing is taken, and the check above decides.
        Assert.Equal(staffed ? Ids(staff) : [], guests.Take(staffed ? 3 : 0));
    }

    [Fact]
    public void Friends_over_the_border_count_as_near_at_a_birthday_but_family_does_not()
    {
        var honoured = Add(3, 60, pos: 2);
        var friend = Friend(30, of: honoured);
        // Friend and son are both at place 20 while the feast is at 2, so only their tie to the
        // honoured person tells them apart.
        friend.pos = 20;
        var son = Folk.Child(honoured, null, 3, 30);
        son.pos = 20;
        Staff();

        var guests = Held([8, host.id, honoured.id], 2);

        Assert.Contains(friend.id, guests);
        Assert.DoesNotContain(son.id, guests);
    }

    [Fact]
    public void At_a_funeral_the_servant_comes_first_mourners_attend_and_the_dead_is_dropped()
    {
        var butler = Add(3, 40);
        butler.ni[17] = 9;
        dns.jobp[9] = [butler.id];
        Loyal(host, butler, 60);
        var dead = Add(4, 70);
        dead.live = false;
        var mourner = Friend(50, of: dead);
        mourner.mourning = 5;
        var son = Folk.Child(null, dead, 3, 45);
        son.mourning = 5;

        // The order is servant, child, mourning friend, host, and the dead is missing though named
        // in the record. Mourning does not keep anyone away here, unlike at the gathering of young
        // friends.
        Assert.Equal(Ids(butler, son, mourner, host), Held([11, host.id, dead.id]));
        // Held at place 20, the same funeral finds nobody but the host.
        Assert.Equal(Ids(host), Held([11, host.id, dead.id], 20));
    }
}
