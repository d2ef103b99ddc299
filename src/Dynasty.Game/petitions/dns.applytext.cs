namespace Dynasty;

// The words of a petition: one plain line for the petition list, text pieces with clickable names for
// the detail page, and the pieces that the history lines and event dialogs reuse.
public static partial class dns
{
    private static string nametoken(int id) => numkey("name", id);

    private static string apkey(string prefix, int kind, string digit) => af[numkey(prefix, kind) + digit];

    private static string standingof(int job, int id) => rejobints(job, sex(id));

    // Standing text and full name as they are now, run together for the list line; "" for a slot that names nobody.
    private static string sf0(int id) => persons.TryGetValue(id, out var p) ? p.rejobints(false) + rename(id) : "";

    // The standing a screen passes for a second or third person: now, or −1 for a slot that names nobody.
    private static int stnow(int id) => persons.TryGetValue(id, out var p) ? p.rejobint(false) : -1;

    /// <summary>The one-line label of entry j of queue i; "" when it has no words.</summary>
    public static string reapplys(int i, int j)
    {
        var r = apply[i][j];
        if (r.Length == 0) return "";
        int k = r[0];
        int at(int slot) => r.Length > slot ? r[slot] : -1;
        string e = rename(at(2)), f = rename(at(3)), g = rename(at(4));
        string[]? words = (i, k) switch
        {
            (0, 16) => [af["applyt0"], e, apkey("apply0", 16, "0"), g],
            (0, _) => [af["applyt0"], sf0(r[2]), apkey("apply0", k, "0")],
            (1, >= 1 and <= 5) => [af["applyt1"], sf0(r[2]), apkey("apply1", k, "0"), sf0(r[4])],
            (1, 0 or 6 or 7 or 9 or 10) => [af["applyt1"], sf0(r[2]), apkey("apply1", k, "0"), sf0(r[4]), apkey("apply1", k, "1")],
            (1, _) => [af["applyt1"], sf0(r[2]), apkey("apply1", k, "0")],
            (2, 5 or 8 or 9 or 10 or 11) => [af["applyt2"], e, af["de"] + apkey("apply2", k, "0")],
            (2, 7) => [af["applyt2"], e, af["he"], f, af["de"] + apkey("apply2", 7, "0")],
            (2, _) => [af["applyt2"] + apkey("apply2", k, "0")],
            (3, 0 or 1 or 7) => [apkey("apply3", k, "0")],
            (3, 2 or 8 or 9) => [apkey("apply3", k, "0"), sf0(r[2]), apkey("apply3", k, "1")],
            (3, 3) => [af["apply330"], e, af["apply331"]],
            (3, 4) => [af["apply340"], e, af["apply341"], f, af["apply342"]],
            (3, 5) => [af["apply350"], e],
            (3, 6) => [af["apply360"], e, af["apply362"]],
            (4, _) when persons.ContainsKey(r[1]) => [sf0(r[1]), af[k == 0 ? "apply402" : "apply411"]],
            _ => null,
        };
        return words == null ? "" : string.Join(" ", words);
    }

    /// <summary>The pieces of the detail page of entry j of queue i; null when the petition has no words.</summary>
    public static string[]? reapplys1(int i, int j)
    {
        var r = apply[i][j];
        if (i == 4) return giftpieces(r);
        int x = r.Length > 2 ? r[2] : -1;
        var thirdslot = i <= 1 ? 4 : 3;
        int y = r.Length > thirdslot ? r[thirdslot] : -1;
        // the sum offered for an exile is a number, not a person
        var yst = i == 3 && r[0] is 5 or 6 ? -1 : stnow(y);
        var d = r[1];
        return reapplys0(i, r[0], stnow(d), d, stnow(x), x, yst, y, -1, -1);
    }

    // A gift or visit: the giver, then what was brought or where from.
    private static string[] giftpieces(int[] r)
    {
        int k = r[0], d = r[1];
        string[] head = [persons[d].rejobints(false), nametoken(d)];
        return k switch
        {
            0 => [.. head, af["apply400"] + digits(r[2]) + af["apply401"]],
            4 => [.. head, af["apply440"] + reposs(r[2]) + af["apply441"]],
            10 => [.. head, af["apply4100"], nametoken(r[2]), af["apply4101"]],
            _ => [.. head, apkey("apply4", k, "0")],
        };
    }

    /// <summary>The pieces of a gathering of a type with its host.</summary>
    public static string[] reapply2s(int partytype, int p1j, int p1id)
    {
        if ((uint)partytype <= 2) return [apkey("apply2", partytype, "0")];
        return [standingof(p1j, p1id), nametoken(p1id), af[partytype == 12 ? "reapply3s1" : "reapply3s"] + apkey("apply2", partytype, "0")];
    }

    /// <summary>The petitioner's standing and name, then the petition's own pieces.</summary>
    public static string[] reapplys2(int type, int c0, int c1job, int c1, int c2job, int c2, int c3job, int c3, int c4job, int c4) =>
        [standingof(c1job, c1), nametoken(c1), .. reapplys0(type, c0, c1job, c1, c2job, c2, c3job, c3, c4job, c4) ?? []];

    /// <summary>
    /// The pieces of a petition of a queue and kind, naming its second and third person (for an exile's
    /// pardon the third is the sum offered); null when it has none. The petitioner and fourth person are not read.
    /// </summary>
    public static string[]? reapplys0(int type, int c0, int c1job, int c1, int c2job, int c2, int c3job, int c3, int c4job, int c4)
    {
        string sx() => standingof(c2job, c2);
        string sy() => standingof(c3job, c3);
        string nx = nametoken(c2), ny = nametoken(c3);
        return (type, c0) switch
        {
            (0, 16) => [af["applyt0"] + sx(), nx, apkey("apply0", 16, "0") + sy(), ny],
            (0, _) => [af["applyt0"] + sx(), nx, apkey("apply0", c0, "0")],
            (1, >= 1 and <= 5) => [af["applyt1"] + sx(), nx, apkey("apply1", c0, "0") + sy(), ny],
            (1, 0 or 6 or 7 or 9 or 10) => [af["applyt1"] + sx(), nx, apkey("apply1", c0, "0") + sy(), ny, apkey("apply1", c0, "1")],
            (1, _) => [af["applyt1"] + sx(), nx, apkey("apply1", c0, "0")],
            (2, 5 or 8 or 9 or 10 or 11) => [af["applyt2"] + sx(), nx, af["de"] + apkey("apply2", c0, "0")],
            (2, 7) => [af["applyt2"] + sx(), nx, af["he"] + sy(), ny, af["de"] + apkey("apply2", 7, "0")],
            (2, _) => [af["applyt2"] + apkey("apply2", c0, "0")],
            (3, 0 or 1 or 7) => [apkey("apply3", c0, "0")],
            (3, 2 or 8 or 9) => [apkey("apply3", c0, "0") + sx(), nx, apkey("apply3", c0, "1")],
            (3, 3) => [af["apply330"], nx, af["apply331"]],
            (3, 4) => [af["apply340"] + sx(), nx, af["apply341"] + sy(), ny, af["apply342"]],
            (3, 5 or 6) => [af["apply351"] + digits(c3) + af[c0 == 5 ? "apply352" : "apply361"], nx],
            _ => null,
        };
    }

    /// <summary>The pieces of an accusation with the accuser first.</summary>
    public static string[] reapply0s(int c0, int c1job, int c1, int c2job, int c2, int c3job, int c3)
    {
        string[] head = [standingof(c1job, c1), nametoken(c1), af["applyt01"] + standingof(c2job, c2), nametoken(c2)];
        return c0 == 16
            ? [.. head, apkey("apply0", 16, "0") + standingof(c3job, c3), nametoken(c3)]
            : [.. head, apkey("apply0", c0, "0")];
    }
}
