namespace Dynasty.Engine.UI;

public sealed partial class Node
{
    /// <summary>Every path looked up with <see cref="Find"/> that found nothing, as "node path: looked-up path".</summary>
    public static PathAudit Misses { get; } = new();

    /// <summary>
    /// The node at a path of names below this one ("top/face/name"): at each level the first child of
    /// that name, hidden or not. Null when any level is missing; the miss is recorded in <see cref="Misses"/>.
    /// </summary>
    public Node? Find(string path)
    {
        var found = TryFind(path);
        if (found == null) Misses.Record(PathName, path);
        return found;
    }

    /// <summary>Like <see cref="Find"/> but records no miss: for code that only asks whether a path is there.</summary>
    public Node? TryFind(string path)
    {
        var node = this;
        var start = 0;
        while (node != null && start <= path.Length)
        {
            var end = path.IndexOf('/', start);
            if (end < 0) end = path.Length;
            var part = path.AsSpan(start, end - start);
            if (part.Length > 0) node = node.Child(part);
            start = end + 1;
        }
        return node;
    }

    /// <summary>The first direct child of that name.</summary>
    public Node? Child(ReadOnlySpan<char> name)
    {
        foreach (var c in children)
            if (name.SequenceEqual(c.Name)) return c;
        return null;
    }

    public Node? Child(string name) => Child(name.AsSpan());

    /// <summary>Appends a child (moving it from its old parent).</summary>
    public Node Add(Node child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Moves the node under a new parent, at the end or at <paramref name="index"/>; null detaches it.</summary>
    public void SetParent(Node? parent, int index = -1)
    {
        if (IsDestroyed) throw new InvalidOperationException($"{PathName} is destroyed");
        for (var p = parent; p != null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"{Name} cannot go under itself");
        Parent?.children.Remove(this);
        Parent = parent;
        if (parent == null) return;
        if (index < 0 || index > parent.children.Count) parent.children.Add(this);
        else parent.children.Insert(index, this);
    }

    public int SiblingIndex => Parent?.children.IndexOf(this) ?? 0;

    public void SetSiblingIndex(int index) => SetParent(Parent, Math.Clamp(index, 0, Math.Max(0, (Parent?.children.Count ?? 1) - 1)));

    /// <summary>Removes the node and its subtree from the tree for good.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        Parent?.children.Remove(this);
        Parent = null;
        MarkDestroyed();
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var c in children) c.MarkDestroyed();
    }

    /// <summary>Destroys every child.</summary>
    public void DestroyChildren()
    {
        for (var i = children.Count - 1; i >= 0; i--) children[i].Destroy();
    }

    /// <summary>A deep copy, detached, sharing nothing with this node; references between nodes inside the copied subtree point to the copies.</summary>
    public Node Clone()
    {
        var map = new Dictionary<Node, Node>();
        var copy = CloneInto(map);
        foreach (var (_, n) in map)
            foreach (var c in n.components) c.RemapNodes(map);
        return copy;
    }

    /// <summary>A deep copy put under <paramref name="parent"/>.</summary>
    public Node Instantiate(Node parent)
    {
        var copy = Clone();
        copy.SetParent(parent);
        return copy;
    }

    private Node CloneInto(Dictionary<Node, Node> map)
    {
        var n = new Node(Name)
        {
            ActiveSelf = ActiveSelf, AnchorMin = AnchorMin, AnchorMax = AnchorMax, Pivot = Pivot,
            Position = Position, SizeDelta = SizeDelta, Alpha = Alpha, ClipsChildren = ClipsChildren,
        };
        map[this] = n;
        foreach (var c in components) n.AttachCopy(c.Copy());
        foreach (var child in children)
        {
            var cc = child.CloneInto(map);
            cc.Parent = n;
            n.children.Add(cc);
        }
        return n;
    }
}

/// <summary>Paths that code looked up and did not find; tests run code and then check this is empty.</summary>
public sealed class PathAudit
{
    private readonly HashSet<string> missing = new();
    private readonly object gate = new();

    internal void Record(string from, string path)
    {
        lock (gate) missing.Add(from + ": " + path);
    }

    public IReadOnlyCollection<string> Missing
    {
        get { lock (gate) return missing.ToArray(); }
    }

    public void Clear()
    {
        lock (gate) missing.Clear();
    }
}
