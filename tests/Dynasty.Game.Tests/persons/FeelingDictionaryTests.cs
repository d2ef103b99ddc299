using Dynasty;

namespace Dynasty.Game.Tests.Persons;

// The rules draw from feelings by their place in the walk, so the map must walk exactly as the dictionary
// it replaced: these run the same operations on both and compare every step.
public class FeelingDictionaryTests
{
    private readonly struct NotThird : FeelingDictionary.IKeep
    {
        public bool keep(int id) => id % 3 != 0;
    }

    private readonly struct Odd : FeelingDictionary.IKeep
    {
        public bool keep(int id) => id % 2 != 0;
    }

    private static void same(Dictionary<int, int> d, FeelingDictionary f, string step)
    {
        Assert.True(d.ToList().SequenceEqual(f.ToList()), $"{step}: [{string.Join(",", d)}] vs [{string.Join(",", f)}]");
        Assert.Equal(d.Count, f.Count);
        Assert.Equal(d.Keys.ToArray(), f.Keys.ToArray());
        Assert.Equal(d.Values.ToArray(), f.Values.ToArray());
        var band = new List<int>();
        f.keysin(-10, 20, new NotThird(), band);
        Assert.Equal(d.Where(e => e.Value is >= -10 and <= 20 && e.Key % 3 != 0).Select(e => e.Key), band);
        // two bands from one walk, overlapping here, each as its own walk would give it
        var (high, low) = (new List<int>(), new List<int>());
        f.keysin(15, int.MaxValue, high, int.MinValue, 30, low, new Odd());
        Assert.Equal(d.Where(e => e.Value >= 15 && e.Key % 2 != 0).Select(e => e.Key), high);
        Assert.Equal(d.Where(e => e.Value <= 30 && e.Key % 2 != 0).Select(e => e.Key), low);
        // the ties outside a band, with their values, as a walk of a copy would meet them
        var (outk, outv) = (new List<int> { 99 }, new List<int> { 99 });
        f.tiesout(0, 69, outk, outv, new Odd());
        var outside = d.Where(e => e.Value is < 0 or > 69 && e.Key % 2 != 0).ToList();
        Assert.Equal([99, .. outside.Select(e => e.Key)], outk);
        Assert.Equal([99, .. outside.Select(e => e.Value)], outv);
        var (keys, values) = f.split();
        Assert.Equal(d.Keys, keys);
        Assert.Equal(d.Values, values);
    }

    // keys crowd a small range so that removals, re-additions and collisions in the table are common
    [Theory]
    [InlineData(1, 40)]
    [InlineData(2, 300)]
    [InlineData(3, 3000)]
    public void Random_operations_leave_it_walking_as_a_dictionary_walks(int seed, int range)
    {
        var rnd = new Random(seed);
        var d = new Dictionary<int, int>();
        var f = new FeelingDictionary();
        for (var step = 0; step < 20000; step++)
        {
            var k = rnd.Next(-2, range);
            var v = rnd.Next(-100, 100);
            var op = rnd.Next(100);
            var what = $"step {step} op {op} key {k}";
            if (op < 45) (d[k], f[k]) = (v, v);
            else if (op < 60) Assert.Equal(d.TryAdd(k, v), f.TryAdd(k, v));
            else if (op < 80) Assert.Equal(d.Remove(k), f.Remove(k));
            else if (op < 90)
            {
                Assert.Equal(d.TryGetValue(k, out var a), f.TryGetValue(k, out var b));
                Assert.Equal(a, b);
                Assert.Equal(d.GetValueOrDefault(k), f.GetValueOrDefault(k));
            }
            else if (op < 96)
            {
                ref var slot = ref System.Runtime.InteropServices.CollectionsMarshal.GetValueRefOrAddDefault(d, k, out _);
                slot += v;
                f.valueref(k) += v;
            }
            else if (op < 98)
            {
                // copies are made without the freed places, as the dictionary's copy is
                (d, f) = (new Dictionary<int, int>(d), new FeelingDictionary(f));
            }
            // a compacted table is nearly full, so its probes run long and wrap round its end
            else if (op < 99) f.compact();
            else if (rnd.Next(20) == 0)
            {
                d.Clear();
                f.Clear();
            }
            same(d, f, what);
        }
    }

    [Fact]
    public void While_walked_a_tie_may_change_or_go_but_none_may_be_added()
    {
        var f = new FeelingDictionary { [1] = 10, [2] = 20, [3] = 30 };
        foreach (var (k, _) in f)
        {
            f[k] = k * 100;
            if (k == 2) f.Remove(3);
        }
        Assert.Equal([new(1, 100), new(2, 200)], f.ToList());
        Assert.Throws<InvalidOperationException>(() =>
        {
            foreach (var (k, _) in f) f[k + 10] = 1;
        });
    }

    [Fact]
    public void Missing_keys_read_as_nothing_and_a_key_held_twice_is_refused()
    {
        var f = new FeelingDictionary { { 5, 1 } };
        Assert.Throws<KeyNotFoundException>(() => f[6]);
        Assert.Equal(0, f.GetValueOrDefault(6));
        Assert.Equal(-7, f.GetValueOrDefault(6, -7));
        Assert.Throws<ArgumentException>(() => f.Add(5, 2));
        Assert.Throws<ArgumentOutOfRangeException>(() => f[int.MinValue] = 1);
        Assert.Equal([5], f.Keys);
        Assert.Equal([1], f.Values);
    }
}
