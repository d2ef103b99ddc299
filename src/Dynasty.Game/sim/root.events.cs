using System.Collections;
using System.Text;
using Dynasty.Engine.Platform;
using Dynasty.Engine.Timing;

namespace Dynasty;

// The month's events, oldest first, one dialog at a time. The loop is a chain of steps, never a loop in
// one call: each dialog's close (or its answer) comes back through a 0.1 s wait.
public partial class root
{
    /// <summary>Persons a question or notice about a child names; for the falls of the realm, the kingdom or rebel army.</summary>
    public int tempcid, tempcid0, tempcid1;

    /// <summary>The persons a gathering incident names.</summary>
    public int punishid, punishid1;

    public virtual void showevent()
    {
        DebugLog.Log("showevent");
        dns.ongame = false;
        if (dns.events.Count == 0)
        {
            DebugLog.Log("addday2");
            dns.ongame = true;
            addday2();
            return;
        }
        var e = dns.events[0];
        dns.events.RemoveAt(0);
        try
        {
            if (!openevent(e)) startroutine(showevent1());
        }
        catch (Exception ex)
        {
            DebugLog.Log(ex.ToString());
            var report = new StringBuilder("showeventerror");
            foreach (var n in e)
            {
                DebugLog.Log(dns.digits(n));
                report.Append(dns.digits(n)).Append(',');
            }
            posterr(report.Append(ex).ToString());
            startroutine(showevent1());
        }
    }

    /// <summary>The close of every event dialog that asks nothing.</summary>
    public void showevent0() => startroutine(showevent1());

    public IEnumerator showevent1()
    {
        yield return Wait.Seconds(0.1);
        showevent();
    }
}
