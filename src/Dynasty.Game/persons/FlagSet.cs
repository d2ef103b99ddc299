namespace Dynasty;

/// <summary>
/// A person's flags. The flag of a return this month takes the person out of the living for a month,
/// so every change tells the registry, which keeps who counts as living in one dense table.
/// </summary>
public sealed class FlagSet : HashSet<int>
{
    internal person? owner;

    public FlagSet() { }

    public FlagSet(IEnumerable<int> flags) : base(flags) { }

    public new bool Add(int item)
    {
        var added = base.Add(item);
        if (added) changed();
        return added;
    }

    public new bool Remove(int item)
    {
        var removed = base.Remove(item);
        if (removed) changed();
        return removed;
    }

    public new void Clear()
    {
        base.Clear();
        changed();
    }

    public new void UnionWith(IEnumerable<int> other)
    {
        base.UnionWith(other);
        changed();
    }

    public new void ExceptWith(IEnumerable<int> other)
    {
        base.ExceptWith(other);
        changed();
    }

    public new int RemoveWhere(Predicate<int> match)
    {
        var n = base.RemoveWhere(match);
        if (n > 0) changed();
        return n;
    }

    private void changed() => owner?.lifechanged();
}
