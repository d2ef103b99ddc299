/*
 * Runs one pick for one office, from opening the list to marking the choice. choosepforj keeps the
 * post in "tempjob" and clears temppid, then builds the tabs; a click on a candidate's row sets
 * temppid and redraws the header through refreshcl1pforj. Confirming reads both values back, so
 * they must stay untouched while the list is open. Tutorial steps 3 and 6 lock and release
 * scrolling along the way.
 */
using Dynasty.Engine.UI;

namespace Dynasty;

// The office chooser: a post of the board opens the person chooser with four tabs of candidates; the
// confirm marks the pick for the post and redraws the board, the ground around the list goes back.
public partial class root
{
    public void choosepforj(int job)
    {
        dns.ints["tempjob"] = job;
        temppid = -1;
        var t0 = chooselist;
        t0.SetActive(true);
        t0.Find("bts/backbt/Text")!.Label!.Text = dns.af["enterbt"];
        t0.Find("bt0")!.SetActive(false);
        t0.Find("bt1")!.SetActive(false);
        t0.Find("img0")!.SetActive(true);
        bindclick(t0.Find("bts/backbt")!, confirmpforj);
        bindclick(t0, backpforj);
        refreshcl1pforj();
        var content = t0.Find("content")!;
        content.DestroyChildren();
        for (var k = 0; k < 4; k++)
        {
            var bt = scene.Instantiate("applybt0", content);
            bt.Name = "bt" + dns.digits(k);
            bt.Find("Text")!.Label!.Text = dns.af["pforjbt" + dns.digits(k)];
            bt.Find("helpbt")!.SetActive(false);
            // The handler needs its own copy: the loop shares one k, which would be 4 by the time
            // a tab is clicked.
            var tab = k;
            bindclick(bt, () => choosetab(tab, 4, () => tutorstep("4", "tutor3", "tutor4")));
            var bg = scene.Instantiate("choosemapeoplebg0", content);
            bg.Name = "bg" + dns.digits(k);
            bg.SetActive(false);
        }
        // The rows go into the bg nodes found by name, so the loop above must have created them
        // all.
        refreshchoosemapeople(4, 4);
        refrechoosema(-1, 4);
        t0.Need<ScrollView>().VerticalNormalizedPosition = 1;
        // In the tutorial the ground click is dropped, leaving the list to be closed by its
        // confirm button.
        if (!tutorstep("3", "tutor2", "tutor3")) return;
        t0.Need<ScrollView>().Vertical = false;
        t0.Button!.ClearClicks();
    }

    /// <summary>The header: the pick's name, skills, prestige, loyalty and standing, or a blank without a pick.</summary>
    public void refreshcl1pforj()
    {
        var label = chooselist.Find("img0/Text")!.Label!;
        if (!dns.persons.TryGetValue(temppid, out var p))
        {
            label.Text = dns.af["pblank1"];
            return;
        }
        var text = dns.rename(p.id) + "\n" + dns.af["skill0"] + " " + dns.digits((int)p.skill0) + " " + dns.af["skill1"] + " " + dns.digits((int)p.skill1)
            + "\n" + dns.af["infot7"] + " " + dns.digits((int)p.pre);
        if (!dns.flags["rm"]) text += " " + dns.af["loyalty"] + " " + dns.digits(p.getshowloyalty(dns.kingid));
        text += "\n" + p.rejobints(false);
        if (p.jobl >= 1 && p.job <= 9) text += " " + dns.af["n" + dns.digits(p.jobl)] + dns.af["pin"];
        label.Text = text;
    }

    private void confirmpforj()
    {
        if (tutorstep("6", "tutor5", "tutor5"))
        {
            setjob.Need<ScrollView>().Vertical = true;
            chooselist.Need<ScrollView>().Vertical = true;
            setjob.Find("mask")!.SetActive(true);
        }
        // Without a pick the post keeps its present mark and the list just closes.
        if (temppid != -1)
        {
            settempjob(temppid, dns.ints["tempjob"]);
            refreshsetjob();
        }
        dischoosepforma();
    }

    private void backpforj()
    {
        // dischoosepforma resets the other choosers' picks but not temppid, so it is cleared here.
        temppid = -1;
        dischoosepforma();
    }
}
