using System.Text.Json;

namespace Dynasty.Engine.Platform;

/// <summary>The device's stored settings: text values by key; a missing key reads "".</summary>
public interface IDeviceSettings
{
    string Get(string key);
    void Set(string key, string value);

    /// <summary>Writes the values out now.</summary>
    void Flush();
}

/// <summary>Settings in memory, for tests.</summary>
public sealed class MemorySettings : IDeviceSettings
{
    private readonly Dictionary<string, string> values = new();

    public int Flushes { get; private set; }

    public string Get(string key) => values.TryGetValue(key, out var v) ? v : "";

    public void Set(string key, string value) => values[key] = value;

    public void Flush() => Flushes++;
}

/// <summary>Settings kept as one small JSON object file (written atomically on <see cref="Flush"/>).</summary>
public sealed class FileSettings : IDeviceSettings
{
    private readonly string path;
    private readonly Dictionary<string, string> values;

    public FileSettings(string path)
    {
        this.path = path;
        values = Read(path);
    }

    public string Get(string key) => values.TryGetValue(key, out var v) ? v : "";

    public void Set(string key, string value) => values[key] = value;

    public void Flush()
    {
        var dir = Path.GetDirectoryName(Path.GetFullPath(path))!;
        var folder = new DiskDataFolder(dir);
        folder.WriteText(Path.GetFileName(path), JsonSerializer.Serialize(values));
        folder.Sync();
    }

    /// <summary>
    /// The values of the file; a file that cannot be read or is not an object of texts starts empty, and
    /// is first kept beside itself as "NAME.damaged" so the next flush does not lose what it held.
    /// </summary>
    private static Dictionary<string, string> Read(string path)
    {
        if (!File.Exists(path)) return new();
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path)) ?? throw new JsonException("null");
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            DebugLog.Log($"settings unreadable: {e.Message}");
            try
            {
                File.Copy(path, path + ".damaged", true);
            }
            catch (Exception copy) when (copy is IOException or UnauthorizedAccessException)
            {
                DebugLog.Log($"settings not kept: {copy.Message}");
            }
            return new();
        }
    }
}
