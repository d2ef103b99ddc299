using Dynasty.Engine.Platform;
using Dynasty.Engine.UI;

namespace Dynasty;

// The imperial examination: the free and able sit, the field is filled up with newcomers, the thirty
// best graduate with their rewards, and the screen shows them as cards the ruler can appoint from.
public partial class root
{
    private const int kejuplaces = 30;

    /// <summary>The graduates of the running examination, place 1 first.</summary>
    public readonly List<int> keju = new();

    /// <summary>The screen's copy of the graduates, read when it closes.</summary>
    public List<int> tempkeju = new();

    // Rewards by place: the last place of the group, prestige, the record and its last value.
    private static readonly (int last, float pre, int code, int rank)[] kejurewards =
    [
        (1, 30, 452, 1), (2, 20, 452, 2), (3, 20, 452, 3), (13, 15, 453, 1), (30, 10, 453, 2),
    ];

    /// <summary>Runs the examination and leaves its screen open; the month goes on from the enter button.</summary>
    public void showkeju1()
    {
        if (dns.flags["ontutor"] && !dns.flags["tutor32"])
        {
            DebugLog.Log("32");
            dns.flags["tutor32"] = true;
            showtip(dns.af["tutor32"], "");
        }
        dns.ongame = false;
        keju.Clear();
        var pool = kejupool();
        var l = (int)(20f * dns.getofficeeffforuse(4) - 20f) + (dns.flags["pro3"] ? 10 : 0);
        // a short field is filled up to one more than the places, so the last sitter goes without one
        if (pool.Count < kejuplaces)
            while (pool.Count < kejuplaces + 1) pool.Add(kejunewcomer(l));
        kejurank(pool);
        while (keju.Count < kejuplaces) keju.Add(kejunewcomer(l));
        kejuthird();
        kejuscreen();
    }

    /// <summary>The candidates in the order of the living list.</summary>
    private static List<int> kejupool()
    {
        var king = dns.kingid;
        var pool = new List<int>();
        foreach (var id in dns.liveperson)
        {
            if (!dns.checklive(id) || id == king) continue;
            var p = dns.persons[id];
            if (p.age < 16 || p.age > 46 || p.job != 0 || p.jobl != 0 || !freepjob.Contains(p.pjob)) continue;
            if (p.tags.Contains(18) || p.flags.Contains(72)) continue;
            if (!(dns.rnd.Value() < kejuchance(p)) || p.skill0 + p.eff / 10 < 50) continue;
            pool.Add(id);
        }
        return pool;
    }

    // A spouse in office keeps a person from sitting, unless the spouse is a more skilled low official.
    private static float kejuchance(person p)
    {
        if (!dns.checklive(p.par)) return 0.4f;
        var s = dns.persons[p.par];
        if (s.jobl < 1) return 0.4f;
        return s.jobl >= 6 && s.skill0 > p.skill0 ? 0.01f : 0f;
    }

    /// <summary>A newcomer who sits at the capital, of skill0 from l + 40 to l + 69.</summary>
    private static int kejunewcomer(int l)
    {
        var id = dns.creatpersonjob(0, 0);
        var p = dns.persons[id];
        p.skill0 = dns.rnd.Range(l + 40, l + 70);
        p.oc = true;
        return id;
    }

    /// <summary>Everyone sitting comes to the capital; the thirty best scores graduate, earlier sitters first on ties.</summary>
    private void kejurank(List<int> pool)
    {
        var c = dns.getofficecoforuse(4);
        var scores = new int[pool.Count];
        for (var i = 0; i < pool.Count; i++)
        {
            var p = dns.persons[pool[i]];
            p.pos = 0;
            scores[i] = (int)p.skill0 + (int)((1f - c) * (p.eff / 10));
        }
        for (var pick = 0; pick < kejuplaces; pick++)
        {
            var best = 0;
            var at = -1;
            for (var i = 0; i < scores.Length; i++)
                if (scores[i] > best)
                {
                    best = scores[i];
                    at = i;
                }
            if (at == -1) return;
            keju.Add(pool[at]);
            scores[at] = 0;
        }
    }

    // Place 3 goes to a young graduate without tag 4 when the third is not one.
    private void kejuthird()
    {
        static bool fits(int id) => dns.persons[id].age <= 34 && !dns.persons[id].tags.Contains(4);
        if (fits(keju[2])) return;
        var j = keju.FindIndex(3, fits);
        if (j != -1) (keju[2], keju[j]) = (keju[j], keju[2]);
    }

    private void kejuscreen()
    {
        tempkeju = new List<int>(keju);
        var t0 = panel("keju");
        t0.SetActive(true);
        var enter = t0.Find("bts/enterbt")!;
        enter.Find("Text")!.Label!.Text = dns.af["enterbt"];
        enter.Button!.Bind(kejuenter);
        freeofficer.AddRange(keju);
        t0.Find("title/Text")!.Label!.Text = dns.af["keju0"];
        var content = t0.Find("mask/content")!;
        // three years on, the roll would open where the last one was left, its first places out of sight
        t0.Find("mask")!.Need<ScrollView>().NormalizedPosition = new(0, 1);
        for (var n = 1; n <= 3; n++) content.Find("c0/t" + dns.digits(n) + "/Text")!.Label!.Text = dns.af["keju" + dns.digits(n)];
        content.Find("t4/Text")!.Label!.Text = dns.af["keju4"];
        content.Find("t5/Text")!.Label!.Text = dns.af["keju5"];
        for (var place = 1; place <= kejuplaces; place++)
        {
            var id = keju[place - 1];
            showkejuface(id, content.Find(kejucard(place))!);
            var (_, pre, code, r) = kejurewards.First(g => place <= g.last);
            var p = dns.persons[id];
            p.pre += pre;
            p.addhistory([code, p.rejobint(false), id, r]);
        }
    }

    // a card's feeling labels get their follower on the first fill and keep it
    private static T kejulabel<T>(Node label) where T : PersonLabel, new() => label.Get<T>() ?? label.Add(new T());

    private static string kejucard(int place) => place switch
    {
        <= 3 => "c0/t" + dns.digits(place) + "/face0",
        <= 13 => "c1/face" + dns.digits(place - 1),
        _ => "c2/face" + dns.digits(place - 1),
    };

    /// <summary>Fills one graduate's card and binds its name and appoint buttons anew.</summary>
    public void showkejuface(int id, Node card)
    {
        var p = dns.persons[id];
        facecamera0.addface(id, card.Find("Image")!.Image!);
        card.Find("namebt/Text")!.Label!.Text = dns.rename(id);
        card.Find("bt0/Text")!.Label!.Text = dns.af["kejubt0"];
        card.Find("text2")!.Label!.Text = dns.af["skill0"] + " " + dns.digits((int)p.skill0);
        card.Find("text1")!.Label!.Text = p.rejobints(false);
        kejulabel<showlove>(card.Find("text4")!).setid(id);
        kejulabel<showloyalty>(card.Find("text5")!).setid(id);
        var rm = dns.flags["rm"];
        card.Find("lo")!.SetActive(!rm);
        card.Find("text5")!.SetActive(!rm);
        var canlove = p.checkcanlove(dns.kingid, true) && p.age > 17;
        card.Find("heart")!.SetActive(canlove);
        card.Find("text4")!.SetActive(canlove);
        card.Find("namebt")!.Button!.Bind(() =>
        {
            playsebt();
            showinfo(id);
        });
        var bt0 = card.Find("bt0")!.Button!;
        bt0.Interactable = true;
        bt0.Bind(() =>
        {
            playsebt();
            clearmarks();
            p.tempjob = 199;
            cchangejob(false, -1);
            // a commit that was blocked or withdrew him leaves the card to be pressed again
            if (p.job != 199)
            {
                p.tempjob = -1;
                return;
            }
            bt0.Interactable = false;
            freeofficer.Remove(id);
            // the card is named by its place, so the office setter's redraw of face rows misses it
            card.Find("text1")!.Label!.Text = p.rejobints(false);
        });
    }
}
