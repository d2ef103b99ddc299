/*
 * Gives a guest his part in the love of a gathering, on the turn that meet grants him. paired
 * handles what the type of gathering favours, and romance follows only if the guest is still
 * unmarked. Mark 3 links the two steps: it goes on the guest whose turn it is, and spouses puts it
 * on the partner as well. The winner w was copied when the object was built, so the contest must
 * be over by then.
 */
using static Dynasty.latestep;

namespace Dynasty;

// The love a gathering favours: the contest winner's admirers, husband and wife at the winter
// festival, a loved one present, a new love among the guests or, for the older, a servant.
internal sealed partial class partymeetings
{
    private void paired(person p)
    {
        switch (t)
        {
            // The guard covers all three types, so the winner himself, or anyone at a gathering
            // without a winner, goes on to romance unchanged.
            case 4 or 5 or 6 when w != -1 && w != p.id:
                admirewinner(p, of(w));
                break;
            case 0:
                if (!spouses(p)) festivallove(p);
                break;
            case 1 or 12 when p.age >= 10:
                var l = strongest(p, 70);
                // Only the strongest love is tried, and it must exceed 70: with 90 for someone
                // absent and 80 for a guest, nothing happens.
                if (l == -1 || !guest(l) || !unmarked(of(l))) return;
                var lp = of(l);
                // l is not marked, so he can still have a scene of his own if his turn is yet to
                // come.
                p.addflag(3);
                p.addlo(l, 5, false, true);
                lp.addlo(p.id, between(3, 19), false, true);
                write([143, st(p), p.id, t, hs, h, st(lp), l], p, lp);
                dns.addgossip([22, p.id, l]);
                p.addlove(l, 20, false);
                lp.addlove(p.id, 20, false);
                break;
        }
    }

    private void admirewinner(person p, person wp)
    {
        // The draws are separate: whoever misses love for any reason still gets one for mere
        // goodwill. An eligible guest has 5% for love and about 4.75% (0.95 × 0.05) for goodwill.
        // Only love sets mark 3, so goodwill leaves romance open.
        if (p.age is >= 16 and <= 45 && p.job != 9 && p.findlove() == -1 && p.checkfallin(wp.id, false) && chance(0.05f))
        {
            p.addflag(3);
            p.addlo(wp.id, between(10, 34), false, true);
            write([138, st(p), p.id, st(wp), wp.id, t], p, wp);
            p.addlove(wp.id, between(50, 89), false);
        }
        else if (chance(0.05f))
        {
            p.addlo(wp.id, 5, false, true);
            write([139, st(p), p.id, st(wp), wp.id, t], p, wp);
        }
    }

    // Answers whether the spouse case applied, whether or not the pair was free to meet.
    private static bool spouses(person p)
    {
        if (p.par == -1 || p.age < 10 || !guest(p.par)) return false;
        var s = of(p.par);
        // Only p's love is measured, and 40 is enough; the spouse may feel less.
        if (s.age < 10 || p.getlove(s.id) < 40) return false;
        // Answering true here keeps p from turning to festivallove because the spouse is already
        // taken up.
        if (!unmarked(s)) return true;
        // Marking both keeps the pair from meeting a second time on the spouse's turn.
        p.addflag(3);
        s.addflag(3);
        p.addlo(s.id, 10, false, true);
        s.addlo(p.id, 10, false, true);
        write([140, st(p), p.id, st(s), s.id], p, s);
        p.addlove(s.id, 10, false);
        s.addlove(p.id, 10, false);
        return true;
    }

    private void festivallove(person p)
    {
        var l = strongest(p, 70);
        if (l == -1 || !guest(l) || !unmarked(of(l))) return;
        var lp = of(l);
        p.addflag(3);
        p.addlo(l, 5, false, true);
        int gain;
        if (p.id == w)
        {
            lp.addlo(p.id, between(10, 29), false, true);
            write([141, st(p), p.id, st(lp), l], p, lp);
            dns.addgossip([20, p.id, l]);
            gain = 50;
        }
        else
        {
            lp.addlo(p.id, between(3, 19), false, true);
            write([142, st(p), p.id, st(lp), l], p, lp);
            dns.addgossip([21, p.id, l]);
            gain = 20;
        }
        // Devotion to another blocks the gain: if findlove names someone else whom lp loves at 100
        // or more, and lp lacks tag 12, only a record is written. At 99 the gain goes through. p's
        // own love grows by 20 in both cases.
        var most = lp.findlove();
        if (most == -1 || lp.tags.Contains(12) || most == p.id || lp.getlove(most) < 100) lp.addlove(p.id, gain, false);
        else write([lp.par == p.id ? 896 : 893, l, p.id], lp, p);
        p.addlove(l, 20, false);
    }

    private void romance(person p)
    {
        // This draw stands before everything below, so the chances multiply: a scene in lovedguest
        // comes to at most 0.1 × 0.3, or 3%.
        if (p.job == 9 || person.isking(p.par) || p.age < 16 || !chance(0.1f)) return;
        var l = strongest(p, 50);
        // When the strongest love above 50 is present the turn ends with lovedguest, even if
        // nothing comes of it, and no new love is sought.
        if (l != -1 && guest(l))
        {
            lovedguest(p, of(l));
            return;
        }
        if (t == 0 || p.findlove() != -1) return;
        if (p.age <= 46) newlove(p);
        else servantlove(p);
    }

    private void lovedguest(person p, person lp)
    {
        if (p.cha == 0 || p.tags.Contains(6) || !chance(0.3f) || !unmarked(lp)) return;
        p.addflag(3);
        p.addlo(lp.id, 3, false, true);
        lp.addlo(p.id, between(0, 14), false, true);
        // The records of types 4 and 6 read hp, which is null without a host, so those types must
        // have one.
        int[] rec = t is 4 or 6
            ? [t == 6 ? 144 : 145, st(p), p.id, st(hp!), h, st(lp), lp.id]
            : [146, st(p), p.id, t, hs, h, st(lp), lp.id];
        write(rec, p, lp);
        p.addlove(lp.id, 10, false);
        lp.addlove(p.id, between(0, 14), false);
        if (lp.id != p.par) dns.addgossip([70, p.id, lp.id]);
    }

    private void newlove(person p)
    {
        // The chance is drawn anew for each unmarked guest until one passes every test, which
        // favours those early in the list. The explicit −1 matters, since the plain default of 0
        // would be looked up as a person.
        var q = dns.partyp.FirstOrDefault(g => unmarked(of(g)) && chance(0.03f) && p.checkfallin(g, false) && of(g).age >= 18, -1);
        if (q == -1) return;
        var qp = of(q);
        p.addflag(3);
        p.addlo(q, between(5, 19), false, true);
        int[] rec = t == 6
            ? [148, st(qp), q, st(hp!), h, st(p), p.id]
            : [149, st(p), p.id, t, hs, h, st(qp), q];
        write(rec, p, qp);
        p.addlove(q, 50, false);
    }

    private static readonly int[] servantgossip = [71, 72, 73];

    /// <summary>
    /// The feeling is one-sided: p's loyalty and love change, the servant's do not, and no mark 3
    /// is set.
    /// </summary>
    private void servantlove(person p)
    {
        var servants = new List<int>();
        foreach (var j in new[] { 6, 7, 8 })
            if (dns.jobcontain(j)) servants.AddRange(dns.jobp[j]);
        var k = servants.FirstOrDefault(s => guest(s) && chance(0.05f) && p.checkfallin(s, true), -1);
        if (k == -1) return;
        var kp = of(k);
        p.addlo0(k, 30, true);
        write([547, st(p), p.id, t, hs, h, kp.job, k], p, kp);
        p.addlove(k, between(60, 89), false);
        // The job picks the gossip by position: job 7 gives index 1, hence 72. The range test
        // keeps the index within the three entries.
        if (kp.job is >= 6 and <= 8) dns.addgossip([servantgossip[kp.job - 6], p.id]);
    }
}
