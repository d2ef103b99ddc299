using Dynasty.Engine.Platform;

namespace Dynasty;

// The life of a council project: raised under the lowest free id, reviewed every month and whenever the
// council opens, refused by the ruler or by running out of time.
public partial class root
{
    /// <summary>Raises a council project under the lowest free id and writes the proposer's record.</summary>
    public virtual int addpro(int pid, int[] content, int time)
    {
        var id = 0;
        while (dns.pros.ContainsKey(id)) id++;
        dns.pros[id] = new pro { id = id, pid = pid, content = content, time = time };
        var p = dns.persons[pid];
        p.addhistory([45, p.rejobint(false), pid, .. content]);
        return id;
    }

    /// <summary>
    /// Keeps the projects that still stand; with <paramref name="withtime"/> each one also loses a month
    /// and is refused when it runs out.
    /// </summary>
    public virtual void clearpro(bool withtime)
    {
        // rebuilt from a copy, so a refusal during the pass never disturbs the order
        var open = dns.pros.Values.ToList();
        dns.pros.Clear();
        foreach (var p in open)
        {
            if (withtime && p.time <= 998)
            {
                p.time -= 1;
                if (p.time <= 0)
                {
                    // a dead proposer's project lapses without anyone to blame or send home
                    if (dns.checklive(p.pid)) refusepro(p);
                    continue;
                }
            }
            if (stillstands(p)) dns.pros[p.id] = p;
        }
        if (!dns.pros.ContainsKey(dns.ints["nowpro"])) dns.ints["nowpro"] = -1;
    }

    /// <summary>Refuses a project: the proposer resents it, a foreign envoy goes home; it leaves the book.</summary>
    public virtual void refusepro(pro p)
    {
        DebugLog.Log("refusepro");
        var type = p.content[0];
        var king = dns.kingid;
        if (type is < 21 or > 23)
        {
            var proposer = dns.persons[p.pid];
            proposer.addhistory([46, p.pid]);
            proposer.addlo(king, -5, false, false);
        }
        else
        {
            var k = p.content[1];
            var envoy = dns.persons[p.pid];
            // an offer lapses in the month the envoy's stay runs out, after the month has sent him home
            var gone = k is 0 or 1 && envoy.pjob != 82 + 10 * k;
            if (k is 0 or 1)
            {
                var ruler = k == 0 ? dns.kingdom0id : dns.kingdom1id;
                if (ruler != -1)
                {
                    dns.persons[ruler].addhistory([48]);
                    dns.persons[ruler].addlo(king, -5, false, false);
                }
                if (!gone)
                {
                    envoy.pos = k == 0 ? 20 : 30;
                    envoy.pjob = k == 0 ? 81 : 91;
                }
            }
            if (!gone)
            {
                envoy.addhistory([50, p.pid]);
                dns.addevent([5, k, p.pid]);
            }
            dns.ints[kingdomkey(k, "onenvoy")] = 0;
        }
        dns.pros.Remove(p.id);
    }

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
