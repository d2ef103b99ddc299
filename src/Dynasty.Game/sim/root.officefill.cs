using Dynasty.Engine.Platform;

namespace Dynasty;

// The month's last steps: the action points and the event dialogs after the autosave, the examination
// in the spring of every third year, and the filling of vacant offices before the main screen returns.
public partial class root
{
    /// <summary>Candidates for the bottom rows of the offices, best first; kept in memory only.</summary>
    public readonly List<int> freeofficer = new();

    // Titles that leave a person free to take an office from the pools.
    private static readonly HashSet<int> freepjob = [0, 17, 18, 85, 95];

    // A leftover graduate's provincial post, tried in this order; the capital's posts when all are full.
    private static readonly int[] provposts = [205, 215, 216, 217, 218];
    private static readonly int[] fallbackposts = [220, 221, 222];

    /// <summary>After the monthly autosave: the indexes, the month's action points, then the events.</summary>
    public void addday1()
    {
        DebugLog.Log("addday1");
        dns.cliveperson(true);
        hp = getmaxhp();
        showevent();
    }

    /// <summary>After the last event: the examination when its year has come, else the office filling.</summary>
    public void addday2()
    {
        DebugLog.Log("addday2");
        if (month == 4 && dns.flags["pro0"])
        {
            dns.ints["kejutime"] -= 1;
            if (dns.ints["kejutime"] < 1)
            {
                dns.ints["kejutime"] = 3;
                showkeju();
                return;
            }
        }
        addday3();
    }

    public void showkeju() => showtip(dns.af["showkeju"], "showkeju1");

    /// <summary>The month's last step: vacant offices are filled, then the main screen or the next month.</summary>
    public void addday3()
    {
        DebugLog.Log("addday3");
        var exam = dns.flags["pro0"];
        if (!exam)
        {
            DebugLog.Log("没开科举");
            buildfree(16, true, 0.001f, float.MaxValue);
        }
        // someone listed last month may have died or taken an office since, or graduated and be listed again
        var listed = new HashSet<int>();
        freeofficer.RemoveAll(id => !dns.checklive(id) || dns.persons[id].job != 0 || !listed.Add(id));
        var t = 1f - dns.getofficecoforuse(4);
        for (var d = 0; d <= 10; d++) filldepart(dns.jobc[d], t, true);
        if (exam) provjobs();
        buildfree(20, false, 0f, 30f);
        filldepart(dns.jobc[11], t, false);
        for (var a = 0; a < 2; a++)
        {
            armyup(a, 1, 0);
            armyup(a, 2, 50);
        }
        dns.cjobnum();
        dns.cpjobnum();
        showtop();
        if (onskip) showskip();
        else showmain();
        if (dns.flags["ontutor"] && dns.flags["tutor32"] && !dns.flags["tutor33"])
        {
            DebugLog.Log("33");
            dns.flags["tutor33"] = true;
            showtip(dns.af["tutor33"], "");
        }
    }

    /// <summary>
    /// Rebuilds the list as a pool of free persons of at least <paramref name="minage"/>: by chance (less
    /// with a spouse in office, <paramref name="skilledspouse"/> when that spouse is the more skilled),
    /// of power 100 or more and skill0 below <paramref name="skillbelow"/>; they come to the capital.
    /// </summary>
    private void buildfree(int minage, bool notag18, float skilledspouse, float skillbelow)
    {
        freeofficer.Clear();
        var king = dns.kingid;
        var picked = new List<int>();
        foreach (var id in dns.liveperson)
        {
            if (id == king || !dns.checklive(id)) continue;
            var p = dns.persons[id];
            if (p.age < minage || p.job != 0 || p.jobl != 0 || !freepjob.Contains(p.pjob)) continue;
            if (notag18 && p.tags.Contains(18)) continue;
            if (!(dns.rnd.Value() < freechance(p, skilledspouse)) || p.eff < 100 || !(p.skill0 < skillbelow)) continue;
            p.pos = 0;
            picked.Add(id);
        }
        freeofficer.AddRange(picked.OrderByDescending(id => dns.persons[id].eff));
    }

    private static float freechance(person p, float skilledspouse)
    {
        if (!dns.checklive(p.par)) return 0.1f;
        var spouse = dns.persons[p.par];
        if (spouse.jobl < 1) return 0.1f;
        return spouse.skill0 > p.skill0 ? skilledspouse : 0f;
    }

    /// <summary>One pass over a department's rows from the head down; each vacant office takes at most one person.</summary>
    private void filldepart(int[][] rows, float t, bool civil)
    {
        for (var r = 0; r < rows.Length; r++)
            foreach (var v in rows[r])
            {
                if (civil && dns.minister1.Contains(v)) continue;
                var k = dns.jobshort(v);
                if (k < 1) continue;
                var who = idleofficer(v, civil);
                if (who == -1 && r < rows.Length - 1) who = promoteup(rows[r + 1], k, t, civil);
                else if (who == -1 && r == rows.Length - 1 && freeofficer.Count > 0) who = takefree(civil);
                if (who != -1) dns.persons[who].changejob(v);
            }
    }

    /// <summary>The first official without an office at the level of office v, on the ladder of the pass.</summary>
    private static int idleofficer(int v, bool civil)
    {
        var level = dns.jobstate[dns.rejobstate(v)][0];
        var ladder = civil ? 0 : 1;
        foreach (var id in dns.liveperson)
        {
            if (!dns.checklive(id)) continue;
            var p = dns.persons[id];
            if (p.job == 0 && p.jobl == level && p.isgen == ladder && !p.tags.Contains(18)) return id;
        }
        return -1;
    }

    /// <summary>The best holder of the best staffed office of the row below that is better staffed than the vacancy.</summary>
    private static int promoteup(int[] lower, int k, float t, bool civil)
    {
        var from = -1;
        var least = k;
        foreach (var o in lower)
        {
            var c = dns.jobshort(o);
            if (c < least)
            {
                least = c;
                from = o;
            }
        }
        if (from == -1) return -1;
        var who = -1;
        var best = 0;
        foreach (var h in dns.jobp[from])
        {
            var p = dns.persons[h];
            var score = (int)(civil ? p.skill0 : p.skill1) + (int)(t * (p.eff / 10));
            if (score > best)
            {
                best = score;
                who = h;
            }
        }
        return who;
    }

    /// <summary>The head of the list leaves it; in the civil pass one with tag 18 gets nothing.</summary>
    private int takefree(bool civil)
    {
        var id = freeofficer[0];
        freeofficer.RemoveAt(0);
        return civil && dns.persons[id].tags.Contains(18) ? -1 : id;
    }

    /// <summary>Every candidate still listed takes a post in a province drawn for it, or in the capital.</summary>
    private void provjobs()
    {
        foreach (var id in freeofficer)
        {
            var prov = dns.rnd.Range(1, 10);
            var post = -1;
            foreach (var b in provposts)
            {
                var seats = dns.jobstate[b][3];
                if (seats == 0 || jobcount(b + 100 * prov) < seats)
                {
                    post = b + 100 * prov;
                    break;
                }
            }
            if (post == -1) post = fallbackposts[dns.rnd.Range(0, fallbackposts.Length)];
            dns.persons[id].changejob(post);
        }
        freeofficer.Clear();
    }

    private static int jobcount(int job) => dns.jobp.TryGetValue(job, out var set) ? set.Count : 0;

    /// <summary>
    /// Army a's office of rank <paramref name="to"/> (1 or 2) under a free seat takes the holder of the
    /// next rank down with the best skill1 above <paramref name="floor"/>.
    /// </summary>
    private static void armyup(int a, int to, int floor)
    {
        var top = 2000 + 100 * a + to;
        var from = top + 1;
        if (jobcount(top) >= dns.jobstate[2000 + to][3] || !dns.jobcontain(from)) return;
        var who = -1;
        var bar = floor;
        foreach (var h in dns.jobp[from])
        {
            var s = dns.persons[h].skill1;
            if (s > bar)
            {
                who = h;
                bar = (int)s;
            }
        }
        if (who != -1) dns.persons[who].changejob(top);
    }
}
