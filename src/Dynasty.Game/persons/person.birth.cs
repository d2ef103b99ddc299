namespace Dynasty;

/// <summary>A child is born: who its parents are on record, who accepts it, and who hears of it.</summary>
public partial class person
{
    private static readonly int[] foreigncourttitles = [80, 81, 82, 83, 90, 91, 92, 93];

    /// <summary>Delivers the child (sex 3 or 4, −1 for either); now and then two newborns are swapped. The child's id, or −1.</summary>
    public int birth0(int dsex)
    {
        if (par == -1 && par0 == -1)
        {
            dispreg(true);
            return -1;
        }
        var spousepower = dns.persons.TryGetValue(par, out var spouse) ? spouse.eff : 0;
        if ((eff >= 100 || spousepower >= 100) && pjob <= 79 && dns.rnd.Value() < 0.01f && !ishougong())
        {
            var c = birth(true, dsex);
            if (c == -1) return -1;
            var d = of(dns.creatperson(dsex, 0, 0));
            of(c).addflag(24);
            d.addflag(24);
            d.pos = of(c).pos;
            d.addhistory([236, d.pos]);
            dns.changechild(d.id, c);
            return c;
        }
        if (ishougong() || pjob > 79 || dns.rnd.Value() >= 0.01f) return birth(false, dsex);
        var other = swappartner();
        if (other == null) return -1;
        var mine = birth(true, dsex);
        if (mine == -1) return -1;
        var theirs = other.birth(true, dsex);
        if (theirs == -1) return mine;
        of(mine).addflag(25);
        of(theirs).addflag(25);
        dns.changechild(theirs, mine);
        return mine;
    }

    // Another mother about to give birth at the same place, the first in the living list that passes its draw.
    private person? swappartner()
    {
        foreach (var k in dns.liveperson)
        {
            if (k == id) continue;
            var p = of(k);
            if (p.pos != pos || p.ishougong() || !p.flags.Contains(18) || (p.par == -1 && p.par0 == -1)) continue;
            if (dns.checklive(k) && dns.rnd.Value() < 0.5f) return p;
        }
        return null;
    }

    /// <summary>The birth itself; <paramref name="outb"/> marks a birth away from the court's eyes.</summary>
    public int birth(bool outb, int dsex)
    {
        int p = par, q = par0;
        var risk = tags.Contains(17) ? 0.25f : 0.05f;
        if (tags.Contains(2)) risk += 0.2f;
        if (flags.Contains(7)) risk -= 0.05f;
        var dying = dns.rnd.Value() < risk;
        if (dsex == -1) dsex = dns.rnd.Value() < 0.5f ? 4 : 3;
        var beloved = findlove();
        var hidden = beloved != -1 && beloved != p && !isking(p) && dns.rnd.Value() * 100 < blacknum / 2;
        int child;
        if (flags.Contains(6))
        {
            removeflag(6);
            child = q == -1 ? son(p, dsex, -1) : son(-1, dsex, q);
            if (unborn(child)) return -1;
            if (q != -1) of(child).addtag(19);
            onboth(pair(outb, 77, 78, p), child, p);
            return delivered(dying, child);
        }
        if (!hidden && !flags.Contains(1)) return ordinarybirth(outb, dying, dsex, p, q);
        if (dns.checklive(p) && q == p && !isking(p) && !hidden && !dying)
        {
            child = son(p, dsex, -1);
            if (unborn(child)) return -1;
            var spousebirth = pair(outb, 185, 186, 396, 372, p);
            if (waitm >= 1)
            {
                if (relatedtoking(p)) dns.addevent([55, id, p, child]);
                onboth(spousebirth, child, p);
                if (age > 17 && of(p).age > 17)
                {
                    dns.addgossip([108, id, p]);
                    onboth([370, id, p], p);
                    dns.marry(id, p, 1, false);
                    dns.check10apply0(9, id);
                    dns.check10apply0(9, p);
                }
            }
            else
            {
                if (relatedtoking(p)) dns.addevent([56, id, p, child]);
                onboth(spousebirth, child, p);
                dns.addgossip([109, id]);
                onboth([371, id, p], p);
                pre -= 5;
                of(p).pre -= 5;
            }
            return delivered(dying, child);
        }
        if (q == p && isking(p))
        {
            child = son(p, dsex, -1);
            if (unborn(child)) return -1;
            dns.addevent([28, id, child]);
            return delivered(dying, child);
        }
        if (!hidden && q == p && !dns.checklive(p) && p != -1)
        {
            child = son(p, dsex, -1);
            if (unborn(child)) return -1;
            if (relatedtoking(p))
            {
                dns.addevent([56, id, p, child]);
                var record = birthrecord(pair(outb, 188, 190, p), child);
                addhistory(record);
                of(p).addhistory(record);
            }
            else
            {
                widowbirth(outb, p, child);
                dns.addgossip([110, id, p]);
            }
            return delivered(dying, child);
        }
        if (hidden || (q != -1 && q != p && !isking(q))) return affair(outb, dying, dsex, p, q, hidden, beloved);
        if (isking(q))
        {
            child = son(-1, dsex, q);
            if (unborn(child)) return -1;
            dns.addevent([29, id, child]);
            cheat(1, q);
            return delivered(dying, child);
        }
        if (isking(p) && q != p)
        {
            // a child the ruler's own spouse bore with no other father on record is the ruler's
            child = son(-1, dsex, p);
            if (unborn(child)) return -1;
            of(child).setfalo(p);
            dns.addevent([28, id, child]);
            return delivered(dying, child);
        }
        if (p == -1 && q == -1)
        {
            dispreg(true);
            return -1;
        }
        return ordinarybirth(outb, dying, dsex, p, q);
    }

    private int ordinarybirth(bool outb, bool dying, int dsex, int p, int q)
    {
        int child;
        if (isking(p))
        {
            child = son(p, dsex, q);
            if (unborn(child)) return -1;
            dns.addevent([28, id, child]);
            return delivered(dying, child);
        }
        if (dns.checklive(p))
        {
            child = son(p, dsex, q);
            if (unborn(child)) return -1;
            if (relatedtoking(p)) dns.addevent([56, id, p, child]);
            onboth(pair(outb, 185, 186, 396, 372, p), child, p);
            welcome(of(p), child);
            return delivered(dying, child);
        }
        child = p != -1 ? son(p, dsex, q) : son(q, dsex, -1);
        if (unborn(child)) return -1;
        if (p == q)
        {
            if (relatedtoking(p))
            {
                dns.addevent([56, id, p, child]);
                var code = pair(outb, 188, 190, p);
                addhistory(birthrecord(code, child));
                // the spouse's own line of the later code leaves the child out
                of(p).addhistory(code == 190 ? [code, rejobint(false), id] : birthrecord(code, child));
            }
            else widowbirth(outb, p, child);
            return delivered(dying, child);
        }
        if (relatedtoking(q)) dns.addevent([56, id, p, child]);
        var rec = birthrecord(pair(outb, 185, 186, 396, 372, q), child);
        addhistory(rec);
        if (q != -1) of(q).addhistory(rec);
        if (dns.checklive(q))
        {
            var father = of(q);
            dns.addgossip([117, id, q]);
            father.addlo(id, 20, false, true);
            if (!dying && !father.ismarried(false)) father.addhistory([390, fa0, id]);
            father.addlove(id, 20, false);
        }
        else if (q != -1) dns.addgossip([110, id, q]);
        return delivered(dying, child);
    }

    // A child of a spouse who is no longer living, told on both.
    private void widowbirth(bool outb, int p, int child)
    {
        int[] record = [pair(outb, 397, 382, p), rejobint(false), id, p, child];
        addhistory(record);
        of(p).addhistory(record);
    }

    // The spouse takes the newborn to heart.
    private void welcome(person spouse, int child)
    {
        spouse.addlo(id, 20, false, true);
        onboth([spouse.getlove(id) > 59 ? 373 : 374, spouse.id, id, child], spouse.id);
        spouse.addlove(id, 20, false);
    }

    private int delivered(bool dying, int child)
    {
        removeflag(1);
        birthend(dying, child);
        return child;
    }

    // A child that cannot be made (its parents on record are gone) ends the pregnancy, so it is not
    // tried again every month and no record names the missing child.
    private bool unborn(int child)
    {
        if (child != -1) return false;
        dispreg(false);
        return true;
    }

    /// <summary>The pregnancy is over; a bearer who dies in childbirth leaves a grieving partner.</summary>
    public void birthend(bool isdead, int pc)
    {
        removeflag(1);
        removetag(18);
        clearpregnancy();
        addflag(20);
        par0 = -1;
        if (!isdead) return;
        int partner = par, wait = waitm;
        dead(0, true);
        if (!dns.checklive(partner)) return;
        var p = of(partner);
        if (wait >= 1)
        {
            p.addfamilo(id, -30);
            p.addhistory([391, partner, id]);
            return;
        }
        p.addlo(pc, -30, false, true);
        p.addhistory([392, partner, id, pc]);
        dns.addgossip([162, partner, pc]);
    }

    // A child with the given first parent, this bearer, and a real other parent where one is named.
    private int son(int first, int dsex, int real) => dns.creatson(first, id, dsex, real, -1);

    private bool relatedtoking(int partner) =>
        isking(mo) || (dns.persons.TryGetValue(partner, out var p) && isking(p.mo));

    // The first of a pair of codes tells a birth in the open: needed outb, or a draw; near the ruler only outside the palace.
    private int pair(bool outb, int first, int second, int partner)
    {
        if (outb) return first;
        if (relatedtoking(partner) && ishougong()) return second;
        return dns.rnd.Value() < 0.2f ? first : second;
    }

    private int pair(bool outb, int kingfirst, int kingsecond, int first, int second, int partner) =>
        relatedtoking(partner) ? pair(outb, kingfirst, kingsecond, partner) : pair(outb, first, second, partner);

    private int[] birthrecord(int code, int child) => [code, rejobint(false), id, child];

    // One birth record on the bearer and the same on the partner when it is living.
    private void onboth(int code, int child, int partner) => onboth(birthrecord(code, child), partner);

    private void onboth(int[] record, int partner)
    {
        addhistory(record);
        if (dns.checklive(partner)) of(partner).addhistory(record);
    }
}
