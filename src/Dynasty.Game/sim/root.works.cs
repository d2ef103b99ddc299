namespace Dynasty;

// The palace works and the long state projects count down their months and are finished with their effects.
public partial class root
{
    // Project, its prestige for the ruler, its event, its record, and whether it may be enacted again.
    private static readonly (int n, int prestige, int ev, int rec, bool again)[] stateprojects =
    [
        (18, 30, 44, 434, false),
        (19, 5, 8, 435, true),
        (20, 0, 9, 436, false),
    ];

    // The great project's milestones: the meter value, its flag, event and record, in the order they are passed.
    private static readonly (int at, string flag, int ev, int rec)[] milestones =
    [
        (20, "ocex0", 17, 333),
        (40, "ocex1", 18, 334),
        (60, "ocex2", 43, 399),
        (80, "ocex3", 19, 335),
        (100, "ocex4", 20, 336),
    ];

    // The ills the second milestone takes from the ruler, in this order.
    private static readonly int[] healedtags = [17, 2, 13, 14, 15, 16];

    public void worksmonth()
    {
        for (var p = 0; p <= 5; p++)
            if (countdown("pal" + dns.digits(p), "waitpal" + dns.digits(p)))
            {
                dns.addevent([6, p]);
                dns.historyon(dns.kingid, [433, p]);
            }
        dns.flags["mpal0"] = false;
        foreach (var (n, prestige, ev, rec, again) in stateprojects)
        {
            var key = "pro" + dns.digits(n);
            if (!countdown(key, "wait" + key)) continue;
            rulerprestige(prestige);
            dns.addevent([ev]);
            dns.historyon(dns.kingid, [rec]);
            if (again) dns.flags[key] = false;
        }
        if (countdown("pro24", "waitpro24")) greatproject();
    }

    // A running work loses a month; true when this month finishes it.
    private static bool countdown(string flag, string wait)
    {
        if (!dns.flags[flag] || dns.ints[wait] < 1) return false;
        dns.ints[wait] -= 1;
        return dns.ints[wait] <= 0;
    }

    private static void rulerprestige(int add)
    {
        var king = dns.kingid;
        if (add != 0 && king != -1) dns.persons[king].pre += add;
    }

    private static void greatproject()
    {
        dns.flags["pro24"] = false;
        dns.ints["ocex"] = Math.Min(dns.ints["ocex"] + dns.rnd.Range(8, 12), 100);
        var king = dns.kingid;
        foreach (var (at, flag, ev, rec) in milestones)
        {
            if (dns.ints["ocex"] < at || dns.flags[flag]) continue;
            dns.addevent([ev]);
            dns.flags[flag] = true;
            if (at == 40)
            {
                dns.historyon(king, [rec]);
                if (king != -1)
                    foreach (var t in healedtags) dns.persons[king].removetag(t);
                return;
            }
            if (at is 20 or 100) rulerprestige(30);
            dns.historyon(king, [rec]);
            return;
        }
        if (dns.ints["ocex"] >= 100)
        {
            newcomers(king);
            return;
        }
        dns.addevent([22]);
        dns.historyon(king, [338]);
    }

    // Once every milestone is behind, each finished great project draws people from afar.
    private static void newcomers(int king)
    {
        var n = dns.rnd.Range(1, 4);
        var ids = new int[n];
        for (var i = 0; i < n; i++) ids[i] = dns.creatperson(dns.chance(0.5f) ? 4 : 3, 11, -1);
        dns.addevent([21, .. ids]);
        dns.historyon(king, [337, .. ids]);
    }
}
