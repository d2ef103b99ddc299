/*
 * Checks the dialogs that queued events open: their wording, who is recorded, how long they stay
 * and when the next one comes. Tests fill dns.events through dns.addevent(), start the loop with
 * s.r.showevent() and read the dialog back as a list of text pieces, in which each person's name
 * is a piece of its own. Time passes only through s.host.Advance(), which makes the pauses between
 * events exact. s.r.errors gathers events that failed, and HeadlessHost.MissedLookups gathers
 * texts and scene objects asked for but not found.
 */
using System.Text.RegularExpressions;
using Dynasty.Engine.Hosting;

namespace Dynasty.Game.Tests.Sim;

public class EventDialogTests
{
    private const string enter = "this1/enterwithbt", ask = "this1/yesornowithbt";

    /// <summary>
    /// Queues everything before the loop starts, so the first event is handled at once and the rest
    /// wait their turn.
    /// </summary>
    private static TurnScreen Queue(params int[][] events)
    {
        var s = new TurnScreen();
        foreach (var e in events) dns.addevent(e);
        s.r.showevent();
        return s;
    }

    private static List<string> said(TurnScreen s, string dialog = enter) => s.pieces(dialog + "/Image/Text");

    /// <summary>
    /// Closes the notice and lets 0.15 seconds pass, more than the tenth of a second before the
    /// next event opens.
    /// </summary>
    private static void confirm(TurnScreen s)
    {
        Assert.True(s.host.Click(enter + "/Image/enterbt"));
        s.host.Advance(0.15);
    }

    [Fact]
    public void An_empty_queue_ends_the_loop_at_once_and_the_month_returns_to_the_main_screen()
    {
        var s = Queue();

        // ongame is true again once the loop has run dry; while events are still being worked
        // through it is false.
        Assert.True(dns.ongame);
        Assert.True(s.shown("Canvas/sysbt"));
        Assert.False(s.shown(enter));
        Assert.Empty(HeadlessHost.MissedLookups);
    }

    [Fact]
    public void Codes_without_a_dialog_pass_and_the_next_event_follows_a_tenth_of_a_second_later()
    {
        var s = Queue([73], [-1], [8]);
        Assert.False(s.shown(enter));
        Assert.False(dns.ongame);

        // Two events without a dialog cost a tenth of a second each, so event 8 opens at 0.2,
        // within the 0.25 given here.
        s.host.Advance(0.25);

        Assert.True(s.shown(enter));
        Assert.Equal([dns.af["sevent80"]], said(s));
        // An event leaves the queue when it is shown, not when its dialog is closed.
        Assert.Empty(dns.events);
    }

    /// <summary>
    /// The layout is a small notation split at spaces: n1 to n9 stand for the newcomers in order,
    /// he for the joining word from the game's texts, and anything else for itself.
    /// </summary>
    [Theory]
    [InlineData(1, "n1 。")]
    [InlineData(2, "n1 he n2 。")]
    [InlineData(4, "n1 ， n2 ， n3 he n4 。")]
    public void The_newcomers_are_listed_as_running_text_each_name_a_button_and_the_sentence_closed(int count, string layout)
    {
        var s = new TurnScreen();
        var ids = Enumerable.Range(0, count).Select(_ => s.add().id).ToArray();
        dns.addevent([21, .. ids]);
        s.r.showevent();

        // The digit becomes an index by subtracting '1', so n3 reads ids[2].
        var expected = layout.Split(' ').Select(p => p == "he" ? dns.af["he"] : p.StartsWith('n') && p.Length == 2 ? dns.rename(ids[p[1] - '1']) : p);
        Assert.Equal([dns.af["eventt3370"], .. expected], said(s));
    }

    [Theory]
    [InlineData(new[] { 68, 0, 1 }, "eventt2990")]
    [InlineData(new[] { 68, 0, 0 }, "eventt2960")]
    [InlineData(new[] { 69, 1, 0 }, "eventt2970")]
    [InlineData(new[] { 72, 1, 2 }, "eventt2980")]
    [InlineData(new[] { 71, 1, 0, 1 }, "eventt3130")]
    [InlineData(new[] { 71, 1, 0, 0 }, "eventt3122")]
    public void Foreign_notices_choose_their_ending_by_whether_a_number_is_zero(int[] e, string key)
    {
        var s = new TurnScreen();
        // The row can hold only constants, so its 0 gives way here to the id of a person who
        // exists.
        if (e[0] == 71) e[2] = s.add().id;
        dns.addevent(e);
        s.r.showevent();

        Assert.EndsWith(dns.af[key], said(s)[^1]);
    }

    // Mission m asks for agreement m, the one the council grants with record 51 + m (trade, the peace, the
    // alliance): its outcome, the records of both rulers and the agreement's running out name that same one.
    [Theory]
    [InlineData(0, 72, "通商")]
    [InlineData(1, 68, "和约")]
    [InlineData(2, 69, "盟好")]
    public void A_missions_outcome_and_its_agreements_end_name_the_agreement_it_was_sent_for(int m, int code, string agreement)
    {
        var s = new TurnScreen();
        dns.helps["dname"] = "大齐";
        // The text keys count from 1 where missions count from 0, hence m + 1.
        Assert.Contains(agreement, dns.af[dns.numkey("eventt5", m + 1) + "1"]);
        Assert.Contains(agreement, dns.af[dns.numkey("eventt3", m + 1) + "1"]);

        foreach (var failed in new[] { 0, 1 })
        {
            dns.addevent([code, 0, failed]);
            s.r.showevent();
            Assert.Contains(agreement, string.Concat(said(s)));
            Assert.True(s.host.Click(enter + "/Image/enterbt"));
            s.host.Advance(0.15);
        }
        // Every set of records runs in the order of the agreements. For m = 2 these are 297 and
        // 300, which carry the outcome as a further number, and below 303 and 306, which do not.
        foreach (var rec in new[] { 295 + m, 298 + m })
            Assert.Contains(agreement, string.Concat(history.re([s.king.id, 1, 1, rec, 0])!));
        foreach (var rec in new[] { 301 + m, 304 + m })
            Assert.Contains(agreement, string.Concat(history.re([s.king.id, 1, 1, rec])!));
        // The running out is checked for agreements 1 and 2 only.
        if (m == 0) return;
        dns.addevent([7, 1, m]);
        s.r.showevent();
        Assert.Contains(agreement, string.Concat(said(s)));
        Assert.Contains(agreement, string.Concat(history.re([s.king.id, 1, 1, 824, 1, m])!));
    }

    // The dialog names the army with its word for rebels, the life-story line without it; both read it once.
    [Fact]
    public void A_rebel_army_left_leaderless_is_named_once_in_its_notice_and_in_the_life_story()
    {
        var s = new TurnScreen();
        var leader = s.add();
        dns.addevent([45, leader.id, 1]);
        s.r.showevent();

        var notice = string.Concat(said(s));
        var line = string.Concat(history.re([leader.id, 1, 1, 280, leader.id, 1])!);
        // Contains alone would also pass with the word written twice; counting the matches rules
        // that out.
        Assert.Single(Regex.Matches(notice, dns.af["rarmy"]));
        Assert.Contains(dns.af["rarmy1"] + dns.af["rarmy"] + dns.af["eventt2802"], notice);
        Assert.Contains(dns.af["rarmy1"] + dns.af["eventt2802"], line);
        Assert.Empty(Regex.Matches(line, dns.af["rarmy"]));
    }

    // A victory while the army's command stood empty and no lieutenant was drawn credits no officer.
    [Theory]
    [InlineData(16)]
    [InlineData(12)]
    [InlineData(13)]
    public void A_victory_without_an_officer_to_credit_names_none(int code)
    {
        var s = new TurnScreen();
        var other = s.add();
        // The -1 stands where the officer to be credited would be. It comes last for code 16 and
        // third for codes 12 and 13, which go on with the 300 and 200 that the spoils sentence
        // quotes.
        int[] e = code == 16 ? [16, 1, other.id, -1] : [code, 1, -1, 300, 200, other.id];
        dns.addevent(e);
        s.r.showevent();

        Assert.Empty(s.r.errors);
        var spoils = dns.af["sevent122"] + "300" + dns.af["sevent123"] + dns.af["kingdom1"] + dns.af["sevent124"] + "200" + dns.af["sevent125"];
        // Code 12 never mentions the other person, though the event carries the id; code 13 adds a
        // sentence that does.
        string[] expected = code switch
        {
            16 => [dns.af["sevent160"] + dns.af["rarmy1"] + dns.af["rarmy"] + dns.af["sevent161"], dns.rename(other.id), dns.af["sevent164"]],
            12 => [dns.af["sevent120"] + dns.af["kingdom1"] + spoils],
            _ => [dns.af["sevent120"] + dns.af["kingdom1"] + spoils + dns.af["sevent130"] + dns.af["pjob90"] + dns.af["sevent131"], dns.rename(other.id), dns.af["sevent132"]],
        };
        // Both sides are joined first, so the test holds the wording and not how it is cut into
        // pieces.
        Assert.Equal(string.Concat(expected), string.Concat(said(s)));
    }

    [Fact]
    public void A_province_notice_is_recorded_on_the_ruler_and_the_governor_and_closes_itself_in_auto_advance()
    {
        var s = new TurnScreen();
        var governor = s.add();
        // The entry at 300 is where the notice for province 1 looks up its governor.
        dns.jobp[300] = [governor.id];
        var mother = s.add(4);
        s.r.onskip = true;
        dns.addevent([0, 1]);
        dns.addevent([29, mother.id, s.add(age: 0).id]);
        s.r.showevent();

        Assert.Equal([dns.af["province1"] + dns.af["sevent00"]], said(s));
        Assert.Equal([826, 1], s.king.history.Single()[3..]);
        Assert.Equal([826, 1], governor.history.Single()[3..]);
        // The notice closes itself after 3 seconds and the next event follows a tenth later, at
        // 3.1. At 3.05 it is therefore gone with nothing in its place, and at 3.15 the question is
        // open.
        s.host.Advance(3.05);
        Assert.False(s.shown(enter));
        s.host.Advance(0.1);
        Assert.True(s.shown("this1/yesornowithchild"));
        // A question is not closed by auto advance: it still stands after ten more seconds.
        s.host.Advance(10);
        Assert.True(s.shown("this1/yesornowithchild"));
    }

    [Theory]
    [InlineData(83, false)]
    [InlineData(17, true)]
    public void A_found_culprit_of_a_gathering_incident_is_punished_unless_a_foreign_courtier(int title, bool punished)
    {
        var s = new TurnScreen();
        var culprit = s.add(pjob: title);
        dns.addevent([52, culprit.id]);
        dns.addevent([8]);
        s.r.showevent();

        confirm(s);

        Assert.Equal(culprit.id, s.r.punishid);
        Assert.Equal(punished ? [$"punish 36,27,-1,{culprit.id},1 showevent0"] : [], s.r.opened);
        // The punishment chooser holds the events back, so event 8 shows only when the chooser
        // stays closed. The culprit is remembered in punishid either way.
        Assert.Equal(!punished, s.shown(enter));
    }

    [Fact]
    public void A_broken_record_is_reported_and_dropped_while_a_missing_name_only_leaves_the_dialog()
    {
        // Neither 999 nor 998 belongs to anyone. Event 25 cannot do without its person and fails
        // before its dialog opens; event 5 merely leaves the name out and shows its two texts.
        var s = Queue([25, 999], [5, 1, 998]);

        Assert.StartsWith("showeventerror25,999,", Assert.Single(s.r.errors));
        Assert.False(s.shown(enter));
        s.host.Advance(0.15);
        Assert.Equal([dns.af["kingdom1"] + dns.af["sevent50"], dns.af["sevent51"]], said(s));
    }

    [Fact]
    public void The_fall_of_the_realm_records_the_victors_and_ends_the_loop()
    {
        var s = new TurnScreen();
        var khan = s.add(pjob: 90);
        dns.pjobp[90] = [khan.id];
        dns.addevent([49, 1]);
        dns.addevent([8]);
        s.r.showevent();

        Assert.Equal(1, s.r.tempcid);
        Assert.Equal([862, 1], s.king.history.Single()[3..]);
        Assert.Equal([863], khan.history.Single()[3..]);
        confirm(s);
        Assert.False(s.shown(enter));
        // Event 8 is still queued after the confirmation, which proves that the loop stopped and
        // did not merely show nothing.
        Assert.Single(dns.events);
    }

    [Fact]
    public void A_request_for_war_support_waits_for_the_answer_in_every_mode()
    {
        var s = new TurnScreen();
        dns.pjobp[80] = [s.add(pjob: 80).id];
        s.r.onskip = true;
        dns.addevent([60, 0]);
        s.r.showevent();

        // Five seconds is well past the three after which a notice would have closed itself.
        s.host.Advance(5);

        Assert.True(s.shown(ask));
        Assert.Equal(dns.af["pjob80"], said(s, ask)[0]);
        Assert.Empty(HeadlessHost.MissedLookups);
    }

    [Fact]
    public void Every_code_builds_its_dialog_from_texts_and_scene_objects_that_exist()
    {
        var s = new TurnScreen();
        dns.pjobp[90] = [s.add().id];
        // Dialogs are neither answered nor given time to close; each event is shown over the one
        // before. A code that opens a screen of its own without an answer adds to s.r.opened,
        // which must end with four entries.
        for (var code = 0; code <= 72; code++)
        {
            // 1 reads as a province, a kingdom, an army, a palace, a title and a person (the ruler) at once
            dns.addevent([code, 1, 1, 1, 1, 1]);
            s.r.showevent();
        }

        Assert.Empty(s.r.errors);
        Assert.Empty(HeadlessHost.MissedLookups);
        Assert.Equal(4, s.r.opened.Count);
    }
}
