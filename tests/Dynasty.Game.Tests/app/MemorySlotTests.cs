/*
 * Tests for keeping an ended reign in a memory slot, viewing it and returning to the running game,
 * all driven by clicks on scene paths in a headless host. A test builds a small world, has
 * newgame0 put up the keep-this-reign list, clicks a slot and runs the frames before it reads the
 * outcome. The world under test is held in the static dns tables, so what must survive a viewing
 * is captured before showmemory and compared after the way back. A second Start over the same
 * MemoryDataFolder stands for a restart of the program, and only what was written to that folder
 * can reach it through Load.
 */
using Dynasty;
using Dynasty.Engine.Platform;
using Dynasty.Engine.UI;

namespace Dynasty.Game.Tests.App;

/// <summary>
/// A kept slot shows in two places: files whose names end in root.memorysuffix(n), and the settings
/// memoryNdname and memoryNr in dns.sf, which hold the dynasty's name and the number of its ending.
/// Tests that tamper with a slot have to mind both.
/// </summary>
public class MemorySlotTests
{
    /// <summary>
    /// The slots prefix ends in "bt", so adding a number completes the path: slots + 2 is
    /// "this1/memorylist/mask/content/bt2". The keep-this-reign list and the memory list are the
    /// same screen, so both are clicked through these paths.
    /// </summary>
    private const string list = "this1/memorylist/", slots = list + "mask/content/bt";

    // A reign kept into slot 2 from the keep-this-reign list, then a new game in its place.
    private static (SaveRoot r, MemoryDataFolder data) kept(int slot = 2)
    {
        var data = new MemoryDataFolder();
        var r = SaveWorld.Start(data);
        // The ending's number ends up in the slot's memory2r setting as "4" and later picks the
        // text mgameover4 for the slot's line.
        r.gameovernum = 4;
        r.newgame0();
        Assert.True(r.host.Click(slots + slot));
        // The frames are run out here so that callers may read the slot's files and settings
        // straight away.
        SaveWorld.Run(r);
        return (r, data);
    }

    private static string line(SaveRoot r, int slot) => r.host.TextOf(slots + slot + "/Text");

    /// <summary>
    /// Goes the whole way round: keep, list, view, back, enter. The running game is compared twice
    /// at the end, in memory by snapshot and on disk by a second save, so a change that leaks from
    /// the viewed reign into either one fails the test.
    /// </summary>
    [Fact]
    public void A_kept_reign_is_listed_viewed_and_left_with_the_running_game_as_it_was()
    {
        var (r, data) = kept();
        Assert.True(data.Exists("persons_value" + root.memorysuffix(2)));
        Assert.Equal("大周", dns.sf["memory2dname"]);
        Assert.Equal("4", dns.sf["memory2r"]);
        // Writes the new game once, so there is a persons_value.sa to compare with after the
        // viewing.
        SaveWorld.Save(r);
        var running = SaveWorld.Snapshot();
        var living = data.ReadText("persons_value.sa");

        r.showmemory();
        // dns.ongame goes off as soon as the list is up and comes back only with the enter button,
        // not with the viewer's back button.
        Assert.False(dns.ongame);
        Assert.Equal(dns.af["nomemory"], line(r, 0));
        Assert.StartsWith("大周" + dns.af["dname0"], line(r, 2));
        Assert.EndsWith(dns.af["mgameover4"], line(r, 2));
        // An empty slot must refuse the click here, though the same button accepts one when a
        // reign is being kept.
        Assert.False(r.host.Click(slots + 0));
        Assert.True(r.host.Click(slots + 2));
        // Takes the bar's share of the overlay's width once a frame until the overlay goes. The
        // list equal to its own sorted copy means the bar never moved back; more than four samples
        // with the last above 0.2 means it was really seen moving.
        var bars = new List<float>();
        while (r.loadoverlayshown)
        {
            bars.Add(r.loadbarwidth / r.loadoverlaywidth);
            SaveWorld.Frame(r);
        }
        Assert.Equal(bars.Order(), bars);
        Assert.True(bars.Count > 4 && bars[^1] > 0.2f);
        SaveWorld.Run(r);

        Assert.True(r.host.IsShown("this1/memory"));
        Assert.False(r.host.IsShown("this1/memorylist"));
        Assert.Equal([SaveWorld.ruler], r.kings);
        Assert.Equal(dns.rename(SaveWorld.ruler), r.host.TextOf("this1/memory/lrect/content/bt0/text0"));
        // the ruler's one record is not a chronicle code: the placeholder line stands alone
        Assert.Single(r.host.Need("this1/memory/crect/content").Children);
        // Button bt3 opens page bg3, where the consort's entry stands, and page bg0 must not be
        // open beside it.
        Assert.True(r.host.Click("this1/memory/rrect/content/bt3"));
        Assert.True(r.host.IsShown("this1/memory/rrect/content/bg3/face" + SaveWorld.consort));
        Assert.False(r.host.IsShown("this1/memory/rrect/content/bg0"));

        // Leaving takes two steps: back returns to the list with the game still parked, and only
        // the list's enter button restores it.
        Assert.True(r.host.Click("this1/memory/bts/backbt"));
        Assert.True(r.host.IsShown("this1/memorylist"));
        Assert.True(r.host.Click(list + "bts/enterbt"));
        Assert.True(dns.ongame);
        Assert.Equal(running, SaveWorld.Snapshot());
        SaveWorld.Save(r);
        Assert.Equal(living, data.ReadText("persons_value.sa"));
    }

    // The new game deletes the running set, settings and all, and nothing of it is saved before the
    // introduction ends: a quit before then falls back to the copy taken before the last save.
    [Fact]
    public void A_reign_kept_and_then_left_in_the_creator_is_still_listed_at_the_next_start()
    {
        var (_, data) = kept();
        // Confirms the starting point of the test: with ints_key gone there is no running set for
        // the load below to read.
        Assert.False(data.Exists("ints_key" + root.runningsuffix));

        var again = SaveWorld.Start(data);
        SaveWorld.Load(again);
        Assert.Equal("大周", dns.sf["memory2dname"]);
        Assert.Equal("4", dns.sf["memory2r"]);
        Assert.True(data.Exists("persons_value" + root.memorysuffix(2)));
    }

    /// <summary>
    /// Here no slot is chosen. The restart must find the list again with the question asksavef, and
    /// the ending's number 2 has to come from the saved data, since the second root was never given
    /// it.
    /// </summary>
    [Fact]
    public void A_reign_let_go_and_then_left_in_the_creator_comes_back_to_its_list_not_to_play_on()
    {
        var data = new MemoryDataFolder();
        var r = SaveWorld.Start(data);
        r.gameovernum = 2;
        r.newgame0();
        // On the keep-this-reign list the enter button goes on without keeping and leads to the
        // creator; on the list opened by showmemory the same button returns to the running game.
        Assert.True(r.host.Click(list + "bts/enterbt"));
        SaveWorld.Run(r);
        Assert.True(r.host.IsShown("this1/startgame"));

        var again = SaveWorld.Start(data);
        SaveWorld.Load(again);
        Assert.True(again.host.IsShown("this1/memorylist"));
        Assert.Equal(dns.af["asksavef"], again.host.TextOf(list + "title/Text"));
        Assert.Equal(2, again.gameovernum);
    }

    /// <summary>
    /// The first check pins the text that directly follows the name, so a name written twice would
    /// fail it. The second ties the line to root.memoryline, so the two lists cannot drift apart.
    /// </summary>
    [Fact]
    public void The_keep_this_reign_list_names_a_kept_dynasty_once_as_the_memory_list_does()
    {
        var (r, _) = kept();
        r.newgame0();
        Assert.StartsWith("大周" + dns.af["dname0"] + " " + dns.af["memory0"], line(r, 2));
        Assert.Equal(root.memoryline(2, dns.af["dname0"]), line(r, 2));
    }

    /// <summary>
    /// Answers no first and yes second on the same slot. After no, the settings and the file text
    /// must be the old reign's and the slot must still take a click; after yes, the slot must carry
    /// the new name.
    /// </summary>
    [Fact]
    public void Keeping_into_a_used_slot_asks_and_no_keeps_the_old_reign_with_the_list_open()
    {
        var (r, data) = kept();
        var files = data.ReadText("persons_value" + root.memorysuffix(2));
        // Both reigns would otherwise be called 大周, and the slot's name could not tell which of
        // them it holds.
        dns.helps["dname"] = "大宁";
        r.newgame0();
        Assert.True(r.host.Click(slots + 2));
        Assert.True(r.host.IsShown("this1/yesorno"));
        Assert.True(r.host.Click("this1/yesorno/Image/nobt"));
        Assert.True(r.host.IsShown("this1/memorylist"));
        Assert.Equal("大周", dns.sf["memory2dname"]);
        Assert.Equal(files, data.ReadText("persons_value" + root.memorysuffix(2)));
        Assert.True(r.host.Click(slots + 2));
        Assert.True(r.host.Click("this1/yesorno/Image/yesbt"));
        SaveWorld.Run(r);
        Assert.Equal("大宁", dns.sf["memory2dname"]);
    }

    /// <summary>
    /// Each case deletes one file of slot 1 and leaves its settings alone, so the list still offers
    /// the slot and the failure comes only during loading. The load must then end with the tip
    /// memoryerr, the overlay gone and the list open, from where the parked game can be entered
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData("persons_value")]
    [InlineData("ints_key")]
    [InlineData("persons_face")]
    public void A_damaged_slot_tells_so_and_leaves_the_running_game_parked_and_whole(string lost)
    {
        var (r, data) = kept(1);
        data.Delete(lost + root.memorysuffix(1));
        SaveWorld.Save(r);
        var running = SaveWorld.Snapshot();
        r.showmemory();
        Assert.True(r.host.Click(slots + 1));
        SaveWorld.Run(r);
        Assert.Equal(dns.af["memoryerr"], r.tips[^1].tip);
        Assert.False(r.loadoverlayshown);
        Assert.True(r.host.IsShown("this1/memorylist"));
        Assert.True(r.host.Click(list + "bts/enterbt"));
        Assert.Equal(running, SaveWorld.Snapshot());
    }

    // The parked game coming back replaces the stars on view; a quit may come before that.
    [Fact]
    public void Stars_set_and_taken_off_while_a_kept_reign_is_viewed_stay_with_that_reign_alone()
    {
        // The star button of the person panel toggles: the click on the consort takes her star
        // off, and the one on the elder puts a star on.
        const string star = "this1/info/bg/content/text0/starbt";
        var (r, data) = kept();
        SaveWorld.Save(r);
        // ToList makes a copy, as the set in dns.onstars is exchanged and altered further on.
        var running = dns.onstars.ToList();
        r.showmemory();
        Assert.True(r.host.Click(slots + 2));
        SaveWorld.Run(r);
        Assert.Equal([SaveWorld.child, SaveWorld.consort], dns.onstars);
        // The viewed reign begins with child and consort starred; consort off and elder on leaves
        // child and elder.
        HashSet<int> after = [SaveWorld.child, SaveWorld.elder];

        Assert.True(r.host.Click("this1/memory/rrect/content/bt3"));
        SaveWorld.Run(r);
        Assert.True(r.host.Click("this1/memory/rrect/content/bg3/face" + SaveWorld.consort + "/namebt"));
        Assert.True(r.host.Click(star));
        r.showinfo(SaveWorld.elder);
        Assert.True(r.host.Click(star));
        Assert.Equal(after, dns.onstars);
        // written at once, the slot's record vouching for the new file
        Assert.Equal(after, SaveJson.readints(data.ReadText("onstars" + root.memorysuffix(2))));

        Assert.True(r.host.Click("this1/memory/bts/backbt"));
        Assert.True(r.host.Click(list + "bts/enterbt"));
        Assert.Equal(running, dns.onstars.ToList());
        SaveWorld.Save(r);

        // After a restart both sets have to come from disk: the running game's stars from its own
        // save, the slot's from the onstars file with the slot's suffix.
        r = SaveWorld.Start(data);
        SaveWorld.Load(r);
        Assert.Equal(running, dns.onstars.ToList());
        r.showmemory();
        Assert.True(r.host.Click(slots + 2));
        SaveWorld.Run(r);
        Assert.True(r.host.IsShown("this1/memory"));
        Assert.Equal(after, dns.onstars);
    }

    // The memory list is opened from the main screen's menu, so the parked game rested there.
    [Fact]
    public void Quitting_while_a_kept_reign_is_viewed_saves_the_running_game_as_it_was_parked()
    {
        var (_, data) = kept();
        var r = SaveWorld.Start(data);
        // This second Start is not followed by a Load, so the settings belonging to slot 2 are
        // entered by hand and then saved with the rest.
        dns.sf["memory2dname"] = "大周";
        dns.sf["memory2r"] = "4";
        SaveWorld.Save(r);
        var slot = data.ReadText("persons_value" + root.memorysuffix(2));
        // The quit saves a game that was resting on the main screen, which shows by this button
        // being active when the game is parked.
        r.host.Need("Canvas/sysbt").SetActive(true);
        // Changed after the save above, so 777 can reach the next start only through the save made
        // on quitting.
        dns.ints["money"] = 777;
        r.showmemory();
        Assert.True(r.host.Click(slots + 2));
        SaveWorld.Run(r);
        Assert.True(r.host.IsShown("this1/memory"));

        r.quitgame();
        SaveWorld.Run(r);

        Assert.Contains("quitsave", DebugLog.Recent());
        SaveWorld.Load(SaveWorld.Start(data));
        Assert.Equal(777, dns.ints["money"]);
        Assert.Equal("大周", dns.sf["memory2dname"]);
        // The slot's own file must be as before: quitting writes the parked game to the running
        // set and nothing over the kept reign.
        Assert.Equal(slot, data.ReadText("persons_value" + root.memorysuffix(2)));
    }

    /// <summary>
    /// Slot 3 is a copy of slot 2 without its stars. Slot 2 is viewed first to fill dns.onstars, so
    /// an empty set afterwards proves that loading slot 3 cleared it and did not merely find
    /// nothing to read.
    /// </summary>
    [Fact]
    public void A_slot_kept_without_stars_shows_none_after_one_that_has_them()
    {
        var (r, data) = kept();
        r.copysavewithname(root.memorysuffix(2), root.memorysuffix(3));
        dns.sf["memory3dname"] = "大宁";
        dns.sf["memory3r"] = "4";
        // a set from before the records and the stars' file
        data.Delete("onstars" + root.memorysuffix(3));
        data.Delete(root.recordname + root.memorysuffix(3));

        r.showmemory();
        Assert.True(r.host.Click(slots + 2));
        SaveWorld.Run(r);
        Assert.NotEmpty(dns.onstars);
        Assert.True(r.host.Click("this1/memory/bts/backbt"));
        Assert.True(r.host.Click(slots + 3));
        SaveWorld.Run(r);
        Assert.True(r.host.IsShown("this1/memory"));
        Assert.Empty(dns.onstars);
    }

    /// <summary>
    /// The slot's other files are left whole; only the record says that writing had not ended, and
    /// that alone must make the load refuse with memoryerr.
    /// </summary>
    [Fact]
    public void A_slot_cut_short_while_being_copied_does_not_load()
    {
        var (r, data) = kept(3);
        data.WriteText(root.recordname + root.memorysuffix(3), "{\"n\":1,\"writing\":true}");
        r.showmemory();
        Assert.True(r.host.Click(slots + 3));
        SaveWorld.Run(r);
        Assert.Equal(dns.af["memoryerr"], r.tips[^1].tip);
    }
}

/// <summary>
/// Checks what the viewer shows for a kept reign. Under its path, lrect holds one entry for each
/// ruler, crect the chronicle and rrect the four pages of people, with button btN opening page bgN.
/// </summary>
public class MemoryViewerTests
{
    private const string view = "this1/memory/";
    private const int official = 6, fallen = 7, early = 8;

    /// <summary>
    /// A deadyear of 0 makes a living person, another value one who died in that year. The face is
    /// entered in dns.personsface and also passed to savenewface, so the kept copy has it when the
    /// viewer loads the slot.
    /// </summary>
    private static person add(int id, int jobl, int deadyear)
    {
        var p = new person { id = id, sex = 3, age = 40, jobl = jobl, deadyear = deadyear, live = deadyear == 0 };
        dns.persons[id] = p;
        var face = dns.creatface(id, 3, 0);
        dns.personsface[id] = face;
        dns.savenewface(face);
        return p;
    }

    // the elder ruled from year 1 to 3 and died in year 2; the ruler reigns since year 3, the year of the keeping
    private static SaveRoot viewed()
    {
        var r = SaveWorld.Start();
        // Job 1 marks the elder as a ruler, which is why r.kings lists the elder before the
        // reigning one.
        dns.persons[SaveWorld.elder].job = 1;
        dns.ints["dyear0"] = 1;
        dns.ints["dyear1"] = 3;
        dns.helps["dyear0"] = "元和";
        dns.helps["dyear1"] = "长庆";
        add(official, 3, 0);
        add(fallen, 2, 2);
        add(early, 2, 1);
        dns.cliveperson(true);
        r.newgame0();
        // The first click on bt0 keeps the reign in slot 0 and goes on to a new game; the second,
        // after showmemory, opens the same slot for viewing.
        Assert.True(r.host.Click("this1/memorylist/mask/content/bt0"));
        SaveWorld.Run(r);
        r.showmemory();
        Assert.True(r.host.Click("this1/memorylist/mask/content/bt0"));
        SaveWorld.Run(r);
        return r;
    }

    // A portrait is dressed a frame or more after it is asked for: the running game parked, a reign loaded
    // or the game restored in between would dress it from the other world's persons and faces.
    [Fact]
    public void A_portrait_asked_for_in_one_world_is_not_drawn_from_another()
    {
        const int stranger = 900;
        var r = SaveWorld.Start();
        r.startfaces();
        add(stranger, 3, 0);
        dns.cliveperson(true);
        r.newgame0();
        Assert.True(r.host.Click("this1/memorylist/mask/content/bt0"));
        SaveWorld.Run(r);
        // The stranger must exist in the kept world alone, or a portrait drawn from the wrong
        // world would find a face and go unnoticed.
        Assert.False(dns.persons.ContainsKey(stranger));
        DebugLog.Clear();

        // Asked for just before the running game is parked, so the request is still waiting when
        // the world changes.
        r.facecamera0.addface(dns.persons.Keys.First(), r.host.Need("Canvas/top/face/Image").Image!);
        r.showmemory();
        Assert.True(r.host.Click("this1/memorylist/mask/content/bt0"));
        // Steps only until the stranger's portrait is queued, 600 frames at most, so the way back
        // below is taken with that request still open.
        for (var i = 0; i < 600 && !r.facecamera2.facelist.Contains(stranger); i++) SaveWorld.Frame(r);
        Assert.Contains(stranger, r.facecamera2.facelist);
        Assert.True(r.host.Click(view + "bts/backbt"));
        Assert.True(r.host.Click("this1/memorylist/bts/enterbt"));
        r.host.Step(600);

        // the line of a portrait asked for someone the world in hand has no face for
        Assert.DoesNotContain("没有这个数据", DebugLog.Recent());
    }

    /// <summary>
    /// Names of the entries on page j in scene order, such as "face7" for the person with id 7.
    /// </summary>
    private static List<string> page(SaveRoot r, int j) =>
        r.host.Need(view + "rrect/content/bg" + j).Children.Select(n => n.Name).ToList();

    /// <summary>
    /// The elder's reign runs from year 1 to 3 and so counts 2 years. Its page 2 has only the one
    /// who died in year 2, not the one who died in year 1; the official who is still alive appears
    /// on the ruler's page alone.
    /// </summary>
    [Fact]
    public void Each_reign_shows_its_length_its_chronicle_and_the_people_of_its_own_years()
    {
        var r = viewed();
        Assert.Equal([SaveWorld.elder, SaveWorld.ruler], r.kings);
        Assert.Equal(dns.af["dname2"] + "2" + dns.af["date1"], r.host.TextOf(view + "lrect/content/bt0/text2"));
        // a reign begun in the year of the keeping still counts one year
        Assert.Equal(dns.af["dname2"] + "1" + dns.af["date1"], r.host.TextOf(view + "lrect/content/bt1/text2"));
        Assert.Equal(dns.af["dname1"] + " 元和", r.host.TextOf(view + "lrect/content/bt0/text1"));

        // the one who died in the reign's first year is not of it
        Assert.Equal(["face" + fallen], page(r, 2));
        // born before the founding, as everyone of the first court was: the span opens with words, not a bare dash
        var span = r.host.TextOf(view + "rrect/content/bg2/face" + fallen + "/text2");
        Assert.Equal(dns.af["pblank3"] + "-" + dns.getyear(2), span);
        Assert.DoesNotMatch(@"^\s*-", span);
        // the picked ruler's entry is coloured, never its portrait
        Assert.Equal(new Color(215, 64, 64, 255), r.host.Need(view + "lrect/content/bt0").Image!.Color);
        Assert.Equal(Color.White, r.host.Need(view + "lrect/content/bt0/Image").Image!.Color);

        // Choosing the second ruler must change everything at once: the people, the chronicle and
        // the coloured entry, with the first entry back to white.
        Assert.True(r.host.Click(view + "lrect/content/bt1"));
        SaveWorld.Run(r);
        Assert.Equal(["face" + official], page(r, 2));
        Assert.DoesNotMatch(@"^\s*-", r.host.TextOf(view + "rrect/content/bg2/face" + official + "/text2"));
        // none of the ruler's records is one the chronicle tells: its placeholder line stands alone
        var line = Assert.Single(r.host.Need(view + "crect/content").Children);
        Assert.Equal(dns.af["eventt4320"], line.Find("text1")!.Label!.Text);
        Assert.Equal(Color.White, r.host.Need(view + "lrect/content/bt0").Image!.Color);
        Assert.Equal(new Color(215, 64, 64, 255), r.host.Need(view + "lrect/content/bt1").Image!.Color);
        Assert.Equal(Color.White, r.host.Need(view + "lrect/content/bt1/Image").Image!.Color);
    }

    /// <summary>
    /// Takes bt2, bt1 and bt1 again, so the open page goes from 2 to 1 to none. All four pages are
    /// read each time, as one left open would show only there.
    /// </summary>
    [Fact]
    public void A_page_button_opens_its_page_closes_the_others_and_closes_itself_when_tapped_again()
    {
        var r = viewed();
        bool open(int j) => r.host.IsShown(view + "rrect/content/bg" + j);
        Assert.True(r.host.Click(view + "rrect/content/bt2"));
        Assert.Equal([false, false, true, false], Enumerable.Range(0, 4).Select(open));
        Assert.True(r.host.Click(view + "rrect/content/bt1"));
        Assert.Equal([false, true, false, false], Enumerable.Range(0, 4).Select(open));
        Assert.True(r.host.Click(view + "rrect/content/bt1"));
        Assert.DoesNotContain(true, Enumerable.Range(0, 4).Select(open));
    }
}
