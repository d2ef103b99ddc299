/*
 * Checks how dns.getjob6person finds attendants for a host: his own retainers first, then
 * unattached servants at hand, then new hires, cut down to the number asked for. Servant builds
 * the pool in dns.jobp, and dns.rnd is replaced just before the call, so the draws fall to the
 * search alone.
 */
using Dynasty;
using Dynasty.Engine.Platform;
using Dynasty.Game.Tests.Support;
using static Dynasty.Game.Tests.Gatherings.GatheringFolk;

namespace Dynasty.Game.Tests.Gatherings;

public class GatheringAttendantTests
{
    private readonly person master;

    /// <summary>
    /// xUnit makes a new instance for each case, so each starts from a fresh world with only the
    /// host in it.
    /// </summary>
    public GatheringAttendantTests()
    {
        Start();
        master = Add(3, 40, pos: 4);
    }

    private person Servant(int job, bool retainer, int pos = 4)
    {
        var p = Add(4, 30, pos);
        p.ni[17] = job;
        if (!dns.jobp.TryGetValue(job, out var set)) dns.jobp[job] = set = new();
        set.Add(p.id);
        if (retainer) p.setmaster(master.id);
        return p;
    }

    [Fact]
    public void Enough_retainers_are_cut_down_at_random_and_nobody_else_is_asked()
    {
        var staff = new[] { Servant(6, true, 0), Servant(7, true), Servant(8, true), Servant(6, true) };
        Servant(6, false);
        // One retainer too many: 0.3 of four falls on index 1, so staff[1] is left out.
        dns.rnd = new ScriptedRandom(strict: true).Then(0.3f);

        var found = dns.getjob6person(master.id, 3);

        Assert.Equal(Ids(staff[0], staff[2], staff[3]), found);
    }

    [Fact]
    public void A_thin_pool_is_filled_by_one_hire_and_cut_back_to_three()
    {
        var ill = Servant(6, true);
        ill.tags.Add(17);
        var free = Enumerable.Range(0, 6).Select(i => Servant(6 + i % 3, false)).ToArray();
        // Three who must not be chosen: one in another place, one with another master and one with
        // tag 18. The retainer with tag 17 may be.
        Servant(7, false, pos: 5);
        Servant(8, false).master = 999;
        Servant(6, false).tags.Add(18);
        dns.rnd = new FixedRandom(0.9f);
        var before = dns.persons.Count;

        var found = dns.getjob6person(master.id, 3);

        Assert.Equal(before + 1, dns.persons.Count);
        Assert.Equal(3, found.Count);
        Assert.Subset(Ids([ill, .. free]).Append(dns.persons.Keys.Max()).ToHashSet(), found.ToHashSet());
    }

    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(0.9f, false)]
    public void With_nobody_at_hand_four_are_hired_into_one_office_and_some_take_the_host_as_master(float draw, bool served)
    {
        // One fixed value answers each roll alike, so either all four hires take the host as
        // master or none does.
        dns.rnd = new FixedRandom(draw);
        var before = dns.persons.Keys.Max();

        var found = dns.getjob6person(master.id, 3);

        var hired = dns.persons.Values.Where(p => p.id > before).ToList();
        Assert.Equal(4, hired.Count);
        Assert.Single(hired.Select(p => p.job).Distinct());
        Assert.All(hired, p => Assert.Contains(p.id, dns.jobp[p.job]));
        Assert.Equal(3, found.Count);
        Assert.Equal(served ? 4 : 0, master.employee.Count);
        int[][] hiring = served ? [[501, master.rejobint(false), master.id]] : [];
        Assert.All(hired, p => Assert.Equal(hiring, Coded(p, 501)));
    }

    [Fact]
    public void At_the_population_cap_nobody_is_hired()
    {
        var one = Servant(7, false);
        // Only the head count is filled up; the result may then fall short of the three asked for.
        dns.liveperson.AddRange(Enumerable.Range(10000, dns.peoplemax - dns.liveperson.Count));
        dns.rnd = new FixedRandom(0.5f);

        Assert.Equal(Ids(one), dns.getjob6person(master.id, 3));
    }
}
