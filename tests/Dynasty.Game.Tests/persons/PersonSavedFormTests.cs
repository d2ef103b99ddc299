/*
 * Pins down the saved text of a person: tosaved writes it, and readsaved parses it and puts the
 * result into dns.persons under its id. The tests compare the exact text of a new person, then a
 * full round trip, then short, partial and broken inputs. Since readsaved changes the static
 * registry, the constructor resets that state before each test case.
 */
using Dynasty;

namespace Dynasty.Game.Tests.Persons;

public class PersonSavedFormTests
{
    /// <summary>
    /// The 52 numbers of ni, the six flags of nb and the empty collections are all written out.
    /// Changing a default, the order of the names or the spacing breaks this comparison.
    /// </summary>
    private const string newperson =
        "{\"ni\":[-1,0,0,0,0,1,1,3,0,0,100,100,0,0,-1,-1,0,0,0,0,0,0,0,-1,-1,-1,-1,-1,-1,0,-1,-1,0,0,-1,-1,-1,-1,0,-1,0,0,-1,-1,-1,-1,-1,-1,-1,-1,0,0]," +
        "\"nb\":[false,false,false,true,false,false],\"didsave\":[],\"_f\":[],\"_t\":[],\"_l1k\":[],\"_l1v\":[],\"_l2k\":[],\"_l2v\":[]," +
        "\"_r1k\":[],\"_r1v\":[],\"_r2k\":[],\"_r2v\":[],\"_w\":[],\"_s\":[],\"c0\":[],\"c1\":[],\"c2\":[],\"c3\":[]}";

    public PersonSavedFormTests() => dns.testreset();

    [Fact]
    public void A_new_person_is_written_as_the_exact_compact_text_and_loses_its_mark()
    {
        var p = new person();
        Assert.Equal(newperson, p.tosaved());
        Assert.False(p.oc);
    }

    [Fact]
    public void Written_and_read_back_a_person_keeps_slots_sets_and_maps_in_order()
    {
        var p = new person { id = 12, age = 33, pre = -12.5f, namels = true, par = 40 };
        foreach (var t in new[] { 3, 9, 12 }) p.tags.Add(t);
        // Removing 9 frees the middle place and 17 takes it, so the set runs 3, 17, 12 and not 3,
        // 12, 17. In loyalty, 77 takes the place of 5 in the same way. The reader has to rebuild
        // these orders, or the second text would differ from the first.
        p.tags.Remove(9);
        p.tags.Add(17);
        foreach (var f in new[] { 10, 0, 73 }) p.flags.Add(f);
        foreach (var (k, v) in new[] { (5, 80), (9, -40), (2, 10) }) p.loyalty[k] = v;
        p.loyalty.Remove(5);
        p.loyalty[77] = 1;
        p.love[9] = 70;
        p.reloyalty[3] = 20;
        p.relove[4] = 90;
        p.didwife.Add(40);
        p.didsave.AddRange([8, 6]);
        p.cds.UnionWith([60, 61]);
        p.cds0.Add(61);
        p.apps.Add(70);
        p.employee.Add(80);
        p.history.Add([12, 1, 1, 5]);
        p.tempjob = 12;
        p.eff = 300;

        var text = p.tosaved();
        var q = person.readsaved(text);
        Assert.Same(q, dns.persons[12]);

        Assert.Equal(p.ni, q.ni);
        Assert.Equal(p.nb, q.nb);
        Assert.Equal([3, 17, 12], q.tags);
        Assert.Equal([10, 0, 73], q.flags);
        Assert.Equal([(77, 1), (9, -40), (2, 10)], q.loyalty.Select(e => (e.Key, e.Value)));
        Assert.Equal(p.love, q.love);
        Assert.Equal(p.reloyalty, q.reloyalty);
        Assert.Equal(p.relove, q.relove);
        Assert.Equal([40], q.didwife);
        Assert.Equal([8, 6], q.didsave);
        Assert.Equal([60, 61], q.cds);
        Assert.Equal([61], q.cds0);
        Assert.Equal([70], q.apps);
        Assert.Equal([80], q.employee);
        // The text does not carry history, tempjob or eff: set to one entry, 12 and 300 above,
        // they come back empty, -1 and 0.
        Assert.Empty(q.history);
        Assert.Equal((-1, 0, false), (q.tempjob, q.eff, q.oc));
        Assert.Equal(text, q.tosaved());
    }

    [Fact]
    public void Short_arrays_are_padded_with_the_defaults()
    {
        // Gives 40 of the 52 numbers, 100 to 139, and below only 4 of the 6 flags. Slots 40 to 51
        // and the last two flags must then equal those of a new person.
        var ni = string.Join(",", Enumerable.Range(100, 40));
        var q = person.readsaved("{\"ni\":[" + ni + "],\"nb\":[true,true,true,true],\"_f\":[],\"_t\":[],\"c0\":[],\"c1\":[],\"c2\":[]}");
        Assert.Equal(52, q.ni.Length);
        Assert.Equal(Enumerable.Range(100, 40), q.ni.Take(40));
        Assert.Equal([0, 0, -1, -1, -1, -1, -1, -1, -1, -1, 0, 0], q.ni.Skip(40));
        Assert.Equal([true, true, true, true, false, false], q.nb);
    }

    [Fact]
    public void Optional_arrays_may_be_missing_and_loyalty_keys_gate_all_four_maps()
    {
        // The pair _l2k and _l2v is present, but without _l1k no map is filled. With ni missing
        // too, toid falls back to -1.
        var q = person.readsaved("{\"didsave\":[4],\"_f\":[1],\"_t\":[],\"_l2k\":[3],\"_l2v\":[50],\"c0\":[],\"c1\":[],\"c2\":[]}");
        Assert.Empty(q.love);
        Assert.Empty(q.loyalty);
        Assert.Empty(q.employee);
        Assert.Empty(q.didwife);
        Assert.Equal([4], q.didsave);
        Assert.Equal(-1, q.toid);
    }

    /// <summary>
    /// In turn: _f is missing, a key is repeated, two keys share one value, a name is unknown, and
    /// a string stands where a number belongs.
    /// </summary>
    [Theory]
    [InlineData("{\"_t\":[],\"c0\":[],\"c1\":[],\"c2\":[]}")]
    [InlineData("{\"_f\":[],\"_t\":[],\"c0\":[],\"c1\":[],\"c2\":[],\"_l1k\":[1,1],\"_l1v\":[2,3]}")]
    [InlineData("{\"_f\":[],\"_t\":[],\"c0\":[],\"c1\":[],\"c2\":[],\"_l1k\":[1,2],\"_l1v\":[2]}")]
    [InlineData("{\"_f\":[],\"_t\":[],\"c0\":[],\"c1\":[],\"c2\":[],\"extra\":[]}")]
    [InlineData("{\"_f\":[\"a\"],\"_t\":[],\"c0\":[],\"c1\":[],\"c2\":[]}")]
    public void A_broken_text_cannot_be_read(string text)
    {
        Assert.ThrowsAny<Exception>(() => person.readsaved(text));
    }
}
