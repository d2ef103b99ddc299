/*
 * Checks the rules that run when a person's office, level or title changes, either through methods
 * such as changejob and lostjob or by plain assignment to job, jobl and pjob, whose setters have
 * side effects. Folk.Start prepares the world first and returns the scripted random source, and
 * Folk.Ruler supplies the person toward whom loyalty is measured. Two tests finish by checking
 * that no scripted draw is left over.
 */
namespace Dynasty.Game.Tests.Persons;

public class CareerTests
{
    [Fact]
    public void Leaving_office_keeps_the_level_and_dismissal_takes_both()
    {
        Folk.Start();
        Folk.Ruler();
        var p = Folk.Add();
        Folk.Post(p, 24, 3);
        dns.jobp[24] = [p.id];
        p.changejob(0);
        // The last field is 20000 plus the level kept, here 3; a dismissal writes 0 there instead.
        Assert.Equal([9, p.id, 24, 20003], Folk.Records(p)[^1]);
        Assert.Equal((0, 3), (p.job, p.jobl));
        Assert.Empty(dns.jobp[24]);

        var q = Folk.Add();
        Folk.Post(q, 24, 3);
        q.changejob(-2);
        Assert.Equal([9, q.id, 24, 0], Folk.Records(q)[^1]);
        Assert.Equal((0, 0), (q.job, q.jobl));
        Assert.Contains(72, q.flags);
    }

    [Theory]
    [InlineData(150, 1, 0)]
    [InlineData(2101, 1, 8)]
    [InlineData(305, 0, 1)]
    [InlineData(24, 0, 0)]
    public void The_office_decides_the_ladder_and_the_seat(int office, int isgen, int pos)
    {
        Folk.Start();
        Folk.Ruler();
        var p = Folk.Add();
        // Flag 0 marks someone who has already had the first high-level meeting with the ruler, so
        // the new level does not set that off here.
        p.flags.Add(0);
        p.pos = 5;
        // Starting from the opposite ladder, and from seat 5, makes sure the asserted values were
        // written by changejob.
        p.isgen = 1 - isgen;
        p.changejob(office);
        Assert.Equal((office, dns.getjobl(office), isgen, pos), (p.job, p.jobl, p.isgen, p.pos));
        Assert.Contains(p.id, dns.jobp[office]);
    }

    [Fact]
    public void Confiscation_takes_a_share_of_power_and_the_blamed_loses_the_weight()
    {
        Folk.Start();
        var king = Folk.Ruler();
        dns.ints["money"] = 0;
        var p = Folk.Add();
        p.lostjobwithmoney(-2);
        Assert.Equal(10, dns.ints["money"]);
        Assert.Equal([92, 0, p.id, 10], Folk.Records(p)[^1]);

        var q = Folk.Add();
        Folk.Post(q, 24, 2);
        q.eff = 12;
        q.lostjobwithmoney(-1);
        // The 10 already taken from p stays in the treasury. The share from q is eff 12 times 100
        // times the office coefficient, with a floor of 10.
        Assert.Equal(10 + Math.Max(10, (int)(1200 * dns.getofficecoforuse(7))), dns.ints["money"]);
        // Loyalty toward the ruler reads 30 above the stored value, so a stored -99 reads -69. For
        // r below, level 4 costs 40 and reads -10.
        Assert.Equal(30 - 99, q.getloyalty(king.id));
        Assert.Equal((0, 0), (q.job, q.jobl));

        var r = Folk.Add();
        Folk.Post(r, 0, 4);
        r.lostjob(-1);
        Assert.Equal(30 - 40, r.getloyalty(king.id));

        var consort = Folk.Add(4);
        Folk.Post(consort, 2, 0);
        consort.lostjob(-1);
        Assert.Equal(30, consort.getloyalty(king.id));
    }

    [Theory]
    [InlineData(0.3f, 31, true)]
    [InlineData(0.3f, 30, false)]
    public void A_sibling_outranked_by_a_promotion_may_turn_envious(float draw, int blacknum, bool envious)
    {
        var rng = Folk.Start();
        Folk.Ruler();
        var fa = Folk.Add(3, 60);
        var p = Folk.Child(fa, null, 3, 30);
        var b = Folk.Child(fa, null, 3, 32);
        var young = Folk.Child(fa, null, 3, 17);
        young.blacknum = 100;
        b.blacknum = blacknum;
        p.flags.Add(0);
        // Envy needs the draw to fall below blacknum out of 100: 0.3 passes against 31 but not
        // against 30. The integer, queued only for the envious case, becomes b's loyalty toward p.
        // young is 17 and stays neutral even with blacknum 100.
        rng.Then(draw);
        if (envious) rng.ThenInts(-8);
        p.job = 24;
        Assert.Equal(envious ? -8 : 0, b.getloyalty(p.id));
        Assert.Equal(0, young.getloyalty(p.id));
        if (envious)
        {
            Assert.Equal([525, 0, b.id, b.resisterrela(p.id), p.id], Folk.Records(b)[^1]);
            Assert.Equal([101, p.id, b.id], Folk.Gossip()[^1]);
        }
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void No_envy_for_a_move_that_is_not_a_rise()
    {
        Folk.Start();
        Folk.Ruler();
        var fa = Folk.Add(3, 60);
        var p = Folk.Child(fa, null, 3, 30);
        var b = Folk.Child(fa, null, 3, 32);
        // At 100 the envy roll would be all but certain to succeed, so the empty loyalty map shows
        // that these moves did not count as a rise.
        b.blacknum = 100;
        Folk.Post(p, 24, 2);
        p.job = 25;
        p.job = 9;
        Assert.Empty(b.loyalty);
    }

    [Fact]
    public void The_first_high_level_brings_the_person_to_the_ruler()
    {
        var rng = Folk.Start();
        var king = Folk.Ruler();
        var p = Folk.Add(4, 30);
        rng.Then(0.04f);
        // 60 becomes the love for the ruler and 15 the stored loyalty, which reads 45 with the
        // ruler's 30 added.
        rng.ThenInts(60, 15);
        p.jobl = 3;
        Assert.Contains(0, p.flags);
        Assert.Equal([179, 20003, p.id, king.id], Folk.Records(p)[^1]);
        Assert.Equal(60, p.getlove(king.id));
        Assert.Equal(45, p.getloyalty(king.id));
        p.jobl = 0;
        Assert.Contains(72, p.flags);
        p.jobl = 2;
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void A_past_life_carries_its_feeling_for_the_ruler()
    {
        var rng = Folk.Start();
        var king = Folk.Ruler();
        var past = Folk.Add(4, 60);
        past.live = false;
        past.setlove(king.id, 80);
        var p = Folk.Add(4, 30);
        p.pastlife = past.id;
        // The drawn 75, not the 80 held by the past life, becomes the new love. Record 881 marks
        // this case, and 882 the one carried by loyalty.
        rng.ThenInts(75);
        p.jobl = 4;
        Assert.Equal([881, 20004, p.id, king.id], Folk.Records(p)[^1]);
        Assert.Equal(75, p.getlove(king.id));
        Assert.Equal(60, p.getloyalty(king.id));

        var q = Folk.Add(3, 30);
        var past2 = Folk.Add(3, 60);
        past2.setloyalty(king.id, 90, false, false);
        q.pastlife = past2.id;
        q.jobl = 5;
        Assert.Equal([882, 20005, q.id, king.id], Folk.Records(q)[^1]);
        Assert.Equal(90, q.getloyalty(king.id));
    }

    [Fact]
    public void A_negative_title_is_marked()
    {
        Folk.Start();
        var p = Folk.Add();
        p.pjob = -1;
        Assert.Contains(26, p.flags);
        // Clearing the flag and assigning -1 again shows that the mark comes from a change of
        // title, not from each assignment.
        p.flags.Remove(26);
        p.pjob = -1;
        Assert.DoesNotContain(26, p.flags);
    }
}
