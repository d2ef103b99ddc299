/*
 * Tests love outside the rules: who may elope, what eloping leaves behind and how a cheated spouse
 * or parent reacts. Elopement builds on the new identities made on departure, so its results are
 * read through nid. The cheating tests fix the random draw, then compare the record code with the
 * state of the match.
 */
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.Persons;

public class ElopementTests
{
    [Theory]
    [InlineData("", true)]
    [InlineData("young", false)]
    [InlineData("official", false)]
    [InlineData("consort", false)]
    [InlineData("foreign", false)]
    [InlineData("prince", false)]
    [InlineData("rebel", false)]
    [InlineData("unloved", false)]
    public void Lovers_may_elope_only_when_both_are_free_and_the_other_loves(string obstacle, bool can)
    {
        Folk.Start();
        var king = Folk.Ruler();
        var x = Folk.Add(3, 25);
        var y = Folk.Add(4, 22);
        // Only y's love is set, so the check asks about the other's feeling and not about x's own.
        // A love of 80 passes and 69 does not; each obstacle below spoils one condition.
        y.love[x.id] = 80;
        switch (obstacle)
        {
            case "young": y.age = 17; break;
            case "official": Folk.Post(x, 20, 5); break;
            case "consort": Folk.Post(y, 2, 0); break;
            case "foreign": y.ni[18] = 85; break;
            case "prince": x.mo = king.id; break;
            case "rebel": x.ni[18] = 21; break;
            case "unloved": y.love[x.id] = 69; break;
        }
        Assert.Equal(can, x.checkcanelop(y.id));
    }

    [Fact]
    public void Eloping_lovers_leave_to_one_place_betrothed_with_their_old_feelings_and_the_unborn_child()
    {
        Draws.Start(0.99f);
        var x = Lives.With(3, 25);
        var y = Lives.With(4, 22);
        // Each direction gets its own value, so feelings copied the wrong way round would show up
        // below.
        Family.loyal(x.id, y.id, 40);
        Family.loyal(y.id, x.id, 10);
        x.love[y.id] = 90;
        y.love[x.id] = 85;
        y.flags.Add(12);
        // The unborn child's father is x, so the new y must name the new x and not the old one.
        y.par0 = x.id;

        dns.elop(x.id, y.id);

        var k1 = dns.persons[x.nid];
        var k2 = dns.persons[y.nid];
        Assert.True(x.leave && y.leave);
        Assert.Equal((9, 9), (k1.pos, k2.pos));
        // Each names the other in par and waitm is at least 1, which together make a betrothal
        // rather than a marriage.
        Assert.Equal((k2.id, k1.id), (k1.par, k2.par));
        Assert.True(k1.waitm >= 1);
        Assert.Equal(k1.id, k2.par0);
        Assert.Equal((40, 10), (k1.getloyalty(k2.id), k2.getloyalty(k1.id)));
        Assert.Equal((90, 85), (k1.getlove(k2.id), k2.getlove(k1.id)));
        Assert.Contains([139, x.id, y.id], Folk.Gossip());
        Lives.RoundTrip();
    }

    [Theory]
    [InlineData(6, 60, 0.29f, 100, 837, true)]
    [InlineData(0, 60, 0.30f, 100, 842, false)]
    [InlineData(0, 60, 0.30f, 600, 840, true)]
    public void A_spouse_forgives_breaks_the_match_or_submits(int waitm, int love, float draw, int cheaterpower, int code, bool together)
    {
        Draws.Start().Then(draw);
        var x = Folk.Add(3, 30);
        var s = Folk.Add(4, 28);
        var lover = Folk.Add(4, 25);
        Folk.Wed(x, s, waitm);
        s.love[x.id] = love;
        s.eff = 100;
        x.eff = cheaterpower;
        // At a draw of 0.29 the spouse forgives: love drops from 60 to 50 and blacknum becomes 30.
        // At 0.30 it drops to 20, and power decides the rest: against the spouse's 100, a cheater
        // with 100 loses the match and one with 600 keeps it.
        x.cheat(1, lover.id);
        Assert.Equal([code, x.id, s.id, lover.id, 4], Folk.Records(s)[0]);
        Assert.Equal([code, x.id, s.id, lover.id, 4], Folk.Records(x)[0]);
        Assert.Equal(together, x.par == s.id);
        Assert.Equal(code == 837 ? 30 : 0, s.blacknum);
        Assert.Equal(code == 837 ? 50 : 20, s.love[x.id]);
        Assert.True(s.getloyalty(lover.id) < 0);
    }

    [Fact]
    public void A_spouse_in_love_elsewhere_does_not_forgive_and_the_ruler_hears_nothing()
    {
        // The lowest draw and a love of 100 would favour forgiveness, so the love of 80 for
        // someone else must be what prevents it.
        Draws.Start().Then(0f);
        var x = Folk.Add(3, 30);
        var s = Folk.Add(4, 28);
        var other = Folk.Add(3, 28);
        Folk.Wed(x, s);
        s.love[x.id] = 100;
        s.love[other.id] = 80;
        x.cheat(0, -1);
        Assert.Equal(842, Folk.Records(s)[0][0]);
        Assert.Equal(3, Folk.Records(s)[0][4]);

        // A fresh world is needed for the second half, where the ruler is the one deceived and
        // gets no record.
        Folk.Start();
        var king = Folk.Ruler();
        var y = Folk.Add(4, 20);
        Folk.Wed(king, y);
        y.cheat(0, -1);
        Assert.Empty(king.history);
    }

    [Fact]
    public void A_child_tells_the_wronged_parent_of_the_same_sex_as_the_lover()
    {
        Folk.Start();
        var f = Folk.Add(3, 40);
        var m = Folk.Add(4, 38);
        // The lover is a woman like the mother, so the mother is the wronged one: she loses 50
        // loyalty toward the father, and both parents get the record.
        var lover = Folk.Add(4, 30);
        var c = Folk.Child(f, m, 4, 15);
        c.cheat0(lover.id);
        Assert.Equal([[859, c.id, m.id, f.id]], Folk.Records(m));
        Assert.Equal([[859, c.id, m.id, f.id]], Folk.Records(f));
        Assert.Equal(-50, m.getloyalty(f.id));
    }
}
