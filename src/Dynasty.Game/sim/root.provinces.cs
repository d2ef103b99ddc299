namespace Dynasty;

// The nine provinces live one month: their people, the two calamities, the summer disaster and the measures against them.
public partial class root
{
    // Each war or rebel flag a province borders takes another half per cent of its people a month.
    private static readonly Dictionary<int, string[]> provexposure = new()
    {
        [2] = ["onwar0", "rarmy0"],
        [3] = ["rarmy0"],
        [7] = ["rarmy1"],
        [8] = ["onwar1", "rarmy1"],
    };

    private const int minpopu = 100000;
    private const int maxpopu = 2000000;

    public void provmonth()
    {
        // One official weighs on every province's chances, whoever governs each of them.
        var g = dns.jobcontain(300) ? dns.persons[dns.rejobp(300)] : null;
        for (var n = 1; n <= 9; n++) provmonth(n, g);
    }

    private static string provkey(int n, string suffix) => "prov" + dns.digits(n) + suffix;

    private static string provwait(int n, string suffix) => "waitprov" + dns.digits(n) + suffix;

    private void provmonth(int n, person? g)
    {
        var flags = dns.flags;
        var ints = dns.ints;
        string t0 = provkey(n, "t0"), t1 = provkey(n, "t1");
        flags[provkey(n, "t2")] = false;
        provpeople(n);
        if (flags[t1] && dns.chance(0.1f + (g?.skill1 ?? 0f) / 300f))
        {
            flags[t1] = false;
            dns.addevent([0, n]);
        }
        if (flags[t0] && dns.chance(0.1f + (g?.skill0 ?? 0f) / 300f))
        {
            flags[t0] = false;
            dns.addevent([1, n]);
        }
        if (!flags[t1]) spreading(n, g);
        if (month == 5 && !flags[t1] && dns.chance(lastingchance(n, g))) flags[t0] = true;
        if (month is >= 6 and <= 8 && dns.chance(summerchance(n, g))) summerdisaster(n);
        var works = provwait(n, "s0");
        if (ints[works] >= 1 && --ints[works] < 1)
        {
            dns.historyon(dns.kingid, [437, n]);
            dns.addevent([46, n]);
        }
        var guard = provwait(n, "s1");
        if (ints[guard] >= 1 && --ints[guard] < 1) flags[provkey(n, "s1")] = false;
    }

    private static void provpeople(int n)
    {
        var f = 1f + dns.getpropeoadd(n) / 1000f;
        if (dns.flags[provkey(n, "t0")]) f -= 0.005f;
        if (dns.flags[provkey(n, "t1")]) f -= 0.001f;
        if (provexposure.TryGetValue(n, out var keys))
            foreach (var k in keys)
                if (dns.flags[k]) f -= 0.005f;
        var key = dns.numkey("provpopu", n);
        dns.ints[key] = Math.Clamp((int)(f * dns.ints[key]), minpopu, maxpopu);
    }

    // The spreading calamity comes from a neighbour in the ring, or grows out of the province's own lasting one.
    private static void spreading(int n, person? g)
    {
        var source = spreadsource(n);
        if (source == -1 && !dns.flags[provkey(n, "t0")]) return;
        if (!dns.chance(0.3f - (g?.skill0 ?? 0f) / 500f)) return;
        dns.flags[provkey(n, "t0")] = false;
        dns.flags[provkey(n, "t1")] = true;
        dns.addevent(source == -1 ? [2, n] : [3, n, source]);
    }

    private static int spreadsource(int n)
    {
        bool ill(int w) => dns.flags[provkey(w, "t1")];
        if (n == 1)
        {
            // The capital's own province can catch it from anywhere, one in ten from each.
            for (var w = 2; w <= 9; w++)
                if (ill(w) && dns.chance(0.1f)) return w;
            return -1;
        }
        var prev = n == 2 ? 9 : n - 1;
        var next = n == 9 ? 2 : n + 1;
        if (ill(prev)) return prev;
        return ill(next) ? next : -1;
    }

    private static float lastingchance(int n, person? g)
    {
        var c = 0.2f;
        if (dns.flags[provkey(n, "s0")] && dns.ints[provwait(n, "s0")] <= 0) c = 0.04f;
        c *= governorfactor(g);
        if (dns.flags["ocex3"]) c *= 0.2f;
        return c;
    }

    private static float summerchance(int n, person? g)
    {
        var c = dns.flags[provkey(n, "s1")] && dns.ints[provwait(n, "s1")] >= 1 ? 0.03f : 0.3f;
        return c * governorfactor(g);
    }

    private static float governorfactor(person? g) => g == null ? 1f : g.skill0 >= 80 ? 0.2f : g.skill0 >= 60 ? 0.5f : 1f;

    private static void summerdisaster(int n)
    {
        dns.flags[provkey(n, "t2")] = true;
        var key = dns.numkey("provpopu", n);
        var p = dns.ints[key];
        dns.ints[key] = p - (int)(dns.rnd.Range(0.01f, 0.1f) * p);
        dns.addevent([4, n]);
    }
}
