/*
 * Pins down who counts as family for each of the dns.getfami walks and when checken calls two
 * people hostile. Each test starts from the same small family, changes it through helpers such as
 * loyal, crown, betroth and add, and then compares ids. Where a whole list is compared its order
 * matters too. In the walks that heed them, the second argument drops members hostile to the
 * subject and the third brings married spouses along.
 */
using Dynasty;
using Dynasty.Game.Tests.Support;
using static Dynasty.Game.Tests.Support.Family;

namespace Dynasty.Game.Tests.Persons;

public class FamilyCircleTests
{
    /// <summary>
    /// xUnit creates the class anew for each test, so this rebuilds the family every time. The
    /// object is discarded because the people it sets up are reached through static members.
    /// </summary>
    public FamilyCircleTests() => _ = new Family();

    [Fact]
    public void An_unknown_subject_has_no_family_and_is_hostile_to_nobody()
    {
        Assert.Empty(dns.getfami(999, true, true));
        Assert.Empty(dns.getfami1(999, true, true));
        Assert.Empty(dns.getfami2(999, true, true));
        Assert.Empty(dns.getfamiold(999, true, true));
        Assert.False(dns.checken(999, ego));
        Assert.False(dns.checken(ego, 999));
    }

    [Fact]
    public void Hostility_is_a_loyalty_below_minus_29_either_way()
    {
        Assert.False(dns.checken(ego, sis));
        loyal(sis, ego, -29);
        Assert.False(dns.checken(ego, sis));
        // One point decides: -29 is still tolerated and -30 is not. Only sis dislikes ego, yet
        // both argument orders report hostility.
        loyal(sis, ego, -30);
        Assert.True(dns.checken(ego, sis));
        Assert.True(dns.checken(sis, ego));
    }

    [Fact]
    public void Hostility_toward_the_ruler_reads_through_the_rulers_bonus()
    {
        crown(gm);
        // The ruler's bonus is worth 30 here: -59 reads as -29 and passes, -60 reads as -30 and
        // counts as hostile.
        loyal(ego, gm, -59);
        Assert.False(dns.checken(ego, gm));
        loyal(ego, gm, -60);
        Assert.True(dns.checken(gm, ego));
    }

    [Fact]
    public void The_wide_circle_walks_roots_in_order_with_married_spouses()
    {
        Assert.Equal(
            [gf, gm, Family.fa, Family.mo, ego, wife, son, sis, uncle, uncleswife, cousin, mgf, mgm, aunt, wifefa, wifemo],
            dns.getfami(ego, true, true));
        // Without spouses, gm, Family.mo and mgm are no longer placed beside their husbands but
        // come when the walk reaches them by blood. Their children are already listed by then and
        // are not repeated. The wife, the uncle's wife and the wife's parents drop out.
        Assert.Equal(
            [gf, Family.fa, ego, son, sis, uncle, cousin, gm, mgf, Family.mo, aunt, mgm],
            dns.getfami(ego, false, false));
    }

    [Fact]
    public void The_filter_drops_a_hostile_member_but_walks_on_through_it()
    {
        loyal(Family.fa, ego, -50);
        var circle = dns.getfami(ego, true, false);
        Assert.DoesNotContain(Family.fa, circle);
        Assert.Contains(sis, circle);
        Assert.Contains(son, circle);
        Assert.Contains(cousin, circle);
        // a married member still brings the spouse the subject hates
        loyal(ego, uncleswife, -50);
        // Family.fa is still hostile, but with spouses switched on he returns beside Family.mo,
        // just as the hated uncle's wife does beside the uncle. The last check shows that her
        // death does not remove her either.
        Assert.Contains(Family.fa, dns.getfami(ego, true, true));
        Assert.Contains(uncleswife, dns.getfami(ego, true, true));
        p(uncleswife).live = false;
        Assert.Contains(uncleswife, dns.getfami(ego, true, true));
    }

    [Fact]
    public void A_living_betrothed_is_a_root_but_never_a_spouse_along()
    {
        betroth(ego, wife);
        var wide = dns.getfami(ego, false, true);
        Assert.Contains(wife, wide);
        Assert.Contains(wifefa, wide);
        // From sis the betrothed would have to come in as ego's spouse, which needs a completed
        // marriage. From ego she is a starting point herself and brings her father, until her
        // death ends that.
        Assert.DoesNotContain(wife, dns.getfami(sis, false, true));
        Assert.Contains(wife, dns.getfami2(ego, true, true));
        Assert.DoesNotContain(wife, dns.getfami3(ego));
        p(wife).live = false;
        Assert.DoesNotContain(wifefa, dns.getfami(ego, false, true));
    }

    [Fact]
    public void Without_parents_the_walk_starts_at_the_subject()
    {
        Assert.Equal([wifefa, wife, ego, son], dns.getfami(wifefa, false, true));
        Assert.Equal([wifefa, wife, son], dns.getfami1(wifefa, false, false));
        // The old family is built from parents and grandparents, so a subject without parents gets
        // an empty list, not even himself.
        Assert.Empty(dns.getfamiold(wifefa, false, true));
    }

    [Fact]
    public void Parents_and_four_generations_below_them_without_the_ruler()
    {
        // Extends the line below son. Counted from Family.fa, ego is the first generation, son the
        // second, 60 the third and 61 the fourth, so 62 falls outside.
        add(60, 3, 0, son, -1);
        add(61, 3, 0, 60, -1);
        add(62, 3, 0, 61, -1);
        Assert.Equal([Family.fa, ego, son, 60, 61, sis, Family.mo], dns.getfami1(ego, false, false));
        crown(Family.fa);
        Assert.DoesNotContain(Family.fa, dns.getfami1(ego, false, true));
        crown(son);
        Assert.DoesNotContain(son, dns.getfami1(ego, false, true));
    }

    [Fact]
    public void The_near_family_is_one_fixed_list_whatever_the_switches()
    {
        add(60, 4, 0, son, -1);
        int[] near = [Family.fa, Family.mo, wife, ego, son, 60];
        Assert.Equal(near, dns.getfami2(ego, true, true));
        // -90 is far below the hostility limit, yet the father stays in the list.
        loyal(Family.fa, ego, -90);
        Assert.Equal(near, dns.getfami2(ego, false, false));
    }

    // The tick's set is walked only when asked for; whatever link changes first, it is the circle as it
    // stood when the tick took it, in the same order.
    [Fact]
    public void The_ticks_family_set_is_the_circle_as_taken_whatever_changes_before_it_is_read()
    {
        (string change, Action act)[] changes =
        [
            ("nothing", () => { }),
            ("a child born to the cousin", () => add(60, 3, 0, cousin)),
            ("the sister taken from her father's children", () => p(Family.fa).cds.Remove(sis)),
            ("the uncle's children replaced", () => p(uncle).cds = new KinSet()),
            ("ego's father unset", () => p(ego).fa = -1),
            ("the wife dead", () => p(wife).live = false),
            ("the cousin gone from the registry", () => dns.persons.Remove(cousin)),
        ];
        foreach (var (change, act) in changes)
        {
            // A fresh family for each case keeps one change from carrying over into the next.
            _ = new Family();
            var taken = dns.getfami3(ego).ToList();
            // The context must be taken before act() and read after it. A set simply walked at the
            // first read would show the changed family and differ from the list taken above.
            var t = TickCtx.of(ego);
            act();
            Assert.True(taken.SequenceEqual(t.fami), change);
            t.forget();
        }
        // a tick over leaves nothing owed: later changes walk nothing
        _ = new Family();
        var over = TickCtx.of(ego);
        // After forget the context gives an empty set, even though it was never read and the
        // family changed since.
        over.forget();
        p(Family.fa).cds.Remove(sis);
        Assert.Empty(over.fami);
    }

    [Fact]
    public void The_unfiltered_circle_adds_the_wedded_spouse_and_in_laws()
    {
        var circle = dns.getfami3(sis);
        Assert.DoesNotContain(wife, circle);
        var own = dns.getfami3(ego);
        Assert.Contains(wifefa, own);
        Assert.Contains(wifemo, own);
    }

    [Fact]
    public void The_old_family_is_grandparents_parents_their_siblings_and_all_their_children()
    {
        // Parents come first, then each grandparent followed by those children not yet listed, and
        // last the children of that whole generation. Son is one generation too low, so he is
        // missing even with spouses on.
        Assert.Equal(
            [Family.fa, Family.mo, gf, uncle, gm, mgf, aunt, mgm, ego, sis, cousin],
            dns.getfamiold(ego, false, false));
        var withspouses = dns.getfamiold(ego, false, true);
        Assert.Contains(uncleswife, withspouses);
        Assert.Contains(wife, withspouses);
        Assert.DoesNotContain(son, withspouses);
        loyal(ego, gf, -40);
        Assert.DoesNotContain(gf, dns.getfamiold(ego, true, false));
        // The filter drops a hostile grandfather but not a hostile father at the same -40.
        loyal(ego, Family.fa, -40);
        Assert.Contains(Family.fa, dns.getfamiold(ego, true, false));
    }

    [Fact]
    public void A_family_punishment_spares_the_rulers_line_consorts_the_dead_and_foreign_courts()
    {
        // With mgm on the throne, Family.mo and her descendants ego, sis and son are the ruler's
        // line. gf is spared as her consort, uncle as dead and gm for title 90, while title 85
        // does not protect the cousin.
        crown(mgm);
        p(gf).par = mgm;
        p(uncle).live = false;
        p(cousin).pjob = 85;
        p(gm).pjob = 90;
        Assert.Equal([Family.fa, cousin], dns.getfami3withpunish(Family.fa));
    }

    /// <summary>
    /// 84, 96 and 110 escape, while 85 in the test above and 95 here are punished though they lie
    /// between escaping titles. 23 stands for a title that gives no protection.
    /// </summary>
    [Theory]
    [InlineData(95, true)]
    [InlineData(84, false)]
    [InlineData(96, false)]
    [InlineData(110, false)]
    [InlineData(23, true)]
    public void Foreign_court_titles_escape_a_family_punishment_except_85_and_95(int title, bool shares)
    {
        p(sis).pjob = title;
        Assert.Equal(shares, dns.getfami3withpunish(ego).Contains(sis));
    }
}
