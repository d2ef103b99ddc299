namespace Dynasty;

// The close of the examination screen: the graduates' first feelings toward the ruler, admirers of the
// three best at the capital, and mentors who take the best graduates in, before the month goes on.
public partial class root
{
    private const int kejumentored = 14;

    private void kejuenter()
    {
        playsebt();
        dns.ongame = true;
        panel("keju").SetActive(false);
        var king = dns.kingid;
        foreach (var id in keju) kejufeel(dns.persons[id], king);
        kejuadmirers();
        kejumentors(king);
        keju.Clear();
        addday3();
    }

    /// <summary>A graduate new to office remembers a past life's feelings, a rescue, or may take to the ruler.</summary>
    private static void kejufeel(person g, int king)
    {
        g.addflag(72);
        if (g.flags.Contains(0)) return;
        var past = dns.persons.GetValueOrDefault(g.pastlife);
        if (past != null && past.getlove(king) >= 70 && g.checkcanlove(king, false))
        {
            g.addhistory([881, g.rejobint(false), g.id, king]);
            g.addlove(king, dns.rnd.Range(70, 90), true);
            g.addlo0(king, 30, true);
        }
        else if (past != null && past.getloyalty(king) >= 70)
        {
            g.addhistory([882, g.rejobint(false), g.id, king]);
            g.setloyalty(king, past.getloyalty(king), false, true);
        }
        else if (dns.persons[king].didsave.Contains(g.id)) g.reben(king, -3, 0, 0);
        else if (dns.rnd.Value() < 0.1f && g.checkfallin(king, true))
        {
            g.addlo(king, dns.rnd.Range(20, 50), false, true);
            g.addhistory([523, g.id, king]);
            g.addlove(king, dns.rnd.Range(40, 80), true);
        }
        g.addflag(0);
    }

    /// <summary>Now and then someone at the capital falls for one of the three best, the first first.</summary>
    private void kejuadmirers()
    {
        var top = keju.Take(3).Select(id => dns.persons[id]).ToList();
        foreach (var id in dns.liveperson)
        {
            if (!dns.checklive(id)) continue;
            var p = dns.persons[id];
            if (p.job == 9) continue;
            for (var n = 0; n < top.Count; n++)
            {
                var g = top[n];
                if (p.pos != 0 || !(dns.rnd.Value() < 0.01f) || g.age > 36 || p.age <= 17 || !p.checkfallin(g.id, true)) continue;
                p.addlo(g.id, dns.rnd.Range(5, 20), false, true);
                p.addhistory([524, p.rejobint(false), id, n == 0 ? 1 : 2, g.id]);
                p.addlove(g.id, dns.rnd.Range(60, 90), false);
                break;
            }
        }
    }

    /// <summary>Senior or mighty persons at the capital offer to take a graduate under their wing.</summary>
    private void kejumentors(int king)
    {
        var mentors = dns.liveperson.Where(id =>
        {
            if (!dns.checklive(id) || id == king) return false;
            var m = dns.persons[id];
            return (m.jobl > 3 || m.eff >= 1000) && m.pos == 0 && m.apps.Count <= 10 && m.age >= 30;
        }).ToList();
        if (mentors.Count < 4) return;
        foreach (var gid in tempkeju.Take(kejumentored))
        {
            var g = dns.persons[gid];
            if (dns.checklive(g.ma) || g.checkshijia()) continue;
            var m = dns.persons[mentors[dns.rnd.Range(0, mentors.Count)]];
            if (dns.getfami(gid, true, true).Contains(m.id) || !(dns.rnd.Value() < 0.8f)) continue;
            var chance = g.tags.Contains(6) ? 0.4f : 0.9f;
            if (g.skill0 > m.skill0) chance -= 0.3f;
            if (g.getloyalty(m.id) < 0) chance = 0f;
            var st = m.rejobint(false);
            if (dns.rnd.Value() < chance)
            {
                g.ma = m.id;
                m.apps.Add(gid);
                g.addlo(m.id, 60, false, true);
                m.addlo(gid, 40, false, true);
                g.addhistory([454, st, m.id, gid]);
                m.addhistory([454, st, m.id, gid]);
                dns.addgossip([98, gid, m.id]);
            }
            else
            {
                // a refusal may turn one who already disliked the other into an enemy
                g.addlo(m.id, -30, false, true);
                m.addlo(gid, -30, false, true);
                g.addhistory([455, st, m.id, gid]);
                m.addhistory([455, st, m.id, gid]);
                dns.addgossip([99, gid, m.id]);
            }
        }
    }
}
