/*
 * Checks the list of persons that showpeople() opens: which section each person falls into, in
 * what order, what a row shows, and how the sections open and close. A test puts persons into the
 * shared dns tables, calls showpeople(), steps the host through filled() until the rows exist, and
 * then reads row names such as "face7" under bg0 to bg4. Persons must be set up before the list is
 * opened, and the rows can be read only after the stepping.
 */
using Dynasty;
using Dynasty.Game.Tests.Ui.Face;

namespace Dynasty.Game.Tests.Palace;

public class PeopleTests
{
    private readonly PalaceWorld pw = new();

    /// <summary>
    /// Child names come back in display order, so comparing them checks membership, ranking and
    /// duplicates in one go.
    /// </summary>
    private string[] rows(int section) => pw.w.node(dns.numkey("this1/apply/content/bg", section)).Children.Select(c => c.Name).ToArray();

    /// <summary>
    /// Rows arrive over several host steps after showpeople() returns; reading them without this
    /// wait would find a list still being filled.
    /// </summary>
    private void filled()
    {
        for (var i = 0; i < 12; i++) pw.w.host.Step();
    }

    [Fact]
    public void Each_section_lists_its_persons_without_the_ruler_and_each_once()
    {
        pw.consort(5, 2);
        // Persons 6 to 11 each probe one rule: title 11 leads to section 2, levels 1 and 5 to
        // section 3, level 6 to none of the five, and job 199 to section 4.
        FaceWorld.add(6, 3, 20).pjob = 11;
        FaceWorld.add(7, 3, 50).jobl = 1;
        FaceWorld.add(8, 3, 50).jobl = 5;
        FaceWorld.add(9, 3, 50).jobl = 6;
        FaceWorld.add(10, 3, 50).job = 199;
        var dead = FaceWorld.add(11, 3, 50);
        dead.jobl = 2;
        dead.live = false;
        dns.persons[7].eff = 10;
        dns.persons[8].eff = 90;
        pw.w.king.jobl = 1;
        // Person 5 is added to the living list by hand here, yet section 1 must still show face5 a
        // single time.
        dns.liveperson.Add(5);
        // Section 0 follows this order with the ruler, id 1, left out. The dead person 11 stays in
        // it but is drawn at alpha 100 instead of 255, and is missing from section 3 in spite of
        // his level.
        dns.onstars = [11, 1, 5];
        pw.r.showpeople();
        filled();
        Assert.Equal(["face11", "face5"], rows(0));
        Assert.Equal(["face5"], rows(1));
        Assert.Equal(["face6"], rows(2));
        Assert.Equal(["face8", "face7"], rows(3));
        Assert.Equal(["face10"], rows(4));
        Assert.Equal(100, pw.w.node("this1/apply/content/bg0/face11/Image").Image!.Color.A);
        Assert.Equal(255, pw.w.node("this1/apply/content/bg0/face5/Image").Image!.Color.A);
        pw.w.nomisses();
    }

    // Power is stored when the month begins; an appointment made since must already rank its holder, and
    // ranking must leave the stored value to the rules that read it.
    [Fact]
    public void The_officials_rank_by_their_power_as_it_stands_not_as_last_stored()
    {
        var appointed = FaceWorld.add(7, 3, 50);
        appointed.jobl = 2;
        var demoted = FaceWorld.add(8, 3, 50);
        demoted.jobl = 4;
        demoted.eff = 900;
        FaceWorld.add(9, 3, 50).jobl = 4;
        pw.r.showpeople();
        filled();
        // By stored power face8, with 900, would come first; face7 leads although its stored value
        // is still 0.
        Assert.Equal(["face7", "face8", "face9"], rows(3));
        Assert.Equal(0, appointed.eff);
        Assert.Equal(900, demoted.eff);
    }

    /// <summary>
    /// Ages 17 and 18 sit on both sides of the limit for the heart. The rm flag hides text5 alone
    /// and has no effect on the heart.
    /// </summary>
    [Theory]
    [InlineData(17, false, false)]
    [InlineData(18, false, true)]
    [InlineData(18, true, true)]
    public void A_row_shows_love_from_eighteen_and_loyalty_unless_hidden(int age, bool rm, bool love)
    {
        FaceWorld.add(7, 4, age).jobl = 1;
        dns.flags["rm"] = rm;
        pw.r.showpeople();
        filled();
        var row = "this1/apply/content/bg3/face7/";
        Assert.Equal(love, pw.w.node(row + "heart").ActiveSelf);
        Assert.Equal(!rm, pw.w.node(row + "text5").ActiveSelf);
    }

    [Fact]
    public void One_section_is_open_at_most_and_tapping_the_open_one_closes_it()
    {
        pw.r.showpeople();
        filled();
        for (var i = 0; i < 5; i++)
        {
            pw.w.click(dns.numkey("this1/apply/content/bt", i));
            Assert.Equal(Enumerable.Range(0, 5).Select(j => j == i), Enumerable.Range(0, 5).Select(j => pw.w.shown(dns.numkey("this1/apply/content/bg", j))));
            // The hint on a section's button must go once that section has been opened.
            Assert.False(pw.w.shown(dns.numkey("this1/apply/content/bt", i) + "/add/addtext"));
        }
        // The loop leaves section 4 open, so this second tap on bt4 closes it and nothing remains
        // open.
        pw.w.click("this1/apply/content/bt4");
        Assert.All(Enumerable.Range(0, 5), j => Assert.False(pw.w.shown(dns.numkey("this1/apply/content/bg", j))));
        Assert.False(pw.w.shown("this1/apply/content/bt0/helpbt"));
    }

    [Fact]
    public void A_list_closed_or_opened_again_before_it_is_filled_gets_no_rows_of_the_earlier_opening()
    {
        FaceWorld.add(7, 3, 50).jobl = 1;
        pw.r.showpeople();
        // A single step leaves the first filling under way when the list is opened again; if that
        // filling went on, face7 would appear twice.
        pw.w.host.Step();
        pw.r.showpeople();
        filled();
        Assert.Equal(["face7"], rows(3));
        pw.r.showpeople();
        pw.w.click("this1/apply/bts/backbt");
        filled();
        Assert.False(pw.w.shown("this1/apply"));
        Assert.Empty(pw.w.node("this1/apply/content").Children);
        Assert.True(pw.w.shown("Canvas/sysbt"));
    }

    [Fact]
    public void A_row_s_name_opens_the_person_s_panel()
    {
        FaceWorld.add(7, 3, 50).jobl = 1;
        pw.r.showpeople();
        filled();
        pw.w.click("this1/apply/content/bt3");
        pw.w.click("this1/apply/content/bg3/face7/namebt");
        Assert.True(pw.w.shown("this1/info"));
        Assert.Equal(7, pw.r.infoid);
    }
}
