/*
 * Checks the yearly budget: refreshyearin and refreshyearout write an itemised text into dns.helps
 * and the total into dns.ints, and shownamount shortens a total for the top bar. The tests set
 * state directly, call a refresh, then split the text back into labels and amounts and compare
 * them with the total. Holders given a title by hand count only after cpjobnum has run, so that
 * call comes before the refresh.
 */
using Dynasty.Engine.UI;
using Dynasty.Game.Tests.Persons;
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.Court;

public class BudgetTests
{
    private static root r => dns.root0!;

    // The breakdown as (label, amount) pairs; the label is everything before the last blank.
    private static List<(string label, int amount)> Lines(string key) =>
        dns.helps[key].Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(l => (l[..l.LastIndexOf(' ')], int.Parse(l[(l.LastIndexOf(' ') + 1)..]))).ToList();

    /// <summary>
    /// Single throws when the label is missing or appears twice, so reading an amount also proves
    /// that there is exactly one such line.
    /// </summary>
    private static int Amount(string key, string label) => Lines(key).Single(l => l.label == dns.af[label]).amount;

    /// <summary>
    /// Writes pjob straight onto new persons, so the caller has to run cpjobnum afterwards.
    /// </summary>
    private static void Holders(int pjob, int n, int skill0 = 0)
    {
        for (var k = 0; k < n; k++)
        {
            var c = Folk.Add(4);
            c.pjob = pjob;
            c.skill0 = skill0;
        }
    }

    /// <summary>
    /// A skill of -1 means that there is no principal consort. The rows fit 40000 for her and 10000
    /// for each holder of title 19, all times 1 - skill / 400: for skill 100 and three holders,
    /// 70000 * 0.75 = 52500.
    /// </summary>
    [Theory]
    [InlineData(-1, 3, 30000)]
    [InlineData(100, 0, 30000)]
    [InlineData(100, 3, 52500)]
    [InlineData(50, 1, 35000 + 8750)]
    public void A_capable_principal_consort_keeps_the_palace_stipends_down(int skill0, int title19, int stipends)
    {
        Folk.Start();
        Folk.Ruler();
        if (skill0 >= 0) Holders(1, 1, skill0);
        Holders(19, title19);
        Holders(15, 2);
        Holders(9, 1);
        dns.cpjobnum();
        r.refreshyearout();
        Assert.Equal(stipends, Amount("yearout", "yearout1"));
        // This line does not shrink with her skill: 20000 for the holder of title 9 and 5000 for
        // each of the two with title 15.
        Assert.Equal(20000 + 2 * 5000, Amount("yearout", "yearout2"));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(2, true)]
    public void The_income_adds_the_provinces_the_tribute_received_and_the_bonus(int years, bool bonus)
    {
        Folk.Start();
        dns.ints["provpopu3"] = 400000;
        dns.ints["rkingdom0time"] = years;
        dns.ints["rkingdom0m"] = 50000;
        // Kingdom 1 has an amount but no years left, so it must add neither a line nor money.
        dns.ints["rkingdom1m"] = 70000;
        dns.flags["ocex4"] = bonus;
        r.refreshyearin();

        var lines = dns.helps["yearin"].Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(Enumerable.Range(1, 9).Select(n => dns.af["province" + n] + dns.af["yearint0"] + " " + dns.getprovmoney(n)), lines[..9]);
        // Guards the comparison above, which would prove little if the populated province yielded
        // nothing.
        Assert.True(dns.getprovmoney(3) > 0);
        // Text follows the amount here, so Lines could not parse it and whole lines are compared
        // instead.
        var tribute = dns.af["kingdom0"] + dns.af["yearout8_1"] + " 50000" + dns.af["rkingdom0"] + "2" + dns.af["rkingdom1"];
        var extra = new List<string>();
        if (years > 0) extra.Add(tribute);
        if (bonus) extra.Add(dns.af["yearout9"] + " 500000");
        Assert.Equal(extra, lines[9..]);
        var total = Enumerable.Range(1, 9).Sum(dns.getprovmoney) + (years > 0 ? 50000 : 0) + (bonus ? 500000 : 0);
        Assert.Equal(total, dns.ints["yearin"]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_expenditure_always_has_its_four_lines_and_the_rest_by_what_is_in_force(bool enacted)
    {
        Folk.Start();
        dns.ints["army0"] = 20000;
        dns.flags["pro0"] = dns.flags["pro20"] = dns.flags["prov2s0"] = dns.flags["prov7s0"] = enacted;
        dns.ints["kingdom1time"] = enacted ? 1 : 0;
        dns.ints["kingdom1m"] = 30000;
        // An amount without a running time; the exact list of labels below fails if it is shown.
        dns.ints["kingdom0m"] = 999;
        r.refreshyearout();
        var first = dns.helps["yearout"];
        var total = dns.ints["yearout"];
        // The second run must rebuild the text and the total rather than add to them.
        r.refreshyearout();

        var lines = Lines("yearout");
        var labels = new[] { "yearout0", "yearout1", "yearout2", "yearout3" }.Select(k => dns.af[k]).ToList();
        if (enacted) labels.AddRange([dns.af["yearout4"], dns.af["yearout6"], dns.af["yearout7"], dns.af["yearout8"] + dns.af["kingdom1"] + dns.af["yearout8_1"]]);
        Assert.Equal(labels, lines.Select(l => l.label));
        // A weaker office costs more: a coefficient of 1 gives 100000, and 0.5 gives 150000.
        Assert.Equal((int)((2f - dns.getofficecoforuse(4)) * 100000), lines[0].amount);
        Assert.Equal((0, 0, dns.getarmycostadd(20000)), (lines[1].amount, lines[2].amount, lines[3].amount));
        if (enacted)
            Assert.Equal([dns.getpromoneyyear([0]), dns.getpromoneyyear([20]), 2 * dns.getpromoneyyear([9]), 30000], lines[4..].Select(l => l.amount));
        Assert.Equal(lines.Sum(l => l.amount), dns.ints["yearout"]);
        Assert.Equal((first, total), (dns.helps["yearout"], dns.ints["yearout"]));
    }

    /// <summary>
    /// 100000 itself is still written in full. Above it the total is divided by 10000 and cut, not
    /// rounded: 123456789 becomes 12345.
    /// </summary>
    [Theory]
    [InlineData(100000, "100000")]
    [InlineData(100001, "10万")]
    [InlineData(123456789, "12345万")]
    [InlineData(0, "0")]
    public void The_top_bar_abbreviates_large_totals(int total, string shown)
    {
        Folk.Start();
        Assert.Equal(shown, root.shownamount(total));
    }

    [Fact]
    public void Both_totals_are_shown_in_the_top_bar()
    {
        var w = new UiWorld();
        // The bonus of 500000 lifts the income over 100000, so the shortened form is certain to
        // appear in the bar.
        dns.flags["ocex4"] = true;
        w.r.refreshyearin();
        w.r.refreshyearout();
        Assert.Equal(dns.af["yearin"] + root.shownamount(dns.ints["yearin"]) + dns.af["jin"], w.host.TextOf("Canvas/top/Image/text1bt/Text"));
        Assert.Equal(dns.af["yearout"] + root.shownamount(dns.ints["yearout"]) + dns.af["jin"], w.host.TextOf("Canvas/top/Image/text2bt/Text"));
        Assert.EndsWith(dns.af["wan"] + dns.af["jin"], w.host.TextOf("Canvas/top/Image/text1bt/Text"));
    }
}
