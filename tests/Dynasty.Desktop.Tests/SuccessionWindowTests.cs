/*
 * Plays a succession and then a lost reign through the real window, as one long test in which each
 * step needs the state left by the step before. The first window job builds the tour and hands its
 * scene to the window; after that Do, Get and Shoot run work on that tour on the window's thread
 * and wait for it. Shoot also audits the screen into a shared list, asserted empty only at the
 * end, so a layout fault does not cost the later screenshots.
 */
using Dynasty;
using Dynasty.Engine.Platform;
using Dynasty.Engine.UI;

namespace Dynasty.Desktop.Tests;

/// <summary>
/// The end of a reign in the real window: the ruler's death, the choice between two daughters, the
/// announcement and the new reign's name; then a lost reign's story, its picture and the keep-this-reign list.
/// The screenshots go to "succession" beside the tests.
/// </summary>
[Collection("window")]
public class SuccessionWindowTests(WindowFixture window)
{
    private static readonly string Shots = Path.Combine(AppContext.BaseDirectory, "succession");

    private readonly List<string> faults = new();
    /// <summary>
    /// Set by the test's first window job; Do, Get and Shoot can be used only after it.
    /// </summary>
    private ScreenTour tour = null!;

    /// <summary>
    /// Scene time runs on by 0.8 seconds first, so that a panel's opening can settle before the
    /// picture and the audit.
    /// </summary>
    private void Shoot(string name) => window.Run(g =>
    {
        tour.Advance(0.8);
        g.SaveScreenshot(Path.Combine(Shots, name + ".png"));
        faults.AddRange(ScreenAudit.Faults(tour.Scene, name));
    });

    private void Do(Action<ScreenTour> step) => window.Run(_ => step(tour));

    private T Get<T>(Func<ScreenTour, T> read) => window.Run(_ => read(tour));

    private static person Daughter(person king, int age)
    {
        // The ruler is passed second when their sex is 4 and first otherwise, with the partner in
        // the other place.
        var c = dns.persons[dns.creatson(king.sex == 4 ? king.par : king.id, king.sex == 4 ? king.id : king.par, 4, -1, -1)];
        c.age = age;
        return c;
    }

    [WindowFact]
    public void A_death_leads_through_the_chooser_and_the_reign_name_and_a_lost_reign_through_its_story()
    {
        if (Directory.Exists(Shots)) Directory.Delete(Shots, true);
        Directory.CreateDirectory(Shots);
        window.Run(g =>
        {
            tour = ScreenTour.WithServer(new ScriptedWeb());
            g.Scene = tour.Scene;
        });
        Do(t => t.Click("this1/canvas3/lanchoose/bt0"));
        Do(t => t.Click("this1/startgame/content/enterbt"));
        Do(t => t.Click("this1/blackevent"));
        Do(t => t.Click("this1/blackevent"));
        Do(t => t.Click("this1/yesorno/Image/yesbt"));
        // Both daughters must exist before the death for the chooser to list them. The first id is
        // that of the one aged 18, the second that of the one aged 25.
        var (elder, younger) = Get(_ =>
        {
            var king = dns.persons[dns.kingid];
            var e = Daughter(king, 18);
            var y = Daughter(king, 25);
            dns.cliveperson(true);
            king.dead(3, true);
            return (e.id, y.id);
        });
        Shoot("00-death");
        Do(t => t.Click("this1/enter/Image/bt"));
        Shoot("01-chooser");
        Do(t => t.Click($"this1/chooseking/list/content/bt{elder}/namebt"));
        Shoot("02-chooser-panel");
        Assert.True(Get(t => t.Shown("this1/info")));
        // the panel opens over the chooser, which shows again once it is closed
        Do(t => t.Back());
        Assert.True(Get(t => t.Shown("this1/chooseking")));
        Do(t => t.Click($"this1/chooseking/list/content/bt{elder}/bt0"));
        Shoot("03-chooser-ask");
        Do(t => t.Click("this1/yesorno/Image/nobt"));
        Do(t => t.Click($"this1/chooseking/list/content/bt{younger}/bt0"));
        Do(t => t.Click("this1/yesorno/Image/yesbt"));
        Shoot("04-announced");
        // The first daughter was asked about and turned down, so only the second choice may have
        // taken effect.
        Assert.Equal(younger, Get(_ => dns.kingid));
        Do(t => t.Click("this1/enterwithbt/Image/enterbt"));
        Shoot("05-reign-name");
        Do(t =>
        {
            // A blank name brings up a tip instead of being taken, and the naming panel stays for
            // another try.
            t.Scene.Need("this1/redname/Image/input0/InputField").Need<InputField>().Text = "  ";
            t.Click("this1/redname/Image/bt");
        });
        Shoot("06-reign-name-empty");
        Do(t => t.Click("this1/helps"));
        Do(t =>
        {
            t.Scene.Need("this1/redname/Image/input0/InputField").Need<InputField>().Text = "永乐长";
            t.Click("this1/redname/Image/bt");
        });
        Shoot("07-month-after");
        for (var i = 0; i < 30 && Get(t => t.AnyDialog()); i++) Do(t => t.Answer());
        Shoot("08-main");
        // Three characters were typed; the reign keeps the first two.
        Assert.Equal("永乐", Get(_ => dns.helps["dyear1"]));

        Do(t =>
        {
            var king = dns.persons[dns.kingid];
            var lover = dns.persons[dns.liveperson.First(id => dns.persons[id].sex != king.sex && dns.checklive(id) && dns.persons[id].age > 18)];
            lover.love[king.id] = 90;
            king.relove[lover.id] = 90;
            lover.blacknum = 80;
            t.Controller.gameover0();
        });
        for (var i = 0; i < 10 && Get(t => t.Shown("Canvas/eventwithbt")); i++)
        {
            Shoot($"10-page{i}");
            Do(t => t.Click("Canvas/eventwithbt"));
        }
        // The last click let 0.7 seconds pass and this shot adds 0.8, so the picture is taken
        // about 1.5 seconds after the last page.
        Shoot("11-picture");
        Do(t => t.Advance(1.2));
        Shoot("12-black");
        Do(t => t.Advance(1.5));
        Shoot("13-keep-reign");
        Assert.True(Get(t => t.Shown("this1/memorylist")));
        Assert.Empty(faults);
    }
}
