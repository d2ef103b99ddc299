/*
 * Checks which of three saved generations a load picks when files are damaged. A load tries the
 * running set, then the copy made before the last save, then the copy of the last good load, and
 * starts a new game if none is whole. The constructor writes the three with different years,
 * damage spoils one file for each generation that has to fail, and the year in dns.ints then tells
 * which one was loaded.
 */
using Dynasty;
using Dynasty.Engine.Platform;

namespace Dynasty.Game.Tests.App;

public class LoadFallbackTests
{
    private readonly MemoryDataFolder folder = new();
    private readonly SaveRoot r;

    // Three generations told apart by the year: the last-good-load copy holds year 1, the
    // before-save copy year 2 and the running set year 3.
    public LoadFallbackTests()
    {
        // The test framework makes a new instance for each case, so each starts with an empty
        // folder and its own three generations.
        r = SaveWorld.Start(folder);
        dns.ints["year"] = 1;
        SaveWorld.Save(r);
        SaveWorld.Load(r);
        // The save of year 2 moves year 1 into the before-save copy, and the save of year 3
        // replaces that with year 2. Only a load renews the last-good-load copy, so it keeps year
        // 1.
        foreach (var year in new[] { 2, 3 })
        {
            dns.ints["year"] = year;
            SaveWorld.Save(r);
        }
        // Whatever the setup left here would be counted with the load under test.
        r.screens.Clear();
        DebugLog.Clear();
    }

    /// <summary>
    /// One broken file is enough to reject its whole generation. The number is the year expected
    /// after the load, with 0 for a new game.
    /// </summary>
    [Theory]
    [InlineData(new string[0], 3)]
    [InlineData(new[] { "persons_value.sa" }, 2)]
    [InlineData(new[] { "flags_value.sa" }, 2)]
    [InlineData(new[] { "zpersons_log0.sa" }, 2)]
    [InlineData(new[] { "ints_key.sa", "persons_face_backup.sa" }, 1)]
    [InlineData(new[] { "zdeadpersons_value0.sa", "events_backup.sa" }, 1)]
    [InlineData(new[] { "pros.sa", "ints_key_backup.sa", "persons_value_backup1.sa" }, 0)]
    public void A_broken_generation_falls_back_to_the_next_and_the_last_to_a_new_game(string[] broken, int year)
    {
        foreach (var name in broken) damage(name);

        SaveWorld.Load(r);

        // Each rejected generation logs one line, so the count shows that no whole one was passed
        // over.
        Assert.Equal(broken.Length, DebugLog.Recent().Count(l => l == "loadbreak"));
        Assert.False(r.loadoverlayshown);
        if (year == 0)
        {
            Assert.Equal(dns.af["nosavedate"], r.enter);
            Assert.Empty(dns.persons);
            Assert.Empty(r.screens);
            return;
        }
        Assert.Null(r.enter);
        Assert.Equal(year, dns.ints["year"]);
        Assert.Equal(SaveWorld.ruler, dns.kingid);
        // A rejected attempt must not leave its history behind, or the consort's record would
        // appear twice.
        Assert.Single(dns.persons[SaveWorld.consort].history);
        // the generation that loaded is now both the running set and the last-good-load copy
        var source = broken.Length switch { 0 => ".sa", 1 => "_backup.sa", _ => "_backup1.sa" };
        foreach (var copy in new[] { ".sa", "_backup1.sa" })
            foreach (var name in new[] { "persons_value", "ints_value", "zpersons_log0" })
                Assert.Equal(folder.ReadBytes(name + source), folder.ReadBytes(name + copy));
    }

    private void damage(string name)
    {
        // Picks the damage by the name without its suffix. "_backup" is looked for first, because
        // cutting at ".sa" would leave persons_face_backup, which matches no case.
        switch (name[..name.IndexOf(name.Contains("_backup") ? "_backup" : ".sa", StringComparison.Ordinal)])
        {
            case "ints_key":
                folder.Delete(name);
                break;
            case "flags_value":
                // written on another device: it does not decrypt here
                folder.WriteText(name, dns.EncryptDES(dns.flags.valuetojson(), "other-device-id"));
                break;
            case "persons_face":
                // Takes out the face that begins with 2 and leaves the file well formed. The comma
                // in the prefix keeps 20 and the like from matching.
                var faces = root.dropandwrap(folder.ReadText(name)).Where(t => !t.StartsWith("{\"re\":[2,", StringComparison.Ordinal));
                folder.WriteText(name, string.Concat(faces.Select(t => myjson.str(t) + ",")));
                break;
            case "zpersons_log0":
            case "zdeadpersons_value0":
                // a chunk must end with its comma
                var text = r.readcompressed(name);
                folder.WriteBytes(name, root.compress(text[..^1]));
                break;
            default:
                // The outer JSON is valid and only the text inside it is broken, so the fault
                // shows when the entry itself is read.
                folder.WriteText(name, "{\"re\":[\"{broken\"]}");
                break;
        }
    }
}
