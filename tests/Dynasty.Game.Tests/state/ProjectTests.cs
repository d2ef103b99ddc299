/*
 * Checks what dns answers about projects: the price at the start, the yearly price, the duration
 * and the description. A project is an int array whose first element is its kind and whose further
 * elements are arguments, such as a province or a number of troops. Prices depend on how the
 * departments are staffed, so the cost tests first build a court, either with loyalcourt or with
 * crown() alone.
 */
using Dynasty;
using static Dynasty.Game.Tests.State.Court;

namespace Dynasty.Game.Tests.State;

public class ProjectTests
{
    public ProjectTests() => Reset();

    // The three central departments and the given ones loyal to a man: every factor for use reads 1.
    private static void loyalcourt(params int[] departments)
    {
        // Departments 1 to 3 are staffed in every case because the factors for use rest on them
        // too; crown() follows once the offices are filled.
        foreach (var t in new[] { 1, 2, 3 }.Concat(departments)) staff(t, 130, 100);
        crown();
    }

    [Fact]
    public void Coordination_scales_costs_between_once_and_twice()
    {
        loyalcourt(8);
        Assert.Equal(dns.pro6cost, dns.getpromoney([6]));
        Assert.Equal(dns.pro9cost1, dns.getpromoneyyear([9, 3]));
        // The reset empties the offices again. With a ruler alone the factor reaches its upper
        // end, and each base price doubles.
        Reset();
        crown();
        Assert.Equal(2 * dns.pro6cost, dns.getpromoney([6]));
        Assert.Equal(2 * dns.pro13cost, dns.getpromoney([13, 0]));
        Assert.Equal(2 * dns.pro0cost, dns.getpromoneyyear([0]));
    }

    [Theory]
    [InlineData(1, 12000)]
    [InlineData(12, 1000)]
    [InlineData(6, 7000)]
    public void New_troops_cost_the_rest_of_this_year(int month, int cost)
    {
        loyalcourt(5);
        dns.ints["month"] = month;
        Assert.Equal(12000, dns.getarmycostadd(1200));
        // The current month still has to be paid: month 6 leaves 13 - 6 = 7 months, and 12000 * 7
        // / 12 = 7000.
        Assert.Equal(cost, dns.getpromoney([4, 0, 1200]));
    }

    [Fact]
    public void Fixed_and_free_projects()
    {
        crown();
        // The court is unstaffed here, which would double a scaled price, so this equality also
        // shows that kind 24 is not scaled.
        Assert.Equal(dns.pro24cost, dns.getpromoney([24]));
        Assert.All(new[] { 0, 1, 2, 3, 5, 12, 21, 22, 23, 25, -1 }, t => Assert.Equal(0, dns.getpromoney([t, 0, 0])));
        var yearly = new[] { 0, 3, 9, 20 };
        Assert.All(Enumerable.Range(0, 26).Except(yearly), t => Assert.Equal(0, dns.getpromoneyyear([t, 1, 0])));
    }

    [Fact]
    public void Province_projects_cost_a_share_of_its_people()
    {
        loyalcourt(6);
        dns.ints["provpopu5"] = 123456;
        // A tenth of 123456 is 12345.6 and a fifth is 24691.2; the fraction is cut off, not
        // rounded up.
        Assert.Equal(12345, dns.getpromoney([8, 5]));
        Assert.Equal(12345, dns.getpromoney([10, 5]));
        Assert.Equal(24691, dns.getpromoney([11, 5]));
    }

    [Fact]
    public void Durations_read_in_months_or_without_end()
    {
        Assert.Equal(dns.af["pblank1"], dns.getprotime(999));
        Assert.Equal("6" + dns.af["gov4"], dns.getprotime(6));
    }

    [Fact]
    public void A_description_puts_money_months_and_places_between_its_pieces()
    {
        loyalcourt(8, 9);
        var texts = new[] { "prod90", "prod91", "prod92", "prod93", "prod94", "province3", "prod130", "prod131", "prod132",
            "prod133", "prod134", "prod135", "kingdom0", "kingdom1", "province2", "prod240", "prod241" };
        // echo gives each listed key back in brackets, so whatever stands outside brackets in the
        // results is a computed number.
        dns.af = echo(texts);
        Assert.Equal("[prod90]1000000[prod91]10000[prod92]12[prod93][province3][prod94]", dns.getprocontent([9, 3]));
        Assert.Equal("[prod130]5[prod131]200000[prod132][kingdom0][prod133][province2][prod134][kingdom1][prod135]", dns.getprocontent([13, 0]));
        Assert.Equal("[prod240]1000000[prod241]", dns.getprocontent([24]));
        Assert.Equal("", dns.getprocontent([25]));
        Assert.Throws<IndexOutOfRangeException>(() => dns.getprocontent([9]));
    }
}
