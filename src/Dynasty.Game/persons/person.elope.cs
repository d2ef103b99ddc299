namespace Dynasty;

/// <summary>Lovers who may run away together, and the spouse who learns of an affair.</summary>
public partial class person
{
    public bool checkcanelop(int id0)
    {
        var y = of(id0);
        foreach (var p in new[] { this, y })
        {
            if (p.age <= 17) return false;
            if (p.job is 2 or 3 || p.jobl is >= 1 and <= 5 || p.pjob is >= 80 and <= 99) return false;
            if (isking(p.mo) || p.isrebel()) return false;
        }
        return y.getlove(id) > 69;
    }

    /// <summary>
    /// The spouse learns of an affair with <paramref name="id0"/> (−1 unknown): seen at a gathering
    /// (<paramref name="type"/> 0) or revealed by a birth (1).
    /// </summary>
    public void cheat(int type, int id0)
    {
        if (!dns.checklive(par) || id0 == par || isking(par) || isking(id)) return;
        var s = of(par);
        var betrothed = waitm >= 1;
        var r = dns.rnd.Value();
        int code;
        if (r * 100 < s.getlove(id) / 2 && s.findlovewithoutid(id) == -1)
        {
            code = betrothed ? 837 : 838;
            s.addhistory([code, id, s.id, id0, type + 3]);
            addhistory([code, id, s.id, id0, type + 3]);
            s.blacknum += 30;
            s.addlo(id, -20, false, true);
            s.addlove(id, -10, false);
            if (id0 != -1) s.addlo0(id0, -40, true);
            return;
        }
        var breaks = s.eff >= eff - 400;
        code = breaks ? (betrothed ? 841 : 842) : (betrothed ? 839 : 840);
        s.addhistory([code, id, s.id, id0, type + 3]);
        addhistory([code, id, s.id, id0, type + 3]);
        s.addlo(id, -40, false, true);
        s.addlove(id, -40, false);
        if (id0 != -1) s.addlo0(id0, -40, true);
        if (breaks) breakmarry(true);
    }

    /// <summary>This child tells the wronged parent of the other parent's affair with <paramref name="id0"/>.</summary>
    public void cheat0(int id0)
    {
        var (a, b) = dns.sex(fa) == dns.sex(id0) ? (fa, mo) : (mo, fa);
        if (!dns.checklive(a)) return;
        var wronged = of(a);
        if (dns.checklive(b))
        {
            wronged.addhistory([859, id, a, b]);
            of(b).addhistory([859, id, a, b]);
        }
        else wronged.addhistory([860, id, a]);
        wronged.addlo(b, -50, false, true);
    }
}
