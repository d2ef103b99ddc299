namespace Dynasty.Engine.Platform;

/// <summary>
/// A test double that answers draws from a script. Each queued value is a unit value in [0, 1):
/// an integer range maps it to min + (int)(v * (max - min)), a float range to min + v * (max - min).
/// When the script runs out it falls back to a seeded source, or throws when strict.
/// </summary>
public sealed class ScriptedRandom : IRandom
{
    private readonly Queue<float> script = new();
    private readonly SeededRandom fallback;
    private readonly bool strict;

    public ScriptedRandom(bool strict = false, int seed = 1)
    {
        this.strict = strict;
        fallback = new SeededRandom(seed);
    }

    /// <summary>How many draws were taken so far.</summary>
    public int Draws { get; private set; }

    /// <summary>Queue unit values for the next draws.</summary>
    public ScriptedRandom Then(params float[] units)
    {
        foreach (var u in units) script.Enqueue(u);
        return this;
    }

    /// <summary>Queue whole numbers for the next integer draws (each must fall inside the range asked).</summary>
    public ScriptedRandom ThenInts(params int[] values)
    {
        foreach (var v in values) script.Enqueue(float.NaN + v * 0);
        foreach (var v in values) ints.Enqueue(v);
        return this;
    }

    private readonly Queue<int> ints = new();

    public int Remaining => script.Count;

    private float Next()
    {
        Draws++;
        if (script.Count > 0) return script.Dequeue();
        if (strict) throw new InvalidOperationException("scripted random ran out of draws");
        return fallback.Value();
    }

    public int Range(int min, int max)
    {
        var u = Next();
        if (float.IsNaN(u))
        {
            var v = ints.Dequeue();
            if (max > min && (v < min || v >= max)) throw new InvalidOperationException($"scripted {v} outside [{min},{max})");
            return v;
        }
        if (max <= min) return min;
        var r = min + (int)(u * (max - min));
        return Math.Min(r, max - 1);
    }

    public float Range(float min, float max)
    {
        var u = Next();
        if (float.IsNaN(u)) return ints.Dequeue();
        return max <= min ? min : min + u * (max - min);
    }

    public float Value()
    {
        var u = Next();
        return float.IsNaN(u) ? ints.Dequeue() : u;
    }
}
