/*
 * Lowers what a parent's partner and other children feel toward a child who joins them: the
 * partner's tie to the child is checked first, then the parent's cds are walked.
 */
namespace Dynasty;

public static partial class dns
{
    /// <summary>A child newly joins faid's family: a step-parent and the older children resent it.</summary>
    public static void newbrosublo(int faid, int cid)
    {
        if (faid == -1) return;
        var parent = persons[faid];
        var child = persons[cid];
        var s = parent.par;
        if (s != -1 && s != child.fa && s != child.mo)
        {
            var step = persons[s];
            step.addlo(cid, -28, false, true);
            if (checklive(s)) step.addhistory([473, step.rejobint(false), s, parent.rejobint(false), faid, cid]);
        }
        foreach (var k in parent.cds)
        {
            // The bar is age 5 itself, not the newcomer's age, so a sibling of 6 reacts even to a
            // newcomer of 9.
            if (k == cid || !checklive(k) || persons[k].age < 5) continue;
            var elder = persons[k];
            elder.addlo0(cid, -5, true);
            elder.addhistory([474, elder.rejobint(false), k, child.rejobint(false), cid]);
        }
    }
}
