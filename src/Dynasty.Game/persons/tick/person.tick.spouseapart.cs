using static Dynasty.latestep;

namespace Dynasty;

public partial class person
{
    /// <summary>
    /// A couple kept apart by posts that neither may leave grows apart; a person free to move joins
    /// a loyal spouse, or now and then its loved one. True when the person moved.
    /// </summary>
    internal bool tickspouseapart(TickCtx t)
    {
        apart();
        if (!canmove(false) || master != -1 || isrebel() || pjob < 0 || pjob is 85 or 95) return false;
        if (dns.checklive(par) && waitm <= 0)
        {
            var s = of(par);
            if (getloyalty(par) >= 1)
            {
                if (s.pos == pos) return false;
                pos = s.pos;
                addhistory([493, st(this), id, pos, par]);
                return true;
            }
        }
        var m = findlove();
        if (m == -1 || of(m).pos == pos || !chance(0.05f)) return false;
        pos = of(m).pos;
        addhistory([494, st(this), id, st(of(m)), m, pos]);
        return true;
    }

    private void apart()
    {
        if (!ismarried(false)) return;
        var s = of(par);
        if (s.pos == pos || canmove(false) || s.canmove(false)) return;
        if (!(s.age < 40 || age <= 39) || !chance(0.1f)) return;
        if (dns.flags["feast" + s.job] || dns.flags["feast" + job]) return;
        s.addlove(id, between(-30, -11), false);
        addlove(s.id, between(-30, -11), false);
        s.addlo(id, between(-30, -11), false, true);
        addlo(s.id, between(-30, -11), false, true);
        write([720, st(this), id, st(s), s.id], this, s);
    }
}
