/*
 * Checks two steps of a person's month: tickrecovery for illness, and tickpregnancy for a
 * pregnancy from its showing to the birth. The stage of a pregnancy is kept as a number in flags
 * (12, 13, 15 and 19 here), beside flag 1 for an affair and flag 7 for the ruler's gift; tags hold
 * 17 for illness, 2 for frailty and 18 for a pregnancy that has shown. Carrying builds the couple
 * and each test adds its marks before running the step. Scripted draws must stand in the order in
 * which the step takes its chances, so a new chance in the step shifts the later values.
 */
using Dynasty.Engine.Platform;
using Dynasty.Game.Tests.Support;
using static Dynasty.Game.Tests.Persons.Folk;

namespace Dynasty.Game.Tests.Persons.Tick;

public class TickPregnancyTests
{
    [Fact]
    public void The_rulers_gift_cures_at_once_and_is_used_up()
    {
        var rng = Start();
        var k = Ruler();
        var x = Add(age: 30);
        x.tags.Add(17);
        x.flags.Add(7);
        // 0.29 is still low enough for the gift to cure; the next test draws 0.3, where the gift
        // fails and is kept.
        rng.Then(0.29f);

        x.tickrecovery();

        Assert.DoesNotContain(17, x.tags);
        Assert.DoesNotContain(7, x.flags);
        Assert.Equal(45, x.getloyalty(k.id));
        Assert.Equal([239, x.rejobint(false), x.id, k.id], Records(x).Single());
        Assert.Equal(0, rng.Remaining);
    }

    [Theory]
    [InlineData(30, 3, false, 0.3f)]
    [InlineData(0, 3, false, 0.1f)]
    [InlineData(66, 3, false, 0.001f)]
    [InlineData(66, 0, true, 0.101f)]
    [InlineData(56, 0, false, 0.15f)]
    public void Illness_heals_by_age_and_the_capitals_physicians(int age, int pos, bool project, float p)
    {
        // Each row runs twice in a fresh world, 0.0005 to either side of the chance p. For age 30
        // and p 0.3, a draw of 0.2995 heals and 0.3005 does not.
        foreach (var (draw, heals) in new[] { (p - 0.0005f, true), (p + 0.0005f, false) })
        {
            var rng = Start();
            Ruler();
            var x = Add(age: age);
            x.pos = pos;
            dns.flags["pro20"] = project;
            x.tags.Add(17);
            x.flags.Add(7);
            // The first draw makes the gift fail, so that the second, the ordinary chance of
            // healing, is the one under test.
            rng.Then(0.3f, draw);

            x.tickrecovery();

            Assert.Equal(!heals, x.tags.Contains(17));
            Assert.Contains(7, x.flags);
        }
    }

    /// <summary>
    /// The man is returned even when wed is false, but then nothing ties him to x. A waitm above 0
    /// makes the pair betrothed, not yet married.
    /// </summary>
    private static (person x, person h) Carrying(int stage, bool wed = true, int waitm = 0)
    {
        Ruler();
        var x = Add(4, 30);
        var h = Add(3, 30);
        if (wed) Wed(x, h, waitm);
        x.flags.Add(stage);
        return (x, h);
    }

    [Theory]
    [InlineData(false, false, 0, 0, 0)]
    [InlineData(true, false, 0, 0, 0)]
    [InlineData(true, false, 2, 20, 0)]
    [InlineData(true, true, 2, 10, 1)]
    public void A_showing_pregnancy_costs_office_or_name_unless_the_couple_is_married(bool affair, bool overbearing, int waitm, int shame, int mark)
    {
        var rng = Start();
        var (x, h) = Carrying(12, waitm: waitm);
        h.age = 17;
        Post(x, 12, 3);
        x.isbahu = overbearing;
        if (affair)
        {
            x.flags.Add(1);
            x.par0 = h.id;
        }

        Assert.False(x.tickpregnancy());

        Assert.Contains(13, x.flags);
        Assert.Contains(18, x.tags);
        // ni[20] counts in hundredths, so a shame of 20 is stored as -2000; with isbahu set the
        // shame is only 10.
        Assert.Equal(-shame * 100, x.ni[20]);
        var codes = Records(x).Select(r => r[0]).ToList();
        Assert.Equal(366, codes[0]);
        Assert.Equal(shame > 0, codes.Contains(117));
        if (shame > 0) Assert.Equal([x.id, mark], Records(x).First(r => r[0] == 117)[2..]);
        // The office goes in each row without isbahu, even for a married couple, and event 30 is
        // raised with it. Only job is cleared; jobl stays at 3.
        Assert.Equal(overbearing ? 12 : 0, x.job);
        Assert.Equal(3, x.jobl);
        Assert.Equal(!overbearing, dns.events.Any(e => e[0] == 30 && e[2] == x.id));
        Assert.Equal(0, rng.Draws);
    }

    [Fact]
    public void A_bride_struck_dead_at_the_forced_wedding_her_showing_pregnancy_brought_lives_no_more_of_the_month()
    {
        Start(strict: false);
        var (x, h) = Carrying(12, waitm: 5);
        x.flags.Add(1);
        x.par0 = h.id;
        x.setlove(h.id, 90);
        var father = Worlds.Child(x, Add(3, 55), null).fa;
        Worlds.Loyal(Add(3, 40), x, -60);
        dns.cliveperson(true);
        // her father hosts the feast; every chance comes up but the one that would only make her ill there
        // (the 28th draw), so her enemy strikes, and any later step of the month would leave its mark
        dns.persons[father].eff = 100;
        dns.rnd = new FixedRandom(0.0005f, 27, 0.9f);

        // The whole month is run, not tickpregnancy alone, because the steps that follow it are
        // the ones that must not touch a dead bride.
        x.addday();

        Assert.Equal([366, 116], Records(x).Take(2).Select(r => r[0]));
        StruckDeadAtTheFeast(x);
    }

    [Fact]
    public void Without_spouse_or_father_the_pregnancy_ends_silently_at_stage_13()
    {
        var rng = Start();
        // With neither a wedding nor flag 1 there is no one to name as father, so the stage is
        // cleared before a record is written.
        var (x, _) = Carrying(12, wed: false);

        x.tickpregnancy();

        Assert.Equal(0, x.pregnancystage());
        Assert.Empty(x.history);
        Assert.Equal(0, rng.Draws);
    }

    [Fact]
    public void A_due_pregnancy_not_yet_shown_is_shown_first_and_delivered_the_month_after()
    {
        Start();
        // Stage 19 is due, but tag 18 is missing, so this month only adds the tag and record 366
        // and leaves the stage for the next.
        var (x, _) = Carrying(19);

        x.tickpregnancy();

        Assert.Contains(19, x.flags);
        Assert.Contains(18, x.tags);
        Assert.Equal([366], Records(x).Select(r => r[0]));
    }

    [Theory]
    [InlineData(false, false, false, 0.024f, true)]
    [InlineData(false, false, false, 0.026f, false)]
    [InlineData(true, true, true, 0.19f, false)]
    public void Childbirth_may_kill_the_mother_unless_the_rulers_gift_saves_her(bool ill, bool frail, bool gift, float draw, bool dies)
    {
        var rng = new ScriptedRandom();
        Start();
        // Set after Start, so that it replaces the generator Start installed. This one can go on
        // past its script, which the birth itself needs.
        dns.rnd = rng;
        var (x, _) = Carrying(19);
        x.tags.Add(18);
        if (ill) x.tags.Add(17);
        if (frail) x.tags.Add(2);
        if (gift) x.flags.Add(7);
        // 0.024 kills and 0.026 does not, so the plain risk lies between them. Illness and frailty
        // together lift it above 0.19, where the gift has to step in and is used up.
        rng.Then(draw);

        var ended = x.tickpregnancy();

        // a saved mother goes on to the birth itself, whose own chances are not scripted here
        if (!gift) Assert.Equal((dies, !dies), (ended, x.live));
        Assert.Equal(gift, Records(x).Any(r => r[0] == 422));
        Assert.DoesNotContain(7, x.flags);
    }

    [Theory]
    [InlineData(17, true, new[] { 0.09f }, 423, true)]
    [InlineData(17, false, new[] { 0.09f, 0.5f, 0.5f }, 395, false)]
    [InlineData(2, true, new[] { 0.04f }, 424, true)]
    [InlineData(2, false, new[] { 0.04f, 0.5f, 0.5f }, 425, false)]
    public void Illness_and_frailty_may_cost_the_child_unless_the_gift_saves_it(int tag, bool gift, float[] draws, int code, bool kept)
    {
        var rng = Start();
        var (x, _) = Carrying(15);
        x.tags.UnionWith([18, tag]);
        if (gift) x.flags.Add(7);
        // The first draw strikes at the child. With the gift it ends there; without it the loss
        // brings two more draws, for the mother's illness and death, and both fail at 0.5.
        rng.Then(draws);

        Assert.False(x.tickpregnancy());

        Assert.Equal(code, Records(x)[0][0]);
        Assert.Equal(kept, x.checkpreg(false));
        Assert.DoesNotContain(7, x.flags);
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void An_affair_found_out_by_a_living_husband_may_leave_only_his_grudge()
    {
        var rng = Start();
        var (x, h) = Carrying(15);
        x.tags.Add(18);
        x.flags.Add(1);
        x.par0 = Add().id;
        // 0.04 uncovers the affair and 0.2 decides what follows: the child is kept, while the
        // husband's loyalty falls to -20 and his blacknum rises to 10.
        rng.Then(0.04f, 0.2f);

        x.tickpregnancy();

        Assert.True(x.checkpreg(false));
        Assert.Equal((-20, 10), (h.getloyalty(x.id), h.blacknum));
        Assert.Equal([86, h.rejobint(false), h.id, x.id], Records(x).Single());
        Assert.Empty(h.history);
        Assert.Equal([129, x.id], Gossip().Single());
    }

    [Fact]
    public void The_rulers_child_by_a_widow_is_safe_from_discovery()
    {
        var rng = Start();
        var (x, h) = Carrying(15);
        x.tags.Add(18);
        x.flags.Add(1);
        // With the ruler as father and the husband dead, the step takes no draw for discovery,
        // though flag 1 is set.
        x.par0 = dns.kingid;
        h.live = false;

        x.tickpregnancy();

        Assert.True(x.checkpreg(false));
        Assert.Equal(0, rng.Draws);
    }

    [Fact]
    public void A_consort_wife_of_the_ruler_suspected_loses_the_child_and_one_cold_consort_complains()
    {
        var rng = Start();
        var k = Ruler();
        var x = Add(4, 25);
        Wed(x, k);
        x.flags.Add(15);
        x.tags.Add(18);
        // Flag 1 is not set, so she is suspected without an affair on her record.
        x.blacknum = 40;
        x.addlo0(k.id, -40, true);
        var warm = Add(4);
        var cold = Add(4);
        // warm likes x and takes no draw, so the last scripted value falls to cold.
        warm.addlo0(x.id, 5, true);
        dns.pjobp[2] = [warm.id, cold.id];
        // suspicion; the lost pregnancy's illness and death chances; the cold consort's complaint
        rng.Then(0.19f, 0.5f, 0.5f, 0.05f);

        Assert.False(x.tickpregnancy());

        Assert.False(x.checkpreg(false));
        Assert.Equal([12, cold.id, x.id, 1], dns.apply[1].Single());
        Assert.Equal(0, rng.Remaining);
    }
}
