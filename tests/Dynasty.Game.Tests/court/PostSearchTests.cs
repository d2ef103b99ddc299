using Dynasty.Game.Tests.Persons;

namespace Dynasty.Game.Tests.Court;

public class PostSearchTests
{
    /// <summary>A fresh court with a ruler; the office index is rebuilt by each case.</summary>
    private static person Court()
    {
        Folk.Start();
        var king = Folk.Ruler();
        return king;
    }

    private static person Holder(int job, int jobl)
    {
        var p = Folk.Add();
        Folk.Post(p, job, jobl);
        return p;
    }

    // n holders of a post, the last one last
    private static List<person> Fill(int job, int n) =>
        Enumerable.Range(0, n).Select(_ => Holder(job, dns.getjobl(job))).ToList();

    [Theory]
    // own department: the free level-4 post 27 of department 2
    [InlineData(28, 5, 0, 0, true, 27, false)]
    // its only level-4 post is full: marked, and its last holder makes room
    [InlineData(28, 5, 27, 4, true, 27, true)]
    // both level-3 posts of department 2 full: the last full one met (26) is marked
    [InlineData(27, 4, 25, 2, true, 26, true)]
    // department 10 has no level 5: the walk over the civil court takes the first free one (16)
    [InlineData(135, 6, 0, 0, true, 16, false)]
    // the examination's post 199 belongs to no department and always leads to a level-6 post
    [InlineData(199, 9, 0, 0, true, 18, false)]
    // a rank without a post searches the whole civil court (level 3: the free post 25)
    [InlineData(0, 4, 0, 0, true, 25, false)]
    // demotion of a level-5 official of department 2 by one: its own level-6 posts
    [InlineData(28, 5, 0, 0, false, 33, false)]
    public void A_promotion_or_demotion_marks_the_post_the_search_finds(int job, int jobl, int full, int holders, bool up, int marked, bool bumps)
    {
        Court();
        var p = Holder(job, jobl);
        var held = full == 0 ? [] : Fill(full, holders);
        if (full == 25) held.AddRange(Fill(26, 2));
        dns.cjobnum();

        if (up) dns.root0!.upjob(p.id, false);
        else dns.root0!.downjob(p.id, false, 1);

        Assert.Equal(marked, p.tempjob);
        var last = held.LastOrDefault();
        Assert.Equal(bumps ? (0, p.id) : (-1, -1), last == null ? (-1, -1) : (last.tempjob, last.tempen));
        Assert.All(held.SkipLast(1), h => Assert.Equal(-1, h.tempjob));
        Assert.Empty(Folk.Root.tips);
    }

    [Fact]
    public void A_military_official_without_a_post_of_the_level_in_his_department_gets_none_and_no_follow_up()
    {
        Court();
        var p = Holder(143, 6);
        p.isgen = 1;
        dns.cjobnum();
        dns.root0!.ontofaceact = "infoact3_1";

        dns.root0.upjob(p.id, true);

        Assert.Equal(-1, p.tempjob);
        Assert.Equal([(dns.af["cantchangejob"], "")], Folk.Root.tips);
        Assert.Equal("", dns.root0.ontofaceact);
    }

    [Fact]
    public void A_demotion_of_one_without_a_level_hands_out_no_post()
    {
        Court();
        var p = Holder(0, 0);
        dns.cjobnum();

        dns.root0!.downjob(p.id, false, 3);

        Assert.Equal(-1, p.tempjob);
        Assert.Equal([(dns.af["cantchangejob"], "")], Folk.Root.tips);
    }

    [Theory]
    [InlineData(6, new int[0], 19)]
    [InlineData(19, new[] { 3, 5 }, 2)]
    [InlineData(19, new[] { 2, 3, 4, 5 }, -1)]
    public void A_consort_rises_one_title_to_the_first_free_rank(int title, int[] held, int marked)
    {
        Court();
        var p = Holder(0, 0);
        p.pjob = title;
        foreach (var t in held) dns.pjobp[t] = [Holder(0, 0).id];
        dns.root0!.ontofaceact = "infoact3_1";

        dns.root0.upjob(p.id, false);

        Assert.Equal(marked, p.tempjob);
        Assert.Equal(marked == -1 ? "" : "infoact3_1", dns.root0.ontofaceact);
    }

    [Theory]
    // a pending level-6 post goes out to level 7: the provincial post 220 has no fixed seats, so never full
    [InlineData(33, 3, 2, 520)]
    // a pending level-4 post goes out to level 5: 202 of province 3, or 203 once 202 is held
    [InlineData(27, 3, 0, 502)]
    [InlineData(27, 3, 1, 503)]
    public void A_move_out_takes_the_provinces_post_of_the_mapped_level(int pending, int prov, int held, int marked)
    {
        Court();
        var p = Holder(0, 0);
        p.tempjob = pending;
        if (held == 2) Fill(100 * prov + 220, 5);
        if (held == 1) Fill(100 * prov + 202, 1);
        dns.cjobnum();
        p.tempjob = pending;

        dns.root0!.topjob(p.id, prov, dns.getjobl(pending));

        Assert.Equal(marked, p.tempjob);
    }

    [Fact]
    public void A_full_army_takes_no_one_and_bumps_no_one()
    {
        Court();
        var p = Holder(0, 0);
        p.isgen = 1;
        var held = Fill(2001, 2).Concat(Fill(2002, 10)).ToList();
        dns.cjobnum();
        p.tempjob = 155;

        dns.root0!.topjob(p.id, 0, 4);

        Assert.Equal(155, p.tempjob);
        Assert.All(held, h => Assert.Equal(-1, h.tempjob));
        Assert.Equal([(dns.af["cantchangejob"], "")], Folk.Root.tips);
    }

    [Fact]
    public void Back_to_the_court_finds_a_post_of_the_pending_level_or_drops_the_mark()
    {
        Court();
        var p = Holder(300, 3);
        dns.cjobnum();
        p.tempjob = 300;
        dns.root0!.tocjob(p.id);
        Assert.Equal(25, p.tempjob);

        p.tempjob = 2003;
        p.isgen = 1;
        dns.root0.tocjob(p.id);
        Assert.Equal(150, p.tempjob);

        // the guards have no level-5 post
        p.tempjob = 2002;
        dns.root0.tocjob(p.id);
        Assert.Equal((-1, dns.af["nojob"]), (p.tempjob, Folk.Root.tips[^1].tip));
    }
}
