using Realm = Dynasty.Game.Tests.State.Court;

namespace Dynasty.Game.Tests.Court;

public class AttitudeTests
{
    // The ruler, a full council of skill 100 and envoys of the given skill, so the envoys' factor is skill / 100.
    private static void Realm9(int skill)
    {
        Realm.Reset();
        Realm.add(1, age: 40);
        for (var t = 1; t <= 3; t++) Realm.staff(t, 100, 100);
        Realm.staff(9, 100, skill);
    }

    // A foreign ruler of kingdom k whose loyalty toward the ruler reads lo.
    private static void Ruler(int k, int lo)
    {
        var p = Realm.add(2, pjob: 80 + 10 * k, pos: 20 + 10 * k);
        p.loyalty[1] = lo - 30;
    }

    [Theory]
    [InlineData(80, 50, 52, 47, 42, 74)]
    [InlineData(100, 30, 54, 49, 44, 76)]
    [InlineData(60, 75, 46, 41, 36, 69)]
    [InlineData(130, 100, 100, 100, 100, 100)]
    [InlineData(-50, 50, -65, -70, -75, -30)]
    public void The_score_rests_on_the_rulers_loyalty_and_the_envoys_office(int lo, int skill, int t0, int t1, int t2, int t3)
    {
        foreach (var k in new[] { 0, 1 })
        {
            Realm9(skill);
            Ruler(k, lo);
            Realm.crown();
            Assert.Equal(skill / 100f, dns.getofficeeffforuse(9), 4);
            var r = dns.root0!;
            Assert.Equal([t0, t1, t2, t3], Enumerable.Range(0, 4).Select(t => r.getkingdomsc(k, t)));
            // the other throne is vacant: its ruler's loyalty counts as 0
            Assert.Equal([-20, -25, -30, 10], Enumerable.Range(0, 4).Select(t => r.getkingdomsc(1 - k, t)));
        }
    }
}
