/*
 * Drives the editor form through its scene on the headless host: a test fills a data folder, opens
 * EditorScene on it, then clicks, types and reads texts by widget path. The game state is static
 * and is reset by each new scene, so a second scene on the same folder sees only what was saved.
 * Persons are also changed directly behind the form, which then needs showperson or a click on a
 * list entry to show the change.
 */
using Dynasty;
using static Dynasty.Game.Tests.Support.Family;

namespace Dynasty.Game.Tests.Editor;

public class EditorScreenTests
{
    [Fact]
    public void Without_a_person_file_the_list_is_empty_the_form_unfilled_and_every_button_harmless()
    {
        // The save button is among those clicked, so the missing person file below shows that a
        // save without a current person writes nothing.
        var s = new EditorScene();
        Assert.Empty(s.rows("lrect/content"));
        Assert.Equal("", s.show("text0"));
        foreach (var b in new[] { "bt0", "bt1", "bt3", "bt4", "bt5", "bt6", "savebt", "face/bt0", "face/bt1", "text7/Button", "text9/Button" })
            Assert.True(s.click(b), b);
        Assert.False(s.data.Exists(addp.personfile));
        Assert.Empty(dns.persons);
    }

    /// <summary>
    /// The mother is 22 and her child 10; the pass behind lovebt lifts her to 28, which is 18 years
    /// above the child. The form must show that age at once, otherwise the following save would
    /// write the old 22 back from the text field.
    /// </summary>
    [Fact]
    public void A_parent_the_family_pass_makes_older_is_shown_so_and_a_save_keeps_the_new_age()
    {
        var s = new EditorScene(EditorScene.Population(3));
        (p(2).age, p(3).age, p(3).mo) = (22, 10, 2);
        s.click("lrect/content/bt2");
        s.click("lovebt");
        Assert.Equal("28", s.show("text3/InputField"));
        s.click("savebt");
        Assert.Equal(28, p(2).age);

        // An age of 28 already satisfies the gap, so the pass has nothing to raise and the typed
        // 45, not yet saved, stays in the field.
        s.type("text3", "45");
        s.click("lovebt");
        Assert.Equal("45", s.show("text3/InputField"));
    }

    [Fact]
    public void The_first_person_the_founder_of_every_new_game_is_a_woman()
    {
        // On an empty population addp1, which makes a person of sex 3, is refused with a tip;
        // addp0 makes person 1 with sex 4, after which addp1 works and the tip is gone. Population
        // calls creatperson0 directly and so may start with sex 3: the rule belongs to the button,
        // not to the creation.
        var s = new EditorScene();
        s.click("addp1");
        Assert.Empty(dns.persons);
        Assert.Equal(addp.af["ed_founderwoman"], s.show("tip"));
        s.click("addp0");
        s.click("addp1");
        Assert.Equal((4, 3), (p(1).sex, p(2).sex));
        Assert.Equal("", s.show("tip"));
    }

    [Fact]
    public void Opening_lists_everyone_and_shows_person_one_in_the_form()
    {
        var s = new EditorScene(EditorScene.Population(3));
        Assert.Equal(["bt1", "bt2", "bt3"], s.rows("lrect/content"));
        Assert.Equal(addp.rename(2) + " 0", s.show("lrect/content/bt2"));
        var q = p(1);
        Assert.Equal("id 1", s.show("text0"));
        Assert.Equal(addp.namel[q.namel], s.show("text1/InputField"));
        Assert.Equal(dns.digits(q.age), s.show("text3/InputField"));
        Assert.Equal("1", s.show("text4/InputField"));
        Assert.Equal("生日 " + q.birthm + "月" + q.birthd + "日", s.show("text5"));
        Assert.Equal("无", s.show("text8/Button/Text"));
        Assert.Equal(addp.rejob(q.job), s.show("text7/Button/Text"));
        Assert.Equal(q.tags.Select(n => "bt" + n), s.rows("text15/content"));
        // The second entry of a face array is the person's sex, and it picks the sprite folder of
        // the body.
        Assert.StartsWith("body/c" + dns.personsface[1][1] + "/c", s.host.Need("addp/faceCamera0/body").Image!.Sprite);

        s.click("lrect/content/bt3");
        Assert.Equal("id 3", s.show("text0"));
    }

    [Fact]
    public void The_names_of_the_dead_are_faded_in_the_list()
    {
        // Opening the editor on the same folder loads the two persons back into the static world,
        // so the death set here reaches the file through savef and then the scene.
        var data = EditorScene.Population(2);
        var e = EditorWorld.Open(data);
        p(2).live = false;
        e.savef();
        var s = new EditorScene(data);
        Assert.Equal(255, s.host.Need("addp/lrect/content/bt1/Text").Label!.Color.A);
        Assert.Equal(100, s.host.Need("addp/lrect/content/bt2/Text").Label!.Color.A);
    }

    [Fact]
    public void Saving_stores_the_typed_fields_and_writes_files_a_new_editor_reads_back()
    {
        var s = new EditorScene(EditorScene.Population(2));
        // Person 2 is used because text4 set to 0 marks a person dead, which the form refuses for
        // person 1.
        s.click("lrect/content/bt2");
        s.type("text1", addp.namel[5]);
        s.type("text3", "44");
        s.type("text4", "0");
        s.type("text6", "-12");
        s.type("text16", "61.5");
        s.type("text22", "3");
        s.click("savebt");
        var q = p(2);
        Assert.Equal((5, 44, false, -12f, 61.5f, 3), (q.namel, q.age, q.live, q.pre, q.skill0, q.blacknum));
        Assert.Equal(addp.af["ed_saved"], s.show("tip"));

        // The new scene resets the world first, so these values can come only from the files.
        var again = new EditorScene(s.data);
        again.click("lrect/content/bt2");
        Assert.Equal("44", again.show("text3/InputField"));
        Assert.Equal("0", again.show("text4/InputField"));
        Assert.Equal("61.5", again.show("text16/InputField"));
    }

    [Fact]
    public void A_form_saved_as_shown_keeps_every_hundredth_and_a_typed_decimal_keeps_its_own()
    {
        // The ni slots hold hundredths as whole numbers, while the form shows decimals. A plain
        // cut of 33.29 as a float times 100 could give 3328 instead of 3329, and each further save
        // could lose another hundredth, hence the two saves.
        var s = new EditorScene(EditorScene.Population(1));
        var q = p(1);
        // growth factors such as 1.17 and skills such as 33.29 are a hair below their text as floats
        (q.ni[8], q.ni[9], q.ni[10], q.ni[11]) = (3329, 4757, 29, 117);
        // The slots were set behind the form, so it must be filled again; otherwise the save would
        // write the earlier texts over them.
        s.editor.showperson(1);
        var before = q.tosaved();
        s.click("savebt");
        s.click("savebt");
        Assert.Equal(addp.af["ed_saved"], s.show("tip"));
        Assert.Equal(before, q.tosaved());

        // Typed decimals are cut to hundredths, not rounded: 0.575 is 57.5 hundredths and is
        // stored as 57, while 1.13 and 0.07 must give exactly 113 and 7.
        s.type("text18", "1.13");
        s.type("text19", "0.575");
        s.type("text16", "0.07");
        s.click("savebt");
        Assert.Equal((113, 57, 7), (q.ni[10], q.ni[11], q.ni[8]));
    }

    [Fact]
    public void The_edges_a_record_takes_are_saved_and_skills_and_prestige_beyond_them_brought_within()
    {
        // Zero age, zero blacknum and a cha of 3 are valid edges. A skill of 150 is brought down
        // to 100 and a prestige of -500 up to -100. The factor 21474836 is the largest whole
        // number whose hundredths, 2147483600, still fit an int.
        var s = new EditorScene(EditorScene.Population(1));
        s.type("text3", "0");
        s.type("text13", "3");
        s.type("text16", "150");
        s.type("text18", "21474836");
        s.type("text22", "0");
        s.type("text6", "-500");
        s.click("savebt");
        var q = p(1);
        Assert.Equal(addp.af["ed_saved"], s.show("tip"));
        Assert.Equal((0, 3, 100f, 21474836f, 0, -100f), (q.age, q.cha, q.skill0, q.skills0, q.blacknum, q.pre));
    }

    [Theory]
    [InlineData("text1", "无此姓氏", "ed_nonamel")]
    [InlineData("text2", "无此名", "ed_nonamef")]
    [InlineData("text3", "4x", "ed_nowhole")]
    [InlineData("text6", "12.5", "ed_nowhole")]
    [InlineData("text13", "", "ed_nowhole")]
    [InlineData("text16", "NaN", "ed_nonumber")]
    [InlineData("text19", "一", "ed_nonumber")]
    [InlineData("text3", "-5", "ed_nonegative")]
    [InlineData("text16", "-0.07", "ed_nonegative")]
    [InlineData("text17", "-1", "ed_nonegative")]
    [InlineData("text18", "-0.5", "ed_nonegative")]
    [InlineData("text19", "1e20", "ed_toolarge")]
    [InlineData("text13", "9", "ed_chaonly")]
    [InlineData("text13", "-1", "ed_chaonly")]
    [InlineData("text22", "-4", "ed_nonegative")]
    [InlineData("text4", "0", "ed_founderlive")]
    public void A_bad_field_shows_a_tip_and_changes_and_writes_nothing(string row, string typed, string tip)
    {
        var s = new EditorScene(EditorScene.Population(1));
        var before = p(1).tosaved();
        // A valid name and age are typed before the bad value, so a save that stored fields one by
        // one would leave a trace. In the rows for text1 and text3 the bad value replaces the
        // valid one.
        s.type("text1", addp.namel[7]);
        s.type("text3", "50");
        s.type(row, typed);
        var written = s.data.ReadText(addp.personfile);
        s.click("savebt");
        Assert.Equal(before, p(1).tosaved());
        Assert.Equal(written, s.data.ReadText(addp.personfile));
        Assert.EndsWith(addp.af[tip], s.show("tip"));
        // Creating a person clears the tip; addp1 is allowed here because person 1 already exists.
        s.click("addp1");
        Assert.Equal("", s.show("tip"));
    }

    [Fact]
    public void New_persons_children_and_apprentices_join_the_list_and_the_form_keeps_its_person()
    {
        var s = new EditorScene(EditorScene.Population(2));
        // Creating a person moves the form to it, unlike bt4 and bt6 below, which leave the form
        // on person 1. No partner has been chosen for person 3, and bt3 gives it no child.
        s.click("addp1");
        Assert.Equal("id 3", s.show("text0"));
        Assert.Equal(3, p(3).sex);
        s.click("bt3");
        Assert.Empty(s.rows("text12/content"));
        s.click("lrect/content/bt1");
        p(1).age = 50;
        p(2).age = 48;
        editorpair(s);
        s.click("bt4");
        s.click("bt6");
        Assert.Equal("id 1", s.show("text0"));
        var child = Assert.Single(p(1).cds);
        var app = Assert.Single(p(1).apps);
        Assert.Equal(["bt" + child], s.rows("text12/content"));
        Assert.Equal(["bt" + app], s.rows("text14/content"));
        // The full list follows creation order, so the child from the first click stands before
        // the apprentice from the second.
        Assert.Equal(["bt1", "bt2", "bt3", "bt" + child, "bt" + app], s.rows("lrect/content"));
        s.click("text12/content/bt" + child);
        Assert.Equal("id " + child, s.show("text0"));
        s.click("text9/Button");
        Assert.Equal("id 1", s.show("text0"));
    }

    // person 1 and 2 are of opposite sexes in the population; pair them through the spouse chooser
    private static void editorpair(EditorScene s)
    {
        // The chooser opens as an overlay over the form and closes itself on a pick; the pick must
        // set par on both persons.
        s.click("text8/Button");
        Assert.True(s.host.IsShown("addp/list"));
        Assert.True(s.click("list/rect/content/bt2"));
        Assert.False(s.host.IsShown("addp/list"));
        Assert.Equal(addp.rename(2), s.show("text8/Button/Text"));
        Assert.Equal((2, 1), (p(1).par, p(2).par));
    }
}
