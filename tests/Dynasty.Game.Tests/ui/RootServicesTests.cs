/*
 * Checks through dns.root0, in place after TestWorld.Reset(), that month is read from dns.ints and
 * that kingdead() ends the game and counts one death.
 */
using Dynasty;
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.Ui;

public class RootServicesTests
{
    [Fact]
    public void The_month_is_the_stored_one_and_a_dead_ruler_stops_the_main_screen()
    {
        var r = TestWorld.Reset();
        dns.ints["month"] = 7;
        Assert.Equal(7, dns.root0!.month);

        dns.root0.kingdead();
        Assert.False(dns.ongame);
        Assert.Equal(1, r.kingdeaths);
    }
}
