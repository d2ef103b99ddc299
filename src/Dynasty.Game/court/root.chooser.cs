using Dynasty.Engine.UI;

namespace Dynasty;

// The person chooser list shared by four choosers: who is offered for which purpose in which tab, one
// row per candidate, the pick into the purpose's slot, the tabs and the close. Purposes: 0 foster
// parent, 1 companion, 3 spouse (of the person on the panel), 4 office (a post of the board).
public partial class root
{
    /// <summary>The picks of the choosers, −1 none: foster parent, two companions, spouse, office candidate.</summary>
    public int tempinfopma = -1, tempinfopfr0 = -1, tempinfopfr1 = -1, tempinfoppar = -1, temppid = -1;

    private Node chooselist => panel("chooselist1");

    // the office chooser requests the starred tab's portraits first
    private static readonly int[] officetaborder = [3, 0, 1, 2];

    /// <summary>Fills every tab of the chooser for a purpose.</summary>
    public void refreshchoosemapeople(int num, int max)
    {
        var tabs = num == 4 ? officetaborder.Where(k => k < max) : Enumerable.Range(0, max);
        foreach (var k in tabs)
        {
            var bg = chooselist.Find("content/bg" + dns.digits(k))!;
            bg.DestroyChildren();
            foreach (var id in candidates(num, k).Distinct().ToList()) showchoosemapeopleface(id, bg, num);
        }
    }

    /// <summary>The candidates of one tab, in the order of their sources (repeats not yet dropped).</summary>
    public List<int> candidates(int num, int k)
    {
        var live = dns.liveperson.Where(dns.checklive).ToList();
        var list = num switch
        {
            0 => fostersources(live, k),
            1 => companionsources(live, k),
            3 => spousesources(live, k),
            4 => officesources(live, k),
            _ => new List<int>(),
        };
        if (num == 1) list = companionfilter(list);
        if (num == 3) list = spousefilter(list);
        if (num is 0 or 1 or 3) list.RemoveAll(dns.getchild(dns.kingid).Contains);
        return list;
    }

    private static person pp(int id) => dns.persons[id];

    private List<int> fostersources(List<int> live, int k)
    {
        var age = pp(infoid).age;
        return k switch
        {
            0 => chooseofficials(infoid).Keys.ToList(),
            1 => live.Where(id => pp(id).job == 199 && pp(id).age > age).ToList(),
            2 => live.Where(id => pp(id) is { onstar: true, pjob: >= 0 } p && !p.isfori(false) && !p.isrebel() && p.age > age).ToList(),
            _ => new(),
        };
    }

    private static List<int> descendants(int id) => dns.getchild(id).Where(c => c != id).ToList();

    private static List<int> companionsources(List<int> live, int k) => k switch
    {
        0 => live.Where(id => pp(id).jobl is >= 1 and <= 5).SelectMany(descendants).ToList(),
        1 => live.SelectMany(id => pp(id).ishougong() || pp(id).pjob == 11 ? descendants(id) : pp(id).pjob == 17 ? [id] : new List<int>()).ToList(),
        2 => live.Where(id => pp(id).onstar && pp(id).pos == 0).ToList(),
        _ => new(),
    };

    private static List<int> spousesources(List<int> live, int k) => k switch
    {
        0 => live.Where(id => pp(id).jobl is >= 1 and <= 5).SelectMany(id => descendants(id).Prepend(id)).ToList(),
        1 => live.SelectMany(id => pp(id).ishougong() || pp(id).pjob == 11 ? descendants(id) : pp(id).pjob is 15 or 17 or 11 ? [id] : new List<int>()).ToList(),
        2 => live.Where(id => pp(id).onstar).ToList(),
        _ => new(),
    };

    private static List<int> officesources(List<int> live, int k)
    {
        var can = live.Where(dns.cansetjob);
        return k switch
        {
            0 => can.Where(id => pp(id).jobl is >= 1 and <= 5 && pp(id).isgen != 1).ToList(),
            1 => can.Where(id => pp(id).isgen == 1).ToList(),
            2 => can.Where(id => pp(id).job == 199).ToList(),
            3 => can.Where(id => pp(id).onstar).ToList(),
            _ => new(),
        };
    }

    private List<int> companionfilter(List<int> list)
    {
        var king = pp(dns.kingid);
        var taken = king.cds.Where(dns.checklive).SelectMany(c => new[] { pp(c).fr0, pp(c).fr1 }).ToHashSet();
        var age = pp(infoid).age;
        return list.Distinct()
            .Where(id => !taken.Contains(id))
            .Where(id => dns.checklive(id) && pp(id).pos == 0 && pp(id).age >= age - 3 && pp(id).age <= age + 3 && pp(id).age >= 5)
            .Where(id => id != infoid)
            .ToList();
    }

    private List<int> spousefilter(List<int> list)
    {
        var king = pp(dns.kingid);
        return list.Where(id => id != king.id).Distinct().Where(id =>
        {
            var p = pp(id);
            return dns.checklive(id) && !p.isfori(false) && !p.isrebel() && p.pjob >= 0
                && p.checkcanlovewithage(infoid, true, 10) && !p.ismarried(false) && p.par != king.id
                && !king.cds0.Contains(id) && !king.cds.Contains(p.par);
        }).ToList();
    }

    /// <summary>One candidate's row in a tab: portrait, love and loyalty, name button, standing, skills, power.</summary>
    public void showchoosemapeopleface(int pid, Node t0, int num)
    {
        var p = pp(pid);
        var row = scene.Instantiate("choosemapeopleface", t0);
        row.Name = "face" + dns.digits(pid);
        rowbadges(row, p);
        facecamera2.addface(pid, row.Find("Image")!.Image!);
        row.Find("namebt/Text")!.Label!.Text = dns.rename(pid);
        row.Find("text1")!.Label!.Text = p.rejobints(false);
        row.Find("text2")!.Label!.Text = dns.af["skill0"] + dns.digits((int)p.skill0) + " " + dns.af["skill1"] + dns.digits((int)p.skill1);
        // the power as it stands beside the standing shown, not as stored before this month's appointments
        row.Find("text3")!.Label!.Text = dns.af["infot8"] + dns.digits(p.nowpower());
        bindclick(row.Find("namebt")!, () => pickcandidate(pid, num));
    }

    /// <summary>A row's pick goes into the slot of the chooser's purpose and redraws its line.</summary>
    public void pickcandidate(int pid, int num)
    {
        switch (num)
        {
            case 0:
                tempinfopma = pid;
                refreshcl1ma();
                break;
            case 1:
                // one person can't keep the child company twice
                if (pid == tempinfopfr0 || pid == tempinfopfr1) showtip(dns.af["samefr"], "");
                else if (tempinfopfr0 == -1)
                {
                    tempinfopfr0 = pid;
                    refreshcl1fr(0);
                }
                else if (tempinfopfr1 == -1)
                {
                    tempinfopfr1 = pid;
                    refreshcl1fr(1);
                }
                else showtip(dns.af["hasfr"], "");
                break;
            case 3:
                tempinfoppar = pid;
                refreshcl1par();
                break;
            case 4:
                if (tutorstep("5", "tutor4", "tutor5")) panel("chooselist1/mask").SetActive(true);
                temppid = pid;
                refreshcl1pforj();
                break;
        }
    }

    /// <summary>Shows tab <paramref name="page"/> open and the others closed; −1 closes all.</summary>
    public void refrechoosema(int page, int max)
    {
        for (var k = 0; k < max; k++)
        {
            var bt = chooselist.Find("content/bt" + dns.digits(k))!;
            bt.Find("add/addtext")!.SetActive(k != page);
            bt.Find("add/subtext")!.SetActive(k == page);
            chooselist.Find("content/bg" + dns.digits(k))!.SetActive(k == page);
        }
    }

    /// <summary>The toggle of tab <paramref name="k"/>: opens it when closed, else closes all.</summary>
    public void choosetab(int k, int max, Action? opening = null)
    {
        var closed = chooselist.Find("content/bt" + dns.digits(k) + "/add/addtext")!.ActiveSelf;
        if (closed) opening?.Invoke();
        refrechoosema(closed ? k : -1, max);
    }

    public void dischoosepforma()
    {
        tempinfopma = tempinfopfr0 = tempinfopfr1 = -1;
        chooselist.Find("content")!.DestroyChildren();
        chooselist.SetActive(false);
    }
}
