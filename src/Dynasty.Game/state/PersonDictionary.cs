using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Dynasty;

/// <summary>
/// Every person by id. Ids are handed out one after another, so a plain array finds a person without
/// hashing: the month asks who someone is hundreds of thousands of times. It reads and enumerates as the
/// dictionary it replaces did, in the order persons were first registered.
/// </summary>
public sealed class PersonDictionary : IDictionary<int, person>, IReadOnlyDictionary<int, person>
{
    // far beyond any game's count; a stray larger id goes to the side table instead of a huge array
    private const int densecap = 1 << 22;

    private person?[] byid = new person?[256];

    // who counts as living (the first bit), who is alive at all (the second) and who holds the exile's
    // title (the third), by id: the month asks the first two of every tie a person holds and of every
    // relative a change spreads to, the third of every living person for the exiles' search
    private byte[] alive = new byte[256];
    internal const byte countsbit = 1;
    private const byte breathbit = 2, exilebit = 4;

    /// <summary>The table by id, for a walk that asks <see cref="living"/> of many and registers nobody meanwhile.</summary>
    internal byte[] livingtable => alive;

    private static byte state(int id, person p) =>
        (byte)((id >= 1 && p.countsliving ? countsbit : 0) | (p.nb.Length > 3 && p.nb[3] ? breathbit : 0)
            | (p.ni.Length > 18 && p.ni[18] == -1 ? exilebit : 0));
    private readonly Dictionary<int, person> sparse = new();
    private readonly List<int> order = new();

    /// <summary>The dead for good whose feelings have been dropped from the others' maps.</summary>
    public readonly HashSet<int> forgotten = new();

    public int Count => order.Count;

    public bool IsReadOnly => false;

    public person this[int id]
    {
        get => TryGetValue(id, out var p) ? p : throw new KeyNotFoundException("no person " + id);
        set => Add(id, value, true);
    }

    public bool TryGetValue(int id, [MaybeNullWhen(false)] out person value)
    {
        var a = byid;
        if ((uint)id < (uint)a.Length)
        {
            value = a[id];
            return value != null;
        }
        return sparse.TryGetValue(id, out value);
    }

    public bool ContainsKey(int id) => TryGetValue(id, out _);

    public void Add(int id, person value) => Add(id, value, false);

    private void Add(int id, person value, bool replace)
    {
        ArgumentNullException.ThrowIfNull(value);
        dns.familychanging();
        if (TryGetValue(id, out _))
        {
            if (!replace) throw new ArgumentException("person " + id + " is already registered");
            set(id, value);
            return;
        }
        if (id >= 0 && id < densecap && id >= byid.Length)
        {
            Array.Resize(ref byid, Math.Max(id + 1, Math.Min(densecap, byid.Length * 2)));
            Array.Resize(ref alive, byid.Length);
        }
        set(id, value);
        order.Add(id);
    }

    private void set(int id, person value)
    {
        if ((uint)id < (uint)byid.Length)
        {
            byid[id] = value;
            alive[id] = state(id, value);
        }
        else sparse[id] = value;
    }

    /// <summary>Whether the person of this id is registered and counts as living: alive, here and not just returned.</summary>
    public bool living(int id)
    {
        var a = alive;
        if ((uint)id < (uint)a.Length) return (a[id] & countsbit) != 0;
        return id >= 1 && sparse.TryGetValue(id, out var p) && p.countsliving;
    }

    /// <summary>Whether the person of this id is registered and alive (<see cref="person.live"/>), here or away.</summary>
    public bool breathing(int id)
    {
        var a = alive;
        if ((uint)id < (uint)a.Length) return (a[id] & breathbit) != 0;
        return sparse.TryGetValue(id, out var p) && p.live;
    }

    /// <summary>Whether the registered person of this id holds the exile's title (−1), as the title setter last told.</summary>
    public bool exile(int id)
    {
        var a = alive;
        if ((uint)id < (uint)a.Length) return (a[id] & exilebit) != 0;
        return sparse.TryGetValue(id, out var p) && p.pjob == -1;
    }

    /// <summary>Reads again whether a registered person counts as living, after a change that may tell.</summary>
    public void refresh(person p)
    {
        var id = p.id;
        if ((uint)id < (uint)byid.Length && byid[id] == p) alive[id] = state(id, p);
    }

    /// <summary>Reads every person's liveness again, for a registry that was set aside while persons changed.</summary>
    public void refreshall()
    {
        for (var id = 0; id < byid.Length; id++) alive[id] = byid[id] is { } p ? state(id, p) : (byte)0;
    }

    public bool Remove(int id)
    {
        if (!TryGetValue(id, out _)) return false;
        dns.familychanging();
        if ((uint)id < (uint)byid.Length)
        {
            byid[id] = null;
            alive[id] = 0;
        }
        else sparse.Remove(id);
        order.Remove(id);
        return true;
    }

    public void Clear()
    {
        dns.familychanging();
        Array.Clear(byid);
        Array.Clear(alive);
        sparse.Clear();
        order.Clear();
        forgotten.Clear();
    }

    public IEnumerable<int> Keys => order;

    public IEnumerable<person> Values => values();

    ICollection<int> IDictionary<int, person>.Keys => order;

    ICollection<person> IDictionary<int, person>.Values => values().ToList();

    private IEnumerable<person> values()
    {
        foreach (var id in order) yield return this[id];
    }

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<KeyValuePair<int, person>> IEnumerable<KeyValuePair<int, person>>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void Add(KeyValuePair<int, person> item) => Add(item.Key, item.Value);

    public bool Contains(KeyValuePair<int, person> item) => TryGetValue(item.Key, out var p) && p == item.Value;

    public void CopyTo(KeyValuePair<int, person>[] array, int arrayIndex)
    {
        foreach (var pair in this) array[arrayIndex++] = pair;
    }

    public bool Remove(KeyValuePair<int, person> item) => Contains(item) && Remove(item.Key);

    /// <summary>Walks the persons in registration order; registering one meanwhile fails the walk, as the dictionary's did.</summary>
    public struct Enumerator(PersonDictionary registry) : IEnumerator<KeyValuePair<int, person>>
    {
        private List<int>.Enumerator ids = registry.order.GetEnumerator();

        public KeyValuePair<int, person> Current { get; private set; }

        object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            if (!ids.MoveNext()) return false;
            var id = ids.Current;
            Current = new(id, registry[id]);
            return true;
        }

        public void Reset() => throw new NotSupportedException();

        public void Dispose() => ids.Dispose();
    }
}
