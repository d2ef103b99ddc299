using Dynasty.Engine.UI;

namespace Dynasty;

// Least forms of what the turn flow and the main screen call before their own slices are built: the
// petition refusals, the punishment chooser and the naming dialog, the portrait queue and the screens
// the main buttons open.
// Delete each one when its real form arrives.
public partial class root
{
    /// <summary>The punishment chooser: none yet, so the step goes on at once.</summary>
    public virtual void showpunish(int[] content, string func) => call(func);

    /// <summary>The naming dialog: none yet, so the step goes on at once.</summary>
    public virtual void showrename(int type, int pid, int cid, string func) => call(func);

    /// <summary>The main portrait compositor used by dialogs and the top bar.</summary>
    public faceCamera facecamera0 = new();

    public virtual void showpeople()
    {
    }

    public virtual void showmove()
    {
    }

    public virtual void showsetjob()
    {
    }

    public virtual void showapply()
    {
    }

    public virtual void showmemory()
    {
    }
}

/// <summary>A portrait compositor's request queue: the portraits are drawn later, first in, first out.</summary>
public sealed class faceCamera
{
    public readonly List<(int id, Image img)> queue = new();

    public void addface(int id, Image img) => queue.Add((id, img));
}

public static partial class dns
{
    /// <summary>Refuses an accusation left unanswered: no effects yet.</summary>
    public static void refuseapply0(int[] content)
    {
    }

    /// <summary>Refuses a complaint left unanswered: no effects yet.</summary>
    public static void refuseapply1(int[] content)
    {
    }

    /// <summary>Refuses a request left unanswered: no effects yet.</summary>
    public static void refuseapply3(int[] content)
    {
    }
}
