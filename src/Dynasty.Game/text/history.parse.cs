/*
 * Compiles the row text into a dictionary from code to HistoryRow, which HistoryTable.load then
 * checks for missing and unknown codes. rows walks the lines and hands each body to pieces, which
 * passes its parts to piece; that picks a name, an expander or a text whose tokens go through
 * atom. Integer reads go through expr to HistoryExprParser. Pieces, tokens, call arguments and key
 * parts are split by top, so separators inside quotes or brackets survive. Format and overflow
 * errors gain their line number in rows.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Dynasty;

/// <summary>Reads the row notation into compiled rows; anything it does not know fails here, not when a line is shown.</summary>
internal static partial class HistoryParse
{
    /// <summary>
    /// The same names must be keys of HistoryDns.texts, where the helper is looked up when a line
    /// is built.
    /// </summary>
    private static readonly HashSet<string> textfns =
    [
        "repos", "reposs", "renamel", "keqi", "surname",
        "ta", "zi", "qizi", "muqin", "nver", "jimu", "jizi", "weihunqi", "xinniang", "jiemei", "sunnv", "waisunnv", "nvzi",
    ];

    private static readonly HashSet<string> numberfns = ["sex", "sexof", "prov"];

    /// <summary>
    /// Argument counts, matching the indexes HistoryDns.expand reads from its array; change both
    /// together.
    /// </summary>
    private static readonly Dictionary<string, int> expanders = new()
    {
        ["reapply2s"] = 3, ["reapplys2"] = 10, ["reapply0s"] = 7, ["repros"] = 3,
    };

    public static Dictionary<int, HistoryRow> rows(string text) => rows(text, "history rows", condition, pieces);

    /// <summary>A row file of the same layout whose conditions and pieces are written in another notation.</summary>
    internal static Dictionary<int, HistoryRow> rows(string text, string what, Func<string, HistoryCond> condition, Func<string, HistoryPiece[]> pieces)
    {
        var rows = new Dictionary<int, HistoryRow>();
        // The row that the indented lines below it extend; null until the first code line.
        HistoryRow? last = null;
        var lines = text.Split('\n');
        for (int n = 0; n < lines.Length; n++)
        {
            var line = lines[n].TrimEnd('\r');
            // A # opens a comment only in the first column; after a leading space the line is read
            // as a variant.
            if (line.Trim().Length == 0 || line.StartsWith('#')) continue;
            try
            {
                var (head, body) = split(line.Trim());
                // Only split got the trimmed text, so line still has the leading space that marks
                // a variant. Variants keep their order, and HistoryRow.build takes the first whose
                // condition holds.
                if (line.StartsWith(' '))
                {
                    if (last == null) throw new FormatException("variant before any row");
                    last.variants.Add((condition(head), pieces(body)));
                    continue;
                }
                int code = int.Parse(head, NumberStyles.None, CultureInfo.InvariantCulture);
                // The mark belongs to the row, not to a variant: build logs the record's numbers
                // before it chooses a shape. The 5 cut off below is the length of "!log ".
                bool log = body.StartsWith("!log ", StringComparison.Ordinal);
                last = new HistoryRow(code, log, pieces(log ? body[5..] : body));
                if (!rows.TryAdd(code, last)) throw new FormatException("second row for code " + code);
            }
            catch (Exception e) when (e is FormatException or OverflowException)
            {
                throw new FormatException($"{what}, line {n + 1}: {e.Message}", e);
            }
        }
        return rows;
    }

    private static (string head, string body) split(string line)
    {
        // The first ": " divides the line, so a body may contain another but a head cannot. An
        // empty head is refused too.
        int at = line.IndexOf(": ", StringComparison.Ordinal);
        if (at < 1) throw new FormatException("no \": \" in " + line);
        return (line[..at], line[(at + 2)..]);
    }

    private static HistoryCond condition(string text)
    {
        // Two forms exist: "lacks a3" holds when the record has no a3, and "a0 == 1,4" holds when
        // a0 is 1 or 4.
        if (text.StartsWith("lacks ", StringComparison.Ordinal)) return new HistoryLacks(argindex(text[6..]));
        int at = text.IndexOf(" == ", StringComparison.Ordinal);
        if (at < 0) throw new FormatException("unknown condition " + text);
        var values = text[(at + 4)..].Split(',').Select(v => int.Parse(v.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture));
        return new HistoryIn(expr(text[..at]), values.ToHashSet());
    }

    private static HistoryPiece[] pieces(string body)
    {
        var list = new List<HistoryPiece>();
        foreach (var part in top(body, '|').Select(p => p.Trim()))
        {
            if (part != "…")
            {
                list.Add(piece(part));
                continue;
            }
            if (list.Count < 3) throw new FormatException("\"…\" needs two pieces to repeat");
            // The two pieces before the mark leave the list and come back as one repeating piece.
            // The lowest argument they read decides when it stops: for N1 | "，" | … that is a1, so
            // a record with a0 to a4 gives names for a1 and a3 and ends when a5 is missing.
            var group = list.GetRange(list.Count - 2, 2).ToArray();
            list.RemoveRange(list.Count - 2, 2);
            list.Add(new HistoryRepeat(group, group.SelectMany(p => p.args()).Min()));
        }
        if (list.Count == 0) throw new FormatException("row without pieces");
        return list.ToArray();
    }

    private static HistoryPiece piece(string text)
    {
        // Blanks only separate tokens and leave no trace in the line, so a space that should show
        // must stand in quotes.
        var tokens = top(text, ' ').Where(t => t.Length > 0).ToList();
        if (tokens.Count == 0) throw new FormatException("empty piece");
        // Names and expanders are recognised only as the sole token. Beside other tokens they
        // reach atom and fail there, which keeps a name token alone in its piece.
        if (tokens.Count == 1)
        {
            var t = tokens[0];
            if (t == "N1!") return new HistoryName(new HistoryConst(1));
            var m = NameToken().Match(t);
            if (m.Success)
            {
                int k = int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture);
                return m.Groups[2].Value.Length == 0 ? new HistoryName(new HistoryArg(k, false)) : new HistoryNames(k);
            }
            if (t.StartsWith('*')) return expander(t[1..]);
        }
        return new HistoryText(tokens.Select(atom).ToArray());
    }

    private static HistoryExpander expander(string text)
    {
        var (fn, inner) = call(text);
        if (!expanders.TryGetValue(fn, out int arity)) throw new FormatException("unknown list expander " + fn);
        var args = top(inner, ',').Select(expr).ToArray();
        if (args.Length != arity) throw new FormatException($"{fn} takes {arity} arguments");
        return new HistoryExpander(fn, args);
    }

    private static HistoryAtom atom(string t)
    {
        switch (t)
        {
            case "D": return new HistoryDate(true, true);
            case "DY": return new HistoryDate(true, false);
            case "DM": return new HistoryDate(false, true);
        }
        // The digits are joined on as text, so e12 gives the key eventt12 and leading zeros would
        // stay.
        var m = EventKey().Match(t);
        if (m.Success) return new HistoryKey("eventt" + m.Groups[1].Value);
        m = Standing().Match(t);
        if (m.Success)
        {
            int k = int.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture), j = int.Parse(m.Groups[4].Value, CultureInfo.InvariantCulture);
            // The mark before the last number picks the sex: S3/#1 takes the constant 1, S3/s4
            // calls sex on a4, and S3/4 calls sexof on a4.
            HistoryExpr sex = m.Groups[3].Value switch
            {
                "#" => new HistoryConst(j),
                "s" => new historyperson("sex", new HistoryArg(j, false)),
                _ => new historyperson("sexof", new HistoryArg(j, false)),
            };
            return new HistoryStanding(m.Groups[1].Value == "J", k, sex);
        }
        m = Decimal().Match(t);
        if (m.Success) return new HistoryDecimal(int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture));
        if (t.StartsWith("af[", StringComparison.Ordinal) && t.EndsWith(']')) return key(t[3..^1]);
        if (t.StartsWith("helps[", StringComparison.Ordinal) && t.EndsWith(']')) return new HistoryHelps(literal(t[6..^1]));
        if (t.StartsWith('"')) return new HistoryLiteral(literal(t));
        if (t.EndsWith(')'))
        {
            var (fn, inner) = call(t);
            if (textfns.Contains(fn)) return new HistoryTextOf(fn, expr(inner));
        }
        throw new FormatException("unknown atom " + t);
    }

    private static HistoryAtom key(string inner)
    {
        // A + outside parentheses joins texts and does not add. With a3 = 4, "eventt14" + (a3+1)
        // gives eventt145, while "eventt14" + a3 + 1 gives eventt1441. A string part is fixed text
        // and a HistoryExpr part is a computed slot, which historykeyfamily tells apart by type.
        var parts = top(inner, '+').Select(p => p.Trim()).Select(p => p.StartsWith('"') ? (object)literal(p) : expr(p)).ToArray();
        // A single quoted text becomes a HistoryKey, so that HistoryTable.fixedkeys lists it.
        if (parts.Length == 1 && parts[0] is string fixedkey) return new HistoryKey(fixedkey);
        return new HistoryComputedKey(new historykeyfamily(inner, parts));
    }

    private static string literal(string t)
    {
        // There is no escape for a quote inside a text; "" is allowed and gives an empty text.
        if (t.Length < 2 || t[0] != '"' || t[^1] != '"' || t[1..^1].Contains('"')) throw new FormatException("bad text " + t);
        return t[1..^1];
    }

    private static (string fn, string inner) call(string t)
    {
        int open = t.IndexOf('(');
        // The name before the parenthesis must not be empty. The inner text runs from the first (
        // to the final ), so nested parentheses stay in it.
        if (open < 1 || !t.EndsWith(')')) throw new FormatException("bad call " + t);
        return (t[..open], t[(open + 1)..^1]);
    }

    private static int argindex(string t)
    {
        // Only a bare argument fits, because HistoryLacks needs an index; a3? and sums are
        // refused.
        var m = Argument().Match(t.Trim());
        if (!m.Success) throw new FormatException("not an argument: " + t);
        return int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture);
    }

    /// <summary>Splits at a separator outside quotes, brackets and parentheses.</summary>
    private static List<string> top(string s, char sep)
    {
        // Parts come back untrimmed and may be empty, so callers trim or drop them as they need.
        // Split at +, the text "x+y" + (a1+2) gives two parts, since the other plus signs are
        // inside quotes or parentheses.
        var parts = new List<string>();
        int depth = 0, start = 0;
        bool quoted = false;
        for (int i = 0; i < s.Length; i++)
        {
            char ch = s[i];
            // Up to the closing quote nothing counts, so brackets in a text do not change the
            // depth.
            if (ch == '"') quoted = !quoted;
            else if (quoted) continue;
            else if (ch is '(' or '[') depth++;
            else if (ch is ')' or ']') depth--;
            else if (ch == sep && depth == 0)
            {
                parts.Add(s[start..i]);
                start = i + 1;
            }
        }
        if (quoted || depth != 0) throw new FormatException("unbalanced " + s);
        parts.Add(s[start..]);
        return parts;
    }

    private static HistoryExpr expr(string text)
    {
        // Each text gets a fresh parser, because the parser's position never goes back.
        var p = new HistoryExprParser(text, numberfns);
        return p.parse();
    }

    /// <summary>
    /// Group 2 is empty for a single name and holds … for a list of names.
    /// </summary>
    [GeneratedRegex(@"^N(\d+)(…?)$")]
    private static partial Regex NameToken();

    [GeneratedRegex(@"^e(\d+)$")]
    private static partial Regex EventKey();

    /// <summary>
    /// The groups are the kind, the argument of the standing or title, the sex mark, which may be
    /// empty, and the number that mark applies to.
    /// </summary>
    [GeneratedRegex(@"^([SJ])(\d+)/([s#]?)(\d+)$")]
    private static partial Regex Standing();

    [GeneratedRegex(@"^#(\d+)$")]
    private static partial Regex Decimal();

    [GeneratedRegex(@"^a(\d+)$")]
    private static partial Regex Argument();
}
