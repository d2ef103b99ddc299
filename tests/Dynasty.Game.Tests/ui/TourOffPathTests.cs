using Dynasty;
using Dynasty.Game.Tests.Play;

namespace Dynasty.Game.Tests.Ui;

/// <summary>The tour as newcomers leave its path: a screen left and opened again, a question answered no, a quit.</summary>
public class TourOffPathTests
{
    private static bool shown(Player p, string pointer) => p.host.IsShown("this1/" + pointer);

    // The menu closed and opened again, the debate left and entered again, before the audience: the pointer
    // of the step at hand comes back, and not the council's pointer or tip of the tour's second visit, which
    // would skip the office board or the audience.
    [Theory]
    [InlineData(2, "tutor1")]
    [InlineData(12, "tutor12")]
    [InlineData(14, "tutor14")]
    public void Opened_again_before_the_audience_a_screen_shows_the_pointer_of_the_step_at_hand(int n, string pointer)
    {
        var p = TourPointerTests.walk(n);
        TourPress.closetips(p.host);
        var indebate = p.host.IsShown("this1/gov1");
        // the menu closes on a press beside its buttons
        Assert.True(p.host.Click(indebate ? "this1/gov1/bts/backbt" : "Canvas/sysbt0"));
        p.host.Step();
        Assert.False(shown(p, pointer));

        Assert.True(p.host.Click("Canvas/sysbt/bt0"));
        if (indebate) Assert.True(p.host.Click("Canvas/sysbt0/bt02"));
        TourPress.closetips(p.host);
        Assert.True(shown(p, pointer), $"{pointer} did not come back; up: {TourPress.up(p.host)}");
        Assert.False(shown(p, "tutor8") || shown(p, "tutor11") || shown(p, "tutor28"), "up: " + TourPress.up(p.host));
        Assert.False(dns.flags["tutor26"] || dns.flags["tutor27"]);

        TourPress.on(p.host, pointer);
        Assert.True(shown(p, TourPointerTests.chain[n]), $"{pointer} did not lead on to {TourPointerTests.chain[n]}; up: {TourPress.up(p.host)}");
    }

    // The office change and the palace title the tour has answered yes, answered no: the pointer is not
    // left where the yes stood, over nothing, but frames what asks the question again; asked again, the
    // question has it back on its yes, and the yes goes on with the tour.
    [Theory]
    [InlineData(8, "tutor5", "setjob/bts/enterbt")]
    [InlineData(19, "tutor17", "info/bg/content/bts")]
    public void A_question_answered_no_leaves_the_pointer_on_what_asks_it_again(int n, string standin, string asker)
    {
        var p = TourPointerTests.walk(n);
        // the panel's own steps taken, so that opening one over the board below ends no step
        if (standin == "tutor5") dns.flags["tutor15"] = dns.flags["tutor16"] = true;
        Assert.True(p.host.Click("this1/yesornowithrect/Image/nobt"));
        TourPress.closetips(p.host);
        p.host.Step();
        Assert.False(shown(p, "tutor7"));
        Assert.True(shown(p, standin), $"{standin} is not up; up: {TourPress.up(p.host)}");
        // it stands in on the screen that asked: a person panel opened over the board gets no pointer on its acts
        if (standin == "tutor5")
        {
            p.r.showinfo(dns.kingid);
            p.r.tutorlift("info", root.infolift);
            p.host.Step(2);
            Assert.False(shown(p, "tutor5") || shown(p, "tutor17"));
            Assert.True(p.host.Click("this1/info/bg/content/backbt"));
            p.host.Step();
            Assert.True(shown(p, standin));
        }

        Assert.Contains(asker, TourPress.on(p.host, standin));
        Assert.True(shown(p, "tutor7"));
        Assert.False(shown(p, standin));
        TourPress.on(p.host, "tutor7");
        Assert.True(shown(p, TourPointerTests.chain[n]), $"the yes did not lead on to {TourPointerTests.chain[n]}; up: {TourPress.up(p.host)}");
        Assert.False(shown(p, standin));
    }

    // Quit in the chooser and started again: the flags come back, the pointers with the next step taken,
    // and the main bar's button brings up no pointer of the tour's second visit to the council on the way.
    [Fact]
    public void Started_again_in_the_middle_the_tour_goes_on_with_its_next_step()
    {
        var p = TourPointerTests.walk(4);
        p.r.showask(dns.af["askquit"], "quitgame", null, "", null);
        p.quit("this1/yesorno/Image/yesbt");
        Assert.True(dns.flags["ontutor"] && dns.flags["tutor3"]);

        Assert.True(p.host.Click("Canvas/sysbt/bt0"));
        p.host.Step();
        Assert.False(shown(p, "tutor8"));
        Assert.True(p.host.Click("Canvas/sysbt0/bt01"));
        Assert.True(p.host.Click("this1/setjob/content/bt12"));
        p.host.Step();
        Assert.True(p.host.Click("this1/chooselist1/content/bt0"));
        p.host.Step();
        Assert.True(shown(p, "tutor4"), "up: " + TourPress.up(p.host));
        TourPress.on(p.host, "tutor4");
        Assert.True(shown(p, "tutor5"));
    }

    // Quit with the menu's pointer at hand, the office board's entry or the council's: the menu opened after
    // the start shows it again, and a press there goes on with the tour.
    [Theory]
    [InlineData(2, "tutor1")]
    [InlineData(9, "tutor8")]
    public void Started_again_the_menu_shows_its_pointer_of_the_step_at_hand(int n, string pointer)
    {
        var p = TourPointerTests.walk(n);
        p.r.showask(dns.af["askquit"], "quitgame", null, "", null);
        p.quit("this1/yesorno/Image/yesbt");
        Assert.False(shown(p, pointer));

        Assert.True(p.host.Click("Canvas/sysbt/bt0"));
        TourPress.closetips(p.host);
        Assert.True(shown(p, pointer), "up: " + TourPress.up(p.host));
        TourPress.on(p.host, pointer);
        Assert.True(shown(p, TourPointerTests.chain[n]), $"{pointer} did not lead on to {TourPointerTests.chain[n]}; up: {TourPress.up(p.host)}");
    }

    // The panel's second step taken on another person than the chancellor's son, as a newcomer takes it who
    // opened a panel from the people list first: where that person's row of acts puts 册为选侍 after the
    // office acts, the pointer frames 册为选侍 and not the office's raise at the son's place of it.
    [Fact]
    public void The_pointer_on_the_acts_frames_the_act_its_tip_names_wherever_the_row_puts_it()
    {
        var p = TourPointerTests.walk(Array.IndexOf(TourPointerTests.chain, "tutor15") + 1);
        TourPress.closetips(p.host);
        var row = p.host.Need("this1/info/bg/content/bts");
        string[] acts(int id)
        {
            p.r.infoid = id;
            p.r.refreshinfoactbt(true);
            return row.Children.Select(c => c.Name).ToArray();
        }
        var official = dns.liveperson.First(id => acts(id) is var a && a.Contains("bt3") && Array.IndexOf(a, "bt5") > 3);
        p.r.showinfo(official);
        TourPress.closetips(p.host);
        Assert.True(shown(p, "tutor16"), "up: " + TourPress.up(p.host));
        Assert.EndsWith("bts/bt5", TourPress.on(p.host, "tutor16"));
    }

    // The chancellor's panel shows his son and his married daughter: the pointer on the children frames the
    // son's name alone, so the panel's next step, whose tip speaks of an unwed son, is taken on him.
    [Fact]
    public void The_pointer_on_the_children_frames_the_son_the_tour_leads_to()
    {
        var p = TourPointerTests.walk(Array.IndexOf(TourPointerTests.chain, "tutor15") + 1);
        TourPress.closetips(p.host);
        var names = p.host.Need("this1/info/bg/content/group0/tags/content").Children;
        Assert.True(names.Count > 1);
        var pointer = p.host.Need("this1/tutor15").ScreenRect;
        var (x, y) = pointer.Centre;
        Assert.Same(names[0].Button, p.host.Scene.ButtonAt(x, y));
        foreach (var other in names.Skip(1))
        {
            var (ox, oy) = other.ScreenRect.Centre;
            Assert.False(pointer.Contains(ox, oy), $"the pointer {pointer} lies on {other.Name} too");
        }
        Assert.Equal(-1, dns.persons[dns.persons[p.r.infoid].cds.First()].par);

        // the panel left and opened again: the pointer is back on the son, and the next step waits for his panel
        var chancellor = p.r.infoid;
        Assert.True(p.host.Click("this1/info/bg/content/backbt"));
        p.r.showinfo(chancellor);
        TourPress.closetips(p.host);
        Assert.False(dns.flags["tutor16"]);
        Assert.True(shown(p, "tutor15"), "up: " + TourPress.up(p.host));
        TourPress.on(p.host, "tutor15");
        Assert.True(dns.flags["tutor16"]);
        Assert.Equal(dns.persons[chancellor].cds.First(), p.r.infoid);
    }

    // Off the path to the chancellor's son, the panel's next step is taken on whomever a newcomer opens
    // next: another minister of the debate, a married man the ruler can't take into the palace. Its tip
    // told the newcomer that this son was unwed and to take him in, over a panel without that act.
    [Fact]
    public void The_panels_next_tip_over_someone_wed_offers_the_palace_only_to_the_unwed()
    {
        var p = TourPointerTests.walk(Array.IndexOf(TourPointerTests.chain, "tutor15") + 1);
        TourPress.closetips(p.host);
        var wed = dns.liveperson.Select(id => dns.persons[id])
            .First(q => q.id != dns.kingid && q.sex == 3 && q.age >= 18 && q.waitm <= 0 && dns.checklive(q.par));
        p.r.showinfo(wed.id);
        p.host.Step(2);
        Assert.True(dns.flags["tutor16"]);
        Assert.Equal(dns.af["tutor16"], p.host.TextOf("this1/helps/Image/Text"));
        Assert.False(p.shown(Player.at("info/bg/content/bts/bt5")));
        foreach (var af in new[] { "chstext/af", "chztext/af" }.Select(dns.readtexts))
            Assert.DoesNotContain("此子尚未婚配", af["tutor16"]);
    }
}
