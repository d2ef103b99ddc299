namespace Dynasty;

// The closing word on the harm done at the summer festival, once its dialog is closed.
public partial class root
{
    /// <summary>Tells whether the festival's victim has died or gone missing in the meantime.</summary>
    public void partyevents0()
    {
        var v = dns.persons[dns.ints["partyevents0id1"]];
        var key = !v.live ? "partyevents01" : v.leave ? "partyevents02" : null;
        if (key != null) showtip(v.rejobints(false) + dns.rename(v.id) + dns.af[key], "");
    }

    /// <summary>The festival's harm told among the month's events: the closing word, then the next event.</summary>
    public void partyevents0event()
    {
        partyevents0();
        showevent0();
    }
}
