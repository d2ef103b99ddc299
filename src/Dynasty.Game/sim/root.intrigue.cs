namespace Dynasty;

// The departments' month: colleagues recognise, court, befriend and slander one another, and the armies' officers train and quarrel.
public partial class root
{
    // The ten central departments and the military one, then the provincial blocks.
    private static readonly int[] departments = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 300, 400, 500, 600, 700, 800, 900, 1000, 1100];

    // Only among the justice, the censors and the military do colleagues fall ill over one another.
    private static readonly int[] caringdepartments = [7, 10, 11];

    private const int justice = 7;

    public void intriguemonth()
    {
        foreach (var d in departments) departmentmonth(d);
        armyfriends(2000);
        armyfriends(2100);
    }

    internal static void departmentmonth(int d)
    {
        var members = dns.getdepart(d);
        var head = dns.getjobtboss(d);
        foreach (var id in members)
        {
            var p = of(id);
            if (p.oid != -1) recognise(p, members);
            if ((p.flags.Contains(57) || p.flags.Contains(58)) && members.Contains(p.ben)) p.refakeben(p.ben, -4, 0, 0);
            var saved = p.didsave.FirstOrDefault(x => members.Contains(x) && dns.chance(0.5f), -1);
            if (saved != -1) of(saved).reben(p.id, -4, 0, 0);
            var fami = p.getsfami();
            courthead(p, head, fami);
            if (dns.chance(0.05f) && caringdepartments.Contains(d)) care(p, members);
            if (dns.rnd.Value() < 0.1f && d == justice && dns.cases[2].Count >= 1) judgeheir(p, fami);
            if (!dns.chance(0.1f)) continue;
            if (dns.chance(0.2f) && officeromance(p)) continue;
            meet(p, members, head, fami);
        }
    }

    // Relatives of the former self may see through a new identity, or take to the stranger without knowing why.
    private static void recognise(person p, List<int> members)
    {
        var o = of(p.oid);
        foreach (var rid in dns.getfamiold(p.oid, false, true))
        {
            var r = of(rid);
            // The old self counts among its own kin, and the dead recognise nobody.
            if (rid == o.id || rid == p.id || !r.live) continue;
            if (members.Contains(rid) && r.getloyalty(o.id) >= 40 && !r.tags.Contains(13))
            {
                if (r.lookinto == -1 && dns.chance(0.05f))
                {
                    r.lookinto = o.id;
                    r.addhistory(pairrecord(897, r, p));
                }
                else if (dns.chance(0.1f))
                {
                    gain(r, p, dns.rnd.Range(30, 60));
                    r.addhistory(pairrecord(898, r, p));
                }
                continue;
            }
            if (p.flags.Contains(52) || p.flags.Contains(53)) continue;
            if (!p.flags.Contains(50) && !p.flags.Contains(51)) continue;
            both(pairrecord(899, r, p, st(o), o.id), r, p);
            dns.findlostmemoryp(r, p, o);
            return;
        }
    }

    private static void courthead(person p, int head, List<int> fami)
    {
        var r = dns.rnd.Value();
        if (head == -1 || r >= 0.1f || fami.Contains(head) || p.getloyalty(head) < 0) return;
        var c = p.cha is 0 or 3 ? 0.5f : 1f;
        if (p.tags.Contains(6)) c -= 0.4f;
        if (dns.chance(c)) p.fawn(head);
    }

    // The justice official who brings cases before the heir wins or loses the heir's favour.
    private static void judgeheir(person p, List<int> fami)
    {
        var eid = dns.repjobp(9);
        if (eid == -1 || fami.Contains(eid)) return;
        var e = of(eid);
        var s = dns.rnd.Value();
        var code = s < 0.4f ? 79 : 80;
        var pleased = s < 0.2f || (s >= 0.4f && p.skill0 >= 50f);
        int[] rec = [code, st(p), p.id, eid, pleased ? 2 : 3];
        if (pleased)
        {
            gain(e, p, dns.rnd.Range(1, 5));
            gain(p, e, dns.rnd.Range(1, 10));
        }
        else e.addlo(p.id, dns.rnd.Range(-5, 0), false, false);
        both(rec, e, p);
        if (pleased && p.checkfallin(eid, false) && dns.chance(0.1f)) p.addlove(eid, dns.rnd.Range(10, 80), false);
    }
}
