namespace Dynasty;

// Pending office changes: marking a person for a post (bumping the last holder of a full one), and the
// preparation of the commit that blocks on the overbearing, withdraws whom the court may not appoint,
// previews each change's loyalty and asks the ruler.
public partial class root
{
    /// <summary>Drops every pending change of the living: marks, bumps and previews.</summary>
    public static void clearmarks()
    {
        foreach (var id in dns.liveperson)
        {
            var p = dns.persons[id];
            p.tempjob = -1;
            p.tempen = -1;
            p.temployalty = 0;
        }
    }

    private static int seatsof(int job) => dns.jobstate.TryGetValue(dns.rejobstate(job), out var row) ? row[3] : 0;

    /// <summary>Whether a post has room in the view last built: no set, fewer holders than seats, or no fixed seats.</summary>
    public static bool freeseat(int job)
    {
        var seats = seatsof(job);
        return seats == 0 || !dns.jobp.TryGetValue(job, out var set) || set.Count < seats;
    }

    /// <summary>Marks <paramref name="id"/> for <paramref name="job"/>; a full post's last holder makes room.</summary>
    public void settempjob(int id, int job)
    {
        if (!dns.jobp.TryGetValue(job, out var set)) dns.jobp[job] = set = new();
        if (set.Contains(id)) return;
        dns.persons[id].tempjob = job;
        var seats = seatsof(job);
        if (seats == 0 || set.Count < seats) return;
        bump(set.Last(), job, id);
    }

    /// <summary>
    /// The last holder of a full post makes room for a newcomer: a holder leaves the post, keeping the
    /// level; one only marked for it loses the mark and keeps what he holds.
    /// </summary>
    private static void bump(int holder, int job, int newcomer)
    {
        var h = dns.persons[holder];
        if (h.job != job)
        {
            h.tempjob = -1;
            return;
        }
        h.tempjob = 0;
        h.tempen = newcomer;
    }

    // Whose mark would change what he holds.
    private static bool changes(person p) => p.tempjob != -1 && p.tempjob != p.job;

    /// <summary>
    /// Prepares the commit of every pending office change toward the acting party (−1 the ruler, −2
    /// nobody): asks with <paramref name="ask"/>, else commits at once.
    /// </summary>
    public virtual void cchangejob(bool ask, int npcid)
    {
        // one walk clears the previews and finds the changers, in the order of the living
        var changers = new List<person>();
        foreach (var id in dns.liveperson)
        {
            var p = dns.persons[id];
            p.temployalty = 0;
            if (dns.checklive(id) && changes(p)) changers.Add(p);
        }
        if (changers.FirstOrDefault(p => p.bahu()) is { } proud)
        {
            showtip(proud.rejobints(false) + dns.rename(proud.id) + dns.af["bahu0"], "");
            dropchanges();
            return;
        }
        withdraw(changers);
        // a withdrawal only takes marks away, so the changers left are those still changing
        if (npcid != -2) preview(npcid == -1 ? dns.kingid : npcid, changers.Where(changes).ToList());
        // the lines are read only by the ruler's question
        if (ask) showaskwithrect(dns.af["askchangejob"] + (dns.flags["rm"] ? "" : previewlines(false)), "cchangejob1", -1, "discchangjob", null);
        else cchangejob1(npcid);
    }

    // Whom the court may not appoint keeps what he holds, and so does the other of his pair: the
    // newcomer of a bumped holder, or the holder bumped for a newcomer.
    private static void withdraw(List<person> changers)
    {
        var refused = changers.Where(p => !dns.cansetjob(p.id)).ToList();
        foreach (var p in refused)
        {
            if (dns.persons.TryGetValue(p.tempen, out var newcomer)) unmark(newcomer);
            foreach (var id in dns.liveperson)
                if (dns.persons[id].tempen == p.id) unmark(dns.persons[id]);
            unmark(p);
        }
    }

    private static void unmark(person p)
    {
        p.tempjob = -1;
        p.tempen = -1;
    }

    private static void preview(int target, List<person> changers)
    {
        var kingpower = Math.Max(dns.persons.TryGetValue(dns.kingid, out var k) ? k.eff : 1, 1);
        foreach (var p in changers)
        {
            if (p.id == target) continue;
            var value = jobweight(p.tempjob, p.jobl) - jobweight(p.job, p.jobl);
            if (p.tempjob is >= 300 and < 1200 && dns.flags["prov" + dns.digits(p.tempjob / 100 - 2) + "t1"]) value -= 20;
            var j = Math.Max(1f - (float)p.eff / kingpower, 0f);
            p.addlo(target, (int)(value * j), true, false);
        }
    }

    // A post weighs its row's weight; no post with a level, the level's rank weight; dismissal nothing.
    private static int jobweight(int job, int jobl)
    {
        if (job == 0) return jobl is >= 0 and < 10 ? dns.joblfeel[jobl] : 0;
        if (job < 0) return 0;
        return dns.jobstate.TryGetValue(dns.rejobstate(job), out var row) ? row[2] : 0;
    }
}
