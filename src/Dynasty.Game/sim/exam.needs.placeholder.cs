using Dynasty.Engine.UI;

namespace Dynasty;

// Least forms of what the month's last steps and the examination call before their own slices are
// built: the month's action points, the event dialogs, auto-advance and the portrait queue.
// Delete each one when its real form arrives.
public partial class root
{
    /// <summary>Action-point factors of the ruler's traits, applied in this order.</summary>
    private static readonly (int tag, float factor)[] hptags = [(1, 1.1f), (2, 0.7f), (13, 0.8f), (14, 0.8f), (15, 0.8f), (17, 0.5f)];

    /// <summary>The month's action points.</summary>
    public int hp
    {
        get => dns.ints["hp"];
        set => dns.ints["hp"] = value;
    }

    /// <summary>The ruler's action points for a month.</summary>
    public int getmaxhp()
    {
        var k = dns.persons[dns.kingid];
        var n = k.tags.Contains(0) ? 15 : 10;
        foreach (var (tag, factor) in hptags)
            if (k.tags.Contains(tag)) n = (int)(n * factor);
        return n;
    }

    /// <summary>The event dialogs: none are shown yet, so the month goes on at once.</summary>
    public virtual void showevent()
    {
        dns.ongame = true;
        addday2();
    }

    /// <summary>Auto-advance: no next-month press yet, so it stops and the main screen returns.</summary>
    public virtual void showskip()
    {
        onskip = false;
        showmain();
    }

    /// <summary>The main portrait compositor used by dialogs and cards.</summary>
    public faceCamera facecamera0 = new();
}

/// <summary>A portrait compositor's request queue: the portraits are drawn later, first in, first out.</summary>
public sealed class faceCamera
{
    public readonly List<(int id, Image img)> queue = new();

    public void addface(int id, Image img) => queue.Add((id, img));
}
