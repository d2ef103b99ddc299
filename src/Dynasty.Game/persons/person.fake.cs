namespace Dynasty;

public partial class person
{
    /// <summary>
    /// This person takes over the life, face and origin of <paramref name="id0"/>; its former self
    /// is kept in a hidden copy.
    /// </summary>
    public void setfake(int id0)
    {
        var c = of(dns.creatperson(3, 0, -1));
        copyto(c, true);
        c.oc = oc = true;
        fakeid2 = c.id;
        c.live = false;
        leave = false;
        var a = of(id0);
        a.oc = true;
        setreturn(id0, false);
        dns.personsface[id] = dns.copyface(dns.personsface[id0], id);
        dns.savenewface(dns.personsface[id]);
        addflag(28);
        takeslots(a, skill0slot, skill1slot, skills0slot, skills1slot, blslot);
        cha = a.cha;
        fa0 = bloodchildof(a.getfa());
        mo0 = bloodchildof(a.getmo());
    }

    // The assumed identity's blood parent, who now counts this person among its blood children.
    private int bloodchildof(int parent)
    {
        if (parent == -1) return -1;
        of(parent).cds0.Add(id);
        of(parent).oc = true;
        return parent;
    }
}
