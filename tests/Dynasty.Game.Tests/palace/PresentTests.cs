/*
 * Checks who is present when the ruler visits a place. present() sets the place and runs cmovep(),
 * which leaves the ids in dns.partyp. Chance is scripted: values queued on rnd are used up in
 * order, so each test must queue them in the order the visit draws them, and before calling
 * present().
 */
using Dynasty;
using Dynasty.Game.Tests.Ui.Face;

namespace Dynasty.Game.Tests.Palace;

public class PresentTests
{
    private readonly PalaceWorld pw = new();

    private List<int> present(int place)
    {
        pw.r.nowpos = place;
        pw.r.cmovep();
        return dns.partyp;
    }

    [Fact]
    public void The_garden_has_only_maids_and_a_new_one_is_taken_on_when_none_serves()
    {
        pw.w.rnd.Then(0.5f);
        var id = Assert.Single(present(0));
        Assert.Equal(10, dns.persons[id].job);
        Assert.Equal([id], dns.jobp[10]);
    }

    [Fact]
    public void At_the_cap_of_the_living_nobody_is_taken_on()
    {
        // The -1 entries stand for no person; they only bring the count up to peoplemax.
        for (var i = dns.liveperson.Count; i < dns.peoplemax; i++) dns.liveperson.Add(-1);
        pw.w.rnd.Then(0.99f);
        Assert.Empty(present(0));
    }

    [Fact]
    public void The_owner_comes_first_the_drawn_once_each_and_the_ruler_never()
    {
        pw.consort(5, 2);
        pw.consort(6, 4);
        // A pos other than 0 means the consort is elsewhere, so being drawn does not bring her in.
        pw.consort(7, 5).pos = 3;
        // company draws: 6, 7 (away), 6, 6, 6; no maids
        pw.w.rnd.Then(0.9f, 0f, 0.5f, 0f, 0f, 0f, 0f);
        Assert.Equal([5, 6], present(2));
    }

    [Fact]
    public void The_owner_s_kin_bring_one_who_may_catch_the_ruler_s_eye_even_undrawn()
    {
        pw.w.king.sex = 4;
        var o = pw.consort(5, 2);
        var brother = FaceWorld.add(20, 3, 25);
        // A shared mo makes the two siblings, and the mother's cds holds the same tie from her
        // side.
        brother.mo = o.mo = 30;
        var mother = FaceWorld.add(30, 4, 55);
        mother.cds.Add(5);
        mother.cds.Add(20);
        // the kin draw, five draws of the owner herself, no maids
        pw.w.rnd.Then(0.1f);
        var kin = dns.getfami(5, true, false).Where(id => dns.checklive(id) && dns.persons[id].pos == 0).ToList();
        var own = kin.IndexOf(5);
        // Aims at the middle of the owner's slot: with three kin and the owner at index 1, 1.5 / 3
        // = 0.5 picks index 1. All five draws then fall on her, so person 20 can come only through
        // the kin rule.
        var unit = (own + 0.5f) / kin.Count;
        pw.w.rnd.Then(unit, unit, unit, unit, unit, 0f);
        Assert.Equal([5, 20], present(2));
    }

    [Theory]
    [InlineData(17, true)]
    [InlineData(0, false)]
    public void Among_eleven_maids_an_ill_one_picked_means_a_new_one_is_taken_on(int tag, bool recruited)
    {
        var maids = Enumerable.Range(40, 11).Select(id => FaceWorld.add(id, 4, 20)).ToList();
        foreach (var m in maids) m.job = 10;
        dns.jobp[10] = maids.Select(m => m.id).ToHashSet();
        if (tag != 0) maids[0].tags.Add(tag);
        // The second draw, 0, picks the first maid, the one who carries the tag; with tag 17 a
        // newcomer from outside the eleven replaces her.
        pw.w.rnd.Then(0.4f, 0f);
        var ids = present(0);
        Assert.Single(ids);
        Assert.Equal(recruited, !maids.Any(m => m.id == ids[0]));
    }
}
