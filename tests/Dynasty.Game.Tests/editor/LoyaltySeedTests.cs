/*
 * Checks how the editor seeds loyalty from kinship: setlo0 rebuilds the loyalty of one person, and
 * setlo runs the pass over the population. Contributions from several routes to the same relative
 * add up, and each result is mirrored in the relative's reloyalty. The world is static and opened
 * anew for each test by the field initializer, so random numbers must be fixed after that and
 * before the call.
 */
using Dynasty;
using Dynasty.Game.Tests.Support;
using static Dynasty.Game.Tests.Support.Family;

namespace Dynasty.Game.Tests.Editor;

public class LoyaltySeedTests
{
    private readonly addp editor = EditorWorld.Open();

    // Every random term 0: each relative gets exactly its base.
    private static void norandom() => dns.rnd = new FixedRandom(0.5f);

    [Fact]
    public void A_person_without_kin_keeps_no_loyalty_and_the_pass_gives_it_some_toward_person_1()
    {
        // Rebuilding starts from nothing, so the stored 55 is dropped. The random source is not
        // fixed here, hence a range for what setlo gives.
        add(1, 4, 30);
        add(5, 3, 30);
        p(5).loyalty[1] = 55;
        editor.setlo0(p(5));
        Assert.Empty(p(5).loyalty);
        editor.setlo();
        Assert.InRange(p(5).loyalty[1], 20, 39);
    }

    [Theory]
    [InlineData(0.5f, false, 80)]
    [InlineData(0.999f, false, 89)]
    [InlineData(0.999f, true, 62)]
    public void A_lone_father_gets_eighty_and_a_grudging_person_less(float unit, bool tag6, int loyalty)
    {
        // A unit of 0.5 makes the random term 0 and leaves the base of 80; 0.999 adds 9. Tag 6
        // turns that same 89 into 62.
        add(10, 3, 50);
        add(11, 3, 20, 10);
        if (tag6) p(11).tags.Add(6);
        dns.rnd = new FixedRandom(unit);
        editor.setlo0(p(11));
        Assert.Equal(new Dictionary<int, int> { [10] = loyalty }, p(11).loyalty);
        Assert.Equal(loyalty, p(10).reloyalty[11]);
    }

    [Fact]
    public void A_full_sibling_is_reached_twice_a_half_sibling_once_and_the_sum_is_capped()
    {
        // Person 21 is reached through both father and mother, 30 + 30 = 60, and person 22 through
        // the father only, 30. Making 20 an apprentice of its own mother adds one more route from
        // the father, and the sum stops at 100.
        add(10, 3, 50);
        add(11, 4, 50);
        add(12, 4, 50);
        add(20, 3, 20, 10, 11);
        add(21, 4, 18, 10, 11);
        add(22, 3, 16, 10, 12);
        marry(10, 11);
        norandom();
        editor.setlo0(p(20));
        Assert.Equal(60, p(20).loyalty[21]);
        Assert.Equal(30, p(20).loyalty[22]);
        Assert.Equal(80, p(20).loyalty[11]);
        p(11).apps.Add(20);
        editor.setlo0(p(10));
        Assert.Equal(100, p(10).loyalty[20]);
    }

    [Fact]
    public void Kin_through_a_foster_parent_can_end_below_zero_and_the_person_itself_gets_nothing()
    {
        add(1, 3, 70);
        add(2, 3, 45, 1);
        add(3, 4, 40, 1);
        add(4, 3, 20);
        p(4).ma = 2;
        p(2).apps.Add(4);
        // A unit of 0 gives the lowest random term, which takes the distant tie to the foster
        // parent's sister below zero. Person 4 is itself among the apprentices of 2 and must be
        // skipped.
        dns.rnd = new FixedRandom(0f);
        editor.setlo0(p(4));
        Assert.Equal(60, p(4).loyalty[2]);
        Assert.Equal(4, p(4).loyalty[1]);
        Assert.Equal(-6, p(4).loyalty[3]);
        Assert.False(p(4).loyalty.ContainsKey(4));
    }

    [Fact]
    public void The_pass_leaves_the_hand_set_persons_alone_but_not_their_mirrors()
    {
        add(1, 4, 50);
        add(2, 3, 40);
        add(3, 3, 20, 2);
        // Person 2 keeps its own loyalty, without an entry for its child 3, but the pass over
        // person 3 still overwrites the mirror, from 5 to 80.
        p(2).loyalty[1] = 90;
        p(2).reloyalty[3] = 5;
        norandom();
        editor.setlo();
        Assert.Equal(new Dictionary<int, int> { [1] = 90 }, p(2).loyalty);
        Assert.Equal(80, p(2).reloyalty[3]);
    }

    [Fact]
    public void A_relative_no_longer_reached_keeps_its_mirror()
    {
        add(10, 3, 50);
        add(11, 3, 20, 10);
        norandom();
        editor.setlo0(p(11));
        // The rebuild clears only the person's own loyalty; the entry on the former father's side
        // stays until something else writes it.
        p(11).fa = -1;
        editor.setlo0(p(11));
        Assert.Empty(p(11).loyalty);
        Assert.Equal(80, p(10).reloyalty[11]);
    }

    [Fact]
    public void A_parent_s_foster_parent_who_is_also_the_person_s_own_counts_once_but_a_spouse_s_does_not()
    {
        add(1, 3, 70);
        add(2, 3, 45);
        add(3, 4, 40);
        add(4, 3, 20, 2);
        p(2).ma = 1;
        p(4).ma = 1;
        dns.rnd = new FixedRandom(0f);
        editor.setlo0(p(4));
        Assert.Equal(60, p(4).loyalty[1]);
        // Person 1 is already counted as own foster parent, so the route through the father adds
        // nothing. The route through the spouse does add, 22 on top of 60.
        marry(4, 3);
        p(3).ma = 1;
        editor.setlo0(p(4));
        Assert.Equal(60 + 22, p(4).loyalty[1]);
    }
}
