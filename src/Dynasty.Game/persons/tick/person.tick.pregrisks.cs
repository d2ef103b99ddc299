using static Dynasty.latestep;

namespace Dynasty;

// The months of a visible pregnancy: illness or frailty may cost the child, and an affair may come out.
// Answers true when the woman died of a lost pregnancy.
public partial class person
{
    private bool pregnancyrisks()
    {
        var l = dns.checklive(par);
        var ruler = par != -1 && par == dns.kingid;
        if (tags.Contains(17) && chance(0.1f)) return savedbygift(423) ? false : losechild(395);
        if (tags.Contains(2) && chance(0.05f)) return savedbygift(424) ? false : losechild(425);
        if (l && getloyalty(par) < 0 && (par0 == -1 || par0 == par) && dns.rnd.Value() * 100 < blacknum / 2)
            return ruler ? lostbeforeruler() : suspected(of(par));
        if (!flags.Contains(1) || par == par0) return false;
        if (!l && par0 != -1 && par0 == dns.kingid) return false;
        if (!chance(0.05f)) return false;
        dns.addgossip([129, id]);
        if (ruler) return lostbeforeruler();
        if (!l || !chance(0.3f))
        {
            addhistory([82, rejobint(false), id]);
            if (dispreg(false)) return true;
            if (l) husbandreacts(of(par), 85);
            return false;
        }
        var h = of(par);
        h.addlo(id, -20, false, true);
        h.blacknum += 10;
        addhistory([86, h.rejobint(false), h.id, id]);
        return false;
    }

    // the ruler's gift, once, saves the child
    private bool savedbygift(int code)
    {
        if (!flags.Contains(7)) return false;
        removeflag(7);
        addhistory([code, rejobint(false), id]);
        return true;
    }

    private bool losechild(int code)
    {
        addhistory([code, rejobint(false), id]);
        return dispreg(false);
    }

    private bool suspected(person h)
    {
        dns.addgossip([129, id]);
        var lv = h.getlove(id);
        var lo = h.getloyalty(id);
        if (lv <= 69 && (lv < 1 || lo < 1)) return losechild(82);
        if (chance(0.3f))
        {
            h.addlo(id, -20, false, true);
            h.blacknum += 10;
            write([81, h.rejobint(false), h.id, id], this, h);
            return false;
        }
        write([82, rejobint(false), id], this, h);
        if (dispreg(false)) return true;
        husbandreacts(h, 83);
        return false;
    }

    // a grudge (the given record) or forgiveness (84)
    private void husbandreacts(person h, int grudge)
    {
        if (chance(0.3f))
        {
            h.addlo(id, -10, false, true);
            h.blacknum += 10;
            write([grudge, h.rejobint(false), h.id, id], this, h);
            return;
        }
        h.addlo(id, 5, false, true);
        write([84, h.rejobint(false), h.id, id], this, h);
    }

    // the ruler's child in doubt is not carried to term, and one consort may complain of it
    private bool lostbeforeruler()
    {
        if (dispreg(true)) return true;
        foreach (var w in dns.getallwife())
        {
            if (of(w).getloyalty(id) > 0 || !chance(0.1f)) continue;
            dns.addapply(1, [12, w, id, 1]);
            break;
        }
        return false;
    }
}
