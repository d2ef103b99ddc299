namespace Dynasty;

// The court's month: cases fall due and are judged, the consorts act, the accused look for shelter,
// overbearing officials quash cases, and the ministers and foreign residents win each other over.
public partial class root
{
    // Who judges list 2 and list 3: the heir and the principal consort.
    private static readonly int[] casejudges = [-1, -1, 9, 1];

    public void courtmonth()
    {
        courtcases();
        var w = dns.getallwife();
        consortchildren(w);
        consortintrigue(w);
        disputedchildren(w);
        protectors(w);
        var m = ministerlist();
        foreignresidents(m);
        ministers(m);
    }

    private static void courtcases()
    {
        for (var i = 2; i <= 3; i++)
            if (!dns.checklive(dns.repjobp(casejudges[i]))) dns.cases[i].Clear();
        for (var i = 0; i <= 3; i++)
            foreach (var c in dns.cases[i].ToList())
            {
                c[0] -= 1;
                if (c[0] > 0) continue;
                dns.cases[i].Remove(c);
                if (!partiesknown(c)) continue;
                var v = i < 2 ? dns.judge(i, c) : dns.npcjudge(i, c);
                if (i >= 2) judgeprestige(of(dns.repjobp(casejudges[i])), c, v);
                c[0] = (v ? 36 : 32) + i;
                dns.addevent(c);
            }
    }

    // A case whose petitioner, accused or third party has vanished from the registry is dropped unheard.
    private static bool partiesknown(int[] c)
    {
        if (c.Length < 3) return true;
        foreach (var at in new[] { 2, 3, 5 })
            if (at < c.Length && !dns.persons.ContainsKey(c[at])) return false;
        return true;
    }

    // A verdict against the truth of the case (one without its truth counts as untrue) earns the judge
    // prestige; one that agrees with it may cost a point.
    private static void judgeprestige(person j, int[] c, bool v)
    {
        var well = c.Length >= 5 ? v != (c[4] == 1) : v;
        if (well) j.pre += 3;
        else if (dns.chance(0.3f)) j.pre -= 1;
    }

    // The ruler's children take against the consorts they dislike, and the consorts answer in kind.
    private static void consortchildren(List<int> w)
    {
        foreach (var cid in of(dns.kingid).cds)
        {
            if (!dns.checklive(cid) || of(cid).age < 8) continue;
            var c = of(cid);
            foreach (var wid in w)
            {
                if (c.getloyalty(wid) >= 0 || !dns.chance(0.1f)) continue;
                var x = of(wid);
                gain(x, c, -20);
                both(pairrecord(697, c, x), c, x);
            }
        }
    }

    // A child the ruler raises as a consort's may have another mother; a rival consort tells the ruler.
    private static void disputedchildren(List<int> w)
    {
        var king = dns.kingid;
        foreach (var cid in of(king).cds)
        {
            var c = of(cid);
            if (c.mo0 == -1 || c.mo0 == king || !dns.checklive(c.fa) || !dns.chance(0.05f)) continue;
            var x = w.FirstOrDefault(id => id != c.fa && of(id).getloyalty(c.fa) <= 10 && dns.chance(0.1f), -1);
            if (x != -1) dns.addapply(1, [8, x, c.fa, 1, cid]);
        }
    }

    private static void protectors(List<int> w)
    {
        for (var i = 0; i <= 3; i++)
            for (var k = 0; k < dns.cases[i].Count; k++)
            {
                var c = dns.cases[i][k];
                if (!dns.checklive(c[3])) continue;
                var a = of(c[3]);
                if (!a.bahu() && a.par != dns.kingid) seekprotector(a, i, w);
                if (quash(a, c, i, k)) k--;
            }
    }

    // The accused courts the first of the powerful who is willing, at the capital and in reach.
    private static void seekprotector(person a, int list, List<int> w)
    {
        var candidates = new List<int>(dns.bahus);
        if (list >= 2 && dns.pjobcontain(casejudges[list])) candidates.Add(dns.repjobp(casejudges[list]));
        if (dns.jobcontain(105)) candidates.Add(dns.rejobp(105));
        candidates.AddRange(w);
        foreach (var x in candidates)
            if (dns.checklive(x) && a.getloyalty(x) >= 1 && of(x).pos == 0 && a.fawn(x)) return;
    }

    // An overbearing official at the capital quashes a case against himself or a friend.
    private static bool quash(person a, int[] c, int list, int index)
    {
        foreach (var b in dns.bahus)
        {
            if (!dns.checklive(b) || b == c[2] || of(b).pos != 0) continue;
            if (b != a.id && of(b).getloyalty(a.id) <= 39) continue;
            if (!dns.chance(0.1f)) continue;
            dns.bahudestorycase(b, list, index);
            return true;
        }
        return false;
    }
}
