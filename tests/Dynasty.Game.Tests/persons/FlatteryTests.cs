/*
 * Checks how fawn lets a courtier win over a member of another household, and how famiban ties two
 * households together. A test first starts a fresh world with scripted chance, then builds the
 * courtier S, the courted T and T's son M through court(), sets the starting loyalties, makes one
 * call and reads back loyalties, service and records. The start has to come first, because court()
 * adds its persons to the world that is current. Records are read without owner, year and month,
 * so the event code stands at index 0.
 */
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.Persons;

public class FlatteryTests
{
    /// <summary>
    /// Gives the middle of slot k out of seven, so a draw over 0 to 6 lands on k without rounding
    /// trouble at the edges: u(3) is 0.5, and 0.5 * 7 cut to a whole number is 3.
    /// </summary>
    private static float u(int k) => (k + 0.5f) / 7;

    // S courts T, who has a son M.
    private static (person s, person t, person m) court()
    {
        var s = Folk.Add(3, 40);
        var t = Folk.Add(3, 50);
        var m = Folk.Child(t, null, 4, 20);
        return (s, t, m);
    }

    [Fact]
    public void Nobody_the_ruler_or_ones_own_household_need_no_courting()
    {
        Folk.Start();
        var king = Folk.Ruler();
        var (s, _, _) = court();
        var son = Folk.Child(s, null, 3, 10);
        // Nobody (-1) and the ruler give false, while the courtier's own son gives true; even then
        // no record is written and no loyalty appears.
        Assert.False(s.fawn(-1));
        Assert.False(s.fawn(king.id));
        Assert.True(s.fawn(son.id));
        Assert.Empty(dns.allhistory);
        Assert.Empty(son.loyalty);
    }

    [Theory]
    [InlineData(3, false, 3)]
    [InlineData(0, true, 2)]
    [InlineData(1, false, 3)]
    public void A_loyal_member_is_won_over_and_the_courting_is_recorded(int draw, bool elsewhere, int recorded)
    {
        // The 0 feeds the first draw and u(draw) the second, which settles the last number of the
        // record; later draws get 0.99.
        Draws.Start().Then(0f, u(draw));
        var (s, t, _) = court();
        Family.loyal(t.id, s.id, 10);
        if (elsewhere) t.pos = 4;
        Assert.True(s.fawn(t.id));
        Assert.Equal(11, t.getloyalty(s.id));
        Assert.Equal([676, s.rejobint(false), s.id, t.rejobint(false), t.id, recorded], Folk.Records(t)[0]);
    }

    [Fact]
    public void The_courted_person_is_tried_even_when_it_holds_none_of_its_household_dear()
    {
        Draws.Start().Then(0f, u(4));
        var (s, t, m) = court();
        // M is warm to S at 50, but T holds M at -5, so the way through M is closed: M gets no
        // record and T is tried directly.
        Family.loyal(t.id, m.id, -5);
        Family.loyal(m.id, s.id, 50);
        Family.loyal(t.id, s.id, 5);
        Assert.True(s.fawn(t.id));
        Assert.Empty(m.history);
        Assert.Equal(4, Folk.Records(t)[0][^1]);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void A_servant_of_the_other_sex_is_given_into_the_members_service(int servantsex, bool given)
    {
        Draws.Start().Then(0f, u(1));
        var (s, t, _) = court();
        Family.loyal(t.id, s.id, 10);
        // T's place is set to 3 so that the servant's place can be compared with it after the
        // handover.
        t.pos = 3;
        var r = Folk.Add(servantsex, 20);
        Folk.Post(r, 7, 0);
        r.setmaster(s.id);
        Assert.True(s.fawn(t.id));
        Assert.Equal(given, t.employee.Contains(r.id));
        Assert.Equal(!given, s.employee.Contains(r.id));
        // A servant of T's own sex (3) stays with S and the courting is recorded with 3; one of
        // sex 4 changes master and place.
        if (!given)
        {
            Assert.Equal(3, Folk.Records(t)[0][^1]);
            return;
        }
        Assert.Equal((t.id, 3), (r.master, r.pos));
        Assert.Equal([515, s.rejobint(false), s.id, 7, r.id, t.rejobint(false), t.id], Folk.Records(r)[0]);
        Assert.Contains([123, t.id], Folk.Gossip());
    }

    [Fact]
    public void A_member_cold_to_the_courtier_is_reached_through_a_friend_of_both()
    {
        Draws.Start();
        var (s, t, _) = court();
        var k = Folk.Add(4, 35);
        // Both ties stand at 40, the lowest value that passes; the next test shows 39 failing on
        // either side.
        Family.loyal(k.id, s.id, 40);
        Family.loyal(t.id, k.id, 40);
        Assert.True(s.fawn(t.id));
        int[] record = [674, s.rejobint(false), s.id, k.rejobint(false), k.id, t.rejobint(false), t.id];
        foreach (var p in new[] { t, k, s }) Assert.Equal(record, Folk.Records(p)[0]);
        Assert.Equal(30, s.getloyalty(k.id));
        Assert.Equal(9, t.getloyalty(s.id));
    }

    // The member's map holds the friends in another order than the courtier's ties, which decide.
    [Fact]
    public void The_friend_is_the_first_of_the_courtiers_ties_both_hold_dear()
    {
        Draws.Start();
        var king = Folk.Ruler();
        var (s, t, _) = court();
        var cold = Folk.Add(4, 35);
        var unknown = Folk.Add(4, 35);
        var dead = Folk.Add(4, 35);
        var first = Folk.Add(4, 35);
        var second = Folk.Add(4, 35);
        // The first four each fail one condition: the king is the ruler, cold feels only 39 for S,
        // T feels only 39 for unknown, and dead is not alive. The first with 40 on both sides then
        // wins over second with 90.
        foreach (var (k, v) in new[] { (king, 90), (cold, 39), (unknown, 90), (dead, 90), (first, 40), (second, 90) })
            Family.loyal(k.id, s.id, v);
        foreach (var (k, v) in new[] { (second, 90), (first, 40), (dead, 90), (unknown, 39), (cold, 90), (king, 90) })
            Family.loyal(t.id, k.id, v);
        dead.live = false;
        Assert.True(s.fawn(t.id));
        // Index 4 of the 674 record holds the friend's id.
        Assert.Equal(first.id, Folk.Records(s)[0][4]);
        Assert.Equal(30, s.getloyalty(first.id));
    }

    [Fact]
    public void Without_a_way_in_the_courting_fails()
    {
        Draws.Start();
        var (s, t, _) = court();
        Assert.False(s.fawn(t.id));
        Assert.Empty(dns.allhistory);
    }

    [Fact]
    public void An_alliance_without_sheltering_or_love_changes_only_the_two_loyalties()
    {
        Draws.Start();
        var (s, t, m) = court();
        var sson = Folk.Child(s, null, 3, 20);
        // With all draws at 0.99 the pact raises both loyalties to 7, but neither T nor S's son
        // gains a protector in ben.
        s.famiban(t.id, true);
        Assert.Equal((7, 7), (t.getloyalty(s.id), s.getloyalty(t.id)));
        Assert.Equal([677, s.rejobint(false), s.id, t.rejobint(false), t.id], Folk.Records(t)[0]);
        Assert.Equal((-1, -1), (t.ben, sson.ben));
        Assert.Empty(sson.history);
        Assert.Empty(m.history);
    }

    [Fact]
    public void In_an_alliance_one_taken_in_by_a_household_member_takes_it_as_protector()
    {
        Draws.Start().Then(0f, 0f, 0.4f);
        var (s, t, _) = court();
        var sson = Folk.Child(s, null, 3, 30);
        // The son has T in didsave; the pact uses that entry up, making the son T's ben and taking
        // T out of the set.
        sson.didsave.Add(t.id);
        s.famiban(t.id, false);
        Assert.Equal(sson.id, t.ben);
        Assert.DoesNotContain(t.id, sson.didsave);
        Assert.Contains(Folk.Records(sson), r => r[0] == 733 && r[3] == 13 && r[5] == s.id);
    }
}
