namespace Dynasty.Engine.UI;

public sealed partial class Node
{
    public IReadOnlyList<Component> Components => components;

    /// <summary>The text label on this node, if any (kept at hand for drawing).</summary>
    public Label? Label { get; private set; }

    /// <summary>The image on this node, if any.</summary>
    public Image? Image { get; private set; }

    /// <summary>The button on this node, if any.</summary>
    public Button? Button { get; private set; }

    /// <summary>Attaches a component; a node holds at most one of each built-in kind.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Node != null) throw new InvalidOperationException("component already attached");
        AttachCopy(component);
        return component;
    }

    /// <summary>Makes and attaches a component.</summary>
    public T Add<T>() where T : Component, new() => Add(new T());

    private void AttachCopy(Component c)
    {
        c.Node = this;
        switch (c)
        {
            case Label l:
                if (Label != null) throw new InvalidOperationException($"{Name} has a label already");
                Label = l;
                break;
            case Image i:
                if (Image != null) throw new InvalidOperationException($"{Name} has an image already");
                Image = i;
                break;
            case Button b:
                if (Button != null) throw new InvalidOperationException($"{Name} has a button already");
                Button = b;
                break;
        }
        components.Add(c);
    }

    /// <summary>The first component of that type (or derived from it).</summary>
    public T? Get<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t) return t;
        return null;
    }

    /// <summary>The first component of that type, or an error naming the node.</summary>
    public T Need<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{PathName} has no {typeof(T).Name}");

    /// <summary>The first component of that type on this node or its nearest ancestor having one.</summary>
    public T? GetInParents<T>() where T : class
    {
        for (var n = this; n != null; n = n.Parent)
            if (n.Get<T>() is { } t) return t;
        return null;
    }
}
