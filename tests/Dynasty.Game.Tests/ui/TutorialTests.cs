using Dynasty;
using Dynasty.Engine.Hosting;
using Dynasty.Engine.UI;
using Dynasty.Game.Tests.Play;
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.Ui;

public class TutorialTests
{
    private static UiWorld tour()
    {
        var w = new UiWorld();
        dns.flags["ontutor"] = true;
        return w;
    }

    private static bool shown(UiWorld w, string name) => w.host.IsShown("this1/" + name);

    private static void tap(UiWorld w)
    {
        Assert.True(w.host.Click("this1/helps"));
        w.host.Step();
    }

    [Fact]
    public void The_debates_tips_lead_one_into_the_next_and_move_the_pointer_down_the_member_list()
    {
        var w = tour();
        w.host.Need("this1/gov1").SetActive(true);
        w.r.tutor11();
        Assert.True(shown(w, "tutor11"));
        Assert.Equal(dns.af["tutor11"], w.tip);
        tap(w);
        Assert.Equal(dns.af["tutor12"], w.tip);
        Assert.Equal(ScrollMovement.Unrestricted, w.host.Need("this1/gov1/rrect").Need<ScrollView>().Movement);
        Assert.Equal(root.debatelift, w.host.Need("this1/gov1/rrect/content").Position.Y);
        tap(w);
        Assert.Equal((false, true), (shown(w, "tutor11"), shown(w, "tutor12")));

        w.r.showtutor14();
        Assert.Equal((false, true), (shown(w, "tutor12"), shown(w, "tutor120")));
        w.host.Advance(0.6);
        Assert.Equal((false, true), (shown(w, "tutor120"), shown(w, "tutor14")));
        Assert.Equal(root.debatelift, w.host.Need("this1/gov1/rrect/content").Position.Y);
        Assert.Equal(dns.af["tutor14"], w.tip);
    }

    [Theory]
    [InlineData("tutor23", "tutor22", "tutor24", "infotoface", "infotoface/bts")]
    [InlineData("tutor28", "tutor11", "tutor28", "gov1", "gov/rect")]
    public void A_named_step_swaps_its_pointers_and_frees_the_list_it_locked(string step, string hide, string show, string screen, string list)
    {
        var w = tour();
        w.host.Need("this1/" + screen).SetActive(true);
        w.host.Need("this1/" + hide).SetActive(true);
        w.host.Need("this1/" + list).Need<ScrollView>().Vertical = false;
        w.r.call(step);
        Assert.Equal((false, true), (shown(w, hide), shown(w, show)));
        Assert.True(w.host.Need("this1/" + list).Need<ScrollView>().Vertical);
    }

    [Fact]
    public void A_pointer_goes_with_its_screen_and_comes_back_with_it_until_a_step_is_taken()
    {
        var w = tour();
        var board = w.host.Need("this1/setjob");
        board.SetActive(true);
        w.host.Need("this1/tutor2").SetActive(true);
        w.host.Step();
        Assert.True(shown(w, "tutor2"));

        board.SetActive(false);
        w.host.Step();
        Assert.False(shown(w, "tutor2"));
        board.SetActive(true);
        w.host.Step();
        Assert.True(shown(w, "tutor2"));

        // a month passed meanwhile, its start and its examination's tips steps of the tour too, ends no
        // pointer's step
        board.SetActive(false);
        w.host.Step();
        dns.flags["tutor31"] = dns.flags["tutor32"] = dns.flags["tutor33"] = true;
        board.SetActive(true);
        w.host.Step();
        Assert.True(shown(w, "tutor2"));

        // a box waiting for an answer covers the board: the pointer is not left on top of it
        w.host.Need("this1/yesorno").SetActive(true);
        w.host.Step();
        Assert.False(shown(w, "tutor2"));
        dns.flags["tutor3"] = true;
        w.host.Need("this1/yesorno").SetActive(false);
        w.host.Step();
        Assert.False(shown(w, "tutor2"));
    }

    // The night visit's morning closes the face-to-face screen before its tip calls step 23: the pointer
    // it shows lies on the meeting's way out, on the meeting screen that is then on top.
    [Fact]
    public void The_pointer_to_leave_the_meeting_stays_on_the_meeting_screen()
    {
        var w = tour();
        // the meeting takes the whole screen, the main bar with the rest
        w.r.clearscreen();
        w.host.Need("Canvas/move").SetActive(true);
        w.host.Need("this1/tutor22").SetActive(true);
        w.r.call("tutor23");
        w.host.Step();
        Assert.True(shown(w, "tutor24"));
        var exit = w.host.Need("Canvas/move/bts/bt0").ScreenRect;
        var pointer = w.host.Need("this1/tutor24").ScreenRect;
        Assert.True(pointer.X <= exit.X && pointer.X + pointer.Width >= exit.X + exit.Width, $"{pointer} does not frame {exit}");

        // the face-to-face screen over the meeting covers the way out, and the pointer with it
        w.host.Need("this1/infotoface").SetActive(true);
        w.host.Step();
        Assert.False(shown(w, "tutor24"));
        w.host.Need("this1/infotoface").SetActive(false);
        w.host.Step();
        Assert.True(shown(w, "tutor24"));
    }

    [Fact]
    public void Without_the_tour_the_pointers_are_left_alone()
    {
        var w = new UiWorld();
        w.host.Need("this1/tutor2").SetActive(true);
        w.host.Step();
        Assert.True(shown(w, "tutor2"));
    }

    // The pointers on the main bar frame the one button the tour asks for and lie on no other
    [Theory]
    [InlineData("tutor0", "bt0")]
    [InlineData("tutor5", "nextbt")]
    [InlineData("tutor29", "nextbt")]
    public void A_pointer_on_the_main_bar_frames_its_button_and_no_other(string name, string button)
    {
        var s = new Sim.TurnScreen();
        s.staff();
        s.r.premain();
        s.r.showtop();
        s.r.showmain();
        dns.flags["ontutor"] = true;
        // the tour's last tip read: "tutor5" has left the office board for the next-month button
        dns.flags["tutor29"] = true;
        s.host.Need("this1/" + name).SetActive(true);
        s.host.Step();
        Assert.True(s.host.IsShown("this1/" + name));
        var p = s.host.Need("this1/" + name).ScreenRect;
        foreach (var bt in s.host.Need("Canvas/sysbt").Children.Where(c => c.Button is not null && c.IsShown))
        {
            var b = bt.ScreenRect;
            var overlaps = p.X < b.X + b.Width && b.X < p.X + p.Width && p.Y < b.Y + b.Height && b.Y < p.Y + p.Height;
            if (bt.Name != button) Assert.False(overlaps, $"{name} {p} lies on {bt.Name} {b}");
            else Assert.True(p.X <= b.X && p.Y <= b.Y && p.X + p.Width >= b.X + b.Width && p.Y + p.Height >= b.Y + b.Height, $"{name} {p} does not frame {b}");
        }
    }

    // A tip that comes with a pointer on a button says to press it, by the caption the button shows, in
    // either language
    [Theory]
    [InlineData("tutor0", "sysbt0")]
    [InlineData("tutor12", "gov1t1")]
    [InlineData("tutor16", "act7")]
    [InlineData("tutor22", "act2")]
    [InlineData("tutor27", "gov1enterbt")]
    [InlineData("tutor29", "nextbt")]
    public void A_tip_before_a_pointer_on_a_button_names_the_button(string tip, string caption)
    {
        _ = new UiWorld();
        foreach (var af in new[] { "chstext/af", "chztext/af" }.Select(dns.readtexts))
            Assert.Contains("「" + af[caption] + "」", af[tip]);
    }

    [Fact]
    public void The_first_person_panel_scrolls_again_once_its_tip_is_read()
    {
        var w = tour();
        var view = w.host.Need("this1/info").Need<ScrollView>();
        view.Vertical = false;
        w.host.Need("this1/info").SetActive(true);
        w.r.showtip(dns.af["tutor15"], "tutor15");
        tap(w);
        Assert.True(view.Vertical);
    }
}

public class TourPointerTests
{
    // Each pointer lies on the control that takes the next step: a press there, as a newcomer presses what
    // the tour shows, brings the next pointer up, from the main screen through the office board, the
    // council, the face-to-face screen, the person panel and the chancellor's son taken into the palace,
    // the night, the council again, to the first month.
    internal static readonly string[] chain =
    [
        "tutor0", "tutor1", "tutor2", "tutor3", "tutor4", "tutor5", "tutor5", "tutor7", "tutor8", "tutor9", "tutor10",
        "tutor12", "tutor12", "tutor14", "tutor140", "tutor15", "tutor16", "tutor17", "tutor7", "tutor20", "tutor14",
        "tutor22", "tutor24", "tutor0", "tutor8", "tutor28", "tutor5",
    ];

    // the chain up to the pointer on the person panel's acts
    private static readonly int toacts = Array.IndexOf(chain, "tutor16") + 1;

    [Fact]
    public void A_press_in_the_middle_of_each_pointer_takes_the_tours_next_step_through_to_the_first_month()
    {
        var p = walk(chain.Length + 1);
        Assert.True(dns.flags["tutor31"]);
        Assert.Equal(dns.kingid, dns.persons[dns.persons[3].cds.First()].par);
    }

    // After the panel's second tip the panel is lifted to its acts; the next person opened shows its top
    // again, name and portrait on the screen, and not the lower half it was lifted to.
    [Fact]
    public void The_panel_lifted_to_its_acts_opens_at_its_top_for_the_next_person()
    {
        var p = walk(toacts);
        TourPress.closetips(p.host);
        var acts = p.host.Need("this1/tutor16").ScreenRect;
        var act = p.host.Scene.ButtonAt(acts.X + 90, acts.Y + acts.Height / 2);
        Assert.True(act?.Node.PathName.Contains("info/bg/content/bts") == true, $"the pointer over the acts lies on {act?.Node.PathName}");

        Assert.True(p.host.Click("this1/info/bg/content/backbt"));
        p.r.showinfo(dns.kingid);
        p.host.Step();
        var name = p.host.Need("this1/info/bg/content/text0").ScreenRect;
        Assert.InRange(name.Y, 0, 720 - name.Height);
    }

    // Leaving the board by its back button after the pick was confirmed, not by the pointed confirm: the
    // board's posts and the person chooser answer presses again, and the confirm still takes its step.
    [Fact]
    public void Leaving_the_board_before_its_confirm_leaves_no_post_or_chooser_dead()
    {
        var p = walk(7);
        Assert.True(p.host.Click("this1/setjob/bts/backbt"));
        // the pointer on the board's confirm is not left on the next-month button at its place
        Assert.True(p.host.Click("Canvas/sysbt0"));
        p.host.Step();
        Assert.False(p.host.IsShown("this1/tutor5"));
        p.r.showsetjob();
        p.host.Step();
        var post = p.host.Need("this1/setjob/content/bt12").ScreenRect;
        var (x, y) = (post.X + post.Width / 2, post.Y + 20);
        Assert.Equal("canvas/this1/setjob/content/bt12", p.host.Scene.ButtonAt(x, y)?.Node.PathName);
        p.host.Scene.PointerDown(x, y);
        p.host.Scene.PointerUp(x, y);
        p.host.Step();
        Assert.True(p.host.IsShown("this1/chooselist1"));
        Assert.False(p.host.IsShown("this1/chooselist1/mask"));
        Assert.True(p.host.Click("this1/chooselist1/bts/backbt"));
        Assert.True(p.host.Click("this1/setjob/bts/enterbt"));
        Assert.True(dns.flags["tutor7"]);
    }

    // The pointer on the acts stands where the tour lifted the first panels; a panel opened later at its
    // top shows other rows there: the pointer waits until the acts are scrolled under it.
    [Fact]
    public void The_pointer_on_the_acts_shows_only_over_the_acts()
    {
        var p = walk(toacts);
        TourPress.closetips(p.host);
        var id = p.r.infoid;
        Assert.True(p.host.Click("this1/info/bg/content/backbt"));
        p.r.showinfo(id);
        TourPress.closetips(p.host);
        p.host.Step(2);
        Assert.False(p.host.IsShown("this1/tutor16"));
        p.r.tutorlift("info", root.infolift);
        p.host.Step();
        Assert.True(p.host.IsShown("this1/tutor16"));
        var acts = p.host.Need("this1/tutor16").ScreenRect;
        var act = p.host.Scene.ButtonAt(acts.X + 90, acts.Y + acts.Height / 2);
        Assert.True(act?.Node.PathName.Contains("info/bg/content/bts") == true, $"the pointer over the acts lies on {act?.Node.PathName}");
    }

    // The new game's tour, from its question through the presses on the first n pointers of the chain.
    internal static Player walk(int n)
    {
        var p = new Player(3).begin();
        // the introduction's texts up to the question whether the tour is wanted: no
        for (var f = 0; f < 40 && !p.host.IsShown("this1/yesorno"); f++)
        {
            p.host.Click("this1/blackevent");
            p.host.Advance(0.3);
        }
        Assert.Equal(dns.af["asktutor"], p.host.TextOf("this1/yesorno/Image/Text"));
        Assert.True(p.host.Click("this1/yesorno/Image/nobt"));
        Assert.True(p.host.Click("this1/helps"));
        p.host.Step();
        for (var i = 0; i < n - 1; i++)
        {
            var hit = TourPress.on(p.host, chain[i]);
            // the night ends with the click a reader gives to go on
            if (p.host.Click("this1/waitclick")) TourPress.closetips(p.host);
            if (i + 1 == chain.Length) break;
            Assert.True(p.host.IsShown("this1/" + chain[i + 1]), $"a press on {chain[i]} hit {hit} and did not bring up {chain[i + 1]}; up: {TourPress.up(p.host)}");
        }
        return p;
    }
}

/// <summary>A newcomer's press on what a pointer of the tour shows, the tips before and after it read and closed.</summary>
public static class TourPress
{
    /// <summary>Presses under the shown pointer; tells the path of what the press hit.</summary>
    public static string on(HeadlessHost host, string pointer)
    {
        closetips(host);
        var node = host.Need("this1/" + pointer);
        Assert.True(node.IsShown, $"{pointer} is not shown; up: {up(host)}");
        var (x, y) = target(host, node.ScreenRect);
        var hit = host.Scene.HitTest(x, y)?.PathName ?? "nothing";
        if (host.Scene.ButtonAt(x, y) is { } b) Assert.True(frames(node.ScreenRect, b.Node.ScreenRect), $"{pointer} {node.ScreenRect} does not frame {b.Node.PathName} {b.Node.ScreenRect}");
        host.Scene.PointerDown(x, y);
        host.Scene.PointerUp(x, y);
        host.Advance(1);
        closetips(host);
        return hit;
    }

    public static void closetips(HeadlessHost host)
    {
        // a row of acts built by the last press is laid out at the end of the next frame, and a pointer on an
        // act frames it from the frame after: a person's next press comes later still
        host.Step(2);
        for (var t = 0; t < 10 && host.IsShown("this1/helps"); t++)
        {
            host.Click("this1/helps");
            host.Advance(0.6);
        }
    }

    // a pointer round a control no larger than itself lies around it, a few pixels of slack on each side
    // (a pointer on a part of a larger control, a post's title on its card, marks that part)
    private static bool frames(RectF p, RectF c) =>
        c.Width > p.Width || c.Height > p.Height || c.X >= p.X - 8 && c.Y >= p.Y - 8 && c.X + c.Width <= p.X + p.Width + 8 && c.Y + c.Height <= p.Y + p.Height + 8;

    public static string up(HeadlessHost host) => string.Join(",", host.Need("this1").Children.Where(c => c.IsShown).Select(c => c.Name));

    // The middle of the pointer when a control about its size lies there; else (a pointer along a strip of
    // names) the middle of the first control whose middle lies under it.
    private static (float x, float y) target(HeadlessHost host, RectF r)
    {
        var (x, y) = r.Centre;
        if (host.Scene.ButtonAt(x, y) is { Interactable: true } b && r.Width * r.Height < 4 * b.Node.ScreenRect.Width * b.Node.ScreenRect.Height)
            return (x, y);
        foreach (var n in all(host.Need("this1")))
        {
            if (n.Button is not { Interactable: true } || !n.IsShown) continue;
            var (cx, cy) = n.ScreenRect.Centre;
            if (r.Contains(cx, cy) && host.Scene.ButtonAt(cx, cy) == n.Button)
                return (cx, cy);
        }
        return (x, y);
    }

    private static IEnumerable<Node> all(Node n) => n.Children.SelectMany(c => all(c).Prepend(c));
}
