/*
 * Drives the realm map through its buttons and checks the item captions, the seals, the voyage bar
 * and the info page. Realmmap builds one fixed realm in the static dns tables and wraps the UI
 * lookups; a test then changes dns, calls showmap to redraw, and compares texts built with L and
 * T. Items 1 to 9 are provinces, 10 and 11 armies, 20 and 21 kingdoms, and 30 and 31 the armies
 * displaced by a revolt. Changes in dns are followed by showmap, or by closing the person panel,
 * before the new figures are read.
 */
using Dynasty.Engine.Hosting;
using Dynasty.Engine.Platform;
using Dynasty.Game.Tests.Support;
using Realm = Dynasty.Game.Tests.State.Court;

namespace Dynasty.Game.Tests.Court;

public class MapTests
{
    private const string map = "this1/map/";
    private const string page = "this1/map/info";

    // The ruler; a governor of province 3; army 0's commander; kingdom 0's ruler and commander; a rebel
    // leader of army 0 (his revolt not yet raised). Army 1, kingdom 1 and the other provinces stand vacant.
    private sealed class Realmmap
    {
        public readonly UiWorld w = new();
        public readonly person governor, commander, foreign, rebel;

        /// <summary>
        /// The numbers are picked so that the results can be worked out by hand. Strength comes to
        /// men × skill / 20: army 0 has 8000 × 60 / 20 = 24000, kingdom 0 has 10000 × 40 / 20 =
        /// 20000, the rebels 3000 × 50 / 20 = 7500. Shown loyalty lies 30 above the stored value,
        /// so 50 reads 80, 95 reads 125 and -80 reads -50.
        /// </summary>
        public Realmmap()
        {
            Realm.add(1, age: 40);
            governor = Realm.add(2, job: 500, pos: 3);
            // The half point is there to show that the page drops the fraction: it prints 70.
            governor.skill0 = 70.5f;
            governor.loyalty[1] = 50;
            commander = Realm.add(3, job: 2000, pos: 2);
            commander.skill1 = 60;
            commander.loyalty[1] = 95;
            foreign = Realm.add(4, pjob: 80, pos: 20);
            foreign.loyalty[1] = -80;
            Realm.add(5, pjob: 83, pos: 20).skill1 = 40;
            rebel = Realm.add(6, pjob: 20, pos: 2);
            rebel.skill1 = 50;
            rebel.loyalty[1] = -60;
            // Runs after the persons are added; a later test calls it again when a province
            // changes hands, and the page then names the new governor.
            Realm.crown();
            dns.ints["provpopu3"] = 100000;
            dns.ints["army0"] = 8000;
            dns.ints["army1"] = 2000;
            dns.ints["kingdom0army"] = 10000;
            dns.ints["kingdom1army"] = 4000;
            dns.ints["rarmy0"] = 3000;
            // The leader is tied to the revolt by his id, 6, and not by his post, so a test can
            // point this at nobody.
            dns.ints["rarmyleader0"] = 6;
            dns.flags["kingdom0s0"] = true;
        }

        public root r => w.r;

        public string text(string path) => w.host.TextOf(path);

        public bool shown(string path) => w.host.IsShown(path);

        public bool click(string path) => w.host.Click(path);

        // An item button's name and numbers.
        public (string, string) item(int n) => (text(map + "content/bt" + n), text(map + "content/bt" + n + "/Image0/Text"));

        public (string title, string name, string body) info() => (text(page + "/text1"), text(page + "/namebt"), text(page + "/text0"));

        /// <summary>
        /// Only sets the flag; the map shows the rebels after the next showmap.
        /// </summary>
        public void revolt() => dns.flags["rarmy0"] = true;
    }

    /// <summary>
    /// A label and its number on one line, as the item captions print them; T gives the bare label,
    /// which the page sets on a line above its number.
    /// </summary>
    private static string L(string key, int n) => dns.af[key] + " " + n;

    private static string T(string key) => dns.af[key];

    /// <summary>
    /// The width is progress × 2.56 with the fraction cut off: 37 gives 94.72 and so 94, where
    /// rounding would give 95. At 100 the bar is 256 wide.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(37, 94)]
    [InlineData(50, 128)]
    [InlineData(99, 253)]
    [InlineData(100, 256)]
    public void The_voyage_bar_grows_with_its_progress(int ocex, int width)
    {
        var m = new Realmmap();
        dns.ints["ocex"] = ocex;
        m.r.showmap();
        var bar = m.w.host.Need(map + "content/Image0/bar");
        Assert.Equal((width, 15.85f), (bar.SizeDelta.X, bar.SizeDelta.Y));
        Assert.Equal(T("mapbar"), m.text(map + "content/Image0/Text"));
        Assert.Contains("showmap", DebugLog.Recent());
    }

    [Fact]
    public void Every_item_shows_its_numbers_and_opens_its_own_page()
    {
        var m = new Realmmap();
        // the court menu's map button opens it
        m.r.premain();
        m.r.showmain();
        m.click("Canvas/sysbt/bt0");
        Assert.True(m.click("Canvas/sysbt0/bt04"));
        Assert.True(m.shown("this1/map"));
        var rev = dns.getprovmoney(3);
        // Guards the next check, which would otherwise also pass on a revenue of 0.
        Assert.True(rev > 0);
        Assert.Equal((T("province3"), L("mapbt0", rev) + "\n" + L("mapbt1", 4) + "‰"), m.item(3));
        // a vacant post grows at −10‰, the border trade with kingdom 0 adds 2 to province 4
        Assert.Equal(L("mapbt1", -10) + "‰", m.item(5).Item2.Split('\n')[1]);
        Assert.Equal(L("mapbt1", -8) + "‰", m.item(4).Item2.Split('\n')[1]);
        // the commander's loyalty as it stands, above 100; a vacant command fights at skill 10
        Assert.Equal((T("army0") + T("army"), L("loyalty", 125) + "\n" + L("mapbt3", 24000)), m.item(10));
        // With nobody in command, loyalty reads 0 and strength is 2000 × 10 / 20 = 1000. Kingdom 1
        // below follows the same rule: 4000 × 10 / 20 = 2000.
        Assert.Equal((T("army1") + T("army"), L("loyalty", 0) + "\n" + L("mapbt3", 1000)), m.item(11));
        Assert.Equal((T("kingdom0"), L("mapbt4", -50) + "\n" + L("mapbt3", 20000)), m.item(20));
        Assert.Equal((T("kingdom1"), L("mapbt4", 0) + "\n" + L("mapbt3", 2000)), m.item(21));
        // Items 30 and 31 appear only beside rebels, and no revolt is raised yet.
        Assert.False(m.shown(map + "content/bt30"));
        Assert.False(m.shown(map + "content/bt31"));

        // Titles are collected while clicking from page to page without closing, so a page that
        // kept the previous item's title would be caught below.
        var titles = new Dictionary<int, string>();
        foreach (var n in new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 20, 21 })
        {
            Assert.True(m.click(map + "content/bt" + n));
            Assert.True(m.shown(page));
            titles[n] = m.info().title;
        }
        Assert.Equal(Enumerable.Range(1, 9).Select(k => T("province" + k)), Enumerable.Range(1, 9).Select(k => titles[k]));
        Assert.Equal([T("army0") + T("army"), T("army1") + T("army"), T("kingdom0"), T("kingdom1")], new[] { 10, 11, 20, 21 }.Select(n => titles[n]));
        Assert.Empty(HeadlessHost.MissedLookups);
    }

    [Fact]
    public void A_revolt_puts_the_rebels_in_the_armys_place_and_the_army_beside_them()
    {
        var m = new Realmmap();
        m.revolt();
        m.r.showmap();
        // Slot 10 now belongs to the rebels, who show strength but no loyalty line; the army keeps
        // its own figures and moves to slot 30.
        Assert.Equal((T("rarmy0") + T("rarmy"), L("mapbt3", 7500)), m.item(10));
        Assert.True(m.shown(map + "content/bt30"));
        Assert.Equal((T("army0") + T("army"), L("loyalty", 125) + "\n" + L("mapbt3", 24000)), m.item(30));
        Assert.False(m.shown(map + "content/bt31"));

        m.click(map + "content/bt10");
        Assert.Equal((T("rarmy0") + T("rarmy"), dns.rename(6), L("skill1", 50) + "\n" + T("mapbt6") + "\n3000" + T("ren") + "\n" + T("mapbt3") + "\n7500"), m.info());
        m.click(map + "content/bt30");
        Assert.Equal(T("army0") + T("army"), m.info().title);
        Assert.Empty(HeadlessHost.MissedLookups);

        // the revolt put down, the army takes its own place again
        dns.flags["rarmy0"] = false;
        // Clearing the flag is not enough by itself; this redraw hides slot 30 and gives slot 10
        // back to the army.
        m.r.showmap();
        Assert.False(m.shown(map + "content/bt30"));
        Assert.Equal(T("army0") + T("army"), m.item(10).Item1);
    }

    /// <summary>
    /// A province's own flag marks that province. War with kingdom 0 marks province 2 and item 20,
    /// war with kingdom 1 marks 8 and 21, and a revolt of army 1 marks 7 and 8. In the case
    /// "onwar0,rarmy0,prov2t1" province 2 has more than one cause and is still listed once, while 3
    /// comes from the revolt of army 0.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("prov5t1,prov9t1", "5,9")]
    [InlineData("onwar0", "2,20")]
    [InlineData("onwar1", "8,21")]
    [InlineData("rarmy1", "7,8")]
    [InlineData("onwar0,rarmy0,prov2t1", "2,3,20")]
    [InlineData("onwar1,rarmy1,prov1t1", "1,7,8,21")]
    public void Seals_mark_trouble_war_fronts_and_uprisings(string flags, string marks)
    {
        var m = new Realmmap();
        // A first drawing with other flags lights some seals, so the second must also put out
        // those that no longer apply. The empty case rests wholly on this.
        foreach (var f in new[] { "prov1t1", "onwar0", "rarmy1", "prov8t1" }) dns.flags[f] = true;
        m.r.showmap();
        foreach (var f in new[] { "prov1t1", "onwar0", "rarmy1", "prov8t1" }) dns.flags[f] = false;
        foreach (var f in flags.Split(',', StringSplitOptions.RemoveEmptyEntries)) dns.flags[f] = true;
        m.r.showmap();
        var lit = new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 20, 21 }.Where(n => m.shown(map + "content/m" + n));
        Assert.Equal(marks, string.Join(",", lit));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_loyalty_hidden_the_army_and_its_heads_show_no_loyalty_but_the_kingdoms_still_do(bool rm)
    {
        var m = new Realmmap();
        dns.flags["rm"] = rm;
        m.r.showmap();
        // Leaves the loyalty line out of the expected text when the flag is on, line break
        // included, so a blank line left in its place would fail the test.
        var loyal = (string line) => rm ? "" : line;
        Assert.Equal(loyal(L("loyalty", 125) + "\n") + L("mapbt3", 24000), m.item(10).Item2);
        // A kingdom's figure stands under its own label, mapbt4, and stays whatever the flag says.
        Assert.Equal(L("mapbt4", -50) + "\n" + L("mapbt3", 20000), m.item(20).Item2);

        m.click(map + "content/bt3");
        var population = dns.getpropeo(3);
        Assert.Equal((T("province3"), dns.rename(2),
            L("skill0", 70) + "\n" + loyal(L("loyalty", 80) + "\n") + T("mapbt5") + "\n" + population + T("hu") + "\n"
            + T("mapbt0") + "\n" + dns.getprovmoney(3) + T("jin") + "\n" + T("mapbt1") + "\n4‰"), m.info());
        m.click(map + "content/bt10");
        // the page caps the commander's loyalty at 100
        Assert.Equal(L("skill1", 60) + "\n" + loyal(L("loyalty", 100) + "\n") + T("mapbt6") + "\n8000" + T("ren") + "\n" + T("mapbt3") + "\n24000",
            m.info().body);
        m.click(map + "content/bt20");
        Assert.Equal((T("kingdom0"), dns.rename(4), T("mapbt4") + "\n-50\n" + T("mapbt3") + "\n20000"), m.info());
        m.revolt();
        m.r.showmap();
        m.click(map + "content/bt10");
        // The strength of men follows straight after the skill in both cases, so a rebel leader
        // shows no loyalty even when loyalty is not hidden.
        Assert.StartsWith(L("skill1", 50) + "\n" + T("mapbt6"), m.info().body);
    }

    [Theory]
    [InlineData(4, "peoblank")]
    [InlineData(11, "peoblank")]
    [InlineData(21, "pblank0")]
    public void A_vacant_post_shows_a_blank_portrait_and_a_name_that_opens_nothing(int item, string caption)
    {
        var m = new Realmmap();
        m.r.showmap();
        m.click(map + "content/bt" + item);
        // no skill and no loyalty: the body starts with the item's own lines
        var expected = item switch
        {
            4 => (T("province4"), T("mapbt5") + "\n0" + T("hu") + "\n" + T("mapbt0") + "\n0" + T("jin") + "\n" + T("mapbt1") + "\n-8‰"),
            11 => (T("army1") + T("army"), T("mapbt6") + "\n2000" + T("ren") + "\n" + T("mapbt3") + "\n1000"),
            _ => (T("kingdom1"), T("mapbt4") + "\n0\n" + T("mapbt3") + "\n2000"),
        };
        Assert.Equal((expected.Item1, T(caption), expected.Item2), m.info());
        Assert.Equal("ui_blank", m.w.host.Need(page + "/face").Image!.Sprite);
        // The click finds nothing to press, and the two checks after it make sure that no person
        // panel was opened and no portrait was asked for.
        Assert.False(m.click(page + "/namebt"));
        Assert.Empty(m.w.r.infos);
        Assert.Empty(m.r.facecamera0.queue);
    }

    [Fact]
    public void The_head_is_the_one_of_the_moment_the_page_was_filled_and_the_pages_close_by_click()
    {
        var m = new Realmmap();
        m.r.showmap();
        m.click(map + "content/bt3");
        Assert.Equal([(2, m.w.host.Need(page + "/face").Image!)], m.r.facecamera0.queue);
        // Takes the governor out while his page is still open, so that page and post now disagree
        // about who holds province 3.
        m.governor.ni[17] = 0;
        var successor = Realm.add(7, job: 500, pos: 3);
        Realm.crown();
        Assert.True(m.click(page + "/namebt"));
        // The name still opens person 2, whom the page was filled with, although 7 now holds the
        // post.
        Assert.Equal([2], m.w.r.infos);

        m.click(map + "content/bt4");
        // Filling the page for vacant province 4 must drop the remembered person, or this click
        // would open 2 again.
        Assert.False(m.click(page + "/namebt"));
        m.click(map + "content/bt3");
        Assert.Equal(dns.rename(successor.id), m.info().name);
        m.click(page + "/namebt");
        Assert.Equal([2, 7], m.w.r.infos);

        Assert.True(m.click(page));
        Assert.False(m.shown(page));
        m.click(map + "content/bt20");
        // Redrawing the map closes a page left open on it.
        m.r.showmap();
        Assert.False(m.shown(page));
        Assert.Equal(T("backbt"), m.text(map + "bts/backbt"));
        // Empties the log so that the one sound left is that of the back button.
        m.w.audio.Log.Clear();
        Assert.True(m.click(map + "bts/backbt"));
        Assert.False(m.shown("this1/map"));
        Assert.Equal(["se1: play se/bt"], m.w.audio.Log);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_rebel_leader_missing_from_the_registry_or_dead_reads_as_a_vacant_head(bool dead)
    {
        var m = new Realmmap();
        m.revolt();
        if (dead) dns.persons[dns.ints["rarmyleader0"]].live = false;
        else dns.ints["rarmyleader0"] = 99;
        m.r.showmap();
        m.click(map + "content/bt10");
        Assert.Equal(T("peoblank"), m.info().name);
        // The 3000 men remain without a leader. Only the skill line goes, so the body opens with
        // their number.
        Assert.StartsWith(T("mapbt6") + "\n3000", m.info().body);
        Assert.False(m.click(page + "/namebt"));
    }

    [Fact]
    public void The_open_page_and_the_items_show_a_loyalty_changed_in_the_panel_once_the_panel_closes()
    {
        var m = new Realmmap();
        m.r.showmap();
        Assert.True(m.click(map + "content/bt10"));
        Assert.True(m.click(page + "/namebt"));
        // Both texts are taken before the change, so the checks below allow nothing but the
        // loyalty to differ.
        var (before, item) = (m.info().body, m.item(10).Item2);

        m.commander.loyalty[1] = 60;
        // Closing the panel is the only refresh here; showmap is not called again.
        m.r.disshowinfo();

        Assert.True(m.shown(page));
        // The page showed 95 + 30 = 125 capped at 100, the item the full 125. With 60 stored both
        // come to 90, below the cap.
        Assert.Equal(before.Replace(" 100", " 90"), m.info().body);
        Assert.Equal(item.Replace(" 125", " 90"), m.item(10).Item2);
    }
}
