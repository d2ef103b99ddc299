/*
 * Tests the audience, to which the ruler calls a person from the person panel and meets them on
 * the meeting screen. Tests of a whole audience go through called, which builds a FaceWorld, lets
 * the test change the person or the game's state, then opens the panel and presses its first act;
 * the greeting tests ask w.r for the text directly. Chance is scripted on w.rnd in the order the
 * game draws it. The tests then press controls by path and check the cards, the pages of an
 * attack, the sentence and the way back. State sits in w.r and the static dns, so it must be set
 * before the press that reads it.
 */
using Dynasty;
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.Ui.Face;

public class AudienceTests
{
    /// <summary>
    /// The setup runs once person 5 exists but before the press, because the press itself settles
    /// the background, the greeting and whether an attack follows. Changes made to the returned
    /// world or person come too late for those and only affect later presses.
    /// </summary>
    private static (FaceWorld w, person p) called(Action<FaceWorld, person>? setup = null)
    {
        var w = new FaceWorld();
        var p = w.met(5);
        setup?.Invoke(w, p);
        w.r.showinfo(5);
        w.click("this1/info/bg/content/bts/bt0");
        return (w, p);
    }

    [Fact]
    public void The_panel_closes_and_the_called_person_greets_from_one_card_that_opens_the_face_to_face_screen()
    {
        var (w, p) = called();
        Assert.False(w.shown("this1/info"));
        Assert.Equal(-1, w.r.infoid);
        // toface lists who stands in the audience, while tofaceid is the one whose face-to-face
        // screen is open, -1 for no one. Calling fills only the first, and closing the
        // face-to-face screen resets only the second, so the audience goes on.
        Assert.Equal([5], w.r.toface);
        Assert.True(w.shown("Canvas/move/rrect"));
        Assert.Equal(["face5"], w.node("Canvas/move/rrect/content").Children.Select(c => c.Name));
        Assert.Equal(dns.rename(5), w.host.TextOf("Canvas/move/rrect/content/face5/namebt/Text"));
        // The greeting is drawn from a pool and no draw is scripted here, so any of the three
        // lines passes.
        Assert.Contains(w.card(5), new[] { 84, 85, 389 }.Select(FaceWorld.line));
        Assert.Equal(dns.af["leavebt"], w.host.TextOf("Canvas/move/bts/bt0/Text"));
        Assert.False(w.shown("Canvas/move/bts/bt1"));

        w.click("Canvas/move/rrect/content/face5/namebt");
        Assert.Equal(5, w.r.tofaceid);
        Assert.True(w.shown("this1/infotoface"));
        w.click("this1/infotoface");
        Assert.Equal(-1, w.r.tofaceid);
        Assert.False(w.shown("this1/infotoface"));
        Assert.True(w.shown("Canvas/move"));
        w.nomisses();
    }

    [Theory]
    [InlineData("party1", 14, "bg14")]
    [InlineData("party7", 11, "bg11")]
    [InlineData("consort", 25, "bg25")]
    [InlineData("garden", 20, "pal0")]
    [InlineData("place3", 25, "bg25")]
    [InlineData("hall", 0, "pal99")]
    public void The_background_and_caption_follow_where_the_ruler_receives(string where, int bg, string key)
    {
        var (w, _) = called((w, p) =>
        {
            // "hall" has no case on purpose of its row: with nothing changed the audience falls
            // back to background 0 and caption pal99. A consort is received at background 25
            // wherever nowpos stands, the same picture as place 3.
            switch (where)
            {
                case "party1" or "party7":
                    w.r.onparty = true;
                    dns.partycontent = [where == "party1" ? 1 : 7, -1, 2, 3];
                    break;
                case "consort": p.ni[18] = 6; break;
                case "garden": w.r.nowpos = 0; break;
                case "place3": w.r.nowpos = 3; break;
            }
        });
        Assert.Equal(dns.numkey("bg/bg", bg), w.node("Canvas/bgimage").Image!.Sprite);
        Assert.Equal(dns.af[key], w.host.TextOf("Canvas/move/bts/posimg/Text"));
        // the picture is drawn: without it the audience stands on the bare dark ground
        Assert.True(File.Exists(Path.Combine(AppContext.BaseDirectory, "assets", "sprites", "bg", "bg" + bg + ".png")), "no picture bg" + bg);
    }

    [Fact]
    public void Leaving_goes_back_to_the_main_screen_with_the_visit_reset_or_back_to_the_gathering()
    {
        // The place is set before the call, the other two values only once the audience stands:
        // leaving has to put all three back, nowpos to 99, onpal to false and partyevent to -1.
        var (w, _) = called((w, _) => w.r.nowpos = 3);
        w.r.onpal = true;
        dns.partyevent = 2;
        w.click("Canvas/move/bts/bt0");
        Assert.Empty(w.r.toface);
        Assert.Equal(99, w.r.nowpos);
        Assert.False(w.r.onpal);
        Assert.Equal(-1, dns.partyevent);
        Assert.False(w.shown("Canvas/move"));
        Assert.True(w.shown("Canvas/sysbt"));
        Assert.Equal(0, w.r.backtoparty);

        (w, _) = called((w, _) =>
        {
            // With onparty set the same button leads back to the gathering, which backtoparty
            // tells by 1 instead of 0.
            w.r.onparty = true;
            dns.partycontent = [0, -1];
        });
        w.click("Canvas/move/bts/bt0");
        Assert.Equal(1, w.r.backtoparty);
    }

    /// <summary>
    /// The first scripted draw decides whether there is an attack, and those in more follow it, the
    /// next one choosing how the attack ends.
    /// </summary>
    private static (FaceWorld w, person p) disloyal(int stored, int age, float chance, params float[] more)
    {
        return called((w, p) =>
        {
            p.loyalty[1] = stored;
            p.age = age;
            w.rnd.Then([chance, .. more]);
        });
    }

    [Theory]
    [InlineData(-30, 30, 0.05f, false)]
    [InlineData(-31, 30, 0.05f, true)]
    [InlineData(-31, 14, 0.05f, false)]
    [InlineData(-31, 15, 0.05f, true)]
    [InlineData(-31, 30, 0.1f, false)]
    public void Only_a_disloyal_adult_attacks_one_time_in_ten(int stored, int age, float chance, bool attacks)
    {
        // The rows stand on both sides of each limit: loyalty -30 is still loyal enough and -31 is
        // not, age 14 is too young and 15 is not, and a draw of exactly 0.1 no longer attacks. The
        // 0.5 is for the outcome, read only if the attack happens.
        var (w, p) = disloyal(stored, age, chance, 0.5f);
        Assert.Equal(attacks, w.shown("Canvas/eventwithbt"));
        Assert.Equal(attacks, p.history.Any(h => h[3] is 411 or 412 or 413));
    }

    [Fact]
    public void No_one_of_the_inner_palace_attacks()
    {
        // Loyalty -80 and a draw of 0 would bring an attack on anyone else of this default age, as
        // -50 does in the tests below, so ni[18] alone holds it back.
        var (w, p) = called((w, p) =>
        {
            p.loyalty[1] = -80;
            p.ni[18] = 6;
            w.rnd.Then(0f, 0f);
        });
        Assert.False(w.shown("Canvas/eventwithbt"));
    }

    [Theory]
    [InlineData(0.1f, false, 411)]
    [InlineData(0.2f, false, 412)]
    [InlineData(0.1f, true, 413)]
    public void The_attack_is_told_in_four_pages_recorded_on_both_and_ends_in_the_sentence(float second, bool strong, int code)
    {
        // The second draw picks the outcome: 0.1 gives 411 and 0.2 gives 412, unless the flag
        // ocex2 is set, which turns the same 0.1 into 413.
        var (w, p) = called((w, p) =>
        {
            p.loyalty[1] = -50;
            dns.flags["ocex2"] = strong;
            w.rnd.Then(0f, second);
        });
        var st = p.rejobint(false);
        // Both rows carry the same outcome and st and differ only in the first number, 1 for the
        // king and 5 for the attacker. The king's is looked up at the front of his history, the
        // attacker's at the end.
        Assert.Equal([1, 4, 3, code, st, 5, 1], w.king.history[0]);
        Assert.Equal([5, 4, 3, code, st, 5, 1], p.history[^1]);
        Assert.Equal(code == 411, w.king.tags.Contains(17));
        Assert.False(w.shown("Canvas/move/rrect"));
        var n = dns.rename(5);
        // Only the third page depends on the outcome: 412 puts the name between two texts, while
        // 411 and 413 each have one whole text.
        string[] third = [code == 413 ? dns.af["mevent1050"] : code == 411 ? dns.af["mevent1020"] : dns.af["mevent1040"] + n + dns.af["mevent1041"]];
        string[] pages = [dns.af["mevent1000"] + n + dns.af["mevent1001"], n + dns.af["mevent1010"], third[0], dns.af["mevent1030"] + n];
        Assert.Contains(w.card(5), new[] { 477, 481 }.Select(FaceWorld.line));
        foreach (var page in pages)
        {
            // Checked before each press, so the sentence may be queued only by the press on the
            // fourth page.
            Assert.Empty(w.r.sentences);
            // A page is laid out as several labels, so their texts are joined before comparing.
            Assert.Equal(page, string.Concat(w.node("Canvas/eventwithbt/Image/Text").Children.Select(c => c.Label?.Text)));
            w.click("Canvas/eventwithbt");
        }
        Assert.Equal(["36,27,-1,5,1 gomain"], w.r.sentences);
        Assert.Empty(w.r.toface);
        pardon(w);
        Assert.False(w.shown("Canvas/eventwithbt"));
        Assert.False(w.shown("Canvas/move"));
        w.nomisses();
    }

    [Fact]
    public void An_attack_at_a_gathering_returns_to_the_gathering_after_the_sentence()
    {
        var (w, _) = called((w, p) =>
        {
            p.loyalty[1] = -50;
            w.r.onparty = true;
            dns.partycontent = [0, -1];
            w.rnd.Then(0f, 0.5f);
        });
        for (var i = 0; i < 4; i++) w.click("Canvas/eventwithbt");
        // The last word of the queued sentence says where the game goes on: showparty0 here,
        // gomain when there is no gathering.
        Assert.Equal(["36,27,-1,5,1 showparty0"], w.r.sentences);
        pardon(w);
        Assert.Equal(1, w.r.backtoparty);
    }

    [Fact]
    public void An_attacker_called_again_from_his_own_attack_pages_is_still_judged_once_that_audience_is_left()
    {
        var (w, p) = called((w, p) =>
        {
            p.loyalty[1] = -50;
            // The first two draws start the attack and choose its outcome; the third is left for
            // the second call, where 0.5 is far above the one in ten and no new attack begins.
            w.rnd.Then(0f, 0.5f, 0.5f);
        });
        w.click("Canvas/eventwithbt");
        // One press has been made, so this is the second page. It is kept to show that leaving the
        // second audience resumes the attack at this page and not at its start; the three presses
        // further down then complete the four.
        var second = string.Concat(w.node("Canvas/eventwithbt/Image/Text").Children.Select(c => c.Label?.Text));
        // the ruler's name stays pressable above the pages; his panel's history names the attacker
        w.click("Canvas/top/face/namebt");
        Assert.True(w.shown("this1/info"));
        w.r.showinfo(5);
        w.click("this1/info/bg/content/bts/bt0");
        Assert.False(w.shown("Canvas/eventwithbt"));
        Assert.Empty(w.r.sentences);
        w.click("Canvas/move/bts/bt0");

        Assert.Equal(second, string.Concat(w.node("Canvas/eventwithbt/Image/Text").Children.Select(c => c.Label?.Text)));
        Assert.True(w.shown("Canvas/move"));
        Assert.Equal([5], w.r.toface);
        Assert.Contains(w.card(5), new[] { 477, 481 }.Select(FaceWorld.line));
        for (var i = 0; i < 3; i++) w.click("Canvas/eventwithbt");
        Assert.Equal(["36,27,-1,5,1 gomain"], w.r.sentences);
        pardon(w);
        Assert.False(w.shown("Canvas/move"));
        Assert.True(w.shown("Canvas/sysbt"));
        w.nomisses();
    }

    /// <summary>The sentence that closes the attack: no punishment, confirmed.</summary>
    private static void pardon(FaceWorld w)
    {
        w.click("this1/punish/list/content/bt0");
        w.click("this1/yesorno/Image/yesbt");
    }

    [Theory]
    [InlineData(16, 0, 0, 476)]
    [InlineData(0, 0, 0, 477)]
    [InlineData(0, 1, 0, 478)]
    [InlineData(0, 2, 70, 483)]
    [InlineData(0, 3, 70, 484)]
    [InlineData(0, 7, 69, 480)]
    public void The_attacker_greets_by_character_and_love(int tag, int cha, int love, int n)
    {
        // Tag 16 goes before character and love. The other rows fit 477 below love 70 and 481 from
        // 70 on, plus 0 to 3 by character: character 2 at love 70 gives 481 + 2 = 483, and
        // character 7 at love 69 gives 477 + 3 = 480.
        var w = new FaceWorld();
        var p = w.met(5, love);
        p.cha = cha;
        if (tag != 0) p.tags.Add(tag);
        Assert.Equal(FaceWorld.line(n), w.r.reatttalk(p));
    }

    [Fact]
    public void Ordinary_greetings_follow_age_descent_feelings_and_office_in_that_order()
    {
        // One person is taken down the order of precedence. Each stage must clear what won the
        // stage before, since an earlier rule left in force would hide the next one.
        var w = new FaceWorld();
        var p = w.met(5);
        string greet() => w.r.react0talk(p);
        p.tags.Add(16);
        Assert.Equal(FaceWorld.line(1107), greet());
        p.tags.Clear();

        p.age = 3;
        p.mo = 1;
        w.rnd.ThenInts(4);
        Assert.Equal(FaceWorld.line(499), greet());

        // the last of the child's pool is the father's greeting only while he lives
        p.age = 10;
        var fa = FaceWorld.add(6, 3);
        p.fa = 6;
        // A draw of 0.999 lands on the last entry of whatever pool is built, whatever its length.
        // The scripted w.rnd has to be put back afterwards, or the draws queued on it below would
        // not be read.
        dns.rnd = new FixedRandom(0.999f);
        Assert.Equal(FaceWorld.line(513), greet());
        fa.live = false;
        Assert.Equal(FaceWorld.line(521), greet());
        dns.rnd = w.rnd;
        p.mo = -1;
        p.fa = -1;

        // a disloyal grandchild still greets as a grandchild
        var mother = FaceWorld.add(7);
        mother.mo = 1;
        p.mo = 7;
        p.loyalty[1] = -60;
        w.rnd.ThenInts(0);
        Assert.Equal(FaceWorld.line(519), greet());
        p.mo = -1;

        // Loyalty is still -60 from the grandchild's stage, so with the descent gone the disloyal
        // greeting shows at last.
        p.cha = 2;
        Assert.Equal(FaceWorld.line(440), greet());
        p.loyalty[1] = 0;

        p.love[1] = 70;
        p.flags.Add(5);
        Assert.Equal(FaceWorld.line(2229), greet());
        p.flags.Remove(5);
        Assert.Equal(FaceWorld.line(2233), greet());
        p.love[1] = 0;

        p.ni[17] = 9;
        w.rnd.Then(0.6f);
        Assert.Equal(FaceWorld.line(2371), greet());
        w.rnd.Then(0.7f, 0f);
        Assert.Equal(FaceWorld.line(84), greet());
    }

    [Fact]
    public void At_a_funeral_only_the_dead_ones_family_who_love_the_ruler_grieve()
    {
        var w = new FaceWorld();
        var dead = FaceWorld.add(8);
        dead.live = false;
        // Both guests love the ruler equally at 80. Only person 5 is tied to the dead, as child of
        // 8 and in 8's cds, and 8 is also the last number of partycontent, so the tie alone makes
        // the difference.
        var p = w.met(5, 80);
        p.fa = 8;
        dead.cds.Add(5);
        var stranger = w.met(6, 80);
        w.r.onparty = true;
        dns.partycontent = [11, -1, 8];
        Assert.Equal(FaceWorld.line(123), w.r.react0talk(p));
        Assert.Equal(FaceWorld.line(2231), w.r.react0talk(stranger));
    }

    [Fact]
    public void With_rm_set_no_loyalty_badge_is_shown_on_the_card()
    {
        var (w, _) = called((_, _) => dns.flags["rm"] = true);
        Assert.False(w.shown("Canvas/move/rrect/content/face5/lo"));
        Assert.False(w.shown("Canvas/move/rrect/content/face5/text5"));
    }

    // In the tour the audience brings back the pointer that asked, in the debate, to meet a member: on the
    // meeting screen it frames the card's name, whose press opens the face-to-face screen and its step.
    [Fact]
    public void In_the_tour_the_audiences_pointer_frames_the_cards_name_and_its_press_takes_the_next_step()
    {
        var (w, _) = called((_, _) =>
        {
            dns.flags["ontutor"] = true;
            // These steps count as already taken, so that the call itself brings step 21. They are
            // set before the panel opens, as the panel has tour tips of its own.
            foreach (var n in new[] { 13, 14, 140, 15, 16, 17, 19, 20 }) dns.flags[dns.numkey("tutor", n)] = true;
        });
        TourPress.closetips(w.host);
        // the card is laid out at the end of the frame it was built in
        w.host.Step();
        Assert.True(dns.flags["tutor21"]);
        var name = w.node("Canvas/move/rrect/content/face5/namebt").ScreenRect;
        var pointer = w.node("this1/tutor14").ScreenRect;
        Assert.True(w.shown("this1/tutor14"), "no pointer on the meeting screen");
        // Two opposite corners inside the pointer are enough, since both shapes are upright
        // rectangles.
        Assert.True(pointer.Contains(name.X, name.Y) && pointer.Contains(name.X + name.Width, name.Y + name.Height), $"{pointer} does not frame {name}");

        TourPress.on(w.host, "tutor14");
        Assert.True(dns.flags["tutor22"]);
        Assert.True(w.shown("this1/infotoface"));
        Assert.False(w.shown("this1/tutor14"));
    }
}
