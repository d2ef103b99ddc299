namespace Dynasty;

public partial class person
{
    // Titles of children that give their parents a standing, scanned in this order (the last found wins),
    // with the fixed relation codes they give.
    private static readonly int[] childtitles = [7, 8, 1, 10, 12, 14, 2, 3, 4, 5, 16, 19];
    private static readonly int[] childtitlecodes = [12, 14, 0, 16, 18, 20, 2, 4, 6, 8, 22, 10];

    /// <summary>The standing code of the person for records; with <paramref name="ontemp"/> the planned office counts.</summary>
    public int rejobint(bool ontemp)
    {
        var j = ontemp && tempjob != -1 ? tempjob : job;
        if (j >= 1) return j;
        if (job is 1 or 2 or 3) return job;
        if (pjob > 0) return 10000 + pjob;
        if (pjob < 0) return 12000 + pjob;
        if (j != -2 && jobl >= 1) return 20000 + 1000 * isgen + jobl;
        if (dns.persons.TryGetValue(par, out var sp) && waitm < 1)
        {
            if (sp.job >= 11) return 30000 + 10 * sp.job;
            if (sp.job == 0 && sp.jobl >= 1) return 60000 + 1000 * isgen + 10 * sp.jobl;
        }
        var parent = rankedparent(excludeking: true, preferhigher: true);
        if (parent != null)
            return parent.job != 0
                ? 30000 + 10 * parent.job + sex
                : 60000 + 1000 * isgen + 10 * parent.jobl + sex;
        var h = sex == 4 ? 1 : 0;
        var titled = childtitlecode(54);
        if (titled != -1) return 30000 + titled + h;
        var child = rankedchild();
        if (child == null) return 0;
        if (child.job >= 11) return 30000 + 10 * child.job + 1 + h;
        if (child.job == 0) return 60000 + 1000 * isgen + 10 * child.jobl + 1 + h;
        return 0;
    }

    public string rejobints(bool ontemp) => dns.rejobints(rejobint(ontemp), sex);

    /// <summary>The word of the person's level on its ladder.</summary>
    public string rejoblints() => dns.af[(isgen == 1 ? "jobg" : "jobb") + jobl];

    /// <summary>The family standing shown on the person panel.</summary>
    public string refjobs()
    {
        if (dns.persons.TryGetValue(par, out var sp) && waitm < 1 && sp.jobl > 0)
            return sp.rejobints(false) + dns.af["fjobs0"];
        var titled = childtitlecode(14);
        if (titled != -1) return dns.af["fjob" + (titled + (sex == 4 ? 1 : 0))];
        var shown = rankedparent(excludeking: false, preferhigher: false);
        var suffix = sex == 3 ? "fjobs3" : "fjobs4";
        var child = rankedchild();
        if (child != null && (shown == null || shown.jobl < child.jobl))
        {
            shown = child;
            suffix = sex == 3 ? "fjobs1" : "fjobs2";
        }
        return shown == null ? dns.af["pblank1"] : shown.rejobints(false) + dns.af[suffix];
    }

    // The parent with a level whose standing the person shares: the higher ranked (smaller level
    // number, father on a tie) for the code, the lower ranked for the panel text (father on a tie).
    private person? rankedparent(bool excludeking, bool preferhigher)
    {
        var f = dns.persons.TryGetValue(fa, out var pf) && pf.jobl >= 1 ? pf : null;
        var m = dns.persons.TryGetValue(mo, out var pm) && pm.jobl >= 1 && !(excludeking && mo == dns.kingid) ? pm : null;
        if (f == null || m == null) return f ?? m;
        if (preferhigher) return m.jobl < f.jobl ? m : f;
        return f.jobl < m.jobl ? m : f;
    }

    // Fixed relation code (without the sex digit) from the children's titles, −1 for none;
    // a child in office 3 gives office3code.
    private int childtitlecode(int office3code)
    {
        var found = -1;
        for (var i = 0; i < childtitles.Length; i++)
            foreach (var c in cds)
            {
                var child = dns.persons[c];
                var cand = child.pjob == childtitles[i] ? childtitlecodes[i]
                    : child.job == 2 ? 12
                    : child.job == 3 ? office3code
                    : -1;
                if (cand == -1) continue;
                found = cand;
                break;
            }
        return found;
    }

    // The child with the smallest level of 1 or more, first in set order among equals.
    private person? rankedchild()
    {
        person? best = null;
        foreach (var c in cds)
        {
            var child = dns.persons[c];
            if (child.jobl >= 1 && (best == null || child.jobl < best.jobl)) best = child;
        }
        return best;
    }
}
