using Dynasty.Engine.Platform;

namespace Dynasty;

// The pages of a visit's event or a meeting's incident, one tap each; after the last a birth brings the
// child and its naming, an incident its sentence. Closing the visit screen, and leaving the palace.
public partial class root
{
    /// <summary>The palace place being visited or last picked, 99 when none.</summary>
    public int nowpos = 99;

    /// <summary>The ruler is in the palace.</summary>
    public bool onpal;

    public virtual void showmoveevent(string[][] text, int eventnum)
    {
        if (showeventpage(text, partyeventstringnum, () =>
            {
                partyeventstringnum++;
                showmoveevent(text, eventnum);
            }))
        {
            telling = new(text, eventnum, showmoveevent, eventnum == 10 ? attackscreen : revisit);
            move("rrect").SetActive(false);
            return;
        }
        telling = null;
        move("rrect").SetActive(true);
        if (eventnum is 4 or 6) palacebirth();
        else if (eventnum == 10) judgeattacker();
    }

    /// <summary>The child of the bearer and the ruler, living or not the bearer; then the ruler names it.</summary>
    private void palacebirth()
    {
        var m = dns.persons[dns.partype[0]];
        var other = m.par0;
        m.removetag(18);
        m.removeflag(18);
        m.removeflag(19);
        m.addflag(20);
        var c = dns.creatson(dns.kingid, m.id, dns.partype[1], other, -1);
        if (c == -1)
        {
            DebugLog.Log("palacebirth");
            return;
        }
        // the child is made among the living already; twice listed, the month would walk it twice
        if (!dns.liveperson.Contains(c)) dns.liveperson.Add(c);
        tempcid = c;
        tempcid0 = m.id;
        var child = dns.persons[c];
        child.addflag(74);
        child.pre += 10;
        m.pre += 10;
        showrename(0, 0, c, "tofacebirth");
    }

    public void tofacebirth()
    {
        var bearer = dns.persons[tempcid0];
        bearer.addhistory([226, bearer.rejobint(false), tempcid0, tempcid]);
        ruler.addhistory([226, bearer.rejobint(false), tempcid0, tempcid]);
    }

    public virtual void dismoveto()
    {
        canvas.Find("move")!.SetActive(false);
        move("rrect/content").DestroyChildren();
    }

    public virtual void gomain()
    {
        // an attack judged at an audience called from a visit's pages: the visit goes on
        if (resumestory()) return;
        dismoveto();
        showmain();
        onpal = false;
        dns.partyevent = -1;
    }
}
