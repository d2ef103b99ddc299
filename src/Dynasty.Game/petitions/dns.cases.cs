namespace Dynasty;

// Who stands accused before the court, and the overbearing who make a case disappear.
public static partial class dns
{
    private const int historyquashed = 679;

    /// <summary>
    /// Whether pid stands accused in a court case; with h only grave charges count
    /// (hls for case lists 0 and 2, hls1 for lists 1 and 3).
    /// </summary>
    public static bool checkonls(int pid, bool h) => accusedincases(h).Contains(pid);

    /// <summary>Everyone <see cref="checkonls"/> finds, for a walk that asks of many and changes no case meanwhile.</summary>
    internal static HashSet<int> accusedset(bool h) => new(accusedincases(h));

    /// <summary>Everyone accused in a pending case, the ruler left out.</summary>
    public static HashSet<int> getallbesu() => besu(false);

    /// <summary>Everyone accused of a grave charge in a pending case, the ruler left out.</summary>
    public static HashSet<int> getallbesul() => besu(true);

    private static HashSet<int> besu(bool h)
    {
        var set = new HashSet<int>(accusedincases(h));
        set.Remove(kingid);
        return set;
    }

    // The accused of every case, list by list, front to back.
    private static IEnumerable<int> accusedincases(bool h)
    {
        for (var list = 0; list < cases.Length; list++)
            foreach (var c in cases[list])
                if (!h || (list % 2 == 0 ? hls : hls1).Contains(c[1])) yield return c[3];
    }

    /// <summary>The overbearing <paramref name="bahuid"/> quashes case <paramref name="p"/> of list <paramref name="i"/>.</summary>
    public static void bahudestorycase(int bahuid, int i, int p)
    {
        var c = cases[i][p];
        int kind = c[1], accuser = c[2], target = c[3];
        // a third slot a writer left at 0 (or a person no longer kept) names nobody
        var third = c.Length >= 6 && persons.ContainsKey(c[5]) ? c[5] : 0;
        int[] record =
        [
            historyquashed, stcode(bahuid), bahuid, i % 2, kind, stcode(accuser), accuser,
            stcode(target), target, third == 0 ? 0 : stcode(third), third,
        ];
        tell(record, third == 0 ? [bahuid, target, accuser] : [bahuid, target, accuser, third]);
        cases[i].RemoveAt(p);
    }
}
