namespace Dynasty;

// Who is at a palace place when the ruler walks in: the owner, a few of the place's companions or of the
// owner's kin, one who might catch his eye, and up to two maids, drawn afresh at every entry.
public partial class root
{
    /// <summary>The owner's title of each place, 0 for none.</summary>
    private static readonly int[] placeowner = [0, 1, 2, 3, 4, 5, 7, 0];

    /// <summary>The titles whose holders keep each place company; places 2 to 5 share one list.</summary>
    private static readonly int[][] placecompany = [[], [2, 3, 4, 5, 6, 19], [3, 4, 5, 6, 19], [3, 4, 5, 6, 19], [3, 4, 5, 6, 19], [3, 4, 5, 6, 19], [], []];

    private static readonly int[] palacetitles = [1, 2, 3, 4, 5, 6, 19];

    public void cmovep()
    {
        dns.partyp.Clear();
        var candidates = placecandidates();
        if (candidates.Count > 0)
        {
            for (var i = 0; i < 5; i++)
            {
                var id = candidates[dns.rnd.Range(0, candidates.Count)];
                if (dns.checklive(id) && dns.persons[id].pos == 0) dns.partyp.Add(id);
            }
            var eye = candidates.FirstOrDefault(id => newcomer(dns.persons[id]) && dns.persons[id].age >= 18, -1);
            if (eye != -1) dns.partyp.Add(eye);
        }
        var maids = dns.rnd.Range(0, 3);
        for (var i = 0; i < maids; i++) maid();
        var present = dns.partyp.Distinct().Where(id => id != dns.kingid).ToList();
        dns.partyp.Clear();
        dns.partyp.AddRange(present);
    }

    /// <summary>The candidates of the place; at an owned place the owner joins those present here.</summary>
    private List<int> placecandidates()
    {
        if (nowpos == 7) return [.. palacetitles.Where(dns.pjobcontain).SelectMany(t => dns.pjobp[t])];
        if (nowpos is < 1 or > 6 || !dns.pjobcontain(placeowner[nowpos])) return [];
        var owner = dns.pjobp[placeowner[nowpos]][0];
        var candidates = dns.chance(0.3f)
            ? dns.getfami(owner, true, false).Where(id => dns.checklive(id) && dns.persons[id].pos == 0).ToList()
            : [.. placecompany[nowpos].Where(dns.pjobcontain).SelectMany(t => dns.pjobp[t]).Where(dns.checklive)];
        dns.partyp.Add(owner);
        return candidates;
    }

    /// <summary>One maid's turn: one on duty comes in, or, when none fits, a new one is taken on.</summary>
    private static void maid()
    {
        if (dns.jobcontain(10))
        {
            var maids = dns.jobp[10];
            var h = maids.Count;
            if (h >= 11)
            {
                var m = dns.persons[maids.ElementAt(dns.rnd.Range(0, h))];
                if (fitmaid(m))
                {
                    if (dns.checklive(m.id)) dns.partyp.Add(m.id);
                    return;
                }
            }
            else
            {
                var r = dns.rnd.Range(0, h + 1);
                if (r < h && fitmaid(dns.persons[maids.ElementAt(r)]))
                {
                    dns.partyp.Add(maids.ElementAt(r));
                    return;
                }
            }
        }
        if (dns.liveperson.Count >= dns.peoplemax) return;
        var id = dns.creatpersonjob(10, 0);
        dns.partyp.Add(id);
        if (!dns.jobp.TryGetValue(10, out var set)) dns.jobp[10] = set = new();
        set.Add(id);
    }

    private static bool fitmaid(person m) => !m.tags.Contains(17) && !m.tags.Contains(18);
}
