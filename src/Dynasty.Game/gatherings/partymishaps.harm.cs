/*
 * Settles what happens to a guest whom run has picked for a young adult's mishap or an attack.
 * youngmishap turns one roll into one outcome, and several outcomes look for a second guest
 * through first or most; attacked finds an enemy, then passes to survived or killed. Flag 4 is the
 * shared state: marked tests it, so whoever carries it is skipped by run and by both searches.
 */
using static Dynasty.latestep;

namespace Dynasty;

// A young adult's mishap and an enemy's attack.
internal sealed partial class PartyMishaps
{
    private void youngmishap(person p)
    {
        // Set before any search, since first and most skip marked guests and p must not be found
        // as his own companion. It stays even if no companion turns up and nothing else happens.
        p.addflag(4);
        var r = dns.rnd.Value();
        // When t is 4, everything from 0.4 up means going missing, a 60% share; otherwise only
        // rolls from 0.8 up do. A roll of 0.45 is thus gone for t 4 and a brawl for 1 or 12.
        if (t == 4 && r >= 0.4f) gone(p);
        else if (r < 0.25f) hurtfor(p, r);
        else if (r < 0.4f) jostled(p);
        else if (r < 0.5f) brawl(p);
        else if (r < 0.6f) standsby(p);
        else if (r < 0.7f)
        {
            p.addtag(17);
            p.addhistory([196, st(p), p.id, t, hs, h]);
            dns.addgossip([36, p.id]);
        }
        else if (r < 0.8f)
        {
            p.addpre(-5);
            p.addhistory([197, st(p), p.id, t, hs, h]);
            dns.addgossip([37, p.id]);
        }
        else gone(p);
    }

    // Harm that befalls the guest with someone close at hand, who stands by the guest.
    private void hurtfor(person p, float r)
    {
        // Goes by p's own feelings, love first and loyalty only if no unmarked guest has love
        // above 0.
        var l = most(q => p.getlove(q.id), _ => true);
        if (l == -1) l = most(q => p.getloyalty(q.id), _ => true);
        if (l == -1) return;
        var lp = of(l);
        lp.addflag(4);
        lp.addlo(p.id, between(30, 59), false, true);
        dns.addgossip([31, p.id, l]);
        // The caller's roll is reused and is already below 0.25, so the grades take 2, 2 and 21
        // points of it: 0.03 gives severity 2, 0.1 gives 3.
        var severity = r < 0.02f ? 1 : r < 0.04f ? 2 : 3;
        if (severity < 3) p.addtag(severity == 1 ? 14 : 15);
        p.addtag(17);
        if (severity < 3) p.blacknum += between(0, 29);
        write([183, st(p), p.id, t, hs, h, st(lp), l, severity], p, lp);
        if (lp.checkfallin(p.id, false)) lp.addlove(p.id, 50, false);
    }

    private void jostled(person p)
    {
        var q = first(x => x.age is >= 15 and <= 35 && chance(0.02f));
        if (q == -1) return;
        var qp = of(q);
        p.addtag(17);
        qp.addflag(4);
        p.addlo(q, -50, false, true);
        var (code, gossip) = dns.rnd.Value() >= 0.5f ? (191, 29) : (189, 32);
        write([code, st(p), p.id, t, hs, h, st(qp), q], p, qp);
        dns.addgossip([gossip, p.id, q]);
    }

    private void brawl(person p)
    {
        // The hostility tested is the other guest's towards p, not p's own.
        var q = first(x => x.age is >= 5 and <= 35 && x.getloyalty(p.id) < 0 && chance(0.1f));
        if (q == -1) return;
        var qp = of(q);
        p.addtag(17);
        qp.addflag(4);
        p.addlo(q, -80, false, true);
        write([193, st(p), p.id, t, hs, h, st(qp), q], p, qp);
        dns.addgossip([33, p.id, q]);
        dns.checkfamiapply0(16, p.id, q, false, true);
    }

    private void standsby(person p)
    {
        // The reverse of hurtfor: what counts is how the others feel about p. The age floor of 15
        // applies only to the loyalty fallback.
        var l = most(q => q.getlove(p.id), _ => true);
        if (l == -1) l = most(q => q.getloyalty(p.id), q => q.age >= 15);
        if (l == -1) return;
        var lp = of(l);
        lp.addflag(4);
        p.addlo(l, 30, false, true);
        var (code, gossip) = dns.rnd.Value() >= 0.5f ? (195, 35) : (194, 34);
        write([code, st(p), p.id, t, hs, h, st(lp), l], p, lp);
        dns.addgossip([gossip, p.id, l]);
        if (p.checkfallin(l, false)) p.addlove(l, 50, false);
    }

    // The guest goes missing; an enemy is the first to be suspected.
    private void gone(person p)
    {
        var k = between(0, 2);
        p.addhistory([157, st(p), p.id, t, hs, h, k]);
        p.leave = true;
        p.addflag(63);
        // The same k closes the history record, so flag and record agree: k 1 gives flag 31.
        p.addflag(30 + k);
        var e = p.geten();
        if (e == -1) return;
        var ep = of(e);
        p.addlo(e, -50, false, true);
        p.addhistory([483, st(p), p.id, st(ep), e]);
        dns.checkfamiapply0(16, p.id, e, false, false);
        dns.addgossip([78, p.id, e]);
    }

    private void attacked(person p)
    {
        // Enemies come from p.reloyalty, so the attacker need not be a guest. The 30% roll is
        // drawn last, only for living ones at -30 or lower who pass pose. If none is found, p
        // stays unmarked.
        var a = p.reloyalty.ToList().FirstOrDefault(e => e.Value <= -30 && dns.checklive(e.Key) && of(e.Key).pose(p) && chance(0.3f), new(-1, 0)).Key;
        if (a == -1) return;
        var ap = of(a);
        p.addflag(4);
        var consort = person.isking(p.par);
        if (dns.rnd.Value() >= 0.3f)
        {
            p.addhistory([124, st(p), p.id, t, hs, h, consort ? 4 : 2]);
            if (!consort) dns.addgossip([79, p.id]);
            p.addlo(a, -50, false, true);
            if (p.checkpreg(false))
            {
                p.addhistory([489, st(p), p.id]);
                p.dispreg(false);
            }
        }
        else
        {
            // Written before p.dead, because t is read afresh from dns.partycontent and a death
            // may replace the gathering.
            p.addhistory([124, st(p), p.id, t, hs, h, consort ? 3 : 1]);
            p.addlo(a, -100, false, true);
            p.dead(99, true);
        }
        // The follow-up depends on p.live as it stands after the branches above, not on the roll.
        if (p.live) survived(p, ap, consort);
        else killed(p, ap, consort);
    }

    private void survived(person p, person a, bool consort)
    {
        p.addtag(17);
        p.addhistory([147, st(p), p.id, st(a), a.id]);
        dns.addgossip([78, p.id, a.id]);
        if (consort) dns.addapply(1, [12, p.id, a.id, 1, p.id]);
        else dns.checkfamiapply0(16, p.id, a.id, false, false);
        hostanswers(p, 2);
    }

    private void killed(person p, person a, bool consort)
    {
        hostanswers(p, 1);
        var (v, code) = avenger(p);
        if (v != -1)
        {
            dns.addgossip([78, p.id, v]);
            of(v).addhistory([106, p.id, code, v, st(a), a.id]);
            dns.checkfamiapply0(16, p.id, a.id, false, consort);
        }
        if (hp == null) return;
        hostanswers(p, 1);
        dns.addgossip([80, h]);
    }

    /// <summary>
    /// Does nothing when the gathering has no host (h is -1). Callers pass 1 for a death and 2 for
    /// a survival.
    /// </summary>
    private void hostanswers(person p, int what)
    {
        if (hp == null) return;
        hp.addpre(-5);
        hp.addhistory([150, st(p), p.id, t, hs, h, what]);
    }

    // Mother, father, spouse, then the first child who still cares for the dead.
    private static (int id, int code) avenger(person p)
    {
        bool cares(int k) => dns.checklive(k) && of(k).getloyalty(p.id) >= 1;
        if (cares(p.mo)) return (p.mo, 7);
        if (cares(p.fa)) return (p.fa, 6);
        // The base is 12 or 13 by waitm, with 5 added unless the dead guest's sex is 3: sex 3 with
        // waitm 0 gives 12, another sex with waitm 2 gives 18.
        if (cares(p.par)) return (p.par, (p.waitm < 1 ? 12 : 13) + (p.sex == 3 ? 0 : 5));
        foreach (var c in p.cds)
            if (cares(c)) return (c, dns.sex(c) == 3 ? 14 : 15);
        return (-1, 0);
    }
}
