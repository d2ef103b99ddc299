/*
 * Spreads the consequences of a negative pjob outward from the person, after flags 26 and 27 have
 * delayed them. ticknegativetitle goes from the partner to children, parents and siblings, and
 * then to the rest of t.fami. The dealt set gathers those already covered, so the last loop passes
 * over them. disgrace lowers pre and writes the record, and shameable leaves out the dead, rebels
 * and people whose own pjob is negative.
 */
using static Dynasty.latestep;

namespace Dynasty;

// Two ticks after a negative title, if it still stands: the partner stays or leaves, and the family
// shares the shame, each relative once, the nearest the hardest.
public partial class person
{
    internal void ticknegativetitle(TickCtx t)
    {
        // Flag 26 only turns into 27 on this tick. The next tick clears 27 before looking at pjob,
        // so a title that has recovered by then drops the matter for good.
        if (flags.Contains(26))
        {
            removeflag(26);
            addflag(27);
            return;
        }
        if (!flags.Contains(27)) return;
        removeflag(27);
        if (pjob >= 0) return;
        var dealt = new HashSet<int>();
        t.fami.Remove(id);
        if (dns.checklive(par))
        {
            dealt.Add(par);
            var p = of(par);
            if (p.job >= 0 && !p.isrebel()) partnerchooses(p);
        }
        var boy = sex == 3;
        dealt.UnionWith(cds);
        foreach (var c in cds.ToList()) disgrace(c, boy ? 6 : 7, 20);
        var bysurname = false;
        if (fa != -1)
        {
            dealt.Add(fa);
            disgrace(fa, boy ? 14 : 15, 10);
            var f = of(fa);
            // Siblings are taken from one parent only: the father when both name parts match his,
            // otherwise the mother.
            bysurname = namel == f.namel && namels == f.namels;
            if (bysurname) siblingsdisgraced(f, dealt);
        }
        if (mo != -1)
        {
            dealt.Add(mo);
            disgrace(mo, boy ? 4 : 5, 10);
            if (!bysurname) siblingsdisgraced(of(mo), dealt);
        }
        foreach (var x in t.fami.ToList())
        {
            if (dealt.Contains(x) || !shameable(x)) continue;
            var r = of(x);
            r.pre -= 5;
            r.addhistory([520, pjob, r.rejobint(false), x]);
            if (r.getloyalty(id) > 49 || !chance(0.3f)) continue;
            r.addlo0(id, 10, true);
            r.addhistory([521, r.rejobint(false), x, id, pjob]);
        }
    }

    private void partnerchooses(person p)
    {
        // The pull is how far the stronger living parent exceeds the partner. With the partner at
        // 300, a father at 450 and a mother at 520 it is 220, enough to end the match however
        // great the love.
        var pull = 0;
        if (dns.checklive(p.fa)) pull = of(p.fa).eff - p.eff;
        if (dns.checklive(p.mo) && of(p.mo).eff - p.eff > pull) pull = of(p.mo).eff - p.eff;
        var betrothed = waitm >= 1;
        int[] rec = [283, id, p.rejobint(false), p.id, betrothed ? 2 : 3];
        if (p.getlove(id) <= 69 || pull >= 200)
        {
            write(rec, this, p);
            if (betrothed) breakpremarry(true);
            else breakmarry(true);
            return;
        }
        dns.addgossip([161, id, p.id]);
        p.pre -= 10;
        addlo(p.id, 40, false, true);
        write(rec, this, p);
        addlove(p.id, 50, false);
    }

    private void siblingsdisgraced(person parent, HashSet<int> dealt)
    {
        dealt.UnionWith(parent.cds);
        // If the person is among the parent's children, shameable drops it, since its own pjob is
        // negative here.
        foreach (var s in parent.cds.ToList()) disgrace(s, sex == 3 ? 50 : 49, 10);
    }

    private bool shameable(int rid) => dns.checklive(rid) && of(rid).pjob >= 0 && !of(rid).isrebel();

    private void disgrace(int rid, int relation, int shame)
    {
        if (!shameable(rid)) return;
        var r = of(rid);
        r.pre -= shame;
        r.addhistory([519, relation, id, pjob, r.rejobint(false), rid]);
    }
}
