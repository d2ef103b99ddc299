/*
 * Settles a proven exchange of two children, run on the person who investigated it. swapfound
 * drops closed cases and those where either child is the ruler, then takes a SwapSides snapshot.
 * Flag 24 on p picks highbornswap, otherwise familiesswap runs; each spreads the news and decides
 * pback and oback. settleswap acts on those two answers, so both must be set before it runs.
 */
using static Dynasty.latestep;

namespace Dynasty;

public partial class person
{
    // titles that stay with their holder when two exchanged children change families; the others go with the family
    private static readonly HashSet<int> personaltitles =
        [1, 2, 3, 4, 5, 6, 10, 12, 14, 16, 18, 19, 20, 21, 22, 23, 80, 82, 83, 84, 85, 90, 92, 93, 94, 95];

    /// <summary>The two exchanged children and their living parents, taken before anything changes.</summary>
    private sealed class SwapSides(person p, person o)
    {
        public readonly person p = p, o = o;
        public readonly person? pf = living(p.fa), pm = living(p.mo), ofa = living(o.fa), omo = living(o.mo);
        /// <summary>
        /// True sends the child back: settleswap gives it the parents its counterpart had. False
        /// leaves it with those who raised it.
        /// </summary>
        public bool pback, oback;
    }

    // The investigation shows that p and its counterpart were exchanged at birth.
    private void swapfound(person p)
    {
        var king = dns.kingid;
        // Flag 29 is set on both children below, so a pair is not settled twice, whichever of the
        // two is looked into.
        if (p.flags.Contains(29) || p.id == king || p.oid == king || !dns.persons.TryGetValue(p.oid, out var o))
        {
            lookinto = -1;
            return;
        }
        p.addflag(29);
        o.addflag(29);
        var s = new SwapSides(p, o);
        if (p.flags.Contains(24)) highbornswap(s);
        else familiesswap(s);
        settleswap(s);
    }

    // A high-born child was exchanged with a commoner's: the raising parent may keep the child it raised.
    private void highbornswap(SwapSides s)
    {
        var (p, o, king) = (s.p, s.o, dns.kingid);
        dns.addgossip([134, o.id, p.id]);
        int[] rec = [631, st(this), id, st(o), o.id, st(p), p.id];
        write(rec, this, p, o);
        var famifa = p.getfamifa();
        if (isking(p.mo))
        {
            foreach (var x in new[] { of(king), s.pf })
            {
                if (x == null) continue;
                x.addhistory(rec);
                x.addhistory([890]);
            }
        }
        else
        {
            foreach (var x in new[] { s.pf, s.pm })
            {
                if (x == null || x == this) continue;
                x.addhistory(rec);
                x.addhistory([633, famifa]);
            }
        }
        var adopted = false;
        var r = s.pm ?? s.pf;
        if (r != null)
        {
            if (r.id == king) write([891, o.id, p.id], s.pm, o, p, s.pf);
            else if (dns.checklive(p.id))
            {
                r.addlo(o.id, between(10, 39), false, true);
                // A higher blacknum makes keeping p less likely: 20 asks percent with 40, and a
                // hit means refusal. Without a living parent, with a ruling r or a dead p, adopted
                // stays false and p goes back.
                adopted = !percent(2 * r.blacknum);
                if (adopted) keepraised(r, p, o);
                else turnfrom(s, r, famifa);
            }
        }
        // The rise comes first, so it counts in the draw below: 30 plus 25 tests 55.
        o.blacknum += between(0, 49);
        if (percent(o.blacknum))
        {
            o.addlo0(p.id, -80, true);
            o.addhistory([642, o.id, p.id]);
        }
        else o.addhistory([643, o.id, p.id]);
        s.oback = true;
        s.pback = !adopted;
    }

    private static void keepraised(person r, person p, person o)
    {
        dns.addgossip([86, r.id]);
        p.addtag(21);
        write([635, st(r), r.id, p.age, p.id], r, o, p);
    }

    private static void turnfrom(SwapSides s, person r, int famifa)
    {
        var (p, o) = (s.p, s.o);
        // With the 10 to 39 granted just before the call, the raises for o add up to 70 to 99.
        r.addlo(o.id, 60, false, true);
        write([634, st(r), r.id, p.age, p.id, o.id], r, o);
        foreach (var x in new[] { s.pf, s.pm })
        {
            if (x == null || !percent(x.blacknum / 2)) continue;
            x.addlo(p.id, -30, false, true);
            x.addhistory([640, p.id, x.id]);
        }
        if (!percent(p.blacknum / 2)) return;
        p.addlo(r.id, -30, false, true);
        p.blacknum += 20;
        p.addhistory([641, p.id, famifa]);
    }

    // Two families' newborns were exchanged: the stronger side may keep the child it raised.
    private void familiesswap(SwapSides s)
    {
        var (p, o) = (s.p, s.o);
        dns.addgossip([135, p.id, o.id]);
        int[] rec = [632, st(this), id, st(o), o.id, st(p), p.id];
        write(rec, this, p, o);
        foreach (var x in new[] { s.pf, s.pm, s.ofa, s.omo })
            if (x != null && x != this) x.addhistory(rec);
        // A child stays only if it is alive, leads by at least 101 eff and percent hits on its own
        // blacknum: 250 against 149 qualifies, 250 against 150 sends both back. The other child
        // goes back regardless, so at most one stays.
        if (p.eff - o.eff >= 101 && dns.checklive(p.id))
        {
            s.oback = true;
            s.pback = !percent(p.blacknum);
        }
        else
        {
            s.pback = true;
            s.oback = !(o.eff - p.eff >= 101 && dns.checklive(o.id) && percent(o.blacknum));
        }
        if (isking(p.mo)) write([891, o.id, p.id], s.pm, o, p, s.pf);
        else if (isking(o.mo)) write([891, p.id, o.id], s.omo, o, p, s.ofa);
        else
        {
            dns.childchange0(p, o, s.pback);
            dns.childchange0(o, p, s.oback);
            return;
        }
        // With a ruler as mother on either side, both go back whatever was drawn above, and
        // childchange0 is not called.
        s.pback = s.oback = true;
    }
}
