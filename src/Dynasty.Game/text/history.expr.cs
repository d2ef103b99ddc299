namespace Dynasty;

/// <summary>The state one line is built from: the record, its working copy (without the owner) and the argument shift of a repeated group.</summary>
internal sealed class HistoryCtx(int[] record, IHistorySource src)
{
    public readonly int[] record = record;
    public readonly int[] copy = record[1..];
    public readonly IHistorySource src = src;
    public int shift;

    public bool holds(int k) => 2 + k + shift < copy.Length;

    public int arg(int k)
    {
        if (!holds(k)) throw new InvalidDataException("history record lacks a" + (k + shift));
        return copy[2 + k + shift];
    }
}

/// <summary>An integer read of a row: an argument, a record element, a constant, a person read or arithmetic.</summary>
internal abstract class HistoryExpr
{
    public abstract int eval(HistoryCtx c);

    /// <summary>The arguments (ak) the expression reads.</summary>
    public virtual IEnumerable<int> args() => [];
}

internal sealed class HistoryConst(int value) : HistoryExpr
{
    public override int eval(HistoryCtx c) => value;
}

/// <summary>ak, or with optional set ak? (0 when the record is too short).</summary>
internal sealed class HistoryArg(int k, bool optional) : HistoryExpr
{
    public readonly int k = k;
    public override int eval(HistoryCtx c) => optional && !c.holds(k) ? 0 : c.arg(k);
    public override IEnumerable<int> args() => [k];
}

/// <summary>owner, Y and M: elements 0, 1 and 2 of the record itself.</summary>
internal sealed class HistoryElement(int index) : HistoryExpr
{
    public override int eval(HistoryCtx c) => c.record[index];
}

internal sealed class HistoryBinary(char op, HistoryExpr left, HistoryExpr right) : HistoryExpr
{
    public override int eval(HistoryCtx c)
    {
        int a = left.eval(c), b = right.eval(c);
        return op switch { '+' => a + b, '-' => a - b, _ => a * b };
    }

    public override IEnumerable<int> args() => left.args().Concat(right.args());
}

/// <summary>sex, sexof or prov of a person.</summary>
internal sealed class historyperson(string fn, HistoryExpr of) : HistoryExpr
{
    public override int eval(HistoryCtx c) => c.src.number(fn, of.eval(c));
    public override IEnumerable<int> args() => of.args();
}

/// <summary>A row condition: an integer read against a set of values, or a test of the record's length.</summary>
internal abstract class HistoryCond
{
    public abstract bool test(HistoryCtx c);
}

internal sealed class HistoryIn(HistoryExpr of, HashSet<int> values) : HistoryCond
{
    public override bool test(HistoryCtx c) => values.Contains(of.eval(c));
}

internal sealed class HistoryLacks(int k) : HistoryCond
{
    public override bool test(HistoryCtx c) => !c.holds(k);
}
