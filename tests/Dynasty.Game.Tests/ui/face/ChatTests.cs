/*
 * Checks what the first act of the face-to-face screen makes a person say, and what it leaves
 * behind in flags, histories, cases, money and action points. A test builds a FaceWorld, prepares
 * the person through faced, scripts the chance draws and then presses the act through chat. The
 * expected text is put together from the same tables the game reads and compared with the bubble.
 * Draws have to be queued before the press that consumes them, since the answer is chosen during
 * the click. A question opens this1/yesorno, and its two buttons carry the talk on to a second
 * line.
 */
using Dynasty;

namespace Dynasty.Game.Tests.Ui.Face;

public class ChatTests
{
    private static (FaceWorld w, person p) faced(Action<FaceWorld, person>? setup = null)
    {
        // The setup runs after the character is set to 1 and before the screen opens, so it can
        // override that character and its changes are in place when the person greets the ruler.
        var w = new FaceWorld();
        var p = w.met(5);
        p.cha = 1;
        setup?.Invoke(w, p);
        w.face(p);
        return (w, p);
    }

    private static void chat(FaceWorld w) => w.click("this1/infotoface/bts/mask/content/bt0");

    [Fact]
    public void A_press_on_the_card_or_the_acts_stays_and_only_a_press_on_the_ground_around_them_leaves()
    {
        // Both rectangles are measured once, after a step and before the first press. The two
        // inside presses land 20 units above a lower edge, and the last one lands 20 units right
        // of the card at half its height, which closes the screen.
        var (w, _) = faced();
        w.host.Step();
        void press(float x, float y)
        {
            w.host.Scene.PointerDown(x, y);
            w.host.Scene.PointerUp(x, y);
            w.host.Step();
        }
        var card = w.node("this1/infotoface/face").ScreenRect;
        var acts = w.node("this1/infotoface/bts").ScreenRect;
        // the card's foot, below the title, and the acts' empty lower part
        press(card.X + card.Width / 2, card.Y + card.Height - 20);
        press(acts.X + acts.Width / 2, acts.Y + acts.Height - 20);
        Assert.True(w.shown("this1/infotoface"));
        press(card.X + card.Width + 20, card.Y + card.Height / 2);
        Assert.False(w.shown("this1/infotoface"));
    }

    [Fact]
    public void The_ruler_s_child_asks_for_teaching_once_a_month_at_a_point_unless_disloyal()
    {
        // Mother id 1 is the ruler's own id, which makes this twelve-year-old the ruler's child.
        // Loyalty is stored under the same id, so loyalty[1] decides between the cold line and the
        // request.
        var (w, p) = faced((_, p) => (p.mo, p.age) = (1, 12));
        p.loyalty[1] = -40;
        chat(w);
        Assert.Equal(FaceWorld.line(2358), w.bubble);
        Assert.False(w.shown("this1/yesorno"));

        p.loyalty[1] = 0;
        chat(w);
        Assert.Equal(FaceWorld.line(2368), w.bubble);
        Assert.Equal(dns.af["askedu"], w.host.TextOf("this1/yesorno/Image/Text"));
        // Declining costs no action point and does not use up the month's request, which is why
        // the next chat can still be answered with yes.
        w.click("this1/yesorno/Image/nobt");
        Assert.Equal(FaceWorld.line(2370), w.bubble);
        Assert.Equal(10, dns.ints["hp"]);

        chat(w);
        w.click("this1/yesorno/Image/yesbt");
        // Teaching takes one point, 10 - 1 = 9, and the label at the top of the canvas has to
        // follow the stored number at once.
        Assert.Equal(9, dns.ints["hp"]);
        Assert.Equal("9", w.host.TextOf("Canvas/top/face/text1"));
        Assert.Contains(62, p.flags);
        Assert.Equal(1f, p.pre);
        Assert.Equal(FaceWorld.line(2369), w.bubble);
        Assert.Equal(dns.rename(5) + dns.af["acceptedu"], w.r.tips[^1]);

        // Flag 62 is now set, so the same child goes on to ordinary talk, which needs these draws,
        // and no question opens.
        w.rnd.Then(0.5f, 0.95f).ThenInts(0);
        chat(w);
        Assert.False(w.shown("this1/yesorno"));
        w.nomisses();
    }

    [Theory]
    [InlineData(2, 700)]
    [InlineData(1, 70)]
    public void A_plea_for_another_offers_twenty_or_two_times_the_accused_s_power_and_accepting_ends_every_case(int kind, int sum)
    {
        // The sum follows the kind of case and the accused's eff, not the pleader's: 35 x 20 = 700
        // for kind 2 and 35 x 2 = 70 for kind 1.
        var (w, p) = faced();
        var a = w.met(7, 0, 3);
        a.eff = 35;
        p.pleadid = 7;
        // The last cell of a case is the accused's id. Person 7 stands twice in one list and once
        // in another, while the case in list 1 is against 9 and must survive the acceptance.
        dns.cases[0].Add([3, kind, -1, 7]);
        dns.cases[0].Add([3, kind, -1, 7]);
        dns.cases[2].Add([3, kind, -1, 7]);
        dns.cases[1].Add([3, 0, -1, 9]);
        chat(w);
        Assert.Equal(dns.af["pleadt10"] + dns.rename(7) + dns.af["pleadt11"] + dns.digits(sum) + dns.af["pleadt12"], w.bubble);
        // The plea is used up as soon as it is spoken, before the ruler has answered the question.
        Assert.Equal(-1, p.pleadid);
        // Pleader, accused and ruler get the same record: the code, then office and id of the
        // pleader, then office and id of the accused. Comparisons start at cell 3, where the code
        // stands.
        int[] record = [835, p.rejobint(false), 5, a.rejobint(false), 7];
        Assert.All(new[] { p, a, w.king }, who => Assert.Equal(record, who.history[^1][3..]));
        var ask = dns.af["askplead0"] + dns.digits(sum) + dns.af["askplead1"] + a.rejobints(false) + dns.rename(7) + dns.af["askplead2"];
        Assert.Equal(ask, w.host.TextOf("this1/yesorno/Image/Text"));

        w.click("this1/yesorno/Image/yesbt");
        // Accepting pays the offer into the treasury, so 5000 becomes 5700 or 5070, and the 831
        // record on ruler and accused ends with the sum.
        Assert.Equal(5000 + sum, dns.ints["money"]);
        Assert.Equal([831, a.rejobint(false), 7, sum], w.king.history[^1][3..]);
        Assert.Equal([831, a.rejobint(false), 7, sum], a.history[^1][3..]);
        Assert.Equal(dns.af["pleadt30"], w.bubble);
        Assert.Empty(dns.cases[0]);
        Assert.Empty(dns.cases[2]);
        Assert.Single(dns.cases[1]);
    }

    [Fact]
    public void Pleading_for_oneself_writes_on_two_and_a_refusal_keeps_the_case()
    {
        // When pleadid is the speaker's own id the offer comes from the speaker's eff, here 10 x 2
        // = 20 for kind 1. Record 834 then names one person instead of a pleader and an accused.
        var (w, p) = faced();
        p.eff = 10;
        p.pleadid = 5;
        dns.cases[0].Add([3, 1, -1, 5]);
        chat(w);
        Assert.Equal(dns.af["pleadt00"] + "20" + dns.af["pleadt01"], w.bubble);
        Assert.Equal([834, p.rejobint(false), 5], p.history[^1][3..]);
        Assert.Equal([834, p.rejobint(false), 5], w.king.history[^1][3..]);
        w.click("this1/yesorno/Image/nobt");
        // A refusal is recorded on the ruler as 832, without a sum, and leaves the case standing.
        Assert.Equal([832, p.rejobint(false), 5], w.king.history[^1][3..]);
        Assert.Equal(dns.af["pleadt40"], w.bubble);
        Assert.Single(dns.cases[0]);
    }

    [Fact]
    public void Character_zero_never_pleads_and_the_plea_is_dropped()
    {
        // The override to character 0 is what blocks the plea. pleadid is still reset to -1, so
        // the plea does not wait for a later talk, and the queued draws feed the ordinary talk
        // that replaces it.
        var (w, p) = faced((_, p) => p.cha = 0);
        p.pleadid = 5;
        dns.cases[0].Add([3, 1, -1, 5]);
        w.rnd.Then(0.5f, 0.95f);
        chat(w);
        Assert.Equal(-1, p.pleadid);
        Assert.False(w.shown("this1/yesorno"));
    }

    [Fact]
    public void A_rumour_is_told_once_per_meeting_in_the_speaker_s_own_words()
    {
        var (w, p) = faced();
        var a = w.met(7, 0, 3);
        var b = w.met(8);
        dns.addgossip([97, 7, 8]);
        w.rnd.Then(0.5f, 0.5f).ThenInts(0);
        chat(w);
        // The rumour comes back as pieces, where a piece such as "name7" stands for a person.
        // Cutting its first four letters leaves the id 7, which rename turns into the name shown.
        var told = HistoryTable.closed(gossip.re(5, dns.gossips[0])!);
        Assert.Equal(string.Concat(told.Select(t => t.StartsWith("name") ? dns.rename(int.Parse(t[4..])) : t)), w.bubble);
        Assert.Equal([0], dns.didgossip);

        // The draws are the same as before, but rumour 0 is already in didgossip. The talk
        // therefore falls back to one of the sixteen lines from 2398 to 2413.
        w.rnd.Then(0.5f, 0.5f).ThenInts(0);
        chat(w);
        Assert.Contains(w.bubble, Enumerable.Range(2398, 16).Select(FaceWorld.line));
    }

    // The rumour of a child found again in the festive crowd ends on the child's name: it was said without
    // the full stop every other line of the chat has.
    [Fact]
    public void A_rumour_that_ends_on_a_name_is_still_said_as_a_whole_sentence()
    {
        var (w, _) = faced();
        w.met(7, 0, 3);
        w.met(8);
        dns.addgossip([30, 7, 8]);
        w.rnd.Then(0.5f, 0.5f).ThenInts(0);
        chat(w);
        // The text is built here without HistoryTable.closed, so that the test can show it ends on
        // the name of 8 and that the bubble adds the full stop itself.
        var line = string.Concat(gossip.re(5, dns.gossips[0])!.Select(t => t.StartsWith("name") ? dns.rename(int.Parse(t[4..])) : t));
        Assert.EndsWith(dns.rename(8), line);
        Assert.Equal(line + "。", w.bubble);
    }

    [Fact]
    public void A_loyal_person_recommends_a_capable_friend_once_a_month_and_wishes_the_ruler_a_happy_birth_month()
    {
        var (w, p) = faced();
        // The recommendation rests on the speaker's loyalty to 7 and on that friend's skill. Flag
        // 60 then marks it as made.
        var q = w.met(7, 0, 3);
        q.skill0 = 50;
        p.loyalty[7] = 40;
        w.rnd.Then(0.1f, 0.05f);
        chat(w);
        Assert.Equal(dns.af["ftalk0"] + q.rejobints(false) + dns.rename(7) + dns.af["ftalk1"], w.bubble);
        Assert.Contains(60, p.flags);

        // FaceWorld sets the month to 3, so this makes it the ruler's birth month. With flag 60
        // already set, the wish is the next thing said, and it leaves flag 61.
        w.king.birthm = 3;
        p.loyalty[1] = 40;
        w.rnd.Then(0.1f);
        chat(w);
        Assert.Equal(FaceWorld.line(2362), w.bubble);
        Assert.Contains(61, p.flags);
    }

    [Fact]
    public void Ill_pregnant_mute_and_infant_people_answer_with_their_own_lines()
    {
        var (w, p) = faced((_, p) => p.tags.Add(17));
        p.flags.Add(7);
        w.rnd.Then(0.9f, 0.29f);
        chat(w);
        Assert.Equal(FaceWorld.line(2365), w.bubble);
        p.flags.Clear();
        p.flags.Add(12);
        w.rnd.Then(0.9f, 0.49f);
        chat(w);
        Assert.Equal(FaceWorld.line(2366), w.bubble);
        // Tag 16 is added on top of tag 17 and flag 12 and outranks both. No draw is queued for
        // this answer.
        p.tags.Add(16);
        chat(w);
        Assert.Equal(FaceWorld.line(3), w.bubble);
    }
}
