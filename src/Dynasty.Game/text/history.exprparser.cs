/*
 * Turns the text of one integer expression into a tree of HistoryExpr nodes by recursive descent.
 * parse calls sum, sum calls product and product calls factor, which returns to sum for
 * parentheses and helper arguments, so * binds tighter than + and -. They share the position at,
 * which only moves forward, so an instance serves one text once. Nothing is evaluated here; bad
 * text throws, and HistoryParse.rows adds the line number.
 */
using System.Globalization;

namespace Dynasty;

/// <summary>Integer reads of the rows: ak, ak?, owner, Y, M, numbers, sex(x), sexof(x), prov(x), + - * and parentheses.</summary>
internal sealed class HistoryExprParser(string text, HashSet<string> numberfns)
{
    private int at;

    public HistoryExpr parse()
    {
        var e = sum();
        skip();
        // Without this check "a1 b" would pass as a1 and the rest would be lost.
        if (at != text.Length) throw new FormatException("unexpected text in " + text);
        return e;
    }

    private HistoryExpr sum()
    {
        var e = product();
        while (peek() is '+' or '-')
        {
            char op = text[at++];
            // Folding to the left makes a0-a1-a2 mean (a0-a1)-a2: 9, 3 and 2 give 4.
            e = new HistoryBinary(op, e, product());
        }
        return e;
    }

    private HistoryExpr product()
    {
        var e = factor();
        while (peek() == '*')
        {
            at++;
            e = new HistoryBinary('*', e, factor());
        }
        return e;
    }

    private HistoryExpr factor()
    {
        char ch = peek();
        if (ch == '(')
        {
            at++;
            var e = sum();
            expect(')');
            return e;
        }
        if (ch == '-' || char.IsAsciiDigit(ch))
        {
            // The minus is a sign only for digits right after it; in -a1 it stands alone and
            // int.Parse throws.
            int start = at++;
            while (at < text.Length && char.IsAsciiDigit(text[at])) at++;
            return new HistoryConst(int.Parse(text[start..at], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture));
        }
        // The whole run of small letters is taken, so sexof is not read as sex; the capitals Y and
        // M leave the word empty.
        int wordstart = at;
        while (at < text.Length && char.IsAsciiLetterLower(text[at])) at++;
        var word = text[wordstart..at];
        switch (word)
        {
            case "owner": return new HistoryElement(0);
            case "":
                if (peek() == 'Y') { at++; return new HistoryElement(1); }
                if (peek() == 'M') { at++; return new HistoryElement(2); }
                break;
        }
        if (word == "a" && at < text.Length && char.IsAsciiDigit(text[at]))
        {
            int start = at;
            while (at < text.Length && char.IsAsciiDigit(text[at])) at++;
            int k = int.Parse(text[start..at], CultureInfo.InvariantCulture);
            bool optional = at < text.Length && text[at] == '?';
            if (optional) at++;
            return new HistoryArg(k, optional);
        }
        if (numberfns.Contains(word))
        {
            expect('(');
            var of = sum();
            expect(')');
            return new historyperson(word, of);
        }
        throw new FormatException("unknown number " + (word.Length > 0 ? word : text[wordstart..]));
    }

    /// <summary>
    /// Moves past blanks but not past the character it returns; '\0' marks the end and matches no
    /// operator.
    /// </summary>
    private char peek()
    {
        skip();
        return at < text.Length ? text[at] : '\0';
    }

    private void skip()
    {
        while (at < text.Length && text[at] == ' ') at++;
    }

    private void expect(char ch)
    {
        if (peek() != ch) throw new FormatException($"expected {ch} in {text}");
        at++;
    }
}
