using System.Collections;
using Dynasty.Engine.Timing;
using Dynasty.Engine.UI;

namespace Dynasty;

// The introduction of a new game: two texts on a black backdrop, each taken away by a tap; between them
// the standing screens are built under the backdrop. Then the music, the tutorial question and the
// first save.
public partial class root
{
    private Node blackevent => panel("blackevent");

    public void startgame1()
    {
        showblackeventbg();
        startroutine(showblackevent(dns.af["startevent0"], "startevent1", ""));
    }

    public void showblackeventbg()
    {
        blackevent.SetActive(true);
        // no tap until the text is up: the backdrop may still be bound to an earlier text that was never
        // tapped (an ending left for the memory list, a gathering broken off); a tap itself also stops taps
        blackevent.Button!.Interactable = false;
        // the last introduction's fade left it transparent
        blackevent.Alpha = 1;
        need(blackevent, "Text").Label!.Text = "";
    }

    /// <summary>Shows one text on the backdrop and waits for the tap: then <paramref name="func"/>, or with none the backdrop's close and <paramref name="dfunc"/>.</summary>
    public IEnumerator showblackevent(string text, string func, string dfunc)
    {
        var t0 = need(blackevent, "Text");
        t0.Need<Animations>().Play("blackeventfadeout");
        yield return Wait.Seconds(0.5);
        t0.Label!.Text = text;
        t0.Need<Animations>().Play("blackeventfadein");
        var bt = blackevent.Button!;
        bt.Interactable = true;
        bt.Bind(() =>
        {
            playsebt();
            // a second tap before the next text is up does nothing
            bt.Interactable = false;
            if (func.Length > 0) call(func);
            else startroutine(disblackeventbg(dfunc));
        });
    }

    public IEnumerator disblackeventbg(string dfunc)
    {
        blackevent.Need<Animations>().Play("blackeventbgfadeout");
        yield return Wait.Seconds(0.5);
        blackevent.SetActive(false);
        call(dfunc);
    }

    /// <summary>The screens are built under the backdrop, so the main screen is there when it fades.</summary>
    public void startevent1()
    {
        m1 = m2 = m3 = null;
        dns.cliveperson(true);
        hp = getmaxhp();
        showrect();
        startticker();
        startroutine(showblackevent(dns.af["startevent1"], "", "startevent2"));
    }

    public void startevent2()
    {
        playbgm("bgm0");
        showask(dns.af["asktutor"], "startevent3", null, "startevent4", null);
    }

    /// <summary>Plays without the tutorial.</summary>
    public void startevent3()
    {
        dns.flags["ontutor"] = false;
        savegame1("");
    }

    /// <summary>Plays with the tutorial, from its first step.</summary>
    public void startevent4()
    {
        dns.flags["ontutor"] = true;
        savegame1("");
        panel("tutor0").SetActive(true);
        showtip(dns.af["tutor0"], "");
    }
}
