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

    /// <summary>Also appends every line to a file (the data folder's log).</summary>
    public static void WriteToFile(string path)
    {
        var fileGate = new object();
        Sink = line =>
        {
            lock (fileGate)
            {
                try
                {
                    File.AppendAllText(path, line + Environment.NewLine);
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    // a full disk, a locked file or a folder the player may not write must not take the game down with the log
                }
            }
        };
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
