/*
 * Checks that resolving one gathering leaves another one sound, and that a record naming somebody
 * who is gone does no harm. The tests write the static fields of dns by hand, call cparty or
 * clearapplys, and read the same fields back. Because that state is shared, each test builds a
 * fresh world before it sets anything.
 */
using Dynasty;
using Dynasty.Game.Tests.Persons;
using Dynasty.Game.Tests.Support;
using Dynasty.Game.Tests.Ui.Face;

namespace Dynasty.Game.Tests.Gatherings;

/// <summary>Gatherings that must not spoil one another or run on persons who are gone.</summary>
public class GatheringGuardTests
{
    [Fact]
    public void A_funeral_held_while_the_ruler_attends_leaves_the_attended_gathering_as_it_was()
    {
        var w = new FaceWorld();
        foreach (var id in new[] { 10, 11, 12, 20, 21 }) w.met(id);
        int[] record = [3, 10];
        dns.partycontent = record;
        dns.partyp = [11, 12];
        dns.partype.AddRange([20, 21]);
        (dns.partyevent, dns.partyeventh, dns.partywiner) = (4, true, 12);
        w.r.onparty = true;

        dns.cparty([11, 20, 21], 0, true);

        // Assert.Same compares the reference, so an equal copy of the record put back afterwards
        // would fail too.
        Assert.Same(record, dns.partycontent);
        Assert.Equal([11, 12], dns.partyp);
        Assert.Equal([20, 21], dns.partype);
        Assert.Equal((4, true, 12), (dns.partyevent, dns.partyeventh, dns.partywiner));
        // The record 102 on person 20 proves that the funeral really ran, so the unchanged fields
        // above are not the result of a call that did nothing.
        Assert.Contains(Folk.Records(dns.persons[20]), r => r[0] == 102);
    }

    [Fact]
    public void A_gathering_whose_host_is_gone_gathers_nobody_and_resolves_nothing()
    {
        var (_, king) = GatheringFolk.Start();
        var guest = GatheringFolk.Add();
        dns.partyp = [guest.id];
        guest.addflag(2);
        // Host 999 has no person. The old guest list and flag 2 were set beforehand, so the empty
        // list shows a clearing and the kept flag shows that nothing was resolved.
        dns.cparty([7, 999, guest.id, king.id], 0, true);
        Assert.Empty(dns.partyp);
        Assert.Contains(2, guest.flags);
        Assert.Empty(Folk.Records(guest));
    }

    [Fact]
    public void A_voided_wedding_invitation_frees_the_couple_to_be_wed_later()
    {
        TestWorld.Reset();
        for (var id = 1; id <= 4; id++) dns.persons[id] = new person { id = id, age = 20, live = true };
        dns.liveperson.AddRange([1, 2, 3, 4]);
        var (a, b) = (dns.persons[3], dns.persons[4]);
        a.addflag(70);
        b.addflag(70);
        (a.par, b.par) = (2, 4);
        dns.apply[2].Add([7, 2, 3, 4]);
        dns.clearapplys();
        Assert.Empty(dns.apply[2]);
        Assert.DoesNotContain(70, a.flags);
        Assert.DoesNotContain(70, b.flags);
    }
}
