namespace Dynasty;

// Face tables: part counts, fixed foreign colourings, beauty and ugliness parts, overlays, colour choices.
public static partial class dns
{
    // The highest variant index of each face part, by sex.
    public static readonly int[] c_bodyn = [9, 4];
    public static readonly int[] c_brown = [10, 7];
    public static readonly int[] c_eyen = [24, 16];
    public static readonly int[] c_moun = [24, 18];
    public static readonly int[] c_bhairn = [16, 17];
    public static readonly int[] c_fhairn = [19, 23];
    public static readonly int[] c_cloth1n = [2, 2];
    public static readonly int[] c_cloth2n = [2, 2];
    public static readonly int[] c_cloth3n = [2, 2];
    public static readonly int[] c_cloth4n = [2, 2];
    public static readonly int[] c_cloth5n = [2, 2];
    public static readonly int[] c_hacc1n = [2, 2];
    public static readonly int[] c_hacc2n = [4, 4];
    public static readonly int[] c_hacc3n = [3, 3];
    public static readonly int[] c_hacc4n = [6, 4];

    // Face slots 10..18 of the two foreign kingdoms' people.
    public static readonly int[] foriface0 = [0, 30, 110, 161, 161, 160, 315, 80, 160];
    public static readonly int[] foriface1 = [0, 112, 81, 83, 21, 38, 244, 117, 28];

    // The order matters where a part is drawn from a list.
    public static readonly int[] beautybody3 = [0, 6, 7, 8, 9];
    public static readonly int[] beautybody4 = [0, 1, 2, 3];
    public static readonly int[] beautyeye3 = [16, 17, 19, 20, 14, 3, 21, 22, 23, 24];
    public static readonly int[] beautyeye4 = [3, 4, 5, 8, 9, 16, 13, 14, 15];
    public static readonly int[] beautybrow3 = [7, 8, 9, 10, 0, 3];
    public static readonly int[] beautybrow4 = [0, 1, 4, 5, 7];
    public static readonly int[] beautymou3 = [18, 20, 13, 14, 15, 17, 21, 22, 23, 24];
    public static readonly int[] beautymou4 = [6, 8, 10, 12, 14, 18, 17, 16, 15];
    public static readonly int[] uglybody3 = [1, 2, 3, 5];
    public static readonly int[] uglybody4 = [4];
    public static readonly int[] uglyeye3 = [1, 5, 12, 13];
    public static readonly int[] uglyeye4 = [1, 6, 7, 10, 12];
    public static readonly int[] uglybrow3 = [2, 1, 6, 5, 4];
    public static readonly int[] uglybrow4 = [6, 3];
    public static readonly int[] uglymou3 = [10, 8, 5, 2, 1, 9, 12];
    public static readonly int[] uglymou4 = [0, 1, 2];

    // Old-age overlay sprite numbers, by eye and by mouth index.
    public static readonly int[] olde3 = [1, 0, 1, 0, 0, 0, 0, 0, 1, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 1];
    public static readonly int[] oldm3 = [4, 1, 2, 3, 4, 5, 4, 4, 4, 4, 4, 4, 4, 4, 4, 4, 4, 4, 4, 4, 20, 21, 21, 21, 24];
    public static readonly int[] olde4 = new int[21];
    public static readonly int[] oldm4 = new int[21];

    // The dynasty creator's skin and eye choices: face values and the swatch shown (RGBA).
    public static readonly int[][] bodycolor =
        [[0, 31, 117], [0, 80, 115], [0, 100, 110], [0, 100, 100], [0, 100, 90], [0, 100, 80], [0, 100, 60], [0, 100, 40]];
    public static readonly int[][] bodycolors =
    [
        [255, 248, 238, 255], [255, 236, 212, 255], [255, 223, 194, 255], [255, 203, 176, 255],
        [229, 183, 159, 255], [204, 162, 141, 255], [153, 122, 106, 255], [102, 81, 71, 255],
    ];
    public static readonly int[][] eyecolor =
        [[25, 200, 150], [78, 160, 100], [138, 160, 100], [188, 160, 100], [258, 160, 100], [328, 160, 160], [350, 140, 100], [0, 100, 30], [0, 0, 200]];
    public static readonly int[][] eyecolors =
    [
        [232, 96, 91, 255], [203, 76, 255, 255], [110, 116, 255, 255], [47, 168, 211, 255], [67, 197, 15, 255],
        [255, 231, 0, 255], [231, 146, 38, 255], [57, 37, 23, 255], [255, 255, 255, 255],
    ];

    /// <summary>The chance that a newly made person receives each tag 0..18.</summary>
    public static readonly float[] tag_r = [0, 0.01f, 0.01f, 0.01f, 0.01f, 0, 0, 0.01f, 0.01f, 0.001f, 0.001f, 0.01f, 0.01f, 0.01f, 0.01f, 0.01f, 0.01f, 0, 0];

    // Screen colours (RGBA).
    public static readonly int[] agreec = [239, 251, 255, 195];
    public static readonly int[] disagreec = [255, 241, 239, 195];
    public static readonly int[] normalc = [255, 254, 239, 195];
    public static readonly int[] colorw = [255, 255, 255, 255];
    public static readonly int[] colorg = [255, 255, 255, 100];
    public static readonly int[] colorr = [255, 120, 120, 255];
    public static readonly int[] livec = [255, 245, 163, 255];
    public static readonly int[] deadc = [255, 245, 163, 130];

    /// <summary>The base names of the save set's files, in the order the copy and delete steps walk them.</summary>
    public static readonly string[] files =
    [
        "ints_key", "ints_value", "floats_key", "floats_value", "flags_key", "flags_value", "helps_key", "helps_value",
        "sf_key", "sf_value", "persons_value", "deadpersons_value", "persons_face", "zpersons_value", "zdeadpersons_value",
        "zpersons_face", "pros", "cases", "apply", "tempapply", "gossips", "events", "onstars",
    ];
}
