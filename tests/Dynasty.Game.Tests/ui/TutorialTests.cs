using Dynasty;
using Dynasty.Engine.UI;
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
        Assert.Equal(800, w.host.Need("this1/gov1/rrect/content").Position.Y);
        tap(w);
        Assert.Equal((false, true), (shown(w, "tutor11"), shown(w, "tutor12")));

        w.r.showtutor14();
        Assert.Equal((false, true), (shown(w, "tutor12"), shown(w, "tutor120")));
        w.host.Advance(0.6);
        Assert.Equal((false, true), (shown(w, "tutor120"), shown(w, "tutor14")));
        Assert.Equal(1222, w.host.Need("this1/gov1/rrect/content").Position.Y);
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

        // a box waiting for an answer covers the board: the pointer is not left on top of it
        w.host.Need("this1/yesorno").SetActive(true);
        w.host.Step();
        Assert.False(shown(w, "tutor2"));
        dns.flags["tutor3"] = true;
        w.host.Need("this1/yesorno").SetActive(false);
        w.host.Step();
        Assert.False(shown(w, "tutor2"));
    }

    [Fact]
    public void Without_the_tour_the_pointers_are_left_alone()
    {
        var w = new UiWorld();
        w.host.Need("this1/tutor2").SetActive(true);
        w.host.Step();
        Assert.True(shown(w, "tutor2"));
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
