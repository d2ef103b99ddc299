using Dynasty.Engine.Platform;

namespace Dynasty;

// What the calendar brings each month: festival invitations, the spring gathering, the petitions of the
// court, the provincial officials' year-end visits and the inquiries gatherings leave behind.
public partial class root
{
    // Month → the palace festival whose invitation goes out then.
    private static readonly Dictionary<int, int> festivals = new() { [12] = 0, [6] = 1, [11] = 2 };

    private const int springgathering = 3;

    public void seasonmonth()
    {
        festivalinvitations();
        if (month == 3) springhost();
        childrequests();
        censoraccusations();
        ministeraccusations();
        if (month == 10) visitrequests();
        if (month == 11) visitsarrive();
        if (month == 12) visitsreturn();
        incidentinquiry();
        quarrelinquiry();
    }

    private void festivalinvitations()
    {
        if (!festivals.TryGetValue(month, out var type)) return;
        if (month == 12) DebugLog.Log("灯会");
        dns.addapply(2, [type, -1]);
    }

    // The most powerful wife of a senior minister, or a princess of the capital, hosts; never the ruler.
    private static void springhost()
    {
        var host = highest(springcandidates(), power);
        if (host == -1) return;
        dns.persons[host].pre += 3;
        dns.addapply(2, [springgathering, host]);
        dns.check10apply0(0, host);
    }

    private static List<int> springcandidates()
    {
        var list = new List<int>();
        foreach (var office in dns.gover)
        {
            var holder = dns.rejobp(office);
            if (holder == -1) continue;
            var h = dns.persons[holder];
            if (h.par == -1 || h.waitm > 0 || !dns.checklive(h.par)) continue;
            var spouse = dns.persons[h.par];
            if (spouse.age >= 18 && canhostspring(spouse)) list.Add(spouse.id);
        }
        if (dns.pjobp.TryGetValue(12, out var princesses))
            list.AddRange(princesses.Where(id => dns.checklive(id) && canhostspring(dns.persons[id])));
        list.RemoveAll(id => id == dns.kingid);
        return list;
    }

    private static bool canhostspring(person p) => p.pos == 0 && p.mourning <= 0;

    private static float power(int id) => dns.persons[id].eff;

    // Officials posted away who hold the ruler dear ask to come to the capital at the year's end.
    private static void visitrequests()
    {
        var king = dns.kingid;
        foreach (var office in dns.localminister)
        {
            var holder = dns.rejobp(office);
            if (!dns.checklive(holder)) continue;
            var h = dns.persons[holder];
            if (h.pos == 0 || (h.getloyalty(king) <= 69 && h.getlove(king) < 50)) continue;
            // a commander facing rebels stays with his army
            if ((office == 2000 && dns.flags["rarmy0"]) || (office == 2100 && dns.flags["rarmy1"])) continue;
            dns.addapply(3, [0, holder]);
        }
    }

    private static void visitsarrive()
    {
        foreach (var (office, holder) in grantedvisits()) dns.changefamipos(holder, 0, true);
    }

    private static void visitsreturn()
    {
        foreach (var (office, holder) in grantedvisits())
        {
            dns.flags[feastkey(office)] = false;
            dns.changefamipos(holder, postprovince(office), true);
        }
    }

    // The posts whose holder was granted the visit; a grant on a vacant post waits for a holder.
    private static List<(int office, int holder)> grantedvisits()
    {
        var list = new List<(int, int)>();
        foreach (var office in dns.localminister)
        {
            var holder = dns.rejobp(office);
            if (holder != -1 && dns.flags[feastkey(office)]) list.Add((office, holder));
        }
        return list;
    }

    private static string feastkey(int office) => "feast" + dns.digits(office);

    private static int postprovince(int office) => office switch
    {
        2000 => 2,
        2100 => 8,
        _ => office / 100 - 2,
    };

    // The court looks into a gathering's incident: the most powerful enemy of the ruler is named, or nobody.
    private static void incidentinquiry()
    {
        if (!inquiryends("partyevent0time")) return;
        var suspect = highest(enemiesofruler(), power);
        if (suspect != -1 && dns.chance(dns.getofficeeffforuse(7))) dns.addevent([52, suspect]);
        else dns.addevent([41]);
    }

    // Those whose stored loyalty toward the ruler is −30 or below, in the ruler's mirror order.
    private static List<int> enemiesofruler()
    {
        var king = dns.kingid;
        if (!dns.persons.TryGetValue(king, out var r)) return [];
        return r.reloyalty.Where(e => e.Value <= -30 && e.Key != king && dns.checklive(e.Key)).Select(e => e.Key).ToList();
    }

    // The quarrel at a gathering is settled, or its instigator is left to be accused.
    private static void quarrelinquiry()
    {
        if (!inquiryends("partyevents0time")) return;
        int a = dns.ints["partyevents0id1"], b = dns.ints["partyevents0id2"];
        if (dns.chance(dns.getofficeeffforuse(7)))
        {
            dns.addevent([53, a, b]);
            int[] record = [177, dns.persons[a].rejobint(false), a, dns.persons[b].rejobint(false), b];
            dns.persons[a].addhistory(record);
            dns.persons[b].addhistory(record);
            return;
        }
        dns.addevent([54, a]);
        if (!dns.checklive(a)) return;
        dns.persons[a].addhistory([184, dns.persons[a].rejobint(false), a, dns.persons[b].rejobint(false), b]);
        dns.addapply(0, [16, a, b, 1, a]);
    }

    // A pending inquiry loses a month; true in the month it is settled.
    private static bool inquiryends(string key)
    {
        if (dns.ints[key] < 1) return false;
        dns.ints[key] -= 1;
        return dns.ints[key] <= 0;
    }
}
