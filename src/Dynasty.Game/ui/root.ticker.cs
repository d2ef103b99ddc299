using System.Collections;
using Dynasty.Engine.Timing;
using Dynasty.Engine.UI;

namespace Dynasty;

// The loyalty-change ticker: the loyalty rule queues a record for each change towards the ruler, and one
// line floats over the screen every 0.5 s while a game is running.
public partial class root
{
    /// <summary>Ticker records waiting to be shown, oldest first; never saved.</summary>
    public List<int[]> lotexts = new();

    public virtual void addchangelo(int[] temp)
    {
        if (!dns.flags["rm"]) lotexts.Add(temp);
    }

    /// <summary>The ticker line of a record; "" for a code it does not know.</summary>
    public string relotext(int[] temp) => temp[0] switch
    {
        16 or 39 => personline(temp, "eventt160"),
        17 or 40 => personline(temp, "eventt170"),
        41 => kingdomline(temp, "lotext410"),
        42 => kingdomline(temp, "lotext420"),
        _ => "",
    };

    // the standing is the person's at the moment the line shows, not when it was queued
    private static string personline(int[] temp, string key) =>
        dns.persons[temp[2]].rejobints(false) + dns.rename(temp[2]) + dns.af[key] + dns.digits(temp[3]);

    // the log's own kingdom lines end in a full stop, so the amount needs a phrase of its own
    private static string kingdomline(int[] temp, string key) =>
        dns.af[dns.numkey("kingdom", temp[1])] + dns.af[key] + dns.digits(temp[2]);

    private bool tickerrunning;

    /// <summary>
    /// Starts the ticker once per run: from the load at start-up, or from a new game's first main screen,
    /// so a first run shows loyalty changes too.
    /// </summary>
    public void startticker()
    {
        if (tickerrunning) return;
        tickerrunning = true;
        startroutine(showchangelo());
    }

    /// <summary>The endless ticker routine, started once by <see cref="startticker"/>.</summary>
    public IEnumerator showchangelo()
    {
        while (true)
        {
            yield return Wait.Seconds(0.5);
            if (!dns.ongame || lotexts.Count == 0) continue;
            var temp = lotexts[0];
            lotexts.RemoveAt(0);
            // a person gone from the registry by now is dropped without a line
            if (temp[0] is 16 or 17 or 39 or 40 && !dns.persons.ContainsKey(temp[2])) continue;
            var t0 = panel("lotexta");
            t0.Find("Text")!.Label!.Text = relotext(temp);
            t0.Need<Animations>().Play("lotexta");
        }
    }
}
