/*
 * Plays one scripted game from the title screen to the end of a gathering, as a chain of
 * window.Run blocks that share the tour field. Each block leaves the screen and the static dns
 * state that the next one builds on, so the order of steps cannot be changed. Between blocks Shoot
 * lets time pass, saves a numbered picture and fails the test if the audit finds a fault. Chance
 * is taken out only for the date offer, where the guest, the round and the random draws are all
 * set by hand.
 */
using Dynasty;
using Dynasty.Engine.Platform;

namespace Dynasty.Desktop.Tests;

/// <summary>
/// An invitation accepted in the real window: the gathering's rounds, a guest met face to face, a date
/// offered and answered, and leaving, with screenshots in "gathering" beside the tests for a look by eye.
/// </summary>
[Collection("window")]
public class GatheringWindowTests(WindowFixture window)
{
    private static readonly string Shots = Path.Combine(AppContext.BaseDirectory, "gathering");

    /// <summary>
    /// Set in the first window.Run block of the test; Shoot depends on it, so no picture can be
    /// taken before that.
    /// </summary>
    private ScreenTour tour = null!;

    private void Shoot(string name) => window.Run(g =>
    {
        // Time moves on before the picture, so the screenshot and the audit see the same later
        // state of the screen.
        tour.Advance(0.8);
        g.SaveScreenshot(Path.Combine(Shots, name + ".png"));
        Assert.Empty(ScreenAudit.Faults(tour.Scene, name));
    });

    [WindowFact]
    public void An_accepted_invitation_is_attended_round_by_round_and_left_once_for_the_main_screen()
    {
        // Old pictures go first, so the folder holds only what this run drew.
        if (Directory.Exists(Shots)) Directory.Delete(Shots, true);
        Directory.CreateDirectory(Shots);
        window.Run(g =>
        {
            tour = ScreenTour.WithServer(new ScriptedWeb());
            g.Scene = tour.Scene;
            tour.Click("this1/canvas3/lanchoose/bt0");
            tour.Click("this1/startgame/content/enterbt");
            tour.Click("this1/blackevent");
            tour.Click("this1/blackevent");
            tour.Click("this1/yesorno/Image/yesbt");
            // Leaves a single entry in the list, so the first shown child clicked below is this
            // invitation.
            dns.apply[2].Clear();
            dns.apply[2].Add([3, tour.Someone()]);
            tour.Click("Canvas/sysbt/bt0");
            tour.Click("Canvas/sysbt0/bt03");
            // the section of invitations, unfolded when it is not yet
            var section = tour.Scene.Need("this1/apply/content/bg2");
            if (!section.Children.Any(c => c.IsShown)) tour.Click("this1/apply/content/bt2");
            tour.Click(section.Children.First(c => c.IsShown));
            tour.Click("this1/applydetail/bt2");
            Assert.True(tour.Controller.onparty);
            // a young court may have nobody to send yet: a few grown persons of the capital come along
            if (dns.partyp.Count < 3)
                dns.partyp.AddRange(dns.liveperson.Where(id => id != dns.kingid && dns.persons[id].pos == 0 && dns.persons[id].age >= 16).Take(6));
            tour.Click("Canvas/move/bts/bt1");
        });
        Shoot("01-round");
        window.Run(_ =>
        {
            // With the click before the first picture this makes four, and the counter then stands
            // at 5.
            for (var i = 0; i < 3; i++) tour.Click("Canvas/move/bts/bt1");
            Assert.Equal(5, tour.Controller.inpartytime);
        });
        Shoot("02-later-round");
        window.Run(_ =>
        {
            var face = tour.Scene.Need("Canvas/move/rrect/content").Children[0];
            tour.Click(face.Find("namebt")!);
        });
        Shoot("03-face-to-face");
        window.Run(_ =>
        {
            tour.Dismiss("this1/infotoface");
            Assert.True(tour.Shown("Canvas/move"));
            // a guest fond of the ruler offers a date in the next round
            var d = dns.partyp.Select(g => dns.persons[g]).First(p => p.age >= 16 && !p.bahu() && !p.tags.Contains(16));
            d.loyalty[dns.kingid] = 20;
            dns.partyevent = -1;
            d.addflag(5);
            d.setlove(dns.kingid, 90);
            d.flags.Remove(2);
            // With every other guest removed, only this one can make the offer, which the toface
            // check relies on.
            dns.partyp.RemoveAll(g => g != d.id);
            tour.Controller.inpartytime = 10;
            // The generator is swapped for sixty draws of 0.01 during one click, then put back so
            // later steps draw as before.
            var rnd = dns.rnd;
            dns.rnd = new ScriptedRandom().Then(Enumerable.Repeat(0.01f, 60).ToArray());
            tour.Click("Canvas/move/bts/bt1");
            dns.rnd = rnd;
            Assert.True(tour.Shown("Canvas/eventwithbt"));
            Assert.Equal([d.id], tour.Controller.toface);
        });
        Shoot("04-date-offer");
        window.Run(_ =>
        {
            while (tour.Shown("Canvas/eventwithbt")) tour.Click("Canvas/eventwithbt");
        });
        Shoot("05-date-question");
        window.Run(_ =>
        {
            // Read before the answer, because accepting must cost exactly one point.
            var hp = tour.Controller.hp;
            tour.Click("this1/yesornowithbt/Image/yesbt");
            Assert.Equal(hp - 1, tour.Controller.hp);
        });
        Shoot("06-date-taken");
        window.Run(_ =>
        {
            // Leaving asks for a yes first; after it the flag, the guest list and both screens
            // must all show that the gathering is over.
            tour.Click("Canvas/move/bts/bt0");
            tour.Click("this1/yesorno/Image/yesbt");
            Assert.False(tour.Controller.onparty);
            Assert.Empty(dns.partyp);
            Assert.True(tour.Shown("Canvas/sysbt"));
            Assert.False(tour.Shown("Canvas/move"));
        });
        Shoot("07-main-again");
    }
}
