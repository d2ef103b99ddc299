using Dynasty.Engine.UI;

namespace Dynasty;

// Each council member's opposition to the project under debate: a base from the project's type, his
// loyalty, skill, character and ties, less five for every time the ruler has lobbied him; with a card
// on the debate screen, also his standing, his number, his lobby button and what he says.
public partial class root
{
    /// <summary>Evaluates council member <paramref name="pid"/> on the project "nowpro"; with <paramref name="showface"/> draws his card too.</summary>
    public virtual void refreshopp(int pid, bool showface)
    {
        if (pid == -1 || !dns.pros.TryGetValue(dns.ints["nowpro"], out var p)) return;
        var card = showface && onscene ? this1.TryFind("gov1/rrect/content/face" + dns.digits(pid)) : null;
        var m = dns.persons[pid];
        if (!dns.gover.Contains(m.job))
        {
            card?.Destroy();
            return;
        }
        if (card != null) card.Find("text1")!.Label!.Text = m.rejobints(false);
        var key = dns.numkey("goveropp", m.job);
        var cha = dns.digits(m.cha);
        if (p.pid == pid)
        {
            dns.ints[key] = 0;
            if (card != null) drawopp(card, 0, m.tags.Contains(16) ? "talkagreed0" : "talkagree0" + cha);
            return;
        }
        p.talk.TryAdd(pid, 0);
        var y = (int)oppbase(m, p.content) - 5 * p.talk[pid];
        var line = y switch
        {
            >= 11 => strongline(m, p.content[0]),
            >= 1 => mildline(m, p.content[0]),
            _ => m.tags.Contains(16) ? "talkagreed0" : "talkagree1" + cha,
        };
        y = Math.Max(y, 0);
        dns.ints[key] = y;
        if (card != null) drawopp(card, y, line);
    }

    private void drawopp(Node card, int y, string line)
    {
        var number = dns.af["gov1t0"] + " " + dns.digits(y);
        card.Find("text3")!.Label!.Text = number;
        card.Find("text3a")!.Label!.Text = number;
        card.Find("bt0")!.Button!.Interactable = y > 0;
        var talk = card.Find("talk")!;
        var c = y > 0 ? dns.disagreec : dns.agreec;
        talk.Image!.Color = new Color((byte)c[0], (byte)c[1], (byte)c[2], (byte)c[3]);
        showtalk(dns.af[line], talk);
    }

    // The mild and strong lines by type group; a type missing here speaks as the common group.
    private static readonly (int[] types, string mild, string strong)[] opplines =
    [
        ([1, 2], "talkdisagree3", "talkdisagree2"),
        ([4, 5], "talkdisagree5", "talkdisagree4"),
        ([8, 11], "", "talkdisagree6"),
        ([12], "talkdisagree8", "talkdisagree7"),
        ([13, 14, 15, 16, 17], "talkdisagree10", "talkdisagree9"),
        ([21, 22, 23], "talkdisagree3", "talkdisagree4"),
    ];

    private static string mildline(person m, int type)
    {
        if (m.tags.Contains(16)) return "talkdisagreed1";
        var cha = dns.digits(m.cha);
        var group = opplines.FirstOrDefault(g => g.types.Contains(type));
        if (group.mild is { Length: > 0 }) return group.mild + cha;
        var king = dns.kingid;
        if (type == 0 && m.cha == 1 && king != -1 && m.age > dns.persons[king].age + 10) return "talkdisagree111";
        if (m.cha == 1 && m.tags.Contains(13)) return "talkdisagree110";
        return "talkdisagree1" + cha;
    }

    private static string strongline(person m, int type)
    {
        if (m.tags.Contains(16)) return type == 22 ? "talkdisagreed1" : "talkdisagreed0";
        var group = opplines.FirstOrDefault(g => g.types.Contains(type));
        return (group.strong ?? "talkdisagree0") + dns.digits(m.cha);
    }

    /// <summary>The member's opposition before lobbying, by the project's type; 0 for a type outside the table.</summary>
    private float oppbase(person m, int[] c)
    {
        var king = dns.kingid;
        float lo = m.getloyalty(king);
        var s = (int)m.skill0;
        var yearin = dns.ints["yearin"];
        var yearout = dns.ints["yearout"];
        var k = c.Length > 1 ? c[1] : 0;
        float clamp(float v) => Math.Max(v, 0);
        float toward(int x) => x == -1 ? 0 : affinity(m, x);
        float governor() => toward(dns.rejobp(200 + 100 * k));
        float commander() => toward(dns.rejobp(2000 + 100 * k));
        bool atwar() => dns.flags[dns.numkey("onwar", k)];
        bool outmatched() => dns.getkingdompow(k) * 1.5 > dns.getarmypow(k);
        switch (c[0])
        {
            case 0:
                var l = (int)lo;
                return m.checkshijia() ? lo * -6.85f + l * l * 0.032f + 360 : (100 - lo) / 100 * 20;
            case 1: return heirbase(m, c[1]);
            case 2: return consortbase(m, c[1]);
            case 3: return clamp(200 - lo - s + (yearout + dns.getpromoneyyear(c) > yearin ? 100 : 0));
            case 4:
                var raise = atwar() ? 100 - lo : yearin < yearout ? 200 - lo : outmatched() ? 100 - lo : 150 - lo;
                return clamp(raise - commander());
            case 5:
                var cut = atwar() || yearin > yearout || outmatched() ? 100 - lo : 50 - lo;
                return clamp(cut + commander());
            case 6 or 18 or 19 or 20: return clamp(100 - lo);
            case 7: return clamp(100 - lo - (dns.pjobcontain(k) ? affinity(m, dns.repjobp(k)) : 0));
            case 8:
                var relief = dns.flags[provkey(k, "t0")] ? 150 - lo - s : lo + s + 50;
                return clamp(relief - governor());
            case 9 or 10: return clamp(100 - lo - governor());
            case 11: return clamp(150 - lo + (dns.flags[provkey(k, "t1")] ? -s : s) - governor());
            case 12: return clamp(warbase(m, k, lo));
            case >= 13 and <= 16: return clamp(200 - lo - getkingdomsc(k, c[0] - 13));
            case 17: return clamp(200 - lo - s - toward(c[2]) - sendscore(c[2], k));
            case >= 21 and <= 23: return clamp((m.cha is 0 or 3 ? 80 : 70) - lo);
            case 24:
                if (dns.ints["money"] < dns.getpromoney(c) || yearout > yearin) return 100;
                return clamp(100 - lo);
            default: return 0;
        }
    }

    private static float affinity(person m, int x) => Math.Max(m.getloyalty(x), m.getlove(x));

    // Prestige and the member's feelings for x, with a word for his own kin.
    private static float backing(person m, int x)
    {
        var b = dns.persons[x].pre - 50 + m.getloyalty(x) - 20 + m.getlove(x) - 10;
        return dns.getfami3(m.id).Contains(x) ? b + 10 : b;
    }

    // A member who backs an heir of his own weighs the candidate against her; with nobody at all he is immovable.
    private static float heirbase(person m, int candidate)
    {
        var backed = m.supportp();
        if (backed == -1) backed = dns.firstprincess();
        if (backed == -1) return 1000;
        if (backed == candidate) return 0;
        return Math.Max(backing(m, backed) - backing(m, candidate) + 100, 0);
    }

    // The best backed of the consorts of titles 2 to 5 stands against the candidate; nobody scores 0.
    private static float consortbase(person m, int candidate)
    {
        var best = -1;
        var score = 0f;
        foreach (var title in new[] { 2, 3, 4, 5 })
        {
            if (!dns.pjobcontain(title)) continue;
            var x = dns.pjobp[title][0];
            var b = backing(m, x);
            if (b > score) (best, score) = (x, b);
        }
        if (candidate == best) return 0;
        return Math.Max(score - backing(m, candidate) + 100, 0);
    }

    private static readonly int[] warmood = [-30, -20, 0, 20];

    private static float warbase(person m, int k, float lo)
    {
        var b = dns.getkingdompow(k) * 1.5 < dns.getarmypow(k) ? 100 - lo : 150 - lo;
        if (m.cha is >= 0 and <= 3) b += warmood[m.cha];
        return dns.getkingdomlo(k) >= 50 ? b + 30 : b;
    }

    // How well the person sent would fare against the foreign ruler, in points of opposition.
    private static int sendscore(int sent, int k)
    {
        var r = k == 1 ? dns.kingdom1id : dns.kingdom0id;
        var rs = r == -1 ? 0 : dns.persons[r].skill0;
        return (int)(((dns.persons[sent].skill0 - rs) * 0.7f + dns.getofficeeffforuse(9) * 0.7f) * 100);
    }
}
