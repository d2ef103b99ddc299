namespace Dynasty;

// The dynasty's own names (the house surname, custom given names, the dynasty and its eras) are kept as
// they were entered, in the script of the language then in use: the creator offers the dictionary's
// defaults and a random era from its list. After a change of language they are shown with every character
// the other dictionary's name lists write differently given in this dictionary's form, so a reign begun in
// one script reads whole in the other. What is stored stays as it was entered.
public static partial class dns
{
    // the texts the creator's defaults and the era names are drawn from, in the same order in both dictionaries
    private static readonly string[] scriptkeys = ["allnamel", "allnamef", "allnamef1", "soulname", "fnamel", "fnamef", "dname"];

    // the other dictionary's form of a character → this one's
    internal static Dictionary<char, char> otherscript = new();

    private static (object? resources, string dictionary, Dictionary<char, char> map) scriptcache;

    /// <summary>A name the player's dynasty keeps, in the script of the language in use.</summary>
    public static string named(string stored)
    {
        if (otherscript.Count == 0 || stored.Length == 0) return stored;
        var shown = stored.ToCharArray();
        for (var i = 0; i < shown.Length; i++)
            if (otherscript.TryGetValue(shown[i], out var c)) shown[i] = c;
        return new string(shown);
    }

    private static void setnamescript(string otherdictionary)
    {
        if (scriptcache.map != null && ReferenceEquals(scriptcache.resources, resources) && scriptcache.dictionary == otherdictionary)
        {
            otherscript = scriptcache.map;
            return;
        }
        var map = new Dictionary<char, char>();
        // a stand-in set of texts may carry one dictionary only
        if (resources.LoadText(otherdictionary) != null) pairscript(readtexts(otherdictionary), map);
        scriptcache = (resources, otherdictionary, map);
        otherscript = map;
    }

    // Position for position over the entries of equal length; a character this dictionary writes itself,
    // or one given two forms, is left as it is, since it may be the right one in this script too.
    private static void pairscript(Dictionary<string, string> other, Dictionary<char, char> map)
    {
        var kept = new HashSet<char>();
        foreach (var key in scriptkeys)
        {
            if (!other.TryGetValue(key, out var theirs) || !af.TryGetValue(key, out var ours)) continue;
            var a = theirs.Split(',');
            var b = ours.Split(',');
            for (var e = 0; e < Math.Min(a.Length, b.Length); e++)
            {
                if (a[e].Length != b[e].Length) continue;
                for (var i = 0; i < a[e].Length; i++)
                {
                    char x = a[e][i], y = b[e][i];
                    kept.Add(y);
                    if (x == y || char.IsSurrogate(x) || char.IsSurrogate(y)) kept.Add(x);
                    else if (map.TryGetValue(x, out var z) && z != y) kept.Add(x);
                    else map[x] = y;
                }
            }
        }
        foreach (var c in kept) map.Remove(c);
    }
}
