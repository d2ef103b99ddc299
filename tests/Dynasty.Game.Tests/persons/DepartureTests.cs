/*
 * Tests how a person leaves and goes on under a new id. dns.leaveperson makes the new person and
 * links the two, while dns.leaveperson0 also retires the old one and moves feelings and birth data
 * across. Both return the new id, and each test ends with a save round trip.
 */
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.Persons;

public class DepartureTests
{
    [Fact]
    public void A_new_identity_links_both_ways_and_carries_body_face_and_blood_children()
    {
        Draws.Start();
        var o = Lives.With(4, 30);
        var spouse = Lives.With(3, 32);
        Folk.Wed(o, spouse);
        o.ni[person.skills0slot] = 105;
        o.ni[person.skills1slot] = 53;
        o.skill0 = 40;
        o.bl = 0.3f;
        o.cha = 2;
        o.blacknum = 17;
        o.pre = 30;
        o.pos = 4;
        o.tags.UnionWith([3, 19, 12]);
        o.flags.UnionWith([12, 20, 33]);
        // One child names o as its mother and the other has no recorded parents; both are listed
        // in cds0. Afterwards mo0 points to the new person for both, while the first child's mo
        // still names the old one.
        var own = Folk.Child(null, o);
        var blood = Folk.Child(null, null);
        o.cds0.UnionWith([own.id, blood.id]);

        var n = dns.persons[dns.leaveperson(o.id, false)];

        Assert.Equal((n.id, o.id), (o.nid, n.oid));
        // Slot 0 holds the person's own id, so the comparison starts at 1.
        Assert.Equal(Lives.Face(o.id)[1..], Lives.Face(n.id)[1..]);
        Assert.Equal(n.id, Lives.Face(n.id)[0]);
        Assert.Contains(n.id, dns.saveface.Keys);
        Assert.Equal((4, 30, 105, 53, 2, 17, 0f, 4), (n.sex, n.age, n.ni[10], n.ni[11], n.cha, n.blacknum, n.pre, n.pos));
        // A plain departure does not carry this skill over; the full one in the next test does.
        Assert.NotEqual(40f, n.skill0);
        Assert.Equal([3, 12], n.tags);
        Assert.Superset(new HashSet<int> { 12, 20, 6 }, n.flags);
        Assert.DoesNotContain(33, n.flags);
        // Flag 12 came along, so the husband is noted as father of the unborn child.
        Assert.Equal(spouse.id, n.par0);
        Assert.Equal([own.id, blood.id], n.cds0);
        Assert.All([own, blood], c => Assert.Equal(n.id, c.mo0));
        Assert.Equal((o.id, -1), (own.mo, n.par));
        Assert.False(o.leave);
        Lives.RoundTrip();
    }

    [Theory]
    [InlineData(-1, 0.35f, 3)]
    [InlineData(20, 0.99f, 20)]
    public void A_full_departure_moves_the_person_with_feelings_and_birth(int pos, float draw, int expected)
    {
        var d = Draws.Start(draw);
        var o = Lives.With(4, 25);
        var f = Lives.With(3, 50);
        var m = Lives.With(4, 48);
        o.fa = f.id;
        o.mo0 = m.id;
        o.birthm = 7;
        o.birthd = 21;
        o.skill0 = 44;
        o.flags.UnionWith([0, 12]);
        Folk.Post(o, 15, 6);
        o.ni[18] = 13;
        Family.loyal(o.id, f.id, 60);
        o.setlove(m.id, 75);

        // A place of -1 lets the draw choose, and 0.35 gives 3; a named place such as 20 stands
        // whatever the draw.
        var n = dns.persons[dns.leaveperson0(o.id, pos)];

        Assert.True(o.leave);
        Assert.False(dns.checklive(o.id));
        Assert.Equal((7, 21, f.id, m.id, expected), (n.birthm, n.birthd, n.fa0, n.mo0, n.pos));
        Assert.Equal(44f, n.skill0);
        Assert.Equal((0, 0, 0), (n.job, n.jobl, n.pjob));
        // The old person keeps the posts on record, while the new one starts with none.
        Assert.Equal((15, 13), (o.job, o.pjob));
        Assert.Equal(60, n.loyalty[f.id]);
        Assert.Equal(60, f.reloyalty[n.id]);
        Assert.Equal(75, m.relove[n.id]);
        Assert.Superset(new HashSet<int> { 0, 12, 51 }, n.flags);
        Assert.DoesNotContain(6, n.flags);
        Assert.Equal([601, expected], Folk.Records(n)[^1]);
        Lives.RoundTrip();
    }
}
