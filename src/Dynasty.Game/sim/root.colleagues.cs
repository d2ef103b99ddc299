/*
 * Turns feelings between people who work together into loyalty, love, records and gossip. care,
 * officeromance and meet act for one person p, and the last two share fallfor when a heart is
 * lost. armyfriends instead walks a whole army and sends a drawn pair to the branch their current
 * loyalties choose. Changes land on the persons at once, so a later meeting reads what an earlier
 * one left.
 */
namespace Dynasty;

// Colleagues of one department in a month: care for a dear one, romance in the same office, and one chance meeting.
public partial class root
{
    private static void care(person p, List<int> members)
    {
        // Feeling is tested before the 30% draw, so the dear ones are tried in list order and
        // early ones are favoured. The fallback is -1 because the usual 0 would be taken for a
        // person's id.
        var xid = members.FirstOrDefault(
            id => id != p.id && (p.getloyalty(id) > 69 || p.getlove(id) >= 70) && dns.chance(0.3f), -1);
        if (xid == -1) return;
        var x = of(xid);
        if (dns.chance(0.5f))
        {
            both(pairrecord(753, x, p), p, x);
            x.addtag(17);
            dns.addgossip([31, p.id, xid]);
        }
        else
        {
            both(pairrecord(754, x, p), p, x);
            dns.addgossip([94, p.id, xid]);
        }
        gain(p, x, 50);
        if (p.checkfallin(xid, false)) p.addlove(xid, 70, false);
    }

    // True when a colleague of the same office caught the person's heart.
    private static bool officeromance(person p)
    {
        // Only holders of the very same job count, not the whole department.
        if (!dns.jobp.TryGetValue(p.job, out var holders)) return false;
        var yid = holders.FirstOrDefault(
            id => id != p.id && dns.checklive(id) && p.checkfallin(id, true) && dns.chance(0.2f), -1);
        if (yid == -1) return false;
        fallfor(p, of(yid));
        return true;
    }

    private static void fallfor(person p, person y)
    {
        both(pairrecord(749, y, p), p, y);
        gain(p, y, 30);
        p.addlove(y.id, 50, false);
        if (y.id != p.par) dns.addgossip([70, p.id, y.id]);
    }

    private static void meet(person p, List<int> members, int head, List<int> fami)
    {
        var xid = members[dns.rnd.Range(0, members.Count)];
        if (fami.Contains(xid)) return;
        var x = of(xid);
        // Five meetings are equally likely; when the drawn one's condition fails nothing happens,
        // as no other is tried.
        switch (dns.rnd.Range(0, 5))
        {
            case 0 when p.getloyalty(xid) >= 0:
                if (p.checkfallin(xid, true)) fallfor(p, x);
                else if (x.getloyalty(p.id) >= 0)
                {
                    both([755, p.id, xid], p, x);
                    gain(p, x, 10);
                    gain(x, p, 10);
                }
                break;
            case 1 when x.getloyalty(p.id) >= 0 && p.id != head:
                both([x.jobl < p.jobl ? 756 : 757, st(p), p.id, xid], p, x);
                warmto(x, p, 5, 10);
                break;
            case 2 when p.getloyalty(xid) >= 0 && p.id != head:
                both(x.jobl < p.jobl ? [758, st(p), p.id, xid] : pairrecord(759, x, p), p, x);
                warmto(x, p, 5, 10);
                warmto(p, x, 5, 10);
                break;
            case 3 when p.getloyalty(xid) <= 0 && p.id != head && xid != head && p.cha != 0:
                // A high skill0 shields x: at 70, about 30% of these quarrels also cost x 10 of
                // the head's loyalty. Without a living head only the plain quarrel remains.
                if (dns.rnd.Value() * 100f > x.skill0 && dns.checklive(head))
                {
                    both(pairrecord(760, p, x, head), p, x);
                    gain(of(head), x, -10);
                }
                else both(pairrecord(761, p, x), p, x);
                gain(x, p, -10);
                dns.addgossip([95, p.id, xid]);
                break;
            case 4 when xid != head && p.cha != 0:
                both(pairrecord(762, p, x), p, x);
                gain(x, p, -10);
                dns.addgossip([96, xid]);
                break;
        }
    }

    // Loyalty, and love where love may grow.
    private static void warmto(person who, person toward, int loyalty, int love)
    {
        gain(who, toward, loyalty);
        if (who.checkfallin(toward.id, false)) who.addlove(toward.id, love, false);
    }

    // Two officers of one army: the newcomer's respect, an old bond, or a contest of skill.
    internal static void armyfriends(int army)
    {
        var members = dns.getdepart(army);
        foreach (var aid in members)
        {
            // Drawing oneself is skipped, so the real odds are below 10%: with four members 0.1 ×
            // 3/4 = 7.5% a turn, and a lone officer meets nobody.
            if (!dns.chance(0.1f)) continue;
            var bid = members[dns.rnd.Range(0, members.Count)];
            if (bid == aid) continue;
            var (a, b) = (of(aid), of(bid));
            var lo1 = a.getloyalty(bid);
            var lo2 = b.getloyalty(aid);
            // Both loyalties were read before any change, and the order of tests matters: b's zero
            // with a lower jobl goes before a's own zero. contest gets the rest, where a's loyalty
            // is negative or between 0 and 50.
            if (lo2 == 0 && b.jobl < a.jobl)
            {
                both(pairrecord(796, b, a), a, b);
                a.pre += 3;
                gain(b, a, 10);
                dns.addgossip([97, bid, aid]);
            }
            else if (lo1 == 0)
            {
                both(pairrecord(797, b, a), a, b);
                gain(b, a, 30);
                gain(a, b, 30);
            }
            else if (lo1 >= 50)
            {
                both(pairrecord(798, b, a), a, b);
                warmto(b, a, 30, 30);
            }
            else contest(a, b);
        }
    }

    private static void contest(person a, person b)
    {
        var (s, w) = b.skill1 > a.skill1 ? (b, a) : (a, b);
        // The gap must exceed 20: 71 against 50 earns prestige, 70 against 50 does not. On equal
        // skill a counts as the stronger.
        var g = s.skill1 - w.skill1 > 20f ? 1 : 0;
        if (g == 1) s.pre += 3;
        // blacknum serves as a percentage: at 30, three losers in ten take the extra -5, and the
        // +10 below still follows.
        var q = dns.rnd.Value() * 100f < w.blacknum ? 1 : 0;
        if (q == 1) gain(w, s, -5);
        both(pairrecord(799, s, w, g, q), s, w);
        gain(w, s, 10);
        gain(s, w, 5);
        if (w.checkfallin(s.id, false)) w.addlove(s.id, 30, false);
    }
}
