/*
 * Checks what happens when a person loses memory and when someone who left is found again under a
 * new record. copyto is the base: lostmemory keeps the former self as a hidden copy, and
 * findlostmemoryp either acknowledges the new record, lets it refuse the old parents, or brings
 * the old record back. The tests prepare flags, loyalties and one scripted draw to steer into each
 * outcome, then compare records, links and feelings.
 */
using Dynasty.Engine.Platform;
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.Persons;

public class LostMemoryTests
{
    [Fact]
    public void A_copy_is_the_same_person_under_its_own_id_with_sets_of_its_own()
    {
        Draws.Start();
        var s = Lives.With(4, 33);
        var k = Folk.Add();
        var t = Folk.Add();
        s.tags.Add(5);
        s.cds.Add(k.id);
        Family.loyal(s.id, k.id, 40);
        s.addhistory([601, 2]);
        t.addhistory([1]);
        var before = dns.saveinfohistory.Count;

        // With false the target's history stays as it was; with true the source's records are
        // added behind it.
        s.copyto(t, false);
        Assert.Equal([[1]], Folk.Records(t));
        s.copyto(t, true);

        Assert.Equal((t.id, 4, 33), (t.id, t.sex, t.age));
        Assert.Equal(s.ni.Where((_, i) => i != 3), t.ni.Where((_, i) => i != 3));
        Assert.Equal(s.tags, t.tags);
        Assert.NotSame(s.tags, t.tags);
        Assert.NotSame(s.cds, t.cds);
        Assert.Equal(40, t.loyalty[k.id]);
        // The copy's loyalty to k is not mirrored in k.reloyalty, so looking from k's side does
        // not lead to the copy.
        Assert.False(k.reloyalty.ContainsKey(t.id));
        // Picks owner, code and first argument, leaving out year and month: the copied record now
        // carries the copy's id as owner.
        Assert.Equal([t.id, 601, 2], t.history[^1].Where((_, i) => i is 0 or 3 or 4));
        Assert.Equal(before + 1, dns.saveinfohistory.Count);
        Assert.DoesNotContain(t.history[^1], dns.allhistory);
        Assert.Equal(Lives.Face(s.id)[1..], Lives.Face(t.id)[1..]);

        var text = s.tosaved();
        // Copying a person onto itself must change nothing and only leaves a line with both ids in
        // the debug log.
        s.copyto(s, true);
        Assert.Equal(text, s.tosaved());
        Assert.Contains(DebugLog.Recent(), l => l == s.id + "_" + s.id);
    }

    [Fact]
    public void Losing_memory_wipes_feelings_and_scandal_but_the_hidden_copy_keeps_them()
    {
        Draws.Start();
        var s = Lives.With(4, 30);
        var k = Folk.Add();
        s.love[k.id] = 80;
        Family.loyal(s.id, k.id, 50);
        s.blacknum = 40;
        s.tags.Add(2);
        s.flags.Add(14);

        s.lostmemory();

        // The hidden copy is registered in dns.persons like anyone else but is not live, and
        // lostmemoryid is the way back to it.
        var h = dns.persons[s.lostmemoryid];
        Assert.False(h.live);
        Assert.Equal((80, 50, 40), (h.love[k.id], h.loyalty[k.id], h.blacknum));
        Assert.Contains(2, h.tags);
        Assert.Equal((0, 0, 0), (s.getlove(k.id), s.getloyalty(k.id), s.blacknum));
        Assert.Contains(20, s.tags);
        Assert.Contains(6, s.flags);
        // Comes last because it empties dns.persons and fills it again from the saved texts.
        Lives.RoundTrip();
    }

    [Fact]
    public void The_ruler_losing_memory_keeps_its_feelings()
    {
        Draws.Start();
        var king = Folk.Ruler(3);
        var k = Folk.Add(4);
        Family.loyal(king.id, k.id, 70);
        // Written straight into the map, since setlove stores nothing for a ruler.
        king.love[k.id] = 90;
        king.lostmemory();
        Assert.Equal((70, 90), (king.loyalty[k.id], king.love[k.id]));
        Assert.Contains(20, king.tags);
    }

    // An old record p0 with parents and a spouse, the new record p1 it left to, and a finder.
    private static (person p0, person p1, person p2, person fa, person spouse) lost()
    {
        var fa = Folk.Add(3, 60);
        var mo = Folk.Add(4, 58);
        var p0 = Lives.With(4, 30);
        p0.fa = fa.id;
        p0.mo = mo.id;
        fa.cds.Add(p0.id);
        mo.cds.Add(p0.id);
        var spouse = Folk.Add(3, 32);
        Folk.Wed(p0, spouse);
        var p1 = Lives.With(4, 33);
        // The two records point at each other, nid from old to new and oid from new to old;
        // findlostmemoryp keeps or clears both together.
        p0.nid = p1.id;
        p1.oid = p0.id;
        p0.leave = true;
        // These feelings are held toward the old record, so a test can see whether they pass to
        // the new one.
        Family.loyal(fa.id, p0.id, 80);
        spouse.love[p0.id] = 75;
        // The mother is handed out as the finder p2.
        return (p0, p1, mo, fa, spouse);
    }

    [Fact]
    public void A_departed_person_found_again_is_acknowledged_where_it_lives()
    {
        Draws.Start();
        var (p0, p1, p2, fa, spouse) = lost();
        // Flag 51 leads to acknowledgement: flag 52 is added, both records and their links stay,
        // and the father's 80 and the spouse's 75 now hold for p1.
        p1.flags.Add(51);
        dns.findlostmemoryp(p2, p1, p0);
        Assert.Contains(52, p1.flags);
        foreach (var p in new[] { p1, p2, p0, fa, spouse }) Assert.Contains([599, p2.id, p1.id], Folk.Records(p));
        Assert.Equal(80, fa.getloyalty(p1.id));
        Assert.Equal(75, spouse.getlove(p1.id));
        Assert.Equal((p1.id, p0.id), (p0.nid, p1.oid));
        Assert.Equal([66, p0.id], Folk.Gossip()[0]);
    }

    [Fact]
    public void A_person_estranged_from_the_old_parents_refuses_them()
    {
        Draws.Start();
        var (p0, p1, p2, fa, _) = lost();
        // At -30 toward the old father p1 refuses: flag 53 is set, a second gossip follows the
        // first, and p1 lives on as itself.
        Family.loyal(p1.id, fa.id, -30);
        dns.findlostmemoryp(p2, p1, p0);
        Assert.Contains(53, p1.flags);
        Assert.Equal([585, p1.id, p0.rejobint(false), p0.id, p2.id], Folk.Records(fa)[0]);
        Assert.Equal([[66, p0.id], [67, p0.id]], Folk.Gossip());
        Assert.True(p1.live);
    }

    [Theory]
    [InlineData(0.5f, 582)]
    [InlineData(0.8f, 583)]
    [InlineData(0.9f, 584)]
    public void Otherwise_the_old_record_returns_and_the_links_are_cleared(float v, int code)
    {
        // This one draw picks the outcome: 0.5 gives 582, 0.8 gives 583 and 0.9 gives 584.
        Draws.Start().Then(v);
        var (p0, p1, p2, fa, _) = lost();
        p1.tags.Add(20);
        var k = Folk.Add(3, 20);
        p1.love[k.id] = 50;
        p0.love[k.id] = 60;

        dns.findlostmemoryp(p2, p1, p0);

        Assert.Equal(code, Folk.Records(fa)[0][0]);
        Assert.Equal(code, Folk.Records(p0)[^1][0]);
        Assert.Equal((-1, -1, -1, -1), (p0.oid, p0.nid, p1.oid, p1.nid));
        Assert.False(p1.live);
        Assert.Equal(p0.id, p1.toid);
        Assert.False(p0.leave);
        // Only 583 brings p0 back without tag 20, the mark of lost memory; only 584 leaves p1 with
        // a hidden copy of its own.
        Assert.Equal(code != 583, p0.tags.Contains(20));
        // without memory the new record's feelings replace the old ones; with it the stronger old one stays
        Assert.Equal(code == 582 ? 50 : 60, p0.love[k.id]);
        Assert.Equal(code == 584, p1.lostmemoryid != -1);
        Lives.RoundTrip();
    }

    [Fact]
    public void Without_parents_on_record_refusal_cannot_happen()
    {
        Draws.Start().Then(0.1f);
        var (p0, p1, p2, fa, _) = lost();
        // Loyalty of -90 is far below the -30 that led to refusal above, but with both parents
        // gone from the old record there is no one to refuse.
        p0.fa = p0.mo = -1;
        Family.loyal(p1.id, fa.id, -90);
        dns.findlostmemoryp(p2, p1, p0);
        Assert.DoesNotContain(53, p1.flags);
        Assert.Equal(p0.id, p1.toid);
    }
}
