namespace Dynasty;

// Least forms of what the turn flow and the main screen call before their own slices are built: the
// punishment chooser and the naming dialog, and the screens the main buttons open.
// Delete each one when its real form arrives.
public partial class root
{
    /// <summary>The punishment chooser: none yet, so the step goes on at once.</summary>
    public virtual void showpunish(int[] content, string func) => call(func);

    /// <summary>The naming dialog: none yet, so the step goes on at once.</summary>
    public virtual void showrename(int type, int pid, int cid, string func) => call(func);

    public virtual void showpeople()
    {
    }

    public virtual void showmove()
    {
    }
}
