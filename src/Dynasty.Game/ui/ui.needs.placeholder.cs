namespace Dynasty;

// Least form of the top bar that the screen framework calls, until its own screen lands; delete it
// when the real one arrives.
public partial class root
{
    /// <summary>Redraws the premium balance in the top bar.</summary>
    public virtual void refreshfish()
    {
    }
}
