using Dynasty.Engine.Platform;

namespace Dynasty;

// The chat, first act of the face-to-face screen: the person answers with one line, a refusal, a question
// about educating the ruler's child, a plea with an offer of money, a recommendation, a birthday wish, a
// word on illness or a child on the way, a rumour, or something of every day.
public partial class root
{
    public virtual void act0()
    {
        var p = dns.persons[tofaceid];
        if (p.tags.Contains(16))
        {
            say(3);
            return;
        }
        if (p.age < 4)
        {
            say(drawtalk(3, 2, 433, 498, 499));
            return;
        }
        if (loyk(p) < 0)
        {
            say(bycha(p, 2357, 2358, 2359, 2360));
            return;
        }
        if (p.mo != -1 && p.mo == dns.kingid && !p.flags.Contains(62) && hp > 0 && p.age > 4)
        {
            say(2368);
            showask(dns.af["askedu"], "acceptedu", null, "refuseedu", null);
            return;
        }
        if (plead(p)) return;
        p.pleadid = -1;
        if (chattail(p) is { } pieces) showtofacetalk(pieces);
        else showtofacetalk([removetalk0(p, true)]);
    }

    private void say(int n) => showtofacetalk([talk(n)]);

    /// <summary>A plea for an accused person, with an offer of money; false when there is none to make.</summary>
    private bool plead(person p)
    {
        var aid = p.pleadid;
        if (!dns.checklive(aid) || !dns.checkonls(aid, false) || p.cha == 0) return false;
        var a = dns.persons[aid];
        var sum = a.eff * (dns.checkonls(aid, true) ? 20 : 2);
        var king = ruler;
        if (aid == p.id)
        {
            showtofacetalk([dns.af["pleadt00"] + dns.digits(sum) + dns.af["pleadt01"]]);
            p.addhistory([834, p.rejobint(false), p.id]);
            king.addhistory([834, p.rejobint(false), p.id]);
        }
        else
        {
            showtofacetalk([dns.af["pleadt10"], dns.numkey("name", aid), dns.af["pleadt11"] + dns.digits(sum) + dns.af["pleadt12"]]);
            int[] record = [835, p.rejobint(false), p.id, a.rejobint(false), aid];
            p.addhistory(record);
            a.addhistory(record);
            king.addhistory(record);
        }
        var ask = dns.af["askplead0"] + dns.digits(sum) + dns.af["askplead1"] + a.rejobints(false) + dns.rename(aid) + dns.af["askplead2"];
        showask(ask, "takeplead", new[] { sum, aid }, "refuseplead", aid);
        p.pleadid = -1;
        return true;
    }

    /// <summary>The lines after the plea: a recommendation, a birthday wish, illness, a child, a rumour; null for none.</summary>
    private string[]? chattail(person p)
    {
        if (recommend(p) is { } q)
        {
            p.addflag(60);
            return [dns.af["ftalk0"] + q.rejobints(false), dns.numkey("name", q.id), dns.af["ftalk1"]];
        }
        if ((wedtoruler(p) || loyk(p) >= 70) && month == ruler.birthm && !p.flags.Contains(61))
        {
            p.addflag(61);
            return [talk(bycha(p, 2361, 2362, 2363, 2364))];
        }
        if (p.checkpreg(true)) DebugLog.Log("已怀孕");
        if (p.tags.Contains(17) && p.flags.Contains(7) && dns.chance(0.3f)) return [talk(2365)];
        if (p.checkpreg(false) && dns.chance(0.5f)) return [talk(2366)];
        if (p.tags.Contains(17) && dns.chance(0.3f)) return [talk(2367)];
        if (!dns.chance(0.9f) || p.job == 9) return null;
        var g = dns.regossip(p.id);
        if (g == -1) return null;
        dns.didgossip.Add(g);
        // many rumours end on a name; said aloud, the sentence still ends
        return gossip.re(p.id, dns.gossips[g]) is { } line ? HistoryTable.closed(line) : null;
    }

    /// <summary>A capable person the speaker is loyal to and would put forward, or null.</summary>
    private static person? recommend(person p)
    {
        if (!dns.chance(0.2f) || p.flags.Contains(60)) return null;
        foreach (var (qid, lo) in p.loyalty)
        {
            if (lo < 40 || !dns.checklive(qid)) continue;
            var q = dns.persons[qid];
            if (q.ispowerful0() || q.ishougong() || q.isrebel() || q.isfori(false)) continue;
            if (q.skill0 < 40 && q.skill1 < 40) continue;
            if (dns.chance(0.1f)) return q;
        }
        return null;
    }

    public void acceptedu()
    {
        var p = dns.persons[tofaceid];
        hp -= 1;
        p.pre += 1;
        p.addflag(62);
        say(2369);
        showtip(dns.rename(p.id) + dns.af["acceptedu"], "");
    }

    public void refuseedu() => say(2370);

    public void takeplead(int[] plea)
    {
        var (sum, aid) = (plea[0], plea[1]);
        money += sum;
        int[] record = [831, dns.persons[aid].rejobint(false), aid, sum];
        ruler.addhistory(record);
        dns.persons[aid].addhistory(record);
        showtofacetalk([dns.af["pleadt30"]]);
        foreach (var list in dns.cases) list.RemoveAll(c => c[3] == aid);
    }

    public void refuseplead(int aid)
    {
        int[] record = [832, dns.persons[aid].rejobint(false), aid];
        ruler.addhistory(record);
        dns.persons[aid].addhistory(record);
        showtofacetalk([dns.af["pleadt40"]]);
    }
}
