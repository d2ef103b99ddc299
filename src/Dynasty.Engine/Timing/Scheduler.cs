using System.Collections;
using Dynasty.Engine.Platform;

namespace Dynasty.Engine.Timing;

/// <summary>A running routine; <see cref="Stop"/> ends it at the next frame boundary.</summary>
public sealed class Routine
{
    internal readonly Stack<IEnumerator> Stack = new();
    internal IWait? Waiting;

    internal Routine(IEnumerator body, string name)
    {
        Stack.Push(body);
        Name = name;
    }

    public string Name { get; }

    public bool IsRunning { get; internal set; } = true;

    public void Stop() => IsRunning = false;
}

/// <summary>
/// Steps routines once a frame. A routine started now first runs at the next <see cref="Step"/>, never
/// inside its starter. Each step resumes the routines in the order they were started; routines started
/// during a step wait for the next. A routine that throws is logged and ends; the others go on.
/// </summary>
public sealed class Scheduler
{
    private readonly List<Routine> routines = new();
    private readonly List<Routine> starting = new();

    /// <summary>Seconds since the scheduler began, advanced by <see cref="Step"/>.</summary>
    public double Now { get; private set; }

    public long Frame { get; private set; }

    public int Count => routines.Count + starting.Count;

    public Routine Start(IEnumerator body, string name = "")
    {
        var r = new Routine(body, name.Length > 0 ? name : body.GetType().Name);
        starting.Add(r);
        return r;
    }

    /// <summary>Ends every routine.</summary>
    public void StopAll()
    {
        foreach (var r in routines) r.IsRunning = false;
        foreach (var r in starting) r.IsRunning = false;
    }

    /// <summary>Advances the clock by one frame's time and resumes every routine whose wait is over.</summary>
    public void Step(double deltaSeconds)
    {
        Now += deltaSeconds;
        Frame++;
        routines.AddRange(starting);
        starting.Clear();
        var count = routines.Count;
        for (var i = 0; i < count; i++)
        {
            var r = routines[i];
            if (r.IsRunning) Resume(r);
        }
        routines.RemoveAll(r => !r.IsRunning);
    }

    private void Resume(Routine r)
    {
        if (r.Waiting != null)
        {
            if (!r.Waiting.IsDone(Now)) return;
            r.Waiting = null;
        }
        try
        {
            while (r.IsRunning && r.Stack.Count > 0)
            {
                var top = r.Stack.Peek();
                if (!top.MoveNext())
                {
                    r.Stack.Pop();
                    continue;
                }
                switch (top.Current)
                {
                    case null:
                        return;
                    case IEnumerator nested:
                        r.Stack.Push(nested);
                        continue;
                    case IWait wait:
                        wait.Begin(Now);
                        r.Waiting = wait;
                        return;
                    case Task task:
                        r.Waiting = new WaitTask(task);
                        return;
                    default:
                        return;
                }
            }
            r.IsRunning = false;
        }
        catch (Exception e)
        {
            r.IsRunning = false;
            DebugLog.Log($"routine {r.Name} failed: {e}");
        }
    }
}
