using Dynasty;
using Dynasty.Engine.UI;
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.Ui;

public class TickerTests
{
    private static UiWorld running()
    {
        var w = new UiWorld();
        w.r.startroutine(w.r.showchangelo());
        w.host.Step();
        return w;
    }

    private static string line(UiWorld w) => w.host.TextOf("this1/lotexta/Text");

    private static string personline(int id, string key, int amount) =>
        dns.persons[id].rejobints(false) + dns.rename(id) + dns.af[key] + amount;

    [Fact]
    public void Queued_changes_show_half_a_second_apart_oldest_first_with_the_standing_at_showing_time()
    {
        var w = running();
        var a = UiWorld.person(5);
        UiWorld.person(6);
        w.r.addchangelo([16, 0, 5, 3]);
        w.r.addchangelo([17, 0, 6, 2]);
        w.r.addchangelo([41, 1, 4]);
        var before = a.rejobints(false);
        a.pjob = 1;
        Assert.NotEqual(before, a.rejobints(false));

        w.host.Advance(0.5);
        Assert.Equal(personline(5, "eventt160", 3), line(w));
        Assert.Equal("lotexta", w.host.Need("this1/lotexta").Need<Animations>().Playing);
        w.host.Advance(0.4);
        Assert.Equal(personline(5, "eventt160", 3), line(w));
        w.host.Advance(0.1);
        Assert.Equal(personline(6, "eventt170", 2), line(w));
        w.host.Advance(0.5);
        Assert.Equal(dns.af["kingdom1"] + dns.af["lotext410"] + "4", line(w));
        Assert.Empty(w.r.lotexts);
    }

    [Theory]
    [InlineData(39, "eventt160")]
    [InlineData(40, "eventt170")]
    public void The_other_person_codes_read_like_a_rise_and_a_fall(int code, string key)
    {
        TestWorld.Reset();
        UiWorld.person(8);
        Assert.Equal(personline(8, key, 7), new root().relotext([code, 0, 8, 7]));
        Assert.Equal(dns.af["kingdom0"] + dns.af["lotext420"] + "1", new root().relotext([42, 0, 1]));
        Assert.Equal("", new root().relotext([18, 0, 8, 7]));
    }

    [Theory]
    [InlineData(41)]
    [InlineData(42)]
    public void A_kingdom_line_reads_on_into_its_amount_without_a_full_stop_before_it(int code)
    {
        TestWorld.Reset();
        var text = new root().relotext([code, 0, 4]);
        Assert.StartsWith(dns.af["kingdom0"], text);
        Assert.EndsWith("4", text);
        Assert.DoesNotContain("。", text);
    }

    [Fact]
    public void Lines_wait_while_no_game_runs_and_nothing_is_queued_with_rm_on()
    {
        var w = running();
        UiWorld.person(5);
        dns.ongame = false;
        w.r.addchangelo([16, 0, 5, 3]);
        dns.flags["rm"] = true;
        w.r.addchangelo([16, 0, 5, 9]);
        w.host.Advance(2);
        Assert.Equal("", line(w));
        Assert.Single(w.r.lotexts);

        dns.ongame = true;
        w.host.Advance(0.5);
        Assert.Equal(personline(5, "eventt160", 3), line(w));
        Assert.Empty(w.r.lotexts);
    }

    // the ruler's own death leaves lines of the kin's loyalty toward the ruler, queued after the month's press
    // emptied the ticker; the reign is over, and they would float over the keep-this-reign list
    [Fact]
    public void Lines_left_when_the_reign_is_closed_are_dropped_and_not_shown_over_the_keep_this_reign_list()
    {
        var w = running();
        UiWorld.person(5);
        w.r.addchangelo([16, 0, 5, 3]);

        w.r.newgame0();
        w.host.Advance(2);

        Assert.True(w.host.IsShown("this1/memorylist"));
        Assert.Equal("", line(w));
        Assert.Empty(w.r.lotexts);
    }

    [Fact]
    public void A_record_of_an_unknown_code_or_a_vanished_person_is_used_up_and_the_ticker_goes_on()
    {
        var w = running();
        UiWorld.person(5);
        w.r.addchangelo([99, 1, 2]);
        w.r.addchangelo([16, 0, 77, 3]);
        w.r.addchangelo([16, 0, 5, 3]);
        w.host.Advance(0.5);
        Assert.Equal("", line(w));
        w.host.Advance(0.5);
        Assert.Equal("", line(w));
        Assert.Single(w.r.lotexts);
        w.host.Advance(0.5);
        Assert.Equal(personline(5, "eventt160", 3), line(w));
    }

    [Fact]
    public void A_first_runs_new_game_shows_the_loyalty_line_of_a_gift()
    {
        var w = new Dynasty.Game.Tests.App.StartWorld().Start();
        w.click("canvas3/lanchoose/bt0");
        w.click(Dynasty.Game.Tests.App.StartWorld.creator + "enterbt");
        w.tap();
        w.tap();
        w.host.Advance(0.6);
        w.click("yesorno/Image/yesbt");
        w.host.Advance(1);
        var someone = dns.liveperson.First(id => id != dns.kingid && dns.persons[id].pjob >= 0);

        w.r.infoid = someone;
        w.r.gift(someone);
        w.host.Advance(0.6);

        Assert.StartsWith(dns.persons[someone].rejobints(false) + dns.rename(someone) + dns.af["eventt160"], w.host.TextOf("this1/lotexta/Text"));
    }

    // Lines come while the boxes of the month and of the year's end wait for their answer, and while a
    // petition's page or a visit's naming waits in the running game: the line's plate, through its whole
    // rise and fade, leaves each box's text and buttons clear, so the news can be read and the answer
    // seen and pressed (the tall year-end account once had its button covered).
    [Theory]
    [InlineData("enterwithbt")]
    [InlineData("enter")]
    [InlineData("yesorno")]
    [InlineData("yesornowithbt")]
    [InlineData("yesornowithrect")]
    [InlineData("yesornowithchild")]
    [InlineData("enterwithrect")]
    [InlineData("rename")]
    [InlineData("applydetail")]
    public void A_line_passes_clear_of_the_text_and_buttons_of_a_box(string box)
    {
        var w = running();
        UiWorld.person(5);
        var longtext = string.Concat(Enumerable.Repeat("户部尚书身染重病，卧床不起。", 6));
        switch (box)
        {
            case "enter": w.r.showenter("一", ""); break;
            case "yesorno": w.r.showask("一", "", null, "", null); break;
            case "yesornowithbt": w.r.showaskwithbt([longtext], "", null, "", null, 0); break;
            case "yesornowithrect": w.r.showaskwithrect(longtext, "", null, "", null); break;
            case "yesornowithchild": w.r.showaskwithchild([longtext], 5, "", null, "", null); break;
            case "enterwithrect": w.r.showenterwithrect(longtext, ""); break;
            case "rename": w.r.showrename(0, 0, 5, ""); break;
            case "applydetail":
                dns.apply[3].Add([7, 5]);
                w.r.showapplyd(3, 0);
                break;
            default: w.r.showenterwithbt([longtext], ""); break;
        }
        w.host.Step();
        var page = w.host.Need("this1/" + box);
        var image = page.TryFind("Image") ?? page;
        var parts = image.Children.Where(n => n.IsShown && (n.Name is "Text" or "text1content" || n.Button != null)).ToList();
        Assert.Contains(parts, n => n.Button != null);
        w.r.addchangelo([16, 0, 5, 3]);
        w.host.Advance(0.5);
        staysclear(w.host, w.host.Need("this1/lotexta"), parts);
    }

    // the line's two seconds of rising, a tenth at a time, never at the height of any of the parts
    private static void staysclear(Dynasty.Engine.Hosting.HeadlessHost host, Node plate, List<Node> parts)
    {
        for (var t = 0; t < 20; t++)
        {
            var r = plate.ScreenRect;
            foreach (var part in parts)
            {
                var p = part.ScreenRect;
                // the plate is as wide as its text, which a long standing and name make up to the screen's width
                var clear = r.Y + r.Height <= p.Y || r.Y >= p.Y + p.Height;
                Assert.True(clear, $"at {t / 10.0}s the line {r} lies over {part.PathName} {p}");
            }
            host.Advance(0.1);
        }
    }
    // The line of a gift made on the person panel rose over the panel's last row of buttons (its history,
    // family and back) for most of its two seconds.
    [Fact]
    public void A_gifts_line_passes_below_the_person_panels_buttons()
    {
        var w = new Panel.PanelWorld();
        w.r.startroutine(w.r.showchangelo());
        Panel.PanelWorld.add(5, 4, 30);
        dns.ints["money"] = 1000;
        w.r.showinfo(5);
        w.host.Step();
        var info = w.node("info");
        info.Need<ScrollView>().NormalizedPosition = new(0, 0);
        w.host.Click("this1/info/bg/content/bts/bt1");
        w.host.Step();
        var view = info.ScreenRect;
        static IEnumerable<Node> all(Node n) => n.Children.SelectMany(all).Prepend(n);
        var buttons = all(info).Where(n => n.Button != null && n.IsShown && n != info).Where(n =>
        {
            var r = n.ScreenRect;
            return r.Y >= view.Y && r.Y + r.Height <= view.Y + view.Height;
        }).ToList();
        Assert.Contains(buttons, n => n.Name == "backbt");
        w.host.Advance(0.5);
        Assert.StartsWith(dns.persons[5].rejobints(false) + dns.rename(5), w.host.TextOf("this1/lotexta/Text"));
        staysclear(w.host, w.node("lotexta"), buttons);
    }
}
