using System.Text;

namespace Dynasty;

// The chooser's confirm: nothing when the choice is what the child already has; otherwise the ruler is
// asked with an estimate of whose loyalty the change would move, and only the yes changes the family
// links, by the family rules themselves. A match the ruler orders parts both from their present partners.
public partial class root
{
    /// <summary>The confirm of the foster parent (0), companion (1) or spouse (3) chooser: the question with its effects.</summary>
    public void cchangema(int num)
    {
        var p = dns.persons[infoid];
        var text = dns.af["askchangema"] + dns.rename(p.id) + dns.af["askchangema" + dns.digits(num)];
        cleartemployalty();
        var unchanged = num switch
        {
            0 => p.ma == tempinfopma,
            1 => p.fr0 == tempinfopfr0 && p.fr1 == tempinfopfr1,
            3 => p.par == tempinfoppar,
            _ => false,
        };
        if (unchanged)
        {
            dischoosepforma();
            return;
        }
        var king = dns.kingid;
        void est(person who, int add, int toward = -2) => who.addlo(toward == -2 ? king : toward, add, true, true);
        switch (num)
        {
            case 0:
                if (dns.checklive(p.ma))
                {
                    // the child is kept out of the old foster parent's share
                    var f = dns.persons[p.ma];
                    f.apps.Remove(p.id);
                    est(f, -30);
                    f.apps.Add(p.id);
                }
                // listed as the family rule will give it
                if (tempinfopma != -1) est(dns.persons[tempinfopma], 10);
                break;
            case 1:
                if (dns.checklive(p.fr0)) est(dns.persons[p.fr0], -10);
                if (dns.checklive(p.fr1)) est(dns.persons[p.fr1], -10);
                if (tempinfopfr0 != -1) est(dns.persons[tempinfopfr0], 10);
                if (tempinfopfr1 != -1) est(dns.persons[tempinfopfr1], 10);
                break;
            case 3:
                var n = tempinfoppar == -1 ? null : dns.persons[tempinfoppar];
                if (n != null && n.checkrefusemarryorder(p.id))
                {
                    showtip(dns.rename(n.id) + dns.af["refusepar"], "");
                    return;
                }
                estparting(p, est);
                if (n == null) break;
                estparting(n, est);
                est(n, 30, p.id);
                break;
        }
        showaskwithrect(dns.flags["rm"] ? text : text + dns.af["askchangejob1"] + effectlines(), "cchangema0", num, "", null);
    }

    /// <summary>The estimate of parting a person from a living partner: the partner −50, the person −30 if in love.</summary>
    private static void estparting(person x, Action<person, int, int> est)
    {
        if (!dns.checklive(x.par)) return;
        est(dns.persons[x.par], -50, -2);
        if (x.getlove(x.par) >= 70) est(x, -30, -2);
    }

    private static void cleartemployalty()
    {
        foreach (var id in dns.liveperson)
            if (dns.persons.TryGetValue(id, out var q)) q.temployalty = 0;
    }

    /// <summary>One line for every living person but the ruler whose loyalty the estimate moved; "noeff" when none.</summary>
    private static string effectlines()
    {
        var sb = new StringBuilder();
        foreach (var id in dns.liveperson)
        {
            if (!dns.checklive(id) || id == dns.kingid) continue;
            var q = dns.persons[id];
            if (q.temployalty == 0) continue;
            sb.Append(q.rejobints(false)).Append(' ').Append(dns.rename(id)).Append(' ').Append(dns.af["loyalty"])
                .Append(q.temployalty > 0 ? "+" : "").Append(dns.digits(q.temployalty)).Append('\n');
        }
        return sb.Length > 0 ? sb.ToString() : dns.af["noeff"];
    }

    /// <summary>The yes of the question: the new foster parent, companions or match, then the panel again.</summary>
    public void cchangema0(int num)
    {
        var p = dns.persons[infoid];
        cleartemployalty();
        switch (num)
        {
            case 0:
                p.setma(tempinfopma);
                break;
            case 1:
                // a companion who stays keeps the place he holds
                if (tempinfopfr0 != -1 && tempinfopfr0 == p.fr1) (tempinfopfr0, tempinfopfr1) = (tempinfopfr1, tempinfopfr0);
                if (tempinfopfr1 != -1 && tempinfopfr1 == p.fr0) (tempinfopfr0, tempinfopfr1) = (tempinfopfr1, tempinfopfr0);
                p.setfr(0, tempinfopfr0);
                p.setfr(1, tempinfopfr1);
                break;
            case 3:
                matchbyorder(p, tempinfoppar == -1 ? null : dns.persons[tempinfoppar]);
                break;
        }
        dischoosepforma();
        showinfo(p.id);
    }

    private void matchbyorder(person p, person? n)
    {
        var king = dns.persons[dns.kingid];
        if (n != null && n.getlove(p.id) >= 70 && dns.persons.TryGetValue(dns.getboss(n.id), out var boss) && boss.getloyalty(king.id) <= 29)
            showtip(dns.af["refuprincepar0"] + dns.renamel(n.id) + dns.af["refuprincepar1"] + dns.rename(n.id) + dns.af["refuprincepar2"], "");
        if (dns.checklive(p.par) && p.par != n?.id) part(p);
        if (n == null) return;
        if (dns.checklive(n.par)) part(n);
        king.addhistory([291, p.rejobint(false), p.id, n.rejobint(false), n.id]);
        dns.premarry(n.id, p.id, false);
        int[] rec = [89, n.rejobint(false), n.id, p.rejobint(false), p.id];
        n.addhistory(rec);
        p.addhistory(rec);
        foreach (var x in new[] { p, n })
        {
            if (x.getlove(king.id) < 70) continue;
            x.blacknum += dns.rnd.Range(1, 50);
            x.addhistory([98, x.rejobint(false), x.id, king.id]);
        }
    }

    /// <summary>Parts <paramref name="x"/> from the living partner by the ruler's order, with the records on all three.</summary>
    private static void part(person x)
    {
        var king = dns.persons[dns.kingid];
        var y = dns.persons[x.par];
        var inlove = x.getlove(y.id) >= 70;
        int sx = x.rejobint(false), sy = y.rejobint(false);
        if (x.waitm >= 1)
        {
            int[] rec = [287, sx, x.id, king.id, sy, y.id];
            y.addhistory(rec);
            king.addhistory([288, sy, y.id, sx, x.id]);
            x.addhistory(rec);
            x.breakpremarry(true);
        }
        else
        {
            int[] rec = [289, king.id, sy, y.id, sx, x.id];
            y.addhistory(rec);
            king.addhistory([290, sy, y.id, sx, x.id]);
            x.addhistory(rec);
            x.breakmarry(true);
        }
        y.addlo(king.id, -50, false, true);
        if (inlove) x.addlo(king.id, -30, false, true);
    }
}
