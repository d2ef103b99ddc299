namespace Dynasty;

/// <summary>Person ids in the order first added, without repeats; the shape every family walk builds.</summary>
internal sealed class idcircle
{
    private readonly List<int> order = new();
    private readonly HashSet<int> members = new();

    public bool add(int pid)
    {
        if (!members.Add(pid)) return false;
        order.Add(pid);
        return true;
    }

    public void addset(int pid)
    {
        if (pid != -1) add(pid);
    }

    public bool contains(int pid) => members.Contains(pid);

    public IReadOnlyList<int> items => order;

    public List<int> tolist() => new(order);

    public HashSet<int> toset() => new(order);
}
