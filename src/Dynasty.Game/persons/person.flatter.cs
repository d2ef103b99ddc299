namespace Dynasty;

/// <summary>Courting a powerful person through its household, and the alliance of two families.</summary>
public partial class person
{
    /// <summary>[fa, mo, par] and the children, the ruler taken out; the courted person's list starts with itself.</summary>
    private List<int> household(bool withself)
    {
        var list = withself ? new List<int> { id } : new List<int>();
        list.AddRange([fa, mo, par]);
        list.AddRange(cds);
        var king = dns.kingid;
        if (king != -1) list.Remove(king);
        return list;
    }

    private bool relativeprotector(person other) => ben == other.id && (flags.Contains(57) || flags.Contains(58));

    /// <summary>Courts the favour of <paramref name="id0"/> by working on its household; true when it worked.</summary>
    public bool fawn(int id0)
    {
        if (id0 == -1 || isking(id0)) return false;
        if (household(false).Contains(id0)) return true;
        var t = of(id0);
        foreach (var m in t.household(true))
        {
            if (!dns.checklive(m) || (m != id0 && t.getloyalty(m) <= 0)) continue;
            var member = of(m);
            if (member.getloyalty(id) > 0 && member.pjob is not (>= 80 and <= 99))
            {
                courtmember(member);
                return true;
            }
            if (throughfriend(member)) return true;
        }
        return false;
    }

    private void courtmember(person m)
    {
        m.addlo(id, dns.rnd.Range(1, 10), false, true);
        var u = dns.rnd.Range(0, 7);
        if (u == 0)
        {
            if (m.pos == pos && !m.ishougong())
            {
                famiban(m.id, true);
                return;
            }
            u = 2;
        }
        if (u == 1)
        {
            if (m.age > 15 && !m.ishougong() && giveretainer(m)) return;
            u = 3;
        }
        int[] record = [676, rejobint(false), id, m.rejobint(false), m.id, u];
        addhistory(record);
        m.addhistory(record);
    }

    // A servant of this person is given into the courted member's service.
    private bool giveretainer(person m)
    {
        var found = employee.FirstOrDefault(e =>
            dns.checklive(e) && of(e).isjian() && getlove(e) <= 69 && getloyalty(e) <= 69 && of(e).sex != m.sex, -1);
        if (found == -1) return false;
        var r = of(found);
        employee.Remove(found);
        oc = true;
        r.setmaster(m.id);
        r.addlo(m.id, dns.rnd.Range(0, 10), false, true);
        r.addlo(id, dns.rnd.Range(-20, -10), false, true);
        r.pos = m.pos;
        dns.addgossip([r.job switch { 6 => 122, 7 => 123, _ => 124 }, m.id]);
        int[] record = [515, rejobint(false), id, r.job, r.id, m.rejobint(false), m.id];
        r.addhistory(record);
        addhistory(record);
        m.addhistory(record);
        r.addlove(m.id, dns.rnd.Range(0, 10), false);
        if (!takeprotector(m, r) && m.checkfallin(r.id, false) && dns.rnd.Value() < 0.5f)
        {
            int[] taken = [682, m.rejobint(false), m.id, r.job, r.id];
            m.addhistory(taken);
            r.addhistory(taken);
            m.addlove(r.id, dns.rnd.Range(10, 60), false);
            m.addlo(id, dns.rnd.Range(10, 40), false, true);
        }
        takeprotector(r, m);
        return true;
    }

    /// <summary>
    /// Through the alliance <paramref name="p"/> takes <paramref name="protector"/> as protector when it took
    /// <paramref name="p"/> in, or confirms a protector chosen among relatives; true when either happened.
    /// </summary>
    private bool takeprotector(person p, person protector)
    {
        if (protector.didsave.Contains(p.id) && dns.rnd.Value() < 0.5f)
        {
            p.reben(protector.id, 13, rejobint(false), id);
            return true;
        }
        if (!p.relativeprotector(protector)) return false;
        p.refakeben(protector.id, 13, rejobint(false), id);
        return true;
    }

    // The courted member is reached through a friend both hold dear.
    private bool throughfriend(person m)
    {
        var k = sharedfriend(m);
        if (k == -1) return false;
        var friend = of(k);
        m.addlo(id, dns.rnd.Range(1, 10), false, true);
        addlo(k, 30, false, true);
        int[] record = [674, rejobint(false), id, friend.rejobint(false), k, m.rejobint(false), m.id];
        m.addhistory(record);
        friend.addhistory(record);
        addhistory(record);
        if (!takeprotector(m, this) && dns.rnd.Value() < 0.01f && m.checkfallin(id, true))
        {
            int[] fell = [675, rejobint(false), id, m.rejobint(false), m.id];
            m.addhistory(fell);
            addhistory(fell);
            m.addlo(id, 50, false, true);
            m.addlove(id, dns.rnd.Range(50, 80), false);
        }
        takeprotector(this, m);
        return true;
    }

    /// <summary>
    /// The first, in the order of this person's ties, who holds this person at 40 or more, lives and is held
    /// at 40 or more by <paramref name="m"/>; −1 for none.
    /// </summary>
    internal int sharedfriend(person m)
    {
        var king = dns.kingid;
        // those the member holds dear are few: they are taken from its own map in one tight walk, and only
        // they are asked of this person's ties. The stored value leaves out the ruler's bonus, but the ruler
        // reads 0 toward everyone and so is never the friend.
        var dear = new List<int>();
        if (m.id != king) m.loyalty.keysin(40, int.MaxValue, new FeelingDictionary.Living(), dear);
        var found = new List<int>();
        foreach (var f in dear)
            if (f != m.id && reloyalty.ContainsKey(f) && of(f).loyaltywith(king, id) >= 40) found.Add(f);
        if (found.Count <= 1) return found.Count == 1 ? found[0] : -1;
        foreach (var f in reloyalty.Keys)
            if (found.Contains(f)) return f;
        return -1;
    }

    /// <summary>This person's family and the family of <paramref name="id0"/> draw together.</summary>
    public void famiban(int id0, bool withlog)
    {
        var t = of(id0);
        t.addlo(id, dns.rnd.Range(0, 8), false, true);
        addlo(id0, dns.rnd.Range(0, 8), false, true);
        if (withlog)
        {
            int[] record = [677, rejobint(false), id, t.rejobint(false), id0];
            addhistory(record);
            t.addhistory(record);
        }
        foreach (var m in household(false))
        {
            if (!dns.checklive(m) || of(m).pos != pos) continue;
            var member = of(m);
            if (!takeprotector(t, member)) mayfall(t, member, t);
            if (!takeprotector(member, t)) mayfall(member, t, t);
        }
    }

    // A rare love across the alliance; the other family's person hears of it first.
    private void mayfall(person lover, person loved, person t)
    {
        if (!lover.checkfallin(loved.id, true) || dns.rnd.Value() >= 0.01f) return;
        int[] record = [678, lover.rejobint(false), lover.id, id, loved.rejobint(false), loved.id];
        t.addhistory(record);
        (t == lover ? loved : lover).addhistory(record);
        lover.addlo(loved.id, dns.rnd.Range(30, 60), false, true);
        lover.addlove(loved.id, dns.rnd.Range(50, 80), false);
    }
}
