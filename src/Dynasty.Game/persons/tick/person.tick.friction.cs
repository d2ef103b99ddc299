using static Dynasty.latestep;

namespace Dynasty;

// The last steps of the month: a young person with a bad name quarrels with a parent, stronger
// relatives of its generation mistreat one who is marked, of bad character or orphaned, and the
// closing talk moves the loyalties of those the person trusts.
public partial class person
{
    internal bool tickfriction(TickCtx t)
    {
        parentquarrel();
        cruelrelatives();
        if (age <= 5) return true;
        closingtalk();
        return true;
    }

    private void parentquarrel()
    {
        if (!percent(blacknum / 10) || age is < 5 or > 34 || mo == dns.kingid) return;
        var parents = new[] { fa, mo }.Where(p => dns.checklive(p) && of(p).pos == pos).ToList();
        if (parents.Count == 0) return;
        var p = of(parents[dns.rnd.Range(0, parents.Count)]);
        write([809, st(this), id, p.id], this, p);
        p.addlo0(id, -5, false);
        addlo0(p.id, -5, false);
    }

    private void cruelrelatives()
    {
        var orphan = !dns.checklive(fa) && !dns.checklive(mo);
        if (age is < 6 or > 24 || mo == dns.kingid || ismarried(false)) return;
        if (!isdefo() && cha != 3 && !orphan) return;
        var z = getsisterswithage();
        if (z.Count == 0) return;
        person? first = null;
        var cousin = false;
        foreach (var k in z)
        {
            var s = of(k);
            if (s.getloyalty(id) > 29 || s.eff <= eff || !percent(s.blacknum / 2)) continue;
            first ??= s;
            if (s.mo == mo || s.fa == fa) continue;
            cousin = true;
            break;
        }
        if (first == null) return;
        var r = resisterrela(first.id);
        if (isdefo() && chance(0.1f) && !first.isdefo()) mistreated(first, 810, r, 7);
        if (cha == 3 && chance(0.1f)) mistreated(first, 811, r, 3);
        if (cousin && orphan && chance(0.1f)) mistreated(first, 812, r, 5);
    }

    private void mistreated(person by, int code, int r, int shame)
    {
        dns.addgossip([155, id]);
        write([code, st(this), id, r, by.id], this, by);
        by.addlo(id, -5, false, false);
        addlo(by.id, -10, false, false);
        blacknum += shame;
    }

    // the two lists of the closing talk, kept between persons: at year 30 a person's ties fill hundreds
    [ThreadStatic] private static List<int>? talkliked, talkdisliked;

    private void closingtalk()
    {
        var liked = talkliked ??= new();
        var disliked = talkdisliked ??= new();
        liked.Clear();
        disliked.Clear();
        // the value first: most ties are lukewarm, and asking whether the other lives is dearer
        loyalty.keysin(50, int.MaxValue, liked, int.MinValue, -1, disliked, new FeelingDictionary.Living());
        for (var pass = 0; pass < 2; pass++)
        {
            if (liked.Count > 0 && disliked.Count > 0 && chance(0.5f))
            {
                var a = of(liked[dns.rnd.Range(0, liked.Count)]);
                var b = disliked[dns.rnd.Range(0, disliked.Count)];
                if (a.getloyalty(id) > a.getloyalty(b) && a.getloyalty(b) > getloyalty(b)) a.addlo(b, -5, false, false);
            }
            if (liked.Count >= 3 && chance(0.5f))
            {
                var a = of(liked[dns.rnd.Range(0, liked.Count)]);
                var c = liked[dns.rnd.Range(0, liked.Count)];
                if (a.id != c && a.getloyalty(id) > a.getloyalty(c) && a.getloyalty(c) < getloyalty(c)) a.addlo(c, 5, false, false);
            }
        }
    }
}
