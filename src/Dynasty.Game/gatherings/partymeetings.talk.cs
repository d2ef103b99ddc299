/*
 * Plays small exchanges between one guest and the hosts or other guests, shifting loyalties and
 * leaving records and often gossip behind. courtesy, ofanage and smallevent each take one guest
 * and let a roll decide whether anything happens; smallevent then hands the guest to at most one
 * of the scenes below it. Scenes that need a partner walk the guest list with a roll inside the
 * search, so earlier guests are favoured, and -1 means nobody was found.
 */
using static Dynasty.latestep;

namespace Dynasty;

// Courtesies to the hosts, young guests of an age, and the small goings-on between guests.
internal sealed partial class partymeetings
{
    /// <summary>
    /// Doubles as the gate of courtesy: a t without a key here ends it before any roll is drawn.
    /// </summary>
    private static readonly Dictionary<int, int> courtesygossip = new() { [7] = 54, [8] = 23, [9] = 55, [10] = 56 };

    private void courtesy(person p)
    {
        if (!courtesygossip.TryGetValue(t, out var gossip) || hp == null) return;
        // Turned away only when both loyalties are negative: -5 towards h with 3 towards c2 still
        // passes.
        if (p.getloyalty(h) < 0 && p.getloyalty(c2) < 0) return;
        if (p.age < 5 || !chance(p.tags.Contains(6) ? 0.005f : 0.01f)) return;
        // the host among the guests wins no favour of the host, nor do the honoured toast themselves
        // (the celebrant, the victor, the couple): the roll is drawn all the same
        if (p.id == h || p.id == c2 || p.id == c3) return;
        hp.addlo(p.id, between(5, 14), false, true);
        of(c2).addlo(p.id, between(5, 14), false, true);
        if (t == 7) of(c3).addlo(p.id, between(5, 14), false, true);
        write([151, st(p), p.id, st(hp), h, t], hp, p);
        dns.addgossip(t == 7 ? [gossip, p.id, c2, c3] : [gossip, p.id, c2]);
    }

    private static readonly Dictionary<int, int> agegossip = new() { [0] = 24, [1] = 57, [4] = 58, [12] = 59 };

    private void ofanage(person p)
    {
        if (!agegossip.TryGetValue(t, out var gossip) || p.age > 25 || !chance(0.05f)) return;
        // The ages may differ by 2 at most, so a guest of 12 can meet those of 10 to 14. Fitting
        // guests are rolled in turn at 10%, so the third is reached 81% of the time and picked
        // about 8.1%.
        var q = others(p).FirstOrDefault(g => Math.Abs(of(g).age - p.age) < 3 && chance(0.1f), -1);
        if (q == -1 || marked(of(q), 4)) return;
        var qp = of(q);
        // Of the keys let through above, only 0 and 1 are this low; their records leave out hs and
        // h.
        var festival = t <= 1;
        var r = dns.rnd.Value();
        int[] rec;
        if (r < 0.3f)
        {
            p.addpre(2);
            qp.addlo(p.id, between(-5, 4), false, false);
            rec = festival ? [152, st(p), p.id, st(qp), q, t] : [155, st(p), p.id, st(qp), q, t, hs, h];
            dns.addgossip([gossip, p.id, q]);
        }
        else if (r < 0.7f)
        {
            p.addlo(q, between(1, 9), false, true);
            qp.addlo(p.id, between(1, 9), false, true);
            // Code 156 also serves the falling-out below; the last number, 0 here and 1 there,
            // tells them apart.
            rec = festival ? [153, st(p), p.id, st(qp), q, t] : [156, st(p), p.id, st(qp), q, t, hs, h, 0];
        }
        else
        {
            p.addlo(q, between(-10, -2), false, false);
            qp.addlo(p.id, between(-10, -2), false, false);
            rec = festival ? [154, st(p), p.id, st(qp), q, t] : [156, st(p), p.id, st(qp), q, t, hs, h, 1];
        }
        write(rec, p, qp);
    }

    /// <summary>
    /// Evaluated lazily over the live guest list, so callers that change people while looping take
    /// a ToList copy first.
    /// </summary>
    private static IEnumerable<int> others(person p) => dns.partyp.Where(g => g != p.id);

    private void smallevent(person p)
    {
        // One roll against cumulative bounds. A guest barred from one band drops to the next test
        // that holds: with bahu true, 0.005 reaches goodword, and with isjian true, 0.15 reaches
        // introduced. From 0.27 up, 73% of rolls, nothing happens.
        var r = dns.rnd.Value();
        if (r < 0.01f && !p.bahu()) everyone(p, 1, 4, true, 158, 74);
        else if (r < 0.02f && !p.bahu()) everyone(p, -6, -2, false, 160, 25);
        else if (r < 0.07f) goodword(p);
        else if (r < 0.12f) spat(p);
        else if (r < 0.17f && !p.isjian()) acquainted(p);
        else if (r < 0.22f) introduced(p);
        else if (r < 0.27f) quarrel(p);
    }

    // the whole gathering warms to the guest, or cools
    private void everyone(person p, int lo, int hi, bool canheat, int code, int gossip)
    {
        foreach (var g in others(p).ToList())
            if (chance(0.05f)) of(g).addlo(p.id, between(lo, hi), false, canheat);
        p.addhistory([code, st(p), p.id, t, hs, h]);
        dns.addgossip([gossip, p.id]);
    }

    private void goodword(person p)
    {
        var q = others(p).FirstOrDefault(g => p.getloyalty(g) >= 1 && chance(0.1f), -1);
        if (q == -1 || marked(of(q), 4)) return;
        var qp = of(q);
        p.addlo(q, between(1, 4), false, true);
        qp.addlo(p.id, between(1, 4), false, true);
        write([162, st(p), p.id, st(qp), q, t, hs, h], p, qp);
    }

    private void spat(person p)
    {
        var q = others(p).FirstOrDefault(g => of(g).age >= 10 && Math.Abs(of(g).age - p.age) < 5 && chance(0.01f), -1);
        if (q == -1) return;
        var qp = of(q);
        p.addlo(q, between(-5, -2), false, false);
        qp.addlo(p.id, between(-5, -2), false, false);
        write([164, st(p), p.id, st(qp), q, t, hs, h], p, qp);
        dns.addgossip([26, p.id, q]);
    }

    private void acquainted(person p)
    {
        // A loyalty of exactly 0 stands for not being acquainted, and only p's side of it is
        // tested.
        var q = others(p).FirstOrDefault(g => of(g).age >= 14 && !of(g).isjian() && p.getloyalty(g) == 0 && chance(0.05f), -1);
        if (q == -1) return;
        var qp = of(q);
        p.addlo(q, between(1, 9), false, true);
        qp.addlo(p.id, between(1, 9), false, true);
        write([166, st(p), p.id, t, hs, h, st(qp), q], p, qp);
    }

    // A trusted guest presents someone of his acquaintance, of lesser power, whom the guest does not know yet.
    private void introduced(person p)
    {
        foreach (var f in others(p).ToList())
        {
            var fp = of(f);
            if (fp.age < 14 || p.getloyalty(f) < 31 || !chance(0.1f)) continue;
            // The candidates are fp's loyalty entries, not the guest list, so x need not be at the
            // gathering. The key -1 of the default pair means no match.
            var x = fp.loyalty.FirstOrDefault(e => e.Value >= 1 && unknown(p, e.Key), new(-1, 0)).Key;
            if (x == -1) continue;
            var xp = of(x);
            // This ends the scene outright, whereas a go-between with nobody to present only
            // passes the turn to the next one.
            if (marked(xp, 4) || marked(fp, 4)) return;
            xp.addlo(p.id, between(1, 9), false, true);
            p.addlo(x, between(1, 9), false, true);
            xp.addlo(f, between(1, 4), false, true);
            write([168, st(fp), f, t, hs, h, st(p), p.id, st(xp), x], p, xp, fp);
            return;
        }
    }

    private static bool unknown(person p, int x)
    {
        var xp = of(x);
        // The strict eff comparison also keeps a guest from being presented to himself.
        return xp.age >= 14 && p.getloyalty(x) == 0 && xp.eff < p.eff && xp.pos == p.pos && dns.checklive(x);
    }

    private void quarrel(person p)
    {
        var q = dns.partyp.FirstOrDefault(g => p.getloyalty(g) < 0 && of(g).age >= 14 && chance(0.2f), -1);
        if (q == -1) return;
        var qp = of(q);
        int code, gossip;
        // The other's cha is tested before p's, so an opponent of cha 3 decides the outcome even
        // when p.cha is 0.
        if (qp.cha == 3)
        {
            (code, gossip) = (170, 75);
            p.addlo(q, between(-5, -2), false, false);
            qp.addlo(p.id, between(-10, -2), false, true);
            qp.blacknum += 3;
        }
        else if (p.cha == 0)
        {
            (code, gossip) = (172, 27);
            p.addlo(q, between(-15, -6), false, true);
            qp.addlo(p.id, between(-15, -6), false, true);
        }
        else if (chance(0.5f))
        {
            (code, gossip) = (174, 76);
            p.addlo(q, between(-5, -2), false, false);
            qp.addlo(p.id, between(-10, -2), false, true);
            qp.blacknum += 5;
        }
        else
        {
            (code, gossip) = (176, 28);
            qp.addlo(p.id, between(-10, -2), false, true);
            foreach (var g in dns.partyp.ToList())
                if (chance(0.01f)) of(g).addlo(q, between(-5, -2), false, false);
        }
        write([code, st(p), p.id, t, hs, h, st(qp), q], p, qp);
        dns.addgossip(code == 176 ? [gossip, q] : [gossip, p.id, q]);
        // Only the 172 outcome, where both sides take the heavier loss, goes on to
        // checkfamiapply0, once with the ids in each order.
        if (code != 172) return;
        dns.checkfamiapply0(18, p.id, q, false, false);
        dns.checkfamiapply0(18, q, p.id, false, false);
    }
}
