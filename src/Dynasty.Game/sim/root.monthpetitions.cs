namespace Dynasty;

// Petitions the court files on its own each month: mothers for a favourite child, censors and ministers
// against officials and the heir.
public partial class root
{
    private const int childrequest = 3;

    // A holder of title 11 asks for the child she holds dearest, unless one of her children already has title 15.
    internal static void childrequests()
    {
        if (!dns.pjobp.TryGetValue(11, out var holders)) return;
        foreach (var hid in holders)
        {
            if (!dns.checklive(hid)) continue;
            var h = dns.persons[hid];
            var living = h.cds.Where(dns.checklive).ToList();
            if (living.Any(c => dns.persons[c].pjob == 15)) continue;
            int child = -1, best = 0;
            foreach (var c in living)
            {
                var lo = h.getloyalty(c);
                if (lo <= best) continue;
                child = c;
                best = lo;
            }
            if (child == -1) continue;
            if (best >= 90 || (best >= 71 && dns.persons[child].age >= 18)) dns.addapply(3, [childrequest, hid, child]);
        }
    }

    internal static void censoraccusations()
    {
        var king = dns.kingid;
        foreach (var k in dns.getdepart(10))
        {
            if (k == king || !dns.chance(0.1f)) continue;
            var censor = dns.persons[k];
            if (censor.job is 136 or 137) continue;
            var target = censortarget(censor);
            if (target != -1) dns.addapply(0, [drawkind(dns.lls), k, target, 0]);
        }
    }

    // Someone the censor bears no goodwill, from his own grudges first, else anyone of office he happens upon.
    private static int censortarget(person censor)
    {
        var king = dns.kingid;
        foreach (var (t, lo) in censor.loyalty)
        {
            if (lo > 0 || t == censor.id || t == king || !dns.checklive(t) || dns.persons[t].jobl < 1) continue;
            if (dns.chance(0.05f) && !dns.persons[t].ishougong()) return t;
        }
        if (dns.liveperson.Count == 0) return -1;
        var r = dns.liveperson[dns.rnd.Range(0, dns.liveperson.Count)];
        if (!dns.checklive(r) || r == king) return -1;
        var p = dns.persons[r];
        return p.jobl >= 1 && censor.getloyalty(r) <= 0 && !p.ishougong() ? r : -1;
    }

    internal static void ministeraccusations()
    {
        var heir = dns.pjobcontain(9) ? dns.repjobp(9) : dns.firstprincess();
        foreach (var office in dns.minister)
        {
            var m = dns.rejobp(office);
            if (m == -1) continue;
            if (!accuseheir(dns.persons[m], heir)) accuseenemy(dns.persons[m]);
        }
    }

    // A minister who backs another daughter may accuse the heir; the heir then resents him and his favourite.
    private static bool accuseheir(person m, int heir)
    {
        var backed = m.supportp();
        if (backed == heir || backed == -1 || heir == -1) return false;
        if (m.getloyalty(heir) > 49 || !dns.chance(0.05f) || dns.persons[backed].getloyalty(heir) > 29) return false;
        dns.addapply(0, [drawkind(dns.pls), m.id, heir, 0]);
        var h = dns.persons[heir];
        h.addlo(m.id, -40, false, true);
        h.addlo(backed, -30, false, true);
        return true;
    }

    private static void accuseenemy(person m)
    {
        var king = dns.kingid;
        foreach (var (t, lo) in m.loyalty)
        {
            if (lo > -31 || !dns.checklive(t) || t == king) continue;
            var p = dns.persons[t];
            if (p.ishougong() || p.jobl is < 1 or > 5 || !dns.chance(0.1f)) continue;
            var kind = drawkind(p.pjob is 9 or 11 or 13 ? dns.pls : dns.lls);
            dns.addapply(0, [kind, m.id, t, 0]);
            p.addlo(m.id, -40, false, true);
            return;
        }
    }

    private static int drawkind(int[] kinds) => kinds[dns.rnd.Range(0, kinds.Length)];
}
