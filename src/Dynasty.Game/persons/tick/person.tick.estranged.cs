using static Dynasty.latestep;

namespace Dynasty;

public partial class person
{
    /// <summary>
    /// A person who no longer cares for its spouse or betrothed, or who loves another, may break the
    /// match; a far stronger betrothed's side may push a weak one away.
    /// </summary>
    internal bool tickestranged(TickCtx t)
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

    /// <summary>
    /// Record codes of a break, each as [engaged, married]: the partner indifferent too, held by a strong
    /// head of the partner's family, not much weaker than the partner, much weaker. <c>cold</c>: the
    /// person simply no longer cares, which costs prestige and gives the weaker partner's side a scandal.
    /// </summary>
    private sealed record Estrangement(int[] indifferent, int[] stronghead, int[] notweaker, int[] weaker, int[] weakgossip, bool cold);

    private static readonly Estrangement nocare = new([430, 848], [724, 849], [723, 850], [722, 851], [137, 158], true);
    private static readonly Estrangement otherlove = new([725, 852], [726, 853], [727, 854], [728, 855], [158, 137], false);

    private void nolongercares(TickCtx t, person s, bool engaged) => estrange(t, s, engaged, nocare, [st(this), id, st(s), s.id]);

    private void lovesanother(TickCtx t, person s, bool engaged)
    {
        var l = of(t.lover);
        estrange(t, s, engaged, otherlove, [st(this), id, st(l), l.id, st(s), s.id]);
    }

    private void estrange(TickCtx t, person s, bool engaged, Estrangement codes, int[] parties)
    {
        var k = engaged ? 0 : 1;
        if (!stillcares(s))
        {
            write([codes.indifferent[k], .. parties], this, s);
            addpre(-5);
            breakmatch(engaged, true);
            return;
        }
        var h = of(dns.getboss(s.id));
        if (strongpartnerhead(t, h))
        {
            dns.addgossip([engaged ? 137 : 158, id, s.id]);
            write([codes.stronghead[k], .. parties, st(h), h.id], this, s);
        }
        else if (eff >= s.eff - 100)
        {
            write([codes.notweaker[k], .. parties], this, s);
            if (codes.cold) addpre(-5);
            breakmatch(engaged, true);
            s.addlo(id, -50, false, true);
            s.blacknum += between(0, 29);
        }
        else
        {
            dns.addgossip([codes.weakgossip[k], id, s.id]);
            write([codes.weaker[k], .. parties], this, s);
            if (codes.cold) s.blacknum += between(0, 9);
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
    private static bool strongpartnerhead(TickCtx t, person h) => h.live && h.isbahu && of(t.boss).eff < h.eff;
}
