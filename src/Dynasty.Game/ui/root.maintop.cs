using Dynasty.Engine.UI;

namespace Dynasty;

// The top bar: the date, the treasury, the premium balance, the ruler's portrait and the month's action
// points, with the stored values behind them.
public partial class root
{
    /// <summary>The season pictures by month, January first.</summary>
    private static readonly string[] seasons =
    [
        "bg/timebg0", "bg/timebg1", "bg/timebg1", "bg/timebg1", "bg/timebg2", "bg/timebg2",
        "bg/timebg2", "bg/timebg3", "bg/timebg3", "bg/timebg3", "bg/timebg0", "bg/timebg0",
    ];

    /// <summary>The standing screens that wear the season picture besides the backdrop.</summary>
    private static readonly string[] seasonpanels = ["setjob", "alljob", "infoalljob", "config", "infofami", "memorylist", "memory", "keju"];

    /// <summary>Action-point factors of the ruler's traits, applied in this order.</summary>
    private static readonly (int tag, float factor)[] hpfactors = [(1, 1.1f), (2, 0.7f), (13, 0.8f), (14, 0.8f), (15, 0.8f), (17, 0.5f)];

    /// <summary>Free mode: no treasury, balance or action-point buttons.</summary>
    public bool isfree;

    /// <summary>The help tip the help button shows next.</summary>
    public int alltipnum;

    public virtual int month
    {
        get => dns.ints["month"];
        set
        {
            dns.ints["month"] = value;
            if (!onscene) return;
            var season = value is >= 1 and <= 12 ? seasons[value - 1] : "bg/timebg0";
            canvas.Find("Image")!.Image!.Sprite = season;
            foreach (var name in seasonpanels)
                if (standingpanel(name)?.Image is { } img) img.Sprite = season;
            refreshtime();
        }
    }

    public virtual int year
    {
        get => dns.ints["year"];
        set
        {
            dns.ints["year"] = value;
            if (onscene) refreshtime();
        }
    }

    /// <summary>The treasury; the label is redrawn only when the amount changes.</summary>
    public virtual int money
    {
        get => dns.ints["money"];
        set
        {
            var old = dns.ints["money"];
            dns.ints["money"] = value;
            if (onscene && old != value) refreshmoney(0);
        }
    }

    /// <summary>The month's action points.</summary>
    public int hp
    {
        get => dns.ints["hp"];
        set
        {
            dns.ints["hp"] = value;
            if (onscene) refreshhp();
        }
    }

    public virtual void showtop()
    {
        canvas.Find("top")!.SetActive(true);
        refreshyearin();
        refreshyearout();
        refreshmain();
        var top = canvas.Find("top")!;
        topbt(top, "Image/text3/addbt", () => showask(dns.af["askaddmoney"], "addmoney", null, "", null));
        topbt(top, "Image/text4/addbt", showshop);
        topbt(top, "Image/text1bt", () => showtip(dns.helps["yearin"], ""));
        topbt(top, "Image/text2bt", () => showtip(dns.helps["yearout"], ""));
        topbt(top, "face/addbt", () =>
        {
            if (hp > 4) showtip(dns.af["noneedaddhp"], "");
            else showask(dns.af["askaddhp"], "addhp", null, "", null);
        });
        topbt(top, "helpbt", showalltip);
        refreshface();
        refreshhp();
        refreshfish();
        refreshtime();
        // the treasury too: a change of language comes through here, and its line would keep the old one
        toplabel("top/Image/text3").Text = moneyline();
    }

    private void topbt(Node top, string path, Action action) => top.Find(path)!.Button!.Bind(() =>
    {
        playsebt();
        action();
    });

    public void refreshtime() => toplabel("top/Image/text0").Text = dns.getyear(year) + dns.getmonth(month);

    /// <summary>Redraws the treasury; large sums are shown in units of ten thousand.</summary>
    public virtual void refreshmoney(int type)
    {
        toplabel("top/Image/text3").Text = moneyline();
        canvas.Find("top/Image/text3")!.Need<Animations>().Play("mask");
    }

    public virtual void refreshfish()
    {
        if (onscene) toplabel("top/Image/text4").Text = dns.af["fish"] + " " + dns.digits(fish) + dns.af["mei"];
    }

    private string moneyline() => dns.af["storage"] + shownamount(money) + dns.af["jin"];

    public void refreshhp() => toplabel("top/face/text1").Text = dns.digits(hp);

    private Label toplabel(string path) => canvas.Find(path)!.Label!;

    /// <summary>The ruler's portrait, name and age; nothing without a ruler in the registry.</summary>
    public virtual void refreshface()
    {
        var king = dns.kingid;
        if (!onscene || !dns.persons.TryGetValue(king, out var k)) return;
        facecamera0.addface(king, canvas.Find("top/face/Image")!.Image!);
        canvas.Find("top/face/namebt/Text")!.Label!.Text = dns.rename(king);
        toplabel("top/face/text2").Text = dns.digits(k.age) + dns.af["age1"];
        topbt(canvas.Find("top")!, "face/namebt", () => showinfo(king));
    }

    /// <summary>The ruler's action points for a month.</summary>
    public int getmaxhp()
    {
        var k = dns.persons[dns.kingid];
        var n = k.tags.Contains(0) ? 15 : 10;
        foreach (var (tag, factor) in hpfactors)
            if (k.tags.Contains(tag)) n = (int)(n * factor);
        return n;
    }

    /// <summary>The next of the help tips, round and round.</summary>
    public void showalltip()
    {
        showtip(dns.af[dns.numkey("alltip", alltipnum)], "");
        alltipnum = (alltipnum + 1) % 46;
    }

    public void setfree()
    {
        isfree = true;
        foreach (var part in new[] { "top/Image/text3/addbt", "top/Image/text4", "top/face/addbt" }) canvas.Find(part)!.SetActive(false);
    }
}
