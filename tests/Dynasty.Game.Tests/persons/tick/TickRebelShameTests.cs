/*
 * Checks tickrebelshame, which acts on marks left in flags. Flag 71 on a new rebel makes living
 * relatives who are not rebels record the shame, and the mark is then cleared; flags 21 and 22
 * carry a commander back to the front over two calls.
 */
using static Dynasty.Game.Tests.Persons.Folk;

namespace Dynasty.Game.Tests.Persons.Tick;

public class TickRebelShameTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_rebel_shames_each_living_loyal_relative_once(bool motherrules)
    {
        Start();
        var k = Ruler(motherrules ? 4 : 3);
        var father = Add(3, 50);
        var mother = motherrules ? k : Add(4, 48);
        var x = Child(father, mother, 4, 25);
        var full = Child(father, mother, 3, 20);
        var half = Child(null, mother, 3, 18);
        var rebel = Child(father, null, 3, 22);
        // 21 in ni[18] makes this brother a rebel as well, as 20 does x, so he is spared.
        rebel.ni[18] = 21;
        var dead = Child(father, null, 3, 23);
        dead.live = false;
        var son = Child(null, x, 3, 5);
        x.ni[18] = 20;
        x.flags.Add(71);

        Assert.True(x.tickrebelshame());

        Assert.DoesNotContain(71, x.flags);
        int Shamed(person p, int relation) => Records(p).Count(r => r[0] == 875 && r[1] == relation && r[2] == x.id);
        Assert.Equal(1, Shamed(father, 15));
        Assert.Equal(1, Shamed(full, 49));
        Assert.Equal(1, Shamed(son, 7));
        // A half-brother is spared when his mother rules, though she herself still gets the
        // record.
        Assert.Equal(motherrules ? 0 : 1, Shamed(half, 49));
        Assert.Equal(1, Shamed(mother, 15));
        Assert.Empty(rebel.history);
        Assert.Empty(dead.history);
        Assert.Empty(x.history);
        // full shares both parents with x, yet pays the 1000 only once.
        Assert.Equal(-1000, full.ni[20]);
    }

    [Fact]
    public void A_commander_back_from_reporting_a_victory_returns_to_the_front_two_ticks_later()
    {
        Start();
        Ruler();
        var x = Add();
        Post(x, 2105, 4);
        x.flags.Add(21);

        Assert.False(x.tickrebelshame());
        Assert.Equal((0, true), (x.pos, x.flags.Contains(22)));

        // The second call finds flag 22, moves him from 0 to 8 and clears the flag.
        x.tickrebelshame();
        Assert.Equal((8, false), (x.pos, x.flags.Contains(22)));
    }
}
