using System.Collections;

namespace Dynasty;

/// <summary>
/// A person's history records, packed into one run of bytes: a long reign leaves millions of records,
/// and an array for each costs many times the few small numbers it holds. A record reads back as a fresh
/// array equal to the one added. Each number takes as few bytes as its size needs; the owner's id and the
/// date, the same in almost every record, take no room or one number.
/// </summary>
public sealed class HistoryList : IReadOnlyList<int[]>
{
    private const uint ownflag = 1;
    private const uint dateflag = 2;

    private byte[] data = [];
    private int used;
    private int count;
    private int version;

    // where the last record starts, and the last record read by position, so the usual walks stay short
    private int lastat;
    private int cursor = -1;
    private int cursorat;

    // the id the records name first, taken from the first record added
    private int owner;

    public int Count => count;

    public int[] this[int index]
    {
        get
        {
            if ((uint)index >= (uint)count) throw new ArgumentOutOfRangeException(nameof(index));
            if (index == count - 1) return read(lastat, out _);
            var (i, at) = cursor >= 0 && cursor <= index ? (cursor, cursorat) : (0, 0);
            for (; i < index; i++) skip(ref at);
            (cursor, cursorat) = (index, at);
            return read(at, out _);
        }
    }

    public void Add(int[] record)
    {
        ArgumentNullException.ThrowIfNull(record);
        if (count == 0 && record.Length > 0) owner = record[0];
        var other = record.Length > 0 && record[0] != owner;
        var packed = record.Length >= 3 && record[1] is >= 0 and < 1 << 26 && record[2] is >= 0 and < 32;
        room(5 * (record.Length + 1));
        version++;
        lastat = used;
        count++;
        write(((uint)record.Length << 2) | (other ? ownflag : 0) | (packed ? dateflag : 0));
        if (other) write(zig(record[0]));
        var at = 1;
        if (packed)
        {
            write((uint)(record[1] << 5 | record[2]));
            at = 3;
        }
        for (; at < record.Length; at++) write(zig(record[at]));
    }

    /// <summary>Puts a record before the one at <paramref name="index"/>.</summary>
    public void Insert(int index, int[] record)
    {
        if ((uint)index > (uint)count) throw new ArgumentOutOfRangeException(nameof(index));
        var all = this.ToList();
        all.Insert(index, record);
        Clear();
        foreach (var r in all) Add(r);
    }

    public void Clear()
    {
        data = [];
        used = 0;
        count = 0;
        lastat = 0;
        cursor = -1;
        version++;
    }

    /// <summary>Gives back the room kept for records still to come, for a history that is complete.</summary>
    public void TrimExcess()
    {
        if (data.Length > used) Array.Resize(ref data, used);
    }

    private void room(int size)
    {
        if (used + size <= data.Length) return;
        // An eighth more each time, and never less than a few records' worth: a long life's history takes
        // records for decades, and what a resize leaves over stays with it; the copies stay few.
        Array.Resize(ref data, Math.Max(used + size, data.Length + Math.Max(64, data.Length / 8)));
    }

    private static uint zig(int n) => (uint)((n << 1) ^ (n >> 31));

    private static int unzig(uint n) => (int)(n >> 1) ^ -(int)(n & 1);

    private void write(uint n)
    {
        while (n >= 0x80)
        {
            data[used++] = (byte)(n | 0x80);
            n >>= 7;
        }
        data[used++] = (byte)n;
    }

    private uint next(ref int at)
    {
        uint n = 0;
        var shift = 0;
        byte b;
        do
        {
            b = data[at++];
            n |= (uint)(b & 0x7F) << shift;
            shift += 7;
        }
        while (b >= 0x80);
        return n;
    }

    private void skip(ref int at)
    {
        var head = next(ref at);
        var numbers = (int)(head >> 2);
        if (numbers == 0) return;
        var stored = numbers - ((head & ownflag) != 0 ? 0 : 1) - ((head & dateflag) != 0 ? 1 : 0);
        for (var i = 0; i < stored; i++) next(ref at);
    }

    private int[] read(int at, out int end)
    {
        var head = next(ref at);
        var record = new int[head >> 2];
        if (record.Length > 0)
        {
            record[0] = (head & ownflag) != 0 ? unzig(next(ref at)) : owner;
            var i = 1;
            if ((head & dateflag) != 0)
            {
                var date = next(ref at);
                record[1] = (int)(date >> 5);
                record[2] = (int)(date & 31);
                i = 3;
            }
            for (; i < record.Length; i++) record[i] = unzig(next(ref at));
        }
        end = at;
        return record;
    }

    /// <summary>Walks the records in order; adding one meanwhile fails the walk, as a list's would.</summary>
    public IEnumerator<int[]> GetEnumerator()
    {
        var seen = version;
        var at = 0;
        for (var i = 0; i < count; i++)
        {
            var record = read(at, out at);
            yield return record;
            if (version != seen) throw new InvalidOperationException("the history changed while it was read");
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
