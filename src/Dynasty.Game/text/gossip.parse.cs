/*
 * Turns the text of gossip rows into the condition and piece objects that a row is built from.
 * GossipTable.load hands condition and pieces to HistoryParse.rows as callbacks. Conditions split
 * on " or ", bodies on " | " and then on spaces, and each part must match one notation. Anything
 * else throws FormatException, so a bad row stops the load instead of surfacing when a rumour is
 * told.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Dynasty;

/// <summary>
/// The notation of the gossip rows: pieces of keys, standings (T2), kin words (ta(2)) and quoted texts,
/// name tokens (N2), and conditions on the speaker's loyalty (L2) or love (V2) toward a slot.
/// </summary>
internal static partial class GossipParse
{
    private static readonly HashSet<string> words = ["ta", "nver", "qizi", "weihunqi", "erxi", "renamel"];

    public static HistoryCond condition(string text)
    {
        var parts = text.Split(" or ").Select(feel).ToArray();
        return parts.Length == 1 ? parts[0] : new GossipAny(parts);
    }

    private static HistoryCond feel(string text)
    {
        var m = Feeling().Match(text);
        if (!m.Success) throw new FormatException("unknown condition " + text);
        // "L2 < 40" becomes a loyalty test on slot 2 that holds below 40; with ">=" it holds from
        // 40 upward.
        return new GossipFeel(m.Groups[1].Value == "L" ? "loyalty" : "love", number(m.Groups[2].Value), m.Groups[3].Value == "<", number(m.Groups[4].Value));
    }

    public static HistoryPiece[] pieces(string body)
    {
        return body.Split(" | ").Select(piece).ToArray();
    }

    private static HistoryPiece piece(string text)
    {
        var m = Name().Match(text);
        // A name must fill its whole piece: "N2 ta(2)" falls through to the atoms, where N2
        // matches nothing and throws.
        if (m.Success) return new HistoryName(slot(m.Groups[1].Value));
        // The split comes before quotes are looked at, so a quoted text cannot contain a space.
        var atoms = text.Split(' ');
        if (atoms.Any(a => a.Length == 0)) throw new FormatException("empty part in " + text);
        return new HistoryText(atoms.Select(atom).ToArray());
    }

    private static HistoryAtom atom(string t)
    {
        var m = Standing().Match(t);
        if (m.Success) return new HistoryTextOf("standing", slot(m.Groups[1].Value));
        m = Word().Match(t);
        if (m.Success)
        {
            // The pattern accepts any lowercase word, so this list is what turns away a misspelt
            // one.
            if (!words.Contains(m.Groups[1].Value)) throw new FormatException("unknown word " + t);
            return new HistoryTextOf(m.Groups[1].Value, slot(m.Groups[2].Value));
        }
        if (t.Length > 2 && t[0] == '"' && t[^1] == '"') return new HistoryLiteral(t[1..^1]);
        if (Key().IsMatch(t)) return new HistoryKey(t);
        throw new FormatException("unknown part " + t);
    }

    /// <summary>
    /// Slots count along the rumour's record [life, code, persons…], so slot 2 is its first person.
    /// </summary>
    private static HistoryArg slot(string digits) => new(number(digits), false);

    private static int number(string digits) => int.Parse(digits, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"^([LV])(\d) (<|>=) (-?\d+)$")]
    private static partial Regex Feeling();

    [GeneratedRegex(@"^N(\d)$")]
    private static partial Regex Name();

    [GeneratedRegex(@"^T(\d)$")]
    private static partial Regex Standing();

    [GeneratedRegex(@"^([a-z]+)\((\d)\)$")]
    private static partial Regex Word();

    [GeneratedRegex(@"^[a-z]+\d*$")]
    private static partial Regex Key();
}
