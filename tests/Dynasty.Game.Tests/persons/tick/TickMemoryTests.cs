/*
 * Runs tickmemory for a person whose former self is a separate record, tied to it by oid. When the
 * memory returns, the new identity dies, the old record comes back from its absence and the living
 * father is told, while the dead mother gets no record.
 */
using static Dynasty.Game.Tests.Persons.Folk;

namespace Dynasty.Game.Tests.Persons.Tick;

public class TickMemoryTests
{
    [Theory]
    [InlineData(15, false, 0)]
    [InlineData(16, true, 0)]
    [InlineData(16, false, 2)]
    public void A_lost_memory_returns_once_in_a_hundred_months_from_sixteen(int age, bool closed, int draws)
    {
        var rng = Start();
        Ruler();
        var father = Add(3, 50);
        var mother = Add(4, 48);
        mother.live = false;
        var o = Child(father, mother, 3, age);
        o.leave = true;
        var x = Add(3, age);
        x.oid = o.id;
        x.flags.Add(50);
        x.tags.Add(20);
        if (closed) x.flags.Add(53);
        // 0.005 passes the one in a hundred. Age 15 or flag 53 stops the tick before it draws, so
        // Draws stays 0 there.
        rng.Then(0.005f, 0.7f);

        Assert.Equal(draws > 0, x.tickmemory());

        Assert.Equal(draws, rng.Draws);
        if (draws == 0) return;
        Assert.Equal([[606, x.rejobint(false), x.id, 1], [605, x.id, o.rejobint(false), o.id]], Records(x).Take(2));
        Assert.Equal([67, o.id], Gossip().Single());
        Assert.Equal(607, Records(father).Single()[0]);
        Assert.Empty(mother.history);
        Assert.False(x.live);
        Assert.False(o.leave);
    }
}
