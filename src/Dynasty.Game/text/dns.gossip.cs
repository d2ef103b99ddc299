namespace Dynasty;

public static partial class dns
{
    private const int gossiplife = 6;

    /// <summary>Queues a rumour [code, persons…] with its remaining life in front.</summary>
    public static void addgossip(int[] list)
    {
        var g = new int[list.Length + 1];
        g[0] = gossiplife;
        list.CopyTo(g, 1);
        gossips.Add(g);
    }
}
