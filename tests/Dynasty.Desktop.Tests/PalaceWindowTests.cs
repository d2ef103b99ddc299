/*
 * Walks the palace in one long game, where each helper enters window.Run for a single step and all
 * of them share the tour. Shoot collects audit faults instead of failing, so one bad screen does
 * not hide those after it. The places are visited over several rounds to meet as many kinds of
 * event as chance brings. A birth, a naming, a sentence and the people list are then set up and
 * played in turn, and the fault list is judged at the very end.
 */
using Dynasty;
using Dynasty.Engine.Platform;
using Dynasty.Engine.UI;

namespace Dynasty.Desktop.Tests;

/// <summary>The palace in the real window: each place, the events met there, a birth and its naming, a sentence and the people list.</summary>
[Collection("window")]
public class PalaceWindowTests(WindowFixture window)
{
    private static readonly string Shots = Path.Combine(AppContext.BaseDirectory, "palace");

    /// <summary>
    /// Filled by every Shoot and asserted empty only after the last picture.
    /// </summary>
    private readonly List<string> faults = new();
    private ScreenTour tour = null!;

    private void Shoot(string name) => window.Run(g =>
    {
        tour.Advance(0.8);
        g.SaveScreenshot(Path.Combine(Shots, name + ".png"));
        faults.AddRange(ScreenAudit.Faults(tour.Scene, name));
    });

    private void Do(Action<ScreenTour> step) => window.Run(_ => step(tour));

    private bool Shown(string path) => window.Run(_ => tour.Shown(path));

    /// <summary>
    /// Pictures each page of an event before clicking it on, and stops when the panel closes.
    /// </summary>
    private void Pages(string name)
    {
        // The limit of six keeps a panel that never closes from hanging the test.
        for (var i = 0; i < 6 && Shown("Canvas/eventwithbt"); i++)
        {
            Shoot($"{name}-page{i}");
            Do(t => t.Click("Canvas/eventwithbt"));
        }
    }

    [WindowFact]
    public void The_palace_places_events_naming_sentence_and_people_list_are_drawn_clear()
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
        Do(t => t.Click("Canvas/sysbt/bt1"));
        Shoot("00-places");
        // Values of partyevent already pictured, so each kind is shot page by page only once.
        var kinds = new HashSet<int>();
        // Six rounds of eight places give up to 48 visits, and so many chances for an event.
        for (var round = 0; round < 6; round++)
        {
            foreach (var place in new[] { 0, 1, 2, 3, 4, 5, 6, 7 })
            {
                // Places can only be picked from the list, so it is opened again unless the last
                // step left it open.
                if (!Shown("this1/movelist")) Do(t => t.Click("Canvas/move/bts/bt0"));
                // The place where the ruler already stands is skipped, with the list still open
                // for the next one.
                if (window.Run(_ => tour.Controller.nowpos) == place) continue;
                Do(t => t.Click(dns.numkey("this1/movelist/box/content/bt", place)));
                var kind = window.Run(_ => dns.partyevent);
                if (round == 0) Shoot($"10-place{place}");
                // Add returns true only for a kind not met before. Known kinds, and -1, are
                // clicked through without pictures so that the walk can go on.
                if (kind != -1 && kinds.Add(kind)) Pages($"20-kind{kind}");
                else Do(t => { while (t.Shown("Canvas/eventwithbt")) t.Click("Canvas/eventwithbt"); });
            }
        }
        // a birth at the principal consort's hall
        if (!Shown("this1/movelist")) Do(t => t.Click("Canvas/move/bts/bt0"));
        Do(t => t.Click("this1/movelist/box/content/bt0"));
        Do(t => t.Click("Canvas/move/bts/bt0"));
        // The flag has to be set before bt1 is clicked, since the birth pages and the naming are
        // expected on that arrival.
        Do(_ => dns.persons[dns.pjobp[1][0]].flags.Add(18));
        Do(t => t.Click("this1/movelist/box/content/bt1"));
        Pages("30-birth");
        Shoot("31-naming");
        Do(t => t.Scene.Need("this1/rename/Image/input0/InputField").Get<InputField>()!.Text = "长乐安康");
        Do(t => t.Click("this1/rename/Image/bt"));
        Shoot("32-named");
        Do(t => t.Click("Canvas/move/bts/bt0"));
        Do(t => t.Click("this1/movelist/box/content/bt99"));
        // a sentence on someone of the court
        Do(t => t.Controller.showpunish([36, 27, -1, dns.liveperson.First(id => dns.checklive(id) && !dns.persons[id].ishougong() && dns.persons[id].pjob == 0 && dns.persons[id].mo != dns.kingid), 1], ""));
        Shoot("40-punish");
        // This question is answered no and the next one yes, so both ways out of the punish list
        // are taken.
        Do(t => t.Click("this1/punish/list/content/bt9"));
        Shoot("41-punish-ask-kin");
        Do(t => t.Click("this1/yesornowithrect/Image/nobt"));
        Do(t => t.Click("this1/punish/list/content/bt0"));
        Shoot("42-punish-ask");
        Do(t => t.Click("this1/yesorno/Image/yesbt"));
        // the people list
        Do(t => t.Click("Canvas/sysbt/bt2"));
        Shoot("50-people");
        foreach (var s in new[] { 1, 2, 3 })
        {
            Do(t => t.Click(dns.numkey("this1/apply/content/bt", s)));
            Shoot($"5{s}-people-section{s}");
            Do(t => t.Scroll("this1/apply", -5000));
            Do(t => t.Click(dns.numkey("this1/apply/content/bt", s)));
        }
        Do(t => t.Click("this1/apply/bts/backbt"));
        Shoot("59-main");
        // Both lists are written before the assertion, so they can be read after a failure too.
        File.WriteAllLines(Path.Combine(Shots, "faults.txt"), faults);
        File.WriteAllLines(Path.Combine(Shots, "kinds.txt"), kinds.Select(k => k.ToString()));
        Assert.Empty(faults);
    }
}
