namespace Dynasty;

/// <summary>Small pieces the late steps of the monthly tick share: draws, standing codes and records written on several persons.</summary>
internal static class latestep
{
    /// <summary>A fresh draw strictly below <paramref name="p"/>.</summary>
    public static bool chance(float p) => dns.chance(p);

    /// <summary>A fresh draw ×100 strictly below <paramref name="n"/>.</summary>
    public static bool percent(int n) => dns.rnd.Value() * 100f < n;

    /// <summary>A uniform integer from <paramref name="a"/> to <paramref name="b"/>, both included.</summary>
    public static int between(int a, int b) => dns.rnd.Range(a, b + 1);

    public static int st(person p) => p.rejobint(false);

    /// <summary>The same record on each person given, in order; absent ones are passed over.</summary>
    public static void write(int[] rec, params person?[] ps)
    {
        foreach (var p in ps) p?.addhistory(rec);
    }

    /// <summary>The person when present and alive, else null.</summary>
    public static person? living(int pid) => dns.checklive(pid) ? dns.persons[pid] : null;
}
