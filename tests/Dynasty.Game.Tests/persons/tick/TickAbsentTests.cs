using Dynasty.Game.Tests.Support;
using static Dynasty.Game.Tests.Persons.Folk;

namespace Dynasty.Game.Tests.Persons.Tick;

public class TickAbsentTests
{
    private static person Gone(int absence)
    {
        var x = Add(age: 25);
        x.pos = 3;
        x.leave = true;
        x.flags.UnionWith([absence, 63]);
        return x;
    }

    // A protector at the place of the absence takes the person in, and the person is home again.
    private static void Rescued(person x)
    {
        var b = Add();
        b.pos = 3;
        dns.posperson[3] = [b.id, x.id];

        x.addday();

        Assert.Empty(Root.errors);
        Assert.False(x.leave);
    }

    [Theory]
    [InlineData(0.6f, false, true)]
    [InlineData(0.9f, true, true)]
    [InlineData(0.6f, false, false)]
    public void A_protector_takes_the_absent_person_in(float r, bool newidentity, bool knows)
    {
        var rng = Start();
        Ruler();
        var x = Gone(31);
        if (newidentity) x.oid = Add().id;
        var b = Add();
        var other = Add();
        foreach (var c in new[] { b, other }) c.pos = 3;
        dns.posperson[3] = [b.id, other.id, x.id];
        if (knows) b.addlo0(x.id, 10, true);
        rng.Then(r).ThenInts(0, 4);

        x.addday();

        Assert.Empty(Root.errors);
        Assert.False(x.leave);
        Assert.DoesNotContain(x.flags, f => f is 31 or 63);
        Assert.Equal(50, x.getloyalty(b.id));
        if (knows)
        {
            Assert.Equal(b.id, x.ben);
            Assert.Equal([478, x.rejobint(false), x.id, 4, b.rejobint(false), b.id], Records(x).Single());
            Assert.Equal([479, b.rejobint(false), b.id, 4, x.rejobint(false), x.id], Records(b).Single());
            Assert.Equal([94, b.id, x.id], Gossip().Single());
        }
        else
        {
            Assert.Equal(-1, x.ben);
            Assert.Equal([x.id], b.didsave);
            Assert.Equal([480, x.rejobint(false), x.id, 4], Records(x).Single());
            Assert.Equal([481, b.rejobint(false), b.id, 4, x.sex], Records(b).Single());
        }
        Assert.Equal(0, rng.Remaining);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_rescued_person_whose_spouse_wed_again_meanwhile_comes_home_unwed(bool wedagain)
    {
        Start();
        dns.rnd = new FixedRandom(0.5f);
        Ruler();
        var x = Gone(31);
        var husband = Add(3);
        Wed(x, husband);
        if (wedagain)
        {
            var second = Add(4);
            husband.par = second.id;
            second.par = husband.id;
        }
        // while she is away she counts as gone, so the second match is no fault
        Assert.DoesNotContain(Invariants.Faults(rebuilt: false), f => f.Contains("is wed to"));

        Rescued(x);

        Assert.Equal(wedagain ? -1 : husband.id, x.par);
        Assert.DoesNotContain(Invariants.Faults(rebuilt: false), f => f.Contains("is wed to"));
    }

    // The ruler names one consort at most: a lesser consort came home from the river unwed, yet still a
    // consort (seed 8008 with its armies kept from a lost war, year 29).
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_rescued_consort_is_still_the_rulers(bool principal)
    {
        Start();
        dns.rnd = new FixedRandom(0.5f);
        var king = Ruler(4);
        var x = Gone(31);
        x.pjob = 6;
        x.par = king.id;
        var first = Add();
        first.pjob = 1;
        first.par = king.id;
        king.par = principal ? x.id : first.id;

        Rescued(x);

        Assert.Equal(king.id, x.par);
        Assert.Equal(principal ? x.id : first.id, king.par);
    }

    // While away the person counted as gone and its seat as vacant: a governor of a one-seat province
    // post came home to find it filled and held it beside the new governor (seed 8002, year 16), and a
    // foreign court's general beside the one named in its place (seed 8001, year 28).
    [Theory]
    [InlineData(500, 0, false, 500, 0)]
    [InlineData(500, 0, true, 0, 0)]
    [InlineData(25, 0, true, 25, 0)]
    [InlineData(0, 93, false, 0, 93)]
    [InlineData(0, 93, true, 0, 96)]
    public void A_rescued_person_gives_up_a_seat_filled_while_away(int job, int pjob, bool filled, int keptjob, int keptpjob)
    {
        Start();
        dns.rnd = new FixedRandom(0.5f);
        Ruler();
        var x = Gone(31);
        x.job = job;
        x.pjob = pjob;
        var other = Add();
        if (filled)
        {
            other.job = job;
            other.pjob = pjob;
            if (job > 0) dns.jobp[job] = [other.id];
            if (pjob > 0) dns.pjobp[pjob] = [other.id];
        }

        Rescued(x);

        Assert.Equal((keptjob, keptpjob), (x.job, x.pjob));
        dns.cjobnum();
        dns.cpjobnum();
        // the office keeps no more holders than its seats: one for the province's head, two for office 25
        if (job > 0) Assert.InRange(dns.jobp[job].Count, 1, job == 500 ? 1 : 2);
        if (pjob > 0) Assert.Single(dns.pjobp[pjob]);
    }

    [Fact]
    public void Leaving_for_a_new_life_makes_the_married_spouse_mourn_and_a_stranger_takes_the_new_one_in()
    {
        Start();
        dns.rnd = new FixedRandom(0.7f);
        Ruler();
        var x = Gone(30);
        var wife = Add(4);
        Wed(x, wife);
        dns.personsface[x.id] = new int[46];

        x.addday();

        Assert.Empty(Root.errors);
        Assert.True(x.leave);
        Assert.DoesNotContain(x.flags, f => f is 30 or 63);
        Assert.Equal(36, wife.mourning);
        Assert.Equal([827, x.id], Records(wife).Single());
        var n = dns.persons[x.nid];
        Assert.Equal(x.id, n.oid);
        Assert.Contains(20, n.tags);
        Assert.Contains(50, n.flags);
        Assert.Equal([486], Records(n)[0]);
        Assert.Equal(829, Records(n)[1][0]);
        Assert.Contains(n.id, dns.persons[n.master].employee);
    }

    [Theory]
    [InlineData(35, true)]
    [InlineData(36, false)]
    public void A_runaway_of_age_comes_home_into_its_existing_new_identity(int age, bool returns)
    {
        var rng = Start();
        Ruler();
        var father = Add(age: 60);
        var x = Child(father, null, 3, age);
        x.leave = true;
        x.flags.Add(23);
        x.pastlife = Add().id;
        var n = Add(age: age);
        n.pos = 5;
        x.nid = n.id;
        n.oid = x.id;
        father.pos = 2;
        father.eff = 100;
        if (returns) rng.Then(0.001f);

        x.addday();

        Assert.Empty(Root.errors);
        Assert.Equal(0, rng.Remaining);
        Assert.Equal(!returns, x.leave);
        Assert.Equal(!returns, n.live);
        if (!returns) return;
        Assert.Equal(2, n.pos);
        Assert.DoesNotContain(23, x.flags);
        Assert.Equal([126, x.id], Gossip().Single());
        Assert.Contains(father.history, h => h[3] == 571 && h[5] == n.id && h[6] == x.id);
    }
}
