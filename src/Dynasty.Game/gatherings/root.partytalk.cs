/*
 * Chooses a guest's line through a chain of rules in repartytalk, where the first that fits ends
 * the search. Helpers that return null pass the guest on to the next rule, while those that return
 * a string must always find something to say. The last resort is typetalk, which branches on the
 * gathering's type and reads the host, the honoured persons and any winner from dns. Lines are
 * numbers: some are fixed, some drawn from a list, some taken from the first fitting row of a
 * table, and some have a name set before, after or inside them.
 */
namespace Dynasty;

// What a guest says at the ruler's gathering when the round gives no set line: the first rule that
// fits the guest, the ruler and the gathering gives it.
public partial class root
{
    /// <summary>What the guest says to the ruler this round.</summary>
    public virtual string repartytalk(person p)
    {
        if (p.tags.Contains(16)) return talk(1107);
        if (p.age <= 3) return talk(drawtalk(3, 2, 433, 498, 499));
        var loy = loyk(p);
        var kin = rulerkin(p);
        if (loy < 0 && kin != 0) return talk(3);
        if (incidenttalk(p) is { } said) return said;
        if (p.tags.Contains(17) && dns.chance(0.3f)) return talk(drawtalk(489, 490, 491));
        if (loy < 0) return talk(3);
        // Placed before love, kinship and type, so none of their lines is heard at a funeral.
        if (gatheringtype == 11) return funeraltalk(p);
        if (closetalk(p) is { } close) return close;
        if (lovek(p) >= 70 && !servant(p)) return talk(bycha(p, 15, 16, 17, 14));
        if (p.pjob >= 80 && dns.chance(0.5f)) return foreigntalk(p);
        // Null from kintalk means kinship and office gave nothing to say this time.
        return kintalk(p, kin) ?? typetalk(p);
    }

    private static bool servant(person p) => p.job == 9;

    /// <summary>
    /// attendantline relies on this set: its last arm stands for job 8.
    /// </summary>
    private static bool attendant(person p) => p.job is 6 or 7 or 8;

    private static bool youngguest(person p) => p.age < 16;

    // 1 a child of the ruler, 2 a grandchild, 3 a further descendant, 0 none of them
    private static int rulerkin(person p)
    {
        // The check for -1 keeps a person whose mo is -1 from counting as a child when there is no
        // ruler.
        if (dns.kingid != -1 && p.mo == dns.kingid) return 1;
        if (p.isgson()) return 2;
        return p.isggson() ? 3 : 0;
    }

    private static string othersex(person p) => dns.af[p.sex == 3 ? "stype4" : "stype3"];

    // Guests who favour one of the actors of a waiting incident may let it slip.
    private static string? incidenttalk(person p)
    {
        if (dns.partyevent is < 1 or > 4) return null;
        var i = dns.partype.FindIndex(a => p.getloyalty(a) >= 1);
        if (i < 0 || !dns.chance(0.1f)) return null;
        var a = dns.partype[i];
        return dns.chance(0.5f) ? talk(0) + dns.rename(a) : dns.rename(a) + talk(1);
    }

    /// <summary>
    /// Youth and service are settled before feelings, so a child or servant who loved the dead
    /// still gets the plain line.
    /// </summary>
    private static string funeraltalk(person p)
    {
        if (youngguest(p)) return talk(bycha(p, 2, 3, 2, 4));
        if (servant(p)) return talk(5);
        var dead = dns.partycontent[2];
        if (p.getlove(dead) >= 70)
        {
            var n = drawtalk(469, 470, 471, 3);
            return n == 470 ? dns.ta(dead) + talk(470) : talk(n);
        }
        if ((lovek(p) >= 70 || wedtoruler(p)) && dns.getfami1(dead, true, true).Contains(p.id)) return talk(123);
        return talk(dns.chance(0.3f) ? drawtalk(6, 40, 41, 42, 84, 85, 389) : 3);
    }

    private static string? closetalk(person p)
    {
        var love = lovek(p);
        // Marriage lowers the bar: love of 40 is enough for a guest wed to the ruler, but not for
        // one who only has flag 5, which needs 70.
        var close = (love >= 70 && p.flags.Contains(5)) || (love >= 30 && wedtoruler(p));
        if (!close || servant(p)) return null;
        if (gatheringtype == 0 && dns.chance(0.5f)) return talk(drawtalk(396, 397));
        return talk(drawtalk(firstrow(p, partytalktables.close)));
    }

    private static string foreigntalk(person p)
    {
        // Tag 6 leaves out 46 and 47, so of the lines that carry the name only 45 remains.
        var n = p.tags.Contains(6) ? drawtalk(45, 49, 51, 130, 131, 132) : drawtalk(45, 46, 47, 48, 49, 50, 51, 52);
        return n switch
        {
            45 or 46 => talkaround(n, dns.named(dns.helps["dname"])),
            47 => dns.named(dns.helps["dname"]) + talk(47),
            _ => talk(n),
        };
    }

    /// <summary>
    /// Matched exactly, not as ranges: 300 counts, 350 does not.
    /// </summary>
    private static readonly HashSet<int> commandoffices = [300, 400, 500, 600, 700, 800, 900, 1000, 1100, 2000, 2100];

    /// <summary>
    /// Grandchildren and further descendants always get a line here and never reach typetalk. A
    /// child of the ruler speaks as one three times in ten, and guests who are no kin get past the
    /// draw one time in ten.
    /// </summary>
    private static string? kintalk(person p, int kin)
    {
        var young = youngguest(p);
        switch (kin)
        {
            case 1:
                return dns.chance(0.3f) ? talk(young ? drawtalk(64, 65, 66, 510) : drawtalk(64, 67, 68, 69)) : null;
            case 2:
                return talk(young ? drawtalk(516, 517, 518) : drawtalk(522, 524, 525));
            case 3:
                return talk(young ? drawtalk(523, 526, 527, 528) : drawtalk(523, 526, 527));
        }
        if (!dns.chance(0.1f)) return null;
        if (commandoffices.Contains(p.job)) return talk(398);
        return talk(p.cha == 1 ? drawtalk(84, 10, 85, 95, 389) : drawtalk(84, 10, 85, 389));
    }

    /// <summary>
    /// Type 11 has already been answered by funeraltalk; any type without an arm here goes to
    /// hostedtalk.
    /// </summary>
    private string typetalk(person p) => gatheringtype switch
    {
        1 => youngguest(p) ? talk(bycha(p, 7, 9, 133, 8)) : talk(drawtalk(firstrow(p, partytalktables.festival))),
        0 => palacetalk(p),
        3 => aroundsex(p, drawtalk(firstrow(p, partytalktables.spring)), 378),
        4 => contesttalk(p),
        5 => debatetalk(p),
        6 => verserowtalk(p),
        _ => hostedtalk(p),
    };

    private static string palacetalk(person p)
    {
        if (youngguest(p)) return talk(drawtalk(bycha(p, [21, 171, 176], [18, 173, 174], [19, 171, 175], [20, 172, 175])));
        var n = drawtalk(firstrow(p, partytalktables.palace));
        return aroundsex(p, n, 28, 29);
    }

    // Some lines hold the other-sex word in their middle.
    private static string aroundsex(person p, int n, params int[] around) =>
        around.Contains(n) ? talkaround(n, othersex(p)) : talk(n);

    private static string contesttalk(person p)
    {
        if (youngguest(p)) return talk(bycha(p, 54, 55, 56, 57));
        var w = dns.partywiner;
        // While partywiner is -1 nobody has won, and everyone talks from the table.
        if (w != -1)
        {
            if (p.id == w) return talk(p.tags.Contains(6) ? 184 : bycha(p, 185, 186, 187, 188));
            if (dns.chance(0.1f))
                return drawtalk(189, 190) == 190 ? talk(190) + dns.rename(w) : dns.rename(w) + talk(189);
        }
        return talk(drawtalk(firstrow(p, partytalktables.contest)));
    }

    /// <summary>
    /// Young guests and servants are answered before the winner is looked at, so a winner under 16
    /// speaks as a child. verserowtalk has no such step.
    /// </summary>
    private static string debatetalk(person p)
    {
        if (youngguest(p)) return talk(bycha(p, 59, 60, 61, 62));
        if (servant(p)) return talk(63);
        var w = dns.partywiner;
        if (w != -1)
        {
            if (p.id == w) return talk(winnerline(p, 259, 258, bycha(p, 260, 261, 262, 263)));
            if (dns.chance(0.1f))
                return drawtalk(264, 265) == 265 ? dns.rename(w) + talk(265) : talkaround(264, dns.rename(w));
        }
        return talk(drawtalk(firstrow(p, partytalktables.debate)));
    }

    private static string verserowtalk(person p)
    {
        var w = dns.partywiner;
        if (w != -1)
        {
            if (p.id == w) return talk(winnerline(p, 227, 228, bycha(p, 229, 230, 231, 232)));
            if (dns.chance(0.1f)) return dns.rename(w) + talk(drawtalk(233, 234));
        }
        return talk(drawtalk(firstrow(p, partytalktables.verses)));
    }

    /// <summary>
    /// Tag 5 outranks tag 6 for a guest with both.
    /// </summary>
    private static int winnerline(person p, int tag5, int tag6, int bychar) =>
        p.tags.Contains(5) ? tag5 : p.tags.Contains(6) ? tag6 : bychar;

    /// <summary>
    /// The host, c[1], speaks first whatever the type, then the honoured person in c[2], then
    /// attendants. The rest mention the occasion one time in five and otherwise talk generally.
    /// </summary>
    private static string hostedtalk(person p)
    {
        var c = dns.partycontent;
        if (p.id == c[1]) return talk(bycha(p, 313, 315, 311, 314));
        switch (c[0])
        {
            case 7:
                return weddingtalk(p, c[2], c[3]);
            case 8:
                if (p.id == c[2]) return talk(295);
                if (servant(p)) return talk(63);
                if (attendant(p)) return talk(attendantline(p));
                return dns.chance(0.2f) ? talk(drawtalk(296, 297, 298, 299)) : generaltalk(p);
            case 9:
                if (p.id == c[2]) return talk(300);
                if (attendant(p)) return talk(attendantline(p));
                return dns.chance(0.2f) ? talk(drawtalk(299, 301, 302, 303)) : generaltalk(p);
            case 10:
                if (p.id == c[2]) return talk(304);
                if (attendant(p)) return talk(attendantline(p));
                // Guests with tag 6 never reach the lines of the occasion, and no draw is made for
                // them.
                if (p.tags.Contains(6) || !dns.chance(0.2f)) return generaltalk(p);
                return talk(p.tags.Contains(13) ? drawtalk(306, 307) : drawtalk(305, 306, 307));
        }
        return generaltalk(p);
    }

    private static string weddingtalk(person p, int a, int b)
    {
        if (p.id == a || p.id == b)
        {
            var other = p.id == a ? b : a;
            return talk(p.getlove(other) < 30 && !p.tags.Contains(12) ? 3 : 284);
        }
        var lovesa = p.getlove(a) >= 70;
        if (lovesa || p.getlove(b) >= 70)
        {
            var n = drawtalk(3, 472, 473, 474, 475);
            // The word is for the rival: a guest who loves a names b, and one who loves only b
            // names a. Someone who loves both counts as loving a.
            return n == 472 ? talk(472) + dns.ta(lovesa ? b : a) + talk(3) : talk(n);
        }
        if (attendant(p)) return talk(attendantline(p));
        return dns.chance(0.2f) ? talk(drawtalk(firstrow(p, partytalktables.wedding))) : generaltalk(p);
    }

    private static int attendantline(person p) => p.job switch
    {
        6 => 308,
        7 => p.sex == 4 ? 309 : 312,
        _ => 310,
    };

    private static string generaltalk(person p)
    {
        if (youngguest(p)) return talk(drawtalk(bycha(p, [70, 71, 72], [73, 74, 75, 76], [77, 78, 79, 72], [80, 81, 82, 83])));
        if (attendant(p)) return talk(attendantline(p));
        return talk(drawtalk(firstrow(p, partytalktables.general)));
    }

    /// <summary>
    /// Picks a list of lines where the other bycha picks a single line; a chacol other than 0, 1 or
    /// 2 takes the last.
    /// </summary>
    private static int[] bycha(person p, int[] c0, int[] c1, int[] c2, int[] c3) =>
        chacol(p) switch { 0 => c0, 1 => c1, 2 => c2, _ => c3 };

    /// <summary>
    /// A row fits when the guest holds all its tags and its cha is -1 or the guest's own, so narrow
    /// rows must stand before broad ones. First throws when nothing fits: every table needs a row
    /// that takes any guest left over, with no tags and cha -1.
    /// </summary>
    private static int[] firstrow(person p, partytalkrow[] rows) =>
        rows.First(r => r.tags.All(p.tags.Contains) && (r.cha == -1 || r.cha == chacol(p))).lines;
}
