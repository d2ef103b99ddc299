using Dynasty.Engine.UI;

namespace Dynasty;

// The story of a round told page by page over the gathering, and what follows its last page: the
// gathering breaking up, or a guest's date taken, refused or put to the ruler.
public partial class root
{
    /// <summary>Shows the page at the page counter; after the last one, does what the story leads to.</summary>
    public virtual void showpartyevent(string[][] text, int eventnum)
    {
        stopbgm();
        if (showeventpage(text, partyeventstringnum, () =>
            {
                partyeventstringnum++;
                showpartyevent(text, eventnum);
            }))
        {
            telling = new(text, eventnum, showpartyevent, drawpartyfaces);
            move("rrect").SetActive(false);
            return;
        }
        telling = null;
        switch (eventnum)
        {
            case 0:
                showtip(dns.af["partyevent0"], "");
                dns.ints["partyevent0time"] = 1;
                move("rrect").SetActive(true);
                leaveparty();
                break;
            case 15: agreepartydate(); break;
            case 16: refusepartydate(); break;
            case 17:
                showaskwithbt([dns.af["askpartydate0"], nm(partydateid), dns.af["askpartydate1"]], "agreepartydate", null, "refusepartydate", null, 0);
                break;
            default:
                move("rrect").SetActive(true);
                replaybgm();
                break;
        }
    }

    /// <summary>The ruler goes with the guest who offered a date.</summary>
    public void agreepartydate()
    {
        move("rrect").SetActive(true);
        var d = dns.persons[partydateid];
        var line = d.tags.Contains(16) ? 446 : bycha(d, 501, 502, 503, 504);
        var king = dns.kingid;
        var bold = d.bahu();
        d.addlo(king, bold ? 1 : 5, false, true);
        dateanswer(d, 1);
        hp -= 1;
        d.addlove(king, latestep.between(0, 4), false);
        d.addlo(king, latestep.between(0, bold ? 2 : 4), false, true);
        if (hp < 0 && dns.rnd.Value() < 0.5f)
        {
            ruler.addhistory([465]);
            ruler.addtag(17);
        }
        datereply(d, line);
    }

    /// <summary>The ruler turns the guest's date down.</summary>
    public void refusepartydate()
    {
        move("rrect").SetActive(true);
        var d = dns.persons[partydateid];
        var line = d.tags.Contains(16) ? 459 : bycha(d, 505, 506, 507, 508);
        dateanswer(d, 2);
        d.addlo(dns.kingid, -latestep.between(1, 5), false, true);
        datereply(d, line);
    }

    private static void dateanswer(person d, int answer)
    {
        var h = dns.partycontent[1];
        int[] rec = [464, dns.kingid, gatheringtype, h == -1 ? 0 : stc(h), h, d.rejobint(false), d.id, answer];
        d.addhistory(rec);
        ruler.addhistory(rec);
    }

    // the guest's answer in its bubble; the music of the gathering comes back after the date
    private void datereply(person d, int line)
    {
        if (move("rrect").TryFind(dns.numkey("content/face", d.id) + "/talk") is { } bubble) showtalk(talk(line), bubble);
        replaybgm();
    }
}
