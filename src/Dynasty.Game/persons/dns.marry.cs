namespace Dynasty;

public static partial class dns
{
    /// <summary>Betroths the two; the wedding waits until the younger is 18, plus a year.</summary>
    public static void premarry(int id1, int id2, bool showlog)
    {
        var a = persons[id1];
        var b = persons[id2];
        a.leaveoffice9();
        b.leaveoffice9();
        forsake(a, id2);
        forsake(b, id1);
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

    // A spouse who went missing still points at the one now betrothed anew; that old bond ends here,
    // or it would stand again on the day the spouse comes back. The ruler's consorts all point at the ruler.
    private static void forsake(person p, int other)
    {
        if (p.id == kingid || p.par == other || !persons.TryGetValue(p.par, out var old) || old.par != p.id) return;
        old.par = -1;
        old.waitm = 0;
        old.oc = true;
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
    // The betrothed are loyal to each other but are no friend to host their own wedding.
    private static int friendhost(person a, person b)
    {
        var king = kingid;
        int best = 0, host = -1;
        foreach (var side in new[] { a, b })
            foreach (var k in side.reloyalty.Keys)
            {
                if (k == king || k == a.id || k == b.id || !checklive(k)) continue;
                // the age before the tie, a reach into a map of its own; the love is read where it was, since
                // reading mends a value out of range
                var p = persons[k];
                if (p.age < 18) continue;
                var lo = p.loyaltywith(king, side.id);
                if (lo < 50 || lo <= best) continue;
                if (p.getlove(a.id) > 69 || p.getlove(b.id) > 69) continue;
                if (p.pos != a.pos && p.pos != b.pos) continue;
                if (p.mourning > 0) continue;
                best = lo;
                host = k;
            }
        return host;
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
}
