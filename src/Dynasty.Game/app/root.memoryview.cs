/*
 * Draws the kept-reign screen from the stores the slot load has just filled. loadmemory passes
 * showmemorycontent by name, so it runs once that load has ended; it lists the persons whose job
 * is 1 and opens the first. Each pick goes through refreshmemory, which redraws the chronicle and
 * the folded page buttons, then fills the people pages a frame later. One index ties it all
 * together: a ruler's place in kings is also the number in the dyear keys and in the entry names
 * bt0, bt1 and so on, so these must stay in step.
 */
using System.Collections;
using System.Numerics;
using Dynasty.Engine.UI;

namespace Dynasty;

// The stored-reign viewer: the kept reign's rulers on the left, the chosen ruler's chronicle in the middle
// and four folding pages of the people of that reign on the right. It reads the slot's world, loaded into
// the stores while the running game is parked.
public partial class root
{
    /// <summary>The rulers of the kept reign, in the order the slot load stored them.</summary>
    public List<int> kings = new();

    // the history codes the chronicle tells
    private static readonly HashSet<int> memorycodes =
    [
        0, .. Enumerable.Range(19, 20), 51, 52, 53, 292, .. Enumerable.Range(295, 6), 312, 313, 315, 316, 319, 320, 321,
        324, 326, .. Enumerable.Range(330, 7), 343, 399, 451, 563, 564, 566, 862, 864,
    ];

    private static readonly Color memorypick = new(215, 64, 64, 255);

    private Node memory(string path) => panel("memory/" + path);

    public void showmemorycontent()
    {
        panel("memory").SetActive(true);
        memory("bts/backbt/Text").Label!.Text = dns.af["backbt"];
        bindclick(memory("bts/backbt"), returngame);
        memory("title0/Text").Label!.Text = dns.af["memoryt0"];
        memory("title1/Text").Label!.Text = dns.af["memoryt1"];
        memory("title2/Text").Label!.Text = dns.af["memoryt2"];
        memory("title1/bt/Text").Label!.Text = dns.af["memoryt10"];
        // Entries are looked up by name later, so those of a reign viewed before must go first; a
        // reign without rulers then also leaves the columns empty.
        foreach (var column in new[] { "lrect", "crect", "rrect" }) memory(column + "/content").DestroyChildren();
        kings = dns.persons.Values.Where(p => p.job == 1).Select(p => p.id).ToList();
        // a slot where nobody held the throne has nothing to show beyond the empty columns
        if (kings.Count == 0) return;
        var lcontent = memory("lrect/content");
        for (var k = 0; k < kings.Count; k++)
        {
            var entry = scene.Instantiate("mbt0", lcontent);
            entry.Name = "bt" + dns.digits(k);
            var id = kings[k];
            facecamera2.addface(id, entry.Find("Image")!.Image!);
            entry.Find("text0")!.Label!.Text = dns.rename(id);
            entry.Find("text1")!.Label!.Text = dns.af["dname1"] + " " + dns.named(dns.helps[dns.numkey("dyear", k)]);
            // A reign ends where the next one starts, and the last one at the kept year. Starts of
            // 100 and 112 give 12 years; two starts in the same year give 0, raised to 1.
            var end = k == kings.Count - 1 ? dns.ints["year"] : dns.ints[dns.numkey("dyear", k + 1)];
            var length = Math.Max(1, end - dns.ints[dns.numkey("dyear", k)]);
            entry.Find("text2")!.Label!.Text = dns.af["dname2"] + dns.digits(length) + dns.af["date1"];
            // The loop has a single k for all its closures; without this copy a later click would
            // pass kings.Count, which is past the end.
            var num = k;
            bindclick(entry, () => refreshmemory(num));
        }
        refreshmemory(0);
    }

    /// <summary>
    /// num is an index into kings, not a person id.
    /// </summary>
    public void refreshmemory(int num) => startnow(refreshmemorysteps(num));

    private IEnumerator refreshmemorysteps(int num)
    {
        var king = kings[num];
        bindclick(memory("title1/bt"), () => showinfo(king));
        // the pick colours the entry's ground; a tinted portrait would show the ruler's face washed red
        foreach (var entry in memory("lrect/content").Children) entry.Image!.Color = Color.White;
        memory("lrect/content/bt" + dns.digits(num)).Image!.Color = memorypick;
        memory("crect/content").DestroyChildren();
        var added = 0;
        // The fourth number of a record is its code, so shorter records are skipped before r[3] is
        // read. Range takes a start and a count: Range(19, 20) lets in 19 to 38.
        foreach (var r in dns.persons[king].history.Where(r => r.Length > 3 && memorycodes.Contains(r[3])).ToList())
        {
            addmhistory(r);
            added++;
        }
        // A ruler with no matching record gets one made up with code 432, which skips the filter
        // above and so need not be in memorycodes.
        if (added == 0) addmhistory([0, 0, 0, 432]);
        var rcontent = memory("rrect/content");
        rcontent.DestroyChildren();
        for (var j = 0; j < 4; j++)
        {
            var bt = scene.Instantiate("mpbt0", rcontent);
            bt.Name = "bt" + dns.digits(j);
            bt.Find("Text")!.Label!.Text = dns.af[dns.numkey("mpbt", j)];
            var page = j;
            // The sign is read at click time: while addtext shows, the page is closed and the
            // click opens it; otherwise −1 folds everything.
            bindclick(bt, () => refreshmemoryp(bt.Find("add/addtext")!.IsShown ? page : -1));
            var bg = scene.Instantiate("mpbg0", rcontent);
            bg.Name = "bg" + dns.digits(j);
            bg.SetActive(false);
        }
        refreshmemoryp(-1);
        yield return null;

        var pages = memorypeople(num);
        for (var j = 0; j < 4; j++)
            foreach (var id in pages[j]) addmemoryface(id, king, rcontent.Find("bg" + dns.digits(j))!);
    }

    // spouses whenever they lived; the others only as people of this ruler's reign
    private List<int>[] memorypeople(int num)
    {
        var king = kings[num];
        var last = num == kings.Count - 1;
        int from = dns.ints[dns.numkey("dyear", num)], to = dns.ints[dns.numkey("dyear", num + 1)];
        var pages = new[] { new List<int>(), new List<int>(), new List<int>(), new List<int>() };
        foreach (var p in dns.persons.Values)
        {
            if (p.par == king) pages[0].Add(p.id);
            // Under the last ruler the living pass; under earlier ones, those who died strictly
            // inside the reign. With 100 and 112, deaths in 101 to 111 count, while 100 and 112 do
            // not. One person may land on several pages.
            var passes = last ? p.live : p.deadyear >= 1 && p.deadyear > from && p.deadyear < to;
            if (!passes) continue;
            if (dns.zongshipjob1.Contains(p.pjob)) pages[1].Add(p.id);
            if (p.jobl is >= 1 and <= 5) pages[2].Add(p.id);
            if (dns.onstars.Contains(p.id)) pages[3].Add(p.id);
        }
        return pages;
    }

    private void addmemoryface(int id, int king, Node bg)
    {
        var p = dns.persons[id];
        var entry = scene.Instantiate("mpface", bg);
        entry.Name = "face" + dns.digits(id);
        facecamera2.addface(id, entry.Find("Image")!.Image!);
        entry.Find("namebt/Text")!.Label!.Text = dns.rename(id);
        bindclick(entry.Find("namebt")!, () => showinfo(id));
        // The test is on the person, not the page: a spouse of this ruler shows the pjob title
        // wherever listed.
        entry.Find("text1")!.Label!.Text = p.par == king ? dns.af[dns.numkey("pjob", p.pjob)] : p.rejobints(false);
        // Birth is counted back from the kept reign's year for the living and from the year of
        // death for the dead: dead in 250 at age 40 reads 210 to 250.
        entry.Find("text2")!.Label!.Text = p.live
            ? dns.getyear(dns.ints["year"] - p.age) + "-" + dns.af["pblank2"]
            : dns.getyear(p.deadyear - p.age) + "-" + dns.getyear(p.deadyear);
    }

    /// <summary>Opens people page p and closes the others; −1 closes them all.</summary>
    public void refreshmemoryp(int p)
    {
        var content = memory("rrect/content");
        for (var j = 0; j < 4; j++)
        {
            var bt = content.Find("bt" + dns.digits(j))!;
            // Exactly one of the two signs shows on each button, and the button's click relies on
            // that; −1 matches no j, so every page folds.
            bt.Find("add/addtext")!.SetActive(j != p);
            bt.Find("add/subtext")!.SetActive(j == p);
            content.Find("bg" + dns.digits(j))!.SetActive(j == p);
        }
    }

    public void addmhistory(int[] record)
    {
        var pieces = history.re(record);
        // A record that yields no text adds no line.
        if (pieces == null || pieces.Length == 0) return;
        var line = pieces.Length == 1 ? gethistoty0(pieces[0], 1) : gethistoty1(pieces, 1);
        line.SetParent(memory("crect/content"));
        line.Position = Vector2.Zero;
    }
}
