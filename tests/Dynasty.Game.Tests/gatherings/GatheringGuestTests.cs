/*
 * Pins down whom cpartyp invites to the court gatherings, the kinds 0 to 3 that have no host. The
 * constructor sets up one mixed court, Held puts a record into dns.partycontent, lets cpartyp fill
 * dns.partyp and returns the list. Guests are compared in order, so the order in which persons are
 * added matters.
 */
using Dynasty;
using Dynasty.Game.Tests.Persons;
using static Dynasty.Game.Tests.Gatherings.GatheringFolk;

namespace Dynasty.Game.Tests.Gatherings;

public class GatheringGuestTests
{
    // The capital's court: an official with wife, daughter and young son, a consort, an exile, an ill
    // master of the arts, a mourner, a pregnant official, a clan lady, a lady of the fields, and one away.
    private readonly person o, s, d, y, c, e, ill, m, pg, t9, r, far;

    public GatheringGuestTests()
    {
        Start();
        o = Add(3, 40);
        Folk.Post(o, 12, 3);
        s = Add(4, 38);
        Folk.Wed(o, s);
        d = Folk.Child(o, s, 4, 20);
        y = Folk.Child(o, s, 3, 10);
        c = Add(4, 25);
        c.ni[18] = 2;
        e = Add(3, 30);
        e.ni[18] = -1;
        ill = Add(3, 20);
        ill.tags.Add(17);
        ill.skill0 = 90f;
        m = Add(3, 30);
        m.mourning = 3;
        pg = Add(4, 30);
        Folk.Post(pg, 40, 4);
        pg.tags.Add(18);
        t9 = Add(4, 20);
        t9.ni[18] = 10;
        r = Add(4, 25);
        r.ni[18] = 17;
        far = Add(3, 20, pos: 3);
    }

    private int[] Held(int type, int pos = 0)
    {
        // The -1 stands where a host's id would be. A copy of the list is returned, so a later
        // call cannot change an earlier result.
        dns.partycontent = [type, -1];
        dns.cpartyp(pos);
        return dns.partyp.ToArray();
    }

    [Fact]
    public void Each_court_gathering_invites_its_own_circle()
    {
        Assert.Equal(Ids(o, s, d, y, m, pg, t9, r), Held(0));
        // The ill master is not among the guests, yet is named in partywiner. This must be read
        // before the next Held, which runs cpartyp again.
        Assert.Equal(ill.id, dns.partywiner);
        Assert.Equal(Ids(o, s, d, t9), Held(1));
        Assert.Equal(Ids(o, s, d, y, c, pg, t9, r), Held(2));
        Assert.Equal(Ids(d, pg, t9, r), Held(3));
        Assert.Equal(Ids(far), Held(0, 3));
    }

    [Fact]
    public void A_mourning_official_keeps_his_family_from_the_summer_feast_but_not_from_the_spring_ball()
    {
        // Compared with the test above, kind 1 loses o, s and d and keeps only t9, while kind 3 is
        // unchanged.
        o.mourning = 2;
        Assert.Equal(Ids(t9), Held(1));
        Assert.Equal(Ids(d, pg, t9, r), Held(3));
    }

    [Fact]
    public void A_record_naming_an_unknown_person_gathers_nobody_rather_than_the_last_guests()
    {
        // An old guest is left in the list, so the empty result proves that it was cleared.
        dns.partyp = [y.id];
        dns.partycontent = [8, o.id, 999];
        dns.cpartyp(0);
        Assert.Empty(dns.partyp);
        Assert.Equal(-1, dns.partywiner);
    }
}
