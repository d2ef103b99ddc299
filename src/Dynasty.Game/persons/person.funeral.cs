namespace Dynasty;

/// <summary>Family gatherings in this person's honour: who hosts the funeral, and where a gathering is held.</summary>
public partial class person
{
    private void funeral(int king)
    {
        var host = mightiest(funeralcandidates(), p => p.getloyalty(id) >= 1 && p.age >= 5);
        if (host == -1 && king != -1 && mo == king)
        {
            if (!dns.pjobcontain(1)) return;
            host = dns.pjobp[1][0];
        }
        if (host == -1) host = mostloyalgrown(king);
        if (host != -1) hold(11, host);
    }

    // the partner, parents and grandparents, then children, grandchildren and great-grandchildren
    private List<int> funeralcandidates()
    {
        var list = new List<int> { par };
        list.AddRange(parentsandgrandparents());
        list.AddRange(descendants());
        return list;
    }

    private List<int> parentsandgrandparents()
    {
        var list = new List<int> { fa, mo };
        if (fa != -1) list.AddRange([of(fa).fa, of(fa).mo]);
        if (mo != -1) list.AddRange([of(mo).fa, of(mo).mo]);
        return list;
    }

    // children first; then for each child its children, each followed by that grandchild's children
    private List<int> descendants()
    {
        var list = new List<int>(cds);
        foreach (var c in cds)
            foreach (var g in of(c).cds)
            {
                list.Add(g);
                list.AddRange(of(g).cds);
            }
        return list;
    }

    /// <summary>
    /// Among living candidates other than the ruler that pass the test, the one with the greatest power
    /// above 0; the earlier of equals.
    /// </summary>
    private static int mightiest(IEnumerable<int> candidates, Func<person, bool> fit)
    {
        var king = dns.kingid;
        var best = -1;
        var eff = 0;
        foreach (var c in candidates)
        {
            if (!dns.checklive(c) || c == king) continue;
            var p = of(c);
            if (!fit(p) || p.eff <= eff) continue;
            eff = p.eff;
            best = c;
        }
        return best;
    }

    // the grown person most loyal to the dead, at 50 or more; the first of equals
    private int mostloyalgrown(int king)
    {
        var best = -1;
        var most = 49;
        foreach (var (k, v) in reloyalty)
        {
            if (v <= most || k == king || !dns.checklive(k) || of(k).age < 18) continue;
            most = v;
            best = k;
        }
        return best;
    }

    /// <summary>
    /// A gathering of type t for this person: an invitation to the ruler when the host is at the capital and
    /// either of them is of high rank, otherwise held where the host is; a censor may then look into the host.
    /// </summary>
    private void hold(int t, int host)
    {
        var h = of(host);
        int[] content = [t, host, id];
        if (h.pos == 0 && (h.ranksinvitation() || ranksinvitation())) dns.addapply(2, content);
        else dns.cparty(content, h.pos, true);
        dns.check10apply0(0, host);
    }

    private bool ranksinvitation() => jobl is >= 1 and <= 4 || dns.apply2pjob.Contains(pjob);
}
