using static Dynasty.latestep;

namespace Dynasty;

/// <summary>
/// The first pass of a gathering's outcome: each guest in turn meets the others. Marks 2, 3 and 4 on a
/// guest say what already happened to him here, and keep him out of what would come later.
/// </summary>
internal sealed partial class partymeetings
{
    private readonly int t, h, hs, c2, c3, w;
    private readonly person? hp;

    public partymeetings(int host, int hoststanding)
    {
        var c = dns.partycontent;
        t = c[0];
        h = host;
        hs = hoststanding;
        hp = host == -1 ? null : dns.persons[host];
        c2 = t is >= 7 and <= 11 && c.Length > 2 ? c[2] : -1;
        c3 = t == 7 && c.Length > 3 ? c[3] : -1;
        w = dns.partywiner;
    }

    private static person of(int id) => dns.persons[id];

    private static bool guest(int id) => dns.partyp.Contains(id);

    private static bool marked(person p, int m) => p.flags.Contains(m);

    internal static bool unmarked(person p) => !marked(p, 2) && !marked(p, 3) && !marked(p, 4);

    // The strongest stored love above n; the first of equals.
    private static int strongest(person p, int n)
    {
        var best = n;
        var who = -1;
        foreach (var (k, v) in p.love)
            if (v > best)
            {
                best = v;
                who = k;
            }
        return who;
    }

    public void run()
    {
        foreach (var g in dns.partyp.ToList()) meet(of(g));
    }

    private void meet(person p)
    {
        if (t != 0)
        {
            recognised(p);
            reunited(p);
            refuge(p);
        }
        if (sceneorgrief(p)) return;
        if (unmarked(p) && p.age >= 6) paired(p);
        if (unmarked(p)) romance(p);
        courtesy(p);
        if (marked(p, 4) || p.age < 16) return;
        ofanage(p);
        if (t != 0) smallevent(p);
    }

    // A person living under another name may be known again by the family of the former self.
    private void recognised(person p)
    {
        if (p.oid == -1 || p.age < 5) return;
        var o = of(p.oid);
        foreach (var f in dns.getfamiold(o.id, false, true).ToList())
        {
            if (!guest(f)) continue;
            var fm = of(f);
            if (fm.getloyalty(o.id) < 40 || fm.age < 10 || fm.tags.Contains(13)) continue;
            int[] rec = [0, st(fm), f, t, hs, h, st(p), p.id];
            if ((o.flags.Contains(23) || o.flags.Contains(24) || o.flags.Contains(25)) && !o.flags.Contains(29))
            {
                if (fm.lookinto != -1 || !chance(0.05f))
                {
                    if (!chance(0.1f)) continue;
                    fm.addlo(p.id, between(30, 59), false, true);
                    rec[0] = 569;
                }
                else
                {
                    fm.lookinto = o.id;
                    rec[0] = 568;
                }
                fm.addhistory(rec);
                continue;
            }
            if (p.flags.Contains(52) || p.flags.Contains(53) || !(p.flags.Contains(50) || p.flags.Contains(51))) continue;
            write([581, st(fm), f, t, hs, h, st(p), p.id, st(o), o.id], fm, p);
            dns.findlostmemoryp(fm, p, o);
            fm.addflag(2);
            p.addflag(2);
            return;
        }
    }

    private void reunited(person p)
    {
        if (!(p.flags.Contains(57) || p.flags.Contains(58)) || !guest(p.ben)) return;
        p.addflag(2);
        of(p.ben).addflag(2);
        p.refakeben(p.ben, t, hs, h);
    }

    // of those the guest once took in, the last here who is willing takes him as protector
    private void refuge(person p)
    {
        var chosen = -1;
        foreach (var s in p.didsave.ToList())
            if (guest(s) && chance(0.5f) && !marked(of(s), 2)) chosen = s;
        if (chosen != -1) of(chosen).reben(p.id, t, hs, h);
    }

    private static readonly Dictionary<int, int[]> scenesbycha = new()
    {
        [0] = [0, 1, 2, 4], [1] = [0, 2, 3], [2] = [1, 2, 4],
    };

    private static readonly int[] otherscenes = [1, 2, 5];

    // A jilted admirer at the wedding, a mourner at the funeral; either ends the guest's part here.
    private bool sceneorgrief(person p)
    {
        if (marked(p, 2)) return false;
        if (t == 7 && p.id != c2 && p.id != c3)
        {
            var (loved, other) = p.getlove(c2) >= 70 ? (c2, c3) : p.getlove(c3) >= 70 ? (c3, c2) : (-1, -1);
            if (loved == -1) return false;
            p.blacknum += between(0, 9);
            p.addflag(4);
            dns.addgossip([68, loved, p.id]);
            var choices = scenesbycha.GetValueOrDefault(p.cha, otherscenes);
            var k = choices[dns.rnd.Range(0, choices.Length)];
            int[] rec = k == 3 ? [406, st(p), p.id, loved, other] : [403 + k, st(p), p.id, loved];
            write(rec, p, of(c2));
            return true;
        }
        if (t == 11 && p.getlove(c2) >= 70)
        {
            p.addflag(4);
            dns.addgossip([69, c2, p.id]);
            write([p.getloyalty(c2) < 0 ? 409 : 410, st(p), p.id, c2], p, of(c2));
            return true;
        }
        return false;
    }
}
