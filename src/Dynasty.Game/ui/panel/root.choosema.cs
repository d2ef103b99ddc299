namespace Dynasty;

// The ruler's child on the panel gets a foster parent, two companions or a match through the shared
// person chooser: the slots on top hold the pending choice, the tabs below offer candidates, and only the
// confirm hands the choice to the commit. Purposes: 0 foster parent, 1 companions, 3 spouse.
public partial class root
{
    public void infoact8() => choosepforma();

    public void infoact9() => choosepforfr();

    public void infoact11() => choosepforpar();

    public void choosepforma() => openchoosema(0);

    public void choosepforfr() => openchoosema(1);

    public void choosepforpar() => openchoosema(3);

    /// <summary>The tab caption key of each purpose.</summary>
    private static string matabkey(int num) => num switch { 0 => "mabt0", 1 => "mabt1", _ => "mabt2" };

    // a link to someone gone from the registry or dead opens as an empty slot; one who left stays
    private static int livingslot(int id) => dns.persons.TryGetValue(id, out var s) && s.live ? id : -1;

    private void openchoosema(int num)
    {
        var p = dns.persons[infoid];
        tempinfopma = livingslot(p.ma);
        tempinfopfr0 = livingslot(p.fr0);
        tempinfopfr1 = livingslot(p.fr1);
        tempinfoppar = livingslot(p.par);
        var t0 = chooselist;
        t0.SetActive(true);
        var bt0 = t0.Find("bt0")!;
        bt0.SetActive(true);
        // one slot sits in the middle, two side by side
        bt0.Pivot = bt0.Pivot with { X = num == 1 ? 1 : 0.5f };
        bt0.Position = bt0.Position with { X = num == 1 ? -4 : 0 };
        t0.Find("bt1")!.SetActive(num == 1);
        t0.Find("img0")!.SetActive(false);
        t0.Find("bts/backbt/Text")!.Label!.Text = dns.af["enterbt"];
        bindclick(t0.Find("bts/backbt")!, () => cchangema(num));
        bindclick(t0, dischoosepforma);
        bindclick(t0.Find("bt0")!, () => emptyslot(num, 0));
        if (num == 1) bindclick(t0.Find("bt1")!, () => emptyslot(num, 1));
        redrawslots(num);
        var content = t0.Find("content")!;
        content.DestroyChildren();
        for (var i = 0; i < 3; i++)
        {
            var bt = scene.Instantiate("applybt0", content);
            bt.Name = "bt" + dns.digits(i);
            bt.Find("Text")!.Label!.Text = dns.af[matabkey(num) + dns.digits(i)];
            bt.Find("helpbt")!.SetActive(false);
            var tab = i;
            bindclick(bt, () => choosetab(tab, 3));
            var bg = scene.Instantiate("choosemapeoplebg0", content);
            bg.Name = "bg" + dns.digits(i);
            bg.SetActive(false);
        }
        refreshchoosemapeople(num, 3);
        refrechoosema(-1, 3);
    }

    private void redrawslots(int num)
    {
        switch (num)
        {
            case 0: refreshcl1ma(); break;
            case 1:
                refreshcl1fr(0);
                refreshcl1fr(1);
                break;
            default: refreshcl1par(); break;
        }
    }

    private void emptyslot(int num, int slot)
    {
        switch (num)
        {
            case 0: tempinfopma = -1; break;
            case 1 when slot == 0: tempinfopfr0 = -1; break;
            case 1: tempinfopfr1 = -1; break;
            default: tempinfoppar = -1; break;
        }
        if (num == 1) refreshcl1fr(slot);
        else redrawslots(num);
    }

    public void refreshcl1ma() => drawslot("bt0", "srela5", tempinfopma, true);

    public void refreshcl1fr(int num) => drawslot("bt" + dns.digits(num), "srela19", num == 0 ? tempinfopfr0 : tempinfopfr1, true);

    public void refreshcl1par() => drawslot("bt0", dns.persons.TryGetValue(infoid, out var p) && p.sex == 3 ? "srela13" : "srela18", tempinfoppar, false);

    /// <summary>One slot's header: the kin word and a blank, or the pick's name, skills, prestige, loyalty and standing.</summary>
    private void drawslot(string name, string kin, int pid, bool withlevel)
    {
        var bt = chooselist.Find(name)!;
        var label = bt.Find("Text")!.Label!;
        bt.Button!.Interactable = pid != -1;
        if (pid == -1)
        {
            label.Text = dns.af[kin] + " " + dns.af["pblank1"];
            return;
        }
        var s = dns.persons[pid];
        var text = dns.af[kin] + " " + dns.rename(pid) + "\n"
            + dns.af["skill0"] + " " + dns.digits((int)s.skill0) + " " + dns.af["skill1"] + " " + dns.digits((int)s.skill1) + "\n"
            + dns.af["infot7"] + " " + dns.digits((int)s.pre);
        if (!dns.flags["rm"]) text += " " + dns.af["loyalty"] + " " + dns.digits(s.getshowloyalty(dns.kingid));
        text += "\n" + s.rejobints(false);
        if (withlevel && s.jobl > 0) text += " " + dns.af["n" + dns.digits(s.jobl)] + dns.af["pin"];
        label.Text = text;
    }
}
