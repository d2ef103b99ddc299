namespace Dynasty;

// Least forms of the person panel that the screen framework calls, until their own
// screens land; delete them when the real ones arrive.
public partial class root
{
    /// <summary>Opens the person panel of <paramref name="p0n"/>.</summary>
    public virtual void showinfo(int p0n)
    {
    }

    /// <summary>Moves the next batch of queued records into the person log.</summary>
    public virtual void show10history()
    {
    }
}
