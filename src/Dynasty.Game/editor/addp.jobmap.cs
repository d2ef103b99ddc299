using System.Numerics;
using Dynasty.Engine.Platform;
using Dynasty.Engine.UI;

namespace Dynasty;

/// <summary>The office chart on the screen: department titles, office boxes and their holders.</summary>
public partial class addp
{
    private Node jobmap => need(ui, "jobmap");

    private Node jobmapcontent => need(jobmap, "content");

    /// <summary>Opens the chart, laid out afresh from the tables and filled.</summary>
    public void showjobmap()
    {
        jobmap.SetActive(true);
        bind(jobmap, "backbt", () => jobmap.SetActive(false));
        bind(jobmap, "autobt", () =>
        {
            autojob();
            refreshjobmap();
        });
        var layout = setjobmap();
        jobmapcontent.DestroyChildren();
        foreach (var t in layout.titles) addjt(t.id, t.x, t.y);
        foreach (var b in layout.boxes) addjbt(b.id, b.x, b.y);
        jobmapcontent.SizeDelta = new Vector2(layout.width, layout.height);
        refreshjobmap();
    }

    public void addjt(int i, int x, int y) => place("jtitle", "t" + dns.digits(i), x, y);

    public void addjbt(int n, int x, int y)
    {
        var b = place("jbt", "jbt" + dns.digits(n), x, y);
        need(b, "content").SizeDelta = new Vector2(300, dns.jobstate[n][3] * seatheight);
        bind(b, "", () =>
        {
            if (dns.jobp[n].Count < dns.jobstate[n][3]) choosepforjob(n);
            else DebugLog.Log("人数满了");
        });
    }

    /// <summary>Picking a holder from an office box is not offered; the picker of the form gives offices.</summary>
    public void choosepforjob(int n)
    {
    }

    // chart units have y upward from the content's top-left corner, as the scene's positions do
    private Node place(string template, string name, int x, int y)
    {
        var n = scene0!.Instantiate(template, jobmapcontent);
        n.Name = name;
        n.Position = new Vector2(x, y);
        return n;
    }

    /// <summary>Rewrites every title and office label and lists each office's holders; a holder's click dismisses it.</summary>
    public void refreshjobmap()
    {
        cjobnum();
        for (var i = 1; i < dns.jobc.Length; i++)
        {
            text(jobmapcontent, "t" + dns.digits(i) + "/Text", cjobtitle(i));
            foreach (var n in dns.jobc[i].SelectMany(r => r)) fillbox(i, n);
        }
    }

    private void fillbox(int i, int n)
    {
        var box = need(jobmapcontent, "jbt" + dns.digits(n));
        text(box, "Text", rejobbtt(n));
        var holders = need(box, "content");
        holders.DestroyChildren();
        foreach (var h in dns.jobp[n].ToList())
        {
            var b = scene0!.Instantiate("jnamebt", holders);
            b.Name = "jnamebt" + dns.digits(h);
            text(b, "Text", jnametext(h));
            bind(b, "", () =>
            {
                dismiss(h, n);
                b.Destroy();
                text(jobmapcontent, "t" + dns.digits(i) + "/Text", cjobtitle(i));
            });
        }
    }
}
