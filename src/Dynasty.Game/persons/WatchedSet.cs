namespace Dynasty;

/// <summary>
/// A person's set of ids whose changes, made through its own methods, are seen: first <see cref="changing"/>,
/// then <see cref="changed"/> when the set did change.
/// </summary>
public abstract class WatchedSet : HashSet<int>
{
    protected WatchedSet() { }

    protected WatchedSet(IEnumerable<int> ids) : base(ids) { }

    protected virtual void changing() { }

    protected virtual void changed() { }

    // after a change that may not have happened: told only when it did
    private bool did(bool changedset)
    {
        if (changedset) changed();
        return changedset;
    }

    public new bool Add(int id)
    {
        changing();
        return did(base.Add(id));
    }

    public new bool Remove(int id)
    {
        changing();
        return did(base.Remove(id));
    }

    public new int RemoveWhere(Predicate<int> match)
    {
        changing();
        var n = base.RemoveWhere(match);
        did(n > 0);
        return n;
    }

    // the set operations below are told as changes whatever they did
    public new void Clear()
    {
        changing();
        base.Clear();
        changed();
    }

    public new void UnionWith(IEnumerable<int> ids)
    {
        changing();
        base.UnionWith(ids);
        changed();
    }

    public new void ExceptWith(IEnumerable<int> ids)
    {
        changing();
        base.ExceptWith(ids);
        changed();
    }

    public new void IntersectWith(IEnumerable<int> ids)
    {
        changing();
        base.IntersectWith(ids);
        changed();
    }

    public new void SymmetricExceptWith(IEnumerable<int> ids)
    {
        changing();
        base.SymmetricExceptWith(ids);
        changed();
    }
}

/// <summary>
/// A person's children. The tick's family circle is walked only when a step asks for it, so every change
/// to these sets first lets a circle still owed be walked on the links as they stood.
/// </summary>
public sealed class KinSet : WatchedSet
{
    public KinSet() { }

    public KinSet(IEnumerable<int> ids) : base(ids) { }

    protected override void changing() => dns.familychanging();
}

/// <summary>
/// A person's flags. The flag of a return this month takes the person out of the living for a month,
/// so every change tells the registry, which keeps who counts as living in one dense table.
/// </summary>
public sealed class FlagSet : WatchedSet
{
    internal person? owner;

    public FlagSet() { }

    public FlagSet(IEnumerable<int> flags) : base(flags) { }

    protected override void changed() => owner?.lifechanged();
}

/// <summary>
/// A person's traits. The month asks for them by number at every step, so the small numbers are also
/// kept as bits, read without reaching into the set.
/// </summary>
public sealed class TagSet : WatchedSet
{
    private ulong bits;

    public TagSet() { }

    public TagSet(IEnumerable<int> tags) : base(tags) => changed();

    public new bool Contains(int tag) => (uint)tag < 64 ? (bits >> tag & 1) != 0 : base.Contains(tag);

    protected override void changed()
    {
        ulong b = 0;
        foreach (var t in this)
            if ((uint)t < 64) b |= 1UL << t;
        bits = b;
    }
}
