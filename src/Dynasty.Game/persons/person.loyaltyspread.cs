namespace Dynasty;

public partial class person
{
    /// <summary>
    /// The ordinary loyalty change toward <paramref name="id0"/>: the person's own change, then shares
    /// for the non-hostile kin around the person. With <paramref name="istemp"/> only the would-be
    /// changes are summed into each relative's <c>temployalty</c>.
    /// </summary>
    public void addlo(int id0, int add, bool istemp, bool canheat)
    {
        if (id0 == id || !dns.persons.TryGetValue(id0, out var target)) return;
        var a = loyaltyscale(target, add);
        if (istemp) temployalty += a;
        else
        {
            var v = getloyalty(id0) + a;
            setloyalty(id0, v == 0 ? 1 : v, false, canheat);
        }
        new LoyaltySpread(this, id0, istemp, canheat).run(a);
    }

    /// <summary>Loyalty toward the family of <paramref name="id0"/>: its parents, and on the parent's surname line also grandparents and siblings.</summary>
    public void addfamilo(int id0, int add)
    {
        if (!dns.persons.TryGetValue(id0, out var p)) return;
        add = loyaltyscale(p, add);
        foreach (var pid in new[] { p.fa, p.mo })
        {
            if (pid == -1) continue;
            if (dns.checklive(pid)) setloyalty(pid, getloyalty(pid) + add, false, true);
            var parent = dns.persons[pid];
            if (p.namel != parent.namel) continue;
            var s = (int)(add * 0.6f);
            var line = new List<int> { parent.fa, parent.mo };
            line.AddRange(parent.cds.Where(c => c != id0));
            foreach (var k in line)
                if (dns.checklive(k)) setloyalty(k, getloyalty(k) + s, false, true);
        }
    }

    /// <summary>A random living person whose stored loyalty toward this one is −30 or lower; −1 for none.</summary>
    public int geten()
    {
        var ens = reloyalty.Where(e => e.Value < -29 && dns.checklive(e.Key)).Select(e => e.Key).ToList();
        if (ens.Count == 0) return -1;
        return ens[(int)dns.rnd.Range(0f, ens.Count - 0.01f)];
    }
}
