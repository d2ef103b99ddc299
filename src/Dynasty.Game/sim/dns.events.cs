namespace Dynasty;

public static partial class dns
{
    /// <summary>Queues an event record for the month's dialogs; the array itself is kept.</summary>
    public static void addevent(int[]? content)
    {
        if (content != null) events.Add(content);
    }
}
