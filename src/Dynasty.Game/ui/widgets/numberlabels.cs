using System.Globalization;
using Dynasty.Engine.UI;

namespace Dynasty;

/// <summary>A label that follows a number, writing only when the number changed since it last wrote.</summary>
public abstract class numberlabel<T> : Component where T : struct, IEquatable<T>
{
    public T num;

    protected numberlabel(T first) => num = first;

    /// <summary>The number to show now, or null while there is none to read.</summary>
    protected abstract T? read();

    protected abstract string show(T value);

    public override void Update(float deltaTime)
    {
        if (read() is not { } value || value.Equals(num)) return;
        num = value;
        if (Node.Label is { } text) text.Text = show(value);
    }

    /// <summary>Ten thousand and more read as tens of thousands with two places.</summary>
    protected static string wan(float value) =>
        (value / 10000f).ToString("F2", CultureInfo.InvariantCulture) + dns.af["wan"];
}

/// <summary>A keyed number label: reads its store at <see cref="id"/>; nothing while the key is "".</summary>
public abstract class KeyedLabel<T>(T first) : numberlabel<T>(first) where T : struct, IEquatable<T>
{
    public string id = "";

    /// <summary>Binds the label to a key; it writes into its own object's label.</summary>
    public void setid(string text) => id = text;
}

/// <summary>An integer of the integer store.</summary>
public sealed class showints() : KeyedLabel<int>(-989)
{
    protected override int? read() => id.Length == 0 ? null : dns.ints[id];

    protected override string show(int value) => value < 10000 ? dns.digits(value) : wan(value);
}

/// <summary>A decimal of the decimal store, with two places.</summary>
public sealed class showfloats() : KeyedLabel<float>(-999f)
{
    protected override float? read() => id.Length == 0 ? null : dns.floats[id];

    protected override string show(float value) =>
        value < 10000 ? value.ToString("F2", CultureInfo.InvariantCulture) : wan(value);
}

/// <summary>A decimal of the decimal store, cut to a whole number.</summary>
public sealed class showfloatstoint() : KeyedLabel<float>(-999f)
{
    protected override float? read() => id.Length == 0 ? null : dns.floats[id];

    protected override string show(float value) => value < 10000 ? dns.digits((int)value) : wan(value);
}

/// <summary>A person's feeling towards the ruler; nothing while the person is unset or gone.</summary>
public abstract class PersonLabel() : numberlabel<int>(-989)
{
    public int id = -1;

    /// <summary>Binds the label to a person; it writes into its own object's label.</summary>
    public void setid(int pid) => id = pid;

    protected abstract int feeling(person p);

    protected override int? read() => id >= 1 && dns.persons.TryGetValue(id, out var p) ? feeling(p) : null;

    protected override string show(int value) => dns.digits(value);
}

public sealed class showlove : PersonLabel
{
    protected override int feeling(person p) => p.getlove(dns.kingid);
}

/// <summary>Loyalty towards the ruler, shown at most 100.</summary>
public sealed class showloyalty : PersonLabel
{
    protected override int feeling(person p) => p.getshowloyalty(dns.kingid);
}
