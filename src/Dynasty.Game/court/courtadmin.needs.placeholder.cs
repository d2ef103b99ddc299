namespace Dynasty;

// Least forms of what the office and title commits and the year-end books call before their own screens
// exist: the face-to-face redraw.
// Delete each one when its real form arrives.
public partial class root
{
    /// <summary>Rebuilds the face-to-face act buttons.</summary>
    public virtual void refreshtofacebt()
    {
    }
}
