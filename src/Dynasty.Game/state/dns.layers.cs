/*
 * Expands four compact row lists into the lookup tables hair3h, hair4h, cloth3h and cloth4h, keyed
 * by accessory or costume number. init calls setlayers, which passes each list to fill. A number
 * absent from a list gets no entry in that table, so readers must allow for a missing key.
 */
namespace Dynasty;

// Which sprite layers each head accessory and costume has, by body class (sex code).
public static partial class dns
{
    // Head accessory layers: plain, tinted, upper plain, upper tinted, back plain, back tinted.
    private static readonly (int[] flags, int[] numbers)[] hair3rows =
    [
        ([1, 0, 0, 0, 0, 0], [7, 8, 9, 10, 11, 13, 16, 18, 19, 81, 82, 93, 101, 102, 104]),
        ([1, 0, 0, 0, 1, 0], [1, 3, 12, 100]),
        ([1, 1, 0, 0, 0, 0], [14, 15, 31, 32, 33, 60, 64]),
        ([0, 1, 0, 0, 0, 0], [20, 21, 22, 23, 24, 61, 63, 66]),
        ([0, 1, 0, 0, 0, 1], [30, 62, 65]),
        ([0, 0, 1, 0, 0, 0], [4, 5, 6, 80, 83, 91, 92, 110]),
        ([0, 0, 1, 0, 1, 0], [90, 105]),
    ];

    /// <summary>
    /// Flags keep the order given above, but a number can differ between classes: 24 is tinted only
    /// in hair3rows and has four layers here.
    /// </summary>
    private static readonly (int[] flags, int[] numbers)[] hair4rows =
    [
        ([1, 0, 0, 0, 0, 0], [81, 84, 102]),
        ([1, 0, 0, 0, 1, 0], [12, 100]),
        ([1, 1, 0, 0, 0, 0], [13, 31, 32, 33, 60, 61, 62]),
        ([1, 1, 0, 0, 1, 1], [24]),
        ([0, 1, 0, 0, 0, 0], [14, 15, 22, 23, 63, 64]),
        ([0, 1, 0, 0, 0, 1], [20, 21, 30]),
        ([0, 0, 1, 0, 0, 0], [101, 104, 110]),
        ([0, 0, 1, 0, 1, 0], [0, 2, 4, 5, 6, 91, 94, 105]),
    ];

    // Costume layers: plain, tinted.
    private static readonly (int[] flags, int[] numbers)[] cloth3rows =
    [
        ([1, 0], [1, 3, 4, 5, 6, 7, 10, 11, 12, 18, 19, 20, 21, 22, 23, 24, 25, 30, 31, 32, 33, 80, 81, 82, 83, 90, 91, 92, 93, 100, 101, 102, 103, 104, 105, 110]),
        ([0, 1], [13, 42, 70, 71, 72]),
        ([1, 1], [14, 15, 40, 41, 50, 51, 52, 60, 61, 62]),
    ];

    /// <summary>
    /// Costumes 50, 52 and 60 have only the tinted layer here, against both layers in cloth3rows.
    /// </summary>
    private static readonly (int[] flags, int[] numbers)[] cloth4rows =
    [
        ([1, 0], [0, 2, 4, 5, 6, 12, 20, 21, 22, 23, 24, 25, 30, 31, 32, 33, 81, 84, 91, 94, 100, 101, 102, 104, 105, 110]),
        ([0, 1], [13, 42, 50, 52, 60, 70, 71, 72]),
        ([1, 1], [14, 15, 40, 41, 51, 61, 62]),
    ];

    /// <summary>
    /// Can run again with each init, since entries are overwritten rather than added.
    /// </summary>
    public static void setlayers()
    {
        fill(hair3h, hair3rows);
        fill(hair4h, hair4rows);
        fill(cloth3h, cloth3rows);
        fill(cloth4h, cloth4rows);
    }

    /// <summary>
    /// Each number gets its own copy of the flags; with a shared array, changing one entry would
    /// change its whole row and the source list. If a number stood in two rows, the later would
    /// win.
    /// </summary>
    private static void fill(Dictionary<int, int[]> table, (int[] flags, int[] numbers)[] rows)
    {
        foreach (var (layers, numbers) in rows)
            foreach (var n in numbers)
                table[n] = (int[])layers.Clone();
    }
}
