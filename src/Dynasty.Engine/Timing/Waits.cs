namespace Dynasty.Engine.Timing;

/// <summary>
/// Something a routine can yield to wait on; the scheduler asks it once a frame. Yielding null waits one
/// frame; yielding an <see cref="System.Collections.IEnumerator"/> runs it as a nested routine first.
/// </summary>
public interface IWait
{
    /// <summary>Called when yielded, with the scheduler's clock.</summary>
    void Begin(double now);

    /// <summary>True once the routine may go on.</summary>
    bool IsDone(double now);
}

/// <summary>Goes on at the first frame at least this many seconds after it was yielded.</summary>
public sealed class WaitSeconds(double seconds) : IWait
{
    private double until;

    public double Seconds { get; } = seconds;

    public void Begin(double now) => until = now + Seconds;

    // a hair of slack so 0.2 s at 60 frames a second is 12 frames, not 13
    public bool IsDone(double now) => now >= until - 1e-9;
}

/// <summary>Goes on once the task has finished, however it finished.</summary>
public sealed class WaitTask(Task task) : IWait
{
    public Task Task { get; } = task;

    public void Begin(double now) { }

    public bool IsDone(double now) => Task.IsCompleted;
}

/// <summary>Short names for routines: <c>yield return Wait.Seconds(0.2);</c>.</summary>
public static class Wait
{
    /// <summary>The same as yielding null.</summary>
    public static object? Frame => null;

    public static WaitSeconds Seconds(double seconds) => new(seconds);

    public static WaitTask For(Task task) => new(task);
}
