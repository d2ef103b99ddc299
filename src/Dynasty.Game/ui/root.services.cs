namespace Dynasty;

// What the rules call back on the main controller. Virtual so tests can record the calls.
public partial class root
{
    /// <summary>The ruler has died: the main screen stops taking acts until the succession.</summary>
    public virtual void kingdead() => dns.ongame = false;
}
