using System.Globalization;

namespace Dynasty;

/// <summary>The compiled row of one code: its general shape and the variants tried before it.</summary>
internal sealed class HistoryRow(int code, bool log, HistoryPiece[] pieces)
{
    public readonly int code = code;
    public readonly HistoryPiece[] pieces = pieces;
    public readonly List<(HistoryCond cond, HistoryPiece[] pieces)> variants = new();

    public string[] build(HistoryCtx c)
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
    public IEnumerable<HistoryPiece[]> shapes() => variants.Select(v => v.pieces).Prepend(pieces);
}
