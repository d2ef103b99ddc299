/*
 * Builds the list of living people loved at 70 or more, leaves out the ruler, and stores it in the
 * tick context. War between courts may then cool some of those feelings, but the list itself is
 * not rebuilt. The three romance steps each draw their own partner from it, so one month may
 * involve three different people. Each step checks its own conditions and draws, and the tick goes
 * on whatever happens.
 */
using static Dynasty.latestep;

namespace Dynasty;

// Court romance among lovers: whom the person loves is taken once; an official turns away from a
// loved one of an enemy court; then a declaration, a meeting or letters, and a tryst.
public partial class person
{
    private static readonly int[][] foreigncourts = [[80, 81, 82, 83, 84], [90, 91, 92, 93, 94]];

    internal bool ticklovers(TickCtx t)
    {
        var king = dns.kingid;
        var loved = new List<int>();
        love.keysin(70, int.MaxValue, new FeelingDictionary.Living(), loved);
        if (king != -1) loved.Remove(king);
        t.loved = loved;
        // This runs before the age check, so a minor with a rank can be estranged too. Someone
        // cooled to 10 here stays in the list and can still be picked below.
        if (jobl > 0 || dns.zongshipjob.Contains(pjob)) estrangedbywar(t.loved);
        if (t.loved.Count == 0 || age < 18) return false;
        declaration(of(pick(t.loved)));
        lovernews(of(pick(t.loved)));
        tryst(of(pick(t.loved)));
        return false;
    }

    /// <summary>
    /// The list must not be empty; ticklovers returns before the first pick when it is.
    /// </summary>
    private static int pick(List<int> ids) => ids[dns.rnd.Range(0, ids.Count)];

    private void estrangedbywar(List<int> loved)
    {
        // The index ties each row of titles to its flag: row 0 goes with war0, row 1 with war1.
        for (var n = 0; n < foreigncourts.Length; n++)
        {
            if (!dns.flags["war" + n]) continue;
            foreach (var k in loved)
            {
                var o = of(k);
                if (!foreigncourts[n].Contains(o.pjob)) continue;
                write([795, st(this), id, st(o), k], this, o);
                setlove(k, 10);
                setloyalty(k, 10, false, true);
            }
        }
    }

    private void declaration(person x)
    {
        // The gossip comes before the draw, so it spreads even in months without a declaration.
        if (x.id != par) dns.addgossip([70, id, x.id]);
        if (!chance(0.1f) || ishougong()) return;
        write([777, id, x.id, between(2, 5)], this, x);
        var w = x.findlove();
        // A declaration is turned down only when x loves someone else at a full 100 and lacks tag
        // 12. A refusal changes no feelings.
        if (w != -1 && !x.tags.Contains(12) && w != id && x.getlove(w) == 100)
            write([x.par == id ? 896 : 893, x.id, id], this, x);
        else
        {
            x.addlo(id, 5, false, true);
            x.addlove(id, 10, false);
        }
    }

    private void lovernews(person y)
    {
        // A failed meeting ends the news here, while the letters branch always goes on to the
        // rival and the spouse, even when no letter was written.
        if (y.pos == pos && !y.ishougong() && !ishougong())
        {
            if (!meets(y)) return;
        }
        else letters(y);
        rival(y);
        jealousspouse(y);
    }

    // A meeting in person; when it fails this month brings no news of the loved one at all.
    private bool meets(person y)
    {
        if (!chance(0.1f) || y.getloyalty(id) < 31 || y.getlove(id) < 70) return false;
        recordwith(779, y);
        y.addlo(id, 5, false, true);
        y.addlove(id, 10, false);
        if (y.getlove(id) >= 70) pregchance(y);
        return true;
    }

    private void letters(person y)
    {
        if (chance(0.1f))
        {
            recordwith(778, y);
            y.addlo(id, 5, false, true);
            y.addlove(id, 5, false);
        }
        // This draw is independent of the one above, so a month can bring both a warming and a
        // cooling letter.
        if (!chance(0.1f)) return;
        var cools = y.ishougong() ? y.getlove(id) >= 70 : y.getlove(id) >= 60 && y.getlove(dns.kingid) <= 99;
        if (!cools) return;
        recordwith(780, y);
        y.addlove(id, -5, false);
    }

    private void rival(person y)
    {
        var w = y.findlove();
        // A ruler loved at 100 cannot be displaced. Any other living rival loses 10 love while
        // this person gains 10, which narrows the gap by 20.
        if (w == dns.kingid && y.getlove(w) == 100) return;
        if (w == id || !dns.checklive(w) || y.getlove(id) < 50 || !chance(0.1f)) return;
        var r = of(w);
        write([781, id, y.id, w], y, this, r);
        y.addlo(id, 5, false, true);
        y.addlove(id, 10, false);
        y.addlove(w, -10, false);
    }

    private void jealousspouse(person y)
    {
        if (!chance(0.7f)) return;
        var s = y.par;
        if (!dns.checklive(s) || s == dns.kingid || s == id) return;
        var sp = of(s);
        // Only a spouse whose love for y is 69 or less reacts, turning against this person and
        // drawing closer to y.
        if (sp.getlove(y.id) > 69) return;
        write([786, st(sp), s, st(this), id, st(y), y.id], this, y, sp);
        sp.addlo(id, -20, false, false);
        sp.addlove(y.id, 10, false);
    }

    private void tryst(person z)
    {
        if (!chance(0.1f) || !pose(z) || z.getlove(id) < 60 || age < 18 || z.age < 18) return;
        if (z.getloyalty(id) < 1 || ishougong() || z.ishougong() || z.getlove(dns.kingid) > 99) return;
        // This is false for the spouse, and also when either side is below 70: z may be at 60 to
        // 69, or this person's love may just have been cooled by war.
        var lovers = z.id != par && getlove(z.id) >= 70 && z.getlove(id) >= 70;
        // Flag 59 makes the first tryst one without a chance of pregnancy; later ones carry it. It
        // is kept per person and not per pair, so one who already has it from another lover skips
        // that first stage.
        if (lovers && !flags.Contains(59))
        {
            dns.addgossip([83, id, z.id]);
            recordwith(790, z);
            addflag(59);
            z.addflag(59);
        }
        else if (lovers)
        {
            dns.addgossip([83, id, z.id]);
            recordwith(791, z);
            pregchance(z);
        }
        else
        {
            write([792, st(this), id, st(z), z.id, between(2, 5)], this, z);
            pregchance(z);
        }
        addlove(z.id, 10, false);
        addlo(z.id, 10, false, true);
        z.addlove(id, 10, false);
        z.addlo(id, 10, false, true);
    }

    // The usual record of two persons together: the person's standing and id, then the other's, on both.
    private void recordwith(int code, person o) => write([code, st(this), id, st(o), o.id], this, o);

    // A child may come of it: a married couple's own, otherwise one to be wed for.
    private void pregchance(person y) => dns.getpreg(y.id, id, par == y.id && waitm < 1 ? 0 : 1);
}
