/*
 * Maps numeric costume keys to the styles that robes and headgear are drawn from, and draws the
 * jewelled ornaments itself. Robe picks a table by age and sex, with a shared table behind the
 * adult ones, while Hat has one table for each sex and nothing behind it. The tables are filled
 * once, when the class is first used, through the short builders R and H, and the lookups only
 * read them. Ornament uses no table: it works out its colours and lengths from the key by
 * remainders.
 */
using SkiaSharp;
using static Dynasty.Art.Ink;
using C = Dynasty.Art.Robes.Collar;
using K = Dynasty.Art.Hats.Kind;

namespace Dynasty.Art;

/// <summary>Which robe and which head wear each costume key is, for men (class 3) and women (class 4).</summary>
public static class Costumes
{
    /// <summary>
    /// Colours are parsed while the static tables are being built, so a malformed hex string fails
    /// the first use of the whole class, not just the one costume. An entry that leaves out inner
    /// gets the pale #e8d5b0.
    /// </summary>
    private static Robes.Style R(C collar, string main, string trim, string inner = "#e8d5b0", bool pattern = false, bool sash = false) =>
        new(collar, SKColor.Parse(main), SKColor.Parse(trim), SKColor.Parse(inner), pattern, sash);

    /// <summary>
    /// Named arguments let an entry skip the jewel: H(K.Wings, "#3a2e2a", dark: true) keeps the
    /// default red #a3262a and size 1. A size below 1, such as 0.8, marks the smaller version of a
    /// kind.
    /// </summary>
    private static Hats.Style H(K kind, string colour, string jewel = "#a3262a", float size = 1, bool dark = false) =>
        new(kind, SKColor.Parse(colour), SKColor.Parse(jewel), size, dark);

    /// <summary>
    /// Robes worn alike by men and women, reached only when the wearer's own table lacks the key.
    /// Many entries from 13 to 62 share the main colour #8a4a3a and differ by trim, pattern or
    /// sash; some are equal, such as 13 and 50 or 14 and 40, yet each must be edited on its own.
    /// The index form of the initializer lets a repeated key silently replace the earlier entry
    /// instead of throwing.
    /// </summary>
    private static readonly Dictionary<int, Robes.Style> shared = new()
    {
        [12] = R(C.Round, "#a3262a", "#6e1414", sash: true),
        [13] = R(C.Cross, "#8a4a3a", "#c8a060"), [14] = R(C.Cross, "#8a4a3a", "#c8a060", pattern: true), [15] = R(C.Cross, "#8a4a3a", "#a8803e"),
        [20] = R(C.Round, "#5b3a6b", "#3f2650", "#e8d5b0"), [21] = R(C.Round, "#74466e", "#4d2c4a"), [22] = R(C.Round, "#a3262a", "#6e1414"),
        [23] = R(C.Round, "#b4503c", "#7a3020"), [24] = R(C.Round, "#3f6b4a", "#2b4a33"), [25] = R(C.Round, "#3a5478", "#26384f"),
        [30] = R(C.Armour, "#a8803e", "#8a1c1c", "#6e1414"), [31] = R(C.Armour, "#6f7478", "#8a1c1c", "#5a3a2a"),
        [32] = R(C.Armour, "#6a6f70", "#4d5356", "#5a3a2a"), [33] = R(C.Armour, "#585a58", "#7a6a58", "#4a3a2a"),
        [40] = R(C.Cross, "#8a4a3a", "#c8a060", pattern: true), [41] = R(C.Cross, "#8a4a3a", "#7fa88a"), [42] = R(C.Cross, "#8a4a3a", "#a8803e"),
        [50] = R(C.Cross, "#8a4a3a", "#c8a060"), [51] = R(C.Cross, "#8a4a3a", "#e8d5b0", sash: true), [52] = R(C.Cross, "#8a4a3a", "#7a6a58"),
        [60] = R(C.Cross, "#8a4a3a", "#c8a060", sash: true), [61] = R(C.Cross, "#8a4a3a", "#a3262a", pattern: true), [62] = R(C.Cross, "#8a4a3a", "#3a5478"),
        [70] = R(C.Cross, "#8a5a4a", "#5a3a2a"), [71] = R(C.Cross, "#8a5a4a", "#5a3a2a", sash: true), [72] = R(C.Cross, "#8a5a4a", "#e8d5b0"),
        [100] = R(C.Cross, "#c0707a", "#f2e6cf", sash: true), [101] = R(C.Cross, "#4f8a86", "#c8a060"), [102] = R(C.Cross, "#d0a04a", "#a3262a", sash: true),
        [103] = R(C.Servant, "#7a6a58", "#5a4a3a"),
        [104] = R(C.Cross, "#b3221b", "#c8a060", "#c8a060", pattern: true, sash: true),
        [105] = R(C.Hemp, "#d8d2c2", "#bdb5a2", "#e8e2d2"),
        [110] = R(C.Left, "#b07a3a", "#3a5478", "#f2e6cf", pattern: true),
    };

    /// <summary>
    /// No key here is also in the shared table, so adding one that is, say 12, would change that
    /// robe for men and leave women with the shared one.
    /// </summary>
    private static readonly Dictionary<int, Robes.Style> men = new()
    {
        [1] = R(C.Cross, "#5b3a6b", "#c8a060", pattern: true, sash: true), [3] = R(C.Cross, "#3a5478", "#c8a060", pattern: true),
        [4] = R(C.Round, "#c8a060", "#8a1c1c"), [5] = R(C.Round, "#a3262a", "#c8a060", pattern: true), [6] = R(C.Cross, "#3f6b4a", "#c8a060", pattern: true),
        [7] = R(C.Cross, "#74466e", "#c8a060", pattern: true), [10] = R(C.Cross, "#3a5478", "#e8d5b0"), [11] = R(C.Cross, "#4f7a6a", "#c8a060"),
        [18] = R(C.Cross, "#6e1414", "#c8a060", pattern: true), [19] = R(C.Cross, "#5b3a6b", "#a8803e", pattern: true),
        [80] = R(C.Fur, "#7a4a2a", "#9a7a58", "#c8a060"), [81] = R(C.Left, "#3a5478", "#9a7a58"), [82] = R(C.Left, "#3f6b4a", "#9a7a58"),
        [83] = R(C.Armour, "#7a5a3a", "#9a7a58", "#5a3a2a"),
        [90] = R(C.Fur, "#3f2650", "#9a7a58", "#c8a060"), [91] = R(C.Left, "#26384f", "#c8a060"), [92] = R(C.Left, "#2f5a5a", "#c8a060"),
        [93] = R(C.Armour, "#4a4a50", "#26384f", "#3a2a2a"),
    };

    /// <summary>
    /// Keys can mean different cuts for each sex: 81 is a fur collar here and a left-closing one
    /// for men. Keys 0, 2, 84 and 94 have no robe in the men's or the shared table, so only a woman
    /// can be given them.
    /// </summary>
    private static readonly Dictionary<int, Robes.Style> women = new()
    {
        [0] = R(C.Cross, "#c8a060", "#8a1c1c", "#a3262a", pattern: true, sash: true), [2] = R(C.Cross, "#a3262a", "#c8a060", pattern: true),
        [4] = R(C.Cross, "#c0707a", "#c8a060", pattern: true), [5] = R(C.Cross, "#a3262a", "#c8a060", sash: true), [6] = R(C.Cross, "#3f6b4a", "#c8a060", pattern: true),
        [81] = R(C.Fur, "#3a5478", "#9a7a58"), [84] = R(C.Fur, "#8a1c1c", "#9a7a58", "#c8a060", pattern: true),
        [91] = R(C.Left, "#2f5a5a", "#c8a060"), [94] = R(C.Fur, "#3f2650", "#c8a060", "#c8a060", pattern: true),
    };

    /// <summary>
    /// Hat keys do not pair off with robe keys. Key 63 has a hat and no robe, while 40, 50, 70 and
    /// 103 have a robe and no hat for either sex.
    /// </summary>
    private static readonly Dictionary<int, Hats.Style> menhats = new()
    {
        [1] = H(K.Crown, "#c8a060", "#a3262a", 1.2f), [3] = H(K.Crown, "#7fa88a", "#c8a060", 1.1f), [4] = H(K.Crown, "#c8a060", "#3a5478"),
        [5] = H(K.Crown, "#c8a060", "#a3262a", 1.15f), [6] = H(K.Crown, "#b8b4a8", "#3f6b4a"), [7] = H(K.Crown, "#7fa88a", "#a3262a", 1.1f),
        [8] = H(K.Crown, "#c8a060", "#5b3a6b"), [9] = H(K.Crown, "#d8d2c2", "#3a5478"), [10] = H(K.Crown, "#a8803e", "#3f6b4a"),
        [11] = H(K.Band, "#3a5478", "#c8a060"), [12] = H(K.GuardCap, "#3a2a22", "#a3262a"), [13] = H(K.Crown, "#c8a060", "#3f6b4a", 0.9f),
        [14] = H(K.Crown, "#8a4a3a", "#c8a060"), [15] = H(K.Band, "#8a4a3a", "#c8a060"), [16] = H(K.Crown, "#7fa88a", "#c8a060", 0.9f),
        [18] = H(K.Crown, "#c8a060", "#a3262a", 1.3f), [19] = H(K.Crown, "#a8803e", "#5b3a6b", 1.2f),
        [20] = H(K.Wings, "#3a2e2a", dark: true), [21] = H(K.Wings, "#3a2e2a", dark: true, size: 0.8f), [22] = H(K.Gauze, "#3a2e2a", dark: true),
        [23] = H(K.Gauze, "#3a2e2a", dark: true), [24] = H(K.Gauze, "#3a2e2a", dark: true),
        [30] = H(K.Helmet, "#4a4440", dark: true), [31] = H(K.Helmet, "#a8803e", "#a3262a", 1.1f), [32] = H(K.Helmet, "#6f7478"), [33] = H(K.Helmet, "#585a58", size: 0.8f),
        [60] = H(K.Crown, "#8a4a3a", "#c8a060"), [61] = H(K.Band, "#8a4a3a", "#c8a060"), [62] = H(K.Band, "#8a4a3a", "#c8a060"),
        [63] = H(K.Crown, "#8a4a3a", "#c8a060", 0.85f), [64] = H(K.Crown, "#8a4a3a", "#7fa88a", 1.1f), [65] = H(K.Band, "#8a4a3a", "#7fa88a"),
        [66] = H(K.Crown, "#8a4a3a", "#c8a060", 0.75f),
        [80] = H(K.FurHat, "#7a4a2a", "#c8a060"), [81] = H(K.FurHat, "#3a5478", "#c8a060"), [82] = H(K.FurHat, "#3f6b4a", "#c8a060"), [83] = H(K.Helmet, "#7a5a3a", "#9a7a58"),
        [90] = H(K.FurHat, "#3f2650", "#c8a060"), [91] = H(K.FurHat, "#26384f", "#c8a060"), [92] = H(K.Turban, "#2f5a5a", "#c8a060"), [93] = H(K.Helmet, "#4a4a50", "#26384f"),
        [100] = H(K.Flowers, "#c0707a", "#e8b7b7"), [101] = H(K.Band, "#4f8a86", "#c8a060"), [102] = H(K.Flowers, "#d0a04a", "#a3262a"),
        [104] = H(K.Crown, "#b3221b", "#c8a060", 1.2f), [105] = H(K.Hood, "#d8d2c2", "#bdb5a2"), [110] = H(K.Turban, "#b07a3a", "#3a5478"),
    };

    /// <summary>
    /// Headgear common to both sexes is written out again here because Hat has no shared table; a
    /// change to the helmets 30 to 33, for example, has to be made in both. Key 24 shows why they
    /// are kept apart: wings for women, gauze for men.
    /// </summary>
    private static readonly Dictionary<int, Hats.Style> womenhats = new()
    {
        [0] = H(K.Phoenix, "#c8a060", "#a3262a", 1.1f), [2] = H(K.Phoenix, "#c8a060", "#3f6b4a", 0.85f),
        [4] = H(K.Pins, "#c8a060", "#a3262a"), [5] = H(K.Pins, "#7fa88a", "#c8a060"), [6] = H(K.Pins, "#c8a060", "#3a5478"),
        [12] = H(K.GuardCap, "#3a2a22", "#a3262a"), [13] = H(K.Pins, "#8a4a3a", "#c8a060"), [14] = H(K.Flowers, "#8a4a3a", "#c8a060"), [15] = H(K.Pins, "#8a4a3a", "#c8a060"),
        [20] = H(K.Gauze, "#3a2e2a", dark: true), [21] = H(K.Gauze, "#3a2e2a", dark: true, size: 0.8f), [22] = H(K.Gauze, "#3a2e2a", dark: true),
        [23] = H(K.Gauze, "#3a2e2a", dark: true), [24] = H(K.Wings, "#3a2e2a", "#c8a060", dark: true),
        [30] = H(K.Helmet, "#4a4440", dark: true), [31] = H(K.Helmet, "#a8803e", "#a3262a", 1.1f), [32] = H(K.Helmet, "#6f7478"), [33] = H(K.Helmet, "#585a58", size: 0.8f),
        [60] = H(K.Pins, "#8a4a3a", "#c8a060"), [61] = H(K.Pins, "#8a4a3a", "#7fa88a"), [62] = H(K.Pins, "#8a4a3a", "#a3262a"),
        [63] = H(K.Flowers, "#8a4a3a", "#c8a060"), [64] = H(K.Flowers, "#8a4a3a", "#f2e6cf"),
        [81] = H(K.FurHat, "#3a5478", "#c8a060"), [84] = H(K.Tall, "#8a1c1c", "#c8a060"), [91] = H(K.FurHat, "#2f5a5a", "#c8a060"), [94] = H(K.Tall, "#3f2650", "#c8a060"),
        [100] = H(K.Flowers, "#c0707a", "#e8b7b7"), [101] = H(K.Pins, "#4f8a86", "#c8a060"), [102] = H(K.Flowers, "#d0a04a", "#a3262a"),
        [104] = H(K.Phoenix, "#b3221b", "#c8a060"), [105] = H(K.Hood, "#d8d2c2", "#bdb5a2"), [110] = H(K.Turban, "#b07a3a", "#3a5478"),
    };

    // children's clothes by key, all plain
    private static readonly Dictionary<int, Robes.Style> children = new()
    {
        [2] = R(C.Cross, "#a3262a", "#c8a060", pattern: true), [4] = R(C.Cross, "#c8a060", "#8a1c1c", pattern: true), [13] = R(C.Cross, "#3a5478", "#c8a060"),
        [81] = R(C.Fur, "#7a4a2a", "#9a7a58"), [91] = R(C.Left, "#26384f", "#c8a060"), [110] = R(C.Left, "#b07a3a", "#3a5478"),
        [70] = R(C.Cross, "#7a6a58", "#5a4a3a"), [60] = R(C.Cross, "#3f6b4a", "#c8a060", sash: true), [105] = R(C.Hemp, "#d8d2c2", "#bdb5a2"),
    };

    /// <summary>
    /// The key must exist in the table that is chosen, or the lookup throws KeyNotFoundException;
    /// there is no default robe.
    /// </summary>
    public static Robes.Style Robe(int key, bool female, bool child)
    {
        // Children are settled first and never reach the adult tables, so key 13 gives a child the
        // blue robe from their own table and not the brown shared one. Sex plays no part here.
        if (child) return children[key];
        var own = female ? women : men;
        // The wearer's own table wins over the shared one: key 4 for a woman comes from women,
        // while key 20 is missing there and falls through to shared.
        return own.TryGetValue(key, out var s) ? s : shared[key];
    }

    /// <summary>
    /// A missing key throws KeyNotFoundException, so callers must ask only for keys that the table
    /// for that sex holds.
    /// </summary>
    public static Hats.Style Hat(int key, bool female) => (female ? womenhats : menhats)[key];

    /// <summary>Ornaments of titles and offices: a pendant at the chest and a pin with hanging beads.</summary>
    public static void Ornament(SKCanvas c, Head h, int key)
    {
        // Jewel colour repeats every 4 keys and the length of the hanging bead every 3, so the
        // pair repeats only every 12. Key 5 gives scarlet (5 % 4 = 1) and 8 units of extra drop (5
        // % 3 * 4).
        var jewel = (key % 4) switch { 0 => Jade, 1 => Scarlet, 2 => Blue, _ => Purple };
        // The pendant sits at a fixed place on the canvas, whatever the head; only the pin below
        // moves with it.
        float x = Head.X + 30, y = 172;
        using var cord = Line2(x, 150, x + 2, y - 8);
        Stroke(c, cord, 1.4f, Gold);
        // Drawn after the cord, whose end at y - 8 stops one unit above the disc's upper edge at y
        // - 7.
        using var disc = Ellipse(x + 2, y, 7, 7);
        Region(c, disc, jewel, 1.4f);
        using var hole = Ellipse(x + 2, y, 2, 2);
        Fill(c, hole, Line);
        using var tassel = Line2(x + 2, y + 7, x + 1, y + 20);
        Stroke(c, tassel, 2.4f, Scarlet);
        // Cheek width and head top place the pin, so it stays in the hair at the side of a wide or
        // narrow head.
        float px = Head.X + h.Cheek + 2, py = h.Top + 8;
        using var pin = Line2(px - 16, py + 6, px + 10, py - 4);
        Stroke(c, pin, 2.8f, Line);
        // The same path is stroked twice, wide dark and then narrow gold, leaving 0.6 units of
        // dark edge on each side. Swapping the two would hide the gold.
        Stroke(c, pin, 1.6f, Gold);
        using var drop = Line2(px + 8, py - 2, px + 10, py + 20 + key % 3 * 4);
        Stroke(c, drop, 1f, Gold);
        // The bead's centre lies 2 units below the thread's end, using the same remainder; change
        // both together or the bead comes loose.
        using var bead = Ellipse(px + 10, py + 22 + key % 3 * 4, 2.4f, 3);
        Region(c, bead, jewel, 1f);
    }
}
