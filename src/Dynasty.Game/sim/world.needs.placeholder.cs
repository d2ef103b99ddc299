namespace Dynasty;

// Least form of the council's reckoning the foreign missions are settled with, until the council is built.
public partial class root
{
    /// <summary>How willing kingdom num is toward a mission of the given type, at most 100.</summary>
    public virtual int getkingdomsc(int num, int type)
    {
        var l = dns.getkingdomlo(num);
        var b = dns.getofficeeffforuse(9) * (0.8f * l) + 0.5f * l;
        var s = type switch
        {
            0 => b - 20f,
            1 => b - 25f,
            2 => b - 30f,
            3 => 0.9f * b + 10f,
            _ => b,
        };
        return (int)Math.Min(s, 100f);
    }
}
