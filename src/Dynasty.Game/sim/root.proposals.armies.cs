/*
 * Weighs each of the two armies against the kingdom it faces and may put forward proposals to
 * raise men, cut men or go to war. Strengths, commander and war flag are read once per army and
 * handed to three independent checks, which share one council pool. Each check stops if scan
 * already matches its type number (4, 5 or 12) for that army, then lets chance pick a proposer.
 */
namespace Dynasty;

// Proposals about the two armies: more men, fewer men, and war on the kingdom each army faces.
public partial class root
{
    private const int maxraise = 50000;

    private void armyproposals()
    {
        var pool = dns.rejobtp(5, true, true);
        for (var a = 0; a <= 1; a++)
        {
            var apow = dns.getarmypow(a);
            var kpow = dns.getkingdompow(a);
            var cmd = dns.rejobp(2000 + 100 * a);
            var onwar = dns.flags["onwar" + dns.digits(a)];
            raiseproposal(a, pool, apow, kpow, cmd, onwar);
            reduceproposal(a, pool, apow, kpow, cmd, onwar);
            warproposal(a, pool, apow, kpow, onwar);
        }
    }

    // The commander asks for men first; failing him, the council may.
    internal void raiseproposal(int a, List<int> pool, int apow, int kpow, int cmd, bool onwar)
    {
        if (scan(pool, oftype(4, a))) return;
        var m = (int)(surplus() / dns.scost / (2f - dns.getofficecoforuse(5)));
        // Range leaves out its upper bound, so 101 is the smallest m that still gives a draw:
        // exactly 100 men.
        if (m < 101) return;
        int[] content = [4, a, dns.rnd.Range(100, Math.Min(m, maxraise))];
        var outmatched = kpow * 1.1f > apow;
        if (cmd != -1)
        {
            // With cha 0, at war and outmatched, the chance is 0.07 + 0.5 + 0.05 = 0.62; a failed
            // draw falls through to the council.
            var p = dns.persons[cmd].cha is 0 or 1 ? 0.07f : 0.02f;
            if (onwar) p += 0.5f;
            if (outmatched) p += 0.05f;
            if (dns.chance(p))
            {
                addpro(cmd, content, 24);
                return;
            }
        }
        var basep = (onwar ? 0.02f : 0f) + (outmatched ? 0.02f : 0f);
        propose(firstwilling(pool, q =>
        {
            var p = basep;
            if (q.cha is 0 or 1) p += 0.01f;
            if (cmd != -1 && q.getloyalty(cmd) > loyaltytoruler(q)) p += 0.02f;
            return p;
        }), content, 24);
    }

    // In peace an army far stronger than its foe may be cut, never below a thousand men.
    internal void reduceproposal(int a, List<int> pool, int apow, int kpow, int cmd, bool onwar)
    {
        if (scan(pool, oftype(5, a)) || onwar || kpow * 2.1f > apow) return;
        // The cut comes out of the strength above twice the foe's: with 2500 against 1000, the men
        // worth 500.
        var x = Math.Min(dns.powtoarmynum(a, apow - 2 * kpow), dns.ints["army" + dns.digits(a)] - 1000);
        if (x < 101) return;
        int[] content = [5, a, dns.rnd.Range(100, x)];
        var basep = kpow * 3f < apow ? 0.03f : 0.01f;
        propose(firstwilling(pool, q =>
        {
            var p = basep;
            if (q.cha is 2 or 3) p += 0.01f;
            if (cmd != -1 && q.getloyalty(cmd) <= 0) p += 0.02f;
            return p;
        }), content, 24);
    }

    internal void warproposal(int a, List<int> pool, int apow, int kpow, bool onwar)
    {
        if (scan(pool, oftype(12, a)) || onwar || dns.ints["rkingdom" + dns.digits(a) + "time"] > 0) return;
        for (var j = 0; j <= 2; j++)
            if (dns.flags[kingdomkey(a, "s" + dns.digits(j))]) return;
        // Against a foe of 1000, war needs 2000; the base chance doubles only above 3000.
        if (2f * kpow > apow) return;
        var basep = kpow * 3f < apow ? 0.02f : 0.01f;
        var r = kingdomruler(a);
        propose(firstwilling(pool, q =>
        {
            var p = basep;
            if (q.cha is 0 or 1) p += 0.01f;
            if (q.getloyalty(r) < 0) p += 0.02f;
            return p;
        }), [12, a], 24);
    }
}
