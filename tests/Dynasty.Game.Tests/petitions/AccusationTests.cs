/*
 * Checks how accusations come to be filed in dns.apply[0]: by a wronged person, by the head of a
 * family, or by a censor or minister. Where the offender is too weak to be worth accusing, private
 * revenge is taken instead. The dns state is static and shared, so the constructor rebuilds the
 * court before each test. The draws are strict and scripted, which makes the order in which people
 * are asked part of what is tested.
 */
using Dynasty;
using Dynasty.Engine.Platform;
using Dynasty.Game.Tests.Support;
using Realm = Dynasty.Game.Tests.State.Court;

namespace Dynasty.Game.Tests.Petitions;

/// <summary>Accusations raised by families and by the court against a favoured consort.</summary>
public class AccusationTests
{
    private const int wronged = 2, offender = 3, censor = 4;
    private readonly ScriptedRandom draws = new(strict: true);
    private readonly RecordingRoot root;

    /// <summary>
    /// The scripted source goes in last, so the set-up above it cannot use up a test's draws. An
    /// eff of 500 makes the offender just strong enough to be accused.
    /// </summary>
    public AccusationTests()
    {
        root = Realm.Reset();
        Realm.add(wronged);
        Realm.add(offender);
        Realm.add(censor, job: 134);
        Realm.crown();
        p(offender).eff = 500;
        dns.rnd = draws;
    }

    private static person p(int id) => dns.persons[id];

    /// <summary>
    /// While a gathering is on, the petition goes to tempapply instead of apply, and the offender's
    /// loyalty to the censor stays at 0 because the effects are held back too.
    /// </summary>
    [Fact]
    public void At_a_gathering_the_censors_accusation_waits_without_its_effects()
    {
        root.onparty = true;
        draws.Then(0.5f, 0.04f);
        dns.check10apply0(9, offender);
        Assert.Empty(dns.apply[0]);
        Assert.Equal([9, censor, offender, 1], dns.tempapply[0].Single());
        Assert.Equal(0, p(offender).getloyalty(censor));
    }

    /// <summary>
    /// Loyalty 31 is too friendly for anything, and no draw is made. At 30 a censor may act, and
    /// 0.9 makes him decline. The wronged accuses by himself, without a draw, only with loyalty
    /// below 10 and eff of at least 500: 9 with 499, or 10 with 500, leaves it to the censor.
    /// </summary>
    [Theory]
    [InlineData(31, 500, new float[0], null)]
    [InlineData(30, 500, new[] { 0.9f }, null)]
    [InlineData(9, 500, new float[0], wronged)]
    [InlineData(9, 499, new[] { 0.04f }, censor)]
    [InlineData(10, 500, new[] { 0.04f }, censor)]
    public void The_wronged_accuses_a_man_who_matters_himself_or_a_censor_may(int loyalty, int eff, float[] rolls, int? accuser)
    {
        p(wronged).loyalty[offender] = loyalty;
        p(wronged).eff = eff;
        draws.Then(rolls);

        dns.checkfamiapply0(16, wronged, offender, true, true);

        Assert.Equal(0, draws.Remaining);
        if (accuser == null) Assert.Empty(dns.apply[0]);
        else Assert.Equal([16, accuser.Value, offender, 1, wronged], dns.apply[0].Single());
    }

    /// <summary>
    /// The wronged person's father, 20, accuses on his child's behalf. When the offender has a
    /// father, he is charged in the offender's place: 16 becomes 22 and 18 becomes 23, while 25
    /// keeps its number. An offender without one answers himself under the first charge.
    /// </summary>
    [Theory]
    [InlineData(16, false, 22)]
    [InlineData(18, false, 23)]
    [InlineData(25, false, 25)]
    [InlineData(16, true, 16)]
    public void A_family_head_answers_for_the_offence_under_its_own_charge(int type, bool ownhead, int charged)
    {
        var wfather = Family.add(20, 3, 50);
        Family.add(21, 3, 50);
        wfather.eff = 900;
        p(wronged).fa = 20;
        wfather.cds.Add(wronged);
        if (!ownhead)
        {
            p(offender).fa = 21;
            p(21).cds.Add(offender);
            p(21).eff = 900;
        }
        var head = ownhead ? offender : 21;

        dns.checkfamiapply0(type, wronged, offender, false, false);

        Assert.Equal([charged, 20, head, 1, wronged], dns.apply[0].Single());
    }

    /// <summary>
    /// An eff of 499 is one short of being accused. A roll below 0.3 gives 592 and takes 3 from the
    /// offender's pre, 10 to 7; from 0.3 on it is 593 and pre is untouched. Both cost 10 loyalty.
    /// </summary>
    [Theory]
    [InlineData(0.29f, 592)]
    [InlineData(0.3f, 593)]
    public void A_weak_offender_meets_private_revenge(float roll, int code)
    {
        p(offender).eff = 499;
        p(offender).pre = 10;
        draws.Then(roll);

        dns.checkfamiapply0(18, wronged, offender, true, true);

        Assert.Empty(dns.apply[0]);
        Assert.Equal(-10, p(offender).getloyalty(wronged));
        int[] deed = [18, p(wronged).rejobint(false), wronged, p(offender).rejobint(false), offender, p(wronged).rejobint(false), wronged];
        int[] expected = code == 592 ? [592, .. deed, 16] : [593, .. deed];
        Assert.Equal(expected, p(wronged).history.Single()[3..]);
        Assert.Equal(expected, p(offender).history[0][3..]);
        Assert.Equal(code == 592 ? 7 : 10, p(offender).pre);
    }

    [Fact]
    public void A_revenge_that_costs_the_offender_his_post_takes_him_off_its_holders()
    {
        p(offender).eff = 499;
        p(offender).job = 29;
        p(offender).jobl = dns.getjobl(29);
        // Run after the post is given, so that he is among its holders; otherwise the last check
        // would pass with nothing taken off.
        dns.cjobnum();
        draws.Then(0.1f);

        dns.checkfamiapply0(25, wronged, offender, true, true);

        Assert.Equal(0, p(offender).job);
        // the month's office filling promotes from the holders: a stale set would hand him the seat above
        Assert.False(dns.jobcontain(29));
    }

    // The ruler (1), a consort (8) who shares the ruler's nights, their daughter (7) and two more consorts.
    private person favoured(int nights = 3, int title = 2)
    {
        var consort = Realm.add(8, sex: 4, pjob: title);
        Realm.add(9, sex: 4, pjob: 3);
        Realm.add(10, sex: 4, pjob: 4);
        Realm.add(7, sex: 4, age: 5).fa = 8;
        p(1).cds.Add(7);
        // Crowned again because the constructor did so before these people existed.
        Realm.crown();
        consort.par = 1;
        consort.sexnum = nights;
        return consort;
    }

    /// <summary>
    /// One draw is scripted although a minister is present: 0.09 makes the censor accuse, and
    /// asking the minister as well would need a second.
    /// </summary>
    [Fact]
    public void A_censor_accuses_the_favourite_and_then_no_minister_is_asked()
    {
        var consort = favoured();
        Realm.add(5, job: 12);
        Realm.rebuild();
        draws.Then(0.09f);
        dns.checkflag9(consort);
        Assert.Equal([26, censor, 8], dns.apply[0].Single());
        Assert.Contains(9, consort.flags);
        Assert.Equal(0, draws.Remaining);
    }

    [Fact]
    public void A_minister_is_asked_only_after_every_censor_declined()
    {
        var consort = favoured();
        Realm.add(5, job: 12);
        Realm.rebuild();
        // The limits differ: 0.1 is already too high for the censor, while 0.19 is still low
        // enough for the minister.
        draws.Then(0.1f, 0.19f);
        dns.checkflag9(consort);
        Assert.Equal([26, 5, 8], dns.apply[0].Single());
    }

    /// <summary>
    /// Both rows miss by one condition, as three nights with title 2 would qualify. No draw is
    /// scripted, so they are ruled out before anybody is asked, yet flag 9 is still set.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(3, 1)]
    public void Too_few_nights_or_the_principal_consort_draw_no_accusation_but_are_marked(int nights, int title)
    {
        var consort = favoured(nights, title);
        dns.checkflag9(consort);
        Assert.Empty(dns.apply[0]);
        Assert.Contains(9, consort.flags);
    }
}
