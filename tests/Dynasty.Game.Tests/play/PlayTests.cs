namespace Dynasty.Game.Tests.Play;

public class PlayTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(2024)]
    public void A_new_game_plays_two_years_through_the_screens(int seed) => play(seed, 2);

    [Theory]
    [Trait("Category", "Long")]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(2024)]
    public void A_new_game_plays_ten_years_through_the_screens(int seed) => play(seed, 10);

    // "next month" is pressed once a month, never within the introduction; seed 300's first look at the
    // main screen after the introduction draws the tour's first pointer.
    [Theory]
    [InlineData(3)]
    [InlineData(11)]
    [InlineData(300)]
    public void A_new_game_with_the_tour_plays_two_years_through_the_screens(int seed)
    {
        var p = new Player(seed) { tour = true }.start();
        p.months(24);
        Assert.True(p.shown("Canvas/sysbt"));
        Assert.True(dns.flags["ontutor"] && dns.flags["tutor1"]);
        Assert.Equal(24, p.pressed.Count(name => name == "next month"));
    }

    // The dead are archived once and written again only when a rule marks them: a rule that changes a dead
    // record without the mark loses the change at the next load. The stores beside the persons come back
    // as they were, and the game plays on from them.
    [Theory]
    [Trait("Category", "Long")]
    [InlineData(2, 15)]
    public void A_world_played_for_years_loads_back_as_it_was_saved(int seed, int years)
    {
        var p = new Player(seed).start();
        p.months(12 * years);
        var saved = p.reload();
        Assert.Equal("", Player.otherwise(saved));
        p.months(2);
    }

    // In a run of months a box closes by itself after 3 s: the player waits for it, pressing nothing
    // beneath it. Pressing the name in its text every frame instead, it ran a month of two such boxes past
    // its presses (seed 734, year 12); beneath a tip it pressed the main screen. Seed 3 answers the tour's
    // question without the tour.
    [Theory]
    [InlineData("enterwithbt")]
    [InlineData("helps")]
    public void A_box_that_closes_by_itself_is_waited_for(string box)
    {
        var p = new Player(3).start();
        Assert.False(dns.flags["ontutor"]);
        p.r.onskip = true;
        if (box == "helps") p.r.showtip(dns.af["sevent280"], "");
        else p.r.showenterwithbt([dns.af["sevent280"], "name" + dns.kingid], "");
        var before = p.pressed.Count;
        p.until(() => !p.shown(Player.at(box)), "the box");
        var presses = p.pressed.Skip(before).ToList();
        Assert.InRange(presses.Count, 1, 20);
        Assert.All(presses, name => Assert.True(name is "wait for the box" || name.StartsWith(Player.at(box + "/"), StringComparison.Ordinal), name));
    }

    // A reign that ends in a run of months ends the run with it: the new game began in auto-advance, so
    // its first press of "next month" ran month after month by itself.
    [Fact]
    public void A_reign_lost_in_a_run_of_months_leaves_the_new_game_to_its_own_presses()
    {
        var p = new Player(3).start();
        var king = dns.persons[dns.kingid];
        foreach (var c in king.cds) dns.persons[c].age = Math.Min(dns.persons[c].age, 15);
        king.age = 200;
        dns.ints["year"] = 2;
        dns.cliveperson(true);
        p.r.onskip = true;
        p.months(1);
        Assert.Equal(1, p.endings);
        Assert.False(p.r.onskip);
        p.months(2);
    }

    // A court whose every listed official is overbearing, but for the holders of the leading posts, leaves
    // a vacant command to someone the chooser lists only once starred: the player finds one through the
    // panels. It moved the vacancy from seat to seat for the whole month instead (seeds 3112 and 3113 with
    // their armies and treasury kept from a lost war or a bankruptcy, years 78 and 45).
    [Fact]
    public void A_vacant_seat_no_listed_official_may_take_goes_to_someone_starred()
    {
        var p = new Player(1).start();
        dns.persons[dns.army0id].job = 0;
        dns.cjobnum();
        foreach (var q in dns.liveperson.Select(id => dns.persons[id]))
        {
            if ((q.jobl >= 1 || q.isgen == 1) && !dns.minister.Contains(q.job)) q.isbahu = true;
            q.onstar = false;
        }
        p.r.refreshmain();
        p.months(1);
        Assert.True(dns.persons[dns.army0id].onstar);
    }

    private static void play(int seed, int years)
    {
        var p = new Player(seed).start();
        p.months(12 * years);
        Assert.True(p.shown("Canvas/sysbt"));
        Assert.Equal(12 * years, p.pressed.Count(name => name == "next month"));
    }
}
