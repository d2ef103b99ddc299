/*
 * Turns a match into a marriage and settles what follows from it. cmarry first fixes who really
 * weds, then hands a ruler's wedding to kingwedding, which does its own moving and recounting. Any
 * other pair is linked, then goes through disgrace, stepchildren, titles and the move in that
 * order, because the shame is judged on titles and jobs that later steps clear. The titles flag
 * gathers changes along the way, so that cpjobnum runs once at the end.
 */
namespace Dynasty;

public static partial class dns
{
    private static readonly int[] spousetitles = [84, 94, 10, 12, 14, 16, 18];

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
            // At most one side is replaced: the second call is made only when the first answers
            // −1. From here on a and b are the pair, no longer id1 and id2.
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
        // The single | makes both calls run; with || the second person would keep the office
        // whenever the first had left one.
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
        // Spouse titles held from before are dropped first, so that changemarrypjob sees only
        // titles held in one's own right and can hand out the new match's.
        foreach (var p in new[] { a, b })
            if (spousetitles.Contains(p.pjob))
            {
                p.pjob = 0;
                titles = true;
            }
        var (ta, tb) = (a.pjob, b.pjob);
        changemarrypjob(a, b);
        titles |= a.pjob != ta || b.pjob != tb;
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
        // True when exactly one of the two has a negative title; two such people do not shame each
        // other.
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
            // blacknum works as a percentage: at 25, about one child in four takes against the
            // step-parent.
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
        // With eff 200 against 350 and both free to move, the one with 200 goes; on a tie it is a.
        // If neither may move, the two live apart.
        if (am && (!bm || a.eff <= b.eff)) changefamipos(a.id, b.pos, true);
        else if (bm) changefamipos(b.id, a.pos, true);
    }

    // The ruler takes the partner into the palace: principal consort at the first wedding, else a consort title.
    private static void kingwedding(person r, person p)
    {
        int leaving;
        if (checklive(r.par))
        {
            // Takes the lowest free title from 2 to 5, so with 2 and 3 held it gives 4. Find
            // answers 0 when all four are taken, and 19 is then used. The ruler's own par stays
            // with the living principal consort.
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
        // Has to come before jobl is cleared below, or the lost office would go unrecorded.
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

    /// <summary>At a wedding the spouse of a holder of a pairing title takes the matching spouse title.</summary>
    public static void changemarrypjob(person p0, person p1)
    {
        // A lower place in marrypjob0 outranks a higher one, and the other partner gets the entry
        // at the same place in marrypjob1: with i0 = 2 and i1 = 0, p0 takes marrypjob1[0]. At
        // equal places the lower eff gives way, and p1 does on a tie.
        var i0 = Array.IndexOf(marrypjob0, p0.pjob);
        var i1 = Array.IndexOf(marrypjob0, p1.pjob);
        if (i0 == -1 && i1 == -1) return;
        if (i1 == -1 || (i0 != -1 && i0 < i1)) p1.pjob = marrypjob1[i0];
        else if (i0 == -1 || i1 < i0) p0.pjob = marrypjob1[i1];
        else if (p0.eff < p1.eff) p0.pjob = marrypjob1[i0];
        else p1.pjob = marrypjob1[i1];
    }
}
