using Dynasty.Engine.UI;

namespace Dynasty;

// The office list of the person on the panel: the whole chart as it would stand after the pending
// change, a pick of any court office, the moves out to a province or an army and back, the entry posts
// and dismissal. One person (and at most one bumped holder) is pending at a time.
public partial class root
{
    private person infop => dns.persons[infoid];

    // The moves on offer by the pending level b and the pending post's table key j, with their marks.
    private static readonly (int option, Func<int, int, bool> offered)[] joboptions =
    [
        (2, (b, j) => b >= 4 && j is >= 201 and <= 1999),
        (3, (b, j) => b >= 4 && j is >= 11 and <= 199),
        (4, entrypost),
        (5, entrypost),
        (6, entrypost),
        (7, (b, _) => b >= 1),
    ];

    private static readonly Dictionary<int, int> optionmarks = new() { [4] = 199, [5] = 2003, [6] = 2103, [7] = -2 };

    private static bool entrypost(int b, int j) => b is < 1 or > 5 && j != 199;

    public virtual void infoact7()
    {
        if (infop.bahu())
        {
            showtip(dns.af["bahujob"], "");
            return;
        }
        clearmarks();
        refreshinfoalljob();
        infoalljob.SetActive(true);
    }

    public void refreshinfoalljob()
    {
        var p = infop;
        ontofaceact = "";
        if (p.tempjob == -1) p.tempjob = p.job;
        var list = infoalljob.Find("rrect/mask/content")!;
        list.DestroyChildren();
        var head = scene.Instantiate("rrectlists", list);
        head.Name = "lists";
        head.Label!.Text = dns.af["infoalljobt0"] + (p.rejobint(true) <= 29999 ? p.rejobints(true) : dns.af["pblank1"]);
        var bts = infoalljob.Find("bts")!;
        caption(bts, "backbt", "backbt", backinfoalljob);
        caption(bts, "enterbt", "enterbt", () =>
        {
            ontofaceact = "disinfoalljob";
            cchangejob(true, -1);
        });
        var mark = p.tempjob;
        var b = mark >= 11 ? dns.getjobl(mark) : mark == -2 ? 0 : p.jobl;
        var j = mark < 0 ? mark : dns.rejobstate(mark);
        foreach (var (option, offered) in joboptions)
        {
            if (!offered(b, j)) continue;
            var bt = scene.Instantiate("rrectlistbt", list);
            bt.Name = "bt" + dns.digits(option);
            bt.Find("Text")!.Label!.Text = dns.af["infojobbt" + dns.digits(option)];
            bindclick(bt, () => jobaction(option));
        }
        dns.ctempjobnum();
        var chart = infoalljob.Find("content")!;
        for (var d = 1; d < dns.jobc.Length; d++)
        {
            chart.Find("t" + dns.digits(d) + "/Text")!.Label!.Text = dns.af["jobt" + dns.digits(d)] + sectiontail(d);
            foreach (var row in dns.jobc[d])
                foreach (var k in row) chartoffice(chart.Find("jbt" + dns.digits(k))!, k, "jnames", p.id);
        }
    }

    private void jobaction(int option)
    {
        if (option == 3)
        {
            showmovelist();
            return;
        }
        clearothers();
        if (option == 2) tocjob(infoid);
        else infop.tempjob = optionmarks[option];
        refreshinfoalljob();
    }

    // every pending change but the shown person's own
    private void clearothers()
    {
        foreach (var id in dns.liveperson)
        {
            if (id == infoid) continue;
            dns.persons[id].tempjob = -1;
            dns.persons[id].tempen = -1;
        }
    }

    /// <summary>The pick of an office of the chart for the shown person; nothing when he already stands there.</summary>
    public void setinfotempjob(int num)
    {
        dns.ctempjobnum();
        if (dns.jobp.TryGetValue(num, out var set) && set.Contains(infoid)) return;
        clearmarks();
        dns.ctempjobnum();
        settempjob(infoid, num);
        refreshinfoalljob();
    }

    private void showmovelist()
    {
        var t0 = panel("movelist");
        t0.SetActive(true);
        bindclick(t0, () => t0.SetActive(false));
        var content = t0.Find("box/content")!;
        content.DestroyChildren();
        // the search out goes by the person's ladder (an army command for the military one), so the list
        // does too: one of the military ladder in a civil court post was offered the provinces, and the
        // search made army commands of them that do not exist
        var armies = infop.isgen == 1;
        var places = armies ? Enumerable.Range(0, 2) : Enumerable.Range(1, 9);
        foreach (var n in places)
        {
            var bt = scene.Instantiate("movebt", content);
            bt.Name = "bt" + dns.digits(n);
            bt.Find("Text")!.Label!.Text = armies ? dns.af["army" + dns.digits(n)] + dns.af["army"] : dns.af["province" + dns.digits(n)];
            bindclick(bt, () =>
            {
                t0.SetActive(false);
                clearothers();
                topjob(infoid, n, dns.getjobl(infop.tempjob));
                refreshinfoalljob();
            });
        }
    }

    private void backinfoalljob()
    {
        infop.tempjob = -1;
        ontofaceact = "";
        dns.cjobnum();
        infoalljob.SetActive(false);
    }

    /// <summary>After a commit from the office list: the list closes and the panel's office lines and acts are redrawn.</summary>
    public void disinfoalljob()
    {
        ontofaceact = "";
        infoalljob.SetActive(false);
        refreshinfojob();
        refreshtofacejob();
        refreshinfoactbt(true);
        refreshtofacebt();
    }
}
