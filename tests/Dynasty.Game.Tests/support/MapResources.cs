using Dynasty.Engine.Platform;

namespace Dynasty.Game.Tests.Support;

/// <summary>Text resources held in memory, by name.</summary>
public sealed class MapResources : IResources
{
    public readonly Dictionary<string, string> texts = new();

    public string? LoadText(string name) => texts.TryGetValue(name, out var t) ? t : null;
}
