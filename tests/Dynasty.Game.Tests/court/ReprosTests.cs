/*
 * Checks the phrases dns.repros builds from a project type and two numbers, whose roles change
 * with the type, and that a type off either end of the table gives null.
 */
using Dynasty;
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.Court;

public class ReprosTests
{
    private static string af(string key) => dns.af[key];

    [Fact]
    public void Each_project_type_names_its_subjects()
    {
        TestWorld.Reset();
        dns.helps["dname"] = "靖";
        Assert.Equal([af("eventt200"), "name57", af("eventt201")], dns.repros(1, 57, 0)!);
        Assert.Equal([af("eventt230") + af("army1") + af("army") + af("eventt231") + "5000" + af("ren")], dns.repros(4, 1, 5000)!);
        Assert.Equal([af("eventt251") + af("pal3")], dns.repros(7, 3, 0)!);
        Assert.Equal([af("eventt272") + af("province4") + af("eventt271")], dns.repros(9, 4, 0)!);
        // Type 17 takes the person from the second number and the kingdom from the first, whereas
        // type 1 names the person by the first.
        Assert.Equal([af("eventt350"), "name12", af("eventt351") + af("kingdom0")], dns.repros(17, 0, 12)!);
        Assert.Equal(["靖" + af("dname0") + af("eventt521")], dns.repros(22, 1, 1)!);
        Assert.Equal([af("eventt532")], dns.repros(24, 9, 9)!);
    }

    [Theory]
    [InlineData(25)]
    [InlineData(-1)]
    public void A_type_outside_the_table_has_no_phrase(int type)
    {
        Assert.Null(dns.repros(type, 0, 0));
    }
}
