namespace Dynasty;

// Least forms of what the office and title commits and the year-end books call before their own screens
// exist: the person panel and face-to-face redraws.
// Delete each one when its real form arrives.
public partial class root
{
    /// <summary>Redraws the job line of the face-to-face screen.</summary>
    public virtual void refreshtofacejob()
    {
    }

    /// <summary>Redraws the job and title lines of the person panel.</summary>
    public virtual void refreshinfojob()
    {
    }

    /// <summary>Rebuilds the face-to-face act buttons.</summary>
    public virtual void refreshtofacebt()
    {
    }

    /// <summary>Clears the person panel's act buttons and, with <paramref name="show"/>, builds them anew.</summary>
    public virtual void refreshinfoactbt(bool show)
    {
    }
}
