namespace Dynasty;

// Children and grandchildren of the ruler: acknowledged and named, or refused. The slots name them:
// tempcid the child, tempcid0 the parent the event named first, tempcid1 the other parent.
public partial class root
{
    /// <summary>A consort's newborn of the ruler: it takes the house name and rank, and is named.</summary>
    public void rename0() => answer("rename0", () =>
    {
        var c = pin(tempcid);
        c.changelastname(dns.kingid);
        c.pjob = 13;
        c.pre += 10;
        // the ruler's spouse may bear a child with no father on record: nobody to honour, the naming goes on
        if (dns.persons.TryGetValue(c.fa, out var father))
        {
            father.pre += 10;
            // the first child of the reign honours its father twice
            if (ruler.cds.Count == 0) father.pre += 10;
        }
        showrename(0, 0, c.id, "rename01");
    });

    public void rename01() => answered("rename01", () => recordon([226, std(tempcid0), tempcid0, tempcid], tempcid0, dns.kingid));

    /// <summary>A child the ruler acknowledges: the house name first, then the naming.</summary>
    public void rename1() => answer("rename1", () =>
    {
        pin(tempcid).changelastname(dns.kingid);
        showrename(0, 0, tempcid, "acceptchild");
    });

    public void acceptchild() => answered("acceptchild", () =>
    {
        var (c, king) = (pin(tempcid), dns.kingid);
        c.setfalo(king);
        c.pjob = 13;
        c.pre += 10;
        recordon([446, std(tempcid0), tempcid0, c.id, king], tempcid0, c.id, king);
        dns.newbrosublo(king, c.id);
    });

    public void refusechild() => answered("refusechild", () =>
    {
        var (c, p0, king) = (pin(tempcid), pin(tempcid0), dns.kingid);
        c.addtag(19);
        p0.pre -= 10;
        c.rfa = king;
        p0.addlo(king, -30, false, true);
        recordon([445, std(p0.id), p0.id, c.id, king], p0.id, c.id, king);
    });

    /// <summary>A grown child asks to be acknowledged.</summary>
    public void acceptchild0() => answered("acceptchild0", () =>
    {
        var (c, king) = (pin(tempcid), dns.kingid);
        recordon([213, std(c.id), c.id, king], c.id, king);
        dns.newbrosublo(king, c.id);
        c.setfalo(king);
        c.changelastname(king);
        c.pjob = 13;
        c.pre += 10;
        c.removetag(19);
    });

    public void refusechild0() => answered("refusechild0", () =>
    {
        var (c, king) = (pin(tempcid), dns.kingid);
        c.rfa = king;
        c.addlo(king, -30, false, true);
        recordon([212, std(c.id), c.id, king], c.id, king);
    });

    /// <summary>A grandchild through a daughter takes the house name and rank, and is named.</summary>
    public void rename00() => answer("rename00", () =>
    {
        grandchildrank();
        showrename(1, 0, tempcid, "rename001");
    });

    private void grandchildrank()
    {
        var c = pin(tempcid);
        c.pjob = 17;
        c.pre += 10;
        pin(c.fa != -1 ? c.fa : c.mo).pre += 10;
        c.changelastname(dns.kingid);
    }

    public void rename001() => answered("rename001", () =>
    {
        int[] rec = [187, tempcid];
        recordon(rec, tempcid0);
        if (tempcid1 != -1) recordon(rec, tempcid1);
    });

    /// <summary>A grandchild the ruler acknowledges; the events go on once it is named.</summary>
    public void acceptgson() => answer("acceptgson", () =>
    {
        grandchildrank();
        var (c, p0, p1, king) = (tempcid, tempcid0, tempcid1, dns.kingid);
        pin(c).setfalo(p1);
        recordon([448, std(p0), p0, c, std(p1), p1, king], p0, p1, c, king);
        dns.newbrosublo(p1, c);
        showrename(1, 0, c, "rename001");
    });

    public void refusegson() => answered("refusegson", () =>
    {
        var (c, p0, p1, king) = (pin(tempcid), pin(tempcid0), tempcid1, dns.kingid);
        c.addtag(19);
        c.rfa = p1;
        p0.pre -= 10;
        p0.addlo(king, -30, false, true);
        recordon([447, std(p0.id), p0.id, c.id, std(p1), p1, king], p0.id, p1, c.id, king);
    });

    /// <summary>A grown grandchild asks to be acknowledged.</summary>
    public void acceptgson0() => answered("acceptgson0", () =>
    {
        var (c, p0, king) = (pin(tempcid), tempcid0, dns.kingid);
        recordon([468, std(c.id), c.id, std(p0), p0, king], p0, c.id, king);
        c.setfalo(p0);
        c.changelastname(king);
        c.removetag(19);
        dns.newbrosublo(p0, c.id);
    });

    public void refusegson0() => answered("refusegson0", () =>
    {
        var (c, p0, king) = (pin(tempcid), tempcid0, dns.kingid);
        c.rfa = p0;
        c.addlo(king, -30, false, true);
        recordon([214, std(c.id), c.id, std(p0), p0, king], p0, c.id, king);
    });
}
