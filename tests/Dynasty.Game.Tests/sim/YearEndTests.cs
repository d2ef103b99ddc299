/*
 * Tests how a year is closed on the packaged scene: an income box, then an expenditure box, then
 * the hand-over to the month's wrap-up. Dismissing the first books yearin and opens the second in
 * the same place; dismissing that books yearout, checks for bankruptcy and calls shownext2.
 * Tribute terms are counted down on the way, those received with the income and those owed with
 * the expenditure. The tests click the boxes, let the clock close them or call the two booking
 * steps directly.
 */
using Dynasty.Engine.Hosting;
using Dynasty.Game.Tests.Persons;
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.Sim;

public class YearEndTests
{
    /// <summary>A controller on the packaged scene that notes when the year hands over to the month's wrap-up.</summary>
    private sealed class YearRoot : root
    {
        /// <summary>
        /// Counts hand-overs in place of the real wrap-up, so a test can tell that it came once,
        /// and only after the second box.
        /// </summary>
        public int wrapups;

        public override void shownext2() => wrapups++;
    }

    private const string box = "this1/enterwithrect";

    private static (UiWorld w, YearRoot r, person king) Year(int money, int yearin, int yearout)
    {
        var w = new UiWorld();
        var r = new YearRoot { uuid = "dev-1" };
        // The controller is made the current root before attach binds it to the scene, and the
        // ruler and the sums are set up after that.
        dns.canvas = dns.root0 = r;
        r.attach(w.scene, w.r.services);
        var king = Folk.Ruler();
        dns.ints["money"] = money;
        dns.ints["yearin"] = yearin;
        dns.ints["yearout"] = yearout;
        return (w, r, king);
    }

    /// <summary>
    /// With 100 + 500 = 600 to spend, an outlay of 599 leaves 1 and no bankruptcy, 600 leaves
    /// exactly 0 and is one, and 1000 is cut off at 0 instead of going to -400.
    /// </summary>
    [Theory]
    [InlineData(100, 500, 1000, 0, true)]
    [InlineData(100, 500, 599, 1, false)]
    [InlineData(100, 500, 600, 0, true)]
    [InlineData(0, 0, 0, 0, true)]
    public void Dismissing_both_boxes_books_the_year_and_an_empty_treasury_is_bankruptcy(int money, int yearin, int yearout, int left, bool bankrupt)
    {
        var (w, r, king) = Year(money, yearin, yearout);
        dns.helps["yearin"] = "河阳赋税 500\n";
        r.showyearmoney();
        Assert.Equal(dns.af["yearin"] + "\n\n河阳赋税 500\n", w.host.TextOf(box + "/Image/Text/content"));
        Assert.Equal(dns.af["enterbt"], w.host.TextOf(box + "/Image/enterbt/Text"));

        Assert.True(w.host.Click(box + "/Image/enterbt"));
        Assert.Equal(money + yearin, dns.ints["money"]);
        Assert.True(w.host.IsShown(box));
        // No lines were set for the expenditure, so the box shows its title alone.
        Assert.Equal(dns.af["yearout"] + "\n\n", w.host.TextOf(box + "/Image/Text/content"));
        Assert.Equal(0, r.wrapups);

        Assert.True(w.host.Click(box + "/Image/enterbt"));
        Assert.False(w.host.IsShown(box));
        Assert.Equal(left, dns.ints["money"]);
        Assert.Equal(bankrupt ? [[51]] : [], dns.events);
        Assert.Equal(bankrupt ? [[451]] : [], Folk.Records(king));
        Assert.Equal(1, r.wrapups);
        Assert.Empty(HeadlessHost.MissedLookups);
    }

    /// <summary>
    /// A term of 1 runs out and clears its amount, and 3 becomes 2 with the amount kept. A term
    /// already at 0 is not touched, so its 5000 stays.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(3, 2, 5000)]
    [InlineData(0, 0, 5000)]
    public void Each_tribute_term_counts_down_a_year_and_a_finished_one_drops_its_amount(int time, int after, int amount)
    {
        // A full treasury keeps bankruptcy out of this test.
        var (_, r, _) = Year(1000000, 0, 0);
        foreach (var side in new[] { "rkingdom", "kingdom" })
            for (var k = 0; k < 2; k++)
            {
                dns.ints[side + k + "time"] = time;
                dns.ints[side + k + "m"] = 5000;
            }
        r.showyearmoney1();
        Assert.Equal((after, amount, after, amount), (dns.ints["rkingdom0time"], dns.ints["rkingdom0m"], dns.ints["rkingdom1time"], dns.ints["rkingdom1m"]));
        // The income step leaves the tribute owed alone; its terms move only in showyearmoney2.
        Assert.Equal((time, 5000), (dns.ints["kingdom1time"], dns.ints["kingdom1m"]));
        r.showyearmoney2();
        Assert.Equal((after, amount, after, amount), (dns.ints["kingdom0time"], dns.ints["kingdom0m"], dns.ints["kingdom1time"], dns.ints["kingdom1m"]));
        r.refreshyearin();
        // The income lines are rebuilt after the countdown, so a term that began at 1 is no longer
        // listed.
        Assert.Equal(time > 1, dns.helps["yearin"].Contains(dns.af["yearout8_1"]));
    }

    [Fact]
    public void In_auto_advance_the_boxes_close_by_themselves()
    {
        var (w, r, _) = Year(10, 20, 5);
        r.onskip = true;
        r.showyearmoney();
        // In auto-advance the button takes no click, so the money moves only when the box's own
        // time has run out.
        Assert.False(w.host.Click(box + "/Image/enterbt"));
        Assert.Equal(10, dns.ints["money"]);
        w.host.Advance(3.1);
        Assert.Equal(30, dns.ints["money"]);
        Assert.True(w.host.IsShown(box));
        // The second box waits its own time after the first closes; a single longer wait would not
        // show that.
        w.host.Advance(3.1);
        Assert.Equal((25, 1), (dns.ints["money"], r.wrapups));
        Assert.False(w.host.IsShown(box));
    }

    // seen at the turn of the year after a won war: the income box showed the nine provinces and hid the
    // tribute, the one line the player had waited for, below its edge with nothing to say it scrolls
    [Fact]
    public void A_full_year_of_income_and_expenditure_shows_every_line_without_scrolling()
    {
        var (w, r, _) = Year(100000000, 0, 0);
        for (var k = 1; k <= 9; k++) dns.ints["provpopu" + k] = 2000000;
        for (var k = 0; k < 2; k++)
        {
            // Tribute runs both ways at once, so that each box has to fit its tribute lines as
            // well.
            dns.ints["rkingdom" + k + "time"] = 10;
            dns.ints["rkingdom" + k + "m"] = 76424;
            dns.ints["kingdom" + k + "time"] = 10;
            dns.ints["kingdom" + k + "m"] = 76424;
        }
        foreach (var f in new[] { "ocex4", "pro0", "pro3", "pro20", "prov1s0" }) dns.flags[f] = true;
        // The lines are built here from the populations, terms and flags, so both calls must come
        // after those are set and before the box opens.
        r.refreshyearin();
        r.refreshyearout();

        void fits()
        {
            var lines = w.host.TextOf(box + "/Image/Text/content").TrimEnd('\n').Split('\n');
            var content = w.host.Need(box + "/Image/Text/content");
            var view = w.host.Need(box + "/Image/Text");
            // Compares the laid-out height of the text with the visible area; the line count only
            // serves the message.
            Assert.True(content.Height <= view.Height, lines.Length + " lines need " + content.Height + " where the box shows " + view.Height);
        }
        r.showyearmoney();
        fits();
        // The second box reuses the same nodes, so the check is repeated once the text has
        // changed.
        Assert.True(w.host.Click(box + "/Image/enterbt"));
        fits();
    }
}
