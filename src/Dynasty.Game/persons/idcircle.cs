namespace Dynasty;

/// <summary>Person ids in the order first added, without repeats; the shape every family walk builds.</summary>
internal sealed class IdCircle
{
    // room for a household's circle at once: the walks run many times a month and growing is most of their cost
    private const int room = 32;

    private readonly List<int> order = new(room);
    private readonly HashSet<int> members = new(room);

    // how high up each person was walked from: the two grandparents of a line share their children
    private Dictionary<int, int>? walked;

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

    /// <summary>The members as a set, in the order added, for a caller that drops the circle after.</summary>
    public HashSet<int> takeset() => members;

    /// <summary>
    /// Whether a walk down from <paramref name="pid"/> at <paramref name="depth"/> can find anyone new: not
    /// when it was walked before from as high up, since that walk reached everyone this one would.
    /// </summary>
    public bool reach(int pid, int depth)
    {
        walked ??= new(room);
        if (walked.TryGetValue(pid, out var d) && d <= depth) return false;
        walked[pid] = depth;
        return true;
    }
}
