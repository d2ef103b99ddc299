/*
 * Opens the dialogs of root in a UiWorld, clicks them through its host and checks what is shown,
 * heard and run. A dialog is given its follow-up step as a method name with an optional argument,
 * and the test steps note their calls in w.r.steps, as in "teststepint 5". Auto-advance is tested
 * by moving the host's clock with Advance. Other tests measure the layout: scroll positions, the
 * pages of a long tip and bars without words.
 */
using Dynasty;
using Dynasty.Engine.Platform;
using Dynasty.Engine.UI;
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.Ui;

public class DialogTests
{
    /// <summary>
    /// Inline test data can hold only constants, so each case names its opener by a key. The ask
    /// cases give a step to the button under test, and where the other button has one too, it is a
    /// different step, so a mix-up would show. The closing 7 of "pieces no" must not reach the
    /// step, which is noted without an argument.
    /// </summary>
    private static readonly Dictionary<string, Action<root>> opens = new()
    {
        ["tip"] = r => r.showtip("读过便罢。", "teststep"),
        ["enter"] = r => r.showenter("知道了。", "teststep"),
        ["enter int"] = r => r.showenter("知道了。", "teststepint", 5),
        ["ask yes array"] = r => r.showask("可否？", "teststeparray", new[] { 1, 2 }, "teststepint", 9),
        ["ask no int"] = r => r.showask("可否？", "teststep", null, "teststepint", 9),
        ["ask no none"] = r => r.showask("可否？", "teststep", null, "", null),
        ["rect yes"] = r => r.showaskwithrect("长文可否？", "teststep", null, "", null),
        ["rect no"] = r => r.showaskwithrect("长文可否？", "", null, "teststepint", 3),
        ["pieces yes"] = r => r.showaskwithbt(["可否？"], "teststepint", 4, "", null, 0),
        ["pieces no"] = r => r.showaskwithbt(["可否？"], "", null, "teststep", null, 7),
        ["enter pieces"] = r => r.showenterwithbt(["知道了。"], "teststep"),
        ["enter pieces int"] = r => r.showenterwithbt(["知道了。"], "teststepint", 8),
    };

    /// <summary>
    /// An empty button means the click lands on the dialog itself, as for the tip. An empty step
    /// means that closing runs nothing. The last value tells whether opening plays the ask sound,
    /// which the tip, yesorno and yesornowithrect do without.
    /// </summary>
    [Theory]
    [InlineData("tip", "helps", "", "teststep", false)]
    [InlineData("enter", "enter", "Image/bt", "teststep", true)]
    [InlineData("enter int", "enter", "Image/bt", "teststepint 5", true)]
    [InlineData("ask yes array", "yesorno", "Image/yesbt", "teststeparray 1,2", false)]
    [InlineData("ask no int", "yesorno", "Image/nobt", "teststepint 9", false)]
    [InlineData("ask no none", "yesorno", "Image/nobt", "", false)]
    [InlineData("rect yes", "yesornowithrect", "Image/yesbt", "teststep", false)]
    [InlineData("rect no", "yesornowithrect", "Image/nobt", "teststepint 3", false)]
    [InlineData("pieces yes", "yesornowithbt", "Image/yesbt", "teststepint 4", true)]
    [InlineData("pieces no", "yesornowithbt", "Image/nobt", "teststep", true)]
    [InlineData("enter pieces", "enterwithbt", "Image/enterbt", "teststep", true)]
    [InlineData("enter pieces int", "enterwithbt", "Image/enterbt", "teststepint 8", true)]
    public void Each_dialog_calls_its_step_by_name_when_closed(string open, string dialog, string button, string step, bool asks)
    {
        var w = new UiWorld();
        opens[open](w.r);
        Assert.True(w.host.IsShown("this1/" + dialog));
        Assert.Equal(asks, w.audio.Log.Contains("se: play se/ask"));
        // Opening alone must not run the step; it waits for the click.
        Assert.Empty(w.r.steps);

        Assert.True(w.host.Click("this1/" + dialog + (button.Length > 0 ? "/" + button : "")));

        Assert.False(w.host.IsShown("this1/" + dialog));
        Assert.Equal(step.Length > 0 ? [step] : [], w.r.steps);
        // The click sound is the last entry even when the button has no step.
        Assert.Equal("se1: play se/bt", w.audio.Log[^1]);
    }

    [Fact]
    public void Captions_come_from_the_dictionary_and_the_long_text_scrolls_whole()
    {
        var w = new UiWorld();
        w.r.showask("可否？", "", null, "", null);
        Assert.Equal((dns.af["yesbt"], dns.af["nobt"]), (w.host.TextOf("this1/yesorno/Image/yesbt"), w.host.TextOf("this1/yesorno/Image/nobt")));
        w.r.showenter("知道了。", "");
        Assert.Equal(dns.af["enterbt"], w.host.TextOf("this1/enter/Image/bt"));

        w.r.showaskwithrect(string.Concat(Enumerable.Repeat("臣有本奏，事关社稷。", 60)), "", null, "", null);
        var content = w.host.Need("this1/yesornowithrect/Image/Text/content");
        // The content grows to the full height of its text and so exceeds the view around it,
        // which is what gives the box something to scroll.
        Assert.Equal(content.Label!.PreferredHeight, content.Height);
        Assert.True(content.Height > w.host.Need("this1/yesornowithrect/Image/Text").Height);
    }

    // seen at the turn of the year: the income box carried a red strip across its top with nothing on it,
    // where a title would stand (its heading is the first line of its account); the settings had the same
    [Theory]
    [InlineData("enterwithrect", "Image")]
    [InlineData("yesornowithrect", "Image")]
    [InlineData("enter", "Image")]
    [InlineData("yesorno", "Image")]
    [InlineData("config", "frame")]
    public void A_box_draws_no_bar_across_its_top_without_words_on_it(string panel, string box)
    {
        var w = new UiWorld();
        // The account read by showyearmoney sits in helps, while its heading comes from af under
        // the same key; the two are joined by an empty line.
        dns.helps["yearin"] = "河阳赋税 26210";
        switch (panel)
        {
            case "enterwithrect": w.r.showyearmoney(); break;
            case "yesornowithrect": w.r.showaskwithrect("长文可否？", "", null, "", null); break;
            case "enter": w.r.showenter("知道了。", ""); break;
            case "yesorno": w.r.showask("可否？", "", null, "", null); break;
            default: w.r.showconfig(); break;
        }
        if (panel == "enterwithrect") Assert.StartsWith(dns.af["yearin"] + "\n\n河阳", w.host.TextOf("this1/enterwithrect/Image/Text/content"));
        // Walks down visible nodes only, each before its own children; nothing below a hidden node
        // is visited.
        static IEnumerable<Node> shown(Node n) => n.Children.Where(c => c.IsShown).SelectMany(c => shown(c).Prepend(c));
        var frame = w.host.Need("this1/" + panel + "/" + box);
        // Words are gathered from the whole panel and not just the frame, so a title that is no
        // child of the frame still counts. Blank labels do not.
        var words = shown(w.host.Need("this1/" + panel)).Where(n => n.Label is { } l && l.Text.Trim().Length > 0).Select(n => n.ScreenRect).ToList();
        static bool meet(RectF a, RectF b) => a.Intersect(b) is { Width: > 0, Height: > 0 };
        var top = frame.ScreenRect;
        // A candidate is a visible, enabled image that is not almost transparent and carries no
        // label of its own.
        foreach (var bar in shown(frame).Where(n => n.Image is { Enabled: true } i && i.Color.A > 12 && n.Label == null))
        {
            var r = bar.ScreenRect;
            // Leaves out images about as wide as the frame, such as a background, and those
            // starting more than 30 below its top. In a frame 600 wide, an image of 560 or more is
            // skipped, while one of 500 starting 10 down must have words on it.
            if (r.Width >= top.Width - 40 || r.Y - top.Y > 30) continue;
            Assert.True(words.Any(t => meet(t, r)), bar.PathName + " is a bar across the top with no words on it");
        }
    }

    // seen on the office board of a world in year 30: the second confirmation of a day opened where the
    // reader had scrolled the first one to, its question out of sight above
    [Theory]
    [InlineData("yesornowithrect")]
    [InlineData("enterwithrect")]
    public void A_long_box_opened_again_starts_at_its_top(string dialog)
    {
        var w = new UiWorld();
        var text = string.Concat(Enumerable.Repeat("臣有本奏，事关社稷。", 120));
        void open(string t)
        {
            if (dialog == "yesornowithrect") w.r.showaskwithrect(t, "", null, "", null);
            else w.r.showenterwithrect(t, "");
        }
        open(text);
        var view = w.host.Need("this1/" + dialog + "/Image/Text").Need<ScrollView>();
        // Position 1 is the top of the text, and the value falls as the reader scrolls down.
        Assert.Equal(1, view.VerticalNormalizedPosition, 3);
        w.host.Scroll("this1/" + dialog + "/Image/Text", 400);
        // Makes sure the box really moved; otherwise the last check would pass without any reset.
        Assert.True(view.VerticalNormalizedPosition < 0.9f);

        // The box is opened again without being closed, and with a different text, as a second
        // question would be.
        open("另" + text);

        Assert.Equal(1, view.VerticalNormalizedPosition, 3);
    }

    [Fact]
    public void Opening_a_dialog_again_replaces_its_text_and_its_step()
    {
        var w = new UiWorld();
        // The second question comes before the first is answered. It takes over the box, so one
        // click runs only "teststepint 2" and the first step is dropped.
        w.r.showask("其一", "teststepint", 1, "", null);
        w.r.showask("其二", "teststepint", 2, "", null);
        Assert.Equal("其二", w.host.TextOf("this1/yesorno/Image/Text"));
        w.host.Click("this1/yesorno/Image/yesbt");
        Assert.Equal(["teststepint 2"], w.r.steps);

        // The same holds for tips: the step of the first one never runs.
        w.r.showtip("前", "teststepint");
        w.r.showtip("后", "teststep");
        Assert.Equal("后", w.tip);
        w.host.Click("this1/helps");
        Assert.Equal(["teststepint 2", "teststep"], w.r.steps);
    }

    [Fact]
    public void An_unknown_step_runs_nothing_and_is_logged()
    {
        // The name is looked up only on the click, and a miss leaves a line in the log instead of
        // throwing.
        var w = new UiWorld();
        w.r.showenter("知道了。", "nosuchstep");
        w.host.Click("this1/enter/Image/bt");
        Assert.Contains("no method nosuchstep", DebugLog.Recent());
        Assert.Empty(w.r.steps);
    }

    [Fact]
    public void In_auto_advance_the_tip_and_the_pieces_box_close_by_themselves_after_three_seconds()
    {
        var w = new UiWorld();
        // Set before the boxes open, so that they open in auto-advance.
        w.r.onskip = true;
        w.r.showtip("自去。", "teststep");
        w.r.showenterwithbt(["自去。"], "testopt", 6);
        w.r.showenter("候着。", "teststep");
        w.r.showask("候着？", "teststep", null, "", null);
        // A box that closes by itself takes no clicks, so its step cannot run twice. The question
        // box below still accepts its click, since it waits for an answer.
        Assert.False(w.host.Click("this1/helps"));
        Assert.False(w.host.Click("this1/enterwithbt/Image/enterbt"));

        // The two advances add up to 3.1 seconds, one stopping just short of the three-second
        // limit and the other crossing it.
        w.host.Advance(2.9);
        Assert.True(w.tipshown);
        Assert.Empty(w.r.steps);
        w.host.Advance(0.2);

        Assert.False(w.tipshown);
        Assert.False(w.host.IsShown("this1/enterwithbt"));
        // the pieces box drops its argument when it closes by itself
        Assert.Equal(["teststep", "testopt"], w.r.steps);
        Assert.True(w.host.IsShown("this1/enter"));
        Assert.True(w.host.IsShown("this1/yesorno"));
        Assert.True(w.host.Click("this1/yesorno/Image/yesbt"));
    }

    [Fact]
    public void A_tip_too_tall_for_the_screen_pages_on_and_calls_its_step_once_at_the_end()
    {
        var w = new UiWorld();
        // The running number makes each sentence different, so a passage lost, repeated or swapped
        // between pages shows when the pages are joined.
        var text = string.Concat(Enumerable.Range(0, 400).Select(i => "臣谨奏：" + i.ToString(System.Globalization.CultureInfo.InvariantCulture) + "。"));
        w.r.showtip(text, "teststep");
        var pages = new List<string>();
        // The limit of 50 pages ends the loop if the tip never closes.
        while (w.tipshown && pages.Count < 50)
        {
            pages.Add(w.tip);
            Assert.True(w.host.Need("this1/helps/Image").Height <= 720);
            // Turning a page must not run the step; it belongs to the click that closes the last
            // page.
            Assert.Empty(w.r.steps);
            w.host.Click("this1/helps");
        }

        Assert.True(pages.Count >= 2);
        Assert.Equal(text, string.Concat(pages));
        Assert.Equal(["teststep"], w.r.steps);
        // every page but the last is the longest front part that fits
        var label = w.host.Need("this1/helps/Image/Text").Label!;
        var at = 0;
        foreach (var page in pages.SkipLast(1))
        {
            // Now the index in the full text of the first character after this page. With pages of
            // 300 and 280 characters it is 300, then 580. That one character more must push the
            // label, with 40 added for the box around it, over 720.
            at += page.Length;
            label.Text = page + text[at];
            Assert.True(label.PreferredHeight + 40 > 720);
        }
    }

    [Fact]
    public void A_tip_without_step_closed_after_the_first_carried_project_goes_on_with_the_tour()
    {
        var w = new UiWorld();
        dns.flags["ontutor"] = true;
        dns.flags["tutor280"] = true;
        // Both tour flags are on, yet a tip with a step of its own runs that step and leaves the
        // tour where it was.
        w.r.showtip("有步。", "teststep");
        w.host.Click("this1/helps");
        Assert.False(dns.flags["tutor29"]);
        Assert.False(w.tipshown);

        // With an empty step the same click moves the tour on: it sets the flag tutor29, shows
        // that panel and opens a new tip with its text.
        w.r.showtip("无步。", "");
        w.host.Click("this1/helps");

        Assert.True(dns.flags["tutor29"]);
        Assert.True(w.host.IsShown("this1/tutor29"));
        Assert.Equal(dns.af["tutor29"], w.tip);
        Assert.Contains("29", DebugLog.Recent());
        // Closing the tour's own tip hides its panel and leads straight to tutor5.
        w.host.Click("this1/helps");
        Assert.False(w.tipshown);
        Assert.False(w.host.IsShown("this1/tutor29"));
        Assert.True(w.host.IsShown("this1/tutor5"));
    }
}
