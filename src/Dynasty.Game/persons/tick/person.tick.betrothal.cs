using static Dynasty.latestep;

namespace Dynasty;

// The betrothal counts down to the wedding, mourning wears off, and a long illness may kill.
public partial class person
{
    // Answers true for the ruler, whose month ends with the mourning count, and for one struck dead at the
    // own wedding feast, held at once when the count ran out.
    internal bool tickbetrothal()
    {
        removeflag(75);
        if (waitm >= 1 && par != -1 && !(waitm == 1 && flags.Contains(70))) countdown(of(par));
        if (mourning >= 1) mourning -= 1;
        return id == dns.kingid || !live;
    }

    private void countdown(person p)
    {
        addflag(75);
        waitm -= 1;
        var alive = dns.checklive(p.id);
        if (alive && p.flags.Contains(75) && p.waitm != waitm) p.waitm = waitm;
        if (!alive)
        {
            // the dead partner's record was archived at the death: marked, it is written again
            p.waitm = waitm;
            p.oc = true;
            if (waitm > 0) return;
            // the partner is gone: the match lapses on both records
            write([886, par, id], this, p);
            p.par = -1;
            p.waitm = 0;
            par = -1;
            waitm = 0;
            return;
        }
        if (waitm > 0) return;
        if (flags.Contains(70) && p.flags.Contains(70)) return;
        if (age <= 17) postpone(p, age);
        else if (p.age <= 17) postpone(p, p.age);
        else dns.marry(id, p.id, 0, true);
    }

    private void postpone(person p, int youngest)
    {
        waitm += 12 * (18 - youngest);
        p.waitm = waitm;
    }

    internal bool ticklongillness()
    {
        illtimer += 1;
        if (illtimer < 30 || !chance(0.05f)) return false;
        dns.addgossip([105, id]);
        addhistory([381, rejobint(false), id, truncated(1f, 4.99f)]);
        dead(99, true);
        return true;
    }
}
