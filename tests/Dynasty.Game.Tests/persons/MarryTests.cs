namespace Dynasty.Game.Tests.Persons;

public class MarryTests
{
    [Theory]
    [InlineData(15, 30, 48)]
    [InlineData(18, 30, 12)]
    [InlineData(17, 17, 24)]
    public void The_wedding_waits_until_the_younger_is_18_plus_a_year(int a, int b, int waitm)
    {
        Folk.Start();
        var x = Folk.Add(3, a);
        var y = Folk.Add(4, b);
        dns.premarry(x.id, y.id, false);
        Assert.Equal((y.id, x.id, waitm, waitm), (x.par, y.par, x.waitm, y.waitm));
        Assert.Empty(x.history);
    }

    [Fact]
    public void A_new_betrothal_ends_the_bond_of_a_spouse_who_went_missing()
    {
        Folk.Start();
        var husband = Folk.Add(3, 40);
        var missing = Folk.Add(4, 38);
        var bride = Folk.Add(4, 30);
        husband.par = missing.id;
        missing.par = husband.id;
        missing.leave = true;

        dns.premarry(husband.id, bride.id, false);

        Assert.Equal((bride.id, husband.id, -1, 0), (husband.par, bride.par, missing.par, missing.waitm));
    }

    [Fact]
    public void Betrothal_gossip_names_first_the_one_who_is_not_warm()
    {
        Folk.Start();
        var a = Folk.Add(3, 20);
        var b = Folk.Add(4, 20);
        dns.premarry(a.id, b.id, true);
        Assert.Equal([[13, a.id, b.id]], Folk.Gossip());
        Assert.Equal([58, 0, a.id, 0, b.id], Folk.Records(a)[0]);

        Folk.Start();
        a = Folk.Add(3, 20);
        b = Folk.Add(4, 20);
        a.setloyalty(b.id, -61, false, true);
        b.setloyalty(a.id, -61, false, true);
        dns.premarry(a.id, b.id, false);
        Assert.Equal([[53, a.id, b.id]], Folk.Gossip());

        Folk.Start();
        a = Folk.Add(3, 20);
        b = Folk.Add(4, 20);
        b.setloyalty(a.id, -61, false, true);
        dns.premarry(a.id, b.id, false);
        Assert.Equal([[53, b.id, a.id]], Folk.Gossip());
    }

    [Fact]
    public void Office_9_ends_with_a_betrothal()
    {
        Folk.Start();
        var a = Folk.Add(3, 20);
        var b = Folk.Add(4, 20);
        Folk.Post(a, 9, 0);
        dns.jobp[9] = [a.id];
        a.pre = 50;
        dns.premarry(a.id, b.id, false);
        Assert.Equal((0, 10f), (a.job, a.pre));
        Assert.Empty(dns.jobp[9]);
        Assert.Equal([208, a.id], Folk.Records(a)[0]);
    }

    [Fact]
    public void A_court_wedding_in_the_capital_becomes_an_invitation_to_the_ruler()
    {
        Folk.Start().Then(0.1f);
        Folk.Ruler();
        var fa = Folk.Add(3, 50);
        Folk.Post(fa, 25, 3);
        fa.eff = 200;
        var a = Folk.Child(fa, null, 3, 20);
        var b = Folk.Add(4, 20);
        Folk.Wed(a, b, 1);
        dns.marry(a.id, b.id, 0, true);
        Assert.Equal([7, fa.id, a.id, b.id], dns.apply[2][^1]);
        Assert.Equal((1, 1), (a.waitm, b.waitm));
        Assert.Contains(70, a.flags);
        Assert.Contains(70, b.flags);
    }

    [Fact]
    public void A_wedding_of_commoners_in_a_province_is_held_at_once()
    {
        Folk.Start(strict: false).Then(0.1f);
        Folk.Ruler();
        var fa = Folk.Add(3, 50);
        fa.eff = 10;
        var a = Folk.Child(fa, null, 3, 20);
        var b = Folk.Add(4, 20);
        fa.pos = a.pos = b.pos = 4;
        Folk.Wed(a, b, 1);
        dns.marry(a.id, b.id, 0, true);
        Assert.Equal([7, fa.id, a.id, b.id], dns.partycontent);
        Assert.Empty(dns.apply[2]);
    }

    [Fact]
    public void A_child_of_the_ruler_without_other_elders_is_married_by_the_principal_consort()
    {
        Folk.Start().Then(0.1f);
        var king = Folk.Ruler();
        var queen = Folk.Add(4, 38);
        queen.pjob = 1;
        dns.cpjobnum();
        var a = Folk.Child(king, null, 3, 20);
        var b = Folk.Add(4, 20);
        Folk.Wed(a, b, 1);
        dns.marry(a.id, b.id, 0, true);
        Assert.Equal([7, queen.id, a.id, b.id], dns.apply[2][^1]);
    }

    [Fact]
    public void Without_a_host_the_betrothal_stands()
    {
        Folk.Start();
        Folk.Ruler();
        var fa = Folk.Add(3, 50);
        fa.eff = 200;
        fa.mourning = 3;
        var a = Folk.Child(fa, null, 3, 20);
        var b = Folk.Add(4, 20);
        Folk.Wed(a, b, 1);
        dns.marry(a.id, b.id, 0, true);
        Assert.Equal(1, a.waitm);
        Assert.Empty(dns.apply[2]);
    }

    [Fact]
    public void A_friend_of_50_hosts_when_the_elders_cannot()
    {
        Folk.Start().Then(0.1f);
        Folk.Ruler();
        var a = Folk.Add(3, 20);
        var b = Folk.Add(4, 20);
        var friend = Folk.Add(3, 40);
        var better = Folk.Add(3, 40);
        var lover = Folk.Add(3, 30);
        Folk.Post(b, 25, 3);
        friend.setloyalty(a.id, 50, false, false);
        better.setloyalty(b.id, 60, false, false);
        lover.setloyalty(b.id, 90, false, false);
        lover.setlove(b.id, 80);
        Folk.Wed(a, b, 1);
        dns.marry(a.id, b.id, 0, true);
        Assert.Equal([7, better.id, a.id, b.id], dns.apply[2][^1]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_betrothed_never_host_their_own_wedding(bool friend)
    {
        Folk.Start().Then(0.1f);
        Folk.Ruler();
        var a = Folk.Add(3, 20);
        var b = Folk.Add(4, 20);
        Folk.Post(b, 25, 3);
        Folk.Wed(a, b, 1);
        // devoted to each other, yet not past the love that rules a friend out
        a.setloyalty(b.id, 90, false, false);
        b.setloyalty(a.id, 80, false, false);
        a.setlove(b.id, 60);
        b.setlove(a.id, 60);
        var other = Folk.Add(3, 40);
        if (friend) other.setloyalty(b.id, 50, false, false);

        dns.marry(a.id, b.id, 0, true);

        if (friend) Assert.Equal([7, other.id, a.id, b.id], dns.apply[2][^1]);
        else Assert.Empty(dns.apply[2]);
        Assert.Equal(1, a.waitm);
    }

    [Fact]
    public void The_wedding_binds_the_pair_and_shames_the_partner_of_an_exile()
    {
        Folk.Start();
        Folk.Ruler();
        var a = Folk.Add(3, 25);
        var b = Folk.Add(4, 22);
        a.pjob = -1;
        b.pre = 30;
        a.master = 9;
        dns.cmarry(a.id, b.id, 1);
        Assert.Equal((b.id, a.id, 0, 0, -1), (a.par, b.par, a.waitm, b.waitm, a.master));
        Assert.Equal(40, b.getlove(a.id));
        Assert.Equal(30, a.getloyalty(b.id));
        Assert.Equal(20f, b.pre);
        Assert.Equal([517, -1, 0, b.id], Folk.Records(b)[^1]);
        Assert.Equal([61, b.id], Folk.Gossip()[^1]);
    }

    [Fact]
    public void A_paired_title_given_at_the_wedding_reaches_the_title_index()
    {
        Folk.Start();
        Folk.Ruler();
        var heir = Folk.Add(3, 25);
        var bride = Folk.Add(4, 22);
        heir.pjob = 9;
        dns.cpjobnum();
        dns.cmarry(heir.id, bride.id, 1);
        Assert.Equal(10, bride.pjob);
        Assert.Equal([bride.id], dns.pjobp[10]);
    }

    [Fact]
    public void A_servant_gives_up_the_calling_and_the_weaker_household_moves()
    {
        Folk.Start();
        Folk.Ruler();
        var a = Folk.Add(3, 25);
        var b = Folk.Add(4, 22);
        Folk.Post(b, 7, 0);
        a.pos = 3;
        b.pos = 5;
        a.eff = b.eff = 10;
        dns.cmarry(a.id, b.id, 1);
        Assert.Equal([518, 7, 0, a.id], Folk.Records(a)[^1]);
        Assert.Equal([64, a.id], Folk.Gossip()[^1]);
        Assert.Equal((5, 5), (a.pos, b.pos));
        Assert.Equal(0, b.job);
    }

    [Theory]
    [InlineData(0.29f, 30, true)]
    [InlineData(0.3f, 30, false)]
    public void Children_of_the_stronger_side_may_resent_a_weaker_step_parent(float draw, int blacknum, bool resents)
    {
        var rng = Folk.Start();
        Folk.Ruler();
        var a = Folk.Add(3, 45);
        var b = Folk.Add(4, 40);
        var child = Folk.Child(a, null, 3, 15);
        child.blacknum = blacknum;
        a.eff = 100;
        b.eff = 50;
        rng.Then(draw);
        if (resents) rng.ThenInts(-12);
        dns.cmarry(a.id, b.id, 1);
        // the father's +30 toward his bride already reached the child as a share of 21
        Assert.Equal(resents ? 21 - 12 : 21, child.getloyalty(b.id));
        if (resents) Assert.Equal([543, 0, child.id, b.id], Folk.Records(b)[^1]);
    }

    [Fact]
    public void The_ruler_takes_a_principal_consort_first_then_consort_titles()
    {
        var rng = Folk.Start();
        var king = Folk.Ruler();
        var first = Folk.Add(4, 20);
        rng.ThenInts(10);
        dns.cmarry(king.id, first.id, 0);
        Assert.Equal((first.id, king.id, 1), (king.par, first.par, first.pjob));
        Assert.Contains([21, first.id], Folk.Records(king));
        Assert.Equal([21, first.id], Folk.Records(first)[^1]);
        Assert.Equal(10, first.getlove(king.id));

        var titles = new List<int>();
        for (var i = 0; i < 5; i++)
        {
            var c = Folk.Add(4, 20);
            Folk.Post(c, 0, 4);
            c.flags.Add(0);
            rng.ThenInts(0);
            dns.cmarry(c.id, king.id, 0);
            titles.Add(c.pjob);
            Assert.Equal((king.id, 0, 0), (c.par, c.job, c.jobl));
            Assert.Equal(462, Folk.Records(c)[^1][0]);
        }
        Assert.Equal([2, 3, 4, 5, 19], titles);
        Assert.Equal(first.id, king.par);
    }

    [Fact]
    public void A_reluctant_bride_in_love_elsewhere_may_be_replaced_by_a_weaker_sister()
    {
        var rng = Folk.Start();
        Folk.Ruler();
        var fa = Folk.Add(3, 50);
        var mo = Folk.Add(4, 48);
        var bride = Folk.Child(fa, mo, 4, 20);
        var sister = Folk.Child(fa, mo, 4, 18);
        var groom = Folk.Add(3, 22);
        var lover = Folk.Add(3, 21);
        bride.setlove(lover.id, 80);
        bride.blacknum = 60;
        bride.eff = 150;
        sister.eff = 40;
        Folk.Wed(bride, groom, 1);
        rng.Then(0.29f);
        var r = dns.changemarry(bride.id, groom.id);
        Assert.Equal(sister.id, r);
        Assert.Equal((-1, 0), (bride.par, bride.waitm));
        Assert.Contains(groom.id, bride.didwife);
        Assert.Equal(-50, groom.getloyalty(bride.id));
        int[] rec = [785, 0, bride.id, 0, groom.id, bride.resisterrela(sister.id), sister.id];
        Assert.Equal(rec, Folk.Records(sister)[^1]);
        Assert.Equal([60, bride.id, groom.id], Folk.Gossip()[^1]);
    }

    [Theory]
    [InlineData(60, 40, 150, 0.30f)]
    [InlineData(60, 51, 150, 0.29f)]
    [InlineData(60, 40, 140, 0.29f)]
    public void A_replacement_needs_a_much_weaker_sister_and_the_scandal_draw(int blacknum, int sistereff, int brideeff, float draw)
    {
        var rng = Folk.Start();
        Folk.Ruler();
        var fa = Folk.Add(3, 50);
        var bride = Folk.Child(fa, null, 4, 20);
        var sister = Folk.Child(fa, null, 4, 18);
        var groom = Folk.Add(3, 22);
        var lover = Folk.Add(3, 21);
        bride.setlove(lover.id, 80);
        bride.blacknum = blacknum;
        bride.eff = brideeff;
        sister.eff = sistereff;
        Folk.Wed(bride, groom, 1);
        if (brideeff - sistereff > 100) rng.Then(draw);
        Assert.Equal(-1, dns.changemarry(bride.id, groom.id));
        Assert.Equal(groom.id, bride.par);
    }

    [Theory]
    [InlineData(9, 0, 0, 0, 9, 10)]
    [InlineData(0, 80, 0, 0, 84, 80)]
    [InlineData(9, 11, 0, 0, 9, 10)]
    [InlineData(13, 9, 0, 0, 10, 9)]
    [InlineData(9, 9, 10, 20, 10, 9)]
    [InlineData(9, 9, 20, 10, 9, 10)]
    [InlineData(9, 9, 10, 10, 9, 10)]
    [InlineData(7, 0, 0, 0, 7, 0)]
    public void Pairing_titles_go_to_the_spouse(int t0, int t1, int e0, int e1, int after0, int after1)
    {
        Folk.Start();
        var p0 = Folk.Add(3);
        var p1 = Folk.Add(4);
        p0.pjob = t0;
        p1.pjob = t1;
        p0.eff = e0;
        p1.eff = e1;
        dns.changemarrypjob(p0, p1);
        Assert.Equal((after0, after1), (p0.pjob, p1.pjob));
    }

    [Fact]
    public void Marriage_tests()
    {
        Folk.Start();
        var a = Folk.Add(3, 17);
        var b = Folk.Add(4, 30);
        Assert.False(a.canmarry(true));
        Assert.True(a.canmarry(false));
        Folk.Wed(a, b, 5);
        Assert.False(a.canmarry(false));
        Assert.False(a.ismarried(false));
        Assert.True(a.ismarried(true));
        b.live = false;
        Assert.True(a.canmarry(false));
        b.pjob = 3;
        Assert.False(b.canmarry(false));
    }
}
