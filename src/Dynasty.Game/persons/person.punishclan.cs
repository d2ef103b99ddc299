/*
 * Carries out levels 11 and 12 of punish: the first lowers the title, the second removes it.
 * Titles come in pairs, with the spouse's even number one above the holder's, as 18 beside 17, so
 * a change on one side is followed on the other. Lowering stops at the children, while stripping
 * goes on to the grandchildren.
 */
namespace Dynasty;

// The clan-title punishments and what they do to spouses and descendants.
public partial class person
{
    private static readonly int[] clanspousetitles = [10, 12, 14, 16, 18];

    private void lowerclantitle(int king)
    {
        pre -= 30;
        // A child of the ruler falls to 13 with the spouse at 14; anyone else falls to 17 and 18.
        var ofking = king != -1 && mo == king;
        pjob = ofking ? 13 : 17;
        if (waitm < 1 && dns.checklive(par))
        {
            var sp = dns.persons[par];
            sp.pjob = ofking ? 14 : 18;
            sp.addpre(-20);
            sp.addhistory([439, par, 12, sp.pjob]);
        }
        addhistory([438, id]);
        foreach (var c in cds)
        {
            if (!dns.checklive(c) || dns.persons[c].pjob != 15) continue;
            var child = dns.persons[c];
            child.pjob = 17;
            child.addpre(-20);
            // without a spouse there is nobody to hold the record
            if (dns.persons.TryGetValue(par, out var sp)) sp.addhistory([440, id, c]);
            if (dns.checklive(child.par) && dns.persons[child.par].pjob == 16)
            {
                var cs = dns.persons[child.par];
                cs.addpre(-10);
                cs.pjob = 18;
                cs.addhistory([439, child.par, 16, 18]);
            }
        }
    }

    private void stripclantitle(int king)
    {
        unlinkking(king);
        if (king != -1 && mo == king)
        {
            dns.persons[king].cds.Remove(id);
            dns.persons[king].oc = true;
            mo = -1;
        }
        // pjob has to keep its old value until the end of the method: this record stores it and
        // the marriage test below compares it.
        addhistory([441, pjob, id]);
        if (dns.checklive(par))
        {
            var sp = dns.persons[par];
            sp.addpre(-20);
            if (clanspousetitles.Contains(sp.pjob)) sp.pjob = 0;
            // Here the person holds the title through the spouse, for example 12 beside the
            // spouse's 11, and the marriage is broken. The line above clears only the even titles,
            // so the 11 is still there to compare.
            if (clanspousetitles.Contains(pjob) && sp.pjob == pjob - 1)
            {
                int[] rec = [442, pjob, id, sp.pjob, par];
                addhistory(rec);
                sp.addhistory(rec);
                breakmarry(true);
            }
        }
        foreach (var c in cds)
        {
            // Descendants are reached whether living or dead; only their spouses must be living.
            var child = dns.persons[c];
            if (child.pjob is 15 or 17) child.pjob = 0;
            child.addpre(-30);
            if (dns.checklive(child.par)) spousedisgraced(dns.persons[child.par], 20);
            child.addhistory([763, id, c]);
            foreach (var g in child.cds)
            {
                var gc = dns.persons[g];
                if (gc.pjob == 17) gc.pjob = 0;
                gc.addpre(-20);
                if (dns.checklive(gc.par)) spousedisgraced(dns.persons[gc.par], 10);
            }
        }
        pjob = 0;
        pre -= 40;
    }

    /// <summary>
    /// A title outside the marriage list is the spouse's own and is kept; the prestige loss applies
    /// either way.
    /// </summary>
    private static void spousedisgraced(person sp, int loss)
    {
        if (clanspousetitles.Contains(sp.pjob)) sp.pjob = 0;
        sp.addpre(-loss);
    }
}
