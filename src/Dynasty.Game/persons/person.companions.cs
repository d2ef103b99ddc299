namespace Dynasty;

/// <summary>Teachers and companions, taking on a child, a family's standing, and surnames.</summary>
public partial class person
{
    public void setma(int maid)
    {
        var king = dns.kingid;
        if (dns.checklive(ma))
        {
            var t = of(ma);
            recordtie(t, 272, 274, king);
            towardking(t, king, -30, false);
            t.apps.Remove(id);
            t.oc = true;
            t.addlo(id, -10, false, false);
            addlo(t.id, -10, false, false);
            ma = -1;
            oc = true;
        }
        if (maid == -1) return;
        var n = of(maid);
        int[] joining = [273, rejobint(false), id, n.rejobint(false), maid];
        addhistory(joining);
        n.addhistory(joining);
        ofking(king)?.addhistory([276, id, n.rejobint(false), maid]);
        towardking(n, king, 10, true);
        n.addlo(id, 30, false, true);
        n.apps.Add(id);
        n.oc = true;
        addlo(maid, 30, false, true);
        ma = maid;
        oc = true;
        foreach (var fr in new[] { fr0, fr1 })
        {
            if (!dns.checklive(fr)) continue;
            var c = of(fr);
            if (dns.checklive(c.ma)) continue;
            c.jointeacher(n, false);
        }
    }

    // A companion without a living teacher learns beside the one it keeps company with.
    private void jointeacher(person t, bool teacherfirst)
    {
        ma = t.id;
        oc = true;
        t.apps.Add(id);
        t.oc = true;
        addlo(t.id, 15, false, true);
        t.addlo(id, 15, false, true);
        int[] record = [273, rejobint(false), id, t.rejobint(false), t.id];
        (teacherfirst ? t : this).addhistory(record);
        (teacherfirst ? this : t).addhistory(record);
    }

    private static person? ofking(int king) => king == -1 ? null : of(king);

    // The other one and this person each get [code, standing, other, standing, this]; the ruler hears it as rulercode.
    private void recordtie(person other, int code, int rulercode, int king)
    {
        int[] record = [code, other.rejobint(false), other.id, rejobint(false), id];
        other.addhistory(record);
        ofking(king)?.addhistory([rulercode, other.rejobint(false), other.id, id]);
        addhistory(record);
    }

    // Without a ruler (the population editor's world) nobody's loyalty toward the throne moves.
    private static void towardking(person p, int king, int add, bool canheat)
    {
        if (king != -1) p.addlo(king, add, false, canheat);
    }

    public void setfr(int type, int id0)
    {
        var king = dns.kingid;
        var current = type != 0 ? fr1 : fr0;
        if (id0 != current && dns.checklive(current))
        {
            var o = of(current);
            recordtie(o, 278, 279, king);
            towardking(o, king, -10, false);
            o.addlo(id, -10, false, false);
            addlo(o.id, -10, false, false);
        }
        if (id0 != -1)
        {
            var c = of(id0);
            recordtie(c, 281, 282, king);
            towardking(c, king, 10, true);
            c.addlo(id, 15, false, true);
            addlo(id0, 15, false, true);
            if (dns.checklive(ma) && !dns.checklive(c.ma)) c.jointeacher(of(ma), true);
        }
        if (type != 0) fr1 = id0;
        else fr0 = id0;
        oc = true;
    }

    private static readonly int[] companiontitles = [9, 11, 13, 17];

    public void clearfr()
    {
        var (was0, was1) = (fr0, fr1);
        if (fr0 == id) fr0 = -1;
        if (fr1 == id) fr1 = -1;
        if (!companiontitles.Contains(pjob))
        {
            fr0 = -1;
            fr1 = -1;
        }
        if (fr0 != -1 && fr1 == fr0) fr1 = -1;
        if ((fr0, fr1) != (was0, was1)) oc = true;
    }

    public void setfalo(int faid)
    {
        var f = of(faid);
        f.cds.Add(id);
        f.oc = true;
        // the parent the person was known by until now lets go of it
        var was = f.sex == 3 ? fa : mo;
        if (was != faid && dns.persons.TryGetValue(was, out var before))
        {
            before.cds.Remove(id);
            before.oc = true;
        }
        if (f.sex == 3) fa = faid;
        else mo = faid;
        oc = true;
        if (faid == dns.kingid)
        {
            foreach (var (k, v) in f.reloyalty.ToArray())
            {
                if (!dns.checklive(k)) continue;
                var now = reloyalty.GetValueOrDefault(k);
                of(k).setinheritedloyalty(id, now + (int)(v * 0.15 * 0.25));
            }
        }
        else
        {
            foreach (var (k, v) in f.loyalty.ToArray())
            {
                if (!dns.checklive(k)) continue;
                setinheritedloyalty(k, loyalty.TryGetValue(k, out var a) ? a + (v - a) / 2 : v / 2);
            }
            foreach (var (k, v) in f.reloyalty.ToArray())
            {
                if (!dns.checklive(k)) continue;
                of(k).setinheritedloyalty(id, reloyalty.TryGetValue(k, out var r) ? r + (v - r) / 2 : v / 2);
            }
        }
        setloyalty(faid, dns.rnd.Range(80, 100), true, true);
        f.setloyalty(id, dns.rnd.Range(80, 100), true, true);
    }

    /// <summary>
    /// Sets a tie handed down from kin. The sums are made on the values the maps store, while
    /// setloyalty takes a loyalty as it reads, 30 higher toward the ruler: hand it the stored result as it will read.
    /// </summary>
    internal void setinheritedloyalty(int id0, int stored)
    {
        // what getloyalty adds to the stored value, known without looking the tie up: a birth hands on
        // hundreds of ties, and both looks into the map missed
        var king = dns.kingid;
        var read = id == king || id0 == id ? stored - loyalty.GetValueOrDefault(id0)
            : !dns.onedit && king > 0 && id0 == king ? stored + 30 : stored;
        setloyalty(id0, read, true, true);
    }

    public int getfalo(int pid)
    {
        if (fa == -1 && mo == -1) return -999;
        var parents = livingmean(fa, mo, pid);
        if (parents != -999) return parents;
        person x;
        if (fa != -1 && of(fa).namel == namel) x = of(fa);
        else if (mo == -1 || of(mo).namel != namel) return -999;
        else x = of(mo);
        var grand = livingmean(x.fa, x.mo, pid);
        if (grand != -999) return grand;
        foreach (var c in x.cds)
        {
            // a person of one age and birth month counts as older than itself; it is no elder of its own
            if (c != id && dns.checklive(c) && of(c).isoldthan(id)) return of(c).getloyalty(pid);
        }
        return -999;
    }

    // The loyalty of two relatives toward pid: their mean when both live, else the one who lives.
    private static int livingmean(int a, int b, int pid)
    {
        bool la = dns.checklive(a), lb = dns.checklive(b);
        if (la && lb) return (of(a).getloyalty(pid) + of(b).getloyalty(pid)) / 2;
        if (la) return of(a).getloyalty(pid);
        if (lb) return of(b).getloyalty(pid);
        return -999;
    }

    public int getfamifa()
    {
        if (fa == -1) return mo;
        if (mo == -1 || mo == dns.kingid) return fa;
        person f = of(fa), m = of(mo);
        if (namel == f.namel && namels == f.namels) return fa;
        if (namel == m.namel && namels == m.namels) return mo;
        return m.eff >= f.eff ? mo : fa;
    }

    public int livecdsnum() => cds.Count(dns.checklive);

    public void changelastname(int pid)
    {
        var p = of(pid);
        changelastname0(p.namel, p.namels, p.prov, p.pos);
    }

    public void changelastname0(int pnamel, bool pnamels, int pprov, int ppos)
    {
        int oldnamel = namel, oldprov = prov;
        var oldnamels = namels;
        namel = pnamel;
        namels = pnamels;
        prov = pprov;
        if (canmove(false)) pos = ppos;
        oc = true;
        foreach (var c in cds.ToArray())
        {
            if (!dns.checklive(c)) continue;
            var child = of(c);
            if (child.namel == oldnamel && child.namels == oldnamels && child.prov == oldprov)
                child.changelastname0(pnamel, pnamels, pprov, ppos);
        }
    }

    public void removetag21()
    {
        removetag(21);
        blacknum += 30;
        foreach (var parent in new[] { fa, mo })
        {
            if (parent == -1) continue;
            of(parent).cds.Remove(id);
            of(parent).oc = true;
        }
        fa = -1;
        mo = -1;
        oc = true;
    }
}
