/*
 * Checks who files a petition or an accusation in a month, through root.childrequests,
 * root.censoraccusations and root.ministeraccusations. Filed entries are read from dns.apply: list
 * 3 for requests about a child, list 0 for accusations, the latter as kind, accuser, accused and
 * 0. Loyalty, office and title decide who is eligible, and scripted draws decide the rest. The
 * number of draws is part of what is tested, which is why rng.Remaining has to end at zero.
 */
using static Dynasty.Game.Tests.Sim.World;

namespace Dynasty.Game.Tests.Sim;

public class MonthPetitionTests
{
    private static person Official(int job = 0, int jobl = 2, int pjob = 0)
    {
        var p = Add(job: job, pjob: pjob);
        p.ni[16] = jobl;
        return p;
    }

    /// <summary>
    /// At 18 a loyalty above 70 is enough; at 17 even 80 falls short, and 90 passes.
    /// </summary>
    [Theory]
    [InlineData(80, 17, false)]
    [InlineData(90, 17, true)]
    [InlineData(71, 18, true)]
    [InlineData(70, 18, false)]
    public void A_title_11_holder_asks_for_a_dearly_held_child_and_a_grown_one_needs_less(int loyalty, int age, bool filed)
    {
        Start();
        Crown();
        var h = Add(sex: 4, pjob: 11);
        var c = Add(age: age);
        Child(h, c);
        Loyal(h, c, loyalty);
        Index();

        root.childrequests();

        Assert.Equal(filed ? [[3, h.id, c.id]] : Array.Empty<int[]>(), dns.apply[3]);
    }

    [Fact]
    public void The_favourite_is_the_first_living_child_held_dearest_and_a_child_with_title_15_silences_the_holder()
    {
        Start();
        Crown();
        var h = Add(sex: 4, pjob: 11);
        var dead = Add();
        var first = Add();
        var second = Add();
        // The dead child scores highest but is passed over, and the tie at 95 goes to the child
        // listed first, so a later one has to beat that score, not equal it.
        foreach (var (c, lo) in new[] { (dead, 100), (first, 95), (second, 95) })
        {
            Child(h, c);
            Loyal(h, c, lo);
        }
        dead.live = false;
        var quiet = Add(sex: 4, pjob: 11);
        var titled = Add(pjob: 15);
        var dear = Add();
        Child(quiet, titled);
        Child(quiet, dear);
        Loyal(quiet, dear, 100);
        Index();

        root.childrequests();

        Assert.Equal(new[] { new[] { 3, h.id, first.id } }, dns.apply[3]);
    }

    [Fact]
    public void A_censor_accuses_the_first_official_of_his_grudges_who_passes_the_draw_and_not_the_ruler_or_the_palace()
    {
        var rng = Start();
        var k = Crown();
        var censor = Official(133, 3);
        var consort = Official(pjob: 2);
        var friend = Official();
        var commoner = Official(jobl: 0);
        var target = Official();
        // The grudges are tried in the order written here. The ruler, the friend and the commoner
        // with level 0 drop out without a draw; the consort and the target spend one each.
        foreach (var (t, lo) in new[] { (k, -50), (consort, -10), (friend, 5), (commoner, -10), (target, -5) })
            censor.loyalty[t.id] = lo;
        Index();
        // acts; the consort passes the draw but lives in the palace; the target passes; the kind
        rng.Then(0.05f, 0f, 0.01f, 0.5f);

        root.censoraccusations();

        Assert.Equal(new[] { new[] { dns.lls[9], censor.id, target.id, 0 } }, dns.apply[0]);
        Assert.Equal(0, rng.Remaining);
    }

    /// <summary>
    /// The act draw must be below 0.1, and drawn is an index into liveperson: 0 the official, 1 the
    /// consort, 2 a friend whom a loyalty of 1 protects. Job 136 uses up its act draw and files
    /// nothing even at 0.
    /// </summary>
    [Theory]
    [InlineData(133, 0, 0.09f, true)]
    [InlineData(133, 1, 0.09f, false)]
    [InlineData(133, 2, 0.09f, false)]
    [InlineData(133, 0, 0.1f, false)]
    [InlineData(136, 0, 0f, false)]
    public void A_censor_without_grudges_may_accuse_whoever_of_office_he_happens_upon(int job, int drawn, float act, bool filed)
    {
        var rng = Start();
        Crown();
        var censor = Official(job, 3);
        var official = Official();
        var consort = Official(pjob: 2);
        var friend = Official();
        censor.loyalty[friend.id] = 1;
        Index();
        // Refilled after Index() so that the drawn index points at a known person.
        dns.liveperson.Clear();
        dns.liveperson.AddRange([official.id, consort.id, friend.id]);
        rng.Then(act);
        if (act < 0.1f && job != 136) rng.ThenInts(drawn);
        if (filed) rng.Then(0f);

        root.censoraccusations();

        Assert.Equal(filed ? [[dns.lls[0], censor.id, official.id, 0]] : Array.Empty<int[]>(), dns.apply[0]);
        Assert.Equal(0, rng.Remaining);
    }

    // The ruler, the heir (title 9), another titled daughter, and a minister of office 12 who backs that daughter.
    private static (person king, person heir, person backed, person minister) Heirs(int towardheir, int backedtowardheir)
    {
        var k = Crown();
        var heir = Add(sex: 4, age: 20, pjob: 9);
        var backed = Add(sex: 4, age: 18, pjob: 10);
        Child(k, heir);
        Child(k, backed);
        var m = Official(12, 3);
        m.cha = 0;
        // This 80 is what makes backed the minister's choice; a later test lowers it to 10 to turn
        // him to the heir.
        Loyal(m, backed, 80);
        Loyal(m, heir, towardheir);
        Loyal(backed, heir, backedtowardheir);
        Index();
        return (k, heir, backed, m);
    }

    /// <summary>
    /// Three things must hold: the minister below 50 toward the heir, the backed daughter below 30,
    /// the draw below 0.05. NaN means that no draw is expected: at 50 the minister stops before
    /// drawing, whereas at 30 the draw is spent and nothing is filed.
    /// </summary>
    [Theory]
    [InlineData(49, 29, 0.04f, true)]
    [InlineData(50, 29, float.NaN, false)]
    [InlineData(49, 30, 0.04f, false)]
    [InlineData(49, 29, 0.05f, false)]
    public void A_minister_backing_another_daughter_accuses_the_heir_and_earns_her_resentment(
        int towardheir, int backedtowardheir, float draw, bool filed)
    {
        var rng = Start();
        var (_, heir, backed, m) = Heirs(towardheir, backedtowardheir);
        if (!float.IsNaN(draw)) rng.Then(draw);
        if (filed) rng.Then(0.99f);

        root.ministeraccusations();

        Assert.Equal(filed ? [[dns.pls[5], m.id, heir.id, 0]] : Array.Empty<int[]>(), dns.apply[0]);
        // the filing itself costs 5, the accusation 40 more, and the daughter he backs 30 (kin shares come on top)
        Assert.Equal(filed, heir.getloyalty(m.id) <= -45);
        Assert.Equal(filed, heir.getloyalty(backed.id) <= -30);
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void A_minister_who_backs_the_heir_turns_on_an_office_holding_enemy_instead()
    {
        var rng = Start();
        var (_, heir, backed, m) = Heirs(90, 0);
        Loyal(m, backed, 10);
        var enemy = Official(jobl: 5);
        Loyal(m, enemy, -31);
        // A draw of 0.09 would fail the 0.05 bar for accusing the heir, so the bar for an enemy is
        // wider. The 0 then picks the first kind.
        rng.Then(0.09f, 0f);

        root.ministeraccusations();

        Assert.Equal(new[] { new[] { dns.lls[0], m.id, enemy.id, 0 } }, dns.apply[0]);
        Assert.Equal(0, heir.getloyalty(m.id));
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void A_minister_s_enemy_must_hold_high_office_outside_the_palace_and_a_titled_child_is_charged_as_one()
    {
        var rng = Start();
        Crown();
        var m = Official(2000, 2);
        var low = Official(jobl: 6);
        var mild = Official();
        var consort = Official(pjob: 2);
        var titled = Official(pjob: 11);
        // Each of the first three misses one condition: level 6 is too low, −30 is not below the
        // bar that −31 passes, and title 2 belongs to the palace. titled passes, and his title 11
        // takes the kind from dns.pls instead of dns.lls.
        foreach (var (t, lo) in new[] { (low, -50), (mild, -30), (consort, -60), (titled, -40) }) Loyal(m, t, lo);
        Index();
        rng.Then(0.05f, 0.99f);

        root.ministeraccusations();

        Assert.Equal(new[] { new[] { dns.pls[5], m.id, titled.id, 0 } }, dns.apply[0]);
        Assert.True(titled.getloyalty(m.id) <= -45);
        Assert.Equal(-40, m.getloyalty(titled.id));
        Assert.Equal(0, rng.Remaining);
    }
}
