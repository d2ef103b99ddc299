namespace Dynasty;

// The panel's rows that are redrawn on their own after a change: the star toggle, prestige and power,
// the place, the foster parent, the companions and the strongest supporters.
public partial class root
{
    private const int supportmin = 50;
    private const int supportshown = 5;

    public void refreshinfostar()
    {
        var on = dns.persons[infoid].onstar;
        var colour = rgba(on ? dns.livec : dns.deadc);
        var text = info("text0/starbt/Text").Label!;
        text.Text = dns.af[on ? "starbt0" : "starbt1"];
        text.Color = colour;
        info("text0/starbt/Image").Image!.Color = colour;
    }

    public void refreshinfopreandeff()
    {
        if (infoid == -1) return;
        var p = dns.persons[infoid];
        infotext("text7/text0", dns.digits((int)p.pre));
        var e = p.reseteff();
        var label = info("text8/text0").Label!;
        label.Text = dns.digits(e);
        // with no ruler there is nobody to outweigh
        var r = dns.persons.TryGetValue(dns.kingid, out var king) ? king.reseteff() : e;
        label.Color = rgba(r < e ? dns.colorr : dns.colorw);
    }

    public void refreshinfopos() => infotext("text9", dns.af["infot9"] + dns.repos(dns.persons[infoid].pos));

    public void refreshinfoma()
    {
        var p = dns.persons[infoid];
        namebutton(info("text12/namebt"), p.ma, "pblank1", () => p.ma);
    }

    public void refreshinfofr()
    {
        var p = dns.persons[infoid];
        namebutton(info("text15/namebt0"), p.fr0, "pblank1", () => p.fr0);
        namebutton(info("text15/namebt1"), p.fr1, "pblank1", () => p.fr1);
    }

    public void refreshinfogroup3()
    {
        var content = startgroup("group3", "infog3");
        var shown = 0;
        foreach (var (k, w) in supporters(dns.persons[infoid]).OrderByDescending(s => s.weight))
        {
            if (w < supportmin) break;
            addpersonbt(content, k);
            if (++shown == supportshown) break;
        }
        endgroup("group3");
    }

    /// <summary>Everyone loyal to the person who holds an office or title, with the weight of that support.</summary>
    private static List<(int id, int weight)> supporters(person p)
    {
        var king = dns.kingid;
        var list = new List<(int, int)>();
        foreach (var (k, c) in p.reloyalty)
        {
            if (c < 1 || !dns.persons.TryGetValue(k, out var q)) continue;
            if (p.id == king && q.pjob is 80 or 90) continue;
            if (!dns.checklive(k) || k == king || (q.job is 0 or 1 && q.pjob == 0)) continue;
            float f = dns.jobeff(q.job, q.pjob, q.jobl);
            list.Add((k, (int)(c / 100f * 0.8f * ((0.5f + q.pre / 100f * 0.5f) * f))));
        }
        return list;
    }
}
