using System.Globalization;
using System.Text;

namespace Dynasty;

public static partial class dns
{
    // The phrase of each council project type, piece by piece. A word is a dictionary key, "key@0" the key
    // followed by c0, "name@k" the name token of ck, "#1" the decimal digits of c1, "$dname" the dynasty's name.
    private static readonly string[][][] prophrases =
    [
        [["eventt191"]],
        [["eventt200"], ["name@0"], ["eventt201"]],
        [["eventt210"], ["name@0"], ["eventt211"]],
        [["eventt221"]],
        [["eventt230", "army@0", "army", "eventt231", "#1", "ren"]],
        [["eventt240", "army@0", "army", "eventt241", "#1", "ren"]],
        [["eventt251", "pal0"]],
        [["eventt251", "pal@0"]],
        [["eventt260", "province@0", "eventt262"]],
        [["eventt272", "province@0", "eventt271"]],
        [["eventt282", "province@0", "eventt281"]],
        [["eventt290", "province@0", "eventt292"]],
        [["eventt300", "kingdom@0", "eventt301"]],
        [["eventt310", "kingdom@0", "eventt311"]],
        [["eventt320", "kingdom@0", "eventt321"]],
        [["eventt330", "kingdom@0", "eventt331"]],
        [["eventt340", "kingdom@0", "eventt341"]],
        [["eventt350"], ["name@1"], ["eventt351", "kingdom@0"]],
        [["eventt361"]],
        [["eventt371"]],
        [["eventt381"]],
        [["$dname", "dname0", "eventt511"]],
        [["$dname", "dname0", "eventt521"]],
        [["$dname", "dname0", "eventt531"]],
        [["eventt532"]],
    ];

    /// <summary>The text pieces that say what a council project of a type is about; null for a type outside the table.</summary>
    public static string[]? repros(int type, int c0, int c1)
    {
        if (type < 0 || type >= prophrases.Length) return null;
        var pieces = new string[prophrases[type].Length];
        for (int i = 0; i < pieces.Length; i++)
        {
            var sb = new StringBuilder();
            foreach (var word in prophrases[type][i]) sb.Append(prosword(word, c0, c1));
            pieces[i] = sb.ToString();
        }
        return pieces;
    }

    private static string prosword(string word, int c0, int c1)
    {
        if (word == "#1") return c1.ToString(CultureInfo.InvariantCulture);
        if (word[0] == '$') return named(helps[word[1..]]);
        int at = word.IndexOf('@');
        if (at < 0) return af[word];
        var value = (word[^1] == '0' ? c0 : c1).ToString(CultureInfo.InvariantCulture);
        return word[..at] == "name" ? "name" + value : af[word[..at] + value];
    }
}
