/*
 * Checks the judgement of an accused person, from the choice of sentences to their effects on
 * everyone involved. A case is an int array holding the case code, the kind of matter, the
 * petitioner (-1 for none), the accused at index 3 and, when there is one, a third party at index
 * 5. open() hands it to showpunish(), and sentence() presses a button and confirms, after which
 * the tests read loyalty, offices, family ties and history. Persons must exist before open(),
 * because a case naming an unknown id is never shown.
 */
using Dynasty;
using Dynasty.Game.Tests.Ui.Face;

namespace Dynasty.Game.Tests.Palace;

public class PunishTests
{
    private readonly PalaceWorld pw = new();
    private readonly List<string> followed = new();

    private string[] buttons => pw.w.node("this1/punish/list/content").Children.Select(c => c.Name).ToArray();

    private void open(params int[] record) => pw.r.showpunish(record, "");

    /// <summary>
    /// Some sentences ask in the box with a scrolling text and others in the plain one, so the
    /// helper confirms in whichever is open. It works only for sentences that do ask: an accused
    /// with isbahu set gets no box for bt1.
    /// </summary>
    private void sentence(int kind)
    {
        pw.w.click(dns.numkey("this1/punish/list/content/bt", kind));
        pw.w.click(pw.w.shown("this1/yesornowithrect") ? "this1/yesornowithrect/Image/yesbt" : "this1/yesorno/Image/yesbt");
    }

    [Theory]
    // a meeting's attacker outside the palace with an office of level 3: every serious sentence
    [InlineData(new[] { 36, 27, -1, 5, 1 }, 3, 0, "bt0,bt1,bt2,bt3,bt4,bt5,bt6,bt7,bt8,bt9,bt10")]
    // a complaint of a kind that is no serious one: never 5 to 10
    [InlineData(new[] { 37, 3, -1, 5, 1 }, 3, 0, "bt0,bt1,bt2,bt3,bt4")]
    // a consort of title 1 in a serious case: no 5 to 7, but the cold palace
    [InlineData(new[] { 36, 27, -1, 5, 1 }, 0, 1, "bt0,bt1,bt13,bt8,bt9,bt10")]
    // a prince of title 11 with no office, serious
    [InlineData(new[] { 38, 2, -1, 5, 1 }, 0, 11, "bt0,bt1,bt11,bt8,bt9,bt10")]
    // the heir, serious
    [InlineData(new[] { 39, 0, -1, 5, 1 }, 0, 9, "bt0,bt1,bt15,bt8,bt9,bt10")]
    public void The_chooser_offers_the_sentences_that_fit_the_accused_in_their_order(int[] record, int level, int title, string offered)
    {
        var t = FaceWorld.add(5, 3, 40);
        t.jobl = level;
        t.pjob = title;
        open(record);
        // The order counts as well as the set: bt13, bt11 and bt15 take the place of 5 to 7, ahead
        // of bt8, and do not come last.
        Assert.Equal(offered.Split(','), buttons);
        // The game stands still for as long as the chooser waits for a decision.
        Assert.False(dns.ongame);
    }

    [Fact]
    public void The_ruler_s_own_child_is_spared_the_sentences_that_reach_the_kin()
    {
        var t = FaceWorld.add(5, 3, 20);
        // The ruler has id 1, so this makes the accused the ruler's child; a sentence on the kin
        // would reach the ruler's own house.
        t.mo = 1;
        open(36, 27, -1, 5, 1);
        Assert.DoesNotContain("bt9", buttons);
        Assert.Contains("bt8", buttons);
    }

    [Fact]
    public void The_meeting_s_attack_is_told_in_three_pieces_and_a_pardon_raises_the_attacker_s_loyalty_by_thirty()
    {
        var t = FaceWorld.add(5, 3, 40);
        pw.r.showpunish([36, 27, -1, 5, 1], "showevent0");
        var text = string.Concat(pw.w.node("this1/punish/Image/Text").Children.Select(c => c.Label?.Text ?? c.Find("Text")?.Label?.Text ?? ""));
        Assert.Equal(PalaceWorld.T("punisht00") + t.rejobints(false) + dns.rename(5) + PalaceWorld.T("apply0270") + PalaceWorld.T("punisht01"), text);
        var before = t.getloyalty(1);
        sentence(0);
        Assert.Equal(before + 30, t.getloyalty(1));
        // Reads as code 415, matter 27, two zeros for the missing petitioner, the accused's office
        // and id, two zeros for the missing third party, judge 1 and sentence 0.
        int[] record = [415, 27, 0, 0, t.rejobint(false), 5, 0, 0, 1, 0];
        // The first three entries of a history line are skipped; the event code stands at index 3
        // and its arguments follow.
        Assert.Contains(t.history, h => h[3..].SequenceEqual(record));
        Assert.Contains(pw.w.king.history, h => h[3..].SequenceEqual(record));
        Assert.True(dns.ongame);
        // Both fields are cleared after the verdict, so the next case starts with no sentence
        // chosen and no step left to run.
        Assert.Equal((-1, ""), (pw.r.punishnum, pw.r.punishfunc));
        Assert.False(pw.w.shown("this1/punish"));
    }

    /// <summary>
    /// Code and judge vary independently: 36 and 38 write event 415, 37 and 39 write 416, while 36
    /// and 37 give judge 1 and 38 and 39 give judge 2.
    /// </summary>
    [Theory]
    [InlineData(36, 415, 1)]
    [InlineData(37, 416, 1)]
    [InlineData(38, 415, 2)]
    [InlineData(39, 416, 2)]
    public void The_sentence_record_names_the_category_and_the_judge_on_everyone_involved(int code, int history, int judge)
    {
        var pet = FaceWorld.add(6, 3, 40);
        var t = FaceWorld.add(5, 3, 40);
        var third = FaceWorld.add(7, 3, 40);
        open(code, 3, 6, 5, 1, 7);
        sentence(1);
        int[] record = [history, 3, pet.rejobint(false), 6, t.rejobint(false), 5, third.rejobint(false), 7, judge, 1];
        // Petitioner, accused, ruler and third party must all hold the identical record, whatever
        // their part in the case.
        foreach (var p in new[] { pet, t, pw.w.king, third }) Assert.Contains(p.history, h => h[3..].SequenceEqual(record));
    }

    /// <summary>
    /// A pardon costs petitioner and third party 10 loyalty each, and sentence 1 gives each of them
    /// 2. With job 135 the petitioner's gain becomes 0, while the third party still gets the full
    /// 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -10, -10)]
    [InlineData(1, 0, 2, 2)]
    [InlineData(1, 135, 0, 2)]
    public void The_petitioner_gains_by_the_sentence_unless_holding_a_censor_s_office_and_a_true_third_party_gains_in_full(int kind, int office, int gain, int thirdgain)
    {
        var pet = FaceWorld.add(6, 3, 40);
        pet.job = office;
        FaceWorld.add(5, 3, 40);
        var third = FaceWorld.add(7, 3, 40);
        var (a, b) = (pet.getloyalty(1), third.getloyalty(1));
        open(36, 2, 6, 5, 1, 7);
        sentence(kind);
        Assert.Equal(a + gain, pet.getloyalty(1));
        Assert.Equal(b + thirdgain, third.getloyalty(1));
    }

    [Fact]
    public void An_accusation_whose_third_party_is_the_petitioner_writes_three_records_and_gains_once()
    {
        var pet = FaceWorld.add(6, 3, 40);
        FaceWorld.add(5, 3, 40);
        var a = pet.getloyalty(1);
        // Person 6 stands at index 2 and again at index 5. Handling the two roles separately would
        // write the record to him twice and raise his loyalty by 4 instead of 2.
        open(36, 16, 6, 5, 1, 6);
        sentence(1);
        Assert.Equal(1, pet.history.Count(h => h[3] == 415));
        Assert.Equal(a + 2, pet.getloyalty(1));
    }

    /// <summary>
    /// The line runs between sentences 4 and 5: at 4 the follower keeps both his tie and his
    /// loyalty, at 5 the tie is set to -1 and event 159 goes into his history.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void A_heavy_sentence_turns_those_who_tied_themselves_to_the_case(int kind, bool cut)
    {
        var t = FaceWorld.add(5, 3, 40);
        t.jobl = 3;
        t.job = 100;
        var kin = FaceWorld.add(8, 3, 40);
        kin.pfami = 5;
        // Person 8's loyalty seen from the accused's side, the mirror of the value 8 holds towards
        // him.
        t.reloyalty[8] = 10;
        var before = kin.getloyalty(1);
        open(36, 27, -1, 5, 1);
        sentence(kind);
        Assert.Equal(cut ? -1 : 5, kin.pfami);
        Assert.Equal(cut, kin.history.Any(h => h[3] == 159));
        if (cut) Assert.Equal([159, kin.rejobint(false), 8, 1, 5], kin.history.First(h => h[3] == 159)[3..]);
        else Assert.Equal(before, kin.getloyalty(1));
    }

    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void A_dismissed_official_leaves_the_holders_of_his_seat_at_once(int kind)
    {
        var t = FaceWorld.add(5, 3, 40);
        t.job = 141;
        t.jobl = dns.getjobl(141);
        // Runs after the office is set, since the check at the end means something only if the
        // seat was on the books as held.
        dns.cjobnum();
        open(36, 27, -1, 5, 1);
        sentence(kind);
        Assert.Equal(0, t.job);
        // the month's office filling promotes from the holders: a stale set would hand the exile the seat above
        Assert.False(dns.jobcontain(141));
    }

    [Fact]
    public void A_shared_sentence_names_the_third_party_on_its_button_and_strips_the_ruler_s_child_of_the_house()
    {
        FaceWorld.add(6, 3, 40);
        FaceWorld.add(5, 3, 40).jobl = 3;
        var third = FaceWorld.add(7, 4, 20);
        third.mo = 1;
        pw.w.king.cds.Add(7);
        open(37, 8, 6, 5, 1, 7);
        // Only the shared sentence carries the third party's name; the pardon's button keeps its
        // plain text.
        Assert.Equal(PalaceWorld.T("punish3") + "," + dns.rename(7) + PalaceWorld.T("punish8_1"), pw.w.host.TextOf("this1/punish/list/content/bt3/Text"));
        Assert.Equal(PalaceWorld.T("punish0"), pw.w.host.TextOf("this1/punish/list/content/bt0/Text"));
        pw.w.click("this1/punish/list/content/bt3");
        Assert.Equal(PalaceWorld.T("punishask0") + dns.rename(5) + PalaceWorld.T("punish3") + PalaceWorld.T("punishask1"), pw.w.host.TextOf("this1/yesorno/Image/Text"));
        pw.w.click("this1/yesorno/Image/yesbt");
        // The tie is held on both sides, as mo on the child and cds on the ruler, and both must be
        // cleared or the two would disagree about the family.
        Assert.Equal(-1, third.mo);
        Assert.DoesNotContain(7, pw.w.king.cds);
    }

    [Fact]
    public void Kin_sentences_ask_with_the_living_kin_or_with_none()
    {
        // an accused who is away is no living member of the kin set, and has no kin besides
        FaceWorld.add(5, 3, 40).leave = true;
        open(36, 27, -1, 5, 1);
        pw.w.click("this1/punish/list/content/bt9");
        Assert.EndsWith(PalaceWorld.T("punishask2") + PalaceWorld.T("pblank1"), pw.w.host.TextOf("this1/yesornowithrect/Image/Text/content"));
        // Refusing closes the question but not the case: the chooser stays open, and punishnum
        // keeps the last pick, 9, until another button is pressed.
        pw.w.click("this1/yesornowithrect/Image/nobt");
        Assert.True(pw.w.shown("this1/punish"));
        Assert.Equal(9, pw.r.punishnum);
    }

    /// <summary>
    /// The refusal comes on pressing the button, with a tip and no question; punishnum returns to
    /// -1 and the case stays open for a pardon.
    /// </summary>
    [Fact]
    public void An_overbearing_accused_can_only_be_pardoned()
    {
        var t = FaceWorld.add(5, 3, 40);
        t.isbahu = true;
        open(36, 27, -1, 5, 1);
        pw.w.click("this1/punish/list/content/bt1");
        Assert.Equal(t.rejobints(false) + dns.rename(5) + PalaceWorld.T("bahupunish0"), pw.r.tips[^1]);
        Assert.Equal(-1, pw.r.punishnum);
        Assert.True(pw.w.shown("this1/punish"));
    }

    /// <summary>
    /// The first three records fail for different reasons: a code outside the judged ones, an
    /// accused who does not exist, and a third party who does not exist. The last is well formed,
    /// but its accused is dead.
    /// </summary>
    [Theory]
    [InlineData(new[] { 35, 27, -1, 5, 1 }, true)]
    [InlineData(new[] { 36, 27, -1, 99, 1 }, true)]
    [InlineData(new[] { 36, 16, -1, 5, 1, 99 }, true)]
    [InlineData(new[] { 36, 27, -1, 5, 1 }, false)]
    public void A_record_that_cannot_be_judged_goes_straight_on_and_a_dead_accused_leaves_the_game_on_hold(int[] record, bool invalid)
    {
        // One flag serves both halves: the accused lives in the invalid cases, so the record alone
        // is to blame, and is dead in the valid one.
        FaceWorld.add(5, 3, 40).live = invalid;
        pw.r.punishcontent = [];
        var r = new FollowRoot(followed);
        r.attach(pw.w.host.Scene, pw.w.host.Services);
        r.showpunish(record, "teststep");
        Assert.Equal(["teststep"], followed);
        Assert.False(pw.w.shown("this1/punish"));
        // In each case the next step runs once and no chooser appears; the difference is that an
        // invalid record leaves the game running and a dead accused leaves it stopped.
        Assert.Equal(invalid, dns.ongame);
    }

    private sealed class FollowRoot(List<string> steps) : root
    {
        /// <summary>
        /// Reached by its name, the string given to showpunish(), so renaming it means changing
        /// that string too.
        /// </summary>
        public void teststep() => steps.Add("teststep");
    }
}
