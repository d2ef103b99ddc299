using System.Buffers.Binary;
using System.IO.Compression;

namespace Dynasty;

/// <summary>
/// An archive chunk is one standard zlib stream, kept in a form that takes more text without being
/// recompressed: every piece of text is a run of deflate blocks closed by a sync flush, and the stream
/// ends with an empty final block and the Adler-32 of all the text. Appending replaces those last six
/// bytes with the new piece, a new final block and the Adler-32 carried on over the new text.
/// </summary>
public static class ZChunk
{
    // zlib header for the best compression, and the empty fixed final block (byte-aligned after a sync flush)
    private static readonly byte[] header = [0x78, 0xDA];
    private static readonly byte[] finalblock = [0x03, 0x00];
    private static readonly byte[] syncmark = [0x00, 0x00, 0xFF, 0xFF];

    /// <summary>A new chunk holding <paramref name="text"/>.</summary>
    public static byte[] start(ReadOnlySpan<byte> text) => close([.. header, .. piece(text)], adler(1, text));

    /// <summary>The chunk with <paramref name="text"/> after what it holds; an older chunk is brought into the appendable form once.</summary>
    public static byte[] append(byte[] chunk, ReadOnlySpan<byte> text)
    {
        if (!appendable(chunk)) return start([.. inflate(chunk), .. text]);
        var held = BinaryPrimitives.ReadUInt32BigEndian(chunk.AsSpan(chunk.Length - 4));
        return close([.. chunk.AsSpan(0, chunk.Length - 6), .. piece(text)], adler(held, text));
    }

    /// <summary>Ends with a sync flush, the empty final block and a trailer: the form <see cref="append"/> extends.</summary>
    public static bool appendable(byte[] chunk) =>
        chunk.Length >= 12 && chunk.AsSpan(chunk.Length - 10, 4).SequenceEqual(syncmark) && chunk.AsSpan(chunk.Length - 6, 2).SequenceEqual(finalblock);

    public static byte[] inflate(byte[] chunk)
    {
        using var z = new ZLibStream(new MemoryStream(chunk), CompressionMode.Decompress);
        using var plain = new MemoryStream();
        z.CopyTo(plain);
        return plain.ToArray();
    }

    // The text as deflate blocks at the best level, ending in a sync flush and not final.
    private static byte[] piece(ReadOnlySpan<byte> text)
    {
        var output = new MemoryStream();
        var deflate = new DeflateStream(output, new ZLibCompressionOptions { CompressionLevel = 9 }, leaveOpen: true);
        deflate.Write(text);
        deflate.Flush();
        var blocks = output.ToArray();
        // closing would add a final block of its own; only the flushed blocks are kept
        deflate.Dispose();
        return blocks;
    }

    private static byte[] close(byte[] body, uint sum)
    {
        var chunk = new byte[body.Length + 6];
        body.CopyTo(chunk, 0);
        finalblock.CopyTo(chunk, body.Length);
        BinaryPrimitives.WriteUInt32BigEndian(chunk.AsSpan(body.Length + 2), sum);
        return chunk;
    }

    /// <summary>The Adler-32 of what <paramref name="sum"/> covered followed by <paramref name="text"/>.</summary>
    public static uint adler(uint sum, ReadOnlySpan<byte> text)
    {
        const uint mod = 65521;
        uint a = sum & 0xFFFF, b = sum >> 16;
        while (text.Length > 0)
        {
            // 5552 bytes is the longest run whose sums cannot overflow before the modulo
            var n = Math.Min(text.Length, 5552);
            foreach (var c in text[..n])
            {
                a += c;
                b += a;
            }
            a %= mod;
            b %= mod;
            text = text[n..];
        }
        return (b << 16) | a;
    }
}
