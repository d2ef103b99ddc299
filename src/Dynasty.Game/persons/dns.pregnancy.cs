/*
 * Passes a conception through the population cap, a flat one-in-five roll, age and pregnancy
 * checks and the bearer's own pregran roll, then leaves the result as flags and par0 on the
 * bearer.
 */
namespace Dynasty;

public static partial class dns
{
    /// <summary>A chance of conception between two persons; answers whether a child is on the way.</summary>
    public static bool getpreg(int p1, int p2, int type)
    {
        if (liveperson.Count >= peoplemax) return false;
        if (rnd.Value() >= 0.2f) return false;
        person a = persons[p1], b = persons[p2];
        if (a.age <= 17 || b.age <= 17 || a.checkpreg(true) || b.checkpreg(true)) return false;
        // A ruling mother's child fathers; otherwise the lower eff bears, and p1 on a tie.
        var (bearer, father) = person.isking(a.mo) ? (b, a)
            : person.isking(b.mo) ? (a, b)
            : b.eff < a.eff ? (b, a) : (a, b);
        if (rnd.Value() >= bearer.pregran()) return false;
        bearer.addflag(10);
        if (type == 1)
        {
            bearer.addflag(1);
            bearer.par0 = father.id;
        }
        if (bearer.par != father.id || bearer.waitm >= 1)
        {
            bearer.addflag(1);
            bearer.par0 = father.id;
        }
        else bearer.par0 = -1;
        return true;
    }
}
