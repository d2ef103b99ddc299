/*
 * Runs punish, whose first argument selects the kind of punishment, from a mere warning at 0
 * through fines, demotion, custody, exile and execution to the loss of titles. Each test builds a
 * small family or court, queues the random draws in the order they will be taken, and then reads
 * what changed: post, title, place, prestige, loyalty and the latest record. Many kinds reach
 * beyond the person punished, so spouse, children and ruler are checked as well.
 */
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.Persons;

public class PunishTests
{
    [Theory]
    [InlineData(2, 1600)]
    [InlineData(1, 0)]
    public void A_fine_goes_to_the_treasury_by_level(int level, int fine)
    {
        Folk.Start();
        var king = Folk.Ruler();
        var p = Folk.Add();
        Folk.Post(p, 0, level);
        p.pre = 10;
        p.punish(1, -1, -1);
        // The fine goes into the treasury in full: 1600 at level 2. At level 1 it is 0, but the
        // record is still written and prestige still falls from 10 to 7.
        Assert.Equal(fine, dns.ints["money"]);
        Assert.Equal([91, 20000 + level, p.id, fine], Folk.Records(p)[^1]);
        Assert.Equal(7f, p.pre);
        Assert.Equal(28, p.getloyalty(king.id));
    }

    [Fact]
    public void A_demotion_is_planned_on_the_board_and_committed_at_once()
    {
        Folk.Start();
        Folk.Ruler();
        var p = Folk.Add();
        p.flags.Add(0);
        Folk.Post(p, 16, 5);
        // The office index is filled by hand, because Post is followed here by no rebuild and the
        // demotion works from the board.
        dns.jobp[16] = [p.id];
        p.punish(2, -1, -1);
        Assert.Equal((18, 6), (p.job, p.jobl));
        Assert.Equal([466, p.id, 16, 18], Folk.Records(p)[^1]);
        var consort = Folk.Add(4);
        consort.pjob = 3;
        consort.punish(2, -1, -1);
        // A titled consort goes through the same kind 2, but moves down in title, 3 to 19, instead
        // of in office.
        Assert.Equal(19, consort.pjob);
        var commoner = Folk.Add();
        commoner.punish(3, -1, -1);
        // A person with neither post nor title cannot be moved; the only effect is a message to
        // the player.
        Assert.Equal([(dns.af["cantchangejob"], "")], Folk.Root.tips);
    }

    [Fact]
    public void Level_0_only_raises_loyalty_and_spreads_it()
    {
        Folk.Start();
        var king = Folk.Ruler();
        var fa = Folk.Add(3, 50);
        var p = Folk.Child(fa, null, 3, 20);
        p.punish(0, -1, -1);
        Assert.Equal(44, p.getloyalty(king.id));
        // The father was not addressed, yet his loyalty to the ruler is set as well: 37 for him
        // against 44 for the son.
        Assert.Equal(37, fa.getloyalty(king.id));
        Assert.Empty(p.history);
    }

    [Fact]
    public void Exile_to_a_random_province_strips_the_spouse_title()
    {
        var rng = Folk.Start();
        Folk.Ruler();
        var p = Folk.Add(3, 30);
        var wife = Folk.Add(4, 28);
        Folk.Wed(p, wife);
        p.pjob = 9;
        wife.pjob = 10;
        // Scandal this high keeps a death in custody out of the test; the custody cases below show
        // that it already cannot happen from 91.
        p.blacknum = 100;
        // The whole number 5 is what blacknum grows by, as 5 + 100 below shows.
        rng.Then(0f).ThenInts(5).Then(0.5f);
        p.punish(6, -2, -1);
        // Losing the title takes the wife's with it: hers was held through his, and drops from 10
        // to 0.
        Assert.Equal((1, -1, 0), (p.pos, p.pjob, wife.pjob));
        Assert.Equal(5 + 100, p.blacknum);
        Assert.Equal([93, p.id, 1], Folk.Records(p)[^1]);
        Assert.Contains(26, p.flags);
    }

    [Fact]
    public void A_banished_consort_is_no_longer_the_ruler_spouse()
    {
        var rng = Folk.Start();
        var king = Folk.Ruler();
        var q = Folk.Add(4, 25);
        Folk.Wed(king, q);
        q.pjob = 1;
        q.blacknum = 100;
        rng.ThenInts(0).Then(0.5f);
        q.punish(7, -1, -1);
        // Both ends of the marriage are cut. If only q let go, the ruler would still name a
        // banished spouse.
        Assert.Equal((-1, -1, -2, 0), (king.par, q.par, q.pjob, q.pos));
        Assert.Equal([96, q.id], Folk.Records(q)[^1]);
    }

    /// <summary>
    /// The cases fit a limit of one hundredth for each full ten points that blacknum lies below
    /// 100: 0 gives 0.10, 50 gives 0.05 and 90 gives 0.01. At 91 no full ten is left, so even a
    /// draw of 0 spares. The draw must be strictly below the limit.
    /// </summary>
    [Theory]
    [InlineData(0, 0.099f, true)]
    [InlineData(0, 0.1f, false)]
    [InlineData(50, 0.049f, true)]
    [InlineData(90, 0.0099f, true)]
    [InlineData(91, 0f, false)]
    public void Death_in_custody_falls_with_the_scandal(int blacknum, float draw, bool dies)
    {
        var rng = Folk.Start();
        Folk.Ruler();
        var p = Folk.Add(3, 30);
        p.blacknum = blacknum;
        ForeignCourts.Seat();
        // The whole number comes first and adds 0, so the scandal stays as given when the death
        // draw is made.
        rng.ThenInts(0).Then(draw);
        p.punish(5, -2, -1);
        Assert.Equal(dies, !p.live);
        if (dies) Assert.Equal([105, p.id], Folk.Gossip()[^1]);
    }

    [Fact]
    public void A_child_never_dies_in_custody()
    {
        // Only the whole number is queued: at age 9 no draw for death is expected.
        Folk.Start().ThenInts(0);
        Folk.Ruler();
        var p = Folk.Add(3, 9);
        p.punish(5, -2, -1);
        Assert.True(p.live);
    }

    [Fact]
    public void Execution_spares_the_ruler_as_spouse_but_shames_the_children()
    {
        Folk.Start();
        var king = Folk.Ruler();
        var q = Folk.Add(4, 35);
        Folk.Wed(king, q);
        var son = Folk.Child(null, q, 3, 15);
        son.pre = 0;
        king.pre = 0;
        ForeignCourts.Seat();
        q.punish(8, -2, -1);
        Assert.False(q.live);
        // The shame of 20 prestige falls on the son but not on the ruler, though the ruler is the
        // spouse. The marriage still ends.
        Assert.Equal(-20f, son.pre);
        Assert.Equal(0f, king.pre);
        Assert.Equal(-1, king.par);
    }

    [Fact]
    public void A_clan_member_with_an_overbearing_father_only_loses_prestige()
    {
        var rng = Folk.Start();
        Folk.Ruler();
        var gf = Folk.Add(3, 70);
        var p = Folk.Child(gf, null, 3, 45);
        var brother = Folk.Child(gf, null, 3, 40);
        var nephew = Folk.Child(brother, null, 3, 20);
        var titled = Folk.Child(brother, null, 4, 18);
        titled.pjob = 9;
        // This mark on the grandfather protects his son, the brother: he keeps his standing at
        // pjob 0 and loses only 20 prestige. The nephew, one step further down, drops to -1, and
        // so does the grandfather himself.
        gf.isbahu = true;
        ForeignCourts.Seat();
        rng.Then(0.5f).ThenInts(0).Then(0.5f).Then(0.5f).ThenInts(0).Then(0.5f);
        p.punish(9, -2, -1);
        Assert.Equal((false, -2), (p.live, p.pjob));
        Assert.Equal((-1, -1), (gf.pjob, nephew.pjob));
        Assert.Equal((0, -20f), (brother.pjob, brother.pre));
        // The niece is of the same generation as the nephew, but her title 9 shields her from all
        // but the loss of prestige.
        Assert.Equal((9, -20f), (titled.pjob, titled.pre));
        Assert.False(brother.canfami3());
        // The queue must be used up exactly, so a change in the number of relatives who draw shows
        // here.
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void A_consort_demoted_keeps_the_ruler_as_spouse()
    {
        var rng = Folk.Start();
        var king = Folk.Ruler();
        var q = Folk.Add(4, 30);
        Folk.Wed(king, q);
        q.pjob = 1;
        q.pre = 0;
        q.blacknum = 100;
        rng.Then(0.5f);
        q.punish(13, -1, -1);
        // The link becomes one-sided: q still names the ruler as spouse, while the ruler no longer
        // names q.
        Assert.Equal((19, king.id, -1), (q.pjob, q.par, king.par));
        Assert.Equal([443, 1, q.id, 19], Folk.Records(q)[^1]);
        Assert.Equal([443, 1, q.id, 19], Folk.Records(king)[^1]);
        Assert.Equal(-30f, q.pre);
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void The_heir_loses_the_place_and_the_heir_wife_her_title()
    {
        Folk.Start().Then(0.5f);
        var king = Folk.Ruler();
        var heir = Folk.Child(king, null, 3, 25);
        var wife = Folk.Add(4, 24);
        Folk.Wed(heir, wife);
        heir.pjob = 9;
        wife.pjob = 10;
        heir.blacknum = 100;
        heir.punish(15, -1, -1);
        // Titles come in pairs, the holder's odd and the spouse's one higher: 9 with 10 becomes 13
        // with 14.
        Assert.Equal((13, 14), (heir.pjob, wife.pjob));
        Assert.Equal([444, heir.id, wife.id, 10, 14], Folk.Records(wife)[^1]);
    }

    [Fact]
    public void Lowering_a_clan_title_reaches_spouse_and_children()
    {
        Folk.Start().Then(0.5f);
        var king = Folk.Ruler();
        var prince = Folk.Child(null, null, 3, 40);
        // The prince belongs to the ruler's line through mo alone.
        prince.mo = king.id;
        prince.pjob = 11;
        var wife = Folk.Add(4, 38);
        Folk.Wed(prince, wife);
        wife.pjob = 12;
        var son = Folk.Child(prince, wife, 3, 20);
        son.pjob = 15;
        var sonwife = Folk.Add(4, 19);
        Folk.Wed(son, sonwife);
        sonwife.pjob = 16;
        prince.blacknum = 100;
        prince.punish(11, -1, -1);
        // Each of the four moves down by two, so the pairs stay matched: 11 and 12 to 13 and 14,
        // 15 and 16 to 17 and 18.
        Assert.Equal((13, 14, 17, 18), (prince.pjob, wife.pjob, son.pjob, sonwife.pjob));
        Assert.Equal([[439, wife.id, 12, 14], [440, prince.id, son.id]], Folk.Records(wife));
        Assert.Equal([438, prince.id], Folk.Records(prince)[^1]);
    }

    [Fact]
    public void Stripping_a_clan_title_breaks_a_match_made_by_the_title()
    {
        var rng = Folk.Start();
        var king = Folk.Ruler();
        var heir = Folk.Add(3, 30);
        var wife = Folk.Add(4, 28);
        Folk.Wed(heir, wife);
        heir.pjob = 9;
        wife.pjob = 10;
        // Ties the wife to the ruler as a child on both ends, since she was created without
        // parents. Both ends must be gone afterwards.
        wife.mo = king.id;
        king.cds.Add(wife.id);
        wife.blacknum = 100;
        rng.Then(0.5f, 0.5f, 0.5f);
        wife.punish(12, -1, -1);
        Assert.Equal((0, -1, -1), (wife.pjob, wife.mo, wife.par));
        Assert.DoesNotContain(wife.id, king.cds);
        Assert.Contains([442, 10, wife.id, 9, heir.id], Folk.Records(heir));
        // The broken marriage is remembered: didwife keeps the former spouse's id.
        Assert.Contains(heir.id, wife.didwife);
    }
}
