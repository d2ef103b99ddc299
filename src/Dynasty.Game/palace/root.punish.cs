using Dynasty.Engine.Platform;
using static Dynasty.eventtext;

namespace Dynasty;

// The punishment chooser: what the upheld case was, one button per sentence that fits the accused, a
// question before each, and the sentence itself with its records and the loyalty it moves.
public partial class root
{
    /// <summary>The record of the open chooser.</summary>
    public int[] punishcontent = [];

    /// <summary>The sentence waiting for its yes, −1 for none.</summary>
    public int punishnum = -1;

    /// <summary>The step called by name after the sentence.</summary>
    public string punishfunc = "";

    /// <summary>The sentences in button order, each with the test that offers it for a target in a case of that weight.</summary>
    private static readonly (int kind, Func<person, bool, bool> offered)[] punishkinds =
    [
        (0, (_, _) => true),
        (1, (_, _) => true),
        (2, (t, _) => t.jobl > 0 || t.pjob == 19 || t.pjob is >= 2 and <= 5),
        (3, (t, _) => t.jobl is >= 1 and <= 7),
        (4, (t, _) => t.jobl > 0),
        (11, (t, _) => t.pjob == 11),
        (12, (t, _) => t.pjob == 10 || t.pjob is >= 12 and <= 18),
        (13, (t, s) => s && t.pjob == 1),
        (15, (t, s) => s && t.pjob == 9),
        (5, outsider),
        (6, outsider),
        (7, outsider),
        (8, (_, s) => s),
        (9, notrulerschild),
        (10, notrulerschild),
    ];

    private static bool outsider(person t, bool serious) => serious && !t.ishougong() && !dns.zongshipjob.Contains(t.pjob);

    private static bool notrulerschild(person t, bool serious) => serious && t.mo != dns.kingid;

    private static bool accusation(int[] c) => c[0] is 36 or 38;

    private static bool seriouscase(int[] c) => (accusation(c) ? dns.hls : dns.hls1).Contains(c[1]);

    /// <summary>A complaint of kind 8 or an accusation of kind 28 makes the third party share the sentence.</summary>
    private static bool sharedcase(int[] c) => c.Length > 5 && (accusation(c) ? c[1] == 28 : c[1] == 8);

    public virtual void showpunish(int[] content, string func)
    {
        DebugLog.Log("showpunish");
        if (content[0] is < 36 or > 39 || !dns.persons.TryGetValue(content[3], out var target) || (content.Length > 5 && !dns.persons.ContainsKey(content[5])))
        {
            call(func);
            return;
        }
        dns.ongame = false;
        punishfunc = func;
        if (!target.live)
        {
            call(func);
            return;
        }
        var t0 = panel("punish");
        t0.SetActive(true);
        showtextwithbt(t0.Find("Image/Text")!, casetext(content));
        punishcontent = content;
        var list = t0.Find("list/content")!;
        list.DestroyChildren();
        var serious = seriouscase(content);
        foreach (var (k, offered) in punishkinds)
        {
            if (!offered(target, serious)) continue;
            var bt = scene.Instantiate("punishbt", list);
            bt.Name = dns.numkey("bt", k);
            bt.Find("Text")!.Label!.Text = sentencewords(content, k);
            bindclick(bt, () => choosepunish(k));
        }
    }

    private static string[] casetext(int[] c)
    {
        var t = c[3];
        if (accusation(c) && c[1] == 27) return [T("punisht00") + standing(t), name(t), T("apply0270") + T("punisht01")];
        var third = c.Length > 5;
        var pieces = dns.reapplys0(accusation(c) ? 0 : 1, c[1], 0, 0, std(t), t, third ? std(c[5]) : -1, third ? c[5] : -1, -1, -1) ?? [];
        var judge = c[0] switch { 38 => "punisht12", 39 => "punisht13", _ => "punisht11" };
        return [.. pieces, T("punisht10") + T(judge) + T("punisht14")];
    }

    /// <summary>The sentence's words; a shared sentence names the third party who shares it.</summary>
    private static string sentencewords(int[] c, int k)
    {
        var words = T(dns.numkey("punish", k));
        return sharedcase(c) && k != 0 ? words + "," + dns.rename(c[5]) + T("punish8_1") : words;
    }

    private void choosepunish(int k)
    {
        var c = punishcontent;
        var target = dns.persons[c[3]];
        var tname = dns.rename(target.id);
        if (k != 0 && target.bahu())
        {
            showtip(target.rejobints(false) + tname + T("bahupunish0"), "");
            return;
        }
        punishnum = k;
        if (k is not (9 or 10))
        {
            showask(T("punishask0") + tname + T(dns.numkey("punish", k)) + T("punishask1"), "gopunish", null, "", null);
            return;
        }
        var ask = T("punishask0") + tname + sentencewords(c, k) + T("punishask1") + "\n" + T("punishask2");
        var named = false;
        foreach (var m in dns.getfami3withpunish(target.id))
        {
            var kin = dns.persons[m];
            if (kin.bahu())
            {
                showtip(T("bahupunish1") + target.rejobints(false) + tname + T("bahupunish2"), "");
                return;
            }
            if (!dns.checklive(m)) continue;
            ask += "\n" + kin.rejobints(false) + dns.rename(m);
            named = true;
        }
        if (!named) ask += T("pblank1");
        showaskwithrect(ask, "gopunish", null, "", null);
    }

    public void gopunish()
    {
        panel("punish").SetActive(false);
        if (punishnum == -1) return;
        var c = punishcontent;
        var k = punishnum;
        var serious = seriouscase(c);
        var king = dns.kingid;
        var target = dns.persons[c[3]];
        var hasthird = c.Length > 5;
        if (sharedcase(c) && k != 0) sharepunish(dns.persons[c[5]]);
        if (k >= 5) cutlinks(target);
        var petitioner = dns.persons.GetValueOrDefault(c[2]);
        int[] record =
        [
            accusation(c) ? 415 : 416, c[1], petitioner?.rejobint(false) ?? 0, petitioner?.id ?? 0, std(target.id), target.id,
            hasthird ? std(c[5]) : 0, hasthird ? c[5] : 0, c[0] is 36 or 37 ? 1 : 2, k,
        ];
        petitioner?.addhistory([.. record]);
        target.addhistory([.. record]);
        ruler.addhistory([.. record]);
        if (hasthird && c[5] != c[2]) dns.persons[c[5]].addhistory([.. record]);
        if (k == 0) target.addlo(king, serious ? 30 : 6, false, true);
        if (petitioner != null)
        {
            var gain = dns.punishlo0[k];
            petitioner.addlo(king, petitioner.job is >= 133 and <= 139 ? 0 : gain, false, true);
            if (hasthird && c[5] != c[2] && c[4] == 1) dns.persons[c[5]].addlo(king, gain, false, true);
        }
        if (k >= 1)
        {
            target.punish(k, -1, -1);
            // a sentence can empty seats and change titles in mid-month; the month's office filling reads the
            // holders, and a stale set would promote an exile out of the seat he just lost
            dns.cjobnum();
            dns.cpjobnum();
        }
        if (punishfunc != "")
        {
            var func = punishfunc;
            punishfunc = "";
            call(func);
        }
        punishnum = -1;
        dns.ongame = true;
    }

    /// <summary>The third party of a shared sentence loses the titles of the house, and the ruler as mother.</summary>
    private static void sharepunish(person third)
    {
        if (third.mo == dns.kingid)
        {
            third.mo = -1;
            ruler.cds.Remove(third.id);
        }
        third.punish(12, -1, -1);
    }

    /// <summary>Those who tied themselves to the accused's case turn against the ruler when the sentence is heavy.</summary>
    private static void cutlinks(person target)
    {
        foreach (var id in target.reloyalty.Keys.ToList())
        {
            if (!dns.checklive(id) || dns.persons[id].pfami != target.id) continue;
            var p = dns.persons[id];
            p.pfami = -1;
            p.addlo(dns.kingid, -80, false, true);
            p.addhistory([159, p.rejobint(false), id, dns.kingid, target.id]);
        }
    }
}
