/*
 * Checks how a person answers when the ruler asks for a consort, and what a taking changes.
 * takewife, given the title and the person's id, returns the number of the answer; 0, 2, 6, 8 and
 * 13 are takings, which cost two action points, set par to 1 and put the title in pjob. Most tests
 * call it directly on a person shaped by setup. The rest go through the panel's buttons, the tour
 * or a meeting, where the same question also brings tips, pointers or jealous bystanders.
 */
using Dynasty;
using Dynasty.Game.Tests.Ui.Face;

namespace Dynasty.Game.Tests.Ui.Panel;

public class ConsortTests
{
    // a woman of 20 without office, parents or ties, loyal as read at 55, weaker than the ruler
    private static (PanelWorld w, person p) world(Action<person>? setup = null)
    {
        var w = new PanelWorld();
        w.king.eff = 100;
        dns.ints["hp"] = 10;
        dns.ints["month"] = 3;
        dns.ints["year"] = 4;
        var p = PanelWorld.add(5, 4, 20);
        p.loyalty[1] = 25;
        setup?.Invoke(p);
        return (w, p);
    }

    /// <summary>
    /// The loyalty given is what p feels for the relative, not the other way round.
    /// </summary>
    private static person relative(int id, person p, int loyaltyofp = 10)
    {
        var q = PanelWorld.add(id, 3, 50);
        p.loyalty[id] = loyaltyofp;
        return q;
    }

    /// <summary>
    /// Setup name, title asked for, expected answer. Some setups come twice because the title
    /// changes the outcome: the powerful one answers 5 to title 6 and 9 to title 19, and the one
    /// with parents refuses title 6 with 9 but accepts title 19 with 8.
    /// </summary>
    public static TheoryData<string, int, int> Cases => new()
    {
        { "plea", 6, 0 },
        { "overbearing plea", 6, 1 },
        { "disloyal", 6, 12 },
        { "pregnant by the ruler, in office", 6, 2 },
        { "married, in love with the ruler", 19, 4 },
        { "betrothed with tag 11, in love with the ruler", 19, 3 },
        { "betrothed, fond of the partner", 19, 3 },
        { "betrothed, in love with the ruler", 19, 6 },
        { "office level 3", 19, 1 },
        { "powerful", 6, 5 },
        { "powerful", 19, 9 },
        { "fond with flag 5", 6, 6 },
        { "fond, in love with another", 6, 7 },
        { "loyal 35 with parents at 40", 19, 8 },
        { "loyal 35 with parents at 40", 6, 9 },
        { "no parents", 6, 13 },
        { "office level 7", 19, 9 },
    };

    private static void setup(string how, person p)
    {
        switch (how)
        {
            case "plea" or "overbearing plea":
                relative(6, p).cds.Add(p.id);
                p.fa = 6;
                dns.cases[0].Add([0, 2, -1, 6]);
                // The low loyalty and the love for someone else each lead to a refusal in a row of
                // their own. Here the plea for the father still wins with answer 0, which shows
                // that it is tested first.
                p.loyalty[1] = -50;
                p.love[9] = 90;
                if (how.StartsWith("overbearing")) p.isbahu = true;
                break;
            // -31 reads as -1, just below zero.
            case "disloyal": p.loyalty[1] = -31; break;
            case "pregnant by the ruler, in office":
                (p.par0, p.jobl) = (1, 3);
                // For title 19, office level 3 alone is refused with 1. Here the same level goes
                // with a pregnancy by the ruler, and the answer is a taking.
                p.tags.Add(18);
                break;
            case "married, in love with the ruler":
                PanelWorld.wed(p, PanelWorld.add(8));
                // Even love of 100 does not outweigh a marriage already made.
                p.love[1] = 100;
                break;
            case "betrothed with tag 11, in love with the ruler":
                PanelWorld.wed(p, PanelWorld.add(8), 3);
                // Without tag 11, love of 70 is enough to leave a betrothal; with it, love of 100
                // is not.
                p.tags.Add(11);
                p.love[1] = 100;
                break;
            case "betrothed, fond of the partner":
                // Love for the ruler is 60 against 50 for the partner, and the answer is still no.
                // In the case below it is 70 against 90, and the answer is yes. So it is the
                // ruler's own figure that counts, not which of the two is loved more.
                PanelWorld.wed(p, PanelWorld.add(8), 3);
                (p.love[1], p.love[8]) = (60, 50);
                break;
            case "betrothed, in love with the ruler":
                PanelWorld.wed(p, PanelWorld.add(8), 3);
                (p.love[1], p.love[8]) = (70, 90);
                break;
            case "office level 3": p.jobl = 3; break;
            case "powerful":
                // title 15's power and level 7's, at full prestige: 225
                (p.ni[18], p.jobl, p.pre) = (15, 7, 100);
                break;
            case "fond with flag 5":
                p.love[1] = 60;
                p.flags.Add(5);
                break;
            case "fond, in love with another": (p.love[1], p.love[9]) = (60, 70); break;
            case "loyal 35 with parents at 40":
                // Stored 5 reads as 35, and the parents' 10 as 40.
                p.loyalty[1] = 5;
                (p.fa, p.mo) = (6, 7);
                PanelWorld.add(6, 3, 50).loyalty[1] = 10;
                PanelWorld.add(7, 4, 50).loyalty[1] = 10;
                break;
            case "office level 7": p.jobl = 7; break;
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_answer_follows_the_first_test_that_decides_and_only_a_taking_costs_two(string how, int type, int expected)
    {
        var (w, p) = world(p => setup(how, p));
        var res = w.r.takewife(type, 5);
        Assert.Equal(expected, res);
        var taken = expected is 0 or 2 or 6 or 8 or 13;
        // A taking leaves 8 of the ten points; a refusal leaves them untouched.
        Assert.Equal(taken ? 8 : 10, dns.ints["hp"]);
        Assert.Equal(taken, p.par == 1);
        if (taken) Assert.Equal(type, p.pjob);
    }

    [Fact]
    public void A_plea_names_the_accused_relative_in_its_record_and_in_the_person()
    {
        var (w, p) = world(p => setup("plea", p));
        // The title number is read before the call because the taking changes the title, and the
        // record holds the earlier one. The record's last entry is the title asked for.
        var st = p.rejobint(false);
        w.r.takewife(19, 5);
        Assert.Equal(6, p.pfami);
        Assert.Contains(p.history, h => h[3..].SequenceEqual([247, st, 5, 6, 6, 19]));
    }

    [Fact]
    public void A_disloyal_refusal_is_recorded_and_the_too_powerful_one_loses_five()
    {
        var (w, p) = world(p => setup("disloyal", p));
        w.r.takewife(6, 5);
        Assert.Contains(p.history, h => h[3..].SequenceEqual([75, p.rejobint(false), 5]));

        (w, p) = world(p => setup("powerful", p));
        w.r.takewife(6, 5);
        // The stored 25 less five; the refusal itself is what costs the loyalty.
        Assert.Equal(20, p.loyalty[1]);
    }

    [Theory]
    [InlineData(6, 100, 1)]
    [InlineData(19, 100, 15)]
    [InlineData(19, 1, 1)]
    public void The_loyalty_gain_is_the_title_weight_for_one_weaker_than_the_ruler_and_one_otherwise(int type, int kingeff, int gain)
    {
        var (w, p) = world();
        // The power lent to p is 80, halved to 40. Against the ruler's 100 that is weaker, so
        // title 19 brings 15 and the loyalty goes from 25 to 40. Against a ruler's 1 it is
        // stronger, and the gain is one.
        w.king.eff = kingeff;
        // power lent by a loyal titled holder: 200 × 0.8 × 0.5, halved again for no prestige
        var holder = PanelWorld.add(9);
        holder.ni[18] = 15;
        // reloyalty holds what person 9 feels for p, the opposite direction to p.loyalty[9].
        p.reloyalty[9] = 100;
        var st = p.rejobint(false);
        Assert.Equal(13, w.r.takewife(type, 5));
        Assert.Equal(25 + gain, p.loyalty[1]);
        Assert.Equal(30, p.getlove(1));
        Assert.Contains(p.history, h => h[3..].SequenceEqual([818, st, 5, type]));
    }

    [Fact]
    public void A_ruler_of_no_power_makes_a_consort_gain_one_rather_than_fail()
    {
        var (w, p) = world();
        w.king.eff = 0;
        Assert.Equal(13, w.r.takewife(19, 5));
        // A power of 0 falls to the smallest gain, 25 + 1, even for the title that brings 15 under
        // a strong ruler.
        Assert.Equal(26, p.loyalty[1]);
    }

    [Fact]
    public void Without_two_action_points_only_the_tip_shows()
    {
        var (w, p) = world();
        dns.ints["hp"] = 1;
        w.r.showinfo(5);
        w.r.infoact5();
        // The whole list is compared, so no answer tip may follow the one about points.
        Assert.Equal([dns.af["nohp"]], w.r.tips);
        Assert.Equal(-1, p.par);
    }

    [Fact]
    public void The_panel_tells_the_answer_by_name_and_draws_itself_again_after_a_taking()
    {
        var (w, p) = world(p => setup("office level 7", p));
        w.r.showinfo(5);
        Assert.Contains("bt5", w.acts);
        Assert.True(w.host.Click("this1/info/bg/content/bts/bt6"));
        Assert.Equal(dns.rename(5) + dns.af["infoact5t9"], w.r.tips.Single());
        Assert.Contains("bt5", w.acts);

        // The office is cleared without a refresh: after the refusal bt5 is still on the panel,
        // and its click works out the answer anew from the person as she now stands.
        p.jobl = 0;
        Assert.True(w.host.Click("this1/info/bg/content/bts/bt5"));
        Assert.Equal(dns.rename(5) + dns.af["infoact5t13"], w.r.tips[^1]);
        Assert.DoesNotContain("bt5", w.acts);
        w.nomisses();
    }

    // the button promises the title the taking gives, as the panel then shows it
    [Theory]
    [InlineData("bt5")]
    [InlineData("bt6")]
    public void A_consort_act_is_labelled_with_the_title_it_grants(string bt)
    {
        var (w, p) = world();
        w.r.showinfo(5);
        // The label is read before the click, because a taking removes the button it stands on.
        var label = w.text("bts/" + bt + "/Text");
        Assert.True(w.host.Click("this1/info/bg/content/bts/" + bt));
        Assert.True(p.ishougong());
        Assert.EndsWith(p.rejobints(false), label);
    }

    [Fact]
    public void During_the_tour_the_first_taking_with_parents_leads_on_to_the_next_step()
    {
        var (w, p) = world(p => setup("loyal 35 with parents at 40", p));
        // the panel's own tour steps are behind
        foreach (var f in new[] { "ontutor", "tutor15", "tutor16" }) dns.flags[f] = true;
        w.r.showinfo(5);
        // The earlier flags are set by hand, so the pointer for tutor16 is put up by hand too;
        // otherwise its going away would prove nothing.
        w.node("tutor16").SetActive(true);
        Assert.True(w.host.Click("this1/info/bg/content/bts/bt6"));
        Assert.True(dns.flags["tutor17"]);
        Assert.False(w.node("tutor16").ActiveSelf);
        // The flag for the next step is already up, but its pointer shows only after the tip has
        // been clicked away.
        Assert.True(w.host.Click("this1/helps"));
        Assert.True(w.node("tutor17").IsShown);

        // the new consort's raise, its question's yes, then the audience: each where the pointer shows it
        Assert.EndsWith("bts/bt3", TourPress.on(w.host, "tutor17"));
        // TourPress.on presses what the pointer lies on and returns its path, so this pointer is
        // up because the press before it went through.
        Assert.True(w.node("tutor7").IsShown);
        Assert.EndsWith("yesornowithrect/Image/yesbt", TourPress.on(w.host, "tutor7"));
        Assert.True(w.node("tutor20").IsShown);
        Assert.EndsWith("bts/bt0", TourPress.on(w.host, "tutor20"));
        Assert.True(dns.flags["tutor21"]);
    }

    [Fact]
    public void Face_to_face_the_person_answers_and_whoever_loves_or_is_wed_to_the_ruler_is_jealous_even_of_a_refusal()
    {
        var w = new FaceWorld();
        w.king.eff = 100;
        var p = w.met(5, 0, 4, 20);
        p.cha = 2;
        // Office level 7 makes the answer a refusal, which is why the ten points are still there
        // at the end.
        p.jobl = 7;
        var wife = w.met(6, 50);
        PanelWorld.wed(wife, w.king);
        var lover = w.met(7, 80);
        var other = w.met(8, 10);
        w.face(p, wife, lover, other);
        // Two draws go to each jealous bystander in the order of seating, loyalty before love. The
        // wife takes -7 and -2, so her love falls from 50 to 48; the lover takes -14 and -6, from
        // 80 to 74. Person 8, at love 10, uses none.
        w.rnd.ThenInts(-7, -2, -14, -6);
        w.click("this1/infotoface/bts/mask/content/bt8");
        // The 2 added to the base line matches the person's cha.
        Assert.Equal(FaceWorld.line(2187 + 2), w.bubble);
        Assert.Equal((-7, 48), (wife.loyalty[1], wife.getlove(1)));
        Assert.Equal((-14, 74), (lover.loyalty[1], lover.getlove(1)));
        Assert.Equal(0, other.loyalty.GetValueOrDefault(1));
        Assert.Equal(FaceWorld.line(427), w.card(6));
        Assert.Equal(FaceWorld.line(427), w.card(7));
        Assert.Equal(10, dns.ints["hp"]);
        w.nomisses();
    }

    // the ruler is always a woman, so whoever is asked into the palace is a man: no answer speaks as a wife
    [Fact]
    public void No_answer_to_a_proposal_speaks_as_a_woman()
    {
        // The world is made for the shared state it sets up, which the lines are read from;
        // nothing else of it is used.
        _ = new PanelWorld();
        int[] answers = [.. Enumerable.Range(2183, 36), .. Enumerable.Range(2271, 4), .. Enumerable.Range(2309, 6)];
        Assert.All(answers, n => Assert.DoesNotContain("妾", FaceWorld.line(n)));
    }
}
