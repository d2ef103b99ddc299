using System.Collections;
using Dynasty.Engine.Platform;
using Dynasty.Engine.Timing;
using Dynasty.Engine.UI;

namespace Dynasty;

// The guided tour's own steps: those its tips call by name when they close, and the timed stage of the
// debate's second talk. The hooks that take the other steps sit in the operations where the player acts.
public partial class root
{
    private ScrollView scrollof(string path) => panel(path).Need<ScrollView>();

    // The views the tour holds still or lets scroll freely while its pointers show, and the masks that keep
    // a newcomer to the office board's confirm; each later step lets its own go. A tour left half-way for a
    // new game held them there, and the new game's council, debate, panel, meeting or board would not scroll
    // or take a press, as they do in a game begun when the program starts.
    private static readonly string[] tourviews =
        ["gov/rect", "gov1/rrect", "info", "info/bg/content/group0/tags", "infotoface/bts", "chooselist1", "setjob"];

    private static readonly string[] tourmasks = ["setjob/mask", "chooselist1/mask"];

    private (bool vertical, bool horizontal, ScrollMovement movement)?[] tourviewsat = [];

    // the views as the scene sets them, before any tour
    private void keeptourviews() => tourviewsat = [.. tourviews.Select(held)];

    private (bool, bool, ScrollMovement)? held(string path) =>
        this1.Find(path)?.Get<ScrollView>() is { } v ? (v.Vertical, v.Horizontal, v.Movement) : null;

    /// <summary>Gives back what a tour left half-way still holds.</summary>
    private void releasetour()
    {
        for (var i = 0; i < tourviewsat.Length; i++)
            if (tourviewsat[i] is { } at && this1.Find(tourviews[i])?.Get<ScrollView>() is { } v)
                (v.Vertical, v.Horizontal, v.Movement) = at;
        foreach (var path in tourmasks) this1.Find(path)?.SetActive(false);
    }

    // where the tour holds the debate's member list while its pointers show a member: at the top, where
    // the first card's lobbying and name sit under the pointers
    internal const float debatelift = 0;

    // where it holds the person panel: scrolled to its end, the acts in the middle of the screen
    internal const float infolift = 460;

    // a scroll view's content put at a height the tour points at; the view's own content, so the next
    // opening of the view scrolls it back to the top
    internal void tutorlift(string view, float y)
    {
        var v = scrollof(view);
        v.ContentPosition = v.ContentPosition with { Y = y };
    }

    public void tutor11()
    {
        DebugLog.Log("11");
        panel("tutor11").SetActive(true);
        showtip(dns.af["tutor11"], "tutor12");
    }

    public void tutor12()
    {
        DebugLog.Log("12");
        scrollof("gov1/rrect").Movement = ScrollMovement.Unrestricted;
        tutorlift("gov1/rrect", debatelift);
        showtip(dns.af["tutor12"], "tutor13");
    }

    public void tutor13()
    {
        DebugLog.Log("13");
        tutorswap("tutor11", "tutor12");
    }

    /// <summary>The panel's first tip has closed: the panel scrolls again, so its lower part and 返回 can be reached.</summary>
    public void tutor15()
    {
        scrollof("info").Vertical = true;
    }

    /// <summary>After the panel's second tip: the panel scrolls freely, lifted to the part the tour points at.</summary>
    public void tutor16()
    {
        DebugLog.Log("16");
        panel("tutor16").SetActive(true);
        scrollof("info").Movement = ScrollMovement.Unrestricted;
        tutorlift("info", infolift);
    }

    public void tutor17()
    {
        DebugLog.Log("17");
        panel("tutor17").SetActive(true);
        tutorlift("info", infolift);
    }

    public void tutor23()
    {
        DebugLog.Log("23");
        tutorswap("tutor22", "tutor24");
        scrollof("infotoface/bts").Vertical = true;
    }

    public void tutor28()
    {
        DebugLog.Log("28");
        tutorswap("tutor11", "tutor28");
        scrollof("gov/rect").Vertical = true;
    }

    public void showtutor14() => startnow(showtutor14steps());

    // the hook of step 14 has written its number already
    private IEnumerator showtutor14steps()
    {
        tutorswap("tutor12", "tutor120");
        yield return Wait.Seconds(0.5);
        tutorswap("tutor120", "tutor14");
        scrollof("gov1/rrect").Movement = ScrollMovement.Unrestricted;
        tutorlift("gov1/rrect", debatelift);
        showtip(dns.af["tutor14"], "");
    }
}
