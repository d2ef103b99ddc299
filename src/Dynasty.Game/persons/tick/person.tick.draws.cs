namespace Dynasty;

// The tick's draw convention: a chance passes strictly below p, an integer range includes both ends.
public partial class person
{
    private static bool chance(float p) => dns.rnd.Value() < p;

    private static int between(int a, int b) => dns.rnd.Range(a, b + 1);

    // an integer taken from a float range, truncated toward zero
    private static int truncated(float a, float b) => (int)dns.rnd.Range(a, b);

    private static void writeon(int[] rec, params person[] ps)
    {
        foreach (var p in ps) p.addhistory(rec);
    }
}
