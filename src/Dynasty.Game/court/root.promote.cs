namespace Dynasty;

// Promotion and demotion: one office level (or one palace title step) up or down, and the moves between
// the court and the provinces or armies. Each finds a post, marks it and leaves the commit to ask.
public partial class root
{
    private static readonly int[] civildepts = Enumerable.Range(0, 11).ToArray();
    private static readonly int[] militarydept = [11];
    private static readonly int[] consortranks = [2, 3, 4, 5];

    /// <summary>
    /// The post search over departments taken as one walk: the first post of the level with a free seat,
    /// else the last full one met; <c>met</c> tells whether any post of the level was met at all.
    /// </summary>
    public static (int post, bool full, bool met) findpost(IEnumerable<int> depts, int level)
    {
        var last = -1;
        foreach (var d in depts)
            foreach (var row in dns.jobc[d])
                foreach (var o in row)
                {
                    if (!dns.jobstate.TryGetValue(dns.rejobstate(o), out var st) || st[0] != level) continue;
                    if (freeseat(o)) return (o, false, true);
                    last = o;
                }
        return (last, last != -1, last != -1);
    }

    /// <summary>The post one promotion or demotion lands on: the own department first, then the civil court.</summary>
    public static (int post, bool full) stepfind(int job, int level)
    {
        var d = dns.getjobt(job);
        var r = d != -1 ? findpost([d], level) : (post: -1, full: false, met: false);
        if ((!r.met || d == -1) && d != 11) r = findpost(civildepts, level);
        return (r.post, r.full);
    }

    /// <summary>Marks the post, bumping the last holder of a full one; −1 marks nothing.</summary>
    private static bool markpost(person p, int post, bool full)
    {
        if (post == -1) return false;
        p.tempjob = post;
        if (full) bump(dns.jobp[post].Last(), post, p.id);
        return true;
    }

    // nothing gets committed: the follow-up step must not report a change
    private void nochange(string tip)
    {
        ontofaceact = "";
        showtip(dns.af[tip], "");
    }

    public virtual void upjob(int pid, bool ask)
    {
        clearmarks();
        var p = dns.persons[pid];
        if (p.pjob is 6 or 19)
        {
            var rank = p.pjob == 6 ? 19 : Array.Find(consortranks, t => !dns.pjobcontain(t));
            if (rank == 0)
            {
                nochange("nohw");
                return;
            }
            p.tempjob = rank;
            if (ask) cchangepjob(true);
            return;
        }
        stepjob(p, p.job == 199 ? 6 : p.jobl - 1, ask);
    }

    /// <summary>
    /// Marks a demotion: a consort one title down, an office holder <paramref name="downnum"/> levels
    /// lower (own department first, a free seat preferred; a full post's last holder makes room).
    /// </summary>
    public virtual void downjob(int pid, bool ask, int downnum)
    {
        clearmarks();
        var p = dns.persons[pid];
        if (p.pjob == 19 || p.pjob is >= 2 and <= 5)
        {
            p.tempjob = p.pjob == 19 ? 6 : 19;
            if (ask) cchangepjob(true);
            return;
        }
        // without a level there is nothing to step down from: the search must not hand out a post
        if (p.jobl < 1)
        {
            nochange("cantchangejob");
            return;
        }
        stepjob(p, p.jobl + downnum, ask);
    }

    private void stepjob(person p, int level, bool ask)
    {
        var (post, full) = stepfind(p.job, level);
        if (!markpost(p, post, full))
        {
            nochange("cantchangejob");
            return;
        }
        if (ask) cchangejob(true, -1);
    }

    /// <summary>Back to the court: a post of the pending post's level, the military ladder in its own department.</summary>
    public void tocjob(int pid)
    {
        var p = dns.persons[pid];
        var (post, full, _) = findpost(p.isgen == 1 ? militarydept : civildepts, dns.getjobl(p.tempjob));
        if (markpost(p, post, full)) return;
        p.tempjob = -1;
        showtip(dns.af["nojob"], "");
    }

    /// <summary>Out to province (or army) <paramref name="prov"/>: a post of the level the pending post's level maps to.</summary>
    public void topjob(int pid, int prov, int tempjobl)
    {
        var p = dns.persons[pid];
        var military = p.isgen == 1;
        var level = dns.getjobl(p.tempjob) switch
        {
            4 or 5 => 5,
            >= 6 => 7,
            var l => l,
        };
        var last = -1;
        foreach (var key in military ? Enumerable.Range(2001, 3) : Enumerable.Range(201, 22))
        {
            if (!dns.jobstate.TryGetValue(key, out var st) || st[0] != level) continue;
            var post = 100 * prov + key;
            if (freeseat(post))
            {
                p.tempjob = post;
                return;
            }
            last = post;
        }
        if (last == -1 || military)
        {
            showtip(dns.af["cantchangejob"], "");
            return;
        }
        markpost(p, last, true);
    }

    public virtual void infoact3() => panelstep("infoact3_1", () => upjob(infoid, true));

    public virtual void infoact4() => panelstep("infoact4_1", () => downjob(infoid, true, 1));

    private void panelstep(string followup, Action act)
    {
        if (dns.persons[infoid].bahu())
        {
            showtip(dns.af["bahujob"], "");
            return;
        }
        clearmarks();
        ontofaceact = followup;
        act();
    }

    public void infoact3_1() => panelreport("infoact3t");

    public void infoact4_1() => panelreport("infoact4t");

    private void panelreport(string key)
    {
        showtip(dns.rename(infoid) + dns.af[key], "");
        refreshinfopreandeff();
    }

    /// <summary>Face to face: the faced person is promoted unless, overbearing without tag 16, he refuses.</summary>
    public virtual void act5()
    {
        var p = dns.persons[tofaceid];
        if (!p.tags.Contains(16) && p.bahu())
        {
            showtofacetalk([talk(2263 + p.cha)]);
            return;
        }
        clearmarks();
        ontofaceact = "act5_1";
        upjob(tofaceid, true);
    }

    /// <summary>Face to face: the faced person is demoted unless he is overbearing.</summary>
    public virtual void act6()
    {
        var p = dns.persons[tofaceid];
        if (p.bahu())
        {
            showtofacetalk([talk(p.tags.Contains(16) ? 2315 : 2267 + p.cha)]);
            return;
        }
        clearmarks();
        ontofaceact = "act6_1";
        downjob(tofaceid, true, 1);
    }

    public void act5_1() => facereply(2140, 2136);

    public void act6_1() => facereply(2179, 2175);

    // the faced person's answer to the change: one line by character, another once without a level
    private void facereply(int nolevel, int level)
    {
        if (!dns.persons.TryGetValue(tofaceid, out var p)) return;
        var n = p.tags.Contains(16) ? 3 : (p.jobl < 1 ? nolevel : level) + p.cha;
        showtofacetalk([talk(n)]);
    }
}
