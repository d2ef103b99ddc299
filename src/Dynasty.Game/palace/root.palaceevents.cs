using static Dynasty.eventtext;
namespace Dynasty;

// What happens on a visit once its event and persons are chosen: the effects and records come first, then
// the pages that tell them. A birth only draws the child's sex and the bearer's fate here; the child comes
// after the last page.
public partial class root
{
    private static readonly string[][] visitkeys =
    [
        ["mevent101", "mevent110", "mevent111", "mevent120"],
        ["mevent201", "mevent210", "mevent211", "mevent220"],
        ["mevent301", "mevent310", "mevent311", ""],
        ["mevent401", "mevent410", "mevent411", ""],
    ];

    private string visitplace => T("mevent000") + T(dns.numkey("pal", nowpos));

    /// <summary>Plays the chosen event out and gives its pages; narrows those on the screen to its persons.</summary>
    public string[][] playevent() => dns.partyevent switch
    {
        0 => newcomerevent(dns.persons[dns.partype[0]]),
        1 => visitevent(),
        2 => ownerevent(dns.partype[0]),
        3 => quarrelevent(dns.partype[0], dns.partype[1]),
        4 => birthevent(dns.persons[dns.partype[0]]),
        _ => powerevent(dns.partype[0], dns.partype[1]),
    };

    private string[][] newcomerevent(person n)
    {
        toface = [n.id];
        n.addflag(0);
        var king = dns.kingid;
        var past = dns.persons.GetValueOrDefault(n.pastlife);
        if (past != null && past.getlove(king) >= 70 && n.checkcanlove(king, false))
        {
            n.addhistory([881, std(n.id), n.id, king]);
            n.addlove(king, dns.rnd.Range(70, 90), true);
            n.addlo0(king, 30, true);
        }
        else if (past != null && past.getloyalty(king) >= 70)
        {
            n.addhistory([882, std(n.id), n.id, king]);
            n.setloyalty(king, past.getloyalty(king), false, true);
        }
        else if (ruler.didsave.Contains(n.id)) n.reben(king, -3, 0, 0);
        else if (n.checkfallin(king, true) && n.job != 9)
        {
            n.addhistory([215, std(n.id), n.id, king]);
            n.addlove(king, dns.rnd.Range(70, 90), true);
            n.addlo(king, dns.rnd.Range(10, 30), false, true);
        }
        else n.addhistory([216, std(n.id), n.id, king]);
        ruler.addhistory([217, std(n.id), n.id]);
        return [[visitplace + T("mevent001")], [T("mevent010")]];
    }

    private string[][] visitevent()
    {
        var v = dns.partype[0];
        var w = dns.partype.Count > 1 ? dns.partype[1] : -1;
        toface = w == -1 ? [v] : [v, w];
        if (w != -1)
        {
            dns.persons[v].addlo(w, -5, false, false);
            dns.persons[w].addlo(v, -5, false, false);
            dns.persons[v].addhistory([218, std(v), v, dns.kingid, std(w), w]);
            dns.persons[w].addhistory([219, std(w), w, std(v), v, dns.kingid]);
        }
        var cha = dns.persons[v].cha;
        var keys = visitkeys[cha is >= 0 and <= 2 ? cha : 3];
        if (cha is 0 or 1) changebg(23);
        var pages = new List<string[]> { new[] { visitplace + T(keys[0]) }, new[] { T(keys[1]) + standing(v), name(v), T(keys[2]) } };
        if (keys[3] != "") pages.Add([T(keys[3])]);
        if (w != -1) pages.Add([T("mevent500") + standing(w), name(w), T("mevent501"), name(v), T("mevent502")]);
        return [.. pages];
    }

    private string[][] ownerevent(int o)
    {
        toface = [o];
        return [[visitplace + T("mevent601")], [T("mevent610") + standing(o), name(o), T("mevent611")]];
    }

    private string[][] quarrelevent(int a, int b)
    {
        toface = [a, b];
        dns.persons[a].addlo(b, -10, false, false);
        dns.persons[b].addlo(a, -10, false, false);
        int[] record = [220, std(a), a, std(b), b];
        dns.persons[a].addhistory([.. record]);
        dns.persons[b].addhistory([.. record]);
        ruler.addhistory([221, std(a), a, std(b), b]);
        return [[visitplace + T("mevent701")], [T("mevent710") + standing(a), name(a), T("mevent711") + standing(b), name(b), T("mevent712")]];
    }

    /// <summary>The child's sex, and whether the birth costs the bearer's life; the bearer's own tags set that chance.</summary>
    private string[][] birthevent(person m)
    {
        var risk = m.tags.Contains(2) ? 0.2f : 0.1f;
        if (m.tags.Contains(17)) risk *= 2;
        for (var f = 10; f <= 19; f++) m.removeflag(f);
        var s = dns.rnd.Value() < 0.5f ? 4 : 3;
        dns.partype.Add(s);
        if (dns.rnd.Value() < risk && !m.flags.Contains(7)) bearerdies(m);
        var sex = dns.digits(s);
        string[] last = dns.partyevent == 4
            ? [T("mevent930"), name(m.id), T("mevent931") + T("pjob13_" + sex) + T("mevent932_" + sex)]
            : [T("mevent920"), name(m.id), T("mevent921") + T("pjob13_" + sex) + T("mevent922")];
        return [[visitplace + T("mevent901") + standing(m.id), name(m.id), T("mevent902")], [T("mevent910")], last];
    }

    /// <summary>
    /// The bearer dies before the child is made; a ruler's death inside it may start a gathering or another
    /// scene that rewrites the shared event fields, so they are kept across it.
    /// </summary>
    private void bearerdies(person m)
    {
        toface.Remove(m.id);
        List<int> kept = [.. dns.partype], shown = [.. toface];
        m.dead(0, true);
        dns.partyevent = 6;
        dns.partype.Clear();
        dns.partype.AddRange(kept);
        toface = shown;
    }

    private string[][] powerevent(int k, int l)
    {
        toface = [k, l];
        dns.persons[k].addlo(l, -10, false, true);
        dns.persons[l].addlo(k, -10, false, true);
        dns.persons[k].addhistory([222, std(k), k, dns.kingid, std(l), l]);
        dns.persons[l].addhistory([223, std(l), l, dns.kingid, std(k), k]);
        ruler.addhistory([224, std(k), k, std(l), l]);
        complaint(k, l);
        return
        [
            [visitplace + T("mevent801")],
            // the page ends on the scolded one's name: the full stop closes its sentence
            [T("mevent810") + standing(k), name(k), T("mevent811") + standing(l), name(l), "。"],
            [T("mevent820"), name(k), T("mevent821"), name(l), T("mevent822")],
        ];
    }

    /// <summary>At most one consort hostile to the stronger one files a complaint; the weaker one most likely.</summary>
    private static void complaint(int k, int l)
    {
        foreach (var c in dns.getallwife())
        {
            if (c == k || dns.persons[c].getloyalty(k) >= 0) continue;
            if (!(c == l && dns.chance(0.5f)) && !dns.chance(0.05f)) continue;
            dns.addtempapply(1, [10, c, k, 1, l]);
            return;
        }
    }
}
