using Dynasty;
using Dynasty.Engine.Platform;

namespace Dynasty.Game.Tests.App;

/// <summary>
/// A data folder that dies at its Nth change, as a program killed just before it: that change and every
/// later one never happen (an append may be torn half way), while what was done stays on the disk.
/// </summary>
public sealed class DyingFolder(MemoryDataFolder disk) : IDataFolder
{
    public sealed class Killed() : Exception("killed");

    public int changes;
    public int dieat = int.MaxValue;
    public bool tear;

    private void change()
    {
        if (++changes >= dieat) throw new Killed();
    }

    private void alive()
    {
        if (changes >= dieat) throw new Killed();
    }

    public bool Exists(string name)
    {
        alive();
        return disk.Exists(name);
    }

    public long Size(string name)
    {
        alive();
        return disk.Size(name);
    }

    public string ReadText(string name)
    {
        alive();
        return disk.ReadText(name);
    }

    public byte[] ReadBytes(string name)
    {
        alive();
        return disk.ReadBytes(name);
    }

    public void WriteText(string name, string text)
    {
        change();
        disk.WriteText(name, text);
    }

    public void WriteBytes(string name, byte[] bytes)
    {
        change();
        disk.WriteBytes(name, bytes);
    }

    public void Write(string name, Action<Stream> write)
    {
        change();
        disk.Write(name, write);
    }

    public void AppendText(string name, string text)
    {
        try
        {
            change();
        }
        catch (Killed)
        {
            if (tear) disk.AppendText(name, text[..(text.Length / 2)]);
            throw;
        }
        disk.AppendText(name, text);
    }

    /// <summary>The files copied onto, in order.</summary>
    public readonly List<string> copied = new();

    public bool Copy(string from, string to)
    {
        change();
        copied.Add(to);
        return disk.Copy(from, to);
    }

    public void Delete(string name)
    {
        change();
        disk.Delete(name);
    }
}

public class CrashSafeSaveTests
{
    /// <summary>Two saves on a fresh disk, the second killed at its Nth change; then what a restart loads.</summary>
    private static (List<string> first, List<string> loaded, int changes) killsecond(int dieat, bool tear)
    {
        var disk = new MemoryDataFolder();
        var dying = new DyingFolder(disk);
        var r = SaveWorld.Start(dying);
        SaveWorld.Save(r);
        var first = SaveWorld.Snapshot();
        SaveWorld.Live();
        dying.changes = 0;
        dying.dieat = dieat;
        dying.tear = tear;
        SaveWorld.Save(r);
        var changes = dying.changes;

        var again = SaveWorld.Start(disk);
        SaveWorld.Load(again);
        return (first, SaveWorld.Snapshot(), changes);
    }

    [Fact]
    public void A_save_killed_at_any_change_loads_as_one_whole_save_with_nobody_lost()
    {
        var (first, second, total) = killsecond(int.MaxValue, false);
        Assert.NotEqual(first, second);
        Assert.True(total > 20);
        for (var n = 1; n <= total; n++)
        {
            foreach (var tear in new[] { false, true })
            {
                var (_, loaded, _) = killsecond(n, tear);
                Assert.True(loaded.SequenceEqual(first) || loaded.SequenceEqual(second), $"killed at change {n} (torn {tear}): a mixed or lost game");
                // the child who died in the killed save is there, alive or dead, with the newborn or without
                Assert.Equal(loaded.SequenceEqual(first) ? 4 : 5, dns.persons.Count);
                Assert.Contains(SaveWorld.child, dns.persons.Keys);
            }
        }
    }

    /// <summary>Every file of a saved set, damaged one way at a time.</summary>
    public static TheoryData<string, string> Damages()
    {
        var data = new TheoryData<string, string>();
        string[] files =
        [
            "ints_key", "ints_value", "floats_key", "floats_value", "flags_key", "flags_value", "helps_key", "helps_value",
            "sf_key", "sf_value", "persons_value", "persons_face", "pros", "cases", "apply", "tempapply", "gossips", "events",
            "onstars", "zpersons_log0", "zdeadpersons_value0", root.recordname,
        ];
        foreach (var f in files)
            foreach (var how in new[] { "missing", "empty", "truncated", "flipped" })
                data.Add(f, how);
        return data;
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_fails_its_generation_whole_and_the_copy_before_the_save_loads(string file, string how)
    {
        var disk = new MemoryDataFolder();
        var r = SaveWorld.Start(disk);
        SaveWorld.Save(r);
        var first = SaveWorld.Snapshot();
        SaveWorld.Live();
        SaveWorld.Save(r);
        var second = SaveWorld.Snapshot();
        var name = file + root.runningsuffix;
        var bytes = disk.ReadBytes(name);
        switch (how)
        {
            case "missing": disk.Delete(name); break;
            case "empty": disk.WriteBytes(name, []); break;
            case "truncated": disk.WriteBytes(name, bytes[..(bytes.Length / 2)]); break;
            default:
                bytes[bytes.Length / 2] ^= 0x20;
                disk.WriteBytes(name, bytes);
                break;
        }

        SaveWorld.Load(SaveWorld.Start(disk));

        // without its record a set reads as one written before records, and this one is whole
        Assert.Equal(file == root.recordname && how == "missing" ? second : first, SaveWorld.Snapshot());
    }

    [Theory]
    [InlineData("zpersons_log0")]
    [InlineData("zdeadpersons_value0")]
    [InlineData("persons_face")]
    [InlineData("persons_value")]
    public void A_file_of_the_running_set_damaged_on_disk_still_leaves_a_copy_that_loads(string file)
    {
        var dir = Directory.CreateTempSubdirectory("saves");
        try
        {
            var disk = new DiskDataFolder(dir.FullName);
            var r = SaveWorld.Start(disk);
            SaveWorld.Save(r);
            SaveWorld.Load(r);
            // months without a new record, face or death leave the archive and the faces as they were; the
            // living persons are written anew by every save, after the copy took them by a second name
            SaveWorld.Save(r);
            SaveWorld.Save(r);
            var saved = SaveWorld.Snapshot();
            using (var s = new FileStream(disk.PathOf(file + root.runningsuffix), FileMode.Open, FileAccess.Write))
                s.SetLength(s.Length / 2);

            var again = SaveWorld.Start(disk);
            SaveWorld.Load(again);

            // the copy before the last save is a file of its own, whole, and not a new game
            Assert.Null(again.enter);
            Assert.Equal(saved, SaveWorld.Snapshot());
            Assert.Single(DebugLog.Recent(), l => l == "loadbreak");
        }
        finally
        {
            dir.Delete(true);
        }
    }

    [Fact]
    public void A_load_that_drops_an_older_file_leaves_a_set_that_loads_again_before_the_next_save()
    {
        var disk = new MemoryDataFolder();
        var r = SaveWorld.Start(disk);
        SaveWorld.Save(r);
        // a set converted from the older layout keeps its uncompressed dead beside the chunks until a load drops it
        disk.WriteText("deadpersons_value.sa", disk.ReadText("persons_value.sa")[7..^2] + ",");
        SaveWorld.Save(r);
        var saved = SaveWorld.Snapshot();
        SaveWorld.Load(r);
        Assert.False(disk.Exists("deadpersons_value.sa"));
        DebugLog.Clear();

        // the program ends before the month's save; the next start loads the same set
        SaveWorld.Load(SaveWorld.Start(disk));

        Assert.DoesNotContain("loadbreak", DebugLog.Recent());
        Assert.Equal(saved, SaveWorld.Snapshot());
    }

    public static TheoryData<string, string, bool> Queues => new()
    {
        { "apply", "[]", false },
        { "apply", "[[],[],[],[]]", false },
        { "apply", "[[[26,1,2]],[[1,2,3,4]],[[1,2]],[[1,2]],[[1,2]]]", true },
        { "apply", "[[[26,1]],[],[],[],[]]", false },
        // a censor's accusation after a rebuke: kind, censor, accused
        { "apply", "[[[25,1,2]],[],[],[],[]]", true },
        { "apply", "[[[25,1]],[],[],[],[]]", false },
        // petitions answered since the month began, emptied in place
        { "apply", "[[[]],[[],[1,2,3,4]],[[]],[[]],[[]]]", true },
        { "cases", "[[[]],[],[],[]]", false },
        { "apply", "[[],[[1,2,3]],[],[],[]]", false },
        { "tempapply", "[[],[],[],[],[[1]]]", false },
        { "apply", "[[[1,2,\"x\",4]],[],[],[],[]]", false },
        { "apply", "[[[1,2,3.5,4]],[],[],[],[]]", false },
        { "cases", "[[[1,2,3,4,5]],[],[],[]]", true },
        // the cases such an accusation opens, before the ruler or the heir
        { "cases", "[[[1,2,3,4]],[],[[1,2,3,4]],[]]", true },
        { "cases", "[[[1,2,3]],[],[],[]]", false },
        { "cases", "[[],[[1,2,3,4]],[],[]]", false },
        { "cases", "[[],[],[],[],[]]", false },
        { "gossips", "[[1,2],{}]", false },
        { "events", "{}", false },
        { "onstars", "[1,\"2\"]", false },
    };

    [Theory]
    [MemberData(nameof(Queues))]
    public void A_queue_file_of_the_wrong_shape_fails_the_load_step(string file, string text, bool good)
    {
        var disk = new MemoryDataFolder();
        var r = SaveWorld.Start(disk);
        SaveWorld.Save(r);
        SaveWorld.Unrecord(disk);
        disk.WriteText(file + root.runningsuffix, text);

        var again = SaveWorld.Start(disk);
        SaveWorld.Load(again);

        Assert.Equal(!good, DebugLog.Recent().Contains("loadbreak"));
    }

    [Fact]
    public void The_copy_before_a_save_copies_only_what_differs_from_the_copy_it_replaces_and_stays_whole()
    {
        var disk = new MemoryDataFolder();
        var dying = new DyingFolder(disk);
        var r = SaveWorld.Start(dying);
        SaveWorld.Save(r);
        SaveWorld.Save(r);
        dns.ints["year"] = 9;
        SaveWorld.Save(r);
        var nine = SaveWorld.Snapshot();
        dying.copied.Clear();

        SaveWorld.Save(r);

        Assert.Equal(["ints_value_backup.sa", "setrecord_backup.sa"], dying.copied);
        disk.Delete("ints_key.sa");
        SaveWorld.Load(SaveWorld.Start(disk));
        Assert.Equal(nine, SaveWorld.Snapshot());
        Assert.Contains("loadbreak", DebugLog.Recent());
    }

    [Fact]
    public void A_set_written_before_records_still_loads_and_its_next_save_is_recorded()
    {
        var disk = new MemoryDataFolder();
        var r = SaveWorld.Start(disk);
        SaveWorld.Save(r);
        var saved = SaveWorld.Snapshot();
        SaveWorld.Unrecord(disk);

        SaveWorld.Load(r);
        Assert.Equal(saved, SaveWorld.Snapshot());
        Assert.DoesNotContain("loadbreak", DebugLog.Recent());

        SaveWorld.Save(r);
        Assert.True(disk.Exists(root.recordname + root.runningsuffix));
        Assert.Equal(r.setfilenames(root.runningsuffix).Order(), r.readrecord(root.runningsuffix)!.Value.files.Keys.Order());
    }
}
