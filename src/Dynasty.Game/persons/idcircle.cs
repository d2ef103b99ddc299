namespace Dynasty;

/// <summary>Person ids in the order first added, without repeats; the shape every family walk builds.</summary>
internal sealed class IdCircle
{
    // room for a household's circle at once: the walks run many times a month and growing is most of their cost
    private const int room = 32;

    private readonly List<int> order = new(room);
    private readonly HashSet<int> members = new(room);

    public void add(int pid)
    {
        if (members.Add(pid)) order.Add(pid);
    }

    /// <summary>Adds an id unless it is −1, nobody.</summary>
    public void addifset(int pid)
    {
        if (pid != -1) add(pid);
    }

    public IReadOnlyList<int> items => order;

    public List<int> tolist() => new(order);

    public HashSet<int> toset() => new(order);
}
