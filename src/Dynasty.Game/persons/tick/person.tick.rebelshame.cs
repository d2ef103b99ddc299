namespace Dynasty;

// A new rebel shames its kin; a rebel's month ends here; a commander who reported a victory goes back.
public partial class person
{
    // Answers true for a rebel, whose month ends here.
    internal bool tickrebelshame()
    {
        if (flags.Contains(71)) shamekin();
        if (isrebel()) return true;
        if (flags.Contains(21))
        {
            removeflag(21);
            addflag(22);
        }
        else if (flags.Contains(22))
        {
            removeflag(22);
            pos = job < 2100 ? 2 : 8;
        }
        return false;
    }

    private void shamekin()
    {
        removeflag(71);
        var boy = sex == 3;
        foreach (var parent in new[] { fa, mo }) rebelshame(parent, boy ? 14 : 15);
        foreach (var c in cds.ToList()) rebelshame(c, boy ? 6 : 7);
        var sibling = boy ? 50 : 49;
        var byfather = fa != -1 ? of(fa).cds.ToList() : new List<int>();
        foreach (var s in byfather) rebelshame(s, sibling);
        if (mo == -1 || mo == dns.kingid) return;
        foreach (var s in of(mo).cds.ToList())
            if (!byfather.Contains(s)) rebelshame(s, sibling);
    }

    private void rebelshame(int rid, int relation)
    {
        if (!dns.checklive(rid) || of(rid).isrebel()) return;
        var r = of(rid);
        r.pre -= 10;
        r.addhistory([875, relation, id, r.rejobint(false), rid]);
    }
}
