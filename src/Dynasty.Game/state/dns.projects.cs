/*
 * Turns a project's int array, whose first element is the project type, into a one-time cost, a
 * yearly upkeep and a text. Base amounts come from fixed constants, a troop count or a province's
 * population, and most are then scaled by the standing of one department. That standing is worked
 * out from the current office holders on each call, so the same array can give other figures after
 * a seat changes. The text pieces call the same money methods, so a new type needs matching arms
 * in the switches. Nothing is stored here, but the office tables and holder index must be filled
 * first.
 */
namespace Dynasty;

// The money, upkeep and description of a council project from its content.
public static partial class dns
{
    // Costs grow up to twice over as coordination falls, durations as efficiency falls.
    private static int scaledcost(int d, int amount) => (int)((2f - getofficecoforuse(d)) * amount);

    /// <summary>
    /// Truncates to whole months: a base of 12 gives 12 at efficiency 1, 18 at 0.5 and 24 at 0.
    /// Efficiency has no upper clamp, unlike coordination, so a value above 1 would shorten the
    /// base.
    /// </summary>
    private static int scaledmonths(int d, int months) => (int)((2f - getofficeeffforuse(d)) * months);

    /// <summary>The yearly money of t troops.</summary>
    public static int getarmycostadd(int t) => (int)((2f - getofficecoforuse(5)) * (scost * t));

    // The troops' money for the rest of the year, the current month included.
    private static int armycostthisyear(int t) => (int)((13 - root0!.month) / 12f * getarmycostadd(t));

    /// <summary>
    /// Element 1 is the province for types 8, 10 and 11; element 2 is the troop count for type 4,
    /// which also needs root0 set for the month. With 100 troops at coordination 1, the year costs
    /// 1000 and a start in month 10 costs 3/12 of it, 250. A population of 50000 at coordination
    /// 0.5 gives 7500 for type 8. Type 24 is not scaled, and unlisted types give 0.
    /// </summary>
    public static int getpromoney(int[] content) => content[0] switch
    {
        4 => armycostthisyear(content[2]),
        6 => scaledcost(8, pro6cost),
        7 => scaledcost(8, pro7cost),
        8 or 10 => scaledcost(6, ints[numkey("provpopu", content[1])] / 10),
        9 => scaledcost(8, pro9cost),
        11 => scaledcost(6, ints[numkey("provpopu", content[1])] / 5),
        13 => scaledcost(9, pro13cost),
        14 => scaledcost(9, pro14cost),
        15 => scaledcost(9, pro15cost),
        16 => scaledcost(9, pro16cost),
        17 => scaledcost(9, pro17cost),
        18 => scaledcost(9, pro18cost),
        19 => scaledcost(9, pro19cost),
        20 => scaledcost(8, pro20cost),
        24 => pro24cost,
        _ => 0,
    };

    /// <summary>
    /// Types 9 and 20 have both a one-time cost and an upkeep; type 20 scales its upkeep by
    /// department 4 but its cost by department 8. Troops' yearly money is not counted here: types 4
    /// and 5 give 0.
    /// </summary>
    public static int getpromoneyyear(int[] content) => content[0] switch
    {
        0 => scaledcost(4, pro0cost),
        3 => scaledcost(4, pro3cost),
        9 => scaledcost(8, pro9cost1),
        20 => scaledcost(4, pro20cost1),
        _ => 0,
    };

    /// <summary>A duration in months as text; 999 is open-ended.</summary>
    public static string getprotime(int n) => n == 999 ? af["pblank1"] : digits(n) + af["gov4"];

    /// <summary>The description of a project shown on the council screens.</summary>
    public static string getprocontent(int[] content) => string.Concat(procontentpieces(content));

    /// <summary>
    /// Types 4, 5 and 17 read up to element 2, so a shorter array throws. An unknown type yields no
    /// pieces, hence an empty text.
    /// </summary>
    private static IEnumerable<string> procontentpieces(int[] c)
    {
        string t(string key) => af[key];
        string army(int n) => af[numkey("army", n)];
        string province(int p) => af[numkey("province", p)];
        string kingdom(int k) => af[numkey("kingdom", k)];
        // Maps 1 to 0 and any other value to 1, giving the opposite side of a pair.
        int other(int k) => k == 1 ? 0 : 1;
        string cost() => digits(getpromoney(c));
        string upkeep() => digits(getpromoneyyear(c));
        string months(int d, int m) => digits(scaledmonths(d, m));
        // Pieces are joined in the order listed. For types 13 and 21 the province follows from the
        // kingdom: [13, 1] names kingdom 1, province 8, then kingdom 0, while [13, 0] names
        // kingdom 0, province 2, then kingdom 1.
        return c[0] switch
        {
            0 => [t("prod00"), upkeep(), t("jin")],
            1 => [rename(c[1]), t("prod10")],
            2 => [rename(c[1]), t("prod20")],
            3 => [t("prod30"), upkeep(), t("jin")],
            4 => [army(c[1]), t("army"), t("prod40"), digits(getarmypowadd(c[1], c[2])), t("prod41"),
                digits(armycostthisyear(c[2])), t("prod42"), digits(getarmycostadd(c[2])), t("jin")],
            5 => [army(c[1]), t("army"), t("prod50"), digits(getarmypowadd(c[1], c[2])), t("prod51"),
                digits(getarmycostadd(c[2])), t("jin")],
            6 => [t("prod60"), cost(), t("prod61"), months(8, pro6time), t("prod62")],
            7 => [t("prod70"), cost(), t("prod71"), months(8, pro7time), t("prod72")],
            8 => [t("prod80"), cost(), t("prod81"), province(c[1]), t("prod82")],
            9 => [t("prod90"), cost(), t("prod91"), upkeep(), t("prod92"), months(8, pro9time), t("prod93"),
                province(c[1]), t("prod94")],
            10 => [t("prod100"), cost(), t("prod101"), province(c[1]), t("prod102")],
            11 => [t("prod110"), cost(), t("prod111"), province(c[1]), t("prod112")],
            12 => [t("prod120"), kingdom(c[1]), t("prod121")],
            13 => [t("prod130"), months(9, pro13time), t("prod131"), cost(), t("prod132"), kingdom(c[1]), t("prod133"),
                province(c[1] == 1 ? 8 : 2), t("prod134"), kingdom(other(c[1])), t("prod135")],
            14 => [t("prod140"), months(9, pro14time), t("prod141"), cost(), t("prod142"), kingdom(c[1]), t("prod143")],
            15 => [t("prod150"), months(9, pro15time), t("prod151"), cost(), t("prod152"), kingdom(c[1]), t("prod153"),
                kingdom(other(c[1])), t("prod154")],
            16 => [t("prod160"), months(9, pro16time), t("prod161"), cost(), t("prod162"), kingdom(c[1]), t("prod163")],
            17 => [t("prod170"), months(9, pro17time), t("prod171"), cost(), t("prod172"), rename(c[2]), t("prod173"),
                t(c[1] == 1 ? "pjob90" : "pjob80"), t("prod174"), rename(c[2]), t("prod175"), kingdom(c[1]), t("prod176")],
            18 => [t("prod180"), cost(), t("prod181"), months(9, pro18time), t("prod182")],
            19 => [t("prod190"), cost(), t("prod191"), months(9, pro19time), t("prod192")],
            20 => [t("prod200"), cost(), t("prod201"), upkeep(), t("prod202"), months(8, pro20time), t("prod203")],
            21 => [t("prod210"), kingdom(c[1]), t("prod211"), province(c[1] == 1 ? 8 : 4), t("prod212"),
                kingdom(other(c[1])), t("prod213")],
            22 => [t("prod220"), kingdom(c[1]), t("prod221")],
            23 => [t("prod230"), kingdom(c[1]), t("prod231"), kingdom(other(c[1])), t("prod232")],
            24 => [t("prod240"), digits(pro24cost), t("prod241")],
            _ => [],
        };
    }
}
