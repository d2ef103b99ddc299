/*
 * Steps a seeded world through 24 months and requires an empty error list and passing invariants
 * after each, so a breakage stops the run in the month it first shows; the written records are
 * checked together at the end.
 */
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.Sim;

public class MonthSoakTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(2024)]
    public void Two_years_of_months_run_clean_render_every_record_and_keep_the_registry_whole(int seed)
    {
        var w = new SoakWorld(seed);
        Assert.InRange(dns.liveperson.Count, 300, 800);

        for (var m = 0; m < 24; m++)
        {
            w.month();
            Assert.Empty(w.root.errors);
            Invariants.Check([]);
        }

        Assert.Equal((3, 1), (dns.ints["year"], dns.ints["month"]));
        Assert.NotEmpty(w.written);
        Invariants.Check(w.written);
    }
}
