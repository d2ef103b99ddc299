namespace Dynasty;

// The closing word on the harm done at the summer festival, once its dialog is closed.
public partial class root
{
    /// <summary>Tells whether the festival's victim has died or gone missing in the meantime.</summary>
    public void partyevents0() => tellvictim("");

    /// <summary>The festival's harm told among the month's events: the closing word, then the next event.</summary>
    public void partyevents0event()
    {
        // the next event waits for the closing word's tip, as every event's box does
        if (!tellvictim("showevent0")) showevent0();
    }

    // whether a tip was shown; closing it calls then by name
    private bool tellvictim(string then)
    {
        var v = dns.persons[dns.ints["partyevents0id1"]];
        var key = !v.live ? "partyevents01" : v.leave ? "partyevents02" : null;
        if (key == null) return false;
        showtip(v.rejobints(false) + dns.rename(v.id) + dns.af[key], then);
        return true;
    }
}
