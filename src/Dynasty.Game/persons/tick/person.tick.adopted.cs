using static Dynasty.latestep;

namespace Dynasty;

public partial class person
{
    /// <summary>An adopted person may bond with a foster sibling, and the family may take sides against its rival.</summary>
    internal bool tickadopted(TickCtx t)
    {
        if (!tags.Contains(21) || ismarried(false) || isrebel() || pjob < 0) return false;
        if (chance(0.1f)) fostersibling();
        if (!dns.checklive(oid)) return false;
        var rival = of(oid);
        if (rival.isrebel() || rival.pjob < 0 || rival.pos != pos) return false;
        if (chance(0.1f) && percent(rival.blacknum)) event659(rival.id);
        else if (chance(0.05f)) event660(rival.id);
        return false;
    }

    private void fostersibling()
    {
        var kids = new List<int>();
        foreach (var parent in new[] { fa, mo })
            if (dns.persons.TryGetValue(parent, out var pp)) kids.AddRange(pp.cds);
        var s = kids.FirstOrDefault(k => dns.checklive(k) && of(k).checkfallin(id, false) && of(k).pos == pos, -1);
        if (s == -1) return;
        var sib = of(s);
        sib.addlo0(id, between(3, 12), true);
        addlo0(s, between(3, 12), true);
        var older = isoldthan(s);
        addhistory([658, older ? (sex == 3 ? 57 : 58) : (sex == 3 ? 59 : 60), id, s]);
        if (chance(0.5f)) sib.addlove(id, between(10, 19), false);
        if (chance(0.5f)) addlove(s, between(10, 19), false);
    }

    /// <summary>A relative sides with this adopted person against the rival <paramref name="tid"/>.</summary>
    public void event659(int tid)
    {
        if (sideswith(tid) is not var (x, c)) return;
        write([659, tid, c, x, id], of(tid), this, of(x));
    }

    /// <summary>The rival <paramref name="tid"/> makes a scene when a relative sides with this adopted person.</summary>
    public void event660(int tid)
    {
        if (sideswith(tid) is not var (x, c)) return;
        var rival = of(tid);
        rival.blacknum += 5;
        write([660, tid, id, c, x], rival, this, of(x));
    }

    // One relative at this place who favours this person over the rival is drawn; the rival resents both.
    private (int who, int code)? sideswith(int tid)
    {
        var rival = of(tid);
        var cands = new List<(int who, int code)>();
        var pool = new List<int>();
        foreach (var (parent, rivals, code) in new[] { (fa, rival.fa, 6), (mo, rival.mo, 7) })
        {
            if (parent == -1 || rivals != parent) continue;
            if (dns.checklive(parent) && of(parent).pos == pos && of(parent).getloyalty(id) >= of(parent).getloyalty(tid))
                cands.Add((parent, code));
            if (dns.persons.TryGetValue(parent, out var pp)) pool.AddRange(pp.cds);
        }
        foreach (var k in new HashSet<int>(pool))
        {
            if (k == tid || k == id || !dns.checklive(k)) continue;
            var x = of(k);
            if (x.age < 11 || x.ismarried(false) || x.pos != pos || x.getloyalty(id) < x.getloyalty(tid)) continue;
            var male = x.sex == 3;
            cands.Add((k, x.isoldthan(tid) ? (male ? 1 : 8) : (male ? 2 : 9)));
        }
        if (cands.Count == 0) return null;
        var pick = cands[dns.rnd.Range(0, cands.Count)];
        rival.addlo(pick.who, -5, false, true);
        rival.addlo(id, -5, false, true);
        return pick;
    }
}
