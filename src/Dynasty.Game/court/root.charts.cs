using System.Numerics;
using Dynasty.Engine.UI;

namespace Dynasty;

// The layouts of the office screens, built with the standing screens: the board of the leading posts,
// the full office chart and the chart of the person on the panel. Their texts are filled when drawn.
public partial class root
{
    // The board's cells three to a row: section header and post; index 0 holds posts 12 and 13, −1 an empty cell.
    private static readonly (int header, int post)[] boardcells =
    [
        (1, 0), (2, 24), (3, 37), (4, 48), (5, 91), (6, 62), (7, 105), (8, 119), (9, 77), (10, 133), (-1, -1), (-1, -1),
        (109, 1100), (101, 300), (102, 400), (103, 500), (104, 600), (105, 700), (106, 800), (107, 900), (108, 1000),
        (200, 2000), (201, 2100),
    ];

    private Node setjob => panel("setjob");

    private Node alljob => panel("alljob");

    private Node infoalljob => panel("infoalljob");

    // the board's rows: the first holds two posts
    private static int rowstart(int row) => row == 0 ? 20 : 415 + 280 * (row - 1);

    public virtual void presetjob()
    {
        var bts = setjob.Find("bts")!;
        caption(bts, "bt1", "setjobbt1", showalljob);
        caption(bts, "backbt", "backbt", () =>
        {
            dns.cjobnum();
            setjob.SetActive(false);
            dns.onchangejob = false;
            // the tour's masks hold a newcomer to its confirm; one who leaves the board gets its posts and choosers back
            setjob.Find("mask")!.SetActive(false);
            panel("chooselist1/mask").SetActive(false);
        });
        caption(bts, "enterbt", "enterbt", () =>
        {
            if (tutorstep("7", "tutor5", "tutor7"))
            {
                setjob.Find("mask")!.SetActive(false);
                panel("chooselist1/mask").SetActive(false);
            }
            // appointment mode ends with the commit itself, not with a question that may be declined
            cchangejob(true, -1);
        });
        var content = setjob.Find("content")!;
        content.DestroyChildren();
        for (var i = 0; i < boardcells.Length; i++)
        {
            var (header, post) = boardcells[i];
            if (header == -1) continue;
            var (x, y) = (60 + 400 * (i % 3), rowstart(i / 3));
            showjtitle(header, x, y, 0, 0);
            if (i == 0)
            {
                showjbt(12, x, y + 115);
                showjbt(13, x, y + 230);
            }
            else showjbt(post, x, y + 115);
        }
        content.SetHeight(rowstart((boardcells.Length - 1) / 3) + 300 + barheight(setjob));
    }

    // The charts' table places the first department's pair of offices around x 30 and its header's
    // centre at y −24; this margin keeps the first column and the headers whole inside the chart.
    private static readonly Vector2 chartmargin = new(200, -60);

    private static Vector2 chartpos(int x, int y) => new Vector2(x, y) + chartmargin;

    // the button bar covering a scrolling panel's foot: the content reaches that much further
    private static float barheight(Node panel) => panel.Find(panel.Name == "infoalljob" ? "rrect" : "bts")!.Height;

    private void caption(Node parent, string path, string key, Action act)
    {
        var bt = parent.Find(path)!;
        bt.Find("Text")!.Label!.Text = dns.af[key];
        bindclick(bt, act);
    }

    /// <summary>Places a section header: on the board (type 0) from the top-left, in a chart (type 1) by its centre.</summary>
    public void showjtitle(int i, int x, int y, int type, int type1)
    {
        var target = type == 0 ? setjob : type1 == 0 ? alljob : infoalljob;
        var t = scene.Instantiate("jtitle", target.Find("content")!);
        t.Name = "t" + dns.digits(i);
        if (type == 0) t.Position = new(x, -y);
        else
        {
            t.Pivot = new(0.5f, 0.5f);
            t.Position = chartpos(x, y);
        }
        var help = i switch
        {
            >= 1 and <= 11 => "helpjob" + dns.digits(i),
            >= 100 and <= 110 => "helpjob100",
            _ => "helpjob200",
        };
        bindtip(t.Find("helpbt")!, help);
    }

    /// <summary>Places the post button of office <paramref name="i"/> on the board.</summary>
    public void showjbt(int i, int x, int y)
    {
        var bt = scene.Instantiate("setjobbt", setjob.Find("content")!);
        bt.Name = "bt" + dns.digits(i);
        bt.Position = new(x, -y);
        var name = dns.rejob(i, 0, false);
        if (dns.gover.Contains(i)) name += "(" + dns.af["gover"] + ")";
        bt.Find("Text")!.Label!.Text = name;
        bindclick(bt, () => choosepforj(i));
    }

    /// <summary>Builds an office chart: type 0 the full chart, type 1 the chart of the person on the panel.</summary>
    public virtual void prealljob(int type)
    {
        var chart = type == 0 ? alljob : infoalljob;
        var target = chart.Find("content")!;
        target.DestroyChildren();
        var right = -370;
        var bottom = 0;
        for (var d = 1; d < dns.jobc.Length; d++)
        {
            var rows = dns.jobc[d];
            var w = rows.Max(r => r.Length);
            var cx = right + (350 * w - 30) / 2 + 230;
            showjtitle(d, cx, -24, 1, type);
            var y = -127;
            foreach (var row in rows)
            {
                var extra = 0;
                for (var l = 0; l < row.Length; l++)
                {
                    var x = (int)(160 + (l - 0.5f * row.Length) * 350 + 25 + cx);
                    right = Math.Max(right, x);
                    addjbt(row[l], x, y, type);
                    extra = Math.Max(extra, seatsof(row[l]) * 50 - 50);
                }
                y -= extra + 115;
                bottom = Math.Min(bottom, y);
            }
        }
        // the chart reaches half a button past the rightmost centre, with a margin, and below past the bar
        target.SetSize(right + chartmargin.X + 190, 74 - bottom - chartmargin.Y + barheight(chart));
        caption(alljob.Find("bts")!, "backbt", "backbt", () => alljob.SetActive(false));
    }

    /// <summary>Places the office button of office <paramref name="n"/> in a chart.</summary>
    public void addjbt(int n, int x, int y, int type)
    {
        var target = (type == 0 ? alljob : infoalljob).Find("content")!;
        var bt = scene.Instantiate("jbt", target);
        bt.Name = "jbt" + dns.digits(n);
        bt.Position = chartpos(x, y);
        bt.Find("content")!.SetSize(300, 50 * seatsof(n));
        if (n == 11)
        {
            bt.Button!.Interactable = false;
            return;
        }
        bindclick(bt, () =>
        {
            if (type == 0) choosepforj(n);
            else setinfotempjob(n);
        });
    }

    /// <summary>An office button's label: office, level, holders of the view last built and seats.</summary>
    public static string rejobbtt(int id)
    {
        var st = dns.jobstate[dns.rejobstate(id)];
        var held = dns.jobp.TryGetValue(id, out var set) ? set.Count : 0;
        return dns.af["job" + dns.digits(id)] + " " + dns.af["n" + dns.digits(st[0])] + dns.af["pin"] + " " + dns.digits(held) + "/" + dns.digits(st[3]);
    }

    public void showalljob() => alljob.SetActive(true);
}
