using Dynasty.Engine.Platform;

namespace Dynasty;

// Least form of a guest's own line at the attended gathering, until the guests' speech is written.
public partial class root
{
    /// <summary>What the guest says to the ruler this round: the greeting of an audience for now.</summary>
    public virtual string repartytalk(person p)
    {
        // a tester can tell this stand-in from a fault
        DebugLog.Log("not built: repartytalk");
        return react0talk(p);
    }
}
