using Dynasty.Engine.Platform;

namespace Dynasty;

// The indexes rebuilt from the person registry, and the lookups that answer from them.
public static partial class dns
{
    /// <summary>Rebuilds every index; with setbahu also every living person's power and overbearing mark.</summary>
    public static void cliveperson(bool setbahu)
    {
        liveperson.Clear();
        bahus.Clear();
        allofficer.Clear();
        posperson.Clear();
        foreach (var (id, p) in persons)
        {
            if (!p.live) continue;
            liveperson.Add(id);
            if (p.leave || p.job == 1) continue;
            if (p.jobl is >= 1 and <= 5) allofficer.Add(id);
            if (!posperson.TryGetValue(p.pos, out var here)) posperson[p.pos] = here = new();
            here.Add(id);
        }
        // The armies' stations and the foreign lands beside them are one place for the rules.
        sharepos(2, 20);
        sharepos(8, 30);
        cjobnum();
        cpjobnum();
        var king = kingid;
        if (persons.TryGetValue(king, out var ruler))
        {
            DebugLog.Log(digits(king));
            ruler.reseteff();
            liveperson.Remove(king);
            if (setbahu)
            {
                var lends = new person.Lends(liveperson);
                foreach (var id in liveperson)
                {
                    var p = persons[id];
                    p.resetbahu(lends);
                    if (p.bahu()) bahus.Add(id);
                }
            }
        }
        DebugLog.Log("liveperson" + digits(liveperson.Count));
    }

    private static void sharepos(int station, int land)
    {
        if (!posperson.TryGetValue(station, out var a)) posperson[station] = a = new();
        if (posperson.TryGetValue(land, out var b)) a.AddRange(b);
        posperson[land] = a;
    }

    /// <summary>Rebuilds the office holders; the ruler stays the holder of office 1.</summary>
    public static void cjobnum()
    {
        DebugLog.Log("cjobnum");
        emptyjobp();
        foreach (var id in liveperson)
        {
            var p = persons[id];
            p.tempjob = -1;
            p.tempen = -1;
            if (checklive(id) && p.job > 0) holders(p.job).Add(id);
        }
        // seats change by commits, sentences, deaths and consorts taken: an open debate follows them all
        root0?.refreshgovseats();
    }

    /// <summary>Rebuilds the holders of the positive titles; the former ruler's consorts are left out.</summary>
    public static void cpjobnum()
    {
        pjobp.Clear();
        for (var t = 1; t < pjobcost.Length; t++) pjobp[t] = new();
        foreach (var id in liveperson)
        {
            var p = persons[id];
            p.tempjob = -1;
            p.tempen = -1;
            if (!checklive(id) || p.pjob <= 0 || p.job is 2 or 3) continue;
            if (!pjobp.TryGetValue(p.pjob, out var list)) pjobp[p.pjob] = list = new();
            list.Add(id);
        }
    }

    /// <summary>The office holders as they will be once the pencilled appointments are committed.</summary>
    public static void ctempjobnum()
    {
        emptyjobp();
        foreach (var id in liveperson)
        {
            var p = persons[id];
            if (!checklive(id) || (p.job < 1 && p.tempjob < 1)) continue;
            if (p.tempjob > 0) holders(p.tempjob).Add(id);
            else if (p.tempjob == -1) holders(p.job).Add(id);
        }
    }

    // Empties the office index, one set per office of the table, and keeps the ruler.
    private static void emptyjobp()
    {
        var r = kingid;
        jobp.Clear();
        foreach (var key in jobstate.Keys) jobp[key] = new();
        if (r != -1) holders(1).Add(r);
    }

    private static HashSet<int> holders(int job)
    {
        if (!jobp.TryGetValue(job, out var set)) jobp[job] = set = new();
        return set;
    }

    public static int army0id => rejobp(2000);
    public static int army1id => rejobp(2100);
    public static int kingdom0id => repjobp(80);
    public static int kingdom1id => repjobp(90);

    public static int rejobp(int job)
    {
        if (jobp.TryGetValue(job, out var set))
            foreach (var id in set) return id;
        return -1;
    }

    public static int repjobp(int job) => pjobp.TryGetValue(job, out var list) && list.Count > 0 ? list[0] : -1;

    public static bool jobcontain(int job) => jobp.TryGetValue(job, out var set) && set.Count > 0;

    public static bool pjobcontain(int job) => pjobp.TryGetValue(job, out var list) && list.Count > 0;

    /// <summary>Present and alive: registered, not departed, not returned this month, living.</summary>
    public static bool checklive(int pid) => persons.living(pid);

    public static bool checklive0(int pid) =>
        pid >= 1 && persons.TryGetValue(pid, out var p) && p.live && (!p.leave || p.flags.Contains(63));

    /// <summary>The ruler's living daughters, in the order of the ruler's children.</summary>
    public static List<int> princess() =>
        persons[kingid].cds.Where(c => checklive(c) && persons[c].sex == 4).ToList();

    /// <summary>The first of the ruler's daughters whose father is the ruler's spouse of record.</summary>
    public static int firstprincess()
    {
        var king = kingid;
        foreach (var c in princess())
            if (persons.TryGetValue(persons[c].fa, out var f) && f.par == king) return c;
        return -1;
    }

    /// <summary>Whether a change of title from pjob0 to pjob1 is a rise.</summary>
    public static bool islpjob(int pjob0, int pjob1)
    {
        if (pjob0 == pjob1) return false;
        if (pjob0 == 0) return pjob1 > 0;
        if (pjob0 >= 1 && pjob1 == 0) return false;
        if (pjob1 == 1) return true;
        if (pjob0 == 1) return false;
        if (pjob0 >= 6 && pjob1 is >= 2 and <= 5) return true;
        if (pjob0 is >= 2 and <= 5 && pjob1 > 5) return false;
        if (pjob0 == 19 && pjob1 == 6) return false;
        return pjob0 == 6 && pjob1 == 19;
    }

    /// <summary>A person's sex code; 4 for an id that is not registered.</summary>
    public static int sex(int id) => persons.TryGetValue(id, out var p) ? p.sex : 4;
}
