/*
 * Chooses the line a person speaks on sight, as a number drawn from a pool and then turned into
 * text. removetalk settles the curt and infant cases, then asks eventline, which reads the event
 * left in dns.partyevent and dns.partype, and falls back on removetalk0 for a greeting. With
 * partyevent at -1, as on the main screen, no event kind matches and the greeting is used. In
 * greetpool and the pools under it the first test that fits returns, so the order of the tests is
 * their priority.
 */
namespace Dynasty;

// What a person says on sight: on a visit's card the persons of its event speak of it, everyone else
// greets the ruler as kin, office, temper, love and season have it.
public partial class root
{
    /// <summary>The event lines by kind: P1's columns by character, then P2's; null where the kind has none.</summary>
    private static readonly Dictionary<int, (int[] p1, int[]? p2)> eventtalk = new()
    {
        [0] = ([1075, 1076, 1077, 1078], null),
        [1] = ([1059, 1060, 1061, 1062], [1063, 1064, 1065, 1066]),
        [2] = ([1071, 1072, 1073, 1074], null),
        [3] = ([1079, 1080, 1081, 1082], [1083, 1084, 1085, 1086]),
        [4] = ([1098, 1099, 1100, 1101], null),
    };

    /// <summary>The seasonal lines of a loyal spouse: spring, summer, autumn, winter, each by character.</summary>
    private static readonly int[][][] seasontalk =
    [
        [[1030, 1047], [1028, 1050], [1027, 1048], [1029, 1049]],
        [[1031, 1046], [1032, 1044], [1037, 1046], [1034, 1045]],
        [[1035, 1052], [1036, 1053], [1037, 1054], [1038, 1051]],
        [[1039, 1055], [1040, 1056], [1041, 1057], [1043, 1042, 1058]],
    ];

    /// <summary>The chat lines of the first ruler's own household, by person.</summary>
    private static readonly Dictionary<int, int> householdtalk = new() { [2] = 2374, [287] = 2378, [288] = 2382, [289] = 2386, [290] = 2390, [291] = 2394 };

    /// <summary>
    /// greetpool hands out this very array, so code that receives a pool must not write to it.
    /// </summary>
    private static readonly int[] babble = [3, 2, 433, 498, 499];

    public string removetalk(person p0)
    {
        if (p0.tags.Contains(16)) return talk(3);
        if (p0.age <= 3) return talk(drawtalk(babble));
        if (loyk(p0) < 0) return talk(3);
        var line = eventline(p0);
        return line ?? removetalk0(p0, false);
    }

    /// <summary>The line of the visit's event for this speaker, or null when the speaker has none.</summary>
    private static string? eventline(person p0)
    {
        var kind = dns.partyevent;
        var pe = dns.partype;
        var p1 = pe.Count > 0 ? pe[0] : -1;
        var p2 = pe.Count > 1 ? pe[1] : -1;
        // Kind 6 is set by bearerdies, which keeps partype: p1 still names the dead bearer, and
        // whoever speaks mourns through the same pool.
        if (kind == 6) return kind6line(p1);
        if (kind == 5 && p0.id == p1) return chacol(p0) == 2 ? talkaround(1089, dns.renamepjob(p2)) : talk(bycha(p0, 1087, 1088, 0, 1090));
        if (kind == 5 && p2 != -1 && p0.id == p2)
            return chacol(p0) switch { 0 => dns.renamepjob(p1) + talk(1091), 2 => dns.renamepjob(p1) + talk(1093), 1 => talk(1092), _ => talk(1094) };
        // A visit event with one person has its own lines; with two, this is passed over and the
        // table gives both their parts.
        if (kind == 1 && pe.Count == 1 && p0.id == p1) return talk(bycha(p0, 1067, 1068, 1069, 1070));
        if (eventtalk.TryGetValue(kind, out var cols))
        {
            if (p0.id == p1) return talk(pick(p0, cols.p1));
            // At kind 4 the second entry is the child's sex, 3 or 4, and must not be matched
            // against a person's id.
            if (cols.p2 != null && p2 != -1 && kind != 4 && p0.id == p2) return talk(pick(p0, cols.p2));
        }
        // The bearer has been answered by the table, so these are the onlookers' lines at a birth.
        if (kind == 4) return talk(drawtalk(1095, 1096, 1097));
        return null;
    }

    private static int pick(person p, int[] cols) => bycha(p, cols[0], cols[1], cols[2], cols[3]);

    private static string kind6line(int p1)
    {
        var n = drawtalk(1102, 1103, 1104, 1105, 1106, 1107, 1108, 3);
        return n is 1105 or 1107 ? dns.renamepjob(p1) + talk(n) : talk(n);
    }

    public virtual string removetalk0(person p0, bool istalk) => talk(drawtalk(greetpool(p0, istalk)));

    private static int[] greetpool(person p0, bool istalk)
    {
        if (p0.age <= 3) return babble;
        var young = p0.age <= 15;
        // The -1 test keeps an unset mo from matching when there is no ruler and kingid is -1 too.
        if (p0.mo != -1 && p0.mo == dns.kingid)
        {
            List<int> pool = young ? [64, 65, 66, 510, 511, 512, 514, 519, 520, 521] : [1109, 1110, 1111, 509];
            if (dns.checklive(p0.fa)) pool.Add(513);
            return [.. pool];
        }
        if (p0.isgson()) return young ? [519, 520, 521, 522, 516, 517, 518] : [522, 524, 525];
        if (p0.isggson()) return young ? [523, 526, 527, 528] : [523, 526, 527];
        if (p0.job == 9) return [2371, 2372, 2373];
        var l = loyk(p0);
        var v = lovek(p0);
        var spouse = wedtoruler(p0);
        // removetalk has already turned negative loyk away, so this line and the one below -30
        // serve direct calls of removetalk0.
        if (!spouse && l < 0) return [bycha(p0, 2426, 2427, 2428, 2429)];
        // The roll stands first and is spent on non-spouses too; moving it would shift the random
        // sequence.
        if (dns.rnd.Value() < 0.2f && spouse && l >= 0) return seasontalk[season(dns.ints["month"])][chacol(p0)];
        if (l >= 0 && (v >= 70 || (v >= 30 && spouse))) return fondpool(p0);
        // Left here are spouses with negative loyk or with lovek under 30: -31 gets the harsh
        // lines, -30 the mild ones.
        if (spouse) return l < -30 ? [bycha(p0, 493, 494, 495, 496)] : [tagged(p0, 1018, 1019) ?? bycha(p0, 1020, 1021, 1022, 1023)];
        return plainpool(p0, istalk);
    }

    /// <summary>
    /// Months 11, 12 and 1 fall through to winter, index 3.
    /// </summary>
    private static int season(int month) => month switch { >= 2 and <= 4 => 0, >= 5 and <= 7 => 1, >= 8 and <= 10 => 2, _ => 3 };

    /// <summary>The tag-5 line, else the tag-6 line, else none.</summary>
    private static int? tagged(person p, int t5, int t6) => p.tags.Contains(5) ? t5 : p.tags.Contains(6) ? t6 : null;

    private static int[] fondpool(person p0)
    {
        if (p0.tags.Contains(17)) return [bycha(p0, 485, 486, 487, 488)];
        if (p0.flags.Contains(5))
        {
            if (p0.tags.Contains(5)) return [1000, 1006];
            if (p0.tags.Contains(6)) return [1001, 1007];
            var c = chacol(p0);
            // Two parallel runs by character: column 3 gives 1005 and 1011.
            return [1002 + c, 1008 + c];
        }
        return [tagged(p0, 1012, 1013) ?? bycha(p0, 1014, 1015, 1016, 1017)];
    }

    private static int[] plainpool(person p0, bool istalk)
    {
        if (p0.tags.Contains(17) && dns.chance(0.3f)) return [489, 490, 491, 492];
        if (p0.job == 10) return [1018, 1024, 1025, 1026];
        if (!istalk) return p0.cha == 1 ? [10, 84, 85, 95, 389] : [10, 84, 85, 389];
        // Each chat is four consecutive lines, so a start of 2398 draws from 2398 to 2401.
        var a = chatstart(p0);
        return [a, a + 1, a + 2, a + 3];
    }

    private static int chatstart(person p0)
    {
        if (dns.kingid == 1 && householdtalk.TryGetValue(p0.id, out var first)) return first;
        // Titles are tested before age: a holder of title 85 aged 12 starts at 2414, not 2430.
        if (p0.pjob is >= 80 and <= 89) return 2414;
        if (p0.pjob is >= 90 and <= 99) return 2418;
        if (p0.pjob >= 100) return 2422;
        if (p0.age <= 15) return 2430;
        return bycha(p0, 2398, 2402, 2406, 2410);
    }

}
