/*
 * Checks that a saved world comes back the same through the controller's own save and load
 * routines. SaveWorld.Start resets the static dns stores and builds a small world, so it has to
 * run first in a test. SaveWorld.Save asks for the write and steps the manual clock until no timed
 * routine is left; SaveWorld.Load renews the stores and does the same for the load. Tests that
 * care about the moments in between call savegame, savegame1 or loadgame themselves and step
 * single frames.
 */
using Dynasty;
using Dynasty.Engine.Platform;

namespace Dynasty.Game.Tests.App;

public class SaveLoadTests
{
    [Fact]
    public void A_saved_world_loads_back_the_same_and_resumes_at_the_saved_step()
    {
        var r = SaveWorld.Start();
        SaveWorld.Save(r, "resumed");
        // Taken before the load, because varinit renews the very stores the snapshot reads.
        var before = SaveWorld.Snapshot();
        // The save only stores the callback's name; it is the load below that runs it and brings
        // resumes to 1.
        Assert.Equal(0, r.resumes);

        SaveWorld.Load(r);

        Assert.Equal(before, SaveWorld.Snapshot());
        Assert.Equal([3, 12, 7], dns.persons[SaveWorld.consort].tags);
        // Build removes the child and puts it back at 60, yet it stands first. The load has to
        // keep this order, which is not that of the ids (3, 1, 4).
        Assert.Equal([(SaveWorld.child, 60), (SaveWorld.ruler, 80), (SaveWorld.elder, -5)],
            dns.persons[SaveWorld.consort].loyalty.Select(e => (e.Key, e.Value)));
        Assert.False(dns.persons[SaveWorld.elder].live);
        // addhistory puts three numbers before the ones it is given, so the slice drops them to
        // compare only 45, consort, 2.
        Assert.Equal([45, SaveWorld.consort, 2], dns.persons[SaveWorld.consort].history.Single()[3..]);
        Assert.Equal(SaveWorld.ruler, dns.kingid);
        Assert.Equal(1, r.resumes);
        // The order counts: the main screen and start1 come before the resumed step, so that step
        // runs on a world already up.
        Assert.Equal(["showmain", "start1", "resumed"], r.screens);
        Assert.False(r.loadoverlayshown);
        Assert.Equal(r.loadoverlaywidth, r.loadbarwidth);
        Assert.Null(r.enter);
    }

    // A censor's accusation after a rebuke is kind, censor and accused, and the case it opens one number more:
    // a save holding either was refused at load in every copy, and the reign was lost to a new game.
    [Fact]
    public void A_rebuke_accusation_and_the_case_it_opens_load_back()
    {
        var r = SaveWorld.Start();
        dns.apply[0].Add([25, SaveWorld.consort, SaveWorld.child]);
        // Accepting the petition opens a case in cases[0], while the next line puts one of the
        // same four-number length into cases[2] by hand, so two queues carry it through the save.
        dns.acceptapply0([25, SaveWorld.consort, SaveWorld.child]);
        dns.cases[2].Add([3, 25, SaveWorld.consort, SaveWorld.child]);
        SaveWorld.Save(r);
        var before = SaveWorld.Snapshot();

        SaveWorld.Load(r);

        Assert.DoesNotContain("loadbreak", DebugLog.Recent());
        Assert.Equal(before, SaveWorld.Snapshot());
        // The first number of the opened case is skipped; the other three must be the petition's
        // own, in the same order.
        Assert.Equal([.. dns.cases[0].Single()[1..]], new[] { 25, SaveWorld.consort, SaveWorld.child });
    }

    // An answered petition stays in its queue as an empty record until the next month: a save between
    // months (the quit's, or after a purchase) was refused at load and the game fell back to an older copy.
    [Fact]
    public void A_save_made_after_petitions_were_answered_loads_back()
    {
        var r = SaveWorld.Start();
        // Build left one petition in each of these queues, so the empty record stands before a
        // full one here and after a full one in apply[3].
        dns.apply[0].Insert(0, []);
        dns.apply[3].Add([]);
        SaveWorld.Save(r);
        var before = SaveWorld.Snapshot();

        SaveWorld.Load(r);

        Assert.DoesNotContain("loadbreak", DebugLog.Recent());
        Assert.Equal(before, SaveWorld.Snapshot());
    }

    [Fact]
    public void Loading_takes_one_step_a_frame_behind_a_bar_in_fifteenths_and_a_hundredth_per_chunk()
    {
        var r = SaveWorld.Start();
        SaveWorld.Save(r);
        // The two calls of SaveWorld.Load are made by hand, since its Run would pass over the
        // frames to be measured.
        r.varinit();
        r.loadgame(0);
        // The first sample is taken before any frame; the loop adds one after each frame, the last
        // when the overlay has just gone.
        var bars = new List<float> { r.loadbarwidth / r.loadoverlaywidth };
        while (r.loadoverlayshown)
        {
            SaveWorld.Frame(r);
            bars.Add(r.loadbarwidth / r.loadoverlaywidth);
        }
        // Fourteen samples for thirteen frames. A value that repeats is a frame that leaves the
        // bar where it was, and 8/15 + 0.01, about 0.543, is the bar after one chunk.
        float[] expected =
        [
            0, 1 / 15f, 2 / 15f, 3 / 15f, 4 / 15f, 5 / 15f,
            5 / 15f, 6 / 15f,
            7 / 15f, 8 / 15f, 8 / 15f + 0.01f,
            0.95f, 0.95f, 1,
        ];
        Assert.Equal(expected, bars, (a, b) => Math.Abs(a - b) < 1e-5f);
    }

    [Fact]
    public void The_ruler_is_written_at_every_save_though_never_in_the_living_list()
    {
        var r = SaveWorld.Start();
        // This first save puts the ruler on disk, so the changes below reach the file only if the
        // second save writes him again.
        SaveWorld.Save(r);
        var king = dns.persons[SaveWorld.ruler];
        Assert.DoesNotContain(SaveWorld.ruler, dns.liveperson);
        // Read back below as a skill0 of 43.21, since the whole number counts hundredths.
        king.ni[8] = 4321;
        king.tags.Add(0);
        Assert.False(king.oc);
        SaveWorld.Save(r);

        SaveWorld.Load(r);

        Assert.Equal(43.21f, dns.persons[SaveWorld.ruler].skill0);
        Assert.Contains(0, dns.persons[SaveWorld.ruler].tags);
    }

    [Fact]
    public void A_save_names_its_files_exactly_and_archives_the_dead_and_the_history()
    {
        // The test keeps its own hold on the folder so that it can list and read the files behind
        // the controller.
        var folder = new MemoryDataFolder();
        var r = SaveWorld.Start(folder);
        SaveWorld.Save(r);
        string[] written =
        [
            "ints_key", "ints_value", "floats_key", "floats_value", "flags_key", "flags_value", "helps_key", "helps_value",
            "sf_key", "sf_value", "persons_value", "persons_face", "pros", "cases", "apply", "tempapply", "gossips", "events",
            "onstars", "zpersons_log0", "zdeadpersons_value0", root.recordname,
        ];
        // the device id is kept beside the saves, outside any set
        Assert.Equal("dev-7a41c9e2b05d", folder.ReadText(root.deviceidfile));
        // Removed so that the folder's names can be compared with the set alone; the second save
        // writes it again, hence the second removal further down.
        folder.Delete(root.deviceidfile);
        Assert.Equal(written.Select(n => n + ".sa").Order(), folder.Names.Order());
        Assert.Equal("dev-7a41c9e2b05d", r.services.Settings.Get("uuid0"));

        // the dead elder left the living file for the archive
        Assert.DoesNotContain("\"deadyear\"", folder.ReadText("persons_value.sa"));
        // Ruler, consort and child; the elder is dead and has gone to the archive.
        Assert.Equal(3, dns.personstring.Count);
        Assert.Empty(dns.deadpersonstring);
        Assert.Empty(dns.saveface);
        Assert.Empty(dns.saveinfohistory);

        SaveWorld.Load(r);
        // A good load keeps a copy of the set it read under _backup1, and no _backup exists until
        // a second save has a former set to put there.
        Assert.Equal(
            written.SelectMany(n => new[] { n + ".sa", n + "_backup1.sa" }).Order(),
            folder.Names.Order());

        SaveWorld.Save(r);
        r.copysavewithname(root.runningsuffix, root.memorysuffix(3));
        Assert.Contains("zdeadpersons_value0_memory3.sa", folder.Names);
        folder.Delete(root.deviceidfile);
        // 22 names in four generations, running, _backup, _backup1 and _memory3, make 88 files.
        Assert.Equal(written.Length * 4, folder.Names.Count);
        Assert.All(folder.Names, n => Assert.Matches(@"^[a-z_]+[0-9]?(\.sa|_backup\.sa|_backup1\.sa|_memory3\.sa)$", n));
    }

    [Fact]
    public void A_save_asked_for_while_an_archive_writer_runs_is_refused_and_keeps_the_callback()
    {
        var r = SaveWorld.Start();
        // Called without stepping the clock, so the archive writer is still under way when the
        // second save is asked for.
        r.savegame1("resumed");
        Assert.True(r.onsavedead);
        // A mark for the refused save: had it written anything, the load at the end would bring
        // back year 9 instead of 3.
        dns.ints["year"] = 9;
        r.savegame1("other");
        Assert.Equal("resumed", dns.helps["savefunc"]);
        SaveWorld.Run(r);
        Assert.False(r.onsavedead);

        SaveWorld.Load(r);
        Assert.Equal(3, dns.ints["year"]);
    }

    /// <summary>
    /// The ways the overlay can end: tapped, left to close by itself, or never shown because onskip
    /// is set.
    /// </summary>
    public enum Close { Click, Timeout, Skip }

    [Theory]
    [InlineData(Close.Click)]
    [InlineData(Close.Timeout)]
    [InlineData(Close.Skip)]
    public void The_save_overlay_runs_the_callback_exactly_once(Close close)
    {
        var r = SaveWorld.Start();
        r.onskip = close == Close.Skip;
        r.savegame("resumed");
        Assert.Equal(close != Close.Skip, r.saveoverlayshown);
        Assert.Equal(close == Close.Skip ? "" : dns.af["waitsave"], r.saveoverlaytext);
        // savegame only puts the overlay up; the write, which stores the callback's name, waits
        // for the next frame so the waiting text can be seen first.
        Assert.Equal("", dns.helps["savefunc"]);

        SaveWorld.Frame(r);
        Assert.Equal("resumed", dns.helps["savefunc"]);
        if (close == Close.Skip)
        {
            Assert.Equal(0, r.resumes);
            // With no note to read, the callback follows one frame after the write.
            SaveWorld.Frame(r);
            Assert.Equal(1, r.resumes);
        }
        else
        {
            SaveWorld.Frame(r);
            Assert.Equal(dns.af["saveover"], r.saveoverlaytext);
            Assert.Equal(0, r.resumes);
            if (close == Close.Click) r.saveoverlayclick!();
            // A tap runs the callback at once, while an untapped note still holds it back.
            Assert.Equal(close == Close.Click ? 1 : 0, r.resumes);
        }
        // Running the clock out brings the timeout's callback, and shows that a tapped or skipped
        // one does not come a second time.
        SaveWorld.Run(r);
        Assert.Equal(1, r.resumes);
        Assert.False(r.saveoverlayshown);
        Assert.Null(r.saveoverlayclick);
    }

    [Fact]
    public void A_note_tapped_away_early_leaves_the_next_save_s_note_up_until_that_save_is_done()
    {
        var r = SaveWorld.Start();
        r.savegame("resumed");
        // One frame writes the save and the next turns the waiting text into the done note, which
        // can then be tapped.
        SaveWorld.Frame(r);
        SaveWorld.Frame(r);
        r.saveoverlayclick!();
        // the month runs on at once and the next month's save begins half a second later
        for (var i = 0; i < 30; i++) SaveWorld.Frame(r);
        r.savegame("resumed");
        // past the first save's second, within the second save's
        for (var i = 0; i < 40; i++) SaveWorld.Frame(r);
        // The second save's callback still waits for its own note, so a leftover timer of the
        // first would show here as a 2.
        Assert.Equal(1, r.resumes);
        Assert.True(r.saveoverlayshown);
        Assert.Equal(dns.af["saveover"], r.saveoverlaytext);
        r.saveoverlayclick!();
        SaveWorld.Run(r);
        Assert.Equal(2, r.resumes);
        Assert.False(r.saveoverlayshown);
    }
}
