using Dynasty.Engine.Platform;
using Dynasty.Engine.UI;

namespace Dynasty;

// The audience: the person on the panel is called before the ruler on the meeting screen, greets from a
// card and can be met face to face; a disloyal adult from outside the inner palace may attack instead.
public partial class root
{
    private Node move(string path) => canvas.Find("move/" + path)!;

    public virtual void infoact0()
    {
        DebugLog.Log("infoact0");
        holdstory();
        move("rrect").SetActive(true);
        toface = [infoid];
        disshowinfo();
        tofaceid = -1;
        clearscreen();
        showtop();
        var p = dns.persons[toface[0]];
        audiencescreen(p);
        var hostile = attacks(p);
        partyeventstringnum = 0;
        if (hostile) incident(p);
        audiencecards(hostile ? reatttalk : react0talk);
        audiencetutor();
    }

    /// <summary>The meeting screen: the place's picture and caption, and the leave button alone.</summary>
    private void audiencescreen(person p)
    {
        canvas.Find("bgimage")!.SetActive(true);
        canvas.Find("move")!.SetActive(true);
        var (bg, key) = audienceplace(p);
        changebg(bg);
        move("bts/posimg/Text").Label!.Text = dns.af[key];
        move("bts/bt1").SetActive(false);
        move("bts/bt0/Text").Label!.Text = dns.af["leavebt"];
        bindclick(move("bts/bt0"), leaveaudience);
    }

    private void audiencecards(Func<person, string> greeting)
    {
        var content = move("rrect/content");
        content.DestroyChildren();
        foreach (var id in toface) showmoveface(id, content, greeting(dns.persons[id]));
        move("rrect").Need<ScrollView>().NormalizedPosition = new(0, 1);
    }

    /// <summary>The attacker's audience again, for the attack's pages to go on to his sentence.</summary>
    private void attackscreen()
    {
        audiencescreen(dns.persons[toface[0]]);
        audiencecards(reatttalk);
    }

    /// <summary>The background and the place's caption: the gathering, the palace place, or the hall.</summary>
    private (int bg, string key) audienceplace(person p)
    {
        if (onparty) return dns.partycontent.Length > 0 && dns.partycontent[0] == 1 ? (14, "bg14") : (11, "bg11");
        if (nowpos == 99 && p.ishougong()) return (25, "bg25");
        if (nowpos == 0) return (20, "pal0");
        if (nowpos is >= 1 and <= 7) return (25, "bg25");
        return (0, "pal99");
    }

    private static bool attacks(person p) => loyk(p) < 0 && !p.ishougong() && p.age >= 15 && dns.chance(0.1f);

    /// <summary>The attack told in four pages; both sides keep its record, and the attacker is judged after.</summary>
    private void incident(person p)
    {
        var n = dns.rename(p.id);
        var code = dns.flags["ocex2"] ? 413 : dns.chance(0.2f) ? 411 : 412;
        var king = ruler;
        if (code == 411) king.addtag(17);
        var third = code switch
        {
            413 => dns.af["mevent1050"],
            411 => dns.af["mevent1020"],
            _ => dns.af["mevent1040"] + n + dns.af["mevent1041"],
        };
        string[][] pages = [[dns.af["mevent1000"] + n + dns.af["mevent1001"]], [n + dns.af["mevent1010"]], [third], [dns.af["mevent1030"] + n]];
        int[] record = [code, p.rejobint(false), p.id, king.id];
        king.addhistory(record);
        p.addhistory(record);
        partyeventstringnum = 0;
        showmoveevent(pages, 10);
    }

    /// <summary>The sentence after an attack; an audience held at a gathering goes back to the gathering after it.</summary>
    public void judgeattacker()
    {
        showpunish([36, 27, -1, toface[0], 1], onparty ? "showparty0" : "gomain");
        toface.Clear();
    }

    /// <summary>One card of the meeting screen: portrait, love and loyalty, name, what the person says, standing.</summary>
    public void showmoveface(int id, Node parent, string greeting)
    {
        var p = dns.persons[id];
        var row = scene.Instantiate("moveface", parent);
        row.Name = dns.numkey("face", id);
        rowbadges(row, p);
        var img = row.Find("Image")!.Image!;
        facecamera0.addface(id, img);
        row.Find("namebt/Text")!.Label!.Text = dns.rename(id);
        showtalk(greeting, row.Find("talk")!);
        row.Find("text1")!.Label!.Text = p.rejobints(false);
        bindclick(row.Find("namebt")!, () => showinfotoface(id, img));
    }

    private void audiencetutor()
    {
        if (!dns.flags["ontutor"] || dns.flags["tutor21"]) return;
        DebugLog.Log("21");
        dns.flags["tutor21"] = true;
        panel("tutor20").SetActive(false);
        panel("tutor14").SetActive(true);
        panel("info").Need<ScrollView>().Vertical = true;
    }

    private void leaveaudience()
    {
        if (dns.flags["ontutor"] && !dns.flags["tutor24"])
        {
            DebugLog.Log("24");
            dns.flags["tutor24"] = true;
            panel("tutor24").SetActive(false);
            panel("tutor0").SetActive(true);
        }
        disinfoact0();
    }

    public void disinfoact0()
    {
        toface.Clear();
        if (onparty)
        {
            showparty0();
            return;
        }
        if (resumestory()) return;
        nowpos = 99;
        dismoveto();
        showmain();
        onpal = false;
        dns.partyevent = -1;
    }

    /// <summary>The greeting of an attacker's card.</summary>
    public string reatttalk(person p)
    {
        if (p.tags.Contains(16)) return talk(476);
        return talk(bycha(p, 477, 478, 479, 480) + (lovek(p) >= 70 ? 4 : 0));
    }

    /// <summary>The greeting on the card of an ordinary audience.</summary>
    public string react0talk(person p)
    {
        if (p.tags.Contains(16)) return talk(1107);
        if (p.age < 4) return talk(drawtalk(3, 2, 433, 498, 499));
        if (p.mo != -1 && p.mo == dns.kingid)
        {
            List<int> pool = p.age < 16 ? [64, 65, 66, 510, 511, 512, 514, 519, 520, 521] : [1109, 1110, 1111, 509];
            if (dns.checklive(p.fa)) pool.Add(513);
            return talk(drawtalk([.. pool]));
        }
        if (p.isgson()) return talk(p.age < 16 ? drawtalk(519, 520, 521, 522, 516, 517, 518) : drawtalk(522, 524, 525));
        if (p.isggson()) return talk(p.age < 16 ? drawtalk(523, 526, 527, 528) : drawtalk(523, 526, 527));
        if (p.tags.Contains(17) && dns.chance(0.2f)) return talk(497);
        var love = lovek(p);
        if (loyk(p) < 0) return talk(bycha(p, 438, 439, 440, 441));
        if (mourns(p, love)) return talk(123);
        if (p.bahu() && love >= 70) return talk(bycha(p, 2223, 2224, 2225, 2226));
        if (love > 69 || (love >= 30 && wedtoruler(p)))
            return talk(p.flags.Contains(5) ? bycha(p, 2227, 2228, 2229, 2230) : bycha(p, 2231, 2232, 2233, 2234));
        if (p.job == 9 && dns.chance(0.7f)) return talk(2371);
        return talk(drawtalk(84, 85, 389));
    }

    /// <summary>At a funeral, one close to the ruler from the family of the one who died.</summary>
    private bool mourns(person p, int love) =>
        onparty && dns.partycontent.Length > 2 && dns.partycontent[0] == 11 && (love > 69 || wedtoruler(p))
        && dns.getfami1(dns.partycontent[2], true, true).Contains(p.id);
}
