namespace Dynasty;

// The rumour queue: records [life, code, persons…] that the world's rules leave behind and the month ages.
public static partial class dns
{
    private const int gossiplife = 6;

    // Rumours about someone who must still be alive to be worth telling.
    private static readonly HashSet<int> gossipoflive = [0, 6, 7, 8, 9, 10, 11, 15, 25, 28, 29, 36, 37, 38];

    /// <summary>Queues a rumour [code, persons…] with its remaining life in front; the caller's array is copied.</summary>
    public static void addgossip(int[] list)
    {
        var g = new int[list.Length + 1];
        g[0] = gossiplife;
        list.CopyTo(g, 1);
        gossips.Add(g);
    }

    /// <summary>The month's ageing: every rumour loses a month; the spent ones and those about someone gone are dropped.</summary>
    public static void cleargossip()
    {
        var old = gossips;
        gossips = new List<int[]>(old.Count);
        foreach (var g in old)
        {
            g[0]--;
            if (g[0] < 1) continue;
            if (gossipoflive.Contains(g[1]) && !(persons.TryGetValue(g[2], out var p) && p.live)) continue;
            gossips.Add(g);
        }
    }
}
