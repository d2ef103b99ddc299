using Dynasty.Game.Tests.App;

namespace Dynasty.Game.Tests.Play;

/// <summary>The player's record of the persons, which a start after a quit must bring back alike.</summary>
public class PlayerRecordTests
{
    // One loved while away comes back after the lover's death: the load's repair, not the monthly tick,
    // then holds the dead lover's second love at 69.
    [Fact]
    public void A_dead_lovers_second_love_is_recorded_as_the_load_holds_it()
    {
        var r = SaveWorld.Start();
        var elder = dns.persons[SaveWorld.elder];
        elder.setlove(SaveWorld.consort, 90);
        elder.setlove(SaveWorld.child, 80);
        SaveWorld.Save(r);
        var saved = Player.persons();

        SaveWorld.Load(r);

        Assert.Equal(69, dns.persons[SaveWorld.elder].love[SaveWorld.child]);
        Assert.Equal(saved, Player.persons());
    }
}
