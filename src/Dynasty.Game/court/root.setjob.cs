using Dynasty.Engine.Platform;
using Dynasty.Engine.UI;

namespace Dynasty;

// The office board: appointment mode, and the drawing of the leading posts, the sections' coordination
// and efficiency and the full chart, all as they will stand once the pending changes are committed.
public partial class root
{
    private static readonly int[] sectionids = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 109, 101, 102, 103, 104, 105, 106, 107, 108, 200, 201];
    private static readonly int[] boardposts = [12, 13, 24, 37, 48, 91, 62, 105, 119, 77, 133, 1100, 300, 400, 500, 600, 700, 800, 900, 1000, 2000, 2100];

    public virtual void showsetjob()
    {
        dns.onchangejob = true;
        // marks left by an earlier screen are not this board's to commit
        clearmarks();
        refreshsetjob();
        setjob.SetActive(true);
        setjob.Need<ScrollView>().NormalizedPosition = new(0, 1);
    }

    public virtual void refreshsetjob()
    {
        // nothing to draw before the standing screens are laid out
        if (!onscene || setjob.Find("content")!.Children.Count == 0) return;
        DebugLog.Log("refreshsetjob");
        dns.ctempjobnum();
        foreach (var t in sectionids) sectiontext(t);
        foreach (var j in boardposts) posttext(j);
        for (var d = 1; d < dns.jobc.Length; d++)
            foreach (var row in dns.jobc[d])
                foreach (var c in row) chartoffice(alljob.Find("content/jbt" + dns.digits(c))!, c, "jnamebt", -1);
    }

    private static string sectiontail(int t) =>
        "\n" + dns.af["joba1"] + dns.digits((int)(100 * dns.getofficeco(t))) + "% " + dns.af["joba0"] + dns.digits((int)(100 * dns.getofficeeff(t))) + "%";

    private void sectiontext(int t)
    {
        var tail = sectiontail(t);
        var board = setjob.TryFind("content/t" + dns.digits(t) + "/Text");
        if (t < 100)
        {
            var text = dns.af["jobt" + dns.digits(t)] + tail;
            if (board != null) board.Label!.Text = text;
            alljob.Find("content/t" + dns.digits(t) + "/Text")!.Label!.Text = text;
            return;
        }
        board!.Label!.Text = t < 200
            ? dns.af["province" + dns.digits(t - 100)] + tail
            : dns.af["army" + dns.digits(t - 200)] + dns.af["army"] + tail;
    }

    private void posttext(int j)
    {
        var bt = setjob.Find("content/bt" + dns.digits(j))!;
        var namebt = bt.Find("content/jnamebt")!;
        var held = dns.jobcontain(j);
        namebt.SetActive(held);
        bt.Find("Image")!.SetActive(!held);
        if (!held) return;
        var p = dns.persons[dns.jobp[j].First()];
        var skill = j < 2000
            ? dns.af["skill0"] + dns.digits((int)p.skill0)
            : " " + dns.af["skill1"] + dns.digits((int)p.skill1);
        namebt.Find("Text")!.Label!.Text = dns.rename(p.id) + skill + loyaltytail(p);
        bindclick(namebt, () => showinfo(p.id));
    }

    // " 忠诚N", unless loyalty numbers are hidden
    private static string loyaltytail(person p) =>
        dns.flags["rm"] ? "" : " " + dns.af["loyalty"] + dns.digits(p.getshowloyalty(dns.kingid));

    /// <summary>
    /// An office button of a chart: its label and one row per holder of the view last built. The full
    /// chart's rows ("jnamebt") open the panel; in the panel's own chart ("jnames") the row of
    /// <paramref name="marked"/> is coloured.
    /// </summary>
    private void chartoffice(Node bt, int c, string template, int marked)
    {
        bt.Find("Text")!.Label!.Text = rejobbtt(c);
        var area = bt.Find("content")!;
        area.DestroyChildren();
        if (!dns.jobp.TryGetValue(c, out var set)) return;
        foreach (var id in set.ToList())
        {
            var p = dns.persons[id];
            var nb = scene.Instantiate(template, area);
            nb.Name = "jnamebt" + dns.digits(id);
            var label = nb.Find("Text")!.Label!;
            label.Text = dns.rename(id) + " " + dns.af["skill0"] + dns.digits((int)p.skill0) + loyaltytail(p);
            if (id == marked) label.Color = rgba(dns.colorr);
            if (template == "jnamebt") bindclick(nb, () => showinfo(id));
        }
    }
}
