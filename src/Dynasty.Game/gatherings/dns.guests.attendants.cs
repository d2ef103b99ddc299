namespace Dynasty;

// A host brings household staff along: his own retainers in service first, then free servants at
// his place, and when that pool is thin, new hands hired on the spot.
public static partial class dns
{
    private static readonly int[] serviceoffices = [6, 7, 8];

    /// <summary>Up to num attendants of master, cut at random from those found or hired.</summary>
    public static List<int> getjob6person(int master, int num)
    {
        var m = persons[master];
        var found = new List<int>();
        foreach (var e in m.employee)
            if (checklive(e) && serviceoffices.Contains(persons[e].job)) found.Add(e);
        if (found.Count < num)
        {
            var h = rnd.Range(6, 9);
            foreach (var j in serviceoffices)
            {
                if (!jobcontain(j)) continue;
                foreach (var s in jobp[j])
                    if (freeservant(s, j, m.pos)) found.Add(s);
            }
            hireservants(m, h, num, found);
        }
        while (found.Count > num) found.RemoveAt(rnd.Range(0, found.Count));
        return found;
    }

    private static bool freeservant(int s, int job, int pos)
    {
        if (!checklive(s)) return false;
        var p = persons[s];
        return p.pos == pos && p.job == job && p.master == -1 && !p.tags.Contains(17) && !p.tags.Contains(18);
    }

    // The population cap is asked once: the hires of one call may carry it past the cap.
    private static void hireservants(person m, int h, int num, List<int> found)
    {
        if (found.Count >= num + 5 || liveperson.Count >= peoplemax) return;
        for (var i = 0; i < num + 5 - found.Count; i++)
        {
            var id = creatpersonjob(h, m.pos);
            var p = persons[id];
            if (rnd.Value() < 0.2f)
            {
                p.setmaster(m.id);
                p.addhistory([501, m.rejobint(false), m.id]);
                p.addlo(m.id, rnd.Range(0, 80), false, true);
                if (p.checkfallin(m.id, false)) p.addlove(m.id, rnd.Range(0, 80), false);
            }
            holders(h).Add(id);
            found.Add(id);
        }
    }
}
