/*
 * Checks how the controller copies, deletes and backs up whole save sets as files, told apart by
 * the suffix on each name. No save or load runs: the constructor starts a controller over an
 * in-memory folder, and put fills it with files by hand. xUnit makes a new instance for each test,
 * so each begins with an empty folder.
 */
using Dynasty;
using Dynasty.Engine.Platform;

namespace Dynasty.Game.Tests.App;

public class SaveSetTests
{
    private readonly MemoryDataFolder folder = new();
    private readonly root r;

    public SaveSetTests() => r = SaveWorld.Start(folder);

    private void put(params string[] names)
    {
        // The text of each file is its own name, so a copy tells which file it came from.
        foreach (var n in names) folder.WriteText(n, n);
    }

    [Fact]
    public void A_copy_empties_the_destination_first_and_stops_each_chunk_run_at_its_first_gap()
    {
        put("ints_key.sa", "persons_value.sa", "zpersons_log0.sa", "zpersons_log1.sa", "zpersons_log3.sa",
            "persons_log0.sa", "zdeadpersons_value0.sa", "persons_log.sa");
        // Clearing counts chunks from 0 too: both zdeadpersons chunks go, but
        // zpersons_log2_memory2.sa stays because the destination has no chunk 0 or 1 before it.
        put("pros_memory2.sa", "events_memory2.sa", "zpersons_log2_memory2.sa", "zdeadpersons_value0_memory2.sa", "zdeadpersons_value1_memory2.sa");

        r.copysavewithname(".sa", root.memorysuffix(2));

        Assert.Equal(
            ["ints_key_memory2.sa", "persons_log0_memory2.sa", "persons_value_memory2.sa", "zdeadpersons_value0_memory2.sa",
             "zpersons_log0_memory2.sa", "zpersons_log1_memory2.sa", "zpersons_log2_memory2.sa"],
            folder.Names.Where(n => n.EndsWith("_memory2.sa", StringComparison.Ordinal)).Order());
        Assert.Equal("zdeadpersons_value0.sa", folder.ReadText("zdeadpersons_value0_memory2.sa"));

        r.deletesavewithname(".sa");
        // Chunk 3 lies past the gap at 2, and persons_log.sa has no chunk number, so neither is
        // reached.
        Assert.Equal(["persons_log.sa", "zpersons_log3.sa"], folder.Names.Where(n => !n.Contains("_memory")).Order());
    }

    [Fact]
    public void Copying_a_set_onto_itself_changes_nothing_and_keeping_a_good_load_copies_the_loaded_generation()
    {
        put("ints_key.sa", "zpersons_log0.sa", "ints_key_backup.sa", "pros_backup.sa", "zpersons_log0_backup1.sa");
        var before = folder.Names.Order().ToList();
        // A copy empties its destination first, so with equal suffixes it would wipe its own
        // source if it went ahead.
        r.copysavewithname(".sa", ".sa");
        r.savebackup1(0);
        Assert.Equal(before.Append("ints_key_backup1.sa").Order(), folder.Names.Order());
        Assert.Equal("ints_key.sa", folder.ReadText("ints_key_backup1.sa"));
        Assert.Equal("zpersons_log0.sa", folder.ReadText("zpersons_log0_backup1.sa"));

        // With 1 the _backup set was the one loaded: it replaces both the running set and
        // _backup1, and the running chunk goes because _backup has none.
        r.savebackup1(1);
        Assert.Equal("ints_key_backup.sa", folder.ReadText("ints_key.sa"));
        Assert.Equal("pros_backup.sa", folder.ReadText("pros_backup1.sa"));
        Assert.False(folder.Exists("zpersons_log0.sa"));
    }
}
