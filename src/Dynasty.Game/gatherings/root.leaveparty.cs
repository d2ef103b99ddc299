namespace Dynasty;

// The ruler leaves the gathering: those met there for the first time remember it, the gathering is
// resolved once, and its state is cleared.
public partial class root
{
    /// <summary>Ends the attended gathering; reached by name from the leave question and by a scene that breaks it up.</summary>
    public void leaveparty()
    {
        playbgm("bgm0");
        canvas.Find("move")!.SetActive(false);
        move("rrect/content").DestroyChildren();
        showmain();
        var h = dns.partycontent[1];
        var hs = h == -1 ? 0 : stc(h);
        foreach (var p in dns.liveperson) dns.persons[p].sp = 0;
        dropgone();
        foreach (var g in dns.partyp) firstmet(dns.persons[g], hs, h);
        dns.cpartyresult();
        dns.partyp.Clear();
        dns.partype.Clear();
        toface.Clear();
        dropstories();
        onparty = false;
        dns.partyevent = -1;
        inpartytime = 0;
        dns.partywiner = -1;
    }

    // a guest the ruler meets for the first time carries something of it away
    private static void firstmet(person g, int hs, int h)
    {
        if (gatheringtype == 0 || g.flags.Contains(0)) return;
        g.addflag(0);
        var king = dns.kingid;
        if (remembers(g, false)) return;
        if (g.age > 45 || !g.checkfallin(king, true) || g.job == 9 || dns.rnd.Value() >= 0.1f) return;
        g.addhistory([110, g.rejobint(false), g.id, gatheringtype, hs, h, king]);
        g.addlove(king, latestep.between(60, 89), true);
        g.addlo(king, 10, false, true);
        g.addflag(3);
    }
}
