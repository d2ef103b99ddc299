/*
 * Runs the four endings, gameover0 to gameover3, and follows each to its hand-over step, newgame0,
 * or through the story told before it. Tests add admirers with a chosen love, refresh the living
 * with dns.cliveperson, trigger an ending, then let readpages tap through the text. After the
 * pages come the picture, a black screen and the hand-over, all driven by advancing the host's
 * clock. SuccessionWorld collects the steps in w.r.steps, so the order of calls can be asserted.
 */
using Dynasty;
using Dynasty.Engine.Hosting;
using Dynasty.Game.Tests.Persons;

namespace Dynasty.Game.Tests.Palace;

/// <summary>The endings: who is told of, the pages, the picture, the black second and the hand-over.</summary>
public class EndingTests
{
    private const string pagebox = "Canvas/eventwithbt";
    private readonly SuccessionWorld w = new();
    private readonly person king;

    public EndingTests()
    {
        king = Folk.Ruler();
    }

    /// <summary>
    /// Stores the same love on both sides, in the admirer's love and in the ruler's relove, so the
    /// two records agree. The title in pjob goes to ni[18]; 0 is used for someone whose title does
    /// not matter.
    /// </summary>
    private person admirer(int love, int pjob = 0)
    {
        var p = Folk.Add(4);
        p.ni[18] = pjob;
        p.love[king.id] = love;
        king.relove[p.id] = love;
        return p;
    }

    /// <summary>Taps through the page box, answering each page's text; every name button on a page is pressed first.</summary>
    private List<string> readpages()
    {
        var pages = new List<string>();
        // The box hides itself after the last page, which ends the loop; with no story it is
        // hidden from the start and the result is empty.
        while (w.shown(pagebox))
        {
            var text = w.host.Need(pagebox + "/Image/Text");
            pages.Add(w.textbelow(pagebox + "/Image/Text"));
            Assert.Equal(text.Height + 76, w.host.Need(pagebox + "/Image").Height);
            // Pressing every name leaves one showinfo step per button in w.r.steps, which the
            // callers count.
            foreach (var name in text.Children.Where(c => c.Button != null)) Assert.True(name.Button!.Click());
            w.click(pagebox);
        }
        return pages;
    }

    private static string page(string key) => dns.af[key];

    /// <summary>
    /// Single makes a duplicate record fail the test as surely as a missing one.
    /// </summary>
    private static int[] record(person p, int code) => Folk.Records(p).Single(h => h[0] == code);

    [Fact]
    public void Dying_without_an_heir_hands_over_at_once_with_no_story()
    {
        // A devoted admirer is present on purpose: this ending must still tell nothing and write
        // no history.
        admirer(100);
        dns.cliveperson(true);

        w.r.gameover1();

        Assert.Equal(1, w.r.gameovernum);
        Assert.Equal(["newgame0"], w.r.steps);
        Assert.True(dns.ongame);
        Assert.False(w.shown(pagebox));
        Assert.All(dns.persons.Values, p => Assert.Empty(p.history));
    }

    /// <summary>
    /// Love below 70 gives no story. From 70 on, blacknum decides: 69 leads to the six-page story
    /// with picture 1, and 70 to the nine-page one with picture 0. An empty key marks a page that
    /// contains the lover's name and is compared separately.
    /// </summary>
    [Theory]
    [InlineData(69, 0, new string[0], 0, 0, 0)]
    [InlineData(70, 69, new[] { "gevent200", "gevent210", "", "gevent230", "gevent240", "gevent250" }, 1, 867, 870)]
    [InlineData(70, 70, new[] { "gevent300", "gevent310", "", "gevent330", "gevent340", "gevent350", "", "gevent370", "gevent380" }, 0, 868, 869)]
    public void An_empty_treasury_tells_of_one_living_lover_by_how_dark_the_lovers_heart_is(int love, int blacknum, string[] keys, int cg, int precord, int krecord)
    {
        // Three rivals with the full love of 100 are each ruled out in a different way: dead,
        // gone, or carrying flag 73. If one of those exclusions failed, the wrong person could be
        // told of.
        var dead = admirer(100);
        dead.live = false;
        admirer(100).leave = true;
        admirer(100).flags.Add(73);
        var lover = admirer(love);
        lover.blacknum = blacknum;
        Folk.Post(lover, 11, 3);
        dns.cliveperson(true);
        // Taken before the ending runs, because the ruler's record is expected to hold the
        // standing the lover had then.
        var standing = lover.rejobint(false);
        w.draws.ThenInts(0);

        w.r.gameover0();
        Assert.Equal(0, w.r.gameovernum);
        // The game is halted while a story is being told and stays on when there is none; it is
        // switched on again at the hand-over.
        Assert.NotEqual(keys.Length > 0, dns.ongame);
        var pages = readpages();

        Assert.Equal(keys.Length, pages.Count);
        for (var i = 0; i < keys.Length; i++)
            if (keys[i] != "") Assert.Equal(page(keys[i]), pages[i]);
        if (keys.Length == 0)
        {
            Assert.Equal(["newgame0"], w.r.steps);
            Assert.Empty(lover.history);
            return;
        }
        var open = blacknum < 70 ? "gevent22" : "gevent32";
        Assert.Equal(page(open + "0") + lover.rejobints(false) + dns.rename(lover.id) + page(open + "1"), pages[2]);
        if (keys.Length == 9) Assert.Equal(page("gevent360") + dns.rename(lover.id) + page("gevent361"), pages[6]);
        Assert.Equal([precord, king.id], record(lover, precord));
        Assert.Equal([krecord, standing, lover.id], record(king, krecord));
        // One showinfo per page that names the lover: one in the six-page story and two in the
        // nine-page one.
        Assert.Equal(Enumerable.Repeat("showinfo " + lover.id, keys.Count(k => k == "")), w.r.steps);
        w.r.steps.Clear();

        Assert.Equal("bg/cg" + cg, w.host.Need("Canvas/bgimage").Image!.Sprite);
        Assert.True(w.shown("Canvas/bgimage"));
        // The picture stays for about three seconds: at 2.9 the black screen is still hidden, at
        // 3.1 it is up.
        w.host.Advance(2.9);
        Assert.False(w.shown("this1/blackevent"));
        w.host.Advance(0.2);
        Assert.True(w.shown("this1/blackevent"));
        Assert.Equal("", w.host.TextOf("this1/blackevent/Text"));
        // Tapping the black screen must not hurry the hand-over, which comes once its own second
        // has passed.
        w.click("this1/blackevent");
        Assert.Empty(w.r.steps);
        w.host.Advance(1);
        Assert.Equal((false, false), (w.shown("Canvas/bgimage"), w.shown("this1/blackevent")));
        Assert.Equal(["newgame0"], w.r.steps);
        Assert.True(dns.ongame);
        Assert.Empty(HeadlessHost.MissedLookups);
    }

    /// <summary>
    /// A love of -1 means nobody holds that title. When type 3 has cid 0, title 80 is asked before
    /// 83, so 83 speaks only once 80 has 69, under the limit of 70; cid 1 asks 90. Type 2 with cid
    /// 0 asks 20. If the winning side has no one who loves the ruler, an ordinary lover is told of
    /// with gevent2, as when 80 loves at 90 but cid is 1.
    /// </summary>
    [Theory]
    [InlineData(3, 0, -1, 70, 70, -1, 80, "gevent1")]
    [InlineData(3, 0, -1, 69, 70, -1, 83, "gevent1")]
    [InlineData(3, 1, -1, 90, -1, 70, 90, "gevent1")]
    [InlineData(3, 1, -1, 90, -1, -1, 80, "gevent2")]
    [InlineData(2, 0, 70, -1, -1, -1, 20, "gevent0")]
    [InlineData(2, 1, 90, -1, -1, -1, 20, "gevent2")]
    public void An_overthrow_tells_of_the_victors_leader_who_loves_the_ruler_else_of_a_lover(
        int type, int cid, int love20, int love80, int love83, int love90, int teller, string story)
    {
        var holders = new Dictionary<int, person>();
        foreach (var (title, love) in new[] { (20, love20), (80, love80), (83, love83), (90, love90) })
            if (love >= 0) holders[title] = admirer(love, title);
        dns.cliveperson(true);
        var p = holders[teller];
        // The ending reads the winning side from tempcid, so it has to be set before the call.
        w.r.tempcid = cid;

        w.r.call("gameover" + type);
        var pages = readpages();

        Assert.Equal(type, w.r.gameovernum);
        Assert.Equal(page(story + "00"), pages[0]);
        // The fallback is the lover's story of the empty treasury, with the same record 867, so
        // its remaining pages are not checked again here.
        if (story == "gevent2")
        {
            Assert.Equal([867, king.id], record(p, 867));
            return;
        }
        Assert.Equal(4, pages.Count);
        Assert.Equal(page(story + "30") + page("pjob" + teller) + dns.rename(p.id) + page(story + "31"), pages[3]);
        // The type 3 record also carries cid, the winning side; the type 2 record has no such
        // field.
        Assert.Equal(type == 3 ? [866, king.id, cid] : [865, king.id], record(p, type == 3 ? 866 : 865));
        Assert.Equal([869, p.rejobint(false), p.id], record(king, 869));
        Assert.Equal("bg/cg0", w.host.Need("Canvas/bgimage").Image!.Sprite);
    }

    // The backdrop stands below the top bar's strip; the ending clears the bar, so its picture showed under a
    // black band, squeezed into the backdrop's height. It fills the screen, and the main screen's backdrop
    // comes back in its place.
    [Fact]
    public void The_endings_picture_fills_the_screen_and_the_backdrop_returns_to_its_place()
    {
        var lover = admirer(90);
        dns.cliveperson(true);
        var bg = w.host.Need("Canvas/bgimage");
        // Measured before the ending starts, since the picture is shown in this same node and
        // changes its size.
        var backdrop = bg.ScreenRect;

        w.r.gameover0();
        readpages();

        Assert.True(w.shown("Canvas/bgimage"));
        Assert.Equal(w.host.Need("Canvas").ScreenRect, bg.ScreenRect);
        // Runs past the picture and the black second together, so the place is checked after the
        // hand-over.
        w.host.Advance(4.1);
        Assert.Equal(["showinfo " + lover.id, "newgame0"], w.r.steps);
        Assert.Equal(backdrop, bg.ScreenRect);
    }
}
