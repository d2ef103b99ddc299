using System.Text;

namespace Dynasty.Engine.Platform;

/// <summary>
/// Files in a folder on disk; every change goes to a temporary file in the same folder that is then moved over
/// the target, so a file is never changed where it lies. Nothing waits for the storage until <see cref="Sync"/>,
/// which settles everything written since at once.
/// </summary>
public sealed partial class DiskDataFolder : IDataFolder
{
    private static readonly UTF8Encoding utf8 = new(false);

    // files changed since the last sync
    private readonly HashSet<string> unsynced = new();

    /// <summary>The folder, made when it is not there; one that cannot be made (a read-only disk) refuses each write instead.</summary>
    public DiskDataFolder(string root)
    {
        Root = Path.GetFullPath(root);
        try
        {
            Directory.CreateDirectory(Root);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            DebugLog.Log($"cannot make {Root}: {e.Message}");
        }
    }

    public string Root { get; }

    /// <summary>The full path of a checked name.</summary>
    public string PathOf(string name) => Path.Combine(Root, FileNames.Check(name));

    public bool Exists(string name) => File.Exists(PathOf(name));

    public long Size(string name) => new FileInfo(PathOf(name)).Length;

    public string ReadText(string name) => File.ReadAllText(PathOf(name), Encoding.UTF8);

    public byte[] ReadBytes(string name) => File.ReadAllBytes(PathOf(name));

    public void WriteText(string name, string text) => Write(name, s => s.Write(utf8.GetBytes(text)));

    public void WriteBytes(string name, byte[] bytes) => Write(name, s => s.Write(bytes));

    public void Write(string name, Action<Stream> write) => Replace(name, temp =>
    {
        using var s = new FileStream(temp, FileMode.CreateNew, FileAccess.Write);
        write(s);
    });

    // makes the new file under a temporary name, then moves it over the target
    private void Replace(string name, Action<string> make)
    {
        var target = PathOf(name);
        var temp = Path.Combine(Root, "." + Path.GetFileName(target) + "." + Guid.NewGuid().ToString("N")[..8] + ".tmp");
        try
        {
            make(temp);
            File.Move(temp, target, true);
            unsynced.Add(target);
        }
        finally
        {
            if (File.Exists(temp)) File.Delete(temp);
        }
    }

    /// <summary>The file a running program keeps locked, so that a second one never writes the same saves.</summary>
    public const string HoldFile = "playing.lock";

    /// <summary>
    /// Locks the folder for this program until the lock is disposed (or the program ends); null while another
    /// program holds it. A folder where the lock cannot even be made takes no writes, and is held without one.
    /// </summary>
    public IDisposable? Hold()
    {
        var path = PathOf(HoldFile);
        try
        {
            // an existing lock file is only opened, so a folder that became read-only is still held
            return new FileStream(path, FileMode.OpenOrCreate, File.Exists(path) ? FileAccess.Read : FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (File.Exists(path)) return null;
            DebugLog.Log($"cannot lock {Root}: {e.Message}");
            return new MemoryStream();
        }
    }

    /// <summary>
    /// Deletes the temporary files of writes that never finished (the program was killed in the middle);
    /// run once at start, before anything else writes here.
    /// </summary>
    public int RemoveLeftovers()
    {
        var removed = 0;
        if (!Directory.Exists(Root)) return removed;
        foreach (var path in Directory.EnumerateFiles(Root, ".*.tmp"))
        {
            if (!IsTemporary(Path.GetFileName(path))) continue;
            try
            {
                File.Delete(path);
                removed++;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                DebugLog.Log($"cannot remove {path}: {e.Message}");
            }
        }
        return removed;
    }

    // ".NAME.xxxxxxxx.tmp", as Write names them
    private static bool IsTemporary(string file)
    {
        var stem = file[..^4];
        var dot = stem.LastIndexOf('.');
        return file.StartsWith('.') && dot > 1 && stem.Length - dot - 1 == 8 && stem[(dot + 1)..].All(Uri.IsHexDigit);
    }

    /// <summary>The file written anew with the text behind it: a copy that shares the old file keeps it as it was.</summary>
    public void AppendText(string name, string text)
    {
        var path = PathOf(name);
        Write(name, s =>
        {
            if (File.Exists(path))
            {
                using var old = File.OpenRead(path);
                old.CopyTo(s);
            }
            s.Write(utf8.GetBytes(text));
        });
    }

    /// <summary>
    /// On Linux one call settles the whole file system (data and the renames); elsewhere each changed file
    /// is flushed in turn.
    /// </summary>
    public void Sync()
    {
        var files = unsynced.Where(File.Exists).ToList();
        unsynced.Clear();
        if (files.Count == 0) return;
        if (OperatingSystem.IsLinux())
        {
            using var handle = File.OpenHandle(files[0]);
            if (syncfs((int)handle.DangerousGetHandle()) == 0) return;
        }
        foreach (var path in files)
        {
            using var s = new FileStream(path, FileMode.Open, FileAccess.ReadWrite);
            s.Flush(true);
        }
    }

    [System.Runtime.InteropServices.LibraryImport("libc", SetLastError = true)]
    private static partial int syncfs(int fd);

    /// <summary>
    /// A file of its own with the source's bytes. The copies of a save set are there for the day a file of
    /// the set is damaged where it lies (a bad sector, another program), so they never share the file itself:
    /// a second name for it would take the same damage. Where the file system clones files, it does so here
    /// and keeps them apart on the first change.
    /// </summary>
    public bool Copy(string from, string to)
    {
        var source = PathOf(from);
        if (!File.Exists(source)) return false;
        Replace(to, temp => File.Copy(source, temp));
        return true;
    }

    // No file is ever changed where it lies, so the source's replacement is a new file and the link the old one.
    public bool Link(string from, string to)
    {
        var source = PathOf(from);
        if (!File.Exists(source)) return false;
        Replace(to, temp =>
        {
            if ((OperatingSystem.IsLinux() || OperatingSystem.IsMacOS()) && link(source, temp) == 0) return;
            File.Copy(source, temp);
        });
        return true;
    }

    [System.Runtime.InteropServices.LibraryImport("libc", StringMarshalling = System.Runtime.InteropServices.StringMarshalling.Utf8, SetLastError = true)]
    private static partial int link(string oldpath, string newpath);

    public void Delete(string name)
    {
        var p = PathOf(name);
        if (!File.Exists(p)) return;
        File.Delete(p);
        unsynced.Add(p);
    }
}
