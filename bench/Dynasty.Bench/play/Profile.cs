using Dynasty;

namespace Dynasty.Bench.Play;

/// <summary>Loads a bench world and plays months on it without saving, printing each month's cost: a target for a profiler.</summary>
public static class Profile
{
    public static int Run(int year, int months)
    {
        WorldCache.saveset(year);
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var g = WorldCache.load(year);
        Console.WriteLine($"start: {clock.ElapsedMilliseconds} ms, heap {GC.GetTotalMemory(true) / 1e6:F0} MB");
        if (dns.persons.Count == 0) Console.WriteLine("not loaded: " + string.Join(" ", Dynasty.Engine.Platform.DebugLog.Recent().TakeLast(30)));
        for (var i = 0; i < months; i++)
        {
            g.autosave = false;
            var living = dns.liveperson.Count;
            var pause = GC.GetTotalPauseDuration();
            var gcs = GC.CollectionCount(0);
            g.play();
            pause = GC.GetTotalPauseDuration() - pause;
            // pauses in the first months let the runtime's background compiler catch up, as a game's does
            if (i < 8) Thread.Sleep(500);
            // the monotonic clock, the one a profiler's samples are stamped with, to cut the warm-up away
            Console.WriteLine($"{g.year}-{g.month}: at {System.Diagnostics.Stopwatch.GetTimestamp() / (double)System.Diagnostics.Stopwatch.Frequency:F3} s, {g.r.lastmonth.TotalMilliseconds:F1} ms, {living} living, {g.r.lastmonth.TotalMilliseconds * 1000 / living:F2} ms per 1,000; GC {pause.TotalMilliseconds:F1} ms in {GC.CollectionCount(0) - gcs}");
        }
        // the heap once the loaded world has lived on, its maps grown again as the months add ties
        Console.WriteLine($"after {months} months: heap {GC.GetTotalMemory(true) / 1e6:F0} MB");
        return 0;
    }
}
