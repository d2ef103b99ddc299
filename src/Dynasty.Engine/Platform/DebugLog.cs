namespace Dynasty.Engine.Platform;

/// <summary>Plain debug lines without levels; tests read them back.</summary>
public static class DebugLog
{
    private static readonly List<string> recent = new();
    private static readonly object gate = new();

    /// <summary>Extra sink (a file in the data folder); the console always gets the line.</summary>
    public static Action<string>? Sink { get; set; }

    public static void Log(string line)
    {
        lock (gate)
        {
            recent.Add(line);
            if (recent.Count > 2000) recent.RemoveRange(0, 1000);
        }
        Console.Error.WriteLine(line);
        Sink?.Invoke(line);
    }

    public static IReadOnlyList<string> Recent()
    {
        lock (gate) return recent.ToArray();
    }

    public static void Clear()
    {
        lock (gate) recent.Clear();
    }
}
