namespace Dynasty;

public partial class person
{
    /// <summary>Love toward <paramref name="id0"/>, 0 to 100; an out-of-range value is mended in the lover's map only.</summary>
    public int getlove(int id0)
    {
        if (id == dns.kingid || !love.TryGetValue(id0, out var v)) return 0;
        if (v > 100 || v < 0)
        {
            v = Math.Clamp(v, 0, 100);
            love[id0] = v;
            oc = true;
        }
        return v;
    }

    /// <summary>Sets love outright with its mirror; the ruler keeps no love.</summary>
    public void setlove(int id0, int value)
    {
        if (id == dns.kingid) return;
        love[id0] = value;
        var other = dns.persons[id0];
        other.relove[id] = value;
        oc = other.oc = true;
    }

    /// <summary>
    /// Changes love under the rules of falling in love: an exclusive love, a rival love or the bond
    /// to a spouse may hold the new love back at 69. <paramref name="h"/> forces the new love through.
    /// </summary>
    public void addlove(int id0, int add, bool h)
    {
        var king = dns.kingid;
        if (id == king || !dns.persons.TryGetValue(id0, out var other)) return;
        if (add > 0 && getloyalty(id0) < -30 && id0 != king) return;
        if (!love.ContainsKey(id0)) love[id0] = 0;
        if (add > 0)
        {
            if (other.tags.Contains(4)) add = (int)(add * 0.6f);
            else if (other.tags.Contains(3)) add = (int)(add * 1.4f);
        }
        var stored = love[id0];
        var v = stored + add;
        if (v < 70 || tags.Contains(12) || stored > 69)
        {
            setlove(id0, v);
            return;
        }
        if (h)
        {
            foreach (var k in love.Keys.ToList())
                if (k != id0 && love[k] >= 70 && dns.checklive(k)) setlove(k, 69);
            setlove(id0, v);
            return;
        }
        var rival = -1;
        foreach (var (k, lv) in love)
        {
            if (k == id0 || !dns.checklive(k)) continue;
            if (lv > 99)
            {
                setlove(id0, 69);
                return;
            }
            if (lv >= 70) rival = k;
        }
        if (rival != -1)
        {
            if (dns.rnd.Value() < 0.95f || tags.Contains(11))
            {
                setlove(id0, 69);
                addhistory([477, rejobint(false), id, dns.persons[rival].rejobint(false), rival, id0]);
            }
            else
            {
                setlove(rival, 69);
                setlove(id0, v);
            }
            return;
        }
        if (par != id0 && dns.checklive(par))
        {
            var r = dns.rnd.Value();
            if (r < 0.85f || (r < 0.95f && tags.Contains(11)))
            {
                addhistory([463, id, dns.persons[par].rejobint(false), par, waitm < 1 ? 2 : 1, id0]);
                setlove(id0, 69);
                return;
            }
        }
        setlove(id0, v);
    }

    /// <summary>The living beloved with the highest love (70 or more); −1 for none.</summary>
    public int findlove()
    {
        int best = 0, who = -1;
        foreach (var (k, v) in love)
            if (v > best && dns.checklive(k))
            {
                best = v;
                who = k;
            }
        return best < 70 ? -1 : who;
    }

    /// <summary>The first living beloved other than <paramref name="pid"/>; −1 for none.</summary>
    public int findlovewithoutid(int pid)
    {
        foreach (var (k, v) in love)
            if (k != pid && v >= 70 && dns.checklive(k)) return k;
        return -1;
    }

    /// <summary>Loves <paramref name="pid"/>, or at least nobody else.</summary>
    public bool islove(int pid)
    {
        if (getloyalty(pid) < 0) return false;
        if (getlove(pid) > 69) return true;
        return !love.Any(e => e.Value > 69 && dns.checklive(e.Key));
    }

    /// <summary>May the two become lovers: opposite sex, not kin, no grudge unless allowed.</summary>
    public bool checkcanlove(int id0, bool withlowlove)
    {
        if (id0 < 0 || id0 == id) return false;
        if (dns.sex(id) == dns.sex(id0)) return false;
        if (!withlowlove && getloyalty(id0) < 0) return false;
        var king = dns.kingid;
        if (king != -1)
        {
            var blood = dns.persons[king].cds0;
            if (blood.Contains(id) && blood.Contains(id0)) return false;
        }
        var other = dns.persons[id0];
        if (tags.Contains(21) || flags.Contains(50) || other.tags.Contains(21) || other.flags.Contains(50))
        {
            if (dns.getbloodfami1(id).Contains(id0) || dns.getbloodfami1(id0).Contains(id)) return false;
        }
        else if (dns.getfami(id, false, false).Contains(id0) || dns.getfami(id0, false, false).Contains(id)) return false;
        if (oid != -1 && haslinkflag(this))
        {
            if (!dns.persons[oid].checkcanlove(id0, false)) return false;
        }
        else if (other.oid != -1 && haslinkflag(other) && !checkcanlove(other.oid, false)) return false;
        // with no ruler nobody counts as the ruler, nor as the ruler's child
        if (king == -1 || (id != king && id0 != king && mo != king && other.mo != king)) return true;
        return !dns.getbloodfami(id).Contains(id0) && !dns.getbloodfami(id0).Contains(id);
    }

    private static bool haslinkflag(person p) => p.flags.Contains(51) || p.flags.Contains(52) || p.flags.Contains(53);

    public bool checkcanlovewithage(int id0, bool lowlove, int ages)
    {
        if (Math.Abs(age - dns.persons[id0].age) > ages) return false;
        return checkcanlove(id0, lowlove);
    }

    /// <summary>May the person fall in love with <paramref name="id0"/> now.</summary>
    public bool checkfallin(int id0, bool cantcover)
    {
        if (age < 12) return false;
        if (!checkcanlovewithage(id0, false, 10)) return false;
        if (tags.Contains(12)) return true;
        var f = findlove();
        if (f != -1 && f != id0 && cantcover) return false;
        return f == id0 || getlove(f) != 100;
    }

    /// <summary>No love inside the family: loves of 70 or more either way are pushed back to 69.</summary>
    public void checkilove()
    {
        if (!live) return;
        foreach (var m in dns.getfami(id, true, false))
        {
            var member = dns.persons[m];
            if (getlove(m) >= 70 && dns.checklive(m))
            {
                setlove(m, 69);
                addhistory([572, id, m]);
                member.addhistory([572, id, m]);
            }
            if (member.getlove(id) >= 70 && dns.checklive(m))
            {
                member.setlove(id, 69);
                member.addhistory([572, m, id]);
                addhistory([572, m, id]);
            }
        }
    }
}
