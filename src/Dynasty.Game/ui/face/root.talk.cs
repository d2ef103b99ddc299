namespace Dynasty;

// What people say face to face: a talk number n names the text "ptalk" + n; a pool of numbers is drawn
// with equal chance; many lines go by the speaker, tag 16 first, then the character 0, 1, 2 or any other.
public partial class root
{
    /// <summary>The text of talk number <paramref name="n"/>.</summary>
    public static string talk(int n) => dns.af[dns.numkey("ptalk", n)];

    /// <summary>The text of a talk number built around a word: the line, the word, then the line's close.</summary>
    private static string talkaround(int n, string word) => talk(n) + word + dns.af[dns.numkey("ptalk", n) + "_1"];

    /// <summary>One number of the pool, each with equal chance.</summary>
    private static int drawtalk(params int[] pool) => pool[dns.rnd.Range(0, pool.Length)];

    /// <summary>The speaker's character column: 0, 1 or 2, and 3 for any other character.</summary>
    private static int chacol(person p) => p.cha is >= 0 and <= 2 ? p.cha : 3;

    /// <summary>The number of four, one per character column.</summary>
    private static int bycha(person p, int c0, int c1, int c2, int c3) => chacol(p) switch { 0 => c0, 1 => c1, 2 => c2, _ => c3 };

    /// <summary>The column of five: the tag-16 line, then one per character.</summary>
    private static T byspeaker<T>(person p, T[] cols) => p.tags.Contains(16) ? cols[0] : cols[1 + chacol(p)];

    /// <summary>The person's love toward the ruler, or loyalty as read with its thirty.</summary>
    private static int lovek(person p) => p.getlove(dns.kingid);

    private static int loyk(person p) => p.getloyalty(dns.kingid);

    private static bool wedtoruler(person p) => p.par != -1 && p.par == dns.kingid;
}
