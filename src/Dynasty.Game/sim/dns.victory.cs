namespace Dynasty;

// What a won or lost campaign of one of the realm's armies means for its officers.
public static partial class dns
{
    // Prestige of a victory by command, 2000 + 100·army + k: the lower bound and the bound above the highest.
    private static readonly int[][] victoryprestige = [[10, 18], [7, 12], [3, 7], [1, 5]];

    /// <summary>The officer credited with army's victory: a lucky one among its first three commands, else its commander (−1 when none).</summary>
    public static int victoryofficer(int army)
    {
        for (var k = 0; k <= 2; k++)
            if (jobp.TryGetValue(2000 + 100 * army + k, out var holders))
                foreach (var h in holders)
                    if (chance(0.3f)) return h;
        return rejobp(2000 + 100 * army);
    }

    /// <summary>The credited officer comes home to be feted; a victory without one has nobody to bring home.</summary>
    public static void bringhome(int officer, int army)
    {
        if (officer == -1) return;
        persons[officer].lpos = persons[officer].pos;
        reportsuc(officer, army);
    }

    /// <summary>Every living holder of the army's four commands gains prestige from a victory, or loses some from a defeat.</summary>
    public static void armyprestige(int army, bool won)
    {
        foreach (var id in liveperson)
        {
            var p = persons[id];
            var k = p.job - (2000 + 100 * army);
            if (!p.live || k is < 0 or > 3) continue;
            var v = rnd.Range(victoryprestige[k][0], victoryprestige[k][1]);
            p.pre += won ? v : -(int)(0.6f * v);
        }
    }

    /// <summary>The victorious officer comes home from army: admirers at the capital, a feast and the talk of the town.</summary>
    public static void reportsuc(int pid, int army)
    {
        var o = persons[pid];
        o.pos = 0;
        o.addflag(21);
        o.addhistory([345, army, o.rejobint(false), pid]);
        if (o.age <= 46) admirers(o);
        var host = feasthost(o);
        if (host == -1) return;
        var h = persons[host];
        int[] feast = [9, host, pid];
        if (h.jobl is >= 1 and <= 4 || apply2pjob.Contains(h.pjob)) addapply(2, feast);
        else cparty(feast, h.pos, true);
        addgossip([39, pid]);
        check10apply0(0, host);
    }

    private static void admirers(person o)
    {
        foreach (var id in liveperson)
        {
            var p = persons[id];
            // Someone who died earlier this month is still listed; the dead admire nobody.
            if (!p.live || p.pos != 0 || p.job == 9 || !chance(0.05f) || !p.checkfallin(o.id, true)) continue;
            p.addlo(o.id, rnd.Range(5, 20), false, true);
            p.addhistory([253, p.rejobint(false), id, o.rejobint(false), o.id]);
            p.addlove(o.id, rnd.Range(60, 90), false);
        }
    }

    // The most powerful friend at the capital who is loyal to the officer, grown and not in mourning.
    private static int feasthost(person o)
    {
        var king = kingid;
        var host = -1;
        var best = 0;
        foreach (var (k, lo) in o.reloyalty)
        {
            if (lo < 50 || k == king || !persons.TryGetValue(k, out var p)) continue;
            if (p.pos != 0 || !p.live || p.age <= 14 || p.mourning > 0 || p.eff <= best) continue;
            host = k;
            best = p.eff;
        }
        return host;
    }
}
