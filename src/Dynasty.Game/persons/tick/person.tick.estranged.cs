using static Dynasty.latestep;

namespace Dynasty;

public partial class person
{
    /// <summary>
    /// A person who no longer cares for its spouse or betrothed, or who loves another, may break the
    /// match; a far stronger betrothed's side may push a weak one away.
    /// </summary>
    internal bool tickestranged(tickctx t)
    {
        if (!dns.checklive(par) || par == dns.kingid || age < 10) return false;
        var s = of(par);
        if (s.age < 10) return false;
        var engaged = waitm >= 1;
        if (getlove(par) <= 29 && getloyalty(par) <= 29 && chance(0.1f))
        {
            nolongercares(t, s, engaged);
            return false;
        }
        if (s.eff - eff >= 500 && pjob <= 79 && engaged && !isking(mo) && !isking(s.mo) && chance(0.1f))
        {
            if (s.eff / Math.Max(eff, 1) >= 3) pushedaway(s);
            return false;
        }
        if (t.lover != -1 && t.lover != par && getlove(par) <= 49 && getloyalty(par) <= 49 && chance(0.1f))
            lovesanother(t, s, engaged);
        return false;
    }

    private void nolongercares(tickctx t, person s, bool engaged)
    {
        int[] two = [st(this), id, st(s), s.id];
        if (!stillcares(s))
        {
            write([engaged ? 430 : 848, .. two], this, s);
            walkout(engaged);
            return;
        }
        var h = of(dns.getboss(s.id));
        if (strongpartnerhead(t, h))
        {
            dns.addgossip([engaged ? 137 : 158, id, s.id]);
            write([engaged ? 724 : 849, .. two, st(h), h.id], this, s);
        }
        else if (eff >= s.eff - 100)
        {
            write([engaged ? 723 : 850, .. two], this, s);
            addpre(-5);
            breakup(s, engaged);
        }
        else
        {
            dns.addgossip([engaged ? 137 : 158, id, s.id]);
            write([engaged ? 722 : 851, .. two], this, s);
            s.blacknum += between(0, 9);
        }
    }

    private void lovesanother(tickctx t, person s, bool engaged)
    {
        var l = of(t.lover);
        int[] three = [st(this), id, st(l), l.id, st(s), s.id];
        if (!stillcares(s))
        {
            write([engaged ? 725 : 852, .. three], this, s);
            walkout(engaged);
            return;
        }
        var h = of(dns.getboss(s.id));
        if (strongpartnerhead(t, h))
        {
            dns.addgossip([engaged ? 137 : 158, id, s.id]);
            write([engaged ? 726 : 853, .. three, st(h), h.id], this, s);
        }
        else if (eff >= s.eff - 100)
        {
            write([engaged ? 727 : 854, .. three], this, s);
            breakup(s, engaged);
        }
        else
        {
            dns.addgossip([engaged ? 158 : 137, id, s.id]);
            write([engaged ? 728 : 855, .. three], this, s);
        }
    }

    private void pushedaway(person s)
    {
        dns.addgossip([138, id]);
        write([721, st(this), id, st(s), s.id], this, s);
        addlo(s.id, -10, false, true);
        addlove(s.id, -10, false);
    }

    private bool stillcares(person s) => s.getlove(id) > 50 || s.getloyalty(id) > 50;

    // The partner's head blocks the break when it is overbearing and stronger than this person's own head.
    private static bool strongpartnerhead(tickctx t, person h) => h.live && h.isbahu && of(t.boss).eff < h.eff;

    private void walkout(bool engaged)
    {
        addpre(-5);
        if (engaged) breakpremarry(true);
        else breakmarry(true);
    }

    // The break costs the partner's goodwill and gives it a name for scandal.
    private void breakup(person s, bool engaged)
    {
        if (engaged) breakpremarry(true);
        else breakmarry(true);
        s.addlo(id, -50, false, true);
        s.blacknum += between(0, 29);
    }
}
