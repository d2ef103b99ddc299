/*
 * Checks the side effects that dns.addapply has at the moment of filing, before any answer is
 * given. The constructor builds a court with ruler 1, accuser 2 and target 3 and installs scripted
 * random draws. An overbearing accuser (isbahu) can settle an accusation himself, which leaves the
 * queue empty and writes history in its place. Other tests cover loyalty, scandal, gifts and
 * recommendations.
 */
using Dynasty;
using Dynasty.Engine.Platform;
using Dynasty.Game.Tests.Support;
using Realm = Dynasty.Game.Tests.State.Court;

namespace Dynasty.Game.Tests.Petitions;

/// <summary>What filing does at once: resentment, scandal, gifts, and the private settlements of the overbearing.</summary>
public class PetitionEffectTests
{
    private const int accuser = 2, target = 3;
    private readonly ScriptedRandom draws = new(strict: true);

    public PetitionEffectTests()
    {
        Realm.Reset();
        Realm.add(accuser);
        Realm.add(target);
        Realm.crown();
        dns.rnd = draws;
    }

    private static person p(int id) => dns.persons[id];

    private static int[] codes(int id) => p(id).history.Select(h => h[3]).ToArray();

    [Theory]
    [InlineData(133, -2)]
    [InlineData(138, -2)]
    [InlineData(12, -5)]
    public void The_accused_resents_a_censor_less_than_anyone_else(int job, int loyalty)
    {
        // Slot 17 of ni decides the loss: 133 and 138 cost the accuser 2 loyalty with the target,
        // 12 costs 5.
        p(accuser).ni[17] = job;
        dns.addapply(0, [1, accuser, target, 0]);
        Assert.Equal(loyalty, p(target).getloyalty(accuser));
        Assert.Single(dns.apply[0]);
    }

    [Theory]
    [InlineData(3, -31, 69, 5)]
    [InlineData(3, -30, 0, 4)]
    [InlineData(3, -31, 70, 4)]
    [InlineData(1, -100, 0, 1)]
    public void An_overbearing_accuser_draws_a_punishment_by_the_charge_and_his_hatred(int kind, int loyalty, int love, int lowest)
    {
        var a = p(accuser);
        a.isbahu = true;
        a.loyalty[target] = loyalty;
        a.love[target] = love;
        // 499 stays one short of the 500 with which the next test reaches an event, so here
        // dns.events remains empty.
        a.eff = 499;
        draws.ThenInts(3);

        dns.addapply(0, [kind, accuser, target, 0]);

        Assert.Empty(dns.apply[0]);
        Assert.Empty(dns.events);
        // The last slot is the lowest punishment plus the draw of 3. For charge 3 the lowest is 5
        // only when loyalty is below -30 and love below 70, giving 8; at -30 or at 70 it is 4,
        // giving 7. Charge 1 stays at 1 even with loyalty -100, giving 4.
        int[] expected = [88, kind, a.rejobint(false), accuser, p(target).rejobint(false), target, 0, 0, lowest + 3];
        foreach (var id in new[] { target, accuser, 1 }) Assert.Equal(expected, p(id).history.Single()[3..]);
    }

    [Fact]
    public void A_power_lead_of_five_hundred_lets_him_punish_the_accused_himself()
    {
        var wronged = Realm.add(4);
        var accused = Realm.add(target, job: 12, jobl: 3);
        // Person 3 now holds job 12, so that its loss can be seen at the end in both accused.job
        // and jobcontain.
        Realm.rebuild();
        var a = p(accuser);
        a.isbahu = true;
        a.eff = 500;
        accused.eff = 0;
        draws.ThenInts(0);

        // The fifth slot names the wronged person, who turns up in the event and in the history
        // record.
        dns.addapply(0, [16, accuser, target, 1, 4]);

        Assert.Empty(dns.apply[0]);
        Assert.Equal([40, accuser, target, 4], dns.events.Single());
        // The record still holds job 12 although the accused ends with job 0, so the job has to be
        // read before he is dismissed.
        Assert.Equal([90, 16, a.rejobint(false), accuser, 12, target, wronged.rejobint(false), 4, 4], p(accuser).history.Single()[3..]);
        Assert.Equal(90, codes(target)[0]);
        Assert.Equal(0, accused.job);
        Assert.False(dns.jobcontain(12));
    }

    [Fact]
    public void The_rulers_child_falls_through_to_the_test_on_the_accused()
    {
        p(accuser).isbahu = true;
        // Being the ruler's child shields the target from the accuser's own punishment. The target
        // is overbearing too, so the petition is dropped with record 87 and costs him 1 prestige,
        // from 10 to 9.
        p(1).cds.Add(target);
        p(target).isbahu = true;
        p(target).pre = 10;

        dns.addapply(0, [1, accuser, target, 0]);

        Assert.Empty(dns.apply[0]);
        Assert.Equal(9, p(target).pre);
        int[] expected = [87, 1, p(accuser).rejobint(false), accuser, p(target).rejobint(false), target, 0, 0];
        foreach (var id in new[] { target, accuser, 1 }) Assert.Equal(expected, p(id).history.Single()[3..]);
    }

    [Fact]
    public void Away_from_the_capital_the_overbearing_leave_it_to_the_ruler()
    {
        p(accuser).isbahu = true;
        // Both are overbearing as in the tests above; position 3 alone makes the accusation go
        // into the queue with no history written.
        p(accuser).pos = 3;
        p(target).isbahu = true;
        p(target).pos = 3;
        dns.addapply(0, [1, accuser, target, 0]);
        Assert.Single(dns.apply[0]);
        Assert.Empty(dns.allhistory);
    }

    [Theory]
    [InlineData(1, new int[0], 0)]
    [InlineData(0, new[] { 7 }, 7)]
    public void A_false_complaint_stains_the_one_complained_of(int truth, int[] scandal, int blacknum)
    {
        // A true complaint scripts no draw, a false one scripts a single draw whose value 7
        // becomes blacknum. The loyalty loss of 10 is the same for both.
        draws.ThenInts(scandal);
        dns.addapply(1, [3, accuser, target, truth, 5]);
        Assert.Equal(blacknum, p(target).blacknum);
        Assert.Equal(-10, p(target).getloyalty(accuser));
        Assert.Equal(0, draws.Remaining);
    }

    [Fact]
    public void A_gift_of_money_reaches_the_treasury_at_filing()
    {
        dns.ints["money"] = 200;
        dns.addapply(4, [0, accuser, 1000]);
        Assert.Equal(1200, dns.ints["money"]);
        Assert.Equal([94, p(accuser).rejobint(false), accuser, 1000], p(1).history.Single()[3..]);
        Assert.Equal([95, p(accuser).rejobint(false), accuser, 1, 1000], p(accuser).history.Single()[3..]);
        // 200 plus 1000 is already paid in, so emptying the queue must not change the sum.
        dns.apply[4].Clear();
        Assert.Equal(1200, dns.ints["money"]);
    }

    [Fact]
    public void A_recommendation_is_told_to_all_three_and_wins_the_recommended_over()
    {
        // Giver, ruler and recommended person get an identical record, with the recommended id in
        // its last slot.
        dns.addapply(4, [10, accuser, target]);
        int[] expected = [61, p(accuser).rejobint(false), accuser, 1, target];
        foreach (var id in new[] { accuser, 1, target }) Assert.Equal(expected, p(id).history.Single()[3..]);
        Assert.Equal(5, p(target).getloyalty(accuser));
    }

    [Fact]
    public void A_gesture_is_told_to_the_giver_and_the_ruler_and_a_request_to_nobody()
    {
        dns.addapply(4, [7, accuser]);
        Assert.Equal([56, p(accuser).rejobint(false), accuser, 1], p(1).history.Single()[3..]);
        Assert.Single(p(accuser).history);
        // A request is queued like the gesture but leaves no history with its petitioner.
        dns.addapply(3, [7, target]);
        Assert.Empty(p(target).history);
        Assert.Single(dns.apply[3]);
    }
}
