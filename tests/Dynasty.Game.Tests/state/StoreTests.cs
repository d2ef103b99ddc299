/*
 * Checks the static state of dns itself: how the ruler is derived from the office index, and that
 * testreset() renews each changeable field. The second test finds the fields by reflection, so a
 * new static field is covered without an edit here. It records the fresh state, dirties the
 * fields, resets again and compares both content and object identity.
 */
using System.Collections;
using System.Reflection;
using Dynasty;
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.State;

public class StoreTests
{
    public StoreTests() => TestWorld.Reset();

    [Fact]
    public void The_ruler_is_the_first_holder_of_office_one()
    {
        Assert.Equal(-1, dns.kingid);
        dns.jobp[1] = new HashSet<int>();
        Assert.Equal(-1, dns.kingid);
        dns.jobp[1] = new HashSet<int> { 4, 7 };
        dns.jobp[1].Remove(4);
        dns.jobp[1].Add(9);
        // kingid reads the set anew and takes its first element. HashSet reuses the slot freed by
        // 4 for the new 9, so 9 is listed before 7.
        Assert.Equal(9, dns.kingid);
    }

    /// <summary>
    /// Readonly fields and constants are left out because a reset can't assign them.
    /// </summary>
    private static IEnumerable<FieldInfo> Changeable() =>
        typeof(dns).GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static)
            .Where(f => !f.IsInitOnly && !f.IsLiteral);

    // what a field holds, in a form that compares across fresh objects
    private static object? Shape(object? v) => v switch
    {
        null => null,
        string or bool or int or float => v,
        IDictionary d => "map " + d.Count,
        IEnumerable e => "list " + string.Join(",", e.Cast<object?>().Select(Shape)),
        _ => v.GetType().Name,
    };

    // a changed value for plain fields, an object for empty ones; other objects stay and must be swapped
    private static object? Dirty(FieldInfo f, object? now) => now switch
    {
        bool b => !b,
        int i => i + 5,
        null when f.FieldType == typeof(root) => new RecordingRoot(),
        null => Activator.CreateInstance(f.FieldType),
        _ => now,
    };

    [Fact]
    public void The_test_reset_restores_every_field()
    {
        dns.testreset();
        var fresh = Changeable().ToDictionary(f => f.Name, f => Shape(f.GetValue(null)));
        var dirty = new Dictionary<string, object?>();
        foreach (var f in Changeable())
        {
            // Objects that Dirty hands back unchanged are still recorded, since the reset must
            // replace them with new instances.
            var v = Dirty(f, f.GetValue(null));
            f.SetValue(null, v);
            dirty[f.Name] = v;
        }
        // These entries give the stores content, so a reset that kept them would fail the
        // comparison of counts and elements.
        dns.ints["month"] = 4;
        dns.persons[1] = new person();
        dns.liveperson.Add(1);

        dns.testreset();

        foreach (var f in Changeable())
        {
            Assert.True(Equals(fresh[f.Name], Shape(f.GetValue(null))), f.Name + " kept its changed value");
            // empty arrays are one shared object that nothing can change
            if (f.GetValue(null) is { } now && !now.GetType().IsValueType && now is not Array { Length: 0 })
                Assert.False(ReferenceEquals(dirty[f.Name], now), f.Name + " kept its changed object");
        }
    }
}
