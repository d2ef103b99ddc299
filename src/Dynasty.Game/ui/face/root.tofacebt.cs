using Dynasty.Engine.UI;

namespace Dynasty;

// The grid of acts on the face-to-face screen, in three groups each starting a new row of four: talk,
// the person's standing, and courtship and care. One help tip joins the help texts of the acts offered.
public partial class root
{
    /// <summary>One act: object name, label key, help key ("" none), price label ("" none), when offered, its act.</summary>
    private sealed record ToFaceAct(string name, string label, string help, Func<root, person, string> price, Func<root, person, bool> shown, Action<root> act);

    private static Func<root, person, string> noprice => (_, _) => "";

    private static readonly ToFaceAct[] talkacts =
    [
        new("bt0", "act0", "helptofaceact0", noprice, (_, _) => true, r => r.act0()),
        new("bt1", "act1", "helptofaceact1", (_, _) => "-1", (_, p) => courtable(p) && ruler.age >= 18, r => r.act1()),
        new("bt2", "act2", "helptofaceact2", (r, _) => "-" + dns.digits(r.nightcost), (_, p) => nightable(p), r => r.act2()),
    ];

    private static readonly ToFaceAct[] standingacts =
    [
        new("bt3", "act3", "helpinfoact1", noprice, (_, p) => !p.flags.Contains(7), r => r.act3()),
        new("bt4", "act4", "helpinfoact2", noprice, (_, p) => !p.flags.Contains(8), r => r.act4()),
        new("bt5", "act5", "helpinfoact3", noprice, (_, p) => p.pjob >= 0 && p.jobl >= 3 && p.job <= 199 && p.pjob != 9 || p.pjob is 6 or 19, r => r.act5()),
        new("bt6", "act6", "helpinfoact4", noprice, (_, p) => p.pjob >= 0 && p.jobl is >= 2 and <= 8 && p.job <= 199 && p.pjob != 9 || p.pjob is 2 or 3 or 4 or 5 or 19, r => r.act6()),
        new("bt10", "act10", "helpinfoact13", noprice, (_, p) => p.pjob < 0, r => r.act10()),
    ];

    private static readonly ToFaceAct[] careacts =
    [
        new("bt7", "act7", "helpinfoact5", (_, _) => "-2", (r, p) => r.mayweddruler(p), r => r.act7()),
        new("bt8", "act8", "", (_, _) => "-2", (r, p) => r.mayweddruler(p), r => r.act8()),
        new("bt9", "act9", "", noprice, (r, p) => p.isdefo() && !r.isfree, r => r.act9()),
    ];

    /// <summary>The person may be courted: free to love the ruler, of age, and not of the palace's servants' offices 2 or 3.</summary>
    private static bool courtable(person p) => p.checkcanlove(dns.kingid, true) && p.job is not (2 or 3) && p.age > 17;

    private static bool nightable(person p) =>
        courtable(p) && ruler.age >= 18 && !p.tags.Contains(18) && !p.flags.Contains(20)
        && (lovek(p) > 69 || p.checkfamionls(true) != -1 || wedtoruler(p) || p.pjob < 0);

    /// <summary>Action points a night costs: one at a finished residence of the palace, else three.</summary>
    private int nightcost => nowpos is >= 1 and <= 5 && dns.flags[dns.numkey("pal", nowpos)] && dns.ints[dns.numkey("waitpal", nowpos)] == 0 ? 1 : 3;

    /// <summary>May the ruler take the person met as a consort here.</summary>
    private bool mayweddruler(person p)
    {
        if (!courtable(p)) return false;
        if (p.pjob < 0 || !(p.pjob <= 79 || p.pjob is 85 or 95 or 110)) return false;
        if (p.job == 9 || p.ishougong()) return false;
        if (dns.persons.TryGetValue(p.par, out var s) && s.live && p.waitm <= 0) return false;
        return !atownwedding(p);
    }

    /// <summary>The person is one of the couple of the wedding the ruler attends.</summary>
    private bool atownwedding(person p)
    {
        var g = dns.partycontent;
        return onparty && g.Length > 3 && g[0] == 7 && (p.id == g[2] || p.id == g[3]);
    }

    // Acts done in this meeting that are no longer offered: their places stay empty, so the next act does not
    // slide under the pointer and a quick second press of the gift does not rebuke.
    private readonly HashSet<string> tofacespent = new();

    public virtual void refreshtofacebt()
    {
        if (tofaceid == -1) return;
        var p = dns.persons[tofaceid];
        var help = "";
        bindclick(toface0("bts/helpbt"), () => showtip(help, ""));
        var grid = toface0("bts/mask/content");
        grid.DestroyChildren();
        var n = addtofaceacts(grid, talkacts, p, ref help);
        fillrow(grid, n);
        n = addtofaceacts(grid, standingacts, p, ref help);
        if (n <= 3) fillrow(grid, n);
        addtofaceacts(grid, careacts, p, ref help);
    }

    private int addtofaceacts(Node grid, ToFaceAct[] acts, person p, ref string help)
    {
        var made = 0;
        foreach (var act in acts)
        {
            if (!act.shown(this, p))
            {
                if (!tofacespent.Contains(act.name)) continue;
                scene.Instantiate("blankobj", grid);
                made++;
                continue;
            }
            var price = act.price(this, p);
            var bt = scene.Instantiate(price.Length > 0 ? "tofacebt0" : "tofacebt1", grid);
            bt.Name = act.name;
            bt.Find("Text")!.Label!.Text = dns.af[act.label];
            if (price.Length > 0) bt.Find("text0")!.Label!.Text = price;
            bindclick(bt, () => act.act(this));
            if (act.help.Length > 0) help += dns.af[act.help];
            made++;
        }
        return made;
    }

    private void fillrow(Node grid, int made)
    {
        for (var i = made; i < 4; i++) scene.Instantiate("blankobj", grid);
    }
}
