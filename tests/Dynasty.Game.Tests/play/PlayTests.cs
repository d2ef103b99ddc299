namespace Dynasty.Game.Tests.Play;

public class PlayTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(2024)]
    public void A_new_game_plays_two_years_through_the_screens(int seed) => play(seed, 2);

    [Theory]
    [Trait("Category", "Long")]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(2024)]
    public void A_new_game_plays_ten_years_through_the_screens(int seed) => play(seed, 10);

    [Theory]
    [InlineData(3)]
    [InlineData(11)]
    public void A_new_game_with_the_tour_plays_two_years_through_the_screens(int seed)
    {
        var p = new Player(seed) { tour = true }.start();
        p.months(24);
        Assert.True(p.shown("Canvas/sysbt"));
        Assert.True(dns.flags["ontutor"] && dns.flags["tutor1"]);
    }

    private static void play(int seed, int years)
    {
        var p = new Player(seed).start();
        p.months(12 * years);
        Assert.True(p.shown("Canvas/sysbt"));
        Assert.Equal(12 * years, p.pressed.Count(name => name == "next month"));
    }
}
