using System.Globalization;
using System.Text;

namespace Dynasty;

/// <summary>One atom of a text piece; a piece is its atoms' texts joined with nothing between them.</summary>
internal abstract class HistoryAtom
{
    public abstract void append(HistoryCtx c, StringBuilder sb);

    /// <summary>The dictionary keys the atom names as they stand.</summary>
    public virtual IEnumerable<string> fixedkeys() => [];

    /// <summary>The dictionary keys the atom builds from numbers.</summary>
    public virtual IEnumerable<historykeyfamily> families() => [];

    /// <summary>The arguments (ak) the atom reads.</summary>
    public virtual IEnumerable<int> args() => [];
}

internal sealed class HistoryLiteral(string text) : HistoryAtom
{
    public override void append(HistoryCtx c, StringBuilder sb) => sb.Append(text);
}

internal sealed class HistoryKey(string key) : HistoryAtom
{
    public override void append(HistoryCtx c, StringBuilder sb) => sb.Append(c.src.af(key));
    public override IEnumerable<string> fixedkeys() => [key];
}

internal sealed class HistoryComputedKey(historykeyfamily family) : HistoryAtom
{
    public override void append(HistoryCtx c, StringBuilder sb) => sb.Append(c.src.af(family.build(c)));
    public override IEnumerable<historykeyfamily> families() => [family];
    public override IEnumerable<int> args() => family.args();
}

internal sealed class HistoryHelps(string key) : HistoryAtom
{
    public override void append(HistoryCtx c, StringBuilder sb) => sb.Append(c.src.helps(key));
}

/// <summary>D (year and month), DY (year) or DM (month).</summary>
internal sealed class HistoryDate(bool year, bool month) : HistoryAtom
{
    public override void append(HistoryCtx c, StringBuilder sb)
    {
        if (year) sb.Append(c.src.getyear(c.copy[0]));
        if (month) sb.Append(c.src.getmonth(c.copy[1]));
    }
}

/// <summary>Sk/… (standing text) or Jk/… (title text) of argument k in the form of a sex.</summary>
internal sealed class HistoryStanding(bool title, int k, HistoryExpr sex) : HistoryAtom
{
    public override void append(HistoryCtx c, StringBuilder sb)
    {
        int code = c.arg(k), s = sex.eval(c);
        sb.Append(title ? c.src.repjob(code, s) : c.src.rejobints(code, s));
    }

    public override IEnumerable<int> args() => sex.args().Prepend(k);
}

/// <summary>#k: the decimal of argument k.</summary>
internal sealed class HistoryDecimal(int k) : HistoryAtom
{
    public override void append(HistoryCtx c, StringBuilder sb) => sb.Append(c.arg(k).ToString(CultureInfo.InvariantCulture));
    public override IEnumerable<int> args() => [k];
}

/// <summary>A text helper of one number: places, surnames, kin words.</summary>
internal sealed class HistoryTextOf(string fn, HistoryExpr of) : HistoryAtom
{
    public override void append(HistoryCtx c, StringBuilder sb) => sb.Append(c.src.text(fn, of.eval(c)));
    public override IEnumerable<int> args() => of.args();
}

/// <summary>A dictionary key made of fixed texts and numbers, such as "eventt14" + a3 + "_1".</summary>
public sealed class historykeyfamily
{
    private readonly object[] parts;

    internal historykeyfamily(string template, object[] parts)
    {
        this.template = template;
        this.parts = parts;
    }

    /// <summary>The key as the row writes it, e.g. "eventt14" + a3 + "_1".</summary>
    public string template { get; }

    /// <summary>The number of computed parts.</summary>
    public int slots => parts.Count(p => p is HistoryExpr);

    /// <summary>The key for the given values of the computed parts, in order.</summary>
    public string key(params int[] values)
    {
        var sb = new StringBuilder();
        int i = 0;
        foreach (var p in parts)
            sb.Append(p is string s ? s : values[i++].ToString(CultureInfo.InvariantCulture));
        return sb.ToString();
    }

    internal IEnumerable<int> args() => parts.OfType<HistoryExpr>().SelectMany(e => e.args());

    internal string build(HistoryCtx c)
    {
        var sb = new StringBuilder();
        foreach (var p in parts)
            sb.Append(p is string s ? s : ((HistoryExpr)p).eval(c).ToString(CultureInfo.InvariantCulture));
        return sb.ToString();
    }
}
