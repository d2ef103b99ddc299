/*
 * Plays one whole first run, from the language chooser through the creator to a saved game, then
 * starts again on what that run left behind. Both runs are held to the same helpers, world for the
 * stores and season for the pictures, so whatever the load loses fails in the second pass.
 */
using Dynasty;
using Dynasty.Engine.Hosting;

namespace Dynasty.Game.Tests.App;

public class StartFlowTests
{
    [Fact]
    public void A_first_run_goes_from_the_language_to_a_saved_new_game_that_the_next_start_loads()
    {
        var w = new StartWorld().Start();
        Assert.True(w.click("canvas3/lanchoose/bt0"));
        w.name("bg1/input0", "司马懿");
        w.name("bg7/text1", "承平");
        Assert.True(w.click(StartWorld.creator + "bg1/text2/mbt"));
        Assert.True(w.click(StartWorld.creator + "enterbt"));
        w.tap();
        w.tap();
        w.host.Advance(0.6);
        Assert.True(w.click("yesorno/Image/yesbt"));
        w.host.Advance(1);

        world(dns.af["fnamef"]);
        season(w);
        Assert.Equal("showmain", w.r.screens[^1]);
        Assert.All(new[] { "canvas3", "startgame", "blackevent", "yesorno", "helps", "enter" }, p => Assert.False(w.shown(p), p));
        // Missed lookups are gathered on the host class, so this covers each screen the run went
        // through.
        Assert.Empty(HeadlessHost.MissedLookups);

        // Handing over the settings and the data folder is what makes this a second start rather
        // than another first run.
        var again = new StartWorld(w.settings, w.data).Start();
        again.host.Advance(1);

        Assert.False(again.shown("canvas3"));
        Assert.False(again.shown("enter"));
        world(dns.af["fnamef"]);
        season(again);
        Assert.Equal("showmain", again.r.screens[^1]);
    }

    // the backdrop and the standing screens wear the picture of the season the game is in, month 3's
    private static void season(StartWorld w)
    {
        Assert.Equal("bg/timebg1", w.host.Need("Canvas/Image").Image!.Sprite);
        Assert.Equal("bg/timebg1", w.host.Need("this1/config").Image!.Sprite);
    }

    private static void world(string given)
    {
        Assert.Equal(1, dns.kingid);
        // The surname comes from the name typed in the creator, while the given name is checked
        // against the text table.
        Assert.Equal("司马" + given, dns.rename(1));
        Assert.Equal(2, dns.persons[1].birthm);
        Assert.Equal((1, 3), (dns.ints["year"], dns.ints["month"]));
        Assert.Equal("承平", dns.helps["dyear0"]);
        Assert.Equal(dns.af["dname"], dns.helps["dname"]);
        Assert.Contains("承平", dns.getyear(1));
        Assert.DoesNotContain(1, dns.liveperson);
        // One less than the living, because the ruler is alive but is kept out of this list.
        Assert.Equal(dns.persons.Values.Count(p => p.live) - 1, dns.liveperson.Count);
        Assert.Contains(2, dns.jobp.SelectMany(j => j.Value));
        Assert.Single(dns.pros);
    }
}
