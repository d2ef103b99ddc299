/*
 * Exercises the settings screen from first start to quitting and restarting. world() prepares a
 * game with a ruler, open() adds preconfig and showconfig, and click presses a node by path and
 * fails if the press is not taken. Most choices are kept as strings in dns.sf; the loyalty switch
 * goes to dns.flags instead. Their effects are read from the test doubles for sound and device and
 * from the strength of the buttons. start1 applies the stored settings and is called where a test
 * looks at the state after starting.
 */
using Dynasty;
using Dynasty.Engine.Hosting;
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.Ui;

public class SettingsTests
{
    private const string rows = "this1/config/content/";

    /// <summary>
    /// Counts button sounds in the audio log. They play on the se1 player, apart from the music,
    /// which a test can use to see how many presses were heard.
    /// </summary>
    private static int clicks(UiWorld w) => w.audio.Log.Count(l => l == "se1: play se/bt");

    // start1 rebuilds the standing screens, and the top bar needs a ruler
    private static UiWorld world()
    {
        var w = new UiWorld();
        var king = UiWorld.person(1);
        king.ni[17] = 1;
        // The ruler is taken out of dns.liveperson and entered as the holder in dns.jobp[1], so
        // the same person does not stand in both.
        dns.liveperson.Remove(1);
        dns.jobp[1] = [1];
        return w;
    }

    private static UiWorld open()
    {
        var w = world();
        // preconfig comes before showconfig wherever the screen is opened; a later reopening in
        // the same world needs only showconfig.
        w.r.preconfig();
        w.r.showconfig();
        return w;
    }

    /// <summary>
    /// The path is passed as the failure message, so a test that presses many buttons in a loop
    /// names the one that was refused.
    /// </summary>
    private static void click(UiWorld w, string path) => Assert.True(w.host.Click(path), path);

    // the chosen button of a two-choice row is the one left at full strength once the fades end
    private static string chosen(UiWorld w, string row)
    {
        // The 0.2 s lets both fades end. If the two strengths were still equal, the comparison
        // below would name bt1 without reason, so the check before it rules that out.
        w.host.Advance(0.2);
        var bt0 = w.host.Need(rows + row + "/bt0").Alpha;
        var bt1 = w.host.Need(rows + row + "/bt1").Alpha;
        Assert.NotEqual(bt0, bt1);
        return bt0 > bt1 ? "bt0" : "bt1";
    }

    [Theory]
    [InlineData("0")]
    [InlineData("1")]
    public void Every_object_the_settings_screen_looks_up_is_in_the_scene_in_either_language(string lan)
    {
        var w = world();
        dns.sf["lan"] = lan;
        // The language is stored before init runs, so that the texts in dns.af, with which the
        // captions are compared below, are those of the chosen language.
        dns.init();
        w.r.preconfig();
        w.r.showconfig();
        w.r.start1();
        foreach (var bt in new[] { "bg6/text6/helpbt", "bg8/text8/bt", "bg9/text11/textbt", "bg2/text2/text1", "bg0/text0/bt1", "bg3/text3/bt0", "bg1/quitbt" })
            click(w, rows + bt);

        Assert.Empty(HeadlessHost.MissedLookups);
        Assert.Equal(dns.lf["lan" + lan], w.host.TextOf(rows + "bg8/text8/bt"));
        Assert.Equal(dns.af["on"], w.host.TextOf(rows + "bg12/text12/bt0"));
        Assert.False(w.host.IsShown("this1/config/savebt"));
    }

    [Fact]
    public void Choosing_the_other_language_rewrites_the_top_bar_in_it_treasury_included()
    {
        var w = world();
        dns.sf["lan"] = "0";
        dns.init();
        w.r.preconfig();
        w.r.start1();
        // The treasury line is drawn in the first language before its text is remembered, so the
        // comparison at the end has something to differ from.
        w.r.refreshmoney(0);
        var before = w.host.TextOf("Canvas/top/Image/text3");

        w.r.showconfig();
        click(w, rows + "bg8/text8/bt");
        click(w, "this1/canvas3/lanchoose/bt1");

        Assert.Equal("1", dns.sf["lan"]);
        // dns.af already holds the new language here, so the line must start with the new word;
        // differing from the remembered text shows that it really was redrawn.
        Assert.StartsWith(dns.af["storage"], w.host.TextOf("Canvas/top/Image/text3"));
        Assert.NotEqual(before, w.host.TextOf("Canvas/top/Image/text3"));
    }

    [Fact]
    public void A_fresh_settings_store_plays_music_and_sound_shows_the_whole_log_and_runs_in_a_window()
    {
        var w = world();
        w.r.preconfig();
        w.r.start1();
        w.r.showconfig();

        Assert.Equal(0.5f, w.audio.Player("bgm").Volume);
        Assert.Equal(0.5f, w.audio.Player("se").Volume);
        Assert.Equal(0.5f, w.audio.Player("se1").Volume);
        // FullScreen can also be null, meaning that the device was not asked. False therefore
        // shows that a window was requested at the start.
        Assert.False(w.device.FullScreen);
        // In these rows bt0 stands for on and bt1 for off. Music and sound start on; loyalty
        // numbers, the log filter and full screen start off.
        Assert.Equal(["bt0", "bt0", "bt1", "bt1", "bt1"], new[] { "bg0/text0", "bg5/text5", "bg6/text6", "bg12/text12", "bg3/text3" }.Select(r => chosen(w, r)));
    }

    /// <summary>
    /// The stored values do not all run the same way: for music and se the on button writes 0, for
    /// filterlog and fulls it writes 1. Code that reads dns.sf has to keep to this.
    /// </summary>
    [Theory]
    [InlineData("bg0/text0", "music", "0", "1")]
    [InlineData("bg5/text5", "se", "0", "1")]
    [InlineData("bg12/text12", "filterlog", "1", "0")]
    [InlineData("bg3/text3", "fulls", "1", "0")]
    public void Each_switch_writes_its_setting_moves_the_highlight_and_clicks_first(string row, string key, string first, string second)
    {
        var w = open();
        click(w, rows + row + "/bt1");
        Assert.Equal(second, dns.sf[key]);
        Assert.Equal("bt1", chosen(w, row));
        click(w, rows + row + "/bt0");
        Assert.Equal(first, dns.sf[key]);
        Assert.Equal("bt0", chosen(w, row));
        // Two presses give two button sounds, also in the row that switches the sound itself off
        // and on.
        Assert.Equal(2, clicks(w));
    }

    [Fact]
    public void The_loyalty_number_switch_lives_in_the_running_games_flags()
    {
        var w = open();
        click(w, rows + "bg6/text6/bt0");
        Assert.True(dns.flags["rm"]);
        // The stored setting stays empty, so the choice belongs to the game being played and not
        // to the settings that outlast it.
        Assert.Equal("", dns.sf["rm"]);
        Assert.Equal("bt0", chosen(w, "bg6/text6"));
        click(w, rows + "bg6/text6/bt1");
        Assert.False(dns.flags["rm"]);
        Assert.Equal("bt1", chosen(w, "bg6/text6"));
    }

    [Fact]
    public void Muted_music_keeps_playing_silently_and_is_heard_again_when_switched_on()
    {
        var w = open();
        w.r.playbgm("bgm0");
        click(w, rows + "bg0/text0/bt1");
        Assert.Equal(0f, w.audio.Player("bgm").Volume);
        Assert.True(w.audio.Player("bgm").IsPlaying);
        // The one sound row governs both effect players, se and se1, so both must fall silent
        // together.
        click(w, rows + "bg5/text5/bt1");
        Assert.Equal((0f, 0f), (w.audio.Player("se").Volume, w.audio.Player("se1").Volume));

        click(w, rows + "bg0/text0/bt0");
        Assert.Equal(0.5f, w.audio.Player("bgm").Volume);
        // A single play entry over the whole test shows that muting only sets the volume to 0;
        // switching music on again does not start the piece anew.
        Assert.Equal(["bgm: play se/bgm0"], w.audio.Log.Where(l => l.StartsWith("bgm", StringComparison.Ordinal)));
    }

    [Fact]
    public void Full_screen_is_asked_of_the_desktop_and_left_alone_on_a_phone()
    {
        var w = open();
        click(w, rows + "bg3/text3/bt0");
        Assert.True(w.device.FullScreen);
        click(w, rows + "bg3/text3/bt1");
        Assert.False(w.device.FullScreen);

        w = world();
        w.device.Platform = "android";
        // The setting asks for full screen, yet on the phone the row is hidden, the device is not
        // asked, which leaves null, and the stored 1 is kept.
        dns.sf["fulls"] = "1";
        w.r.preconfig();
        w.r.showconfig();
        w.r.start1();
        Assert.False(w.host.IsShown(rows + "bg3"));
        Assert.Null(w.device.FullScreen);
        Assert.Equal("1", dns.sf["fulls"]);
    }

    [Fact]
    public void The_other_rows_show_the_device_the_version_and_free_mode_and_open_their_pages()
    {
        // A world without a ruler is enough here because start1 is not called.
        var w = new UiWorld();
        w.r.isfree = true;
        w.r.preconfig();
        w.r.showconfig();

        Assert.Equal("dev-1", w.host.TextOf(rows + "bg10/text10/text0"));
        Assert.Equal(dns.af["config41"] + "1.2.3", w.host.TextOf(rows + "bg4/text4/text0"));
        Assert.Equal(dns.af["config90"], w.host.TextOf(rows + "bg9/text9"));
        Assert.Equal(dns.af["staff2"], w.host.TextOf(rows + "bg2/text2/text2"));

        foreach (var link in new[] { "bg9/text11/textbt", "bg2/text2/text0", "bg2/text2/text1", "bg2/text2/text2" }) click(w, rows + link);
        // The pages are compared in the order of the presses, so a link wired to its neighbour's
        // address fails as well.
        Assert.Equal(new[] { "config11url", "staff1url0", "staff1url1", "staff1url2" }.Select(k => dns.af[k]), w.device.Opened);

        click(w, rows + "bg12/text12/helpbt");
        Assert.Equal(dns.af["helpconfig12"], w.tip);
        // The four links and the help button make five presses, and each of them must be heard.
        Assert.Equal(5, clicks(w));
    }

    [Fact]
    public void Quit_asks_first_restart_records_the_ending_kind_even_when_refused_and_back_closes_the_screen()
    {
        var w = open();
        click(w, rows + "bg1/quitbt");
        Assert.Equal(dns.af["askquit"], w.host.TextOf("this1/yesorno/Image/Text"));
        Assert.Equal(0, w.device.Quits);
        click(w, "this1/yesorno/Image/yesbt");
        Assert.Equal(1, w.device.Quits);

        w.r.gameovernum = 1;
        click(w, rows + "bg1/restartbt");
        Assert.Equal(dns.af["askrestart"], w.host.TextOf("this1/yesorno/Image/Text"));
        click(w, "this1/yesorno/Image/nobt");
        // The number changes from 1 to 4 although the answer was no: it is written when the button
        // is pressed, before the question is answered.
        Assert.Equal(4, w.r.gameovernum);

        click(w, "this1/config/bts/backbt");
        Assert.False(w.host.IsShown("this1/config"));
        w.r.showconfig();
        Assert.True(w.host.IsShown("this1/config"));
    }

    // Agreeing to start anew leaves the settings for the list that keeps the reign: left open over it,
    // the settings hid the list, and the restart seemed not to have happened.
    [Fact]
    public void A_restart_agreed_to_shows_the_keep_this_reign_list_instead_of_the_settings()
    {
        var w = open();
        click(w, rows + "bg1/restartbt");
        click(w, "this1/yesorno/Image/yesbt");
        w.host.Step();
        Assert.False(w.host.IsShown("this1/config"));
        Assert.True(w.host.IsShown("this1/memorylist"));
        Assert.Equal(dns.af["asksavef"], w.host.TextOf("this1/memorylist/title/Text"));
        // this bare world cannot write a whole save: its tip is read away first
        while (w.tipshown) click(w, "this1/helps");
        // Being active does not prove that the list can be seen. The hit test at this point must
        // land on a node of the list and not on something lying over it.
        Assert.Contains("this1/memorylist", w.host.Scene.HitTest(640, 360)?.PathName);
    }
}
