/*
 * Gives a person aged 18 to 35 a chance encounter in the month, and never ends the tick, since the
 * step answers false on every path. Guards and a draw come first, then someone at the same place
 * is picked or a newcomer created, and one of three kinds of meeting is drawn. Each kind writes
 * one record on both persons before changing loyalty or love.
 */
using static Dynasty.latestep;

namespace Dynasty;

// A single adult outside the palace meets someone at its place, or a newcomer made for the occasion;
// the meeting may turn into friendship, dislike or love.
public partial class person
{
    internal bool tickacquaint(TickCtx t)
    {
        if (age is < 18 or > 35 || pjob > 79 || ishougong()) return false;
        // Four ties or fewer allow a second draw, raising the chance from 0.1 to 0.1 + 0.9 × 0.3 =
        // 0.37.
        if (!chance(0.1f) && !(loyalty.Count <= 4 && chance(0.3f))) return false;
        var c = whoismet();
        if (c == -1 || c == id) return false;
        var o = of(c);
        if (o.age < 10 || job == 9 || o.ishougong() || !dns.checklive(c) || o.pos != pos) return false;
        // Asked from this person's side only, yet it gates love in both directions; someone aged
        // 10 to 17 can be met, but without love.
        var fall = checkfallin(c, false) && o.age >= 18;
        // Of twelve equal outcomes, 1 to 4 put 4 to 7 in the record's fourth place, and 5 to 11
        // put 3 to 9 there.
        var kind = between(0, 11);
        if (kind == 0) firstimpression(o, fall);
        else if (kind <= 4) strangermet(o, kind + 3, fall);
        else lonelymet(o, kind - 2, fall);
        return false;
    }

    private int whoismet()
    {
        // The draw can land on this person, in which case the caller drops the meeting.
        if (dns.posperson.TryGetValue(pos, out var here) && here.Count > 1) return here[dns.rnd.Range(0, here.Count)];
        // a newcomer abroad is made at the border province, so it is never met there
        var place = pos switch { 20 => 2, 30 => 8, _ => pos };
        return dns.creatpersonjob(0, place);
    }

    private void metrecord(int code, person o, int x) => write([code, st(this), id, x, st(o), o.id], this, o);

    private void firstimpression(person o, bool fall)
    {
        metrecord(770, o, between(3, 4));
        addlo(o.id, 30, false, true);
        o.addlo(id, between(5, 29), false, true);
        if (fall) mayfallboth(o);
    }

    private void strangermet(person o, int x, bool fall)
    {
        // An existing loyalty rules this meeting out. Each branch draws afresh, so with fall set
        // the odds are 0.3, 0.21 and 0.147, leaving 0.343 for nothing.
        if (getloyalty(o.id) != 0) return;
        if (fall && chance(0.3f))
        {
            metrecord(771, o, x);
            addlo(o.id, 50, false, true);
            addlove(o.id, between(50, 79), false);
        }
        else if (chance(0.3f))
        {
            metrecord(772, o, x);
            addlo(o.id, between(5, 29), false, true);
            o.addlo(id, between(5, 29), false, true);
            if (fall) mayfallboth(o);
        }
        else if (chance(0.3f))
        {
            metrecord(773, o, x);
            addlo(o.id, -10, false, true);
            o.addlo(id, between(5, 29), false, true);
            if (fall && chance(0.3f)) fallsfor(o, this);
        }
    }

    private void lonelymet(person o, int x, bool fall)
    {
        // Unlike the stranger's meeting, this one also needs a heart not yet given.
        if (getloyalty(o.id) != 0 || findlove() != -1) return;
        if (fall && chance(0.3f))
        {
            metrecord(774, o, x);
            addlove(o.id, between(50, 79), false);
            addlo(o.id, 50, false, true);
        }
        else if (chance(0.3f))
        {
            metrecord(775, o, x);
            o.addlo(id, 40, false, true);
            addlo(o.id, 40, false, true);
        }
        else if (chance(0.3f))
        {
            metrecord(776, o, x);
            addlo(o.id, 40, false, true);
        }
    }

    // Each side may fall for the other, the person first, each on its own draw.
    private void mayfallboth(person o)
    {
        if (chance(0.3f)) fallsfor(this, o);
        if (chance(0.3f)) fallsfor(o, this);
    }

    private static void fallsfor(person a, person b)
    {
        a.addlove(b.id, between(50, 79), false);
        a.addlo(b.id, 20, false, true);
    }
}
