using System.Diagnostics;
using Dynasty.Engine.Platform;

namespace Dynasty.Bench.Play;

/// <summary>
/// The seeded source that also writes every draw with the methods that asked for it, from the game year in
/// DYNASTY_DRAWLOG_FROM on: two runs meant to be the same part at the first line where the values differ.
/// </summary>
public sealed class DrawLog : IRandom
{
    private readonly IRandom inner;
    private readonly StreamWriter writer;
    private readonly int from = int.TryParse(Environment.GetEnvironmentVariable("DYNASTY_DRAWLOG_FROM"), out var year) ? year : 1;
    private long n;

    public DrawLog(IRandom inner, string path)
    {
        this.inner = inner;
        writer = new StreamWriter(path);
        // a run that ends in an error still leaves its last draws
        AppDomain.CurrentDomain.ProcessExit += (_, _) => writer.Flush();
    }

    public int Range(int min, int max) => log(inner.Range(min, max));

    public float Range(float min, float max) => log(inner.Range(min, max));

    public float Value() => log(inner.Value());

    private T log<T>(T value)
    {
        if (!Dynasty.dns.ints.re.TryGetValue("year", out var y) || y < from) return value;
        var callers = new StackTrace(2, false).GetFrames().Take(6).Select(f => f.GetMethod()?.Name);
        writer.WriteLine($"{n++} {value} {string.Join("<", callers)}");
        if (n % 10000 == 0) writer.Flush();
        return value;
    }
}
