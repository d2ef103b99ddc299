namespace Dynasty;

/// <summary>The line a person says when telling the ruler a rumour.</summary>
public class gossip
{
    /// <summary>
    /// The pieces of the rumour's line as the speaker words it, a name token ("name" + id) standing alone in
    /// its piece; null for a code without a line or after a failure, which is logged and reported to the server.
    /// </summary>
    public static string[]? re(int p0n, int[] list0) => GossipTable.render(p0n, list0);
}
