using Dynasty;
using Dynasty.Engine.Platform;

namespace Dynasty.Game.Tests.App;

public class QuitSaveTests
{
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Quitting_saves_first_on_the_main_screen_but_not_in_the_middle_of_a_month(bool mainscreen, bool saved)
    {
        var disk = new MemoryDataFolder();
        var r = SaveWorld.Start(disk);
        SaveWorld.Save(r, "resumed");
        r.host.Need("Canvas/sysbt").SetActive(mainscreen);
        dns.ints["money"] = 777;

        r.quitgame();
        r.savebeforequit();
        SaveWorld.Run(r);

        Assert.Equal(1, ((FakeDevice)r.services.Device).Quits);
        Assert.Equal(saved ? 1 : 0, DebugLog.Recent().Count(l => l == "quitsave"));
        SaveWorld.Load(SaveWorld.Start(disk));
        Assert.Equal(saved ? 777 : 120000, dns.ints["money"]);
        // a game quit between months resumes on the main screen, one saved by the month at its step
        Assert.Equal(saved ? "" : "resumed", dns.helps["savefunc"]);
    }

    // the window is gone after the quit's save: nothing steps the archive writers on
    [Fact]
    public void A_quit_with_more_newly_dead_than_one_slice_leaves_a_whole_set_behind()
    {
        var disk = new MemoryDataFolder();
        var r = SaveWorld.Start(disk);
        SaveWorld.Save(r, "resumed");
        r.host.Need("Canvas/sysbt").SetActive(true);
        dns.ints["money"] = 777;
        const int many = root.deadslice + 500;
        var face = dns.personsface[SaveWorld.elder];
        for (var id = 100_000; id < 100_000 + many; id++)
        {
            dns.deadpersonstring[id] = new person { id = id, sex = 3, age = 80, live = false }.tosaved();
            dns.personsface[id] = [id, .. face[1..]];
            dns.savenewface(dns.personsface[id]);
        }

        r.quitgame();

        Assert.False(r.onsavedead);
        SaveWorld.Load(SaveWorld.Start(disk));
        Assert.Equal(777, dns.ints["money"]);
        Assert.Equal(many, Enumerable.Range(100_000, many).Count(dns.persons.ContainsKey));
    }

    // The people list is opened from the main screen's bar between two months, and hides that bar; its
    // person panel sets stars and acts as the main screen's does. A screen an act opens over it is no rest.
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Quitting_in_the_people_list_keeps_a_star_changed_there(bool audience, bool saved)
    {
        var disk = new MemoryDataFolder();
        var r = SaveWorld.Start(disk);
        SaveWorld.Save(r);
        r.premain();
        r.host.Need("Canvas/sysbt").SetActive(true);
        Assert.True(r.host.Click("Canvas/sysbt/bt2"));
        Assert.True(r.host.Click("this1/apply/content/bt1"));
        SaveWorld.Run(r);
        Assert.True(r.host.Click("this1/apply/content/bg1/face" + SaveWorld.consort + "/namebt"));
        // the small world has her starred already
        Assert.True(r.host.Click("this1/info/bg/content/text0/starbt"));
        Assert.DoesNotContain(SaveWorld.consort, dns.onstars);
        Assert.False(r.host.IsShown("Canvas/sysbt"));
        if (audience) r.clearscreen();

        r.quitgame();
        SaveWorld.Run(r);

        Assert.Equal(saved ? 1 : 0, DebugLog.Recent().Count(l => l == "quitsave"));
        SaveWorld.Load(SaveWorld.Start(disk));
        Assert.Equal(!saved, dns.onstars.Contains(SaveWorld.consort));
    }

    [Fact]
    public void No_save_is_made_on_the_way_out_while_one_is_being_written()
    {
        var r = SaveWorld.Start();
        r.host.Need("Canvas/sysbt").SetActive(true);
        Assert.True(r.cansavenow());
        r.savegame1("");
        Assert.True(r.onsavedead);
        Assert.False(r.cansavenow());
        r.onskip = true;
        SaveWorld.Run(r);
        Assert.False(r.cansavenow());
    }

    // Nothing of a new world is saved before its introduction ends: a quit at the last text or at the
    // tutorial question, with the main screen already built beneath, would come back with the question lost.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_quit_before_the_introduction_has_ended_saves_nothing_and_its_answer_saves_as_before(int taps)
    {
        var w = StartWorld.Creator();
        w.click(StartWorld.creator + "enterbt");
        for (var i = 0; i < taps; i++) w.tap();
        w.host.Advance(0.6);
        Assert.Equal(taps == 2, w.shown("yesorno"));
        // the main screen as the window shows it under the backdrop and the question
        w.host.Need("Canvas/sysbt").SetActive(true);

        Assert.False(w.r.cansavenow());
        w.r.savebeforequit();
        Assert.False(w.data.Exists("ints_key.sa"));
        Assert.DoesNotContain("quitsave", DebugLog.Recent());

        if (taps < 2)
        {
            w.tap();
            w.host.Advance(0.6);
        }
        Assert.True(w.click("yesorno/Image/yesbt"));
        SaveWorld.Run(w.r);
        Assert.True(w.data.Exists("ints_key.sa"));
        Assert.True(w.r.cansavenow());
    }

    // The window closed among the month's dialogs, after its autosave: the start goes on with the month.
    [Fact]
    public void A_start_that_resumes_the_month_keeps_the_main_screen_away_until_the_month_ends()
    {
        var disk = new MemoryDataFolder();
        var (r, _) = SaveWorld.StartPlain(disk);
        dns.events.Clear();
        dns.events.AddRange([[8], [9]]);
        SaveWorld.Save(r, "addday1");

        (r, var host) = SaveWorld.StartPlain(disk);
        r.varinit();
        r.loadgame(0);
        const string enter = "this1/enterwithbt/Image/enterbt";
        for (var i = 0; i < 600 && !host.IsShown(enter); i++) host.Step();
        for (var k = 0; k < 2; k++)
        {
            Assert.True(host.IsShown(enter));
            Assert.False(host.IsShown("Canvas/sysbt"));
            // a close now writes nothing: the set would say the month was over with its dialogs unshown
            Assert.False(r.cansavenow());
            Assert.True(host.Click(enter));
            host.Step();
            Assert.False(host.IsShown("Canvas/sysbt"));
            host.Advance(0.2);
        }
        Assert.Empty(dns.events);
        Assert.True(host.IsShown("Canvas/sysbt"));
        Assert.True(r.cansavenow());
    }
    // The reign is over once the keep-this-reign list is up: a start after a quit there brings the list back,
    // with the way the reign ended, instead of the lost reign's main screen to play on.
    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    public void A_quit_at_the_keep_this_reign_list_starts_again_at_the_list(int ending)
    {
        var disk = new MemoryDataFolder();
        var r = SaveWorld.Start(disk);
        r.gameovernum = ending;
        r.newgame0();
        SaveWorld.Run(r);
        r.quitgame();

        r = SaveWorld.Start(disk);
        SaveWorld.Load(r);
        Assert.True(r.host.IsShown("this1/memorylist"));
        Assert.Equal(dns.af["asksavef"], r.host.TextOf("this1/memorylist/title/Text"));
        Assert.DoesNotContain("showmain", r.screens.SkipWhile(s => s != "start1"));
        Assert.True(r.host.Click("this1/memorylist/mask/content/bt1"));
        Assert.Equal(dns.digits(ending), dns.sf["memory1r"]);
        Assert.Equal("大周", dns.sf["memory1dname"]);
    }
}
