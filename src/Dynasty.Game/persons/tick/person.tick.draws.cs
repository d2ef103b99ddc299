namespace Dynasty;

public partial class person
{
    // an integer taken from a float range, truncated toward zero
    private static int truncated(float a, float b) => (int)dns.rnd.Range(a, b);
}
