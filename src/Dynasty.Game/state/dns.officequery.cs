namespace Dynasty;

// What an office is worth, how well it is staffed, who serves in a department and whom a person answers to.
public static partial class dns
{
    /// <summary>The key of an office's row: provincial posts and army commands share one row per post.</summary>
    public static int rejobstate(int job)
    {
        if (job < 200) return job;
        if (job < 2000) return 200 + job % 100;
        return 2000 + job % 100;
    }

    public static int getjobl(int job) => job <= 10 ? 0 : jobstate[rejobstate(job)][0];

    public static int getjobe(int job) => job <= 10 ? 0 : jobstate[rejobstate(job)][1];

    /// <summary>The power of holding an office (or a bare level), plus the title's.</summary>
    public static int jobeff(int job, int pjob, int jobl)
    {
        int e;
        if (job == 0 && jobl >= 1) e = joblstate[jobl];
        else if (job >= 200) e = jobstate[rejobstate(job)][1];
        else e = jobstate.TryGetValue(job, out var row) ? row[1] : 0;
        if (pjobstate.TryGetValue(pjob, out var title)) e += title[1];
        return e;
    }

    /// <summary>Staffing of an office: 4 empty, 3 under half, 2 under full, 1 held without fixed seats, 0 full.</summary>
    public static int jobshort(int k)
    {
        if (!jobp.TryGetValue(k, out var set)) jobp[k] = set = new();
        var n = set.Count;
        var seats = jobstate[rejobstate(k)][3];
        if (n == 0) return 4;
        if (n < seats / 2) return 3;
        if (n < seats) return 2;
        if (seats == 0) return 1;
        return 0;
    }

    /// <summary>The department whose rows hold the office (the first such), or −1.</summary>
    public static int getjobt(int job)
    {
        if (!jobtcurrent()) indexjobt();
        return jobtindex.TryGetValue(job, out var t) ? t : -1;
    }

    // The month asks every person's department: an index by office, built again whenever a department
    // of the table (or the whole table) has been replaced since.
    private static int[][][] jobtdepartments = [];
    private static Dictionary<int, int> jobtindex = new();

    private static bool jobtcurrent()
    {
        if (jobtdepartments.Length != jobc.Length) return false;
        for (var t = 0; t < jobc.Length; t++)
            if (!ReferenceEquals(jobtdepartments[t], jobc[t])) return false;
        return true;
    }

    private static void indexjobt()
    {
        jobtindex.Clear();
        for (var t = 0; t < jobc.Length; t++)
            foreach (var row in jobc[t])
                foreach (var job in row) jobtindex.TryAdd(job, t);
        jobtdepartments = [.. jobc];
    }

    /// <summary>The living holders of a department, or of a provincial block from its first office id.</summary>
    public static List<int> getdepart(int jobt)
    {
        var found = new List<int>();
        if (jobt < jobc.Length)
        {
            foreach (var row in jobc[jobt])
                foreach (var o in row) addholders(found, o);
        }
        else if (jobt >= 200)
        {
            for (var o = jobt; o <= jobt + 99; o++) addholders(found, o);
        }
        return found.Where(checklive).ToList();
    }

    private static void addholders(List<int> list, int office)
    {
        if (jobp.TryGetValue(office, out var set)) list.AddRange(set);
    }

    /// <summary>A department's holders straight from the index; h keeps levels 1 to 5, withgov adds the central ones.</summary>
    public static List<int> rejobtp(int jobt, bool h, bool withgov)
    {
        var list = new List<int>();
        foreach (var row in jobc[jobt])
            foreach (var o in row)
                if (!h || jobstate[o][0] < 6) addholders(list, o);
        if (withgov) list.AddRange(rejobtp0());
        return list;
    }

    /// <summary>The upper-level holders of the three central departments.</summary>
    public static List<int> rejobtp0()
    {
        var list = new List<int>();
        for (var t = 1; t <= 3; t++)
            foreach (var row in jobc[t])
                foreach (var o in row)
                    if (jobstate[o][0] <= 5) addholders(list, o);
        return list;
    }

    /// <summary>A head of a department (one of its head offices at random), or the holder of an office from 300 up.</summary>
    public static int getjobtboss(int jobt)
    {
        var office = jobt;
        if (jobt < 300)
        {
            var head = jobc[jobt][0];
            office = head[rnd.Range(0, head.Length)];
        }
        if (!jobcontain(office)) return -1;
        var first = rejobp(office);
        return checklive(first) ? first : -1;
    }

    /// <summary>Whom a person answers to: the most powerful of itself, its parents and the grandparents of its surname line.</summary>
    public static int getboss(int id)
    {
        if (!persons.TryGetValue(id, out var p)) return id;
        var slots = new (int id, int power)[] { (id, p.eff), (-1, 0), (-1, 0), (-1, 0), (-1, 0) };
        fillparent(p, p.mo, 1, slots);
        fillparent(p, p.fa, 2, slots);
        var king = kingid;
        var best = slots[0];
        for (var i = 1; i < slots.Length; i++)
        {
            var s = slots[i];
            if (s.id != -1 && s.power > best.power && s.id != king && p.loyaltywith(king, s.id) >= -29) best = s;
        }
        return best.id;
    }

    // The parent goes in its own slot; the grandparents follow the parent who shares the surname.
    private static void fillparent(person p, int parent, int slot, (int id, int power)[] slots)
    {
        if (!persons.TryGetValue(parent, out var q)) return;
        if (checklive(parent)) slots[slot] = (parent, q.eff);
        if (p.namel != q.namel) return;
        if (checklive(q.mo)) slots[3] = (q.mo, persons[q.mo].eff);
        if (checklive(q.fa)) slots[4] = (q.fa, persons[q.fa].eff);
    }

    /// <summary>The most powerful adult of a person's family other than the ruler, or the person itself.</summary>
    public static int getbigboss(int id)
    {
        var king = kingid;
        var best = id;
        var bestpower = -1;
        // the circle is read in place, not copied to a list
        if (famicircle(id, true, true) is not { } circle) return best;
        var items = circle.items;
        for (var i = 0; i < items.Count; i++)
        {
            var m = items[i];
            if (m == king || !checklive(m)) continue;
            var q = persons[m];
            if (q.eff > bestpower && q.age > 15)
            {
                best = m;
                bestpower = q.eff;
            }
        }
        return best;
    }

    // Palace consorts, the heir and the foreign courts (but their hostages) take no office of the realm.
    private static readonly HashSet<int> nojobpjob = [1, 2, 3, 4, 5, 6, 7, 8, 9, 19, 80, 81, 82, 83, 84, 86, 90, 91, 92, 93, 94, 96];

    public static bool cansetjob(int id)
    {
        var p = persons[id];
        return p.job != 9 && p.pjob >= 0 && p.age >= 15 && !p.isrebel() && !p.tags.Contains(18)
            && !nojobpjob.Contains(p.pjob) && !p.bahu();
    }

    /// <summary>Whether a married person's own office level fits a costume: 0 high (1–5), 1 low (above 5), 2 any.</summary>
    public static bool checkwifejob(int id, int type)
    {
        if (!persons.TryGetValue(id, out var p) || !persons.TryGetValue(p.par, out var spouse)) return false;
        if (p.waitm >= 1 || !spouse.live) return false;
        var l = getjobl(p.job);
        return type switch
        {
            0 => l is >= 1 and <= 5,
            1 => l > 5,
            2 => l > 0,
            _ => false,
        };
    }
}
