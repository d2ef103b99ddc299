/*
 * Plays one new game through its screens in a real window, saving a picture of each screen and
 * collecting the layout faults that ScreenAudit finds there. Open does the usual round: Do runs a
 * step of the ScreenTour, Shoot captures and audits the result, and a step back closes it unless
 * the caller wants it left open. All work on the scene goes through window.Run, and faults gather
 * in one list that is checked only at the end, so a single run reports on many screens. The steps
 * depend on each other, since each starts from the screen the previous one left.
 */
using Dynasty;
using Dynasty.Engine.Platform;
using Dynasty.Engine.UI;

namespace Dynasty.Desktop.Tests;

/// <summary>
/// Every screen a player reaches today, opened in the real 1280×720 window through a new game and checked
/// by what it draws; the screenshots are kept in "screens" beside the tests for a look by eye.
/// </summary>
[Collection("window")]
public class ScreenLayoutTests(WindowFixture window)
{
    private static readonly string Shots = Path.Combine(AppContext.BaseDirectory, "screens");

    private readonly List<string> faults = new();
    private readonly ScriptedWeb web = new();
    /// <summary>
    /// Set by the first window.Run of the test; Shoot and Do must not be called before that.
    /// </summary>
    private ScreenTour tour = null!;

    /// <summary>
    /// Advances the tour first, then takes the picture and audits the scene within the same run, so
    /// the saved image and the faults listed under its name describe the same state. Unlike in Do,
    /// an exception here is not caught and ends the test.
    /// </summary>
    private void Shoot(string name)
    {
        window.Run(g =>
        {
            tour.Advance(0.8);
            g.SaveScreenshot(Path.Combine(Shots, name + ".png"));
            faults.AddRange(ScreenAudit.Faults(tour.Scene, name));
        });
    }

    /// <summary>One step of the tour; a step that fails is a fault of its screen and the tour goes on.</summary>
    private void Do(string screen, Action<ScreenTour> step)
    {
        try
        {
            window.Run(_ => step(tour));
        }
        catch (AggregateException e)
        {
            // The step's own exception is the inner one, and its message is what tells which click
            // or path failed.
            faults.Add($"{screen}: {e.InnerException?.Message}");
        }
    }

    /// <summary>
    /// The picture is taken even if the opening step failed, and then shows whatever was on screen
    /// at the time. Pass back: false when later steps work inside the screen, or when it closes by
    /// Dismiss or Answer instead of a back button.
    /// </summary>
    private void Open(string name, Action<ScreenTour> open, bool back = true)
    {
        Do(name, open);
        Shoot(name);
        if (back) Do(name, t => t.Back());
    }

    [WindowFact]
    public void Every_screen_keeps_its_texts_apart_and_inside_their_panels_with_backings_and_reachable_back_buttons()
    {
        // Clears the pictures of an earlier run, so the folder holds only screens this run
        // reached.
        if (Directory.Exists(Shots)) Directory.Delete(Shots, true);
        Directory.CreateDirectory(Shots);
        window.Run(g =>
        {
            tour = ScreenTour.WithServer(web);
            g.Scene = tour.Scene;
        });
        Shoot("00-language");
        Do("00-language", t => t.Click("this1/canvas3/lanchoose/bt0"));
        Shoot("01-creator");
        Do("01-creator", t => t.Click("this1/startgame/content/enterbt"));
        Shoot("02-intro");
        Do("02-intro", t => t.Click("this1/blackevent"));
        // The intro takes two clicks to pass. Each is a step of its own, so a failure of the first
        // does not skip the second.
        Do("02-intro", t => t.Click("this1/blackevent"));
        Shoot("03-ask");
        Do("03-ask", t => t.Click("this1/yesorno/Image/yesbt"));
        Shoot("04-main");

        Open("05-court-menu", t => t.Click("Canvas/sysbt/bt0"), back: false);
        // The menu has no back button and is closed by Dismiss; left open, it would still be there
        // for the next step.
        Do("05-court-menu", t => t.Dismiss("Canvas/sysbt0"));
        Open("06-other-menu", t => t.Click("Canvas/sysbt/bt3"), back: false);
        Do("06-other-menu", t => t.Dismiss("Canvas/sysbt3"));
        Open("07-settings", t => { t.Click("Canvas/sysbt/bt3"); t.Click("Canvas/sysbt3/bt02"); }, back: false);
        Open("07-settings-help", t => t.Click("this1/config/content/bg6/text6/helpbt"), back: false);
        Do("07-settings-help", t => t.Answer());
        Open("07-settings-language", t => t.Click("this1/config/content/bg8/text8/bt"));
        // Layers close from the top down: Open has already left the language page, then the
        // settings page goes, then the menu it was opened from.
        Do("07-settings", t => t.Back());
        Do("07-settings", t => t.Dismiss("Canvas/sysbt3"));
        Open("08-map", t => { t.Click("Canvas/sysbt/bt0"); t.Click("Canvas/sysbt0/bt04"); }, back: false);
        Open("09-map-province", t => t.Click("this1/map/content/bt3"), back: false);
        // Clicking the info box closes it, while the map stays open for the army and the kingdom
        // that follow.
        Do("09-map-province", t => t.Click("this1/map/info"));
        Open("09-map-army", t => t.Click("this1/map/content/bt10"), back: false);
        Open("09-map-army-panel", t => t.Click("this1/map/info/namebt"));
        Do("09-map-army", t => t.Click("this1/map/info"));
        Open("09-map-kingdom", t => t.Click("this1/map/content/bt20"), back: false);
        Do("09-map-kingdom", t => t.Click("this1/map/info"));
        Do("08-map", t => t.Back());
        Do("08-map", t => t.Dismiss("Canvas/sysbt0"));
        Open("08-council", t => { t.Click("Canvas/sysbt/bt0"); t.Click("Canvas/sysbt0/bt02"); }, back: false);
        Open("08-council-proposal", t => t.ClickFirst("this1/gov/rect/content", "bt"), back: false);
        Open("08-council-debate", t => t.Click("this1/gov/detail/bt1"), back: false);
        // The number of dialogs in the debate is not fixed, so each one is shot and answered until
        // none is left, with six as the limit so that a dialog that will not close cannot hold the
        // test for ever.
        for (var i = 0; i < 6 && window.Run(_ => tour.AnyDialog()); i++)
        {
            var name = $"08-council-debate-{i}";
            Open(name, _ => { }, back: false);
            Do(name, t => t.Answer());
        }
        Shoot("08-council-after");
        // The debate may already have closed the council page, and a step back with nothing to
        // leave would be recorded as a fault.
        Do("08-council-after", t => { if (t.Shown("this1/gov")) t.Back(); });
        Do("08-council", t => t.Dismiss("Canvas/sysbt0"));
        Open("08-offices", t => { t.Click("Canvas/sysbt/bt0"); t.Click("Canvas/sysbt0/bt01"); }, back: false);
        Open("08-offices-scrolled", t => t.Scroll("this1/setjob", 3000), back: false);
        Open("08-offices-all", t => t.Click("this1/setjob/bts/bt1"));
        Open("08-offices-post", t => t.ClickFirst("this1/setjob/content", "bt"), back: false);
        // Two steps back, one for the post opened from the list and one for the offices page
        // itself.
        Do("08-offices-post", t => t.Back());
        Do("08-offices", t => t.Back());
        Do("08-offices", t => t.Dismiss("Canvas/sysbt0"));
        Open("08-petitions", t => { t.Click("Canvas/sysbt/bt0"); t.Click("Canvas/sysbt0/bt03"); }, back: false);
        Open("08-petitions-open", t => t.ClickFirst("this1/apply/content", ""));
        Do("08-petitions", t => { if (t.Shown("this1/apply")) t.Back(); });
        Do("08-petitions", t => t.Dismiss("Canvas/sysbt0"));
        Open("10-shop", t =>
        {
            // The reply has to be in place before the click that opens the shop.
            web.Reply("{\"fish\":5,\"drug0\":1,\"drug1\":0}");
            t.Click("Canvas/top/Image/text4/addbt");
        });
        Open("11-help", t => t.Click("Canvas/top/helpbt"), back: false);
        Do("11-help", t => t.Answer());
        Open("12-ask-money", t => t.Click("Canvas/top/Image/text3/addbt"), back: false);
        Do("12-ask-money", t => t.Answer());

        Open("13-panel", t => t.Click("Canvas/top/face/namebt"), back: false);
        Open("14-panel-scrolled", t => t.Scroll("this1/info", 2000), back: false);
        // Scrolls back by the same amount, so the clicks on the panel's buttons start from the
        // position it opened in.
        Do("14-panel-scrolled", t => t.Scroll("this1/info", -2000));
        Open("15-panel-history", t => t.Click("this1/info/bg/content/historybt"));
        Open("16-family-tree", t => t.Click("this1/info/bg/content/famibt"), back: false);
        // Still the same family tree, only scrolled, so the step back that Open makes here closes
        // the tree opened one line earlier.
        Open("16-family-tree-end", t => t.Scroll("this1/infofami", 3000));
        Do("13-panel", t => t.Back());
        // Opens the panel of another character through the controller, with no click on the way.
        Open("17-panel-other", t => t.Controller.showinfo(t.Someone()), back: false);
        Open("17-panel-other-history", t => t.Click("this1/info/bg/content/historybt"));
        Open("18-gift", t => t.ClickAct("act3"), back: false);
        Do("18-gift", t => t.Answer());
        Open("18-audience", t => t.ClickAct("infoact0"), back: false);
        Open("18-audience-acts", t => t.ClickFirst("Canvas/move", "namebt"), back: false);
        Do("18-audience-acts", t => t.Dismiss("this1/infotoface"));
        Do("18-audience", t => t.Back());

        Open("19-next-month", t => t.Click("Canvas/sysbt/nextbt"), back: false);
        // Handles the month's dialogs like those of the debate, up to forty of them; the two-digit
        // number keeps the files in order, as in 20-month-07.
        for (var i = 0; i < 40; i++)
        {
            var name = $"20-month-{i:00}";
            if (!window.Run(_ => tour.AnyDialog())) break;
            Open(name, t => { }, back: false);
            Do(name, t => t.Answer());
        }
        Shoot("21-after-month");
        // the ruler's history now holds the founding line and the lines of the month, names among them
        Open("22-ruler-history", t => { t.Click("Canvas/top/face/namebt"); t.Click("this1/info/bg/content/historybt"); });
        // Open has left the history page; this second step back closes the ruler's panel beneath
        // it.
        Do("22-ruler-history", t => t.Back());

        // Written before the assertion, so the full list lies beside the pictures even when the
        // test fails.
        File.WriteAllLines(Path.Combine(Shots, "faults.txt"), faults);
        Assert.Empty(faults);
    }
}
