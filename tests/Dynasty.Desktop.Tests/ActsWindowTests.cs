using Dynasty;
using Dynasty.Engine.Platform;

namespace Dynasty.Desktop.Tests;

/// <summary>
/// The panel's acts on one person in the real window, pressed with the pointer through a new game: each
/// does its act, tells it, and the panel is drawn again. The screenshots are kept in "acts-screens".
/// </summary>
[Collection("window")]
public class ActsWindowTests(WindowFixture window)
{
    private static readonly string Shots = Path.Combine(AppContext.BaseDirectory, "acts-screens");

    private readonly ScriptedWeb web = new();
    private ScreenTour tour = null!;

    private void Shoot(string name) => window.Run(g =>
    {
        tour.Advance(0.8);
        g.SaveScreenshot(Path.Combine(Shots, name + ".png"));
    });

    private T On<T>(Func<ScreenTour, T> step) => window.Run(_ => step(tour));

    private void On(Action<ScreenTour> step) => window.Run(_ => step(tour));

    private static string tip(ScreenTour t) => t.Scene.Need("this1/helps/Image/Text").Label!.Text;

    private void newgame()
    {
        if (Directory.Exists(Shots)) Directory.Delete(Shots, true);
        Directory.CreateDirectory(Shots);
        window.Run(g =>
        {
            tour = ScreenTour.WithServer(web);
            g.Scene = tour.Scene;
        });
        On(t =>
        {
            t.Click("this1/canvas3/lanchoose/bt0");
            t.Click("this1/startgame/content/enterbt");
            t.Click("this1/blackevent");
            t.Click("this1/blackevent");
            t.Click("this1/yesorno/Image/yesbt");
        });
    }

    // a living person of the court, made into what the act asks for
    private static person someone(Func<person, bool> fits)
    {
        var id = dns.liveperson.First(id => id != dns.kingid && dns.persons[id] is { pjob: 0, pos: 0, par: -1 } p && !p.isfori(true) && fits(p));
        return dns.persons[id];
    }

    [WindowFact]
    public void Every_act_of_the_panel_does_its_act_tells_it_and_draws_the_panel_again()
    {
        newgame();
        var king = On(_ => dns.persons[dns.kingid]);

        // a foster parent and two companions for a son of the ruler
        var child = On(t =>
        {
            var c = someone(p => p.job == 0 && p.jobl == 0);
            (c.fa, c.mo, c.age, c.ma, c.fr0, c.fr1) = (-1, king.id, 12, -1, -1, -1);
            king.cds.Add(c.id);
            var boy = someone(p => p.id != c.id && p.jobl == 0);
            boy.age = 12;
            boy.onstar = true;
            var mentor = someone(p => p.id != c.id && p.id != boy.id && p.age > 20);
            mentor.onstar = true;
            t.Controller.showinfo(c.id);
            return c;
        });
        Shoot("01-child-panel");
        On(t =>
        {
            t.ClickAct("infoact8");
            t.Click("this1/chooselist1/content/bt2");
        });
        Shoot("02-foster-chooser");
        On(t => t.Click(t.Scene.Need("this1/chooselist1/content/bg2").Children[0].Child("namebt")!));
        Shoot("03-foster-picked");
        On(t => t.Click("this1/chooselist1/bts/backbt"));
        Shoot("04-foster-question");
        var foster = On(t =>
        {
            var pick = t.Controller.tempinfopma;
            t.Click("this1/yesornowithrect/Image/yesbt");
            return pick;
        });
        Assert.Equal(foster, child.ma);
        Assert.Contains(child.id, On(_ => dns.persons[foster].apps));
        Shoot("05-foster-taken");

        On(t =>
        {
            t.ClickAct("infoact9");
            t.Click("this1/chooselist1/content/bt2");
        });
        var companion = On(t =>
        {
            var row = t.Scene.Need("this1/chooselist1/content/bg2").Children[0];
            t.Click(row.Child("namebt")!);
            t.Click(row.Child("namebt")!);
            return t.Controller.tempinfopfr0;
        });
        Shoot("06-companions-picked");
        Assert.Equal(dns.af["samefr"], On(tip));
        On(t =>
        {
            t.Click("this1/helps");
            t.Click("this1/chooselist1/bts/backbt");
            t.Click("this1/yesornowithrect/Image/yesbt");
        });
        Assert.Equal(companion, child.fr0);
        Shoot("07-companion-taken");

        // a consort of title 19 from an unwed grown woman
        var woman = On(t =>
        {
            var w = someone(p => p.id != child.id && p.id != foster && p.id != companion && p.jobl == 0 && p.job != 9 && !p.ishougong());
            (w.sex, w.age, w.fa, w.mo) = (king.sex == 3 ? 4 : 3, 22, -1, -1);
            w.love.Clear();
            w.loyalty[king.id] = 40;
            w.flags.Remove(70);
            dns.ints["hp"] = 5;
            t.Controller.showinfo(w.id);
            return w;
        });
        Shoot("08-consort-panel");
        On(t => t.ClickAct("act8"));
        Shoot("09-consort-taken");
        Assert.Equal(dns.rename(woman.id) + dns.af["infoact5t13"], On(tip));
        Assert.Equal((19, king.id, 3), (woman.pjob, woman.par, On(_ => dns.ints["hp"])));

        // a title raised, a pardon, a cure
        var titled = On(t =>
        {
            var p = someone(p => p.jobl == 0 && p.id != woman.id && p.id != child.id);
            p.pjob = 13;
            t.Click("this1/helps");
            t.Controller.showinfo(p.id);
            t.ClickAct("infoact10");
            return p;
        });
        Shoot("10-title-raised");
        Assert.Equal(11, titled.pjob);

        var pardoned = On(t =>
        {
            titled.pjob = -1;
            t.Controller.showinfo(titled.id);
            t.ClickAct("act10");
            return titled;
        });
        Shoot("11-pardoned");
        Assert.Equal(dns.rename(pardoned.id) + dns.af["infoact13t"], On(tip));
        Assert.Equal(0, pardoned.pjob);

        On(t =>
        {
            t.Click("this1/helps");
            pardoned.tags.Add(13);
            t.Controller.drugs[0] = 1;
            t.Controller.showinfo(pardoned.id);
            t.ClickAct("act9");
        });
        Shoot("12-cure-question");
        On(t =>
        {
            web.Reply("{\"c0\":1,\"c1\":0}");
            t.Click("this1/yesorno/Image/yesbt");
            t.Advance(2);
        });
        Shoot("13-cured");
        Assert.False(pardoned.isdefo());
        Assert.Equal(dns.rename(pardoned.id) + dns.af["infoact12t"], On(tip));
    }
}
