/*
 * Checks what the editor's form works out for a person: generation number, post and name texts,
 * and the random face. The constructor opens a fresh editor world first, because the addp members
 * called here read static lists and dns.persons, which opening sets up.
 */
using Dynasty;
using static Dynasty.Game.Tests.Support.Family;

namespace Dynasty.Game.Tests.Editor;

public class EditorFormTests
{
    public EditorFormTests() => EditorWorld.Open();

    [Fact]
    public void Starting_enters_editor_mode_with_the_first_variant_name_lists_and_no_person()
    {
        Assert.True(dns.onedit);
        Assert.Equal(dns.af["allnamel"].Split(','), addp.namel);
        Assert.Equal(dns.af["allnamef1"].Split(','), addp.namef4);
        Assert.Empty(dns.persons);
        Assert.NotEmpty(dns.jobstate);
    }

    [Fact]
    public void The_generation_number_follows_the_longer_parent_line_and_the_foster_parent()
    {
        add(1, 3, 80);
        add(2, 3, 60, 1);
        add(3, 3, 40, 2);
        add(4, 3, 20, 3);
        // Person 4 has three fathers above him, 3, 2 and 1, hence 3.
        Assert.Equal(3, addp.regen(4));
        add(5, 3, 50);
        add(6, 3, 30, 5);
        add(7, 3, 10);
        // Person 7 has no father, so the count goes through the foster parent: one step to 6 and
        // one more to 5.
        p(7).ma = 6;
        Assert.Equal(2, addp.regen(7));
        Assert.Equal(0, addp.regen(5));
    }

    [Fact]
    public void A_looping_father_line_ends()
    {
        add(1, 3, 40);
        add(2, 3, 40, 1);
        // Persons 1 and 2 are now each other's father; the walk has to stop at 2 instead of
        // circling for good.
        p(1).fa = 2;
        Assert.Equal(2, addp.regen0(1));
    }

    [Theory]
    [InlineData(305, "province1", "job205")]
    [InlineData(2101, "army1", "job2001")]
    [InlineData(200, "province0", "job200")]
    public void Provincial_and_army_posts_read_as_place_and_post(int job, string place, string post) =>
        Assert.Equal(addp.af[place] + addp.af[post], addp.rejob(job));

    [Fact]
    public void Court_offices_read_with_their_level_and_unknown_ones_as_none()
    {
        Assert.Equal(addp.af["job0"] + " 0", addp.rejob(0));
        Assert.Equal(addp.af["job12"] + " 2", addp.rejob(12));
        Assert.Equal("无", addp.rejob(5));
    }

    [Fact]
    public void A_name_is_surname_and_given_name_by_sex_and_a_missing_person_reads_none()
    {
        add(1, 4, 20);
        p(1).namel = 3;
        p(1).namef = 2;
        Assert.Equal(addp.namel[3] + addp.namef4[2], addp.rename(1));
        Assert.Equal("无", addp.rename(-1));
    }

    [Fact]
    public void A_random_face_is_inherited_only_with_both_parents_known()
    {
        var editor = EditorWorld.Open();
        var fa = editor.creatperson0(3);
        var mo = editor.creatperson0(4);
        var c = editor.creatperson0(4);
        p(c).fa = fa;
        editor.Showing(c).randomface();
        Assert.Equal(c, dns.personsface[c][0]);
        // Only now are both parents known, so the second draw must copy the father's colours,
        // slots 10 to 18, into the daughter's face.
        p(c).mo = mo;
        editor.randomface();
        Assert.Equal(dns.personsface[fa][10..19], dns.personsface[c][10..19]);
    }
}
