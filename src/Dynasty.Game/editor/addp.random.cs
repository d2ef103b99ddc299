using Dynasty.Engine.Platform;

namespace Dynasty;

/// <summary>Random persons, the family age check, opening histories and home provinces, and the pairing test.</summary>
public partial class addp
{
    private const int lastid = 9998;

    // A tag is not drawn for a person who already holds its rival.
    private static readonly Dictionary<int, int> editorrivals = new() { [1] = 0, [2] = 1, [4] = 3, [6] = 5, [8] = 7, [12] = 11 };

    /// <summary>A random person of the given sex under the lowest free id (0 when every id is taken).</summary>
    public int creatperson0(int sex)
    {
        var rnd = dns.rnd;
        var id = 1;
        while (id <= lastid && dns.persons.ContainsKey(id)) id++;
        if (id > lastid) id = 0;
        var p = new person();
        dns.persons[id] = p;
        p.id = id;
        p.sex = sex;
        p.birthm = (int)rnd.Range(1f, 12.99f);
        p.birthd = (int)rnd.Range(1f, 28.99f);
        p.blacknum = (int)(50 * rnd.Value());
        if (rnd.Value() < 0.01f) p.blacknum = 50 + (int)(50 * rnd.Value());
        p.skill0 = rnd.Range(20, 50);
        p.skill1 = rnd.Range(20, 50);
        p.skills0 = (int)(100 * rnd.Range(0.8f, 1.2f)) / 100f;
        p.skills1 = (int)(100 * rnd.Range(0.8f, 1.2f)) / 100f;
        p.setloyalty(1, rnd.Range(20, 40), true, true);
        drawname(p);
        dns.personsface[id] = dns.creatface(id, sex, 0);
        p.cha = (int)rnd.Range(0f, 3.99f);
        drawtags(p);
        p.age = rnd.Range(20, 50);
        p.pre = (int)(rnd.Range(-10, 10) + 0.3f * (p.skill0 + p.skill1));
        // the person's own feeling toward person 1 differs from the mirror the loyalty rule left there
        p.loyalty[1] = 50 + rnd.Range(-20, 20);
        return id;
    }

    internal static void drawtags(person p)
    {
        var added = 0;
        for (var j = 0; j < dns.tag_r.Length && added < 3; j++)
        {
            if (dns.rnd.Value() >= dns.tag_r[j]) continue;
            if (editorrivals.TryGetValue(j, out var rival) && p.tags.Contains(rival)) continue;
            p.addtag(j);
            added++;
        }
    }

    /// <summary>Children by any partner are taken as children by blood, and every parent is made at least 18 years older.</summary>
    public void testc()
    {
        foreach (var p in dns.persons.Values)
        {
            p.cds0 = new HashSet<int>(p.cds);
            olderparent(p, p.fa, "fa");
            olderparent(p, p.mo, "mo");
        }
    }

    private static void olderparent(person p, int parent, string line)
    {
        if (!dns.checklive(parent) || dns.persons[parent].age > p.age + 17) return;
        DebugLog.Log(dns.digits(p.id) + rename(p.id) + line + dns.digits(parent));
        dns.persons[parent].age = p.age + 18;
    }

    // The founder, the founding companions and the great houses: id, home province (−1 kept), record code, whether the record carries the province.
    private static readonly (int id, int prov, int code, bool withprov)[] openingpersons =
    [
        (1, -1, 0, false),
        (2, 6, 1, true), (287, 1, 1, true), (288, 4, 1, true), (289, 0, 1, true), (290, 6, 1, true), (291, 3, 1, true),
        (3, 0, 2, true),
        (4, 0, 2, false), (10, 0, 2, false), (11, 4, 2, false), (16, 4, 2, false), (23, 7, 2, false),
        (24, 0, 2, false), (29, 5, 2, false), (30, 7, 2, false), (94, 0, 2, false),
    ];

    // Surname index and home province of the great houses.
    private static readonly HashSet<(int namel, int prov)> greathouses = [(503, 0), (166, 0), (7, 4), (6, 7), (3, 5)];

    /// <summary>Home provinces and one opening history record for every person.</summary>
    public void sethis()
    {
        var fixedids = new HashSet<int>();
        foreach (var (id, prov, code, withprov) in openingpersons)
        {
            var p = dns.persons[id];
            fixedids.Add(id);
            if (prov != -1) p.prov = prov;
            p.addhistory(withprov ? [code, p.prov] : [code]);
        }
        foreach (var p in dns.persons.Values)
        {
            if (fixedids.Contains(p.id)) continue;
            if (p.fa == -1)
            {
                var v = dns.rnd.Range(0, 20);
                p.prov = v < 9 ? v : 0;
                p.addhistory(p.ma == -1 ? [4] : [3, p.ma]);
                continue;
            }
            var father = dns.persons[p.fa];
            // a child without a recorded mother stays in the father's province
            p.prov = p.namel == father.namel || p.mo == -1 ? father.prov : dns.persons[p.mo].prov;
            p.addhistory(greathouses.Contains((p.namel, p.prov)) ? [2] : [4]);
        }
    }

    /// <summary>Whether the second person is free to be paired with the first: another sex and no partner.</summary>
    public static bool checkcanlove0(int a, int b)
    {
        if (a == b || a < 1 || b < 1) return false;
        return dns.persons[a].sex != dns.persons[b].sex && dns.persons[b].par == -1;
    }
}
