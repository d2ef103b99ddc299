namespace Dynasty;

// Least forms of the header lines of the panel's foster parent, companion and spouse choosers, which
// the shared person chooser redraws after a pick.
// Delete each one when its real form arrives.
public partial class root
{
    public virtual void refreshcl1ma()
    {
    }

    public virtual void refreshcl1fr(int num)
    {
    }

    public virtual void refreshcl1par()
    {
    }
}
