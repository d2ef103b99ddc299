namespace Dynasty;

// Small pieces the court's and the departments' months share.
public partial class root
{
    private static person of(int id) => dns.persons[id];

    private static int st(person p) => p.rejobint(false);

    /// <summary>A record naming two persons with their standing codes, then any further numbers.</summary>
    private static int[] pairrecord(int code, person a, person b, params int[] more) =>
        [code, st(a), a.id, st(b), b.id, .. more];

    /// <summary>The same record in both persons' histories, the first named first.</summary>
    private static void both(int[] rec, person a, person b)
    {
        a.addhistory(rec);
        b.addhistory(rec);
    }

    // The ordinary loyalty change of the month's rules.
    private static void gain(person who, person toward, int add) => who.addlo(toward.id, add, false, true);
}
