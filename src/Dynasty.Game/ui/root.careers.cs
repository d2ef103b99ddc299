namespace Dynasty;

// Least forms of what the relationship and career rules call back on the main controller, until the
// council panel is built. Virtual so tests can record the calls.
public partial class root
{
    /// <summary>The council panel is showing.</summary>
    public virtual bool govshowing => false;

    public virtual void refreshopp(int pid, bool showface)
    {
    }

    public virtual void refreshgovbt()
    {
    }

    /// <summary>Drops the match requests whose parties may no longer be matched.</summary>
    public virtual void clearapply3()
    {
        dns.apply[3].RemoveAll(a => a[0] is 2 or 4 && a.Skip(a[0] == 2 ? 1 : 2).Take(2).Any(pid => !dns.persons[pid].canmarry(false)));
    }
}
