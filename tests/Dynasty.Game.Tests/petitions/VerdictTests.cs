/*
 * Checks how long a case lasts and who decides it, through dns.judgetime, dns.getnpcjudge,
 * dns.judge and dns.npcjudge. The constructor resets the static state and adds the three parties;
 * a test then seats a judge, sets his feelings and scripts the draws in the order the code takes
 * them. A case holds its kind at index 1, accuser at 2, target at 3, truth at 4 and, for some
 * kinds, the wronged person at 5. getnpcjudge answers 1 to uphold, 0 to reject and -1 for no view.
 */
using Dynasty;
using Dynasty.Engine.Platform;
using Realm = Dynasty.Game.Tests.State.Court;

namespace Dynasty.Game.Tests.Petitions;

/// <summary>How long a case takes, and how the court, the heir and the principal consort decide it.</summary>
public class VerdictTests
{
    private const int accuser = 2, target = 3, third = 4, head = 5, heir = 6, consort = 8;
    private readonly ScriptedRandom draws = new(strict: true);

    public VerdictTests()
    {
        Realm.Reset();
        Realm.add(accuser);
        Realm.add(target);
        Realm.add(third);
        Realm.crown();
        dns.rnd = draws;
    }

    private static person p(int id) => dns.persons[id];

    /// <summary>
    /// The tests seat the justice head with job 105, the heir with pjob 9 and the principal consort
    /// with pjob 1.
    /// </summary>
    private static void seat(int id, int job = 0, int pjob = 0, float skill = 0)
    {
        Realm.add(id, job: job, pjob: pjob).skill0 = skill;
        Realm.rebuild();
    }

    // The judge's loyalty and love toward the two parties.
    private static void feel(int judge, int lp, int lt, int vp = 0, int vt = 0)
    {
        // Written straight into the tables, so no history record arises; later checks expect a
        // judge to hold just the verdict.
        var j = p(judge);
        (j.loyalty[accuser], j.loyalty[target], j.love[accuser], j.love[target]) = (lp, lt, vp, vt);
    }

    [Theory]
    [InlineData(100, 0, 3, 5)]
    [InlineData(50, 1, 11, 12)]
    [InlineData(-1, 0, 3, 10)]
    [InlineData(1, 1, 5, 1)]
    public void A_case_lasts_its_base_time_stretched_by_a_slack_justice_department(int skill, int type, int kind, int months)
    {
        for (var t = 1; t <= 3; t++) Realm.staff(t, 100, 100);
        // A skill of -1 leaves department 7 without staff: the same case then takes 10 months,
        // against 5 under a head with skill 100.
        if (skill >= 0) Realm.staff(7, 100, skill);
        Realm.rebuild();
        Assert.Equal(months, dns.judgetime(type, kind));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(0, true)]
    public void Without_a_justice_head_the_court_weighs_only_the_truth_against_its_efficiency(int truth, bool upheld)
    {
        // A draw of 0 makes the court err, so the true charge fails and the false one is upheld.
        draws.Then(0f);
        Assert.Equal(upheld, dns.judge(0, [1, 1, accuser, target, truth]));
        Assert.Equal(0, draws.Remaining);
    }

    /// <summary>
    /// With kind 1 the accuser needs a lead of 40: 44 against 4 upholds, 43 against 4 gives no
    /// view. A love of 70 then tips it to the loved side. At 60 against 50 the charge is rejected
    /// although the accuser leads, and equal loyalties of 10 reject kind 3 but leave kind 1 open.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 10, 0, 0, -1)]
    [InlineData(3, 10, 10, 0, 0, 0)]
    [InlineData(1, 44, 4, 0, 0, 1)]
    [InlineData(1, 43, 4, 0, 0, -1)]
    [InlineData(1, 43, 4, 70, 0, 1)]
    [InlineData(1, 43, 4, 0, 70, 0)]
    [InlineData(1, -1, -1, 0, 0, 0)]
    [InlineData(1, 10, -1, 0, 0, 1)]
    [InlineData(1, 60, 50, 0, 0, 0)]
    public void The_justice_heads_own_view_follows_his_loyalties_and_loves(int kind, int lp, int lt, int vp, int vt, int view)
    {
        seat(head, job: 105);
        feel(head, lp, lt, vp, vt);
        Assert.Equal(view, dns.getnpcjudge(head, 0, [1, kind, accuser, target, 1], false));
    }

    [Theory]
    [InlineData(0, -10)]
    [InlineData(134, -5)]
    [InlineData(138, -10)]
    public void A_grave_charge_the_head_rejects_wins_the_accused_over_to_him(int job, int accuserchange)
    {
        seat(head, job: 105);
        // The accuser's office sets how far he cools toward the head: by 5 in office 134, by 10 in
        // the other two rows.
        p(accuser).ni[17] = job;
        draws.Then(0.99f);
        Assert.False(dns.judge(0, [1, 3, accuser, target, 1]));
        Assert.Equal(accuserchange, p(accuser).getloyalty(head));
        Assert.Equal(30, p(target).getloyalty(head));
    }

    [Fact]
    public void A_head_who_brought_the_charge_upholds_it_and_the_wronged_warms_to_him()
    {
        seat(head, job: 105);
        Assert.Equal(1, dns.getnpcjudge(head, 0, [1, 16, head, target, 1, third], false));
        Assert.Equal(-40, p(target).getloyalty(head));
        Assert.Equal(30, p(third).getloyalty(head));
        // Now the head is the accused, and his answer is 0, a rejection.
        Assert.Equal(0, dns.getnpcjudge(head, 0, [1, 16, accuser, head, 1, third], false));
    }

    [Fact]
    public void An_upheld_complaint_warms_the_complainant_and_the_wronged_and_cools_the_target()
    {
        seat(head, job: 105);
        feel(head, 44, 4);
        Assert.Equal(1, dns.getnpcjudge(head, 1, [1, 3, accuser, target, 1, third], false));
        Assert.Equal((10, 10, -10), (p(accuser).getloyalty(head), p(third).getloyalty(head), p(target).getloyalty(head)));
    }

    [Fact]
    public void An_unskilled_heir_rejects_what_is_handed_over_and_every_party_is_told()
    {
        seat(heir, pjob: 9);
        // A lead of 40 would uphold the charge, so the false result shows that with skill 0 and a
        // draw of 0 this view does not carry the verdict.
        feel(heir, 44, 4);
        draws.Then(0f);
        Assert.False(dns.npcjudge(2, [0, 1, accuser, target, 1]));
        int[] expected = [62, 1, p(accuser).rejobint(false), accuser, p(target).rejobint(false), target, 0, 0, 9, heir, 1];
        foreach (var id in new[] { heir, accuser, target }) Assert.Equal(expected, p(id).history.Single()[3..]);
    }

    [Theory]
    [InlineData(third, 4)]
    [InlineData(accuser, 3)]
    public void A_skilled_heir_judges_on_his_own_view_without_changing_loyalties(int wronged, int records)
    {
        seat(heir, pjob: 9, skill: 100);
        feel(heir, 44, 4);
        draws.Then(0.5f);
        Assert.True(dns.npcjudge(2, [0, 16, accuser, target, 1, wronged]));
        // Heir, accuser, target and third party make four records; when the accuser is also the
        // wronged one, he is not told twice.
        Assert.Equal(records, dns.allhistory.Count);
        Assert.Equal(2, p(accuser).history.Single()[^1]);
        Assert.Equal(wronged, p(target).history.Single()[10]);
        Assert.Equal(0, p(accuser).getloyalty(heir));
    }

    [Fact]
    public void A_consort_judging_her_own_complaint_remembers_the_verdict_once()
    {
        seat(consort, pjob: 1);
        draws.Then(0f);
        Assert.False(dns.npcjudge(3, [0, 3, consort, target, 1, third]));
        Assert.Single(p(consort).history);
        Assert.Equal(3, dns.allhistory.Count);
    }

    [Fact]
    public void A_consort_without_a_view_leaves_the_case_to_the_court()
    {
        seat(consort, pjob: 1, skill: 100);
        // The first draw belongs to the consort and the second to the court, where 0 turns the
        // true complaint down. Her record 63 is still written, with outcome 1 for rejected.
        draws.Then(0.5f, 0f);
        Assert.False(dns.npcjudge(3, [0, 3, accuser, target, 1, third]));
        Assert.Equal(0, draws.Remaining);
        Assert.Equal([63, 3, p(accuser).rejobint(false), accuser, p(target).rejobint(false), target, p(third).rejobint(false), third, 1, consort, 1],
            p(consort).history.Single()[3..]);
    }
}
