namespace Dynasty;

// Least form of what the meetings call before attended gatherings are built: the way back to a gathering.
// Delete it when its real form arrives.
public partial class root
{
    /// <summary>The gathering screen again: none yet, so the meeting screen closes for the main screen.</summary>
    public virtual void showparty0() => gomain();
}
