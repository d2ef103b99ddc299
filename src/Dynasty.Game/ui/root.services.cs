namespace Dynasty;

// What the rules call back on the main controller. Virtual so tests can record the calls; the
// top bar replaces the least form of the face with the real one.
public partial class root
{
    public virtual int month => dns.ints["month"];

    public virtual void refreshface()
    {
    }
}
