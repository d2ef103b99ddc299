using static Dynasty.latestep;

namespace Dynasty;

public partial class person
{
    /// <summary>A rebel shames its family; an exile joins an active rebel army with its exiled spouse and children.</summary>
    internal bool tickrebelkin(TickCtx t)
    {
        if (isrebel() && chance(0.1f)) rebelkincool(t);
        for (var n = 0; n <= 1; n++)
            if (pjob == -1 && dns.flags["rarmy" + n] && chance(0.02f)) joinrebels(n);
        return false;
    }

    // Every member taken hears of it; the first who cools toward the rebel ends the walk.
    private void rebelkincool(TickCtx t)
    {
        foreach (var x in t.fami)
        {
            dns.addgossip([145, id]);
            if (!dns.checklive(x)) continue;
            var k = of(x);
            if (k.isrebel() || k.getloyalty(id) > 49 || k.pjob < 0 || !chance(0.1f)) continue;
            k.addlo0(id, between(-10, -6), true);
            k.addhistory([510, st(k), x, id]);
            return;
        }
    }

    private void joinrebels(int n)
    {
        pjob = 22 + n;
        pos = n == 0 ? 2 : 8;
        addflag(71);
        addhistory([511, st(this), id, n]);
        partnerfollows(this, n);
        foreach (var c in dns.getson(id, true, true))
        {
            if (!dns.checklive(c) || of(c).pjob != -1) continue;
            var child = of(c);
            joinwith(child, this, n);
            partnerfollows(child, n);
        }
    }

    // An exiled partner goes along; any other partner breaks off the match.
    private void partnerfollows(person k, int n)
    {
        if (!dns.checklive(k.par)) return;
        var s = of(k.par);
        if (s.pjob == -1)
        {
            joinwith(s, k, n);
            return;
        }
        var engaged = s.waitm >= 1;
        write([275, k.id, st(s), s.id, engaged ? 2 : 3], s, k);
        s.breakmatch(engaged, true);
    }

    private void joinwith(person j, person k, int n)
    {
        dns.addgossip([146, j.id]);
        write([277, st(j), j.id, k.id], j, k);
        j.pjob = 22 + n;
        j.pos = pos;
        j.addflag(71);
    }
}
