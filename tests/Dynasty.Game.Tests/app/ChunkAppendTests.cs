using System.IO.Compression;
using System.Text;
using Dynasty;

namespace Dynasty.Game.Tests.App;

public class ChunkAppendTests
{
    // what any standard zlib reader makes of a chunk
    private static string standard(byte[] chunk)
    {
        using var z = new ZLibStream(new MemoryStream(chunk), CompressionMode.Decompress);
        using var text = new StreamReader(z, Encoding.UTF8);
        return text.ReadToEnd();
    }

    [Fact]
    public void Appended_pieces_read_as_one_standard_zlib_stream_of_all_the_text()
    {
        var random = new Random(7);
        var chunk = ZChunk.start("[1,2,3],"u8);
        var all = new StringBuilder("[1,2,3],");
        for (var i = 0; i < 40; i++)
        {
            // short and long pieces, some longer than one adler run, with text beyond ASCII
            var piece = string.Concat(Enumerable.Range(0, random.Next(1, 3000)).Select(k => "[" + random.Next() + ",年" + k + "],"));
            chunk = ZChunk.append(chunk, Encoding.UTF8.GetBytes(piece));
            all.Append(piece);
            Assert.True(ZChunk.appendable(chunk));
        }
        Assert.Equal(all.ToString(), standard(chunk));
        Assert.Equal(0x78, chunk[0]);
    }

    [Fact]
    public void A_chunk_written_whole_by_an_older_writer_takes_its_first_append_by_being_written_anew()
    {
        using var packed = new MemoryStream();
        using (var z = new ZLibStream(packed, new ZLibCompressionOptions { CompressionLevel = 9 }, leaveOpen: true)) z.Write("[5,1,1,7],"u8);
        var old = packed.ToArray();
        Assert.False(ZChunk.appendable(old));

        var chunk = ZChunk.append(old, "[6,1,1,8],"u8);

        Assert.True(ZChunk.appendable(chunk));
        Assert.Equal("[5,1,1,7],[6,1,1,8],", standard(chunk));
    }

    [Theory]
    [InlineData("[1,2,3],", "[[1,2,3]]")]
    [InlineData("[1,2,3],[-4,0,2147483647,-2147483648],", "[[1,2,3],[-4,0,2147483647,-2147483648]]")]
    [InlineData(" [ 1 , 2 ] ,\n[],", "[[1,2],[]]")]
    [InlineData("[1],[2],[3,4],[5],[6,7,8],[9],", "[[1],[2],[3,4],[5],[6,7,8],[9]]")]
    public void A_history_run_is_read_straight_from_its_bytes(string run, string records)
    {
        var bytes = Encoding.UTF8.GetBytes(run);
        Assert.Equal(records, SaveJson.records(SaveJson.readrun(bytes)));
        // a load reads the run in pieces side by side; together they hold the same records in order
        foreach (var parts in new[] { 2, 3, 8, 64 })
            Assert.Equal(records, SaveJson.records([.. pieces(bytes, parts).SelectMany(p => SaveJson.readrun(p))]));
    }

    private static IEnumerable<byte[]> pieces(byte[] run, int parts) =>
        SaveJson.split(run, parts).Select(p => run.AsSpan(p.start, p.length).ToArray());

    [Theory]
    [InlineData("")]
    [InlineData("[1,2]")]
    [InlineData("[1,2],[3]")]
    [InlineData("[1,,2],")]
    [InlineData("[1 2],")]
    [InlineData("[-],")]
    [InlineData("[01],")]
    [InlineData("[1.5],")]
    [InlineData("[1e3],")]
    [InlineData("[2147483648],")]
    [InlineData("[99999999999999],")]
    [InlineData("[\"1\"],")]
    [InlineData("{},")]
    [InlineData("[1],x")]
    [InlineData("[1],[2],[3]x,[4],")]
    [InlineData("[1],[2],5,[4],[5],")]
    public void A_damaged_history_run_is_not_read(string run)
    {
        var bytes = Encoding.UTF8.GetBytes(run);
        Assert.Throws<FormatException>(() => SaveJson.readrun(bytes));
        foreach (var parts in new[] { 2, 3, 8 })
            Assert.Throws<FormatException>(() => pieces(bytes, parts).Select(p => SaveJson.readrun(p)).ToList());
    }
}
