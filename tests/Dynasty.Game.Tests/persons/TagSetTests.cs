/*
 * Puts a TagSet and a plain HashSet<int> through the same 3000 random changes and, after each one,
 * compares Contains on both for the values -2 to 79, so the plain set is the model. The seed is
 * fixed, so a failing step comes back on the next run.
 */
using Dynasty;

namespace Dynasty.Game.Tests.Persons;

// The month reads traits through the set's bits: after any change they must answer as the set does.
public class TagSetTests
{
    [Fact]
    public void Its_bits_answer_as_the_set_after_every_kind_of_change()
    {
        var rnd = new Random(5);
        var tags = new TagSet([3, 70]);
        var plain = new HashSet<int>([3, 70]);
        for (var step = 0; step < 3000; step++)
        {
            var t = rnd.Next(-2, 80);
            switch (rnd.Next(8))
            {
                case 0 or 1: Assert.Equal(plain.Add(t), tags.Add(t)); break;
                case 2 or 3: Assert.Equal(plain.Remove(t), tags.Remove(t)); break;
                case 4: (plain, tags) = (new HashSet<int>(plain), new TagSet(tags)); break;
                // 63 and 64 lie on either side of a 64-bit word's edge.
                case 5: int[] more = [t, t + 1, 63, 64]; plain.UnionWith(more); tags.UnionWith(more); break;
                case 6: Assert.Equal(plain.RemoveWhere(x => x % 7 == t % 7), tags.RemoveWhere(x => x % 7 == t % 7)); break;
                default: if (rnd.Next(30) == 0) { plain.Clear(); tags.Clear(); } break;
            }
            for (var q = -2; q < 80; q++) Assert.True(plain.Contains(q) == tags.Contains(q), $"step {step}, trait {q}");
        }
    }
}
