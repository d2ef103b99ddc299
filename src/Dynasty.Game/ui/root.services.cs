namespace Dynasty;

// What the rules call back on the main controller. Virtual so tests can record the calls; the
// top bar replaces the least form of the face with the real one.
public partial class root
{
    // The screens add the season picture and the date label to these.
    public virtual int month { get => dns.ints["month"]; set => dns.ints["month"] = value; }

    public virtual int year { get => dns.ints["year"]; set => dns.ints["year"] = value; }

    public virtual void refreshface()
    {
    }
}
