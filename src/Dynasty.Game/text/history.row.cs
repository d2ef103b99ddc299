using System.Globalization;

namespace Dynasty;

/// <summary>The compiled row of one code: its general shape and the variants tried before it.</summary>
internal sealed class historyrow(int code, bool log, historypiece[] pieces)
{
    public readonly int code = code;
    public readonly historypiece[] pieces = pieces;
    public readonly List<(historycond cond, historypiece[] pieces)> variants = new();

    public string[] build(historyctx c)
    {
        if (log)
            foreach (var v in c.copy) c.src.log(v.ToString(CultureInfo.InvariantCulture));
        var shape = pieces;
        foreach (var (cond, alt) in variants)
            if (cond.test(c))
            {
                shape = alt;
                break;
            }
        var result = new List<string>(shape.Length + 4);
        foreach (var p in shape) p.emit(c, result);
        return result.ToArray();
    }

    /// <summary>The general shape and every variant.</summary>
    public IEnumerable<historypiece[]> shapes() => variants.Select(v => v.pieces).Prepend(pieces);
}
