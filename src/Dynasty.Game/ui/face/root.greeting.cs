namespace Dynasty;

// The greeting when the ruler meets a person face to face. The first meeting may bind the person for
// good: a past life's love or loyalty returns, one the ruler saved takes the ruler as protector, or the
// person falls in love at first sight.
public partial class root
{
    /// <summary>The line the person met greets the ruler with, and the first meeting's effects.</summary>
    public string[] retofacetalk()
    {
        var p = dns.persons[tofaceid];
        if (p.age < 4) return [talk(drawtalk(3, 2, 433, 498, 499))];
        if (p.tags.Contains(16))
        {
            p.addflag(0);
            return [talk(3)];
        }
        if (p.tags.Contains(17) && dns.chance(0.3f)) return [talk(497)];
        if (loyk(p) < 0) return [hostilegreeting(p)];
        if (firstmeeting(p) is { } smitten) return [smitten];
        p.addflag(0);
        return [greeting(p)];
    }

    /// <summary>The one a person was in the last life, when that one is still in the registry.</summary>
    private static person? pastself(person p) => dns.persons.GetValueOrDefault(p.pastlife);

    private static string hostilegreeting(person p)
    {
        var past = pastself(p);
        var remembers = !p.flags.Contains(0) && past != null && lovek(past) >= 70;
        p.addflag(0);
        if (!remembers) return talk(drawtalk(3, 390, 389, 391));
        var king = dns.kingid;
        p.addhistory([883, p.rejobint(false), p.id, king]);
        p.addlove(king, dns.rnd.Range(70, 90), true);
        return talk(2478);
    }

    /// <summary>The first meeting's effects; the line of love at first sight, else null to greet as usual.</summary>
    private string? firstmeeting(person p)
    {
        var king = dns.kingid;
        if (p.flags.Contains(0) || p.mo == king || king == -1) return null;
        p.addflag(0);
        var past = pastself(p);
        if (past != null && lovek(past) >= 70 && p.checkcanlove(king, false))
        {
            p.addhistory([881, p.rejobint(false), p.id, king]);
            p.addlove(king, dns.rnd.Range(70, 90), true);
            p.addlo0(king, 30, true);
            return null;
        }
        if (past != null && loyk(past) >= 70)
        {
            p.addhistory([882, p.rejobint(false), p.id, king]);
            p.setloyalty(king, loyk(past), false, true);
            return null;
        }
        if (ruler.didsave.Contains(p.id))
        {
            p.reben(king, -3, 0, 0);
            return null;
        }
        if (p.age > 45 || !p.checkfallin(king, true) || p.job == 9 || !dns.chance(0.1f)) return null;
        return loveatfirstsight(p);
    }

    private string loveatfirstsight(person p)
    {
        var king = dns.kingid;
        p.addflag(3);
        // without a gathering attended the record names none: type −1, no host
        var (type, host) = onparty && dns.partycontent.Length > 1 ? (dns.partycontent[0], dns.partycontent[1]) : (-1, -1);
        var hostst = host == -1 ? 0 : dns.persons[host].rejobint(false);
        p.addhistory([110, p.rejobint(false), p.id, type, hostst, host, king]);
        p.addlove(king, dns.rnd.Range(60, 90), true);
        p.addlo(king, 10, false, true);
        return chacol(p) switch
        {
            0 => talk(399),
            1 => talkaround(400, dns.rename(p.id)),
            2 => talk(401),
            _ => talk(402),
        };
    }

    /// <summary>The greeting after the first meeting's effects, by who is present, the scene and the feelings.</summary>
    private string greeting(person p)
    {
        var love = lovek(p);
        var alone = toface.Count == 1 && toface[0] == p.id;
        if (alone && p.bahu() && love >= 70) return talk(bycha(p, 2223, 2224, 2225, 2226));
        if (onparty) return partygreeting(p, love);
        // a gathering held away leaves its incident behind: only a palace visit plays a scene
        return (onpal ? scenegreeting(p, love, alone) : null) ?? plaingreeting(p, love, alone);
    }

    private static bool close(person p, int love) => love >= 70 || (love >= 30 && wedtoruler(p));

    private static string plaingreeting(person p, int love, bool alone)
    {
        var favoured = p.flags.Contains(5);
        if (alone && close(p, love))
            return talk(favoured ? bycha(p, 2227, 2228, 2229, 2230) : bycha(p, 2231, 2232, 2233, 2234));
        if (close(p, love) && favoured)
            return talk(p.tags.Contains(5) ? drawtalk(1000, 1006) : p.tags.Contains(6) ? drawtalk(1001, 1007) : drawtalk(1002 + chacol(p), 1008 + chacol(p)));
        if (close(p, love)) return talk(p.tags.Contains(5) ? 1012 : p.tags.Contains(6) ? 1013 : 1014 + chacol(p));
        if (wedtoruler(p)) return talk(p.tags.Contains(5) ? 1018 : p.tags.Contains(6) ? 1019 : 1020 + chacol(p));
        if (p.mo != dns.kingid) return talk(p.cha == 1 ? drawtalk(84, 85, 95, 389) : drawtalk(84, 85, 389));
        if (p.age < 16) return talk(drawtalk(64, 65, 66));
        return talk(p.tags.Contains(13) ? drawtalk(1109, 1110) : drawtalk(1109, 1110, 1111));
    }

    // The palace scene's lines for its persons, by scene kind: [kind, index in the scene's persons, character 0..3].
    private static readonly int[][] scenelines =
    [
        [0, 0, 1075, 1076, 1077, 1078],
        [1, 0, 1067, 1068, 1069, 1070],
        [1, 1, 1063, 1064, 1065, 1066],
        [2, 0, 1071, 1072, 1073, 1074],
        [3, 0, 1079, 1080, 1081, 1082],
        [3, 1, 1083, 1084, 1085, 1086],
        [4, 0, 1098, 1099, 1100, 1101],
    ];

    /// <summary>What a person of the palace scene now playing says; null when the person has no part in it.</summary>
    private static string? scenegreeting(person p, int love, bool alone)
    {
        var kind = dns.partyevent;
        var who = dns.partype.IndexOf(p.id);
        if (kind == 2 && who == 0 && chacol(p) == 3 && p.tags.Contains(13)) return talk(1112);
        foreach (var row in scenelines)
            if (row[0] == kind && row[1] == who) return talk(row[2 + chacol(p)]);
        if (kind == 4) return talk(drawtalk(1095, 1096, 1097));
        if (kind == 5 && who is 0 or 1) return strongerconsort(p, who);
        if (kind != 6) return null;
        var n = drawtalk(1102, 1103, 1104, 1105, 1106, 1107, 1108, 3);
        return n is 1105 or 1107 ? dns.renamepjob(dns.partype[0]) + talk(n) : talk(n);
    }

    private static string strongerconsort(person p, int who)
    {
        if (who == 0)
            return chacol(p) switch
            {
                0 => talk(1087),
                1 => talk(1088),
                2 => talkaround(1089, dns.renamepjob(dns.partype[1])),
                _ => talk(1090),
            };
        var other = dns.renamepjob(dns.partype[0]);
        return chacol(p) switch
        {
            0 => other + talk(1091),
            1 => talk(1092),
            2 => other + talk(1093),
            _ => talk(1094),
        };
    }

    private static string partygreeting(person p, int love)
    {
        var g = dns.partycontent;
        var type = g.Length > 0 ? g[0] : -1;
        if (type == 11 && g.Length > 2 && (love >= 70 || wedtoruler(p)) && dns.getfami1(g[2], true, true).Contains(p.id)) return talk(123);
        var warm = (love >= 70 && p.flags.Contains(5)) || (love >= 30 && wedtoruler(p));
        if (warm && p.job != 9)
        {
            if (type == 0 && dns.chance(0.5f)) return talk(drawtalk(396, 397));
            if (p.tags.Contains(5)) return talk(drawtalk(126, 127));
            if (p.tags.Contains(6)) return talk(drawtalk(124, 125));
            return talk(chacol(p) switch { 0 => drawtalk(11, 128), 1 => drawtalk(12, 53), 2 => 11, _ => drawtalk(13, 129) });
        }
        if (love < 70 || p.job == 9) return guestgreeting(p, type);
        return talk(chacol(p) switch { 3 => 14, 1 => 16, 2 => 17, _ => 15 });
    }

    // Offices of the provinces' and the armies' heads, who keep to a formal line at a gathering.
    private static readonly int[] farheads = [300, 400, 500, 600, 700, 800, 900, 1000, 1100, 2000, 2100];

    private static string guestgreeting(person p, int type)
    {
        if (p.mo != -1 && p.mo == dns.kingid)
        {
            List<int> pool = p.age < 16 ? [64, 65, 66, 510, 511, 512, 514, 519, 520, 521, 273] : [1109, 1110, 1111, 509, 64, 67, 68, 69];
            if (dns.checklive(p.fa)) pool.Add(513);
            return talk(drawtalk([.. pool]));
        }
        if (p.isgson()) return talk(p.age < 16 ? drawtalk(519, 520, 521, 522, 516, 517, 518) : drawtalk(522, 524, 525));
        if (p.isggson()) return talk(p.age < 16 ? drawtalk(523, 526, 527, 528) : drawtalk(523, 526, 527));
        if (type == 6 && p.pjob > 79) return talk(458);
        if (farheads.Contains(p.job)) return talk(398);
        return talk(p.cha != 1 || p.tags.Contains(13) ? drawtalk(84, 10, 85, 389) : drawtalk(84, 10, 85, 95, 389));
    }
}
