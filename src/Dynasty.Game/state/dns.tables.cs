namespace Dynasty;

// The game's fixed numbers. Sex-indexed tables hold sex code 3 at index 0 and 4 at index 1.
public static partial class dns
{
    public const int infonum = 50;
    public const int peoplemax = 1500;
    public const float scost = 10.0f;
    public const int tagnum = 21;

    // Council projects: one-time cost, yearly upkeep (cost1) and months, by proposal type.
    public const int pro0cost = 10000;
    public const int pro3cost = 40000;
    public const int pro6cost = 1000000, pro6time = 12;
    public const int pro7cost = 700000, pro7time = 7;
    public const int pro9cost = 1000000, pro9cost1 = 10000, pro9time = 12;
    public const int pro10cost = 100000;
    public const int pro13cost = 200000, pro13time = 5;
    public const int pro14cost = 100000, pro14time = 5;
    public const int pro15cost = 100000, pro15time = 5;
    public const int pro16cost = 10000, pro16time = 5;
    public const int pro17cost = 300000, pro17time = 12;
    public const int pro18cost = 200000, pro18time = 6;
    public const int pro19cost = 100000, pro19time = 36;
    public const int pro20cost = 150000, pro20cost1 = 4000, pro20time = 6;
    public const int pro24cost = 1000000;

    // By office level 0..9, for a level held without an office.
    public static readonly int[] joblstate = [0, 0, 250, 200, 150, 100, 50, 25, 10, 5];
    public static readonly int[] joblfeel = [0, 0, 80, 50, 40, 30, 20, 15, 10, 5];
    public static readonly int[] joblmoney = [0, 0, 1600, 1000, 700, 400, 200, 100, 60, 30];

    // Titles.
    public static readonly int[] wifepjob = [1, 2, 3, 4, 5, 19, 6];
    public static readonly int[] hougongpjob = [1, 2, 3, 4, 5, 6, 7, 8, 19];
    public static readonly int[] zongshipjob = [9, 10, 11, 12, 13, 14, 15, 16, 17, 18];
    public static readonly int[] zongshipjob1 = [9, 10, 11, 12, 13, 14, 15, 16];
    public static readonly int[] hougongzongshipjob = [1, 2, 3, 4, 5, 7, 9, 10, 11, 12, 13, 14];
    public static readonly int[] apply2pjob = [1, 2, 3, 4, 5, 7, 8, 9, 10, 11, 12, 13, 14];
    public static readonly int[] marrypjob0 = [80, 90, 9, 11, 13, 15, 17];
    public static readonly int[] marrypjob1 = [84, 94, 10, 12, 14, 16, 18];

    // Offices.
    public static readonly int[] gover = [11, 12, 13, 24, 37];
    public static readonly int[] gover1 = [12, 13, 24, 37];
    public static readonly int[] minister = [12, 13, 24, 37, 48, 62, 77, 91, 105, 119, 133, 300, 400, 500, 600, 700, 800, 900, 1000, 1100, 2000, 2100];
    public static readonly int[] minister1 = [11, .. minister];
    public static readonly int[] localminister = [300, 400, 500, 600, 700, 800, 900, 1000, 1100, 2000, 2100];

    // By punishment 0..17: the punished one's loyalty change, and the accuser's after a verdict.
    public static readonly int[] punishlo = [10, -2, 0, 0, 0, -20, -30, -40, -50, -80, -100, -50, -50, -50, -80, -50, 0, 0];
    public static readonly int[] punishlo0 = [-10, 2, 4, 8, 14, 19, 23, 30, 35, 35, 35, 35, 35, 35, 35, 35, 2, 0];

    // Great houses: surname index and home province, pair by pair.
    public static readonly int[] shijianamel = [503, 166, 7, 6, 3];
    public static readonly int[] shijiaprov = [0, 0, 4, 7, 5];

    // Base months of a court case, by queue (row) and petition kind.
    public static readonly int[][] casetime =
    [
        [2, 2, 3, 5, 5, 5, 5, 2, 2, 2, 2, 2, 2, 2, 2, 3, 5, 2, 2, 2, 3, 3, 5, 2, 6, 5, 2, 5, 5, 6, 6],
        [2, 4, 4, 3, 2, 1, 4, 2, 6, 5, 2, 8, 5],
    ];

    // Charges: the pools accusations draw from, and the grave ones.
    public static readonly int[] lls = [0, 1, 2, 6, 7, 8, 9, 12, 13, 14, 15, 19, 20, 21, 24, 25, 29, 30];
    public static readonly int[] pls = [2, 3, 4, 5, 6, 29];
    public static readonly int[] hls = [2, 3, 4, 5, 6, 7, 15, 16, 20, 22, 27, 29, 30];
    public static readonly int[] hls1 = [0, 1, 2, 6, 8, 9, 11, 12];

    /// <summary>Yearly upkeep of one holder, by title code 0..19.</summary>
    public static readonly int[] pjobcost = [0, 20000, 10000, 10000, 10000, 10000, 2500, 20000, 1000, 20000, 15000, 15000, 10000, 10000, 8000, 5000, 3000, 3000, 1000, 5000];

    // Background pictures by gathering type and by palace place; medicine prices.
    public static readonly int[] partybg = [1, 2, 3, 4, 5, 6, 12, 7, 8, 8, 8, 9];
    public static readonly int[] movebg = [20, 21, 24, 24, 24, 24, 22, 23];
    public static readonly int[] shop = [3, 3];
}
