namespace Dynasty;

// The council's month: the open projects are reviewed, then governors, officials, commanders and foreign
// envoys put their new proposals.
public partial class root
{
    // The long state projects: type, the flag that must not be set, another flag that must be, whether the
    // year's surplus must bear its upkeep, and the lifetime.
    private static readonly (int type, string notset, string needed, bool upkeep, int months)[] stateproposals =
    [
        (18, "pro18", "", false, 120),
        (19, "pro19", "pro3", false, 120),
        (20, "pro20", "", true, 999),
        (24, "pro24", "", false, 120),
    ];

    public void councilmonth()
    {
        clearpro(true);
        provinceproposals();
        foreignproposals();
        palaceproposals();
        armyproposals();
        examproposals();
        stateprojectproposals();
        heirproposals();
        consortproposals();
    }

    // Each open project takes one place of its proposer out of the pool; true when one already covers the subject.
    private static bool scan(List<int> pool, Func<int[], bool> covers)
    {
        var covered = false;
        foreach (var p in dns.pros.Values)
        {
            if (covers(p.content)) covered = true;
            pool.Remove(p.pid);
        }
        return covered;
    }

    private static Func<int[], bool> oftype(int type) => c => c[0] == type;

    private static Func<int[], bool> oftype(int type, int subject) => c => c[0] == type && c.Length > 1 && c[1] == subject;

    private static bool isopen(int type, int subject) => dns.pros.Values.Any(p => oftype(type, subject)(p.content));

    // The first in pool order who fits and whose draw falls below the chance; −1 when nobody.
    private static int firstwilling(List<int> pool, Func<person, bool> fits, float p)
    {
        foreach (var c in pool)
            if (fits(dns.persons[c]) && dns.chance(p)) return c;
        return -1;
    }

    // The same with a chance of each candidate's own.
    private static int firstwilling(List<int> pool, Func<person, float> chanceof)
    {
        foreach (var c in pool)
            if (dns.chance(chanceof(dns.persons[c]))) return c;
        return -1;
    }

    private void propose(int pid, int[] content, int months)
    {
        if (pid != -1) addpro(pid, content, months);
    }

    private static int loyaltytoruler(person p) => p.getloyalty(dns.kingid);

    // Last year's income over its expenditure.
    private static int surplus() => dns.ints["yearin"] - dns.ints["yearout"];

    internal void provinceproposals()
    {
        // the works office's standing walks its whole department, and no proposal changes it: read once
        float? works = null;
        for (var e = 1; e <= 9; e++)
        {
            var gov = dns.rejobp(200 + 100 * e);
            if (gov == -1) continue;
            var pop = dns.ints[dns.numkey("provpopu", e)];
            bool lasting = dns.flags[provkey(e, "t0")], spreading = dns.flags[provkey(e, "t1")];
            if ((lasting || checkprovt0(e)) && !isopen(8, e)) addpro(gov, [8, e, pop / 3], 10);
            if (spreading && !isopen(11, e)) addpro(gov, [11, e, pop], 999);
            if (lasting || spreading) continue;
            var scale = 2f - (works ??= dns.getofficecoforuse(8));
            var skill = (int)(dns.persons[gov].skill0 / 5f);
            if (!isopen(10, e) && dns.ints[provwait(e, "s1")] <= 0 && money > (int)(scale * dns.pro10cost)
                && dns.rnd.Range(1, 100) < skill)
                addpro(gov, [10, e, 24], 999);
            if (!isopen(9, e) && dns.pros.Values.All(p => p.pid != gov) && !dns.flags[provkey(e, "s1")]
                && money > (int)(scale * dns.pro9cost)
                && dns.ints["yearin"] - (int)(scale * dns.pro9cost1) > dns.ints["yearout"]
                && dns.rnd.Range(1, 100) < skill)
                addpro(gov, [9, e, 24], 999);
        }
    }

    /// <summary>Whether the governor of province <paramref name="i"/> asks for relief this month: the less loyal, the likelier.</summary>
    public bool checkprovt0(int i)
    {
        var gov = dns.rejobp(200 + 100 * i);
        if (gov == -1) return false;
        var lo = loyaltytoruler(dns.persons[gov]);
        return dns.rnd.Range(1, 100) > lo + 30;
    }

    internal void palaceproposals()
    {
        var pool = dns.rejobtp(8, true, true);
        if (!dns.flags["pal0"] && !scan(pool, oftype(6)) && money > dns.getpromoney([6]))
            propose(firstwilling(pool, q => loyaltytoruler(q) >= 65, 0.02f), [6], 120);
        for (var p = 1; p <= 5; p++)
        {
            if (dns.flags["pal" + dns.digits(p)] || !dns.pjobcontain(p)) continue;
            if (scan(pool, oftype(7, p)) || money <= dns.getpromoney([7, p])) continue;
            var h = dns.repjobp(p);
            propose(firstwilling(pool, q => q.getloyalty(h) >= 50, 0.02f), [7, p], 120);
        }
    }

    internal void examproposals()
    {
        var pool = dns.rejobtp(4, true, true);
        if (!dns.flags["pro0"])
        {
            if (!scan(pool, oftype(0)))
                propose(firstwilling(pool, q => loyaltytoruler(q) >= 60 && !q.checkshijia(), 0.03f), [0], 999);
            return;
        }
        if (dns.flags["pro3"] || surplus() <= dns.getpromoneyyear([3])) return;
        if (!scan(pool, oftype(3))) propose(firstwilling(pool, q => loyaltytoruler(q) >= 60, 0.03f), [3], 999);
    }

    internal void stateprojectproposals()
    {
        var pool = dns.rejobtp0();
        foreach (var (type, notset, needed, upkeep, months) in stateproposals)
        {
            if (dns.flags[notset] || (needed != "" && !dns.flags[needed])) continue;
            if (scan(pool, oftype(type)) || money <= dns.getpromoney([type])) continue;
            if (upkeep && surplus() <= dns.getpromoneyyear([type])) continue;
            propose(firstwilling(pool, q => loyaltytoruler(q) >= 60, 0.03f), [type], months);
        }
    }
}
