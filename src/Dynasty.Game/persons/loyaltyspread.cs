namespace Dynasty;

/// <summary>One walk of a loyalty change through the kin of the person who changes.</summary>
internal sealed class LoyaltySpread(person who, int target, bool istemp, bool canheat)
{
    // the ruler cannot change while a change spreads: looked up once, not at every relative
    private readonly int king = dns.kingid;

    private static int share(int b, float f) => (int)(b * f);

    private static person? get(int pid) => pid == -1 ? null : dns.persons[pid];

    private static int kof(person p, int a) => p.live ? a : a / 2;

    private static bool married(person p) => p.waitm < 1;

    public void run(int a)
    {
        var fa = get(who.fa);
        if (fa != null && fa.id != target)
        {
            give(fa, share(a, 0.7f));
            secondring(fa, kof(fa, a), 0.3f);
        }
        var mo = get(who.mo);
        if (mo != null && mo.id != target)
        {
            give(mo, share(a, 0.7f));
            secondring(mo, kof(mo, a), 0.3f);
        }
        var ma = get(who.ma);
        if (ma != null && ma.id != target)
        {
            give(ma, share(a, 0.5f));
            var k = kof(ma, a);
            giveto(ma.fa, share(k, 0.25f));
            giveto(ma.mo, share(k, 0.25f));
            giveto(ma.ma, share(k, 0.2f));
            giveall(ma.apps, share(k, 0.3f));
            giveto(ma.par, share(k, 0.3f));
            giveall(ma.cds, share(k, 0.2f));
        }
        var par = get(who.par);
        if (par != null && par.id != target)
        {
            var kp = kof(par, a);
            if (who.waitm >= 1) kp = share(kp, 0.8f);
            give(par, share(kp, 0.8f));
            secondring(par, kp, 0.2f);
        }
        foreach (var cid in who.cds)
        {
            if (kin(cid) is not { } c) continue;
            givekin(c, share(a, 0.7f));
            var k = kof(c, a);
            giveto(c.ma, share(k, 0.2f));
            giveall(c.apps, share(k, 0.25f));
            giveall(c.cds, share(k, 0.25f));
            givepartner(c.par, k, 0.6f, 0.4f);
        }
        foreach (var cid in who.apps)
        {
            if (kin(cid) is not { } c) continue;
            givekin(c, share(a, 0.6f));
            var k = kof(c, a);
            giveto(c.fa, share(k, 0.2f));
            giveto(c.mo, share(k, 0.2f));
            giveall(c.apps, share(k, 0.2f));
            giveall(c.cds, share(k, 0.2f));
            givepartner(c.par, k, 0.25f, 0.2f);
        }
        var (fcds, mcds) = siblingsof(who);
        if (fcds != null)
            foreach (var bid in fcds) sibling(bid, a);
        if (mcds != null)
            foreach (var bid in mcds)
                if (fcds == null || !fcds.Contains(bid)) sibling(bid, a);
    }

    private void sibling(int bid, int a)
    {
        if (kin(bid) is not { } b) return;
        var s = share(a, full(who, b) ? 0.4f : 0.2f);
        givekin(b, s);
        var ks = b.live ? s : s / 2;
        giveto(b.ma, share(ks, 0.1f));
        givepartner(b.par, ks, 0.1f, 0.08f);
        giveall(b.apps, share(ks, 0.1f));
        giveall(b.cds, share(ks, 0.1f));
    }

    // The second ring behind a parent or the spouse: its own parents, foster parent, foster children and siblings.
    private void secondring(person p, int k, float fosterchildshare)
    {
        giveto(p.fa, share(k, 0.49f));
        giveto(p.mo, share(k, 0.49f));
        giveto(p.ma, share(k, 0.25f));
        giveall(p.apps, share(k, fosterchildshare));
        siblings(p, share(k, 0.3f), share(k, 0.15f));
    }

    private void siblings(person x, int fullshare, int halfshare)
    {
        var (fcds, mcds) = siblingsof(x);
        if (fcds != null)
            foreach (var b in fcds)
            {
                if (passedover(b)) continue;
                var p = dns.persons[b];
                give(p, full(x, p) ? fullshare : halfshare);
            }
        if (mcds == null) return;
        foreach (var b in mcds)
        {
            if ((fcds != null && fcds.Contains(b)) || passedover(b)) continue;
            var p = dns.persons[b];
            give(p, full(x, p) ? fullshare : halfshare);
        }
    }

    // The children of X's parents, X included: the father's first, then the mother's not already among
    // them; a parent who is the target is left out.
    private (HashSet<int>? fa, HashSet<int>? mo) siblingsof(person x) =>
        (x.fa != -1 && x.fa != target ? dns.persons[x.fa].cds : null, x.mo != -1 && x.mo != target ? dns.persons[x.mo].cds : null);

    private static bool full(person x, person b) => b.fa == x.fa && b.mo == x.mo;

    // A first-ring relative other than the target who is not hostile; a hostile one keeps its ring out too.
    // A change only ever touches feelings, never who is kin, so the sets are walked as they stand.
    private person? kin(int c)
    {
        if (c == target) return null;
        var p = dns.persons[c];
        return p.loyaltywith(king, who.id) >= 0 ? p : null;
    }

    private void giveall(HashSet<int> ids, int s)
    {
        foreach (var c in ids) giveto(c, s);
    }

    // Most of a big house's relatives are long dead: the registry's table says so without reaching the person.
    private bool passedover(int pid) => !istemp && !dns.onedit && !dns.persons.breathing(pid);

    private void giveto(int pid, int s)
    {
        if (pid == -1 || passedover(pid)) return;
        give(dns.persons[pid], s);
    }

    // A relative's partner, by a share that depends on whether the two are wed.
    private void givepartner(int pid, int k, float wed, float unwed)
    {
        if (pid == -1 || passedover(pid)) return;
        var p = dns.persons[pid];
        give(p, share(k, married(p) ? wed : unwed));
    }

    private void give(person? r, int s)
    {
        // hostility last: it reaches into the relative's feelings
        if (r != null && !deadnow(r) && !nothing(r, s) && r.loyaltywith(king, who.id) >= 0) take(r, s);
    }

    // A relative that kin() has just found not hostile: only the liveness is left to ask.
    private void givekin(person r, int s)
    {
        if (!deadnow(r) && !nothing(r, s)) take(r, s);
    }

    // Nearly half the shares round down to nothing. One toward a tie already held and within its bounds
    // would write back what is there; only a tie not yet held is still made, at 0.
    private bool nothing(person r, int s) =>
        s == 0 && (istemp || (r.loyalty.TryGetValue(target, out var had) && had is >= -100 and <= 100));

    // the dead take no change outside the editor; the long-dead kin of a big house are most of the walk
    private bool deadnow(person r) => !istemp && !r.live && !dns.onedit;

    private void take(person r, int s)
    {
        if (istemp) r.temployalty += s;
        else r.addloyalty(king, target, s, canheat);
    }
}
