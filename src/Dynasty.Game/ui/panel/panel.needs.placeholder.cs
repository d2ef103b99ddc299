using Dynasty.Engine.UI;

namespace Dynasty;

/// <summary>
/// Least form of the portrait compositor: requests wait here, oldest first, until the real one renders
/// them. Delete it when the portraits land.
/// </summary>
public sealed class faceCamera
{
    public readonly List<int> facelist = new();
    public readonly List<Image> faceimage = new();

    /// <summary>Queues a portrait of <paramref name="id"/> for <paramref name="image"/>; no check, no de-duplication.</summary>
    public void addface(int id, Image image)
    {
        facelist.Add(id);
        faceimage.Add(image);
    }
}

// Least forms of the neighbours the person panel calls before their own slices land: the portrait
// compositor, the free mode, the face-to-face meeting, the acts of the panel's other buttons, the office
// board's redraw, the medicine, the log line builders and the tutorial step after the panel's tip.
// Delete each one when its real form arrives.
public partial class root
{
    /// <summary>The single-portrait compositor of the panel, the family tree and the meetings.</summary>
    public faceCamera facecamera0 = new();

    /// <summary>Free mode: no medicine and no rebirth are offered.</summary>
    public bool isfree;

    /// <summary>The person met face to face, −1 when no meeting is open.</summary>
    public int tofaceid = -1;

    public virtual void infoact0()
    {
    }

    public virtual void infoact3()
    {
    }

    public virtual void infoact4()
    {
    }

    public virtual void infoact5()
    {
    }

    public virtual void infoact6()
    {
    }

    public virtual void infoact7()
    {
    }

    public virtual void infoact8()
    {
    }

    public virtual void infoact9()
    {
    }

    public virtual void infoact10()
    {
    }

    public virtual void infoact11()
    {
    }

    public virtual void infoact12()
    {
    }

    public virtual void infoact13()
    {
    }

    /// <summary>Uses one medicine of <paramref name="type"/> on the person, then calls <paramref name="func"/> by name.</summary>
    public virtual void usedan(int pid, string func, int type)
    {
    }

    public virtual void refreshsetjob()
    {
    }

    // the month log's own line templates come with the month log; the panel's lines are these
    public Node gethistoty0(string text, int type)
    {
        var line = scene.Template("infoevent0")!.Clone();
        var label = line.Find("text1")!.Label!;
        label.Text = text;
        line.SetHeight(label.PreferredHeight);
        return line;
    }

    public Node gethistoty1(string[] text, int type)
    {
        var line = scene.Template("infoevent1")!.Clone();
        showtextwithbt(line, text);
        return line;
    }

    /// <summary>The tour's step after the panel's second tip: the panel scrolls freely, lifted to 534.</summary>
    public void tutor16()
    {
        panel("tutor16").SetActive(true);
        var view = panel("info").Need<ScrollView>();
        view.Vertical = true;
        view.Movement = ScrollMovement.Unrestricted;
        var content = panel("info/bg/content");
        content.Position = content.Position with { Y = 534 };
    }
}
