/*
 * Answers kinship questions by walking stored ids: parents, children, partner and teacher are
 * plain numbers, turned into persons through the registry by one lookup. The id −1 means nobody,
 * so it has to be tested before that lookup, which throws on an unknown id. Methods that return a
 * collection build a new one on each call and take the ruler out, so a caller may change the
 * result without touching the stored kin. The yes-or-no questions and relation codes read the same
 * links, some of them climbing several generations.
 */
namespace Dynasty;

/// <summary>Read-only questions about one person's kin.</summary>
public partial class person
{
    /// <summary>The registered person with this id; a missing id is the caller's error.</summary>
    internal static person of(int pid) => dns.persons[pid];

    /// <summary>
    /// An id in fa0 takes precedence; fa answers only when fa0 is −1.
    /// </summary>
    public int getfa() => fa0 != -1 ? fa0 : fa;

    public int getmo() => mo0 != -1 ? mo0 : mo;

    /// <summary>
    /// The same two marks make checkcanlove test kin through getbloodfami1 instead of getfami.
    /// </summary>
    private bool byblood => tags.Contains(21) || flags.Contains(50);

    public int getfa1() => byblood ? getfa() : fa;

    public int getmo1() => byblood ? getmo() : mo;

    /// <summary>
    /// Half-siblings count, since either parent is enough, and so do the dead. A person listed
    /// among a parent's children is in its own result.
    /// </summary>
    public HashSet<int> getbros()
    {
        var result = new HashSet<int>();
        if (fa != -1) result.UnionWith(of(fa).cds);
        if (mo != -1) result.UnionWith(of(mo).cds);
        result.Remove(dns.kingid);
        return result;
    }

    public HashSet<int> getbroswithfami(bool withpos)
    {
        // Roots are the parents and the grandparents' children, so the loop below gathers siblings
        // and first cousins. A parent usually appears twice here; the result set absorbs the
        // repeats.
        var roots = new List<int>();
        foreach (var parent in new[] { fa, mo })
        {
            if (parent == -1) continue;
            var p = of(parent);
            roots.Add(parent);
            if (p.fa != -1) roots.AddRange(of(p.fa).cds);
            if (p.mo != -1) roots.AddRange(of(p.mo).cds);
        }
        var result = new HashSet<int>();
        foreach (var r in roots)
        {
            foreach (var c in of(r).cds)
            {
                if (!dns.checklive(c)) continue;
                var child = of(c);
                if (withpos && child.pos != pos) continue;
                if (!child.ismarried(false)) result.Add(c);
            }
        }
        result.Remove(dns.kingid);
        return result;
    }

    public List<int> getsisterswithage()
    {
        var all = new List<int>();
        foreach (var parent in new[] { fa, mo })
        {
            if (parent == -1) continue;
            var p = of(parent);
            foreach (var grand in new[] { p.fa, p.mo })
            {
                if (grand == -1) continue;
                foreach (var k in of(grand).cds) all.AddRange(of(k).cds);
            }
            all.AddRange(p.cds);
        }
        var result = new List<int>();
        // Siblings and cousins reached through both parents or several grandparents would repeat,
        // so the set drops duplicates before the list is filled.
        foreach (var k in new HashSet<int>(all))
        {
            if (!dns.checklive(k)) continue;
            var o = of(k);
            // Keeps those of the person's own sex, whichever that is.
            if (o.ismarried(true) || o.pos != pos || o.sex != sex) continue;
            // Both ends are included: at age 20, kin from 15 to 25 pass.
            if (o.age >= age - 5 && o.age <= age + 5) result.Add(k);
        }
        result.Remove(dns.kingid);
        return result;
    }

    public bool isgson()
    {
        var king = dns.kingid;
        if (king == -1) return false;
        return (fa != -1 && of(fa).mo == king) || (mo != -1 && of(mo).mo == king);
    }

    /// <summary>
    /// Bounds the climb, so it ends even if the parent links form a loop. Depth 8 tests the
    /// grandmothers, and depth 1, the last to look, tests ancestors nine generations up.
    /// </summary>
    private const int ancestrydepth = 8;

    /// <summary>Descends from a child of the ruler through the registered parents, within a few generations.</summary>
    public bool isggson()
    {
        var king = dns.kingid;
        return king != -1 && descendsfromchildof(king, ancestrydepth);
    }

    private bool descendsfromchildof(int king, int depth)
    {
        if (depth == 0) return false;
        foreach (var parent in new[] { fa, mo })
        {
            // Skipping the ruler as a parent keeps the ruler's own child from counting through
            // that link.
            if (parent == -1 || parent == king) continue;
            var p = of(parent);
            if (p.mo == king || p.descendsfromchildof(king, depth - 1)) return true;
        }
        return false;
    }

    public bool isoldthan(int id0)
    {
        var o = of(id0);
        if (o.age < age) return true;
        if (o.age > age) return false;
        int s = birthm, b = o.birthm, m = dns.ints["month"];
        // At equal age, two birth months on the same side of the current month compare directly:
        // the earlier one is older.
        if (b < s && (s < m || m < b)) return false;
        if (s < b && (m < s || b < m)) return true;
        // Here the months lie on either side of the current one, and the later is older because
        // that birthday is still ahead. In month 6, born in 9 against born in 3 gives true. Equal
        // months also give true, whichever of the two is asked.
        return s >= b;
    }

    public int resisterrela(int id0)
    {
        var o = of(id0);
        var male = o.sex == 3;
        // One shared parent id is enough for the sibling codes: an older person asking about a sex
        // 3 sibling gets 2.
        var unrelatedparents = o.mo != mo && o.fa != fa;
        if (isoldthan(id0)) return unrelatedparents ? (male ? 63 : 65) : (male ? 2 : 9);
        return unrelatedparents ? (male ? 62 : 64) : (male ? 1 : 8);
    }

    // Province 2 borders the first foreign land and province 8 the second: each pair counts as one place.
    public bool pose0(int tpos) =>
        tpos == pos || (tpos, pos) is (20, 2) or (2, 20) or (30, 8) or (8, 30);

    public bool pose(person p0) => pose0(p0.pos);

    /// <summary>
    /// A key alone is enough, so somebody whose love or loyalty has dropped to 0 is still known.
    /// </summary>
    public bool checkknow(int pid) =>
        dns.getfami(id, false, true).Contains(pid) || love.ContainsKey(pid) || loyalty.ContainsKey(pid);

    public bool isfr()
    {
        var king = dns.kingid;
        if (king == -1) return false;
        // Copied into a new list so that adding the holders of post 11 leaves the ruler's own
        // children untouched.
        var listed = new List<int>(of(king).cds);
        if (dns.pjobcontain(11)) listed.AddRange(dns.pjobp[11]);
        foreach (var c in listed)
        {
            var p = of(c);
            if (p.fr0 == id || p.fr1 == id) return true;
        }
        return false;
    }

    /// <summary>
    /// The 10 covers the person, four entries for each parent's line and ma. Entries may be −1 or
    /// repeat, so callers must check an id before looking it up.
    /// </summary>
    public List<int> getsfami()
    {
        // sized once: every tick and every office asks for it
        var result = new List<int>(10 + cds.Count + apps.Count) { id };
        addparentline(result, fa);
        addparentline(result, mo);
        result.Add(ma);
        result.AddRange(cds);
        result.AddRange(apps);
        // without a ruler there is nobody to take out, and the holes stay
        var king = dns.kingid;
        if (king != -1) result.Remove(king);
        return result;
    }

    private static void addparentline(List<int> result, int parent)
    {
        if (parent == -1) return;
        var p = of(parent);
        result.Add(parent);
        result.Add(p.fa);
        result.Add(p.mo);
        result.Add(p.ma);
    }

    public int checkfamionls(bool h) => findfamionls(h).code;

    public int checkfamionlsid(bool h) => findfamionls(h).pid;

    /// <summary>
    /// Order is priority: the first match wins, elders and partner before children. Only the former
    /// need loyalty above 0; toward the ruler that reading includes the bonus of 30, so a stored
    /// −29 passes outside the editor.
    /// </summary>
    private (int code, int pid) findfamionls(bool h)
    {
        if (id == dns.kingid) return (-1, -1);
        (int pid, int code)[] elders = [(fa, 6), (mo, 7), (ma, 5), (par, sex == 3 ? 12 : 17)];
        foreach (var (pid, code) in elders)
        {
            if (dns.checklive(pid) && getloyalty(pid) > 0 && dns.checkonls(pid, h)) return (code, pid);
        }
        foreach (var c in cds)
        {
            if (dns.checkonls(c, h)) return (48, c);
        }
        return (-1, -1);
    }

    public bool isdefo() => tags.Contains(13) || tags.Contains(14) || tags.Contains(15) || tags.Contains(16);

    /// <summary>
    /// The two arrays are read in parallel: surname and province must match at the same index.
    /// </summary>
    public bool checkshijia0()
    {
        for (var i = 0; i < dns.shijianamel.Length; i++)
        {
            if (dns.shijianamel[i] == namel && dns.shijiaprov[i] == prov) return true;
        }
        return false;
    }

    /// <summary>
    /// Tests the person, both parents, the teacher and the teacher's teacher, then the same circle
    /// around the partner.
    /// </summary>
    public bool checkshijia()
    {
        if (checkshijia0()) return true;
        if (lineshijia(fa) || lineshijia(mo) || teachershijia(ma)) return true;
        if (par == -1) return false;
        var spouse = of(par);
        return spouse.checkshijia0() || lineshijia(spouse.fa) || lineshijia(spouse.mo) || teachershijia(spouse.ma);
    }

    /// <summary>
    /// Goes one step only, so a grandparent's standing does not carry over.
    /// </summary>
    private static bool lineshijia(int pid) => pid != -1 && of(pid).checkshijia0();

    // a teacher counts, and so does the teacher's own teacher
    private static bool teachershijia(int pid) => pid != -1 && (of(pid).checkshijia0() || lineshijia(of(pid).ma));
}
