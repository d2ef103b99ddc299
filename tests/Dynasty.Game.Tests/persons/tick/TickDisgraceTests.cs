/*
 * Pins ticknegativetitle, which makes a person's family pay for a title below zero. The first tick
 * only sets flag 27; a later one that finds the flag and the title still there brings the
 * consequences, in which the spouse stays or leaves and the relatives take their shame. Disgraced
 * builds three generations with the flag already set, so a single call reaches that second stage.
 * The relatives come from the fami list in the TickCtx.
 */
using static Dynasty.Game.Tests.Persons.Folk;

namespace Dynasty.Game.Tests.Persons.Tick;

public class TickDisgraceTests
{
    private sealed record Kin(person x, person wife, person wifemother, person father, person mother, person sib, person son, person gf);

    private static Kin Disgraced(int motherpull)
    {
        Ruler();
        var gf = Add(3, 75);
        var father = Child(gf, null, 3, 50);
        var mother = Add(4, 48);
        var x = Child(father, mother, 3, 28);
        var sib = Child(father, mother, 4, 24);
        var wifemother = Add(4, 50);
        var wife = Child(null, wifemother, 4, 26);
        Wed(x, wife);
        var son = Child(x, wife, 3, 4);
        wife.setlove(x.id, 80);
        x.setlove(wife.id, 30);
        wife.eff = 100;
        // The mother of the wife stands above the wife's own 100 by motherpull: at 299 the wife
        // stays, at 300 she leaves.
        wifemother.eff = 100 + motherpull;
        x.ni[18] = -1;
        x.flags.Add(27);
        return new(x, wife, wifemother, father, mother, sib, son, gf);
    }

    [Fact]
    public void The_shame_falls_once_on_each_relative_the_nearest_the_hardest()
    {
        var rng = Start();
        var k = Disgraced(199);
        var t = new TickCtx { fami = dns.getfami3(k.x.id) };
        rng.Then(0.2f, 0.2f);

        k.x.ticknegativetitle(t);

        // x must not be left among its own relatives, or it would count as one of those shamed.
        Assert.DoesNotContain(k.x.id, t.fami);
        Assert.Equal(k.x.id, k.wife.par);
        Assert.Equal([161, k.x.id, k.wife.id], Gossip().Single());
        Assert.InRange(k.x.getloyalty(k.wife.id), 40, 100);
        // His love rises from 30 to match her 80.
        Assert.Equal(80, k.x.getlove(k.wife.id));
        Assert.Equal(283, Records(k.wife).Single()[0]);
        (person who, int code, int relation, int shame)[] expected =
        [
            (k.wife, 283, 3, 10), (k.son, 519, 6, 20), (k.father, 519, 14, 10), (k.sib, 519, 50, 10),
            (k.mother, 519, 4, 10), (k.gf, 520, -1, 5), (k.wifemother, 520, -1, 5),
        ];
        foreach (var (who, code, relation, shame) in expected)
        {
            // Shame is kept in hundredths and below zero, so 10 reads as -1000. A relative reached
            // twice would show double, so this also proves that each was hit once.
            Assert.Equal(-shame * 100, who.ni[20]);
            var r = Records(who)[0];
            Assert.Equal(code, r[0]);
            // Record 283 holds the relation at index 4, the others at index 1; -1 is written for
            // the grandfather and the wife's mother.
            Assert.Equal(relation, r[code == 283 ? 4 : 1]);
        }
        Assert.Equal(521, Records(k.gf)[1][0]);
        Assert.Equal(10, k.gf.getloyalty(k.x.id));
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void A_spouse_whose_family_is_200_stronger_leaves()
    {
        var rng = new Engine.Platform.ScriptedRandom();
        Start();
        // This script covers only the first draw, the 0.9, and how many follow is not checked.
        dns.rnd = rng;
        var k = Disgraced(200);
        rng.Then(0.9f);

        k.x.ticknegativetitle(new TickCtx { fami = dns.getfami3(k.x.id) });

        Assert.Equal(-1, k.x.par);
        Assert.Equal([283, k.x.id, k.wife.rejobint(false), k.wife.id, 3], Records(k.wife)[0]);
        // The wife who leaves takes no shame, where the one who stayed had -1000.
        Assert.Equal(0, k.wife.ni[20]);
    }

    [Fact]
    public void The_consequences_wait_a_tick_and_come_to_nothing_once_the_title_is_lifted()
    {
        var rng = Start();
        Ruler();
        var x = Add();
        x.pjob = -1;
        var t = new TickCtx();

        x.ticknegativetitle(t);
        Assert.Equal([27], x.flags);

        // Lifting the title between the two ticks makes the second one only clear the flag, with
        // no record and no draw.
        x.pjob = 0;
        x.ticknegativetitle(t);
        Assert.Empty(x.flags);
        Assert.Empty(x.history);
        Assert.Equal(0, rng.Draws);
    }
}
