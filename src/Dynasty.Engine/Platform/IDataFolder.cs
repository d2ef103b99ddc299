namespace Dynasty.Engine.Platform;

/// <summary>
/// A folder of files addressed by plain names ("ints_key.sa"); a single leading "/" is allowed and ignored.
/// A name that could leave the folder (separators, "..", drive letters, empty) is refused with an
/// <see cref="ArgumentException"/>. Whole-file writes are atomic: the old file stays intact if a write fails.
/// Reads of missing files throw <see cref="FileNotFoundException"/>. Writes survive the program being killed
/// as soon as they return; they survive a power cut once <see cref="Sync"/> has returned.
/// </summary>
public interface IDataFolder
{
    /// <summary>Makes every write, copy and delete so far durable on the storage.</summary>
    void Sync()
    {
    }

    bool Exists(string name);
    long Size(string name);
    string ReadText(string name);
    byte[] ReadBytes(string name);
    void WriteText(string name, string text);
    void WriteBytes(string name, byte[] bytes);

    /// <summary>Writes whatever <paramref name="write"/> puts into the stream; if it throws, nothing changes.</summary>
    void Write(string name, Action<Stream> write);

    void AppendText(string name, string text);

    /// <summary>Copies a file over another (atomically at the target); false when the source is missing.</summary>
    bool Copy(string from, string to);

    /// <summary>
    /// A copy of a file whose source the caller is about to replace whole: where the folder can, the target is
    /// a second name for the source's file, which the replacement then leaves to the target alone.
    /// </summary>
    bool Link(string from, string to) => Copy(from, to);

    /// <summary>Deletes a file; nothing happens when it is missing.</summary>
    void Delete(string name);
}

/// <summary>The name rules shared by every data folder.</summary>
public static class FileNames
{
    private static readonly System.Buffers.SearchValues<char> bad = System.Buffers.SearchValues.Create("/\\:*?\"<>|\0");

    /// <summary>The plain file name, or an error when the name could reach outside the folder.</summary>
    public static string Check(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        var plain = name.StartsWith('/') ? name[1..] : name;
        if (plain.Length == 0 || plain is "." or ".." || plain.AsSpan().ContainsAny(bad) || plain.Any(char.IsControl) || plain.Trim() != plain)
            throw new ArgumentException($"not a file name: {name}", nameof(name));
        return plain;
    }
}
