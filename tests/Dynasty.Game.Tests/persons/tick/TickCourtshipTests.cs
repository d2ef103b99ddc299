/*
 * Pins the many ways tickcourtship can end for a person in love, or for one whose family head
 * seeks a match. suitor builds two families and hands over the loved one and the head in a
 * TickCtx, so the courtship can be called alone. The first scripted 0.05 passes the chance to
 * court; age, earlier matches, enmity, titles, kinship and the strength of the heads then choose
 * the branch, which shows in the record codes, the gossip and par. The elopement returns true
 * because the person is gone; the other results checked here are false.
 */
using Dynasty.Game.Tests.Persons;

namespace Dynasty.Game.Tests.Persons.Tick;

public class TickCourtshipTests
{
    // A person of 20 whose father heads the family, in love with l (of another family, headed by l's father).
    private static (person self, person l, TickCtx t, person lh) suitor()
    {
        var fa = Folk.Add(3, 50);
        var self = Folk.Child(fa, null, 3, 20);
        var lfa = Folk.Add(3, 50);
        var l = Folk.Child(lfa, null, 4, 19);
        // Both heads have the same eff, so neither family outweighs the other unless a test
        // changes it.
        fa.eff = 200;
        lfa.eff = 200;
        self.love[l.id] = 80;
        return (self, l, new TickCtx { lover = l.id, boss = fa.id }, lfa);
    }

    [Fact]
    public void A_person_under_eighteen_never_courts()
    {
        var rng = Folk.Start();
        var (self, _, t, _) = suitor();
        self.age = 17;
        rng.Then(0.05f);
        Assert.False(self.tickcourtship(t));
        Assert.Empty(self.history);
        // The draw is used up even at seventeen. An age check moved in front of it would leave the
        // 0.05 over and shift the draws that follow in a full month.
        Assert.Equal(0, rng.Remaining);
    }

    [Theory]
    [InlineData(0, 698)]
    [InlineData(6, 880)]
    public void A_loved_one_already_matched_is_only_recorded(int waitm, int code)
    {
        var rng = Folk.Start();
        var (self, l, t, _) = suitor();
        var other = Folk.Add(3, 22);
        // A wait of 0 means already wed, recorded as 698; a wait of 6 means still betrothed,
        // recorded as 880.
        Folk.Wed(l, other, waitm);
        rng.Then(0.05f);
        Assert.False(self.tickcourtship(t));
        Assert.Equal([[code, 0, self.id, 0, l.id]], Folk.Records(self));
        Assert.Equal(Folk.Records(self), Folk.Records(l));
        Assert.Equal(other.id, l.par);
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void Enmity_of_the_loved_one_is_gossiped_and_the_persons_own_costs_it_scandal()
    {
        var rng = Folk.Start();
        var (self, l, t, _) = suitor();
        l.setloyalty(self.id, -31, false, true);
        rng.Then(0.05f);
        self.tickcourtship(t);
        Assert.Equal([[159, self.id, l.id]], Folk.Gossip());
        Assert.Equal(0, self.blacknum);

        // A second Start gives a fresh world, so the gossip of the first half cannot count in the
        // second, where the enmity runs the other way.
        rng = Folk.Start();
        (self, l, t, _) = suitor();
        self.setloyalty(l.id, -31, false, true);
        rng.Then(0.05f);
        self.tickcourtship(t);
        Assert.Empty(dns.gossips);
        Assert.Equal(10, self.blacknum);
        Assert.Equal([[699, 0, self.id, 0, l.id]], Folk.Records(self));
    }

    [Theory]
    [InlineData(0, 21, 0, true)]
    [InlineData(21, 20, 0, false)]
    [InlineData(0, 0, 0, false)]
    [InlineData(0, 21, 80, false)]
    public void A_rebel_and_a_loyal_subject_stop_at_a_record_unless_the_person_holds_a_high_title(int mine, int theirs, int titlebump, bool stops)
    {
        var rng = Folk.Start();
        var (self, l, t, _) = suitor();
        // The rows compare ni[18] on the two sides: 0 against 21 stops at record 700, while 21
        // against 20 and 0 against 0 do not. In the last row self has 0 + 80, and the height of
        // its own title lets it pass.
        self.ni[18] = mine + titlebump;
        l.ni[18] = theirs;
        l.love[self.id] = 80;
        rng.Then(0.05f);
        self.tickcourtship(t);
        Assert.Equal(stops, Folk.Records(self).Any(r => r[0] == 700));
    }

    [Fact]
    public void Half_siblings_elope_when_both_may_and_the_tick_ends()
    {
        var rng = Folk.Start();
        var mo = Folk.Add(4, 45);
        var (self, l, t, _) = suitor();
        // The two share a mother but not a father. The link is written on the children and in the
        // mother's cds, so that both ends agree.
        self.mo = l.mo = mo.id;
        mo.cds.UnionWith([self.id, l.id]);
        self.age = l.age = 20;
        l.love[self.id] = 80;
        // Each face has 46 entries and starts with the person's own id, so the two faces differ.
        foreach (var p in new[] { self, l }) dns.personsface[p.id] = [p.id, .. new int[45]];
        // leaving under new identities draws faces and names: only the courtship's own draw is scripted
        dns.rnd = new Dynasty.Engine.Platform.ScriptedRandom().Then(0.05f);
        Assert.True(self.tickcourtship(t));
        Assert.Equal([701, 0, self.id, 0, l.id], Folk.Records(self)[0]);
        Assert.True(self.leave);
        Assert.True(l.leave);
        Assert.Contains([139, self.id, l.id], Folk.Gossip());
    }

    [Fact]
    public void An_adopted_child_with_no_recorded_mothers_is_betrothed_and_its_adoption_set_aside()
    {
        var rng = Folk.Start();
        var (self, l, t, _) = suitor();
        // Neither of the two has a recorded mother. Two missing mothers must not pass for one
        // shared mother, or the pair would be treated as half siblings.
        l.tags.Add(21);
        l.love[self.id] = 75;
        // The run of 0.99 makes the chances that follow the betrothal fail. It may be longer than
        // needed, as the remaining draws are not checked here.
        rng.Then(0.05f).Then(Enumerable.Repeat(0.99f, 8).ToArray());
        Assert.False(self.tickcourtship(t));
        Assert.Equal([[703, 0, self.id, 60, l.id], [704, self.id, l.id]], Folk.Records(l).Take(2));
        Assert.DoesNotContain(21, l.tags);
        // Setting the adoption aside removes both the tag and the tie to the adoptive father, so l
        // no longer belongs to that family when it is betrothed.
        Assert.Equal(-1, l.fa);
        Assert.Equal(l.id, self.par);
        Assert.Equal(30, l.blacknum);
    }

    [Theory]
    [InlineData(false, 714)]
    [InlineData(true, 0)]
    public void A_returned_love_is_betrothed_but_a_child_of_the_ruler_asks_the_ruler(bool royal, int code)
    {
        var rng = Folk.Start();
        var king = Folk.Ruler(4);
        var (self, l, t, _) = suitor();
        if (royal)
        {
            self.mo = king.id;
            king.cds.Add(self.id);
        }
        l.love[self.id] = 70;
        rng.Then(0.05f).Then(Enumerable.Repeat(0.99f, 8).ToArray());
        self.tickcourtship(t);
        if (royal)
        {
            // For the ruler's child the tick only files a request with the ruler, and self stays
            // unmatched; the other row is betrothed at once.
            Assert.Equal([[2, self.id, l.id]], dns.apply[3]);
            Assert.Equal(-1, self.par);
        }
        else
        {
            Assert.Equal([code, 0, self.id, 0, l.id], Folk.Records(self)[0]);
            Assert.Equal(l.id, self.par);
        }
    }

    [Fact]
    public void An_overbearing_head_buys_the_match_by_quashing_every_case_against_the_kin()
    {
        var rng = Folk.Start();
        var (self, l, t, lh) = suitor();
        var head = dns.persons[t.boss];
        head.eff = 900;
        head.isbahu = true;
        l.setloyalty(lh.id, 10, false, false);
        var accuser = Folk.Add(3, 40);
        int[] other = [1, 3, accuser.id, self.id];
        // The person at index 3 is the accused. Three cases name lh, two of them identical and one
        // in another list, and all three must go, which gives the three 679 records below. other
        // accuses self instead and has to stay.
        dns.cases[0].AddRange([[1, 3, accuser.id, lh.id], [1, 3, accuser.id, lh.id], other]);
        dns.cases[2].Add([1, 3, accuser.id, lh.id]);
        rng.Then(0.05f).Then(Enumerable.Repeat(0.99f, 8).ToArray());
        self.tickcourtship(t);
        Assert.Equal([other], dns.cases[0]);
        Assert.Empty(dns.cases[2]);
        int[] rec = [718, 0, l.id, 6, lh.id, head.rejobint(false), head.id, 1, self.id];
        Assert.Equal(rec, Folk.Records(self)[0]);
        Assert.Equal(rec, Folk.Records(head).First(r => r[0] == 718));
        Assert.Equal(3, Folk.Records(head).Count(r => r[0] == 679));
        Assert.Equal(l.id, self.par);
        Assert.Contains([144, l.id, self.id], Folk.Gossip());
    }

    [Fact]
    public void The_head_matches_the_strongest_free_person_of_its_followers_families()
    {
        var rng = Folk.Start();
        var fa = Folk.Add(3, 50);
        var self = Folk.Child(fa, null, 3, 20);
        fa.eff = 500;
        var follower = Folk.Add(4, 22);
        var other = Folk.Add(3, 40);
        // Love for someone else takes the follower out of the choice, which leaves the two
        // children.
        follower.love[other.id] = 80;
        var kid = Folk.Child(follower, null, 4, 19);
        var twin = Folk.Child(follower, null, 4, 19);
        // The two are equally strong, and kid, who was added first, is the one chosen.
        kid.eff = twin.eff = 30;
        // Loyalty is set in both directions to make this person a follower of the head.
        fa.setloyalty(follower.id, 60, false, false);
        follower.setloyalty(fa.id, 60, false, false);
        var t = new TickCtx { lover = -1, boss = fa.id };
        // With nobody loved there are two chances to pass, the usual one and then the head's own
        // search for a match.
        rng.Then(0.05f, 0.05f).Then(Enumerable.Repeat(0.99f, 8).ToArray());
        Assert.False(self.tickcourtship(t));
        Assert.Equal(kid.id, self.par);
        int[] rec = [715, 0, fa.id, 0, follower.id, self.id, kid.id];
        foreach (var p in new[] { self, kid, fa, follower }) Assert.Equal(rec, Folk.Records(p).First(r => r[0] == 715));
        Assert.Contains([143, self.id, kid.id], Folk.Gossip());
    }

    [Fact]
    public void The_head_of_its_own_family_is_never_matched()
    {
        var rng = Folk.Start();
        var self = Folk.Add(3, 20);
        rng.Then(0.05f);
        Assert.False(self.tickcourtship(new TickCtx { lover = -1, boss = self.id }));
        // Only one draw is scripted, so the head's search, which would take a second, must not be
        // reached.
        Assert.Equal(0, rng.Remaining);
    }
}
