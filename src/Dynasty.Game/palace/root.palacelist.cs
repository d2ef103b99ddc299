namespace Dynasty;

// The walk through the palace: the list of its eight places and the way back, and what a pick does.
public partial class root
{
    private static readonly int[] palaceplaces = [99, 0, 1, 2, 3, 4, 5, 6, 7];

    /// <summary>The place list over whatever is shown; the place being visited is not offered again.</summary>
    public virtual void showmove()
    {
        var t0 = panel("movelist");
        bindclick(t0, () => t0.SetActive(false));
        var content = t0.Find("box/content")!;
        content.DestroyChildren();
        foreach (var n in palaceplaces)
        {
            var bt = scene.Instantiate("movebt", content);
            bt.Name = dns.numkey("bt", n);
            bt.Find("Text")!.Label!.Text = dns.af[dns.numkey("pal", n)];
            bindclick(bt, () => pickplace(n));
        }
        t0.SetActive(true);
        foreach (var n in palaceplaces) content.Find(dns.numkey("bt", n))!.Button!.Interactable = n != nowpos;
    }

    private void pickplace(int n)
    {
        nowpos = n;
        panel("movelist").SetActive(false);
        if (n != 99)
        {
            dismain();
            dismoveto();
            showmoveto(n);
            return;
        }
        dismoveto();
        showmain();
        onpal = false;
        dns.partyevent = -1;
    }
}
