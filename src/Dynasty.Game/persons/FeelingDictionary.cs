using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Dynasty;

/// <summary>
/// A person's feelings by the other's id, read as a dictionary is read and walked in the same order: entries
/// in the order added, a removed entry's place taken by the next one added (the most recently freed place
/// first). The month asks hundreds of thousands of these ties in maps far larger than the cache; key and
/// value sit side by side in an open table, so a tie is found with one reach into memory, where a
/// dictionary needs two.
/// </summary>
public sealed class FeelingDictionary : IDictionary<int, int>, IReadOnlyDictionary<int, int>
{
    // keys that never name a person mark the table's empty and freed slots
    private const int emptykey = int.MinValue, freedkey = int.MinValue + 1;

    private struct Slot
    {
        public int key;
        public int value;
    }

    private static readonly Slot[] noslots = [];
    private static readonly int[] noorder = [];

    private Slot[] slots = noslots;
    // slots not empty: the ties held and the freed ones the probes still pass over
    private int filled;

    // the walking order: the slot of each place, or a freed place as a link of the free list (-3 - next)
    private int[] order = noorder;
    private int count;
    private int freelist = -1;
    private int freed;
    private int version;

    public FeelingDictionary() { }

    public FeelingDictionary(int capacity)
    {
        if (capacity > 0) grow(capacity);
    }

    /// <summary>A copy holding the source's entries in its walking order, without freed places.</summary>
    public FeelingDictionary(IEnumerable<KeyValuePair<int, int>> source) : this(source is ICollection<KeyValuePair<int, int>> c ? c.Count : 0)
    {
        foreach (var (k, v) in source) Add(k, v);
    }

    public int Count => count - freed;

    /// <summary>Freed places the next additions take before the end: a copy would put them elsewhere.</summary>
    internal int freecount => freed;

    public int this[int key]
    {
        get => find(key) is var i and >= 0 ? slots[i].value : throw new KeyNotFoundException($"no tie toward {key}");
        set
        {
            var i = find(key);
            if (i >= 0) slots[i].value = value;
            else insert(key, value);
        }
    }

    public PartCollection Keys => new(this, true);

    public PartCollection Values => new(this, false);

    public bool ContainsKey(int key) => find(key) >= 0;

    public bool TryGetValue(int key, out int value)
    {
        var i = find(key);
        value = i >= 0 ? slots[i].value : 0;
        return i >= 0;
    }

    public int GetValueOrDefault(int key) => find(key) is var i and >= 0 ? slots[i].value : 0;

    public int GetValueOrDefault(int key, int fallback) => find(key) is var i and >= 0 ? slots[i].value : fallback;

    /// <summary>The value's place, the entry added with 0 when there is none; good until the next addition.</summary>
    public ref int valueref(int key)
    {
        var i = find(key);
        if (i < 0) i = insert(key, 0);
        return ref slots[i].value;
    }

    public void Add(int key, int value)
    {
        if (find(key) >= 0) throw new ArgumentException($"a tie toward {key} is already held", nameof(key));
        insert(key, value);
    }

    public bool TryAdd(int key, int value)
    {
        if (find(key) >= 0) return false;
        insert(key, value);
        return true;
    }

    public bool Remove(int key) => Remove(key, out _);

    public bool Remove(int key, out int value)
    {
        var i = find(key);
        value = i >= 0 ? slots[i].value : 0;
        if (i < 0) return false;
        slots[i] = new Slot { key = freedkey };
        // removals are rare: the place is looked for rather than kept beside every slot
        var place = Array.IndexOf(order, i, 0, count);
        order[place] = -3 - freelist;
        freelist = place;
        freed++;
        return true;
    }

    public void Clear()
    {
        if (count == 0) return;
        Array.Fill(slots, new Slot { key = emptykey });
        Array.Clear(order, 0, count);
        filled = 0;
        count = 0;
        freelist = -1;
        freed = 0;
    }

    /// <summary>The ids and the values as two arrays in the walking order, from one walk.</summary>
    public (int[] keys, int[] values) split()
    {
        var keys = new int[Count];
        var values = new int[keys.Length];
        var n = 0;
        foreach (var (k, v) in this)
        {
            keys[n] = k;
            values[n++] = v;
        }
        return (keys, values);
    }

    /// <summary>Whom a band query keeps: a struct, so that the walk calls it directly, not through a delegate.</summary>
    public interface IKeep
    {
        bool keep(int id);
    }

    /// <summary>Keeps those who count as living, as <see cref="dns.checklive"/> tells.</summary>
    public readonly struct Living : IKeep
    {
        // the registry's table, taken once for the walk, which registers nobody: asked hundreds of times
        // a walk, it is then one read instead of three
        private readonly PersonDictionary registry;
        private readonly byte[] table;

        public Living()
        {
            registry = dns.persons;
            table = registry.livingtable;
        }

        public bool keep(int id) => (uint)id < (uint)table.Length ? (table[id] & PersonDictionary.countsbit) != 0 : registry.living(id);
    }

    /// <summary>
    /// Adds to <paramref name="into"/>, in the walking order, the ids whose value lies from
    /// <paramref name="least"/> to <paramref name="most"/> and whom <paramref name="keep"/> accepts: the
    /// month's question of most maps, asked in one tight walk.
    /// </summary>
    public void keysin<T>(int least, int most, T keep, List<int> into) where T : struct, IKeep =>
        keysin(least, most, into, 1, 0, null, keep); // the second band, 1 to 0, holds nobody

    /// <summary>Two bands' ids at once, each list as <see cref="keysin{T}(int, int, T, List{int})"/> would fill it, from one walk.</summary>
    public void keysin<T>(int least, int most, List<int> into, int least2, int most2, List<int>? into2, T keep) where T : struct, IKeep
    {
        var s = slots;
        if (s.Length >= 256) warm(s);
        var o = order;
        var n = count;
        // Whether a tie is kept is a coin toss to the processor, and a wrong guess cost more than the rest of
        // the step (the walk took twice as long): each tie is written at the lists' ends, and an end moves
        // past it only when the tie is kept.
        var on1 = most >= least ? 1 : 0;
        var w1 = (uint)most - (uint)least;
        var w2 = (uint)most2 - (uint)least2;
        var at1 = into.Count;
        CollectionsMarshal.SetCount(into, at1 + n);
        var b1 = CollectionsMarshal.AsSpan(into);
        var two = into2 != null && most2 >= least2;
        var at2 = 0;
        var b2 = Span<int>.Empty;
        if (two)
        {
            at2 = into2!.Count;
            CollectionsMarshal.SetCount(into2, at2 + n);
            b2 = CollectionsMarshal.AsSpan(into2);
        }
        for (var p = 0; p < n; p++)
        {
            var at = o[p];
            if (at < 0) continue;
            var k = s[at].key;
            var v = s[at].value;
            var kept = keep.keep(k) ? 1 : 0;
            b1[at1] = k;
            at1 += kept & on1 & ((uint)v - (uint)least <= w1 ? 1 : 0);
            if (!two) continue;
            b2[at2] = k;
            at2 += kept & ((uint)v - (uint)least2 <= w2 ? 1 : 0);
        }
        CollectionsMarshal.SetCount(into, at1);
        if (two) CollectionsMarshal.SetCount(into2!, at2);
    }

    /// <summary>
    /// Adds to <paramref name="keys"/> and <paramref name="values"/>, in the walking order, the ties whose
    /// value lies outside <paramref name="least"/> to <paramref name="most"/> and whom <paramref name="keep"/>
    /// accepts: what a copy of the map walked with those questions would meet, without the copy.
    /// </summary>
    public void tiesout<T>(int least, int most, List<int> keys, List<int> values, T keep) where T : struct, IKeep
    {
        var s = slots;
        if (s.Length >= 256) warm(s);
        var o = order;
        var n = count;
        var w = (uint)most - (uint)least;
        var at = keys.Count;
        CollectionsMarshal.SetCount(keys, at + n);
        CollectionsMarshal.SetCount(values, at + n);
        var bk = CollectionsMarshal.AsSpan(keys);
        var bv = CollectionsMarshal.AsSpan(values);
        for (var p = 0; p < n; p++)
        {
            var slot = o[p];
            if (slot < 0) continue;
            var k = s[slot].key;
            var v = s[slot].value;
            bk[at] = k;
            bv[at] = v;
            // written at the ends either way, as in keysin: the end moves only past a kept tie
            at += (keep.keep(k) ? 1 : 0) & ((uint)v - (uint)least > w ? 1 : 0);
        }
        CollectionsMarshal.SetCount(keys, at);
        CollectionsMarshal.SetCount(values, at);
    }

    /// <summary>What a walk does with each tie: a struct, so that the walk calls it directly.</summary>
    public interface IFold
    {
        void add(int key, int value);
    }

    /// <summary>Hands every tie to <paramref name="fold"/> in the walking order, in one tight walk.</summary>
    public void fold<T>(ref T fold) where T : struct, IFold
    {
        var s = slots;
        if (s.Length >= 256) warm(s);
        var o = order;
        var n = count;
        // a local copy can live in registers; through the reference every tie would store and load it
        var f = fold;
        for (var p = 0; p < n; p++)
        {
            var at = o[p];
            if (at < 0) continue;
            f.add(s[at].key, s[at].value);
        }
        fold = f;
    }

    public Enumerator GetEnumerator() => new(this);

    // The walk reads the table out of order; read through once in order first, a line at a time, the
    // table is in the cache for it instead of being fetched a slot at a time.
    private static void warm(Slot[] slots)
    {
        var sum = 0;
        for (var i = 0; i < slots.Length; i += 8) sum += slots[i].key;
        warmed = sum;
    }

    // only there so the reads are not left out; threads that overwrite it lose nothing
    private static int warmed;

    // the hash scaled to the table, so a table can be any size and need not double
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int home(int key, int size) => (int)((ulong)((uint)key * 0x9E3779B9u) * (uint)size >> 32);

    private int find(int key)
    {
        var s = slots;
        // the two marks are never held: asked for, they would match an empty or freed slot
        if (s.Length == 0 || key <= freedkey) return -1;
        var i = home(key, s.Length);
        while (true)
        {
            var k = s[i].key;
            if (k == key) return i;
            if (k == emptykey) return -1;
            if (++i == s.Length) i = 0;
        }
    }

    // Adds a key known to be absent; returns its slot.
    private int insert(int key, int value)
    {
        if (key is emptykey or freedkey) throw new ArgumentOutOfRangeException(nameof(key), key, "not a person's id");
        if ((filled + 1) * 8 > slots.Length * 7)
        {
            // a table of ties grows by half again; one mostly of freed slots is only swept
            var live = Count + 1;
            rehash(Math.Max(Math.Max(8, live + live / 2 + 1), live * 2 > slots.Length ? slots.Length + slots.Length / 2 : 0), live);
        }
        var i = home(key, slots.Length);
        while (slots[i].key != emptykey && slots[i].key != freedkey)
            if (++i == slots.Length) i = 0;
        if (slots[i].key == emptykey) filled++;
        slots[i] = new Slot { key = key, value = value };
        int place;
        if (freed > 0)
        {
            place = freelist;
            freelist = -3 - order[place];
            freed--;
        }
        else
        {
            if (count == order.Length) Array.Resize(ref order, Math.Max(4, count + count / 2));
            place = count++;
        }
        order[place] = i;
        version++;
        return i;
    }

    // A table for `live` ties two thirds full (filled to seven eighths before it grows again): the month's
    // maps are far bigger than the cache, and a fuller table is fewer lines to fetch, and millions of ties
    // are most of the heap.
    private void grow(int live) => rehash(Math.Max(8, live + live / 2 + 1), live);

    /// <summary>
    /// Gives back the room kept for ties still to come, for a map that will hardly change again: its table
    /// as full as it may be before growing. The walking order stays as it is.
    /// </summary>
    public void compact()
    {
        if (count == 0) return;
        var size = Math.Max(8, Count + Count / 7 + 1);
        if (size < slots.Length) rehash(size, count);
        if (order.Length > count) Array.Resize(ref order, count);
    }

    // The places keep their order, their slots move.
    private void rehash(int size, int places)
    {
        var old = slots;
        slots = new Slot[size];
        Array.Fill(slots, new Slot { key = emptykey });
        filled = 0;
        if (order.Length < places) Array.Resize(ref order, places);
        for (var p = 0; p < count; p++)
        {
            var at = order[p];
            if (at < 0) continue;
            var e = old[at];
            var i = home(e.key, size);
            while (slots[i].key != emptykey)
                if (++i == size) i = 0;
            slots[i] = e;
            filled++;
            order[p] = i;
        }
    }

    public struct Enumerator : IEnumerator<KeyValuePair<int, int>>
    {
        private readonly FeelingDictionary map;
        private readonly int version;
        private int place;

        internal Enumerator(FeelingDictionary map)
        {
            if (map.slots.Length >= 256) warm(map.slots);
            this.map = map;
            version = map.version;
            place = 0;
            Current = default;
        }

        public KeyValuePair<int, int> Current { get; private set; }

        readonly object IEnumerator.Current => Current;

        // small enough to be inlined into the walks of the month, which are many
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public bool MoveNext()
        {
            var m = map;
            // as a dictionary: a tie changed or removed on the way is fine, one added is not
            if (version != m.version) changed();
            var o = m.order;
            while (place < m.count)
            {
                var at = o[place++];
                if (at < 0) continue;
                var s = m.slots[at];
                Current = new(s.key, s.value);
                return true;
            }
            Current = default;
            return false;
        }

        [DoesNotReturn]
        private static void changed() => throw new InvalidOperationException("the feelings changed while being walked");

        public void Reset()
        {
            if (version != map.version) changed();
            place = 0;
            Current = default;
        }

        public readonly void Dispose() { }
    }

    /// <summary>The ids or the values, in the walking order.</summary>
    public sealed class PartCollection(FeelingDictionary map, bool keys) : ICollection<int>, IReadOnlyCollection<int>
    {
        public int Count => map.Count;

        public bool IsReadOnly => true;

        public bool Contains(int item)
        {
            if (keys) return map.ContainsKey(item);
            foreach (var (_, v) in map)
                if (v == item) return true;
            return false;
        }

        public void CopyTo(int[] array, int arrayIndex)
        {
            foreach (var (k, v) in map) array[arrayIndex++] = keys ? k : v;
        }

        public PartEnumerator GetEnumerator() => new(map.GetEnumerator(), keys);

        IEnumerator<int> IEnumerable<int>.GetEnumerator() => GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

        void ICollection<int>.Add(int item) => throw new NotSupportedException();

        void ICollection<int>.Clear() => throw new NotSupportedException();

        bool ICollection<int>.Remove(int item) => throw new NotSupportedException();
    }

    public struct PartEnumerator(Enumerator inner, bool keys) : IEnumerator<int>
    {
        private Enumerator inner = inner;

        public readonly int Current => keys ? inner.Current.Key : inner.Current.Value;

        readonly object IEnumerator.Current => Current;

        public bool MoveNext() => inner.MoveNext();

        public void Reset() => inner.Reset();

        public readonly void Dispose() { }
    }

    ICollection<int> IDictionary<int, int>.Keys => Keys;

    ICollection<int> IDictionary<int, int>.Values => Values;

    IEnumerable<int> IReadOnlyDictionary<int, int>.Keys => Keys;

    IEnumerable<int> IReadOnlyDictionary<int, int>.Values => Values;

    bool ICollection<KeyValuePair<int, int>>.IsReadOnly => false;

    bool IDictionary<int, int>.TryGetValue(int key, [MaybeNullWhen(false)] out int value) => TryGetValue(key, out value);

    bool IReadOnlyDictionary<int, int>.TryGetValue(int key, [MaybeNullWhen(false)] out int value) => TryGetValue(key, out value);

    void ICollection<KeyValuePair<int, int>>.Add(KeyValuePair<int, int> item) => Add(item.Key, item.Value);

    bool ICollection<KeyValuePair<int, int>>.Contains(KeyValuePair<int, int> item) => TryGetValue(item.Key, out var v) && v == item.Value;

    void ICollection<KeyValuePair<int, int>>.CopyTo(KeyValuePair<int, int>[] array, int index)
    {
        foreach (var e in this) array[index++] = e;
    }

    bool ICollection<KeyValuePair<int, int>>.Remove(KeyValuePair<int, int> item) =>
        TryGetValue(item.Key, out var v) && v == item.Value && Remove(item.Key);

    IEnumerator<KeyValuePair<int, int>> IEnumerable<KeyValuePair<int, int>>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
