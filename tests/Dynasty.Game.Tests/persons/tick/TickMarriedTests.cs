/*
 * Runs tickmarried for a husband and wife and checks what their parents, their feelings and a
 * rival love make of the marriage. A difference in eff opens the judgement of the weaker spouse,
 * stored loyalty opens the tender moments and the child of love, and t.lover opens the wife's
 * grief. The draws are queued in that order. Being betrothed, apart or married to the ruler closes
 * the whole of it.
 */
using static Dynasty.Game.Tests.Persons.Folk;

namespace Dynasty.Game.Tests.Persons.Tick;

public class TickMarriedTests
{
    // A husband of 30 and his wife of 28 at the same place, with no feelings stored yet.
    private static (person self, person s) couple(int selfeff = 0, int spouseeff = 0, person? fa = null, person? mo = null)
    {
        // The parents may be null, as in the tests that want no judge. The equal default eff of 0
        // also keeps the judgement away.
        var self = Child(fa, mo, 3, 30);
        var s = Add(4, 28);
        Wed(self, s);
        (self.eff, s.eff) = (selfeff, spouseeff);
        return (self, s);
    }

    /// <summary>
    /// The bar is a skill of exactly 45: at 45 loyalty rises by 10, at 44.9 it falls by 5 and
    /// gossip follows. The judge is the mother, noted as 67 in the record, or the father, noted as
    /// 66, when she rules.
    /// </summary>
    [Theory]
    [InlineData(45f, false, 801, 10)]
    [InlineData(44.9f, false, 802, -5)]
    [InlineData(45f, true, 801, 10)]
    public void The_persons_mother_judges_a_weaker_wife_by_her_skill_and_the_father_when_the_mother_rules(float skill, bool rulingmother, int code, int change)
    {
        var rng = Start();
        var fa = Add(3, 60);
        var mo = rulingmother ? Ruler(4) : Add(4, 58);
        var (self, s) = couple(100, 50, fa, mo);
        s.skill0 = skill;
        var (g, k) = rulingmother ? (fa, 66) : (mo, 67);

        Assert.False(self.tickmarried(new TickCtx()));

        Assert.Equal([[code, s.rejobint(false), s.id, k, g.id]], Records(s));
        Assert.Equal(Records(s), Records(g));
        Assert.Equal(change, g.getloyalty(s.id));
        Assert.Equal(code == 802 ? 1 : 0, Gossip().Count(x => x.SequenceEqual([153, g.id, s.id])));
        // The judgement is not left to chance, and without stored feelings the other parts draw
        // nothing either.
        Assert.Equal(0, rng.Draws);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_childless_wife_of_three_years_may_be_looked_down_on(int children, bool judged)
    {
        var rng = Start();
        var mo = Add(4, 58);
        var (self, s) = couple(100, 50, mo: mo);
        s.skill0 = 50;
        s.marryyear = 3;
        for (var i = 0; i < children; i++) s.cds.Add(Add(3, 1).id);
        // The chance is drawn only without a child. Its record, 800, comes before the usual
        // judgement by skill, where 50 passes as 801.
        if (judged) rng.Then(0.05f);

        self.tickmarried(new TickCtx());

        int[] codes = judged ? [800, 801] : [801];
        Assert.Equal(codes, Records(s).Select(r => r[0]));
        Assert.Equal(0, rng.Remaining);
    }

    [Theory]
    [InlineData(0.1f, 804)]
    [InlineData(0.9f, 806)]
    public void Spouses_of_equal_power_grow_fond_of_each_other_without_any_judgement(float kind, int code)
    {
        var rng = Start();
        var (self, s) = couple();
        // The husband's loyalty alone opens the mutual moment; the wife starts with no feelings.
        self.loyalty[s.id] = 10;
        // 0.05 passes the moment, the second draw chooses its kind (0.1 gives 804, 0.9 gives 806),
        // and the last 0.9 fails the child of love.
        rng.Then(0.05f, kind, 0.9f);

        self.tickmarried(new TickCtx());

        Assert.Equal([[code, 0, self.id, s.id]], Records(self));
        Assert.Equal((15, 5), (self.getloyalty(s.id), self.getlove(s.id)));
        Assert.Equal((10, 10), (s.getloyalty(self.id), s.getlove(self.id)));
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void A_loving_couple_may_have_a_child_and_it_is_no_cause_for_a_wedding()
    {
        var rng = Start();
        var (self, s) = couple(100, 50);
        self.loyalty[s.id] = 10;
        s.loyalty[self.id] = 10;
        // no word for the wife; no mutual moment; the child of love, conceived
        rng.Then(0.9f, 0.9f, 0.05f, 0.1f, 0.0f);

        self.tickmarried(new TickCtx());

        Assert.Equal(807, Records(self)[^1][0]);
        Assert.Contains(10, s.flags);
        // Flag 1, which a tryst sets for lovers not yet wed, must stay off for a married couple.
        Assert.DoesNotContain(1, s.flags);
        Assert.Equal(0, rng.Remaining);
    }

    [Theory]
    [InlineData(true, new float[0], 843)]
    [InlineData(false, new[] { 0.5f }, 843)]
    [InlineData(false, new[] { 0.05f, 0.1f }, 808)]
    public void A_wife_who_loves_a_husband_whose_heart_is_elsewhere_grieves_or_falls_ill(bool ill, float[] draws, int code)
    {
        var rng = Start();
        var (self, s) = couple();
        var other = Add(4, 26);
        self.love[other.id] = 80;
        self.love[s.id] = 50;
        self.loyalty[s.id] = 10;
        s.love[self.id] = 80;
        s.loyalty[self.id] = 20;
        // Tag 17 is the illness. A wife who has it already goes straight to grief (843), so no
        // further draw is queued.
        if (ill) s.tags.Add(17);
        // no mutual moment; the child of love is passed over; the grief's chance
        rng.Then(0.9f, 0.01f).Then(draws);

        self.tickmarried(new TickCtx { lover = other.id });

        Assert.Equal([[code, s.rejobint(false), s.id, self.id]], Records(self));
        Assert.Equal(code == 808 ? 1 : 0, s.history.Count);
        // Grief takes 10 from both her loyalty (20 to 10) and her love (80 to 70). Falling ill
        // (808) leaves both alone and sets tag 17 instead.
        Assert.Equal(code == 843 ? (10, 70) : (20, 80), (s.getloyalty(self.id), s.getlove(self.id)));
        Assert.Equal(ill || code == 808, s.tags.Contains(17));
        Assert.Equal([154, self.id], Gossip()[^1]);
        Assert.Equal(0, rng.Remaining);
    }

    [Theory]
    [InlineData("betrothed")]
    [InlineData("away")]
    [InlineData("ruler")]
    public void Nothing_of_married_life_happens_to_the_betrothed_to_a_spouse_elsewhere_or_to_the_rulers_spouse(string kind)
    {
        var rng = Start();
        var (self, s) = couple(100, 50, Add(3, 60));
        // The unequal eff and this loyalty would open a judgement and a tender moment, so the
        // silence comes from the one condition set below.
        self.loyalty[s.id] = 10;
        if (kind == "betrothed") self.waitm = 4;
        if (kind == "away") s.pos = 3;
        if (kind == "ruler")
        {
            // The spouse is made ruler on both sides: job 1 in ni[17], and the spouse's id listed
            // under job 1 in dns.jobp.
            s.ni[17] = 1;
            dns.jobp[1] = [s.id];
        }

        self.tickmarried(new TickCtx());

        Assert.Empty(dns.allhistory);
        Assert.Equal(0, rng.Draws);
    }
}
