/*
 * Plays the night act on a scene built by FaceWorld and reads what it leaves behind. A test seats
 * people with met, opens the meeting with face, queues draws on w.rnd where the outcome needs
 * them, and clicks bt2 through the night helper. Results are then read from dns, from the persons'
 * feelings, flags and histories, and from the nodes on screen. Since dns is shared static state,
 * the world is made first and dns values are written after it. The opening tests follow the tour's
 * pointer; the others follow cost, answer and aftermath.
 */
using Dynasty;
using Dynasty.Engine.UI;

namespace Dynasty.Game.Tests.Ui.Face;

public class NightTests
{
    private static void night(FaceWorld w) => w.click("this1/infotoface/bts/mask/content/bt2");

    // the tour's second meeting, with one who offers the night, its tip read
    private static FaceWorld tourmeeting()
    {
        var w = new FaceWorld();
        var p = w.met(5, 75);
        // Both flags have to be up before face runs, because opening the meeting is what raises
        // tutor22. Set afterwards, the meeting would open as an ordinary one and the assertion
        // below would fail.
        foreach (var f in new[] { "ontutor", "tutor140" }) dns.flags[f] = true;
        w.face(p);
        Assert.True(dns.flags["tutor22"]);
        Assert.True(w.host.Click("this1/helps"));
        return w;
    }

    [Fact]
    public void On_the_tour_s_second_meeting_its_pointer_lies_on_the_night()
    {
        var w = tourmeeting();
        Assert.EndsWith("bts/mask/content/bt2", TourPress.on(w.host, "tutor22"));
    }

    // The tour's night with too few action points left, spent on a courtship or a lobbying more than the
    // tour asked: the pointer does not stay on a night that can't be had, it goes on to the way out and the
    // acts scroll again, as after the night.
    [Fact]
    public void On_the_tour_a_night_the_ruler_has_no_strength_for_moves_the_pointer_to_the_way_out()
    {
        var w = tourmeeting();
        // Two is one short of the three points a night costs away from a finished residence, so
        // the click ends in the nohp tip.
        dns.ints["hp"] = 2;
        night(w);
        Assert.Equal(dns.af["nohp"], w.r.tips[^1]);
        Assert.False(dns.flags["tutor230"]);
        Assert.False(w.node("this1/tutor22").ActiveSelf);
        Assert.True(w.node("this1/tutor24").ActiveSelf);
        Assert.True(w.node("this1/infotoface/bts").Need<ScrollView>().Vertical);
    }

    // The tour's second meeting may be with one who offers no night (a child, an official): the pointer
    // is not left over an empty place, and it is back on the night at a meeting that offers it.
    [Fact]
    public void The_tour_s_night_pointer_waits_for_a_meeting_that_offers_the_night()
    {
        var w = new FaceWorld();
        var child = w.met(6, 0, age: 6);
        foreach (var f in new[] { "ontutor", "tutor140" }) dns.flags[f] = true;
        w.face(child);
        Assert.True(w.host.Click("this1/helps"));
        // The tip has been clicked away and two steps have passed, so a pointer that was merely
        // late would be up by now.
        w.host.Step(2);
        Assert.DoesNotContain("bt2", w.grid);
        Assert.False(w.shown("this1/tutor22"));
        // The child's meeting is ended by a click on its own root before the next one opens. The
        // tour flags stay as they were, so the pointer's return depends on the new company alone.
        w.click("this1/infotoface");
        w.face(w.met(5, 75));
        w.host.Step();
        Assert.EndsWith("bts/mask/content/bt2", TourPress.on(w.host, "tutor22"));
    }

    [Fact]
    public void An_accepted_night_spends_the_points_marks_the_favour_and_ends_in_the_morning_after()
    {
        var w = new FaceWorld();
        var p = w.met(5, 75);
        p.cha = 2;
        w.face(p);
        // The draws are used in the order the act asks for them: for an unmarried person first the
        // line, then the love gain. The 3 is therefore that gain, and 75 + 3 gives the 78 read
        // below.
        w.rnd.ThenInts(0, 3).Then(0.5f, 0.5f).ThenInts(1);
        night(w);
        // A world starts with ten action points, and this night takes three of them.
        Assert.Equal(7, dns.ints["hp"]);
        Assert.Equal("7", w.host.TextOf("Canvas/top/face/text1"));
        Assert.Equal(FaceWorld.line(2106), w.bubble);
        Assert.Contains(5, p.flags);
        Assert.Equal(1, p.sexnum);
        Assert.Equal(78, p.getlove(1));
        // An unset loyalty towards the ruler reads as 30, so 32 is a gain of two.
        Assert.Equal(32, p.getloyalty(1));
        var st = p.rejobint(false);
        // A record's first three entries are skipped; from index 3 on come the code and its
        // arguments. The person's record is 237 and the ruler's 238, and both carry the title
        // number and id 5.
        Assert.Contains(p.history, h => h[3..].SequenceEqual(new[] { 237, st, 5, 1 }));
        Assert.Contains(w.king.history, h => h[3..].SequenceEqual(new[] { 238, st, 5 }));
        // Flag 10 is the one the child test finds raised, so its absence here means that no child
        // began.
        Assert.DoesNotContain(10, p.flags);
        Assert.True(w.shown("this1/waitclick"));
        Assert.Equal("act2_0", w.r.waitfunc);

        // The click leaves the aftermath waiting under the name act2_0. It runs once the host's
        // clock has moved on, and that run closes the meeting, clears tofaceid and shows the
        // morning's line and tip.
        w.host.Advance(2.1);
        Assert.False(w.shown("this1/infotoface"));
        Assert.Equal(-1, w.r.tofaceid);
        Assert.Equal(FaceWorld.line(463), w.card(5));
        Assert.Equal(dns.af["sleep0"] + dns.rename(5) + dns.af["sleep1"], w.r.tips[^1]);
        w.nomisses();
    }

    /// <summary>
    /// Starting from ten points, a built residence with no works left costs one and leaves 9. The
    /// same residence with waitpal at 3, or a place with none built, costs three and leaves 7.
    /// </summary>
    [Theory]
    [InlineData(1, true, 0, 9)]
    [InlineData(1, true, 3, 7)]
    [InlineData(2, false, 0, 7)]
    public void A_finished_residence_costs_one_point_and_elsewhere_three(int place, bool built, int works, int left)
    {
        var w = new FaceWorld();
        var p = w.met(5, 80);
        w.r.nowpos = place;
        dns.flags[dns.numkey("pal", place)] = built;
        dns.ints[dns.numkey("waitpal", place)] = works;
        w.face(p);
        night(w);
        Assert.Equal(left, dns.ints["hp"]);
    }

    [Fact]
    public void Short_of_points_the_tip_is_all_and_nobody_reacts()
    {
        var w = new FaceWorld();
        var p = w.met(5, 80);
        var o = w.met(6, 90, 3);
        dns.ints["hp"] = 2;
        w.face(p, o);
        // The overbearing mark brings a spoken refusal when there are points enough. Here only the
        // tip comes and both histories stay empty, so the points are tested before any answer is
        // worked out.
        p.isbahu = true;
        w.r.toface = [5];
        night(w);
        Assert.Equal(dns.af["nohp"], w.r.tips[^1]);
        Assert.Equal(2, dns.ints["hp"]);
        Assert.Empty(p.history);
        Assert.Empty(o.history);
    }

    [Theory]
    [InlineData("overbearing, others there", 2248, false)]
    [InlineData("loyal, others there", 2097, false)]
    [InlineData("disloyal spouse alone", 2105, true)]
    [InlineData("banished, others there", 2333, true)]
    public void Who_stays_depends_on_standing_feelings_and_company(string who, int n, bool stays)
    {
        var w = new FaceWorld();
        var p = w.met(5, 80);
        p.cha = 1;
        var o = w.met(6, 0, 3);
        // The end of the row's name decides the company: "alone" seats nobody else, any other name
        // seats person 6. The "loyal, others there" row has no case below because it uses the
        // defaults, with loyalty reading as 30.
        person[] others = who.EndsWith("alone") ? [] : [o];
        switch (who)
        {
            case "overbearing, others there": p.isbahu = true; break;
            // A marriage to the ruler needs par set at both ends. The stored loyalty of -50 reads
            // as -20, yet the spouse stays when nobody else is there.
            case "disloyal spouse alone": (p.par, w.king.par, p.loyalty[1], p.love[1]) = (1, 5, -50, 40); break;
            case "banished, others there": p.ni[18] = -1; break;
        }
        w.face(p, others);
        w.rnd.ThenInts(0, 0, 1).Then(0.5f, 0.5f);
        night(w);
        Assert.Equal(FaceWorld.line(n), w.bubble);
        Assert.Equal(stays, p.flags.Contains(5));
        // A refusal costs nothing: the ten points drop to 7 only for someone who stays.
        Assert.Equal(stays ? 7 : 10, dns.ints["hp"]);
    }

    [Fact]
    public void An_accused_relative_s_kin_stays_alone_and_names_the_relative()
    {
        var w = new FaceWorld();
        var p = w.met(5, 10);
        p.cha = 3;
        FaceWorld.add(7, 4, 60);
        (p.mo, p.loyalty[7]) = (7, 20);
        // The case's last entry is the accused, person 7, who is also the mother of person 5. That
        // shared id is what ties the accusation to the one being courted.
        dns.cases[0].Add([3, 2, -1, 7]);
        w.face(p);
        w.rnd.ThenInts(0, 1).Then(0.5f, 0.5f);
        night(w);
        Assert.Equal(FaceWorld.line(2087) + dns.af["srela7"] + dns.af["ptalk2087_1"], w.bubble);
        Assert.Equal(7, p.pfami);
        Assert.Contains(p.history, h => h[3..].SequenceEqual(new[] { 873, p.rejobint(false), 5, 7, 7 }));
    }

    [Fact]
    public void A_night_may_begin_a_child_and_stirs_consorts_and_admirers()
    {
        var w = new FaceWorld();
        var p = w.met(5, 80);
        (p.par, w.king.par) = (1, 5);
        p.ni[18] = 6;
        var consort = w.met(6, 80);
        consort.ni[18] = 19;
        consort.par = 1;
        consort.loyalty[5] = 10;
        var admirer = w.met(7, 90);
        admirer.ni[17] = 2;
        dns.cpjobnum();
        w.face(p);
        // the spouse's loyalty, the line, the love; the consorts by title, 19 before 6; the admirers; the child
        w.rnd.ThenInts(0, 0, 3, 2, 1, 0, 1).Then(0.5f, 0.05f).ThenInts(3).Then(0.05f, 0f);
        night(w);
        Assert.Equal(2, consort.blacknum);
        // Loyalty towards anyone but the ruler reads as it is stored, without the added thirty, so
        // 10 less one is 9.
        Assert.Equal(9, consort.getloyalty(5));
        Assert.Equal(3, admirer.blacknum);
        Assert.Contains(admirer.history, h => h[3] == 522);
        Assert.Contains(10, p.flags);
        Assert.DoesNotContain(1, p.flags);
    }
}
