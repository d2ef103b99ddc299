/*
 * Carries out the accepted council projects that concern kingdom k, 0 or 1, and returns the
 * sentence to show for each. The pro methods write the ruler's history, record the new state in
 * dns.flags and dns.ints, and hand dropprojects the types that no longer fit. Missions set t flags
 * and share one countdown per kingdom, while agreements set s flags. For an envoy's offer,
 * envoyreturn separately moves the envoy and closes his visit.
 */
namespace Dynasty;

// Council projects about the two foreign kingdoms: war, the missions sent there, and the agreements their
// envoys offer, after which the envoy goes home. Each clears the rival projects about the same kingdom.
public partial class root
{
    private static readonly int[] missionrivals = [13, 14, 15, 16, 17, 21, 22, 23];

    /// <summary>
    /// Indexed by the m of promission, 0 to 3, so the order must follow the mission numbers.
    /// </summary>
    private static readonly int[] missionmonths = [dns.pro13time, dns.pro14time, dns.pro15time, dns.pro16time];

    private static string kingdomtext(int code, int k) =>
        dns.af[dns.numkey("eventt", code) + "0"] + dns.af[dns.numkey("kingdom", k)] + dns.af[dns.numkey("eventt", code) + "1"];

    /// <summary>
    /// Gives -1 for an empty throne, so callers test before indexing dns.persons.
    /// </summary>
    private static int foreignruler(int k) => k == 1 ? dns.kingdom1id : dns.kingdom0id;

    private static int otherruler(int k) => k == 0 ? dns.kingdom1id : dns.kingdom0id;

    /// <summary>
    /// The office's effect shortens the mission: at 0 it lasts twice the months, at 1 exactly the
    /// months. The cast drops fractions, so 5 months at 0.5 gives 7.
    /// </summary>
    private static int missiontime(int months) => (int)((2 - dns.getofficeeffforuse(9)) * months);

    private string prowar(int k)
    {
        ruler.addhistory([30, k]);
        dns.flags[dns.numkey("onwar", k)] = true;
        var r = foreignruler(k);
        var cmd = dns.repjobp(k == 1 ? 93 : 83);
        if (r != -1)
        {
            dns.persons[r].addhistory([876, k]);
            dns.persons[r].addlo(dns.kingid, -30, false, true);
        }
        if (cmd != -1) dns.persons[cmd].addhistory([876, k]);
        dropprojects(missionrivals, k);
        return kingdomtext(30, k);
    }

    /// <summary>
    /// The number m picks everything at once: m = 2 writes history 33, sets flag t2 and takes the
    /// third duration.
    /// </summary>
    private string promission(int k, int m, int cost)
    {
        ruler.addhistory([31 + m, k]);
        paypro(cost);
        dns.flags[kingdomkey(k, "t" + dns.digits(m))] = true;
        // every mission runs on the one timer of its kingdom
        dns.ints["wait" + kingdomkey(k, "t0")] = missiontime(missionmonths[m]);
        dropprojects(missionrivals, k);
        return kingdomtext(31 + m, k);
    }

    private string promarriage(int k, int sent, int cost)
    {
        ruler.addhistory([35, k, sent]);
        var text = dns.af["eventt350"] + dns.rename(sent) + dns.af["eventt351"] + dns.af[dns.numkey("kingdom", k)];
        paypro(cost);
        dns.flags[kingdomkey(k, "t4")] = true;
        dns.ints["wait" + kingdomkey(k, "t0")] = missiontime(dns.pro17time);
        // The flag t4 marks the mission; the number under the same key remembers who was sent.
        dns.ints[kingdomkey(k, "t4")] = sent;
        var p = dns.persons[sent];
        p.job = 0;
        p.jobl = 0;
        p.pos = k != 0 ? 30 : 20;
        p.pjob = k != 0 ? 91 : 81;
        dropprojects(missionrivals, k);
        return text;
    }

    private string proagree0(int k)
    {
        ruler.addhistory([51, k]);
        dns.flags[kingdomkey(k, "s0")] = true;
        var other = otherruler(k);
        if (other != -1) dns.persons[other].addlo(dns.kingid, -6, false, true);
        // Ends the countdown that promission and promarriage start; the other two agreements run
        // 120 on their own s keys instead.
        dns.ints["wait" + kingdomkey(k, "t0")] = 0;
        dropprojects([13], k);
        return kingdomtext(51, k);
    }

    private string proagree1(int k)
    {
        ruler.addhistory([52, k]);
        dns.flags[kingdomkey(k, "s1")] = true;
        dns.ints["wait" + kingdomkey(k, "s1")] = 120;
        // War, type 12, goes as well, because stillstands rejects it while s1 or s2 is set.
        dropprojects([14, 12], k);
        return kingdomtext(52, k);
    }

    private string proagree2(int k)
    {
        ruler.addhistory([53, k]);
        var other = otherruler(k);
        if (other != -1) dns.persons[other].addlo(dns.kingid, -10, false, true);
        dns.flags[kingdomkey(k, "s2")] = true;
        dns.ints["wait" + kingdomkey(k, "s2")] = 120;
        dropprojects([15, 12], k);
        return kingdomtext(53, k);
    }

    // The envoy carries the accepted agreement home; his ruler is pleased.
    private static void envoyreturn(int k, int envoy)
    {
        var e = dns.persons[envoy];
        if (k is 0 or 1)
        {
            var r = foreignruler(k);
            if (r != -1)
            {
                dns.persons[r].addhistory([48]);
                dns.persons[r].addlo(dns.kingid, 6, false, true);
            }
            e.pos = k == 1 ? 30 : 20;
            // a fatherless envoy of an empty throne is no prince of it
            var own = e.fa != -1 && e.fa == r;
            // For k = 1 the ruler's own child becomes 91 and anyone else 96; for k = 0, 81 and 86.
            e.pjob = k == 1 ? (own ? 91 : 96) : (own ? 81 : 86);
        }
        dns.addevent([5, k, envoy]);
        e.addhistory([50, envoy]);
        dns.ints[kingdomkey(k, "onenvoy")] = 0;
    }
}
