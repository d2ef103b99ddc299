/*
 * Checks which acts the face-to-face screen offers, how they are laid out and priced, and how the
 * screen behaves around them. The setup given to faced runs before the screen opens, because the
 * grid is built from the person's state at that moment. Later changes show after refreshtofacebt
 * or after coming back from the panel. FaceWorld.grid reads the cells in order with "-" for a
 * filler, so one string shows both the offer and the layout. The last test covers the tap catcher,
 * which runs a named step after a tap or a delay.
 */
using Dynasty;

namespace Dynasty.Game.Tests.Ui.Face;

public class FaceButtonsTests
{
    private static (FaceWorld w, person p) faced(Action<FaceWorld, person> setup)
    {
        var w = new FaceWorld();
        var p = w.met(5);
        setup(w, p);
        w.face(p);
        return (w, p);
    }

    /// <summary>
    /// The first two groups are filled up to four cells, even when a group is empty or comes last,
    /// and the third is not padded. With love 70 the row "bt0 bt1 bt2 -" is full at four, and the
    /// grid ends at "bt7 bt8". The pair 69 and 70 fixes the love at which bt2 appears.
    /// </summary>
    [Theory]
    [InlineData("same sex", "bt0 - - - bt3 bt4 - -")]
    [InlineData("love 69", "bt0 bt1 - - bt3 bt4 - - bt7 bt8")]
    [InlineData("love 70", "bt0 bt1 bt2 - bt3 bt4 - - bt7 bt8")]
    [InlineData("young ruler", "bt0 - - - bt3 bt4 - - bt7 bt8")]
    [InlineData("pregnant spouse", "bt0 bt1 - - bt3 bt4 bt6 -")]
    [InlineData("gifted and rebuked", "bt0 bt1 - - - - - - bt7 bt8")]
    [InlineData("official", "bt0 bt1 - - bt3 bt4 bt5 bt6 bt7 bt8")]
    [InlineData("banished", "bt0 bt1 bt2 - bt3 bt4 bt10 -")]
    [InlineData("ill, free", "bt0 bt1 - - bt3 bt4 - - bt7 bt8")]
    [InlineData("ill", "bt0 bt1 - - bt3 bt4 - - bt7 bt8 bt9")]
    [InlineData("servant office", "bt0 - - - bt3 bt4 - -")]
    public void The_grid_offers_each_group_on_rows_of_four(string who, string cells)
    {
        var (w, _) = faced((w, p) =>
        {
            switch (who)
            {
                // The ruler is male, so sex 3 makes the two the same sex, which removes bt1 and
                // the whole third group.
                case "same sex": p.sex = 3; break;
                case "love 69": p.love[1] = 69; break;
                case "love 70": p.love[1] = 70; break;
                // Love of 90 would be enough for bt2, so its absence comes from the ruler's age of
                // 17.
                case "young ruler": p.love[1] = 90; w.king.age = 17; break;
                case "pregnant spouse":
                    (p.par, w.king.par) = (1, 5);
                    p.ni[18] = 3;
                    p.tags.Add(18);
                    break;
                // Flags 7 and 8 mark the gift and the rebuke as done. They are added to flag 0,
                // which met has already set, and their row remains as four fillers.
                case "gifted and rebuked": p.flags.UnionWith([7, 8]); break;
                case "official": (p.ni[17], p.ni[16]) = (40, 5); break;
                case "banished": p.ni[18] = -2; break;
                // This row and the next share tag 14 and differ in isfree alone, which is what
                // takes bt9 away.
                case "ill, free": p.tags.Add(14); w.r.isfree = true; break;
                case "ill": p.tags.Add(14); break;
                case "servant office": p.ni[17] = 2; break;
            }
        });
        Assert.Equal(cells, string.Join(" ", w.grid));
        w.nomisses();
    }

    [Fact]
    public void The_first_row_of_acts_keeps_a_margin_below_the_top_of_its_sheet()
    {
        var (w, _) = faced((_, _) => { });
        // The positions are read after two steps. The first cell sits 10 units in from the mask's
        // left edge and 16 below its top, within a hundredth.
        w.host.Step(2);
        var mask = w.node("this1/infotoface/bts/mask").ScreenRect;
        var first = w.node("this1/infotoface/bts/mask/content/bt0").ScreenRect;
        Assert.Equal(mask.X + 10, first.X, 0.01);
        Assert.Equal(mask.Y + 16, first.Y, 0.01);
    }

    [Fact]
    public void A_consort_taken_on_the_panel_over_the_meeting_is_offered_no_second_taking_there()
    {
        // alone in the world and weaker than the ruler, she takes the offer
        var (w, p) = faced((w, p) => (w.king.eff, p.loyalty[1]) = (100, 25));
        Assert.Contains("bt7", w.grid);
        // The panel opens over the meeting by way of the name, and the offer is accepted there.
        // Going back must rebuild the grid underneath, or it would still show the acts for someone
        // not yet taken.
        Assert.True(w.host.Click("this1/infotoface/face/namebt"));
        Assert.True(w.host.Click("this1/info/bg/content/bts/bt5"));
        Assert.True(p.ishougong());
        Assert.True(w.host.Click("this1/info/bg/content/backbt"));
        Assert.DoesNotContain("bt7", w.grid);
        Assert.DoesNotContain("bt8", w.grid);
        // Taking a consort costs two points, 10 - 2 = 8, and returning to the meeting charges
        // nothing more.
        Assert.Equal(8, w.r.hp);
        w.nomisses();
    }

    [Theory]
    [InlineData(3, true, 0, "-1")]
    [InlineData(3, true, 2, "-3")]
    [InlineData(0, true, 0, "-3")]
    [InlineData(6, true, 0, "-3")]
    [InlineData(99, false, 0, "-3")]
    public void The_night_shows_one_point_at_a_finished_residence_and_three_elsewhere(int place, bool built, int works, string price)
    {
        var (w, _) = faced((w, p) =>
        {
            // Love of 80 is above the 70 that bt2 needs; without it there would be no price to
            // read.
            p.love[1] = 80;
            w.r.nowpos = place;
            // The low price needs the place to be finished and free of works. Place 3 costs 1 with
            // no works and 3 with works of 2, while places 0 and 6 cost 3 although they are built.
            dns.flags[dns.numkey("pal", place)] = built;
            dns.ints[dns.numkey("waitpal", place)] = works;
        });
        Assert.Equal(price, w.host.TextOf("this1/infotoface/bts/mask/content/bt2/text0"));
    }

    [Fact]
    public void The_help_joins_the_texts_of_the_acts_offered_and_the_name_opens_the_panel()
    {
        // Love of 69 keeps bt2 out of the grid, so the help must be exactly these five texts in
        // this order, without one for the night.
        var (w, p) = faced((_, p) => p.love[1] = 69);
        w.click("this1/infotoface/bts/helpbt");
        var keys = new[] { "helptofaceact0", "helptofaceact1", "helpinfoact1", "helpinfoact2", "helpinfoact5" };
        Assert.Equal(string.Concat(keys.Select(k => dns.af[k])), w.r.tips[^1]);
        w.click("this1/infotoface/face/namebt");
        Assert.Equal(5, w.r.infoid);
        Assert.True(w.shown("this1/info"));
    }

    [Fact]
    public void The_couple_of_the_wedding_attended_and_consorts_are_not_offered_as_consorts()
    {
        var (w, p) = faced((w, p) =>
        {
            w.r.onparty = true;
            // Person 5 is one of the couple in cells 2 and 3, which rules out bt7 for as long as
            // the gathering lasts.
            dns.partycontent = [7, -1, 5, 9];
        });
        Assert.DoesNotContain("bt7", w.grid);
        w.r.onparty = false;
        // The same field decides both ways: 110 still allows the offer and 2 does not. Each change
        // needs a refresh before the grid is read.
        p.ni[18] = 110;
        w.r.refreshtofacebt();
        Assert.Contains("bt7", w.grid);
        p.ni[18] = 2;
        w.r.refreshtofacebt();
        Assert.DoesNotContain("bt7", w.grid);
    }

    [Fact]
    public void The_tap_catcher_calls_its_step_once_whether_tapped_or_timed()
    {
        var w = new FaceWorld();
        var p = w.met(5);
        w.face(p);
        w.r.showwaitclick("act2_0", true);
        Assert.True(w.shown("this1/waitclick"));
        w.click("this1/waitclick");
        Assert.False(w.shown("this1/waitclick"));
        Assert.Single(w.r.tips);
        // Three seconds is longer than the catcher's own delay, so a timer left running after the
        // tap would add a second tip here.
        w.host.Advance(3);
        Assert.Single(w.r.tips);

        w.face(p);
        w.r.showwaitclick("act2_0", true);
        // The delay ends between 1.5 and 2.5 seconds. At 1.5 there is still just the tip from the
        // tap, and one second later the step has run by itself.
        w.host.Advance(1.5);
        Assert.Empty(w.r.tips.Skip(1));
        w.host.Advance(1);
        Assert.False(w.shown("this1/waitclick"));
        Assert.Equal(2, w.r.tips.Count);
        Assert.Equal("", w.r.waitfunc);
    }
}
