using Dynasty.Engine.UI;

namespace Dynasty;

// A petition's page: who asks, what is asked with clickable names, and the answers its queue allows,
// each at its price in action points.
public partial class root
{
    private const int accusations = 0, complaints = 1, invitations = 2, requests = 3;

    /// <summary>Opens the page of entry <paramref name="j"/> of queue <paramref name="n"/>.</summary>
    public void showapplyd(int n, int j)
    {
        var r = dns.apply[n][j];
        var page = panel("applydetail");
        page.SetActive(true);
        page.Button!.Bind(() =>
        {
            playsebt();
            disapplyd();
        });
        page.Find("text0")!.Label!.Text = dns.af[dns.numkey("applyp", n)];
        applydname(page.Find("text0/namebt")!, n, r);
        page.Find("text1")!.Label!.Text = dns.af["applyc0"];
        showtextwithbt(page.Find("text1content")!, dns.reapplys1(n, j) ?? []);
        Node bt0 = page.Find("bt0")!, bt1 = page.Find("bt1")!, bt2 = page.Find("bt2")!;
        switch (n)
        {
            case accusations:
                answerbt(bt0, "applybt0", true, 0, () => dns.refuseapply0(r), n, j);
                answerbt(bt1, "applybt2", heirjudges(r), 0, () => dns.npcapply0(r), n, j);
                // a charge of bewitching the ruler is the ruler's own to weigh
                bt1.SetActive(r[0] != 26);
                answerbt(bt2, r[0] == 26 ? "applybt7" : "applybt1", true, 1, () => dns.acceptapply0(r), n, j);
                break;
            case complaints:
                answerbt(bt0, "applybt0", true, 0, () => dns.refuseapply1(r), n, j);
                answerbt(bt1, "applybt3", consortjudges(r), 0, () => dns.npcapply1(r), n, j);
                answerbt(bt2, "applybt1", true, 1, () => dns.acceptapply1(r), n, j);
                break;
            case invitations:
                bt0.SetActive(false);
                bt1.SetActive(false);
                answerbt(bt2, "applybt4", true, 3, () => attend(r, n, j), -1, -1);
                break;
            case requests:
                answerbt(bt0, "applybt0", true, 0, () => dns.refuseapply3(r), n, j);
                answerbt(bt1, "applybt5", true, 0, () => dns.acceptapply3(r), n, j, true);
                bt2.SetActive(false);
                break;
            default:
                bt0.SetActive(false);
                bt1.SetActive(false);
                answerbt(bt2, "applybt6", dns.checklive(r[1]), 1, () => acknowledge(r, n, j), -1, -1);
                break;
        }
        centreanswers(bt0, bt1, bt2);
    }

    private const float answerstep = 270;

    // The answers shown sit in one row centred on the page, whatever the queue hides.
    private static void centreanswers(params Node[] bts)
    {
        var shown = bts.Where(b => b.ActiveSelf).ToArray();
        for (var k = 0; k < shown.Length; k++)
            shown[k].Position = shown[k].Position with { X = (k - (shown.Length - 1) / 2f) * answerstep };
    }

    private void applydname(Node namebt, int n, int[] r)
    {
        var label = namebt.Find("Text")!.Label!;
        namebt.Button!.ClearClicks();
        var palace = n == invitations && r[1] == -1;
        namebt.Button.Interactable = !palace;
        if (palace)
        {
            label.Text = dns.af["applypal"];
            return;
        }
        label.Text = dns.persons[r[1]].rejobints(false) + " " + dns.rename(r[1]);
        namebt.Button.Bind(() =>
        {
            playsebt();
            showinfo(r[1]);
        });
    }

    // The heir may judge an accusation not against the heir, once past fifteen.
    private static bool heirjudges(int[] r)
    {
        var heir = dns.repjobp(9);
        return heir != -1 && heir != r[2] && dns.persons[heir].age > 15;
    }

    private static bool consortjudges(int[] r)
    {
        var consort = dns.repjobp(1);
        return consort != -1 && consort != r[2];
    }

    // An answer's button: shown, reacting only when allowed, costing `cost` points. With an entry
    // (n, j) it answers, closes the page and empties the entry, then with `clears` drops the requests
    // the answer made moot; without an entry the action does it all.
    private void answerbt(Node bt, string caption, bool allowed, int cost, Action answer, int n, int j, bool clears = false)
    {
        bt.SetActive(true);
        bt.Find("Text")!.Label!.Text = dns.af[caption];
        if (bt.TryFind("text0") is { } price) price.Label!.Text = "-" + dns.digits(cost);
        bt.Button!.ClearClicks();
        bt.Button.Interactable = allowed;
        if (!allowed) return;
        bt.Button.Bind(() =>
        {
            playsebt();
            if (hp < cost)
            {
                showtip(dns.af["nohp"], "");
                return;
            }
            hp -= cost;
            answer();
            if (n == -1) return;
            disapplyd();
            emptyentry(n, j);
            if (clears) clearapply3();
        });
    }

    // The ruler goes to the gathering; the screen closes behind.
    private void attend(int[] r, int n, int j)
    {
        dns.acceptapply2(r);
        emptyentry(n, j);
        disapplyd();
        disapply();
        showparty(r);
    }

    // A gift or visit acknowledged: the giver is remembered and warmed, by loyalty for money and by love for the rest.
    private void acknowledge(int[] r, int n, int j)
    {
        var p = dns.persons[r[1]];
        var king = dns.kingid;
        int[] record = [60, p.rejobint(false), p.id, king];
        p.addhistory(record);
        dns.persons[king].addhistory(record);
        if (r[0] == 0) p.addlo(king, dns.rnd.Range(1, 5), false, true);
        else p.addlove(king, dns.rnd.Range(1, p.job == 9 ? 3 : 10), false);
        emptyentry(n, j);
        disapplyd();
    }

    // The entry becomes an empty record, and its line goes if the screen still shows it.
    private void emptyentry(int n, int j)
    {
        dns.apply[n][j] = [];
        if (onscene) this1.TryFind("apply/content/" + dns.numkey("bg", n) + "/" + dns.numkey("bt", j))?.Destroy();
    }

    /// <summary>Closes the petition's page.</summary>
    public void disapplyd()
    {
        var page = panel("applydetail");
        page.Find("text1content")!.DestroyChildren();
        page.SetActive(false);
    }
}
