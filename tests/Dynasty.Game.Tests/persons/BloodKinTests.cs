/*
 * Checks how dns collects a person's relatives, the ruler's consorts and an office holder's
 * subordinates. xUnit creates the class anew for each test, so the constructor rebuilds the shared
 * family and then gives sis a blood father outside the marriage. The tests adjust static state in
 * dns directly and then query it. Most lists are compared in order, so the order of each walk is
 * part of what is checked.
 */
using Dynasty;
using Dynasty.Game.Tests.Support;
using static Dynasty.Game.Tests.Support.Family;

namespace Dynasty.Game.Tests.Persons;

public class BloodKinTests
{
    private const int lover = 60;

    public BloodKinTests()
    {
        _ = new Family();
        add(lover, 3, 46);
        // sis is the lover's child, registered under the mother's husband
        p(sis).fa0 = lover;
        // Both ends of the blood link must agree, because the walk climbs by fa0 and descends by
        // cds0. The cds list is left alone, so sis still counts as a registered child of fa.
        p(Family.fa).cds0.Remove(sis);
        p(lover).cds0.Add(sis);
    }

    [Fact]
    public void Blood_kin_follow_blood_parents_and_blood_children()
    {
        // uncleswife is missing because she only married in, and sis follows mo because fa's cds0
        // no longer holds her.
        Assert.Equal(
            [gf, Family.fa, ego, son, uncle, cousin, gm, mgf, Family.mo, sis, aunt, mgm],
            dns.getbloodfami(ego));
        Assert.Contains(sis, dns.getbloodfami(lover));
        Assert.DoesNotContain(sis, dns.getbloodfami(gf));
        Assert.Equal([lover, sis, mgf, Family.mo, ego, son, aunt, mgm], dns.getbloodfami(sis));
        Assert.Empty(dns.getbloodfami(999));
    }

    [Fact]
    public void A_child_known_only_by_record_is_no_blood_kin()
    {
        add(61, 4, 0, son, -1);
        p(son).cds0.Remove(61);
        Assert.DoesNotContain(61, dns.getbloodfami(son));
    }

    [Fact]
    public void The_identity_walk_starts_from_recorded_parents_unless_the_record_says_otherwise()
    {
        Assert.DoesNotContain(lover, dns.getbloodfami1(sis));
        Assert.Contains(gf, dns.getbloodfami1(sis));
        // Tag 21 moves the start of the walk from the registered father to the blood father, so
        // lover comes in and gf drops out.
        p(sis).tags.Add(21);
        Assert.Contains(lover, dns.getbloodfami1(sis));
        Assert.DoesNotContain(gf, dns.getbloodfami1(sis));
        Assert.Empty(dns.getbloodfami1(999));
    }

    [Fact]
    public void Every_identity_of_a_relative_and_its_children_count_as_blood()
    {
        add(70, 3, 45);
        add(71, 4, 3, 70, -1);
        // nid and oid tie two identities of one man together, so cousin reaches 71 by way of gf,
        // fa and 70.
        p(Family.fa).nid = 70;
        p(70).oid = Family.fa;
        var kin = dns.getbloodfami1(cousin);
        Assert.Contains(70, kin);
        Assert.Contains(71, kin);
        Assert.DoesNotContain(-1, kin);
        Assert.Contains(71, dns.getbloodfami1(ego));
    }

    [Fact]
    public void A_line_is_cut_where_a_child_is_hostile_or_dead()
    {
        add(61, 3, 0, son, -1);
        Assert.Equal([Family.fa, ego, son, sis, uncle, cousin], dns.getson(gf, true, true));
        // A loyalty of -1 toward gf is enough to cut fa with his whole line, but only while the
        // second argument is true. 61 stays out throughout, being a fourth generation below gf.
        loyal(Family.fa, gf, -1);
        Assert.Equal([uncle, cousin], dns.getson(gf, true, true));
        Assert.Equal([Family.fa, ego, son, sis, uncle, cousin], dns.getson(gf, false, false));
        // With the third argument true, ego's death also hides his living child, son.
        p(ego).live = false;
        Assert.Equal([Family.fa, sis, uncle, cousin], dns.getson(gf, false, true));
    }

    [Fact]
    public void Descendants_over_three_generations_listed_by_generation_within_each_child()
    {
        add(61, 3, 0, son, -1).live = false;
        add(62, 3, 0, 61, -1);
        Assert.Equal([Family.fa, uncle, ego, sis, son, cousin], dns.getchild(gf));
        Assert.Equal([ego, sis, son, 61], dns.getchild(Family.fa));
        Assert.Empty(dns.getchild(cousin));
    }

    [Fact]
    public void The_rulers_consorts_title_by_title_present_and_living()
    {
        Assert.Empty(dns.getallwife());
        foreach (var (id, title) in new[] { (70, 6), (71, 1), (72, 19), (73, 2), (74, 2) }) add(id, 4, 30).pjob = title;
        dns.pjobp[1] = [71];
        dns.pjobp[2] = [73, 74];
        dns.pjobp[19] = [72];
        dns.pjobp[6] = [70];
        p(74).job = 3;
        p(73).leave = true;
        Assert.Equal([71, 72, 70], dns.getallwife());
    }

    private static void offices()
    {
        dns.jobc = new int[12][][];
        for (var d = 0; d < 12; d++) dns.jobc[d] = [];
        // The indexes are department, then row, so 24 stands above 25 and 26, and those stand
        // above 27.
        dns.jobc[4] = [[24], [25, 26], [27]];
        dns.jobc[9] = [[91], [92]];
    }

    private static void hold(int office, params int[] holders)
    {
        dns.jobp[office] = [.. holders];
        // straight into the slot: these tests are about the tree, not the career rules
        foreach (var h in holders) p(h).ni[17] = office;
    }

    [Fact]
    public void Subordinates_hold_the_offices_one_row_down()
    {
        offices();
        hold(24, ego);
        hold(25, uncle);
        hold(26, Family.fa, sis);
        hold(27, cousin);
        Assert.Equal([uncle, uncleswife, Family.fa, Family.mo, sis], dns.getunder(ego, true, true));
        // What counts is ego's feeling toward the holder, not the reverse. The third argument adds
        // spouses, so turning it off drops uncleswife as well.
        loyal(ego, Family.fa, -50);
        Assert.Equal([uncle, sis], dns.getunder(ego, true, false));
        Assert.Empty(dns.getunder(cousin, true, true));
        Assert.Empty(dns.getunder(aunt, true, true));
        Assert.Empty(dns.getunder(999, true, true));
        Assert.Equal([cousin], dns.getunder(uncle, true, true));
    }

    [Fact]
    public void The_foreign_affairs_head_also_oversees_foreign_courtiers_at_the_capital()
    {
        offices();
        hold(91, ego);
        hold(92, aunt);
        p(sis).pjob = 95;
        p(cousin).pjob = 85;
        p(cousin).pos = 3;
        p(uncle).pjob = 85;
        // Hatred running from uncle to ego does not exclude him. cousin is left out because pos 3
        // is away from the capital.
        p(uncle).loyalty[ego] = -90;
        Assert.Equal([uncle, sis, aunt], dns.getunder(ego, true, true));
    }
}
