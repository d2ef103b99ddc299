/*
 * Checks how people living under a wrong or second record get back to the right one. tickreturns
 * acts for the person itself, who follows oid to an old record; tickswapped acts for an
 * investigator whose lookinto names the person in question, and a low first draw lets the truth
 * come out. For runaways (flag 23) and impostors (flag 28) one record takes over from another,
 * while children exchanged at birth (flags 24 and 25) have parents, child lists and titles
 * changed. Many tests script only the first draws, so they pick records out by code instead of
 * comparing the whole history.
 */
using Dynasty.Engine.Platform;
using Dynasty.Game.Tests.Persons;

namespace Dynasty.Game.Tests.Persons.Tick;

public class TickReturnsTests
{
    private static readonly TickCtx none = new();

    // Draws past the scripted ones come from the seeded fallback (the services called draw for their own ends).
    private static ScriptedRandom Loose(params float[] first)
    {
        var r = new ScriptedRandom().Then(first);
        // Call this after Folk.Start, whose generator it replaces. The return value lets a test
        // chain integer draws and further float draws.
        dns.rnd = r;
        return r;
    }

    [Fact]
    public void A_person_returns_to_a_runaways_record_and_the_head_who_is_its_father_hears_twice()
    {
        Folk.Start();
        var f = Folk.Add(3, 60);
        var o = Folk.Child(f, null, 3, 30);
        o.leave = true;
        o.flags.Add(23);
        f.eff = 300;
        f.pos = 6;
        var self = Folk.Add(3, 30);
        self.oid = o.id;
        Loose();
        Assert.True(self.tickreturns(none));
        Assert.Equal([[126, o.id]], Folk.Gossip().Where(g => g[0] == 126).ToList());
        // f is told once as head of the family and once as father; the two reports are not merged.
        Assert.Equal(2, Folk.Records(f).Count(r => r[0] == 571));
        Assert.Equal([571, 0, self.id, o.id], Folk.Records(f).First(r => r[0] == 571));
        Assert.DoesNotContain(23, o.flags);
        // The newcomer's own record is closed because life goes on under o; its pos has first
        // become the father's 6.
        Assert.False(self.live);
        Assert.Equal(6, self.pos);
    }

    [Theory]
    [InlineData(true, 612, 613)]
    [InlineData(false, 610, 611)]
    public void Coming_home_to_a_record_an_impostor_holds_unmasks_the_impostor(bool held, int code, int oldcode)
    {
        Folk.Start();
        var o = Folk.Add(3, 30);
        var fake = Folk.Add(3, 30);
        var copy = Folk.Add(3, 30);
        copy.live = false;
        o.flags.Add(28);
        o.fakeid = fake.id;
        o.fakeid2 = copy.id;
        // Whether the record the impostor took is still alive selects the pair of codes: 612 and
        // 613 if it is, 610 and 611 if not.
        o.live = held;
        var self = Folk.Add(3, 30);
        self.oid = o.id;
        // Each person gets a face row of 46 numbers led by its own id, so no two rows are alike.
        foreach (var x in dns.persons.Values) dns.personsface[x.id] = [x.id, .. new int[45]];
        Loose();
        Assert.True(self.tickreturns(none));
        Assert.Equal([code, 0, self.id, o.id, fake.id], Folk.Records(self)[0]);
        Assert.Contains([oldcode, fake.id, o.id], Folk.Records(o));
        Assert.Equal([[126, o.id], [134, fake.id]], Folk.Gossip().Take(2));
        Assert.DoesNotContain(28, o.flags);
    }

    [Fact]
    public void A_link_to_the_ruler_never_leads_home()
    {
        var rng = Folk.Start();
        var king = Folk.Ruler();
        // Flag 23 opens the way home to a runaway's record in the first test; on the ruler it must
        // not.
        king.flags.Add(23);
        var self = Folk.Add(3, 30);
        self.oid = king.id;
        Assert.False(self.tickreturns(none));
        Assert.True(self.live);
        Assert.Equal(0, rng.Remaining);
    }

    [Theory]
    [InlineData(0.05f, -1)]
    [InlineData(0.5f, 2)]
    public void An_investigation_with_nothing_to_find_ends_only_when_its_draw_succeeds(float draw, int after)
    {
        var rng = Folk.Start();
        var self = Folk.Add(3, 30);
        Folk.Add(3, 30);
        self.lookinto = 2;
        // 0.05 ends the search and sets lookinto to -1, while 0.5 leaves the target in place for a
        // later try.
        rng.Then(draw);
        Assert.False(self.tickswapped(none));
        Assert.Equal(after, self.lookinto);
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void A_runaway_is_found_and_brought_home_under_its_old_record()
    {
        Folk.Start();
        var m = Folk.Add(4, 55);
        var p = Folk.Child(null, m, 3, 25);
        m.eff = 200;
        m.pos = 4;
        p.leave = true;
        p.flags.Add(23);
        var q = Folk.Add(3, 25);
        q.pos = 7;
        // The tie runs both ways, nid from the old record to the new life and oid back; nid must
        // be -1 again once p is home.
        p.nid = q.id;
        q.oid = p.id;
        var self = Folk.Add(4, 40);
        self.lookinto = p.id;
        Loose(0.05f);
        Assert.False(self.tickswapped(none));
        int[] rec = [624, 0, self.id, 0, q.id, p.id];
        Assert.Equal(rec, Folk.Records(self)[0]);
        Assert.Equal(rec, Folk.Records(m).First(r => r[0] == 624));
        // The mother hears of it once, not twice like the father who is head when a runaway comes
        // back by himself.
        Assert.Equal(1, Folk.Records(m).Count(r => r[0] == 624));
        Assert.False(q.live);
        Assert.Equal(4, q.pos);
        Assert.Equal(-1, p.nid);
        Assert.DoesNotContain(23, p.flags);
        Assert.Equal(p.id, self.lookinto);
    }

    // p (raised by pf and pm) and o (raised by of and om) were exchanged at birth; self looks into p.
    private static (person self, person p, person o, person pf, person pm, person ofa, person omo) exchanged(int flag)
    {
        var pf = Folk.Add(3, 50);
        var pm = Folk.Add(4, 48);
        var ofa = Folk.Add(3, 50);
        var omo = Folk.Add(4, 48);
        var p = Folk.Child(pf, pm, 3, 16);
        var o = Folk.Child(ofa, omo, 3, 16);
        // The crossed oid links say that each child lives in the other's place: p was born to ofa
        // and omo, o to pf and pm. Going home therefore means that p ends with ofa and omo as
        // parents.
        p.oid = o.id;
        o.oid = p.id;
        p.flags.Add(flag);
        o.flags.Add(flag);
        var self = Folk.Add(4, 40);
        self.lookinto = p.id;
        foreach (var x in dns.persons.Values) dns.personsface[x.id] = [x.id, .. new int[45]];
        return (self, p, o, pf, pm, ofa, omo);
    }

    [Fact]
    public void A_child_of_the_ruler_found_exchanged_goes_home_without_the_raising_mothers_choice()
    {
        Folk.Start();
        var (self, p, o, pf, pm, ofa, omo) = exchanged(24);
        var king = Folk.Ruler(4);
        // The ruler takes the place of pm as the mother who raised p. Both ends of the tie have to
        // move, mo on the child and cds on the two women, or the lists checked below would start
        // out wrong.
        pm.cds.Remove(p.id);
        p.mo = king.id;
        king.cds.Add(p.id);
        // 0.99 would be high enough for a raising mother without scandal to keep the child, as the
        // next test shows, yet p still goes home here.
        Loose(0.05f).ThenInts(10).Then(0.99f);
        self.tickswapped(none);
        Assert.Equal([[631, 0, self.id, 0, o.id, 0, p.id], [890], [891, o.id, p.id]],
            Folk.Records(king).Where(r => r[0] is 631 or 890 or 891));
        Assert.Equal([631, 890, 891], Folk.Records(pf).Select(r => r[0]).Where(c => c is 631 or 890 or 891));
        Assert.Contains([891, o.id, p.id], Folk.Records(o));
        Assert.Contains([643, o.id, p.id], Folk.Records(o));
        Assert.Equal((ofa.id, omo.id), (p.fa, p.mo));
        Assert.Equal((pf.id, king.id), (o.fa, o.mo));
        Assert.Contains(o.id, king.cds);
        Assert.DoesNotContain(p.id, king.cds);
        Assert.Contains(29, p.flags);
        Assert.Contains(29, o.flags);
    }

    /// <summary>
    /// Twice a blacknum of 50 makes a bar of 1.0, which 0.99 does not reach, so the child goes
    /// home. With 0 the bar is 0.0 and even a draw of 0.0 keeps the child, so meeting the bar is
    /// enough.
    /// </summary>
    [Theory]
    [InlineData(0, 0.0f, true)]
    [InlineData(50, 0.99f, false)]
    public void The_raising_mother_keeps_the_child_only_on_a_draw_above_twice_her_scandal(int blacknum, float draw, bool kept)
    {
        Folk.Start();
        var (self, p, o, _, pm, _, omo) = exchanged(24);
        pm.blacknum = blacknum;
        Loose(0.05f).ThenInts(20).Then(draw);
        self.tickswapped(none);
        Assert.Equal(kept, p.tags.Contains(21));
        Assert.Equal(kept ? pm.id : omo.id, p.mo);
        // Her child by birth comes to pm in both rows, so when she keeps p she ends up as mother
        // of both.
        Assert.Equal(pm.id, o.mo);
        Assert.Equal(kept ? 635 : 634, Folk.Records(pm).First(r => r[0] is 634 or 635)[0]);
    }

    /// <summary>
    /// The strengths compared are 201 against 100, where p stays with pf, and 200 against 100,
    /// where p goes home. In both rows o goes to pf, so only one half of the exchange can be
    /// refused.
    /// </summary>
    [Theory]
    [InlineData(101, false)]
    [InlineData(100, true)]
    public void Between_two_families_the_far_stronger_side_may_keep_the_child_it_raised(int edge, bool pback)
    {
        Folk.Start();
        var (self, p, o, pf, pm, ofa, omo) = exchanged(25);
        p.eff = 100 + edge;
        o.eff = 100;
        p.blacknum = 100;
        Loose(0.05f, 0.5f);
        self.tickswapped(none);
        Assert.Equal(pback ? ofa.id : pf.id, p.fa);
        Assert.Equal(pf.id, o.fa);
        Assert.Equal([632, 0, self.id, 0, o.id, 0, p.id], Folk.Records(omo).First(r => r[0] == 632));
    }

    [Fact]
    public void A_child_who_goes_home_leaves_the_list_of_a_raising_parent_who_has_died()
    {
        Folk.Start();
        var (self, p, o, pf, pm, ofa, omo) = exchanged(25);
        pm.live = false;
        // archived at her death: only a marked record is written again
        pm.oc = false;
        p.eff = o.eff = 100;
        Loose(0.05f, 0.5f);
        self.tickswapped(none);
        Assert.Equal((ofa.id, omo.id), (p.fa, p.mo));
        // Death does not exempt a parent from the exchange: the child must leave her list as well
        // as that of the living father.
        Assert.DoesNotContain(p.id, pm.cds);
        Assert.True(pm.oc, "unmarked, the next load would list the child as hers again");
        Assert.DoesNotContain(p.id, pf.cds);
        Assert.Contains(p.id, omo.cds);
    }

    [Fact]
    public void A_child_who_goes_home_to_a_mother_away_from_home_is_listed_as_hers()
    {
        Folk.Start();
        var (self, p, o, pf, pm, ofa, omo) = exchanged(25);
        omo.leave = true;
        p.eff = o.eff = 100;
        Loose(0.05f, 0.5f);
        self.tickswapped(none);
        Assert.Equal((ofa.id, omo.id), (p.fa, p.mo));
        // The lists must hold exactly one child each, so the raised child has to be taken off as
        // the one by birth is put on.
        Assert.Equal([p.id], omo.cds);
        Assert.Equal((pf.id, pm.id), (o.fa, o.mo));
        Assert.Equal([o.id], pm.cds);
    }

    /// <summary>
    /// 11 and 15 belong to the family and are swapped. 10 is personal: its holder keeps it and
    /// receives nothing, while the other child still gives up its 15 and ends with 0.
    /// </summary>
    [Theory]
    [InlineData(11, 15, 15, 11)]
    [InlineData(10, 15, 10, 0)]
    [InlineData(15, 10, 0, 10)]
    public void Family_titles_change_hands_and_personal_ones_stay(int pp, int op, int pafter, int oafter)
    {
        Folk.Start();
        var (self, p, o, _, _, _, _) = exchanged(25);
        p.ni[18] = pp;
        o.ni[18] = op;
        // ni[17] is what job reads, as ni[18] is for pjob; this office does not survive the
        // exchange and ends at 0.
        o.ni[17] = 7;
        Loose(0.05f);
        self.tickswapped(none);
        Assert.Equal((pafter, oafter), (p.pjob, o.pjob));
        Assert.Equal(0, o.job);
    }
}
