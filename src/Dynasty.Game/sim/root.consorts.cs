/*
 * Lets the consorts in w harm or accuse one another, driven by blacknum and dislike.
 * consortintrigue finds a schemer and a target, and schemeact chooses the act: a real one goes
 * through harm and then witness, an invented one through falsely. Either path may end in addapply,
 * with a fourth value of 1 for a real harm and 0 for an invented one. Several harms raise the
 * target's blacknum, making her likelier to scheme if her turn comes later in the same pass.
 */
namespace Dynasty;

// The consorts scheme against one another: a harm done in secret, a witness who tells, or a false complaint.
public partial class root
{
    /// <summary>
    /// Lies just past the 0 to 10 that schemeact draws, so it arises only by replacing another act.
    /// </summary>
    private const int falsecomplaint = 11;

    private static void consortintrigue(List<int> w)
    {
        foreach (var wid in w)
        {
            var x = of(wid);
            if (!(dns.rnd.Value() * 100f < x.blacknum)) continue;
            var tid = w.FirstOrDefault(id => id != wid && x.getloyalty(id) <= 0 && dns.chance(0.1f), -1);
            if (tid == -1) continue;
            var t = of(tid);
            var a = schemeact(x, t);
            if (a == falsecomplaint)
            {
                falsely(x, t, w);
                continue;
            }
            // Harm must come before witness: a target with loyalty 5 who loses 10 stands at -5 and
            // can then testify herself.
            harm(a, x, t, w);
            witness(a, x, t, w);
        }
    }

    // Some harms are beyond a consort who ranks below her target, and some are never done.
    private static int schemeact(person x, person t)
    {
        var low = dns.islpjob(x.pjob, t.pjob);
        var a = dns.rnd.Range(0, 11);
        if (a == 6) a = 2;
        // Slander may name the holder of pjob 1 in its record, so one must exist and not be the
        // target.
        if (a == 3 && (t.pjob == 1 || !dns.pjobcontain(1))) a = falsecomplaint;
        // Counting the next line too, a schemer ranking below her target turns to false complaint
        // on at least 5 of 11 draws, others on at least 2.
        if (a is 5 or 7 or 10 && low) a = falsecomplaint;
        if (a is 8 or 9) a = falsecomplaint;
        return a;
    }

    private static void harm(int a, person x, person t, List<int> w)
    {
        switch (a)
        {
            case 0:
                poison(t);
                break;
            case 1:
                curse(t);
                break;
            case 2:
                if (t.checkpreg(false)) miscarriage(t);
                else fright(t);
                break;
            case 3:
                slander(t);
                break;
            case 4:
                coldshoulder(t, w);
                break;
            case 5:
                t.addtag(17);
                gain(t, x, -10);
                t.blacknum += dns.rnd.Range(0, 30);
                var r = dns.rnd.Value();
                t.addhistory(pairrecord(r < 0.3f ? 73 : r < 0.7f ? 74 : 76, x, t));
                break;
            default:
                gain(t, x, -5);
                t.blacknum += dns.rnd.Range(0, 10);
                break;
        }
    }

    private static void poison(person t)
    {
        // Tag 2 is tested first, so a target with both tags faces 0.9, not 0.1.
        var p = t.tags.Contains(2) ? 0.9f : t.tags.Contains(1) ? 0.1f : 0.5f;
        var hit = dns.chance(p);
        if (hit) t.addtag(17);
        t.addhistory([67, st(t), t.id, hit ? 1 : 0]);
    }

    private static void curse(person t)
    {
        // k is drawn first because failed and successful curses both record 66 + k. The last
        // number is the outcome; 2, lost memory, needs k = 3 and has odds of 0.25 × 0.5 × 0.05,
        // about 0.6%.
        var k = dns.rnd.Range(0, 4);
        if (dns.rnd.Value() < 0.5f)
        {
            t.addhistory([66 + k, st(t), t.id, 0]);
            return;
        }
        if (k == 3 && dns.chance(0.05f))
        {
            t.lostmemory();
            t.addhistory([69, st(t), t.id, 2]);
            return;
        }
        t.addtag(17);
        t.addhistory([66 + k, st(t), t.id, 1]);
    }

    private static void miscarriage(person t)
    {
        if (dns.rnd.Value() < 0.6f)
        {
            t.addhistory([14, st(t), t.id, 0]);
            return;
        }
        t.blacknum += dns.rnd.Range(0, 30);
        t.addhistory([dns.chance(0.5f) ? 14 : 15, st(t), t.id, 1]);
        t.dispreg(false);
    }

    private static void fright(person t)
    {
        if (dns.rnd.Value() < 0.5f)
        {
            t.blacknum += dns.rnd.Range(0, 10);
            t.addtag(17);
            t.addhistory([39, st(t), t.id]);
        }
        else t.addhistory([40, st(t), t.id]);
    }

    private static void slander(person t)
    {
        t.pre -= 3;
        t.blacknum += dns.rnd.Range(0, 10);
        var p = dns.repjobp(1);
        var r = dns.rnd.Value();
        t.addhistory(r switch
        {
            < 0.25f => [43, st(t), t.id, p],
            < 0.5f => [44, st(t), t.id, p],
            < 0.75f => [70, st(t), t.id],
            _ => [71, st(t), t.id],
        });
    }

    // Whispers turn the whole palace a little against the target, the schemer and the target herself included.
    private static void coldshoulder(person t, List<int> w)
    {
        // The upper bound is excluded, so a drop is 3 to 5.
        foreach (var id in w)
            if (dns.chance(0.1f)) of(id).addlo(t.id, dns.rnd.Range(-5, -2), false, false);
        int[] rec = [72, st(t), t.id, 3 + dns.rnd.Range(0, 5)];
        t.addhistory(rec);
        of(dns.kingid).addhistory(rec);
    }

    // A consort who dislikes the schemer may have seen it; the target herself is the likeliest witness.
    private static void witness(int a, person x, person t, List<int> w)
    {
        foreach (var did in w)
        {
            if (did == x.id || of(did).getloyalty(x.id) >= 0) continue;
            // The target's two tries give 1 - 0.5 × 0.95 = 52.5%, against 5% for others. The first
            // witness ends the search.
            var saw = did == t.id ? dns.chance(0.5f) || dns.chance(0.05f) : dns.chance(0.05f);
            if (!saw) continue;
            dns.addapply(1, [a, did, x.id, 1, t.id]);
            return;
        }
    }

    private static void falsely(person x, person t, List<int> w)
    {
        var k = dns.rnd.Range(1, 12);
        if (k == 6) k = 2;
        // Must precede the switch, where kind 8 draws one of t's children and needs at least one.
        if (k == 8 && t.cds.Count == 0) k = 4;
        if (k is 5 or 7 or 10 && t.pjob == 6) k = 4;
        // Kinds in hls1 take real hatred: at -10 they become 4, at -11 they stand.
        if (x.getloyalty(t.id) >= -10 && dns.hls1.Contains(k)) k = 4;
        // A result of -1 means nobody fits and drops the complaint. Only kind 11 reaches the
        // default 0; it names no third person.
        var other = k switch
        {
            8 => t.cds.ElementAt(dns.rnd.Range(0, t.cds.Count)) is var c && of(c).mo == dns.kingid ? c : -1,
            9 => t.findlove() is var l && l != dns.kingid ? l : -1,
            <= 4 => w[dns.rnd.Range(0, w.Count)] is var y && y != t.id ? y : -1,
            5 or 7 or 10 => w.FirstOrDefault(id => dns.islpjob(of(id).pjob, t.pjob) && dns.chance(0.2f), -1),
            _ => 0,
        };
        if (k == 11) dns.addapply(1, [11, x.id, t.id, 0]);
        else if (other != -1) dns.addapply(1, [k, x.id, t.id, 0, other]);
    }
}
