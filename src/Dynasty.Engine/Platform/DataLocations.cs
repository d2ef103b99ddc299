namespace Dynasty.Engine.Platform;

/// <summary>Where the program keeps its files on this machine.</summary>
public static class DataLocations
{
    public const string AppName = "Dynasty";
    public const string DataFlag = "--data";
    public const string DataVariable = "DYNASTY_DATA";

    /// <summary>
    /// The persistent data folder: "--data DIR" (or "--data=DIR") on the command line, else the environment
    /// variable DYNASTY_DATA, else a folder under the user's data folder.
    /// </summary>
    public static string DataFolder(IReadOnlyList<string> args, Func<string, string?>? environment = null)
    {
        for (var i = 0; i < args.Count; i++)
        {
            if (args[i] == DataFlag && i + 1 < args.Count) return Path.GetFullPath(args[i + 1]);
            if (args[i].StartsWith(DataFlag + "=", StringComparison.Ordinal)) return Path.GetFullPath(args[i][(DataFlag.Length + 1)..]);
        }
        var env = (environment ?? Environment.GetEnvironmentVariable)(DataVariable);
        if (!string.IsNullOrEmpty(env)) return Path.GetFullPath(env);
        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create), AppName);
    }

    /// <summary>The app's own folder (authoring output), kept apart from the saves: "app" inside the data folder.</summary>
    public static string AppFolder(string dataFolder) => Path.Combine(dataFolder, "app");

    /// <summary>
    /// The device settings file under the user's config folder; when the data folder is given on the command
    /// line or in the environment, the settings live beside it so such runs never touch the user's own.
    /// </summary>
    public static string SettingsFile(IReadOnlyList<string> args, Func<string, string?>? environment = null)
    {
        var env = (environment ?? Environment.GetEnvironmentVariable)(DataVariable);
        if (args.Any(a => a == DataFlag || a.StartsWith(DataFlag + "=", StringComparison.Ordinal)) || !string.IsNullOrEmpty(env))
            return Path.Combine(DataFolder(args, environment), "settings.json");
        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.Create), AppName, "settings.json");
    }
}
