using static Dynasty.latestep;

namespace Dynasty;

// The birth month: a year older, the servants' retirement, the heir's office and the birthday greetings.
public partial class person
{
    internal bool tickbirthmonth()
    {
        if (birthm != dns.ints["month"]) return false;
        if (flags.Contains(74)) removeflag(74);
        else age += 1;
        marryyear += 1;
        if (leave)
        {
            // gone without a trace: the death goes unrecorded
            if (nid != -1 || !chance(deathrate())) return false;
            live = false;
            return true;
        }
        tickretire();
        if (id != dns.kingid) tickgreetings();
        return false;
    }

    internal void tickretire()
    {
        if (age >= 35 && isjian())
        {
            addhistory([426, id, job]);
            job = 0;
            jobl = 0;
        }
        if (age >= 45 && job == 10)
        {
            addhistory([428, id]);
            job = 0;
            jobl = 0;
        }
        if (pjob == 9 && job != 11 && age >= 18)
        {
            addhistory([427, id]);
            takeheirseat();
            // the household moves first: once the heir stands at the capital it would stay behind
            dns.changefamipos(id, 0, true);
            pos = 0;
        }
    }

    internal void tickgreetings()
    {
        var greeted = new HashSet<int>();
        // The family is walked only when a tie first asks for it, which is before the greetings change
        // anything: most persons love nobody that much and are no tyrants, and never ask.
        HashSet<int>? family = null;
        HashSet<int> g() => family ??= dns.getfami3(id);
        foreach (var (k, v) in relove.ToList())
        {
            if (v < 70 || !dns.checklive(k) || of(k).age < 6 || g().Contains(k)) continue;
            greeted.Add(k);
            addlo(k, between(0, 5), false, true);
            var code = of(k).pos != pos ? 527 : getloyalty(k) < 0 ? 836 : 526;
            greet(code, of(k));
            addlove(k, between(0, 9), false);
        }
        if (!isbahu) return;
        // the greetings touch no case: the accused are gathered once, not walked for every tie
        HashSet<int>? accused = null;
        foreach (var (k, t) in reloyalty.ToList())
        {
            // the tie's own value first: half of them are cold, and reaching the other is dearer
            if (t < 1 || !dns.checklive(k) || of(k).age < 6 || greeted.Contains(k)) continue;
            if (unfound(of(k), g())) continue;
            if (!chance(0.1f) && !(accused ??= dns.accusedset(false)).Contains(k)) continue;
            if (g().Contains(k)) continue;
            addlo(k, between(0, 2), false, true);
            greeted.Add(k);
            greet(of(k).pos != pos ? 527 : 526, of(k));
        }
    }

    // a relative living under a new name is not yet known as such by the family
    private static bool unfound(person k, HashSet<int> g) =>
        g.Contains(k.oid) && k.flags.Contains(51) && !k.flags.Contains(52) && !k.flags.Contains(53);

    private void greet(int code, person k)
    {
        int[] rec = code == 527
            ? [527, k.rejobint(false), k.id, k.pos, rejobint(false), id]
            : [code, k.rejobint(false), k.id, rejobint(false), id];
        write(rec, this, k);
    }
}
