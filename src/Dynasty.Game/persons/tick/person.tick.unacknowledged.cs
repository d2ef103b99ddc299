/*
 * Runs a tagged child's search for its parent in two stages, told apart by rfa. While rfa is -1,
 * seekparent goes to the parent, or to a living grandparent if the parent is not live, for an
 * answer. A refusal stores the parent in rfa, and from then on only changeofheart can run. A yes
 * goes through acknowledged, which removes tag 19 and so ends the search.
 */
using static Dynasty.latestep;

namespace Dynasty;

// An unacknowledged child of age seeks its real parent, who acknowledges or refuses it, and may relent later.
public partial class person
{
    internal void tickunacknowledged()
    {
        if (!tags.Contains(19) || age < 18 || age > 46) return;
        if (rfa == -1) seekparent();
        else if (dns.checklive(rfa) && (rfa == fa0 || rfa == mo0)) changeofheart(of(rfa));
    }

    private void seekparent()
    {
        var yid = fa0 != -1 ? fa0 : mo0;
        if (yid == -1) return;
        var y = of(yid);
        var z = dns.checklive(yid) ? y : grandparentof(y);
        if (z == null) return;
        if (pos != z.pos)
        {
            if (!canmove(false)) return;
            dns.changefamipos(id, z.pos, true);
        }
        var king = dns.kingid;
        // No answer is stored here: rfa stays -1, so a later call can raise the event again.
        if (yid == king)
        {
            dns.addevent([57, id]);
            return;
        }
        if (y.mo != -1 && y.mo == king)
        {
            dns.addevent([58, id, yid]);
            return;
        }
        if (z == y) parentdecides(y);
        else grandparentdecides(y, z);
    }

    // the living grandparent on the parent's side who speaks for it, the mother when she is stronger
    private static person? grandparentof(person y)
    {
        var fl = dns.checklive(y.fa);
        var ml = dns.checklive(y.mo);
        if (ml && (!fl || of(y.mo).eff > of(y.fa).eff)) return of(y.mo);
        return fl ? of(y.fa) : null;
    }

    private void parentdecides(person y)
    {
        var other = y.sex == 3 ? mo : fa;
        var lonely = y.age >= 40 && y.livecdsnum() == 0;
        bool yes;
        // Love below 70 for the other parent leaves loneliness as the only ground. Otherwise a
        // stronger living spouse, say eff 120 against 100, cuts the chance to a tenth, and less
        // for cha 3, unless y is lonely.
        if (y.getlove(other) < 70) yes = lonely;
        else if (!dns.checklive(y.par) || of(y.par).eff <= y.eff) yes = true;
        else if (chance(0.1f)) yes = y.cha != 3 || lonely;
        else yes = lonely;
        if (yes)
        {
            acknowledged(y, 113, () => [469, rejobint(false), id, y.rejobint(false), y.id], this, y);
            return;
        }
        rfa = y.id;
        addlo(y.id, -30, false, true);
        write([470, rejobint(false), id, y.rejobint(false), y.id], this, y);
    }

    private void grandparentdecides(person y, person z)
    {
        if (y.livecdsnum() == 0 || eff > z.eff)
        {
            acknowledged(y, 131, () => [471, rejobint(false), id, y.rejobint(false), y.id], this, y, z);
            return;
        }
        // The grandparent refused, yet rfa names the parent; while that parent is not live,
        // changeofheart is not reached.
        rfa = y.id;
        addlo(z.id, -30, false, true);
        write([472, rejobint(false), id, y.rejobint(false), y.id], this, y, z);
    }

    private void changeofheart(person r)
    {
        if (dns.checklive(r.par) && r.eff < of(r.par).eff) return;
        if (r.livecdsnum() != 0) return;
        r.addlo0(id, 30, true);
        // An r no stronger than the child acknowledges without a draw. A stronger one may stop
        // here, leaving tag 19 in place, so a later call can try again and add the 30 once more.
        if (r.eff > eff && chance(0.5f))
        {
            dns.addgossip([132, r.id]);
            write([475, r.rejobint(false), r.id, rejobint(false), id], r, this);
            return;
        }
        acknowledged(r, 113, () => [476, r.rejobint(false), r.id, rejobint(false), id], r, this);
    }

    // the record is made once the child stands in its new family
    private void acknowledged(person y, int gossip, Func<int[]> rec, params person[] on)
    {
        dns.addgossip([gossip, y.id]);
        removetag(19);
        changelastname(y.id);
        setfalo(y.id);
        write(rec(), on);
        dns.newbrosublo(y.id, id);
    }
}
