/*
 * Checks what a start does with the settings, data folder and device it finds: wait at the
 * language chooser, load the running set, or offer a new game. StartWorld bundles these, and
 * passing its settings and data to another one plays a later start of the same installation. Where
 * a real save is needed, SaveWorld writes it into the folder first. The dns stores are static, so
 * each new start replaces the world of the one before. The last tests cover the back key and the
 * pointer.
 */
using System.Numerics;
using Dynasty;
using Dynasty.Engine.Hosting;
using Dynasty.Engine.Platform;
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.App;

public class StartTests
{
    [Fact]
    public void The_first_run_keeps_the_device_id_and_waits_at_the_language_chooser_without_loading()
    {
        var w = new StartWorld().Start();

        Assert.Equal("dev-5c1f2e9a7b30", w.r._uuid);
        Assert.Equal("dev-5c1f2e9a7b30", w.settings.Get("uuid0"));
        // The id is flushed during the start itself, so it outlives a quit at the chooser.
        Assert.Equal(1, w.settings.Flushes);
        Assert.True(w.shown("canvas3/lanchoose"));
        Assert.Equal(["简体中文", "繁體中文"], new[] { w.text("canvas3/lanchoose/bt0"), w.text("canvas3/lanchoose/bt1") });
        // no game yet: the main screen's picture and bars stay down, not blank frames around the chooser
        Assert.All(new[] { "Canvas/bgimage", "Canvas/top", "Canvas/sysbt" }, p => Assert.False(w.host.IsShown(p), p));
        // A load would begin on the clock, so a second is let pass before the log is searched for
        // it.
        w.host.Advance(1);
        Assert.DoesNotContain("startall", DebugLog.Recent());
        Assert.False(w.shown("startgame"));
    }

    [Fact]
    public void The_first_choosers_close_button_keeps_the_simplified_texts_and_goes_on_to_the_creator()
    {
        var w = new StartWorld().Start();

        Assert.True(w.click("canvas3/lanchoose/closebt"));

        // Closing counts as choosing the first button: the language is stored and the creator
        // opens just the same.
        Assert.Equal("0", dns.sf["lan"]);
        Assert.False(w.shown("canvas3"));
        Assert.Equal(dns.readtexts("chstext/af")["startgame_title"], dns.af["startgame_title"]);
        Assert.True(w.shown("startgame"));
    }

    [Fact]
    public void The_first_choice_reads_that_dictionary_before_the_creator_opens()
    {
        var w = new StartWorld().Start();

        Assert.True(w.click("canvas3/lanchoose/bt1"));

        Assert.Equal("1", dns.sf["lan"]);
        // Compared with a fresh read of the file, which shows that the whole table was changed
        // before the creator took its title from it.
        Assert.Equal(dns.readtexts("chztext/af")["startgame_title"], dns.af["startgame_title"]);
        Assert.False(w.shown("canvas3"));
        Assert.True(w.shown("startgame"));
        Assert.Equal(dns.af["startgame_title"], w.text(StartWorld.creator + "bg0/title"));
        Assert.Equal(1, dns.kingid);
    }

    [Fact]
    public void A_start_with_lost_settings_and_no_id_that_opens_the_running_set_moves_it_aside()
    {
        var data = new MemoryDataFolder();
        // The texts are no valid saves, which does not matter here, since the files are moved
        // without being loaded.
        foreach (var name in new[] { "ints_key.sa", "zpersons_log0.sa", "ints_key_backup.sa", "ints_key_backup1.sa" }) data.WriteText(name, "x");

        new StartWorld(data: data).Start();

        Assert.False(data.Exists("ints_key.sa"));
        Assert.False(data.Exists("zpersons_log0.sa"));
        // The running files, chunk included, keep their content under _aside0, out of the way of a
        // new game's saves, while both backup sets stay under their own names.
        Assert.Equal("x", data.ReadText("ints_key_aside0.sa"));
        Assert.Equal("x", data.ReadText("zpersons_log0_aside0.sa"));
        Assert.True(data.Exists("ints_key_backup.sa"));
        Assert.True(data.Exists("ints_key_backup1.sa"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Lost_settings_take_the_id_kept_beside_the_saves_or_the_devices_own_and_the_set_loads(bool kept)
    {
        var data = new MemoryDataFolder();
        var saver = SaveWorld.Start(data);
        // Set before the save, so that the set belongs to the id the later start has to find
        // again.
        saver._uuid = "dev-5c1f2e9a7b30";
        SaveWorld.Save(saver);
        if (!kept) data.Delete(root.deviceidfile);
        else data.WriteText(root.deviceidfile, saver._uuid);

        var w = new StartWorld(data: data);
        // With the file kept, the device reports another id, so a pass proves the file goes first.
        // Without it, the device's own id is the only one left to match.
        w.device.DeviceId = kept ? "dev-another-one" : saver._uuid;
        w.Start();
        w.host.Advance(0.5);

        Assert.Equal("dev-5c1f2e9a7b30", w.r._uuid);
        Assert.Equal("dev-5c1f2e9a7b30", w.settings.Get("uuid0"));
        // Holds in both cases: where the file was deleted, the start has written it again.
        Assert.Equal("dev-5c1f2e9a7b30", data.ReadText(root.deviceidfile));
        Assert.DoesNotContain("loadbreak", DebugLog.Recent());
        Assert.False(w.shown("canvas3"));
        Assert.Equal(3, dns.ints["year"]);
    }

    /// <summary>A folder that takes no more changes (mounted read-only, or a full disk): it reads as before.</summary>
    private sealed class ReadOnlyFolder(IDataFolder inner) : IDataFolder
    {
        /// <summary>
        /// Makes the exception without throwing it, so each member can throw it as its whole body,
        /// also where a result is due.
        /// </summary>
        private static IOException refused() => new("Read-only file system");

        public bool Exists(string name) => inner.Exists(name);
        public long Size(string name) => inner.Size(name);
        public string ReadText(string name) => inner.ReadText(name);
        public byte[] ReadBytes(string name) => inner.ReadBytes(name);
        public void WriteText(string name, string text) => throw refused();
        public void WriteBytes(string name, byte[] bytes) => throw refused();
        public void Write(string name, Action<Stream> write) => throw refused();
        public void AppendText(string name, string text) => throw refused();
        public bool Copy(string from, string to) => throw refused();
        public void Delete(string name)
        {
            // Deleting a name that is not there changes nothing, so it passes even on a folder
            // that takes no writes.
            if (inner.Exists(name)) throw refused();
        }
    }

    [Fact]
    public void A_data_folder_that_takes_no_writes_still_loads_the_reign_and_its_saves_fail_aloud_leaving_the_set_as_it_was()
    {
        var data = new MemoryDataFolder();
        var saver = SaveWorld.Start(data);
        saver._uuid = "dev-5c1f2e9a7b30";
        SaveWorld.Save(saver);
        // the id beside the saves is missing, so the start would write it again
        data.Delete(root.deviceidfile);
        // Names and bytes are copied out now, to be compared after the failed save.
        var files = data.Names.Order().ToDictionary(n => n, data.ReadBytes);
        var settings = new MemorySettings();
        // The id is in the settings, so the start goes on to load instead of to the chooser.
        settings.Set("uuid0", saver._uuid);

        // Clears the saver's world, so the year 3 found below can only have come from the files.
        TestWorld.Reset();
        var host = Worlds.Host(Worlds.Services(settings, new ReadOnlyFolder(data), seed: 3));
        var r = Worlds.Attach(new StartRoot(), host, main: false);
        r.start();
        host.Advance(0.5);

        Assert.Equal(3, dns.ints["year"]);
        Assert.Contains("showmain", r.screens);
        Assert.DoesNotContain("loadbreak", DebugLog.Recent());

        r.savegame1("");
        // No frame is stepped after the request: the save fails within the call, logs it and
        // clears onsave, so a later save is not shut out.
        Assert.Contains("saveerr", DebugLog.Recent());
        Assert.False(r.onsave);
        // The names are compared as well as the bytes, so a half-written extra file would show
        // too.
        Assert.Equal(files.Keys, data.Names.Order());
        foreach (var (name, bytes) in files) Assert.Equal(bytes, data.ReadBytes(name));
    }

    [Fact]
    public void A_known_device_loads_the_running_set_and_without_one_offers_a_new_game()
    {
        var settings = new MemorySettings();
        settings.Set("uuid0", "dev-old");
        var w = new StartWorld(settings).Start();
        w.host.Advance(0.5);

        Assert.Equal("dev-old", w.r._uuid);
        Assert.Contains("startall", DebugLog.Recent());
        Assert.False(w.shown("canvas3"));
        // The id is known but the folder is empty, so the load is tried, finds nothing and ends in
        // this box, whose button leads to the new game.
        Assert.Equal(dns.af["nosavedate"], w.text("enter/Image/Text"));

        Assert.True(w.click("enter/Image/bt"));
        Assert.Contains("newgame", DebugLog.Recent());
        Assert.True(w.shown("startgame"));
    }

    [Fact]
    public void The_language_picked_at_the_first_run_outlives_a_quit_before_the_first_save_twice_over()
    {
        var first = new StartWorld().Start();
        first.click("canvas3/lanchoose/bt1");
        var settings = first.settings;
        var data = first.data;
        // Read straight from the file, so the expected texts do not depend on the language the
        // stores are in.
        var traditional = dns.readtexts("chztext/af");

        // the window closed in the creator: nothing of the reign was saved
        foreach (var quit in new[] { "first run", "the new game offered after it" })
        {
            // Each round quits at the creator again, so the second shows that a start without a
            // save does not lose the choice either.
            var w = new StartWorld(settings, data).Start();
            w.host.Advance(0.5);

            Assert.Equal("1", dns.sf["lan"]);
            Assert.Equal(traditional["nosavedate"], w.text("enter/Image/Text"));
            Assert.True(w.click("enter/Image/bt"), quit);
            Assert.True(w.shown("startgame"));
            Assert.Equal(traditional["startgame_title"], w.text(StartWorld.creator + "bg0/title"));
        }
    }

    [Fact]
    public void The_chooser_from_the_settings_screen_can_be_closed_and_a_choice_rebuilds_the_screens_at_once()
    {
        var w = new StartWorld().Start();
        // Opened this way the chooser belongs to a running game: closing it changes no screen,
        // where at the first run it led on to the creator.
        w.r.showsetlan(0);
        Assert.True(w.click("canvas3/lanchoose/closebt"));
        Assert.False(w.shown("canvas3"));

        w.r.showsetlan(0);
        Assert.True(w.click("canvas3/lanchoose/bt1"));

        Assert.Equal("1", dns.sf["lan"]);
        Assert.Equal(dns.readtexts("chztext/af")["askquit"], dns.af["askquit"]);
        // Exactly one rebuild, from the choice; the earlier closing added nothing to the list.
        Assert.Equal(["showtop", "showmain"], w.r.screens);
        Assert.False(w.shown("startgame"));
    }

    [Theory]
    [InlineData("android", true)]
    [InlineData("pc", false)]
    public void The_back_key_asks_to_quit_only_on_a_phone(string platform, bool asks)
    {
        var w = new StartWorld().Start();
        w.device.Platform = platform;

        w.host.Scene.BackKey();
        // The key press is acted on in the next step of the host, not within BackKey.
        w.host.Step();

        Assert.Equal(asks, w.shown("yesorno"));
        if (!asks) return;
        Assert.Equal(dns.af["askquit"], w.text("yesorno/Image/Text"));
        // it asks again on every press, over whatever is open
        w.click("yesorno/Image/nobt");
        w.host.Scene.BackKey();
        w.host.Step();
        Assert.True(w.click("yesorno/Image/yesbt"));
        // Two presses and one yes make one quit; the no before it must not count.
        Assert.Equal(1, w.device.Quits);
    }

    [Fact]
    public void A_held_pointer_drags_the_touch_mark_and_a_release_leaves_it_there()
    {
        var w = new StartWorld().Start();
        var touch = w.host.Need("this1/touchp");

        w.host.Scene.PointerDown(100, 200);
        w.host.Step();
        // Pointer heights count from the top and positions from the bottom of a 720 high screen:
        // 720 - 200 = 520, and after the move 720 - 100 = 620.
        Assert.Equal(new Vector2(100, 520), touch.Position);
        w.host.Scene.PointerMove(300, 100);
        w.host.Step();
        Assert.Equal(new Vector2(300, 620), touch.Position);
        Assert.True(touch.Alpha > 0);

        w.host.Scene.PointerUp(300, 100);
        // A second is enough for the mark to fade out; only its alpha changes, not its place.
        w.host.Advance(1);
        Assert.Equal(new Vector2(300, 620), touch.Position);
        Assert.Equal(0, touch.Alpha);
        Assert.Empty(HeadlessHost.MissedLookups);
    }
}
