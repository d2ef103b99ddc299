/*
 * Exercises the editor's choosers for partner, foster parent and feelings without the scene. Each
 * chooser works for the current person set by Showing: the choose methods list candidates, and the
 * pick methods write the link on both sides. Feelings are read by editfeel and written by
 * savefeel, which also keeps the mirror in reloyalty.
 */
using Dynasty;
using Dynasty.Engine.Platform;
using static Dynasty.Game.Tests.Support.Family;

namespace Dynasty.Game.Tests.Editor;

public class PartnerPickerTests
{
    private readonly addp editor = EditorWorld.Open();

    [Fact]
    public void Picking_a_partner_frees_the_old_one_and_links_the_new_pair_both_ways()
    {
        add(1, 3, 30);
        add(2, 4, 30);
        add(3, 4, 25);
        add(4, 4, 25);
        add(5, 3, 25);
        marry(1, 2);
        p(1).loyalty[4] = -5;
        editor.Showing(1);
        // Person 2 is the present partner, 4 is ruled out by the negative loyalty toward it, and 5
        // has the same sex, which leaves 3.
        Assert.Equal(new[] { 3 }, editor.choosepar());
        editor.pickpar(3);
        Assert.Equal(-1, p(2).par);
        Assert.Equal((3, 1), (p(1).par, p(3).par));
    }

    [Fact]
    public void A_foster_parent_is_strictly_older_and_picking_one_moves_the_child_between_sets()
    {
        add(1, 3, 30);
        add(2, 3, 30);
        add(3, 4, 50);
        add(4, 3, 60);
        var editor1 = editor.Showing(1);
        // Person 2 has the same age, 30, and is therefore not offered.
        Assert.Equal(new[] { 3, 4 }, editor1.choosema());
        editor.pickma(3);
        // The extra entry 7 shows that a change of foster parent removes only the child itself
        // from the old set. Picking 4 twice must not add the child twice.
        p(3).apps.Add(7);
        editor.pickma(4);
        Assert.Equal(new[] { 7 }, p(3).apps);
        Assert.Equal(new[] { 1 }, p(4).apps);
        editor.pickma(4);
        Assert.Equal(new[] { 1 }, p(4).apps);
        Assert.Equal(4, p(1).ma);
    }

    [Fact]
    public void Saving_feelings_writes_every_non_zero_whole_number_through_the_loyalty_rule()
    {
        add(1, 3, 30);
        add(2, 4, 30);
        add(3, 4, 30);
        add(4, 3, 30);
        p(1).loyalty[4] = 40;
        // 150 is capped at 100, a text that is no number is skipped, and 0 leaves the stored 40 in
        // place instead of clearing it.
        editor.Showing(1).savefeel([(2, "150"), (3, "甲"), (4, "0")]);
        Assert.Equal(100, p(1).loyalty[2]);
        Assert.Equal(100, p(2).reloyalty[1]);
        Assert.False(p(1).loyalty.ContainsKey(3));
        Assert.Equal(40, p(1).loyalty[4]);
        Assert.Equal([(2, 100), (3, 0), (4, 40)], editor.editfeel());
    }

    [Fact]
    public void The_ruler_shows_no_feelings_and_saving_them_changes_nothing()
    {
        add(1, 4, 30);
        add(2, 3, 30);
        crown(1);
        p(1).loyalty[2] = 20;
        // The stored 20 is shown as 0 for a ruler, so writing the form back would lose it if the
        // save were not ignored.
        editor.Showing(1).savefeel([(2, "60")]);
        Assert.Equal([(2, 0)], editor.editfeel());
        Assert.Equal(20, p(1).loyalty[2]);
    }

    [Fact]
    public void Without_a_current_person_the_pickers_offer_nothing()
    {
        add(1, 3, 30);
        Assert.Empty(editor.choosepar());
        Assert.Empty(editor.editfeel());
        editor.pickma(1);
        Assert.Equal(-1, p(1).ma);
    }

    [Theory]
    [InlineData(-10, -10, -20)]
    [InlineData(9, 9, 18)]
    public void Prestige_of_a_newborn_without_skills_is_the_two_random_terms(int r1, int r2, float pre)
    {
        add(1, 3, 0);
        // Only two draws are scripted, and their sum is the whole prestige: -10 + -10 = -20.
        dns.rnd = new ScriptedRandom(strict: true).ThenInts(r1, r2);
        editor.setpre();
        Assert.Equal(pre, p(1).pre);
    }
}
