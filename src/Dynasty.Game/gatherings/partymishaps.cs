using static Dynasty.latestep;

namespace Dynasty;

/// <summary>
/// The second pass of a gathering's outcome: at most one mishap befalls each guest not marked yet.
/// It walks its own copy of the guests, since a death may hold a funeral at once and replace the
/// gathering; the type and the searches for other guests read the gathering as it then stands.
/// </summary>
internal sealed partial class PartyMishaps(int h, int hs)
{
    private readonly person? hp = h == -1 ? null : dns.persons[h];

    private static int t => dns.partycontent[0];

    private static person of(int id) => dns.persons[id];

    private static bool marked(person p) => p.flags.Contains(4);

    public void run()
    {
        foreach (var g in dns.partyp.ToList())
        {
            var p = of(g);
            if (marked(p)) continue;
            if (t == 0 && p.age is >= 4 and <= 15 && chance(0.01f)) lostchild(p);
            else if (t is 1 or 4 or 12 && p.age is >= 18 and <= 36 && chance(0.02f)) youngmishap(p);
            else if (h != -1 && p.tags.Contains(18) && chance(0.005f)) pregnantill(p);
            else if (t >= 3 && chance(0.001f)) attacked(p);
        }
    }

    // The first unmarked guest, in the gathering's order, who fits.
    private static int first(Func<person, bool> fit) =>
        dns.partyp.FirstOrDefault(g => !marked(of(g)) && fit(of(g)), -1);

    // The unmarked guest with the strictly highest value above 0; the first of equals.
    private static int most(Func<person, int> value, Func<person, bool> fit)
    {
        var best = 0;
        var who = -1;
        foreach (var g in dns.partyp)
        {
            var q = of(g);
            if (marked(q) || !fit(q)) continue;
            var v = value(q);
            if (v <= best) continue;
            best = v;
            who = g;
        }
        return who;
    }

    private static void lostchild(person p)
    {
        p.addflag(4);
        var f = first(q => q.age >= 16 && chance(0.01f));
        if (f != -1)
        {
            var fp = of(f);
            if (dns.rnd.Value() < 0.8f || p.oid != -1 || person.isking(fp.mo))
            {
                p.addlo(f, 60, false, true);
                write([178, st(p), p.id, st(fp), f], p, fp);
                dns.addgossip([30, f, p.id]);
                if (p.checkfallin(f, false)) p.addlove(f, 100, false);
                return;
            }
        }
        if (person.isking(p.mo)) return;
        p.leave = true;
        p.addflag(23);
        p.addhistory([180, st(p), p.id]);
        dns.addgossip([19, p.id]);
        foreach (var pa in new[] { p.fa, p.mo })
        {
            if (!dns.checklive(pa)) continue;
            var parent = of(pa);
            parent.blacknum += between(0, 29);
            if (chance(0.4f) || parent.tags.Contains(2))
            {
                parent.addtag(17);
                parent.addhistory([181, st(parent), pa, p.id]);
            }
            else parent.addhistory([182, st(parent), pa, p.id]);
            if (dns.partyp.Contains(pa)) parent.addflag(4);
        }
        blamewatch(p);
    }

    // The family blames the capital's watch, unless the family head sits among them.
    private static void blamewatch(person p)
    {
        if (dns.getjobt(of(dns.getbigboss(p.id)).job) == 11) return;
        var accused = watchhead(140);
        if (accused == -1) accused = watchhead(153);
        if (accused != -1) dns.checkfamiapply0(25, p.id, accused, false, false);
    }

    private static int watchhead(int job) => dns.jobcontain(job) ? dns.rejobp(job) : -1;

    private void pregnantill(person p)
    {
        p.addtag(17);
        p.addflag(4);
        p.addhistory([198, st(p), p.id, t, hs, h]);
        p.addlo(h, -10, false, true);
        dns.addgossip([38, p.id]);
    }
}
