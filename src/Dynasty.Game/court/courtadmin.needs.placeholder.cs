namespace Dynasty;

// Least forms of what the office and title commits and the person chooser call before their own screens
// exist: the face-to-face redraw and the header lines of the panel's foster parent, companion and
// spouse choosers.
// Delete each one when its real form arrives.
public partial class root
{
    /// <summary>Rebuilds the face-to-face act buttons.</summary>
    public virtual void refreshtofacebt()
    {
    }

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
