/*
 * Checks which act buttons the person panel offers, and to whom. The open helper makes a
 * PanelWorld, adds person 5, applies the test's setup and shows the panel; w.acts then gives the
 * names of the buttons on offer. A change made to the person after opening counts only when the
 * buttons are worked out again, by showinfo or by refreshinfoactbt(true). Some rules look at dns
 * or at w.r instead of the person, so a setup may change those too.
 */
using Dynasty;

namespace Dynasty.Game.Tests.Ui.Panel;

public class ActButtonTests
{
    private static (PanelWorld w, person p) open(Action<PanelWorld, person>? set = null)
    {
        var w = new PanelWorld();
        var p = PanelWorld.add(5, 4, 30);
        set?.Invoke(w, p);
        w.r.showinfo(5);
        return (w, p);
    }

    [Fact]
    public void A_plain_subject_at_court_gets_audience_gift_rebuke_and_consort_with_their_joined_help()
    {
        var (w, _) = open();
        Assert.Equal(["bt0", "bt1", "bt2", "bt5", "bt6", "bt7"], w.acts);
        Assert.Equal(dns.af["act3"], w.text("bts/bt1/Text"));
        // The figure on the button is its price in action points, the same two that a successful
        // taking costs.
        Assert.Equal("-2", w.text("bts/bt5/text0"));
        Assert.True(w.shown("helpbt"));
        w.host.Click("this1/info/bg/content/helpbt");
        // Six buttons give five help texts, joined in button order: bt6 adds none of its own.
        Assert.Equal(string.Concat(new[] { "helpinfoact0", "helpinfoact1", "helpinfoact2", "helpinfoact5", "helpinfoact7" }.Select(k => dns.af[k])), w.r.tips[^1]);
        w.nomisses();
    }

    [Fact]
    public void The_ruler_is_offered_only_the_cure_and_never_the_help()
    {
        var (w, _) = open();
        w.r.showinfo(1);
        Assert.Empty(w.acts);
        // Tag 14 brings the cure for the ruler, whose panel was empty a moment before. The buttons
        // change only at the next showinfo.
        w.king.tags.Add(14);
        w.r.showinfo(1);
        Assert.Equal(["bt13"], w.acts);
        Assert.Equal(dns.af["act9_1"], w.text("bts/bt13/Text"));
        Assert.False(w.shown("helpbt"));
    }

    /// <summary>
    /// Each row changes one fact about an otherwise plain subject, so that fact alone must empty
    /// the panel. The month log row ignores the person and changes the shared dns.ongame. The
    /// titles 21, 80 and 93 shut everything off, while 81, in the test after this one, does not.
    /// </summary>
    public static TheoryData<string, Action<person>> Unreachable => new()
    {
        { "dead", p => p.live = false },
        { "departed", p => p.leave = true },
        { "returned this month", p => p.flags.Add(73) },
        { "month log running", _ => dns.ongame = false },
        { "rebel", p => p.ni[18] = 21 },
        { "foreign ruler", p => p.ni[18] = 80 },
        { "foreign envoy", p => p.ni[18] = 93 },
    };

    [Theory]
    [MemberData(nameof(Unreachable))]
    public void Nobody_beyond_reach_gets_a_button(string why, Action<person> set)
    {
        var (w, _) = open((_, p) => set(p));
        // The row's name is passed as the failure message, so a failing case tells which reason
        // was not respected.
        Assert.True(w.acts.Length == 0, why);
        Assert.False(w.shown("helpbt"));
    }

    [Fact]
    public void A_foreign_consort_away_gets_no_gift_or_rebuke_and_a_province_no_audience_or_cure()
    {
        var (w, p) = open((_, p) =>
        {
            p.ni[18] = 81;
            p.pos = 3;
            p.tags.Add(13);
        });
        Assert.DoesNotContain("bt1", w.acts);
        Assert.DoesNotContain("bt2", w.acts);
        Assert.DoesNotContain("bt0", w.acts);
        Assert.DoesNotContain("bt13", w.acts);
        // Title and tag stay as they were and only the place goes back to 0, so the four buttons
        // that appear were withheld because of the place.
        p.pos = 0;
        w.r.showinfo(5);
        Assert.Equal(["bt0", "bt1", "bt2", "bt13"], w.acts);
    }

    [Fact]
    public void The_monthly_marks_take_away_the_gift_and_the_rebuke()
    {
        var (w, p) = open();
        // Flag 7 takes away the gift and flag 8 the rebuke. Both are read at the refresh, so
        // removing them brings the button back without opening the panel again.
        p.flags.Add(7);
        w.r.refreshinfoactbt(true);
        Assert.DoesNotContain("bt1", w.acts);
        p.flags.Add(8);
        w.r.refreshinfoactbt(true);
        Assert.DoesNotContain("bt2", w.acts);
        p.flags.Remove(7);
        p.flags.Remove(8);
        w.r.refreshinfoactbt(true);
        Assert.Contains("bt1", w.acts);
        // With false the row is emptied, whatever the person could be offered.
        w.r.refreshinfoactbt(false);
        Assert.Empty(w.acts);
    }

    [Fact]
    public void On_the_office_board_a_holder_gets_the_pending_removal_which_hides_itself()
    {
        var (w, p) = open((_, p) =>
        {
            p.sex = 3;
            p.ni[17] = 20;
            p.ni[16] = 5;
            // With this switch on, an office holder gets bt23, the removal, beside the audience,
            // gift and rebuke.
            dns.onchangejob = true;
        });
        Assert.Equal(["bt0", "bt1", "bt2", "bt23"], w.acts);
        w.host.Click("this1/info/bg/content/bts/bt23");
        // The removal is pending as a 0 in tempjob, and the button goes away on the click itself,
        // with no refresh from the test.
        Assert.Equal(0, p.tempjob);
        Assert.False(w.info("bts/bt23").ActiveSelf);
    }

    /// <summary>
    /// The ages sit at the edges: nothing at 4, all three choosers from 5 to 20, no companions
    /// (bt9) at 21, and at 31 no foster parent (bt8) either, which leaves the match (bt11).
    /// </summary>
    [Theory]
    [InlineData(4, "")]
    [InlineData(5, "bt8 bt9 bt11")]
    [InlineData(20, "bt8 bt9 bt11")]
    [InlineData(21, "bt8 bt11")]
    [InlineData(31, "bt11")]
    public void The_rulers_children_get_their_choosers_by_age(int age, string expected)
    {
        var (w, _) = open((w, p) =>
        {
            w.king.sex = 4;
            p.age = age;
            // The child is the ruler's through mo, so the ruler is made a woman first.
            p.mo = 1;
        });
        Assert.Equal(expected, string.Join(" ", w.acts.Where(a => a is "bt8" or "bt9" or "bt11")));
        dns.persons[5].ni[18] = -1;
        w.r.refreshinfoactbt(true);
        Assert.DoesNotContain("bt11", w.acts);
    }

    /// <summary>
    /// A wait of 6 is a betrothal still to be fulfilled, and the consort acts are offered; a wait
    /// of 0 is a marriage, and they are not. In the last row no link is set at all: being one of
    /// the couple in the wedding's list is enough to withhold them.
    /// </summary>
    [Theory]
    [InlineData(6, false, true)]
    [InlineData(0, false, false)]
    [InlineData(0, true, false)]
    public void A_consort_may_be_taken_from_a_betrothal_but_not_a_marriage_or_the_wedding_attended(int waitm, bool atwedding, bool offered)
    {
        var (w, _) = open((w, p) =>
        {
            var s = PanelWorld.add(6, 3);
            if (atwedding)
            {
                w.r.onparty = true;
                dns.partycontent = [7, 6, 5, 9];
            }
            else PanelWorld.wed(p, s, waitm);
        });
        Assert.Equal(offered, w.acts.Contains("bt5"));
        Assert.Equal(offered, w.acts.Contains("bt6"));
    }

    /// <summary>
    /// Office 199 at level 4 can go both ways, and level 3 can only be lowered. One office number
    /// higher, at 200, neither button is offered.
    /// </summary>
    [Theory]
    [InlineData(199, 4, true, true)]
    [InlineData(200, 4, false, false)]
    [InlineData(199, 3, false, true)]
    public void Promotion_and_demotion_follow_the_court_office_and_level(int job, int jobl, bool promote, bool demote)
    {
        var (w, p) = open();
        // set after opening: the panel's rank line would bring the level in line with the office table
        p.ni[17] = job;
        p.ni[16] = jobl;
        w.r.refreshinfoactbt(true);
        Assert.Equal(promote, w.acts.Contains("bt3"));
        Assert.Equal(demote, w.acts.Contains("bt4"));
    }
}
