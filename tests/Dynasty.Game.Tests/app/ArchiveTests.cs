using Dynasty;
using Dynasty.Engine.Platform;

namespace Dynasty.Game.Tests.App;

public class ArchiveTests
{
    private readonly MemoryDataFolder folder = new();
    private readonly root r;

    public ArchiveTests() => r = SaveWorld.Start(folder);

    [Theory]
    [InlineData(new long[0], 0)]
    [InlineData(new long[] { 100 }, 0)]
    [InlineData(new long[] { 6_000_000, 5_000_000 }, 1)]
    [InlineData(new long[] { 6_000_000, 5_000_001 }, 2)]
    public void The_writer_appends_to_the_newest_chunk_until_it_is_over_the_limit(long[] sizes, int chosen)
    {
        for (var n = 0; n < sizes.Length; n++) folder.WriteBytes(root.chunkname(root.historychunk, n, ".sa"), new byte[sizes[n]]);
        folder.WriteBytes(root.chunkname(root.historychunk, sizes.Length + 1, ".sa"), new byte[10]);
        Assert.Equal(chosen, r.choosechunk(root.historychunk));
    }

    [Theory]
    [InlineData(0, new[] { 1 })]
    [InlineData(500_000, new[] { 500_001 })]
    [InlineData(500_001, new[] { 500_001, 1 })]
    public void History_goes_in_slices_of_half_a_million_a_frame(int count, int[] chunks)
    {
        folder.WriteBytes("zpersons_log0.sa", root.compress("[7,1,1,5],"));
        dns.saveinfohistory1 = Enumerable.Range(0, count).Select(i => new[] { i, 1, 2, 3 }).ToList();

        r.savelog();
        Assert.Equal(chunks.Length > 1, r.onsavelog);
        SaveWorld.Run(r);

        Assert.False(r.onsavelog);
        Assert.Empty(dns.saveinfohistory1);
        var read = Enumerable.Range(0, chunks.Length).Select(n => root.droprecords(r.readcompressed(root.chunkname("zpersons_log", n, ".sa")))).ToList();
        Assert.Equal(chunks, read.Select(c => c.Count));
        Assert.False(folder.Exists(root.chunkname("zpersons_log", chunks.Length, ".sa")));
        Assert.Equal([7, 1, 1, 5], read[0][0]);
        if (count > 0) Assert.Equal([count - 1, 1, 2, 3], read[^1][^1]);
    }

    [Theory]
    [InlineData(0, new int[0])]
    [InlineData(2_000, new[] { 2_000 })]
    [InlineData(2_001, new[] { 2_000, 1 })]
    public void Dead_persons_go_in_slices_of_two_thousand_and_the_writer_ends_a_frame_after(int count, int[] chunks)
    {
        for (var id = 1; id <= count; id++) dns.deadpersonstring[id] = new person { id = id, live = false }.tosaved();

        r.savedeadperson();
        Assert.Empty(dns.deadpersonstring);
        Assert.Equal(count > 0, r.onsavedead);
        SaveWorld.Frame(r);
        Assert.Equal(chunks.Length > 1, r.onsavedead);
        SaveWorld.Run(r);

        Assert.False(r.onsavedead);
        Assert.Equal(chunks.Select(c => (int?)c).Append(null),
            Enumerable.Range(0, chunks.Length + 1).Select(n => root.chunkname("zdeadpersons_value", n, ".sa"))
                .Select(name => folder.Exists(name) ? root.dropandwrap(r.readcompressed(name)).Count : (int?)null));
    }

    [Fact]
    public void A_person_archived_twice_reads_as_the_later_chunk_and_the_living_file_wins_over_both()
    {
        var w = r;
        SaveWorld.Save(w);
        string text(int id, int age) => new person { id = id, sex = 3, age = age, live = id == SaveWorld.child }.tosaved();
        folder.WriteBytes("zdeadpersons_value1.sa", root.compress(myjson.str(text(SaveWorld.elder, 81)) + "," + myjson.str(text(SaveWorld.child, 1)) + ","));
        folder.WriteBytes("zdeadpersons_value2.sa", root.compress(myjson.str(text(SaveWorld.elder, 82)) + ","));
        SaveWorld.Unrecord(folder);

        SaveWorld.Load(w);

        Assert.Equal(82, dns.persons[SaveWorld.elder].age);
        Assert.Equal(12, dns.persons[SaveWorld.child].age);
        Assert.Empty(dns.deadpersonstring);
        Assert.All(dns.persons.Values, p => Assert.False(p.oc));
    }
}
