using Dynasty;
using Dynasty.Game.Tests.Ui.Face;

namespace Dynasty.Game.Tests.Palace;

/// <summary>The meeting screens' world with a palace: consorts by title, faces for births, and the visit's reading aids.</summary>
public sealed class PalaceWorld
{
    public readonly FaceWorld w = new();

    public PalaceWorld()
    {
        dns.personsface[1] = dns.creatface(1, 3, 0);
        dns.pjobp.Clear();
        dns.helps["hnamel"] = "李";
    }

    public FaceRoot r => w.r;

    /// <summary>A living consort of the ruler holding a palace title, loyal and fond as given.</summary>
    public person consort(int id, int title, int love = 50, int loyalty = 50)
    {
        var p = w.met(id, love);
        p.pjob = title;
        p.par = 1;
        p.loyalty[1] = loyalty - 30;
        dns.personsface[id] = dns.creatface(id, 4, 0);
        if (!dns.pjobp.TryGetValue(title, out var list)) dns.pjobp[title] = list = new();
        list.Add(id);
        return p;
    }

    /// <summary>Picks the place from the list, with the draws the visit is to take.</summary>
    public void visit(int place)
    {
        r.showmove();
        w.click(dns.numkey("this1/movelist/box/content/bt", place));
    }

    /// <summary>The page on show, its pieces joined, names as they read.</summary>
    public string page => string.Concat(w.node("Canvas/eventwithbt/Image/Text").Children.Select(c => c.Label?.Text ?? c.Find("Text")?.Label?.Text ?? ""));

    /// <summary>Taps through the pages on show.</summary>
    public int turnpages()
    {
        var n = 0;
        while (w.shown("Canvas/eventwithbt"))
        {
            w.click("Canvas/eventwithbt");
            n++;
        }
        return n;
    }

    public string[] cards => w.node("Canvas/move/rrect/content").Children.Select(c => c.Name).ToArray();

    public static string T(string key) => dns.af[key];
}
