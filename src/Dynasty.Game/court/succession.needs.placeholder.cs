using Dynasty.Engine.UI;

namespace Dynasty;

// Least forms of what the succession and the endings call before their own slices are built: the
// month's flow and the main screen's marks, the event dialogs' subject, the keep-this-reign list and
// the single-portrait queue. Delete each one when its real form arrives.
public partial class root
{
    /// <summary>The month's flow from the "next" button: not built yet, so nothing runs.</summary>
    public virtual void shownext()
    {
    }

    /// <summary>The main screen's alert marks and button states.</summary>
    public virtual void refreshmain()
    {
    }

    /// <summary>The person or index the current event dialog is about.</summary>
    public int tempcid = -1;

    /// <summary>The keep-this-reign list: until the memory slots exist, only the save is written.</summary>
    public virtual void newgame0() => savegame1("");

    /// <summary>The portrait compositor for single portraits.</summary>
    public faceCamera facecamera0 = new();
}

/// <summary>A portrait compositor's request queue: the portraits are drawn later, first in, first out.</summary>
public sealed class faceCamera
{
    public readonly List<(int id, Image img)> queue = new();

    public void addface(int id, Image img) => queue.Add((id, img));
}
