namespace Dynasty;

// Least forms of what the meetings call before the panel's other acts are built: the face-to-face acts on
// consorts and medicine. Delete each one when its real form arrives.
public partial class root
{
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
