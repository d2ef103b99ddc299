/*
 * Checks what a load puts right in a set that is readable but inconsistent or in an older layout.
 * A test either spoils the game in memory before SaveWorld.Save, or saves first and then rewrites
 * the files by hand. In the second case SaveWorld.Unrecord has to follow, because the edited files
 * no longer match the set's record and the load would reject them. After the load the static dns
 * tables are compared with a snapshot or with the expected repair, and some tests load or save
 * again to see that the result lasts.
 */
using Dynasty;
using Dynasty.Engine.Platform;

namespace Dynasty.Game.Tests.App;

public class LoadRepairTests
{
    private readonly MemoryDataFolder folder = new();
    private readonly SaveRoot r;

    public LoadRepairTests() => r = SaveWorld.Start(folder);

    /// <summary>
    /// Looks the person up at each call, so after a load it gives the one registered then and not
    /// the one held before.
    /// </summary>
    private static person p(int id) => dns.persons[id];

    [Fact]
    public void Ids_of_nobody_are_cleared_and_only_one_living_love_stays_above_69()
    {
        var wife = p(SaveWorld.consort);
        var son = p(SaveWorld.child);
        // Nobody has the ids 99 and 77. The elder is dead but registered, so an id pointing to him
        // must survive.
        wife.ni[14] = 99;
        wife.ni[48] = SaveWorld.elder;
        wife.cds.Add(77);
        wife.loyalty[99] = 5;
        wife.love[SaveWorld.child] = 85;
        // Of the living, the ruler has the highest love, 80, and keeps it. The consort's 75 is
        // lowered to 69, the dead elder's 95 does not compete, and the entry for 99 disappears.
        foreach (var (id, v) in new[] { (99, 90), (SaveWorld.ruler, 80), (SaveWorld.consort, 75), (SaveWorld.elder, 95) }) son.love[id] = v;
        son.ni[17] = 12;
        SaveWorld.Save(r);

        SaveWorld.Load(r);

        wife = p(SaveWorld.consort);
        son = p(SaveWorld.child);
        Assert.Equal(-1, wife.pleadid);
        Assert.Equal(SaveWorld.elder, wife.ben);
        Assert.Equal([SaveWorld.child], wife.cds);
        Assert.DoesNotContain(99, wife.loyalty.Keys);
        // tag 12 keeps every love; the dead elder's love is not the living one kept
        Assert.Equal([90, 85], wife.love.Values);
        Assert.Equal([(SaveWorld.ruler, 80), (SaveWorld.consort, 69), (SaveWorld.elder, 95)], son.love.Select(e => (e.Key, e.Value)));
        // The reverse table must follow the lowered value, not the 75 that was saved.
        Assert.Equal(69, wife.relove[SaveWorld.child]);
        // jobl is worked out again from the 12 put into ni[17] above.
        Assert.Equal(dns.getjobl(12), son.jobl);
    }

    [Fact]
    public void A_later_face_wins_unless_it_is_shorter_or_has_no_body()
    {
        SaveWorld.Save(r);
        var held = new Dictionary<int, int[]>(dns.personsface);
        // The altered faces are clones, since changing the held arrays would change what the
        // results are compared with.
        var blank = (int[])held[SaveWorld.child].Clone();
        blank[1] = 0;
        var newer = (int[])held[SaveWorld.elder].Clone();
        newer[2] = 5;
        // Each face is a JSON object stored as a quoted string with a comma after it, the form the
        // file already has. Appended, they come after the faces saved for the same people.
        var runs = new[] { blank, held[SaveWorld.consort][..40], newer }.Select(f => myjson.str(new myarray<int> { re = f }.tojson()) + ",");
        folder.AppendText("persons_face.sa", string.Concat(runs));
        SaveWorld.Unrecord(folder);

        SaveWorld.Load(r);

        Assert.Equal(held[SaveWorld.child], dns.personsface[SaveWorld.child]);
        Assert.Equal(held[SaveWorld.consort], dns.personsface[SaveWorld.consort]);
        Assert.Equal(newer, dns.personsface[SaveWorld.elder]);
        Assert.Contains("脸部缺失3", DebugLog.Recent());
    }

    /// <summary>
    /// With newonstar false the marked elder is added behind the stars already kept, 3 and 2. With
    /// it true the marks are ignored, so a star removed later does not come back at the next load.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 3, 2, 4 })]
    [InlineData(true, new[] { 3, 2 })]
    public void The_older_starred_mark_is_taken_over_once(bool migrated, int[] stars)
    {
        dns.flags["newonstar"] = migrated;
        p(SaveWorld.elder).nb[5] = true;
        p(SaveWorld.elder).oc = true;
        SaveWorld.Save(r);

        SaveWorld.Load(r);

        Assert.Equal(stars, dns.onstars);
        Assert.True(dns.flags["newonstar"]);
    }

    [Fact]
    public void Older_layouts_are_converted_and_archived_again()
    {
        SaveWorld.Save(r);
        var saved = SaveWorld.Snapshot();
        folder.WriteText("deadpersons_value.sa", r.readcompressed("zdeadpersons_value0.sa"));
        folder.Delete("zdeadpersons_value0.sa");
        folder.WriteText("persons_log0.sa", r.readcompressed("zpersons_log0.sa"));
        folder.Delete("zpersons_log0.sa");
        // This record must leave no trace: the snapshot stays the same and the file is gone after
        // the load.
        folder.WriteText("persons_log.sa", myjson.str(new myarray<int> { re = [9, 1, 1, 5] }.tojson()) + ",");
        SaveWorld.Unrecord(folder);

        SaveWorld.Load(r);

        Assert.Equal(saved, SaveWorld.Snapshot());
        Assert.False(folder.Exists("persons_log0.sa"));
        Assert.False(folder.Exists("persons_log.sa"));
        Assert.True(folder.Exists("zdeadpersons_value0.sa"));
        // The first load writes the compressed chunk but keeps the older file of the dead beside
        // it. Only the second load, which finds the chunk already there, drops it.
        Assert.True(folder.Exists("deadpersons_value.sa"));

        SaveWorld.Load(r);
        Assert.Equal(saved, SaveWorld.Snapshot());
        Assert.False(folder.Exists("deadpersons_value.sa"));
    }

    [Fact]
    public void Compressed_person_and_face_files_are_read_and_replaced_by_the_next_save()
    {
        SaveWorld.Save(r);
        var saved = SaveWorld.Snapshot();
        foreach (var name in new[] { "persons_value", "persons_face" })
        {
            folder.WriteBytes("z" + name + ".sa", root.compress(folder.ReadText(name + ".sa")));
            // With the plain file gone, the compressed one is the only source for the load.
            folder.Delete(name + ".sa");
        }
        SaveWorld.Unrecord(folder);

        SaveWorld.Load(r);
        Assert.Equal(saved, SaveWorld.Snapshot());
        SaveWorld.Save(r);

        Assert.False(folder.Exists("zpersons_value.sa"));
        Assert.False(folder.Exists("zpersons_face.sa"));
        // The compressed files are gone by now, so this load proves that the save wrote the plain
        // ones in full.
        SaveWorld.Load(r);
        Assert.Equal(saved, SaveWorld.Snapshot());
    }

    [Fact]
    public void The_older_single_history_file_is_read_and_archived_again()
    {
        SaveWorld.Save(r);
        var records = root.droprecords(r.readcompressed("zpersons_log0.sa"));
        folder.Delete("zpersons_log0.sa");
        // a record of somebody no longer registered is dropped
        var olds = records.Append([99, 1, 1, 5]).Select(h => myjson.str(new myarray<int> { re = h }.tojson()) + ",");
        folder.WriteText("persons_log.sa", string.Concat(olds));
        SaveWorld.Unrecord(folder);

        SaveWorld.Load(r);

        // The log line shows that the whole history was written out again, not just new records.
        Assert.Contains("savealllog", DebugLog.Recent());
        Assert.Single(p(SaveWorld.consort).history);
        // The new archive holds the same records in the same order, without the one added for 99.
        Assert.Equal(records.Select(h => SaveJson.records([h])), root.droprecords(r.readcompressed("zpersons_log0.sa")).Select(h => SaveJson.records([h])));
    }
}
