using System.Collections;
using Dynasty.Engine.UI;
using static Dynasty.eventtext;

namespace Dynasty;

// The people list: the starred, the inner palace, the clan, the high officials and the holders of office
// 199, each in a folding section of the petition screen's panel. It is rebuilt from the world at every
// opening and changes nothing.
public partial class root
{
    private const int peoplesections = 5;

    /// <summary>Counts the openings, so a filling left from an earlier opening adds nothing to a later one.</summary>
    private int peopleopening;

    // the list came from the main screen's bar and is still the screen up (the petitions share its panel)
    private bool peopleup;

    /// <summary>
    /// The people list, opened between two months, is up with at most the person panel and its questions
    /// above it: the game rests there as on the main screen.
    /// </summary>
    public bool restsatpeople() => peopleup && panel("apply").IsShown && !onparty && !onpal;

    public virtual void showpeople()
    {
        var content = openapplypanel(dispeople);
        peopleup = true;
        for (var i = 0; i < peoplesections; i++)
        {
            var header = scene.Instantiate("applybt0", content);
            header.Name = dns.numkey("bt", i);
            header.Find("Text")!.Label!.Text = T(dns.numkey("people", i));
            header.Find("helpbt")!.SetActive(false);
            var n = i;
            bindclick(header, () => refreshapply(header.Find("add/addtext")!.ActiveSelf ? n : -1, peoplesections));
            var body = scene.Instantiate("peoplebg0", content);
            body.Name = dns.numkey("bg", i);
            body.SetActive(false);
        }
        startroutine(refreshpeople());
        refreshapply(-1, peoplesections);
    }

    /// <summary>Fills the sections one a frame, and stops when the list was closed or opened again meanwhile.</summary>
    public IEnumerator refreshpeople()
    {
        var opening = ++peopleopening;
        yield return null;
        for (var i = 0; i < peoplesections; i++)
        {
            if (opening != peopleopening || !panel("apply").ActiveSelf) yield break;
            var body = panel("apply/content").TryFind(dns.numkey("bg", i));
            if (body == null) yield break;
            body.DestroyChildren();
            yield return null;
            if (opening != peopleopening || body.Parent == null) yield break;
            foreach (var id in peopleof(i)) showpeopleface(id, body);
        }
    }

    /// <summary>The persons of a section, without the ruler, each once at its first place.</summary>
    public static List<int> peopleof(int section)
    {
        IEnumerable<int> ids = section switch
        {
            0 => dns.onstars,
            1 => dns.liveperson.Where(id => dns.checklive(id) && dns.persons[id].ishougong()),
            2 => dns.liveperson.Where(id => dns.checklive(id) && dns.zongshipjob.Contains(dns.persons[id].pjob)),
            // the power stored at the month's start misses the appointments, deaths and favours since
            3 => dns.persons.Values.Where(p => p.jobl is >= 1 and <= 5 && dns.checklive(p.id)).OrderByDescending(p => p.nowpower()).Select(p => p.id),
            _ => dns.liveperson.Where(id => dns.checklive(id) && dns.persons[id].job == 199),
        };
        return [.. ids.Where(id => id != dns.kingid).Distinct()];
    }

    public void showpeopleface(int pid, Node t0)
    {
        var p = dns.persons[pid];
        var row = scene.Instantiate("peopleface", t0);
        row.Name = dns.numkey("face", pid);
        rowbadges(row, p);
        var img = row.Find("Image")!.Image!;
        facecamera2.addface(pid, img);
        if (!dns.checklive(pid)) img.Color = new Color(255, 255, 255, 100);
        row.Find("namebt/Text")!.Label!.Text = dns.rename(pid);
        row.Find("text1")!.Label!.Text = p.rejobints(false);
        bindclick(row.Find("namebt")!, () => showinfo(pid));
    }

    /// <summary>A row's love badge, for those who may love the ruler and are grown, and its loyalty badge unless hidden.</summary>
    private static void rowbadges(Node row, person p)
    {
        var canlove = p.checkcanlove(dns.kingid, true) && p.age > 17;
        row.Find("heart")!.SetActive(canlove);
        row.Find("text4")!.SetActive(canlove);
        if (canlove) widget<showlove>(row.Find("text4")!).setid(p.id);
        var rm = dns.flags["rm"];
        row.Find("lo")!.SetActive(!rm);
        row.Find("text5")!.SetActive(!rm);
        if (!rm) widget<showloyalty>(row.Find("text5")!).setid(p.id);
    }

    public void dispeople()
    {
        peopleopening++;
        peopleup = false;
        panel("apply").SetActive(false);
        panel("apply/content").DestroyChildren();
    }
}
