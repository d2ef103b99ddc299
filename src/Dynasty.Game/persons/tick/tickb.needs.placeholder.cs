namespace Dynasty;

// Least form of the case service the courtship step calls, until the court cases' own slice lands;
// delete it when the real one arrives.
public static partial class dns
{
    /// <summary>The overbearing <paramref name="bahuid"/> quashes case <paramref name="p"/> of list <paramref name="i"/>.</summary>
    public static void bahudestorycase(int bahuid, int i, int p)
    {
        var c = cases[i][p];
        int kind = c[1], accuser = c[2], accused = c[3];
        var third = c.Length >= 6 ? c[5] : 0;
        persons.TryGetValue(third, out var thirdp);
        int[] rec =
        [
            679, persons[bahuid].rejobint(false), bahuid, i % 2, kind, persons[accuser].rejobint(false), accuser,
            persons[accused].rejobint(false), accused, thirdp?.rejobint(false) ?? 0, third,
        ];
        persons[bahuid].addhistory(rec);
        persons[accused].addhistory(rec);
        persons[accuser].addhistory(rec);
        thirdp?.addhistory(rec);
        cases[i].RemoveAt(p);
    }
}
