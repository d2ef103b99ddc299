using System.Diagnostics;
using Dynasty;

namespace Dynasty.Bench.Play;

/// <summary>
/// The game's controller as a headless player runs it: auto-advance stops at the end of each month instead
/// of starting the next, the time of the world's month is taken, and error reports are kept.
/// </summary>
public sealed class PlayRoot : root
{
    public readonly List<string> errors = new();

    /// <summary>The month has come back to where the next may be pressed.</summary>
    public bool monthdone;

    /// <summary>Time spent in the world's month (the press up to the month log), for the last month.</summary>
    public TimeSpan lastmonth;

    private readonly Stopwatch clock = new();

    public override void shownext()
    {
        clock.Restart();
        base.shownext();
        clock.Stop();
        lastmonth = clock.Elapsed;
    }

    // the year-end box splits the month in two; the wrap-up after it is the month's too
    public override void shownext2()
    {
        var running = clock.IsRunning;
        if (!running) clock.Start();
        base.shownext2();
        if (running) return;
        clock.Stop();
        lastmonth = clock.Elapsed;
    }

    public override void showskip()
    {
        onskip = false;
        monthdone = true;
        showmain();
    }

    public override void posterr(string text) => errors.Add(text);
}
