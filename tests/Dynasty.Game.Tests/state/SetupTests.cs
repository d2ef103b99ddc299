/*
 * Checks dns.init(), which reads the language names and the dictionary for the chosen language and
 * fills the name lists and the hair and clothing tables. The constructor resets the world and
 * supplies a small in-memory resource set, which a test can alter before it calls init. The last
 * two tests swap in the packaged resources to check the real dictionaries. The language setting
 * lives in dns.sf and has to be written before init runs.
 */
using Dynasty;
using Dynasty.Engine.Platform;
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.State;

public class SetupTests
{
    private readonly MapResources res = new();

    public SetupTests()
    {
        TestWorld.Reset();
        res.texts["lan"] = "{\"lan0\":\"简\",\"lan1\":\"繁\"}";
        res.texts["chstext/af"] = Dictionary("简");
        res.texts["chztext/af"] = Dictionary("繁");
        dns.resources = res;
    }

    private static string Dictionary(string mark) =>
        $"{{\"mark\":\"{mark}\",\"allnamel\":\"李,,王,\",\"allnamef\":\"承志\",\"allnamef1\":\"婉清,静姝\",\"soulname\":\"永,和\"}}";

    [Theory]
    [InlineData(null, "简", "0")]
    [InlineData("0", "简", "0")]
    [InlineData("2", "简", "0")]
    [InlineData("1", "繁", "1")]
    public void The_language_setting_picks_the_dictionary(string? lan, string mark, string after)
    {
        if (lan != null) dns.sf["lan"] = lan;
        dns.init();
        Assert.Equal(mark, dns.af["mark"]);
        // The setting is written back, so an absent or unknown value ends as "0".
        Assert.Equal(after, dns.sf["lan"]);
        Assert.Equal("繁", dns.lf["lan1"]);
        Assert.Same(dns.canvas, dns.root0);
    }

    [Fact]
    public void Name_lists_keep_every_piece()
    {
        dns.init();
        // The text has three commas and so gives four pieces. Blank pieces are kept, which leaves
        // each later name at its own index.
        Assert.Equal(["李", "", "王", ""], dns.namel);
        Assert.Equal(["承志"], dns.namef3);
        Assert.Equal(["婉清", "静姝"], dns.namef4);
        Assert.Equal(["永", "和"], dns.soulname);
    }

    [Fact]
    public void A_second_run_gives_the_same_tables()
    {
        dns.init();
        // The arrays are copied so that a second run changing rows in place can't alter the
        // expected side too.
        var hair = dns.hair3h.ToDictionary(kv => kv.Key, kv => kv.Value.ToArray());
        var cloth = dns.cloth4h.ToDictionary(kv => kv.Key, kv => kv.Value.ToArray());
        dns.init();
        Assert.Equal(hair, dns.hair3h);
        Assert.Equal(cloth, dns.cloth4h);
        Assert.Equal((47, 33, 51, 41), (dns.hair3h.Count, dns.hair4h.Count, dns.cloth3h.Count, dns.cloth4h.Count));
        Assert.Equal([1, 1, 0, 0, 1, 1], dns.hair4h[24]);
        Assert.Equal([0, 0, 1, 0, 1, 0], dns.hair3h[105]);
        Assert.Equal([0, 1], dns.cloth3h[72]);
        Assert.Equal([1, 1], dns.cloth4h[62]);
    }

    /// <summary>
    /// Each row spoils one resource of the working set: null removes it, and the other texts are an
    /// array instead of an object, a number instead of a string, a dictionary without soulname, and
    /// JSON that breaks off.
    /// </summary>
    public static TheoryData<string, string?> BrokenResources => new()
    {
        { "lan", null },
        { "chstext/af", null },
        { "chstext/af", "[\"allnamel\"]" },
        { "chstext/af", "{\"allnamel\":1}" },
        { "chstext/af", "{\"allnamel\":\"李\",\"allnamef\":\"甲\",\"allnamef1\":\"乙\"}" },
        { "lan", "{\"lan0\":" },
    };

    [Theory]
    [MemberData(nameof(BrokenResources))]
    public void A_broken_resource_stops_the_setup(string name, string? text)
    {
        if (text == null) res.texts.Remove(name);
        else res.texts[name] = text;
        // ThrowsAny also accepts derived exceptions, since the rows fail in different ways and
        // only the stop itself matters.
        Assert.ThrowsAny<Exception>(dns.init);
    }

    [Fact]
    public void The_setup_needs_the_main_controller()
    {
        // The reset leaves a controller in canvas, so it has to be taken away here to reach this
        // failure.
        dns.canvas = null;
        Assert.Throws<InvalidOperationException>(dns.init);
    }

    [Fact]
    public void Both_packaged_dictionaries_hold_every_key_the_setup_reads()
    {
        dns.resources = FolderResources.BesideProgram();
        Assert.Equal(["lan0", "lan1"], dns.readtexts("lan").Keys.Order());
        foreach (var dictionary in new[] { "chstext/af", "chztext/af" })
        {
            var af = dns.readtexts(dictionary);
            foreach (var key in new[] { "allnamel", "allnamef", "allnamef1", "soulname" })
            {
                Assert.True(af.ContainsKey(key), $"{dictionary} lacks {key}");
                var list = af[key].Split(',');
                // The split keeps blanks, so a stray comma in a packaged list would become an
                // empty name; this check and the next forbid blanks and repeats.
                Assert.DoesNotContain("", list);
                Assert.True(list.Length == list.Distinct().Count(), $"{dictionary} repeats a name in {key}");
            }
        }
    }

    [Fact]
    public void The_surname_list_fits_the_great_houses_and_the_reserved_nations()
    {
        dns.resources = FolderResources.BesideProgram();
        dns.init();
        // The array is kept in a local because the second init replaces dns.namel.
        var simplified = dns.namel;
        dns.sf["lan"] = "1";
        dns.init();
        // Equal lengths are needed because a surname is referred to by its index, whichever
        // language is loaded.
        Assert.Equal(simplified.Length, dns.namel.Length);
        // ordinary persons draw from all but the last three; every great house must be drawable
        foreach (var i in dns.shijianamel) Assert.True(i <= simplified.Length - 4);
        // In a list of 100 these three would sit at 97 to 99, and the highest index allowed to a
        // great house would be 96.
        Assert.Equal(["郁久闾", "耶律", "蒲"], simplified[^3..]);
        // The index comes from the first list and is used on the second. This character is the
        // same in both scripts, so a shift in order would show.
        Assert.Equal("范", dns.namel[Array.IndexOf(simplified, "范")]);
    }
}
