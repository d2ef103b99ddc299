/*
 * Plays the gathering screen by script: a test writes the party state into the shared dns fields
 * and a FaceWorld, queues random draws, opens the screen and clicks node paths as a player would.
 * All but the last two tests open it through attend, or through dateround on top of it, which set
 * the state by hand and call showparty0; the last two call showparty, so that the choice of an
 * incident is covered as well. Results are read from the nodes, from dns.partyevent, dns.partype
 * and dns.partyp, and from coded history entries. Draws must be queued before the opening or click
 * that uses them.
 */
using Dynasty;
using Dynasty.Engine.UI;
using Dynasty.Game.Tests.Ui.Face;

namespace Dynasty.Game.Tests.Gatherings;

public class GatheringAttendTests
{
    /// <summary>
    /// Parent of the guest cards; each card is a child named "face" plus the person's id, which
    /// faces and the talk paths rely on.
    /// </summary>
    private const string content = "Canvas/move/rrect/content";

    /// <summary>The ruler at a gathering of the record with guests 10 upwards, the screen open after this many rounds.</summary>
    private static (FaceWorld w, person[] guests) attend(int[] record, int guests, int rounds = 0, Action<FaceWorld, person[]>? setup = null)
    {
        var w = new FaceWorld();
        var gs = Enumerable.Range(10, guests).Select(id => w.met(id)).ToArray();
        // record[1] is the host's id and -1 means there is none. A host outside the guest list
        // still has to exist in dns.persons, so he is added here, but he does not join dns.partyp.
        if (record[1] != -1 && !dns.persons.ContainsKey(record[1])) FaceWorld.add(record[1]);
        dns.partycontent = record;
        dns.partyp = gs.Select(g => g.id).ToList();
        w.r.onparty = true;
        // Rounds already behind the ruler. showparty0 counts one more as it opens, so rounds = 2
        // plays the third round and rounds = 4 the fifth.
        w.r.inpartytime = rounds;
        // Runs when guests and record are in place but before the screen opens, so a test can
        // still change the state and queue the draws of the opening round.
        setup?.Invoke(w, gs);
        w.r.showparty0();
        return (w, gs);
    }

    /// <summary>
    /// Card names in child order, so a comparison checks the order of the guests as well as who is
    /// there.
    /// </summary>
    private static string[] faces(FaceWorld w) => w.node(content).Children.Select(c => c.Name).ToArray();

    /// <summary>
    /// A page is built of several pieces: some carry a label themselves, some hold it in a child
    /// named Text, and a piece with neither adds nothing. Joining them gives the page as it reads.
    /// </summary>
    private static string page(FaceWorld w) =>
        string.Concat(w.node("Canvas/eventwithbt/Image/Text").Children.Select(p => p.Label?.Text ?? p.Find("Text")?.Label?.Text ?? ""));

    /// <summary>
    /// The code of a history entry stands at index 3. The result is cut from there, so in what a
    /// test sees index 0 is the code and index 7 the eighth value from the code on; entries too
    /// short to hold a code are skipped.
    /// </summary>
    private static List<int[]> coded(person p, int code) =>
        p.history.Where(h => h.Length > 3 && h[3] == code).Select(h => h[3..]).ToList();

    [Fact]
    public void The_screen_shows_the_title_of_the_type_and_eight_or_fewer_guests_in_list_order()
    {
        var (w, _) = attend([3, -1], 8);
        // The title key is "apply2", the type, then "0": type 3 reads apply230, and type 2 in the
        // last test reads apply220.
        Assert.Equal(dns.af["apply230"], w.host.TextOf("Canvas/move/bts/posimg/Text"));
        Assert.Equal(dns.af["refreshbt"], w.host.TextOf("Canvas/move/bts/bt1/Text"));
        Assert.True(w.shown("Canvas/move/bts/bt1"));
        Assert.Equal(Enumerable.Range(10, 8).Select(id => "face" + id), faces(w));
        // Opening the screen is itself the first round.
        Assert.Equal(1, w.r.inpartytime);
        w.nomisses();
    }

    // four guests stand whole in the list; the fifth is where scrolling begins
    [Theory]
    [InlineData(4, 4)]
    [InlineData(5, 4)]
    public void Four_guests_cards_stand_whole_on_the_screen_before_any_scroll(int guests, int whole)
    {
        var (w, _) = attend([3, -1], guests);
        w.host.Step();
        var list = w.node("Canvas/move/rrect").ScreenRect;
        // Only the left and right edges are compared, so a card cut off at either side of the list
        // does not count as whole.
        bool inside(Node c)
        {
            var r = c.ScreenRect;
            return r.X >= list.X && r.X + r.Width <= list.X + list.Width;
        }
        Assert.Equal(whole, w.node(content).Children.Count(inside));
        Assert.True(inside(w.node(content).Children[whole - 1]));
    }

    [Fact]
    public void A_crowd_of_twelve_shows_eight_distinct_guests_in_the_order_drawn()
    {
        // Each draw is an index into the guest list, and index 5 is person 15. The second 5
        // repeats a guest already drawn and is passed over, which is why nine draws are needed for
        // eight faces.
        var (w, _) = attend([3, -1], 12, setup: (w, _) => w.rnd.ThenInts(5, 5, 0, 11, 3, 7, 1, 2, 9));
        Assert.Equal([15, 10, 21, 13, 17, 11, 12, 19], w.r.toface);
        Assert.Equal(8, faces(w).Length);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void A_pending_incident_waits_two_rounds_then_plays_with_a_three_in_ten_chance(int round, bool plays)
    {
        // The round under test is the one the opening plays, hence round - 1 behind it. The roll
        // of 0.2 is the same in all three cases, so only the round number separates them.
        var (w, _) = attend([2, -1], 3, round - 1, (w, _) =>
        {
            dns.partyevent = 0;
            w.rnd.Then(0.2f);
        });
        Assert.Equal(plays, w.shown("Canvas/eventwithbt"));
        // Playing an incident uses it up and sets partyevent to -1; one that still waits keeps its
        // kind, here 0, for a later round.
        Assert.Equal(plays ? -1 : 0, dns.partyevent);
        Assert.Equal(!plays, w.shown("Canvas/move/rrect"));
    }

    /// <summary>
    /// shown is the order of faces during the story, after is dns.partyp as soon as the story has
    /// opened, and pages is how many pages are told. Actor 20 joins the guests in every case, while
    /// 21 joins them in kind 6 only. With three guests, kind 5 shows 20, 21, 12: the actors take
    /// the first two places and guest 12 keeps the third.
    /// </summary>
    [Theory]
    [InlineData(4, 3, new[] { 20, 21 }, new[] { 20, 21 }, new[] { 10, 11, 12, 20 }, 3)]
    [InlineData(5, 1, new[] { 20, 21 }, new[] { 20, 21 }, new[] { 10, 20 }, 2)]
    [InlineData(5, 3, new[] { 20, 21 }, new[] { 20, 21, 12 }, new[] { 10, 11, 12, 20 }, 2)]
    [InlineData(6, 2, new[] { 20, 21 }, new[] { 20, 21 }, new[] { 10, 11, 20, 21 }, 1)]
    [InlineData(6, 1, new[] { 20, 21 }, new[] { 10, 20, 21 }, new[] { 10, 20, 21 }, 1)]
    [InlineData(10, 3, new[] { 20 }, new[] { 20, 11, 12 }, new[] { 10, 11, 12, 20 }, 2)]
    public void An_incident_brings_its_actors_to_the_front_and_back_among_the_guests(int kind, int guests, int[] actors, int[] shown, int[] after, int pages)
    {
        var (w, _) = attend([3, 9], guests, 2, (w, _) =>
        {
            foreach (var a in actors.Where(a => !dns.persons.ContainsKey(a))) w.met(a);
            dns.partype.AddRange(actors);
            dns.persons[20].ni[17] = 6;
            dns.partyevent = kind;
            w.rnd.Then(0.2f);
        });
        Assert.Equal(shown, w.r.toface);
        Assert.Equal(after, dns.partyp);
        Assert.Equal(-1, dns.partyevent);
        // Stops on the last page, so that the one click further down is what closes the story:
        // three pages take two clicks here, and a single page takes none.
        for (var i = 1; i < pages; i++) w.click("Canvas/eventwithbt");
        Assert.True(w.shown("Canvas/eventwithbt"));
        w.click("Canvas/eventwithbt");
        Assert.True(w.shown("Canvas/move/rrect"));
        w.nomisses();
    }

    [Fact]
    public void An_exposed_affair_names_a_servant_lover_by_the_service_the_affair_costs_him()
    {
        // He has to hold job 9 when the screen opens, because the story strips him of it at once,
        // before the page that names him is read.
        var (w, _) = attend([3, 9], 2, 2, (w, _) =>
        {
            var (a, b) = (w.met(20, sex: 3), w.met(21));
            a.job = 9;
            GatheringFolk.Love(a, b, 80);
            GatheringFolk.Love(b, a, 80);
            dns.partype.AddRange([20, 21, -1]);
            dns.partyevent = 2;
            w.rnd.Then(0.2f);
        });
        // The title is looked up from the number 9 and not from his job, which is already 0 by
        // now.
        var servant = dns.rejobints(9, 3);
        Assert.Equal(0, dns.persons[20].job);
        w.click("Canvas/eventwithbt");
        Assert.StartsWith(dns.af["pevent210"] + servant, page(w));
        w.nomisses();
    }

    // the shy attendant of this scene is always a man: the guest who speaks up for him must not call him 她
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_guest_who_speaks_up_for_a_shy_attendant_speaks_of_a_man(int character)
    {
        // Person 20 is the attendant and 21 the guest who speaks up. The run is repeated for cha 0
        // to 3, so that the line of each is checked.
        var (w, _) = attend([3, 9], 1, 2, (w, _) =>
        {
            w.met(20, sex: 3).ni[17] = 6;
            w.met(21).cha = character;
            dns.partype.AddRange([20, 21]);
            dns.partyevent = 5;
            w.rnd.Then(0.2f);
        });
        w.click("Canvas/eventwithbt");
        w.click("Canvas/eventwithbt");
        var line = w.host.TextOf(content + "/face21/talk/Text");
        // An empty line would pass the check that follows without proving anything.
        Assert.NotEmpty(line);
        Assert.DoesNotContain(dns.af["stype4"], line);
        w.nomisses();
    }

    [Fact]
    public void A_display_of_skill_waits_while_fewer_than_three_guests_are_there()
    {
        // The third round and the roll of 0.2 would let an incident play, so the two guests are
        // all that holds it back; with three guests the same kind 10 plays in the theory of
        // incidents above.
        var (w, _) = attend([3, 9], 2, 2, (w, _) =>
        {
            dns.partype.Add(10);
            dns.partyevent = 10;
            w.rnd.Then(0.2f);
        });
        // The incident is kept, not dropped, and can still come in a later round.
        Assert.Equal(10, dns.partyevent);
        Assert.False(w.shown("Canvas/eventwithbt"));
    }

    [Fact]
    public void A_scene_without_a_culprit_is_told_in_three_pages_and_breaks_the_gathering_up_with_one_outcome()
    {
        // partype stays empty, which is what makes this a scene without a culprit. Flag 2 is put
        // on a guest so that its removal at the end can be seen.
        var (w, gs) = attend([1, -1], 2, 2, (w, gs) =>
        {
            dns.partyevent = 0;
            w.rnd.Then(0.2f);
            gs[0].addflag(2);
        });
        Assert.Equal(dns.af["pevent000"], page(w));
        w.click("Canvas/eventwithbt");
        Assert.Equal(dns.af["pevent020"], page(w));
        // The first of these clicks turns to the third page, the second ends the story and with it
        // the gathering.
        w.click("Canvas/eventwithbt");
        w.click("Canvas/eventwithbt");
        Assert.False(w.r.onparty);
        Assert.Equal(1, dns.ints["partyevent0time"]);
        Assert.Contains(dns.af["partyevent0"], w.r.tips);
        Assert.True(w.shown("this1/helps"));
        Assert.False(w.shown("Canvas/move"));
        Assert.True(w.shown("Canvas/sysbt"));
        Assert.Single(coded(w.king, 101));
        Assert.DoesNotContain(2, gs[0].flags);
        Assert.Empty(dns.partyp);
        Assert.Empty(w.r.toface);
        Assert.All(gs, g => Assert.Contains(0, g.flags));
    }

    [Theory]
    [InlineData(0, "pevent700")]
    [InlineData(4, null)]
    [InlineData(2, null)]
    public void From_the_fifth_round_a_fond_guest_steps_forward_at_a_palace_gathering_only(int type, string? key)
    {
        // love[1] is the guest's love for the ruler, who is person 1. Love, round and draws are
        // the same for all three types, so the type alone decides whether she steps forward.
        var (w, gs) = attend([type, type == 4 ? 9 : -1], 2, 4, (w, gs) =>
        {
            gs[1].love[1] = 80;
            w.rnd.Then(0.4f, 0.2f);
        });
        Assert.Equal(key != null, w.shown("Canvas/eventwithbt"));
        // The other types show no page, so there is nothing further to read.
        if (key == null) return;
        Assert.Contains(dns.af[key], page(w));
        // put first over the guest who stood first: that guest drops out of the round
        Assert.Equal([11], w.r.toface);
        Assert.Contains(2, gs[1].flags);
        // The event is written down on both sides under different codes: 126 for the ruler, 127
        // for the guest.
        Assert.Single(coded(w.king, 126));
        Assert.Single(coded(gs[1], 127));
    }

    [Theory]
    [InlineData(4, "pevent8", 130)]
    [InlineData(6, "pevent9", 134)]
    public void A_contest_from_the_fifth_round_puts_its_winner_first_and_is_held_once(int type, string key, int code)
    {
        // Guest 11 is given 80 in both skills so that she wins whichever of them the contest
        // measures.
        var (w, gs) = attend([type, 9], 3, 4, (w, gs) =>
        {
            (gs[1].skill0, gs[1].skill1) = (80, 80);
            w.rnd.Then(0.2f);
        });
        Assert.True(dns.partyeventh);
        Assert.Equal(11, w.r.toface[0]);
        Assert.Equal(dns.af[key + "00"], page(w));
        w.click("Canvas/eventwithbt");
        Assert.Contains(dns.af[key + "11"], page(w));
        Assert.Single(coded(w.king, code));
        w.click("Canvas/eventwithbt");
        Assert.True(w.shown("Canvas/move/rrect"));
        // The roll of 0.2 that brought the first contest is offered again; the next round stays
        // quiet because partyeventh is already set.
        w.rnd.Then(0.2f, 0.2f);
        w.click("Canvas/move/bts/bt1");
        Assert.False(w.shown("Canvas/eventwithbt"));
        w.nomisses();
    }

    /// <summary>A fifth round in which the second guest offers a date; lead holds the draws made before the offer's own.</summary>
    private static (FaceWorld w, person d) dateround(Action<person>? setup = null, int hp = 10, int[]? record = null, int guests = 2, float[]? lead = null)
    {
        // The changes of the caller's setup come after the love and the flag set here, so it can
        // override them. Types 4 and 6 roll for a contest first, so lead must hold a draw that
        // fails that roll; type 3 needs none.
        var (w, gs) = attend(record ?? [3, 9], guests, 4, (w, gs) =>
        {
            dns.ints["hp"] = hp;
            gs[1].love[1] = 75;
            gs[1].addflag(5);
            setup?.Invoke(gs[1]);
            w.rnd.Then([.. lead ?? [], 0.1f, 0.05f, 0.3f]);
        });
        return (w, gs[1]);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(6)]
    public void A_contest_that_does_not_come_this_round_leaves_the_round_to_a_date_offer(int type)
    {
        // 0.5 is too high for the contest, which came at 0.2 in the test above, and the draws
        // after it then bring the offer.
        var (w, d) = dateround(record: [type, 9], guests: 3, lead: [0.5f]);
        Assert.False(dns.partyeventh);
        Assert.Equal([d.id], w.r.toface);
        Assert.Equal(d.id, w.r.partydateid);
        Assert.True(w.shown("Canvas/eventwithbt"));
    }

    [Fact]
    public void A_date_offer_leaves_the_guest_alone_on_screen_and_an_accepted_date_costs_an_action_point()
    {
        // The offer is a line on the guest's own card, the first click brings one of eight texts,
        // pevent1510 to pevent1517, and the second click asks the ruler.
        var (w, d) = dateround();
        Assert.Equal([11], w.r.toface);
        Assert.Equal(11, w.r.partydateid);
        Assert.Equal(FaceWorld.line(2447), w.card(11));
        w.click("Canvas/eventwithbt");
        Assert.Contains(page(w), Enumerable.Range(1510, 8).Select(n => dns.af["pevent" + n]));
        w.click("Canvas/eventwithbt");
        Assert.True(w.shown("this1/yesornowithbt"));
        w.click("this1/yesornowithbt/Image/yesbt");
        Assert.Equal(9, w.r.hp);
        var rec = Assert.Single(coded(d, 464));
        // In this entry 3 is the type of the gathering, 9 the host and 11 the guest. The last
        // value, index 7, is how it ended: 1 when the date took place, 2 when it was turned down.
        // Ruler and guest keep the same entry.
        Assert.Equal(new[] { 464, 1, 3, 0, 9, d.rejobint(false), 11, 1 }, rec);
        Assert.Equal(rec, Assert.Single(coded(w.king, 464)));
        Assert.True(w.shown("Canvas/move/rrect"));
    }

    [Theory]
    [InlineData(0.4f, true)]
    [InlineData(0.6f, false)]
    public void An_overbearing_guest_takes_the_ruler_along_and_a_ruler_without_strength_may_fall_ill(float roll, bool ill)
    {
        // Being overbearing takes the question away: the third click settles the date, and hp goes
        // from 0 to -1 where a tired ruler would otherwise decline.
        var (w, d) = dateround(d => d.isbahu = true, hp: 0);
        w.click("Canvas/eventwithbt");
        w.click("Canvas/eventwithbt");
        // Queued only now because the third click uses them. Of the two rolls, 0.4 brings the
        // illness, tag 17 with history code 465, and 0.6 does not.
        w.rnd.ThenInts(0, 0).Then(roll);
        w.click("Canvas/eventwithbt");
        Assert.False(w.shown("this1/yesornowithbt"));
        Assert.Equal(-1, w.r.hp);
        Assert.Equal(1, Assert.Single(coded(d, 464))[7]);
        Assert.Equal(ill, w.king.tags.Contains(17));
        Assert.Equal(ill ? 1 : 0, coded(w.king, 465).Count);
    }

    [Fact]
    public void A_refused_date_costs_loyalty_and_no_action_point()
    {
        var (w, d) = dateround();
        // Taken before the answer, since refusing changes the loyalty in place.
        var before = d.getloyalty(1);
        w.click("Canvas/eventwithbt");
        w.click("Canvas/eventwithbt");
        w.rnd.ThenInts(3);
        w.click("this1/yesornowithbt/Image/nobt");
        Assert.Equal(10, w.r.hp);
        Assert.Equal(2, Assert.Single(coded(d, 464))[7]);
        Assert.True(d.getloyalty(1) < before);
    }

    [Fact]
    public void A_guest_called_to_an_audience_from_a_page_leaves_the_story_to_go_on_where_it_stood()
    {
        var (w, d) = dateround();
        // Page text and background are remembered here because the audience replaces both, and
        // coming back has to restore them.
        var first = page(w);
        var bg = w.node("Canvas/bgimage").Image!.Sprite;
        w.click("Canvas/eventwithbt/Image/Text/namebt0");
        w.click("this1/info/bg/content/bts/bt0");
        Assert.Equal([d.id], w.r.toface);
        Assert.False(w.shown("Canvas/eventwithbt"));
        // During an audience this button leads back to the gathering; on the gathering screen
        // itself the same button asks whether to leave.
        w.click("Canvas/move/bts/bt0");

        // Four rounds were set beforehand and the opening made the fifth. Coming back to an
        // unfinished story must not count another.
        Assert.Equal(1, w.r.inpartytime - 4);
        Assert.Equal(first, page(w));
        Assert.Equal(bg, w.node("Canvas/bgimage").Image!.Sprite);
        Assert.Equal([d.id], w.r.toface);
        Assert.Equal(FaceWorld.line(2447), w.card(d.id));
        w.click("Canvas/eventwithbt");
        w.click("Canvas/eventwithbt");
        Assert.True(w.shown("this1/yesornowithbt"));
        w.click("this1/yesornowithbt/Image/yesbt");
        Assert.Equal(1, Assert.Single(coded(d, 464))[7]);

        // the story told to its end, the next audience goes back to a new round
        w.r.infoid = d.id;
        // Calls the guest to an audience directly, without the clicks through her page and window.
        // With no story left to resume, the way back opens the sixth round.
        w.r.infoact0();
        w.click("Canvas/move/bts/bt0");
        Assert.Equal(2, w.r.inpartytime - 4);
    }

    [Fact]
    public void A_tired_ruler_turns_the_date_down_without_being_asked()
    {
        // With hp at 0 and a guest who is not overbearing, the third click records the refusal by
        // itself; no question appears and hp stays 0.
        var (w, d) = dateround(hp: 0);
        for (var i = 0; i < 3; i++) w.click("Canvas/eventwithbt");
        Assert.False(w.shown("this1/yesornowithbt"));
        Assert.Equal(2, Assert.Single(coded(d, 464))[7]);
        Assert.Equal(0, w.r.hp);
    }

    [Fact]
    public void A_guest_with_ill_will_waylays_the_ruler_instead_and_the_gathering_goes_on()
    {
        // Love, flag and draws are those of a date offer; the loyalty of -50 towards the ruler
        // alone turns it into an ambush. That is recorded as 206 for the guest and 207 for the
        // ruler.
        var (w, d) = dateround(d => GatheringFolk.Loyal(d, dns.persons[1], -50));
        Assert.Equal(FaceWorld.line(3), w.card(11));
        Assert.Single(coded(d, 206));
        Assert.Single(coded(w.king, 207));
        w.click("Canvas/eventwithbt");
        Assert.True(w.shown("Canvas/move/rrect"));
        Assert.False(w.shown("this1/yesornowithbt"));
        Assert.True(w.r.onparty);
    }

    [Fact]
    public void Leaving_asks_first_then_the_first_met_guests_are_marked_once_and_the_state_is_cleared()
    {
        // Flag 0 is taken from one guest before the screen opens and from the other after it, so
        // finding it on both at the end shows that leaving put it there.
        var (w, gs) = attend([3, 9], 2, 1, (_, gs) => gs[0].flags.Remove(0));
        gs[1].flags.Remove(0);
        gs[1].age = 50;
        w.click("Canvas/move/bts/bt0");
        Assert.True(w.shown("this1/yesorno"));
        Assert.True(w.r.onparty);
        w.click("this1/yesorno/Image/yesbt");
        Assert.False(w.r.onparty);
        Assert.All(gs, g => Assert.Contains(0, g.flags));
        Assert.Equal(0, w.r.inpartytime);
        Assert.Equal(-1, dns.partywiner);
        Assert.True(w.shown("Canvas/sysbt"));
        w.nomisses();
    }

    [Fact]
    public void A_guest_put_to_death_while_the_ruler_stays_leaves_the_company_and_the_courtship_waiting_on_a_dead_suitor_never_comes()
    {
        // Opens in the first round, where an incident does not play yet, so the courtship of 20
        // and 21 is still pending when the suitor dies.
        var (w, gs) = attend([3, -1], 3, setup: (w, _) =>
        {
            w.met(20, sex: 3);
            w.met(21);
            dns.partype.AddRange([20, 21, -1]);
            dns.partyevent = 1;
        });
        Assert.Contains("face11", faces(w));
        gs[1].flags.Remove(0);
        gs[1].dead(99, true);
        dns.persons[20].dead(99, true);

        // Brings the lists up to date after the deaths: guest 11 loses her card, and the incident
        // is called off because it cannot do without person 20.
        w.r.refreshpartyface();
        Assert.Equal(["face10", "face12"], faces(w));
        Assert.Equal(-1, dns.partyevent);
        // Ends the gathering without the question the button asks. The dead guest is not marked
        // with flag 0, and no entry 107 of the courtship is written.
        w.r.leaveparty();
        Assert.DoesNotContain(0, gs[1].flags);
        Assert.Empty(coded(dns.persons[20], 107));
        Assert.Empty(coded(dns.persons[21], 107));
    }

    /// <summary>
    /// Person 22 is the one who dies, and each kind can do without that actor. Kind 1 keeps the
    /// third place and fills it with -1, while kinds 3, 4 and 0 simply drop the entry, which for
    /// kind 0 leaves the list empty.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 20, 21, 22 }, new[] { 20, 21, -1 })]
    [InlineData(3, new[] { 20, 21, 22 }, new[] { 20, 21 })]
    [InlineData(4, new[] { 20, 22 }, new[] { 20 })]
    [InlineData(0, new[] { 22 }, new int[0])]
    public void An_incident_goes_on_without_one_who_would_only_have_come_along_and_has_died(int kind, int[] actors, int[] left)
    {
        var (w, _) = attend([3, 9], 3, setup: (w, _) =>
        {
            foreach (var a in actors) w.met(a, sex: 3);
            dns.partype.AddRange(actors);
            dns.partyevent = kind;
        });
        dns.persons[22].dead(99, true);

        w.r.refreshpartyface();
        Assert.Equal(kind, dns.partyevent);
        Assert.Equal(left, dns.partype);
    }

    [Fact]
    public void A_groom_put_to_death_while_the_ruler_is_at_his_wedding_is_not_wed_after_all_and_the_bride_is_free()
    {
        // For a wedding, type 7, the record names groom and bride after the host.
        var (w, _) = attend([7, 9, 20, 21], 2, setup: (w, _) =>
        {
            // The couple is promised but not yet wed: each one's par is the other's id, waitm is 1
            // and both carry flag 70. Leaving has to undo all three for the bride, or she could
            // not marry again.
            var (groom, bride) = (w.met(20, sex: 3), w.met(21));
            (groom.par, bride.par, groom.waitm, bride.waitm) = (21, 20, 1, 1);
            groom.addflag(70);
            bride.addflag(70);
            dns.partyp.AddRange([20, 21]);
        });
        var (g, b) = (dns.persons[20], dns.persons[21]);
        g.dead(99, true);

        w.r.leaveparty();
        Assert.Equal((-1, 0), (b.par, b.waitm));
        Assert.DoesNotContain(70, b.flags);
        Assert.True(b.canmarry(true));
    }

    [Fact]
    public void A_contest_winner_put_to_death_in_an_audience_called_from_its_page_is_not_drawn_again_when_the_story_goes_on()
    {
        // The winner, guest 11, takes the place of guest 10 for this round, so once she is dead
        // only face12 is left on the screen.
        var (w, gs) = attend([4, 9], 3, 4, (w, gs) =>
        {
            (gs[1].skill0, gs[1].skill1) = (80, 80);
            w.rnd.Then(0.2f);
        });
        w.click("Canvas/eventwithbt");
        w.click("Canvas/eventwithbt/Image/Text/namebt0");
        w.click("this1/info/bg/content/bts/bt0");
        gs[1].dead(99, true);
        w.click("Canvas/move/bts/bt0");

        // The story resumes on its second page, the one the audience was called from, though the
        // winner it tells of is dead.
        Assert.Contains(dns.af["pevent811"], page(w));
        Assert.Equal(["face12"], faces(w));
        w.click("Canvas/eventwithbt");
        Assert.True(w.shown("Canvas/move/rrect"));
        Assert.Equal(["face12"], faces(w));
    }

    [Fact]
    public void At_a_palace_festival_of_type_zero_leaving_marks_nobody()
    {
        // Flag 0 is removed first, so its absence afterwards shows that type 0 does not mark a
        // guest, unlike the type 3 gathering above.
        var (w, gs) = attend([0, -1], 1, 1, (_, gs) => gs[0].flags.Remove(0));
        w.r.leaveparty();
        Assert.DoesNotContain(0, gs[0].flags);
    }

    [Theory]
    [InlineData(false, 6)]
    [InlineData(true, -1)]
    public void An_official_brings_before_the_ruler_a_gifted_friend_of_the_capital_but_not_one_who_has_gone_missing(bool gone, int kind)
    {
        // Person 10 is host and official at once, and 20 is the friend he may present. Only
        // b.leave differs between the cases, so it alone decides between kind 6 with both as
        // actors and no incident at all.
        var w = new FaceWorld();
        var (a, b) = (w.met(10), FaceWorld.add(20));
        a.jobl = 3;
        GatheringFolk.Loyal(a, w.king, 60);
        GatheringFolk.Loyal(a, b, 20);
        GatheringFolk.Loyal(b, w.king, 10);
        b.skill0 = 70;
        b.leave = gone;
        w.rnd.ThenInts(1).Then(0.5f);

        w.r.showparty([4, 10]);

        Assert.Equal(kind, dns.partyevent);
        Assert.Equal(gone ? [] : [10, 20], dns.partype);
    }

    [Fact]
    public void Attending_a_consorts_gathering_opens_its_screen_with_the_music_and_never_sets_up_an_incident()
    {
        var w = new FaceWorld();
        // Left over from an earlier gathering on purpose: showparty has to reset it to -1, not
        // merely leave it alone.
        dns.partyevent = 4;
        w.r.showparty([2, -1]);
        Assert.True(w.r.onparty);
        Assert.Equal(-1, dns.partyevent);
        Assert.Empty(dns.partype);
        Assert.Equal(1, w.r.inpartytime);
        Assert.Equal(dns.af["apply220"], w.host.TextOf("Canvas/move/bts/posimg/Text"));
        Assert.Equal(1, w.r.backtoparty);
        w.nomisses();
    }
}
