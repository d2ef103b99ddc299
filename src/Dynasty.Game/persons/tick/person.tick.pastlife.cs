using static Dynasty.latestep;

namespace Dynasty;

// Someone close to the person's earlier life meets it again and the old bond wakes: at most one
// meeting a month, old lovers and followers of the earlier life first.
public partial class person
{
    internal bool tickpastlife(TickCtx t)
    {
        if (pastlife == -1 || age < 16 || !chance(0.2f)) return false;
        var e = of(pastlife);
        var k = pastbond(e.relove, q => q.getloyalty(id) <= 49);
        if (k != null)
        {
            write([684, st(k), k.id, st(this), id, e.id], k, this);
            if (k.checkfallin(id, false)) k.addlove(id, 70, true);
            k.addlo0(id, 70, true);
            return false;
        }
        k = pastbond(e.reloyalty, q => q.getloyalty(id) <= 39);
        if (k != null)
        {
            write([685, st(k), k.id, st(this), id], k, this);
            k.addlo(id, 40, false, true);
            return false;
        }
        k = pastbond(e.love, q => getloyalty(q.id) <= 49);
        if (k != null)
        {
            k.addhistory([747, st(this), id, st(k), k.id]);
            addhistory([747, st(k), k.id, st(this), id, e.id]);
            if (checkfallin(k.id, false)) addlove(k.id, 70, true);
            addlo0(k.id, 70, true);
            return false;
        }
        k = pastbond(e.loyalty, q => getloyalty(q.id) <= 39);
        if (k != null)
        {
            k.addhistory([685, st(this), id, st(k), k.id]);
            addhistory([685, st(k), k.id, st(this), id, e.id]);
            addlo0(k.id, 40, true);
        }
        return false;
    }

    // The first key of one of the earlier life's maps, with a strong bond, here, passing its own test and a draw.
    private person? pastbond(FeelingDictionary map, Func<person, bool> test)
    {
        foreach (var (x, v) in map)
        {
            if (!dns.checklive(x) || v < 70) continue;
            var k = of(x);
            if (pose(k) && test(k) && chance(0.1f)) return k;
        }
        return null;
    }
}
