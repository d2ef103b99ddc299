/*
 * Checks the arrays of text pieces that dns builds from petition data: reapply2s for invitations,
 * reapply0s for accusations and reapplys2 for the form shared by several queues. The constructor
 * resets the world and gives persons 2 and 3 the sexes 3 and 4. The tests then pass job and person
 * ids straight in and compare the result with dns.af texts and "name" markers.
 */
using Dynasty;
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.Petitions;

public class ApplyTextTests
{
    private static string af(string key) => dns.af[key];

    public ApplyTextTests()
    {
        TestWorld.Reset();
        dns.persons[2] = new person { id = 2, sex = 3 };
        dns.persons[3] = new person { id = 3, sex = 4 };
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(12, 3)]
    // a protector taken through a family alliance names the occasion as a gathering of kind 13
    [InlineData(13, 3)]
    public void Palace_festivals_have_no_host_and_every_other_type_names_one(int type, int count)
    {
        // The host is job 11 and person 2, whose sex 3 appears as the second argument of rejobints
        // in the expected head.
        var pieces = dns.reapply2s(type, 11, 2);
        Assert.Equal(count, pieces.Length);
        Assert.EndsWith(af("apply2" + type + "0"), pieces[^1]);
        if (count == 3) Assert.Equal([dns.rejobints(11, 3), "name2", af(type == 12 ? "reapply3s1" : "reapply3s") + af("apply2" + type + "0")], pieces);
    }

    [Fact]
    public void Accusations_name_the_third_person_only_for_kind_sixteen()
    {
        Assert.Equal(5, dns.reapply0s(3, 11, 2, 12, 3, 13, 2).Length);
        var pieces = dns.reapply0s(16, 11, 2, 12, 3, 13, 2);
        // Kind 16 has six pieces, the last two being job 13 with person 2.
        Assert.Equal([af("apply0160") + dns.rejobints(13, 3), "name2"], pieces[4..]);
    }

    [Fact]
    public void Petitions_put_the_petitioner_first_and_keep_a_request_sum_in_digits()
    {
        var pieces = dns.reapplys2(3, 5, 11, 2, 12, 3, 0, 7000, -1, -1);
        Assert.Equal([dns.rejobints(11, 3), "name2", af("apply351") + "7000" + af("apply352"), "name3"], pieces);
        Assert.Equal(2, dns.reapplys2(3, 12, 11, 2, 12, 3, 0, 0, -1, -1).Length);
        Assert.Equal(7, dns.reapplys2(1, 0, 11, 2, 12, 3, 13, 2, -1, -1).Length);
    }
}
