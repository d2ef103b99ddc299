/*
 * Tests the monthly review in councilmonth and the separate proposal steps for provinces, palace,
 * examination and state projects. A test calls Start and Crown, adds officials, calls Index, sets
 * money and flags, scripts the draws and compares Book with the expected projects. Official, Book
 * and Open are internal so that other proposal tests can share them. Content arrays start with the
 * project's type, followed by its details.
 */
using static Dynasty.Game.Tests.Sim.World;

namespace Dynasty.Game.Tests.Sim;

/// <summary>The council's month: review of the open projects, then the governors', the palace's, the examination's and the state projects' proposals.</summary>
public class ProposalTests
{
    internal static person Official(int job, int stored = 0, int cha = 0, float skill = 0)
    {
        // Crown has to come first: with no king the id is -1 and the stored loyalty is silently
        // left out.
        var k = dns.kingid;
        var p = Add(job: job, skill: skill);
        p.ni[16] = dns.getjobl(job);
        p.cha = cha;
        if (k != -1) Loyal(p, dns.persons[k], stored);
        return p;
    }

    /// <summary>The open projects as (proposer, content, lifetime), in the book's order.</summary>
    internal static List<(int, int[], int)> Book() => dns.pros.Values.Select(p => (p.pid, p.content, p.time)).ToList();

    internal static void Open(person by, int[] content, int time = 999)
    {
        // Takes the number after the highest in use, so a gap left by a removed project is not
        // filled again. The empty book is handled apart because Max throws on an empty sequence.
        var id = dns.pros.Count == 0 ? 0 : dns.pros.Keys.Max() + 1;
        dns.pros[id] = new pro { id = id, pid = by.id, content = content, time = time };
    }

    [Fact]
    public void The_month_counts_lifetimes_down_refuses_the_expired_and_drops_projects_whose_proposer_is_gone()
    {
        var rng = Start();
        Crown();
        var a = Official(24);
        var gone = Official(37);
        Open(a, [18], 1);
        Open(a, [19], 5);
        Open(a, [0], 999);
        Open(gone, [24], 50);
        gone.live = false;
        Index();
        dns.ints["nowpro"] = 0;

        Root.councilmonth();

        // The lifetime of 1 runs out and that project goes, 5 becomes 4, and 999 is not counted
        // down at all. The project of the dead proposer goes although it had 50 left.
        Assert.Equal(new[] { (a.id, new[] { 19 }, 4), (a.id, new[] { 0 }, 999) }, Book());
        Assert.Equal(-1, dns.ints["nowpro"]);
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void A_governor_with_calamities_asks_relief_for_a_third_of_the_people_and_measures_for_all_and_no_works()
    {
        var rng = Start();
        Crown();
        var gov = Official(300, skill: 100);
        Index();
        dns.flags["prov1t0"] = dns.flags["prov1t1"] = true;
        dns.ints["provpopu1"] = 100;
        dns.ints["money"] = 9000000;

        Root.provinceproposals();

        // Office 300 governs province 1. Of its 100 people a whole-number third, 33, is asked
        // relief for, and the measures cover all 100. No draw is scripted, so both requests come
        // without chance, and no works follow despite the full treasury.
        Assert.Equal(new[] { (gov.id, new[] { 8, 1, 33 }, 10), (gov.id, new[] { 11, 1, 100 }, 999) }, Book());
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void A_governor_who_asks_relief_unprompted_may_still_ask_for_summer_protection_but_not_for_works()
    {
        var rng = Start();
        Crown();
        var gov = Official(300, skill: 100);
        Index();
        dns.ints["provpopu1"] = 90;
        dns.ints["money"] = 9000000;
        dns.ints["yearin"] = 100000;
        // The first draw, 61, brings the unprompted request for relief and the second, 19, the
        // summer protection. Nothing is left for works, which must not reach a draw.
        rng.ThenInts(61, 19);

        Root.provinceproposals();

        Assert.Equal(new[] { (gov.id, new[] { 8, 1, 30 }, 10), (gov.id, new[] { 10, 1, 24 }, 999) }, Book());
        Assert.Equal(0, rng.Remaining);
    }

    [Theory]
    [InlineData(20, 19, true)]
    [InlineData(20, 20, false)]
    public void An_able_governor_proposes_lasting_works_when_the_treasury_and_the_year_bear_them(int r10, int r9, bool works)
    {
        var rng = Start();
        Crown();
        var gov = Official(400, stored: 39, skill: 100);
        Index();
        dns.ints["money"] = 2000001;
        dns.ints["yearin"] = 20001;
        // At a loyalty of 39 the 99 does not bring a request for relief. The 20 then misses summer
        // protection, which leaves the governor free to propose works: 19 succeeds and 20 fails.
        rng.ThenInts(99, r10, r9);

        Root.provinceproposals();

        Assert.Equal(works ? [(gov.id, new[] { 9, 2, 24 }, 999)] : Array.Empty<(int, int[], int)>(), Book());
        Assert.Equal(0, rng.Remaining);
    }

    /// <summary>
    /// The rows fit a request when the draw exceeds 60 plus the stored loyalty: at -10 the bar is
    /// 50, so 51 asks and 50 does not, and at 39 even 99 falls short.
    /// </summary>
    [Theory]
    [InlineData(39, 99, false)]
    [InlineData(-60, 1, true)]
    [InlineData(-10, 51, true)]
    [InlineData(-10, 50, false)]
    public void The_less_loyal_the_governor_the_likelier_he_asks_for_relief(int stored, int r, bool asks)
    {
        var rng = Start();
        Crown();
        Official(500, stored);
        Index();
        rng.ThenInts(r);

        Assert.Equal(asks, Root.checkprovt0(3));
        // Province 4 has no governor here and the single scripted draw is already spent, so the
        // refusal must come without one.
        Assert.False(Root.checkprovt0(4));
    }

    [Fact]
    public void Palace_works_are_proposed_by_the_first_willing_and_a_proposer_waits_for_his_project()
    {
        var rng = Start();
        Crown();
        var consort = Add(sex: 4, pjob: 2);
        Add(sex: 4, pjob: 1);
        var first = Official(119, stored: 35);
        Loyal(first, consort, 50);
        var second = Official(120, stored: 0);
        Loyal(second, consort, 50);
        Index();
        dns.flags["pal1"] = true;
        // One more than the price of project 6, so the treasury only just allows it.
        dns.ints["money"] = dns.getpromoney([6]) + 1;
        rng.Then(0.01f, 0.01f);

        Root.palaceproposals();

        // The first official takes project 6 and then has to wait for it, so project 7 falls to
        // the second although both are equally bound to the consort.
        Assert.Equal(new[] { (first.id, new[] { 6 }, 120), (second.id, new[] { 7, 2 }, 120) }, Book());
        Assert.Equal(0, rng.Remaining);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 3)]
    public void The_examination_is_proposed_by_a_loyal_commoner_and_its_institution_once_it_is_enacted(bool enacted, int type)
    {
        var rng = Start();
        Crown();
        var noble = Official(48, stored: 30);
        (noble.namel, noble.prov) = (dns.shijianamel[0], dns.shijiaprov[0]);
        var commoner = Official(49, stored: 30);
        commoner.namel = Enumerable.Range(0, 1000).First(n => !dns.shijianamel.Contains(n));
        Index();
        dns.flags["pro0"] = enacted;
        dns.ints["yearin"] = dns.getpromoneyyear([3]) + 1;
        // Once the examination is enacted another draw comes first, and 0.5 makes it miss; 0.02
        // then brings the institution.
        rng.Then(enacted ? [0.5f, 0.02f] : [0.02f]);

        Root.examproposals();

        Assert.Equal(new[] { (commoner.id, new[] { type }, 999) }, Book());
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void State_projects_are_proposed_in_their_order_when_their_conditions_and_money_allow()
    {
        var rng = Start();
        Crown();
        var first = Official(24, stored: 30);
        var second = Official(37, stored: 30);
        Index();
        dns.flags["pro18"] = true;
        dns.ints["money"] = dns.getpromoney([24]) + 1;
        dns.ints["yearin"] = dns.getpromoneyyear([20]) + 1;
        rng.Then(0.029f, 0.029f);

        Root.stateprojectproposals();

        // Project 20 is weighed first and goes to the first official, who then waits, so 24 falls
        // to the second. The yearly sum and the treasury are each set one above the price that
        // their project needs.
        Assert.Equal(new[] { (first.id, new[] { 20 }, 999), (second.id, new[] { 24 }, 120) }, Book());
        Assert.Equal(0, rng.Remaining);
    }
}
