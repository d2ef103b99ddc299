namespace Dynasty.Engine.Platform;

/// <summary>Every platform seam in one place: the real ones for the window, doubles for tests.</summary>
public sealed class EngineServices
{
    public required IDeviceSettings Settings { get; init; }

    /// <summary>The persistent data folder (save sets, the debug log).</summary>
    public required IDataFolder Data { get; init; }

    /// <summary>The app's own folder (authoring output).</summary>
    public required IDataFolder AppData { get; init; }

    public required IResources Resources { get; init; }
    public required IWeb Web { get; init; }
    public required IAudio Audio { get; init; }
    public required IDevice Device { get; init; }
    public required IRandom Random { get; init; }

    /// <summary>The lock on the data folder that this program holds while it runs (the desktop's).</summary>
    public IDisposable? DataHold { get; init; }

    /// <summary>
    /// The real seams; audio comes from the window, opened only once the data folder is held, so that a second
    /// window turned away never takes the sound device. The debug log also goes to "debug.log" in the data folder.
    /// </summary>
    public static EngineServices ForDesktop(IReadOnlyList<string> args, Func<IAudio> audio, IDevice device, int? seed = null)
    {
        var dataRoot = DataLocations.DataFolder(args);
        var data = new DiskDataFolder(dataRoot);
        // a second window on the same saves would write its own world into the set beside the first one's
        // and take the first one's half-written files for leftovers
        var hold = data.Hold() ?? throw new FolderInUseException(dataRoot);
        DebugLog.WriteToFile(data.PathOf("debug.log"));
        var settingsFile = DataLocations.SettingsFile(args);
        var appData = new DiskDataFolder(DataLocations.AppFolder(dataRoot));
        foreach (var folder in new[] { data, appData, new DiskDataFolder(Path.GetDirectoryName(settingsFile)!) })
            folder.RemoveLeftovers();
        return new EngineServices
        {
            Settings = new FileSettings(settingsFile),
            Data = data,
            AppData = appData,
            Resources = FolderResources.BesideProgram(),
            Web = new HttpWeb(),
            Audio = audio(),
            Device = device,
            Random = seed is { } s ? new SeededRandom(s) : new SeededRandom(),
            DataHold = hold,
        };
    }

    /// <summary>Doubles for tests: memory folders and settings, packaged resources, scripted web, silent audio, a fake device, a seeded random.</summary>
    public static EngineServices ForTests(int seed = 1) => new()
    {
        Settings = new MemorySettings(),
        Data = new MemoryDataFolder(),
        AppData = new MemoryDataFolder(),
        Resources = FolderResources.BesideProgram(),
        Web = new ScriptedWeb(),
        Audio = new SilentAudio(),
        Device = new FakeDevice(),
        Random = new SeededRandom(seed),
    };
}

/// <summary>Another program plays on the data folder.</summary>
public sealed class FolderInUseException(string folder) : IOException($"another window of the game plays on {folder}")
{
    public string Folder { get; } = folder;
}
