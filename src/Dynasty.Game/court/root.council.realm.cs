/*
 * Applies a passed project's effects straight to the shared state in dns and to the ruler, then
 * returns the text to show for it. Projects with a cost take it through paypro themselves;
 * skiplobby compares the price with the treasury beforehand. Methods that change a pjob rebuild
 * the post counts with cjobnum and cpjobnum only after the last such write, and refresh the yearly
 * outlay after that.
 */
namespace Dynasty;

// Council projects at home: the examination, the heir and the principal consort with their passed-over
// rivals, the two armies and the palace works.
public partial class root
{
    private string prosystem()
    {
        dns.flags["pro0"] = true;
        dns.ints["kejutime"] = 0;
        refreshyearout();
        ruler.addhistory([19]);
        return dns.af["eventt190"];
    }

    /// <summary>
    /// The pro3 flag set here is read by showkeju1, which adds 10 to the level of newcomers, so
    /// their skill0 range shifts up by ten.
    /// </summary>
    private string proinstitution()
    {
        ruler.addhistory([22]);
        dns.flags["pro3"] = true;
        refreshyearout();
        return dns.af["eventt220"];
    }

    /// <summary>
    /// The person must exist in dns.persons, or the lookup throws after the ruler's history has
    /// already been written.
    /// </summary>
    private string proheir(int hid)
    {
        var king = ruler;
        king.addhistory([20, hid]);
        var h = dns.persons[hid];
        h.pjob = 9;
        if (h.age >= 16) h.takeheirseat();
        h.addlo(king.id, 30, false, true);
        h.addhistory([11, hid, 9]);
        h.pre += 20;
        // a betrothed spouse waits for the wedding before sharing the title
        if (dns.persons.TryGetValue(h.par, out var spouse) && h.waitm <= 0)
        {
            spouse.pjob = 10;
            spouse.addhistory([11, h.par, 10]);
        }
        var text = dns.af["eventt200"] + dns.rename(hid) + dns.af["eventt201"];
        // Walks a copy, so a change to the ruler's children during the loop cannot break the
        // enumeration.
        foreach (var cid in king.cds.ToList())
        {
            if (cid == hid || !dns.checklive(cid)) continue;
            var c = dns.persons[cid];
            if (c.age < 12 || dns.sex(cid) != 4 || !turns(c.getloyalty(hid), 30, c)) continue;
            c.addlo0(hid, -30, true);
            h.addhistory([171, cid, hid]);
            king.addhistory([171, cid, hid]);
            c.addhistory([171, cid, hid]);
            dns.addgossip([93, cid, hid]);
        }
        dns.cjobnum();
        dns.cpjobnum();
        refreshyearout();
        dropprojects([1]);
        return text;
    }

    private string proconsort(int wid)
    {
        var king = ruler;
        king.addhistory([21, wid]);
        var w = dns.persons[wid];
        w.pjob = 1;
        w.addhistory([11, wid, 1]);
        w.addlo(king.id, 30, false, true);
        w.pre += 20;
        king.par = wid;
        // Court office and level are cleared before cjobnum, so the recount sees her without a
        // post.
        w.job = 0;
        w.jobl = 0;
        dns.cjobnum();
        dns.cpjobnum();
        refreshyearout();
        var text = dns.af["eventt210"] + dns.rename(wid) + dns.af["eventt211"];
        var rivals = dns.getallwife();
        rivals.Remove(wid);
        foreach (var xid in rivals)
        {
            if (!dns.checklive(xid)) continue;
            var x = dns.persons[xid];
            if (!turns(x.getloyalty(wid), 0, x)) continue;
            x.addlo(wid, -30, false, true);
            x.addhistory([173, x.pjob, xid, wid]);
            w.addhistory([173, x.pjob, xid, wid]);
            king.addhistory([173, x.pjob, xid, wid]);
        }
        dropprojects([2]);
        return text;
    }

    private static string armytext(string key, int k, int n) =>
        dns.af[key + "0"] + dns.af[dns.numkey("army", k)] + dns.af["army"] + dns.af[key + "1"] + dns.digits(n) + dns.af["ren"];

    private string proraise(int k, int n, int cost)
    {
        ruler.addhistory([23, k, n]);
        paypro(cost);
        var key = dns.numkey("army", k);
        // an army worn down to nothing counts as one man, so the commander's pleasure stays finite
        var gain = (int)(n / (float)Math.Max(dns.ints[key], 1) * 20);
        // Added only after the gain is taken, so the gain measures newcomers against the old
        // strength: 500 men joining 2000 give 500 / 2000 * 20 = 5.
        dns.ints[key] += n;
        var cmd = dns.rejobp(2000 + 100 * k);
        if (cmd != -1) dns.persons[cmd].addlo(dns.kingid, gain, false, true);
        refreshyearout();
        return armytext("eventt23", k, n);
    }

    /// <summary>
    /// The loss is measured against the men who remain, unlike proraise: cutting 500 from 2000
    /// gives 500 / 1500 * 20, truncated to 6. A cut that leaves nobody divides by 1, so 500 men
    /// cost 10000, and the army is then kept at one man.
    /// </summary>
    private string proreduce(int k, int n)
    {
        ruler.addhistory([24, k, n]);
        var key = dns.numkey("army", k);
        dns.ints[key] -= n;
        var loss = (int)(n / (float)Math.Max(dns.ints[key], 1) * 20);
        if (dns.ints[key] <= 0) dns.ints[key] = 1;
        var cmd = dns.rejobp(2000 + 100 * k);
        if (cmd != -1) dns.persons[cmd].addlo(dns.kingid, -loss, false, false);
        refreshyearout();
        return armytext("eventt24", k, n);
    }

    private string propalace(int k, int cost)
    {
        ruler.addhistory([25, k]);
        paypro(cost);
        dns.flags[dns.numkey("pal", k)] = true;
        var e = dns.getofficeeffforuse(8);
        // Office 8's factor shortens the wait: 1 gives the full base time, 1.5 half of it, and the
        // fraction is dropped.
        dns.ints[dns.numkey("waitpal", k)] = k == 0 ? (int)(dns.pro6time * (2 - e)) : (int)((2 - e) * dns.pro7time);
        if (k == 0) ruler.pre += 10;
        else if (dns.pjobcontain(k))
        {
            // Reading the first holder relies on the pjobcontain check above; an unheld palace
            // pleases nobody.
            var holder = dns.persons[dns.pjobp[k][0]];
            holder.addlo(dns.kingid, 30, false, true);
            holder.pre += 20;
        }
        return dns.af["eventt250"] + dns.af[dns.numkey("pal", k)];
    }
}
