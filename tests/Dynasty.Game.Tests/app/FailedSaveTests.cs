/*
 * Checks that a save which fails part way leaves the old set on the disk, tells the player and
 * loses nothing of the game in memory. FullDisk wraps a real data folder and throws for the one
 * file named in failon. A test saves once cleanly, changes the game, lets a second save fail,
 * compares the files with those of the first save, then clears the fault and saves again. Loading
 * that last save shows whether the changes outlived the failure.
 */
using Dynasty;
using Dynasty.Engine.Platform;

namespace Dynasty.Game.Tests.App;

public class FailedSaveTests
{
    /// <summary>A data folder whose writes of one file fail part way, as on a full disk.</summary>
    private sealed class FullDisk(IDataFolder inner) : IDataFolder
    {
        /// <summary>
        /// Compared with the whole file name, suffix included, so a running file and its backup
        /// fail separately. A name no file has switches the fault off.
        /// </summary>
        public string failon = "";

        public bool Exists(string name) => inner.Exists(name);
        public long Size(string name) => inner.Size(name);
        public string ReadText(string name) => inner.ReadText(name);
        public byte[] ReadBytes(string name) => inner.ReadBytes(name);
        /// <summary>
        /// Text and bytes both go through Write, so they fail at the same point as a streamed file.
        /// </summary>
        public void WriteText(string name, string text) => Write(name, s => s.Write(System.Text.Encoding.UTF8.GetBytes(text)));
        public void WriteBytes(string name, byte[] bytes) => Write(name, s => s.Write(bytes));

        public void Write(string name, Action<Stream> write) => inner.Write(name, s =>
        {
            // The content is written first and the error thrown inside the callback, so the inner
            // folder meets a failure in the middle of its own write and has to clean up after it.
            write(s);
            if (name == failon) throw new IOException("no space left on device");
        });

        public void AppendText(string name, string text)
        {
            if (name == failon) throw new IOException("no space left on device");
            inner.AppendText(name, text);
        }

        // a copy is a new file too, which a full disk refuses; the copy back after a failure takes no more room than the set had
        public bool Copy(string from, string to) => to == failon && to.Contains("_backup") ? throw new IOException("no space left on device") : inner.Copy(from, to);
        public void Delete(string name) => inner.Delete(name);
    }

    /// <summary>
    /// Covers files of the running set, a file of the copy made before the save, and an empty name,
    /// for which the failure comes from r._uuid and not from the disk.
    /// </summary>
    [Theory]
    [InlineData("flags_value.sa")]
    [InlineData("persons_face.sa")]
    [InlineData("events.sa")]
    [InlineData("persons_value_backup.sa")]
    [InlineData("")]
    public void A_failed_save_restores_the_set_tells_the_player_and_the_next_save_loses_nothing(string failing)
    {
        var memory = new MemoryDataFolder();
        var disk = new FullDisk(memory);
        var r = SaveWorld.Start(disk);
        SaveWorld.Save(r);
        // Read from the memory folder behind the faulty one. No backup exists after a first save,
        // so this is exactly the running set.
        var before = memory.Names.Order().ToDictionary(n => n, memory.ReadBytes);

        SaveWorld.Live();
        dns.ints["year"] = 4;
        disk.failon = failing;
        if (failing.Length == 0) r._uuid = "x";

        SaveWorld.Save(r, "resumed");

        Assert.Equal([(dns.af["saveerr"], "")], r.tips);
        Assert.False(r.onsave);
        Assert.False(r.saveoverlayshown);
        // The device id file is left out on both sides, since only the saved set has to be
        // restored.
        before.Remove(root.deviceidfile);
        Assert.Equal(before.Keys, memory.Names.Where(n => !n.Contains("_backup") && n != root.deviceidfile).Order());
        foreach (var (name, bytes) in before) Assert.Equal(bytes, memory.ReadBytes(name));

        disk.failon = "no such file";
        r._uuid = "dev-7a41c9e2b05d";
        SaveWorld.Save(r);
        var saved = SaveWorld.Snapshot();
        SaveWorld.Load(r);
        Assert.Equal(saved, SaveWorld.Snapshot());
        // The year was changed before the failed save, so it must have stayed in memory to be
        // written by this one.
        Assert.Equal(4, dns.ints["year"]);
        Assert.Equal([11, 5], dns.persons[5].history.Single()[3..]);
        Assert.False(dns.persons[SaveWorld.child].live);
    }

    [Fact]
    public void A_chunk_write_cut_off_on_disk_fails_the_save_and_the_records_wait_for_the_next_save()
    {
        var dir = Directory.CreateTempSubdirectory("saves");
        try
        {
            // A folder on the real disk, to check what a broken write leaves behind there.
            var disk = new FullDisk(new DiskDataFolder(dir.FullName));
            var r = SaveWorld.Start(disk);
            SaveWorld.Save(r);
            var chunk = Path.Combine(dir.FullName, "zpersons_log0.sa");
            var old = File.ReadAllBytes(chunk);

            dns.persons[SaveWorld.consort].addhistory([46, SaveWorld.consort]);
            disk.failon = "zpersons_log0.sa";
            SaveWorld.Save(r);

            // Neither a half-written chunk nor a temporary file may remain.
            Assert.Equal(old, File.ReadAllBytes(chunk));
            Assert.DoesNotContain(dir.GetFiles(), f => f.Name.EndsWith(".tmp", StringComparison.Ordinal));
            // the living file no longer matches the archive, so the whole save is rolled back
            Assert.Equal([(dns.af["saveerr"], "")], r.tips);
            Assert.False(r.onsavelog);
            // The new record is still waiting here. Had the failed save emptied the list, the next
            // one could not archive it.
            Assert.Single(dns.saveinfohistory);

            disk.failon = "";
            SaveWorld.Save(r);
            SaveWorld.Load(r);
            // Both records are there once and in order. The first three numbers of each are
            // skipped.
            Assert.Equal([[45, SaveWorld.consort, 2], [46, SaveWorld.consort]],
                dns.persons[SaveWorld.consort].history.Select(h => h[3..]));
        }
        finally
        {
            dir.Delete(true);
        }
    }
}
