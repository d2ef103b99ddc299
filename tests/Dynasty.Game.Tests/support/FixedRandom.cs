using Dynasty.Engine.Platform;

namespace Dynasty.Game.Tests.Support;

/// <summary>Answers every draw with the same unit value: every chance below it fails, every one above it passes.</summary>
public sealed class FixedRandom(float unit) : IRandom
{
    public int Range(int min, int max) => max <= min ? min : min + (int)(unit * (max - min));

    public float Range(float min, float max) => max <= min ? min : min + unit * (max - min);

    public float Value() => unit;
}
