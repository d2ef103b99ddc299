/*
 * Covers the bond between a person and a protector, held in ben. reben moves the person to a new
 * protector, writes the record on both sides, spreads gossip and charges the cost of leaving the
 * old one; refakeben confirms a bond from a shelter mark in the flags. The third argument group,
 * starting with c0, tells the occasion and selects the record code. The last test covers the
 * separate master and retainer link, which is kept on both persons.
 */
namespace Dynasty.Game.Tests.Persons;

public class ProtectorTests
{
    [Fact]
    public void Refuge_with_the_ruler_is_recorded_on_both_without_gossip()
    {
        Folk.Start();
        var king = Folk.Ruler();
        var p = Folk.Add(3, 20);
        // The id is listed twice to show that one refuge uses up one entry and leaves the other.
        king.didsave.AddRange([p.id, p.id]);
        p.reben(king.id, -3, 0, 0);
        Assert.Equal(king.id, p.ben);
        Assert.Equal([889, 0, p.id, king.id], Folk.Records(king)[0]);
        Assert.Equal([[889, 0, p.id, king.id]], Folk.Records(p));
        Assert.Empty(dns.gossips);
        Assert.Equal([p.id], king.didsave);
        Assert.Equal(100, p.getloyalty(king.id));
    }

    [Theory]
    [InlineData(-1, false, 737, true)]
    [InlineData(-1, true, 736, true)]
    [InlineData(-4, false, 901, false)]
    [InlineData(-4, true, 900, true)]
    [InlineData(5, false, 733, true)]
    [InlineData(5, true, 732, true)]
    public void The_occasion_and_the_bond_left_choose_the_record(int c0, bool strong, int code, bool gossip)
    {
        var rng = Folk.Start();
        var old = Folk.Add(3, 50);
        var n = Folk.Add(3, 50);
        var p = Folk.Add(3, 20);
        p.ben = old.id;
        // Flag 55 marks a stronger bond to the old protector and lowers the code by one, for
        // example 733 to 732.
        if (strong) p.flags.Add(55);
        p.reben(n.id, c0, 10003, 7);
        // Occasion -4 has a short record of five entries. The others carry c0 and the two
        // following arguments through unchanged, giving eight.
        int[] rec = c0 == -4 ? [code, 0, p.id, 0, n.id] : [code, 0, p.id, c0, 10003, 7, 0, n.id];
        Assert.Equal(rec, Folk.Records(n)[0]);
        Assert.Equal(rec, Folk.Records(p)[0]);
        // With no gossip FirstOrDefault gives null, which the pattern does not match, so the quiet
        // case compares as false.
        Assert.Equal(gossip, Folk.Gossip().FirstOrDefault() is [119, var g] && g == p.id);
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void Leaving_the_stronger_bond_costs_100_loyalty_and_50_love()
    {
        Folk.Start();
        var old = Folk.Add(4, 40);
        var n = Folk.Add(3, 60);
        var p = Folk.Add(3, 20);
        p.ben = old.id;
        // Flag 56 also counts as a strong bond, hence code 732 below. Both flags belong to the old
        // protector and must not pass to the new one.
        p.flags.UnionWith([56, 57]);
        p.setloyalty(old.id, 60, false, false);
        p.setlove(old.id, 60);
        p.reben(n.id, 4, 0, 0);
        // 60 loyalty less 100 gives -40, and 60 love less 50 gives 10. Record 730 is written on
        // each side with the two ids swapped.
        Assert.Equal(-40, p.getloyalty(old.id));
        Assert.Equal(10, p.getlove(old.id));
        Assert.Equal([732, 0, p.id, 4, 0, 0, 0, n.id], Folk.Records(old)[0]);
        Assert.Contains([730, p.id, old.id], Folk.Records(old));
        Assert.Contains([730, old.id, p.id], Folk.Records(p));
        Assert.Equal([[119, p.id], [121, p.id]], Folk.Gossip());
        Assert.DoesNotContain(56, p.flags);
        Assert.DoesNotContain(57, p.flags);
        Assert.Equal(n.id, p.ben);
    }

    [Fact]
    public void The_fourth_change_while_displaced_forgets_the_former_place()
    {
        Folk.Start();
        var p = Folk.Add(3, 20);
        p.lpos = 4;
        var seen = new List<int>();
        // Each change adds one of the flags 64, 65 and 66 as a counter. The fourth finds all three
        // set, clears them and resets lpos to 0.
        for (var i = 0; i < 4; i++)
        {
            p.reben(Folk.Add(3, 60).id, -2, 0, 0);
            seen.Add(p.flags.Count(f => f is 64 or 65 or 66));
        }
        Assert.Equal([1, 2, 3, 0], seen);
        Assert.Equal(0, p.lpos);
    }

    /// <summary>
    /// The mark is the shelter flag that must be present, and chosen is an extra flag, with 0 for
    /// none. Flag 58 leads to bond 56; flag 57 or no choice leads to 55.
    /// </summary>
    [Theory]
    [InlineData(40, 58, -4, 902, 56)]
    [InlineData(41, 0, -1, 742, 55)]
    [InlineData(40, 57, 5, 744, 55)]
    public void A_confirmed_bond_takes_its_kind_and_record(int mark, int chosen, int c0, int code, int bond)
    {
        Folk.Start();
        var n = Folk.Add(3, 60);
        var p = Folk.Add(3, 20);
        p.flags.Add(mark);
        if (chosen != 0) p.flags.Add(chosen);
        p.refakeben(n.id, c0, 0, 0);
        Assert.Equal(code, Folk.Records(p)[0][0]);
        // Here -1 also uses the short record, unlike in reben, where it takes the long one.
        Assert.Equal(c0 is -4 or -1 ? 5 : 8, Folk.Records(n)[0].Length);
        Assert.Contains(bond, p.flags);
        Assert.Equal(70, p.getloyalty(n.id));
    }

    [Fact]
    public void Without_a_shelter_mark_a_confirmation_only_warms()
    {
        Folk.Start();
        var n = Folk.Add(3, 60);
        var p = Folk.Add(3, 20);
        // With neither flag 40 nor 41 set there is no record and no bond, yet loyalty still ends
        // at 70.
        p.refakeben(n.id, -1, 0, 0);
        Assert.Empty(p.history);
        Assert.DoesNotContain(55, p.flags);
        Assert.Equal(70, p.getloyalty(n.id));
    }

    [Fact]
    public void Masters_and_retainers()
    {
        Folk.Start();
        var m = Folk.Add(3, 50);
        var p = Folk.Add(3, 20);
        // Passing -1 is allowed and leaves the person without a master. A real master is linked
        // from both ends, and dmaster must undo both.
        p.setmaster(-1);
        Assert.Equal(-1, p.master);
        p.setmaster(m.id);
        Assert.Equal(m.id, p.master);
        Assert.Contains(p.id, m.employee);
        p.dmaster();
        Assert.Equal(-1, p.master);
        Assert.Empty(m.employee);
    }
}
