using Dynasty.Engine.Platform;

namespace Dynasty.Game.Tests.Support;

/// <summary>
/// Answers every draw with the same unit value: every chance below it fails, every one above it passes;
/// the draw numbered <paramref name="odd"/> (counted from 0), when given, answers <paramref name="other"/>.
/// </summary>
public sealed class FixedRandom(float unit, int odd = -1, float other = 0f) : IRandom
{
    private int draws;

    private float next() => draws++ == odd ? other : unit;

    public int Range(int min, int max) => max <= min ? min : min + (int)(next() * (max - min));

    public float Range(float min, float max) => max <= min ? min : min + next() * (max - min);

    public float Value() => next();
}
