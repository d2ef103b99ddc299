namespace Dynasty;

// How willing a foreign kingdom is toward the realm's four undertakings: border trade, a peace treaty,
// an alliance and a goodwill mission. It rests on its ruler's loyalty and on the envoys' office.
public partial class root
{
    /// <summary>The attitude score of <paramref name="kingdom"/> toward undertaking <paramref name="type"/> (0 to 3); at most 100, no floor.</summary>
    public virtual int getkingdomsc(int kingdom, int type)
    {
        float lo = dns.getkingdomlo(kingdom);
        var e = dns.getofficeeffforuse(9);
        var s = e * (lo * 0.8f) + lo * 0.5f;
        s = type switch
        {
            0 => s - 20f,
            1 => s - 25f,
            2 => s - 30f,
            3 => s * 0.9f + 10f,
            _ => s,
        };
        return (int)Math.Min(s, 100f);
    }
}
