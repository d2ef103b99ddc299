using Dynasty.Engine.Platform;
using Dynasty.Engine.UI;

namespace Dynasty;

// The settings screen "config": music, sound, the loyalty-number switch, the month-log filter and full
// screen, the language, the device id and version, a few web pages, quitting and restarting. The
// settings live in the settings store, except "rm", which belongs to the running game's flags.
public partial class root
{
    // a two-choice row: its label text, what its first ("bt0") or second button writes, and its refresh
    private (string row, string label, Action<bool> set, Action refresh)[] switchrows =>
    [
        ("bg0/text0", "config0", first => dns.sf["music"] = first ? "0" : "1", refreshmusic),
        ("bg5/text5", "config5", first => dns.sf["se"] = first ? "0" : "1", refreshse),
        ("bg6/text6", "config6", first => dns.flags["rm"] = first, refreshrm),
        ("bg12/text12", "config12", first => dns.sf["filterlog"] = first ? "1" : "0", refreshfilterlog),
    ];

    // the rows whose help button explains them
    private static readonly string[] helprows = ["6", "12"];

    private (string row, string label, Action<bool> set, Action refresh) fullsrow =>
        ("bg3/text3", "config3", first => dns.sf["fulls"] = first ? "1" : "0", refreshfulls);

    // the screen can change only on the desktop
    private bool canfulls => services.Device.Platform is not ("android" or "ios");

    private Node configrow(string path) => panel("config/content/" + path);

    /// <summary>Builds the settings screen: captions, button actions and the current highlights.</summary>
    public virtual void preconfig()
    {
        foreach (var row in switchrows) bindswitch(row);
        foreach (var n in helprows)
        {
            var tip = "helpconfig" + n;
            onclick(configrow("bg" + n + "/text" + n + "/helpbt"), () => showtip(dns.af[tip], ""));
        }
        refreshmusic();
        refreshse();
        refreshrm();
        refreshfilterlog();
        panel("config/content/bg3").SetActive(canfulls);
        if (canfulls)
        {
            bindswitch(fullsrow);
            refreshfulls();
        }

        configrow("bg8/text8").Label!.Text = dns.af["config8"];
        var lan = configrow("bg8/text8/bt");
        btcaption(lan, "Text").Text = dns.lf["lan" + dns.sf["lan"]];
        onclick(lan, () => showsetlan(0));

        configrow("bg10/text10").Label!.Text = dns.af["config10"];
        configrow("bg10/text10/text0").Label!.Text = uuid;

        configrow("bg9/text11").Label!.Text = dns.af["config11"];
        var page = configrow("bg9/text11/textbt");
        btcaption(page, "Text").Text = dns.af["config110"];
        onclick(page, () => openpage("config11url"));
        configrow("bg9/text11/text0").Label!.Text = dns.af["config111"];
        configrow("bg9/text9").Label!.Text = dns.af[isfree ? "config90" : "config9"];

        configrow("bg4/text4").Label!.Text = dns.af["config4"];
        configrow("bg4/text4/text0").Label!.Text = dns.af["config41"] + services.Device.AppVersion;

        configrow("bg2/text2").Label!.Text = dns.af["config2"];
        for (var i = 0; i < 3; i++)
        {
            var n = dns.digits(i);
            var staff = configrow("bg2/text2/text" + n);
            staff.Label!.Text = dns.af["staff" + n];
            onclick(staff, () => openpage("staff1url" + n));
        }

        var quit = configrow("bg1/quitbt");
        btcaption(quit, "Text").Text = dns.af["quitbt"];
        onclick(quit, () => showask(dns.af["askquit"], "quitgame", null, "", null));
        var restart = configrow("bg1/restartbt");
        btcaption(restart, "Text").Text = dns.af["restartbt"];
        onclick(restart, () =>
        {
            gameovernum = 4;
            showask(dns.af["askrestart"], "newgame0", null, "", null);
        });

        var back = panel("config/bts/backbt");
        btcaption(back, "Text").Text = dns.af["backbt"];
        onclick(back, () => panel("config").SetActive(false));
        var save = panel("config/savebt");
        btcaption(save, "Text").Text = dns.af["savegame"];
        onclick(save, () => savegame(""));
        save.SetActive(false);
    }

    /// <summary>Opens the settings screen with its highlights brought up to date.</summary>
    public void showconfig()
    {
        panel("config").SetActive(true);
        refreshmusic();
        refreshse();
        refreshfulls();
        refreshrm();
        refreshfilterlog();
    }

    public void refreshmusic()
    {
        confighighlight("bg0/text0", dns.sf["music"] != "1");
        setmusicvolume();
    }

    public void refreshse()
    {
        confighighlight("bg5/text5", dns.sf["se"] != "1");
        setsevolume();
    }

    public void refreshrm() => confighighlight("bg6/text6", dns.flags["rm"]);

    public void refreshfilterlog() => confighighlight("bg12/text12", dns.sf["filterlog"] == "1");

    /// <summary>Full screen at 1920×1080 when "fulls" is "1", else the 1280×720 window; nothing where the screen cannot change.</summary>
    public void refreshfulls()
    {
        if (!canfulls) return;
        var on = dns.sf["fulls"] == "1";
        confighighlight("bg3/text3", on);
        services.Device.SetFullScreen(on);
    }

    /// <summary>After a load: the language, the volumes, the highlights and the screen follow the stored settings.</summary>
    public virtual void start1()
    {
        refreshlan();
        refreshmusic();
        refreshse();
        refreshrm();
        refreshfilterlog();
        refreshfulls();
        showmask();
    }

    private void bindswitch((string row, string label, Action<bool> set, Action refresh) s)
    {
        var row = configrow(s.row);
        row.Label!.Text = dns.af[s.label];
        for (var i = 0; i < 2; i++)
        {
            var first = i == 0;
            var bt = configrow(s.row + "/bt" + dns.digits(i));
            btcaption(bt, "Text").Text = dns.af[first ? "on" : "off"];
            onclick(bt, () =>
            {
                s.set(first);
                s.refresh();
            });
        }
    }

    // the chosen button plays "Normal", the other "Disabled"; both stay clickable
    private void confighighlight(string row, bool first)
    {
        configrow(row + "/bt0").Need<Animations>().Play(first ? "Normal" : "Disabled");
        configrow(row + "/bt1").Need<Animations>().Play(first ? "Disabled" : "Normal");
    }

    // the addresses are dictionary texts (placeholders until the game has a site); the device opens only http and https ones
    private void openpage(string key)
    {
        if (!services.Device.OpenUrl(dns.af[key])) DebugLog.Log("cannot open " + key);
    }

    /// <summary>Every button plays the click first, then acts; binding replaces earlier actions.</summary>
    private void onclick(Node bt, Action act) => bt.Button!.Bind(() =>
    {
        playsebt();
        act();
    });

    private static Label btcaption(Node bt, string path) =>
        (bt.Find(path) ?? throw new InvalidOperationException($"no scene object {bt.PathName}/{path}")).Label!;
}
