using Dynasty.Engine.UI;

namespace Dynasty;

// The panel's act row: exactly the acts the ruler may perform on the shown person now, in a fixed order,
// with one help tip that joins the help texts of the acts offered.
public partial class root
{
    /// <summary>One act button: object name, label key, help key ("" none), whether it shows its price, when it is offered, its click.</summary>
    private sealed record infoactbt(string name, string label, string help, bool priced, Func<root, person, bool> shown, Action<root, Node> click);

    // Rebels and the courts abroad are beyond the ruler's reach.
    private static readonly int[] unreachable = [20, 21, 22, 23, 80, 83, 84, 90, 93, 94];

    private static readonly infoactbt[] infoactbts =
    [
        new("bt0", "infoact0", "helpinfoact0", false, (_, p) => p.pos == 0, (r, _) => r.infoact0()),
        new("bt1", "act3", "helpinfoact1", false, (_, p) => !p.flags.Contains(7) && !p.isfori(true), (r, _) => r.infoact1()),
        new("bt2", "act4", "helpinfoact2", false, (_, p) => !p.flags.Contains(8) && !p.isfori(true), (r, _) => r.infoact2()),
        new("bt23", "act6_1", "helpinfoact23", false, (_, p) => dns.onchangejob && p.jobl >= 1 && p.job >= 13, (r, bt) => r.planleave(bt)),
        new("bt3", "act5", "helpinfoact3", false, (_, p) => !dns.onchangejob && (p.jobl >= 4 && courtofficial(p) || p.pjob is 6 or 19), (r, _) => r.infoact3()),
        new("bt4", "act6", "helpinfoact4", false, (_, p) => !dns.onchangejob && (p.jobl is >= 2 and <= 8 && courtofficial(p) || p.pjob is 2 or 3 or 4 or 5 or 19), (r, _) => r.infoact4()),
        new("bt5", "act7", "helpinfoact5", true, (r, p) => !dns.onchangejob && r.canbeconsort(p), (r, _) => r.infoact5()),
        new("bt6", "act8", "", true, (r, p) => !dns.onchangejob && r.canbeconsort(p), (r, _) => r.infoact6()),
        new("bt7", "infoact7", "helpinfoact7", false, (_, p) => !dns.onchangejob && dns.cansetjob(p.id), (r, _) => r.infoact7()),
        new("bt8", "infoact8", "helpinfoact8", false, (_, p) => rulerschild(p) && p.age is >= 5 and <= 30, (r, _) => r.infoact8()),
        new("bt9", "infoact9", "helpinfoact9", false, (_, p) => rulerschild(p) && p.age is >= 5 and <= 20, (r, _) => r.infoact9()),
        new("bt11", "infoact11", "helpinfoact11", false, (_, p) => rulerschild(p) && p.age >= 5, (r, _) => r.infoact11()),
        new("bt10", "infoact10", "helpinfoact10", false, (_, p) => p.pjob == 13, (r, _) => r.infoact10()),
        new("bt12", "act10", "helpinfoact13", false, (_, p) => p.pjob < 0, (r, _) => r.infoact13()),
        new("bt13", "act9", "helpinfoact12", false, (r, p) => p.pos == 0 && p.isdefo() && !r.isfree, (r, _) => r.infoact12()),
    ];

    private static readonly infoactbt rulercure = new("bt13", "act9_1", "", false, (r, p) => p.isdefo() && !r.isfree, (r, _) => r.infoact12());

    private static bool courtofficial(person p) => p.pjob != 9 && p.job <= 199 && !p.tags.Contains(18);

    // a foster parent, companions and a match are chosen for the ruler's own children of good standing
    private static bool rulerschild(person p) => p.mo != -1 && p.mo == dns.kingid && p.pjob >= 0;

    public virtual void refreshinfoactbt(bool show)
    {
        if (infoid == -1) return;
        var p = dns.persons[infoid];
        var helpbt = info("helpbt");
        helpbt.SetActive(false);
        var row = info("bts");
        row.DestroyChildren();
        if (!dns.checklive(infoid) || !dns.ongame || !show || unreachable.Contains(p.pjob)) return;
        if (infoid == dns.kingid)
        {
            if (rulercure.shown(this, p)) addinfoactbt(row, rulercure);
            return;
        }
        var help = "";
        foreach (var bt in infoactbts)
        {
            if (!bt.shown(this, p)) continue;
            addinfoactbt(row, bt);
            if (bt.help.Length > 0) help += dns.af[bt.help];
        }
        if (help.Length == 0) return;
        helpbt.SetActive(true);
        bindclick(helpbt, () => showtip(help, ""));
    }

    private void addinfoactbt(Node row, infoactbt act)
    {
        var bt = scene.Instantiate(act.priced ? "tofacebt0" : "tofacebt1", row);
        bt.Name = act.name;
        bt.Find("Text")!.Label!.Text = dns.af[act.label];
        if (act.priced) bt.Find("text0")!.Label!.Text = "-2";
        bindclick(bt, () => act.click(this, bt));
    }

    // in appointment mode the row plans the person's leaving office; the board commits or drops it
    private void planleave(Node bt)
    {
        dns.persons[infoid].tempjob = 0;
        refreshsetjob();
        bt.SetActive(false);
    }

    /// <summary>May the ruler take the person as a consort: free to love, of age, unwed and not already of the palace.</summary>
    private bool canbeconsort(person p)
    {
        if (!p.checkcanlove(dns.kingid, true) || p.age <= 17) return false;
        if (p.job == 9 || p.pjob < 0 || (p.pjob >= 80 && p.pjob is not (85 or 95))) return false;
        if (p.ishougong() || p.flags.Contains(70)) return false;
        if (dns.persons.TryGetValue(p.par, out var s) && s.live && p.waitm <= 0) return false;
        var wedding = dns.partycontent;
        return !(onparty && wedding.Length > 3 && wedding[0] == 7 && (p.id == wedding[2] || p.id == wedding[3]));
    }
}
