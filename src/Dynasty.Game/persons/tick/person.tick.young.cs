using static Dynasty.latestep;

namespace Dynasty;

// A young unmarried person at home: a quarrel with a sibling or cousin, care from a parent, a
// parent's spouse or an older sibling; and anyone may be sought out by a dead or absent parent's lovers.
public partial class person
{
    internal bool tickyoung(TickCtx t)
    {
        if (!isrebel() && pjob >= 0 && age is >= 5 and <= 25 && !ismarried(false))
        {
            siblingquarrel();
            familycare();
        }
        parentslovers();
        return false;
    }

    private void siblingquarrel()
    {
        if (!chance(0.1f)) return;
        var sibs = getbroswithfami(true);
        sibs.Remove(dns.kingid);
        person? b = null;
        foreach (var k in sibs)
        {
            if (!dns.checklive(k) || k == id) continue;
            var o = of(k);
            if (o.pos != pos || o.ismarried(false) || o.age is < 5 or > 25 || o.getloyalty(id) > 49) continue;
            if (!chance(0.1f)) continue;
            b = o;
            break;
        }
        if (b == null) return;
        // a brother or sister quarrels in person; with a cousin the family takes sides instead
        if (getbros().Contains(b.id) && chance(0.5f))
        {
            // the line names this person by what it is to the sibling, whose name comes first
            var r = b.resisterrela(id);
            addlo0(b.id, -5, false);
            var k = between(0, 5);
            int[] rec = k switch
            {
                0 => [661, st(b), b.id, r, id],
                1 => [662, st(b), b.id, r, id],
                5 => [664, st(b), b.id, r, id],
                _ => [663, st(b), b.id, r, id, k],
            };
            if (k == 5) b.addlo0(id, -5, false);
            write(rec, this, b);
        }
        else if (percent(b.blacknum)) event659(b.id);
        else event660(b.id);
    }

    private void familycare()
    {
        if (!chance(0.1f)) return;
        var carers = new List<(int id, int code)>();
        int parentcode = sex == 4 ? 15 : 14, stepcode = sex == 3 ? 54 : 53;
        foreach (var (parent, other) in new[] { (fa, mo), (mo, fa) })
        {
            if (!caresfor(parent)) continue;
            carers.Add((parent, parentcode));
            var p = of(parent);
            if (p.par != other && p.waitm <= 0 && caresfor(p.par)) carers.Add((p.par, stepcode));
        }
        foreach (var s in getbros())
            if (caresfor(s) && of(s).isoldthan(id)) carers.Add((s, sex == 3 ? 2 : 9));
        if (carers.Count == 0) return;
        var (h, c) = carers[dns.rnd.Range(0, carers.Count)];
        var carer = of(h);
        if (tags.Contains(17) && chance(0.5f))
        {
            write([668, h, c, id], this, carer);
            addlo(h, 10, false, true);
            if (checkfallin(h, false)) addlove(h, 30, false);
            return;
        }
        var m = between(0, 2);
        if (m == 2)
        {
            write([percent(blacknum) ? 671 : 672, h, c, id], this, carer);
            blacknum += between(-3, 2);
            addlo(h, between(-5, 4), false, true);
        }
        else
        {
            write(m == 0 ? [669, h, c, id] : [670, h, c, id, between(2, 5)], this, carer);
            addlo(h, 5, false, true);
        }
        if (checkfallin(h, false)) addlove(h, 10, false);
    }

    // living, here, and fond enough of the person to look after it
    private bool caresfor(int pid) => dns.checklive(pid) && of(pid).getloyalty(id) >= 10 && of(pid).pos == pos;

    private void parentslovers()
    {
        if (!chance(0.05f)) return;
        if (fa != -1 && !dns.checklive(fa)) seeksparentschild(of(fa), mo, mo0);
        if (mo != -1 && !dns.checklive(mo) && of(mo).job != 1) seeksparentschild(of(mo), fa, fa0);
    }

    // Someone who loved the parent seeks out its child; the other parent and the parent's spouse never do.
    private void seeksparentschild(person parent, int other, int otherreal)
    {
        var king = dns.kingid;
        foreach (var (x, v) in parent.relove.ToList())
        {
            if (v < 70 || !dns.checklive(x) || x == king) continue;
            var o = of(x);
            if (o.par == parent.id || x == other || x == otherreal || !chance(0.1f)) continue;
            write([673, st(o), x, st(this), id, parent.id], this, o);
            o.addlo(id, between(5, 49), false, true);
            if (percent(blacknum) && o.checkfallin(id, false)) o.addlove(id, 50, false);
            return;
        }
    }
}
