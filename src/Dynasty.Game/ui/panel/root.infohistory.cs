using Dynasty.Engine.Platform;
using Dynasty.Engine.UI;

namespace Dynasty;

// A person's history as pages of lines, one page a year (a month for the ruler, whose history is the
// longest), filled fifty lines at a time as the reader scrolls to the end.
public partial class root
{
    public int infologyear;
    public int infologmonth = 1;

    /// <summary>Hide the loyalty-change records on the ruler's pages.</summary>
    public bool hlolog = true;

    /// <summary>The records of the page that have not yet become lines, first first.</summary>
    public List<int[]> hislist = new();

    private static readonly int[] emptypage = [0, 0, 0, 9999];

    public void showinfohistory() => openinfolog(false);

    public void showinfohistoryking()
    {
        DebugLog.Log("kinghis");
        openinfolog(true);
    }

    public void showinfolog() => fillinfolog(false);

    public void showinfologking() => fillinfolog(true);

    private void openinfolog(bool king)
    {
        var t0 = panel("infolog");
        t0.SetActive(true);
        t0.Find("line/title")!.Label!.Text = dns.rename(infoid);
        var p = dns.persons[infoid];
        t0.Find("rect")!.Need<ScrollView>().NormalizedPosition = new(0, 1);
        bindclick(t0.Find("nextbt")!, () => turnpage(king, 1));
        bindclick(t0.Find("prebt")!, () => turnpage(king, -1));
        t0.Find("lobt/Text")!.Label!.Text = dns.af[hlolog ? "lobt0" : "lobt1"];
        var lobt = t0.Find("lobt")!;
        if (p.job != 1 || dns.flags["rm"]) hlolog = true;
        lobt.SetActive(p.job == 1 && !dns.flags["rm"]);
        bindclick(lobt, () =>
        {
            hlolog = !hlolog;
            lobt.Find("Text")!.Label!.Text = dns.af[hlolog ? "lobt0" : "lobt1"];
            fillinfolog(king);
        });
        t0.Find("backbt/Text")!.Label!.Text = dns.af["backbt"];
        bindclick(t0.Find("backbt")!, () =>
        {
            t0.SetActive(false);
            t0.Find("rect/content")!.DestroyChildren();
        });
        if (p.history.Count == 0)
        {
            // a name in a line opens its panel with the pages only hidden: their lines and the batches
            // still to come are another person's
            t0.Find("rect/content")!.DestroyChildren();
            hislist.Clear();
            return;
        }
        var last = p.history[^1];
        infologyear = last[1];
        if (king) infologmonth = last[2];
        fillinfolog(king);
    }

    /// <summary>Steps a year (the ruler: a month) on or back, wrapping round at the ends of the history.</summary>
    private void turnpage(bool king, int step)
    {
        var h = dns.persons[infoid].history;
        // a person without history has no pages to turn
        if (h.Count == 0) return;
        var (first, last) = (h[0], h[^1]);
        if (!king)
        {
            infologyear += step;
            if (infologyear > last[1]) infologyear = first[1];
            if (infologyear < first[1]) infologyear = last[1];
            fillinfolog(false);
            return;
        }
        infologmonth += step;
        if (infologmonth > 12) (infologyear, infologmonth) = (infologyear + 1, 1);
        if (infologmonth < 1) (infologyear, infologmonth) = (infologyear - 1, 12);
        var at = (infologyear, infologmonth);
        if (step > 0 && later(at, (last[1], last[2]))) (infologyear, infologmonth) = (first[1], first[2]);
        if (step < 0 && later((first[1], first[2]), at)) (infologyear, infologmonth) = (last[1], last[2]);
        fillinfolog(true);
    }

    private static bool later((int year, int month) a, (int year, int month) b) =>
        a.year > b.year || (a.year == b.year && a.month > b.month);

    private void fillinfolog(bool king)
    {
        DebugLog.Log(king ? "showinfologking" : "showinfolog");
        var t0 = panel("infolog");
        // the founding records carry month 0: their page is dated by the year alone, not by a blank month
        t0.Find("pagetext")!.Label!.Text = dns.getyear(infologyear) + (king && infologmonth >= 1 ? dns.getmonth(infologmonth) : "");
        t0.Find("rect/content")!.DestroyChildren();
        hislist.Clear();
        var hideloyalty = !dns.ongame || hlolog || dns.flags["rm"];
        foreach (var h in dns.persons[infoid].history)
        {
            if (h == null || h.Length < 4 || h[1] != infologyear || (king && h[2] != infologmonth)) continue;
            if (hideloyalty && h[3] is 16 or 17) continue;
            hislist.Add(h);
        }
        if (hislist.Count == 0) hislist.Add(emptypage);
        sethisbts();
        startroutine(setnp(t0.Find("rect")!));
    }

    public void sethisbts()
    {
        show10history();
        panel("infolog/rect/content").Parent!.Need<ScrollView>().NormalizedPosition = new(0, 1);
    }

    public virtual void show10history()
    {
        if (hislist.Count == 0) return;
        var list = panel("infolog/rect/content");
        var fit = widget<resizec3>(list);
        fit.onset = false;
        for (var i = 0; i < dns.infonum && hislist.Count > 0; i++)
        {
            var h = hislist[0];
            hislist.RemoveAt(0);
            addinfohistory(h);
        }
        startroutine(seton(fit));
        startroutine(flashheight(list));
    }

    public void addinfohistory(int[] h)
    {
        // a record the renderer cannot word has been reported there, and makes no line
        if (history.re(h) is not { } pieces) return;
        var line = pieces.Length == 1 ? gethistoty0(pieces[0], 0) : gethistoty1(pieces, 0);
        line.SetParent(panel("infolog/rect/content"));
        line.Position = System.Numerics.Vector2.Zero;
    }
}
