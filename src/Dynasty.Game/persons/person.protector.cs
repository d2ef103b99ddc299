namespace Dynasty;

public partial class person
{
    /// <summary>
    /// Takes <paramref name="id0"/> as protector on occasion <paramref name="c0"/> (−4 ordered by the ruler,
    /// −3 refuge with the ruler, −2 already recorded, −1 a plain rescue, else a gathering or alliance);
    /// <paramref name="c1"/> and <paramref name="c2"/> name the go-between in the records.
    /// </summary>
    public void reben(int id0, int c0, int c1, int c2)
    {
        var n = dns.persons[id0];
        var strong = ben != -1 && (flags.Contains(55) || flags.Contains(56));
        if (strong) dns.addgossip([119, id]);
        else if (c0 is not (-4 or -3 or -2)) dns.addgossip([119, id]);
        var rec = benrecord(c0, c1, c2, n, strong);
        if (rec != null)
        {
            n.addhistory(rec);
            addhistory(rec);
        }
        if (strong && dns.checklive(ben)) leavebond(dns.persons[ben], n, c0, c1, c2);
        ben = id0;
        foreach (var f in new[] { 55, 56, 57, 58 }) flags.Remove(f);
        displacedcount();
        n.didsave.Remove(id);
        n.oc = true;
        addlo(id0, 70, false, true);
        if (checkfallin(id0, false)) addlove(id0, dns.rnd.Range(50, 90), false);
        oc = true;
    }

    private int[]? benrecord(int c0, int c1, int c2, person n, bool strong)
    {
        var st = rejobint(false);
        var nst = n.rejobint(false);
        return c0 switch
        {
            -4 => [strong ? 900 : 901, st, id, nst, n.id],
            -3 => [strong ? 888 : 889, st, id, n.id],
            -2 => null,
            // a plain rescue's codes read the other way round, so each closing text fits its case
            -1 => [strong ? 736 : 737, st, id, -1, c1, c2, nst, n.id],
            _ => [strong ? 732 : 733, st, id, c0, c1, c2, nst, n.id],
        };
    }

    // Leaving a strong bond costs loyalty (and for the stronger bond love) toward the old protector.
    private void leavebond(person old, person n, int c0, int c1, int c2)
    {
        old.addhistory([732, rejobint(false), id, c0, c1, c2, n.rejobint(false), n.id]);
        if (flags.Contains(55))
        {
            dns.addgossip([120, id]);
            addhistory([731, id]);
            old.addhistory([731, id]);
            addlo(old.id, -50, false, true);
        }
        else
        {
            dns.addgossip([121, id]);
            addhistory([730, old.id, id]);
            old.addhistory([730, id, old.id]);
            addlo(old.id, -100, false, true);
            if (getlove(old.id) > 0) addlove(old.id, -50, false);
        }
    }

    // While a former place is remembered, the fourth change of protector forgets it.
    private void displacedcount()
    {
        if (lpos != 0 && !flags.Contains(64)) flags.Add(64);
        else if (lpos != 0 && !flags.Contains(65)) flags.Add(65);
        else if (lpos != 0 && !flags.Contains(66)) flags.Add(66);
        else if (flags.Contains(64) && flags.Contains(65) && flags.Contains(66))
        {
            lpos = 0;
            flags.Remove(64);
            flags.Remove(65);
            flags.Remove(66);
        }
    }

    /// <summary>A relative-chosen or sheltered person confirms the bond with protector <paramref name="id0"/>.</summary>
    public void refakeben(int id0, int c0, int c1, int c2)
    {
        var n = dns.persons[id0];
        if (flags.Contains(40) || flags.Contains(41))
        {
            var code = flags.Contains(40) ? 744 : 746;
            dns.addgossip([119, id]);
            if (flags.Contains(58))
            {
                code += c0 == -4 ? 158 : c0 == -1 ? -5 : -1;
                flags.Remove(58);
                flags.Add(56);
            }
            else
            {
                code += c0 == -4 ? 159 : c0 == -1 ? -4 : 0;
                flags.Remove(57);
                flags.Add(55);
            }
            int[] rec = c0 is -4 or -1
                ? [code, rejobint(false), id, n.rejobint(false), n.id]
                : [code, rejobint(false), id, c0, c1, c2, n.rejobint(false), n.id];
            addhistory(rec);
            n.addhistory(rec);
            oc = true;
        }
        addlo(id0, 70, false, true);
        if (checkfallin(id0, false)) addlove(id0, dns.rnd.Range(50, 90), false);
    }

    public void setmaster(int id0)
    {
        if (id0 == -1) return;
        master = id0;
        dns.persons[id0].employee.Add(id);
        dns.persons[id0].oc = true;
        oc = true;
    }

    public void dmaster()
    {
        if (master == -1) return;
        if (dns.persons.TryGetValue(master, out var m))
        {
            m.employee.Remove(id);
            m.oc = true;
        }
        master = -1;
        oc = true;
    }
}
