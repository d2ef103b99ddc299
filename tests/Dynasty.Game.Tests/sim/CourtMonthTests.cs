/*
 * Runs one month of the court, Root.courtmonth(), against a small world built by hand, and checks
 * the cases, complaints, records and loyalties it leaves. Start() empties the stage and returns
 * the scripted random source; Crown(), Add() and Consort() put people in it, and Index() must
 * follow them before the month is run. Then() queues fractions and ThenInts() whole numbers, which
 * the month takes in the order queued, so a changed order of draws in the game breaks these tests.
 * Where a test ends on rng.Remaining being 0, it also proves that no expected draw was skipped.
 */
using static Dynasty.Game.Tests.Sim.World;

namespace Dynasty.Game.Tests.Sim;

public class CourtMonthTests
{
    private static person Consort(int title, int sex = 4) => Add(sex: sex, age: 25, pjob: title);

    [Fact]
    public void Due_cases_are_judged_into_events_and_a_case_with_a_vanished_party_is_dropped_unheard()
    {
        var rng = Start();
        Crown();
        var pet = Add();
        var acc = Add();
        // A case is a countdown, a kind, the two parties and a closing 1 or 0 for a true or false
        // charge. At countdown 1 it falls due this month; the event keeps all but the countdown,
        // which gives way to 32 for the true charge and 36 for the false one.
        int[] trueone = [1, 3, pet.id, acc.id, 1];
        int[] falseone = [1, 4, pet.id, acc.id, 0];
        int[] pending = [3, 2, pet.id, acc.id, 1];
        // Nobody holds id 999, so this case is due but leaves neither an event nor an entry in the
        // list.
        int[] vanished = [1, 2, pet.id, 999, 1];
        dns.cases[0].AddRange([trueone, vanished, falseone]);
        dns.cases[1].Add(pending);
        Index();
        rng.Then(0.99f, 0.99f);

        Root.courtmonth();

        Assert.Equal(new[] { new[] { 32, 3, pet.id, acc.id, 1 }, new[] { 36, 4, pet.id, acc.id, 0 } }, dns.events);
        Assert.Empty(dns.cases[0]);
        Assert.Equal(new[] { pending }, dns.cases[1]);
        // Waiting cases stay in the list and only count down, here from 3 to 2.
        Assert.Equal(2, pending[0]);
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void Cases_before_an_heir_who_is_gone_are_discarded_even_when_due()
    {
        Start();
        Crown();
        var heir = Add(sex: 4, age: 20, pjob: 9);
        Index();
        // Set only after Index(), so that the index was built while the heir was still there.
        heir.leave = true;
        dns.cases[2].Add([1, 2, heir.id, heir.id, 1]);

        Root.courtmonth();

        Assert.Empty(dns.cases[2]);
        Assert.Empty(dns.events);
    }

    /// <summary>
    /// With all five entries the case keeps its closing 1, and rejecting it raises pre from 10 to
    /// 13 without a second draw, so that row's 0.9 is never queued. Cut to four entries the case
    /// has no such mark, and a second draw decides: 0.2 costs 1, 0.3 costs nothing.
    /// </summary>
    [Theory]
    [InlineData(5, 0.9f, 3)]
    [InlineData(4, 0.2f, -1)]
    [InlineData(4, 0.3f, 0)]
    public void A_judge_who_rejects_a_true_charge_is_praised_and_otherwise_risks_a_little(int length, float risk, int change)
    {
        var rng = Start();
        Crown();
        var heir = Add(sex: 4, age: 20, pjob: 9);
        heir.skill0 = 0;
        heir.pre = 10;
        var pet = Add();
        var acc = Add();
        int[] c = [1, 2, pet.id, acc.id, 1];
        dns.cases[2].Add(c[..length]);
        Index();
        // the heir has no view of her own at skill 0, so the case is rejected
        rng.Then(0.5f);
        if (change != 3) rng.Then(risk);

        Root.courtmonth();

        Assert.Equal(10 + change, heir.pre);
        Assert.Equal(34, Assert.Single(dns.events)[0]);
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void A_child_of_the_ruler_who_dislikes_a_consort_makes_an_enemy_of_her()
    {
        var rng = Start();
        var k = Crown();
        var liked = Consort(2);
        var disliked = Consort(3);
        var c = Add(age: 10);
        Child(k, c);
        Loyal(c, disliked, -5);
        Index();
        // the child's dislike takes its chance; then each consort's scheming fails at scandal 0
        rng.Then(0.05f, 0.99f, 0.99f);

        Root.courtmonth();

        // The child's dislike starts it, but the enmity is stored on the consort, as her loyalty
        // toward the child.
        Assert.Equal(-20, disliked.getloyalty(c.id));
        Assert.Equal(0, liked.getloyalty(c.id));
        int[] rec = [697, c.rejobint(false), c.id, disliked.rejobint(false), disliked.id];
        Assert.Equal(new[] { rec }, Records(c));
        Assert.Equal(new[] { rec }, Records(disliked));
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void A_poisoned_consort_who_saw_through_the_schemer_files_the_complaint_herself()
    {
        var rng = Start();
        Crown();
        var t = Consort(2);
        var w = Consort(3);
        // At blacknum 0 her scheming would fail, as it does for t; 100 lets w go on at a draw of
        // 0.5.
        w.blacknum = 100;
        Loyal(t, w, -5);
        Index();
        // t does not scheme; w does, picks t, draws the poison, which takes, and t saw it
        rng.Then(0.99f, 0.5f, 0.05f).ThenInts(0).Then(0.4f, 0.4f);

        Root.courtmonth();

        Assert.Contains(17, t.tags);
        Assert.Equal(new[] { new[] { 67, t.rejobint(false), t.id, 1 } }, Records(t));
        // A complaint lists its kind, who files it, whom it accuses, 1 or 0 for true or false, and
        // for some kinds one more person. Here t stands twice, as the one who files and as the one
        // poisoned.
        Assert.Equal(new[] { new[] { 0, t.id, w.id, 1, t.id } }, dns.apply[1]);
        Assert.Equal(0, rng.Remaining);
    }

    /// <summary>
    /// A pick of -1 means that no third number is drawn. With kind 1 that number decides: 1 files a
    /// complaint of kind 4 with w herself as its last party, 0 files nothing, and then no stain is
    /// drawn either.
    /// </summary>
    [Theory]
    [InlineData(8, 11, -20, -1, "11,w,t,0")]
    [InlineData(9, 9, -20, -1, "9,w,t,0,lover")]
    [InlineData(8, 1, 0, 1, "4,w,t,0,w")]
    [InlineData(8, 1, 0, 0, "")]
    public void A_scheme_beyond_her_reach_becomes_a_false_complaint_or_nothing(int act, int kind, int loyalty, int pick, string filed)
    {
        var rng = Start();
        Crown();
        var t = Consort(2);
        var w = Consort(3);
        var lover = Add();
        w.blacknum = 100;
        // The love is written on both people, and the row with kind 9 expects this lover as the
        // complaint's last party.
        t.love[lover.id] = 80;
        lover.relove[t.id] = 80;
        Loyal(w, t, loyalty);
        Index();
        rng.Then(0.99f, 0.5f, 0.05f).ThenInts(act, kind);
        if (pick != -1) rng.ThenInts(pick);
        // filing a false complaint leaves its stain on the one complained of
        if (filed != "") rng.ThenInts(0);

        Root.courtmonth();

        var names = new Dictionary<int, string> { [w.id] = "w", [t.id] = "t", [lover.id] = "lover" };
        // The first entry is the complaint's kind and stays a number even if it equals someone's
        // id; later entries become names where they match one.
        var got = dns.apply[1].Select(a => string.Join(",", a.Select((v, i) => i == 0 ? v.ToString() : names.GetValueOrDefault(v, v.ToString()))));
        Assert.Equal(filed, string.Join(";", got));
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void A_rival_consort_tells_the_ruler_of_a_child_with_another_mother()
    {
        var rng = Start();
        var k = Crown();
        var father = Consort(2, sex: 3);
        var rival = Consort(3);
        var c = Add(age: 3);
        Child(k, c);
        // Child() makes c the ruler's child, while fa names the accused consort and mo0 an id that
        // is not the rival's.
        c.fa = father.id;
        c.mo0 = rival.id + 50;
        Index();
        rng.Then(0.99f, 0.99f, 0.01f, 0.05f);

        Root.courtmonth();

        Assert.Equal(new[] { new[] { 8, rival.id, father.id, 1, c.id } }, dns.apply[1]);
        Assert.Equal(0, rng.Remaining);
    }

    [Theory]
    [InlineData(false, 50, true)]
    [InlineData(false, 39, false)]
    [InlineData(true, 0, true)]
    public void An_overbearing_friend_at_the_capital_quashes_the_case(bool self, int loyalty, bool quashed)
    {
        var rng = Start();
        Crown();
        var pet = Add();
        var acc = Add();
        var b = self ? acc : Add();
        b.isbahu = true;
        dns.bahus.Add(b.id);
        if (!self) Loyal(b, acc, loyalty);
        // The countdown of 5 keeps the case from falling due, so an emptied list can only mean
        // that it was quashed.
        dns.cases[0].Add([5, 3, pet.id, acc.id, 1]);
        Index();
        // A loyalty of 39 is too low for the friend to step in, and then no chance is drawn at
        // all.
        if (quashed) rng.Then(0.05f);

        Root.courtmonth();

        Assert.Equal(quashed, dns.cases[0].Count == 0);
        Assert.Equal(quashed, Codes(b).Contains(679));
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void A_foreign_prince_at_the_capital_wins_over_the_minister_most_loyal_to_him()
    {
        var rng = Start();
        Crown();
        var prince = Add(pjob: 85);
        var cool = Add(job: 12);
        var warm = Add(job: 13);
        Loyal(warm, prince, 5);
        Index();
        // The drawn 4 becomes the last number of the record, and the 3 is added to the minister's
        // loyalty: 5 + 3 = 8.
        rng.Then(0.1f).ThenInts(4, 3).Then(0.99f, 0.99f);

        Root.courtmonth();

        int[] rec = [676, prince.rejobint(false), prince.id, warm.rejobint(false), warm.id, 4];
        Assert.Equal(new[] { rec }, Records(prince));
        Assert.Equal(new[] { rec }, Records(warm));
        Assert.Equal(8, warm.getloyalty(prince.id));
        Assert.Empty(cool.history);
        Assert.Equal(0, rng.Remaining);
    }

    /// <summary>
    /// Family are friends even at loyalty 0. Otherwise g's loyalty to x decides: 5 makes rivals, 40
    /// makes friends, and 20 lies between and takes one more draw, where 0.4 gives rivals and 0.6
    /// friends. A draw of -1 means that none is taken.
    /// </summary>
    [Theory]
    [InlineData(true, 0, -1, 752, 5)]
    [InlineData(false, 5, -1, 750, -5)]
    [InlineData(false, 40, -1, 752, 5)]
    [InlineData(false, 20, 0.4f, 751, -5)]
    [InlineData(false, 20, 0.6f, 752, 5)]
    public void Two_ministers_meet_as_friends_or_rivals(bool family, int loyalty, float draw, int code, int change)
    {
        var rng = Start();
        Crown();
        var g = Add(job: 12);
        var x = Add(job: 13);
        if (family) Child(g, x);
        Loyal(g, x, loyalty);
        Index();
        rng.Then(0.05f).ThenInts(1);
        if (draw >= 0) rng.Then(draw);
        rng.Then(0.99f);

        Root.courtmonth();

        int[] rec = [code, g.rejobint(false), g.id, x.rejobint(false), x.id];
        Assert.Equal(new[] { rec }, Records(g));
        Assert.Equal(new[] { rec }, Records(x));
        // What moves is x's loyalty to g, from 0, although g's loyalty to x chose the outcome.
        Assert.Equal(change, x.getloyalty(g.id));
        Assert.Equal(0, rng.Remaining);
    }
}
