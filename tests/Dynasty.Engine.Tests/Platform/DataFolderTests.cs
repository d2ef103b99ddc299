/*
 * Exercises file storage, the choice of its location, the settings file and the lock that keeps
 * two programs off one folder. Behaviour common to both kinds of storage runs as a theory over
 * disk and memory, so the two must agree. Tests that need real files, such as those on damage in
 * place, leftovers and holding, use the disk kind alone. All disk work happens under one temporary
 * path, which starts out absent and is removed afterwards.
 */
using System.Text;
using Dynasty.Engine.Platform;

namespace Dynasty.Engine.Tests.Platform;

public sealed class DataFolderTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the random part gives each case its own
    /// folder. Nothing creates it here: the code under test or the test itself has to.
    /// </summary>
    private readonly string dir = Path.Combine(Path.GetTempPath(), "dynasty-data-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Memory cases never create the folder, and a recursive delete would throw on a missing
        // one.
        if (Directory.Exists(dir)) Directory.Delete(dir, true);
    }

    private IDataFolder Folder(string kind) => kind == "disk" ? new DiskDataFolder(dir) : new MemoryDataFolder();

    [Theory]
    [InlineData("disk")]
    [InlineData("memory")]
    public void FilesRoundTripAppendCopyAndDelete(string kind)
    {
        var f = Folder(kind);
        // Written with a leading slash and read without it: both spellings must reach the same
        // file.
        f.WriteText("/persons_value.sa", "朝堂");
        Assert.True(f.Exists("persons_value.sa"));
        // Size counts bytes, not characters: each of these two takes three bytes in UTF-8, so 6,
        // which also rules out a byte order mark.
        Assert.Equal(Encoding.UTF8.GetByteCount("朝堂"), f.Size("persons_value.sa"));
        f.AppendText("persons_value.sa", ",");
        Assert.Equal("朝堂,", f.ReadText("persons_value.sa"));

        Assert.True(f.Copy("persons_value.sa", "persons_value_backup.sa"));
        // Copying a missing source reports false instead of throwing, unlike reading one.
        Assert.False(f.Copy("none.sa", "x.sa"));
        f.WriteBytes("z0.sa", [1, 2, 3]);
        Assert.Equal([1, 2, 3], f.ReadBytes("z0.sa"));

        f.Delete("persons_value.sa");
        // The second delete finds nothing and must pass quietly.
        f.Delete("persons_value.sa");
        Assert.False(f.Exists("persons_value.sa"));
        Assert.Equal("朝堂,", f.ReadText("persons_value_backup.sa"));
        Assert.Throws<FileNotFoundException>(() => f.ReadText("persons_value.sa"));
    }

    [Theory]
    [InlineData("disk", "../escape.sa")]
    [InlineData("disk", "sub/file.sa")]
    [InlineData("disk", "..")]
    [InlineData("disk", "")]
    [InlineData("memory", "a\\b.sa")]
    [InlineData("memory", "//root.sa")]
    [InlineData("memory", "c:x.sa")]
    public void NamesThatCouldLeaveTheFolderAreRefused(string kind, string name)
    {
        var f = Folder(kind);
        // The name is checked on queries as well as on writes. One leading slash is accepted, but
        // "//root.sa" still has one after that is dropped and is refused.
        Assert.Throws<ArgumentException>(() => f.WriteText(name, "x"));
        Assert.Throws<ArgumentException>(() => f.Exists(name));
    }

    [Theory]
    [InlineData("disk")]
    [InlineData("memory")]
    public void AnInterruptedWriteLeavesTheOldFileIntact(string kind)
    {
        var f = Folder(kind);
        f.WriteText("ints_key.sa", "old");
        // The callback gets 11 bytes out before it fails. Its exception must reach the caller, and
        // the partial content must not replace "old".
        Assert.Throws<IOException>(() => f.Write("ints_key.sa", s =>
        {
            s.Write(Encoding.UTF8.GetBytes("new but hal"));
            throw new IOException("disk full");
        }));
        Assert.Equal("old", f.ReadText("ints_key.sa"));
        // On disk the abandoned temporary file must be gone too, so the target is the only file
        // left.
        if (kind == "disk") Assert.Equal(["ints_key.sa"], Directory.GetFiles(dir).Select(Path.GetFileName));
    }

    [Theory]
    [InlineData(new[] { "--data", "/tmp/a" }, "/tmp/b", "/tmp/a")]
    [InlineData(new[] { "--seed", "3", "--data=/tmp/c" }, null, "/tmp/c")]
    [InlineData(new[] { "--seed", "3" }, "/tmp/b", "/tmp/b")]
    public void DataFolderComesFromTheFlagThenTheVariable(string[] args, string? env, string expected)
    {
        // The lambda answers for whatever variable name is asked, so the cases show only
        // precedence: a flag, spelt with a space or an equals sign, beats the variable, and
        // unrelated arguments are skipped.
        Assert.Equal(expected, DataLocations.DataFolder(args, _ => env));
        Assert.Equal(Path.Combine(expected, "settings.json"), DataLocations.SettingsFile(args, _ => env));
    }

    [Fact]
    public void DefaultDataFolderIsUnderTheUsersDataFolder()
    {
        var path = DataLocations.DataFolder([], _ => null);
        Assert.StartsWith(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), path);
        Assert.EndsWith(DataLocations.AppName, path);
    }

    [Fact]
    public void SettingsSurviveARestartAndADamagedFileStartsEmpty()
    {
        var path = Path.Combine(dir, "cfg", "settings.json");
        var s = new FileSettings(path);
        Assert.Equal("", s.Get("uuid0"));
        s.Set("uuid0", "abc");
        s.Flush();
        // A second instance has nothing in memory, so the value can only come from what Flush put
        // on disk.
        Assert.Equal("abc", new FileSettings(path).Get("uuid0"));

        File.WriteAllText(path, "{broken");
        Assert.Equal("", new FileSettings(path).Get("uuid0"));
    }

    /// <summary>
    /// The cases cover text that is no JSON, JSON cut short, valid JSON of the wrong shape (an
    /// array, a number as value, null) and an empty file. They must all end the same way, without
    /// an exception from the constructor.
    /// </summary>
    [Theory]
    [InlineData("\u0001\u00ffnot json at all")]
    [InlineData("{\"uuid0\":\"dev-1234")]
    [InlineData("[\"uuid0\",\"dev-1234\"]")]
    [InlineData("{\"uuid0\":12345}")]
    [InlineData("null")]
    [InlineData("")]
    public void AnUnreadableSettingsFileStartsEmptyAndIsKeptBesideItself(string text)
    {
        var path = Path.Combine(dir, "cfg", "settings.json");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);

        var s = new FileSettings(path);

        Assert.Equal("", s.Get("uuid0"));
        // The unreadable text is kept word for word under a second name, so the later Flush to the
        // original path cannot destroy it.
        Assert.Equal(text, File.ReadAllText(path + ".damaged"));
        Assert.Contains(DebugLog.Recent(), l => l.StartsWith("settings unreadable", StringComparison.Ordinal));
        s.Set("uuid0", "dev-new");
        s.Flush();
        Assert.Equal("dev-new", new FileSettings(path).Get("uuid0"));
    }

    [Fact]
    public void AFolderThatCannotBeMadeReadsAsEmptyAndRefusesWritesWithoutStoppingTheStart()
    {
        // the app's own folder inside a data folder that is read-only: the place cannot be made
        File.WriteAllText(dir, "a file where the data folder would be");
        try
        {
            // The parent path is a plain file, so creating "app" below it fails whatever rights
            // the test runs with. Reads and the clean-up treat that as an empty folder; only the
            // write reports it.
            var folder = new DiskDataFolder(Path.Combine(dir, "app"));
            Assert.Equal(0, folder.RemoveLeftovers());
            Assert.False(folder.Exists("fperson.txt"));
            Assert.ThrowsAny<IOException>(() => folder.WriteText("fperson.txt", "x"));
        }
        finally
        {
            // Dispose deletes only a directory, so the plain file has to be removed here.
            File.Delete(dir);
        }
    }

    [Fact]
    public void OneProgramAtATimeHoldsTheFolderAndLetsGoWhenItEnds()
    {
        var folder = new DiskDataFolder(dir);
        // Hold gives null when the folder is already taken, and disposing the returned object
        // frees it for the next caller.
        var first = folder.Hold();
        Assert.NotNull(first);
        // a second window on the same saves, in this process or another
        Assert.Null(new DiskDataFolder(dir).Hold());
        first.Dispose();
        using var next = new DiskDataFolder(dir).Hold();
        Assert.NotNull(next);
    }

    [Fact]
    public void ASecondProgramOnTheSameDataFolderIsTurnedAwayBeforeItTouchesAFile()
    {
        string[] args = ["--data", dir];
        var first = EngineServices.ForDesktop(args, () => new SilentAudio(), new FakeDevice());
        try
        {
            // the first one's save in flight, which a start takes for a leftover of a killed write
            var writing = Path.Combine(dir, ".persons_value.sa.0a1b2c3d.tmp");
            File.WriteAllText(writing, "x");
            // The order matters inside the start: if leftovers were cleared before the hold was
            // tried, the refused program would delete the first one's unfinished save.
            Assert.Throws<FolderInUseException>(() => EngineServices.ForDesktop(args, () => new SilentAudio(), new FakeDevice()));
            Assert.True(File.Exists(writing));
        }
        finally
        {
            // The hold is given up here so that it no longer ties up the folder when Dispose
            // deletes it. The log sink is static and would otherwise outlive this test.
            first.DataHold!.Dispose();
            DebugLog.Sink = null;
        }
    }

    [Fact]
    public void LeftoverTemporaryFilesOfKilledWritesAreRemovedAndNothingElse()
    {
        var folder = new DiskDataFolder(dir);
        folder.WriteText("ints_key.sa", "kept");
        // A leftover is a dot, the file name, a dot, eight hex digits and ".tmp". The names below
        // miss by one part each: no hex part, no leading dot, seven digits, or a "z" among the
        // eight.
        string[] leftovers = [".ints_key.sa.0a1b2c3d.tmp", ".persons_value.sa.ffffffff.tmp"];
        string[] others = [".hidden.tmp", "notes.tmp", ".x.sa.0a1b2c3.tmp", ".x.sa.0a1b2c3z.tmp"];
        foreach (var name in leftovers.Concat(others)) File.WriteAllText(Path.Combine(dir, name), "x");

        Assert.Equal(2, folder.RemoveLeftovers());

        Assert.Equal(others.Append("ints_key.sa").Order(), Directory.GetFiles(dir).Select(Path.GetFileName).Order());
    }

    [Theory]
    [InlineData("disk")]
    [InlineData("memory")]
    public void SyncSettlesWhatWasWrittenAndChangesNothing(string kind)
    {
        var folder = Folder(kind);
        folder.WriteText("a.sa", "one");
        folder.AppendText("a.sa", "+two");
        folder.Copy("a.sa", "b.sa");
        folder.WriteText("c.sa", "gone");
        folder.Delete("c.sa");
        // One file was written and then deleted before the first Sync, which must neither fail on
        // it nor bring it back. The second call has nothing new to settle and must be harmless.
        folder.Sync();
        folder.Sync();
        Assert.Equal(("one+two", "one+two", false), (folder.ReadText("a.sa"), folder.ReadText("b.sa"), folder.Exists("c.sa")));
    }

    [Theory]
    [InlineData("disk")]
    [InlineData("memory")]
    public void ACopyStaysAsItWasWhateverHappensToItsSourceAfterwards(string kind)
    {
        var folder = Folder(kind);
        folder.WriteText("a.sa", "one");
        Assert.True(folder.Copy("a.sa", "b.sa"));
        // Appending is the telling step: if the copy shared its bytes with the source, "+two"
        // would show up in b.sa as well.
        folder.AppendText("a.sa", "+two");
        Assert.Equal(("one+two", "one"), (folder.ReadText("a.sa"), folder.ReadText("b.sa")));
        Assert.True(folder.Copy("a.sa", "c.sa"));
        folder.WriteText("a.sa", "three");
        folder.Delete("b.sa");
        Assert.Equal(("three", "one+two", false), (folder.ReadText("a.sa"), folder.ReadText("c.sa"), folder.Exists("b.sa")));
        Assert.False(folder.Copy("missing.sa", "d.sa"));
    }

    [Fact]
    public void ACopyOnDiskKeepsItsBytesWhenTheSourceIsDamagedWhereItLies()
    {
        var folder = new DiskDataFolder(dir);
        folder.WriteText("a.sa", "one two three");
        Assert.True(folder.Copy("a.sa", "b.sa"));
        // A copy of a copy is included, so neither generation may depend on the bytes of a.sa.
        Assert.True(folder.Copy("b.sa", "c.sa"));

        // a bad sector or another program changes the file in place, not through the folder
        using (var s = new FileStream(folder.PathOf("a.sa"), FileMode.Open, FileAccess.Write))
        {
            // Overwriting the first three bytes gives "XXX two three", and cutting the length to 5
            // leaves "XXX t".
            s.Write("XXX"u8);
            s.SetLength(5);
        }

        Assert.Equal(("XXX t", "one two three", "one two three"), (folder.ReadText("a.sa"), folder.ReadText("b.sa"), folder.ReadText("c.sa")));
    }

    [Fact]
    public void ALinkKeepsTheOldBytesOnceItsSourceIsWrittenAnew()
    {
        var folder = new DiskDataFolder(dir);
        folder.WriteText("a.sa", "one");
        Assert.True(folder.Link("a.sa", "b.sa"));
        // This holds only while WriteText puts a new file under the name; rewriting the old bytes
        // in place would change a linked b.sa too.
        folder.WriteText("a.sa", "two");
        Assert.Equal(("two", "one"), (folder.ReadText("a.sa"), folder.ReadText("b.sa")));
        Assert.False(folder.Link("missing.sa", "c.sa"));
    }
}
