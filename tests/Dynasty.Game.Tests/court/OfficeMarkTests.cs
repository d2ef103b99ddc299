/*
 * Checks how changes of office are first marked on persons and then booked, refused or dropped.
 * The cases file officials in posts, refresh the office index with dns.cjobnum, and set marks
 * through settempjob or straight in tempjob. cchangejob then turns the marks into posts, after a
 * question when its first argument is true and at once when it is false. In tempjob -1 means no
 * mark while 0 is a mark that takes the post away; tempen names the person who caused it. The
 * state is static in dns, so a case begins with Folk.Start or a new UiWorld.
 */
using Dynasty.Engine.UI;
using Dynasty.Game.Tests.Persons;
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.Court;

public class OfficeMarkTests
{
    private static person Holder(int job, int jobl, int eff = 0)
    {
        var p = Folk.Add();
        Folk.Post(p, job, jobl);
        p.eff = eff;
        return p;
    }

    /// <summary>
    /// The holder of the single-seat post 12 gets half the ruler's power, 25 against 50. The index
    /// is refreshed last so that it already counts him when a case sets its first mark.
    /// </summary>
    private static (person king, person a) Court()
    {
        Folk.Start();
        var king = Folk.Ruler();
        king.eff = 50;
        var a = Holder(12, 2, 25);
        dns.cjobnum();
        return (king, a);
    }

    [Theory]
    // one seat held: the newcomer bumps its holder
    [InlineData(12, 1, true)]
    // 3 seats: 2 holders leave room, 3 bump the last
    [InlineData(25, 1, false)]
    [InlineData(39, 6, true)]
    // no fixed seats: never full
    [InlineData(199, 4, false)]
    public void A_mark_for_a_full_post_bumps_its_last_holder(int job, int holders, bool bumps)
    {
        Folk.Start();
        Folk.Ruler();
        // ToList creates the holders once; left lazy, the query would add new persons on every
        // later pass over it.
        var held = Enumerable.Range(0, holders).Select(_ => Holder(job, dns.getjobl(job))).ToList();
        var b = Holder(0, 0);
        dns.cjobnum();

        dns.root0!.settempjob(b.id, job);

        Assert.Equal(job, b.tempjob);
        // With six holders of post 39, held[5] gets the mark 0 and the newcomer's id; when there
        // is room, both of his fields stay at -1.
        Assert.Equal(bumps ? (0, b.id) : (-1, -1), (held[^1].tempjob, held[^1].tempen));
        Assert.All(held.SkipLast(1), h => Assert.Equal(-1, h.tempjob));
    }

    [Fact]
    public void Marking_the_holder_again_changes_nothing_and_one_only_marked_loses_the_mark_not_his_post()
    {
        var (_, a) = Court();
        dns.root0!.settempjob(a.id, 12);
        Assert.Equal(-1, a.tempjob);

        var x = Holder(24, 2);
        var y = Holder(0, 0);
        dns.cjobnum();
        // Emptying post 12 and indexing again leaves no holder there, so x's mark takes the seat
        // without bumping anyone. ctempjobnum then runs before y's mark, which has to find a
        // person who is merely marked.
        a.job = 0;
        dns.cjobnum();
        dns.root0.settempjob(x.id, 12);
        dns.ctempjobnum();
        dns.root0.settempjob(y.id, 12);

        // x must fall back to -1, not 0: a 0 would cost him post 24 at the commit.
        Assert.Equal((-1, -1, 24), (x.tempjob, x.tempen, x.job));
        Assert.Equal(12, y.tempjob);
    }

    [Fact]
    public void The_preview_weighs_each_change_by_the_persons_power_and_the_commit_books_it()
    {
        var w = new UiWorld();
        Folk.Ruler().eff = 50;
        var a = Holder(12, 2, 25);
        var b = Holder(0, 0);
        dns.cjobnum();
        w.r.settempjob(b.id, 12);

        w.r.cchangejob(true, -1);

        Assert.Equal((100, -10), (b.temployalty, a.temployalty));
        var text = w.host.TextOf("this1/yesornowithrect/Image/Text/content");
        Assert.Contains(dns.rename(b.id) + " " + dns.af["loyalty"] + "+100\n", text);
        Assert.Contains(dns.rename(a.id) + " " + dns.af["loyalty"] + "-10\n", text);
        // Loyalties are read before the click because yesbt is what books the change; until then
        // the -10 and +100 are only previewed in temployalty.
        var (alo, blo) = (a.getloyalty(dns.kingid), b.getloyalty(dns.kingid));
        Assert.True(w.host.Click("this1/yesornowithrect/Image/yesbt"));
        Assert.Equal((12, 0, 2), (b.job, a.job, a.jobl));
        // The gain is capped at 130, while the bumped holder loses his 10 in full and also ends at
        // -10 toward the newcomer.
        Assert.Equal((alo - 10, Math.Min(blo + 100, 130)), (a.getloyalty(dns.kingid), b.getloyalty(dns.kingid)));
        Assert.Equal(-10, a.getloyalty(b.id));
    }

    [Theory]
    // read 30: the whole gain fits under the ceiling of 130
    [InlineData(0, false, "+100")]
    // read 70: only 60 fit, and the question says so
    [InlineData(40, false, "+60")]
    // a bearer of tag 6 takes seven tenths of what fits
    [InlineData(40, true, "+42")]
    // already at the ceiling: nothing changes, so nobody is listed
    [InlineData(100, false, null)]
    public void The_question_promises_each_official_the_change_the_commit_makes(int stored, bool tag6, string? shown)
    {
        var w = new UiWorld();
        var king = Folk.Ruler();
        king.eff = 50;
        var b = Holder(0, 0);
        Family.loyal(b.id, king.id, stored);
        if (tag6) b.addtag(6);
        dns.cjobnum();
        w.r.settempjob(b.id, 12);

        w.r.cchangejob(true, -1);

        // The pending value stays at the full 100 in all four cases; the ceiling and the tag's
        // share show up only in the question and in the booked loyalty.
        Assert.Equal(100, b.temployalty);
        var lines = shown == null ? dns.af["noeff"] : b.rejobints(false) + " " + dns.rename(b.id) + " " + dns.af["loyalty"] + shown + "\n";
        Assert.Equal(dns.af["askchangejob"] + dns.af["askchangejob1"] + lines, w.host.TextOf("this1/yesornowithrect/Image/Text/content"));
        var before = b.getloyalty(king.id);
        Assert.True(w.host.Click("this1/yesornowithrect/Image/yesbt"));
        // int.Parse accepts the leading plus, so the very text shown to the player, such as +42,
        // is compared with the change booked.
        Assert.Equal(shown == null ? 0 : int.Parse(shown), b.getloyalty(king.id) - before);
    }

    [Fact]
    public void A_province_in_trouble_lowers_the_gain_before_the_power_share()
    {
        var (king, _) = Court();
        var p = Holder(0, 0);
        var q = Holder(0, 0, 25);
        dns.flags["prov3t1"] = true;
        // Provincial posts step by 100 per province: 502 is post 202 of province 3, the one
        // flagged, and 602 is the same post in province 4.
        p.tempjob = 502;
        q.tempjob = 602;
        var (plo, qlo) = (p.getloyalty(king.id), q.getloyalty(king.id));

        dns.root0!.cchangejob(false, -1);

        // post weight 50: less 20 in the troubled province; halved for one with half the ruler's power
        Assert.Equal((plo + 30, qlo + 25), (p.getloyalty(king.id), q.getloyalty(king.id)));
        Assert.Equal((502, 602), (p.job, q.job));
    }

    [Fact]
    public void An_overbearing_changer_blocks_the_commit_and_every_mark_goes()
    {
        var (_, a) = Court();
        var b = Holder(0, 0);
        dns.root0!.settempjob(b.id, 12);
        // The holder asked for nothing; he counts as a changer because b's mark bumped him, and
        // that is enough to stop b's appointment too.
        a.isbahu = true;
        dns.root0.ontofaceact = "infoact3_1";

        dns.root0.cchangejob(false, -1);

        Assert.Equal((12, 0), (a.job, b.job));
        Assert.Equal([(-1, -1, 0), (-1, -1, 0)], new[] { a, b }.Select(p => (p.tempjob, p.tempen, p.temployalty)));
        Assert.Equal(a.rejobints(false) + dns.rename(a.id) + dns.af["bahu0"], Folk.Root.tips.Single().tip);
        // The waiting follow-up is emptied with the marks, so nothing continues as if the change
        // had gone through.
        Assert.Equal("", dns.root0.ontofaceact);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_refused_mark_is_withdrawn_with_the_other_of_its_pair_and_records_nothing(bool newcomerrefused)
    {
        var (_, a) = Court();
        var b = Holder(0, 0);
        var c = Holder(0, 0);
        dns.root0!.settempjob(b.id, 12);
        // c's change belongs to no pair, so it must still be booked when the exchange between a
        // and b is withdrawn, whichever of the two carries tag 18.
        c.tempjob = 37;
        (newcomerrefused ? b : a).tags.Add(18);

        dns.root0.cchangejob(false, -1);

        Assert.Equal((12, 0, 37), (a.job, b.job, c.job));
        Assert.Equal([a.id], dns.jobp[12]);
        Assert.Equal([], Folk.Records(a));
        Assert.Equal(0, a.getloyalty(b.id));
    }

    [Fact]
    public void No_to_the_question_drops_every_mark_so_a_later_commit_of_titles_takes_none_of_them()
    {
        var w = new UiWorld();
        Folk.Ruler();
        var p = Holder(0, 0);
        dns.cjobnum();
        p.tempjob = 27;
        w.r.ontofaceact = "teststep";
        w.r.cchangejob(true, -1);
        Assert.True(w.host.Click("this1/yesornowithrect/Image/nobt"));
        Assert.Equal((-1, -1, 0, ""), (p.tempjob, p.tempen, p.temployalty, w.r.ontofaceact));

        var consort = Holder(0, 0);
        consort.pjob = 6;
        consort.tempjob = 19;
        // Titles are committed from the same tempjob field as offices, so a mark of p's that
        // survived the No could be picked up here.
        w.r.cchangepjob(false);

        Assert.Equal((0, 0, 19), (p.job, p.pjob, consort.pjob));
        Assert.Empty(w.r.steps);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_graduates_card_is_done_only_once_he_holds_the_post(bool refused)
    {
        var w = new UiWorld();
        Folk.Ruler();
        var g = Holder(0, 0);
        g.age = 20;
        if (refused) g.tags.Add(18);
        dns.cjobnum();
        w.r.freeofficer.Add(g.id);
        var card = w.scene.Instantiate("kejucard", w.scene.Root);
        w.r.showkejuface(g.id, card);

        Assert.True(w.host.Click(Path(card) + "/bt0"));

        // Tag 18 makes the commit refuse him: the mark is gone, but he stays in freeofficer and
        // his button stays usable, so the card can be tried again.
        Assert.Equal(refused ? (0, -1) : (199, -1), (g.job, g.tempjob));
        Assert.Equal(refused, card.Find("bt0")!.Button!.Interactable);
        Assert.Equal(refused, w.r.freeofficer.Contains(g.id));
    }

    /// <summary>
    /// Cuts the root's name off the path, since Click is given paths that start below the root.
    /// </summary>
    private static string Path(Node n) => n.PathName[(n.PathName.IndexOf('/') + 1)..];
}
