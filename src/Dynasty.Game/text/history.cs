namespace Dynasty;

/// <summary>Turns one stored history record into the text pieces of one log line.</summary>
public static class history
{
    /// <summary>
    /// The pieces of the record's line, a name token ("name" + id) standing alone in its piece; null for a
    /// code without a row or after a failure, which is logged and reported to the server. The line ends as a
    /// sentence does (see <see cref="HistoryTable.closed"/>).
    /// </summary>
    public static string[]? re(int[] list0) => HistoryTable.render(list0, HistoryDns.instance) is { } pieces ? HistoryTable.closed(pieces) : null;
}
