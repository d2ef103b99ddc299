/*
 * Covers the panel's star toggle, its prestige and power figures, the place and foster parent
 * rows, and the list of supporters. Office effects come from dns.jobstate, a table shared beyond a
 * single test, so tests that need other numbers go through weigh, which saves the row that Dispose
 * puts back. xUnit makes a new instance for each case and disposes it afterwards, even when an
 * assert fails.
 */
using Dynasty;
using Dynasty.Engine.UI;

namespace Dynasty.Game.Tests.Ui.Panel;

public class RowsTests : IDisposable
{
    private static readonly Color white = new(255, 255, 255), faded = new(255, 255, 255, 100);
    private readonly List<(int job, int[] row)> weighed = new();

    /// <summary>Gives an office another effect for this test; the shared table gets its row back after.</summary>
    private void weigh(int job, int effect)
    {
        // The old array is kept and a new one takes its place, with only index 1 changed. Writing
        // into the row itself would alter the saved copy too, and nothing could be restored.
        var row = dns.jobstate[job];
        weighed.Add((job, row));
        dns.jobstate[job] = [row[0], effect, .. row[2..]];
    }

    public void Dispose()
    {
        // Rows go back in the order they were saved, which relies on a test weighing an office
        // only once, as those here do.
        foreach (var (job, row) in weighed) dns.jobstate[job] = row;
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_starred_person_who_died_or_left_is_taken_off_whoever_was_shown_before(bool live, bool leave)
    {
        var w = new PanelWorld();
        var p = PanelWorld.add(5);
        (p.live, p.leave) = (live, leave);
        dns.onstars.Add(5);
        // the ruler's panel has no toggle
        w.r.showinfo(1);
        // The ruler's panel has just hidden the toggle, so this opening must switch it on again
        // and not merely leave it as it was.
        w.r.showinfo(5);
        Assert.True(w.shown("text0/starbt"));
        Assert.Equal(dns.af["starbt0"], w.text("text0/starbt/Text"));
        Assert.True(w.host.Click("this1/info/bg/content/text0/starbt"));
        Assert.Empty(root.peopleof(0));
        Assert.Equal(dns.af["starbt1"], w.text("text0/starbt/Text"));
    }

    [Fact]
    public void The_star_toggles_and_a_full_starred_set_refuses_a_new_one()
    {
        var w = new PanelWorld();
        PanelWorld.add(5);
        w.r.showinfo(5);
        Assert.Equal(dns.af["starbt1"], w.text("text0/starbt/Text"));
        w.host.Click("this1/info/bg/content/text0/starbt");
        Assert.Contains(5, dns.onstars);
        Assert.Equal(dns.af["starbt0"], w.text("text0/starbt/Text"));
        Assert.Equal(new Color(255, 245, 163), w.info("text0/starbt/Image").Image!.Color);
        w.host.Click("this1/info/bg/content/text0/starbt");

        // Person 5 was unstarred just before, so these ids bring the set to exactly 100, and the
        // next click must be refused with a tip, leaving the caption unchanged.
        for (var i = 100; i < 200; i++) dns.onstars.Add(i);
        w.host.Click("this1/info/bg/content/text0/starbt");
        Assert.DoesNotContain(5, dns.onstars);
        Assert.Equal(dns.af["onstarf"], w.r.tips[^1]);
        Assert.Equal(dns.af["starbt1"], w.text("text0/starbt/Text"));
        Assert.Equal(new Color(255, 245, 163, 130), w.info("text0/starbt/Text").Label!.Color);
    }

    [Fact]
    public void Prestige_is_cut_toward_zero_and_power_above_the_rulers_is_red()
    {
        var w = new PanelWorld();
        var p = PanelWorld.add(5);
        // A negative value tells the two ways of cutting apart: toward zero gives -3, while
        // rounding down would give -4.
        p.pre = -3.7f;
        w.r.showinfo(5);
        Assert.Equal("-3", w.text("text7/text0"));
        var king = w.king.reseteff();
        Assert.Equal(dns.digits(p.eff), w.text("text8/text0"));
        Assert.True(p.eff <= king);
        Assert.Equal(white, w.info("text8/text0").Label!.Color);

        p.ni[17] = 11;
        // The effect is worked out from the ruler's own power, so the official passes it whatever
        // that figure is. The refresh alone must then turn the number red, without reopening the
        // panel.
        weigh(11, 3 * king + 3);
        w.r.refreshinfopreandeff();
        Assert.True(p.eff > w.king.eff);
        Assert.Equal(new Color(255, 120, 120), w.info("text8/text0").Label!.Color);

        w.r.showinfo(1);
        Assert.Equal(white, w.info("text8/text0").Label!.Color);
        w.r.disshowinfo();
        // No panel is open now, so the refresh has to leave the last text, the ruler's power, as
        // it stands.
        w.r.refreshinfopreandeff();
        Assert.Equal(dns.digits(w.king.eff), w.text("text8/text0"));
    }

    [Fact]
    public void The_place_and_a_dead_foster_parent_who_still_opens_a_panel()
    {
        var w = new PanelWorld();
        var p = PanelWorld.add(5);
        p.pos = 20;
        var ma = PanelWorld.add(6);
        ma.live = false;
        p.ma = 6;
        w.r.showinfo(5);
        Assert.Equal(dns.af["infot9"] + dns.af["kingdom0"], w.text("text9"));
        Assert.Equal(faded, w.info("text12/namebt/Text").Label!.Color);
        w.host.Click("this1/info/bg/content/text12/namebt");
        Assert.Equal(6, w.r.infoid);
        // Person 6 has no foster parent, so the row just clicked must be overwritten with a blank
        // and not keep its own name.
        Assert.Equal(dns.af["pblank1"], w.text("text12/namebt"));
    }

    [Fact]
    public void The_five_weightiest_officials_of_weight_fifty_or_more_are_the_supporters()
    {
        var w = new PanelWorld();
        var p = PanelWorld.add(5);
        // loyalty 100 and prestige 100 give 0.8 of the office's weight of 100, loyalty 80 only 64 of it
        int[] loyal = [100, 100, 100, 100, 100, 100, 80, 100, 100];
        for (var i = 0; i < loyal.Length; i++)
        {
            var q = PanelWorld.add(10 + i);
            q.pre = 100;
            q.ni[17] = 11;
            q.loyalty[5] = loyal[i];
            p.reloyalty[10 + i] = loyal[i];
        }
        weigh(11, 100);
        // Person 17 loses the office and 18 dies, which leaves 10 to 15 at 80 and 16 at 64. All
        // seven pass fifty, so the limit of five is what drops 15 and 16; equal weights stay in id
        // order.
        dns.persons[17].ni[17] = 0;
        dns.persons[18].live = false;
        p.reloyalty[1] = 100;
        w.r.showinfo(5);
        Assert.Equal(["tagbt10", "tagbt11", "tagbt12", "tagbt13", "tagbt14"], w.info("group3/tags/content").Children.Select(c => c.Name));
        Assert.False(w.info("group3/Text").ActiveSelf);
        w.host.Click("this1/info/bg/content/group3/tags/content/tagbt12");
        Assert.Equal(12, w.r.infoid);
        Assert.True(w.info("group3/Text").ActiveSelf);
    }

    [Theory]
    [InlineData(100, 100, 100, true)]
    [InlineData(80, 50, 100, false)]
    public void A_supporter_is_listed_from_a_weight_of_fifty(int loyalty, int pre, int weight, bool listed)
    {
        var w = new PanelWorld();
        var p = PanelWorld.add(5);
        var q = PanelWorld.add(6);
        (q.pre, q.ni[17]) = (pre, 11);
        p.reloyalty[6] = loyalty;
        weigh(11, weight);
        w.r.showinfo(5);
        Assert.Equal(listed, w.info("group3/tags/content").Children.Count == 1);
    }
}
