using System.Collections;
using Dynasty.Engine.Platform;
using Dynasty.Engine.Timing;
using Dynasty.Engine.UI;

namespace Dynasty;

// The six dialogs. None answers its caller: each calls the step it was given by name when it closes,
// with the given argument (null: none). Opening one again reuses its object and replaces its actions.
public partial class root
{
    /// <summary>Auto-advance: the tip and the one-button box with pieces close by themselves.</summary>
    public bool onskip;

    public virtual void showtip(string tip, string func0)
    {
        var t0 = panel("helps");
        t0.SetActive(true);
        var box = t0.Find("Image")!;
        var label = t0.Find("Image/Text")!.Label!;
        label.Text = tip;
        var screen = scene.Root.Height;
        if (label.PreferredHeight + 40 <= screen || tip.Length <= 2)
        {
            box.SetHeight(label.PreferredHeight + 40);
            t0.Button!.Bind(() =>
            {
                playsebt();
                t0.SetActive(false);
                if (func0.Length > 0) call(func0);
                else tutortip();
            });
        }
        else
        {
            // the longest front part that fits is this page; the rest pages on when it closes
            var n = tip.Length - 2;
            label.Text = tip[..n];
            while (n >= 2 && label.PreferredHeight + 40 > screen) label.Text = tip[..--n];
            box.SetHeight(label.PreferredHeight + 40);
            var rest = tip[n..];
            t0.Button!.Bind(() =>
            {
                playsebt();
                showtip(rest, func0);
            });
        }
        autoclose(t0, t0.Button!, func0);
    }

    // the first tip without a step closed after the first carried project goes on with the tour
    private void tutortip()
    {
        if (!dns.flags["ontutor"] || dns.flags["tutor29"] || !dns.flags["tutor280"]) return;
        DebugLog.Log("29");
        dns.flags["tutor29"] = true;
        panel("tutor29").SetActive(true);
        showtip(dns.af["tutor29"], "tutor30");
    }

    /// <summary>The tour's step after the tip of step 29: the overlay points at the next month again.</summary>
    public void tutor30()
    {
        DebugLog.Log("30");
        tutorswap("tutor29", "tutor5");
    }

    public void showenter(string text, string yesfunc, object? yeselm = null)
    {
        var t0 = open("enter", text);
        bindyes(t0, "Image/bt", "enterbt", yesfunc, yeselm);
        playse("ask");
    }

    public void showask(string text, string yesfunc, object? yeselm, string nofunc, object? noelm)
    {
        var t0 = open("yesorno", text);
        bindyesno(t0, yesfunc, yeselm, nofunc, noelm);
    }

    public void showaskwithrect(string text, string yesfunc, object? yeselm, string nofunc, object? noelm)
    {
        var t0 = openlong("yesornowithrect", text);
        bindyesno(t0, yesfunc, yeselm, nofunc, noelm);
    }

    /// <summary>A box whose text scrolls: the text fitted to its height and shown from its top, not where the last one was left.</summary>
    private Node openlong(string name, string text)
    {
        var t0 = open(name, text, "Image/Text/content");
        var content = t0.Find("Image/Text/content")!;
        content.SetHeight(content.Label!.PreferredHeight);
        t0.Find("Image/Text")!.Need<ScrollView>().VerticalNormalizedPosition = 1;
        return t0;
    }

    /// <summary>The yes/no box with text pieces; <paramref name="type"/> is taken and has no effect.</summary>
    public void showaskwithbt(string[] text, string yesfunc, object? yeselm, string nofunc, object? noelm, int type)
    {
        var t0 = openpieces("yesornowithbt", text);
        bindyesno(t0, yesfunc, yeselm, nofunc, noelm);
        playse("ask");
    }

    public void showenterwithbt(string[] text, string func, object? elm = null)
    {
        var t0 = openpieces("enterwithbt", text);
        var bt = bindyes(t0, "Image/enterbt", "enterbt", func, elm);
        playse("ask");
        autoclose(t0, bt, func);
    }

    /// <summary>The auto-advance close: after 3 s hide the dialog and call its step without argument.</summary>
    public IEnumerator skipenter(Node t0, string func)
    {
        yield return Wait.Seconds(3);
        t0.SetActive(false);
        call(func);
    }

    private void autoclose(Node t0, Button bt, string func)
    {
        bt.Interactable = !onskip;
        if (onskip) startroutine(skipenter(t0, func));
    }

    private Node open(string name, string text, string label = "Image/Text")
    {
        var t0 = panel(name);
        t0.SetActive(true);
        t0.Find(label)!.Label!.Text = text;
        return t0;
    }

    private Node openpieces(string name, string[] text)
    {
        var t0 = panel(name);
        t0.SetActive(true);
        showtextwithbt(t0.Find("Image/Text")!, text);
        return t0;
    }

    /// <summary>The boxes with a line of names that the month's events and the sentence chooser wait on.</summary>
    private static readonly string[] namedboxes = ["yesornowithbt", "enterwithbt", "yesornowithchild", "punish"];

    /// <summary>A box that stepped aside for the panel opened from a name in it; back when the panel closes.</summary>
    private Node? asidebox;

    // The boxes draw over the panel, so a name in one would open the panel beneath it, out of sight until
    // the box was answered. While the game waits on the box (the panel then offers no acts, or the heir
    // is being proclaimed after an abdication, when play stays on) it steps aside; in a run of months
    // the one-button box closes by itself and stays where it is.
    private void shownamepanel(Node clone, int id)
    {
        call("showinfo", id);
        if ((dns.ongame && !proclaiming) || !panel("info").IsShown) return;
        for (var n = clone; n != null && n != this1; n = n.Parent)
        {
            if (n.Parent != this1 || !namedboxes.Contains(n.Name) || !n.IsShown) continue;
            if (onskip && n.Name == "enterwithbt") return;
            n.SetActive(false);
            asidebox = n;
        }
    }

    /// <summary>The box that stepped aside for the panel is shown again, its answer still to give.</summary>
    private void backaside()
    {
        if (asidebox is not { } box) return;
        asidebox = null;
        box.SetActive(true);
    }

    private Button bindyes(Node t0, string path, string caption, string yesfunc, object? yeselm)
    {
        var bt = t0.Find(path)!;
        bt.Find("Text")!.Label!.Text = dns.af[caption];
        bt.Button!.Bind(() =>
        {
            playsebt();
            t0.SetActive(false);
            call(yesfunc, yeselm);
        });
        return bt.Button!;
    }

    private void bindyesno(Node t0, string yesfunc, object? yeselm, string nofunc, object? noelm)
    {
        bindyes(t0, "Image/yesbt", "yesbt", yesfunc, yeselm);
        bindyes(t0, "Image/nobt", "nobt", nofunc, noelm);
    }
}
