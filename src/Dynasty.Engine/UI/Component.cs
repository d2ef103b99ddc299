namespace Dynasty.Engine.UI;

/// <summary>
/// Behaviour attached to a node. The scene calls <see cref="Start"/> before the first <see cref="Update"/>,
/// and <see cref="Update"/> once a frame while the node is shown and the component enabled.
/// Components holding mutable reference fields override <see cref="Copy"/> so template copies stay independent.
/// </summary>
public abstract class Component
{
    private bool started;

    /// <summary>The node this component sits on.</summary>
    public Node Node { get; internal set; } = null!;

    public bool Enabled { get; set; } = true;

    public virtual void Start() { }

    public virtual void Update(float deltaTime) { }

    internal void Tick(float deltaTime)
    {
        if (!started)
        {
            started = true;
            Start();
        }
        Update(deltaTime);
    }

    /// <summary>A copy for a cloned node; the default is a field-by-field copy that starts afresh.</summary>
    protected internal virtual Component Copy()
    {
        var c = (Component)MemberwiseClone();
        c.started = false;
        return c;
    }

    /// <summary>After a clone: repoint references to nodes of the copied subtree at their copies.</summary>
    protected internal virtual void RemapNodes(IReadOnlyDictionary<Node, Node> map) { }

    /// <summary>The copy of <paramref name="node"/> when it lies in the copied subtree, else the node itself.</summary>
    protected static Node? Remap(Node? node, IReadOnlyDictionary<Node, Node> map) =>
        node != null && map.TryGetValue(node, out var copy) ? copy : node;
}
