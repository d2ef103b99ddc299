namespace Dynasty;

public partial class person
{
    // Each child who goes back takes its birth family's parents, surname, place and family title.
    private void settleswap(SwapSides s)
    {
        var (p, o) = (s.p, s.o);
        dns.childchange1(p, o, s.pback, s.oback);
        dns.childchange1(o, p, s.oback, s.pback);
        int pfa = p.fa, pmo = p.mo;
        if (s.pback) moveparents(p, s.pf, s.pm, o.fa, o.mo);
        if (s.oback) moveparents(o, s.ofa, s.omo, pfa, pmo);
        dns.changechildpjob(p);
        dns.changechildpjob(o);
        bool ptag = p.tags.Contains(19), otag = o.tags.Contains(19);
        settag19(o, ptag);
        settag19(p, otag);
        swaptitles(s);
        clearfr();
        if (s.pback) leaveservice(p);
        if (s.oback) leaveservice(o);
        foreach (var x in new[] { p, o })
            if (dns.checklive(x.par) && x.waitm <= 0) dns.changemarrypjob(x, of(x.par));
        var (pn, pns, pprov, ppos) = (p.namel, p.namels, p.prov, p.pos);
        p.changelastname0(o.namel, o.namels, o.prov, o.pos);
        o.changelastname0(pn, pns, pprov, ppos);
        foreach (var x in new[] { s.pf, s.pm }) x?.loyaltyafterswap(o, p);
        foreach (var x in new[] { s.ofa, s.omo }) x?.loyaltyafterswap(p, o);
        p.reseteff();
        o.reseteff();
        dns.childchange2(p, o);
        dns.childchange2(o, p);
        int pnow = p.pos, onow = o.pos;
        if (s.pback) dns.changefamipos(p.id, onow, true);
        if (s.oback) dns.changefamipos(o.id, pnow, true);
        refillforeigncourts();
    }

    private static void moveparents(person c, person? from1, person? from2, int fa1, int mo1)
    {
        foreach (var x in new[] { from1, from2 })
        {
            if (x == null) continue;
            x.cds.Remove(c.id);
            x.oc = true;
        }
        // a parent who has died lets go of the child too: left in the list, the child would stay her child
        // and her children's sibling in every walk of the family (marked, so her archived record lets go too)
        foreach (var id in new[] { c.fa, c.mo })
            if (id != -1 && id != from1?.id && id != from2?.id && dns.persons.TryGetValue(id, out var dead))
            {
                dead.cds.Remove(c.id);
                dead.oc = true;
            }
        c.fa = fa1;
        c.mo = mo1;
        // a birth parent who is away from home is alive all the same and finds the child listed on return;
        // the dead keep the list they had
        foreach (var id in new[] { fa1, mo1 })
        {
            if (id == -1 || !dns.persons.TryGetValue(id, out var x) || !x.live) continue;
            x.cds.Add(c.id);
            x.oc = true;
        }
    }

    private static void settag19(person x, bool has)
    {
        if (has) x.addtag(19);
        else x.removetag(19);
    }

    private static void swaptitles(SwapSides s)
    {
        var (p, o) = (s.p, s.o);
        int pp = p.pjob, op = o.pjob;
        if (personaltitles.Contains(pp))
        {
            if (!personaltitles.Contains(op) && s.oback) o.pjob = 0;
        }
        else if (personaltitles.Contains(op))
        {
            if (s.pback) p.pjob = 0;
        }
        else
        {
            if (s.pback) p.pjob = op;
            if (s.oback) o.pjob = pp;
        }
    }

    // household service belongs to the family that was left
    private static void leaveservice(person x)
    {
        if (x.job is < 6 or > 10) return;
        x.job = 0;
        x.jobl = 0;
    }

    private void loyaltyafterswap(person found, person lost)
    {
        addlo(found.id, 30, false, true);
        addlo(lost.id, -20, false, true);
    }

    private static void refillforeigncourts()
    {
        dns.cpjobnum();
        if (dns.kingdom0id == -1) dns.changeforiking(80, null);
        if (dns.kingdom1id == -1) dns.changeforiking(90, null);
        if (!dns.pjobcontain(83)) dns.changepjob83(83);
        if (!dns.pjobcontain(93)) dns.changepjob83(93);
    }
}
