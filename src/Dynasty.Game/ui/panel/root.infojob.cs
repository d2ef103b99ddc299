using Dynasty.Engine.UI;

namespace Dynasty;

// The lines that name a person's office, title and rank wherever the person is on screen: the panel's
// office and rank lines, the face-to-face standing line and the standing line of every face row.
public partial class root
{
    public virtual void refreshinfojob()
    {
        if (infoid == -1) return;
        var p = dns.persons[infoid];
        var office = dns.af["infot2"];
        var rank = dns.af["infot3"];
        switch (p.job)
        {
            case 1:
                office += dns.af["job1"];
                rank += dns.af["job1"];
                break;
            case 2 or 3:
                office += dns.af[dns.numkey("job", p.job)];
                rank += dns.af["pblank1"];
                break;
            default:
                office += p.pjob != 0 ? dns.repjob(p.pjob, p.sex) : p.refjobs();
                rank += rankline(p);
                break;
        }
        infotext("text2", office);
        infotext("text3", rank);
        refreshinfopreandeff();
    }

    /// <summary>The rank line after its caption; a holder's stored level follows the office table.</summary>
    private static string rankline(person p)
    {
        if (p.jobl < 1) return p.job > 0 ? p.rejobints(false) : dns.af["pblank1"];
        if (p.job == 0) return p.rejoblints() + levelword(p.jobl);
        var l = dns.getjobl(p.job);
        if (l == 0) return dns.af["pblank1"];
        p.jobl = l;
        return p.rejobints(false) + levelword(l);
    }

    private static string levelword(int level) => " " + dns.af[dns.numkey("n", level)] + dns.af["pin"];

    public virtual void refreshtofacejob()
    {
        if (tofaceid == -1) return;
        panel("infotoface/face/text1").Label!.Text = dns.persons[tofaceid].rejobints(false);
    }

    /// <summary>The standing line of the person's shown face row, and of the meeting when it is that person.</summary>
    public virtual void refreshfacejob(int pid)
    {
        // the rules change offices in runs without a screen too
        if (scene0 == null) return;
        var text = dns.persons[pid].rejobints(false);
        if (shownnamed(scene.Root, dns.numkey("face", pid))?.Find("text1") is { Label: { } label }) label.Text = text;
        if (pid == tofaceid) panel("infotoface/face/text1").Label!.Text = text;
    }

    /// <summary>The first shown node of that name below <paramref name="n"/>, depth first in draw order.</summary>
    private static Node? shownnamed(Node n, string name)
    {
        foreach (var c in n.Children)
        {
            if (!c.ActiveSelf) continue;
            if (c.Name == name) return c;
            if (shownnamed(c, name) is { } found) return found;
        }
        return null;
    }
}
