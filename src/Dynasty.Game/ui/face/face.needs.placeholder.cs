namespace Dynasty;

// Least forms of what the meetings call before the gatherings and the panel's other acts are built: the
// way back to a gathering, and the face-to-face acts on consorts and medicine.
// Delete each one when its real form arrives.
public partial class root
{
    /// <summary>The gathering screen again: none yet, so the meeting screen closes for the main screen.</summary>
    public virtual void showparty0() => gomain();

    public virtual void act7()
    {
    }

    public virtual void act8()
    {
    }

    public virtual void act9()
    {
    }

    public virtual void act10()
    {
    }
}
