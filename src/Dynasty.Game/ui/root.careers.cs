namespace Dynasty;

// Least forms of what the relationship and career rules call back on the main controller, until the
// appointment board is built. Virtual so tests can record the calls.
public partial class root
{
    /// <summary>
    /// Plans a demotion on the board: a consort one title down, an office holder to a post
    /// <paramref name="downnum"/> levels lower (own department first, a free seat preferred; a full
    /// post's last holder is planned out of it).
    /// </summary>
    public virtual void downjob(int pid, bool ask, int downnum)
    {
        var p = dns.persons[pid];
        if (p.pjob == 19 || p.pjob is >= 2 and <= 5)
        {
            p.tempjob = p.pjob == 19 ? 6 : 19;
            if (ask) cchangepjob(true);
            return;
        }
        var post = p.job >= 11 && p.jobl >= 1 ? lowerpost(p.job, p.jobl + downnum) : -1;
        if (post == -1)
        {
            showtip("cantchangejob", "");
            return;
        }
        if (dns.jobp.TryGetValue(post, out var holders) && holders.Count >= dns.jobstate[post][3] && holders.Count > 0)
            dns.persons[holders.Last()].tempjob = 0;
        p.tempjob = post;
        if (ask) cchangejob(true, -1);
    }

    private static int lowerpost(int job, int level)
    {
        var own = dns.getjobt(job);
        var all = Enumerable.Range(0, dns.jobc.Length).ToArray();
        int[][] passes = own >= 0 ? [[own], all] : [all];
        foreach (var depts in passes)
        {
            var posts = depts
                .SelectMany(d => dns.jobc[d].SelectMany(r => r))
                .Where(j => j != job && dns.jobstate.TryGetValue(j, out var row) && row[0] == level)
                .ToList();
            if (posts.Count == 0) continue;
            foreach (var j in posts)
                if (!dns.jobp.TryGetValue(j, out var h) || h.Count < dns.jobstate[j][3]) return j;
            return posts[0];
        }
        return -1;
    }

    /// <summary>
    /// Hands the office changes planned on the board to the commit, asking first with <paramref name="ask"/>
    /// (a confirmed commit is the ruler's). No loyalty is previewed until the board's own preparation lands.
    /// </summary>
    public virtual void cchangejob(bool ask, int npcid)
    {
        foreach (var id in dns.liveperson) dns.persons[id].temployalty = 0;
        if (ask) showaskwithrect(dns.af["askchangejob"], "cchangejob1", -1, "discchangjob", null);
        else cchangejob1(npcid);
    }

    /// <summary>Drops the match requests whose parties may no longer be matched.</summary>
    public virtual void clearapply3()
    {
        dns.apply[3].RemoveAll(a => a[0] is 2 or 4 && a.Skip(a[0] == 2 ? 1 : 2).Take(2).Any(pid => !dns.persons[pid].canmarry(false)));
    }
}
