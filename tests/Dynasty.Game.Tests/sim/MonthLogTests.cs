/*
 * Plays the month's log screen on a headless host, from showallhistory to the close that leads
 * into the save. Open() fills dns.allhistory, starts the log and takes one step, which brings the
 * first line; after that a record falls due every 0.2 seconds of advanced time. The log uses up
 * the records as it goes, so the tests watch dns.allhistory as well as the screen.
 */
using Dynasty.Engine.Hosting;
using Dynasty.Engine.UI;

namespace Dynasty.Game.Tests.Sim;

public class MonthLogTests
{
    private const string log = "this1/alllog", content = log + "/rect/content", button = log + "/enterbt";

    /// <summary>
    /// onskip is set before the log opens, since the opening already picks the button text by it.
    /// Code 9999 yields a visible line, 8888 none.
    /// </summary>
    private static TurnScreen Open(int records, bool auto = false)
    {
        var s = new TurnScreen();
        for (var i = 0; i < records; i++) dns.allhistory.Add([0, 2, 3, 9999]);
        s.r.onskip = auto;
        s.r.showallhistory();
        s.host.Step();
        return s;
    }

    private static int lines(TurnScreen s) => s.host.Need(content).Children.Count;

    [Fact]
    public void A_month_without_records_shows_the_empty_month_line()
    {
        var s = Open(0);
        s.host.Advance(1);

        Assert.Equal(dns.af["noevent"], Assert.Single(s.host.Need(content).Children).Find("text1")!.Label!.Text);
        Assert.Equal(dns.af["alllog"], s.text(log + "/line/title"));
        Assert.False(dns.ongame);
        Assert.Empty(HeadlessHost.MissedLookups);
    }

    [Fact]
    public void Lines_come_every_fifth_of_a_second_and_the_button_closes_once_they_are_all_there()
    {
        var s = Open(10);
        Assert.Equal((1, dns.af["showallbt"]), (lines(s), s.text(button)));

        // One line at the start and eight more by 1.6 seconds make 9; the tenth comes at 1.8. The
        // button waits out that line too and changes at about 2.0.
        s.host.Advance(1.75);
        Assert.Equal(9, lines(s));
        s.host.Advance(0.1);
        Assert.Equal((10, dns.af["showallbt"]), (lines(s), s.text(button)));
        s.host.Advance(0.2);
        Assert.Equal(dns.af["closebt"], s.text(button));
    }

    [Fact]
    public void The_first_press_brings_the_rest_at_the_end_of_the_wait_and_the_second_closes_into_the_save()
    {
        var s = Open(20);
        s.host.Advance(0.45);
        Assert.Equal(3, lines(s));

        // The press changes the button at once, but the remaining 17 lines come together when the
        // current wait ends, at about 0.6 seconds.
        s.host.Click(button);
        Assert.Equal(dns.af["closebt"], s.text(button));
        s.host.Advance(0.2);
        Assert.Equal(20, lines(s));
        // the newest line is in view
        Assert.Equal(0f, s.host.Need(log + "/rect").Need<ScrollView>().VerticalNormalizedPosition, 3);

        s.host.Click(button);
        Assert.False(s.shown(log));
        Assert.Equal(0, lines(s));
        Assert.Empty(dns.allhistory);
        Assert.True(dns.ongame);
        s.host.Advance(0.1);
        Assert.Equal("addday1", dns.helps["savefunc"]);
    }

    [Fact]
    public void A_quick_double_press_closes_with_lines_left_unshown_and_a_silent_record_leaves_no_gap()
    {
        var s = new TurnScreen();
        dns.allhistory.AddRange([[0, 2, 3, 9999], [0, 2, 3, 8888], [0, 2, 3, 9999], [0, 2, 3, 9999]]);
        s.r.showallhistory();
        // The silent record uses up its own 0.2 seconds but adds no row: still one line at 0.25,
        // the second by 0.45.
        s.host.Advance(0.25);
        Assert.Equal(1, lines(s));
        s.host.Advance(0.2);
        Assert.Equal(2, lines(s));

        s.host.Click(button);
        s.host.Click(button);
        s.host.Advance(1);

        Assert.False(s.shown(log));
        Assert.Empty(dns.allhistory);
    }

    // The close hands the month on while the step still waits out its line: the month's events (or a new
    // game) write the next log's records meanwhile, and the step woke to take the first of them away; a
    // log opened again within the wait got two steps, each taking the records.
    [Fact]
    public void A_step_left_waiting_by_a_close_takes_nothing_from_the_records_after_it()
    {
        var s = Open(3);
        s.host.Advance(0.05);
        s.host.Click(button);
        s.host.Click(button);
        dns.allhistory.Add([0, 2, 3, 8888]);
        s.host.Advance(0.3);
        Assert.Equal([0, 2, 3, 8888], Assert.Single(dns.allhistory));

        var t = Open(3);
        t.host.Advance(0.05);
        t.host.Click(button);
        t.host.Click(button);
        for (var i = 0; i < 3; i++) dns.allhistory.Add([0, 2, 3, 9999]);
        t.r.showallhistory();
        t.host.Advance(0.2);
        // A shown record leaves the list only after its wait, so one line stands beside all three
        // records. The closed log's step would have woken about 0.15 seconds into this advance and
        // removed one.
        Assert.Equal((1, 3), (lines(t), dns.allhistory.Count));
        t.host.Advance(1);
        Assert.Equal(3, lines(t));
    }

    /// <summary>
    /// Lines come at 0 and 0.2, the last wait ends at 0.4 and one second more passes, so the log
    /// closes at about 1.4, between the two checks. A press turns onskip off, and the log then
    /// stays until it is closed by hand.
    /// </summary>
    [Fact]
    public void In_auto_advance_the_log_closes_itself_a_second_after_the_last_line_unless_pressed()
    {
        var s = Open(2, auto: true);
        Assert.Equal(dns.af["skipbt1"], s.text(button));
        s.host.Advance(1.3);
        Assert.True(s.shown(log));
        s.host.Advance(0.2);
        Assert.False(s.shown(log));

        var t = Open(2, auto: true);
        t.host.Click(button);
        t.host.Advance(3);
        Assert.False(t.r.onskip);
        Assert.True(t.shown(log));
        Assert.Equal(dns.af["closebt"], t.text(button));
    }
}
