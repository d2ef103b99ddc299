/*
 * Pins down when scheduled routines run, by stepping the scheduler by hand and recording each
 * event with its frame number. Start only queues a routine; it first runs in the next Step, which
 * makes that frame 1. The recorded list therefore shows both the order within a frame and the
 * frame in which a wait ended.
 */
using System.Collections;
using Dynasty.Engine.Platform;
using Dynasty.Engine.Timing;

namespace Dynasty.Engine.Tests.Timing;

public class SchedulerTests
{
    private readonly Scheduler scheduler = new();
    private readonly List<string> seen = new();

    private IEnumerator Frames(string name, int count)
    {
        // With a count of 0 the routine ends on its first run without leaving a trace.
        for (var i = 0; i < count; i++)
        {
            seen.Add($"{name}{i}@{scheduler.Frame}");
            yield return null;
        }
    }

    [Fact]
    public void RoutinesResumeInStartOrderOncePerFrameAndStartersNeverRunThemInline()
    {
        scheduler.Start(Frames("a", 2));
        scheduler.Start(Outer());
        Assert.Empty(seen);

        for (var i = 0; i < 4; i++) scheduler.Step(0.1);

        // Outer resumes in frame 2 and its nested routine begins in that same frame. The nested
        // one finds its end in frame 4, and Outer carries on at once, still in frame 4.
        Assert.Equal(["a0@1", "outer@1", "a1@2", "inner0@2", "inner1@3", "after@4"], seen);
        Assert.Equal(0, scheduler.Count);

        IEnumerator Outer()
        {
            seen.Add($"outer@{scheduler.Frame}");
            scheduler.Start(Frames("late", 0));
            yield return null;
            yield return Frames("inner", 2);
            seen.Add($"after@{scheduler.Frame}");
        }
    }

    [Fact]
    public void SecondsWaitUntilTheFirstFrameAtOrPastTheTime()
    {
        scheduler.Start(Timed());
        // The cap ends the loop if the wait never finishes, and the comparison then fails.
        var frames = 0;
        while (seen.Count < 2 && frames++ < 100) scheduler.Step(1.0 / 60);
        // 0.2 s at 60 frames a second: resumed 12 frames after the first step
        Assert.Equal(["start@1", "end@13"], seen);

        IEnumerator Timed()
        {
            seen.Add($"start@{scheduler.Frame}");
            yield return Wait.Seconds(0.2);
            seen.Add($"end@{scheduler.Frame}");
        }
    }

    [Fact]
    public void TaskWaitResumesAfterTheTaskEndsWhateverItsOutcome()
    {
        var done = new TaskCompletionSource<int>();
        scheduler.Start(Waiting(done.Task));
        scheduler.Step(0.1);
        scheduler.Step(0.1);
        Assert.Empty(seen);
        // The task's exception is not thrown into the routine, which resumes and inspects the task
        // itself.
        done.SetException(new InvalidOperationException("lost"));
        scheduler.Step(0.1);
        Assert.Equal(["faulted@3"], seen);

        IEnumerator Waiting(Task t)
        {
            yield return Wait.For(t);
            seen.Add($"{(t.IsFaulted ? "faulted" : "ok")}@{scheduler.Frame}");
        }
    }

    [Fact]
    public void AThrowingRoutineIsLoggedAndEndsAloneAsDoesAStoppedOne()
    {
        // The log is shared by all tests, so old lines must not satisfy the check below.
        DebugLog.Clear();
        scheduler.Start(Frames("a", 3));
        scheduler.Start(Broken(), "broken");
        var stopped = scheduler.Start(Frames("s", 3));
        scheduler.Step(0.1);
        // Stopped after its first frame, so s1 and s2 never appear, while "a" runs to its end.
        stopped.Stop();
        scheduler.Step(0.1);
        scheduler.Step(0.1);

        Assert.Equal(["a0@1", "s0@1", "a1@2", "a2@3"], seen);
        Assert.Contains(DebugLog.Recent(), l => l.StartsWith("routine broken failed") && l.Contains("boom"));

        static IEnumerator Broken()
        {
            yield return null;
            throw new InvalidOperationException("boom");
        }
    }
}
