namespace Dynasty.Engine.Platform;

/// <summary>Packaged resources by name, as "chstext/af" for assets/text/chstext/af.json.</summary>
public interface IResources
{
    /// <summary>The text of a text resource, or null when there is none.</summary>
    string? LoadText(string name);
}

/// <summary>Reads resources from an assets folder; text resources live under text/ with a .json ending.</summary>
public sealed class FolderResources(string root) : IResources
{
    public string Root { get; } = root;

    /// <summary>The assets folder next to the running program.</summary>
    public static FolderResources BesideProgram() => new(Path.Combine(AppContext.BaseDirectory, "assets"));

    public string? LoadText(string name)
    {
        if (name.Contains("..") || Path.IsPathRooted(name)) return null;
        foreach (var candidate in new[] { Path.Combine(Root, "text", name + ".json"), Path.Combine(Root, name + ".json"), Path.Combine(Root, name) })
            if (File.Exists(candidate)) return File.ReadAllText(candidate);
        return null;
    }
}
