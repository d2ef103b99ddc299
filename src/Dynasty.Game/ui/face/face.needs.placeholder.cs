using Dynasty.Engine.UI;

namespace Dynasty;

// Least forms of what the meetings call before the palace and the gatherings are built: the visit's
// place and switch, the event pages, closing the meeting screen, the way back to a gathering, and the
// everyday line.
// Delete each one when its real form arrives.
public partial class root
{
    /// <summary>The palace place being visited, 99 when none.</summary>
    public int nowpos = 99;

    /// <summary>The ruler is in the palace.</summary>
    public bool onpal;

    /// <summary>The pages of an event over the meeting screen, one tap each; an attack's sentence after the last.</summary>
    public virtual void showmoveevent(string[][] text, int eventnum)
    {
        var box = canvas.Find("eventwithbt")!;
        box.Button!.Bind(() =>
        {
            playsebt();
            partyeventstringnum++;
            showmoveevent(text, eventnum);
        });
        if (partyeventstringnum < text.Length)
        {
            box.SetActive(true);
            move("rrect").SetActive(false);
            var t = box.Find("Image/Text")!;
            showtextwithbt(t, text[partyeventstringnum]);
            var frame = box.Find("Image")!;
            frame.SetSize(frame.Width, t.Height + 76);
            return;
        }
        box.SetActive(false);
        move("rrect").SetActive(true);
        if (eventnum == 10) judgeattacker();
    }

    public virtual void dismoveto()
    {
        canvas.Find("move")!.SetActive(false);
        move("rrect/content").DestroyChildren();
    }

    public virtual void gomain()
    {
        dismoveto();
        showmain();
        onpal = false;
        dns.partyevent = -1;
    }

    /// <summary>The gathering screen again: none yet, so the meeting screen closes for the main screen.</summary>
    public virtual void showparty0() => gomain();

    /// <summary>One everyday line of the person: a plain pool for now.</summary>
    public virtual string removetalk0(person p0, bool istalk) => talk(drawtalk(84, 85, 389));
}
