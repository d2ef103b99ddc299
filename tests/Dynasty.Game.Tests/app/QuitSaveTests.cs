using Dynasty;
using Dynasty.Engine.Platform;

namespace Dynasty.Game.Tests.App;

public class QuitSaveTests
{
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Quitting_saves_first_on_the_main_screen_but_not_in_the_middle_of_a_month(bool mainscreen, bool saved)
    {
        var disk = new MemoryDataFolder();
        var r = SaveWorld.Start(disk);
        SaveWorld.Save(r, "resumed");
        r.host.Need("Canvas/sysbt").SetActive(mainscreen);
        dns.ints["money"] = 777;

        r.quitgame();
        r.savebeforequit();
        SaveWorld.Run(r);

        Assert.Equal(1, ((FakeDevice)r.services.Device).Quits);
        Assert.Equal(saved ? 1 : 0, DebugLog.Recent().Count(l => l == "quitsave"));
        SaveWorld.Load(SaveWorld.Start(disk));
        Assert.Equal(saved ? 777 : 120000, dns.ints["money"]);
        // a game quit between months resumes on the main screen, one saved by the month at its step
        Assert.Equal(saved ? "" : "resumed", dns.helps["savefunc"]);
    }

    [Fact]
    public void No_save_is_made_on_the_way_out_while_one_is_being_written()
    {
        var r = SaveWorld.Start();
        r.host.Need("Canvas/sysbt").SetActive(true);
        Assert.True(r.cansavenow());
        r.savegame1("");
        Assert.True(r.onsavedead);
        Assert.False(r.cansavenow());
        r.onskip = true;
        SaveWorld.Run(r);
        Assert.False(r.cansavenow());
    }
}
