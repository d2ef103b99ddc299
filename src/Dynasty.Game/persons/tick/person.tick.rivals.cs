using static Dynasty.latestep;

namespace Dynasty;

// A young adult clashes with a disliked peer of its sex and age, and the families may take it
// further; a young unmarried person shares a moment with someone it loves or who likes it.
public partial class person
{
    // The seventeen kinds of shared moment: the record code and whether it ends pleasantly.
    // Kinds 0 and 11 choose their code by who takes part (see momentcode).
    private static readonly (int code, bool pleasant)[] moments =
    [
        (529, true), (793, true), (794, false), (535, true), (551, true), (530, false), (531, false),
        (540, false), (541, false), (532, true), (533, true), (536, true), (542, true), (537, true),
        (538, true), (534, true), (539, true),
    ];

    internal bool tickrivals(TickCtx t)
    {
        rivalry();
        sharedmoment(t);
        return false;
    }

    private void rivalry()
    {
        if (cha == 3 || !chance(0.1f) || age is < 15 or > 35 || ishougong() || checkpreg(true)) return;
        var r = findrival();
        if (r == null) return;
        r.addlo(id, -20, false, true);
        if (r.skill1 > skill1 + 10)
        {
            dns.addgossip([151, id, r.id]);
            addlo(r.id, -20, false, true);
            recordwith(783, r);
        }
        else
        {
            dns.addgossip([151, r.id, id]);
            recordwith(784, r);
        }
        dns.checkfamiapply0(18, id, r.id, false, false);
        dns.checkfamiapply0(18, r.id, id, false, false);
    }

    private person? findrival()
    {
        var king = dns.kingid;
        foreach (var (k, v) in loyalty)
        {
            if (v > -11 || !dns.checklive(k) || k == king) continue;
            var o = of(k);
            if (o.pos != pos || o.age < age - 5 || o.age > age + 5 || o.age < 15 || o.sex != sex) continue;
            if (o.ishougong() || o.checkpreg(true) || !chance(0.1f)) continue;
            var h = of(dns.getboss(k));
            if (h.jobl == 0 || h.jobl > jobl) return o;
        }
        return null;
    }

    private void sharedmoment(TickCtx t)
    {
        if (job < 0 || age is < 5 or > 36 || ismarried(false) || !chance(0.5f)) return;
        var c = companionfor(t);
        if (c == null) return;
        if (c.tags.Contains(17))
        {
            if (chance(0.1f))
            {
                recordwith(666, c);
                c.addlo(id, 10, false, true);
                if (c.checkfallin(id, false)) c.addlove(id, 30, false);
            }
            else recordwith(667, c);
            pleasantmoment(c);
            return;
        }
        var m = between(0, 16);
        if (m == 8 && tags.Contains(16)) m = 9;
        var code = momentcode(m, c);
        write(code == 539 ? [539, st(c), c.id, st(this), id] : [code, st(this), id, st(c), c.id], this, c);
        if (m == 2)
        {
            addlo(c.id, -5, false, true);
            if (getlove(c.id) >= 1) addlove(c.id, -10, false);
        }
        if (moments[m].pleasant) pleasantmoment(c);
        else
        {
            c.addlo(id, between(-5, -1), false, true);
            if (c.checkfallin(id, false)) c.addlove(id, -8, false);
        }
    }

    private int momentcode(int m, person c) => m switch
    {
        0 when age > 15 || isrebel() => 539,
        11 when tags.Contains(15) || c.tags.Contains(15) => 539,
        _ => moments[m].code,
    };

    private void pleasantmoment(person c)
    {
        c.addlo(id, between(0, 4), false, true);
        if (c.checkfallin(id, false)) c.addlove(id, between(0, 9), false);
        addlo(c.id, 5, false, true);
        if (checkfallin(c.id, false) && chance(0.3f)) addlove(c.id, between(0, 9), false);
    }

    // A loved one here when there is one; otherwise someone who likes the person, by weighted draws.
    private person? companionfor(TickCtx t)
    {
        var here = t.loved.Where(k => pose(of(k)) && !of(k).ishougong()).ToList();
        if (here.Count > 0) return of(here[dns.rnd.Range(0, here.Count)]);
        var king = dns.kingid;
        foreach (var (k, v) in loyalty)
        {
            // the cheap questions first; the other's own map is the dear one
            if (k == king || !dns.checklive(k)) continue;
            var o = of(k);
            if (!pose(o) || o.age is > 36 or < 5 || o.ishougong() || o.loyaltywith(king, id) < 1) continue;
            var w = o.sex == sex ? v / 2 : king != -1 ? v / 4 : 0;
            if (t.sfami.Contains(k)) w = 0;
            if (percent(w)) return o;
        }
        return null;
    }
}
