using static Dynasty.latestep;

namespace Dynasty;

// Around the household: a spouse's child grows closer or suffers under a step-parent with a bad
// name; a powerful person favours a loved servant; the disgraced are pleaded for or harmed, and
// the exiled may take up their cause.
public partial class person
{
    internal bool tickstepchildren(TickCtx t)
    {
        stepchild();
        favouredservant(t.loved);
        if (pjob <= -1) pleasandgrudges();
        exilesally();
        return false;
    }

    private void stepchild()
    {
        var king = dns.kingid;
        if (par == king || !dns.checklive(par)) return;
        person? c = null;
        foreach (var k in of(par).cds)
        {
            var o = of(k);
            if (o.pos != pos || o.fa == id || o.mo == id || !dns.checklive(k) || o.age > 30) continue;
            if (!chance(0.3f)) continue;
            c = o;
            break;
        }
        if (c == null || c.mo == king) return;
        if (blacknum >= 50 && getloyalty(c.id) <= 49 && getlove(c.id) <= 69 && id != c.mo0 && id != c.fa0)
        {
            c.addlo(id, between(-10, -4), false, true);
            c.blacknum += between(1, 7);
            write([546, st(this), id, c.id], c, this);
            return;
        }
        c.addlo(id, between(1, 5), false, true);
        var close = c.getloyalty(id) > 49 || c.getlove(id) >= 70;
        write([close ? 544 : 545, st(this), id, c.id], c, this);
    }

    private void favouredservant(List<int> loved)
    {
        if (eff < 100 || isjian() || !chance(0.1f)) return;
        var found = loved.FirstOrDefault(k => pose(of(k)) && of(k).isjian(), -1);
        if (found == -1) return;
        var x = of(found);
        // found by the wider sense of place, favoured only at the very same one
        if (!x.isjian() || x.pos != pos) return;
        x.addlo(id, between(0, 5), false, true);
        x.addpre(2);
        x.addhistory([548, st(this), id, x.job, x.id]);
        x.addlove(id, between(0, 29), false);
        dns.addgossip([152, id, x.id]);
    }

    // the walks' lists, kept between persons: a disgraced person's mirrors hold hundreds of ties
    [ThreadStatic] private static List<int>? pleaders, grudgers, grudges;

    private void pleasandgrudges()
    {
        var kind = pjob == -1 ? 5 : 6;
        var living = new FeelingDictionary.Living();
        // the lists are taken before anything is done, as the maps stood, in their order; nothing done
        // here changes who lives or what others feel toward this person
        var lovers = pleaders ??= new();
        lovers.Clear();
        relove.keysin(70, int.MaxValue, living, lovers);
        foreach (var x in lovers)
        {
            var o = of(x);
            if (o.pjob >= 0 && o.eff >= 101 && chance(0.1f)) dns.addapply(3, [kind, x, id, 10 * o.eff]);
        }
        var ids = grudgers ??= new();
        var values = grudges ??= new();
        ids.Clear();
        values.Clear();
        // the lukewarm (0 to 69) are passed over
        reloyalty.tiesout(0, 69, ids, values, living);
        for (var i = 0; i < ids.Count; i++)
        {
            var x = ids[i];
            var o = of(x);
            if (values[i] >= 70)
            {
                if (o.pjob >= 0 && o.age >= 15 && o.eff >= 101 && chance(0.1f)) dns.addapply(3, [kind, x, id, 10 * o.eff]);
            }
            else if (o.pos == pos && chance(0.03f))
            {
                addlo(x, between(-40, -6), false, true);
                blacknum += between(0, 9);
                write([550, st(o), x, id], o, this);
            }
        }
    }

    private void exilesally()
    {
        if (isjian() || isrebel() || !percent((100 - blacknum) / 10)) return;
        // the title index holds positive titles only, so the exiles are looked for among the living; the
        // registry's table tells who is one without reaching every person
        foreach (var x in dns.liveperson)
        {
            // an exile does not take up its own cause
            if (x == id || !dns.persons.exile(x) || dns.persons[x].pjob != -1 || !dns.checklive(x)) continue;
            var o = of(x);
            if (o.pos != pos || (getloyalty(x) < 0 && getlove(x) < 70) || !chance(0.1f)) continue;
            o.addlo(id, between(50, 99), false, true);
            write([549, o.job, x, st(this), id], o, this);
            if (o.checkfallin(id, false)) o.addlove(id, between(70, 99), false);
            return;
        }
    }
}
