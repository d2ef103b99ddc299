namespace Dynasty;

public static partial class dns
{
    private static readonly int[] spousetitles = [84, 94, 10, 12, 14, 16, 18];

    /// <summary>Betroths the two; the wedding waits until the younger is 18, plus a year.</summary>
    public static void premarry(int id1, int id2, bool showlog)
    {
        var a = persons[id1];
        var b = persons[id2];
        a.leaveoffice9();
        b.leaveoffice9();
        a.par = id2;
        b.par = id1;
        a.addlo(id2, 30, false, true);
        b.addlo(id1, 30, false, true);
        a.addlove(id2, 30, false);
        b.addlove(id1, 30, false);
        var m = Math.Min(a.age, b.age);
        a.waitm = b.waitm = m >= 18 ? 12 : 12 * (19 - m);
        a.oc = b.oc = true;
        if (showlog)
        {
            int[] rec = [58, a.rejobint(false), id1, b.rejobint(false), id2];
            a.addhistory(rec);
            b.addhistory(rec);
        }
        var awarm = a.getloyalty(id2) > 29 || a.getlove(id2) > 29;
        var bwarm = b.getloyalty(id1) > 29 || b.getlove(id1) > 29;
        if (awarm && bwarm) addgossip([13, id1, id2]);
        else if (awarm) addgossip([53, id2, id1]);
        else addgossip([53, id1, id2]);
    }

    /// <summary>
    /// Arranges the wedding: hosted by an elder or a loyal friend, held at once, or offered to the ruler
    /// when it is a court affair in the capital. Without any host the betrothal stands.
    /// </summary>
    public static void marry(int id1, int id2, int type, bool addev)
    {
        var king = kingid;
        if (id1 == king || id2 == king)
        {
            cmarry(id1, id2, type);
            return;
        }
        var a = persons[id1];
        var b = persons[id2];
        var host = elderhost(a, b, out var kingamong);
        if (host == -1 && kingamong) host = repjobp(1);
        if (host == -1) host = friendhost(a, b);
        if (host == -1) return;
        var h = persons[host];
        bool courtly(person p) => p.jobl is >= 1 and <= 4 || apply2pjob.Contains(p.pjob);
        int[] rec = [7, host, id1, id2];
        if (addev && a.pos == 0 && (courtly(h) || courtly(a) || courtly(b)))
        {
            a.waitm = b.waitm = 1;
            a.addflag(70);
            b.addflag(70);
            addapply(2, rec);
            check10apply0(0, host);
            return;
        }
        cparty(rec, a.pos, true);
        check10apply0(0, host);
    }

    // The most powerful elder who is present, not in mourning and not against the match.
    private static int elderhost(person a, person b, out bool kingamong)
    {
        var king = kingid;
        var elders = new List<int> { a.fa, a.mo, b.fa, b.mo };
        foreach (var e in elders.ToList())
            if (e != -1)
            {
                elders.Add(persons[e].fa);
                elders.Add(persons[e].mo);
            }
        kingamong = king != -1 && elders.Contains(king);
        int best = 0, host = -1;
        foreach (var e in elders)
        {
            if (!checklive(e) || e == king) continue;
            var p = persons[e];
            if (p.getloyalty(a.id) < 0 || p.getloyalty(b.id) < 0) continue;
            if (p.pos != a.pos && p.pos != b.pos) continue;
            if (p.mourning > 0) continue;
            if (p.eff > best)
            {
                best = p.eff;
                host = e;
            }
        }
        return host;
    }

    // The most loyal friend of either (50 or more), grown, present, not in mourning and in love with neither.
    private static int friendhost(person a, person b)
    {
        var king = kingid;
        int best = 0, host = -1;
        foreach (var side in new[] { a, b })
            foreach (var (k, _) in side.reloyalty.ToList())
            {
                if (k == king || !checklive(k)) continue;
                var p = persons[k];
                var lo = p.getloyalty(side.id);
                if (lo < 50 || lo <= best) continue;
                if (p.age < 18 || p.getlove(a.id) > 69 || p.getlove(b.id) > 69) continue;
                if (p.pos != a.pos && p.pos != b.pos) continue;
                if (p.mourning > 0) continue;
                best = lo;
                host = k;
            }
        return host;
    }

    /// <summary>The wedding itself; type 0 lets a reluctant party be replaced by a relative.</summary>
    public static void cmarry(int id1, int id2, int type)
    {
        var a = persons[id1];
        var b = persons[id2];
        a.removeflag(70);
        b.removeflag(70);
        a.waitm = b.waitm = 0;
        if (type == 0)
        {
            var r = changemarry(id1, id2);
            if (r != -1) a = persons[r];
            else
            {
                r = changemarry(id2, id1);
                if (r != -1) b = persons[r];
            }
        }
        a.marryyear = b.marryyear = 0;
        a.oc = b.oc = true;
        var titles = a.leaveoffice9() | b.leaveoffice9();
        var king = kingid;
        if (a.id == king || b.id == king)
        {
            kingwedding(persons[king], a.id == king ? b : a);
            return;
        }
        a.par = b.id;
        b.par = a.id;
        a.master = b.master = -1;
        a.addlo(b.id, 30, false, true);
        b.addlo(a.id, 30, false, true);
        a.addlove(b.id, 40, false);
        b.addlove(a.id, 40, false);
        disgrace(a, b);
        stepchildren(a, b);
        stepchildren(b, a);
        foreach (var p in new[] { a, b })
            if (spousetitles.Contains(p.pjob))
            {
                p.pjob = 0;
                titles = true;
            }
        changemarrypjob(a, b);
        movehousehold(a, b);
        foreach (var p in new[] { a, b })
            if (p.isjian())
            {
                p.job = 0;
                titles = true;
            }
        if (titles) cpjobnum();
    }

    // Marrying an exile, a banished person or a servant shames the other (the first case only).
    private static void disgrace(person a, person b)
    {
        if (a.pjob < 0 != b.pjob < 0)
        {
            var (low, other) = a.pjob < 0 ? (a, b) : (b, a);
            other.addpre(-10);
            other.addhistory([517, low.pjob, other.rejobint(false), other.id]);
            addgossip([low.pjob == -1 ? 61 : 62, other.id]);
            return;
        }
        if (a.isjian() != b.isjian())
        {
            var (low, other) = a.isjian() ? (a, b) : (b, a);
            other.addpre(-10);
            other.addhistory([518, low.job, other.rejobint(false), other.id]);
            addgossip([57 + low.job, other.id]);
        }
    }

    // The children of the more powerful side may resent a weaker step-parent.
    private static void stepchildren(person parent, person step)
    {
        if (step.eff >= parent.eff) return;
        foreach (var c in parent.cds.ToList())
        {
            if (!checklive(c)) continue;
            var child = persons[c];
            if (child.fa == step.id || child.mo == step.id) continue;
            if (!(rnd.Value() * 100 < child.blacknum)) continue;
            child.addlo0(step.id, rnd.Range(-30, -5), true);
            int[] rec = [543, child.rejobint(false), c, step.id];
            child.addhistory(rec);
            step.addhistory(rec);
        }
    }

    // The household of the one who may move joins the other; when both may, the weaker moves.
    private static void movehousehold(person a, person b)
    {
        if (a.pos == b.pos) return;
        var am = a.canmove(false);
        var bm = b.canmove(false);
        if (am && (!bm || a.eff <= b.eff)) changefamipos(a.id, b.pos, true);
        else if (bm) changefamipos(b.id, a.pos, true);
    }

    // The ruler takes the partner into the palace: principal consort at the first wedding, else a consort title.
    private static void kingwedding(person r, person p)
    {
        int leaving;
        if (checklive(r.par))
        {
            var t = Array.Find([2, 3, 4, 5], x => !pjobcontain(x));
            if (t == 0) t = 19;
            p.addhistory([9, p.id, p.rejobint(false), 10000 + t]);
            p.pjob = t;
            leaving = 462;
        }
        else
        {
            r.par = p.id;
            p.pjob = 1;
            r.addhistory([21, p.id]);
            p.addhistory([21, p.id]);
            leaving = 461;
        }
        if (p.jobl >= 1) p.addhistory([leaving, p.rejobint(false), p.id]);
        p.par = r.id;
        p.job = 0;
        p.jobl = 0;
        if (p.pos != 0) changefamipos(p.id, 0, true);
        cjobnum();
        cpjobnum();
        p.waitm = r.waitm = 0;
        p.oc = r.oc = true;
        p.addlo(r.id, 30, false, true);
        r.addlo(p.id, 30, false, true);
        p.addlove(r.id, rnd.Range(0, 50), false);
    }

    /// <summary>
    /// A reluctant <paramref name="p1"/> who loves another may be replaced by a weaker sibling or cousin;
    /// answers the one who takes the place, or −1.
    /// </summary>
    public static int changemarry(int p1, int p2)
    {
        var a = persons[p1];
        var f = a.findlove();
        if (f == -1 || f == p2 || a.getlove(p2) > 49) return -1;
        var cands = a.getsisterswithage();
        if (cands.Count == 0) return -1;
        var cand = -1;
        var low = 0;
        foreach (var c in cands)
        {
            var e = persons[c].eff;
            if (cand == -1 || e < low)
            {
                cand = c;
                low = e;
            }
        }
        if (!(low < a.eff - 100)) return -1;
        if (!(rnd.Value() * 100 < a.blacknum / 2)) return -1;
        var b = persons[p2];
        a.par = -1;
        a.waitm = 0;
        a.addpre(-10);
        b.addlo(p1, -50, false, true);
        b.addlove(p1, -30, false);
        a.didwife.Add(p2);
        b.didwife.Add(p1);
        b.oc = true;
        int[] rec = [785, a.rejobint(false), p1, b.rejobint(false), p2, a.resisterrela(cand), cand];
        a.addhistory(rec);
        b.addhistory(rec);
        persons[cand].addhistory(rec);
        addgossip([60, p1, p2]);
        return cand;
    }

    /// <summary>At a wedding the spouse of a holder of a pairing title takes the matching spouse title.</summary>
    public static void changemarrypjob(person p0, person p1)
    {
        var i0 = Array.IndexOf(marrypjob0, p0.pjob);
        var i1 = Array.IndexOf(marrypjob0, p1.pjob);
        if (i0 == -1 && i1 == -1) return;
        if (i1 == -1 || (i0 != -1 && i0 < i1)) p1.pjob = marrypjob1[i0];
        else if (i0 == -1 || i1 < i0) p0.pjob = marrypjob1[i1];
        else if (p0.eff < p1.eff) p0.pjob = marrypjob1[i0];
        else p1.pjob = marrypjob1[i1];
    }
}
