namespace Dynasty.Game.Tests.Play;

public class PlayTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(2024)]
    public void A_new_game_plays_ten_months_through_the_screens(int seed)
    {
        var p = new Player(seed).start();
        p.months(10);
        Assert.Equal((2, 1), (dns.ints["year"], dns.ints["month"]));
    }
}
