using Dynasty.Engine.Platform;

namespace Dynasty;

// The court rewritten around a new ruler in one pass: office 1, who knows the ruler, the former ruler's
// consorts, the titles of both rulers' families, the indexes, and a share of the old loyalty.
public partial class root
{
    public void changeking(int pid)
    {
        DebugLog.Log("changeking");
        var old = dns.kingid;
        dns.jobp[1] = new HashSet<int> { pid };
        var k = dns.persons[pid];
        k.oc = true;
        meetking(k);
        if (old != -1) retire(old);
        k.addhistory([456, pid]);
        k.pre += 30;
        k.job = 1;
        k.pjob = 0;
        if (spouseof(k) is { } s)
        {
            if (s.jobl >= 1) s.addhistory([461, s.rejobint(false), s.id]);
            s.job = 0;
            s.jobl = 0;
            s.pjob = 1;
            s.pos = 0;
        }
        dns.changefamipos(pid, 0, true);
        foreach (var c in k.cds)
        {
            var child = dns.persons[c];
            child.addhistory([459, pid, c]);
            child.pjob = 13;
            if (spouseof(child) is { } cs)
            {
                cs.pjob = 14;
                cs.addhistory([460, c, cs.id]);
            }
            foreach (var g in child.cds) entitle(dns.persons[g], 17, 18);
        }
        dns.onstars.Remove(pid);
        dns.cliveperson(true);
        refreshmain();
        changeking2(pid, old);
        DebugLog.Log("aa3");
    }

    /// <summary>The spouse named in par when living, present and wed; a betrothed is not yet a spouse.</summary>
    private static person? spouseof(person p) => dns.checklive(p.par) && p.waitm <= 0 ? dns.persons[p.par] : null;

    private static void entitle(person p, int title, int spousetitle)
    {
        p.pjob = title;
        if (spouseof(p) is { } s) s.pjob = spousetitle;
    }

    // Who is acquainted with and intimate with the ruler is seen afresh from the new ruler.
    private static void meetking(person k)
    {
        foreach (var id in dns.liveperson)
        {
            var p = dns.persons[id];
            p.removeflag(0);
            p.removeflag(5);
            if (p.jobl is >= 1 and <= 5) p.addflag(0);
        }
        foreach (var id in k.loyalty.Keys)
            if (dns.persons.TryGetValue(id, out var known)) known.addflag(0);
        spouseof(k)?.addflag(5);
        foreach (var c in k.cds0)
            if (dns.checklive(dns.persons[c].fa)) dns.persons[dns.persons[c].fa].addflag(5);
    }

    // The old ruler's consorts, dead or gone ones too, take the former consorts' offices; the heirs'
    // branch of the old family steps down a rank.
    private static void retire(int old)
    {
        foreach (var p in dns.persons.Values)
        {
            if (p.par != old) continue;
            p.job = p.pjob == 1 ? 2 : 3;
            p.addhistory([894, p.id, p.pjob, p.job]);
            p.oc = true;
        }
        foreach (var c in dns.persons[old].cds)
        {
            var child = dns.persons[c];
            if (child.pjob != 13) continue;
            child.pjob = 17;
            if (spouseof(child) is { pjob: 14 } s) s.pjob = 18;
        }
    }

    /// <summary>The new ruler feels for no one; the living take a share of their loyalty to the old ruler.</summary>
    public void changeking2(int pid, int oldking)
    {
        DebugLog.Log("aa1");
        var r = dns.persons[pid];
        foreach (var id in r.loyalty.Keys)
            if (dns.persons.TryGetValue(id, out var p)) p.reloyalty.Remove(pid);
        foreach (var id in r.love.Keys)
            if (dns.persons.TryGetValue(id, out var p)) p.relove.Remove(pid);
        r.loyalty.Clear();
        r.love.Clear();
        DebugLog.Log("aa2");
        if (oldking == -1) return;
        foreach (var (id, v) in dns.persons[oldking].reloyalty.ToList())
        {
            if (!dns.checklive(id)) continue;
            var share = (int)(v * 0.15 * 0.75);
            // what is kept toward a ruler reads 30 higher: it stays where that reading holds, -100 to 130
            var now = Math.Clamp((r.reloyalty.TryGetValue(id, out var had) ? had : 0) + share, -130, 100);
            dns.persons[id].loyalty[pid] = now;
            r.reloyalty[id] = now;
        }
        DebugLog.Log("aa3");
    }
}
