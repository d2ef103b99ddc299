using Dynasty.Engine.Platform;
using Dynasty.Engine.UI;

namespace Dynasty;

// The ruler's answers to the event questions. Each reaches the next event exactly once: at once, or
// through the naming dialog or the punishment chooser it opens. A failed answer is reported and the
// events go on; its effects come before any dialog it opens, so a failure never continues twice.
public partial class root
{
    /// <summary>The yes/no question with a person's portrait; it waits for the player in every mode.</summary>
    public void showaskwithchild(string[] text, int cid, string yesfunc, object? yeselm, string nofunc, object? noelm)
    {
        var t0 = openpieces("yesornowithchild", text);
        facecamera0.addface(cid, t0.Find("Image/Image")!.Image!);
        bindyesno(t0, yesfunc, yeselm, nofunc, noelm);
        playse("ask");
    }

    /// <summary>Runs an answer's effects; a failure is reported and the events go on.</summary>
    private void answer(string step, Action effects)
    {
        try
        {
            effects();
        }
        catch (Exception e)
        {
            DebugLog.Log(e.ToString());
            posterr("answererror" + step + " " + e);
            showevent0();
        }
    }

    /// <summary>Answers the next event follows at once.</summary>
    private void answered(string step, Action effects) => answer(step, () =>
    {
        effects();
        showevent0();
    });

    private static person pin(int pid) => dns.persons[pid];

    private static person ruler => dns.persons[dns.kingid];

    private static int std(int pid) => dns.persons[pid].rejobint(false);

    /// <summary>Writes the record on each of the persons.</summary>
    private static void recordon(int[] rec, params int[] owners)
    {
        foreach (var id in owners) dns.persons[id].addhistory(rec);
    }

    public void partyevent0punish() => showpunish([36, 27, -1, punishid, 1], "showevent0");

    public void partyevents0punish() => showpunish([36, 16, -1, punishid, 1, punishid1], "showevent0");
}
