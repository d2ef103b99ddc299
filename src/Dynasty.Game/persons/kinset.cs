namespace Dynasty;

/// <summary>
/// A person's children. The tick's family circle is walked only when a step asks for it, so every change
/// to these sets first lets a circle still owed be walked on the links as they stood.
/// </summary>
public sealed class KinSet : HashSet<int>
{
    public KinSet() { }

    public KinSet(IEnumerable<int> ids) : base(ids) { }

    public new bool Add(int id)
    {
        dns.familychanging();
        return base.Add(id);
    }

    public new bool Remove(int id)
    {
        dns.familychanging();
        return base.Remove(id);
    }

    public new void Clear()
    {
        dns.familychanging();
        base.Clear();
    }

    public new void UnionWith(IEnumerable<int> ids)
    {
        dns.familychanging();
        base.UnionWith(ids);
    }

    public new void ExceptWith(IEnumerable<int> ids)
    {
        dns.familychanging();
        base.ExceptWith(ids);
    }

    public new void IntersectWith(IEnumerable<int> ids)
    {
        dns.familychanging();
        base.IntersectWith(ids);
    }

    public new void SymmetricExceptWith(IEnumerable<int> ids)
    {
        dns.familychanging();
        base.SymmetricExceptWith(ids);
    }

    public new int RemoveWhere(Predicate<int> match)
    {
        dns.familychanging();
        return base.RemoveWhere(match);
    }
}
