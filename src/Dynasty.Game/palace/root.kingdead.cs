using Dynasty.Engine.UI;

namespace Dynasty;

// The end of a reign that is not the end of the game: the ruler's death or abdication, then the heir.
// The first holder of title 9 goes first; otherwise only the ruler's grown daughters can succeed.
public partial class root
{
    /// <summary>The candidate last picked in the heir chooser.</summary>
    public int tempking = -1;

    /// <summary>The heir's announcement is up; the succession goes on only from its answer.</summary>
    public bool proclaiming;

    /// <summary>The ruler has died; the indexes still name the dead ruler as holder of office 1.</summary>
    public virtual void kingdead()
    {
        dns.ongame = false;
        clearscreen();
        showenter(dns.af["kingdeadt0"], "kingdead1");
    }

    /// <summary>The ruler abdicates and leaves the living world with every spouse or betrothed who is present.</summary>
    public void kingdead00()
    {
        clearscreen();
        dns.cjobnum();
        var king = dns.kingid;
        if (king != -1)
        {
            var k = dns.persons[king];
            k.addflag(76);
            k.live = false;
            foreach (var id in dns.liveperson)
            {
                if (!dns.checklive(id) || dns.persons[id].par != king) continue;
                var p = dns.persons[id];
                p.addflag(76);
                p.live = false;
                p.addhistory([895, p.rejobint(false), id, king]);
            }
        }
        kingdead1();
    }

    /// <summary>The designated heir who would take the throne now: the first holder of title 9, present and older than 15; −1 for none.</summary>
    public static int readyheir()
    {
        if (!dns.pjobcontain(9)) return -1;
        var h = dns.pjobp[9][0];
        return dns.checklive(h) && dns.persons[h].age > 15 ? h : -1;
    }

    public void kingdead1()
    {
        var h = readyheir();
        if (h != -1)
        {
            proclaim(h, "pjob9");
            return;
        }
        var heirs = heircandidates();
        if (heirs.Count == 0)
        {
            showenter(dns.af["kingdeadt3"] + dns.named(dns.helps["dname"]) + dns.af["kingdeadt4"], "gameover1");
            return;
        }
        if (heirs.Count == 1)
        {
            proclaim(heirs[0], "pjob13_4");
            return;
        }
        showchooseking(heirs);
    }

    /// <summary>The ruler's living, present daughters older than 15, in the order of the ruler's children.</summary>
    private static List<int> heircandidates() =>
        dns.kingid == -1 ? [] : dns.princess().Where(c => dns.checklive(c) && dns.persons[c].age > 15).ToList();

    // The box opens first and the heir rules from then on, so the court has changed while it shows.
    private void proclaim(int pid, string titleword)
    {
        proclaiming = true;
        showenterwithbt([dns.af[titleword], "name" + pid, dns.af["kingdeadt1"]], "kingdead2");
        changeking(pid);
    }

    private void showchooseking(List<int> heirs)
    {
        var t0 = panel("chooseking");
        t0.SetActive(true);
        t0.Find("Image/Text")!.Label!.Text = dns.af["chooseking"];
        var content = t0.Find("list/content")!;
        content.DestroyChildren();
        foreach (var id in heirs) kingrow(content, id);
    }

    private void kingrow(Node content, int id)
    {
        var p = dns.persons[id];
        var row = scene.Instantiate("kejuface", content);
        row.Name = "bt" + id;
        facecamera0.addface(id, row.Find("Image")!.Image!);
        row.Find("namebt/Text")!.Label!.Text = dns.rename(id);
        row.Find("bt0/Text")!.Label!.Text = dns.af["choosekingbt"];
        row.Find("text2")!.Label!.Text = dns.af["skill0"] + " " + dns.digits((int)p.skill0) + " " + dns.af["skill1"] + " " + dns.digits((int)p.skill1);
        row.Find("text1")!.Label!.Text = dns.af["infot7"] + dns.digits((int)p.pre);
        row.Find("text4")!.Add(new showlove()).setid(id);
        row.Find("text5")!.Add(new showloyalty()).setid(id);
        if (dns.flags["rm"])
        {
            row.Find("lo")!.SetActive(false);
            row.Find("text5")!.SetActive(false);
        }
        row.Find("heart")!.SetActive(false);
        row.Find("text4")!.SetActive(false);
        row.Find("namebt")!.Button!.Bind(() =>
        {
            playsebt();
            showinfo(id);
        });
        var pick = row.Find("bt0")!.Button!;
        pick.Interactable = true;
        pick.Bind(() =>
        {
            playsebt();
            tempking = id;
            showask(dns.af["chooseking0"] + dns.rename(id) + dns.af["chooseking1"], "dischooseking", null, "", null);
        });
    }

    /// <summary>The pick is confirmed: the chooser closes and the picked daughter is crowned.</summary>
    public void dischooseking()
    {
        panel("chooseking").SetActive(false);
        proclaim(tempking, "pjob13_4");
    }
}
