/*
 * Pins the sizes of the lookup tables in dns and a few relations between them. The theory takes
 * each named table with a length written by hand and compares the two, and the fact checks
 * contents that a length cannot show. Both only read static tables, so no world is set up first.
 */
using Dynasty;

namespace Dynasty.Game.Tests.State;

public class TableTests
{
    // rules index these tables by level, punishment, title, tag, part, gathering or place: a lost entry shifts the rest
    public static TheoryData<string, Array, int> Indexed => new()
    {
        { "joblstate", dns.joblstate, 10 }, { "joblfeel", dns.joblfeel, 10 }, { "joblmoney", dns.joblmoney, 10 },
        { "punishlo", dns.punishlo, 18 }, { "punishlo0", dns.punishlo0, 18 },
        { "casetime0", dns.casetime[0], 31 }, { "casetime1", dns.casetime[1], 13 },
        { "pjobcost", dns.pjobcost, 20 }, { "partybg", dns.partybg, 12 }, { "movebg", dns.movebg, 8 },
        { "tag_r", dns.tag_r, 19 }, { "olde3", dns.olde3, 25 }, { "oldm3", dns.oldm3, 25 },
        { "olde4", dns.olde4, 21 }, { "oldm4", dns.oldm4, 21 },
        { "foriface0", dns.foriface0, 9 }, { "foriface1", dns.foriface1, 9 },
        { "bodycolor", dns.bodycolor, 8 }, { "bodycolors", dns.bodycolors, 8 },
        { "eyecolor", dns.eyecolor, 9 }, { "eyecolors", dns.eyecolors, 9 },
        { "shijianamel", dns.shijianamel, 5 }, { "shijiaprov", dns.shijiaprov, 5 },
        { "marrypjob0", dns.marrypjob0, 7 }, { "marrypjob1", dns.marrypjob1, 7 },
        { "minister", dns.minister, 22 }, { "minister1", dns.minister1, 23 },
        { "lls", dns.lls, 18 }, { "pls", dns.pls, 6 }, { "hls", dns.hls, 13 }, { "hls1", dns.hls1, 8 },
        { "files", dns.files, 23 },
    };

    [Theory]
    [MemberData(nameof(Indexed))]
    public void Indexed_tables_have_their_full_length(string name, Array table, int length)
    {
        // The name and the count go into the message because the tables reach the theory as plain
        // Array, whatever their element type.
        Assert.True(table.Length == length, $"{name} has {table.Length} entries");
    }

    [Fact]
    public void Overlays_and_council_seats_hold_their_fixed_values()
    {
        // All 42 entries, 21 from each table, must be 0.
        Assert.All(dns.olde4.Concat(dns.oldm4), n => Assert.Equal(0, n));
        // minister1 is minister in the same order with 11 put in front, hence the lengths 23 and
        // 22 above; an office added to one must go into the other at the matching place.
        Assert.Equal([11, .. dns.minister], dns.minister1);
        // This holds one way only: gover may have seats that gover1 lacks, and likewise minister
        // beside localminister.
        Assert.All(dns.gover1, seat => Assert.Contains(seat, dns.gover));
        Assert.All(dns.localminister, office => Assert.Contains(office, dns.minister));
        Assert.All(new[] { dns.bodycolors, dns.eyecolors }.SelectMany(t => t), c => Assert.Equal(4, c.Length));
    }
}
