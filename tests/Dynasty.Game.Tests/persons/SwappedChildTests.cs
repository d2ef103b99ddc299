/*
 * Checks what happens when two children are exchanged and when the exchange later comes to light.
 * dns.changechild does the swap itself, trading bodies and blood ties while the registered parents
 * stay. The childchange methods then play out the discovery: childchange0 settles whether the
 * child goes home and how the birth parents take it, childchange1 the feelings between the
 * children and families, and childchange2 any match the first child has. Each test begins with a
 * fresh world from Draws.Start, directly or through unloved, and queues its draws before the call
 * they decide.
 */
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.Persons;

public class SwappedChildTests
{
    // A newborn listed by its parents both as registered and as blood child.
    private static person newborn(person? fa, person? mo, int sex)
    {
        // Only fa and mo are set on the child, not fa0 and mo0, so a swap has to work out the
        // blood parents from the registered ones. Either parent may be null and is then skipped.
        var c = Lives.With(sex, 0);
        foreach (var p in new[] { fa, mo })
        {
            if (p == null) continue;
            if (p.sex == 3) c.fa = p.id;
            else c.mo = p.id;
            p.cds.Add(c.id);
            p.cds0.Add(c.id);
        }
        return c;
    }

    [Fact]
    public void A_newborn_swapped_with_a_stranger_gives_its_body_and_blood_parents_away()
    {
        Draws.Start();
        var f = Folk.Add(3, 30);
        var m = Folk.Add(4, 28);
        var c = newborn(f, m, 4);
        c.tags.Add(3);
        var d = Lives.With(3, 0);
        d.pastlife = Folk.Add(3, 80).id;
        // The faces are copied before the swap because it changes them, and comparing live arrays
        // afterwards would prove nothing.
        int[] cface = (int[])Lives.Face(c.id).Clone(), dface = (int[])Lives.Face(d.id).Clone();

        dns.changechild(d.id, c.id);

        // Blood follows the body: d now carries the child born to f and m, while c, still
        // registered to them, has -1 for its unknown blood parents. Each oid names the other
        // child.
        Assert.Equal((f.id, m.id, -1, -1), (d.fa0, d.mo0, c.fa0, c.mo0));
        Assert.Equal([d.id], f.cds0);
        Assert.Equal([d.id], m.cds0);
        Assert.Equal((f.id, m.id), (c.fa, c.mo));
        Assert.Equal((d.id, c.id), (c.oid, d.oid));
        Assert.Equal((3, 4), (c.sex, d.sex));
        Assert.Equal([3], d.tags);
        Assert.Equal(cface[1..], Lives.Face(d.id)[1..]);
        Assert.Equal(dface[1..], Lives.Face(c.id)[1..]);
        // Slot 0 of a face holds its owner's id, so it must stay put while the remaining slots
        // trade places.
        Assert.Equal((c.id, d.id), (Lives.Face(c.id)[0], Lives.Face(d.id)[0]));
        // The past life moves with the body too, and the earlier person's nextlife has to be
        // turned to the new holder to keep both ends of the link in agreement.
        Assert.Equal(c.id, dns.persons[c.pastlife].nextlife);
        Lives.RoundTrip();
    }

    [Fact]
    public void Two_newborns_of_one_father_swapped_both_stay_his_blood_children()
    {
        Draws.Start();
        var f = Folk.Add(3, 30);
        var wife = Folk.Add(4, 28);
        var lover = Folk.Add(4, 26);
        var c = newborn(f, wife, 4);
        var e = newborn(null, lover, 3);
        // The father shares blood with e without being registered as its father, so his list must
        // hold both ids before and after, while the two mothers exchange theirs.
        e.fa0 = f.id;
        f.cds0.Add(e.id);

        dns.changechild(e.id, c.id);

        Assert.Equal([c.id, e.id], f.cds0);
        Assert.Equal([e.id], wife.cds0);
        Assert.Equal([c.id], lover.cds0);
        Assert.Equal((f.id, f.id, lover.id, wife.id), (c.fa0, e.fa0, c.mo0, e.mo0));
    }

    [Theory]
    [InlineData(13, 0, 0, 13)]
    [InlineData(0, 13, 0, 0)]
    [InlineData(0, 17, 0, 0)]
    [InlineData(81, 86, 86, 81)]
    public void Titles_follow_the_body_but_a_clan_title_is_not_passed_on(int a, int b, int newa, int newb)
    {
        Draws.Start();
        var x = Lives.With();
        var y = Lives.With();
        // Slot 18 of ni is the store behind pjob. Argument order matters here: 13 on the first
        // child passes to the second, but 13 or 17 on the second is dropped and both end at 0. The
        // pair 81 and 86 simply trade.
        x.ni[18] = a;
        y.ni[18] = b;
        dns.changechild(x.id, y.id);
        Assert.Equal((newa, newb), (x.pjob, y.pjob));
    }

    // p0 grew up with fa0/mo0; p1 is the other child, raised by fa1/mo1.
    private static (person p0, person p1, person[] raised, person[] births) pair()
    {
        // The locals fa0 and mo0 are the people who raised p0, not the blood fields of the same
        // name. p0's birth family is the one that raised p1, returned last.
        var fa0 = Folk.Add(3, 40);
        var mo0 = Folk.Add(4, 38);
        var fa1 = Folk.Add(3, 42);
        var mo1 = Folk.Add(4, 40);
        var p0 = Folk.Child(fa0, mo0, 3, 16);
        var p1 = Folk.Child(fa1, mo1, 3, 16);
        return (p0, p1, [fa0, mo0], [fa1, mo1]);
    }

    [Fact]
    public void A_child_going_home_is_welcomed_by_a_warm_birth_family_over_a_cold_one()
    {
        // One draw goes to each birth parent: 0.4 makes the father welcome the child, with row 638
        // and loyalty 30, while 0.6 leaves the mother with just the shared row of discovery.
        Draws.Start().Then(0.4f, 0.6f);
        var (p0, p1, raised, births) = pair();
        Family.loyal(births[0].id, births[1].id, 50);
        births[1].love[births[0].id] = 60;
        p0.blacknum = 20;

        dns.childchange0(p0, p1, true);

        Assert.Equal([84, p0.id], Folk.Gossip()[0]);
        int[] found = [636, p0.id, p0.getfamifa(), p1.getfamifa()];
        foreach (var x in raised.Concat(births).Append(p0).Append(p1)) Assert.Contains(found, Folk.Records(x));
        Assert.Equal([638, births[0].rejobint(false), births[0].id, p0.id], Folk.Records(births[0])[^1]);
        Assert.Equal(30, births[0].getloyalty(p0.id));
        Assert.Single(Folk.Records(births[1]));
        Assert.Equal(10, p0.blacknum);
        Assert.Equal([665, p0.id], Folk.Records(p0)[^1]);
        Assert.Equal(10, p0.getloyalty(births[1].id));
    }

    [Fact]
    public void A_child_who_stays_is_marked_adopted_and_may_be_resented()
    {
        Draws.Start().Then(0.4f, 0.4f);
        var (p0, p1, _, births) = pair();
        dns.childchange0(p0, p1, false);
        // Tag 21 marks a child who stayed with those who raised it. Both draws of 0.4 now bring
        // resentment, row 639 and loyalty -10, where the same draw meant welcome for a child going
        // home.
        Assert.Contains(21, p0.tags);
        Assert.Equal([85, p0.id, p1.id], Folk.Gossip()[0]);
        Assert.All(births, b => Assert.Equal([639, b.rejobint(false), b.id, p0.id], Folk.Records(b)[^1]));
        Assert.All(births, b => Assert.Equal(-10, b.getloyalty(p0.id)));

        // A new world is needed because the first half left records and gossip, and the point here
        // is that a dead child causes neither.
        Draws.Start();
        (p0, p1, _, _) = pair();
        p0.live = false;
        dns.childchange0(p0, p1, true);
        Assert.Empty(dns.allhistory);
        Assert.Empty(dns.gossips);
    }

    [Theory]
    [InlineData(0.05f, 0.5f, 649, 30)]
    [InlineData(0.5f, 0.1f, 647, -30)]
    [InlineData(0.5f, 0.5f, 648, 10)]
    public void The_pair_take_to_each_other_or_not(float first, float second, int code, int loyalty)
    {
        Draws.Start().Then(first, second);
        var (p0, p1, _, _) = pair();
        p0.blacknum = 20;
        p0.eff = 300;
        // The draws are read in turn: a low first one, 0.05, makes friends at loyalty 30,
        // otherwise a low second one, 0.1, makes enemies at -30. If both are 0.5 the result is a
        // mild 10.
        dns.childchange1(p0, p1, true, true);
        Assert.Equal([code, p0.id, p1.id], Folk.Records(p0)[0]);
        Assert.Equal(loyalty, p0.getloyalty(p1.id));
    }

    [Fact]
    public void The_birth_parents_of_a_dead_child_turn_on_those_who_raised_it()
    {
        Draws.Start();
        var (p0, p1, raised, births) = pair();
        p0.live = false;
        dns.childchange1(p0, p1, true, false);
        foreach (var b in births)
        {
            Assert.Equal([644, b.id, p1.id], Folk.Records(b)[0]);
            // The grudge runs from each birth parent to both who raised the child, though the
            // record names p1, the surviving child.
            Assert.All(raised, r => Assert.Equal(-30, b.getloyalty(r.id)));
        }
    }

    [Theory]
    [InlineData(9, false, 13, 0, false)]
    [InlineData(80, false, 86, 0, true)]
    [InlineData(83, true, 81, 0, true)]
    [InlineData(83, false, 86, 0, true)]
    [InlineData(82, false, 86, 20, true)]
    [InlineData(95, true, 91, 30, true)]
    public void A_title_of_the_family_it_was_taken_for_is_set_right(int title, bool foreignfather, int expected, int pos, bool changed)
    {
        Draws.Start();
        var f = Folk.Add(3, 50);
        var p = Folk.Child(f, null, 3, 16);
        // Listing the father under title 80 is what decides the new title: 83 becomes 81 with the
        // listing and 86 without it.
        if (foreignfather) dns.pjobp[80] = [f.id];
        p.ni[18] = title;
        Folk.Post(p, 9, 0);
        // The result is not simply whether the title changed: 9 becomes 13 and loses its office,
        // yet the call returns false. The other cases keep office 9 and return true, and 82 and 95
        // also set pos to 20 and 30.
        Assert.Equal(changed, dns.changechildpjob(p));
        Assert.Equal((expected, pos), (p.pjob, p.pos));
        Assert.Equal(title == 9 ? 0 : 9, p.job);
    }

    [Fact]
    public void A_match_between_blood_kin_is_broken_and_one_with_the_ruler_stands()
    {
        Draws.Start();
        var (p0, p1, raised, births) = pair();
        var sister = Folk.Child(births[0], births[1], 4, 17);
        births[0].cds0.UnionWith([p0.id, sister.id]);
        births[1].cds0.UnionWith([p0.id, sister.id]);
        p0.fa0 = births[0].id;
        p0.mo0 = births[1].id;
        // stayed with those who raised it, so its blood is read through its birth parents
        p0.tags.Add(21);
        Folk.Wed(p0, sister);
        p0.eff = 1000;
        // Even a love of 90 does not save a match between siblings by blood. It falls to 69 as the
        // match ends.
        sister.love[p0.id] = 90;
        dns.childchange2(p0, p1);
        Assert.Equal((-1, -1), (p0.par, sister.par));
        Assert.Equal(69, sister.getlove(p0.id));
        Assert.Contains([609, p0.id, sister.id], Folk.Records(sister));
        Assert.Contains([87, p0.id, sister.id], Folk.Gossip());

        Draws.Start();
        var king = Folk.Ruler(4);
        (p0, p1, _, _) = pair();
        Folk.Wed(p0, king);
        // The last test has a child with 1000 here leave its spouse, so 2000 puts p0 well within
        // reach of that outcome, and the match still stands because the spouse is the ruler.
        p0.eff = 2000;
        dns.childchange2(p0, p1);
        Assert.Equal(king.id, p0.par);
    }

    // two exchanged children of 18, the first betrothed to one who cares for the second and not for it
    private static (person p0, person p1, person q) unloved()
    {
        Draws.Start();
        var (p0, p1, _, _) = pair();
        p1.age = p0.age = 18;
        var q = Folk.Add(4, 18);
        Folk.Wed(p0, q, 6);
        // q is given loyalty to p1 and nothing towards p0, which is what lets the match move from
        // one child to the other.
        Family.loyal(q.id, p1.id, 50);
        return (p0, p1, q);
    }

    [Fact]
    public void A_weaker_child_whose_betrothed_does_not_love_it_hands_the_match_to_the_other()
    {
        var (p0, p1, q) = unloved();
        dns.childchange2(p0, p1);
        Assert.Equal([654, p0.id, p1.id, q.rejobint(false), q.id], Folk.Records(p1)[0]);
        // Both ends of the tie must move together, q to p1 and p1 to q, with p0 left single.
        Assert.Equal((p1.id, q.id), (q.par, p1.par));
        Assert.Equal(-1, p0.par);
        Assert.Contains([90, p0.id, p1.id, q.id], Folk.Gossip());
    }

    [Fact]
    public void A_match_does_not_pass_to_the_other_child_when_it_is_matched_already()
    {
        var (p0, p1, q) = unloved();
        var spouse = Folk.Add(4, 19);
        Folk.Wed(p1, spouse);
        dns.childchange2(p0, p1);
        // With p1 already married the match is ended instead of handed over: p0 gets row 655, p0
        // and q become single, and p1's own marriage is untouched.
        Assert.Equal([655, p0.id, q.rejobint(false), q.id], Folk.Records(p0)[0]);
        Assert.Equal((spouse.id, p1.id), (p1.par, spouse.par));
        Assert.Equal((-1, -1), (p0.par, q.par));
    }

    [Fact]
    public void A_match_does_not_pass_to_the_other_child_when_it_has_died()
    {
        var (p0, p1, q) = unloved();
        p1.live = false;
        dns.childchange2(p0, p1);
        Assert.Equal([655, p0.id, q.rejobint(false), q.id], Folk.Records(p0)[0]);
        Assert.Equal((-1, -1, -1), (p0.par, q.par, p1.par));
        // Code 90 is the gossip of a match handed over, so it must be absent when p1 is dead and
        // the match just ends.
        Assert.DoesNotContain(Folk.Gossip(), g => g[0] == 90);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_far_stronger_child_leaves_a_spouse_it_cares_nothing_for_but_not_from_the_grave(bool alive)
    {
        Draws.Start();
        var (p0, p1, _, _) = pair();
        var q = Folk.Add(4, 17);
        Folk.Wed(p0, q);
        p0.eff = 1000;
        p0.live = alive;
        dns.childchange2(p0, p1);
        // A dead p0 takes no decision, so the marriage keeps both its links and neither record 656
        // nor gossip 91 appears. Alive, p0 leaves and both sides go to -1.
        Assert.Equal(alive ? (-1, -1) : (q.id, p0.id), (p0.par, q.par));
        Assert.Equal(alive, Folk.Records(q).Any(r => r[0] == 656));
        Assert.Equal(alive, Folk.Gossip().Any(g => g[0] == 91));
    }
}
