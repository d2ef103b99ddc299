namespace Dynasty;

// Least forms of the council's review and refusal that the month's proposals use, until the council
// is built; delete each one when its real form arrives. Raising a project is the new game's least form.
public partial class root
{
    /// <summary>
    /// Keeps the projects that still stand; with <paramref name="withtime"/> each one also loses a month
    /// and is refused when it runs out.
    /// </summary>
    public virtual void clearpro(bool withtime)
    {
        var open = dns.pros.Values.ToList();
        dns.pros.Clear();
        foreach (var p in open)
        {
            if (withtime && p.time <= 998)
            {
                p.time -= 1;
                if (p.time <= 0)
                {
                    refusepro(p);
                    continue;
                }
            }
            if (stillstands(p)) dns.pros[p.id] = p;
        }
        if (!dns.pros.ContainsKey(dns.ints["nowpro"])) dns.ints["nowpro"] = -1;
    }

    /// <summary>Refuses a project: it leaves the book.</summary>
    public virtual void refusepro(pro p) => dns.pros.Remove(p.id);

    private static bool stillstands(pro p)
    {
        if (!dns.checklive(p.pid)) return false;
        var c = p.content;
        var king = dns.kingid;
        switch (c[0])
        {
            case 1: return dns.checklive(c[1]) && dns.persons[c[1]].mo == king;
            case 2: return dns.checklive(c[1]) && dns.persons[c[1]].par == king;
            case 8: return !dns.flags[provkey(c[1], "t1")];
            case 11: return dns.flags[provkey(c[1], "t1")];
        }
        if (c[0] is (>= 12 and <= 17) or (>= 21 and <= 23) && dns.flags["onwar" + dns.digits(c[1])]) return false;
        if (c[0] == 12)
        {
            var k = c[1];
            return !dns.flags["rarmy" + dns.digits(k)] && !dns.flags[kingdomkey(k, "s1")] && !dns.flags[kingdomkey(k, "s2")]
                && dns.ints[kingdomkey(k, "time")] <= 0;
        }
        return c[0] != 17 || dns.checklive(c[2]);
    }
}
