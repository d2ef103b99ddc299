using Dynasty.Engine.Platform;

namespace Dynasty;

/// <summary>The editor's holder index and the court's staffing in one step.</summary>
public partial class addp
{
    private const int firststaffed = 13, laststaffed = 165, toplevel = 7, firstpassappointments = 5;

    // Never given an office by the staffing.
    private readonly HashSet<int> unstaffed = [81];

    /// <summary>Holders of every office of the table, dead persons and the ruler included.</summary>
    public static void cjobnum()
    {
        dns.jobp.Clear();
        foreach (var k in dns.jobstate.Keys) dns.jobp[k] = new HashSet<int>();
        foreach (var (id, p) in dns.persons)
        {
            if (p.job >= 1) holdersof(p.job).Add(id);
        }
    }

    private static HashSet<int> holdersof(int job)
    {
        if (!dns.jobp.TryGetValue(job, out var set)) dns.jobp[job] = set = new HashSet<int>();
        return set;
    }

    /// <summary>
    /// Brings the most effective offices up to half strength, then spreads everyone still free evenly over
    /// every office of the court, one more holder per office at a time.
    /// </summary>
    public void autojob()
    {
        var offices = dns.jobstate.OrderByDescending(e => e.Value[1]).Select(e => e.Key).ToList();
        var candidates = dns.persons.Values.Where(p => p.live && p.age >= 18 && p.job == 0 && p.pjob <= 79)
            .OrderByDescending(p => p.eff).ToList();
        cjobnum();
        var walked = firstpass(offices, candidates);
        var used = secondpass(offices, candidates);
        if (walked || used < candidates.Count)
            DebugLog.Log("没人了" + dns.digits(used) + "_" + dns.digits(candidates.Count));
    }

    // True when the pass went through the whole office order without stopping before its end.
    private bool firstpass(List<int> offices, List<person> candidates)
    {
        var made = 0;
        for (var i = 0; i < offices.Count; i++)
        {
            var n = offices[i];
            var row = dns.jobstate[n];
            if (n >= firststaffed && n <= laststaffed && row[0] <= toplevel)
            {
                var held = dns.jobp[n].Count;
                if (held >= row[3]) continue;
                var free = (row[3] < 2 ? row[3] : row[3] / 2) - held;
                if (free < 1) continue;
                for (var place = 0; place < free; place++)
                {
                    var c = candidates.FirstOrDefault(p => p.job <= 0 && !unstaffed.Contains(p.id) && !partnerserves(p));
                    if (c == null) continue;
                    appoint(c, n);
                    made++;
                }
            }
            if (made >= firstpassappointments) return i == offices.Count - 1;
        }
        return true;
    }

    private int secondpass(List<int> offices, List<person> candidates)
    {
        var target = 0;
        var used = 0;
        foreach (var p in candidates)
        {
            if (p.job > 0 || unstaffed.Contains(p.id) || partnerserves(p))
            {
                used++;
                continue;
            }
            var office = offices.FindIndex(n => n >= firststaffed && n <= laststaffed
                && dns.jobp[n].Count == target && dns.jobp[n].Count < dns.jobstate[n][3]);
            if (office == -1)
            {
                target++;
                continue;
            }
            appoint(p, offices[office]);
            used++;
        }
        return used;
    }

    // Whether the partner holds an office (a negative office code does not count).
    private static bool partnerserves(person p) => p.par != -1 && dns.persons[p.par].job >= 1;

    private static void appoint(person p, int n)
    {
        p.job = n;
        holdersof(n).Add(p.id);
    }
}
