/*
 * Maps a guest's tags and character to a pool of line numbers, with one ordered table per
 * occasion. Because the first fitting row wins, row order is part of the data: tag rows for 5 and
 * 6 stand ahead of the character rows, and narrower rows ahead of the broader ones they overlap.
 * The three small helpers only shorten the writing of rows.
 */
namespace Dynasty;

/// <summary>A row of guest lines: the guest must carry every tag and, unless cha is −1, have that character.</summary>
public sealed record partytalkrow(int[] tags, int cha, int[] lines);

/// <summary>The line pools of the guests at a gathering, the first fitting row giving the pool.</summary>
public static class partytalktables
{
    private static partytalkrow tag(int t, params int[] lines) => new([t], -1, lines);

    /// <summary>
    /// The empty tag list is met by every guest, so the character alone decides.
    /// </summary>
    private static partytalkrow cha(int c, params int[] lines) => new([], c, lines);

    /// <summary>
    /// Such a row has to stand before the plain cha row of the same character, which would
    /// otherwise catch its guests first. The first two numbers are character and tag, not lines.
    /// </summary>
    private static partytalkrow chatag(int c, int t, params int[] lines) => new([t], c, lines);

    /// <summary>
    /// A guest with tag 5 and character 0 gets 126 and 127, never 11 or 128; one with both tags 5
    /// and 6 also stops at the first row.
    /// </summary>
    public static readonly partytalkrow[] close =
    [
        tag(5, 126, 127), tag(6, 124, 125),
        cha(0, 11, 128), cha(1, 12, 53), cha(2, 11), cha(3, 13, 129),
    ];

    public static readonly partytalkrow[] festival =
    [
        tag(5, 137, 138, 139), tag(6, 134, 135, 136, 147, 317),
        cha(0, 36, 39, 140, 141, 144, 147, 317), cha(1, 38, 39, 43, 44, 142, 143, 317),
        cha(2, 37, 38, 43, 144, 140, 145, 146), cha(3, 43, 148, 149, 150, 151, 152, 153),
    ];

    public static readonly partytalkrow[] palace =
    [
        tag(5, 24, 26, 27, 29, 30, 34, 35, 154, 163, 165, 166),
        tag(6, 31, 32, 155, 156, 157, 158, 159, 164),
        cha(0, 24, 28, 29, 31, 32, 35, 163, 167, 168, 169, 170),
        cha(1, 22, 23, 24, 25, 26, 27, 28, 29, 30, 32, 33, 35, 154, 160, 161, 162, 163, 183),
        cha(2, 22, 23, 24, 25, 26, 28, 29, 30, 31, 32, 33, 34, 35, 154, 163, 179, 180),
        cha(3, 22, 23, 25, 26, 28, 29, 30, 32, 33, 34, 35, 154, 163, 177, 178, 179, 180, 181, 182),
    ];

    public static readonly partytalkrow[] spring =
    [
        tag(5, 357, 358, 359, 360, 377), tag(6, 353, 354, 355, 356, 376),
        cha(0, 361, 362, 363, 364, 375),
        chatag(1, 13, 365, 366, 367, 368), cha(1, 365, 366, 367, 368, 374),
        cha(2, 378, 379, 380, 381, 382),
        chatag(3, 13, 369, 370, 372, 373), cha(3, 369, 370, 371, 372, 373),
    ];

    public static readonly partytalkrow[] contest =
    [
        tag(5, 100, 101, 102, 106, 195, 196, 197),
        tag(6, 96, 101, 103, 106, 191, 192, 193, 194),
        cha(0, 96, 97, 98, 99, 100, 101, 103, 106, 199, 200, 201),
        cha(1, 104, 96, 97, 98, 99, 100, 101, 105, 107, 198, 202),
        cha(2, 96, 99, 100, 101, 102, 103, 105, 106, 107, 204, 205),
        chatag(3, 13, 97, 102, 206, 208, 209, 210, 211, 212),
        cha(3, 97, 102, 206, 207, 208, 209, 210, 211, 212),
    ];

    /// <summary>
    /// The pools for tag 5 and character 2 are the same; characters 0 and 1 add one line each, 219
    /// and 220. A line shared by rows has to be edited in each of them.
    /// </summary>
    public static readonly partytalkrow[] debate =
    [
        tag(5, 108, 109, 110, 111, 112, 113, 114, 115, 118, 119, 120),
        tag(6, 213, 214, 215, 216, 217, 218),
        cha(0, 108, 109, 110, 111, 112, 113, 114, 115, 118, 119, 120, 219),
        cha(1, 108, 109, 110, 111, 112, 113, 114, 115, 118, 119, 120, 220),
        cha(2, 108, 109, 110, 111, 112, 113, 114, 115, 118, 119, 120),
        cha(3, 116, 117, 220, 221, 222, 223, 224, 225, 226),
    ];

    public static readonly partytalkrow[] verses =
    [
        tag(5, 240, 243, 241, 242, 244, 245, 316),
        new([6, 13], -1, [235, 236, 237, 248]),
        tag(6, 235, 236, 237, 238, 239, 248),
        cha(0, 249, 250, 251, 252, 248, 244, 316),
        cha(1, 246, 247, 253, 254, 255, 256, 244, 245, 242, 241, 316),
        cha(2, 241, 242, 243, 244, 245, 257, 316),
        cha(3, 266, 267, 268, 269, 270, 271, 272),
    ];

    public static readonly partytalkrow[] wedding =
    [
        tag(5, 286), tag(6, 285, 287, 288, 289, 290),
        cha(0, 287, 288, 299),
        chatag(1, 13, 287, 288, 290, 292), cha(1, 287, 288, 290, 291, 292),
        cha(2, 287, 288, 289, 290, 299), cha(3, 287, 289, 293, 294),
    ];

    /// <summary>
    /// Tag 13 has no row of its own here, so such guests fall to their tag 5, tag 6 or character
    /// row.
    /// </summary>
    public static readonly partytalkrow[] general =
    [
        tag(5, 345, 346, 347, 348, 336, 334, 332),
        tag(6, 340, 341, 342, 343, 344),
        cha(0, 318, 319, 320, 321, 322, 323, 324, 386, 384),
        cha(1, 325, 326, 327, 328, 329, 387, 388, 348),
        cha(2, 330, 331, 332, 333, 333, 334, 335, 336, 384, 385, 352, 348, 347),
        cha(3, 337, 338, 339, 349, 350, 351, 352),
    ];
}
