using Dynasty.Engine.Platform;

namespace Dynasty;

// What the rules call back on the main controller. Virtual so tests can record the calls; the
// screens replace these least forms with the real tip box, face and server report.
public partial class root
{
    // The screens add the season picture and the date label to these.
    public virtual int month { get => dns.ints["month"]; set => dns.ints["month"] = value; }

    public virtual int year { get => dns.ints["year"]; set => dns.ints["year"] = value; }

    public virtual void showtip(string tip, string func0) => DebugLog.Log("tip " + tip);

    public virtual void refreshface()
    {
    }

    public virtual void posterr(string text) => DebugLog.Log(text);

    /// <summary>The ruler has died: the main screen stops taking acts until the succession.</summary>
    public virtual void kingdead() => dns.ongame = false;
}
