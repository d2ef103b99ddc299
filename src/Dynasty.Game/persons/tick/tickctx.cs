namespace Dynasty;

/// <summary>
/// Working values of one person's monthly tick, taken once and dropped when the tick ends.
/// Later steps test membership in <see cref="fami"/> instead of asking again, so a family change
/// made earlier in the same tick is not seen by them.
/// </summary>
public sealed class TickCtx
{
    private HashSet<int>? famiset;
    private int famiof = -1;
    private (int par, int fa, int mo)? famispouse;

    /// <summary>
    /// The family set as it stood right after the birth-month steps (never taken again in the tick). Few
    /// ticks ask for it: its circle is walked when first asked for, or before a family link changes.
    /// </summary>
    public HashSet<int> fami
    {
        get
        {
            if (famiof != -1) takefami();
            return famiset ??= new();
        }
        set
        {
            forget();
            famiset = value;
        }
    }

    /// <summary>A tick's values with the family set of <paramref name="pid"/> owed from now.</summary>
    public static TickCtx of(int pid)
    {
        var t = new TickCtx { famiof = pid, famispouse = dns.fami3spouse(pid) };
        dns.owecircle(t);
        return t;
    }

    internal void takefami()
    {
        var pid = famiof;
        forget();
        famiset = dns.getfami3(pid, famispouse);
    }

    /// <summary>The tick is over: a set never asked for is not walked.</summary>
    public void forget()
    {
        famiof = -1;
        dns.forgetcircle(this);
    }

    /// <summary>The person loved most at the start of the late steps, −1 for none.</summary>
    public int lover = -1;

    /// <summary>The head of the person's family at the start of the late steps.</summary>
    public int boss = -1;

    /// <summary>The close-family list at the start of the late steps.</summary>
    public List<int> sfami = new();

    /// <summary>Whom the person loves at the start of the court romance: living, not the ruler, in love order.</summary>
    public List<int> loved = new();
}
