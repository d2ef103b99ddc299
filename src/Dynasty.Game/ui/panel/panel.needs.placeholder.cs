using Dynasty.Engine.UI;

namespace Dynasty;

// Least forms of the neighbours the person panel calls before their own slices land: the acts of the
// panel's other buttons, the medicine and the tutorial step after the panel's tip.
// Delete each one when its real form arrives.
public partial class root
{
    public virtual void infoact5()
    {
    }

    public virtual void infoact6()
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
