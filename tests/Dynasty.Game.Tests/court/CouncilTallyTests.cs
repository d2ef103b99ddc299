/*
 * Checks how the council votes on a project and how showskip lobbies its members. Each test builds
 * a CouncilWorld from five opposition numbers, opens a debate, then calls checkpro for one tally
 * or showskip for a skipped month. Results are read from the static dns tables and the
 * controller's own lists, so the setup has to be complete before that call.
 */
using Dynasty;

namespace Dynasty.Game.Tests.Court;

public class CouncilTallyTests
{
    /// <summary>
    /// Entry i of an opposition array belongs to posts[i], so the two must keep the same order and
    /// length.
    /// </summary>
    private static readonly int[] posts = [11, 12, 13, 24, 37];

    // Oppositions by seat (−1 vacant); the seat of an overbearing member is given apart.
    private static CouncilWorld council(int[] opps, int bahu = 0, bool screen = false)
    {
        var vacant = posts.Where((_, i) => opps[i] == -1).ToArray();
        var w = new CouncilWorld(screen, vacant);
        for (var i = 0; i < posts.Length; i++)
            if (opps[i] >= 0) w.opp(posts[i], opps[i]);
        // Zero stands for no overbearing member; any other value is a post whose seat must be
        // filled, or the lookup throws.
        if (bahu != 0) w.member(bahu).isbahu = true;
        return w;
    }

    /// <summary>
    /// The target is the least opposed objector: 9, 7, 8 gives post 24, and the tie 7, 7 gives the
    /// earlier seat 13. The fourth row fails with four agreeing because its objector is
    /// overbearing. A target of 0 or -1 expects nobody to lobby.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 0, 12, -1 }, 0, true, 24)]
    [InlineData(new[] { 0, 0, 7, 7, 0 }, 0, true, 13)]
    [InlineData(new[] { 0, 0, 9, 7, 8 }, 0, false, 24)]
    [InlineData(new[] { 0, 3, 0, 0, 0 }, 12, false, 12)]
    [InlineData(new[] { 0, 0, -1, -1, -1 }, 0, false, 0)]
    [InlineData(new[] { 0, 0, 0, 0, 0 }, 12, true, -1)]
    public void The_tally_passes_with_three_agreeing_and_names_whom_to_lobby(int[] opps, int bahu, bool passes, int target)
    {
        var w = council(opps, bahu);
        w.debate([6]);
        Assert.Equal(passes, w.r.checkpro());
        Assert.Equal(target > 0 ? w.member(target).id : -1, dns.ints["checkprotid"]);
        Assert.Equal(opps.Select(o => o), posts.Select(w.goveropp));
    }

    [Fact]
    public void An_overbearing_objector_stops_the_tally_before_the_later_seats()
    {
        var w = council([0, 3, 0, 0, 0], bahu: 12);
        w.debate([6]);
        // 55 is a marker: a seat that still holds it afterwards was not weighed.
        foreach (var post in new[] { 13, 24, 37 }) dns.ints["goveropp" + post] = 55;
        Assert.False(w.r.checkpro());
        Assert.Equal([0, 3, 55, 55, 55], posts.Select(w.goveropp));
    }

    [Fact]
    public void Skipping_spends_points_on_the_least_opposed_until_the_council_passes_then_carries_it_out()
    {
        var w = council([0, 0, 6, 15, 9], screen: true);
        w.staffministers();
        var p = w.debate([6]);
        // A lobbying costs 5 points, so 12 pays for two and leaves 2; both go to post 13, whose
        // opposition of 6 is the lowest.
        dns.ints["hp"] = 12;
        var money = w.r.money;
        var cost = dns.getpromoney([6]);
        w.r.showskip();
        Assert.Equal(2, p.talk[w.member(13).id]);
        Assert.Equal(2, w.r.hp);
        Assert.Equal(money - cost, w.r.money);
        Assert.Empty(dns.pros);
        Assert.Equal(-1, dns.ints["nowpro"]);
        Assert.True(dns.flags["pal0"]);
        Assert.Equal(dns.af["eventt250"] + dns.af["pal0"] + "。", w.r.tips.Single());
        Assert.True((w.r.onskip, w.r.months) == (true, 1));
    }

    [Fact]
    public void An_overbearing_objector_is_lobbied_first_until_he_gives_way()
    {
        var w = council([0, 12, 30, 40, 50], bahu: 12, screen: true);
        w.staffministers();
        var p = w.debate([6]);
        dns.ints["hp"] = 20;
        w.r.showskip();
        // three lobbyings bring him to 0; the fourth goes to the least opposed of the rest
        Assert.Equal(3, p.talk[w.member(12).id]);
        Assert.Equal(1, p.talk[w.member(13).id]);
        Assert.Equal(0, w.r.hp);
        Assert.Same(p, dns.pros[p.id]);
        Assert.Equal(1, w.r.months);
    }

    [Fact]
    public void A_project_passed_but_not_paid_stays_under_debate_and_the_month_goes_on()
    {
        var w = council([0, 0, 0, 40, 40], screen: true);
        w.staffministers();
        var p = w.debate([6]);
        // Three members agree already, so the starting 15 points stay whole and only the lack of
        // money holds the project back.
        w.r.money = 0;
        w.r.showskip();
        Assert.Equal(15, w.r.hp);
        Assert.Equal(p.id, dns.ints["nowpro"]);
        Assert.Equal([dns.af["nomoneyforpro"]], w.r.tips);
        Assert.Equal(1, w.r.months);
    }

    [Fact]
    public void With_a_minister_missing_skipping_only_ends_the_mode()
    {
        var w = council([0, 0, 6, 15, 9], screen: true);
        // Without staffministers an office has no holder, which keeps the month from ending.
        var p = w.debate([6]);
        w.r.onskip = true;
        w.r.showskip();
        Assert.Equal((false, 0, 15), (w.r.onskip, w.r.months, w.r.hp));
        Assert.Empty(p.talk);
    }

    [Fact]
    public void Skipping_never_hands_a_project_to_a_candidate_who_died_this_month()
    {
        var w = council([0, 0, 0, 0, 0], screen: true);
        w.staffministers();
        var heir = State.Court.add(60, sex: 4, age: 20);
        heir.mo = 1;
        State.Court.rebuild();
        var p = w.debate([2, 60]);
        heir.par = 1;
        // He dies only after the project is raised, so showskip meets a debate whose candidate is
        // already dead.
        heir.live = false;
        w.r.showskip();
        Assert.Empty(dns.pros);
        Assert.Equal(-1, dns.ints["nowpro"]);
        Assert.NotEqual(1, heir.pjob);
        Assert.Empty(w.r.tips);
        Assert.Equal(1, w.r.months);
        Assert.Empty(p.talk);
    }
}
