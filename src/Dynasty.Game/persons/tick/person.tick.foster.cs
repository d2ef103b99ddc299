/*
 * Runs a person's foster ties for the month, both as a foster parent through apps and as a foster
 * child through ma. tickfoster calls five steps in turn, each with its own conditions and chance,
 * and its false answer never ends the tick. findfosterparent makes the link on both sides, setting
 * ma on the child and adding the child to the other's apps, which mentor, fosterbond and
 * fostersiblings rely on. It comes last, so a new link is first used by these steps in a later
 * tick.
 */
using static Dynasty.latestep;

namespace Dynasty;

// Foster families: a foster parent mentors a foster child, foster child and parent grow closer, a
// young child of the ruler spends time with a companion, foster siblings bond or compete, and a
// subject's child without a foster parent may find one who outdoes its parents.
public partial class person
{
    /// <summary>
    /// Code 690 is left out because fostersiblings writes it for the competing case; the index
    /// drawn there runs from 0 to 4, so the list must keep five entries.
    /// </summary>
    private static readonly int[] fostersiblingcodes = [687, 688, 689, 691, 692];

    internal bool tickfoster(TickCtx t)
    {
        mentor();
        fosterbond();
        royalcompanion();
        fostersiblings();
        findfosterparent(t.sfami);
        return false;
    }

    private void mentor()
    {
        if (apps.Count == 0 || !chance(0.1f)) return;
        // The mentor's own stronger skill decides which skill the foster children are compared by,
        // and a tie goes to skill0.
        var byfirst = skill0 >= skill1;
        person? young = null, adult = null;
        float vy = 0f, va = 0f;
        foreach (var f in apps)
        {
            if (!dns.checklive(f) || getloyalty(f) < 1) continue;
            var c = of(f);
            var v = byfirst ? c.skill0 : c.skill1;
            // Those up to 20 must be at the mentor's place, while those of 21 or more may be
            // anywhere. Both bests start at 0 and need a strictly higher value, so a skill of 0 is
            // never picked and the earlier child wins a tie.
            if (v > vy && c.age <= 20 && c.pos == pos)
            {
                young = c;
                vy = v;
            }
            else if (v > va && c.age >= 21)
            {
                adult = c;
                va = v;
            }
        }
        // With the best adult at 75 and the best young one at 60, the adult is chosen one time in
        // ten; otherwise the month falls to the young one.
        if (va > vy && adult != null && chance(0.1f))
        {
            addlo(adult.id, 50, false, true);
            adult.addlo(id, 50, false, true);
            adult.skill0 += 5;
            dns.addgossip([147, adult.id, id]);
            write([byfirst ? 693 : 694, st(this), id, adult.id], this, adult);
            return;
        }
        if (young == null) return;
        addlo(young.id, 5, false, true);
        young.addlo(id, 5, false, true);
        if (chance(0.1f) && young.pos == pos)
        {
            write([748, st(this), id, young.id], this, young);
            famiban(young.id, false);
        }
        else write(byfirst ? [695, young.id, id] : [696, st(this), id, young.id], this, young);
    }

    private void fosterbond()
    {
        if (!dns.checklive(ma) || !chance(0.05f) || getloyalty(ma) < 1) return;
        var m = of(ma);
        m.addlo(id, 10, false, true);
        addlo(ma, 10, false, true);
        write([m.skill0 >= m.skill1 ? 734 : 735, st(this), id, ma], this, m);
    }

    private void royalcompanion()
    {
        if (age > 20 || mo != dns.kingid || (!dns.checklive(fr0) && !dns.checklive(fr1)) || !chance(0.1f)) return;
        var c = fr0;
        if (!dns.checklive(fr0)) c = fr1;
        else if (chance(0.5f) && dns.checklive(fr1)) c = fr1;
        // A companion fr0 who is elsewhere gives way to fr1, whatever was drawn above. The next
        // test then ends the step if the one chosen is dead or not at this place.
        if (fr0 != -1 && of(fr0).pos != pos) c = fr1;
        if (!dns.checklive(c) || of(c).pos != pos) return;
        var f = of(c);
        addlo(c, between(5, 19), false, true);
        f.addlo(id, between(5, 19), false, true);
        write([686 + between(0, 3), st(this), id, 61, c], this, f);
        maylovemildly(f);
    }

    private void fostersiblings()
    {
        if (age > 20 || !dns.checklive(ma) || mo == dns.kingid || !chance(0.1f)) return;
        var m = of(ma);
        var here = m.apps.Where(a => dns.checklive(a) && of(a).pos == pos).ToList();
        here.Remove(id);
        if (here.Count == 0) return;
        var s = of(here[dns.rnd.Range(0, here.Count)]);
        var r = s.isoldthan(id) ? (s.sex == 3 ? 3 : 10) : (s.sex == 3 ? 4 : 11);
        // A worse name makes competing likelier: blacknum 60 gives percent(30). This branch
        // changes only the person's own loyalty, while the friendly one below changes both sides.
        if (percent(blacknum / 2) && m.skill0 >= m.skill1 && s.skill0 >= skill0)
        {
            addlo(s.id, between(1, 9), false, true);
            write([690, r, s.id, id], this, s);
            return;
        }
        addlo(s.id, between(5, 19), false, true);
        s.addlo(id, between(5, 19), false, true);
        write([fostersiblingcodes[between(0, 4)], st(this), id, r, s.id], this, s);
        maylovemildly(s);
    }

    // Each side may grow fond of the other a little, the person first.
    private void maylovemildly(person o)
    {
        if (checkfallin(o.id, false) && chance(0.3f)) addlove(o.id, between(20, 49), false);
        if (o.checkfallin(id, false) && chance(0.3f)) o.addlove(id, between(20, 49), false);
    }

    private void findfosterparent(List<int> sfami)
    {
        if (mo == dns.kingid || age is < 6 or > 19 || dns.checklive(ma) || isjian() || pjob < 0 || !chance(0.1f)) return;
        // The yardstick is drawn once, so candidates and parents are compared by the same measure.
        Func<person, float> measure = chance(0.3f) ? p => p.pre : skills0 >= skills1 ? p => p.skill0 : p => p.skill1;
        var king = dns.kingid;
        person? c = null;
        var best = 0f;
        foreach (var (k, v) in loyalty)
        {
            if (v < 1 || !dns.checklive(k)) continue;
            var q = of(k);
            // The age gap and the floor work together: a child of 12 needs someone of at least 25,
            // a child of 18 someone of at least 28.
            if (q.pos != pos || q.age < age + 10 || q.age < 25 || sfami.Contains(k)) continue;
            if (k == king || k == mo || k == fa || q.apps.Count > 9) continue;
            var value = measure(q);
            if (value <= best) continue;
            best = value;
            c = q;
        }
        if (c == null) return;
        var b = dns.checklive(fa) ? measure(of(fa)) : 0f;
        if (dns.checklive(mo) && measure(of(mo)) > b) b = measure(of(mo));
        // The best candidate must strictly beat the better living parent, and a parent who is dead
        // or absent counts as 0. A candidate at 70 fails against a mother at 72, and an equal
        // value fails too.
        if (b >= best) return;
        // The link is made only after the search, because addlo changes loyalties and the loop
        // above was still walking through them.
        ma = c.id;
        c.apps.Add(id);
        c.oc = true;
        recordwith(273, c);
        c.addlo(id, 30, false, true);
        addlo(c.id, 30, false, true);
        dns.addgossip([98, id, c.id]);
    }
}
