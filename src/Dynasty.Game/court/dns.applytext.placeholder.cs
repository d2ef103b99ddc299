using System.Globalization;

namespace Dynasty;

// The petition and gathering texts the history lines need, until the petitions land with their own builders.
public static partial class dns
{
    private static string nametoken(int id) => "name" + id.ToString(CultureInfo.InvariantCulture);

    private static string apkey(string prefix, int kind, string digit) => af[prefix + kind.ToString(CultureInfo.InvariantCulture) + digit];

    private static string standingof(int job, int id) => rejobints(job, sex(id));

    /// <summary>The pieces of a gathering of a type with its host.</summary>
    public static string[] reapply2s(int partytype, int p1j, int p1id)
    {
        if ((uint)partytype <= 2) return [apkey("apply2", partytype, "0")];
        return [standingof(p1j, p1id), nametoken(p1id), af[partytype == 12 ? "reapply3s1" : "reapply3s"] + apkey("apply2", partytype, "0")];
    }

    /// <summary>The petitioner's standing and name, then the petition's own pieces.</summary>
    public static string[] reapplys2(int type, int c0, int c1job, int c1, int c2job, int c2, int c3job, int c3, int c4job, int c4) =>
        [standingof(c1job, c1), nametoken(c1), .. reapplys0(type, c0, c1job, c1, c2job, c2, c3job, c3, c4job, c4) ?? []];

    /// <summary>The pieces of a petition of a queue and kind, naming its second and third person; null when it has none.</summary>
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
            (3, 5 or 6) => [af["apply351"] + c3.ToString(CultureInfo.InvariantCulture) + af[c0 == 5 ? "apply352" : "apply361"], nx],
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
