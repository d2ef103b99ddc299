/*
 * Keeps each file as a byte array under its checked plain name, so "/a.sa" and "a.sa" are one
 * entry; Sync and Link keep the interface's defaults.
 */
using System.Text;

namespace Dynasty.Engine.Platform;

/// <summary>A data folder in memory for tests; same name rules and failure behaviour as the disk one.</summary>
public sealed class MemoryDataFolder : IDataFolder
{
    private readonly Dictionary<string, byte[]> files = new();

    public IReadOnlyCollection<string> Names => files.Keys;

    public bool Exists(string name) => files.ContainsKey(FileNames.Check(name));

    public long Size(string name) => Get(name).Length;

    public string ReadText(string name) => Encoding.UTF8.GetString(Get(name));

    /// <summary>
    /// Hands out a clone because Get returns the stored array itself; otherwise a caller's edit
    /// would change the file.
    /// </summary>
    public byte[] ReadBytes(string name) => (byte[])Get(name).Clone();

    public void WriteText(string name, string text) => files[FileNames.Check(name)] = Encoding.UTF8.GetBytes(text);

    public void WriteBytes(string name, byte[] bytes) => files[FileNames.Check(name)] = (byte[])bytes.Clone();

    public void Write(string name, Action<Stream> write)
    {
        var key = FileNames.Check(name);
        // The callback fills a separate buffer and the entry is replaced only after it returns, so
        // a throw leaves the old bytes.
        using var s = new MemoryStream();
        write(s);
        files[key] = s.ToArray();
    }

    public void AppendText(string name, string text)
    {
        var key = FileNames.Check(name);
        // A missing file counts as empty, so appending creates it.
        var old = files.TryGetValue(key, out var b) ? b : [];
        files[key] = [.. old, .. Encoding.UTF8.GetBytes(text)];
    }

    public bool Copy(string from, string to)
    {
        // When the source is missing, this returns before the target name is checked.
        if (!files.TryGetValue(FileNames.Check(from), out var b)) return false;
        files[FileNames.Check(to)] = (byte[])b.Clone();
        return true;
    }

    public void Delete(string name) => files.Remove(FileNames.Check(name));

    private byte[] Get(string name) =>
        files.TryGetValue(FileNames.Check(name), out var b) ? b : throw new FileNotFoundException("no file", name);
}
