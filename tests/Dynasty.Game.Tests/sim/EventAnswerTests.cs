/*
 * Answers the questions and notices that events open, and checks what each answer does to people,
 * records and armies and whether the run of events goes on. Most tests queue an event through
 * Shown(), click a button of its dialog and ask next() whether the following event has opened.
 * Some answers open another screen first, noted in s.r.opened with the name of the step that
 * resumes the events; until s.r.call() runs that step, the next event must stay closed.
 */
using static Dynasty.Game.Tests.Sim.World;

namespace Dynasty.Game.Tests.Sim;

public class EventAnswerTests
{
    private const string child = "this1/yesornowithchild/Image/", ask = "this1/yesornowithbt/Image/", enter = "this1/enterwithbt/Image/enterbt";

    private static TurnScreen Shown(TurnScreen s, params int[] e)
    {
        dns.addevent(e);
        // Event 8 serves as a marker: it needs no people, and its known text tells next() that the
        // loop has moved past the event under test.
        dns.addevent([8]);
        s.r.showevent();
        return s;
    }

    /// <summary>The event after the answered one has opened.</summary>
    private static bool next(TurnScreen s)
    {
        // The following event opens a tenth of a second after the answer, so 0.15 is enough. A
        // false result leaves the event queued, and next() can be asked again later.
        s.host.Advance(0.15);
        return s.shown("this1/enterwithbt") && s.pieces("this1/enterwithbt/Image/Text")[0] == dns.af["sevent80"];
    }

    /// <summary>
    /// Cuts the first three entries off each record, so that the code comes first and the expected
    /// arrays need not repeat them.
    /// </summary>
    private static List<int[]> codes(person p, int code) => p.history.Where(h => h[3] == code).Select(h => h[3..]).ToList();

    /// <summary>
    /// The father gains 20 when the ruler has no child yet, and 10 when there is one already.
    /// </summary>
    [Theory]
    [InlineData(false, 20)]
    [InlineData(true, 10)]
    public void A_newborn_of_the_ruler_takes_the_house_name_and_rank_and_is_named_before_the_events_go_on(bool siblings, int fathergain)
    {
        var s = new TurnScreen();
        var (consort, father, c) = (s.add(4), s.add(), s.add(age: 0));
        c.fa = father.id;
        if (siblings) s.king.cds.Add(s.add().id);
        s.king.namel = 7;
        Shown(s, 28, consort.id, c.id);

        s.host.Click(enter);

        Assert.Equal([$"rename 0 {c.id} rename01"], s.r.opened);
        Assert.Equal((13, 10f, fathergain, 7), (c.pjob, c.pre, (int)father.pre, c.namel));
        Assert.False(next(s));
        // Runs the step named at the end of the opened entry, as happens once the naming is
        // finished.
        s.r.call("rename01");
        Assert.True(next(s));
        int[] rec = [226, consort.rejobint(false), consort.id, c.id];
        Assert.Equal([rec], codes(consort, 226));
        Assert.Equal([rec], codes(s.king, 226));
    }

    [Fact]
    public void A_refused_child_is_marked_and_a_later_acknowledgement_takes_the_mark_away()
    {
        var s = new TurnScreen();
        var (mother, c) = (s.add(4), s.add(age: 0));
        Loyal(mother, s.king, 10);
        Shown(s, 29, mother.id, c.id);

        s.host.Click(child + "nobt");

        Assert.True(next(s));
        Assert.Contains(19, c.tags);
        Assert.Equal((-10f, s.king.id, 10), (mother.pre, c.rfa, mother.getloyalty(s.king.id)));
        int[] rec = [445, mother.rejobint(false), mother.id, c.id, s.king.id];
        foreach (var p in new[] { mother, c, s.king }) Assert.Equal([rec], codes(p, 445));

        // The marker's dialog from the first round is still open, but its event has left the
        // queue, so event 57 is the next one shown.
        Shown(s, 57, c.id);
        s.host.Click(ask + "yesbt");

        Assert.True(next(s));
        Assert.DoesNotContain(19, c.tags);
        Assert.Equal(13, c.pjob);
        Assert.Single(codes(c, 213));
    }

    [Fact]
    public void A_grandchild_is_named_first_and_the_next_event_opens_only_once_the_name_is_given()
    {
        var s = new TurnScreen();
        var (mother, prince, c) = (s.add(4), s.add(pjob: 13), s.add(age: 0));
        c.mo = mother.id;
        Shown(s, 48, mother.id, c.id, prince.id);

        s.host.Click(child + "yesbt");

        Assert.Equal([$"rename 1 {c.id} rename001"], s.r.opened);
        Assert.Equal((17, 10f, 10f), (c.pjob, c.pre, mother.pre));
        // Counts the record over all four people together: mother, prince, child and ruler.
        Assert.Equal(4, codes(mother, 448).Count + codes(prince, 448).Count + codes(c, 448).Count + codes(s.king, 448).Count);
        Assert.False(next(s));
        s.r.call("rename001");
        Assert.True(next(s));
        Assert.Equal([[187, c.id]], codes(mother, 187));
        Assert.Equal([[187, c.id]], codes(prince, 187));
    }

    [Fact]
    public void A_birth_without_a_second_parent_is_written_on_the_first_alone()
    {
        var s = new TurnScreen();
        var (mother, c) = (s.add(4), s.add(age: 0));
        c.mo = mother.id;
        // The -1 takes the place of the second parent. It is carried into tempcid1, so the step
        // after the naming writes the birth on the mother alone.
        Shown(s, 56, mother.id, -1, c.id);

        s.host.Click(enter);
        s.r.call("rename001");

        Assert.True(next(s));
        Assert.Equal([[187, c.id]], codes(mother, 187));
        Assert.Equal(-1, s.r.tempcid1);
    }

    /// <summary>
    /// The record has the shape of a judged case, with -1 where the complaining party would stand,
    /// since nobody filed one. The first step takes only punishid, 5; the second also appends
    /// punishid1, 999.
    /// </summary>
    [Theory]
    [InlineData("partyevent0punish", "36,27,-1,5,1")]
    [InlineData("partyevents0punish", "36,16,-1,5,1,999")]
    public void A_gathering_incident_opens_the_punishment_chooser_with_a_case_of_its_own(string step, string record)
    {
        var s = new TurnScreen();
        (s.r.punishid, s.r.punishid1) = (5, 999);

        s.r.call(step);

        Assert.Equal(["punish " + record + " showevent0"], s.r.opened);
    }

    /// <summary>
    /// The asker starts at -20 and the ally at 10 toward the ruler. A grant leaves them at 40 and
    /// 20, a refusal at -20 and 50.
    /// </summary>
    [Theory]
    [InlineData("yesbt", 40, 20, 564)]
    [InlineData("nobt", -20, 50, 563)]
    public void War_support_turns_the_two_kingdoms_toward_the_ruler_and_only_a_grant_joins_the_battle(string answer, int askerloyalty, int allyloyalty, int code)
    {
        var s = new TurnScreen();
        var (asker, ally) = (s.add(pjob: 80), s.add(pjob: 90));
        dns.pjobp[80] = [asker.id];
        dns.pjobp[90] = [ally.id];
        Loyal(asker, s.king, -20);
        Loyal(ally, s.king, 10);
        // All armies start equal, so neither kingdom has the larger one before the realm joins in.
        foreach (var key in new[] { "kingdom0army", "kingdom1army", "army1" }) dns.ints[key] = 50000;
        Shown(s, 60, 0);

        s.host.Click(ask + answer);

        Assert.True(next(s));
        Assert.Equal((askerloyalty, allyloyalty), (asker.getloyalty(s.king.id), ally.getloyalty(s.king.id)));
        int[] rec = [code, s.king.id, 80, asker.id];
        Assert.Equal([rec], codes(asker, code));
        Assert.Equal([rec], codes(s.king, code));
        var battle = codes(s.king, 566);
        if (code == 563)
        {
            Assert.Empty(battle);
            Assert.Equal(50000, dns.ints["kingdom1army"]);
            return;
        }
        // joined by the realm's army, kingdom 0 beats kingdom 1, which loses the more
        var b = Assert.Single(battle);
        // Kingdom 1, the loser, is named first, and the losses follow in the same order: b[3] is
        // what kingdom 1 lost, b[4] the smaller loss.
        Assert.Equal((1, 0), (b[1], b[2]));
        Assert.Equal(50000 - b[3], dns.ints["kingdom1army"]);
        Assert.True(b[3] > b[4]);
    }

    // The ruler's spouse may bear a child with no father on record, the ruler's by decree: there is no
    // father to honour, and the child is still named and its birth recorded.
    [Fact]
    public void A_newborn_of_the_rulers_spouse_without_a_father_on_record_is_still_named()
    {
        var s = new TurnScreen();
        var (consort, c) = (s.add(4), s.add(age: 0));
        var before = consort.pre;
        Shown(s, 28, consort.id, c.id);

        s.host.Click(enter);

        Assert.Empty(s.r.errors);
        Assert.Equal([$"rename 0 {c.id} rename01"], s.r.opened);
        // The consort's pre is as before: the gain a father would have had does not pass to her.
        Assert.Equal((13, 10f, before), (c.pjob, c.pre, consort.pre));
        s.r.call("rename01");
        Assert.True(next(s));
        Assert.Single(codes(s.king, 226));
    }

    [Fact]
    public void A_failed_answer_is_reported_and_the_events_still_go_on()
    {
        var s = new TurnScreen();
        var consort = s.add(4);
        // the child is no longer in the registry
        Shown(s, 28, consort.id, dns.newpersonid() + 1);

        s.host.Click(enter);

        // The failure comes before the naming opens, so no step is left to wait for and the next
        // event follows without s.r.call().
        Assert.StartsWith("answererrorrename0", Assert.Single(s.r.errors));
        Assert.Empty(s.r.opened);
        Assert.True(next(s));
    }
}
