using System.Globalization;
using System.Text;

namespace Dynasty;

/// <summary>One piece of a row: a text of atoms, a name token, or something that adds several pieces.</summary>
internal abstract class HistoryPiece
{
    public abstract void emit(HistoryCtx c, List<string> pieces);
    public virtual IEnumerable<HistoryAtom> atoms() => [];

    /// <summary>The arguments the piece reads, for the shift of a repeated group.</summary>
    public virtual IEnumerable<int> args() => [];

    protected static string token(int id) => "name" + id.ToString(CultureInfo.InvariantCulture);
}

internal sealed class HistoryText(HistoryAtom[] parts) : HistoryPiece
{
    private readonly HistoryAtom[] parts = parts;

    public override void emit(HistoryCtx c, List<string> pieces)
    {
        var sb = new StringBuilder();
        foreach (var a in parts) a.append(c, sb);
        pieces.Add(sb.ToString());
    }

    public override IEnumerable<HistoryAtom> atoms() => parts;

    public override IEnumerable<int> args() => parts.SelectMany(a => a.args());
}

/// <summary>Nk or N1!: one name token.</summary>
internal sealed class HistoryName(HistoryExpr id) : HistoryPiece
{
    public override void emit(HistoryCtx c, List<string> pieces) => pieces.Add(token(id.eval(c)));
    public override IEnumerable<int> args() => id.args();
}

/// <summary>Nk…: a name token for every argument from ak on, "，" between two.</summary>
internal sealed class HistoryNames(int k) : HistoryPiece
{
    public override void emit(HistoryCtx c, List<string> pieces)
    {
        pieces.Add(token(c.arg(k)));
        for (int i = k + 1; c.holds(i); i++)
        {
            pieces.Add("，");
            pieces.Add(token(c.arg(i)));
        }
    }
}

/// <summary>*fn(…): every string the expander returns is a piece; no list at all is a failure.</summary>
internal sealed class HistoryExpander(string fn, HistoryExpr[] inputs) : HistoryPiece
{
    public override void emit(HistoryCtx c, List<string> pieces)
    {
        var values = new int[inputs.Length];
        for (int i = 0; i < inputs.Length; i++) values[i] = inputs[i].eval(c);
        pieces.AddRange(c.src.expand(fn, values) ?? throw new InvalidOperationException(fn + " gave no list"));
    }
}

/// <summary>A group of pieces repeated with the arguments shifted by two while the record holds its first argument.</summary>
internal sealed class HistoryRepeat(HistoryPiece[] group, int first) : HistoryPiece
{
    public override void emit(HistoryCtx c, List<string> pieces)
    {
        for (c.shift = 0; c.holds(first); c.shift += 2)
            foreach (var p in group) p.emit(c, pieces);
        c.shift = 0;
    }

    public override IEnumerable<HistoryAtom> atoms() => group.SelectMany(p => p.atoms());
}
