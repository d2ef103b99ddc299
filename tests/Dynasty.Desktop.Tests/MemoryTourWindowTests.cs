using Dynasty;
using Dynasty.Engine.Platform;

namespace Dynasty.Desktop.Tests;

/// <summary>
/// In the real window: a new game with the tour, its first steps pointing over the screens they explain
/// and gone with them; then the reign kept in a memory slot, listed, loaded behind its bar and viewed.
/// The screenshots go to "memoryscreens" beside the tests.
/// </summary>
[Collection("window")]
public class MemoryTourWindowTests(WindowFixture window)
{
    private static readonly string Shots = Path.Combine(AppContext.BaseDirectory, "memoryscreens");

    private ScreenTour tour = null!;

    private void Shoot(TestGame g, string name) => g.SaveScreenshot(Path.Combine(Shots, name + ".png"));

    private void newgame(ScreenTour t)
    {
        t.Click("this1/startgame/content/enterbt");
        t.Click("this1/blackevent");
        t.Click("this1/blackevent");
        t.Advance(1);
        t.Click("this1/yesorno/Image/nobt");
    }

    [WindowFact]
    public void The_tour_points_over_its_screens_and_a_kept_reign_loads_behind_its_bar_into_the_viewer()
    {
        if (Directory.Exists(Shots)) Directory.Delete(Shots, true);
        Directory.CreateDirectory(Shots);
        window.Run(g =>
        {
            var t = EngineServices.ForTests();
            tour = new ScreenTour(t);
            g.Scene = tour.Scene;
            tour.Click("this1/canvas3/lanchoose/bt0");
            newgame(tour);
            Assert.True(dns.flags["ontutor"]);
            tour.Advance(0.8);
            Shoot(g, "00-tour-start");
            Assert.True(tour.Shown("this1/tutor0"));
            tour.Click("this1/helps");
            tour.Click("Canvas/sysbt/bt0");
            Assert.True(tour.Shown("this1/tutor1"));
            Shoot(g, "01-tour-menu");
            tour.Click("Canvas/sysbt0/bt01");
            Assert.True(tour.Shown("this1/setjob") && tour.Shown("this1/tutor2"));
            Shoot(g, "02-tour-offices");
            tour.Back();
            tour.Advance(0.2);
            // the board closed: its pointer does not stay on the main screen
            Assert.False(tour.Shown("this1/tutor2"));
            Shoot(g, "03-tour-board-closed");

            tour.Controller.gameovernum = 4;
            tour.Controller.newgame0();
            tour.Advance(0.5);
            Shoot(g, "04-keep-reign");
            tour.Click("this1/memorylist/mask/content/bt0");
            tour.Advance(1);
            newgame(tour);
            tour.Click("Canvas/sysbt/bt3");
            tour.Click("Canvas/sysbt3/bt01");
            Shoot(g, "05-memory-list");
            Assert.False(tour.Shown("this1/tutor0"));
            tour.Click("this1/memorylist/mask/content/bt0");
            tour.Advance(1.5);
            Assert.True(tour.Shown("this1/memory"));
            Shoot(g, "06-memory-viewer");
            tour.Click("this1/memory/rrect/content/bt2");
            tour.Advance(0.5);
            Shoot(g, "07-memory-page");
            tour.Click("this1/memory/bts/backbt");
            Assert.True(tour.Shown("this1/memorylist"));
            // the same slot again, a frame at a time, to watch the bar
            tour.Scene.Need("this1/memorylist").SetActive(false);
            tour.Controller.loadmemory(0);
            Assert.True(tour.Controller.loadoverlayshown);
            tour.Scene.Frame(1 / 60f);
            tour.Scene.Frame(1 / 60f);
            Assert.InRange(tour.Controller.loadbarwidth, 1, tour.Controller.loadoverlaywidth - 1);
            Shoot(g, "08-memory-loading");
        });
        window.Run(g =>
        {
            tour.Advance(0.5);
            Assert.True(tour.Shown("this1/memory"));
            tour.Click("this1/memory/bts/backbt");
            tour.Click("this1/memorylist/bts/enterbt");
            Assert.True(tour.Shown("Canvas/sysbt"));
        });
    }
}
