/*
 * Drives the main screen without a window and checks what the player would see on it. Screen()
 * builds a TurnScreen and draws it with premain, showtop and showmain; a test then writes game
 * state into the static dns or through properties of s.r. Some properties redraw as they are
 * assigned, while state written straight into dns shows up after refreshmain. Results are read
 * back from scene nodes by path, and presses go through s.host.Click. Advance and Step move time
 * on, so fades, pointers and the making of a month run only when a test asks for it.
 */
using Dynasty.Engine.Hosting;
using Dynasty.Engine.UI;
using Dynasty.Game.Tests.Sim;

namespace Dynasty.Game.Tests.Ui;

public class MainScreenTests
{
    /// <summary>
    /// Each prefix ends in a slash so that a node name can be appended directly. Windows that lie
    /// above the canvas are addressed by full "this1/" paths instead.
    /// </summary>
    private const string bar = "Canvas/sysbt/", menu = "Canvas/sysbt0/", top = "Canvas/top/";

    /// <summary>
    /// With staffed false the posts are left vacant before the first draw, so the test sees the
    /// marks that showmain itself puts up, without a refresh.
    /// </summary>
    private static TurnScreen Screen(bool staffed = true)
    {
        var s = new TurnScreen();
        if (staffed) s.staff();
        s.r.premain();
        s.r.showtop();
        s.r.showmain();
        return s;
    }

    private static string tip(TurnScreen s) => s.text("this1/helps/Image/Text");

    /// <summary>
    /// The limit is exclusive: 100000 is still written out and 100001 is the first to be shortened.
    /// The rest is cut off, not rounded: 12345678 / 10000 = 1234.5678 shows as 1234万. A negative
    /// sum stays plain.
    /// </summary>
    [Theory]
    [InlineData(100000, "100000")]
    [InlineData(100001, "10万")]
    [InlineData(12345678, "1234万")]
    [InlineData(-5, "-5")]
    public void The_treasury_shows_large_sums_in_ten_thousands_and_redraws_only_on_a_change(int amount, string shown)
    {
        var s = Screen();
        var label = s.host.Need(top + "Image/text3");
        s.r.money = amount;
        Assert.Equal(dns.af["storage"] + shown + dns.af["jin"], label.Label!.Text);

        // One second lets the animation started by the first assignment run out. Without it
        // IsPlaying would still be true, and the repeated equal amount would seem to have started
        // it.
        s.host.Advance(1);
        s.r.money = amount;
        Assert.False(label.Need<Animations>().IsPlaying);
        // The change is judged by the amount and not by the caption: 12345679 would still read
        // 1234万, yet the label must play again.
        s.r.money = amount + 1;
        Assert.True(label.Need<Animations>().IsPlaying);
    }

    [Fact]
    public void A_vacant_board_post_holds_the_month_back_and_marks_the_office_entry()
    {
        // The vacancy shows in three places at once: the month buttons are held, the menu entry
        // bt01 is marked, and so is bt0 on the bar, which opens that menu.
        var s = Screen(staffed: false);
        Assert.False(s.host.Click(bar + "nextbt"));
        Assert.False(s.host.Need(bar + "skipbt").Button!.Interactable);
        // held back, both month buttons fade whole: face and caption, not only the rim
        Assert.All(new[] { "nextbt", "skipbt" }, b => Assert.True(s.host.Need(bar + b).Alpha < 0.5f));
        Assert.True(s.host.Need(menu + "bt01/Image").ActiveSelf);
        Assert.True(s.host.Need(bar + "bt0/Image").ActiveSelf);

        // Filling the posts is followed by refreshmain, since that is the call that reads the
        // state again and lifts both the hold and the mark.
        s.staff();
        s.r.refreshmain();

        Assert.True(s.host.Need(bar + "nextbt").Button!.Interactable);
        Assert.All(new[] { "nextbt", "skipbt" }, b => Assert.Equal(1f, s.host.Need(bar + b).Alpha));
        Assert.False(s.host.Need(menu + "bt01/Image").ActiveSelf);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void Only_an_unanswered_petition_marks_the_court_menu(int queue)
    {
        // The same two marks are read twice, first with only an emptied entry in the queue and
        // then with a filled one behind it.
        var s = Screen();
        // A kept debate also lights the mark on the bar, so nowpro is set to -1 to leave the
        // petition as the thing being measured.
        dns.ints["nowpro"] = -1;
        // what an answer leaves behind: the entry emptied in place
        dns.apply[queue].Add([]);
        s.r.refreshmain();
        Assert.False(s.host.Need(bar + "bt0/Image").ActiveSelf);
        Assert.False(s.host.Need(menu + "bt03/Image").ActiveSelf);

        // The queue now holds two entries, the emptied one first. The mark has to look past that
        // one, so testing only the first entry, or only the length of the queue, would fail here
        // or above.
        dns.apply[queue].Add([1, 2, 3, 0]);
        s.r.refreshmain();
        Assert.True(s.host.Need(bar + "bt0/Image").ActiveSelf);
        Assert.True(s.host.Need(menu + "bt03/Image").ActiveSelf);
    }

    [Fact]
    public void A_kept_debate_marks_the_court_menu_until_its_proposer_dies()
    {
        var s = Screen();
        var proposer = s.add(4, 40);
        // The debate is found in two steps: nowpro gives the key into dns.pros, and pid there
        // names the proposer. Both have to be set for the mark to appear.
        dns.pros[0] = new pro { id = 0, pid = proposer.id, content = [0] };
        dns.ints["nowpro"] = 0;
        s.r.refreshmain();
        Assert.True(s.host.Need(menu + "bt02/Image").ActiveSelf);
        Assert.True(s.host.Need(bar + "bt0/Image").ActiveSelf);

        // nowpro and dns.pros[0] stay as they were, so the mark can go out only because the
        // proposer's live flag is looked at during the refresh.
        proposer.live = false;
        s.r.refreshmain();
        Assert.False(s.host.Need(menu + "bt02/Image").ActiveSelf);
        Assert.False(s.host.Need(bar + "bt0/Image").ActiveSelf);
    }

    // An heir gone missing (at a gathering attended, the title list not yet rebuilt) is passed over by the
    // succession: the abdication went to a grown daughter, or with none ended the dynasty as if the ruler
    // had died without issue.
    [Theory]
    [InlineData(15, false, false)]
    [InlineData(16, false, true)]
    [InlineData(16, true, false)]
    public void The_reign_may_be_ended_only_with_an_heir_older_than_fifteen_at_court(int age, bool missing, bool shown)
    {
        var s = Screen();
        var heir = s.add(4, age);
        heir.leave = missing;
        // The heir is looked up through dns.pjobp[9]; adding a person of the right age is not
        // enough. The id stays in the list in the missing case too, so there the leave flag alone
        // must hide the entry.
        dns.pjobp[9] = [heir.id];

        s.r.refreshmain();

        Assert.Equal(shown, s.host.Need(menu + "bt05").ActiveSelf);
        // the menu's frame holds its first entry and ends under its lowest shown one, with no empty row below
        s.host.Click(bar + "bt0");
        // The frame has to follow the number of shown entries. With bt05 hidden the last entry is
        // bt04, and a frame still sized for five would leave a gap well over the 12 units allowed.
        var frame = s.host.Need(menu + "panel").ScreenRect;
        var first = s.host.Need(menu + "bt01").ScreenRect;
        var last = s.host.Need(menu + (shown ? "bt05" : "bt04")).ScreenRect;
        Assert.InRange(first.Y - frame.Y, 0, 12);
        Assert.InRange(frame.Top - last.Top, 0, 12);
    }

    [Fact]
    public void An_abdication_asked_for_after_the_heir_went_missing_asks_nothing_and_the_entry_goes()
    {
        var s = Screen();
        var heir = s.add(4, 20);
        dns.pjobp[9] = [heir.id];
        s.r.refreshmain();
        s.host.Click(bar + "bt0");
        Assert.True(s.host.IsShown(menu + "bt05"));

        // The heir goes missing after the entry was drawn and with no refresh in between, so the
        // menu still offers it. The press itself has to check again, ask nothing and withdraw the
        // entry.
        heir.leave = true;
        heir.addflag(63);
        s.host.Click(menu + "bt05");

        Assert.False(s.shown("this1/yesorno"));
        Assert.False(s.host.Need(menu + "bt05").ActiveSelf);
        // The ruler being still alive shows that the refused press did not carry the abdication
        // through without asking.
        Assert.True(dns.persons[dns.kingid].live);
    }

    // The pictures the gatherings, the palace places and a stroll of two put up are all drawn.
    [Fact]
    public void Every_gathering_palace_place_and_stroll_has_its_picture()
    {
        var art = Path.Combine(AppContext.BaseDirectory, "assets", "sprites", "bg");
        // Picture numbers come from the two tables plus 10, which is added by hand. The check
        // searches for a number with no file, so a failure names the missing picture.
        int[] asked = [.. dns.partybg, .. dns.movebg, 10];
        Assert.DoesNotContain(asked, n => !File.Exists(Path.Combine(art, "bg" + n + ".png")));
    }

    /// <summary>
    /// Months 11 and 1 share a picture, so that season runs over the turn of the year. Months 2, 5
    /// and 8 are each the first to show the next picture.
    /// </summary>
    [Theory]
    [InlineData(11, "bg/timebg0")]
    [InlineData(1, "bg/timebg0")]
    [InlineData(2, "bg/timebg1")]
    [InlineData(5, "bg/timebg2")]
    [InlineData(8, "bg/timebg3")]
    public void Each_month_wears_its_season(int month, string sprite)
    {
        var s = Screen();
        // The year, the era's first year and its name are stored before the month, because
        // assigning the month is what redraws the date line and the backdrop.
        dns.ints["year"] = 1;
        dns.ints["dyear0"] = 1;
        dns.helps["dyear0"] = "承平";

        s.r.month = month;

        Assert.Equal(sprite, s.host.Need("Canvas/Image").Image!.Sprite);
        Assert.Equal("承平" + dns.af["year1"] + dns.af["date1"] + " " + dns.renum(month) + dns.af["date2"] + " ", s.text(top + "Image/text0"));
    }

    /// <summary>
    /// The limit lies between 4 and 5 points: at 4 the button opens a yes-or-no question, at 5 only
    /// a tip saying that no more are needed. Just one of the two windows may open.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void The_action_point_button_offers_more_only_when_few_are_left(int hp, bool enough)
    {
        var s = Screen();
        s.r.hp = hp;

        s.host.Click(top + "face/addbt");

        Assert.Equal(hp.ToString(), s.text(top + "face/text1"));
        Assert.Equal(enough, s.shown("this1/helps"));
        Assert.Equal(!enough, s.shown("this1/yesorno"));
        if (enough) Assert.Equal(dns.af["noneedaddhp"], tip(s));
    }

    [Fact]
    public void The_alerts_tell_of_both_wars_in_one_tip_kingdom_0_first()
    {
        var s = Screen();
        // Both flags share the single alert bt2, so its tip has to join one sentence for each war,
        // with nothing between them and kingdom 0 in front.
        dns.flags["onwar0"] = dns.flags["onwar1"] = true;
        s.r.refreshmain();

        Assert.True(s.host.Click(top + "alert/bt2"));

        string war(int k) => dns.af["alert2"] + dns.af["kingdom" + k] + dns.af["alert2_1"];
        Assert.Equal(war(0) + war(1), tip(s));
        Assert.True(s.host.Need(top + "alert/bt0").ActiveSelf);
        Assert.False(s.host.Need(top + "alert/bt3").ActiveSelf);
    }

    [Fact]
    public void The_help_tips_come_round_again_after_the_last()
    {
        var s = Screen();
        // The tips run from alltip0 to alltip45, so 46 calls end on the last. The help button
        // moves the same counter on, and the 47th showing starts again at 0.
        for (var i = 0; i < 46; i++) s.r.showalltip();
        Assert.Equal(dns.af["alltip45"], tip(s));

        s.host.Click(top + "helpbt");

        Assert.Equal(dns.af["alltip0"], tip(s));
    }

    /// <summary>
    /// The effects do not simply add up. Trait 0 alone lifts 10 to 15, and 13, 14 and 15 together
    /// lower 10 to 4, but all four give 7, not the 9 that +5 and -6 would make. Changing one
    /// trait's step therefore needs the combined rows checked too.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 10)]
    [InlineData(new[] { 0 }, 15)]
    [InlineData(new[] { 0, 1 }, 16)]
    [InlineData(new[] { 2 }, 7)]
    [InlineData(new[] { 13, 14, 15 }, 4)]
    [InlineData(new[] { 0, 13, 14, 15 }, 7)]
    [InlineData(new[] { 0, 17 }, 7)]
    [InlineData(new[] { 0, 1, 2, 13, 14, 15, 17 }, 2)]
    public void The_rulers_traits_set_the_months_action_points(int[] tags, int points)
    {
        // No screen is drawn here: getmaxhp works straight from the king's tags.
        var s = new TurnScreen();
        foreach (var t in tags) s.king.tags.Add(t);

        Assert.Equal(points, s.r.getmaxhp());
    }

    [Fact]
    public void The_court_menu_button_takes_the_first_tour_step_then_the_later_one()
    {
        var s = Screen();
        dns.flags["ontutor"] = true;
        // The pointer at the menu button is put up by hand, as the tour would have it before the
        // first press.
        s.host.Need("this1/tutor0").SetActive(true);

        s.host.Click(bar + "bt0");
        Assert.True(s.shown("Canvas/sysbt0"));
        // The first opening shows the step tutor1 and must leave the flag tutor26 unset, since
        // that belongs to the later step.
        Assert.Equal((true, false), (s.shown("this1/tutor1"), dns.flags["tutor26"]));

        // opened again before the audience, the menu is still the first step's
        s.host.Click("Canvas/sysbt0");
        s.host.Click(bar + "bt0");
        s.host.Step();
        Assert.Equal((true, false, false), (s.shown("this1/tutor1"), s.shown("this1/tutor8"), dns.flags["tutor26"]));

        // back from the audience, whose way out shows the pointer on the button again
        s.host.Click("Canvas/sysbt0");
        // The flag tutor24 is what tells the two openings apart. Once it is set, the same button
        // leads to tutor8 and takes the pointer tutor0 down again.
        dns.flags["tutor24"] = true;
        s.host.Need("this1/tutor0").SetActive(true);
        s.host.Click(bar + "bt0");
        Assert.Equal((true, false), (s.shown("this1/tutor8"), s.shown("this1/tutor0")));
    }

    // The pointer at the menu's council entry points into the menu: closed, the menu takes it along, and
    // it is not left standing over the hall where the entry was.
    [Fact]
    public void The_tours_pointer_at_the_council_entry_goes_and_comes_back_with_the_menu()
    {
        var s = Screen();
        dns.flags["ontutor"] = true;
        // With both flags set the tour is past its first step, so opening the menu goes directly
        // to the pointer at the council entry.
        dns.flags["tutor1"] = dns.flags["tutor24"] = true;
        s.host.Click(bar + "bt0");
        s.host.Step();
        Assert.True(s.shown("this1/tutor8"));

        s.host.Click("Canvas/sysbt0");
        s.host.Step();
        Assert.False(s.shown("this1/tutor8"));

        s.host.Click(bar + "bt0");
        s.host.Step();
        Assert.True(s.shown("this1/tutor8"));
    }

    [Fact]
    public void The_settings_take_their_menu_away_so_the_first_press_after_them_reaches_the_bar()
    {
        var s = Screen();
        s.r.preconfig();
        s.host.Click(bar + "bt3");
        Assert.True(s.host.Click("Canvas/sysbt3/bt02"));
        Assert.True(s.shown("this1/config"));
        Assert.True(s.host.Click("this1/config/bts/backbt"));
        s.host.Step();

        Assert.False(s.shown("Canvas/sysbt3"));
        // A press by path names its target, so it would not show what lies over it. Looking up the
        // button at that point on the screen proves that no leftover menu covers the bar.
        Assert.Same(s.host.Need(bar + "nextbt").Button, atmiddle(s, bar + "nextbt"));
    }

    // seen in the window: after the realm map, opened from the court menu and closed with its back button,
    // the next press on the bar (人物, 巡幸) did nothing; the menu it was opened from was still waiting
    [Fact]
    public void The_map_takes_the_court_menu_away_so_the_first_press_after_it_reaches_the_bar()
    {
        var s = Screen();
        Assert.True(s.host.Click(bar + "bt0"));
        Assert.True(s.host.Click(menu + "bt04"));
        Assert.True(s.shown("this1/map"));
        Assert.True(s.host.Click("this1/map/bts/backbt"));
        s.host.Step();

        Assert.False(s.shown("Canvas/sysbt0"));
        Assert.Same(s.host.Need(bar + "bt2").Button, atmiddle(s, bar + "bt2"));
    }

    // the button a press in the middle of the node reaches
    private static Dynasty.Engine.UI.Button? atmiddle(TurnScreen s, string path)
    {
        // The scene is asked by coordinates, so a node lying over this one changes the answer: its
        // own button comes back, or null if there is none.
        var (x, y) = s.host.Need(path).ScreenRect.Centre;
        return s.host.Scene.ButtonAt(x, y);
    }

    [Fact]
    public void Clearing_the_screen_leaves_only_the_backdrop_and_the_ticker()
    {
        var s = Screen();
        // The ticker is switched on by hand first; otherwise finding it shown afterwards would
        // depend on whether some message happened to be running.
        s.host.Need("this1/lotexta").SetActive(true);

        s.r.clearscreen();

        Assert.True(s.shown("Canvas/Image"));
        Assert.True(s.shown("this1/lotexta"));
        Assert.All(new[] { "Canvas/top", "Canvas/sysbt", "Canvas/bgimage" }, p => Assert.False(s.shown(p)));
    }

    [Fact]
    public void One_press_of_next_makes_a_month_and_comes_back_to_the_main_screen()
    {
        var s = Screen();
        dns.flags["ontutor"] = true;
        s.host.Need("this1/tutor5").SetActive(true);
        // One queued event gives the month something to work off; the list must be empty once the
        // main screen is back.
        dns.events.Add([8]);

        Assert.True(s.host.Click(bar + "nextbt"));
        Assert.False(s.shown(bar));
        Assert.True(dns.flags["tutor31"]);
        Assert.False(s.shown("this1/tutor5"));
        // The month runs over many frames and stops at windows that wait for an answer. Up to 600
        // steps of 0.25 s give it 150 s of game time, and the loop ends early once the bar is
        // shown.
        for (var i = 0; i < 600 && !s.shown(bar); i++)
        {
            s.host.Advance(0.25);
            // Windows that only inform are confirmed and questions are answered with no, so the
            // month can go on without the test knowing which of them will come up.
            foreach (var bt in new[] { "this1/alllog/enterbt", "this1/enterwithbt/Image/enterbt", "this1/yesornowithbt/Image/nobt", "this1/yesornowithchild/Image/nobt", "this1/helps" })
                if (s.shown(bt)) s.host.Click(bt);
        }

        Assert.True(s.shown(bar));
        Assert.Equal(4, dns.ints["month"]);
        Assert.Equal(s.r.getmaxhp(), s.r.hp);
        Assert.True(dns.ongame);
        Assert.Empty(dns.events);
        // Any node path that was looked up and not found during the month is recorded here, which
        // catches a misspelt or missing node that would otherwise go unnoticed.
        Assert.Empty(HeadlessHost.MissedLookups);
    }
}
