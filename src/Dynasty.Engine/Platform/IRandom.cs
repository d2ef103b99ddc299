namespace Dynasty.Engine.Platform;

/// <summary>The one source of chance for rules and screens; seedable so a run can repeat.</summary>
public interface IRandom
{
    /// <summary>A whole number in [min, max); returns min when max &lt;= min.</summary>
    int Range(int min, int max);

    /// <summary>A decimal in [min, max].</summary>
    float Range(float min, float max);

    /// <summary>A decimal in [0, 1).</summary>
    float Value();
}

/// <summary>System.Random behind the seam.</summary>
public sealed class SeededRandom(int seed) : IRandom
{
    private readonly Random rng = new(seed);

    public SeededRandom() : this(Environment.TickCount) { }

    public int Range(int min, int max) => max <= min ? min : rng.Next(min, max);

    public float Range(float min, float max) => max <= min ? min : min + (float)rng.NextDouble() * (max - min);

    public float Value() => (float)rng.NextDouble();
}
