namespace Dynasty;

// Those who love the ruler: a gift in the ruler's birth month, otherwise now and then a request, a visit,
// a plea for a wife's rank, or a plea for someone in trouble before the court.
public partial class root
{
    /// <summary>The kinds of monthly request by the admirer's character; any other character takes the last.</summary>
    private static readonly int[][] requestkinds = [[3, 4, 5, 8, 10], [2, 6, 7, 9, 10], [1, 3, 5, 7, 8, 10], [1, 5, 7, 8, 9, 10]];

    /// <summary>The titles a recommended friend may hold.</summary>
    private static readonly HashSet<int> friendtitles = [0, 17, 18, 85, 86, 95, 96, 110];

    private static void admirersmonth(HashSet<int> accused, HashSet<int> gravely)
    {
        var king = dns.persons[dns.kingid];
        foreach (var (xid, l) in king.relove.ToList())
        {
            if (l < 70 || !dns.persons.TryGetValue(xid, out var x) || !x.live || x.age < 5 || x.getloyalty(king.id) < 1) continue;
            if (dns.ints["month"] == king.birthm)
            {
                dns.addapply(4, [0, x.id, Math.Max(10, (int)(0.8f * x.eff))]);
                continue;
            }
            if (!x.flags.Contains(5)) continue;
            var u = dns.rnd.Value();
            if (u < 0.1f) request(x, king.id);
            else if (u < 0.15f)
            {
                if (x.pos == 0) dns.addapply(3, [7, x.id]);
            }
            else if (u < 0.16f)
            {
                if (!x.ismarried(false) && !x.bahu() && !x.isjian() && x.job != 9 && x.pjob >= 0 && !x.isfori(false))
                    dns.addapply(3, [1, x.id]);
            }
            else if (u < 0.8f && x.pos == 0) plea(x, accused, gravely);
        }
    }

    private static void request(person x, int king)
    {
        var table = requestkinds[x.cha is >= 0 and <= 2 ? x.cha : 3];
        var k = table[dns.rnd.Range(0, table.Length)];
        if (k == 4 && x.pos == 0) k = 5;
        if (k == 10)
        {
            var f = recommended(x, king);
            if (f != -1) dns.addapply(4, [10, x.id, f]);
        }
        else if (k == 4) dns.addapply(4, [4, x.id, x.pos]);
        else dns.addapply(4, [k, x.id]);
    }

    private static int recommended(person x, int king)
    {
        foreach (var (f, v) in x.loyalty)
        {
            if (v < 30 || f == king || !dns.persons.TryGetValue(f, out var p) || !p.live) continue;
            if (p.skill0 + p.skill1 <= x.skill0 + x.skill1 || p.jobl is > 0 and < 6 || !friendtitles.Contains(p.pjob)) continue;
            if (dns.rnd.Value() < 0.1f) return f;
        }
        return -1;
    }

    private static void plea(person x, HashSet<int> accused, HashSet<int> gravely)
    {
        var speaks = x.cha != 0;
        if (accused.Contains(x.id))
        {
            if (speaks) x.pleadid = x.id;
            fileplea(x);
            return;
        }
        var r = x.checkfamionlsid(false);
        if (r != -1 && speaks)
        {
            x.pleadid = r;
            fileplea(x);
            return;
        }
        if (r == -1 && speaks)
        {
            var fami = dns.getfami3(x.id);
            var found = false;
            foreach (var y in gravely)
            {
                if (!fami.Contains(y)) continue;
                x.pleadid = y;
                found = true;
            }
            if (found)
            {
                fileplea(x);
                return;
            }
        }
        var forwhom = pleadfor(x, x.love, 70, accused, 0.5f, true);
        if (forwhom != -1 && speaks)
        {
            x.pleadid = forwhom;
            fileplea(x);
            return;
        }
        forwhom = pleadfor(x, x.loyalty, 40, accused, 0.1f, false);
        if (forwhom != -1 && speaks)
        {
            x.pleadid = forwhom;
            fileplea(x);
        }
    }

    private static void fileplea(person x) => dns.addapply(3, [7, x.id]);

    /// <summary>
    /// The first one x holds dear (at least <paramref name="least"/>) who is accused or has kin accused and
    /// whom the chance favours: the plea's records are written and the one pleaded for is returned, else −1.
    /// Among loved ones the first draw picks which of the two records is written; among friends it is spent.
    /// </summary>
    private static int pleadfor(person x, FeelingDictionary dear, int least, HashSet<int> accused, float p, bool loved)
    {
        foreach (var (t, v) in dear.ToList())
        {
            if (v < least || !dns.persons.TryGetValue(t, out var tp) || !tp.live) continue;
            var a = dns.rnd.Value();
            var own = loved && a < 0.8f;
            if (accused.Contains(t) && dns.rnd.Value() < p)
            {
                pleadrecord(own ? [418, std(x), x.id, std(tp), t] : [419, std(tp), t, std(x), x.id], x, tp);
                return t;
            }
            var kin = tp.checkfamionls(false);
            if (kin != -1 && dns.rnd.Value() < p)
            {
                var r = tp.checkfamionlsid(false);
                pleadrecord(own ? [420, std(x), x.id, std(tp), t, kin, r] : [421, std(tp), t, std(x), x.id, kin, r], x, tp);
                return r;
            }
        }
        return -1;
    }

    private static int std(person p) => p.rejobint(false);

    private static void pleadrecord(int[] rec, person x, person t)
    {
        x.addhistory(rec);
        t.addhistory(rec);
    }
}
