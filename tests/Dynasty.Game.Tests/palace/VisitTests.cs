/*
 * Checks what happens when the player visits a place in the palace: which kind of event is drawn,
 * who takes part, and what the garden and the place list offer. A test sets up consorts and flags,
 * queues the random draws in the order the visit takes them, calls visit, then reads
 * dns.partyevent, dns.partype, the debug log or the shown nodes. A partyevent of -1 means that no
 * event came of the visit. The order of queued draws is part of each such setup, so an added or
 * removed draw in the game shifts the ones behind it.
 */
using Dynasty;
using Dynasty.Engine.Platform;

namespace Dynasty.Game.Tests.Palace;

public class VisitTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test and each data row, so no row sees
    /// another's world.
    /// </summary>
    private readonly PalaceWorld pw = new();

    [Theory]
    [InlineData(1, 0.99f, 2)]
    [InlineData(2, 0.5f, 1)]
    [InlineData(5, 0.7f, 3)]
    [InlineData(7, 0.99f, 5)]
    [InlineData(7, 0f, 0)]
    public void Each_place_draws_one_kind_from_its_own_list(int place, float unit, int kind)
    {
        // The second draw is a position in the place's list of kinds, not a kind: at place 7, 0.99
        // lands on kind 5 and 0 on kind 0. With no consorts set up, the kind is logged but no
        // event follows.
        pw.w.rnd.Then(0f, unit);
        pw.visit(place);
        Assert.Contains("movekind" + kind, DebugLog.Recent());
        Assert.Equal(-1, dns.partyevent);
        Assert.Equal(dns.movebg[place], bgnum());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    public void The_garden_and_the_dowager_s_hall_draw_no_event(int place)
    {
        pw.w.rnd.Then(0f);
        pw.visit(place);
        Assert.DoesNotContain(DebugLog.Recent(), l => l.StartsWith("movekind"));
        Assert.False(pw.w.shown("Canvas/eventwithbt"));
    }

    [Fact]
    public void An_owner_due_to_give_birth_gives_the_birth_and_no_kind_is_drawn()
    {
        var o = pw.consort(5, 3);
        // Flag 18 marks the owner as due, which takes precedence over the kind draw; the party
        // then holds her id followed by the event's second value, 4.
        o.flags.Add(18);
        pw.w.rnd.Then(0.9f, 0, 0, 0, 0, 0, 0f, 0.2f, 0.5f);
        pw.visit(3);
        Assert.DoesNotContain(DebugLog.Recent(), l => l.StartsWith("movekind"));
        Assert.Equal(4, dns.partyevent);
        Assert.Equal([5, 4], dns.partype);
    }

    /// <summary>
    /// The gap is added to 200 and compared with a rival at 200: 300 is not enough, 301 puts
    /// consort 5 first, and 99 puts consort 6 first.
    /// </summary>
    [Theory]
    [InlineData(100, -1)]
    [InlineData(101, 5)]
    [InlineData(-101, 6)]
    public void A_quarrel_over_power_needs_more_than_a_hundred_between_them_and_puts_the_stronger_first(int gap, int first)
    {
        var a = pw.consort(5, 2);
        var b = pw.consort(6, 4);
        // A third consort takes no part but has to exist, as a quarrel needs three living ones.
        pw.consort(7, 5);
        a.eff = 200 + gap;
        b.eff = 200;
        a.loyalty[6] = 0;
        // no kin draw, no company draws matter, no maids; kind 5; consorts 5 and 6 drawn
        pw.w.rnd.Then(0.9f, 0, 0, 0, 0, 0, 0f, 0.99f, 0f, 0.5f, 0.99f, 0.99f);
        pw.visit(2);
        if (first == -1)
        {
            Assert.Equal(-1, dns.partyevent);
            return;
        }
        Assert.Equal(5, dns.partyevent);
        Assert.Equal(first, dns.partype[0]);
    }

    // The middle page of the quarrel ended on the scolded consort's name, its sentence left open.
    [Fact]
    public void Every_page_of_a_quarrel_over_power_ends_its_sentence()
    {
        var a = pw.consort(5, 2);
        pw.consort(6, 4);
        pw.consort(7, 5);
        a.eff = 301;
        dns.persons[6].eff = 200;
        a.loyalty[6] = 0;
        pw.w.rnd.Then(0.9f, 0, 0, 0, 0, 0, 0f, 0.99f, 0f, 0.5f, 0.99f, 0.99f);
        pw.visit(2);
        var pages = new List<string>();
        // A click turns the page and the last one closes the box, which ends the loop.
        while (pw.w.shown("Canvas/eventwithbt"))
        {
            pages.Add(pw.page);
            pw.w.click("Canvas/eventwithbt");
        }
        Assert.Equal(3, pages.Count);
        Assert.All(pages, page => Assert.EndsWith("。", page));
    }

    [Fact]
    public void A_quarrel_needs_three_living_consorts()
    {
        // Loyalty of -50 makes the pair hostile, so the missing third consort is what stops the
        // quarrel; the kind is still logged, since it is drawn before that check.
        pw.consort(5, 2).loyalty[6] = -50;
        pw.consort(6, 4);
        pw.w.rnd.Then(0.9f, 0, 0, 0, 0, 0, 0f, 0.7f);
        pw.visit(2);
        Assert.Contains("movekind3", DebugLog.Recent());
        Assert.Equal(-1, dns.partyevent);
    }

    [Fact]
    public void A_consort_s_visit_with_one_who_qualifies_is_still_a_visit()
    {
        pw.consort(5, 1, love: 60, loyalty: 60);
        // company: none; kin draw fails; maids none; kind 1; the consort's chance passes
        pw.w.rnd.Then(0.9f, 0f, 0.5f, 0.1f);
        pw.visit(1);
        Assert.Equal(1, dns.partyevent);
        Assert.Equal([5], dns.partype);
    }

    /// <summary>
    /// The limit lies between the rows: 4 points become 14, the button goes and the month's flag is
    /// set, while 5 points are refused with a tip and the button stays for later.
    /// </summary>
    [Theory]
    [InlineData(4, 14, false)]
    [InlineData(5, 5, true)]
    public void Resting_at_the_garden_gives_ten_points_once_a_month(int hp, int after, bool shown)
    {
        dns.flags["pal0"] = true;
        pw.r.hp = hp;
        pw.w.rnd.Then(0f);
        pw.visit(0);
        pw.w.click("Canvas/move/bts/bt1");
        Assert.Equal(after, pw.r.hp);
        Assert.Equal(shown, pw.w.shown("Canvas/move/bts/bt1"));
        Assert.Equal(shown ? PalaceWorld.T("noneedrest") : PalaceWorld.T("haverest"), pw.r.tips[^1]);
        Assert.Equal(!shown, dns.flags["mpal0"]);
    }

    [Theory]
    [InlineData(false, 0, true)]
    [InlineData(true, 1, false)]
    [InlineData(false, 0, false)]
    public void The_rest_is_offered_only_at_a_built_garden_not_rested_in_this_month(bool rested, int wait, bool built)
    {
        dns.flags["pal0"] = built;
        dns.flags["mpal0"] = rested;
        dns.ints["waitpal0"] = wait;
        pw.w.rnd.Then(0f);
        pw.visit(0);
        // Three conditions have to hold together, and each row breaks exactly one of them.
        Assert.Equal(built && !rested && wait <= 0, pw.w.shown("Canvas/move/bts/bt1"));
    }

    [Fact]
    public void The_place_list_disables_the_place_being_visited_and_its_back_pick_returns_to_the_main_screen()
    {
        pw.r.showmove();
        Assert.False(pw.w.host.Need("this1/movelist/box/content/bt99").Button!.Interactable);
        pw.w.rnd.Then(0f, 0f);
        pw.w.click("this1/movelist/box/content/bt1");
        Assert.True(pw.r.onpal);
        pw.w.click("Canvas/move/bts/bt0");
        var list = pw.w.host.Need("this1/movelist/box/content");
        // Entry 99 leads back to the main screen. It was disabled while the player stood there and
        // must now be the first entry that can be picked, while bt1, the place being visited, is
        // disabled instead.
        Assert.Equal(["bt99"], list.Children.Where(c => c.Button!.Interactable).Select(c => c.Name).Take(1));
        Assert.False(list.Find("bt1")!.Button!.Interactable);
        pw.w.click("this1/movelist/box/content/bt99");
        Assert.Equal((99, false, -1), (pw.r.nowpos, pw.r.onpal, dns.partyevent));
        Assert.False(pw.w.shown("Canvas/move"));
        Assert.True(pw.w.shown("Canvas/sysbt"));
        pw.w.nomisses();
    }

    [Fact]
    public void A_tap_beside_the_place_list_closes_it_and_changes_nothing()
    {
        pw.r.nowpos = 3;
        pw.r.showmove();
        // The click goes to the list's outer node, not to an entry in it.
        pw.w.click("this1/movelist");
        Assert.False(pw.w.shown("this1/movelist"));
        Assert.Equal(3, pw.r.nowpos);
    }

    /// <summary>
    /// The sprite's name has five characters before its number, so the rest is parsed; any other
    /// form of name makes the test fail here.
    /// </summary>
    private int bgnum() => int.Parse(pw.w.host.Need("Canvas/bgimage").Image!.Sprite[5..]);
}
