namespace Dynasty.Engine.Platform;

/// <summary>Packaged resources by name, as "chstext/af" for assets/text/chstext/af.json.</summary>
public interface IResources
{
    /// <summary>The text of a text resource, or null when there is none.</summary>
    string? LoadText(string name);

    /// <summary>The bytes of a sprite, clip or other file resource ("bg/bg3"), or null when there is none.</summary>
    byte[]? LoadBytes(string name) => null;
}

/// <summary>Reads resources from an assets folder; text resources live under text/ with a .json ending.</summary>
public sealed class FolderResources(string root) : IResources
{
    public string Root { get; } = root;

    /// <summary>The assets folder next to the running program.</summary>
    public static FolderResources BesideProgram() => new(Path.Combine(AppContext.BaseDirectory, "assets"));

    private static readonly string[] byteForms = ["{0}", "sprites/{0}.png", "{0}.png", "audio/{0}.ogg", "audio/{0}.wav", "{0}.ogg", "{0}.wav"];

    public string? LoadText(string name)
    {
        if (name.Contains("..") || Path.IsPathRooted(name)) return null;
        foreach (var candidate in new[] { Path.Combine(Root, "text", name + ".json"), Path.Combine(Root, name + ".json"), Path.Combine(Root, name) })
            if (File.Exists(candidate)) return File.ReadAllText(candidate);
        return null;
    }

    /// <summary>Tries the name as given, then as a PNG under sprites/, then as a clip under audio/ (.ogg, .wav).</summary>
    public byte[]? LoadBytes(string name) => Locate(name) is { } path ? File.ReadAllBytes(path) : null;

    /// <summary>The file a byte resource comes from, or null.</summary>
    public string? Locate(string name)
    {
        if (name.Length == 0 || name.Contains("..") || Path.IsPathRooted(name)) return null;
        foreach (var form in byteForms)
        {
            var candidate = Path.Combine(Root, string.Format(System.Globalization.CultureInfo.InvariantCulture, form, name));
            if (File.Exists(candidate)) return candidate;
        }
        return null;
    }
}
