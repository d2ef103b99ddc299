using Dynasty.Engine.Platform;
using Dynasty.Engine.UI;

namespace Dynasty;

// A visit to one place of the palace: who is there, whether something happens, and a card for each person.
// Every entry draws anew, and a visit costs no action points.
public partial class root
{
    /// <summary>The event kinds each place can draw, each equally likely.</summary>
    private static readonly int[][] placekinds = [[], [0, 1, 2], [0, 2, 1, 3, 5], [0, 2, 1, 3, 5], [0, 2, 1, 3, 5], [0, 2, 1, 3, 5], [], [0, 1, 3, 5]];

    public virtual void showmoveto(int n)
    {
        dns.partyeventh = false;
        inpartytime = 0;
        onpal = true;
        dns.partyevent = -1;
        dns.partywiner = -1;
        dropstories();
        visitscreen();
        cmovep();
        dns.partype.Clear();
        chooseevent(n);
        toface.Clear();
        toface = [.. dns.partyp];
        partyeventstringnum = 0;
        DebugLog.Log(dns.partyevent.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (dns.partyevent != -1) showmoveevent(playevent(), dns.partyevent);
        visitcards();
    }

    /// <summary>The visit screen of the place: its caption, the rest and back buttons, its picture.</summary>
    private void visitscreen()
    {
        canvas.Find("move")!.SetActive(true);
        move("bts/posimg/Text").Label!.Text = dns.af[dns.numkey("pal", nowpos)];
        var rest = move("bts/bt1");
        rest.SetActive(canrest());
        if (rest.ActiveSelf)
        {
            move("bts/bt1/Text").Label!.Text = dns.af["restbt"];
            bindclick(rest, palacerest);
        }
        move("bts/bt0/Text").Label!.Text = dns.af["sysbt2"];
        bindclick(move("bts/bt0"), showmove);
        canvas.Find("bgimage")!.SetActive(true);
        changebg(dns.movebg[nowpos]);
    }

    /// <summary>The visit's screen and cards again, for its event's pages to go on after an audience.</summary>
    private void revisit()
    {
        onpal = true;
        visitscreen();
        visitcards();
    }

    private bool canrest() =>
        nowpos == 0 && dns.flags["pal0"] && dns.ints["waitpal0"] <= 0 && !dns.flags["mpal0"];

    private void palacerest()
    {
        if (hp >= 5)
        {
            showtip(dns.af["noneedrest"], "");
            return;
        }
        dns.flags["mpal0"] = true;
        showtip(dns.af["haverest"], "");
        hp += 10;
        move("bts/bt1").SetActive(false);
    }

    /// <summary>A birth due to the owner comes first; otherwise one kind is drawn and its persons sought, with no second try.</summary>
    private void chooseevent(int n)
    {
        if (nowpos is >= 1 and <= 5 && dns.pjobcontain(nowpos) && dns.persons[dns.pjobp[nowpos][0]].flags.Contains(18))
        {
            dns.partyevent = 4;
            dns.partype.Add(dns.pjobp[nowpos][0]);
            return;
        }
        var kinds = placekinds[n];
        if (kinds.Length == 0) return;
        var kind = kinds[dns.rnd.Range(0, kinds.Length)];
        DebugLog.Log("movekind" + kind.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var found = kind switch
        {
            0 => findnewcomer(),
            1 => findvisitor(),
            2 => findowner(),
            3 => drawquarrel(),
            _ => findpowerquarrel(),
        };
        if (found.Count == 0) return;
        dns.partype.AddRange(found);
        dns.partyevent = kind;
    }

    private static List<int> findnewcomer()
    {
        foreach (var id in dns.partyp)
        {
            if (newcomer(dns.persons[id]) && (dns.persons[id].tags.Contains(3) || dns.chance(0.3f))) return [id];
        }
        return [];
    }

    /// <summary>One who could catch the ruler's eye and has not met him yet; the age floor is the caller's.</summary>
    private static bool newcomer(person p) =>
        p.sex == 3 && p.job != 10 && !p.flags.Contains(0) && !p.tags.Contains(17) && !p.tags.Contains(15)
        && p.canmarry(true) && p.checkcanlove(dns.kingid, false) && p.age <= 35 && !p.checkpreg(true);

    private static List<int> findvisitor()
    {
        var first = dns.partyp.FirstOrDefault(id => visits(dns.persons[id]), -1);
        if (first == -1) return [];
        var second = dns.partyp.FirstOrDefault(id => id != first && joins(dns.persons[id]), -1);
        return second == -1 ? [first] : [first, second];
    }

    private static bool visits(person p) =>
        p.par == dns.kingid && !p.tags.Contains(17) && lovek(p) >= 30 && loyk(p) >= 30 && dns.chance(0.3f) && calm(p);

    /// <summary>A consort's temper lets her call: each character has the tags that keep her away.</summary>
    private static bool calm(person p) => p.cha switch
    {
        0 => !p.tags.Contains(15),
        1 => !p.tags.Contains(13) && !p.tags.Contains(15),
        2 => !p.tags.Contains(14),
        3 => !p.tags.Contains(16),
        _ => true,
    };

    private static bool joins(person p) =>
        p.par == dns.kingid && !p.tags.Contains(17) && !p.tags.Contains(16) && loyk(p) >= 30 && lovek(p) >= 30 && dns.chance(0.3f);

    private List<int> findowner()
    {
        if (nowpos is < 1 or > 5 || !dns.pjobcontain(nowpos)) return [];
        var owner = dns.pjobp[nowpos][0];
        return dns.checklive(owner) && lovek(dns.persons[owner]) >= 30 ? [owner] : [];
    }

    /// <summary>Two consorts drawn from all the living ones, at odds when either thinks little of the other.</summary>
    private static List<int> drawquarrel()
    {
        var wives = dns.getallwife();
        if (wives.Count <= 2) return [];
        var a = wives[dns.rnd.Range(0, wives.Count)];
        var b = wives[dns.rnd.Range(0, wives.Count)];
        if (a == b) return [];
        return dns.persons[a].getloyalty(b) <= 29 || dns.persons[b].getloyalty(a) <= 29 ? [a, b] : [];
    }

    private static List<int> findpowerquarrel()
    {
        var pair = drawquarrel();
        if (pair.Count == 0) return [];
        int ea = dns.persons[pair[0]].eff, eb = dns.persons[pair[1]].eff;
        if (eb < ea - 100) return pair;
        if (ea < eb - 100) return [pair[1], pair[0]];
        return [];
    }

    private void visitcards()
    {
        var content = move("rrect/content");
        content.DestroyChildren();
        foreach (var id in toface) showmoveface(id, content, removetalk(dns.persons[id]));
        move("rrect").Need<ScrollView>().NormalizedPosition = new(0, 1);
    }
}
