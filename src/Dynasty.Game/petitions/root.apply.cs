using Dynasty.Engine.UI;

namespace Dynasty;

// The petition screen: one folding section for each of the five queues, a line for each petition.
// Answered petitions are emptied in place, so a line's index names its entry while the screen stands.
public partial class root
{
    private const int applyqueues = 5;

    /// <summary>Opens the petition screen with every section folded.</summary>
    public virtual void showapply()
    {
        dns.clearapplys();
        var content = openapplypanel(disapply);
        for (var q = 0; q < applyqueues; q++) applysection(content, q);
        refreshapply(-1, applyqueues);
    }

    /// <summary>Opens the list screen the petitions and the palace's people share, emptied; its back closes it and shows the main screen.</summary>
    private Node openapplypanel(Action close)
    {
        peopleup = false;
        dismain();
        panel("applydetail").SetActive(false);
        var screen = panel("apply");
        screen.SetActive(true);
        var content = screen.Find("content")!;
        content.DestroyChildren();
        var back = screen.Find("bts/backbt")!;
        back.Find("Text")!.Label!.Text = dns.af["backbt"];
        bindclick(back, () =>
        {
            close();
            showmain();
        });
        return content;
    }

    private void applysection(Node content, int q)
    {
        var header = scene.Instantiate("applybt0", content);
        header.Name = dns.numkey("bt", q);
        header.Find("Text")!.Label!.Text = dns.af[dns.numkey("apply", q)];
        header.Button!.Bind(() =>
        {
            playsebt();
            refreshapply(header.Find("add/addtext")!.ActiveSelf ? q : -1, applyqueues);
        });
        header.Find("helpbt")!.Button!.Bind(() =>
        {
            playsebt();
            showtip(dns.af[dns.numkey("helpapply", q)], "");
        });
        var list = scene.Instantiate("applybg0", content);
        list.Name = dns.numkey("bg", q);
        for (var k = 0; k < dns.apply[q].Count; k++)
        {
            var line = scene.Instantiate("prolist", list);
            line.Name = dns.numkey("bt", k);
            line.Find("Text")!.Label!.Text = dns.reapplys(q, k);
            line.Find("text0")!.Label!.Text = petitionerline(q, dns.apply[q][k]);
            var j = k;
            line.Button!.Bind(() =>
            {
                playsebt();
                showapplyd(q, j);
            });
        }
        list.SetActive(false);
    }

    private static string petitionerline(int q, int[] r)
    {
        if (q == 4) return "";
        var lead = dns.af[dns.numkey("applypp", q)];
        if (q == 2 && r[1] == -1) return lead + dns.af["applypal"];
        return lead + dns.persons[r[1]].rejobints(false) + dns.rename(r[1]);
    }

    /// <summary>Unfolds section <paramref name="page"/> and folds the others among the first <paramref name="max"/>; −1 folds them all.</summary>
    public void refreshapply(int page, int max)
    {
        var content = panel("apply/content");
        for (var i = 0; i < max; i++)
        {
            var header = content.TryFind(dns.numkey("bt", i));
            if (header == null) continue;
            header.Find("add/addtext")!.SetActive(i != page);
            header.Find("add/subtext")!.SetActive(i == page);
            content.TryFind(dns.numkey("bg", i))?.SetActive(i == page);
        }
    }

    /// <summary>Closes the petition screen; answered entries stay empty until the next voiding.</summary>
    public virtual void disapply()
    {
        if (!onscene) return;
        panel("apply").SetActive(false);
        panel("apply/content").DestroyChildren();
    }
}
