namespace Dynasty;

public partial class person
{
    /// <summary>Ends the betrothal; one side may find too late that it loves the other.</summary>
    public bool breakpremarry(bool canregret) => breakwith(canregret, married: false);

    /// <summary>Dissolves the marriage; a pregnant wife keeps the former husband as the child's father.</summary>
    public bool breakmarry(bool canregret) => breakwith(canregret, married: true);

    private bool breakwith(bool canregret, bool married)
    {
        if (!dns.persons.TryGetValue(par, out var y))
        {
            waitm = 0;
            par = -1;
            oc = true;
            return false;
        }
        if (!y.live) return false;
        didwife.Add(y.id);
        y.didwife.Add(id);
        if (!married)
        {
            unlink(y);
            if (!regret(y, canregret, 376, 50, 102)) y.regret(this, canregret, 376, 50, 102);
            else y.plainbreak(this, 244);
            dns.addgossip([17, id, y.id]);
            return true;
        }
        if (checkpreg(false))
        {
            par0 = y.id;
            oc = true;
        }
        if (!regret(y, canregret, 377, 70, 103)) y.regret(this, canregret, 377, 70, 103);
        else y.plainbreak(this, 375);
        unlink(y);
        var changed = y.endspousetitle() | endspousetitle();
        if (changed) dns.cpjobnum();
        dns.addgossip([14, id, y.id]);
        return true;
    }

    private void unlink(person y)
    {
        par = -1;
        waitm = 0;
        y.par = -1;
        y.waitm = 0;
        oc = y.oc = true;
    }

    // With a small chance the one left behind finds it loves the other after all; else the plain record.
    private bool regret(person y, bool canregret, int regretcode, int lovegain, int gossip)
    {
        if (getlove(y.id) <= 69 && dns.rnd.Value() < 0.05f && canregret && checkfallin(y.id, false))
        {
            addhistory([regretcode, rejobint(false), id, y.rejobint(false), y.id]);
            addlove(y.id, lovegain, false);
            dns.addgossip([gossip, y.id, id]);
            return true;
        }
        plainbreak(y, regretcode == 376 ? 244 : 375);
        return false;
    }

    private void plainbreak(person y, int code) => addhistory([code, rejobint(false), id, y.rejobint(false), y.id]);

    // A spouse title ends with the marriage; a foreign spouse keeps a widowed form.
    private bool endspousetitle()
    {
        var t = pjob switch
        {
            84 => 86,
            94 => 96,
            10 or 12 or 14 or 16 or 18 => 0,
            _ => pjob,
        };
        if (t == pjob) return false;
        pjob = t;
        return true;
    }

    /// <summary>Refuses a match the ruler orders: only a family line holding an overbearing member dares.</summary>
    public bool checkrefusemarryorder(int id0)
    {
        var line = powerfulline();
        if (line.Count == 0 || !line.Any(p => p.live && p.isbahu)) return false;
        var king = dns.kingid;
        if (getloyalty(king) < 0 || getloyalty(id0) < 0) return true;
        foreach (var p in line.Skip(1))
            if (dns.checklive(p.id) && (p.getloyalty(king) < 0 || p.getloyalty(id0) < 0)) return true;
        foreach (var (k, v) in love)
            if (v >= 70 && k != id0 && dns.checklive(k)) return true;
        return false;
    }

    // The person, then its father with his parents and its mother with hers, as far as they are registered.
    private List<person> powerfulline()
    {
        var line = new List<person> { this };
        foreach (var pid in new[] { fa, mo })
        {
            if (!dns.persons.TryGetValue(pid, out var parent)) continue;
            line.Add(parent);
            foreach (var gid in new[] { parent.fa, parent.mo })
                if (dns.persons.TryGetValue(gid, out var g)) line.Add(g);
        }
        return line;
    }
}
