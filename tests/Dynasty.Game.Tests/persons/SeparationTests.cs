/*
 * Checks how betrothals and marriages end, by a direct break or by the ruler taking a married
 * person, and when a family refuses an ordered match. Each test calls Folk.Start first, because
 * people, gossip and proposals live in the world shared through dns. Folk.Wed then ties two
 * people, its third argument becoming waitm, and random draws are queued on rng before the call
 * that uses them.
 */
namespace Dynasty.Game.Tests.Persons;

public class SeparationTests
{
    [Fact]
    public void A_dead_partner_changes_nothing_and_a_missing_one_is_cleared()
    {
        Folk.Start();
        var x = Folk.Add();
        var y = Folk.Add(4);
        Folk.Wed(x, y, 6);
        // Death alone keeps the tie, since y can still be found in dns.persons. Once the id is
        // gone, x is reset to -1 and 0. Both calls return false, so false does not mean that
        // nothing changed.
        y.live = false;
        Assert.False(x.breakpremarry(true));
        Assert.Equal((y.id, 6), (x.par, x.waitm));
        dns.persons.Remove(y.id);
        Assert.False(x.breakpremarry(true));
        Assert.Equal((-1, 0), (x.par, x.waitm));
    }

    [Fact]
    public void A_broken_betrothal_leaves_both_single_with_plain_records()
    {
        var rng = Folk.Start();
        var x = Folk.Add();
        var y = Folk.Add(4);
        Folk.Wed(x, y, 6);
        rng.Then(0.5f, 0.5f);
        Assert.True(x.breakpremarry(true));
        Assert.Equal((-1, 0, -1, 0), (x.par, x.waitm, y.par, y.waitm));
        Assert.Contains(y.id, x.didwife);
        Assert.Contains(x.id, y.didwife);
        Assert.Equal([[244, 0, x.id, 0, y.id]], Folk.Records(x));
        Assert.Equal([[244, 0, y.id, 0, x.id]], Folk.Records(y));
        Assert.Equal([17, x.id, y.id], Folk.Gossip()[^1]);
    }

    [Fact]
    public void Regret_comes_on_one_side_at_most()
    {
        var rng = Folk.Start();
        var x = Folk.Add(3, 25);
        var y = Folk.Add(4, 24);
        Folk.Wed(x, y);
        // The one queued draw, 0.01, is low enough to give x row 377 while y gets 375, and
        // Remaining at 0 shows that it was used.
        rng.Then(0.01f);
        Assert.True(x.breakmarry(true));
        Assert.Equal([[377, 0, x.id, 0, y.id]], Folk.Records(x));
        Assert.Equal([[375, 0, y.id, 0, x.id]], Folk.Records(y));
        Assert.Equal(70, x.getlove(y.id));
        Assert.Equal([[103, y.id, x.id], [14, x.id, y.id]], Folk.Gossip());
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void Divorce_keeps_the_father_of_the_unborn_and_ends_spouse_titles()
    {
        var rng = Folk.Start();
        var husband = Folk.Add(3, 30);
        var wife = Folk.Add(4, 28);
        Folk.Wed(husband, wife);
        wife.flags.Add(12);
        wife.pjob = 84;
        rng.Then(0.5f, 0.5f);
        Assert.True(wife.breakmarry(false));
        Assert.Equal(husband.id, wife.par0);
        Assert.Equal(86, wife.pjob);

        // The first break ended the match, so the pair must be wed again. Now the husband makes
        // the call, yet it is still the wife's title that goes.
        Folk.Wed(husband, wife);
        wife.pjob = 12;
        rng.Then(0.5f, 0.5f);
        husband.breakmarry(false);
        Assert.Equal(0, wife.pjob);
    }

    [Fact]
    public void Taking_a_married_person_as_consort_leaves_the_spouse_bitter()
    {
        var rng = Folk.Start();
        var king = Folk.Ruler();
        var oldwife = Folk.Add(4, 30);
        dns.takewife0(1, oldwife.id);
        var husband = Folk.Add(3, 30);
        var p = Folk.Add(4, 25);
        Folk.Wed(husband, p);
        p.pre = 10;
        var child = Folk.Add(3, 8);
        child.fr0 = p.id;
        oldwife.setlove(king.id, 75);
        var suitor = Folk.Add(3, 26);
        dns.apply[3].Add([2, suitor.id, p.id]);
        rng.ThenInts(2, 4);
        dns.takewife0(5, p.id);
        // The proposal's entry is emptied but not removed, so apply[3] still counts one item and
        // readers of the list must expect empty ones.
        Assert.Empty(Assert.Single(dns.apply[3]));
        Assert.Equal((-1, 0), (husband.par, husband.waitm));
        Assert.Equal(1, husband.getloyalty(king.id));
        Assert.Equal((king.id, 5, 0), (p.par, p.pjob, p.waitm));
        Assert.Equal(10f, p.pre);
        Assert.Equal(-1, child.fr0);
        Assert.Equal(28, oldwife.getloyalty(king.id));
        Assert.Equal(4, oldwife.blacknum);
        Assert.Contains([249, 0, p.id, 5], Folk.Records(king));
        // The tie runs one way: a consort's par names the ruler, whose own par stays -1.
        Assert.Equal(-1, king.par);
    }

    [Fact]
    public void Only_a_line_with_an_overbearing_member_refuses_an_ordered_match()
    {
        Folk.Start();
        var king = Folk.Ruler();
        var gf = Folk.Add(3, 70);
        var fa = Folk.Child(gf, null, 3, 45);
        var p = Folk.Child(fa, null, 4, 20);
        var groom = Folk.Add(3, 22);
        var lover = Folk.Add(3, 21);
        p.setlove(lover.id, 90);
        Assert.False(p.checkrefusemarryorder(groom.id));
        // The trait counts from two generations up and stays set from here on. With it, a love of
        // 90 for another brings refusal and 60 does not, until the father's loyalty of -1 to the
        // king turns the 60 case too.
        gf.isbahu = true;
        Assert.True(p.checkrefusemarryorder(groom.id));
        p.setlove(lover.id, 60);
        Assert.False(p.checkrefusemarryorder(groom.id));
        fa.setloyalty(king.id, -1, false, false);
        Assert.True(p.checkrefusemarryorder(groom.id));
    }
}
