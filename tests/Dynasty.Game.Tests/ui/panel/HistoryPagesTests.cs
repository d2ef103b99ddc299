/*
 * Exercises the history window, which pages a person's records by year and the ruler's by month.
 * Records are put straight into a history list, the panel is shown for that id, and the pages are
 * opened by button or by direct call. The tests then turn pages and read the heading and the
 * lines. Long pages are filled in batches, with the remaining records waiting in hislist until the
 * list is scrolled to its end.
 */
using Dynasty;

namespace Dynasty.Game.Tests.Ui.Panel;

public class HistoryPagesTests
{
    private readonly PanelWorld w = new();
    /// <summary>
    /// Field initializers run in textual order, so the PanelWorld above exists before this person
    /// is added.
    /// </summary>
    private readonly person p = PanelWorld.add(5);

    /// <summary>
    /// Only the owner and date vary, since the date decides which page a record falls on.
    /// </summary>
    private static int[] gift(int owner, int year, int month) => [owner, year, month, 241, 0, 5, 1];

    private string page => w.host.TextOf("this1/infolog/pagetext");

    private IReadOnlyList<Engine.UI.Node> lines => w.node("infolog/rect/content").Children;

    /// <summary>
    /// Asserts the click itself, so a hidden or missing button fails here and not in a later check.
    /// </summary>
    private void click(string bt) => Assert.True(w.host.Click("this1/infolog/" + bt));

    [Fact]
    public void A_persons_year_pages_open_on_the_newest_year_and_wrap_round_both_ends()
    {
        // Year 5 is left out on purpose: paging goes through each year between the oldest and the
        // newest, and an empty one shows the noevent line.
        foreach (var y in new[] { 3, 4, 6, 7 }) p.history.Add(gift(5, y, 2));
        w.r.showinfo(5);
        w.host.Click("this1/info/bg/content/historybt");
        Assert.True(w.node("infolog").ActiveSelf);
        Assert.Equal(dns.rename(5), w.host.TextOf("this1/infolog/line/title"));
        Assert.False(w.node("infolog/lobt").ActiveSelf);
        Assert.Equal(dns.getyear(7), page);
        // the renderer's pieces are laid out with the names as buttons that open their panels
        var line = Assert.Single(lines);
        Assert.Contains(dns.rename(5), line.Children.Where(c => c.Button != null).Select(c => c.Find("Text")!.Label!.Text));

        click("nextbt");
        Assert.Equal(dns.getyear(3), page);
        click("prebt");
        Assert.Equal(dns.getyear(7), page);
        // From 7 the two steps back go through 6 to the empty year 5.
        click("prebt");
        click("prebt");
        Assert.Equal(dns.getyear(5), page);
        Assert.Equal(dns.af["noevent"], Assert.Single(lines).Find("text1")!.Label!.Text);

        click("backbt");
        Assert.False(w.node("infolog").ActiveSelf);
        Assert.Empty(lines);
        w.nomisses();
    }

    [Fact]
    public void The_rulers_month_pages_wrap_from_the_newest_month_to_the_oldest()
    {
        // The oldest month is year 2 month 11 and the newest year 10 month 4, so one step forward
        // from the newest lands on the oldest.
        w.king.history.Add(gift(1, 2, 11));
        w.king.history.Add(gift(1, 6, 7));
        w.king.history.Add(gift(1, 10, 4));
        w.r.showinfo(1);
        w.host.Click("this1/info/bg/content/historybt");
        Assert.Equal(dns.getyear(10) + dns.getmonth(4), page);
        click("nextbt");
        Assert.Equal(dns.getyear(2) + dns.getmonth(11), page);
        click("prebt");
        Assert.Equal(dns.getyear(10) + dns.getmonth(4), page);
        (w.r.infologyear, w.r.infologmonth) = (3, 1);
        // Going back from month 1 must borrow from the year: year 3 month 1 becomes year 2 month
        // 12.
        click("prebt");
        Assert.Equal(dns.getyear(2) + dns.getmonth(12), page);
        Assert.Equal(dns.af["noevent"], Assert.Single(lines).Find("text1")!.Label!.Text);
    }

    [Fact]
    public void The_rulers_founding_page_of_month_0_is_dated_by_its_year_alone()
    {
        // Month 0 comes before month 1 of the same year, so the pages here run from 0 to 3 and
        // wrap from 3 back to 0.
        w.king.history.Add([1, 1, 0, 0]);
        w.king.history.Add(gift(1, 1, 3));
        w.r.showinfo(1);
        w.host.Click("this1/info/bg/content/historybt");
        Assert.Equal(dns.getyear(1) + dns.getmonth(3), page);
        click("nextbt");
        Assert.Equal(dns.getyear(1), page);
        Assert.Single(lines);
        click("nextbt");
        Assert.Equal(dns.getyear(1) + dns.getmonth(1), page);
    }

    [Fact]
    public void The_rulers_loyalty_changes_stay_hidden_until_the_toggle_and_always_with_the_setting()
    {
        w.king.history.Add(gift(1, 4, 2));
        // Kinds 16 and 17 are the loyalty changes; with them hidden, only the gift remains of the
        // three records.
        w.king.history.Add([1, 4, 2, 16, 0, 5, 3]);
        w.king.history.Add([1, 4, 2, 17, 0, 5, 2]);
        p.history.Add(gift(5, 4, 2));
        w.r.showinfo(5);
        w.r.showinfohistory();
        // Opening a person's pages must set this back to true, so that the ruler's pages start
        // with the loyalty lines hidden.
        w.r.hlolog = false;
        w.r.showinfo(5);
        w.r.showinfohistory();
        Assert.True(w.r.hlolog);

        w.r.showinfo(1);
        w.r.showinfohistoryking();
        Assert.True(w.node("infolog/lobt").ActiveSelf);
        Assert.Equal(dns.af["lobt0"], w.host.TextOf("this1/infolog/lobt"));
        Assert.Single(lines);
        click("lobt");
        Assert.Equal(dns.af["lobt1"], w.host.TextOf("this1/infolog/lobt"));
        Assert.Equal(3, lines.Count);

        // The toggle was last left showing all three lines; the setting overrides that and takes
        // the button away too.
        dns.flags["rm"] = true;
        w.r.showinfohistoryking();
        Assert.False(w.node("infolog/lobt").ActiveSelf);
        Assert.Single(lines);
    }

    [Fact]
    public void A_page_adds_fifty_lines_at_once_and_the_rest_when_scrolled_to_the_end()
    {
        // With the odd record there are 52 in year 4. The first batch takes 50, of which one makes
        // no line, giving 49 and leaving 2 waiting.
        for (var i = 0; i < 51; i++) p.history.Add(gift(5, 4, 1 + i % 12));
        // a record the renderer cannot word makes no line and stops no other
        p.history.Insert(3, [5, 4, 1, 906]);
        w.r.showinfo(5);
        w.r.showinfohistory();
        Assert.Equal(49, lines.Count);
        Assert.Equal(2, w.r.hislist.Count);
        w.host.Step(3);
        // The distance is far larger than the list, so the scroll ends at the bottom whatever the
        // line heights are.
        w.host.Scroll("this1/infolog/rect/content", 100000);
        w.host.Step(2);
        Assert.Equal(51, lines.Count);
        Assert.Empty(w.r.hislist);
        w.nomisses();
    }

    [Fact]
    public void A_person_without_history_reached_from_a_name_on_another_persons_page_shows_none_of_its_lines()
    {
        // Sixty records leave ten waiting after the first batch; these must not turn up on the
        // next person's page.
        for (var i = 0; i < 60; i++) p.history.Add(gift(5, 4, 2));
        PanelWorld.add(6);
        w.r.showinfo(5);
        w.r.showinfohistory();
        Assert.Equal(50, lines.Count);
        // as the name in a line does: the panel of the one named, the pages hidden beneath
        w.r.showinfo(6);
        Assert.False(w.node("infolog").ActiveSelf);
        w.host.Click("this1/info/bg/content/historybt");
        Assert.Equal(dns.rename(6), w.host.TextOf("this1/infolog/line/title"));
        Assert.Empty(lines);
        // Scrolling to the end is what fetches waiting records, so leftovers from person 5 would
        // show here.
        w.host.Step(3);
        w.host.Scroll("this1/infolog/rect/content", 100000);
        w.host.Step(2);
        Assert.Empty(lines);
        w.nomisses();
    }

    [Fact]
    public void A_person_without_history_opens_the_pages_and_turns_none()
    {
        w.r.showinfo(5);
        w.r.showinfohistory();
        // With no records there is no oldest or newest year to wrap between, so both buttons must
        // do nothing.
        click("nextbt");
        click("prebt");
        Assert.Empty(lines);
        w.nomisses();
    }
}
