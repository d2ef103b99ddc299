using Dynasty.Engine.Platform;
using Dynasty.Engine.UI;

namespace Dynasty;

// The person panel: one person of the registry with portrait, status, lives, age, skills, relatives,
// tags, children and the act row. Opening it again rebuilds it in place for the new person.
public partial class root
{
    /// <summary>The person on the panel, −1 while it is closed.</summary>
    public int infoid = -1;

    /// <summary>An object of the panel's rows, below "info/bg/content".</summary>
    private Node info(string path) => panel("info/bg/content/" + path);

    private void infotext(string path, string text) => info(path).Label!.Text = text;

    /// <summary>The game's widget on a scene object, put there the first time it is asked for.</summary>
    private static T widget<T>(Node n) where T : Component, new() => n.Get<T>() ?? n.Add<T>();

    private static Color rgba(int[] c) => new((byte)c[0], (byte)c[1], (byte)c[2], (byte)c[3]);

    /// <summary>White for a living person, faded white for a dead one.</summary>
    private static Color namecolor(person p) => rgba(p.live ? dns.colorw : dns.colorg);

    public virtual void showinfo(int p0n)
    {
        if (!dns.persons.TryGetValue(p0n, out var p)) return;
        DebugLog.Log("showinfo" + dns.digits(p0n));
        infoid = p0n;
        // an identity link to nobody in the registry is not followed
        if (dns.persons.TryGetValue(p.toid, out var linked))
        {
            infoid = p.toid;
            p = linked;
        }

        panel("infolog").SetActive(false);
        panel("chooselist1").SetActive(false);
        var t0 = panel("info");
        var view = t0.Need<ScrollView>();
        view.NormalizedPosition = new(0, 1);
        t0.SetActive(false);

        var face = info("face").Image!;
        face.Texture = null;
        face.Sprite = "ui_blank";
        facecamera0.addface(infoid, face);
        showfeelings(p);
        showstatus(p);
        refreshinfostar();
        showlives(p);
        infotext("text1", dns.af["age"] + dns.digits(p.age) + dns.af["age1"]);
        infotext("text4", dns.af["brith"] + " " + dns.digits(p.birthm) + dns.af["date2"] + dns.digits(p.birthd) + dns.af["date3"]);
        showskills(p);
        refreshinfojob();
        refreshinfopos();
        showparents(p);
        showpartner(p);
        showtags(p);
        showpersons("group0", "infog0", p.cds);
        showpersons("group1", "infog1", p.apps);
        refreshinfogroup3();
        infotext("historybt/Text", dns.af["logbt0"]);
        infotext("famibt/Text", dns.af["famibt"]);
        refreshinfoactbt(true);
        infotext("backbt/Text", dns.af["backbt"]);
        bindclick(info("historybt"), () =>
        {
            if (p.job == 1) showinfohistoryking();
            else showinfohistory();
        });
        bindclick(info("famibt"), showinfofami);
        bindclick(info("backbt"), disshowinfo);
        t0.SetActive(true);
        infotutor(view);
    }

    public void disshowinfo()
    {
        ontofaceact = "";
        panel("info").SetActive(false);
        backaside();
        infoid = -1;
        refreshmap();
        // an act taken on the panel changes what the meeting beneath may still offer
        refreshtofacebt();
    }

    /// <summary>After the rebirth medicine: the panel again, and the tip naming the one reborn.</summary>
    public void nextlife()
    {
        showinfo(infoid);
        // the panel may have closed or moved on to another while the server answered
        showtip(dns.af["nextlife0"] + dns.rename(usedonid) + dns.af["nextlife1"], "");
    }

    private void showfeelings(person p)
    {
        var lo = info("lo");
        lo.SetActive(!dns.flags["rm"] && infoid != dns.kingid);
        if (lo.ActiveSelf) widget<showloyalty>(info("lo/bt/Text")).setid(infoid);
        bindtip(info("lo/bt"), "helplo");
        var heart = info("heart");
        heart.SetActive(p.checkcanlove(dns.kingid, true) && p.age > 17);
        if (heart.ActiveSelf) widget<showlove>(info("heart/bt/Text")).setid(infoid);
        bindtip(info("heart/bt"), "helplove");
    }

    private void showstatus(person p)
    {
        infotext("text0", dns.af["infot0"] + dns.rename(infoid));
        var status = info("text0/text0");
        var star = info("text0/starbt");
        var key = p.leave ? "infot01" : p.live ? "" : p.flags.Contains(76) ? "infot03" : "infot00";
        status.SetActive(key.Length > 0);
        if (key.Length > 0) status.Label!.Text = dns.af[key];
        // the dead and the departed stay among the starred, and are taken off from here as anyone is
        star.SetActive(infoid != dns.kingid);
        star.Button!.Bind(() =>
        {
            playsebt();
            p.onstar = !p.onstar;
            keepviewedstars();
            refreshinfostar();
        });
    }

    private void showlives(person p)
    {
        var next = info("nextbt");
        next.SetActive(p.nextlife != -1);
        info("reinbt").SetActive(p.nextlife == -1 && !p.live && !isfree && dns.ongame);
        info("pastbt").SetActive(p.pastlife != -1);
        infotext("reinbt/Text", dns.af["reinbt"]);
        infotext("pastbt/Text", dns.af["pastlbt"]);
        infotext("nextbt/Text", dns.af["nextlbt"]);
        bindclick(info("reinbt"), () => usedan(infoid, "nextlife", 1));
        bindclick(info("pastbt"), () => showinfo(p.pastlife));
        bindclick(next, () => showinfo(p.nextlife));
    }

    private void showskills(person p)
    {
        infotext("text5/Text", dns.af["skill0"]);
        infotext("text5/text0", dns.digits((int)p.skill0));
        infotext("text6/Text", dns.af["skill1"]);
        infotext("text6/text0", dns.digits((int)p.skill1));
        infotext("text7/Text", dns.af["infot7"]);
        infotext("text8/Text", dns.af["infot8"]);
        refreshinfopreandeff();
        bindtip(info("text5"), "helpskill0");
        bindtip(info("text6"), "helpskill1");
        bindtip(info("text7"), "helppre");
        bindtip(info("text8"), "helpeff");
    }

    private void showparents(person p)
    {
        infotext("text10", dns.af["srela7"]);
        namebutton(info("text10/namebt"), p.mo, "pblank0", () => p.mo);
        infotext("text11", dns.af["srela6"]);
        namebutton(info("text11/namebt"), p.fa, "pblank0", () => p.fa);
        infotext("text12", dns.af["srela5"]);
        refreshinfoma();
        var companions = info("text15");
        companions.SetActive(p.mo != -1 && p.mo == dns.kingid);
        if (!companions.ActiveSelf) return;
        companions.Label!.Text = dns.af["srela19"];
        refreshinfofr();
    }

    private void showpartner(person p)
    {
        var spouse = info("text13");
        var betrothed = info("text14");
        var engaged = p.waitm >= 1 && p.par != -1 && !p.flags.Contains(70);
        spouse.SetActive(!engaged);
        betrothed.SetActive(engaged);
        if (!engaged)
        {
            namebutton(info("text13/namebt"), p.par, "pblank1", () => p.par);
            return;
        }
        betrothed.Label!.Text = dns.af[p.sex == 3 ? "srela13" : "srela18"];
        namebutton(info("text14/namebt"), p.par, "pblank1", () => p.par);
        var living = dns.persons.TryGetValue(p.par, out var s) && s.live;
        infotext("text14/Text", living ? dns.af["infot14"] + dns.digits(p.waitm) + dns.af["infot140"] : dns.af["infot141"]);
    }

    private void showtags(person p)
    {
        var content = startgroup("group2", "infog2");
        for (var t = 0; t < dns.tagnum; t++)
        {
            if (!p.tags.Contains(t)) continue;
            var caption = t == 18 && p.flags.Contains(18) ? "tag18_1" : dns.numkey("tag", t);
            var key = dns.numkey("tag", t) + "c";
            addtagbt(content, dns.numkey("tagbt", t), dns.af[caption]).Button!.Bind(() =>
            {
                playsebt();
                showtip(dns.af[key], "");
            });
        }
        endgroup("group2");
    }

    /// <summary>A group of name buttons, each in the living or the dead colour.</summary>
    private void showpersons(string group, string key, HashSet<int> ids)
    {
        var content = startgroup(group, key);
        foreach (var id in ids)
        {
            var bt = addpersonbt(content, id);
            if (dns.persons.TryGetValue(id, out var q)) bt.Find("Text")!.Label!.Color = namecolor(q);
        }
        endgroup(group);
    }

    /// <summary>Captions a group, empties it and puts up its blank line; gives the row its buttons go into.</summary>
    private Node startgroup(string group, string key)
    {
        infotext(group, dns.af[key]);
        var content = info(group + "/tags/content");
        content.DestroyChildren();
        infotext(group + "/Text", dns.af["pblank1"]);
        return content;
    }

    /// <summary>The blank line shows only when the group got no button.</summary>
    private void endgroup(string group) =>
        info(group + "/Text").SetActive(info(group + "/tags/content").Children.Count == 0);

    private Node addtagbt(Node content, string name, string caption)
    {
        var bt = scene.Instantiate("namebt1", content);
        bt.Name = name;
        var label = bt.Find("Text")!.Label!;
        label.Text = caption;
        bt.SetWidth(label.PreferredWidth + 10);
        return bt;
    }

    private Node addpersonbt(Node content, int id)
    {
        var bt = addtagbt(content, dns.numkey("tagbt", id), dns.rename(id));
        bt.Button!.Bind(() =>
        {
            playsebt();
            showinfo(id);
        });
        return bt;
    }

    /// <summary>
    /// A relative's name button: the placeholder text and no click for nobody, else the name in the living
    /// or dead colour, opening the panel of whoever <paramref name="target"/> names at the time of the click.
    /// </summary>
    private void namebutton(Node bt, int id, string blank, Func<int> target)
    {
        var label = bt.Find("Text")!.Label!;
        // an id missing from the registry shows as nobody
        if (!dns.persons.TryGetValue(id, out var q))
        {
            label.Text = dns.af[blank];
            bt.Button!.Interactable = false;
            bt.Button.ClearClicks();
            return;
        }
        label.Text = dns.rename(id);
        label.Color = namecolor(q);
        bt.Button!.Interactable = true;
        bindclick(bt, () => showinfo(target()));
    }

    private void bindclick(Node bt, Action act) => bt.Button!.Bind(() =>
    {
        playsebt();
        act();
    });

    private void bindtip(Node bt, string key) => bindclick(bt, () => showtip(dns.af[key], ""));

    // the person whose panel took the tour's first panel step: opened again, it leaves the next step, whose
    // tip speaks of a child, to a child's panel
    private int tutor15on = -1;

    private void infotutor(ScrollView view)
    {
        var tags = info("group0/tags").Need<ScrollView>();
        // a kept reign being read brings the tour marks of its own reign, and a step taken on its panel left
        // the pointer, which the running game's tour does not keep, over the running game's screens
        var touring = dns.tempflags == null && dns.flags["ontutor"];
        if (touring && !dns.flags["tutor15"])
        {
            DebugLog.Log("15");
            dns.flags["tutor15"] = true;
            tutor15on = infoid;
            panel("tutor140").SetActive(false);
            panel("tutor15").SetActive(true);
            view.Vertical = false;
            showtip(dns.af["tutor15"], "tutor15");
            tags.Horizontal = false;
        }
        else if (touring && !dns.flags["tutor16"] && infoid != tutor15on)
        {
            DebugLog.Log("16");
            dns.flags["tutor16"] = true;
            showtip(dns.af["tutor16"], "tutor16");
            panel("tutor15").SetActive(false);
            tags.Horizontal = true;
        }
        else
        {
            // a tour left half-way must not leave the panel stuck
            view.Vertical = true;
            view.Movement = ScrollMovement.Elastic;
        }
    }
}
