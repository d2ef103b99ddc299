/*
 * Covers the gift a ruler makes to a person: its price, the loyalty it adds, the records it writes
 * and the button that starts it. The world helper fixes the date and the treasury, then tests
 * either call gift directly to check the rule or click bt1 to check the panel's conditions and
 * messages. The amount depends on the strength of both sides and on whether the current month is
 * the person's birth month.
 */
using Dynasty;

namespace Dynasty.Game.Tests.Ui.Panel;

public class GiftTests
{
    /// <summary>
    /// The month is set to 3, so the default birthm of 5 means an ordinary month and passing 3
    /// makes it the birth month.
    /// </summary>
    private static (PanelWorld w, person p) world(int eff, int kingeff, int birthm = 5)
    {
        var w = new PanelWorld();
        var p = PanelWorld.add(5);
        (p.eff, w.king.eff, p.birthm) = (eff, kingeff, birthm);
        dns.ints["month"] = 3;
        dns.ints["year"] = 4;
        dns.ints["money"] = 5000;
        return (w, p);
    }

    /// <summary>
    /// The third number is the ordinary raise, the fourth that of the birth month. Power 1 against
    /// 3 gives 3 and 7: the fraction is cut after doubling, otherwise it would be 6. Powers 0 and
    /// -8 give the same as 1, and a person stronger than the ruler still gains 1.
    /// </summary>
    [Theory]
    [InlineData(1, 100, 5, 11)]
    [InlineData(1, 6, 5, 10)]
    [InlineData(1, 5, 4, 9)]
    [InlineData(1, 4, 4, 9)]
    [InlineData(1, 3, 3, 7)]
    [InlineData(1, 2, 3, 6)]
    [InlineData(3, 4, 1, 3)]
    [InlineData(0, 3, 3, 7)]
    [InlineData(-8, 3, 3, 7)]
    [InlineData(50, 60, 1, 2)]
    [InlineData(90, 60, 1, 2)]
    [InlineData(1, 0, 1, 2)]
    public void The_raise_grows_as_the_person_is_weaker_and_doubles_before_the_cut_in_the_birth_month(int eff, int kingeff, int raise, int birthraise)
    {
        var (w, p) = world(eff, kingeff);
        w.r.gift(5);
        Assert.Equal(raise, p.loyalty[1]);

        (w, p) = world(eff, kingeff, birthm: 3);
        w.r.gift(5);
        Assert.Equal(birthraise, p.loyalty[1]);
    }

    [Fact]
    public void A_negative_title_gains_one_whatever_the_power()
    {
        var (w, p) = world(1, 100, birthm: 3);
        // With these powers the birth month would give 11; the negative title brings it down to 1,
        // doubled to 2.
        p.ni[18] = -1;
        w.r.gift(5);
        Assert.Equal(2, p.loyalty[1]);
    }

    [Fact]
    public void The_gift_spends_a_thousand_marks_the_month_raises_prestige_and_writes_both_records()
    {
        var (w, p) = world(1, 4);
        p.pre = 99.5f;
        // Read before the gift, to be compared with the value stored in both records.
        var st = p.rejobint(false);
        w.r.gift(5);
        Assert.Equal(4000, dns.ints["money"]);
        Assert.Contains(7, p.flags);
        Assert.Equal(100f, p.pre);
        // A record starts with owner, year, month and kind; what follows depends on the kind.
        Assert.Equal([5, 4, 3, 241, st, 5, 1], p.history[^1]);
        Assert.Equal([1, 4, 3, 240, st, 5], w.king.history[0]);
        // the loyalty rule's own record of the rise comes after the ruler's record of the gift
        Assert.Equal(16, w.king.history[1][3]);
        Assert.Equal(3, dns.saveinfohistory.Count(h => h[3] is 240 or 241 or 16));
    }

    [Fact]
    public void The_gift_button_needs_a_thousand_in_the_treasury_and_then_leaves_the_row()
    {
        var (w, p) = world(1, 4);
        // One short of the price is refused, while exactly 1000 is enough further down and leaves
        // 0.
        dns.ints["money"] = 999;
        w.r.showinfo(5);
        w.host.Click("this1/info/bg/content/bts/bt1");
        Assert.Equal(dns.af["nomoney"], w.r.tips[^1]);
        Assert.Equal(999, dns.ints["money"]);
        Assert.Empty(p.flags);
        Assert.Contains("bt1", w.acts);

        dns.ints["money"] = 1000;
        w.host.Click("this1/info/bg/content/bts/bt1");
        Assert.Equal(0, dns.ints["money"]);
        Assert.Equal(dns.rename(5) + dns.af["infoact1t"], w.r.tips[^1]);
        Assert.DoesNotContain("bt1", w.acts);
        Assert.Equal("1", w.text("text7/text0"));

        // Flag 7 blocks a second gift in the month, so it is removed and the panel shown again to
        // bring the button back.
        p.flags.Remove(7);
        p.birthm = 3;
        dns.ints["money"] = 1000;
        w.r.showinfo(5);
        w.host.Click("this1/info/bg/content/bts/bt1");
        Assert.Equal(dns.rename(5) + dns.af["infoact1t0"], w.r.tips[^1]);
        w.nomisses();
    }
}
