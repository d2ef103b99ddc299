/*
 * Runs the month for a couple living at the same place, once any waiting time before the wedding
 * is over. The parents' verdict and the growth of affection come first, so the later steps see the
 * feelings those have already changed. The lover found earlier in the tick, read from the context,
 * decides whether a child is still likely and whether the spouse feels neglected. Nothing here
 * ends the tick.
 */
using static Dynasty.latestep;

namespace Dynasty;

// Married life with the spouse at the same place: the person's parents judge a weaker spouse,
// affection grows, a loving couple may have a child, and a spouse whose love is not returned grieves.
public partial class person
{
    internal bool tickmarried(TickCtx t)
    {
        if (!dns.checklive(par) || par == dns.kingid || waitm > 0) return false;
        var s = of(par);
        if (s.pos != pos) return false;
        if (s.eff < eff) weakerspouse(s);
        mutualaffection(s);
        var l2 = s.findlove();
        var inlove = t.lover != -1;
        // Someone in love with a third person needs at least 60 love for the spouse as well;
        // without a lover, a loyalty of 1 is enough.
        if (getloyalty(s.id) >= 1 && !(inlove && getlove(s.id) < 60)) childoflove(s, l2);
        if (inlove) neglectedspouse(s, t.lover);
        return false;
    }

    private void weakerspouse(person s)
    {
        var (g, k) = judgingparent(s);
        if (g != null)
        {
            // Childlessness and skill are judged separately. A childless spouse with skill0 of 40
            // loses 5 in any month a parent judges, and 15 when this draw also succeeds.
            if (s.marryyear >= 3 && s.cds.Count == 0 && chance(0.1f))
            {
                write([800, st(s), s.id, k, g.id], s, g);
                g.addlo0(s.id, -10, false);
                dns.addgossip([153, g.id, s.id]);
            }
            if (s.skill0 < 45f)
            {
                write([802, st(s), s.id, k, g.id], s, g);
                g.addlo0(s.id, -5, false);
                dns.addgossip([153, g.id, s.id]);
            }
            else
            {
                write([801, st(s), s.id, k, g.id], s, g);
                g.addlo0(s.id, 10, true);
            }
        }
        // The person's own comfort does not depend on a parent being present.
        if (getloyalty(s.id) < 1 || !chance(0.1f)) return;
        write([803, st(this), id, s.id], this, s);
        addlo(s.id, 10, false, true);
        addlove(s.id, 10, false);
    }

    // A husband is judged by the person's father first, a wife by its mother; a ruling mother never judges.
    private (person? g, int code) judgingparent(person s)
    {
        var king = dns.kingid;
        bool here(int p) => dns.checklive(p) && of(p).pos == pos;
        var father = here(fa) ? of(fa) : null;
        var mother = here(mo) && mo != king ? of(mo) : null;
        // The second choice may be null when neither parent qualifies, so the caller must test g
        // before using it.
        if (s.sex == 3) return father != null ? (father, 68) : (mother, 69);
        return mother != null ? (mother, 67) : (father, 66);
    }

    private void mutualaffection(person s)
    {
        if (getloyalty(s.id) < 1 || !chance(0.1f)) return;
        var code = chance(0.5f) ? 804 : s.sex == 3 ? 805 : 806;
        write([code, st(this), id, s.id], this, s);
        addlo(s.id, 5, false, true);
        addlove(s.id, 5, false);
        s.addlo(id, 10, false, true);
        s.addlove(id, 10, false);
    }

    private void childoflove(person s, int l2)
    {
        // The same test from the spouse's side: if the spouse loves anyone at all, love for this
        // person must be at least 60.
        if (s.getloyalty(id) < 1 || (l2 != -1 && s.getlove(id) < 60) || !chance(0.1f)) return;
        write([807, st(this), id, s.id], this, s);
        dns.getpreg(id, s.id, 0);
        addlo(s.id, 10, false, true);
        addlove(s.id, 10, false);
        s.addlo(id, 10, false, true);
        s.addlove(id, 10, false);
    }

    private void neglectedspouse(person s, int lover)
    {
        if (lover == par || s.getlove(id) < 70 || getlove(s.id) > 69 || !chance(0.05f)) return;
        // Tag 17 is given at most once. For a spouse without it, the two draws make that 0.05 ×
        // 0.1, or 0.5% a month; otherwise the spouse's feelings cool by 10.
        if (s.tags.Contains(17) || !chance(0.1f))
        {
            addhistory([843, st(s), s.id, id]);
            s.addlo(id, -10, false, true);
            s.addlove(id, -10, false);
        }
        else
        {
            dns.check10apply0(9, id);
            write([808, st(s), s.id, id], this, s);
            s.addtag(17);
        }
        dns.addgossip([154, id]);
    }
}
