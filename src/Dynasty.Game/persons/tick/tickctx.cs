namespace Dynasty;

/// <summary>
/// Working values of one person's monthly tick, taken once and dropped when the tick ends.
/// Later steps test membership in <see cref="fami"/> instead of asking again, so a family change
/// made earlier in the same tick is not seen by them.
/// </summary>
public sealed class TickCtx
{
    /// <summary>The family set taken right after the birth-month steps (never taken again in the tick).</summary>
    public HashSet<int> fami = new();

    /// <summary>The person loved most at the start of the late steps, −1 for none.</summary>
    public int lover = -1;

    /// <summary>The head of the person's family at the start of the late steps.</summary>
    public int boss = -1;

    /// <summary>The close-family list at the start of the late steps.</summary>
    public List<int> sfami = new();

    /// <summary>Whom the person loves at the start of the court romance: living, not the ruler, in love order.</summary>
    public List<int> loved = new();
}
