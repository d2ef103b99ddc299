/*
 * Drives the person panel on the headless host and checks what it shows, which buttons it offers
 * and where its links lead. A test builds a PanelWorld, adds people, sets their fields, then calls
 * showinfo or clicks a node and reads the result back by path. People and flags sit in the dns
 * statics, so they are set after the world is built. The panel is filled when showinfo runs, which
 * is why tests that change a person usually call it again before looking. The first three tests
 * share opensover, which checks which screen lies on top rather than which is active.
 */
using Dynasty;
using Dynasty.Engine.Platform;
using Dynasty.Engine.UI;
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.Ui.Panel;

/// <summary>
/// Node paths are relative to the panel's content for info, text and shown, and to the whole screen
/// for node; host.Click needs the full path from this1.
/// </summary>
public class PanelTests
{
    // A name in the month log opens that person's panel over the log, and the log is there again once the
    // panel is closed; beneath the log the panel would open out of sight.
    [Fact]
    public void A_name_in_the_month_log_opens_the_panel_over_the_log()
    {
        var w = new PanelWorld();
        PanelWorld.add(5);
        // The entry has to name person 5, because opensover expects the log's first name button to
        // open that id.
        dns.allhistory.Add([5, 2, 3, 9, 5, 11, 12]);
        w.r.showallhistory();
        w.host.Advance(0.5);
        // Names are children of the log's lines, so two levels are flattened before the search;
        // First throws if no line carries a name.
        var name = w.node("alllog/rect/content").Children.SelectMany(l => l.Children).First(b => b.Name == "namebt0");
        opensover(w, name, "alllog");
    }

    // The name opens person 5's panel on top; closing the panel brings the screen of the name back on top.
    private static void opensover(PanelWorld w, Node name, string screen)
    {
        Assert.True(name.Button!.Click());
        w.host.Step();
        Assert.Equal(5, w.r.infoid);
        // The hit test gives the node on top at that point. ActiveSelf would not do here, as a
        // panel drawn beneath another screen is active too. A miss gives null, which also fails
        // the assert.
        Assert.Contains("this1/info/", w.host.Scene.HitTest(640, 360)?.PathName);

        Assert.True(w.host.Click("this1/info/bg/content/backbt"));
        w.host.Step();
        Assert.Contains("this1/" + screen + "/", w.host.Scene.HitTest(640, 360)?.PathName);
    }

    // The boxes draw over the panel: a name in a box of the month's events (or in the sentence chooser)
    // opened the panel beneath it, out of sight behind the dimmed screen until the box was answered. The
    // box now steps aside while the panel is read and is there again, its answer still to give, once the
    // panel is closed.
    [Theory]
    [InlineData("enterwithbt")]
    [InlineData("yesornowithbt")]
    [InlineData("yesornowithchild")]
    [InlineData("punish")]
    public void A_name_in_a_box_of_the_months_events_opens_the_panel_over_the_box(string box)
    {
        // The middle piece of line, name5, is what becomes the button namebt0. The box is shown
        // with play off, the counterpart of the abdication test below, where play stays on.
        var w = new PanelWorld();
        PanelWorld.add(5);
        dns.ongame = false;
        string[] line = ["臣", "name5", "奏。"];
        if (box == "enterwithbt") w.r.showenterwithbt(line, "");
        else if (box == "yesornowithbt") w.r.showaskwithbt(line, "", null, "", null, 0);
        else if (box == "yesornowithchild") w.r.showaskwithchild(line, 5, "", null, "", null);
        // the sentence chooser over a case against person 5
        else w.r.showpunish([36, 27, -1, 5, 1], "");
        // The boxes keep the sentence at the same place under their own node, so box serves both
        // to find the name and as the screen expected back on top.
        opensover(w, w.node(box + "/Image/Text").Children.First(b => b.Name == "namebt0"), box);
    }

    // Play stays on through an abdication, so the heir's announcement did not step aside for the panel
    // its name opened: the panel lay out of sight beneath it until the box was answered. The succession
    // waits on it as on a box of the month's events, and its answer still names the new reign.
    [Fact]
    public void The_heirs_name_in_the_announcement_after_an_abdication_opens_the_panel_over_it()
    {
        // The heir is a child of person 1, and kingdead00 is called directly to reach the
        // announcement without playing through months. Reading the panel must not count as an
        // answer: the box's own button still has to be clicked before redname shows and
        // proclaiming ends.
        var w = new PanelWorld();
        var heir = PanelWorld.child(5, null, dns.persons[1], 20, 4);
        heir.pjob = 9;
        dns.cliveperson(true);

        w.r.kingdead00();

        Assert.True(dns.ongame);
        opensover(w, w.node("enterwithbt/Image/Text").Children.First(b => b.Name == "namebt0"), "enterwithbt");
        Assert.True(w.host.Click("this1/enterwithbt/Image/enterbt"));
        Assert.True(w.node("redname").IsShown);
        Assert.False(w.r.proclaiming);
    }

    [Fact]
    public void Opening_a_person_fills_the_panel_queues_the_portrait_and_follows_one_identity_link()
    {
        var w = new PanelWorld();
        var p = PanelWorld.add(5, 4, 24);
        (p.birthm, p.birthd, p.skill0, p.skill1, p.pre) = (3, 12, 41.9f, 7.5f, 12.9f);
        // Person 6 points to person 7 through toid, so opening 6 has to leave infoid at 7 and show
        // the name of 7.
        var real = PanelWorld.add(6);
        var beyond = PanelWorld.add(7);
        real.toid = beyond.id;

        // Nobody has id 99, so the call must leave infoid at -1 and the panel closed.
        w.r.showinfo(99);
        Assert.Equal(-1, w.r.infoid);
        Assert.False(w.node("info").ActiveSelf);

        w.r.showinfo(5);
        Assert.Equal(5, w.r.infoid);
        Assert.True(w.node("info").ActiveSelf);
        Assert.Equal(dns.af["infot0"] + dns.rename(5), w.info("text0").Label!.Text);
        Assert.Equal(dns.af["age"] + "24" + dns.af["age1"], w.info("text1").Label!.Text);
        Assert.Equal(dns.af["brith"] + " 3" + dns.af["date2"] + "12" + dns.af["date3"], w.info("text4").Label!.Text);
        // Fractions are dropped, not rounded: 41.9 reads 41, 7.5 reads 7 and 12.9 reads 12, where
        // rounding would give 42, 8 and 13.
        Assert.Equal(["41", "7", "12"], new[] { "text5/text0", "text6/text0", "text7/text0" }.Select(w.text));
        // the stat captions carry no colon, as the number stands under them
        Assert.Equal(["才学", "武略", "声望", "权势"], new[] { "text5/Text", "text6/Text", "text7/Text", "text8/Text" }.Select(w.text));
        // The portrait comes later: opening only puts the id and the target image at the end of
        // the camera's queue, and the face holds ui_blank until then.
        Assert.Equal((5, w.info("face").Image!), w.r.facecamera0.queue[^1]);
        Assert.Equal("ui_blank", w.info("face").Image!.Sprite);
        Assert.Contains("showinfo5", DebugLog.Recent());

        w.r.showinfo(6);
        Assert.Equal(7, w.r.infoid);
        Assert.Equal(dns.rename(7), w.info("text0").Label!.Text);

        w.host.Click("this1/info/bg/content/backbt");
        Assert.Equal(-1, w.r.infoid);
        Assert.False(w.node("info").ActiveSelf);
        w.nomisses();
    }

    /// <summary>
    /// The rows fix which status wins. A person who left reads infot01 whether live or not, even
    /// with flag 76 set; flag 76 decides next with infot03; someone merely not live reads infot00.
    /// </summary>
    [Theory]
    [InlineData(true, true, false, "infot01")]
    [InlineData(false, true, true, "infot01")]
    [InlineData(false, false, true, "infot03")]
    [InlineData(false, false, false, "infot00")]
    public void A_person_not_living_has_a_status_line(bool departedalive, bool departed, bool gaveup, string key)
    {
        var w = new PanelWorld();
        var p = PanelWorld.add(5);
        // The first parameter goes straight into live, so it is false for the plainly dead as well
        // as for those who left and then died.
        p.live = departedalive;
        if (departed) p.leave = true;
        if (gaveup) p.flags.Add(76);
        w.r.showinfo(5);
        Assert.True(w.shown("text0/text0"));
        Assert.Equal(dns.af[key], w.text("text0/text0"));
    }

    [Fact]
    public void The_ruler_shows_no_loyalty_badge_star_or_heart_and_the_setting_hides_every_badge()
    {
        var w = new PanelWorld();
        // Age 17 is one below the edge for the heart, so the same person shows none here and gets
        // one at 18 after the panel is reopened.
        var p = PanelWorld.add(5, 4, 17);
        w.r.showinfo(1);
        Assert.False(w.shown("lo"));
        Assert.False(w.shown("text0/starbt"));
        Assert.False(w.shown("heart"));
        Assert.False(w.shown("text0/text0"));

        w.r.showinfo(5);
        Assert.True(w.shown("lo"));
        Assert.True(w.shown("text0/starbt"));
        Assert.False(w.shown("heart"));
        p.age = 18;
        w.r.showinfo(5);
        Assert.True(w.shown("heart"));
        // The badge follows a host step without another showinfo. Its figure is not the bare
        // stored loyalty: 20 under the ruler's id reads as 50.
        p.loyalty[1] = 20;
        w.host.Step();
        Assert.Equal("50", w.text("lo/bt/Text"));

        // Person 5 showed the badge a moment ago, so its absence now comes from the rm flag alone.
        dns.flags["rm"] = true;
        w.r.showinfo(5);
        Assert.False(w.shown("lo"));
    }

    [Fact]
    public void Rebirth_is_offered_only_for_the_dead_without_a_next_life_in_play()
    {
        var w = new PanelWorld();
        var dead = PanelWorld.add(5);
        dead.live = false;
        w.r.showinfo(5);
        Assert.True(w.shown("reinbt"));
        Assert.False(w.shown("nextbt"));
        Assert.False(w.shown("pastbt"));

        // Each condition is put back before the next is tried, so isfree, play being off and an
        // existing next life are each shown to hide the button on their own.
        w.r.isfree = true;
        w.r.showinfo(5);
        Assert.False(w.shown("reinbt"));
        w.r.isfree = false;
        dns.ongame = false;
        w.r.showinfo(5);
        Assert.False(w.shown("reinbt"));
        dns.ongame = true;

        var next = PanelWorld.add(6);
        // Both ends of the link are set by hand: nextlife on the dead person gives the nextbt
        // button, and pastlife on the other gives pastbt once that panel is open.
        dead.nextlife = 6;
        next.pastlife = 5;
        w.r.showinfo(5);
        Assert.False(w.shown("reinbt"));
        Assert.True(w.shown("nextbt"));
        w.host.Click("this1/info/bg/content/nextbt");
        Assert.Equal(6, w.r.infoid);
        Assert.True(w.shown("pastbt"));
        Assert.False(w.shown("reinbt"));
    }

    [Fact]
    public void Relatives_are_name_buttons_in_the_living_or_dead_colour_and_nobody_is_a_blank()
    {
        var w = new PanelWorld();
        var mo = PanelWorld.add(5, 4, 50);
        mo.live = false;
        // The father is left null and the mother is dead, which covers both cases at once: a blank
        // name that cannot be clicked, and a faded name (alpha 100) that still opens a panel.
        var p = PanelWorld.child(6, null, mo, 20);
        w.r.showinfo(6);

        Assert.Equal(dns.af["pblank0"], w.text("text11/namebt"));
        Assert.False(w.info("text11/namebt").Button!.Interactable);
        Assert.Equal(dns.rename(5), w.text("text10/namebt"));
        Assert.Equal(new Color(255, 255, 255, 100), w.info("text10/namebt/Text").Label!.Color);
        // With neither spouse nor betrothed, the text13 row stays visible and the rows for a
        // betrothal and for companions are hidden.
        Assert.True(w.info("text13").ActiveSelf);
        Assert.False(w.info("text14").ActiveSelf);
        Assert.False(w.info("text15").ActiveSelf);

        w.host.Click("this1/info/bg/content/text10/namebt");
        Assert.Equal(5, w.r.infoid);
        Assert.Equal("se1: play se/bt", w.ui.audio.Log[^1]);
        Assert.Equal(dns.rename(6), w.text("group0/tags/content/tagbt6"));
        Assert.Equal(new Color(255, 255, 255, 255), w.info("group0/tags/content/tagbt6/Text").Label!.Color);
        // The group's own Text is its placeholder for an empty list: hidden while the mother has a
        // child to list, shown with pblank1 for person 6, who has none.
        Assert.False(w.info("group0/Text").ActiveSelf);
        w.host.Click("this1/info/bg/content/group0/tags/content/tagbt6");
        Assert.Equal(6, w.r.infoid);
        Assert.True(w.info("group0/Text").ActiveSelf);
        Assert.Equal(dns.af["pblank1"], w.text("group0/Text"));
        w.nomisses();
    }

    [Fact]
    public void A_betrothal_shows_its_months_until_the_wedding_is_arranged_or_the_partner_dies()
    {
        var w = new PanelWorld();
        var p = PanelWorld.add(5, 3);
        var s = PanelWorld.add(6, 4);
        // A wait above zero makes this a betrothal, so the partner appears in row text14 with the
        // months left, and row text13 is hidden.
        PanelWorld.wed(p, s, 3);
        w.r.showinfo(5);
        Assert.False(w.info("text13").ActiveSelf);
        Assert.True(w.info("text14").ActiveSelf);
        Assert.Equal(dns.af["srela13"], w.info("text14").Label!.Text);
        Assert.Equal("距婚期尚有3个月", w.text("text14/Text"));

        s.live = false;
        w.r.showinfo(5);
        Assert.Equal(dns.af["infot141"], w.text("text14/Text"));
        Assert.Equal(new Color(255, 255, 255, 100), w.info("text14/namebt/Text").Label!.Color);

        // Flag 70 moves the partner from row text14 to text13 although the test has not changed
        // the three months of waiting.
        p.flags.Add(70);
        w.r.showinfo(5);
        Assert.True(w.info("text13").ActiveSelf);
        Assert.False(w.info("text14").ActiveSelf);
        Assert.Equal(dns.rename(6), w.text("text13/namebt"));
    }

    [Fact]
    public void The_months_to_a_royal_childs_wedding_clear_the_companions_row()
    {
        var w = new PanelWorld();
        var ruler = PanelWorld.add(1, 4, 26);
        var c = PanelWorld.child(5, null, ruler, 7, 4);
        // The wait of 199 gives a three-digit, and so wider, line. The child has the ruler as
        // mother, which brings up the companions row next to it, the layout in which the two could
        // collide.
        PanelWorld.wed(c, PanelWorld.add(6, 3, 1), 199);
        (c.fr0, c.fr1) = (PanelWorld.add(7, 3, 7).id, PanelWorld.add(8, 3, 8).id);
        w.r.showinfo(5);
        Assert.True(w.shown("text15"));
        var months = w.info("text14/Text");
        Assert.Equal("距婚期尚有199个月", months.Label!.Text);
        Assert.True(months.Label.PreferredWidth <= months.Width && months.Label.PreferredHeight <= months.Height);
        foreach (var other in new[] { "text15", "group2", "text14/namebt" })
        {
            var overlap = months.WorldRect.Intersect(w.info(other).WorldRect);
            // The overlap's area is compared with zero, so rows that only touch at an edge pass;
            // the node's name is the message when one fails.
            Assert.True(overlap.Width * overlap.Height == 0, other);
        }
    }

    [Fact]
    public void Tags_are_listed_in_order_with_their_tips_and_reopening_never_doubles_a_group()
    {
        var w = new PanelWorld();
        var p = PanelWorld.add(5, 4);
        // The tags go in as 18, 3, 21 and come out as 3, 18: the list is in rising order and 21 is
        // not shown. Flag 18 makes tag 18 take the caption tag18_1.
        foreach (var t in new[] { 18, 3, 21 }) p.tags.Add(t);
        p.flags.Add(18);
        w.r.showinfo(5);
        // The second call is deliberate: buttons left over from the first would make the list
        // longer than two.
        w.r.showinfo(5);
        var tags = w.info("group2/tags/content").Children;
        Assert.Equal(["tagbt3", "tagbt18"], tags.Select(t => t.Name));
        Assert.Equal([dns.af["tag3"], dns.af["tag18_1"]], tags.Select(t => t.Find("Text")!.Label!.Text));
        // A tag button is sized to its caption plus 10, so the width depends on the text and not
        // on a fixed value.
        Assert.Equal(tags[0].Find("Text")!.Label!.PreferredWidth + 10, tags[0].Width);
        Assert.False(w.info("group2/Text").ActiveSelf);
        w.host.Click("this1/info/bg/content/group2/tags/content/tagbt18");
        Assert.Equal(dns.af["tag18c"], w.r.tips[^1]);
    }

    [Fact]
    public void Every_tag_has_a_caption_and_a_tip()
    {
        var w = new PanelWorld();
        var p = PanelWorld.add(5, 4);
        for (var t = 0; t < dns.tagnum; t++) p.tags.Add(t);
        w.r.showinfo(5);
        var tags = w.info("group2/tags/content").Children;
        Assert.Equal(dns.tagnum, tags.Count);
        // ToList takes a copy first, so the loop does not walk the tree's own list while clicks
        // run. Two tags sharing one tip would bring the distinct count below tagnum.
        foreach (var t in tags.ToList()) Assert.True(t.Button!.Click());
        Assert.Equal(dns.tagnum, w.r.tips.Distinct().Count());
    }

    [Fact]
    public void Only_a_child_of_the_ruler_shows_companions()
    {
        var w = new PanelWorld();
        w.king.sex = 4;
        var c = PanelWorld.child(5, null, w.king);
        // Only the second companion is set, so the first slot must show a blank while the second
        // keeps its place instead of moving up.
        c.fr1 = PanelWorld.add(6).id;
        w.r.showinfo(5);
        Assert.True(w.info("text15").ActiveSelf);
        Assert.Equal(dns.af["srela19"], w.info("text15").Label!.Text);
        Assert.Equal(dns.af["pblank1"], w.text("text15/namebt0"));
        Assert.Equal(dns.rename(6), w.text("text15/namebt1"));
        PanelWorld.add(7);
        w.r.showinfo(7);
        Assert.False(w.info("text15").ActiveSelf);
    }

    [Fact]
    public void The_tour_shows_its_two_panel_tips_once_each()
    {
        var w = new PanelWorld();
        PanelWorld.add(5);
        PanelWorld.add(6);
        dns.flags["ontutor"] = true;
        var view = w.node("info").Need<ScrollView>();
        w.r.showinfo(5);
        // The first panel of the tour points at tutor15 and stops vertical scrolling; the click on
        // helps puts the tip away so that the next step can come.
        Assert.True(w.node("tutor15").ActiveSelf);
        Assert.False(view.Vertical);
        Assert.Equal(dns.af["tutor15"], w.r.tips[^1]);
        w.host.Click("this1/helps");

        // the second tip comes with the next person's panel, as the first asks
        w.r.showinfo(6);
        Assert.Equal(dns.af["tutor16"], w.r.tips[^1]);
        Assert.False(w.node("tutor15").ActiveSelf);
        w.host.Click("this1/helps");
        // The second pointer waits for its tip to be dismissed. Scrolling is then on again and
        // unrestricted, and the next opening sets it back to elastic without a third tip.
        Assert.True(w.node("tutor16").ActiveSelf);
        Assert.True(view.Vertical);
        Assert.Equal(ScrollMovement.Unrestricted, view.Movement);

        w.r.showinfo(5);
        Assert.Equal(ScrollMovement.Elastic, view.Movement);
        Assert.Equal(2, w.r.tips.Count);
        w.nomisses();
    }

    // A reign kept in the middle of its tour, read from the slot list: its panels took the kept reign's tour
    // step, and the pointer stayed over the slot list and then the running game's main screen, which the
    // running game's tour (here none) never put away.
    [Fact]
    public void A_kept_reign_read_from_the_slot_list_takes_no_tour_step_on_its_panels()
    {
        var w = new PanelWorld();
        // The order matters: the running game is set aside before another ruler is crowned and
        // ontutor is set, so the tour flag belongs to the kept reign and not to the running game.
        w.r.savegametemp();
        Worlds.Crown(PanelWorld.add(1, 3, 40), unlist: false);
        PanelWorld.add(5);
        dns.flags["ontutor"] = true;
        var view = w.node("info").Need<ScrollView>();

        w.r.showinfo(5);

        Assert.False(w.node("tutor15").ActiveSelf);
        // The step must also stay unused: a tutor15 flag set here would mean that merely reading
        // the kept reign had spent it.
        Assert.False(dns.flags["tutor15"]);
        Assert.True(view.Vertical);
        Assert.Empty(w.r.tips);
    }
}
