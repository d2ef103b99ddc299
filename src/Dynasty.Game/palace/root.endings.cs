using System.Collections;
using System.Numerics;
using Dynasty.Engine.Timing;

namespace Dynasty;

// The endings of a lost reign. One who loved the ruler may be told of in a few tapped pages and a
// picture; then the reign is handed to the keep-this-reign list and a new game.
public partial class root
{
    /// <summary>How the reign being closed ended: 0 the treasury, 1 no heir, 2 rebels, 3 a foreign kingdom, 4 none.</summary>
    public int gameovernum = 4;

    /// <summary>The page of the ending on show.</summary>
    public int gameovereventnum;

    // A page is plain text, or with a closing key a name page: opening text and its word, the name, the closing text.
    private readonly record struct EndPage(string open, string close = "", Func<person, string>? word = null);

    private static string titleword(person p) => dns.af[dns.numkey("pjob", p.pjob)];

    private static string standingword(person p) => p.rejobints(false);

    // The four stories: pages, picture, and the codes of the records on the person and on the ruler.
    private static readonly (EndPage[] pages, int cg, int precord, int krecord)[] endstories =
    [
        ([new("gevent000"), new("gevent010"), new("gevent020"), new("gevent030", "gevent031", titleword)], 0, 865, 869),
        ([new("gevent100"), new("gevent110"), new("gevent120"), new("gevent130", "gevent131", titleword)], 0, 866, 869),
        ([new("gevent200"), new("gevent210"), new("gevent220", "gevent221", standingword), new("gevent230"), new("gevent240"),
          new("gevent250")], 1, 867, 870),
        ([new("gevent300"), new("gevent310"), new("gevent320", "gevent321", standingword), new("gevent330"), new("gevent340"),
          new("gevent350"), new("gevent360", "gevent361"), new("gevent370"), new("gevent380")], 0, 868, 869),
    ];

    // The rebel army's and the foreign kingdoms' titles whose holders may be told of, by army or kingdom index.
    private static readonly int[][] rebelleaders = [[20], [21]];
    private static readonly int[][] kingdomleaders = [[80, 83], [90, 93]];

    public void gameover0() => gameover(0);

    public void gameover1() => gameover(1);

    public void gameover2() => gameover(2);

    public void gameover3() => gameover(3);

    public void gameover(int type)
    {
        stopbgm();
        gameovernum = type;
        dns.ongame = false;
        // a run of months ends with the reign; the new game waits for its own first press
        onskip = false;
        clearscreen();
        if (type == 1)
        {
            gameover99();
            return;
        }
        var (family, p) = type switch
        {
            2 => (0, belovedholder(rebelleaders)),
            3 => (1, belovedholder(kingdomleaders)),
            _ => (0, -1),
        };
        if (p == -1)
        {
            p = drawlover();
            if (p == -1)
            {
                gameover99();
                return;
            }
            family = dns.persons[p].blacknum < 70 ? 2 : 3;
        }
        tellending(family, dns.persons[p]);
    }

    // The first holder of the army's or kingdom's titles, in order, who loves the ruler; a vacant title
    // never falls back to the other side's.
    private int belovedholder(int[][] titles)
    {
        dns.cpjobnum();
        var king = dns.kingid;
        foreach (var t in tempcid is 0 or 1 ? titles[tempcid] : [])
        {
            var h = dns.repjobp(t);
            if (h != -1 && dns.persons[h].getlove(king) >= 70) return h;
        }
        return -1;
    }

    /// <summary>One of those alive who love the ruler at 70 or more, drawn evenly; −1 when none does.</summary>
    private static int drawlover()
    {
        var lovers = dns.persons[dns.kingid].relove.Where(kv => kv.Value >= 70 && dns.checklive(kv.Key)).Select(kv => kv.Key).ToList();
        return lovers.Count == 0 ? -1 : lovers[dns.rnd.Range(0, lovers.Count)];
    }

    private void tellending(int family, person p)
    {
        var (pages, cg, precord, krecord) = endstories[family];
        var text = pages.Select(g => g.close.Length == 0
            ? new[] { dns.af[g.open] }
            : [dns.af[g.open] + (g.word?.Invoke(p) ?? ""), "name" + p.id, dns.af[g.close]]).ToArray();
        var king = dns.kingid;
        p.addhistory(family == 1 ? [precord, king, tempcid] : [precord, king]);
        dns.persons[king].addhistory([krecord, p.rejobint(false), p.id]);
        gameovereventnum = 0;
        showgameoverevent(text, cg);
    }

    /// <summary>Shows the page on turn, or past the last one the picture and the closing routine.</summary>
    public void showgameoverevent(string[][] text, int cg)
    {
        stopbgm();
        canvas.Find("Image")!.SetActive(false);
        if (showeventpage(text, gameovereventnum, () =>
            {
                gameovereventnum++;
                showgameoverevent(text, cg);
            }))
            return;
        var bg = canvas.Find("bgimage")!;
        bg.Image!.Sprite = "bg/cg" + dns.digits(cg);
        // the backdrop leaves the top bar's strip, which the ending has cleared: the picture takes the whole screen
        backdropplace = (bg.Position, bg.SizeDelta);
        (bg.Position, bg.SizeDelta) = (Vector2.Zero, Vector2.Zero);
        bg.SetActive(true);
        startroutine(gameover98());
    }

    // where the backdrop stands on the main screen, while the ending's picture fills the screen
    private (Vector2 position, Vector2 size)? backdropplace;

    /// <summary>The picture for three seconds, a black second that takes no tap, then the hand-over.</summary>
    public IEnumerator gameover98()
    {
        yield return Wait.Seconds(3);
        var black = panel("blackevent");
        black.SetActive(true);
        black.Alpha = 1;
        black.Button!.ClearClicks();
        black.Find("Text")!.Label!.Text = "";
        yield return Wait.Seconds(1);
        var bg = canvas.Find("bgimage")!;
        bg.SetActive(false);
        if (backdropplace is { } place) (bg.Position, bg.SizeDelta) = place;
        backdropplace = null;
        black.SetActive(false);
        gameover99();
    }

    public void gameover99()
    {
        dns.ongame = true;
        newgame0();
    }
}
