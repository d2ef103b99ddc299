using Dynasty.Engine.Platform;
using Dynasty.Engine.UI;

namespace Dynasty;

// The council's way in: the list of open projects, each project's page with its refuse and debate
// buttons, and the titles every council screen shows. With a debate open the council button goes
// straight back to it.
public partial class root
{
    /// <summary>Opens the council: the debate under way, else the list of open projects.</summary>
    public virtual void showgov()
    {
        tutorstep(9, () =>
        {
            tutorswap("tutor8", "tutor9");
            panel("gov/rect").Need<ScrollView>().Vertical = false;
        });
        dismain();
        if (dns.ints["nowpro"] != -1)
        {
            // whoever died since the debate was left must not be handed the project
            clearpro(false);
            if (dns.pros.ContainsKey(dns.ints["nowpro"]))
            {
                showgov1();
                return;
            }
        }
        var gov = panel("gov");
        gov.SetActive(true);
        gov.Find("detail")!.SetActive(false);
        gov.Find("title/Text")!.Label!.Text = dns.af["sysbt02"];
        var back = gov.Find("bts/backbt")!;
        back.Find("Text")!.Label!.Text = dns.af["backbt"];
        back.Button!.Bind(() =>
        {
            playsebt();
            gov.SetActive(false);
            gov.Find("rect/content")!.DestroyChildren();
            showmain();
        });
        var content = gov.Find("rect/content")!;
        content.DestroyChildren();
        clearpro(false);
        foreach (var p in dns.pros.Values)
        {
            var row = scene.Instantiate("prolist", content);
            row.Name = "bt" + dns.digits(p.id);
            row.Find("Text")!.Label!.Text = getpro(p.content);
            row.Find("text0")!.Label!.Text = dns.rename(p.pid);
            var id = p.id;
            row.Button!.Bind(() =>
            {
                playsebt();
                tutorstep(10, () => tutorswap("tutor9", "tutor10"));
                showprod(id);
            });
        }
    }

    /// <summary>A project's title as one text.</summary>
    public string getpro(int[] content)
    {
        string t(string key) => dns.af[key];
        var c1 = content.Length > 1 ? content[1] : 0;
        string army() => t(dns.numkey("army", c1)) + t("army");
        string province() => t(dns.numkey("province", c1));
        string kingdom() => t(dns.numkey("kingdom", c1));
        return content[0] switch
        {
            1 or 2 => t(dns.numkey("pro", content[0]) + "0") + dns.rename(c1) + t(dns.numkey("pro", content[0]) + "1"),
            4 => t("pro40") + army() + t("pro41") + dns.digits(content[2]) + t("ren"),
            5 => t("pro50") + army() + t("pro51") + dns.digits(content[2]) + t("ren"),
            7 => t("pro70") + t(dns.numkey("pal", c1)),
            8 => t("pro80") + province(),
            9 or 10 or 11 => t(dns.numkey("pro", content[0]) + "0") + province() + t(dns.numkey("pro", content[0]) + "1"),
            12 => t("pro120") + kingdom(),
            >= 13 and <= 16 or >= 21 and <= 23 => missiontitle(content[0] is >= 21 ? content[0] - 8 : content[0], kingdom()),
            17 => t("pro170") + dns.rename(content[2]) + t("pro171") + kingdom(),
            _ => t(dns.numkey("pro", content[0]) + "0"),
        };
    }

    // An envoy's offer reads as the mission it answers.
    private static string missiontitle(int type, string kingdom) =>
        dns.af[dns.numkey("pro", type) + "0"] + kingdom + dns.af[dns.numkey("pro", type) + "1"];

    /// <summary>A project's title as text pieces, its persons as name tokens.</summary>
    public string[] getpro1(int[] content) => content[0] switch
    {
        1 or 2 => [dns.af[dns.numkey("pro", content[0]) + "0"], "name" + dns.digits(content[1]), dns.af[dns.numkey("pro", content[0]) + "1"]],
        17 => [dns.af["pro170"], "name" + dns.digits(content[2]), dns.af["pro171"] + dns.af[dns.numkey("kingdom", content[1])]],
        _ => [getpro(content)],
    };

    /// <summary>Opens the page of project <paramref name="id"/>: who proposed it, what it is, how long it stands.</summary>
    public void showprod(int id)
    {
        var p = dns.pros[id];
        var page = panel("gov/detail");
        page.SetActive(true);
        page.Button!.Bind(() => page.SetActive(false));
        prodcaptions(page, p);
        var proposer = page.Find("text0/namebt")!;
        proposer.Find("Text")!.Label!.Text = dns.persons[p.pid].rejobints(false) + dns.rename(p.pid);
        proposer.Button!.Bind(() =>
        {
            playsebt();
            showinfo(p.pid);
        });
        showtextwithbt(page.Find("text1content")!, getpro1(p.content));
        page.Find("text2content")!.Label!.Text = closesentence(dns.getprocontent(p.content));
        page.Find("bt0/Text")!.Label!.Text = dns.af["govbt0"];
        page.Find("bt1/Text")!.Label!.Text = dns.af["govbt1"];
        page.Find("bt0")!.Button!.Bind(() =>
        {
            playsebt();
            refusepro(p);
            page.SetActive(false);
            showgov();
        });
        page.Find("bt1")!.Button!.Bind(() =>
        {
            playsebt();
            debate(p);
        });
    }

    private static void prodcaptions(Node page, pro p)
    {
        page.Find("text0")!.Label!.Text = dns.af["gov0"];
        page.Find("text1")!.Label!.Text = dns.af["gov1"];
        page.Find("text2")!.Label!.Text = dns.af["gov2"];
        page.Find("text3")!.Label!.Text = dns.af["gov3"] + dns.getprotime(p.time);
    }

    // The council sits only with its four ordinary seats filled; the proposer's record goes down once.
    private void debate(pro p)
    {
        if (dns.gover1.Any(g => !dns.jobcontain(g)))
        {
            showtip(dns.af["nogover"], "");
            return;
        }
        if (!p.addf && p.content[0] is < 21 or > 23)
        {
            dns.persons[p.pid].addhistory([47, p.pid]);
            p.addf = true;
        }
        dns.ints["nowpro"] = p.id;
        showgov1();
    }
}
