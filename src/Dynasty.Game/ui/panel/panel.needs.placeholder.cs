namespace Dynasty;

// Least forms of the neighbours the person panel calls before their own slices land: the acts of the
// panel's other buttons, and the medicine.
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
}
