/*
 * Covers the keyed stores for int, float, bool and string, which save as two parallel JSON lists,
 * one of keys and one of values. setre rebuilds a store from such a pair and either replaces the
 * whole content or returns false and leaves it as it was. Order matters throughout, since a value
 * finds its key by position.
 */
using Dynasty;

namespace Dynasty.Game.Tests.State;

public class KeyedStoreTests
{
    /// <summary>
    /// Reading is free of side effects: a lookup of an unknown key must not create it, or the key
    /// would turn up in the next save.
    /// </summary>
    [Fact]
    public void Missing_keys_read_the_type_default_and_are_not_added()
    {
        var i = new mydicint();
        var f = new mydicfloat();
        var b = new mydicbool();
        var s = new mydicstring();

        Assert.Equal(0, i["year"]);
        Assert.Equal(0f, f["rate"]);
        Assert.False(b["rm"]);
        Assert.Equal("", s["dname"]);
        Assert.Empty(i.re);
        Assert.Empty(f.re);
        Assert.Empty(b.re);
        Assert.False(s.re.ContainsKey("dname"));
    }

    [Fact]
    public void Lists_are_compact_in_first_write_order()
    {
        var ints = new mydicint();
        ints["year"] = 9;
        ints["month"] = 1;
        // Writing an existing key changes its value in place: year keeps the first position and
        // its 9 becomes 3, giving [3,1].
        ints["year"] = 3;
        Assert.Equal("{\"re\":[\"year\",\"month\"]}", ints.keytojson());
        Assert.Equal("{\"re\":[3,1]}", ints.valuetojson());

        var flags = new mydicbool();
        flags["rm"] = true;
        flags["onwar0"] = false;
        Assert.Equal("{\"re\":[true,false]}", flags.valuetojson());

        var texts = new mydicstring();
        texts["dname"] = "大\"周\"\\\n";
        Assert.Equal("{\"re\":[\"大\\\"周\\\"\\\\\\n\"]}", texts.valuetojson());

        var empty = new mydicint();
        Assert.Equal("{\"re\":[]}", empty.keytojson());
        Assert.Equal("{\"re\":[]}", empty.valuetojson());
    }

    [Fact]
    public void Every_store_reads_back_what_it_wrote()
    {
        var s = new mydicstring();
        s["dname"] = "大周";
        s["yearin"] = "岁入\t\"十万\"\r\n\u0001";
        s[""] = "";
        var s2 = new mydicstring();
        Assert.True(s2.setre(s.keytojson(), s.valuetojson()));
        Assert.Equal(s.re.ToList(), s2.re.ToList());

        // a name cut in the middle of a character still leaves a readable save
        s["hnamef0"] = "承\ud840";
        Assert.True(s2.setre(s.keytojson(), s.valuetojson()));
        Assert.Equal("承\ufffd", s2["hnamef0"]);

        var f = new mydicfloat();
        // The extremes of float, with NaN and infinity, which standard JSON numbers cannot
        // express. Assert.Equal treats NaN as equal to NaN, so the round trip can be compared
        // directly.
        float[] values = [0.1f, -1.5e-7f, 3.4028235e38f, float.Epsilon, float.NaN, float.NegativeInfinity, 0f];
        for (var k = 0; k < values.Length; k++) f["v" + k] = values[k];
        var f2 = new mydicfloat();
        Assert.True(f2.setre(f.keytojson(), f.valuetojson()));
        Assert.Equal(f.re.Keys, f2.re.Keys);
        Assert.Equal(values, f2.re.Values);

        var i = new mydicint();
        i["money"] = int.MinValue;
        i["hp"] = int.MaxValue;
        var i2 = new mydicint();
        Assert.True(i2.setre(i.keytojson(), i.valuetojson()));
        Assert.Equal(i.re.ToList(), i2.re.ToList());
    }

    [Fact]
    public void A_successful_rebuild_replaces_everything_and_ignores_extra_values()
    {
        var ints = new mydicint();
        ints["old"] = 7;
        // The third value, 99, has no key and is dropped; the earlier key old must be gone as
        // well.
        Assert.True(ints.setre("{\"re\":[\"year\",\"month\"]}", "{\"re\":[3,1,99]}"));
        Assert.Equal(["year", "month"], ints.re.Keys);
        Assert.Equal([3, 1], ints.re.Values);

        Assert.True(ints.setre("{\"re\":[]}", "{\"re\":[]}"));
        Assert.Empty(ints.re);
    }

    /// <summary>
    /// The pairs fail for different reasons: a repeated key, too few values, a value of the wrong
    /// type or with a fraction, a null key, cut or empty text, and a missing re wrapper. Surplus
    /// values are accepted, missing ones are not.
    /// </summary>
    [Theory]
    [InlineData("{\"re\":[\"a\",\"b\",\"a\"]}", "{\"re\":[1,2,3]}")]
    [InlineData("{\"re\":[\"a\",\"b\"]}", "{\"re\":[1]}")]
    [InlineData("{\"re\":[\"a\"]}", "{\"re\":[\"1\"]}")]
    [InlineData("{\"re\":[\"a\"]}", "{\"re\":[1.5]}")]
    [InlineData("{\"re\":[null]}", "{\"re\":[1]}")]
    [InlineData("{\"re\":[\"a\"]}", "{\"re\":[1]")]
    [InlineData("", "{\"re\":[]}")]
    [InlineData("{\"keys\":[\"a\"]}", "{\"re\":[1]}")]
    [InlineData("[\"a\"]", "[1]")]
    public void A_failed_rebuild_reports_false_and_keeps_the_store(string keys, string values)
    {
        var ints = new mydicint();
        ints["year"] = 3;
        ints["month"] = 1;

        Assert.False(ints.setre(keys, values));
        // Checking both keys and values shows that a failure partway through has not left a
        // half-filled store.
        Assert.Equal(["year", "month"], ints.re.Keys);
        Assert.Equal([3, 1], ints.re.Values);
    }

    [Fact]
    public void Settings_survive_a_broken_copy()
    {
        var sf = new mydicstring();
        sf["lan"] = "1";
        sf["music"] = "1";
        Assert.False(sf.setre("{\"re\":[\"lan\",\"lan\"]}", "{\"re\":[\"0\",\"0\"]}"));
        Assert.Equal("1", sf["lan"]);
        Assert.Equal("1", sf["music"]);
    }

    [Fact]
    public void Integer_sets_and_maps_give_a_freed_slot_to_the_next_member()
    {
        // the rules take "the first holder" in this order, so it must not change under them
        var set = new HashSet<int> { 5, 9, 2, 7 };
        // Freed slots are reused last freed first: 11 takes the place of 2, 12 that of 9, and 13
        // goes to the end. Code that removes and adds members in another order therefore changes
        // who comes first.
        set.Remove(9);
        set.Remove(2);
        set.Add(11);
        set.Add(12);
        set.Add(13);
        Assert.Equal([5, 12, 11, 7, 13], set.ToList());

        var map = new Dictionary<int, int> { [5] = 0, [9] = 0, [2] = 0 };
        map.Remove(9);
        map[4] = 1;
        Assert.Equal([5, 4, 2], map.Keys.ToList());
    }
}
