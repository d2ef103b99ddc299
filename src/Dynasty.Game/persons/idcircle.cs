namespace Dynasty;

/// <summary>Person ids in the order first added, without repeats; the shape every family walk builds.</summary>
internal sealed class IdCircle
{
    // room for a household's circle at once: the walks run many times a month and growing is most of their cost
    private const int room = 32;

    private readonly List<int> order = new(room);
    private readonly HashSet<int> members = new(room);

    // How high up each person was walked from, by id: the two grandparents of a line share their children.
    // One table serves the walks one after another; a walk that finds it taken makes its own.
    private sealed class Reached
    {
        private const int densecap = 1 << 22;
        private int[] stamp = new int[256], depth = new int[256];
        private int walk;
        private Dictionary<int, int>? far;

        public void begin()
        {
            far?.Clear();
            if (++walk < int.MaxValue) return;
            Array.Clear(stamp);
            walk = 1;
        }

        public bool reach(int pid, int d)
        {
            if ((uint)pid >= (uint)stamp.Length)
            {
                if (pid is < 0 or >= densecap)
                {
                    far ??= new();
                    if (far.TryGetValue(pid, out var seen) && seen <= d) return false;
                    far[pid] = d;
                    return true;
                }
                var size = Math.Max(pid + 1, stamp.Length * 2);
                Array.Resize(ref stamp, size);
                Array.Resize(ref depth, size);
            }
            if (stamp[pid] == walk && depth[pid] <= d) return false;
            stamp[pid] = walk;
            depth[pid] = d;
            return true;
        }
    }

    [ThreadStatic] private static Reached? spare;
    private Reached? reached;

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
        if (reached == null)
        {
            reached = spare ?? new Reached();
            spare = null;
            reached.begin();
        }
        return reached.reach(pid, depth);
    }

    /// <summary>The walk down is over: its table serves the next one.</summary>
    public void walked()
    {
        if (reached == null) return;
        spare = reached;
        reached = null;
    }
}
