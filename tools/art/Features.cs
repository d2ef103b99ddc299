/*
 * Holds the measurements for eyes, brows, mouths and face builds as fixed tables, with separate
 * sets for men and women and single shapes for a child's eye, brow and mouth. Nothing is computed
 * here; drawing code reads the entries as they stand. An entry has no name or key, just its place
 * in the array, so adding at the end keeps the existing places while inserting or sorting moves
 * them. The arrays are public and readonly guards just the reference, so their elements can still
 * be overwritten and should be treated as constants.
 */
namespace Dynasty.Art;

/// <summary>The face part variants, by body class: a dozen and more distinct eyes, brows and mouths each.</summary>
public static class Features
{
    // W, Up, Down, Tilt, Inner, Lid, Crease
    public static readonly EyeShape[] MaleEyes =
    [
        new(8, 3.5f, 2.5f, -1, Crease: true), new(7, 2.2f, 1.8f, 0), new(9, 4.5f, 3, 0, Crease: true), new(8, 2.5f, 2, -3),
        new(8.5f, 3, 2.2f, 1.5f), new(7, 1.8f, 1.2f, -1, Lid: 2.6f), new(9, 3.8f, 2.5f, -2, Crease: true), new(8, 4, 3.2f, 0.5f),
        new(9.5f, 2.8f, 2, -2.5f, Lid: 2.6f), new(7.5f, 3.5f, 2.8f, 2, Crease: true), new(8, 2, 2.5f, 0), new(8.5f, 3.2f, 1.6f, -1.5f),
        new(7, 2.6f, 2.6f, 1), new(7.5f, 1.6f, 1.6f, 0.5f, Lid: 2.8f), new(9, 3.2f, 2.2f, -3.5f), new(8, 4.2f, 2, -1, Crease: true),
        new(8.5f, 3.6f, 2.4f, -2, Crease: true, Look: -0.5f), new(9, 3.4f, 2.6f, -1), new(8, 2.4f, 2, -3, Crease: true), new(7.5f, 3.8f, 3, -1.5f),
        new(8.5f, 3, 2.2f, -2.2f, Lid: 2.5f), new(9, 4, 2.4f, -1.2f, Crease: true), new(8, 3.6f, 2.8f, -2.6f, Crease: true), new(8.8f, 3.2f, 2, -1.8f),
        new(9.2f, 3.8f, 2.6f, -2.8f, Crease: true, Lid: 2.5f),
    ];

    /// <summary>
    /// There are 17 shapes here against 25 for men, so an index valid for one sex may be out of
    /// range for the other. Optional values are named because few entries set them; Look appears
    /// once in each table, at index 14 here and 16 for men.
    /// </summary>
    public static readonly EyeShape[] FemaleEyes =
    [
        new(8, 4, 2.6f, -2, Crease: true), new(7, 2, 1.6f, 1.5f), new(8.5f, 4.6f, 3, -0.5f, Crease: true), new(9, 3.8f, 2.2f, -3.5f),
        new(8, 4.4f, 3.2f, -1.5f, Crease: true), new(8.5f, 3.4f, 2, -3, Lid: 2.6f), new(7.5f, 2.4f, 2.4f, 1), new(7, 2.2f, 1.8f, 0.5f, Lid: 2.6f),
        new(9, 4.2f, 2.6f, -2.5f, Crease: true), new(8.5f, 3.8f, 2.8f, -3, Crease: true), new(8, 2.6f, 1.8f, 2, Lid: 2.4f), new(7.8f, 4.8f, 3.4f, 0, Crease: true),
        new(7.5f, 2, 2, -0.5f, Lid: 2.8f), new(8.8f, 4, 2.4f, -4, Crease: true), new(9, 4.4f, 2.8f, -2, Crease: true, Look: -0.6f), new(8.6f, 3.6f, 2.2f, -2.8f, Lid: 2.5f),
        new(8.2f, 4.6f, 3, -1.8f, Crease: true),
    ];

    /// <summary>
    /// Up and Down add up to 8.2 on a width of 7.5, a taller opening than any in the men's table,
    /// where the largest sum is 7.5.
    /// </summary>
    public static readonly EyeShape ChildEye = new(7.5f, 4.6f, 3.6f, 0, Crease: false, Lid: 2.1f);

    // Arch, Thick, Tail, Knit, Long, Gap
    public static readonly BrowShape[] MaleBrows =
    [
        new(2, 3, 0), new(4, 3.4f, 2), new(0.5f, 4.2f, -2, 0), new(3, 2, 3), new(1, 3.5f, -4, Knit: 2), new(5, 4.5f, 1, Knit: -1, Long: 2),
        new(0, 2.4f, 0, Long: -2), new(2.5f, 3.8f, -5, Knit: 1.5f, Long: 2), new(3.5f, 2.6f, -1, Long: 1), new(1.5f, 4.8f, 1, Knit: 2.5f, Gap: -2), new(2, 3, -3, Long: 3),
    ];

    /// <summary>
    /// Eight entries against eleven for men, and thinner: Thick runs from 1.5 to 3 here and from 2
    /// to 4.8 there.
    /// </summary>
    public static readonly BrowShape[] FemaleBrows =
    [
        new(3, 2, 1, Long: 1), new(4.5f, 1.8f, 2.5f), new(1, 2.8f, 0, Knit: 1.5f), new(2.5f, 1.6f, -2, Long: 3), new(5, 2.2f, 3, Long: 2),
        new(2, 2.4f, 1, Long: -1.5f), new(1.5f, 3, -1, Knit: 2), new(3.5f, 1.5f, 1.5f, Long: 2.5f, Gap: 1),
    ];

    /// <summary>
    /// Long is -3, below the lowest adult value of -2, which keeps the child's brow the shortest.
    /// </summary>
    public static readonly BrowShape ChildBrow = new(2.5f, 2, 1, Long: -3, Gap: -1);

    // W, Up, Down, Corner, Open, Skew, Teeth, Dimples, Moustache
    public static readonly MouthShape[] MaleMouths =
    [
        new(8, 1.5f, 2.5f, 0), new(9, 1.2f, 2.8f, -1.5f), new(10, 1.5f, 2.5f, -1, Open: 3, Teeth: true), new(7, 1.8f, 3, 1.5f), new(9, 1, 2, 0.5f),
        new(8, 1.5f, 2.5f, 2.5f), new(9, 1.5f, 2.6f, -1.5f, Skew: -2), new(6, 1.6f, 2.6f, 0, Open: 3.5f), new(10, 1.2f, 2.2f, 0, Moustache: 1), new(8.5f, 1.5f, 2.6f, 1.5f, Moustache: 2),
        new(11, 1.2f, 2.4f, -2, Open: 2.5f, Teeth: true, Dimples: true), new(7.5f, 1.4f, 2.4f, -0.5f, Moustache: 3), new(9, 1.4f, 2, 2, Skew: 1.5f), new(8, 2, 3.2f, -1),
        new(9.5f, 1.5f, 2.4f, -1.2f, Dimples: true), new(8, 1.8f, 3, 0.5f), new(7, 1.6f, 2.6f, -1.5f, Moustache: 1), new(9, 1.2f, 2.6f, -2.2f, Open: 2, Teeth: true),
        new(8.5f, 1.6f, 2.8f, 0, Moustache: 2), new(8.2f, 2, 3, -0.8f), new(8, 1.8f, 3.2f, -1.4f, Dimples: true), new(7.5f, 2, 3, -1),
        new(9, 1.8f, 2.8f, -1.8f, Open: 2.2f, Teeth: true), new(7, 2.2f, 3.4f, -0.6f), new(8.6f, 1.6f, 2.6f, -2),
    ];

    /// <summary>
    /// Nineteen entries, none with a moustache; the men's table sets one at indexes 8, 9, 11, 16
    /// and 18. In both tables each mouth with Teeth also has an Open of at least 2, while an open
    /// mouth need not show teeth.
    /// </summary>
    public static readonly MouthShape[] FemaleMouths =
    [
        new(6, 1.8f, 3, 1.5f), new(7, 1.6f, 2.6f, 0.5f), new(8, 1.4f, 2.4f, 2), new(7.5f, 1.6f, 2.8f, -1.5f), new(8, 1.6f, 2.6f, -1, Open: 2.5f, Teeth: true),
        new(6.5f, 1.4f, 2.4f, 0, Skew: -1.5f), new(5, 2.2f, 3.4f, 0), new(7, 2, 3, -1.5f, Dimples: true), new(6, 2, 3, -0.5f, Open: 2.8f), new(8.5f, 1.2f, 2.2f, 1),
        new(5.5f, 2.4f, 3.6f, -0.8f), new(7, 1.5f, 2.8f, -2, Open: 2, Teeth: true, Dimples: true), new(6, 2, 3.2f, -1), new(6.5f, 2.4f, 3.2f, -1.2f), new(5.8f, 2.2f, 3.4f, -0.4f),
        new(6.8f, 2, 3, -1.8f, Dimples: true), new(5.2f, 2.6f, 3.8f, -0.6f), new(6.2f, 2, 3, -1.4f, Skew: 0.8f), new(6, 2.2f, 3.4f, -1.6f),
    ];

    /// <summary>
    /// Leaves Open, Teeth and Moustache at their defaults.
    /// </summary>
    public static readonly MouthShape ChildMouth = new(5, 1.6f, 2.6f, -1.2f);

    // jaw, chin, drop, nose
    public static readonly (float jaw, float chin, float drop, int nose)[] MaleBodies =
    [
        (26, 12, 0, 0), (30, 17, 1, 2), (28, 15, 3, 4), (31, 19, 0, 1), (25, 9, 2, 0), (29, 14, -2, 2),
        (24, 10, 0, 4), (27, 12, 1, 0), (26, 11, -1, 4), (25, 13, 0, 2),
    ];

    /// <summary>
    /// Five builds against ten for men, with narrower jaws: 22 to 26 here, 24 to 31 there. The nose
    /// is a whole number that several builds share, and the four values belong together as one
    /// build.
    /// </summary>
    public static readonly (float jaw, float chin, float drop, int nose)[] FemaleBodies =
    [
        (23, 8, 0, 3), (25, 11, -1, 1), (22, 7, 2, 3), (26, 13, -2, 0), (24, 9, 1, 1),
    ];
}
